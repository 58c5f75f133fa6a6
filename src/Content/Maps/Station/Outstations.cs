/*
 * Places five separate sites beyond the compound's fence: an airstrip, a listening post, a fuel
 * depot, a drill site and a quarantine. Draw moves the map's origin to each site in turn and calls
 * its method, so all the coordinates inside those methods are local to the site. They draw on
 * fixtures from Outpost and on the laboratory and garage halls from Compound, and lay ground
 * before what stands on it.
 */
using SmallHours.Content.Kit.Scenery;

namespace SmallHours.Content.Maps.Station;

/// <summary>The places that the flagged routes lead to.</summary>
internal static class Outstations
{
    public static void Draw(MapPlan map)
    {
        // Each using ends after its one call, which closes that offset before the next is opened;
        // without that the sites would be placed relative to one another.
        using (map.At(0, 136))
            DrawAirstrip(map);
        using (map.At(128, 44))
            DrawListeningPost(map);
        using (map.At(112, -92))
            DrawFuelDepot(map);
        using (map.At(-116, -116))
            DrawDrillSite(map);
        using (map.At(-122, 56))
            DrawQuarantine(map);
    }

    private static void DrawAirstrip(MapPlan map)
    {
        map.Pave(Winter.Apron, 0, 0, 320, 22);
        map.Row([Marks.CentreLine], (-156, 0), (156, 0));
        // Twenty-three passes, x -154 to 154. Cones stand inside the strip's edge at z -11, and
        // flags, half a step further on, outside the edge at 11.
        for (float x = -154; x < 160; x += 14)
        {
            map.Put(Clutter.Cone, x, -10);
            map.Put(Outpost.Flag, x + 7, 11.5f);
        }

        // The last flight out never left the ground.
        map.Put(Marks.SkidMarks, 34, 1, scale: 2.4f);
        map.Put(Marks.Scorch, 60, -3, scale: 2.4f);
        // Plane, burning car and scorch are placed as one wreck, with the luggage and blood strewn
        // around x 46; shift them together.
        map.Put(Outpost.Plane, 56, 4, 70);
        map.Put(Cars.Burning, 62, -5, 20);
        map.Strew([Clutter.Luggage, Clutter.Luggage, Clutter.Crate, Clutter.Rubble, .. Marks.Blood], 46, 0, 16, 26);
        map.Loot(48, -6);

        // Covers z 11 to 41, so its near edge meets the strip's edge at 11 exactly. Changing the
        // strip's width opens a gap or an overlap.
        map.Pave(Winter.Apron, -50, 26, 96, 30);
        map.Furnish(Compound.Garage, -78, 28, [Furniture.Shelves], [Clutter.Crates, Clutter.Pallets, Outpost.Sledge]);
        map.Put(Marks.Helipad, -46, 24);
        map.Put(ArmyStores.Helicopter, -46, 24, 140);
        map.Put(Outpost.Module, -24, 30);
        map.Put(ArmyStores.Watchtower, -14, 22);
        map.Vending(-31, 25);
        map.Put(Outpost.Plane, -118, 2, -84);
    }

    private static void DrawListeningPost(MapPlan map)
    {
        map.Patch(Winter.Trodden, 0, 4, 56, 66);
        map.Put(Outpost.Radome, -2, 22);
        map.Put(Outpost.Radome, 10, 28, scale: 0.75f);
        map.Rank([Outpost.Dish], (-18, 6), (16, 6), 4);
        // The nearer rank is shorter and has three dishes to the four behind, so they are offset
        // from one another and do not line up.
        map.Rank([Outpost.Dish], (-12, -8), (10, -8), 3);
        map.Put(Outpost.Mast, -18, 22);
        map.Put(Outpost.Mast, 20, -16);
        map.Put(Outpost.Module, -6, -22);
        map.Vending(2.5f, -23);
        map.Row([Machinery.Pipeline], gaps: 0.3f, (-24, -18), (-24, 14));
        // Both ranks of panels start at x 42, well clear of the trodden ground, which ends at x
        // 28.
        map.Rank([Outpost.Panels], (42, 20), (62, 20), 4);
        map.Rank([Outpost.Panels], (42, 12), (62, 12), 4);
    }

    private static void DrawFuelDepot(MapPlan map)
    {
        map.Pave(Winter.Apron, 0, 0, 66, 44);
        foreach (float z in new[] { 4, 14 })
            map.Rank([Machinery.FuelTank], (-24, z), (12, z), 4);
        map.Row([Machinery.Pipeline], gaps: 0.25f, (-30, -2), (20, -2));
        // Starts level with the back edge of the paving, one unit outside its side at x -33, and
        // leads away from the depot.
        map.Row([Machinery.Pipeline], gaps: 0.25f, (-34, 22), (-34, 58));
        map.Put(Machinery.Cabin, 24, 14);
        map.Vending(24, 6);
        map.Put(Lorries.ArmyLorry, -16, -13, 80);
        map.Put(Marks.Scorch, 4, -13, scale: 1.8f);
        map.Put(Cars.Burning, 4, -13, -70);
        // With the next wall this closes the front edge but for an opening 18 wide, from x -8 to
        // 10.
        map.Row([Barriers.BlastWall], (-33, -21), (-8, -21));
        map.Row([Barriers.BlastWall], (10, -21), (33, -21), (33, 0));
        // Four tanks spread evenly from x -24 to 12 stand 12 apart, so these values fall midway
        // between them, and z 9 is midway between the two rows.
        foreach (float x in new[] { -18, -6, 6 })
            map.Barrel(x, 9);
    }

    private static void DrawDrillSite(MapPlan map)
    {
        map.Patch(Winter.Trodden, 0, 0, 44, 34);
        map.Put(Outpost.Derrick, 0, 4);
        map.Put(Machinery.Cabin, -13, 8);
        map.Vending(-6.5f, 3);
        // Leak is the only entry of the three with a lamp of its own.
        map.Rank([Outpost.Leak, Outpost.Specimen, Outpost.Specimen], (7, 9), (16, 7), 4);
        map.Put(ArmyStores.Floodlight, 7, -4, 60);
        map.Strew([Marks.DragMarks, .. Marks.Blood, Clutter.BodyBag], 2, -5, 9, 10);
        // Both ponds are centred outside the trodden patch, which reaches x 22 and z 17 either
        // way.
        map.Pond(-34, -28, 22, 15);
        map.Pond(40, -30, 17, 12);
        map.Row(Winter.Shards, gaps: 0.35f, (-58, 22), (-36, 30), (-14, 26), (10, 38), (34, 34));
    }

    private static void DrawQuarantine(MapPlan map)
    {
        map.Patch(Winter.Trodden, 0, 0, 54, 56);
        // Enters by the gap at z -22 and stops at z -4, short of the laboratory's front at z 2.5.
        map.Trail(Winter.Trodden, 5, (4, -46), (0, -28), (0, -4));
        // The two walls and the wire fence make one square of 44, with openings 8 wide at x 0 on
        // the front and back and at z 0 on the +x side. The front opening must stay in line with
        // the trail.
        map.Row([Barriers.BlastWall], (-4, -22), (-22, -22), (-22, 22), (-4, 22));
        map.Row([Barriers.BlastWall], (4, -22), (22, -22), (22, -4));
        map.Row([Barriers.WireFence], gaps: 0.3f, (22, 4), (22, 22), (4, 22));
        map.Furnish(Compound.Laboratory, 0, 8, [Outpost.Specimen], [Furniture.Bed, Outpost.Specimen]);
        map.Rank([ArmyStores.Tent], (-15, -12), (15, -12), 2);
        map.Rank([Clutter.BodyBag], (4, -17), (10, -17), 4);
        map.Put(Outpost.Leak, -6, -6);
        map.Vending(7, -3);
        // The traps here and the emplacement below flank the trail outside the front wall, at x
        // -10 and 10.
        map.Strew([ArmyStores.TankTrap], -10, -28, 6, 5);
        map.Stage(Yards.Emplacement, 10, -28);
    }
}
