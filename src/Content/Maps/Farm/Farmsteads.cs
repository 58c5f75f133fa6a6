/*
 * Lays out the farm map's yards, buildings and crash site. Draw walks a table of positions and
 * drawing methods and runs each method inside a map.At scope, so that a method can work in
 * coordinates about its own middle, and the scope closes before the next begins. Inside a yard the
 * broad grounds come first, then the placed fixtures, and any fills last, so that they work round
 * what already stands. The positions agree by hand with the cells of Patchwork in Fields, so a
 * yard and its dot have to move together.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps.Farm;

/// <summary>The yards and buildings among the fields, each drawn about its own middle.</summary>
internal static class Farmsteads
{
    private static readonly Fixture[] Fodder = [Farmyard.BaleStack, Farmyard.RoundBale];
    private static readonly Fixture ShopSign = Landmarks.Pylon("FarmShopSign", Emblem.Trolley);

    /// <summary>
    /// Cells are 44 wide and 40 deep, so an entry can be checked against Patchwork, counting from
    /// zero: (-134, 140) is column 1, row 1, a dot. The home farm stands where four dotted cells
    /// meet. The crash at (-94, 62) is different: it lies in the maize of column 2, row 3.
    /// </summary>
    public static void Draw(MapPlan map)
    {
        (float X, float Z, Action<MapPlan> Draw)[] all =
        [
            (-24, 0, DrawHomeFarm),
            (-134, 140, DrawMill),
            (-46, 144, DrawDuckPond),
            (-134, -20, DrawShop),
            (-134, -100, DrawCiderHouse),
            (-2, -100, DrawDairy),
            (130, -62, DrawNursery),
            (130, -140, DrawGranary),
            (-94, 62, DrawCrash),
        ];
        foreach (var (x, z, draw) in all)
            using (map.At(x, z))
                draw(map);
        // All three spots are in wheat: column 1, row 2, then column 6, row 8, then column 4, row
        // 6.
        foreach (var (x, z) in new[] { (-132, 100), (88, -140), (-2, -62) })
        {
            // The strip is centred 5 west of the machine, so it runs from x - 16 to x + 6 and
            // shows as a cut swathe behind it. Trodden belongs to no crop, so nothing is sown
            // there.
            map.Field(Fields.Trodden, x - 5, z, 22, 8);
            map.Put(FarmMachines.Combine, x, z, 90);
        }
    }

    private static void DrawHomeFarm(MapPlan map)
    {
        map.Patch(Surfaces.Earth, 0, 4, 62, 44);
        map.Patch(Fields.Trodden, -3, 6, 24, 11);
        map.PaveRound(Surfaces.Setts, 8, -1, 4.5f);
        map.Trail(Surfaces.Mud, 5, (2, -35), (0, -20), (-2, -6), (-16, -3), (-41, 2));
        // This is local to the yard, so the start is at (-24, 0) on the map and moves with the
        // entry in Draw.
        map.Start(0, 0);
        map.Furnish(FarmBuildings.Barn, -4, 15, Fodder, [.. Fodder, Farmyard.Produce]);
        map.Put(FarmBuildings.Silo, 11, 13);
        map.Put(FarmBuildings.Silo, 17, 15);
        map.Put(FarmMachines.Tractor, -9, 3, 125, Palette.Red);
        map.Put(Farmyard.BaleStack, -13, 6.6f);
        map.Put(Farmyard.Well, 8, -1);
        map.Put(Clutter.Brazier, 4.5f, 4.5f);
        // The lantern's arm points to -Z when unturned; 180 swings it over the yard.
        map.Put(Farmyard.Lantern, -6, -7, 180);
        map.Vending(8.5f, 7);
        map.Strew([Farmyard.LooseBale, Farmyard.Sacks, Marks.Puddle, .. Marks.Blood], 0, 0, 11, 12);
        // Reserved before the two fills below, so that the ground round the start is already
        // claimed when they look for room.
        map.Reserve(0, 1, 16, 12);
        map.Put(Houses.Villa, 28, 2, 20);
        map.Put(Houses.Garage, -26, 16, -10);
        map.Put(Cars.Pickup, -25, 8, 160);
        map.Stage(Chores.Hens, -9, -13);
        map.Stage(Chores.Haymaking, 11, -10, 20);
        // Same rectangle as the earth patch above; change both together. The ground filter keeps
        // the fill off the setts, mud and trodden earth laid over it.
        map.Fill(Chores.Yard, 0, 4, 62, 44, on: Surfaces.Earth);
        map.Fill(Yards.Garden, 26, -16, 34, 34);
    }

    private static void DrawMill(MapPlan map)
    {
        map.Patch(Surfaces.Earth, 0, -3, 36, 26);
        map.PaveRound(Surfaces.Setts, 0, 2, 8);
        map.Put(FarmBuildings.Windmill, 0, 4, -20);
        map.Put(Houses.Cottage, -14, 10);
        map.Put(FarmMachines.HayWagon, 9, -1, 30);
        map.Vending(-7, 1);
        map.Strew([Farmyard.Sacks], 2, -2, 5, 7);
        map.Fill(Chores.Yard, 0, -3, 36, 26, on: Surfaces.Earth);
    }

    private static void DrawDuckPond(MapPlan map)
    {
        map.Pond(0, 0, 28, 22);
        // Set a little below ground level so that the hull sits in the pond and not on it.
        map.Put(CampGear.Canoe, -4, -5, 50, y: -0.1f);
        map.Put(Houses.Shed, 14, 13);
        map.Put(Farmyard.Lantern, 9, 13);
        map.Put(StreetFurniture.Bench, -3, 14.5f);
    }

    private static void DrawShop(MapPlan map)
    {
        map.Field(Surfaces.Gravel, 0, -2, 40, 30);
        map.Furnish(FarmBuildings.Shop, -6, 8, [Furniture.Shelves, Furniture.Freezer], [Farmyard.Produce]);
        map.Put(Landmarks.FuelPumps, 11, -5);
        map.Put(ShopSign, -17, -12);
        map.Rank([StreetFurniture.Stall], (-16, -4), (-11, -4), 2);
        map.Vending(5, 4);
        map.Barrel(16, -8);
        map.Fill([Yards.Delivery, Chores.Stores, Chores.Picking], 0, -2, 40, 30);
    }

    private static void DrawCiderHouse(MapPlan map)
    {
        map.Field(Surfaces.Earth, 0, -2, 36, 30);
        map.Pave(Surfaces.Setts, 0, -4, 24, 12);
        map.Furnish(
            FarmBuildings.CiderHouse,
            0,
            8,
            [Furniture.Counter, Clutter.Drum],
            [Farmyard.Produce, Furniture.Table]
        );
        map.Put(CampGear.Festoon, -7, -3);
        map.Put(CampGear.Festoon, 7, -3);
        map.Rank([CampGear.PicnicTable], (-8, -6.5f), (8, -6.5f), 3);
        map.Vending(11.5f, 4);
        map.Fill([Chores.Stores, Chores.Picking, Yards.Delivery], 0, -2, 36, 30);
    }

    private static void DrawDairy(MapPlan map)
    {
        map.Field(Surfaces.Mud, 0, -1, 44, 32);
        map.Pave(Surfaces.Concrete, 0, -3, 26, 10);
        map.Furnish(FarmBuildings.Byre, 0, 8, [Farmyard.Trough], [Farmyard.Churns, Farmyard.BaleStack]);
        map.Put(FarmBuildings.Silo, 16.5f, 8);
        map.Put(Landmarks.WaterTower, -18, 9);
        map.Put(Lorries.Van, 8, -4, 100);
        map.Vending(-8, 0.6f);
        // Two paddocks, each fenced on three sides and open to the south. From the dairy at x = -2
        // they fall at -46 and 42, the middles of columns 3 and 5, which are dots in that row.
        foreach (float x in new[] { -44, 44 })
            map.Row(Farmyard.Rails, gaps: 0.25f, (x - 15, -13), (x - 15, 14), (x + 15, 14), (x + 15, -13));
        map.Fill([.. Chores.Yard, Chores.Bones], 0, -1, 44, 32);
    }

    private static void DrawNursery(MapPlan map)
    {
        map.Field(Surfaces.Gravel, 0, 0, 42, 32);
        map.Rank([FarmBuildings.Polytunnel], (-15, 7), (15, 7), 4);
        map.Rank([Gardens.Greenhouse], (-16, -11), (-8, -11), 2);
        map.Rank([StreetFurniture.Planter], (4, -11), (16, -11), 4);
        map.Put(Farmyard.Lantern, 0, 2);
        map.Vending(0, -10);
        map.Fill([Chores.Picking, Chores.Stores], 0, 0, 42, 32);
    }

    private static void DrawGranary(MapPlan map)
    {
        map.Field(Surfaces.Gravel, 0, 0, 42, 36);
        map.Furnish(FarmBuildings.Barn, -8, 6, [Clutter.Pallets], [Farmyard.Sacks, Clutter.Crates]);
        foreach (var (x, z) in new[] { (8, 10), (14, 10), (8, 4), (14, 4) })
            map.Put(FarmBuildings.Silo, x, z);
        map.Put(Lorries.Lorry, 10, -6, 80);
        map.Fill(Chores.Yard, 0, 0, 42, 36);
    }

    private static void DrawCrash(MapPlan map)
    {
        map.Patch(Fields.Trodden, 0, -1, 20, 16);
        // The scar ends just past the aircraft. It starts at x = -128 on the map, so it also cuts
        // the maize of the next cell to the west.
        map.Trail(Surfaces.Mud, 7, (-34, 8), (-16, 3), (4, -1));
        map.Put(Marks.Scorch, 3, -1, scale: 1.5f);
        map.Put(FarmMachines.CropDuster, 0, 0, 105);
        map.Strew([Clutter.FallenDrum, Clutter.Tyre, Marks.Oil], -12, 2, 8, 7);
    }
}
