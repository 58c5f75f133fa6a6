/*
 * Describes the snow map and draws its plan. Describe bundles the mood and conditions with a
 * delegate that runs the caller's drawFirst, if there is one, and then Draw. Draw lays ground and
 * routes, then the compound and outstations, then the border, lights, groves and fills, and last
 * the small growth. Polar must stay above Description, because Describe reads it while that field
 * is being initialised; Routes can follow, because it is read when the plan is drawn.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps.Station;

/// <summary>
/// A snowed-in research base. The fenced compound is in the middle, with the airstrip to the north, the listening post
/// to the east, the fuel depot to the south-east, the drill site on the frozen lake to the south-west and the
/// quarantine in the forest to the west.
/// </summary>
public static class StationMap
{
    private static readonly Mood Polar = new()
    {
        HighSun = new(1.25f, 1.15f, 1.0f),
        LowSun = new(1.8f, 1.1f, 0.72f),
        Sky = new(0.2f, 0.31f, 0.52f),
        Moon = new(0.06f, 0.13f, 0.24f),
        NightSky = new(0.03f, 0.075f, 0.14f),
        Haze = new(0.42f, 0.5f, 0.62f),
        Visibility = 125,
    };

    public static readonly MapDescription Description = Describe("1004", 9);

    // Each runs out from the compound, or round it.
    private static readonly (float X, float Z)[][] Routes =
    [
        [(0, -236), (4, -150), (-4, -95), (0, -56), (0, 0), (0, 56), (6, 90), (0, 122)],
        [(-236, 30), (-170, 22), (-115, 10), (-72, 0), (0, 0), (72, 0), (110, 8), (150, 4), (236, 20)],
        [(4, -130), (55, -122), (100, -124), (150, -110), (168, -60), (150, 4), (158, 70), (140, 122)],
        [(-4, -95), (-50, -100), (-95, -112)],
        [(-150, 18), (-156, 70), (-140, 122)],
    ];

    /// <param name="drawFirst">What this level adds to the plan.</param>
    public static MapDescription Describe(
        string id,
        int sceneIndex,
        Action<MapPlan>? drawFirst = null,
        Action<SceneObject, MapSpots>? equip = null
    ) =>
        new(id, sceneIndex, Surfaces.Snow, Polar, drawFirst + Draw)
        {
            Equip = equip,
            Conditions = new()
            {
                Snows = true,
                RainChance = 20,
                Motes = Color.White,
                OrdinaryOdds = 58,
                EliteOdds = 7,
            },
        };

    private static void Draw(MapPlan map)
    {
        map.Patch(Winter.Ice, -118, -118, 170, 130);
        // The field reaches 70 either way in X and 54 in Z, so the first two routes, with points
        // at (0, ±56) and (±72, 0), enter it through the middle of its sides.
        map.Field(Winter.Trodden, 0, 0, 140, 108);
        foreach (var (x, z) in new[] { (-178, 178), (178, 178), (178, -178), (-178, -178), (70, 178), (-180, -30) })
            map.DropArea(x, z);
        map.Start(0, -8, yaw: 0);
        foreach (var route in Routes)
            LayRoute(map, route);

        Compound.Draw(map);
        Outstations.Draw(map);

        map.Border([Barriers.WireFence], [Barriers.BlastWall], [.. Winter.Forest, .. Winter.Rocks]);
        map.Kindle(Snowfields.Lights, reach: 21);
        map.Grove(Winter.Forest, -150, 60, 96, 110, spacing: 6.5f);
        map.Grove(Winter.Forest, 70, -172, 110, 52, spacing: 6.5f);
        // Yard is spread over the same square twice, once for each kind of ground, and the on
        // filter decides where pieces may go. Neither Apron nor LabFloor is laid by this method
        // itself, so the calls that name them belong after the compound and the outstations.
        map.Fill(Snowfields.Yard, 0, 0, 400, 400, on: Winter.Apron, lane: 2.2f);
        map.Fill(Snowfields.Yard, 0, 0, 400, 400, on: Winter.Trodden, lane: 2.2f);
        map.Fill(Snowfields.Frozen, 0, 0, 400, 400, on: Winter.Ice, lane: 2.6f);
        map.Fill(Snowfields.Wild, 0, 0, 400, 400, on: Surfaces.Snow);
        map.Grow(
            Surfaces.Snow,
            3.6f,
            [.. Winter.Drifts, Winter.Stalks, Winter.Stalks, Winter.Chunks, Winter.Chunks, Winter.Footprints]
        );
        map.Grow(
            Winter.Trodden,
            4.2f,
            Winter.Chunks,
            Winter.Chunks,
            Winter.Chunks,
            Winter.Drifts[0],
            Clutter.Litter[0]
        );
        map.Grow(Winter.Ice, 5, Winter.Chunks, Winter.Chunks, Winter.Drifts[1]);
        map.Grow(Winter.Apron, 5, [Winter.Chunks, Winter.Drifts[0], Marks.Oil, .. Clutter.Litter]);
        map.Grow(Winter.LabFloor, 5, Clutter.Litter);

        map.FlyOver(50, 36, height: 26);
        map.FlyOver(14, 22, height: 22);
    }

    /// <summary>
    /// Lays one trail along the whole route, then takes neighbouring pairs of points for the ruts
    /// and flags. A route of a single point has no pairs and would get neither.
    /// </summary>
    private static void LayRoute(MapPlan map, (float X, float Z)[] route)
    {
        map.Trail(Winter.Trodden, 7, route);
        foreach (var (from, to) in route.Zip(route.Skip(1)))
        {
            // The cast drops the fraction: a leg of 56 gives 56 / 11 = 5.09, so 5 flags, at 5, 16,
            // 27, 38 and 49 along it. A leg shorter than 11 gets none.
            int flags = (int)(new Vector2(to.X - from.X, to.Z - from.Z).Length() / 11);
            map.Row([Winter.Ruts], gaps: 0.3f, from, to);
            using (map.Along(from, to))
            {
                // Positions are relative to the leg, first along it and then across. Flags
                // alternate sides, starting again at +4.2 on each leg.
                for (int flag = 0; flag < flags; flag++)
                    map.Put(Outpost.Flag, 11 * flag + 5, flag % 2 == 0 ? 4.2f : -4.2f);
            }
        }
    }
}
