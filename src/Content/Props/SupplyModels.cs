/*
 * Each public method sculpts one supply into the builder it is given, and Supplies wraps the call
 * in a faint glow and makes a mesh of it. Most shapes are outlines turned about the upright axis,
 * given as pairs of radius and height, with details set slightly proud of the surface below. Where
 * a colour changes along an outline, a second one starts at the last point of the first, so the
 * two must be altered together. The tilts last until the end of their method.
 */
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Props;

/// <summary>The supplies' shapes: a little over one unit tall, about their middles, with their faces to -Z.</summary>
internal static class SupplyModels
{
    private static readonly Color Ivory = Color.Hex(0xF2EBDA);
    private static readonly Color Brass = Color.Hex(0xE8B040);
    private static readonly Color Copper = Color.Hex(0xC8683A);
    private static readonly Color Chrome = Color.Hex(0xB4BCC4);
    private static readonly Color Scarlet = Color.Hex(0xD8382C);

    public static void Drumstick(MeshBuilder m)
    {
        using var tilted = m.At(0, 0, 0, roll: -58);
        m.Lathe(
            default,
            9,
            Color.Hex(0xA8501E),
            (0, -0.26f),
            (0.15f, -0.26f),
            (0.22f, -0.08f),
            (0.39f, 0.16f),
            (0.41f, 0.36f)
        );
        m.Lathe(default, 9, Color.Hex(0xC46C2A), (0.41f, 0.36f), (0.32f, 0.57f), (0.14f, 0.68f), (0, 0.69f));
        m.Rod(new(0, -0.6f, 0), new(0, -0.2f, 0), 0.075f, Ivory);
        m.BothSides(() => m.Ball(new(0.09f, -0.63f, 0), 0.125f, Ivory));
    }

    public static void Battery(MeshBuilder m)
    {
        using var tilted = m.At(0, 0, 0, roll: -16);
        // The iron part ends at radius 0.35 and height 0.2, exactly where the brass part begins.
        m.Lathe(default, 12, Palette.Iron, (0, -0.6f), (0.31f, -0.6f), (0.35f, -0.56f), (0.35f, 0.2f));
        m.Lathe(default, 12, Brass, (0.35f, 0.2f), (0.35f, 0.5f), (0.31f, 0.54f), (0, 0.54f));
        m.Cylinder(new(0, 0.54f, 0), 0.13f, 0.1f, Chrome);
        using (m.Glowing(1.4f))
            Bolt(m, new(0, -0.2f, -0.34f), size: 0.3f, Color.Hex(0xFFE860));
    }

    public static void Bottle(MeshBuilder m)
    {
        Color blue = Color.Hex(0x38A8E8);
        using var tilted = m.At(0, 0, 0, roll: 14);
        m.Lathe(
            default,
            10,
            blue,
            (0, -0.68f),
            (0.25f, -0.68f),
            (0.31f, -0.6f),
            (0.31f, 0.18f),
            (0.13f, 0.44f),
            (0.13f, 0.55f)
        );
        // The label stands 0.015 off the bottle and reaches from -0.44 to 0.04. The bolt on it,
        // 0.4 tall about -0.2, fits inside.
        m.Cylinder(new(0, -0.44f, 0), 0.325f, 0.48f, Ivory, sides: 10);
        m.Cylinder(new(0, 0.53f, 0), 0.17f, 0.17f, Palette.Orange, sides: 10);
        Bolt(m, new(0, -0.2f, -0.32f), size: 0.2f, Palette.Blue);
    }

    public static void Grenade(MeshBuilder m)
    {
        Color shell = Color.Hex(0x7C9446);
        using var tilted = m.At(0, 0, 0, roll: 12);
        // A dark core that shows through the gaps between the plates.
        m.Ball(new(0, -0.14f, 0), 0.38f, Palette.Olive * 0.6f, squash: 1.2f);
        // Three rows of eight plates. The upper and lower rows sit closer in and lean by 30
        // degrees to follow the curve of the core.
        foreach (var (y, radius, pitch) in new[] { (-0.42f, 0.27f, 30f), (-0.14f, 0.35f, 0), (0.14f, 0.27f, -30) })
        {
            for (int i = 0; i < 8; i++)
            {
                Vector2 at = MeshBuilder.Spoke(i, 8) * radius;
                // The spoke is a flat vector, so its Y serves as depth here. The yaw of 45 degrees
                // a step turns each plate to face outwards.
                using (m.At(at.X, y, at.Y, yaw: i * 45, pitch))
                    m.Block(default, new(radius * 0.76f, 0.25f, 0.14f), shell, bevel: 0.035f);
            }
        }
        m.Cylinder(new(0, 0.24f, 0), 0.2f, 0.08f, Palette.Mustard);
        m.Box(new(0, 0.32f, 0), new(0.22f, 0.24f, 0.2f), Palette.Steel, bevel: 0.03f);
        m.Beam(new(-0.1f, 0.6f, 0), new(0.3f, 0.5f, 0), 0.15f, 0.05f, Chrome);
        m.Beam(new(0.29f, 0.51f, 0), new(0.52f, -0.12f, 0), 0.15f, 0.05f, Chrome);
        // The outline returns to its first point, which makes a ring with a hole of radius 0.12,
        // and the pitch stands it upright.
        using (m.At(-0.27f, 0.44f, -0.05f, pitch: 90))
            m.Lathe(
                default,
                10,
                Brass,
                (0.12f, -0.02f),
                (0.18f, -0.02f),
                (0.18f, 0.02f),
                (0.12f, 0.02f),
                (0.12f, -0.02f)
            );
    }

    public static void Medkit(MeshBuilder m)
    {
        m.Block(new(0, -0.06f, 0), new(1.15f, 0.84f, 0.42f), Scarlet, bevel: 0.09f);
        // Larger than the case by 0.03 but only 0.05 deep, so it shows as a seam round the edge.
        m.Block(new(0, -0.06f, 0), new(1.18f, 0.87f, 0.05f), Palette.Blood);
        m.Block(new(0, -0.06f, 0), new(0.56f, 0.18f, 0.47f), Ivory);
        // Deeper than the other bar by 0.005, so that their faces do not share a plane where they
        // cross. Both stand out from the case, front and back.
        m.Block(new(0, -0.06f, 0), new(0.18f, 0.56f, 0.475f), Ivory);
        m.Block(new(0, 0.55f, 0), new(0.5f, 0.09f, 0.12f), Palette.Iron, bevel: 0.03f);
        m.BothSides(() =>
        {
            m.Box(new(0.21f, 0.35f, 0), new(0.08f, 0.18f, 0.1f), Palette.Iron);
            m.Box(new(0.4f, 0.34f, 0), new(0.12f, 0.06f, 0.24f), Chrome);
        });
    }

    public static void AmmoBox(MeshBuilder m)
    {
        m.Box(new(0, -0.55f, 0), new(1.1f, 0.56f, 0.52f), Palette.Olive, bevel: 0.04f);
        m.Box(new(0, -0.04f, 0), new(1.17f, 0.1f, 0.59f), Palette.Olive * 0.75f, bevel: 0.02f);
        // The box's front is at -0.26, and the stripes lie 0.005 before it.
        m.Panel(new(0, -0.3f, -0.265f), 0.7f, 0.12f, Palette.Mustard);
        m.Panel(new(-0.13f, -0.43f, -0.265f), 0.44f, 0.06f, Palette.Mustard);
        for (int i = 0; i < 4; i++)
        {
            // The rounds stand at -0.39, -0.13, 0.13 and 0.39 and roll by 9, 3, -3 and -9 degrees,
            // an even fan about the middle.
            using var leaning = m.At(-0.39f + i * 0.26f, 0, 0, roll: 9 - i * 6);
            m.Lathe(default, 8, Brass, (0.115f, 0), (0.115f, 0.34f), (0.085f, 0.4f));
            m.Lathe(default, 8, Copper, (0.085f, 0.4f), (0.07f, 0.52f), (0, 0.66f));
        }
    }

    public static void Gem(MeshBuilder m) => Treasure.CutGem(m, radius: 0.52f);

    /// <summary>
    /// The outline runs from -1 to 1 in height, so size is half the height of the finished bolt:
    /// 0.3 gives one 0.6 tall. The thickness shrinks with it, from 0.2 to 0.06.
    /// </summary>
    private static void Bolt(MeshBuilder m, Vector3 at, float size, Color color)
    {
        using (m.At(at.X, at.Y, at.Z, yaw: 90, scale: size))
            m.Prism(
                default,
                0.2f,
                color,
                (0.3f, 1),
                (-0.55f, -0.15f),
                (-0.05f, -0.15f),
                (-0.3f, -1),
                (0.55f, 0.2f),
                (0.05f, 0.2f)
            );
    }
}
