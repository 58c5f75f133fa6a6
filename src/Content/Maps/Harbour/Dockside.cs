/*
 * Models the loose gear of the quay, from bollards and coping to fishing tackle, wrapped cargo and
 * gulls. Each fixture pairs a footing or size with an Add method that fills a MeshBuilder, and
 * BothSides mirrors a part across X. Parts drawn white under a tinted finish take their colour
 * from the fixture's Tints, while the rest keep their own. Some models draw on m.Dice for sizes
 * and places, so adding or reordering those calls changes what the later ones receive.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Maps.Harbour;

/// <summary>What lies about on a quay.</summary>
internal static class Dockside
{
    /// <summary>
    /// Kept above the fixtures because static initialisers run in textual order, and a model built
    /// while its fixture is declared would otherwise see the default colour.
    /// </summary>
    private static readonly Color Hemp = Color.Hex(0xA89468);

    public static readonly Fixture Bollard = new("Bollard", AddBollard, Footing.Round(0.3f, 0.7f)) { IsMetal = true };

    /// <summary>A length of the quay's edge, with the water to its +Z.</summary>
    public static readonly Fixture Coping = new(MeshBuilder.Plain("Coping", AddCoping)) { Extent = new(4, 0) };
    public static readonly Fixture Rope = Clutter.Small("Rope", AddRope, 0.7f);
    public static readonly Fixture Nets = Clutter.Small("Nets", AddNets, 1.3f, Teal, Rust * 1.4f, Olive * 1.2f);
    public static readonly Fixture NetRack = new("NetRack", AddNetRack, Footing.Box(3.4f, 1.9f, 0.4f))
    {
        Tints = [Teal, Rust * 1.4f],
    };
    public static readonly Fixture Pots = new("LobsterPots", AddPots, Footing.Box(1.6f, 1, 1));
    public static readonly Fixture Catch = new("Catch", AddCatch, Footing.Box(1.7f, 0.6f, 0.8f))
    {
        Tints = [Blue * 1.1f, Orange * 0.9f, Cream],
    };
    public static readonly Fixture Anchor = new("Anchor", AddAnchor, Footing.Round(0.8f, 0.6f)) { IsMetal = true };
    public static readonly Fixture Sheeted = new("SheetedCargo", AddSheeted, Footing.Box(2.8f, 1.4f, 1.9f))
    {
        Tints = [Blue, Olive * 1.1f, Orange * 0.8f],
        Variation = 0.15f,
    };
    public static readonly Fixture Tubes = new("Tubes", AddTubes, Footing.Box(4.6f, 1.4f, 2.2f))
    {
        IsMetal = true,
        Tints = [Rust * 1.2f, Steel, Teal * 0.8f],
    };
    public static readonly Fixture Gulls = Fixture.Slight("Gulls", AddGulls);

    private static void AddBollard(MeshBuilder m)
    {
        // Lathe points are pairs of radius and height. The cap below starts at 0.48, just under
        // the post's top at 0.5, so no gap shows, and its last radius of 0 closes it.
        m.Lathe(default, 8, Dark * 1.3f, (0.38f, 0), (0.36f, 0.08f), (0.22f, 0.12f), (0.2f, 0.5f));
        m.Lathe(default, 8, Mustard * 0.9f, (0.2f, 0.48f), (0.35f, 0.56f), (0.3f, 0.68f), (0, 0.72f));
    }

    private static void AddCoping(MeshBuilder m)
    {
        // Four stones at a spacing of 1 fill the Extent of 4, so lengths can be laid end to end.
        // At 0.97 long, each leaves a joint of 0.03.
        for (int stone = 0; stone < 4; stone++)
            m.Box(
                new(stone - 1.5f, -0.2f, -0.2f),
                new(0.97f, 0.36f, 0.55f),
                m.Vary(stone % 2 == 0 ? Mustard * 0.78f : Dark * 1.5f)
            );
        using (m.At(0, -0.6f, 0.22f, pitch: 90, scale: 1.2f))
            m.Tyre(Dark);
    }

    private static void AddRope(MeshBuilder m)
    {
        // The profile goes up the outside, across the top and down the inside, which leaves a hole
        // in the middle of the coil. Turns are 0.1 high but rise by 0.09, so they sink into each
        // other slightly.
        for (int turn = 0; turn < 3; turn++)
            m.Lathe(
                new(m.Dice.Spread(0.04f), turn * 0.09f, 0),
                8,
                m.Vary(Hemp),
                (0.48f, 0),
                (0.42f, 0.1f),
                (0.3f, 0.1f),
                (0.26f, 0)
            );
        m.Rod(new(0.4f, 0.05f, 0), new(1, 0.05f, -0.5f), 0.05f, Hemp, 4);
        m.Rod(new(1, 0.05f, -0.5f), new(1.7f, 0.05f, -0.3f), 0.05f, Hemp, 4);
    }

    private static void AddNets(MeshBuilder m)
    {
        for (int fold = 0; fold < 3; fold++)
            using (m.With(Finish.Tinted))
                m.Ball(
                    new(fold * 0.5f - 0.5f, 0.08f, m.Dice.Spread(0.3f)),
                    0.7f,
                    Color.White * 0.55f,
                    Color.White * 0.9f,
                    0.4f,
                    7,
                    4,
                    0.25f
                );
        // The corks are outside the tinted finish, so they stay orange and cream whatever the
        // colour of the net.
        for (int cork = 0; cork < 6; cork++)
            m.Ball(
                new(cork * 0.33f - 0.8f, 0.36f, m.Dice.Spread(0.4f)),
                0.1f,
                cork % 2 == 0 ? Orange : Cream,
                sides: 4,
                rings: 2
            );
    }

    private static void AddNetRack(MeshBuilder m)
    {
        m.BothSides(() => m.Box(new(1.65f, 0, 0), new(0.12f, 1.95f, 0.12f), Bark));
        m.Box(new(0, 1.8f, 0), new(3.6f, 0.1f, 0.1f), Wood);
        // Each cord slants 0.6 along X, and its mirror image slants the other way, so together
        // they cross into a mesh. The range is even about zero, which keeps the net centred
        // between the posts.
        for (int cord = -5; cord <= 5; cord++)
        {
            using (m.With(Finish.Tinted))
                m.BothSides(() =>
                    m.Rod(
                        new(cord * 0.26f - 0.3f, 1.85f, 0),
                        new(cord * 0.26f + 0.3f, 0.2f, -0.5f),
                        0.025f,
                        Color.White,
                        3
                    )
                );
            m.Ball(new(cord * 0.3f, 0.2f, -0.5f), 0.09f, Orange, sides: 4, rings: 2);
        }
    }

    private static void AddPots(MeshBuilder m)
    {
        (float, float)[] hoop = [(-0.33f, 0), (0.33f, 0), (0.3f, 0.32f), (0, 0.48f), (-0.3f, 0.32f)];
        // Two pots lie side by side and the third rests on them at 0.46, just under their 0.48
        // tops. The hoops reuse the body's outline, raised by 0.03 so that they stand out from it.
        foreach (var (x, y) in new[] { (-0.4f, 0f), (0.4f, 0), (0, 0.46f) })
        {
            using var _ = m.At(x, y, 0, yaw: 90 + m.Dice.Spread(12));
            m.Prism(default, 0.9f, Teal * 0.45f, hoop);
            for (int i = -1; i <= 1; i++)
                m.Prism(new(i * 0.43f, 0.03f, 0), 0.08f, Hemp, hoop);
        }
        m.Ball(new(0.8f, 0.2f, -0.55f), 0.2f, Orange);
    }

    private static void AddCatch(MeshBuilder m) =>
        m.BothSides(() =>
        {
            using var _ = m.At(0.44f, 0, 0, yaw: m.Dice.Spread(10));
            // The ice and fish are placed from this height, so they stay on top of the crate
            // however tall it turns out.
            float height = m.Dice.Range(0.3f, 0.7f);
            using (m.With(Finish.Tinted))
                m.Box(default, new(0.8f, height, 0.75f), Color.White, 0.03f);
            m.Tile(new(0, height + 0.01f, 0), 0.66f, 0.62f, Snow * 0.8f);
            for (int fish = -1; fish <= 1; fish++)
                m.Rod(
                    new(fish * 0.2f, height + 0.05f, -0.26f),
                    new(fish * 0.18f, height + 0.05f, 0.32f),
                    0.09f,
                    Slate * 1.3f,
                    4,
                    0.02f
                );
        });

    private static void AddAnchor(MeshBuilder m)
    {
        m.Rod(new(0, 0.15f, -0.9f), new(0, 0.6f, 1.1f), 0.12f, Rust);
        // The stock is centred at a height of 0.55, which is where the shank passes at Z of 0.9,
        // so the two meet though both are tilted.
        m.Rod(new(-0.5f, 0.05f, 0.9f), new(0.5f, 1.05f, 0.9f), 0.07f, Rust * 0.8f, 5);
        m.BothSides(() =>
        {
            m.Rod(new(0, 0.15f, -0.9f), new(0.65f, 0.15f, -0.6f), 0.12f, Rust);
            m.Rod(new(0.62f, 0.15f, -0.68f), new(0.95f, 0.2f, 0.1f), 0.2f, Rust * 1.1f, 4, 0);
        });
    }

    private static void AddSheeted(MeshBuilder m)
    {
        m.Box(default, new(2.8f, 0.18f, 1.9f), Wood * 0.8f);
        m.BothSides(() =>
        {
            // The strap must use the same height as the sheet, plus 0.02, or it would sink into
            // the top. The mirrored bundles overlap by 0.13 in the middle, so they read as one
            // load.
            float height = m.Dice.Range(0.9f, 1.3f);
            using (m.With(Finish.Tinted))
                m.Box(new(0.66f, 0.15f, 0), new(1.45f, height, 1.85f), Color.White, 0.16f, new(0.85f));
            m.Box(new(0.66f, 0.15f, 0), new(0.08f, height + 0.02f, 1.9f), Sand, taper: new(1, 0.8f));
        });
    }

    private static void AddTubes(MeshBuilder m)
    {
        m.BothSides(() => m.Box(new(1.5f, 0, 0), new(0.25f, 0.15f, 2.5f), Wood));
        // Rows of three and two. Neighbours are 0.72 apart, twice the radius of 0.36, and the
        // upper row sits half a step over, in the hollows of the lower.
        foreach (var (y, z) in new[] { (0.48f, -0.72f), (0.48f, 0), (0.48f, 0.72f), (1.08f, -0.36f), (1.08f, 0.36f) })
        {
            using var _ = m.At(m.Dice.Spread(0.2f), y, z);
            using (m.With(Finish.Lacquered))
                m.Rod(new(-2.2f, 0, 0), new(2.2f, 0, 0), 0.36f, m.Vary(Color.White * 0.9f), 8);
            // Thinner than the tube but 0.01 longer at each end, so that just its dark ends show
            // and the solid rod looks hollow.
            m.Rod(new(-2.21f, 0, 0), new(2.21f, 0, 0), 0.27f, Dark * 0.6f, 8);
        }
    }

    private static void AddGulls(MeshBuilder m)
    {
        for (int i = 0; i < 3; i++)
        {
            using var _ = m.At(m.Dice.Spread(1), 0.08f, m.Dice.Spread(1), yaw: m.Dice.Range(0f, 360));
            // The bird faces +Z: the body tapers to a point at the tail, and the head and beak sit
            // at the other end.
            m.Rod(new(0, 0.12f, 0.15f), new(0, 0.16f, -0.35f), 0.12f, Snow * 0.75f, 5, 0);
            m.Ball(new(0, 0.25f, 0.17f), 0.1f, Snow, sides: 4, rings: 3);
            m.Rod(new(0, 0.25f, 0.24f), new(0, 0.23f, 0.38f), 0.03f, Mustard, 3, 0);
        }
    }
}
