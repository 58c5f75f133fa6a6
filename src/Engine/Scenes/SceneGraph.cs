namespace SmallHours.Engine.Scenes;

/// <summary>The objects in the world: making, finding and removing them, and calling their components' hooks.</summary>
public sealed class SceneGraph
{
    private readonly List<SceneObject> roots = [];
    private readonly Dictionary<string, List<SceneObject>> byTag = [];
    private readonly HookList stepHooks = new(Hook.OnStep);
    private readonly HookList frameHooks = new(Hook.OnFrame);
    private readonly HookList lateFrameHooks = new(Hook.OnLateFrame);
    private readonly Queue<Component> awaitingStart = [];
    private readonly Queue<SceneObject> doomedObjects = [];

    /// <summary>The objects that have no parent.</summary>
    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Makes an empty object in the world.</summary>
    public SceneObject Create(string name, SceneObject? parent = null) => Admit(new SceneObject(name), parent);

    /// <summary>Brings a dormant object into the world and runs its creation hooks.</summary>
    public SceneObject Admit(SceneObject dormant, SceneObject? parent = null)
    {
        if (parent is not null)
            return parent.AddChild(dormant);

        roots.Add(dormant);
        dormant.EnterWorld();
        dormant.ReconcileComponents();
        return dormant;
    }

    /// <summary>The first active object with this name, or at this slash path below an object of any depth.</summary>
    public SceneObject? Find(string path)
    {
        string[] parts = path.TrimStart('/').Split('/', 2);
        return roots
            .SelectMany(root => root.SelfAndBelow(includeInactive: false))
            .Where(candidate => candidate.Name == parts[0])
            .Select(candidate => parts.Length == 1 ? candidate : candidate.Find(parts[1]))
            .FirstOrDefault(found => found is { IsActiveInScene: true });
    }

    /// <summary>The oldest active object with the tag.</summary>
    public SceneObject? FindTagged(string tag) =>
        byTag.GetValueOrDefault(tag)?.Find(static tagged => tagged.IsActiveInScene);

    /// <summary>The active objects with the tag, oldest first, in a list of the caller's own.</summary>
    public List<SceneObject> FindAllTagged(string tag) =>
        byTag.GetValueOrDefault(tag)?.FindAll(static tagged => tagged.IsActiveInScene) ?? [];

    /// <summary>The components of a type on active objects. It walks the whole scene.</summary>
    public IEnumerable<T> FindAll<T>()
        where T : class => roots.SelectMany(root => root.GetAllBelow<T>());

    internal void AdmitChildrenOf(SceneObject holder)
    {
        // All are in the world before the first hook runs, so that creation hooks can find each other's objects.
        SceneObject[] arrivals = holder.ReleaseChildren();
        roots.AddRange(arrivals);
        foreach (SceneObject arrival in arrivals)
            arrival.EnterWorld();
        foreach (SceneObject arrival in arrivals)
            arrival.ReconcileComponents();
    }

    internal void AddRoot(SceneObject root) => roots.Add(root);

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal void Retag(SceneObject tagged, string before, string after)
    {
        if (before.Length > 0)
            byTag[before].Remove(tagged);
        if (after.Length == 0)
            return;
        if (!byTag.TryGetValue(after, out List<SceneObject>? list))
            byTag[after] = list = [];
        list.Add(tagged);
    }

    internal void Enlist(Component component, bool started)
    {
        if (!started)
        {
            awaitingStart.Enqueue(component);
            return;
        }
        stepHooks.Add(component);
        frameHooks.Add(component);
        lateFrameHooks.Add(component);
    }

    internal void Delist(Component component)
    {
        stepHooks.Remove(component);
        frameHooks.Remove(component);
        lateFrameHooks.Remove(component);
    }

    internal void RunStartHooks()
    {
        while (awaitingStart.TryDequeue(out Component? component))
            component.Start();
    }

    internal void RunStepHooks() => Run(stepHooks);

    internal void RunFrameHooks() => Run(frameHooks);

    internal void RunLateFrameHooks() => Run(lateFrameHooks);

    internal void Doom(SceneObject doomed) => doomedObjects.Enqueue(doomed);

    internal void DestroySceneObjects()
    {
        // A destroy hook may make or detach objects; they belong to the scene that is ending.
        while (roots.FindAll(static root => !root.SurvivesSceneChanges) is { Count: > 0 } leaving)
        {
            foreach (SceneObject root in leaving)
                Doom(root);
            RemoveDestroyed();
        }
        // The next scene may be far smaller, as the hub is after a level.
        roots.TrimExcess();
        awaitingStart.TrimExcess();
        doomedObjects.TrimExcess();
    }

    internal void RemoveDestroyed()
    {
        if (doomedObjects.Count == 0)
            return;
        while (doomedObjects.TryDequeue(out SceneObject? doomed))
            doomed.LeaveWorld();

        roots.RemoveAll(static root => root.IsGone);
        foreach (List<SceneObject> tagged in byTag.Values)
            tagged.RemoveAll(static candidate => candidate.IsGone);
    }

    private void Run(HookList hooks)
    {
        RunStartHooks();
        hooks.Run();
    }
}
