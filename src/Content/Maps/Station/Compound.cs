/*
 * Lays out the fenced middle of the station in map coordinates centred on the origin. Draw runs
 * the fence first and then the square and three quarters, each of which paves or furnishes its own
 * part of the ground with literal positions. Pave takes a centre and a full size, so a change to
 * one number can push a building off its apron or into the fence, which stands at x 72 and z 56 on
 * either side. The laboratory and garage halls are also used by Outstations.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps.Station;

/// <summary>The heart of the base, inside a fence with four gates: laboratories, quarters, mess and motor pool.</summary>
internal static class Compound
{
    /// <summary>
    /// The initialiser finishes before ToFixture is called, so the emblem and floor are already set
    /// when the hall is converted. Outstations furnishes this same fixture in its quarantine.
    /// </summary>
    public static readonly Fixture Laboratory = new Hall(
        "Laboratory",
        20,
        11,
        HallStyle.Industrial,
        Palette.Cream * 0.85f,
        Palette.Teal
    )
    {
        Emblem = Emblem.Cross,
        Floor = Winter.LabFloor,
    }.ToFixture();

    public static readonly Fixture Garage = new Hall(
        "PolarGarage",
        17,
        10,
        HallStyle.Industrial,
        Palette.Steel,
        Palette.Red
    )
    {
        Emblem = Emblem.Spanner,
        Floor = Winter.Apron,
    }.ToFixture();

    private static readonly Fixture Mess = new Hall(
        "Mess",
        14,
        9,
        HallStyle.Industrial,
        Palette.Red * 0.9f,
        Palette.Slate * 1.5f
    )
    {
        Emblem = Emblem.Cup,
        Floor = Surfaces.Boards,
    }.ToFixture();

    public static void Draw(MapPlan map)
    {
        DrawFence(map);
        DrawSquare(map);
        DrawLaboratories(map);
        DrawQuarters(map);
        DrawMotorPool(map);
    }

    private static void DrawFence(MapPlan map)
    {
        foreach (int x in new[] { -1, 1 })
        {
            foreach (int z in new[] { -1, 1 })
            {
                // One corner's fence, mirrored by the signs: with both at 1 it runs (6, 56), (72,
                // 56), (72, 6). Stopping 6 short of each axis leaves a gate 12 wide in the middle
                // of all four sides.
                map.Row([Barriers.WireFence], gaps: 0.14f, (x * 6, z * 56), (x * 72, z * 56), (x * 72, z * 6));
                map.Put(ArmyStores.Watchtower, x * 68, z * 52);
                // These stand outside the fence line and flank only the two gates on the x axis.
                map.Row([Barriers.Sandbags], (x * 75, z * 5), (x * 78, z * 7.5f));
            }
            map.Put(ArmyStores.Floodlight, x * 69, 7);
            // Here x serves as the sign for z, which puts a lamp and a trestle at the two gates on
            // the z axis, while the line above lights the gates at x 72 and -72.
            map.Put(ArmyStores.Floodlight, 7.5f, x * 53);
            map.Put(Barriers.Trestle, -2, x * 56, 12);
        }
    }

    private static void DrawSquare(MapPlan map)
    {
        // Covers x -17 to 17 and z -18 to 10. The rectangle reserved at the end, x -13 to 13 and z
        // -15 to 5, lies wholly within it.
        map.Pave(Winter.Apron, 0, -4, 34, 28);
        map.Put(Marks.Helipad, 0, -8);
        map.Put(Outpost.Snowcat, 11, -6, -30, Palette.Red);
        map.Put(Marks.Scorch, -10, -8);
        map.Put(Clutter.Brazier, -9, -7);
        map.Put(Winter.Snowman, -12, -3, 10);
        map.Put(Outpost.Module, -11, 8.5f);
        map.Put(Outpost.Mast, 8, 6.5f);
        map.Vending(12.5f, 6);
        map.Row([Barriers.Sandbags], (4, -14), (7, -15), (10, -13.5f));
        map.Strew([.. Marks.Blood, Marks.DragMarks, Clutter.Luggage, Clutter.FallenCone], 0, -6, 12, 12);
        map.Stage(Yards.Stores, -12, -14);
        map.Reserve(0, -5, 26, 20);
    }

    private static void DrawLaboratories(MapPlan map)
    {
        // Spans x 7 to 69 and z 8 to 52, which takes in the hall, the radome and the panels and
        // stays inside the fence.
        map.Pave(Winter.Apron, 38, 30, 62, 44);
        map.Furnish(
            Laboratory,
            24,
            24,
            [Machinery.Console, Furniture.Freezer],
            [Outpost.Specimen, Outpost.Specimen, Furniture.Bed]
        );
        map.Put(Outpost.Radome, 54, 38);
        map.Put(Outpost.Module, 54, 16);
        // The middle point makes the pipe turn a corner: along z 28 from beside the hall, then up
        // towards the radome.
        map.Row([Machinery.Pipeline], (39, 28), (50, 28), (50, 33.6f));
        map.Rank([Outpost.Panels], (14, 44), (38, 44), 5);
        map.Rank([Clutter.BodyBag], (28, 11), (38, 11), 6, gaps: 0.2f);
        map.Stage(Snowfields.Spill, 18, 11);
        map.Vending(42, 20);
    }

    private static void DrawQuarters(MapPlan map)
    {
        map.Furnish(Mess, -30, 22, [Furniture.Counter, Furniture.Freezer], [Furniture.Table]);
        map.Vending(-17, 18);
        map.Rank([Outpost.Module], (-56, 44), (-14, 44), 4);
        map.Rank([Outpost.Module], (-58, 14), (-58, 29), 2, yaw: -90);
        // The boards cover z 35.7 to 38.3. The modules above stand at z 44 with doors and steps on
        // their -z side, ending near z 41, so the walk passes in front of them.
        map.Path(Surfaces.Boards, -35, 37, 52, 2.6f);
        map.Rank([Outpost.Module, Outpost.Module, Outpost.Hut], (-58, -14), (-28, -14), 3);
        map.Path(Surfaces.Boards, -42, -21.5f, 44, 2.6f);
        map.Rank([Outpost.Hut], (-60, -36), (-16, -36), 5);
        map.Put(Gardens.WashingLine, -44, 28);
        map.Put(Winter.Snowman, -45, 12);
    }

    private static void DrawMotorPool(MapPlan map)
    {
        map.Pave(Winter.Apron, 44, -32, 50, 42);
        map.Furnish(
            Garage,
            40,
            -20,
            [Furniture.Shelves, Clutter.Tyres],
            [Outpost.Snowmobile, Machinery.Generator, Clutter.Drum]
        );
        // Parked at z -42, on the far side of the hatching at z -34 from the garage, whose near
        // wall is at z -25. Moving the garage means moving all three.
        map.Rank([Outpost.Snowcat], (26, -42), (48, -42), 4, yaw: 160, gaps: 0.15f);
        map.Rank([Machinery.FuelTank], (62, -16), (62, -28), 3, yaw: -90);
        // Shares its centre with the burning car, so that the two must be moved together.
        map.Put(Marks.Scorch, 57, -43, scale: 1.4f);
        map.Put(Cars.Burning, 57, -43, 50);
        map.Row([Marks.Hatching], (24, -34), (56, -34));
        map.Barrel(56, -32);
    }
}
