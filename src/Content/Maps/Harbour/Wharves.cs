/*
 * Lays out the land on both flanks of the harbour at fixed map coordinates. PaintGround puts down
 * setts, sand and gravel, and Draw then furnishes a fish quay, a boatyard and a tank farm on them.
 * Each of the three places its fixed pieces first and ends with a Fill tied to one of those
 * surfaces, so the ground has to be painted before Draw, and a changed surface must be changed in
 * both places.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps.Harbour;

/// <summary>The trades either side of the terminal: fish and boats in the west, oil in the east.</summary>
internal static class Wharves
{
    public static void PaintGround(MapPlan map)
    {
        map.Pave(Surfaces.Setts, -168, 150, 136, 172);
        // Given by centre and size, the sand spans z -24 to 64 and meets the setts, which begin at
        // 64.
        map.Field(Surfaces.Sand, -170, 20, 132, 88);
        map.Field(Surfaces.Gravel, 188, 105, 100, 262);
    }

    public static void Draw(MapPlan map)
    {
        DrawFishQuay(map);
        DrawBoatyard(map);
        DrawTankFarm(map);
    }

    private static void DrawFishQuay(MapPlan map)
    {
        map.PaveRound(Surfaces.Paving, -148, 184, 7);
        map.Put(Works.Lighthouse, -148, 185);
        map.Furnish(Works.FishMarket, -140, 100, [Furniture.Freezer], [Dockside.Catch]);
        map.Rank([StreetFurniture.Stall], (-152, 86), (-128, 86), 4);
        map.Vending(-127, 95);
        map.Put(Shops.Cafe, -166, 124);
        map.Put(StreetFurniture.CafeTable, -163, 116);
        map.Put(Houses.Cottage, -166, 100);
        map.Put(Houses.Lodge, -160, 154);
        map.Put(Houses.Bungalow, -186, 158);
        map.Put(Houses.Cottage, -112, 78);
        foreach (
            var (x, z) in new[]
            {
                (-180, 90),
                (-180, 132),
                (-140, 128),
                (-140, 160),
                (-104, 112),
                (-104, 90),
                (-158, 76),
                (-164, 190),
            }
        )
            map.Put(StreetFurniture.Lamp, x, z);
        map.Fill(Cargo.Fishing, -150, 132, 100, 136, on: Surfaces.Setts, lane: 1.3f);
    }

    private static void DrawBoatyard(MapPlan map)
    {
        // The last point, (-100, 59), meets the western end of the boards that Waterfront.Dig lays
        // between two docks.
        map.Trail(Surfaces.Mud, 6, (-146, -24), (-148, 0), (-138, 30), (-120, 52), (-100, 59));
        map.Furnish(
            Works.Sheds[0],
            -174,
            40,
            [Furniture.Shelves, Furniture.Lockers],
            [Dockside.Pots, Machinery.CableDrum]
        );
        map.Put(Cranes.Gantry, -116, 20);
        // Shares the gantry's position and, unlike the moored trawlers, is not lowered to the
        // tide, so it sits ashore under the crane.
        map.Put(Vessels.Trawler, -116, 20);
        map.Vending(-157, 34);
        map.Fill(
            [Cargo.LaidUp, Cargo.LaidUp, Cargo.Mending, Cargo.NetLoft, Cargo.Tackle, Yards.Hearth, Wilds.Thicket],
            -150,
            20,
            100,
            88,
            on: Surfaces.Sand
        );
    }

    private static void DrawTankFarm(MapPlan map)
    {
        map.Trail(Surfaces.Mud, 5, (168, -26), (169, 40), (168, 100), (170, 166));
        // Six rows 30 apart, from z = -6 to 144. The paved rounds end at x = 161.5 and begin again
        // at 177.5, which leaves the middle free for the mud trail.
        for (int row = 0; row < 6; row++)
        {
            float z = row * 30 - 6;
            foreach (float x in new[] { 153, 186 })
            {
                map.PaveRound(Surfaces.Paving, x, z, 8.5f);
                map.Put(Works.Tank, x, z, map.Dice.Spread(40));
                // Pipes run 13 beyond the tank, near the middle of the 30 between rows. They cover
                // x 141 to 165 and 174 to 198, so the trail passes through the gap.
                map.Hedgerow([Machinery.Pipeline], gaps: 0.2f, (x - 12, z + 13), (x + 12, z + 13));
                map.Barrel(x + 4, z - 8);
            }
            // Even rows get a flare and odd rows a mast, beside the trail.
            map.Put(row % 2 == 0 ? Works.Flare : Cranes.Mast, 163, z - 7);
        }
        map.Put(Works.Flare, 150, 186);
        map.Vending(175, 78);
        map.Fill(
            [Cargo.Pumps, Cargo.Tackle, Yards.Drums, Cargo.Breakbulk, Wilds.Thicket, Wilds.BurningWreck],
            170,
            88,
            62,
            224,
            on: Surfaces.Gravel
        );
    }
}
