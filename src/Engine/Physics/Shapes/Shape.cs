namespace SmallHours.Engine.Physics;

/// <summary>
/// Gives its object a body on the object's layer, following its position, rotation and scale. A disabled shape is not
/// there at all.
/// </summary>
public abstract class Shape : Component
{
    // What the physics keeps about a shape. They are fields because its hot loops pass them by reference.
    internal Volume Volume;
    internal Bounds Bounds;
    internal ShapeGrid.Entry Entry;
    internal ContactTracker.Entry Contacts = new();
    internal bool IsStale;

    /// <summary>A trigger stops nothing, and tells of the solid shapes it meets; see <see cref="IContactListener"/>.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The shape's middle in its object's space.</summary>
    public Vector3 Centre
    {
        get;
        set => Resize(ref field, value);
    }

    /// <summary>The tag of the shape's object.</summary>
    public string Tag => Owner.Tag;

    /// <summary>
    /// While a trigger tells of a new contact: where its object was as they first touched. A fast shot has flown on by
    /// then, maybe through the wall.
    /// </summary>
    public Vector3 PositionAtContact { get; internal set; }

    /// <summary>Counts up with each enabling of any shape: it breaks ties, and tells one use of a pooled shape from the next.</summary>
    internal long Serial { get; set; }

    /// <summary>Scratch space for the query that is sorting this shape.</summary>
    internal float Rank { get; set; }

    internal abstract Volume Measure();

    internal override void OnMoved()
    {
        if (!IsStale)
            World.Physics.Shapes.MarkStale(this);
    }

    protected override void OnEnabled()
    {
        Owner.WatchMoves(this);
        World.Physics.Add(this);
    }

    protected override void OnDisabled()
    {
        Owner.UnwatchMoves(this);
        World.Physics.Remove(this);
    }

    private protected void Resize<T>(ref T measure, T value)
    {
        measure = value;
        if (IsRunning)
            OnMoved();
    }
}
