/*
 * Describes an airfield level and the aircraft, windsock and runway lights made only for it.
 * Description hands Draw to the game as a delegate, and Draw lays the ground, sets start, towers,
 * supplies and gates, calls DrawApron for the fixed scenery, and only then scatters filler and
 * growth. That order lets the scattering work round what is already placed. The filler is tied to
 * surfaces by name, so the paving has to come first.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Maps.Holdouts;

/// <summary>The apron in front of an army hangar: open ground, with the towers far apart and little but aircraft for cover.</summary>
public static class AirfieldMap
{
    /// <summary>
    /// Must stay above Description, which reads it: static fields are initialised in the order they
    /// are written.
    /// </summary>
    private static readonly Mood Plain = new() { LowSun = new(2.5f, 1.3f, 0.62f), Haze = new(0.52f, 0.42f, 0.34f) };

    /// <summary>
    /// Draw uses Hangar, Transport and other fields declared further down, which are still null at
    /// this point, so it may only run once the class has been initialised.
    /// </summary>
    public static readonly MapDescription Description = new("2003", 14, Surfaces.DryGrass, Plain, Draw)
    {
        Outline = Outlines.Rectangle(default, new(88), chamfer: 10),
        Turn = 20,
        Conditions = new() { StartHour = 16, RainChance = 4 },
    };

    private static readonly Fixture Hangar = new Hall("Hangar", 24, 12, HallStyle.Industrial, Olive * 1.2f, Mustard)
    {
        Emblem = Emblem.Star,
        Floor = Surfaces.Concrete,
    }.ToFixture();

    /// <summary>
    /// Two boxes approximate the plane, one along the fuselage and one across the wings; the second
    /// is shifted by z = 1 to match the wing in AddTransport.
    /// </summary>
    private static readonly Fixture Transport = new(
        "Transport",
        AddTransport,
        Footing.Box(2, 2.4f, 9.5f),
        Footing.Box(10, 1.6f, 1.8f, z: 1)
    )
    {
        IsMetal = true,
        Tints = [Olive * 1.15f, Steel],
    };

    private static readonly Fixture Windsock = new("Windsock", AddWindsock, Footing.Round(0.12f, 4)) { IsMetal = true };
    private static readonly Fixture EdgeLight = Clutter.Small("EdgeLight", AddEdgeLight, 0.2f, Color.White);

    private static void Draw(MapPlan map)
    {
        map.Pave(Surfaces.Concrete, 0, 10, 70, 58);
        // The runway is 170 long on a map 88 across, so it runs on past the outline at both ends.
        map.Path(Surfaces.Asphalt, 0, -31, 170, 16);
        // Spans z -25 to 5, so it overlaps both the runway, which ends at -23, and the apron,
        // which begins at -19.
        map.Path(Surfaces.Asphalt, 0, -10, 11, 30);
        map.Row([Marks.CentreLine], (-80, -31), (80, -31));
        map.Row([Marks.Hatching], (-15, 17), (15, 17));
        // The runway covers z -39 to -23; the two ranks of lights stand 0.6 outside its edges.
        map.Rank([EdgeLight], (-60, -22.4f), (60, -22.4f), 16);
        map.Rank([EdgeLight], (-60, -39.6f), (60, -39.6f), 16);
        map.Put(Marks.Crossing, -24, -31, scale: 1.5f);

        map.Start(0, 3, yaw: 180);
        map.Towers(west: (-19, 1), south: (0, -16), east: (19, 1));
        map.AmmoStation(9, 12);
        map.SupplyBox(-9, 12);
        map.Gates((-36, -31), (36, -31), (0, -37), (-39, 2), (39, 2), (-33, 33), (33, 33), (-18, -36), (18, -36));
        DrawApron(map);

        map.Border(
            [Barriers.WireFence],
            [Barriers.BlastWall],
            [Plants.Bush, Plants.Bush, Trees.Dead, Trees.Birch],
            spacing: 8
        );
        // Covers z 14 to 38 on the concrete round the hangar; the next call takes in the whole map
        // but keeps to the grass.
        map.Fill(Yards.Army, 0, 26, 70, 24, on: Surfaces.Concrete, lane: 3);
        map.Fill(Wilds.Nature, 0, 0, 88, 88, on: Surfaces.DryGrass, lane: 4);
        map.Grow(
            Surfaces.Concrete,
            5.5f,
            [.. Marks.Blood, Plants.Weeds, Plants.Weeds, Marks.Oil, Marks.Grime, .. Clutter.Litter]
        );
        map.Grow(Surfaces.Asphalt, 9, Marks.SkidMarks, Marks.Pothole, Plants.Weeds);
        Wilds.AddUndergrowth(map);
        map.FlyOver(0, 4, height: 22);
    }

    private static void DrawApron(MapPlan map)
    {
        map.Furnish(
            Hangar,
            0,
            28,
            [Furniture.Lockers, ArmyStores.Cases],
            [Clutter.Crates, Clutter.Drum, Machinery.Generator]
        );
        map.Vending(16, 17);
        map.Vending(-16, 17);
        map.Put(Transport, -22, -14, 130);
        map.Put(Marks.Helipad, 23, -12);
        map.Put(ArmyStores.Helicopter, 23, -12, -130);
        // The scorch mark shares its position with the burning car and lies under it, as the
        // helipad does under the helicopter.
        map.Put(Marks.Scorch, 12, -28, scale: 2);
        map.Put(Cars.Burning, 12, -28, 60);
        map.Put(Marks.Circle, 0, 3, scale: 1.6f);
        map.Put(ArmyStores.Cases, -8, 2, 30);
        map.Put(Lorries.Ambulance, 10, 1, -24);
        map.Put(Clutter.Brazier, 0, 12);
        map.Put(Windsock, 37, -18);
        map.Put(ArmyStores.Watchtower, -27, 18);
        map.Put(Machinery.FuelTank, 28, 16, 90);
        map.Put(Lorries.ArmyLorry, 23, 27, 10);
        // Both halves come from one pass each: side flips x, and also the yaw of the floodlights,
        // so that they mirror each other. The cast gives the collection expression the type that
        // foreach needs.
        foreach (float side in (float[])[-1, 1])
        {
            map.Put(ArmyStores.Floodlight, side * 9, -6, side * 40);
            map.Put(ArmyStores.Floodlight, side * 30, 8, side * -60);
            map.Rank([ArmyStores.TankTrap], (side * 29, -4), (side * 33, -9), 2);
            map.Row([Barriers.Sandbags], (side * 8, -17), (side * 11, -14));
            map.Strew([Clutter.Cone, Clutter.BodyBag, Clutter.Luggage, Clutter.Pallet], side * 13, 0, 12, 8);
        }
    }

    private static void AddTransport(MeshBuilder m)
    {
        // Lifts the plane onto its wheels: they are centred at y = -1 with a radius of 0.35, so
        // their lowest point comes to 0.
        using var _ = m.At(0, 1.35f, 0);
        using (m.With(Finish.Lacquered))
        {
            // The lathe turns round Y, so the pitch lays the body along Z, from the tail at -5 to
            // the nose at 4.9.
            using (m.At(0, 0, -5, pitch: 90))
                m.Lathe(
                    default,
                    10,
                    Color.White,
                    (0, 0),
                    (0.3f, 0.15f),
                    (0.95f, 3.6f),
                    (1, 8),
                    (0.7f, 9.2f),
                    (0, 9.9f)
                );
            m.Prism(new(0, 0.1f, -4.1f), 0.14f, Color.White, (-0.8f, 0), (1.1f, 0), (-0.2f, 2), (-0.9f, 2));
            m.Box(new(0, 0.1f, -4.4f), new(3.6f, 0.12f, 0.95f), Color.White, 0.05f);
            m.Box(new(0, 0.62f, 1), new(10.4f, 0.22f, 1.8f), Color.White, 0.1f, cell: 1.6f);
        }
        m.Box(new(0, 0.5f, 3.3f), new(1.15f, 0.55f, 1), Glass, 0.1f, new(0.8f, 0.5f), new(0, -0.25f));
        // Parts are given for the +X side only, and BothSides supplies the other wing's.
        m.BothSides(() =>
        {
            // A sleeve slightly larger than the wing in height and depth, reaching 0.05 beyond its
            // tip at 5.2.
            m.Box(new(4.9f, 0.61f, 1), new(0.7f, 0.25f, 1.82f), Mustard, 0.08f);
            m.Disc(new(3.6f, 0.86f, 1), 0.5f, Cream);
            // Lies 0.01 above the cream disc, which is itself 0.02 above the wing's top at 0.84,
            // so no two of them share a plane.
            m.Disc(new(3.6f, 0.87f, 1), 0.26f, Red);
            m.Rod(new(2.2f, 0.45f, 0.4f), new(2.2f, 0.45f, 2.5f), 0.42f, Iron, 8);
            m.Beam(new(1.5f, -0.1f, 2.6f), new(2.9f, 1, 2.6f), 0.16f, 0.05f, Dark);
            m.Rod(new(2.2f, 0.3f, 1), new(2.2f, -1, 1), 0.07f, Steel);
            m.Rod(new(2.05f, -1, 1), new(2.35f, -1, 1), 0.35f, Dark, 8);
        });
    }

    private static void AddWindsock(MeshBuilder m)
    {
        m.Cylinder(default, 0.07f, 4, Steel, 6);
        // Four tapering lengths, each ending at the radius where the next begins: 0.32, 0.27,
        // 0.22, 0.17 and finally 0.12.
        for (int i = 0; i < 4; i++)
            m.Rod(At(i), At(i + 1), 0.32f - i * 0.05f, i % 2 == 0 ? Orange : Cream, 8, 0.27f - i * 0.05f);

        // The drop grows with the square of the distance, so the sock sags in a curve: y is 3.8,
        // 3.76, 3.64, 3.44 and 3.16.
        static Vector3 At(int ring) => new(-0.5f * ring, 3.8f - 0.04f * ring * ring, 0);
    }

    private static void AddEdgeLight(MeshBuilder m)
    {
        m.Cylinder(default, 0.14f, 0.16f, Mustard, 6);
        // The ball's underside, at 0.11, sinks into the base, which is 0.16 tall, so no gap shows.
        using (m.Glowing(2.5f))
            m.Ball(new(0, 0.24f, 0), 0.13f, Blue * 1.4f);
    }
}
