/*
 * Draws the land behind the docks. HarbourMap calls PaintGround early, so that the surfaces exist
 * when Draw and the later fills look for them. Draw goes through the warehouses, customs, sidings
 * and bulk yard, then lines the dockers' street with shops and homes. Positions are map
 * coordinates, except in DrawCustoms, which works from the frame that Draw opens around it.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps.Harbour;

/// <summary>South of the dock road: warehouses, customs, the bulk yard, the sidings and the dockers' street.</summary>
internal static class Hinterland
{
    public const float DockersStreet = -178;

    /// <summary>
    /// Two pairs about the middle line at -130, which leaves a 12-wide strip for the lamps.
    /// </summary>
    private static readonly float[] Sidings = [-116, -124, -136, -144];
    private static readonly Fixture[] Freight = [Clutter.Crates, Clutter.Pallets, Machinery.CableDrum, Clutter.Drum];

    public static void PaintGround(MapPlan map)
    {
        map.Field(Surfaces.DryGrass, 0, -194, 472, 90);
        map.Field(Surfaces.Earth, 154, -75, 166, 72);
        map.Field(Surfaces.Gravel, 0, -130, 480, 40);
        map.Pave(Terminal.Pavers, -150, -74, 172, 68);
        map.Pave(Surfaces.Asphalt, 6, -74, 112, 66);
    }

    public static void Draw(MapPlan map)
    {
        DrawWarehouses(map);
        // The same centre as the asphalt laid in PaintGround, so customs and its paving have to
        // move together.
        using (map.At(6, -74))
            DrawCustoms(map);
        DrawSidings(map);
        map.Put(Cranes.Gantry, 100, -70);
        map.Put(Railway.CoalWagon, 100, -70);
        map.Put(Landmarks.WaterTower, 182, -56);
        map.Fill(Cargo.Bulk, 136, -75, 130, 72, on: Surfaces.Earth);

        // The parade starts at -50 and the homes end at -68, which leaves the west road at -60
        // clear between them.
        map.Lots((-50, DockersStreet + 8.5f), (36, DockersStreet + 8.5f), Frontages.Parade);
        map.Lots((-150, DockersStreet + 8.5f), (-68, DockersStreet + 8.5f), Frontages.Homes);
        map.Vending(40, DockersStreet + 10);
        map.Fill(
            [
                Cargo.Squat,
                Cargo.Squat,
                Cargo.Breakbulk,
                Yards.Goods,
                Wilds.LoneTree,
                Yards.VegetablePatch,
                Yards.Refuse,
            ],
            110,
            -176,
            140,
            48
        );
    }

    private static void DrawWarehouses(MapPlan map)
    {
        for (int i = 0; i < 6; i++)
        {
            // Integer division splits the six sheds into two rows of three, the second set 6
            // further east and 34 further south. For i = 4 that gives (-126, -88). Adding i / 3 to
            // the shed index shifts the order, so no shed has its own kind straight behind it.
            var (x, z) = (i % 3 * 42 - 174 + i / 3 * 6, i / 3 * -34 - 54);
            map.Furnish(Works.Sheds[(i + i / 3) % 3], x, z, [Furniture.Shelves, Clutter.Crates], Freight);
            map.Row([Marks.Hatching], (x - 14, z - 9.5f), (x + 14, z - 9.5f));
            map.Put([Lorries.Lorry, Lorries.Van, Cranes.Forklift], x + 10, z - 14, 70);
        }
        map.Vending(-115.5f, -60);
    }

    // The port was the last way out, and this is where the queue was stopped.
    private static void DrawCustoms(MapPlan map)
    {
        map.Furnish(Works.CustomHouse, -26, 20, [Furniture.Counter, Furniture.Lockers], [Furniture.Table]);
        map.Vending(-13, 16);
        map.Rank([ArmyStores.Tent], (8, 22), (44, 22), 4);
        map.Row([Barriers.WireFence], gaps: 0.3f, (-50, 4), (50, 4));
        foreach (float x in new[] { -6, 50 })
            map.Put(ArmyStores.Watchtower, x, 8);
        for (int lane = 0; lane < 3; lane++)
        {
            // Lanes lie at -6, -15 and -24, and each line is half of the 9 spacing to the north of
            // its lane. The queues start 4 further east each time, so their ends are staggered.
            float z = -6 - lane * 9;
            map.Row([Marks.Line], (-48, z + 4.5f), (48, z + 4.5f));
            map.Rank(
                [Lorries.Lorry, Lorries.Bus, Lorries.Van, .. Cars.Parked, Cars.Burning],
                (lane * 4 - 44, z),
                (44, z),
                7,
                yaw: 90,
                gaps: 0.25f
            );
            map.Strew([Clutter.Luggage, Clutter.Luggage, Clutter.Cone, .. Marks.Blood], lane * 28 - 28, z, 20, 26);
        }
        map.Fill(Yards.Army, 0, 18, 110, 26);
    }

    private static void DrawSidings(MapPlan map)
    {
        foreach (float z in Sidings)
        {
            map.Row([Railway.Track], (-238, z), (HarbourMap.WestRoad - 5, z));
            map.Row([Railway.LevelCrossing], (HarbourMap.WestRoad - 5, z), (HarbourMap.WestRoad + 5, z));
            map.Row([Railway.Track], (HarbourMap.WestRoad + 5, z), (238, z));
            // Both loops advance x: the inner by a wagon's 12.2, the outer by the gap after each
            // string. Wagons within 14 of the west road are skipped but still use up their length,
            // so the crossing stays open. At -70 and -57.8 nothing is placed, and the string
            // resumes at -45.6.
            for (float x = map.Dice.Range(-215f, -180); x < 210; x += map.Dice.Range(22f, 50))
            for (int wagons = map.Dice.Range(2, 5); wagons > 0; wagons--, x += 12.2f)
                if (MathF.Abs(x - HarbourMap.WestRoad) > 14)
                    map.Put(Railway.Wagons, x, z);
        }
        foreach (float x in new[] { -150, 20, 140 })
            map.Put(Cranes.Gantry, x, -130.2f, scale: 1.45f);
        // Steps of 37 from -185 put lamps at -74 and -37, on either side of the west road.
        for (float x = -185; x < 200; x += 37)
            map.Stage(Cargo.Lamp, x, -130);
    }
}
