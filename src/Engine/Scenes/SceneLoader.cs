namespace SmallHours.Engine.Scenes;

/// <summary>
/// Replaces one scene with another, always after the current frame and in this order: destroy hooks,
/// <see cref="Unloaded"/>, all creation hooks, <see cref="Loaded"/>, start hooks. The latest request wins.
/// </summary>
public sealed class SceneLoader
{
    private SceneDefinition? requested;

    public event Action<SceneDefinition>? Loaded;
    public event Action<SceneDefinition>? Unloaded;

    /// <summary>Null until the first scene has loaded.</summary>
    public SceneDefinition? Active { get; private set; }

    /// <summary>The load that is under way behind the active scene, if any.</summary>
    public BackgroundLoad? Background { get; private set; }

    /// <summary>The active scene's index, or -1 before the first.</summary>
    public int ActiveIndex => Active?.Index ?? -1;

    public void Load(int index) => Request(Find(scene => scene.Index == index, index));

    public void Load(string name) => Request(Find(scene => scene.Name == name, name));

    public BackgroundLoad LoadInBackground(int index, bool mayActivate)
    {
        SceneDefinition target = Find(scene => scene.Index == index, index);
        Abandon();
        return Background = new BackgroundLoad(target, mayActivate);
    }

    internal void Abandon()
    {
        Background?.Abandon();
        Background = null;
        requested = null;
    }

    internal void PerformPendingLoad()
    {
        if (requested is { } scene)
        {
            requested = null;
            Switch(scene, scene.BuildDormant);
        }
        else if (Background is { IsReady: true, MayActivate: true } load)
        {
            Background = null;
            load.IsDone = true;
            Switch(load.Scene, load.TakeObjects);
        }
    }

    private static SceneDefinition Find(Func<SceneDefinition, bool> matches, object wanted) =>
        World.Resources.Scenes.FirstOrDefault(matches) ?? throw new KeyNotFoundException($"No scene \"{wanted}\".");

    private void Request(SceneDefinition scene)
    {
        Abandon();
        requested = scene;
    }

    private void Switch(SceneDefinition scene, Func<SceneObject> build)
    {
        SceneObject holder;
        try
        {
            holder = build();
        }
        catch (Exception exception)
        {
            World.Log.Exception(exception);
            return;
        }

        World.Objects.DestroySceneObjects();
        World.View.Models.TrimExcess();
        if (World.View.Focus is { IsGone: true })
            World.View.Focus = null;
        if (Active is { } left)
            Notify(Unloaded, left);

        Active = scene;
        World.View.Atmosphere = new Atmosphere();
        World.View.Effects.DropLingering();
        World.Objects.AdmitChildrenOf(holder);
        Notify(Loaded, scene);
        World.Objects.RunStartHooks();
    }

    private static void Notify(Action<SceneDefinition>? listeners, SceneDefinition scene)
    {
        foreach (Action<SceneDefinition> listener in Delegate.EnumerateInvocationList(listeners))
            World.Log.Guard(listener, scene);
    }
}
