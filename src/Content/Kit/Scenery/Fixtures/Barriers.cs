/*
 * Makes barriers in pieces that can be set end to end. Run gives the upright two-metre ones a box
 * footing to match; the fallen pickets and the kerb have no footing, so they state their own
 * Extent and get no contact shadow. Pickets, boards, railing and wire fence have a post at x -1
 * only, which leaves the next length to close the other end. Dice rolls in many of the Add methods
 * vary gaps, angles and shades.
 */
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Kit.Scenery;

/// <summary>Fences, walls and barricades, in lengths that run along X.</summary>
public static class Barriers
{
    private const float Length = 2;

    /// <summary>
    /// The index goes into the name and nowhere else. The variants share AddPickets and differ
    /// because the dice follow the name.
    /// </summary>
    public static readonly Fixture[] Pickets = Fixture.Variants(3, i => Run($"Pickets{i}", AddPickets, 1.1f, 0.16f));
    public static readonly Fixture[] Boards = Fixture.Variants(2, i => Run($"Boards{i}", AddBoards, 1.7f, 0.16f));
    public static readonly Fixture StoneWall = Run("StoneWall", AddStoneWall, 1, 0.5f);
    public static readonly Fixture Railing = Run("Railing", AddRailing, 1.4f, 0.2f, isMetal: true);
    public static readonly Fixture WireFence = Run("WireFence", AddWireFence, 2.1f, 0.16f, isMetal: true);
    public static readonly Fixture RoadBlock = Run("RoadBlock", AddRoadBlock, 0.95f, 0.7f);
    public static readonly Fixture Sandbags = Run("Sandbags", AddSandbags, 0.75f, 0.5f);
    public static readonly Fixture Trestle = Run("Trestle", AddTrestle, 1.05f, 0.2f);
    public static readonly Fixture BlastWall = Run("BlastWall", AddBlastWall, 2.6f, 0.9f);

    /// <summary>
    /// AddPickets leans its rails and pickets a further 3 to 13 degrees, so within this pitch of 84
    /// they lie at 87 to 97, while the post, drawn before that lean, stays at 84.
    /// </summary>
    public static readonly Fixture FallenPickets = new(
        "FallenPickets",
        m =>
        {
            using (m.At(0, 0.1f, 0, yaw: 14, pitch: 84))
                AddPickets(m);
        }
    )
    {
        // Without footings the constructor leaves Extent at zero, so the length has to be given
        // here.
        Extent = new(Length, 0),
    };

    /// <summary>Low enough to step over. Its tint is paint.</summary>
    public static readonly Fixture Kerb = new(MeshBuilder.Plain("Kerb", AddKerb))
    {
        Extent = new(3, 0),
        Tints = [Concrete * 1.05f],
    };

    /// <summary>
    /// The height settles the material as well as the footing: BlastWall, at 2.6, is the only run
    /// above the 2.3 limit in Fixture, and so takes Materials.Tall.
    /// </summary>
    private static Fixture Run(
        string name,
        Action<MeshBuilder> model,
        float height,
        float depth,
        bool isMetal = false
    ) => new(name, model, Footing.Box(Length, height, depth)) { IsMetal = isMetal };

    private static void AddKerb(MeshBuilder m)
    {
        using var _ = m.With(Finish.Tinted);
        // Three stones at -1, 0 and 1 fill the 3 metres of Extent, with narrow joints between
        // them. Sunk by 0.05, they show 0.12 above the ground.
        for (int i = -1; i <= 1; i++)
            using (m.At(i, -0.05f, 0, yaw: m.Dice.Spread(1.5f), roll: m.Dice.Spread(1)))
                m.Box(
                    default,
                    new(0.96f, 0.17f, 0.32f),
                    Color.White * m.Dice.Range(0.86f, 1),
                    taper: new(0.97f, 0.75f)
                );
    }

    private static void AddPickets(MeshBuilder m)
    {
        m.Box(new(-1, 0, 0), new(0.16f, 1.15f, 0.16f), Cream * 0.8f);
        // Away from the camera, which would otherwise see a near fence edge on.
        using var lean = m.At(0, 0, 0, pitch: m.Dice.Range(3f, 13));
        for (int rail = 0; rail < 2; rail++)
            m.Box(new(0, 0.28f + rail * 0.42f, 0.06f), new(1.9f, 0.1f, 0.05f), Cream * 0.7f);
        for (int i = 0; i < 6; i++)
        {
            // About one picket in seven is missing. Of the rest, about one in seven is broken
            // short, and ends at 0.72 with its point instead of 1.09.
            if (m.Dice.Chance(0.14f))
                continue;
            float top = m.Dice.Chance(0.15f) ? 0.6f : 0.97f;
            using (m.At(-0.75f + i * 0.3f, 0, 0, yaw: 90, pitch: m.Dice.Spread(4)))
                m.Prism(
                    default,
                    0.05f,
                    m.Vary(Cream * 0.9f),
                    (-0.095f, 0.05f),
                    (0.095f, 0.05f),
                    (0.095f, top),
                    (0, top + 0.12f),
                    (-0.095f, top)
                );
        }
    }

    private static void AddBoards(MeshBuilder m)
    {
        m.Box(new(-1, 0, 0.05f), new(0.16f, 1.75f, 0.18f), Bark);
        m.Box(new(0, 1.1f, 0.06f), new(2, 0.12f, 0.06f), Bark * 1.2f);
        for (int i = 0; i < 6; i++)
            using (m.At(-0.78f + i * 0.32f, 0, 0, pitch: m.Dice.Spread(2), roll: m.Dice.Spread(2)))
                m.Box(default, new(0.28f, m.Dice.Range(1.35f, 1.65f), 0.06f), m.Vary(Wood * 0.85f, 0.16f));
    }

    private static void AddStoneWall(MeshBuilder m)
    {
        m.Box(default, new(Length, 0.78f, 0.4f), Paving * 0.7f);
        // Three stones at -0.66, 0 and 0.66 carry two at -0.33 and 0.33, which staggers the
        // joints. Even the shallowest, at 0.44, stands out from the 0.4 core.
        for (int course = 0; course < 2; course++)
        for (int i = 0; i < 3 - course; i++)
        {
            var foot = new Vector3((i - 1 + course * 0.5f) * 0.66f, 0.04f + course * 0.37f, 0);
            m.Box(foot, new(0.6f, 0.32f, m.Dice.Range(0.44f, 0.52f)), m.Vary(Paving * 0.95f, 0.14f));
        }
        m.BothSides(() =>
            m.Box(new(0.5f, 0.78f, 0), new(0.97f, 0.16f, 0.6f), m.Vary(Concrete * 0.85f), taper: new(0.97f, 0.7f))
        );
    }

    private static void AddRailing(MeshBuilder m)
    {
        m.Box(new(-1, 0, 0), new(0.3f, 1.4f, 0.3f), Brick * 0.9f);
        m.Box(new(-1, 1.4f, 0), new(0.4f, 0.14f, 0.4f), Concrete, taper: new(0.5f));
        m.Box(default, new(Length, 0.25f, 0.22f), Concrete * 0.75f);
        m.Box(new(0, 1, 0), new(Length, 0.06f, 0.06f), Iron);
        for (int i = 0; i < 6; i++)
            m.Lathe(new(-0.7f + i * 0.28f, 0.25f, 0), 3, Iron, (0.045f, 0), (0.035f, 1.05f));
    }

    private static void AddWireFence(MeshBuilder m)
    {
        const int Wires = 5;
        m.Lathe(new(-1, 0, 0), 5, Steel, (0.07f, 0), (0.06f, 2.1f), (0, 2.15f));
        m.Box(new(0, 1.92f, 0), new(Length, 0.06f, 0.06f), Steel);
        m.Box(default, new(Length, 0.12f, 0.14f), Concrete * 0.7f);
        // The mirrored pass slants the strands the other way, which crosses them into diamonds.
        m.BothSides(() =>
        {
            for (int i = 1 - Wires; i < Wires; i++)
            {
                // Cuts each slanting strand to the panel. With i = 2 the shift is 0.8 and the span
                // 1.2, so it starts on the ground at x -0.2 and ends at x 1, 1.152 up. With i = -2
                // it starts on the left edge at 0.768 and ends at the top bar, 1.92 up. At 5
                // either way the span would be zero, so the loop stops at 4.
                var (shift, span) = (i * 2f / Wires, 2 - MathF.Abs(i * 2f / Wires));
                var foot = new Vector3(MathF.Max(shift, 0) - 1, MathF.Max(-shift, 0) * 0.96f, 0);
                m.Blade(foot, foot + new Vector3(0.07f, 0, 0), foot + new Vector3(span, span * 0.96f, 0), Steel);
            }
        });
    }

    private static void AddRoadBlock(MeshBuilder m)
    {
        m.Box(default, new(1.94f, 0.34f, 0.7f), Concrete * 0.85f, taper: new(1, 0.5f));
        m.Box(new(0, 0.3f, 0), new(1.94f, 0.62f, 0.36f), Concrete * 0.92f, 0.04f, new(1, 0.75f));
        for (int i = -1; i <= 1; i++)
            m.Box(new(i * 0.62f - 0.08f, 0.55f, 0), new(0.28f, 0.38f, 0.34f), Red, 0, new(1, 0.85f), new(0.16f, 0));
    }

    private static void AddSandbags(MeshBuilder m)
    {
        // Bags 0.76 long are set 0.7 apart, and a course rises 0.27 for bags 0.31 high, so that
        // they overlap and look pressed together.
        for (int course = 0; course < 2; course++)
        for (int i = 0; i < 3 - course; i++)
            using (m.At((i - 1 + course * 0.5f) * 0.7f, course * 0.27f, m.Dice.Spread(0.05f), yaw: m.Dice.Spread(9)))
                m.Box(default, new(0.76f, 0.31f, 0.48f), Sand * m.Dice.Range(0.86f, 1.05f), 0.12f);
    }

    private static void AddTrestle(MeshBuilder m)
    {
        m.BothSides(() =>
        {
            m.Box(new(0.9f, 0, 0), new(0.1f, 1.05f, 0.1f), Steel);
            m.Box(new(0.9f, 0, 0), new(0.14f, 0.1f, 0.7f), Dark);
        });
        for (int i = 0; i < 7; i++)
        for (int rail = 0; rail < 2; rail++)
            m.Box(
                new((i - 3) * 0.32f, 0.35f + rail * 0.42f, -0.07f),
                new(0.32f, 0.25f, 0.05f),
                (i + rail) % 2 == 0 ? Red : Cream
            );
        // Stays outside BothSides, so that only one post carries a lamp.
        using (m.Glowing(2))
            m.Box(new(0.9f, 1.05f, 0), new(0.16f, 0.16f, 0.12f), Mustard);
    }

    private static void AddBlastWall(MeshBuilder m)
    {
        m.Box(default, new(1.96f, 0.5f, 1.1f), Concrete * 0.72f, taper: new(1, 0.5f));
        m.Box(new(0, 0.4f, 0), new(1.94f, 2.1f, 0.4f), Concrete * 0.82f, 0.05f, new(1, 0.8f));
        for (int i = 0; i < 4; i++)
        {
            m.Box(new(i * 0.46f - 0.69f, 1.6f, 0), new(0.46f, 0.3f, 0.4f), i % 2 == 0 ? Mustard * 0.9f : Dark);
            // The profile ends on the point where it began, which closes it into a ring. The roll
            // stands it on edge; with a radius of 0.26 about 2.72 it dips just below the wall's
            // top at 2.5, and so looks seated.
            using (m.At(i * 0.5f - 0.75f, 2.72f, 0, yaw: i % 2 * 40 - 20, roll: 90))
                m.Lathe(default, 6, Steel * 0.8f, (0.26f, 0), (0.26f, 0.05f), (0.22f, 0.025f), (0.26f, 0));
        }
    }
}
