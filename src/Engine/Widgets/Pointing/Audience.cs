namespace SmallHours.Engine.Widgets;

/// <summary>The targets of one kind that an event, or the whole of a gesture, goes to.</summary>
internal readonly struct Audience<T>
    where T : class, IPointerTarget
{
    private readonly T[]? members;

    /// <summary>Those that are running now on the nearest object, at or above the one hit, that has any.</summary>
    public Audience(SceneObject? hit)
    {
        Owner = Nearest(hit);
        members = Owner?.Components.Where(static component => component.IsRunning).OfType<T>().ToArray();
    }

    public SceneObject? Owner { get; }

    public static SceneObject? Nearest(SceneObject? hit) => (hit?.GetAbove<T>() as Component)?.Owner;

    public void Tell(Action<T> message)
    {
        foreach (T member in members ?? [])
        {
            if ((member as Component).Exists())
                World.Log.Guard(message, member);
        }
    }
}
