namespace SmallHours.Engine.Scenes;

public sealed partial class SceneObject
{
    private List<SceneObject>? children;

    public SceneObject? Parent { get; private set; }
    public int ChildCount => children?.Count ?? 0;
    public IReadOnlyList<SceneObject> Children => children ?? (IReadOnlyList<SceneObject>)[];

    /// <summary>The place among the parent's children, which is the order in which widgets are drawn.</summary>
    public int SiblingIndex
    {
        get => Parent?.children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Makes an empty child.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition });

    /// <summary>Adopts a dormant object, keeping its local pose. It joins the world if this object is in it.</summary>
    public SceneObject AddChild(SceneObject dormant)
    {
        if (dormant.inWorld || dormant.Parent is not null)
            throw new InvalidOperationException($"{dormant} already has its place; move it with SetParent.");

        dormant.LinkTo(this);
        if (inWorld)
        {
            dormant.EnterWorld();
            dormant.ReconcileComponents();
        }
        return dormant;
    }

    /// <summary>Moves the object under another, or with null to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsGone)
            return;
        if (parent is not null && (parent.inWorld != inWorld || parent.IsAtOrBelow(this)))
            throw new InvalidOperationException($"{this} cannot go under {parent}.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        if (Parent is not null)
        {
            Parent.children!.Remove(this);
            Parent.CountWatchers(-watchersAtOrBelow);
        }
        else if (inWorld)
            World.Objects.RemoveRoot(this);

        LinkTo(parent);
        if (parent is null && inWorld)
            World.Objects.AddRoot(this);

        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
            LocalScale = Unscale(scale, parent?.WorldScale ?? Vector3.One);
        }
        ForgetMotion();
        NotifyWatchers();
        RefreshActivity();
    }

    /// <summary>The child of that name, or the object at a slash path of names, active or not.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> first = slash < 0 ? path : path[..slash];
        for (int i = 0; i < ChildCount; i++)
        {
            SceneObject child = children![i];
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>As <see cref="Find"/>, where a missing child is a fault of the template.</summary>
    public SceneObject Child(string path) =>
        Find(path) ?? throw new InvalidOperationException($"{this} has no child \"{path}\".");

    public bool IsAtOrBelow(SceneObject ancestor) => this == ancestor || (Parent?.IsAtOrBelow(ancestor) ?? false);

    /// <summary>This object and its descendants, parents first. An inactive descendant hides its own.</summary>
    public IEnumerable<SceneObject> SelfAndBelow(bool includeInactive = true)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out SceneObject? next))
        {
            if (!includeInactive && !next.Active)
                continue;
            yield return next;
            for (int i = next.ChildCount - 1; i >= 0; i--)
                pending.Push(next.children![i]);
        }
    }

    internal SceneObject[] ReleaseChildren()
    {
        SceneObject[] released = [.. Children];
        children = null;
        foreach (SceneObject child in released)
            child.Parent = null;
        return released;
    }

    private void LinkTo(SceneObject? parent)
    {
        Parent = parent;
        if (parent is null)
            return;
        (parent.children ??= []).Add(this);
        parent.CountWatchers(watchersAtOrBelow);
    }
}
