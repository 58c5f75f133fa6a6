/*
 * Lays out the railway and the land on both sides of it. PaintGround paints the broad ground, and
 * Draw then places the line, the station and the goods yard before the scrapyard, timber yard and
 * woods across the tracks. The track, gravel, crossing and wreck positions are worked out from
 * Line, but the station and yards use plain numbers, so changing Line alone would pull the two
 * apart. Higher z is north.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps.Town;

/// <summary>
/// The station, the goods yard and what lies across the tracks. Stalled trains leave only a few ways over.
/// </summary>
internal static class RailwayQuarter
{
    /// <summary>The z midway between the two tracks.</summary>
    public const float Line = -142;

    /// <summary>
    /// Puts the tracks 3 either side of Line, at z -139 and -145. The gravel bed reaches 7.5 either
    /// side, so a much wider spacing would run the tracks off it.
    /// </summary>
    private const float TrackSpacing = 6;

    public static readonly Fixture Warehouse = new Hall(
        "Warehouse",
        17,
        10,
        HallStyle.Industrial,
        Color.Hex(0x7C94A0),
        Palette.Mustard * 0.9f
    )
    {
        Floor = Surfaces.Boards,
    }.ToFixture();

    private static readonly Fixture Station = new Hall(
        "Station",
        14,
        7.5f,
        HallStyle.Brick,
        Palette.Brick,
        Color.Hex(0x56685A)
    ).ToFixture();
    private static readonly Fixture[] Freight = [Clutter.Crates, Clutter.Pallets, Clutter.Drum];

    private static readonly Vignette Wrecks = new(
        4.6f,
        map =>
        {
            Fixture[] hulks = [Cars.BurntOut, Cars.Saloon, Cars.BrokenDown];
            map.Put(Marks.Oil, 2, -3.4f, scale: 1.6f);
            map.Put(Cars.BurntOut, 0, -1.4f, 86);
            map.Put(hulks, 0.4f, 1.4f, -94);
            // Six times in ten a third hulk is laid at an angle across the two below. The height
            // of 1.75 has to suit the cars in hulks, or it would float or sink.
            if (map.Dice.Chance(0.6f))
                map.Put(map.Dice.Pick(hulks), 0, 0, 60, y: 1.75f);
            map.Strew([Clutter.Tyre, Clutter.Tyres, Clutter.Rubble], 0, 0, 5, 6);
        }
    );

    private static readonly Vignette Timber = new(
        3.6f,
        map =>
        {
            map.Rank([Gardens.Woodpile], (-1.5f, 1), (1.5f, 1), 2);
            map.Strew([Plants.Log, Plants.Stump, Clutter.Pallet], 0, -1.5f, 3.5f, 4);
        }
    );

    public static void PaintGround(MapPlan map)
    {
        map.Field(Surfaces.DryGrass, 0, -170, 470, 110);
        map.Patch(Surfaces.Woodland, -130, -190, 190, 76);
        map.Field(Surfaces.Earth, 150, -177, 96, 44);
        map.Patch(Surfaces.Earth, 52, -176, 70, 40);
        // Painted last so that the track bed lies over the dry grass, which covers the same
        // stretch.
        map.Field(Surfaces.Gravel, 0, Line, 480, 15);
    }

    public static void Draw(MapPlan map)
    {
        DrawLine(map);
        DrawStation(map);
        DrawGoodsYard(map);

        map.Trail(Surfaces.Mud, 5, (9, -176), (50, -172), (90, -178), (130, -174), (172, -178));
        // Fences the west and north sides of the scrapyard, one or two units outside its earth
        // field, which starts at x 102 and ends at z -155. The boards stop at z -170, which lets
        // the mud road in below them.
        map.Row(Barriers.Boards, gaps: 0.2f, (100, -170), (100, -154), (196, -154));
        map.Put(Houses.Garage, 108, -163);
        map.Vending(114, -165);
        map.Fill([Wrecks, Wrecks, Wrecks, Wilds.BurningWreck, Wilds.DumpedCar], 150, -177, 96, 44, lane: 0.6f);
        map.Put(Houses.Lodge, 34, -163);
        // Repeats the rectangle of the earth patch in PaintGround. The on filter keeps pieces off
        // the mud road that cuts through it.
        map.Fill([Timber, Timber, Yards.Hearth, Yards.Delivery, Yards.Goods], 52, -176, 70, 40, on: Surfaces.Earth);

        map.Trail(Surfaces.Earth, 3.4f, (-9, -174), (-50, -168), (-90, -182), (-130, -170), (-176, -178));
        // This spur reaches the gravel at x -134, in the space between the first two stalled
        // trains, so moving either train could block it.
        map.Trail(Surfaces.Earth, 3, (-130, -170), (-136, -158), (-134, -149));
        foreach (var (x, z) in new[] { (-88, -172), (-146, -184), (-52, -180) })
            map.Stage(Wilds.Camp, x, z);
        map.Grove(Trees.Forest, -125, -178, 150, 46, spacing: 5.5f);
        map.Fill([Wilds.Rocks, Wilds.Windfall, Wilds.Thicket], -125, -178, 150, 46, lane: 1.5f);
    }

    private static void DrawLine(MapPlan map)
    {
        float north = Line + TrackSpacing / 2;
        float south = Line - TrackSpacing / 2;
        foreach (float z in new[] { north, south })
        {
            // Rails and crossing meet at TownMap.Verge on both sides of the road, so the crossing
            // widens or narrows with that value and leaves no hole in the track.
            map.Row([Railway.Track], (-238, z), (-TownMap.Verge, z));
            map.Row([Railway.LevelCrossing], (-TownMap.Verge, z), (TownMap.Verge, z));
            map.Row([Railway.Track], (TownMap.Verge, z), (238, z));
        }
        // Each entry gives the first wagon's x, the number of wagons and the track. Wagons stand
        // 12.2 apart and a rank includes both ends, hence wagons - 1: three from -186 end at -186
        // + 2 * 12.2 = -161.6. The trains alternate between tracks and no two overlap in x.
        foreach (
            var (west, wagons, z) in new[]
            {
                (-186, 3, north),
                (-118, 4, south),
                (22, 3, north),
                (72, 4, south),
                (140, 4, north),
            }
        )
            map.Rank(Railway.Wagons, (west, z), (west + (wagons - 1) * 12.2f, z), wagons);

        map.Put(Marks.Scorch, -62, Line - 6, scale: 2);
        map.Put(Railway.Tanker, -68, Line - 7, 32);
        map.Put(Cars.Burning, -58, Line - 6, -40);
        map.Barrel(-63, Line);
        // Runs twice, for -1 and 1. The sign flips x as well as z, so the trestle and light are at
        // (3, -134) and (6.2, -134) to the north, and at (-3, -150) and (-6.2, -150) to the south.
        for (int side = -1; side <= 1; side += 2)
        {
            map.Put(Barriers.Trestle, side * 3, Line + side * 8);
            map.Put(StreetFurniture.TrafficLight, side * 6.2f, Line + side * 8);
            map.Row([Marks.Hatching], (-5, Line + side * 6.2f), (5, Line + side * 6.2f));
        }
        foreach (float x in new[] { -170, -135, -95, 60, 125, 180 })
            map.Put(StreetFurniture.Lamp, x, Line + 7);
        map.Fill([Yards.Debris, Yards.Drums, Yards.Goods], 0, Line, 400, 15, on: Surfaces.Gravel);
    }

    private static void DrawStation(MapPlan map)
    {
        map.Pave(Surfaces.Paving, -36, -124.5f, 55, 24);
        map.Furnish(Station, -36, -121, [Furniture.Counter, Furniture.Lockers], [StreetFurniture.Bench]);
        map.Row([Marks.Hatching], (-63, -135.5f), (-9, -135.5f));
        map.Rank([StreetFurniture.Bench], (-60, -130), (-44, -130), 3);
        map.Rank([StreetFurniture.Planter], (-60, -116), (-51, -116), 2);
        map.Put(StreetFurniture.BusShelter, -16, -128);
        map.Put(Cars.Taxi, -17, -118, 80);
        map.Vending(-24, -126);
        map.Put(StreetFurniture.Lamp, -56, -129);
        map.Put(StreetFurniture.Lamp, -28, -131);
        map.Put(Clutter.Brazier, -46, -133);
        map.Put(Clutter.Crates, -21, -132.5f, 10);
        map.Strew([Clutter.Luggage, Clutter.Luggage, .. Marks.Blood, Clutter.Trolley], -36, -130, 20, 22);
    }

    private static void DrawGoodsYard(MapPlan map)
    {
        // This slab spans z -134.5 to -112.5 and so meets the edge of the gravel bed exactly.
        map.Pave(Surfaces.Concrete, 104, -123.5f, 191, 22);
        map.Pave(Surfaces.Concrete, 102.5f, -78, 48, 35);
        foreach (var (x, z) in new[] { (44, -123), (152, -123), (96, -78) })
            map.Furnish(Warehouse, x, z, [Furniture.Shelves, Clutter.Crates], Freight);
        map.Put(Landmarks.WaterTower, 96, -126);
        map.Rank([Lorries.Lorry], (66, -122), (82, -122), 3, yaw: 20);
        map.Rank([Lorries.Lorry, Lorries.Van], (114, -80), (121, -80), 2, yaw: 180);
        map.Row([Barriers.WireFence], gaps: 0.3f, (104, -113), (136, -113));
    }
}
