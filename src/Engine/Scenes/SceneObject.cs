namespace SmallHours.Engine.Scenes;

/// <summary>
/// A named thing with a pose, children and components. A new one is dormant: it can be built on any thread and runs no
/// hooks until <see cref="SceneGraph.Admit"/> or a parent brings it into the world.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private bool inWorld;

    public string Name { get; set; } = name;

    /// <summary>What kind of thing this is, for searches and contacts; empty for none.</summary>
    public string Tag
    {
        get;
        set
        {
            if (inWorld)
                World.Objects.Retag(this, field, value);
            field = value;
        }
    } = "";

    /// <summary>From 0 to 31. Children do not inherit it. Set it before the object's shapes are enabled.</summary>
    public int Layer { get; set; }

    /// <summary>A promise that neither this object nor any below it will move, so their drawing can be cached.</summary>
    public bool IsStatic { get; set; }

    /// <summary>Whether a scene change spares this object. Only an object without a parent can be spared.</summary>
    public bool SurvivesSceneChanges { get; set; }

    /// <summary>The object's own switch. Setting it runs the hooks of everything it affects before returning.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In the world, and switched on together with all its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Removed from the world. Its name and pose can still be read.</summary>
    public bool IsGone { get; private set; }

    /// <summary>
    /// Removes the object and all below it at the end of the frame; until then they can be found but get no more steps
    /// or frames. Harmless twice.
    /// </summary>
    public void Destroy()
    {
        if (!inWorld)
            return;
        foreach (Component component in GetAllBelow<Component>(includeInactive: true))
            component.IsDoomed = true;
        World.Objects.Doom(this);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void EnterWorld()
    {
        inWorld = true;
        IsActiveInScene = ShouldBeActive();
        ForgetMotion();
        World.Objects.Retag(this, "", Tag);
        for (int i = 0; i < ChildCount; i++)
            children![i].EnterWorld();
    }

    internal void LeaveWorld()
    {
        if (IsGone)
            return;
        Finish();
        Parent?.children?.Remove(this);
    }

    // Hooks may add, move or switch objects while this walks, so it goes by index and each component checks for itself.
    internal void ReconcileComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Reconcile();
        for (int i = 0; i < ChildCount; i++)
        {
            SceneObject child = children![i];
            child.ReconcileComponents();
            if (i >= ChildCount || children[i] != child)
                i = -1;
        }
    }

    private bool ShouldBeActive() => inWorld && Active && (Parent?.IsActiveInScene ?? true);

    private void RefreshActivity()
    {
        if (IsActiveInScene == ShouldBeActive())
            return;
        SpreadActivity();
        ReconcileComponents();
    }

    private void SpreadActivity()
    {
        if (IsActiveInScene == ShouldBeActive())
            return;
        IsActiveInScene = !IsActiveInScene;
        if (IsActiveInScene)
            ForgetMotion();
        else
            components.ForEach(static component => component.Deactivate());
        for (int i = 0; i < ChildCount; i++)
            children![i].SpreadActivity();
    }

    private void Finish()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Finish();
        foreach (SceneObject child in children?.ToArray() ?? [])
        {
            if (child.Parent == this)
                child.Finish();
        }
        IsGone = true;
        IsActiveInScene = inWorld = false;
    }
}
