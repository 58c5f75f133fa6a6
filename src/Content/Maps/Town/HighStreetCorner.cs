/*
 * Dresses the starting corner from fixed coordinates measured from the junction, leaving some
 * turns and the strewn plants to chance. There are two entry points: Reserve sets the start and
 * claims the strip along the road, while Draw places the scenery. Draw does not call Reserve, so
 * the caller has to make both calls. The north side lies at positive z, the road around z 0 and
 * the green at negative z.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps.Town;

/// <summary>
/// Where the player starts, and so the one corner that is dressed wholly by hand. Its origin is the junction.
/// </summary>
internal static class HighStreetCorner
{
    public static void Reserve(MapPlan map)
    {
        map.Start(13, 0, yaw: -80);
        // Claims x -20 to 36 and z -9 to 9, which takes in the start point. The strip claimed at
        // the end of DrawGreen runs from z -15 to -9, so the two meet edge to edge.
        map.Reserve(8, 0, 56, 18);
    }

    public static void Draw(MapPlan map)
    {
        DrawNorthSide(map);
        DrawRoad(map);
        DrawGreen(map);
    }

    private static void DrawNorthSide(MapPlan map)
    {
        // Fills the gap between the chemist at x 13.7 and the cottage at 27.6. The vending spot
        // and a crate, both at x 20.6, stand on it and should move with it.
        map.Pave(Surfaces.Paving, 21, 13, 4.4f, 9);
        map.Put(Shops.Chemist, 13.7f, 12.7f, tint: Palette.Cream);
        map.Put(Houses.Cottage, 27.6f, 12.8f, tint: Palette.Brick);
        map.Put(Shops.Ironmonger, -13.8f, 12.7f, tint: Color.Hex(0xC98F5A));
        map.Vending(20.6f, 8.8f, 8);
        map.Put(Clutter.Crate, 17.4f, 7.3f, 25, scale: 0.8f);
        map.Put(Clutter.Crate, 16.1f, 7.6f, -10, scale: 0.6f);
        map.Put(Clutter.Crate, 20.6f, 12, 30);
        map.Put(Clutter.Drum, 8.2f, 6.6f, tint: Palette.Teal);
        map.Put(Clutter.Drum, 7.2f, 7.6f, tint: Palette.Blue);
        map.Put(Clutter.Brazier, 25.2f, 6.5f);
        map.Put(Clutter.Rubble, 23.6f, 7.4f, tint: Palette.Brick);
        map.Put(Clutter.Bags, 30, 7.8f);
        map.Put(Clutter.Bags, 7.4f, 9.8f);
        map.Put(StreetFurniture.Hydrant, 14.4f, 5.9f);
        map.Put(StreetFurniture.Lamp, 6, 7, 55);
        map.Put(StreetFurniture.Lamp, 29.6f, 5.7f, 10);
        map.Put(Marks.Blood[1], 12.5f, 6.6f);
        map.Put(Trees.Autumn[0], 35, 8, scale: 0.9f);
        map.Put(Trees.Autumn[1], 21, 19, scale: 1.15f);
        map.Strew([Trees.Pine], 27, 21, 4, 6);
        map.Put(Marks.Leaves, 31, 5);
    }

    private static void DrawRoad(MapPlan map)
    {
        map.Put(Marks.Scorch, 4.6f, -3.4f);
        map.Put(Cars.Burning, 3.4f, -3.6f, 76, Color.Hex(0x5F7486));
        map.Put(Cars.Taxi, 22.4f, 2.6f, -108);
        map.Put(Cars.Pickup, -2, 10, 168, Palette.Teal * 1.1f);
        map.Put(Cars.BrokenDown, -10, 2.2f, 65, Palette.Red * 0.95f);
        map.Put(Marks.SkidMarks, 28, 1, 190);
        // Two legs of about 2.8 bend round the south side of the start point at (13, 0). Move the
        // start or the sandbags and the other needs checking, so that the player does not begin
        // inside the barrier.
        map.Row([Barriers.Sandbags], (10.6f, -1.8f), (12.4f, -3.9f), (15.2f, -4.2f));
        map.Put(ArmyStores.Cases, 16.6f, -2.2f, -18);
        map.Put(Clutter.Drum, 19.2f, -3.8f, tint: Palette.Teal);
        map.Put(Clutter.FallenDrum, 20.6f, -3.1f, 125, Palette.Mustard * 0.9f);
        map.Put(Marks.Oil, 21.3f, -2.2f);
        map.Put(Barriers.Trestle, 27.4f, 1.4f, 70);
        map.Put(Marks.Manhole, 15, 2.6f);
        map.Put(Clutter.Rubble, 24.4f, -4.1f, tint: Palette.Concrete * 0.8f);
        map.Put(Clutter.Rubble, 7.8f, -4.6f, tint: Palette.Steel * 0.6f, scale: 0.8f);
        map.Put(Clutter.Tyre, 8.9f, -4);
        map.Put(Clutter.Tyre, 22.8f, -2.1f);
        map.Put(Clutter.FallenCone, 17, 3.6f, 100);
        // One turn is drawn from the map's dice for each cone, in list order, so adding or
        // removing an entry changes the draws of what comes after it.
        foreach (var (x, z) in new[] { (18f, 1.6f), (26.8f, -1.3f), (10.3f, 4.1f), (-1.2f, -4) })
            map.Put(Clutter.Cone, x, z, map.Dice.Range(0f, 90));
        foreach (var (x, z) in new[] { (9f, 3.3f), (4, 0.7f), (9.8f, -1.4f), (25.6f, -1.4f), (0.4f, -0.7f) })
            map.Put(Marks.Blood, x, z, map.Dice.Range(0f, 360));
    }

    private static void DrawGreen(MapPlan map)
    {
        map.Put(StreetFurniture.Lamp, 22.3f, -5.9f, 185);
        map.Put(StreetFurniture.Lamp, -5, -5.9f, 190);
        map.Put(StreetFurniture.Bench, 1, -7.3f, 183);
        map.Put(Clutter.Bags, 9.6f, -7.4f);
        map.Trail(Surfaces.Earth, 2.4f, (5, -9), (5.8f, -15), (3, -23), (5, -30));
        // The two picket runs stop at x 2.6 and 7.6, leaving a gap of 5. The fallen pickets lie in
        // that gap and the earth trail starts there at (5, -9), so a shift of the opening means
        // changing all four calls.
        map.Row(Barriers.Pickets, (-17, -8.9f), (2.6f, -8.9f));
        map.Put(Barriers.FallenPickets, 5, -8.6f);
        map.Row(Barriers.Pickets, (7.6f, -8.9f), (30, -8.9f));
        map.Put(Trees.Autumn[0], -0.5f, -11.6f, tint: Color.Hex(0xD07A38));
        map.Put(Trees.Autumn[1], 13, -11.8f, tint: Color.Hex(0xC88C3A), scale: 0.8f);
        map.Put(Trees.Green, -9.5f, -10.6f);
        map.Put(Trees.Pine, 1.5f, -17);
        foreach (var (x, z) in new[] { (1.4f, -10.2f), (10.5f, -10.2f), (15, -10.4f), (20.6f, -10), (7.8f, -12.6f) })
            map.Put(Plants.Bush, x, z, map.Dice.Range(0f, 360));
        foreach (var (x, z) in new[] { (-2f, -9f), (8.3f, -11.5f), (1, -5), (24.8f, -5) })
            map.Put(Marks.Leaves, x, z, map.Dice.Range(0f, 360));
        map.Strew([.. Plants.Tufts, Plants.Flowers], 6, -12, 3.5f, 10);
        map.Reserve(8, -12, 36, 6);
    }
}
