/*
 * Builds the meshes of three fixtures: a roofed board of posters, a barred cage, and a wall of
 * tally marks with a shelf. The static fields hand a builder method and a footing to Fixture.
 * Board and wall both start from AddFrame, then lay their own details just in front of its planks,
 * towards -Z. Mugshot draws in whatever scope the caller has opened, so place, tilt and size are
 * set before it is called; Book uses it too.
 */
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Screens.Hub.Yard;

/// <summary>The bounty board with its cage, and the wall on which the days are counted.</summary>
internal static class Boards
{
    public static readonly Fixture Wanted = new("BountyBoard", AddBountyBoard, Footing.Box(3, 2.8f, 0.3f));
    public static readonly Fixture Cage = new("Cage", AddCage, Footing.Round(1.05f, 2.6f));
    public static readonly Fixture Tallies = new("TallyWall", AddTallyWall, Footing.Box(3.6f, 2.7f, 0.4f));

    /// <summary>A green face on a sheet, as the posters and the bestiary draw it. It faces -Z.</summary>
    public static void Mugshot(this MeshBuilder m)
    {
        m.Panel(new(0, 0.42f, 0), 0.42f, 0.1f, Blood);
        m.Panel(new(0, -0.16f, 0), 0.44f, 0.46f, m.Dice.Pick(Olive, Teal, Slate * 1.4f));
        // The eyes and the mouth stand 0.006 nearer the viewer than the face, so that they do not
        // share its plane.
        m.BothSides(() => m.Panel(new(0.1f, 0.08f, -0.006f), 0.1f, m.Dice.Range(0.07f, 0.12f), Mustard));
        m.Panel(new(0, -0.08f, -0.006f), 0.24f, 0.07f, Dark);
        for (int line = 0; line < 3; line++)
            m.Panel(new(0, -0.3f - line * 0.09f, 0), m.Dice.Range(0.35f, 0.6f), 0.03f, Bark);
    }

    private static void AddFrame(MeshBuilder m, float width, float foot, Color color)
    {
        m.Planks(new(0, foot, 0), width, 2.55f - foot, color);
        m.BothSides(() => m.Box(new(width / 2, 0, -0.02f), new(0.15f, 2.75f, 0.15f), Bark, bevel: 0.02f));
        // The extra slat closes the row at the far end: a width of 3 gives 11 slats, from x = -1.5
        // to 1.5.
        for (int i = 0; i < width / 0.3f + 1; i++)
        {
            float x = i * 0.3f - width / 2;
            m.Beam(new(x, 2.66f + m.Dice.Spread(0.02f), -0.55f), new(x, 2.92f, 0.2f), 0.29f, 0.05f, m.Vary(Red * 0.8f));
        }
    }

    private static void AddBountyBoard(MeshBuilder m)
    {
        AddFrame(m, 3, 0.7f, Wood * 0.85f);
        for (int i = 0; i < 8; i++)
        {
            // Four columns and, by whole-number division, two rows: poster 5 has column 1 and row
            // 1, so it hangs at about (-0.34, 2.05) before the jitter.
            var (x, y) = ((i % 4 - 1.5f) * 0.68f + m.Dice.Spread(0.05f), 1.17f + i / 4 * 0.88f + m.Dice.Spread(0.04f));
            using MeshBuilder.Scope poster = m.At(x, y, -0.055f, roll: m.Dice.Spread(7), scale: 0.62f);
            m.Panel(new(0, -0.6f, 0.01f), 0.85f, 1.22f, m.Vary(Cream));
            m.Mugshot();
            if (i % 3 == 1)
                m.BothSides(() => m.Beam(new(-0.32f, -0.3f, -0.02f), new(0.32f, 0.4f, -0.02f), 0.01f, 0.07f, Red));
        }
        m.Lantern(new(-1.5f, 2.2f, -0.3f));
    }

    private static void AddCage(MeshBuilder m)
    {
        const int Bars = 12;
        const float Radius = 1;
        m.Lathe(default, Bars, Iron, (Radius + 0.08f, 0), (Radius + 0.08f, 0.16f), (0, 0.16f));
        for (int i = 0; i < Bars; i++)
        {
            Vector2 here = MeshBuilder.Spoke(i, Bars) * Radius;
            // For the last bar this is spoke 12 of 12, which is spoke 0 again, so the rail closes.
            Vector2 next = MeshBuilder.Spoke(i + 1, Bars) * Radius;
            m.Rod(here.AtHeight(0.16f), here.AtHeight(2.3f), 0.018f, Steel, sides: 4);
            m.Rod(here.AtHeight(2.3f), new(0, 2.75f, 0), 0.018f, Steel, sides: 4);
            m.Rod(here.AtHeight(2.3f), next.AtHeight(2.3f), 0.035f, Rust, sides: 4);
        }
    }

    private static void AddTallyWall(MeshBuilder m)
    {
        AddFrame(m, 3.6f, 0, Dark * 1.4f);
        // Eight groups to a row: group 28 falls in column 4 of row 3, at (0.2, 1.22). With five
        // strokes in each, 29 groups count 145 days.
        for (int group = 0; group < 29; group++)
        {
            using MeshBuilder.Scope chalk = m.At(
                group % 8 * 0.4f - 1.4f,
                2.15f - group / 8 * 0.31f,
                -0.045f,
                roll: m.Dice.Spread(5)
            );
            for (int stroke = 0; stroke < 4; stroke++)
                m.Panel(new(stroke * 0.065f - 0.1f, m.Dice.Spread(0.015f), 0), 0.018f, 0.21f, Cream);
            m.Beam(new(-0.15f, 0.04f, 0), new(0.15f, 0.17f, 0), 0.01f, 0.018f, Cream);
        }

        m.Block(new(0, 0.75f, -0.2f), new(3.3f, 0.06f, 0.36f), Wood, bevel: 0.01f);
        m.Lantern(new(-1.3f, 0.78f, -0.22f));
        using MeshBuilder.Scope polished = m.With(Finish.Glossy);
        for (int i = 0; i < 3; i++)
            using (m.At(0.6f + i * 0.38f, 0.78f, -0.22f, scale: 1.2f - i * 0.2f))
                m.Lathe(
                    default,
                    10,
                    Mustard,
                    (0.08f, 0),
                    (0.02f, 0.05f),
                    (0.02f, 0.14f),
                    (0.1f, 0.22f),
                    (0.12f, 0.36f),
                    (0, 0.3f)
                );
    }
}
