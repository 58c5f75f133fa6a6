/*
 * Builds the commercial blocks of the town on a MapPlan, each fitted between the streets that
 * TownMap lays. Draw paves and lots the plain shopping strips through ShoppingBlock, then moves
 * the origin to the middle of each special plot with map.At and hands over to that plot's method,
 * so coordinates there are local. The halls are static fixtures, built once and furnished where
 * they are placed. Bays is shared by the plots with car parks and draws from the map's dice, so
 * what stands in each bay is rolled rather than fixed.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps.Town;

/// <summary>
/// The shops of the High Street, the square, and the supermarket and filling station on the way out east.
/// </summary>
internal static class TownCentre
{
    private const float Verge = TownMap.Verge;

    private static readonly Fixture Diner = new Hall(
        "Diner",
        13,
        8.5f,
        HallStyle.Commercial,
        Palette.Cream,
        Palette.Red
    )
    {
        Emblem = Emblem.Cup,
    }.ToFixture();
    public static readonly Fixture Supermarket = new Hall(
        "Supermarket",
        22,
        11,
        HallStyle.Commercial,
        Palette.Concrete,
        Palette.Teal
    )
    {
        Emblem = Emblem.Trolley,
    }.ToFixture();
    private static readonly Fixture Workshop = new Hall(
        "Workshop",
        12,
        9,
        HallStyle.Industrial,
        Palette.Cream * 0.9f,
        Palette.Red
    )
    {
        Emblem = Emblem.Spanner,
        Floor = Surfaces.Boards,
    }.ToFixture();
    private static readonly Fixture TownHall = new Hall(
        "TownHall",
        15,
        8,
        HallStyle.Brick,
        Palette.Brick,
        Palette.Slate * 1.15f
    )
    {
        Floor = Surfaces.Boards,
    }.ToFixture();
    private static readonly Fixture Clinic = new Hall(
        "Clinic",
        15,
        9.5f,
        HallStyle.Commercial,
        Palette.Cream,
        Palette.Blue
    )
    {
        Emblem = Emblem.Cross,
    }.ToFixture();
    private static readonly Fixture PoliceStation = new Hall(
        "PoliceStation",
        12,
        8.5f,
        HallStyle.Brick,
        Color.Hex(0xA89880),
        Palette.Slate
    )
    {
        Emblem = Emblem.Star,
    }.ToFixture();
    private static readonly Fixture FuelSign = Landmarks.Pylon("FuelSign", Emblem.Drop);

    public static void Draw(MapPlan map)
    {
        // The strip stops at x = -85 and the next one starts at -28, which leaves the corner
        // around the street at x = -65 to HighStreetCorner.
        ShoppingBlock(map, -126.5f, -85, Verge);
        ShoppingBlock(map, -28, -Verge, Verge);
        ShoppingBlock(map, 33, 61.5f, Verge);
        // Taking 52 off the verge moves the block one street south, so its front is at z = -43.5,
        // and taking off 104 moves it two.
        ShoppingBlock(map, 78.5f, 126.5f, Verge - 52);
        ShoppingBlock(map, Verge, 61.5f, Verge - 104);
        // Covers x from 8.5 to 33, the part of this block that the shopping strip starting at 33
        // leaves over for the diner.
        map.Pave(Surfaces.Concrete, 20.75f, 26, 24.5f, 35);
        map.Furnish(Diner, 19.5f, 16.5f, [Furniture.Counter], [Furniture.Table]);
        map.Put(StreetFurniture.BusShelter, -100, -7.4f);

        using (map.At(35, -26))
            DrawSquare(map);
        using (map.At(102.5f, 26))
            DrawSupermarket(map);
        using (map.At(171, 26))
            DrawFillingStation(map);
        using (map.At(35, 78))
            DrawEmergencyServices(map);
        // No street crosses at z = -52 east of x = 135, so the depot takes the double plot from z
        // = -95.5 to -8.5, centred on that line.
        using (map.At(171, -52))
            DrawBusDepot(map);
    }

    /// <summary>Paints so many parking bays side by side, and leaves cars in some.</summary>
    public static void Bays(MapPlan map, float west, float z, int count, Fixture[] parked)
    {
        const float Bay = 4.2f;
        // Runs one step past the last bay, because count bays need count + 1 lines. The i < count
        // tests keep that extra step from filling a bay that isn't there.
        for (int i = 0; i <= count; i++)
        {
            map.Put(Marks.Line, west + i * Bay, z, 90);
            // The second roll happens only when the first fails, so a bay holds a car half the
            // time, litter in 0.5 * 0.6 = 30% of cases and nothing in the remaining 20%. Cars
            // point either way along the bay, give or take a few degrees.
            if (i < count && map.Dice.Chance(0.5f))
                map.Put(
                    parked,
                    west + (i + 0.5f) * Bay,
                    z + map.Dice.Spread(0.6f),
                    map.Dice.Pick(0, 180) + map.Dice.Spread(9)
                );
            else if (i < count && map.Dice.Chance(0.6f))
                map.Put(
                    [Marks.Oil, Clutter.Trolley, Marks.DragMarks],
                    west + (i + 0.5f) * Bay,
                    z,
                    map.Dice.Range(0f, 360)
                );
        }
    }

    private static void ShoppingBlock(MapPlan map, float west, float east, float south)
    {
        // Paves the whole 35-deep block by centre and size. TownMap later fills concrete with
        // service yards, so the choice of surface also decides what turns up behind the shops.
        map.Pave(Surfaces.Concrete, (west + east) / 2, south + 17.5f, east - west, 35);
        map.Lots((west, south), (east, south), Frontages.Parade);
        map.Row(Barriers.Boards, gaps: 0.35f, (west + 1, south + 34.4f), (east - 1, south + 34.4f));
    }

    private static void DrawSquare(MapPlan map)
    {
        map.Pave(Surfaces.Setts, 0, 0, 53, 35);
        map.PaveRound(Surfaces.Paving, 0, -6, 8.5f);
        map.Put(Landmarks.Fountain, 0, -6);
        map.Furnish(TownHall, -11, 10.5f, [Furniture.Lockers, Furniture.Counter], [Furniture.Table, Furniture.Bed]);
        map.Put(Landmarks.ClockTower, 1.8f, 8);
        map.Vending(6.5f, 7);
        map.Rank([StreetFurniture.Stall], (12, 12), (23, 12), 3);
        map.Rank([StreetFurniture.Stall], (14, 2), (23, 2), 2);
        map.Strew([Clutter.Crate, Clutter.Boxes, Clutter.Pallet, .. Marks.Blood], 17, 6, 7, 10);
        map.Rank([StreetFurniture.Planter], (-23, 2), (-16, 2), 2);
        map.Put(Landmarks.Memorial, -18, -8);
        map.Rank([StreetFurniture.CafeTable], (14, -5), (23, -10), 3);
        // Turns the origin about the fountain to 45, 135, 225 and 315 degrees, so one local offset
        // of 9 puts a bench on each diagonal. The using ends with each pass, which keeps the turns
        // from adding up. Even corners, opposite each other, also get a lamp.
        for (int corner = 0; corner < 4; corner++)
        {
            using var _ = map.At(0, -6, 45 + corner * 90);
            map.Put(StreetFurniture.Bench, 0, 9);
            if (corner % 2 == 0)
                map.Put(StreetFurniture.Lamp, 2.6f, 9);
        }
        // Deriving the yaw from x gives each tree a different turn that stays the same on every
        // drawing.
        foreach (float x in new[] { -24, -12, 12, 24 })
        {
            map.PaveRound(Surfaces.Earth, x, -15, 1.5f);
            map.Put(Trees.Autumn, x, -15, x * 20);
            map.Put(Marks.Leaves, x, -14, x * 9);
        }
        map.Strew([.. Marks.Blood, Marks.Leaves, Clutter.Luggage], -6, -5, 16, 12);
    }

    private static void DrawSupermarket(MapPlan map)
    {
        // Concrete and asphalt meet at z = 0.5, with the shop on the first and the car park on the
        // second.
        map.Pave(Surfaces.Concrete, 0, 9, 48, 17);
        map.Pave(Surfaces.Asphalt, 0, -8.5f, 48, 18);
        map.Furnish(Supermarket, -4, 7, [Furniture.Freezer, Furniture.Shelves], [Furniture.Shelves]);
        map.Vending(13.5f, 0.5f);
        // Three bays of 4.2 end at x = -9.4 and the next row starts at 1, so the arrow at -4 marks
        // the lane left between them.
        Bays(map, -22, -13, 3, Cars.Parked);
        Bays(map, 1, -13, 5, [.. Cars.Parked, Cars.Burning]);
        map.Put(Marks.Arrow, -4, -12, -90);
        map.Put(Lorries.Lorry, 17, 9, 172);
        map.Strew([Clutter.Trolley, Clutter.Trolley, Clutter.Boxes, .. Marks.Blood], -3, -5, 9, 12);
        map.Put(StreetFurniture.Lamp, -15, -8.5f, 180);
        map.Put(StreetFurniture.Lamp, 11, -8.5f, 180);
    }

    private static void DrawFillingStation(MapPlan map)
    {
        map.Pave(Surfaces.Concrete, 0, 0, 55, 35);
        map.Furnish(Workshop, 12, 8, [Furniture.Lockers, Clutter.Tyres], [Clutter.Drum, Clutter.Pallets]);
        map.Put(Shops.Chemist, -12, 9);
        map.Vending(-4.5f, 6);
        map.Put(FuelSign, -24, -15);
        map.Put(Landmarks.FuelPumps, -14, -7);
        map.Put(Landmarks.FuelPumps, -2, -7);
        map.Put(Cars.Pickup, -14, -10.5f, 86);
        map.Put(Marks.Scorch, 9, -10, scale: 1.4f);
        map.Put(Cars.Burning, 8, -10, -60);
        map.Put(Marks.Arrow, -7, -14);
        map.Barrel(-8, -6);
        map.Barrel(3.5f, -4);
        // Claims the forecourt, x from -21 to 5 and z from -15 to -1, once its own pieces are
        // down. TownMap fills the concrete afterwards, and the pumps need open ground around them.
        map.Reserve(-8, -8, 26, 14);
    }

    private static void DrawEmergencyServices(MapPlan map)
    {
        map.Pave(Surfaces.Asphalt, 0, -9, 53, 17);
        map.Pave(Surfaces.Concrete, 0, 8.5f, 53, 18);
        map.Furnish(Clinic, -13, 6, [Furniture.Lockers, Furniture.Freezer], [Furniture.Bed]);
        map.Furnish(PoliceStation, 15, 5, [Furniture.Lockers], [Furniture.Counter, Furniture.Table]);
        map.Vending(2, -0.5f);
        map.Put(Lorries.Ambulance, -5, -9, 55);
        map.Put(ArmyStores.Tent, -22.5f, -9, tint: Palette.Concrete);
        map.Rank([Clutter.BodyBag], (-17, -14), (-8, -14.5f), 6, gaps: 0.15f);
        map.Put(ArmyStores.Floodlight, 1, -14, 40);
        // Five bays from x = 5 end at 26, just inside the asphalt's edge at 26.5.
        Bays(map, 5, -13, 5, [Cars.Police]);
        // The two sandbag rows mirror each other about x = 15, where the police station stands,
        // and leave 7 units open in front of it.
        map.Row([Barriers.Sandbags], (7, -2), (8, -4.6f), (11.5f, -4.6f));
        map.Row([Barriers.Sandbags], (18.5f, -4.6f), (22, -4.6f), (23, -2));
        map.Strew([.. Marks.Blood, Marks.DragMarks, Clutter.Cone], 0, -7, 18, 16);
    }

    private static void DrawBusDepot(MapPlan map)
    {
        map.Pave(Surfaces.Concrete, 0, 0, 55, 87);
        map.Pave(Surfaces.Asphalt, 0, 4, 44, 46);
        // Fences the west and north sides only, leaving the depot open to the street on the south
        // and east.
        map.Row([Barriers.WireFence], gaps: 0.25f, (-27, -42), (-27, 42), (27, 42));
        map.Rank([Lorries.Bus], (-17, 17), (17, 17), 5, yaw: 200, gaps: 0.1f);
        // The raised strip carries the shelters, and the hatching put down further on runs along
        // its southern edge.
        map.Path(Surfaces.Paving, 0, 3, 36, 4.5f);
        map.Rank([StreetFurniture.BusShelter], (-13, 3.6f), (13, 3.6f), 3);
        map.Strew([Clutter.Luggage, Clutter.Luggage, .. Marks.Blood], 0, 0, 15, 18);
        map.Vending(6.5f, 3.8f);
        map.Put(Marks.Scorch, -6, -9, scale: 1.6f);
        map.Put(Lorries.Bus, -11, -8, 68);
        map.Put(Cars.Burning, -3, -9.5f, -20);
        map.Put(Lorries.Bus, 13, -11, -75);
        map.Row([Marks.Hatching], (-18, -0.5f), (18, -0.5f));
        // Stands on the bare concrete south of the asphalt, which ends at z = -19.
        map.Furnish(
            RailwayQuarter.Warehouse,
            6,
            -31,
            [Furniture.Lockers],
            [Clutter.Tyres, Clutter.Drum, Clutter.Crates]
        );
    }
}
