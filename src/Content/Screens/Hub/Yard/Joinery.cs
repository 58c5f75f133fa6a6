/*
 * Builds the dais, the workbench under its roof and the reading table, and lends Planks and
 * Lantern to other builders such as those in Boards. The static fields hand a builder method and a
 * footing to Fixture. Both round pieces use RoundTop, the table twice: once as its foot and once
 * as its top. The height constants are shared by the meshes and footings, or by the things that
 * stand on them, so a change carries through.
 */
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Screens.Hub.Yard;

/// <summary>What the survivors have knocked together to stand on, work at and read at.</summary>
internal static class Joinery
{
    public const float DaisHeight = 0.26f;
    public const float TableHeight = 0.85f;

    private const float BenchHeight = 0.9f;

    public static readonly Fixture Dais = new("Dais", AddDais, Footing.Round(1.15f, DaisHeight));
    public static readonly Fixture Workshop = new("Workshop", AddWorkshop, Footing.Box(3.6f, 1, 1.2f));
    public static readonly Fixture ReadingTable = new("ReadingTable", AddReadingTable, Footing.Round(0.8f, TableHeight))
    {
        Fittings = table => table.AddLamp(new(-0.85f, 1.5f, -0.2f), Lamplight, 2.5f, range: 6),
    };

    /// <summary>Upright boards side by side, facing -Z.</summary>
    public static void Planks(this MeshBuilder m, Vector3 foot, float width, float height, Color color)
    {
        // Rounded down, and the boards are then widened to fill the width: 3 gives 11 boards, 3 /
        // 11 = 0.273 apart. A width below 0.26 gives none, only the dark panel.
        int count = (int)(width / 0.26f);
        // This shows dark through the 0.015 gaps. It is a little smaller than the boards, so as
        // not to show round them.
        m.Panel(foot + new Vector3(0, 0, 0.02f), width - 0.1f, height - 0.05f, Dark);
        for (int i = 0; i < count; i++)
        {
            Vector3 at = foot + new Vector3((i + 0.5f) * width / count - width / 2, 0, m.Dice.Spread(0.008f));
            m.Box(
                at,
                new(width / count - 0.015f, height + m.Dice.Spread(0.04f), 0.06f),
                m.Vary(color, 0.16f),
                cell: 0.6f
            );
        }
    }

    public static void Lantern(this MeshBuilder m, Vector3 foot)
    {
        m.Lathe(foot, 8, Red, (0, 0), (0.09f, 0), (0.09f, 0.06f), (0, 0.06f));
        m.Lathe(foot, 8, Red, (0, 0.24f), (0.1f, 0.24f), (0.03f, 0.32f), (0, 0.36f));
        using (m.Glowing(3.5f))
            m.Lathe(foot, 8, Color.Hex(0xFFC46A), (0.05f, 0.06f), (0.08f, 0.14f), (0.05f, 0.24f));
    }

    // The end of a cable drum: boards cut to a circle, in an iron hoop.
    private static void RoundTop(MeshBuilder m, float top, float radius)
    {
        const int Count = 9;
        // The hoop reaches 0.14 below the top, so top must be at least that for it to stay above
        // the ground.
        m.Lathe(default, 24, Iron, (0, top - 0.14f), (radius, top - 0.14f), (radius, top - 0.02f), (0, top - 0.02f));
        for (int i = 0; i < Count; i++)
        {
            var (near, far) = (Edge(i) + 0.008f, Edge(i + 1) - 0.008f);
            float middle = (near + far) / 2;
            // Six corners in order round the board. The two on its middle line let the ends bow
            // out with the circle.
            m.Face(
                Vector3.UnitY,
                m.Vary(Wood, 0.16f),
                Rim(near, -1),
                Rim(near, 1),
                Rim(middle, 1),
                Rim(far, 1),
                Rim(far, -1),
                Rim(middle, -1)
            );
        }

        // Runs from -0.95 to 0.95 of the radius. The square of that, 0.9025, stays under the 0.92
        // in Rim, so the root there never gets a negative number.
        float Edge(int i) => (2f * i / Count - 1) * radius * 0.95f;

        Vector3 Rim(float z, int side) => new(side * MathF.Sqrt(radius * radius * 0.92f - z * z), top, z);
    }

    private static void AddDais(MeshBuilder m)
    {
        // Matches the 24 sides of the hoop in RoundTop, so that the stripes keep step with them.
        const int Stripes = 24;
        m.Lathe(default, 24, Dark, (1.05f, 0), (1.05f, DaisHeight - 0.1f));
        RoundTop(m, DaisHeight, 1.15f);
        for (int i = 0; i < Stripes; i++)
        {
            using MeshBuilder.Scope turned = m.At(0, 0, 0, yaw: 360f * (i + 0.5f) / Stripes);
            // Just outside the hoop's radius of 1.15 and within its height: 0.13 to 0.23 against
            // 0.12 to 0.24.
            m.Panel(new(0, DaisHeight - 0.13f, -1.152f), 0.3f, 0.1f, i % 2 == 0 ? Mustard : Dark);
            using (m.Glowing(3))
                if (i % 2 == 0)
                    m.Ball(new(0, 0.06f, -1.1f), 0.035f, LitWindow, sides: 5, rings: 3);
        }
    }

    private static void AddReadingTable(MeshBuilder m)
    {
        RoundTop(m, 0.14f, 0.85f);
        // The core fills the space from the foot's top, at 0.14, to the underside of the upper
        // hoop, at 0.71.
        m.Lathe(default, 12, Bark, (0.42f, 0.14f), (0.42f, TableHeight - 0.14f));
        RoundTop(m, TableHeight, 1.15f);
        m.Lantern(new(-0.8f, TableHeight, 0.55f));
        m.Lathe(
            new(0.92f, TableHeight, -0.2f),
            8,
            Cream,
            (0, 0),
            (0.06f, 0),
            (0.07f, 0.14f),
            (0.055f, 0.14f),
            (0, 0.1f)
        );
        for (int i = 0; i < 3; i++)
            using (m.At(0.62f, TableHeight + i * 0.07f, 0.72f, yaw: m.Dice.Spread(40)))
                m.Box(default, new(0.3f, 0.065f, 0.22f), m.Dice.Pick(Teal, Red, Olive), bevel: 0.01f);
    }

    private static void AddWorkshop(MeshBuilder m)
    {
        m.Planks(new(0, 0, 0.95f), 4.2f, 2.9f, Teal * 0.6f);
        m.BothSides(() =>
        {
            m.Box(new(2.1f, 0, -0.7f), new(0.13f, 3.1f, 0.13f), Wood, bevel: 0.02f);
            m.Box(new(2.1f, 0, 0.88f), new(0.13f, 2.85f, 0.13f), Wood, bevel: 0.02f);
            m.Beam(new(2.1f, 2.5f, -0.7f), new(1.55f, 3.05f, -0.7f), 0.08f, 0.08f, Wood);
            m.Box(new(1.5f, 0, 0), new(0.12f, BenchHeight - 0.1f, 1), Bark, bevel: 0.02f);
        });
        m.Block(new(0, 3.06f, -0.7f), new(4.6f, 0.14f, 0.12f), Wood, bevel: 0.02f);
        for (int i = 0; i < 20; i++)
        {
            // Twenty sheets centred on 0, from -2.23 to 2.23. They are 0.24 wide but 0.235 apart,
            // so neighbours overlap, and lifting the odd ones by 0.035 gives the ridges.
            float x = (i - 9.5f) * 0.235f;
            // The colour changes after four sheets: 0 to 3 are rust, 4 to 7 steel.
            Color sheet = m.Vary(i / 4 % 2 == 0 ? Rust : Steel);
            m.Beam(new(x, 3.2f + i % 2 * 0.035f, -1), new(x, 2.9f + i % 2 * 0.035f, 1.15f), 0.24f, 0.04f, sheet);
        }

        m.Box(new(0, BenchHeight - 0.1f, 0), new(3.5f, 0.1f, 1.25f), Wood, bevel: 0.02f, cell: 0.5f);
        m.Box(new(0, 0.22f, 0), new(3, 0.05f, 0.95f), Bark);
        for (int i = 0; i < 4; i++)
            m.Box(
                new(i * 0.68f - 1, 0.27f, -0.1f),
                new(0.55f, m.Dice.Range(0.22f, 0.4f), 0.5f),
                m.Vary(Olive),
                bevel: 0.03f
            );
        m.Lathe(new(0, BenchHeight, -0.15f), 20, Iron, (0.46f, 0), (0.42f, 0.06f), (0, 0.06f));
        using (m.Glowing(2.5f))
            m.Ring(new(0, BenchHeight + 0.065f, -0.15f), 0.33f, 0.37f, LitWindow);
        m.Box(new(-1.25f, BenchHeight, 0.2f), new(0.6f, 0.24f, 0.3f), Red, bevel: 0.03f);
        m.Block(new(-1.25f, BenchHeight + 0.27f, 0.2f), new(0.24f, 0.03f, 0.04f), Dark);
        m.Lantern(new(1.45f, BenchHeight, 0.3f));
        // Its cap reaches 2.66 + 0.36 = 3.02, just into the beam, whose underside is at 2.99, so
        // it seems to hang there.
        m.Lantern(new(0, 2.66f, -0.7f));
        for (int i = 0; i < 7; i++)
            m.Lathe(
                new(0.75f + i * 0.08f, BenchHeight, -0.35f + m.Dice.Spread(0.08f)),
                6,
                Mustard,
                (0.022f, 0),
                (0.022f, 0.08f),
                (0, 0.13f)
            );
        AddTools(m);
    }

    // Spanners on the left, hammers on the right and tins above: the middle stays plain, behind the weapon on show.
    private static void AddTools(MeshBuilder m)
    {
        m.Block(new(0, 2.25f, 0.8f), new(3.7f, 0.05f, 0.26f), Wood);
        // The least step, 0.22, is more than a tin's width of 0.17, so the tins do not touch.
        for (float x = -1.7f; x < 1.7f; x += m.Dice.Range(0.22f, 0.5f))
            m.Rod(
                new(x, 2.27f, 0.78f),
                new(x, m.Dice.Range(2.42f, 2.58f), 0.78f),
                0.085f,
                m.Dice.Pick(Mustard, Red, Cream, Steel),
                sides: 8
            );
        for (int i = 0; i < 4; i++)
        {
            float length = 0.55f - i * 0.08f;
            // The foot is set at 2 less the length, so the tops line up at 2 while the lengths
            // shrink from 0.55 to 0.31.
            m.Box(new(-1.85f + i * 0.17f, 2 - length, 0.89f), new(0.045f, length, 0.02f), Concrete);
            m.Ball(new(-1.85f + i * 0.17f, 2, 0.89f), 0.06f, Concrete);
        }
        for (int i = 0; i < 2; i++)
        {
            m.Box(new(1.4f + i * 0.36f, 1.4f + i * 0.1f, 0.89f), new(0.05f, 0.6f - i * 0.1f, 0.04f), Wood);
            m.Block(new(1.4f + i * 0.36f, 2, 0.87f), new(0.26f, 0.1f, 0.09f), Steel, bevel: 0.015f);
        }
    }
}
