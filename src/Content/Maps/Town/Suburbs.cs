/*
 * Lays out the residential side of town on a MapPlan, from rows of homes down to single props.
 * Draw first sets the housing strips through Block, which handles one rectangle in town
 * coordinates. It then shifts the origin with map.At for the school, pitch and churchyard, so
 * those methods use coordinates local to their plot, while DrawAllotments keeps to town
 * coordinates. School and Church are built once as static fixtures and furnished where they are
 * put.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps.Town;

/// <summary>The streets of houses, with the school, the allotments and the church behind them.</summary>
internal static class Suburbs
{
    /// <summary>
    /// Neighbouring streets lie 52 apart and give up 8.5 on either side, which leaves 52 - 17 = 35
    /// for a block.
    /// </summary>
    private const float BlockDepth = 35;

    private static readonly Fixture School = new Hall(
        "School",
        20,
        9,
        HallStyle.Brick,
        Color.Hex(0xB07850),
        Color.Hex(0x96523C)
    )
    {
        Emblem = Emblem.Book,
        Floor = Surfaces.Boards,
    }.ToFixture();
    private static readonly Fixture Church = new Hall(
        "Church",
        13,
        10,
        HallStyle.Brick,
        Palette.Paving,
        Palette.Slate * 1.15f
    )
    {
        Floor = Surfaces.Setts,
    }.ToFixture();

    public static void Draw(MapPlan map)
    {
        foreach (float south in new[] { 8.5f, 60.5f })
            Block(map, -197, -143.5f, south);
        // These starts are 8.5 north of the streets at z = -52, 52 and 104. The southernmost row
        // backs onto the High Street, so south > 0 turns off its back fence and the separate
        // pickets and hedge near z = -9 stand there instead.
        foreach (float south in new[] { -43.5f, 60.5f, 112.5f })
        {
            Block(map, -126.5f, -73.5f, south, hasBackFence: south > 0);
            Block(map, -56.5f, -8.5f, south, hasBackFence: south > 0);
        }
        Block(map, -56.5f, -8.5f, -95.5f);
        map.Row(Barriers.Pickets, gaps: 0.25f, (-126, -8.9f), (-83, -8.9f));
        map.Row([Plants.Hedge], gaps: 0.25f, (-30, -9.2f), (-9, -9.2f));
        map.Fill(Yards.Garden, -55, 32, 60, 22, on: Surfaces.Grass, lane: 1.8f);
        map.Vending(-71.5f, 112, -90);

        using (map.At(35, 130))
            DrawSchool(map);
        using (map.At(35, 182))
            DrawPitch(map);
        using (map.At(-171, 130))
            DrawChurchyard(map);
        DrawAllotments(map);
    }

    private static void Block(MapPlan map, float west, float east, float south, bool hasBackFence = true)
    {
        float north = south + BlockDepth - 0.5f;
        map.Lots((west, south), (east, south), Frontages.Homes);
        if (hasBackFence)
            map.Row(Barriers.Pickets, gaps: 0.25f, (west + 1, north), (east - 1, north));
        // Two dividers cut the back gardens into rough thirds: for x from -56.5 to -8.5 they stand
        // at about -40.2 and -24.3. Each rolls separately for boards or hedge.
        foreach (float share in new[] { 0.34f, 0.67f })
        {
            float x = float.Lerp(west, east, share);
            map.Row(map.Dice.Pick(Barriers.Boards, [Plants.Hedge]), (x, south + 20), (x, north - 6));
        }
        map.Fill(Yards.Garden, (west + east) / 2, south + 24, east - west, 22, on: Surfaces.Grass, lane: 1.8f);
    }

    private static void DrawSchool(MapPlan map)
    {
        map.Pave(Surfaces.Asphalt, 0, -8, 53, 19);
        map.Furnish(School, -8, 8, [Furniture.Lockers], [Furniture.Table, Furniture.Bed]);
        map.Vending(8.5f, 1.5f);
        map.Put(Marks.Circle, -9, -8);
        map.Put(Lorries.Bus, 14, -10, 72, Color.Hex(0xD09A30));
        map.Strew([Clutter.Luggage, Clutter.Cone, .. Marks.Blood, Marks.Leaves], 0, -8, 16, 16);
        // The railings leave x from -12 to -4 open, centred on the school's own x of -8, so the
        // two must move together.
        map.Row([Barriers.Railing], (-26, 0), (-26, -17), (-12, -17));
        map.Row([Barriers.Railing], (-4, -17), (10, -17));
        map.Put(StreetFurniture.Lamp, -20, -3);
        map.Put(Clutter.Brazier, 2, -13);
        map.Put(Gardens.Goal, -22, -8, -90);
        map.Row([Barriers.Sandbags], (-15, 0), (-14, -2.6f), (-11.4f, -2.6f));
        map.Stage(Yards.Goods, 0, -2);
        map.Rank([StreetFurniture.Bench], (-23, -14.5f), (-16, -14.5f), 2, yaw: 180);
        map.Stage(Yards.Play, 14, 7);
        map.Stage(Yards.Play, 22, 11);
    }

    private static void DrawPitch(MapPlan map)
    {
        map.Path(Surfaces.Lawn, 0, 0, 48, 28);
        // Ending on the first corner closes the outline, and its ends at x = -22 and 22 are where
        // the goals stand.
        map.Row([Marks.Line], (-22, -12), (22, -12), (22, 12), (-22, 12), (-22, -12));
        map.Row([Marks.Line], (0, -12), (0, 12));
        map.Put(Marks.Circle, 0, 0);
        map.Put(Gardens.Goal, -22, 0, -90);
        map.Put(Gardens.Goal, 22, 0, 90);
        map.Stage(Wilds.Camp, -13, 7);
        map.Put(Lorries.Ambulance, 14, -7, 50);
        map.Rank([Clutter.BodyBag], (9, 8), (19, 8), 7, gaps: 0.2f);
        map.Strew([.. Marks.Blood, Clutter.Luggage, Clutter.Cone, Marks.Leaves], 0, 0, 20, 22);
        map.Rank([StreetFurniture.Bench], (-15, 15), (15, 15), 5);
        map.Put(ArmyStores.Floodlight, -12, -13.5f, 190);
        map.Put(ArmyStores.Floodlight, 10, 13.5f);
    }

    private static void DrawChurchyard(MapPlan map)
    {
        map.Trail(Surfaces.Gravel, 4, (4, -18), (4, -6), (4, 16), (0, 32), (-7, 46));
        map.Furnish(Church, 4, 2, [StreetFurniture.Planter], [StreetFurniture.Bench]);
        map.Put(Landmarks.Steeple, -7.4f, -2);
        // The two front walls stop at 0.5 and 7.5, a gap centred on the gravel trail at x = 4.
        map.Row([Barriers.StoneWall], (-27, -17), (0.5f, -17));
        map.Row([Barriers.StoneWall], gaps: 0.2f, (7.5f, -17), (27, -17), (27, 36));
        map.Put(Landmarks.Memorial, 15, -11);
        map.Put(StreetFurniture.Lamp, 0, 26, -90);
        // A grid of 8 rows by 14 columns, thinned by three tests. The columns at -2.4, 1.2 and 4.8
        // fall within 6 of x = 2 and stay empty for the church and its path. HasRoom relies on the
        // buildings being down already, and the dice are rolled only for spots that pass it.
        for (float z = -10; z < 38; z += 6.5f)
        for (float x = -24; x < 25; x += 3.6f)
            if (MathF.Abs(x - 2) > 6 && map.HasRoom(x, z - 1, 2.5f) && map.Dice.Chance(0.75f))
                map.Put(Gardens.Graves, x, z + map.Dice.Spread(0.4f), map.Dice.Spread(8));
        map.Grove([Trees.Dead, Trees.Pine, Trees.Autumn[0], Plants.Bush], 0, 15, 54, 60, spacing: 8);
        map.Strew([Marks.Leaves], 0, 15, 26, 14);
    }

    private static void DrawAllotments(MapPlan map)
    {
        map.Row(Barriers.Pickets, gaps: 0.3f, (-60, 165), (-9, 165));
        map.Trail(Surfaces.Earth, 3, (-8, 183), (-35, 180), (-62, 184), (-100, 181), (-140, 184), (-170, 179));
        map.Fill(
            [Yards.VegetablePatch, Yards.VegetablePatch, Yards.ToolShed, Yards.Hearth],
            -35,
            182,
            52,
            34,
            lane: 0.8f
        );
        // The 12 units between the rows at 176 and 188 leave room for the earth trail, which stays
        // between z = 181 and 184 along this stretch.
        foreach (float z in new[] { 169, 176, 188, 195 })
            map.Rank([.. Trees.Green, .. Trees.Autumn], (-134, z), (-70, z), 9, gaps: 0.15f);
        map.Strew([Marks.Leaves, Marks.Leaves, Clutter.Crate, Gardens.Barrow], -102, 182, 28, 26);
        map.Stage(Yards.Hearth, -98, 172.5f);
    }
}
