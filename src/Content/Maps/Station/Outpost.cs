/*
 * Models the station's own buildings, vehicles and equipment, and sets how each one collides, is
 * coloured and gives light. Every fixture field names an Add method that builds its mesh in local
 * units, with y as height and the ground at 0, except Leak, which borrows the mesh of Specimen.
 * Doors, dishes and panels face -z, while vehicles and the plane point their noses along +z. White
 * parts under a tinted or lacquered finish are the ones meant to take a colour from Tints. Signal
 * must stay above its users and Specimen above Leak, because static fields initialise in textual
 * order.
 */
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Maps.Station;

/// <summary>What the station's people built and drove, in colours meant to be found in a blizzard.</summary>
internal static class Outpost
{
    private static readonly Color[] Signal = [Orange * 0.85f, Red, Red * 0.9f, Teal, Mustard * 0.85f];

    public static readonly Fixture Module = new("Module", AddModule, Footing.Box(7, 3.3f, 3.8f))
    {
        IsMetal = true,
        IsBuilding = true,
        Tints = Signal,
        Fittings = module => module.AddLamp(new(-1.8f, 2.6f, -3), Lamplight, 10, range: 9),
    };

    public static readonly Fixture Hut = new("ArchedHut", AddHut, Footing.Box(4.4f, 2.4f, 5.6f))
    {
        IsMetal = true,
        IsBuilding = true,
        Tints = [Olive, Steel, Red * 0.8f],
    };

    public static readonly Fixture Radome = new("Radome", AddRadome, Footing.Round(2.7f, 5.6f))
    {
        IsMetal = true,
        IsBuilding = true,
    };
    /// <summary>
    /// The bowl is 4 across and overhangs the 1.8 footing, so Extent is given separately; widening
    /// the footing instead would block the ground beneath the rim.
    /// </summary>
    public static readonly Fixture Dish = new("Dish", AddDish, Footing.Box(1.8f, 3.4f, 1.8f))
    {
        IsMetal = true,
        Extent = new(4),
    };

    public static readonly Fixture Mast = new("Mast", AddMast, Footing.Box(1.7f, 7, 1.7f))
    {
        IsMetal = true,
        Fittings = mast => mast.AddLamp(new(0, 3, -1.4f), Color.FromLinear(1, 0.16f, 0.1f), 12),
    };

    public static readonly Fixture Derrick = new("Derrick", AddDerrick, Footing.Box(4.4f, 7.5f, 4.4f))
    {
        IsMetal = true,
        IsBuilding = true,
    };
    public static readonly Fixture Snowcat = new("Snowcat", AddSnowcat, Footing.Box(2.5f, 2.2f, 4.6f))
    {
        IsMetal = true,
        Tints = Signal,
    };
    public static readonly Fixture Snowmobile = new("Snowmobile", AddSnowmobile, Footing.Box(1, 1, 2.4f))
    {
        IsMetal = true,
        Tints = Signal,
    };
    public static readonly Fixture Sledge = new("Sledge", AddSledge, Footing.Box(1.1f, 0.9f, 2.4f))
    {
        Tints = [Blue, Olive, Red * 0.9f],
    };
    public static readonly Fixture Panels = new("SolarPanels", AddPanels, Footing.Box(3.6f, 1.5f, 1.5f))
    {
        IsMetal = true,
    };
    public static readonly Fixture Dome = new("DomeTent", AddDome, Footing.Round(1.35f, 1.4f))
    {
        Tints = [Orange * 0.9f, Mustard, Red],
    };
    /// <summary>
    /// Given no footing, unlike the other fixtures here.
    /// </summary>
    public static readonly Fixture Flag = new("MarkerFlag", AddFlag) { Tints = [Red * 1.1f, Orange], Variation = 0.1f };

    public static readonly Fixture Specimen = new("Specimen", AddSpecimen, Footing.Round(0.7f, 2.2f))
    {
        IsMetal = true,
    };

    /// <summary>A specimen tank out in the open, which lights the snow round it.</summary>
    public static readonly Fixture Leak = new(Specimen.Mesh, Footing.Round(0.7f, 2.2f))
    {
        IsMetal = true,
        Fittings = tank => tank.AddLamp(new(0, 1.6f, -1.2f), Color.FromLinear(0.25f, 1, 0.45f), 9),
    };

    /// <summary>
    /// Two footings, because the shape is lopsided: the first covers the fuselage, the second x
    /// -7.4 to -1, the one full wing. The stub on the other side has none.
    /// </summary>
    public static readonly Fixture Plane = new(
        "Plane",
        AddPlane,
        Footing.Box(2.4f, 2.5f, 11),
        Footing.Box(6.4f, 1.2f, 2, x: -4.2f, z: 1.4f)
    )
    {
        IsMetal = true,
        IsBuilding = true,
    };

    private static void AddModule(MeshBuilder m)
    {
        // The remainder picks the side and the integer division the end: leg 1 stands at (2.7,
        // -1.3) and leg 2 at (-2.7, 1.3). Legs are 0.8 high and the body starts at 0.6, so they
        // run 0.2 into it and leave no gap.
        for (int leg = 0; leg < 4; leg++)
            m.Box(new(leg % 2 * 5.4f - 2.7f, 0, leg / 2 * 2.6f - 1.3f), new(0.4f, 0.8f, 0.4f), Iron);
        using (m.With(Finish.Lacquered))
            m.Box(new(0, 0.6f, 0), new(7, 2.6f, 3.8f), Color.White, 0.38f, cell: 1.6f);
        // Wider than the body by 0.02 on each side, so the stripe lies over the wall without
        // sharing its plane.
        m.Box(new(0, 0.9f, 0), new(7.04f, 0.16f, 3.84f), Cream);
        using (m.At(0, 0.75f, -1.9f))
        {
            m.Door(-1.9f, Steel);
            m.Windows(4, 0.85f, Cream, x: 1.1f, height: 0.85f);
        }
        // Steps go down away from the door, with tops at 0.7, 0.47 and 0.24. They are 0.34 deep
        // but set 0.32 apart, so each overlaps the next.
        for (int step = 0; step < 3; step++)
            m.Box(new(-1.9f, 0, -2.1f - step * 0.32f), new(1.4f, 0.7f - step * 0.23f, 0.34f), Steel);
        m.SnowOn(new(-1.1f, 3.18f, 0.1f), 4, 2.9f);
        m.SnowOn(new(2.3f, 3.18f, 0.7f), 1.6f, 1.5f);
        m.Cylinder(new(2.1f, 3.2f, -0.7f), 0.34f, 0.4f, Steel);
        m.Cylinder(new(-2.3f, 3.2f, 0.7f), 0.12f, 1, Iron, 6);
    }

    private static void AddHut(MeshBuilder m)
    {
        using (m.With(Finish.Tinted))
            m.Rod(new(0, 0.2f, -2.7f), new(0, 0.2f, 2.7f), 2.15f, Color.White, 14);
        // Six ribs, from z -2.8 to 2.7. The limit of 2.9 leaves 0.2 to spare, so float rounding in
        // the repeated additions cannot change the count. Each is 0.07 proud of the shell.
        for (float z = -2.8f; z < 2.9f; z += 1.1f)
            m.Rod(new(0, 0.2f, z), new(0, 0.2f, z + 0.12f), 2.22f, Iron, 14);
        m.SnowOn(new(0, 2.26f, 0.5f), 1.8f, 4);
        using (m.At(0, 0, -2.82f))
            m.Door(0, Mustard * 0.9f);
    }

    private static void AddRadome(MeshBuilder m)
    {
        // Pairs are radius then height. Two points at one height make a level ledge, as at 0.3 and
        // 1.9, and the last radius of 0 closes the top.
        m.Lathe(
            default,
            10,
            Steel * 0.9f,
            (2.7f, 0),
            (2.7f, 0.3f),
            (2.4f, 0.3f),
            (2.3f, 1.9f),
            (2.6f, 1.9f),
            (2.6f, 2.1f),
            (0, 2.1f)
        );
        m.Cylinder(new(0, 1.3f, 0), 2.39f, 0.3f, Red, 10);
        // Spans heights 1.25 to 6.15, so its underside is hidden in the drum, whose top is at 2.1.
        // The red light below starts at 5.9, inside the ball, and just breaks through the crown.
        m.Ball(new(0, 3.7f, 0), 2.45f, Cream * 0.7f, Cream * 0.92f, 1, 10, 7, 0.015f);
        using (m.At(0, 0.1f, -2.38f, scale: 0.8f))
            m.Door(0, Red);
        using (m.Glowing(3))
            m.Cylinder(new(0, 5.9f, 0), 0.12f, 0.3f, Red, 6);
    }

    private static void AddDish(MeshBuilder m)
    {
        m.Box(default, new(1.8f, 0.4f, 1.8f), Concrete * 0.7f, 0.06f);
        m.Lathe(new(0, 0.4f, 0), 8, Steel, (0.55f, 0), (0.3f, 1.8f));
        // Everything after this line is drawn in the tilted frame, so the base and stem must come
        // before it to stay upright. The pivot at 2.2 is the top of the stem, 0.4 plus 1.8.
        using var _ = m.At(0, 2.2f, 0, pitch: -35);
        m.Lathe(default, 12, Steel, (0, -0.1f), (1.1f, 0.1f), (2, 0.65f));
        // A lathe takes one colour, so the face is made of separate rings whose edge points must
        // match, at (1.8, 0.55) and (1.6, 0.43); change one alone and a slit opens.
        m.Lathe(default, 12, Cream * 0.88f, (2, 0.67f), (1.8f, 0.55f));
        m.Lathe(default, 12, Red, (1.8f, 0.55f), (1.6f, 0.43f));
        m.Lathe(default, 12, Cream * 0.82f, (1.6f, 0.43f), (1.05f, 0.18f), (0, 0.02f));
        // The struts meet at height 1.7, inside the small cylinder drawn next, which covers their
        // ends.
        for (int strut = 0; strut < 3; strut++)
            m.Rod((MeshBuilder.Spoke(strut, 3) * 1.6f).AtHeight(0.4f), new(0, 1.7f, 0), 0.04f, Iron, 4);
        m.Cylinder(new(0, 1.55f, 0), 0.16f, 0.34f, Iron, 6);
    }

    private static void AddMast(MeshBuilder m)
    {
        m.Box(default, new(1.9f, 0.25f, 1.9f), Concrete * 0.7f, 0.05f);
        m.Lattice(1.6f, 0.4f, 6.6f, 5, Red);
        m.Rod(new(-1, 5.8f, 0), new(1, 5.8f, 0), 0.05f, Cream, 4);
        m.Rod(new(0, 4.4f, -0.35f), new(0, 4.4f, -0.75f), 0.42f, Cream * 0.9f, 8);
        using (m.Glowing(3))
            m.Cylinder(new(0, 6.6f, 0), 0.14f, 0.3f, Red, 6);
    }

    private static void AddDerrick(MeshBuilder m)
    {
        m.Box(default, new(4.4f, 0.6f, 4.4f), Iron, 0.08f, cell: 1.2f);
        m.Lattice(3.4f, 0.9f, 7.4f, 5, Mustard);
        m.Cylinder(new(0, 0.6f, 0), 0.16f, 6.6f, Steel, 6);
        m.Cylinder(new(0, 0.6f, 0), 0.7f, 0.5f, Red);
        m.Box(new(0, 7.4f, 0), new(1.3f, 0.4f, 1.3f), Red, 0.06f);
        // Pipes 0.18 thick are laid 0.2 apart, from z -1.9 to -1.3, and rest just above the deck
        // at 0.6.
        for (int pipe = 0; pipe < 4; pipe++)
            m.Rod(new(-1.9f, 0.7f, -1.9f + pipe * 0.2f), new(1.4f, 0.7f, -1.9f + pipe * 0.2f), 0.09f, Steel);
    }

    private static void AddSnowcat(MeshBuilder m)
    {
        m.Tracks(2.6f, 3.7f);
        using (m.With(Finish.Lacquered))
            m.Box(new(0, 0.6f, -0.1f), new(1.8f, 0.6f, 3.4f), Color.White, 0.1f);
        m.Cab(new(0, 1.1f, 0.55f), new(1.8f, 1.05f, 1.9f));
        m.SnowOn(new(-0.2f, 2.25f, 0.5f), 1, 1.2f);
        m.Box(new(0.3f, 1.2f, -1.15f), new(0.8f, 0.5f, 0.9f), Olive, 0.05f);
        m.Cylinder(new(-0.5f, 1.2f, -1.2f), 0.28f, 0.7f, Blue);
        // The blade's outline is extruded across x to a width of 2.8, slightly more than the
        // tracks' 2.6.
        m.Prism(new(0, 0, 2.1f), 2.8f, Steel, (-0.2f, 0), (0.35f, 0), (0, 0.4f), (0.15f, 0.9f), (-0.2f, 0.9f));
    }

    private static void AddSnowmobile(MeshBuilder m)
    {
        m.Box(new(0, 0, -0.45f), new(0.55f, 0.4f, 1.4f), Dark, 0.12f);
        m.Box(new(0, 0.4f, -0.5f), new(0.48f, 0.26f, 1.1f), Dark * 1.5f, 0.08f);
        using (m.With(Finish.Lacquered))
            m.Box(new(0, 0.22f, 0.5f), new(0.85f, 0.55f, 1.1f), Color.White, 0.12f, new(0.75f, 0.55f), new(0, -0.2f));
        m.Box(new(0, 0.74f, 0.42f), new(0.55f, 0.3f, 0.05f), Glass, lean: new(0, -0.15f));
        m.Rod(new(-0.4f, 0.88f, 0.1f), new(0.4f, 0.88f, 0.1f), 0.035f, Steel, 4);
        m.BothSides(() => m.Box(new(0.44f, 0, 0.75f), new(0.14f, 0.07f, 1.15f), Steel));
    }

    private static void AddSledge(MeshBuilder m)
    {
        m.BothSides(() =>
        {
            m.Box(new(0.45f, 0, 0), new(0.08f, 0.2f, 2.2f), Wood);
            m.Beam(new(0.45f, 0.08f, 1.1f), new(0.45f, 0.45f, 1.4f), 0.08f, 0.08f, Wood);
        });
        m.Box(new(0, 0.2f, 0), new(1.05f, 0.07f, 2), Wood * 0.85f);
        using (m.With(Finish.Tinted))
            m.Box(new(0, 0.27f, -0.1f), new(0.92f, 0.58f, 1.6f), Color.White, 0.2f);
        // Both straps lie 0.4 from the load's centre at z -0.1. They are 0.04 wider and 0.03
        // taller than the load, so they show on its sides and top.
        foreach (float z in (float[])[-0.5f, 0.3f])
            m.Box(new(0, 0.27f, z), new(0.96f, 0.61f, 0.08f), Mustard, 0.03f);
    }

    private static void AddPanels(MeshBuilder m)
    {
        m.BothSides(() => m.Box(new(1.3f, 0, 0.2f), new(0.12f, 0.95f, 0.12f), Steel));
        // Tilts the board towards -z, which makes the -z edge the low one; the snow is put there,
        // where it would slide to. The posts are drawn earlier so that they stay vertical.
        using var _ = m.At(0, 0.85f, 0, pitch: -32);
        m.Box(default, new(3.6f, 0.07f, 1.7f), Steel * 1.2f);
        m.SnowOn(new(0.5f, 0.05f, -0.68f), 2.2f, 0.42f);
        // The single underscore is already a real variable in this scope, hence the second name.
        // Both are disposed at the end of the method, in reverse order.
        using var __ = m.With(Finish.Glossy);
        for (int cell = 0; cell < 12; cell++)
            m.Tile(
                new(cell % 6 * 0.58f - 1.45f, 0.08f, cell / 6 * 0.8f - 0.4f),
                0.52f,
                0.74f,
                m.Vary(Color.Hex(0x24407A))
            );
    }

    private static void AddDome(MeshBuilder m)
    {
        using (m.With(Finish.Tinted, glow: 0.12f))
        {
            // Centred on the ground, so half of the ball is below it and the rest forms the dome.
            m.Ball(default, 1.5f, Color.White * 0.7f, Color.White, 0.95f, 8, 6, 0.02f);
            m.Rod(new(0, 0.2f, -0.8f), new(0, 0.2f, -1.7f), 0.65f, Color.White * 0.85f, 8);
        }
        // A thin dark disc, 0.02 deep, closes the end of the tunnel and passes for an opening.
        m.Rod(new(0, 0.2f, -1.7f), new(0, 0.2f, -1.72f), 0.5f, Dark, 8);
        m.Ball(new(0.1f, 1.2f, 0.1f), 0.6f, Winter.Cap * 0.8f, Winter.Cap, 0.3f, 6, 3, 0.15f);
    }

    private static void AddFlag(MeshBuilder m)
    {
        m.Rod(default, new(0.1f, 1.9f, 0), 0.035f, Dark, 4);
        using (m.With(Finish.Tinted))
            m.Blade(new(0.1f, 1.9f, 0), new(0.08f, 1.42f, -0.1f), new(0.9f, 1.62f, 0.1f), Color.White);
    }

    private static void AddSpecimen(MeshBuilder m)
    {
        m.Lathe(default, 10, Iron, (0.72f, 0), (0.72f, 0.3f), (0.6f, 0.42f), (0, 0.42f));
        using (m.With(Finish.Glossy, glow: 0.7f))
            m.Cylinder(new(0, 0.42f, 0), 0.5f, 1.4f, Color.Hex(0x48C070), 10);
        // Starts at 1.8 while the glass ends at 1.82, so the cap overlaps it and no gap shows.
        m.Lathe(new(0, 1.8f, 0), 10, Steel, (0.62f, 0), (0.62f, 0.16f), (0.3f, 0.32f), (0, 0.32f));
        // The added half turns the bars an eighth of a circle, to the diagonals, so none stands
        // before the face on the -z side. At radius 0.54 they are just outside the glass of 0.5.
        for (int bar = 0; bar < 4; bar++)
            m.Cylinder((MeshBuilder.Spoke(bar + 0.5f, 4) * 0.54f).AtHeight(0.4f), 0.05f, 1.4f, Iron, 4);

        // Whatever is inside has its face against the glass.
        m.Block(new(0, 1.3f, -0.4f), new(0.34f, 0.38f, 0.24f), Color.Hex(0x1E4A30), 0.06f);
        using (m.Glowing(2))
            m.BothSides(() => m.Block(new(0.08f, 1.35f, -0.52f), new(0.07f), Mustard));
    }

    private static void AddPlane(MeshBuilder m)
    {
        // Applies to the whole plane, parts in the nested frame included. The axis is only 0.95 up
        // but the hull's radius is 1.2, so the belly is sunk in the ground.
        using var _ = m.At(0, 0.95f, 0, roll: 7);
        // Pitching by 90 lays the lathe along z: profile height 0 becomes the tail at z -5.6 and
        // 11.1 the nose at 5.5. The nose must begin at the (1.2, 8.8) where the hull ends.
        using (m.At(0, 0, -5.6f, pitch: 90))
        {
            m.Lathe(default, 10, Cream * 0.85f, (0, 0), (0.4f, 0.2f), (1.15f, 3.6f), (1.2f, 8.8f));
            m.Lathe(default, 10, Red, (1.2f, 8.8f), (0.95f, 10.1f), (0.45f, 10.9f), (0, 11.1f));
            m.Lathe(default, 10, Red, (1.18f, 3.8f), (1.2f, 4.5f));
        }
        m.Box(new(0, 0.6f, 3.7f), new(1.3f, 0.56f, 1.1f), Glass, 0.1f, new(0.8f, 0.5f), new(0, -0.25f));
        m.Prism(new(0, 0.2f, -4.6f), 0.16f, Red, (-0.9f, 0), (1.2f, 0), (-0.3f, 2.2f), (-1.1f, 2.2f));
        m.Box(new(0, 0.2f, -4.9f), new(3.8f, 0.12f, 1), Red, 0.05f);
        m.Box(new(-3.2f, 0.1f, 1.4f), new(6.4f, 0.22f, 2), Cream * 0.85f, 0.1f, cell: 1.6f);
        m.Box(new(-6.9f, 0.1f, 1.4f), new(1.1f, 0.22f, 1.8f), Red, 0.1f);
        m.Box(new(1.6f, 0.1f, 1.4f), new(1.2f, 0.22f, 2), Dark, 0.05f);
        m.Rod(new(-2.9f, 0.1f, 1), new(-2.9f, 0.1f, 3), 0.45f, Steel, 8);
        m.Beam(new(-3.7f, -0.3f, 3.1f), new(-2.1f, 0.7f, 3.1f), 0.16f, 0.05f, Dark);
        m.SnowOn(new(-4.8f, 0.3f, 1.2f), 2.4f, 1.2f);
        m.SnowOn(new(0, 1.1f, 0.6f), 1, 3);
        for (float z = -1; z < 3; z += 0.8f)
            m.Block(new(0, 0.4f, z), new(2.3f, 0.3f, 0.34f), Glass);
    }
}
