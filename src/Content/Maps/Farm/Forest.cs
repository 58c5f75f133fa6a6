/*
 * Draws the wooded east of the map, over the dotted cells in the top right of Patchwork.
 * PaintGround lays the woodland, clearings and bare earth, and must come before Draw, whose fills
 * look for those grounds by name. Draw then lays the trails, the three main sites in their own
 * local coordinates, and the lone towers and cabins. After that it scatters small scenes and
 * lastly trees, each step taking the room left by the one before.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps.Farm;

/// <summary>East of the canal: the sawmill, the lake, and the summer camp that became a refuge.</summary>
internal static class Forest
{
    /// <summary>
    /// The body runs anew for each pitch, about that pitch's own middle, so the dice can make each
    /// one different.
    /// </summary>
    private static readonly Vignette Pitch = new(
        5,
        map =>
        {
            map.Patch(Surfaces.Earth, 0, 0, 12, 10);
            map.Put(CampGear.BellTent, -2, 2.2f, -20);
            // A list given to Put at a single spot means one of these, not all three.
            map.Put([ArmyStores.SmallTent, CampGear.PicnicTable, CampGear.Canoe], 3.2f, 1.6f, 35);
            map.Put(Clutter.Campfire, 0.5f, -2.2f);
            map.Strew([Clutter.Luggage, Plants.Stump, .. Marks.Blood], 0, -2, 4, 4);
            map.Loot(-3.5f, -3.5f);
        }
    )
    {
        GivesLight = true,
    };

    private static readonly Vignette Canvas = new(
        3,
        map =>
        {
            map.Put([CampGear.BellTent, ArmyStores.SmallTent], 0, 0, map.Dice.Spread(30));
            map.Strew([Clutter.Luggage, Clutter.Boxes], 1, -3, 1.5f, 2);
        }
    );

    private static readonly Vignette Felling = new(
        4,
        map =>
        {
            map.Patch(Fields.Trodden, 0, 0, 11, 8);
            map.Put(CampGear.Trunks, 0, 1);
            map.Strew([Plants.Stump, Plants.Stump, Plants.Deadwood], 0, -2, 4.5f, 7);
        }
    );

    private static readonly Vignette Waymark = new(
        1.6f,
        map =>
        {
            map.Put(Farmyard.Lantern, 0, 0);
            map.Strew([Plants.Lupins, Plants.Toadstools, Plants.Stump], 0, -0.5f, 2.2f, 5);
        }
    )
    {
        GivesLight = true,
    };

    public static void PaintGround(MapPlan map)
    {
        map.Field(Surfaces.Woodland, 155, 102, 166, 268);
        foreach (var (x, z) in new[] { (178, 178), (96, 62), (182, 8), (92, 180) })
            map.Patch(Surfaces.Grass, x, z, 32, 26);
        // Centre and size match the sawmill's origin in Draw and the fill in DrawSawmill, which
        // accepts only this ground. Move all three together.
        map.Patch(Surfaces.Earth, 122, -4, 60, 46);
        map.Patch(Surfaces.Grass, 130, 122, 84, 70);
    }

    public static void Draw(MapPlan map)
    {
        // Trails are in map coordinates and join only because their points agree: this one passes
        // (116, 58), and the mud track ends beside it at (118, 58). They come before the camp
        // because its stockade is a hedgerow, which has to follow the ways.
        map.Trail(Surfaces.Earth, 4.5f, (72, 40), (96, 42), (116, 58), (128, 80), (130, 108));
        map.Trail(Surfaces.Earth, 4.5f, (72, 120), (90, 118), (118, 118));
        map.Trail(Surfaces.Mud, 5, (120, -35), (122, -12), (146, 6), (140, 36), (118, 58));
        map.Trail(
            Surfaces.Earth,
            3,
            (142, 118),
            (170, 122),
            (186, 146),
            (176, 172),
            (136, 182),
            (96, 176),
            (84, 150),
            (88, 119)
        );
        // Leaves the mud track at its point (146, 6) and ends next to (170, 122) on the loop
        // above, so a change to either has to be carried over here.
        map.Trail(Surfaces.Earth, 3, (146, 6), (176, 12), (192, 44), (194, 90), (172, 121));
        using (map.At(122, -4))
            DrawSawmill(map);
        using (map.At(130, 120))
            DrawCamp(map);
        using (map.At(162, 66))
            DrawLake(map);
        foreach (var (x, z) in new[] { (150, 172), (94, 70), (186, -14) })
            map.Put(ArmyStores.Watchtower, x, z);
        foreach (var (x, z) in new[] { (108, 188), (90, 26), (184, 24) })
            map.Put(CampGear.Cabin, x, z);

        // These rectangles cover x from 70 to 200 and z from -30 to 200. Pitch is listed twice to
        // make it more common than Waymark.
        map.Fill([Pitch, Pitch, Waymark], 135, 85, 130, 230, lane: 4);
        // Limited to woodland, so felling and ruins stay out of the grass clearings and off the
        // trails.
        map.Fill([Felling, Wilds.Rocks, Wilds.Windfall, Wilds.Ruin], 135, 85, 130, 230, on: Surfaces.Woodland, lane: 6);
        // A further pass with the smallest scene alone, which can still fit lit posts into gaps
        // the others left.
        map.Fill([Waymark], 135, 85, 130, 230);
        // Trees go last; planted earlier, they would take the room the scenes need.
        map.Grove([.. Trees.Forest, Trees.Birch, Plants.Bush], 135, 85, 130, 230, spacing: 4.4f);
    }

    private static void DrawSawmill(MapPlan map)
    {
        map.Furnish(FarmBuildings.Sawmill, -8, 10, [Gardens.Woodpile], [Furniture.Table, Clutter.Pallets]);
        map.Rank([CampGear.Trunks], (-20, -14), (-20, -2), 3, yaw: 90);
        map.Put(FarmMachines.Tractor, 12, -10, 60);
        map.Vending(4.5f, 5);
        map.Fill([Felling, Felling, Yards.Hearth, Yards.Goods], 0, 0, 60, 46, on: Surfaces.Earth);
    }

    private static void DrawCamp(MapPlan map)
    {
        map.Patch(Surfaces.Earth, 0, -1, 32, 26);
        map.PaveRound(Surfaces.Gravel, 0, -2, 4);
        map.Put(Clutter.Campfire, 0, -2, scale: 1.8f);
        // Turning the frame about the fire and placing each log 6 out gives seats at 45, 135, 225
        // and 315 degrees, all facing it alike.
        for (int seat = 0; seat < 4; seat++)
            using (map.At(0, -2, 45 + seat * 90))
                map.Put(Plants.Log, 0, 6);
        map.Furnish(FarmBuildings.MessHall, 0, 17, [Furniture.Counter, Furniture.Shelves], [CampGear.PicnicTable]);
        map.Vending(12, 11);
        foreach (var (x, z, yaw) in new[] { (-21, 16, -15), (23, 16, 15), (-24, -13, -20), (23, -12, 20) })
            map.Put(CampGear.Cabin, x, z, yaw);
        map.Put(CampGear.Festoon, -11, 5, -25);
        map.Put(CampGear.Festoon, 11, 4, 25);
        // Multiplying both x and yaw by side mirrors the pair about the camp's middle line.
        foreach (int side in new[] { -1, 1 })
        {
            map.Put(CampGear.BellTent, side * 12, -9, side * 25);
            map.Put(Farmyard.Lantern, side * 7, -11);
            map.Put(CampGear.PicnicTable, side * 9, 7.5f, side * 20);
        }
        map.Strew([Clutter.Luggage, Plants.Stump, Farmyard.Sacks, .. Marks.Blood], 0, -2, 11, 14);
        map.Put(ArmyStores.Watchtower, 7, -23);
        map.Put(ArmyStores.Watchtower, -30, 5);
        // Cutting the corners gives eight sides, each fenced as its own run. The outline's points
        // are flat, so their Y is the map's z.
        foreach (var (from, to) in Polygons.Sides(Outlines.Rectangle(new(0, 1), new(70, 58), chamfer: 9)))
            map.Hedgerow([CampGear.Stockade], gaps: 0.12f, (from.X, from.Y), (to.X, to.Y));
        // Same centre as the stockade and 4 smaller each way, which keeps the tents 2 inside the
        // fence.
        map.Fill([Canvas, Canvas, Pitch, Yards.Washing, Yards.Stores], 0, 1, 66, 54);
        // Made after the camp's own fill, so it holds back only what Draw scatters later, the
        // trees among them.
        map.Reserve(0, -2, 24, 20);
    }

    private static void DrawLake(MapPlan map)
    {
        // The sand is off centre from the pond: the beach is 12 wide on the west and 9 on the
        // south, where the canoes lie, but only 4 on the east and 5 on the north.
        map.Patch(Surfaces.Sand, -4, -2, 56, 48);
        map.Pond(0, 0, 40, 34);
        map.Rank([CampGear.Canoe], (-12, -21), (-3, -22), 4);
        map.Put(CampGear.Canoe, 4, -9, 70, y: -0.1f);
        map.Put(CampGear.Cabin, 2, 26);
        map.Put(CampGear.Festoon, 8, -22);
        map.Put(CampGear.PicnicTable, -25, -4, 70);
    }
}
