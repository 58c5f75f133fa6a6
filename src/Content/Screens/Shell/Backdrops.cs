using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;
using SmallHours.Content.Maps;
using SmallHours.Content.Maps.Farm;
using SmallHours.Content.Maps.Harbour;

namespace SmallHours.Content.Screens.Shell;

/// <summary>
/// A map's landmarks gathered behind a standoff. Each is a small plan of its own, so that a loading picture never waits
/// for the map that is being loaded.
/// </summary>
internal static class Backdrops
{
    public static void Town(SceneObject stage) => Set(stage, Surfaces.Paving, DrawTown);

    public static void Farm(SceneObject stage) => Set(stage, Surfaces.Grass, DrawFarm);

    public static void Harbour(SceneObject stage) => Set(stage, Surfaces.Concrete, DrawHarbour);

    private static void Set(SceneObject stage, Surface ground, Action<MapPlan> draw)
    {
        MapPlan plan = MapPlan.Draw("Backdrop", ground, Outlines.Rectangle(default, new(60)), turn: 0, draw);
        plan.Ground.AddTo(stage);
        foreach (var (fixture, spot, scale, tint, _) in plan.Placements)
            stage.AddFixture(fixture, spot.Position, spot.Yaw, scale, tint, isSolid: false);
    }

    private static void DrawTown(MapPlan map)
    {
        using (map.At(0, 4, -14))
        {
            map.Pave(Surfaces.Asphalt, 0, -2, 90, 22);
            map.Row([Barriers.Kerb], (-30, 9), (40, 9));
            map.Row([Marks.CentreLine], (-30, -3), (40, -3));
            map.Rank([StreetFurniture.Lamp], (-10, 10), (22, 10), 3);
            foreach (var (i, shop) in new[] { Shops.Bar, Shops.Chemist, Shops.Cafe, Shops.Grocer }.Index())
                map.Put(shop, i * 12 - 14, 18);
            map.Put(Landmarks.ClockTower, 8, 28, scale: 1.2f);
        }
        map.Put(Cars.Taxi, -10, 6, 60);
        map.Put(Cars.BurntOut, 12, 9, -70);
        map.Strew([Clutter.Cone, Clutter.Luggage, Clutter.Rubble, .. Clutter.Litter, .. Marks.Blood], 0, 2, 11, 22);
    }

    private static void DrawFarm(MapPlan map)
    {
        map.Trail(Surfaces.Earth, 7, (-3, -10), (0, 4), (-6, 22));
        map.Put(FarmBuildings.Windmill, -11, 25, -15);
        map.Put(FarmBuildings.Silo, 19, 22);
        map.Put(FarmBuildings.Silo, 24, 26);
        map.Put(Houses.Lodge, 4, 30, 10);
        map.Put(FarmMachines.Tractor, -11, 9, 130, Palette.Red);
        map.Put(Farmyard.Scarecrow, 11, 9, 20, scale: 1.3f);
        map.Rank([Farmyard.RoundBale], (-5, 17), (1, 20), 3, yaw: 60);
        map.Row(Farmyard.Rails, (4, 17), (26, 13));
        for (int row = 0; row < 5; row++)
            map.Rank(row < 2 ? Crops.Pumpkins : Crops.Maize, (7 + row, row * 2.4f), (23 + row, row * 2.4f), 6);
        map.Rank(Trees.Forest, (-38, 38), (38, 42), 22);
        map.Strew([.. Plants.Tufts, Plants.LongGrass, Plants.Flowers], 0, 3, 16, 90);
    }

    private static void DrawHarbour(MapPlan map)
    {
        map.Put(Vessels.Freighter, 14, 36, y: Vessels.Tide);
        map.Put(Cranes.Quayside, 3, 21, 12, Palette.Red);
        foreach (
            var (x, z, yaw, tiers) in new[]
            {
                (-13, 10, -35, 2),
                (-11, 20, -20, 3),
                (15, 12, 30, 2),
                (17, 22, 15, 3),
                (6, 35, 0, 3),
            }
        )
            using (map.At(x, z, yaw))
                map.Stack(0, 0, tiers);
        map.Put(Cranes.Mast, -6, 11);
        map.Put(Cranes.Mast, 10, 8);
        map.Put(Cranes.Forklift, -9, 4, 120);
        map.Row([Marks.Hatching], (-14, -2), (14, -2));
        map.Strew(
            [Dockside.Rope, Clutter.Pallet, Marks.Puddle, Marks.Puddle, Dockside.Gulls, Plants.Weeds],
            0,
            3,
            12,
            24
        );
    }
}
