/*
 * Defines the farm's larger structures in two ways. Barns, byre, mess hall, cider house and shop
 * are Hall descriptions turned into fixtures by ToFixture, while the silo, windmill, wind pump,
 * polytunnel and coop have builder methods here that assemble them from simple shapes. Many of
 * those shapes are stacked by matching heights and radii, so moving one usually means moving its
 * neighbours. Fronts face -Z, where doors and ladders are placed.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Maps.Farm;

/// <summary>Barns, stores and the mill.</summary>
internal static class FarmBuildings
{
    public static readonly Fixture Barn = Timber("Barn", 15, 9, Red * 0.92f, Slate * 1.6f, Surfaces.Earth);
    public static readonly Fixture Byre = Timber("Byre", 17, 8, Cream * 0.85f, Color.Hex(0x6C8C6C), Surfaces.Setts);
    public static readonly Fixture Sawmill = Timber("Sawmill", 14, 8, Wood * 0.85f, Rust * 1.6f, Surfaces.Boards);
    public static readonly Fixture MessHall = Timber("MessHall", 14, 8, Bark * 1.3f, Teal, Surfaces.Boards);
    public static readonly Fixture CiderHouse = new Hall("CiderHouse", 13, 8, HallStyle.Brick, Paving, Brick)
    {
        Emblem = Emblem.Glass,
        Floor = Surfaces.Setts,
    }.ToFixture();
    public static readonly Fixture Shop = new Hall("FarmShop", 12, 7.5f, HallStyle.Commercial, Cream, Olive * 1.1f)
    {
        Emblem = Emblem.Trolley,
    }.ToFixture();

    public static readonly Fixture Silo = new("Silo", AddSilo, Footing.Round(1.9f, 6))
    {
        IsBuilding = true,
        IsMetal = true,
        Tints = [Steel * 1.35f, Steel * 1.35f, Teal, Brick * 1.1f],
    };
    /// <summary>
    /// The sails reach 4 from the hub, well outside the 2.6 footing, so the extent is stated
    /// separately.
    /// </summary>
    public static readonly Fixture Windmill = new("Windmill", AddWindmill, Footing.Round(2.6f, 7))
    {
        IsBuilding = true,
        Extent = new(7),
        Fittings = mill => mill.AddLamp(new(0, 2.6f, -4.2f), Lamplight, 16),
    };
    public static readonly Fixture WindPump = new("WindPump", AddWindPump, Footing.Box(1.5f, 5, 1.5f))
    {
        IsMetal = true,
    };
    public static readonly Fixture Polytunnel = new("Polytunnel", AddPolytunnel, Footing.Box(3.4f, 2, 7.2f))
    {
        IsBuilding = true,
    };
    public static readonly Fixture Coop = new("Coop", AddCoop, Footing.Box(2, 1.8f, 1.5f))
    {
        Tints = [Red, Teal, Mustard * 0.9f],
    };

    /// <summary>
    /// Covers the halls that differ only in size, colours and floor. The cider house and the shop
    /// need an emblem, so they build their Hall directly.
    /// </summary>
    private static Fixture Timber(string name, float width, float depth, Color wall, Color roof, Surface floor) =>
        new Hall(name, width, depth, HallStyle.Timber, wall, roof) { Floor = floor }.ToFixture();

    private static void AddSilo(MeshBuilder m)
    {
        m.Cylinder(default, 2.05f, 0.35f, Concrete * 0.85f, sides: 12);
        for (int ring = 0; ring < 5; ring++)
        {
            // Five rings of 0.85 on a 0.35 base end at 4.6, the height used by Eave. Change the
            // number of rings and the roof has to move with it.
            using (m.With(Finish.Lacquered))
                m.Lathe(
                    new(0, 0.35f + ring * 0.85f, 0),
                    12,
                    m.Vary(Color.White * 0.92f, 0.07f),
                    (1.85f, 0),
                    (1.85f, 0.85f)
                );
            // The band starts 0.1 below the top of its ring and ends level with it, which hides
            // the seam between two rings.
            m.Lathe(new(0, 1.1f + ring * 0.85f, 0), 12, Iron * 1.4f, (1.9f, 0), (1.9f, 0.07f), (1.85f, 0.1f));
        }
        // Twelve triangles close the roof at a single peak. Panels 0, 5 and 10 come out rusty,
        // which is uneven enough not to look like a pattern.
        for (int i = 0; i < 12; i++)
            m.Face(
                Vector3.UnitY,
                m.Vary(i % 5 == 0 ? Rust * 1.2f : Steel * 1.2f),
                Eave(i),
                Eave(i + 1),
                new(0, 5.7f, 0)
            );
        // The cap starts at 5.4, slightly below the roof surface at that radius, so no gap opens
        // under it.
        m.Lathe(new(0, 5.4f, 0), 8, Red, (0.35f, 0), (0.35f, 0.4f), (0.5f, 0.4f), (0, 0.7f));
        m.BothSides(() => m.Box(new(0.25f, 0, -2), new(0.06f, 4.9f, 0.06f), Mustard));
        // The rungs are 0.5 wide to reach both rails, which stand 0.25 either side of the middle.
        for (float y = 0.4f; y < 4.8f; y += 0.4f)
            m.Box(new(0, y, -2), new(0.5f, 0.05f, 0.05f), Mustard);

        static Vector3 Eave(int i) => (MeshBuilder.Spoke(i, 12) * 2.05f).AtHeight(4.6f);
    }

    private static void AddWindmill(MeshBuilder m)
    {
        m.Lathe(default, 10, Paving, (2.65f, 0), (2.5f, 1), (2.4f, 1.05f));
        m.Lathe(default, 10, Cream * 0.92f, (2.4f, 1), (2.15f, 2.4f), (1.85f, 3.8f), (1.6f, 5));
        // The gallery's profile starts and ends at radius 2, inside the tower wall, so its open
        // edge is buried.
        m.Lathe(default, 10, Wood, (2, 2.45f), (2.8f, 2.5f), (2.8f, 2.62f), (2, 2.62f));
        m.Lathe(default, 10, Brick, (1.6f, 4.9f), (1.95f, 5), (1.6f, 5.9f), (0.8f, 6.5f), (0, 6.7f));
        using (m.At(0, 0, -2.5f))
            m.Door(0, Teal);
        // The turns are 54, 144, 234 and 324 degrees, which keeps the windows away from the door
        // and sails at the front. The two scopes must stay in this order: turn first, then step
        // out along the turned axis.
        for (int i = 0; i < 4; i++)
            using (m.At(0, 0, 0, yaw: 54 + i * 90))
            using (m.At(0, 0, -1.95f))
                m.Window(0, 3.2f, 0.55f, 0.8f, Glazing.Lit, Bark);
        using var shaft = m.At(0, 5.1f, -2.5f, pitch: 12);
        m.Rod(new(0, 0, 1), new(0, 0, -0.3f), 0.28f, Iron);
        for (int sail = 0; sail < 4; sail++)
        {
            // Starting at 38 degrees keeps a sail from hanging straight down over the door, where
            // its 4 length under a hub at 5.1 would end only about 1.1 above the ground.
            using var _ = m.At(0, 0, 0, roll: 38 + sail * 90);
            m.Box(default, new(0.18f, 4, 0.16f), Bark);
            m.Box(new(1, 0.9f, 0), new(0.07f, 3, 0.07f), Wood);
            for (int bar = 0; bar < 7; bar++)
                m.Box(new(0.5f, 0.9f + bar * 0.49f, 0), new(1, 0.07f, 0.07f), Wood);
            // Sail 1 has only 1 of cloth where the others have 2.9, so its lattice shows bare.
            m.Box(new(0.53f, 0.9f, 0.05f), new(0.9f, sail == 1 ? 1 : 2.9f, 0.03f), Cream);
        }
    }

    private static void AddWindPump(MeshBuilder m)
    {
        m.EachWall(
            1.4f,
            1.4f,
            (_, _) =>
            {
                // Each wall adds the leg at one of its ends, and the next wall supplies the other,
                // so no leg is drawn twice. The tops lean in by 0.6 from a wall 0.7 out, and so
                // close to within 0.1 of the centre.
                m.Beam(new(0.7f, 0, 0), new(0.1f, 4, 0.6f), 0.09f, 0.09f, Steel);
                m.Beam(new(-0.65f, 0.3f, 0.05f), new(0.42f, 1.9f, 0.28f), 0.05f, 0.05f, Rust);
                m.Box(new(0, 1.9f, 0.28f), new(0.85f, 0.06f, 0.06f), Steel);
            }
        );
        m.Prism(new(0, 4.2f, 0), 0.05f, Red, (0, -0.05f), (1.6f, -0.4f), (1.6f, 0.4f), (0, 0.05f));
        // Ten blades at 36 degrees close the circle. The taper widens them fourfold towards the
        // tip, from 0.1 to 0.4.
        for (int vane = 0; vane < 10; vane++)
            using (m.At(0, 4.2f, -0.3f, roll: vane * 36))
                m.Box(new(0, 0.1f, 0), new(0.1f, 1, 0.03f), vane % 2 == 0 ? Cream : Steel * 1.3f, taper: new(4, 1));
    }

    private static void AddPolytunnel(MeshBuilder m)
    {
        (float, float)[] arch = [(-1.7f, 0), (1.7f, 0), (1.55f, 1), (0.9f, 1.75f), (0, 2), (-0.9f, 1.75f), (-1.55f, 1)];
        // Drawn before the turn below, so it stays at the front end. At -3.67 it lies just ahead
        // of the last hoop, which reaches -3.645.
        using (m.With(Finish.Window, 0.7f))
            m.Panel(new(0, 0, -3.67f), 1, 1.5f, Color.Hex(0xE078C8));
        // Prisms run along X, so a quarter turn lays the tunnel along Z to match its footing.
        using var _ = m.At(0, 0, 0, yaw: 90);
        for (int bay = 0; bay <= 6; bay++)
        {
            // Seven hoops stand at -3.6 to 3.6 with six sheets between them, hence the bay < 6
            // test. The 0.05 lift keeps the hoops proud of the sheeting.
            m.Prism(new((bay - 3) * 1.2f, 0.05f, 0), 0.09f, Iron * 1.5f, arch);
            if (bay < 6)
                using (m.With(Finish.Glossy))
                    m.Prism(new((bay - 2.5f) * 1.2f, 0, 0), 1.2f, m.Vary(Color.Hex(0x94A89C)), arch);
        }
    }

    private static void AddCoop(MeshBuilder m)
    {
        m.Box(default, new(1.6f, 0.5f, 1.1f), Bark * 0.6f);
        using (m.With(Finish.Tinted))
            m.Box(new(0, 0.45f, 0), new(1.9f, 1, 1.4f), Color.White * 0.9f);
        // The opening sits 0.02 ahead of the wall at -0.7, so the two surfaces do not fight.
        m.Panel(new(0, 0.5f, -0.72f), 0.5f, 0.6f, Dark);
        m.Beam(new(0, 0.5f, -0.7f), new(0, 0.03f, -1.7f), 0.5f, 0.05f, Wood);
        using (m.At(0, 1.45f, 0))
            m.SheetRoof(1.9f, 1.2f, Steel, pitch: 25);
    }
}
