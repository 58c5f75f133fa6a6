/*
 * Describes a level in a supermarket car park and lets other levels reuse it. Describe builds the
 * description round Draw, which lays the ground, sets start, towers, supplies and gates, has
 * DrawStore and DrawBays place the fixed scenery, and finally scatters filler over what is left. A
 * caller can add a step that runs before Draw on the same plan, and an Equip callback that is
 * passed on as it is.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;
using SmallHours.Content.Maps.Town;

namespace SmallHours.Content.Maps.Holdouts;

/// <summary>A supermarket's car park, held from its doors. The rows of cars make lanes that lead past the towers.</summary>
public static class CarParkMap
{
    public static readonly MapDescription Description = Describe("2001", SceneIds.FirstDefence);

    /// <param name="drawFirst">What this level adds to the plan.</param>
    public static MapDescription Describe(
        string id,
        int sceneIndex,
        Action<MapPlan>? drawFirst = null,
        Action<SceneObject, MapSpots>? equip = null
    ) =>
        new(id, sceneIndex, Surfaces.Grass, new Mood(), drawFirst + Draw)
        {
            Equip = equip,
            Outline = Outlines.Rectangle(default, new(84), chamfer: 6),
            Turn = 14,
            Conditions = new() { StartHour = 15 },
        };

    /// <summary>
    /// Delegates combine in order, so a caller's drawFirst has already run when this starts; with
    /// none given, this is the only step.
    /// </summary>
    private static void Draw(MapPlan map)
    {
        map.Streets(new Street((-78, -52), (78, -52)));
        // The asphalt ends at z = 17, where the concrete begins. The paving laid after them spans
        // 12 to 20 and so covers the seam in front of the store.
        map.Pave(Surfaces.Asphalt, 0, -11, 78, 56);
        map.Pave(Surfaces.Concrete, 0, 29, 78, 24);
        map.Pave(Surfaces.Paving, 0, 16, 44, 8);
        // Joins the street to the car park: it runs from z -48 to -38 and overlaps the asphalt,
        // which starts at -39, by 1.
        map.Path(Surfaces.Asphalt, 0, -43, 10, 10);

        map.Start(0, 2, yaw: 180);
        map.Towers(west: (-16, 0), south: (0, -13), east: (16, 0));
        map.AmmoStation(-9, 12);
        map.SupplyBox(9, 12);
        map.Gates((0, -37), (-36, -6), (36, -6), (-34, -34), (34, -34), (-34, 34), (34, 34), (-17, -37), (17, -37));
        DrawStore(map);
        DrawBays(map);

        map.Border([Barriers.WireFence], [Barriers.BlastWall], [.. Trees.Leafy, Plants.Bush], spacing: 6);
        map.Fill(Yards.Service, 0, 30, 78, 22, on: Surfaces.Concrete, lane: 3);
        // Litter is spread into the list twice to give it more weight against the marks.
        map.Grow(
            Surfaces.Asphalt,
            6,
            [.. Marks.Blood, Marks.Oil, Marks.Leaves, Marks.Grime, .. Clutter.Litter, .. Clutter.Litter]
        );
        map.Grow(Surfaces.Concrete, 6, [Plants.Weeds, Marks.Grime, .. Clutter.Litter]);
        Wilds.AddUndergrowth(map);
        map.FlyOver(-22, -30, height: 20);
        map.FlyOver(14, -8, height: 22);
    }

    private static void DrawStore(MapPlan map)
    {
        map.Furnish(TownCentre.Supermarket, 0, 28, [Furniture.Freezer, Furniture.Shelves], [Furniture.Shelves]);
        map.Put(Landmarks.Pylon("CarParkSign", Emblem.Trolley), -22, 18);
        map.Vending(15.5f, 17.5f);
        map.Vending(-15.5f, 17.5f);
        map.Put(Lorries.Lorry, 23, 29, 174);
        map.Put(ArmyStores.Tent, -24, 28);
        // The two rows mirror each other in place, but the second has its ends swapped, so both
        // run towards -X.
        map.Row([Barriers.Sandbags], (-8, -6), (-11, -8.5f));
        map.Row([Barriers.Sandbags], (11, -8.5f), (8, -6));
        map.Row([Barriers.RoadBlock], (-26, 7), (-20, 8));
        map.Row([Barriers.RoadBlock], (20, 8), (26, 7));
        map.Put(Clutter.Brazier, 0, 9);
        // Runs from z -6 to 12 and so ends where the paving before the store begins.
        map.Path(Surfaces.Setts, 0, 3, 7, 18);
        map.Put(Cars.Taxi, -9, -2.5f, 24);
        map.Put(Lorries.Van, 9.5f, -2, -16, Palette.Red);
        foreach (float side in (float[])[-1, 1])
        {
            // The round bed, its tree and the strewn leaves share one centre, and the strewing
            // keeps to the bed's radius of 3.
            map.PaveRound(Surfaces.Lawn, side * 15, 8.5f, 3);
            map.Put(Trees.Autumn, side * 15, 8.5f);
            map.Strew([Marks.Leaves, Plants.Flowers, .. Plants.Tufts], side * 15, 8.5f, 3, 7);
            map.Put(Marks.Crossing, side * 4, -21.5f);
        }
        map.Strew([Clutter.Trolley, Clutter.Boxes, Clutter.Luggage], 0, 15, 16, 14);
    }

    private static void DrawBays(MapPlan map)
    {
        foreach (float side in (float[])[-1, 1])
        {
            // The 10.5 is not multiplied by side because a row of bays is shifted, not mirrored: x
            // is 9.5 on one side and -30.5 on the other.
            TownCentre.Bays(map, side * 20 - 10.5f, -15, 5, Cars.Parked);
            TownCentre.Bays(map, side * 18 - 10.5f, -28, 5, Cars.Parked);
            map.Put(StreetFurniture.Lamp, side * 7, -21.5f, side * 90);
            map.Put(StreetFurniture.Lamp, side * 28, -8, side * 90);
            map.Put(StreetFurniture.Planter, side * 33, -21.5f);
            // The lane at z = -21.5 lies midway between the rows at -15 and -28; lamps, planters
            // and crossings use the same line. The arrows point opposite ways on the two sides.
            map.Put(Marks.Arrow, side * 18, -21.5f, side > 0 ? 0 : 180);
            map.Strew([Clutter.Trolley, Clutter.FallenCone, Clutter.Bags], side * 18, -20, 14, 9);
        }
        map.Put(Marks.Scorch, 30, 3, scale: 1.3f);
        map.Put(Cars.Burning, 30, 3, 40);
        map.Put(Cars.Police, -30, 3, -60);
        map.Put(Marks.SkidMarks, 1, -28, 80);
    }
}
