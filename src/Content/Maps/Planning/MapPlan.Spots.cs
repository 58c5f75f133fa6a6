using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps;

public sealed partial class MapPlan
{
    private const float DropRadius = 9;
    private const float QuietRoundStart = 22;

    /// <summary>Where the player begins, and which way he looks. Set it before filling.</summary>
    public void Start(float x, float z, float yaw = 0)
    {
        Spots.Start = SpotAt(x, z, yaw);
        KeepClear(x, z, 2.5f);
    }

    /// <summary>A point of the opening flight, which then comes down over the start.</summary>
    public void FlyOver(float x, float z, float height = 24)
    {
        Vector3 at = SpotAt(x, z).Position;
        Spots.Flight.Add((at + new Vector3(0, height, -height * 0.9f), at));
    }

    /// <summary>
    /// The fewest obstacle spots that the map is to have: one that is played together as another is played alone
    /// keeps the other's number, though its own clearings leave it less room.
    /// </summary>
    public int LeastObstacles { get; set; }

    /// <summary>A clearing for airdrops, 18 across. One must lie 250 from anywhere, so give each corner one.</summary>
    public void DropArea(float x, float z)
    {
        Spots.DropAreas.Add(GroupAt(ToWorld(x, z), radius: 3.5f, count: 3));
        KeepClear(x, z, DropRadius);
    }

    /// <summary>A place for a vending machine, with room kept in front of it.</summary>
    public void Vending(float x, float z, float yaw = 0)
    {
        Spots.VendingMachines.Add(SpotAt(x, z, yaw));
        using (At(x, z, yaw))
            KeepClear(0, -1, 2.5f);
    }

    /// <summary>
    /// A likely place for supplies. More are added to the chosen ones, and any that is shut in is dropped.
    /// </summary>
    public void Loot(float x, float z) => Spots.Props.Add(SpotAt(x, z));

    /// <summary>A likely place for an explosive barrel; as <see cref="Loot"/>.</summary>
    public void Barrel(float x, float z) => Spots.Barrels.Add(SpotAt(x, z));

    /// <summary>Lets nothing solid be scattered or laid in a row within a radius.</summary>
    public void KeepClear(float x, float z, float radius) => Mark(Outlines.Circle(ToWorld(x, z), radius), Use.Clear);

    /// <summary>
    /// Random places in the world that can be walked to, with so much room round each. Once the plan is drawn.
    /// </summary>
    public IEnumerable<Vector3> OpenPlaces(Dice dice, float room = 1, int tries = 20_000)
    {
        for (int i = 0; i < tries; i++)
        {
            var point = new Vector2(dice.Spread(Span.X / 2), dice.Spread(Span.Y / 2));
            if (!uses.AnyNear(point, room, static use => !use.HasFlag(Use.Reachable)))
                yield return point.AtHeight(0);
        }
    }

    /// <summary>The nearest place to a wish that can be walked to and has so much room. Once the plan is drawn.</summary>
    public Vector3 OpenPlaceNear(Vector3 wish, float room, Func<Vector3, bool>? suits = null)
    {
        for (int radius = 0; radius < Span.Length(); radius += 2)
        {
            foreach (Vector2 point in Outlines.Circle(wish.OnMap(), radius, sides: 1 + 2 * radius))
            {
                bool isOpen = !uses.AnyNear(point, room, static use => !use.HasFlag(Use.Reachable));
                if (isOpen && suits?.Invoke(point.AtHeight(0)) != false)
                    return point.AtHeight(0);
            }
        }
        throw new InvalidOperationException($"No place on the map has {room} of room.");
    }

    internal static SpotGroup GroupAt(Vector2 centre, float radius, int count) =>
        new(centre.AtHeight(0), [.. Outlines.Circle(centre, radius, count).Select(point => point.AtHeight(0))]);

    private void SettleSpots()
    {
        Vector3 start = Spots.Start.Position;
        Spots.Flight.Add((start + MapSpots.CameraOffset, start));
        if (Spots.Flight.Count == 1)
            Spots.Flight.Insert(0, (start + MapSpots.CameraOffset * 2, start));
        Spots.VendingMachines.Sort(
            (a, b) => Vector3.Distance(a.Position, start).CompareTo(Vector3.Distance(b.Position, start))
        );

        FloodFrom(start.OnMap());
        Spots.Props.RemoveAll(IsShutIn);
        Spots.Barrels.RemoveAll(IsShutIn);
        foreach (Spot spot in Spots.Props.Concat(Spots.Barrels))
            Claim(spot, 1.5f);

        List<Spot> lairs = [];
        if (Spots.EnemyGroups.Count == 0)
            TopUp(lairs, spacing: 52, room: 3.5f);
        Spots.EnemyGroups.AddRange(lairs.Select(lair => GroupAt(lair.Position.OnMap(), radius: 2.4f, count: 4)));
        TopUp(Spots.Obstacles, spacing: 48, room: 5);
        for (float closer = 0.8f; Spots.Obstacles.Count < LeastObstacles && closer > 0.3f; closer -= 0.1f)
            TopUp(Spots.Obstacles, spacing: 48 * closer, room: 5, most: LeastObstacles);
        TopUp(Spots.Props, spacing: 26, room: 1);
        TopUp(Spots.Barrels, spacing: 36, room: 1.5f);
        TopUp(Spots.Traps, spacing: 34, room: 1.5f);

        bool IsShutIn(Spot spot) => !uses[spot.Position.OnMap()].HasFlag(Use.Reachable);
    }

    /// <summary>
    /// Adds spots wherever there is none within the spacing, so that a map has them in proportion to its size.
    /// </summary>
    private void TopUp(List<Spot> spots, float spacing, float room, int most = int.MaxValue)
    {
        // A small map wants them closer, or it would have hardly any.
        spacing *= MathF.Min(1, MathF.Sqrt(Span.Length() / 700));
        foreach (Vector3 place in OpenPlaces(Dice, room, tries: 4000))
        {
            bool isCrowded = spots.Exists(spot => Vector3.Distance(spot.Position, place) < spacing);
            if (
                isCrowded
                || Vector3.Distance(place, Spots.Start.Position) < QuietRoundStart
                || !IsFree(place.OnMap(), room, Use.Clear)
            )
                continue;
            spots.Add(new(place, Dice.Range(0f, 360)));
            Claim(spots[^1], room);
            if (spots.Count >= most)
                return;
        }
    }

    private void Claim(Spot spot, float radius) =>
        Mark(Outlines.Circle(spot.Position.OnMap(), radius, sides: 8), Use.Clear);

    /// <summary>Marks all that can be reached by ways three squares wide, which any walker can take.</summary>
    private void FloodFrom(Vector2 start)
    {
        int stride = uses.Stride;
        var open = new Stack<int>([uses.IndexOf(start)]);
        while (open.TryPop(out int cell))
        {
            if ((uses[cell] & (Use.Inside | Use.Reachable)) != Use.Inside)
                continue;
            if (((Across(cell - stride) | Across(cell) | Across(cell + stride)) & Impassable) != 0)
                continue;
            uses[cell] |= Use.Reachable;
            foreach (int step in (ReadOnlySpan<int>)[-1, 1, -stride, stride])
                open.Push(cell + step);
        }

        Use Across(int cell) => uses[cell - 1] | uses[cell] | uses[cell + 1];
    }
}
