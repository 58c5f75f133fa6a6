/*
 * Works out where a chapter's things stand, all in the constructor, and keeps the results for the
 * templates to read. Each wish goes through Claim, which finds open ground clear of what is
 * already taken and records it, so earlier claims have first pick and their order shapes the
 * layout. Dress later builds the fixtures at the spots chosen here.
 */
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;
using SmallHours.Content.Maps;

namespace SmallHours.Content.Levels;

/// <summary>A chapter's places in the world: for each wish, the nearest ground that has room and can be walked to.</summary>
public sealed class ChapterSite
{
    /// <summary>Out of sight, and far enough that a player is never near all of them.</summary>
    private const float LairRing = 58;
    private const int LairsInARing = 8;
    private const int SupplyCount = 8;

    private readonly MapPlan plan;
    private readonly List<(Vector3 Centre, float Radius)> taken = [];
    private readonly List<(Fixture Fixture, Spot Spot)> dressing = [];

    internal ChapterSite(Chapter chapter)
    {
        plan = chapter.Map.Plan;
        var dice = new Dice(chapter.Id);
        Start = Claim(plan.SpotAt(chapter.Start.X, chapter.Start.Z).Position, room: 4, keptClear: 2);
        // Matches only when the chapter has a way out; otherwise the property stays null.
        if (chapter.WayOut is var (x, z))
            WayOut = Claim(plan.SpotAt(x, z).Position, room: 4);

        // Behind and beside the start, where it hides nothing from the camera.
        foreach (var (i, fixture) in chapter.Dressing.Index())
        {
            // The wish lies 3 plus this radius from the start, at angles that fan out to alternate
            // sides: 0, -55, 55 and -110 degrees for i from 0 to 3.
            float radius = fixture.Extent.Length() * Fixture.UnitsPerMetre / 2;
            Vector3 wish = Start + Rotations.Yaw((i + 1) / 2 * (i % 2 == 0 ? 55 : -55)).Turn(new(0, 0, 3 + radius));
            dressing.Add((fixture, new(Claim(wish, MathF.Max(radius * 0.7f, 0.6f)), dice.Spread(40))));
        }

        VendingMachine = Claim(Start + new Vector3(-10, 0, -6), room: 2.5f);
        // A fraction of one spoke, shared by the rings of crates, supplies and lairs.
        float turn = dice.Range(0f, 1);
        Crates =
        [
            .. Ring(Start, chapter.Crates, turn, () => dice.Range(38f, 60)).Select(wish => Claim(wish, room: 4.5f)),
        ];
        // Without a way out this is the start itself, so the supplies ring the start.
        Vector3 middle = Vector3.Lerp(Start, WayOut ?? Start, 0.5f);
        Supplies = [.. Ring(middle, SupplyCount, turn, () => dice.Range(12f, 30)).Select(wish => Claim(wish, room: 1))];

        // Gives 8 lairs round the start, or 24 in three rings when there is a way out.
        Vector3[] haunted = WayOut is { } goal ? [Start, middle, goal] : [Start];
        Lairs =
        [
            .. haunted
                .SelectMany(centre => Ring(centre, LairsInARing, turn, () => LairRing))
                .Select(wish => MapPlan.GroupAt(Claim(wish, room: 3.5f).OnMap(), radius: 2.4f, count: 4)),
        ];
    }

    public Vector3 Start { get; }
    public Vector3? WayOut { get; }
    public Vector3 VendingMachine { get; }
    public Vector3[] Crates { get; }
    public Vector3[] Supplies { get; }
    public List<SpotGroup> Lairs { get; }

    public void Dress(SceneObject root)
    {
        foreach (var (fixture, spot) in dressing)
            root.AddFixture(fixture, spot.Position, spot.Yaw);
    }

    private static IEnumerable<Vector3> Ring(Vector3 centre, int count, float turn, Func<float> radius) =>
        Enumerable.Range(0, count).Select(i => centre + (MeshBuilder.Spoke(i + turn, count) * radius()).AtHeight(0));

    /// <summary>
    /// A place must be further from each earlier one than both radii plus 0.8. keptClear records a
    /// different radius from the one searched with: the start looks for 4 but keeps 2, so a fixture
    /// claiming 0.6 may stand just over 3.4 away instead of 5.4.
    /// </summary>
    private Vector3 Claim(Vector3 wish, float room, float? keptClear = null)
    {
        Vector3 place = plan.OpenPlaceNear(
            wish,
            room,
            candidate =>
                taken.TrueForAll(other => Vector3.Distance(other.Centre, candidate) > other.Radius + room + 0.8f)
        );
        taken.Add((place, keptClear ?? room));
        return place;
    }
}
