using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps;

/// <summary>
/// The drawing board of a map. Calls take (x, z) in world units in the current frame, which starts as the plan's own:
/// +X is east and +Z north, and the camera looks north. The plan remembers what each square unit is used for, so that
/// what is scattered later keeps clear of what was placed before. Lay ways first, then buildings, then fill.
/// </summary>
public sealed partial class MapPlan
{
    /// <summary>How far beyond the edge the camera can see, and so how far the dressing goes.</summary>
    private const float Backdrop = 36;

    private readonly Raster<Use> uses;
    private readonly Vector2[] outline;
    private readonly List<Vector2> lights = [];
    private Spot frame;

    private MapPlan(string name, Surface ground, Vector2[] outline, float turn)
    {
        Dice = new Dice(name);
        frame = new(default, turn);
        this.outline = Polygons.Anticlockwise(outline);
        Boundary = ToWorld(this.outline);
        Span = Boundary.Aggregate(Vector2.Zero, (most, point) => Vector2.Max(most, Vector2.Abs(point))) * 2;
        int reach = (int)(MathF.Max(Span.X, Span.Y) / 2 + 1.5f * Backdrop);
        Ground = new GroundPainter(ground, reach, turn);
        uses = new(reach);
        Enclose();
    }

    [Flags]
    private enum Use : byte
    {
        /// <summary>Within the boundary.</summary>
        Inside = 1,

        /// <summary>Within sight of somewhere inside.</summary>
        Seen = 2,
        Solid = 4,

        /// <summary>Has something on it already, or is wanted bare.</summary>
        Taken = 8,

        /// <summary>A road or path, where only what belongs on one may stand.</summary>
        Way = 16,

        /// <summary>Nothing solid may stand here: a doorway, the start, a landing place.</summary>
        Clear = 32,

        /// <summary>Water or a drop.</summary>
        Hollow = 64,
        Reachable = 128,
    }

    /// <summary>Seeded by the map's id.</summary>
    public Dice Dice { get; }
    public GroundPainter Ground { get; }
    public MapSpots Spots { get; } = new();
    public List<Placement> Placements { get; } = [];

    /// <summary>The edge of the map in the world, anticlockwise.</summary>
    public Vector2[] Boundary { get; }

    /// <summary>The extent along the world's x and z of a rectangle about the origin that holds the boundary.</summary>
    public Vector2 Span { get; }

    /// <summary>Unseen walls.</summary>
    internal List<(Plot Plot, float Height)> Bars { get; } = [];

    /// <summary>Where the ground is cut away, and how that shows on the minimap.</summary>
    internal List<(Vector2[] Outline, Color Color)> Hollows { get; } = [];

    /// <summary>Moves and turns the frame until the scope is disposed.</summary>
    public Scope At(float x, float z, float yaw = 0)
    {
        var scope = new Scope(this, frame);
        frame = SpotAt(x, z, yaw);
        return scope;
    }

    /// <summary>A frame at the start of a line, with its X along it and its Z to the left of it.</summary>
    public Scope Along((float X, float Z) from, (float X, float Z) to) =>
        At(from.X, from.Z, MathF.Atan2(from.Z - to.Z, to.X - from.X) * Rotations.RadiansToDegrees);

    /// <summary>A place in the current frame, in the world.</summary>
    public Spot SpotAt(float x, float z, float yaw = 0) => new(ToWorld(x, z).AtHeight(0), frame.Yaw + yaw);

    /// <summary>Keeps a rectangle free of all that is filled in later, bar undergrowth.</summary>
    public void Reserve(float x, float z, float width, float depth) => Mark(Rectangle(x, z, width, depth), Use.Taken);

    /// <summary>Whether no solid thing and no drop lies within a radius.</summary>
    public bool HasRoom(float x, float z, float radius) => IsFree(ToWorld(x, z), radius, Use.Solid | Use.Hollow);

    internal static MapPlan Draw(string name, Surface ground, Vector2[] outline, float turn, Action<MapPlan> draw)
    {
        var plan = new MapPlan(name, ground, outline, turn);
        draw(plan);
        plan.SettleSpots();
        // The map keeps its plan for its picture and the next visit, without the room that the list grew into.
        plan.Placements.TrimExcess();
        return plan;
    }

    private static Vector2[] Points((float X, float Z)[] points) =>
        [.. points.Select(point => new Vector2(point.X, point.Z))];

    private static float Distance((float X, float Z) from, (float X, float Z) to) =>
        new Vector2(to.X - from.X, to.Z - from.Z).Length();

    private Vector2 ToWorld(float x, float z) => (frame.Position + Rotations.Yaw(frame.Yaw).Turn(new(x, 0, z))).OnMap();

    private Vector2[] ToWorld(Vector2[] points) => Array.ConvertAll(points, point => ToWorld(point.X, point.Y));

    private Vector2[] Rectangle(float x, float z, float width, float depth) =>
        ToWorld(Outlines.Rectangle(new(x, z), new(width, depth)));

    private void Mark(Vector2[] area, Use use)
    {
        foreach (int cell in uses.Inside(area))
            uses[cell] |= use;
    }

    private bool IsFree(Vector2 point, float radius, Use avoided) =>
        !uses.AnyNear(point, radius, use => (use & avoided) != 0);

    /// <summary>Puts the frame back as it was.</summary>
    public readonly struct Scope(MapPlan plan, Spot before) : IDisposable
    {
        public void Dispose() => plan.frame = before;
    }
}
