/*
 * Sculpts the tower meshes, which Looks pairs with the height at which Tower puts the spark. Each
 * sculptor works upward from AddFoot, whose slab ends at 0.35, through a body to a coil and a cap.
 * The heights are plain numbers that have to agree between steps, so a taller body means moving
 * the coil, the cap and the spark as well.
 */
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Levels;

/// <summary>The three looks of a tower: a coil on a pole, then on a lattice, then in armour with a crown of prongs.</summary>
internal static class TowerModels
{
    /// <summary>Each with the height of its spark.</summary>
    public static readonly (Mesh Mesh, float Height)[] Looks =
    [
        (MeshBuilder.Standing("Makeshift tower", SculptMakeshift), 4.1f),
        (MeshBuilder.Standing("Lattice tower", SculptLattice), 5),
        (MeshBuilder.Standing("Armoured tower", SculptArmoured), 5.8f),
    ];

    /// <summary>
    /// A property, so it has its value even while Looks, a static field, is being initialised and
    /// may run the sculptors.
    /// </summary>
    private static Color Copper => Color.Hex(0xC8743C);

    private static void SculptMakeshift(MeshBuilder m)
    {
        AddFoot(m);
        m.Cylinder(new(0, 0.35f, 0), 0.62f, 1.15f, Teal, 10);
        m.Cylinder(new(0, 1.5f, 0), 0.16f, 1, Wood, 6);
        AroundIt(m, 3, () => m.Rod(new(0, 0.35f, -1.15f), new(0, 2.3f, -0.12f), 0.06f, Steel));
        AddCoil(m, from: 2.3f, turns: 4, radius: 0.36f);
        AddTorus(m, 3.45f, 0.6f);
    }

    private static void SculptLattice(MeshBuilder m)
    {
        AddFoot(m);
        using (m.At(0, 0.35f, 0))
            m.Lattice(foot: 1.6f, top: 0.8f, height: 2.3f, stages: 2, Mustard);
        m.Box(new(0, 0.35f, 0), new(0.9f, 1, 0.9f), Iron, bevel: 0.08f);
        // The plate ends at 2.6 + 0.16 = 2.76, which is where the coil starts.
        m.Box(new(0, 2.6f, 0), new(1.25f, 0.16f, 1.25f), Iron, bevel: 0.04f);
        AddCoil(m, from: 2.76f, turns: 5, radius: 0.44f);
        AddTorus(m, 4.25f, 0.82f);
    }

    private static void SculptArmoured(MeshBuilder m)
    {
        AddFoot(m);
        using (m.With(Finish.Lacquered))
            m.Lathe(
                new(0, 0.35f, 0),
                8,
                Cream,
                (1.05f, 0),
                (0.95f, 0.9f),
                (0.62f, 2.3f),
                (0.85f, 2.5f),
                (0.85f, 2.7f),
                (0, 2.7f)
            );
        AroundIt(
            m,
            4,
            () =>
            {
                m.Prism(new(0, 0.35f, 0), 0.26f, Red, (-1.4f, 0), (-0.6f, 0), (-0.5f, 2.2f), (-0.8f, 2.2f));
                m.Rod(new(0, 3, -0.7f), new(0, 4.3f, -1.25f), 0.1f, Iron);
                // The prongs end at 5.6, just under this look's spark at 5.8.
                m.Rod(new(0, 4.3f, -1.25f), new(0, 5.6f, -0.75f), 0.1f, Steel, endRadius: 0.02f);
            }
        );
        AddCoil(m, from: 3.05f, turns: 6, radius: 0.5f);
        AddTorus(m, 4.85f, 0.75f);
    }

    /// <summary>
    /// Turns start at 45 degrees, so a count of 4 gives 45, 135, 225 and 315. The transform is
    /// disposed at the end of each pass, so the turns do not add up.
    /// </summary>
    private static void AroundIt(MeshBuilder m, int count, Action add)
    {
        for (int i = 0; i < count; i++)
        {
            using var _ = m.At(0, 0, 0, yaw: 45 + 360f * i / count);
            add();
        }
    }

    private static void AddFoot(MeshBuilder m)
    {
        m.Lathe(default, 8, Concrete, (1.5f, 0), (1.4f, 0.35f), (0, 0.35f));
        AroundIt(m, 8, () => m.Box(new(0, 0.02f, -1.36f), new(0.5f, 0.36f, 0.2f), Mustard));
        m.BothSides(() =>
        {
            m.Box(new(0.4f, 0.35f, -0.95f), new(0.5f, 0.36f, 0.34f), Dark, bevel: 0.03f);
            m.Cylinder(new(0.5f, 0.71f, -0.95f), 0.05f, 0.08f, Red, 5);
        });
    }

    /// <summary>
    /// The core outlasts the turns so that the cap can sit over its end: with 4 turns it is 1.38
    /// tall, while the top turn ends at 3 * 0.27 + 0.21 = 1.02. The glossy finish is set after the
    /// core and covers the turns alone.
    /// </summary>
    private static void AddCoil(MeshBuilder m, float from, int turns, float radius)
    {
        const float Pitch = 0.27f;
        m.Cylinder(new(0, from, 0), radius * 0.55f, turns * Pitch + 0.3f, Cream, 8);
        using var _ = m.With(Finish.Glossy);
        for (int i = 0; i < turns; i++)
            m.Lathe(new(0, from + i * Pitch, 0), 10, Copper, (0, 0), (radius, 0.05f), (radius, 0.16f), (0, 0.21f));
    }

    /// <summary>
    /// The profile starts and ends at radius 0, so this is a closed, dished disc without a hole,
    /// 0.34 high at its rim.
    /// </summary>
    private static void AddTorus(MeshBuilder m, float y, float radius)
    {
        using var _ = m.With(Finish.Glossy);
        m.Lathe(
            new(0, y, 0),
            12,
            Steel * 1.25f,
            (0, 0.05f),
            (radius * 0.8f, 0),
            (radius, 0.16f),
            (radius * 0.8f, 0.34f),
            (0, 0.26f)
        );
    }
}
