/*
 * Builds outdoor props as static Fixture values, from graves and washing to play equipment and a
 * greenhouse. The drawing methods often move the builder's origin to a pivot first, so that a
 * pitch or yaw swings the part about its real support. A Prism runs along X, with its outline
 * given as (z, y) pairs. Grave is called once per style index and hands that index to AddGrave,
 * while Barrow goes through Clutter.Small and so has no footing.
 */
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Kit.Scenery;

/// <summary>What stands in gardens, playgrounds and churchyards.</summary>
public static class Gardens
{
    public static readonly Fixture WashingLine = new("WashingLine", AddWashingLine) { Extent = new(4.2f, 0.8f) };
    public static readonly Fixture Swing = new("Swing", AddSwing, Footing.Box(2.8f, 2.2f, 0.9f))
    {
        IsMetal = true,
        Tints = [Red, Blue, Teal],
    };
    public static readonly Fixture Slide = new("Slide", AddSlide, Footing.Box(3.4f, 1.8f, 0.9f)) { IsMetal = true };
    public static readonly Fixture Woodpile = new("Woodpile", AddWoodpile, Footing.Box(1.9f, 1.1f, 1.3f))
    {
        Variation = 0.15f,
    };
    public static readonly Fixture Barrow = Clutter.Small("Barrow", AddBarrow, 0.8f, Teal, Red * 0.9f);
    /// <summary>
    /// The footing is a thin strip at z 0.9, near the foot of the net, which leaves the goal mouth
    /// at z 0 open to walk into.
    /// </summary>
    public static readonly Fixture Goal = new("Goal", AddGoal, Footing.Box(4.4f, 2, 0.3f, z: 0.9f)) { IsMetal = true };
    public static readonly Fixture Greenhouse = new("Greenhouse", AddGreenhouse, Footing.Box(3.6f, 2.4f, 2.4f));
    public static readonly Fixture[] Graves = Fixture.Variants(3, Grave);

    /// <summary>
    /// The footing is shifted to z 0.8, where AddGrave sets the headstone, so only the stone blocks
    /// the way and not the plot in front.
    /// </summary>
    private static Fixture Grave(int style) =>
        new($"Grave{style}", m => AddGrave(m, style), Footing.Box(0.7f, 1, 0.3f, z: 0.8f)) { Variation = 0.12f };

    private static void AddGrave(MeshBuilder m, int style)
    {
        // Style 2 is an open grave, a dark tile with a heap of earth beside it; style 0 is a bed
        // of earth and style 1 a paved one.
        if (style == 2)
        {
            m.Tile(new(0, 0.02f, -0.2f), 0.7f, 1.6f, Dark * 0.5f);
            m.Ball(new(0.75f, 0, -0.2f), 0.6f, Earth * 0.6f, Earth, 0.6f, 6, 4, 0.2f);
        }
        else
            m.Box(
                new(0, 0, -0.2f),
                new(0.85f, 0.13f, 1.7f),
                style == 0 ? Earth * 0.85f : Paving * 0.9f,
                taper: new(0.8f, 0.9f)
            );
        // Both headstones are modelled with their width along Z, so a yaw of 90 sets them across
        // the grave. The origin is sunk by 0.03 to hide the gap that the random tilt would open at
        // the base.
        using var _ = m.At(0, -0.03f, 0.8f, yaw: 90, pitch: m.Dice.Spread(7), roll: m.Dice.Spread(8));
        if (style == 1)
        {
            m.Box(default, new(0.18f, 1.3f, 0.2f), Concrete);
            m.Box(new(0, 0.8f, 0), new(0.17f, 0.2f, 0.75f), Concrete);
        }
        else
            m.Prism(
                default,
                0.2f,
                Paving,
                (-0.36f, 0),
                (0.36f, 0),
                (0.36f, 0.8f),
                (0.18f, 1),
                (-0.18f, 1),
                (-0.36f, 0.8f)
            );
    }

    private static void AddWashingLine(MeshBuilder m)
    {
        m.BothSides(() => m.Box(new(2, 0, 0), new(0.09f, 1.9f, 0.09f), Bark * 1.2f));
        m.Box(new(0, 1.78f, 0), new(4, 0.03f, 0.03f), Cream * 0.8f);
        for (int i = 0; i < 4; i++)
        {
            // Kept in a variable because the cloth's length is also its offset: starting the box
            // at -drop puts its top edge on the line, so the pitch swings it from there. The
            // longest, 1.1, still clears the ground by about 0.68.
            float drop = m.Dice.Range(0.6f, 1.1f);
            using (m.At(i * 0.9f - 1.35f, 1.78f, 0, pitch: m.Dice.Range(8f, 26)))
                m.Box(
                    new(0, -drop, 0),
                    new(m.Dice.Range(0.5f, 0.8f), drop, 0.03f),
                    i % 2 == 0 ? Cream : m.Dice.Pick(Red, Blue * 1.2f, Mustard)
                );
        }
    }

    private static void AddSwing(MeshBuilder m)
    {
        m.Rod(new(-1.4f, 2.1f, 0), new(1.4f, 2.1f, 0), 0.07f, Mustard, 5);
        m.BothSides(() =>
        {
            using (m.With(Finish.Lacquered))
                for (int leg = -1; leg <= 1; leg += 2)
                    m.Beam(new(1.35f, 0, leg * 0.7f), new(1.3f, 2.1f, 0), 0.1f, 0.1f, Color.White);
            // The origin moves up to the crossbar, so seat and ropes swing together about it. The
            // angle is drawn inside the callback, so the two seats hang differently.
            using var _ = m.At(0.55f, 2.1f, 0, pitch: m.Dice.Spread(14));
            m.Box(new(0, -1.6f, 0), new(0.6f, 0.06f, 0.26f), Wood);
            // This inner mirroring works around the seat's own centre, giving a rope at 0.25 on
            // either side of it.
            m.BothSides(() => m.Box(new(0.25f, -1.6f, 0), new(0.035f, 1.6f, 0.035f), Steel));
        });
    }

    private static void AddSlide(MeshBuilder m)
    {
        // The slide is modelled along Z and turned here to lie along X, matching the footing of
        // 3.4 by 0.9. Coordinates below are in the turned frame.
        using var _ = m.At(0, 0, 0, yaw: 90);
        m.Box(new(0, 1.35f, -1), new(0.9f, 0.1f, 0.8f), Wood);
        m.Beam(new(0, 1.4f, -0.6f), new(0, 0.12f, 1.7f), 0.7f, 0.06f, Steel * 1.45f);
        m.Prism(new(0, 2.2f, -1), 1.1f, Teal, (-0.6f, 0), (0.6f, 0), (0, 0.45f));
        m.BothSides(() =>
        {
            m.Beam(new(0.38f, 1.48f, -0.6f), new(0.38f, 0.2f, 1.7f), 0.08f, 0.2f, Red);
            m.Box(new(0.42f, 0, -0.65f), new(0.08f, 2.2f, 0.08f), Mustard);
            m.Box(new(0.42f, 0, -1.38f), new(0.08f, 2.2f, 0.08f), Mustard);
        });
        // Rungs at 0.34, 0.68 and 1.02 climb between the rear posts to the platform at 1.35.
        for (int rung = 1; rung < 4; rung++)
            m.Box(new(0, rung * 0.34f, -1.38f), new(0.8f, 0.05f, 0.05f), Steel);
    }

    private static void AddWoodpile(MeshBuilder m)
    {
        // Layers hold 4, 3 and 2 logs. Adding layer / 2f shifts each layer by half a log, so layer
        // 1 lies at -0.45, 0 and 0.45, in the hollows below; integer division would lose that half
        // step.
        for (int layer = 0; layer < 3; layer++)
        for (int i = 0; i < 4 - layer; i++)
        {
            using var _ = m.At(
                (i - 1.5f + layer / 2f) * 0.45f,
                0.22f + layer * 0.37f,
                m.Dice.Spread(0.1f) + 0.6f,
                pitch: -90
            );
            m.Lathe(default, 6, m.Vary(Bark * 1.1f, 0.15f), (0, 0), (0.24f, 0), (0.24f, 1.2f));
            // The bark profile is left open at its far end, so this disc closes it and shows the
            // cut face.
            m.Disc(new(0, 1.2f, 0), 0.24f, Wood, Sand, sides: 6);
        }
    }

    private static void AddBarrow(MeshBuilder m)
    {
        using (m.With(Finish.Tinted))
            m.Box(new(0, 0.3f, 0), new(0.45f, 0.3f, 0.65f), Color.White, taper: new(1.5f, 1.4f));
        // The earth is centred at 0.6, the top of the tapered body (0.3 + 0.3), so half of it
        // heaps above the edge.
        m.Ball(new(0, 0.6f, 0), 0.3f, Earth * 0.6f, Earth, 0.5f, 6, 3, 0.15f);
        // A very short, thick rod makes the wheel; its centre height equals its radius of 0.19, so
        // it touches the ground.
        m.Rod(new(-0.05f, 0.19f, 0.55f), new(0.05f, 0.19f, 0.55f), 0.19f, Dark, 8);
        m.BothSides(() =>
        {
            m.Beam(new(0.08f, 0.2f, 0.55f), new(0.3f, 0.5f, -1), 0.05f, 0.05f, Wood);
            m.Box(new(0.22f, 0, -0.35f), new(0.05f, 0.35f, 0.05f), Iron);
        });
    }

    private static void AddGoal(MeshBuilder m)
    {
        m.Box(new(0, 1.9f, 0), new(4.4f, 0.12f, 0.12f), Cream);
        m.BothSides(() => m.Box(new(2.15f, 0, 0), new(0.12f, 1.9f, 0.12f), Cream));
        for (int i = -5; i <= 5; i++)
            m.Beam(new(i * 0.43f, 1.9f, 0), new(i * 0.43f, 0, 1), 0.03f, 0.03f, Concrete);
        // These strands follow the slope of the net, which falls from 1.9 at z 0 to the ground at
        // z 1: for i = 2 the height is 0.95 and z is 0.5.
        for (int i = 0; i < 4; i++)
            m.Box(new(0, i * 0.475f, 1 - i * 0.25f), new(4.3f, 0.03f, 0.03f), Concrete);
    }

    private static void AddGreenhouse(MeshBuilder m)
    {
        m.Box(default, new(3.6f, 0.45f, 2.4f), Brick, 0.03f);
        // Four bays of 0.86 are centred on -1.29, -0.43, 0.43 and 1.29, each with its own shade of
        // glass. They start at 0.4, a little inside the 0.45 brick wall, so no gap shows.
        for (int bay = 0; bay < 4; bay++)
            using (m.With(Finish.Glossy))
                m.Prism(
                    new((bay - 1.5f) * 0.86f, 0, 0),
                    0.86f,
                    m.Vary(Color.Hex(0x5C8A80), 0.2f),
                    (-1.1f, 0.4f),
                    (1.1f, 0.4f),
                    (1.1f, 1.5f),
                    (0, 2.2f),
                    (-1.1f, 1.5f)
                );
        m.Box(new(0, 2.18f, 0), new(3.6f, 0.09f, 0.1f), Cream);
        for (int side = -1; side <= 1; side += 2)
        {
            m.Box(new(0, 1.47f, side * 1.11f), new(3.5f, 0.08f, 0.08f), Cream);
            // The ribs stand at multiples of 0.86 from -1.72 to 1.72, exactly on the seams between
            // the bays and at both ends.
            for (int rib = -2; rib <= 2; rib++)
            {
                m.Box(new(rib * 0.86f, 0.4f, side * 1.11f), new(0.08f, 1.1f, 0.08f), Cream);
                m.Beam(new(rib * 0.86f, 1.5f, side * 1.11f), new(rib * 0.86f, 2.2f, 0), 0.08f, 0.08f, Cream);
            }
        }
    }
}
