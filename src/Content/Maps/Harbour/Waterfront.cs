/*
 * Cuts the harbour's basins and fills the quays and the water. Dig lays the docks through Dock,
 * which also dresses each side with coping, bollards and floating debris; Draw adds crane tracks,
 * cargo, freighters and small boats. The boats stand at fixed coordinates that have to fall inside
 * the basins cut by Dig, so moving a dock means moving its boats too. Frames opened with using
 * keep each group's coordinates relative to its own origin.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps.Harbour;

/// <summary>The water, its quays and all that floats: the roads in the north, and two docks that cut into the land.</summary>
internal static class Waterfront
{
    /// <summary>The z of the main quay's edge.</summary>
    public const float Edge = 120;

    private static readonly Surface Sea = new(
        "Sea",
        Color.Hex(0x285460),
        32,
        brush =>
        {
            brush.Hazes(40, 7, 0.5f, Color.Hex(0x1C3C50), Color.Hex(0x347074));
            brush.Blots(260, 1.8f, 0.16f, Color.Hex(0x1C3C50), Color.Hex(0x488488));
            brush.Strokes(150, new(1, 0.1f), 0.08f, 0.4f, Color.Hex(0x80B0B4), Color.Hex(0x183444));
        }
    );

    /// <summary>
    /// Dock picks from this list once per bollard, so the repeated gulls hold two of the six slots.
    /// </summary>
    private static readonly Fixture[] Flotsam =
    [
        Dockside.Gulls,
        Dockside.Gulls,
        Clutter.Pallet,
        Clutter.Tyre,
        Clutter.Boxes,
        Vessels.Buoy,
    ];

    public static void Dig(MapPlan map)
    {
        // A dock is given by its centre and size: Edge + 60 with a depth of 120 puts the near side
        // exactly on Edge.
        Dock(map, 0, Edge + 60, 270, 120);
        Dock(map, -84, 88, 26, 48);
        Dock(map, -84, 22, 26, 64);
        Dock(map, -215, 110, 62, 70);
        Dock(map, 112, -2, 18, 40);
        // The boards cover the strips of land between neighbouring docks: z 113 to 119 between
        // water edges at 112 and 120, and 55 to 63 between 54 and 64. At 30 wide they reach 2 past
        // the 26-wide docks on either side.
        foreach (var (z, depth) in new[] { (116, 6), (59, 8) })
        {
            map.Path(Surfaces.Boards, -84, z, 30, depth);
            map.Put(StreetFurniture.TrafficLight, -69, z - depth / 2f);
        }
    }

    public static void Draw(MapPlan map)
    {
        // Two tracks, one crane gauge apart. The cranes below stand half a gauge in from the
        // first, so they straddle both; HalfGauge is in metres and has to be converted to world
        // units.
        foreach (float z in new[] { Edge - 3.5f, Edge - 3.5f - 2 * Cranes.HalfGauge * Fixture.UnitsPerMetre })
            map.Row([Railway.LevelCrossing], (-56, z), (122, z));
        foreach (float x in new[] { -34, 6, 38, 92 })
            map.Put(Cranes.Quayside, x, Edge - 3.5f - Cranes.HalfGauge * Fixture.UnitsPerMetre);
        using (map.At(22, 110))
            DrawLastBerth(map);
        // Follows DrawLastBerth, whose reserved patch round (22, 110) overlaps this strip.
        map.Fill(
            [Cargo.Lifting, Cargo.Breakbulk, Cargo.Tackle, Yards.Goods, Yards.Hearth],
            34,
            110,
            180,
            8,
            lane: 0.4f
        );
        using (map.At(14, Edge + 7.6f))
            MoorFreighter(map);
        // The quarter turn makes local X run along the dock's length, so the two trawlers lie
        // along it, facing opposite ways.
        using (map.At(-84, 24, 90))
        {
            map.Put(Vessels.Trawler, -14, -8, scale: 1.5f, y: Vessels.Tide);
            map.Put(Vessels.Trawler, 12, 8, 180, scale: 1.5f, y: Vessels.Tide);
        }
        using (map.At(97, Edge + 8))
            MoorFreighter(map);
        (float X, float Z, float Yaw)[] moorings =
        [
            (-131, 136, 90),
            (-131, 152, -88),
            (-126, 144, 94),
            (-131, 174, 90),
            (-118, 124, 0),
            (-100, 124, 176),
            (-62, 124, 3),
            (-188, 88, 90),
            (-188, 106, -90),
            (-193, 98, 84),
            (-188, 128, 92),
            (-93, 80, 90),
            (-75, 98, -90),
            (-93, 100, 88),
            (107, -8, 90),
            (131, 166, 90),
        ];
        foreach (var (x, z, yaw) in moorings)
        {
            // The frame ends with each pass. Vessels head along +X, so -8.5 puts the dinghy astern
            // whatever the yaw.
            using var _ = map.At(x, z, yaw);
            map.Put(Vessels.Trawler, 0, 0, y: Vessels.Tide);
            map.Put(Vessels.Dinghy, -8.5f, 0, map.Dice.Spread(25), y: Vessels.Tide);
        }
    }

    // The ship that never sailed, and the luggage of those who were waiting to board her.
    private static void DrawLastBerth(MapPlan map)
    {
        map.Start(0, 0);
        map.Vending(9, 3.5f);
        map.Put(Cranes.Forklift, -8, 2, 110);
        map.Put(Clutter.Crates, -4, 3.6f, -12);
        map.Put(Clutter.Brazier, 4, 3);
        map.Put(Cranes.Mast, -7, -3.5f);
        map.Row([Barriers.Sandbags], (3, -5), (6, -3.8f), (7.4f, -1));
        map.Put(Marks.Scorch, -2, -10);
        map.Put(Cars.Burning, -2, -10, 70);
        map.Strew([Clutter.Luggage, Clutter.Luggage, Clutter.Cone, Dockside.Rope, .. Marks.Blood], 0, 0, 9, 16);
        map.Reserve(0, 0, 16, 10);
    }

    private static void MoorFreighter(MapPlan map)
    {
        map.Put(Vessels.Freighter, 0, 0, y: Vessels.Tide);
        // Fifteen stacks stand on the deck, at Tide plus the freeboard converted to world units.
        // The integer division (row + 2) / 2 gives 0, 1, 1 for rows -1, 0, 1, so the row nearest
        // the quay tends to be one container lower.
        for (int bay = -2; bay <= 2; bay++)
        for (int row = -1; row <= 1; row++)
            map.Stack(
                bay * Containers.Pitch.X,
                row * Containers.Pitch.Z,
                map.Dice.Range(0, 2) + (row + 2) / 2,
                Vessels.Tide + Vessels.Freeboard * Fixture.UnitsPerMetre
            );
    }

    private static void Dock(MapPlan map, float x, float z, float width, float depth)
    {
        // The paving reaches 3.5 beyond the water on each side and is laid before the basin.
        map.Pave(Surfaces.Paving, x, z, width + 7, depth + 7);
        map.Basin(x, z, width, depth, Palette.Paving * 0.75f, Sea);
        foreach (var (from, to) in Polygons.Sides(Outlines.Rectangle(new(x, z), new(width, depth))))
        {
            // Here X runs along the side from its first corner, negative z is the quay and
            // positive z the water.
            using var _ = map.Along((from.X, from.Y), (to.X, to.Y));
            float length = Vector2.Distance(from, to);
            map.Row([Dockside.Coping], (0, 0), (length, 0));
            // Places fall at 4, 13, 22 and so on, ending 2 short of the corner: a side of 26 gets
            // three and one of 18 gets two.
            for (float along = 4; along < length - 2; along += 9)
            {
                map.Put(Dockside.Bollard, along, -1.1f);
                if (map.Dice.Chance(0.4f))
                    map.Put([Dockside.Rope, Dockside.Gulls], along + 2, -1.8f, map.Dice.Range(0f, 360));
                // Offsets go up to 14, which still falls in the water of the narrowest dock, 18
                // across.
                map.Put(
                    map.Dice.Pick(Flotsam),
                    along,
                    map.Dice.Range(3f, 14),
                    map.Dice.Range(0f, 360),
                    y: Vessels.Tide - 0.05f
                );
            }
        }
    }
}
