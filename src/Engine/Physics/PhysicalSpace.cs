namespace SmallHours.Engine.Physics;

/// <summary>What a ray or line met first.</summary>
public readonly record struct RayHit(Shape Shape, Vector3 Point, float Distance);

/// <summary>
/// The shapes of the world and the questions one can ask about them. Queries see triggers too, and every change made so
/// far; they pay no heed to ignored layer pairs, and allocate nothing.
/// </summary>
public sealed class PhysicalSpace
{
    private const float LongestRay = 2000;

    private readonly uint[] ignoredBy = new uint[LayerSet.LayerCount];
    private readonly List<Shape> nearby = [];
    private readonly ContactTracker contacts;
    private long serials;

    internal PhysicalSpace() => contacts = new ContactTracker(Shapes);

    internal ShapeIndex Shapes { get; } = new();
    internal List<FloorHole> Holes { get; } = [];
    internal CharacterMotor Motor { get; } = new();

    /// <summary>Whether a point is over an opening in the floor, where what stands falls. Allocates nothing.</summary>
    public bool IsOverHole(Vector3 point)
    {
        foreach (FloorHole hole in Holes)
        {
            if (hole.IsBelow(point))
                return true;
        }
        return false;
    }

    /// <summary>Whether shapes on two layers pass through each other unnoticed. It outlasts a scene change.</summary>
    public void IgnoreLayerPair(int a, int b, bool ignore = true)
    {
        Switch(a, b);
        Switch(b, a);

        void Switch(int layer, int other)
        {
            ignoredBy[layer] = ignore ? ignoredBy[layer] | 1u << other : ignoredBy[layer] & ~(1u << other);
            Shapes.MarkTriggersStale(layer);
        }
    }

    /// <summary>Replaces what is in <paramref name="found"/> with the shapes that reach into a sphere, nearest first.</summary>
    public void OverlapSphere(Vector3 centre, float radius, LayerSet layers, List<Shape> found)
    {
        found.Clear();
        foreach (Shape shape in Near(Volume.Sphere(centre, radius).Bounds, layers))
        {
            shape.Rank = Gaps.Between(Volume.Sphere(centre, 0), shape.Volume, out _);
            if (shape.Rank <= radius)
                found.Add(shape);
        }
        found.Sort(static (a, b) => (a.Rank, a.Serial).CompareTo((b.Rank, b.Serial)));
    }

    /// <summary>The number of shapes that reach into a sphere.</summary>
    public int CountInSphere(Vector3 centre, float radius, LayerSet layers)
    {
        var sphere = Volume.Sphere(centre, radius);
        int count = 0;
        foreach (Shape shape in Near(sphere.Bounds, layers))
        {
            if (Gaps.Between(sphere, shape.Volume, out _) <= 0)
                count++;
        }
        return count;
    }

    /// <summary>The first shape along a direction of any length. A shape that the ray starts in is passed over.</summary>
    public bool CastRay(Vector3 origin, Vector3 direction, float length, LayerSet layers, out RayHit hit) =>
        CastLine(origin, origin + direction.Normalised() * Math.Min(length, LongestRay), layers, out hit);

    /// <summary>The first shape between two points. A shape that the line starts in is passed over.</summary>
    public bool CastLine(Vector3 from, Vector3 to, LayerSet layers, out RayHit hit)
    {
        var tip = Volume.Sphere(from, 0);
        Shape? first = null;
        foreach (Shape shape in Near(tip.Bounds.Including(to), layers))
        {
            if (!Sweeps.Meets(tip, to - from, shape.Volume, out float share) || share == 0)
                continue;
            shape.Rank = share;
            if (first is null || (share, shape.Serial).CompareTo((first.Rank, first.Serial)) < 0)
                first = shape;
        }
        hit = first is null
            ? default
            : new(first, Vector3.Lerp(from, to, first.Rank), Vector3.Distance(from, to) * first.Rank);
        return first is not null;
    }

    internal LayerSet LayersMetBy(Shape shape) => new(~ignoredBy[shape.Owner.Layer]);

    internal void Add(Shape shape)
    {
        shape.Serial = ++serials;
        Shapes.MarkStale(shape);
        contacts.Add(shape);
    }

    internal void Remove(Shape shape)
    {
        shape.Entry.Grid?.Remove(shape);
        ContactTracker.Forget(shape);
        Motor.Forget(shape);
        // What the last query, check or move found: once a scene is gone, its shapes would keep it all alive.
        nearby.Clear();
        contacts.ForgetFindings();
    }

    internal void BeginStep() => contacts.BeginStep();

    internal void Step()
    {
        Motor.Step();
        contacts.Step();
    }

    private List<Shape> Near(in Bounds bounds, LayerSet layers)
    {
        Shapes.Gather(bounds, layers, ShapeKinds.All, nearby);
        return nearby;
    }
}
