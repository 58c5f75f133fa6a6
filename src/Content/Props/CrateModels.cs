/*
 * Sculpts the meshes of the airdrop and gives the measurements by which they are put together. The
 * box stands on the ground, while the lid and the flying canopy are modelled about the points
 * where they are attached, so whoever places them must use Hinge for the offsets. The meshes are
 * static and shared by all crates. Both canopies take their stripes from GoreColor, so that they
 * pass for the same cloth.
 */
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Props;

/// <summary>The parts of an airdrop.</summary>
internal static class CrateModels
{
    /// <summary>
    /// The height includes the pallet. Static fields are set from top to bottom, so this must stay
    /// above Hinge, which reads it.
    /// </summary>
    public static readonly Vector3 Size = new(2.6f, 1.5f, 1.9f);

    /// <summary>The top of the back wall, about which the lid is modelled.</summary>
    public static readonly Vector3 Hinge = new(0, Size.Y, Size.Z / 2);

    public static readonly Mesh Box = MeshBuilder.Standing("Crate", SculptBox);
    public static readonly Mesh Lid = MeshBuilder.Loose("Crate lid", SculptLid);
    public static readonly Mesh Canopy = MeshBuilder.Loose("Canopy", SculptCanopy);
    public static readonly Mesh SpentCanopy = MeshBuilder.Standing("Spent canopy", SculptSpentCanopy);

    public static readonly Mesh Flare = MeshBuilder.Standing(
        "Flare",
        m => m.Rod(new(0.5f, 0.05f, -0.3f), new(0, 0.35f, 0), 0.09f, Palette.Red)
    );

    /// <summary>
    /// Keep this even: the colours alternate, and with an odd number two orange gores would meet
    /// where the circle closes.
    /// </summary>
    private const int Gores = 10;
    /// <summary>
    /// The pallet's top: runners of 0.2 with planks of 0.1 on them.
    /// </summary>
    private const float Deck = 0.3f;
    private const float Wall = 0.14f;

    private static readonly Color Green = Color.Hex(0x7A9440);
    private static readonly Color Ivory = Color.Hex(0xF2EBDA);

    private static Color GoreColor(int gore) => gore % 2 == 0 ? Palette.Orange : Palette.Cream;

    private static void SculptBox(MeshBuilder m)
    {
        for (int i = -1; i <= 1; i++)
            m.Box(new(i * 1.25f, 0, 0), new(0.3f, 0.2f, 2.2f), Palette.Bark);
        for (int i = -2; i <= 2; i++)
            m.Box(new(0, 0.2f, i * 0.47f), new(3, 0.1f, 0.4f), m.Vary(Palette.Wood));
        // The filling ends at 0.75, half the height of the walls, so an open crate looks hollow.
        m.Box(new(0, Deck, 0), new(Size.X - Wall, 0.45f, Size.Z - Wall), Palette.Sand);

        float height = Size.Y - Deck;
        m.BothSides(() =>
        {
            m.Box(new((Size.X - Wall) / 2, Deck, 0), new(Wall, height, Size.Z), Green);
            m.Box(new(Size.X / 2, 0.95f, 0), new(0.16f, 0.12f, 0.7f), Palette.Dark);
            foreach (int side in new[] { -1, 1 })
            {
                float z = side * (Size.Z - Wall) / 2;
                // Each piece runs from the middle to one side, and its mirrored copy completes the
                // wall.
                m.Box(new(Size.X / 4, Deck, z), new(Size.X / 2, height, Wall), Green);
                m.Box(new(Size.X / 2 - 0.08f, Deck, z), new(0.26f, height, 0.26f), Palette.Iron, bevel: 0.04f);
                m.Box(new(0.8f, Deck, z), new(0.2f, height - 0.01f, Wall + 0.06f), Palette.Mustard);
            }
        });
        m.Box(new(0, 0.95f, -Size.Z / 2), new(0.6f, 0.42f, 0.14f), Palette.Dark, bevel: 0.03f);
        // The lock plate's face lies at 0.07 beyond the wall line, and the lit panel at 0.075,
        // just in front of it.
        using (m.Glowing(2))
            m.Panel(new(0, 1.1f, -Size.Z / 2 - 0.075f), 0.4f, 0.12f, Palette.Neon);
    }

    private static void SculptLid(MeshBuilder m)
    {
        // Puts the back edge at the origin, so that turning the lid swings it about the hinge.
        using var centred = m.At(0, 0, -Size.Z / 2);
        m.Box(default, new(Size.X + 0.16f, 0.3f, Size.Z + 0.16f), Green * 1.08f, bevel: 0.08f);
        m.BothSides(() => m.Box(new(0.8f, 0.01f, 0), new(0.2f, 0.32f, Size.Z + 0.22f), Palette.Mustard, bevel: 0.03f));
        m.Block(default, new(Size.X - 0.5f, 0.06f, Size.Z - 0.5f), Palette.Olive * 0.7f);
        m.BothSides(() => m.Beam(new(-1, -0.04f, -0.6f), new(1, -0.04f, 0.6f), 0.16f, 0.06f, Palette.Wood));
        using var painted = m.Glowing(0.25f);
        // The two bars of the cross lie 0.002 apart in height, as they would flicker where they
        // overlap if they shared a plane.
        m.Tile(new(0, 0.31f, 0), 1, 0.32f, Ivory);
        m.Tile(new(0, 0.312f, 0), 0.32f, 1, Ivory);
    }

    private static void SculptCanopy(MeshBuilder m)
    {
        (float Radius, float Y)[] profile = [(3.6f, 4.6f), (3.1f, 5.8f), (1.9f, 6.7f), (0, 7)];
        for (int gore = 0; gore < Gores; gore++)
        {
            for (int i = 0; i + 1 < profile.Length; i++)
            {
                // Spoke 10 of 10 falls on spoke 0, which closes the last gore. In the top band
                // both upper corners are the apex, so the panel narrows to a triangle.
                Vector3[] panel = [On(gore, i), On(gore + 1, i), On(gore + 1, i + 1), On(gore, i + 1)];
                m.Face(panel[0], GoreColor(gore), panel);
                // The same panel again, facing inwards, so that the canopy can be seen from below.
                m.Face(-panel[0], GoreColor(gore), panel);
            }
            m.Rod(default, On(gore, 0), 0.025f, Ivory, sides: 3);
        }

        Vector3 On(int gore, int ring) =>
            (MeshBuilder.Spoke(gore, Gores) * profile[ring].Radius).AtHeight(profile[ring].Y);
    }

    // It lies fanned out behind the crate, low enough to walk over.
    private static void SculptSpentCanopy(MeshBuilder m)
    {
        using var aside = m.At(0, 0, 0, yaw: -42);
        var apex = new Vector3(0.3f, 0.1f, 6.4f);
        Vector3[] hem =
        [
            .. Enumerable.Range(0, 7).Select(i => new Vector3((i - 3) * 0.62f, 0.06f, 3 + 0.09f * (i - 3) * (i - 3))),
        ];
        // Every other point is raised, 0.34 against 0.08, which pleats the cloth.
        Vector3[] folds =
        [
            .. hem.Select(
                (point, i) => new Vector3(point.X * 1.15f, i % 2 * 0.26f + 0.08f, 4.9f + m.Dice.Spread(0.3f))
            ),
        ];
        for (int i = 0; i < hem.Length; i++)
        {
            m.Rod(new(0, 0.25f, 1), hem[i], 0.025f, Ivory, sides: 3);
            // Seven hem points carry seven cords but only six strips of cloth, since a strip needs
            // the point before it.
            if (i == 0)
                continue;
            m.Face(Vector3.UnitY, GoreColor(i), hem[i - 1], hem[i], folds[i], folds[i - 1]);
            m.Face(Vector3.UnitY, GoreColor(i), folds[i - 1], folds[i], apex);
        }
    }
}
