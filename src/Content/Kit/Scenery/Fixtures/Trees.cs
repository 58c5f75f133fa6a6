/*
 * Models the trees as fixtures: each model lays down its wood in the plain finish, and those with
 * foliage then switch the builder to the tinted finish, so a tint recolours leaves and not bark.
 * Tree wraps each model with one shared set of footing, variation and extent. Static fields
 * initialise from top to bottom, so the palettes must stay above the fixtures that read them, and
 * the fixtures above Leafy and Forest.
 */
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Kit.Scenery;

/// <summary>Trees. Their foliage is tinted, so one shape serves every season.</summary>
public static class Trees
{
    private static readonly Color[] Greens = [Color.Hex(0x8CA248), Color.Hex(0x749048), Color.Hex(0x969C44)];
    private static readonly Color[] Golds =
    [
        Color.Hex(0xC88C3A),
        Color.Hex(0xC07036),
        Color.Hex(0xCC9E40),
        Color.Hex(0xB45A34),
    ];

    public static readonly Fixture[] Green = Fixture.Variants(
        2,
        i => Broadleaf($"GreenTree{i}", new(0.46f, 0.6f, 0.74f), Greens)
    );
    public static readonly Fixture[] Autumn = Fixture.Variants(
        2,
        i => Broadleaf($"AutumnTree{i}", new(0.7f, 0.55f, 0.72f), Golds)
    );
    public static readonly Fixture Pine = Conifer("Pine", Color.Hex(0x325C48), Color.Hex(0x5C8450));
    public static readonly Fixture Birch = Tree("Birch", AddBirch, Golds[2], Greens[2]);
    public static readonly Fixture Dead = Tree("DeadTree", AddDeadTree, Color.White);

    public static readonly Fixture[] Leafy = [.. Green, .. Autumn, Birch];
    /// <summary>
    /// Repeats act as weights: an even pick gives a pine five times in seven.
    /// </summary>
    public static readonly Fixture[] Forest = [Pine, Pine, Pine, Pine, Pine, Green[0], Autumn[1]];

    /// <param name="shade">What the tint is multiplied by on the underside of the crown.</param>
    public static Fixture Broadleaf(string name, Color shade, params Color[] tints) =>
        Tree(
            name,
            m =>
            {
                // The lean stays in force to the end of the model, so trunk and crown tilt as one.
                // The trunk starts 0.05 below ground because a 4 degree tilt lifts the edge of its
                // 0.34 foot by about 0.024.
                using var lean = m.At(0, 0, 0, pitch: m.Dice.Spread(4));
                m.Lathe(new(0, -0.05f, 0), 6, Bark, (0.34f, 0), (0.19f, 0.35f), (0.15f, 2.4f));
                using var foliage = m.With(Finish.Tinted);
                m.Ball(new(0, 3.2f, 0), 1.05f, shade, Color.White, 0.85f, 8, 5, 0.14f);
                for (int i = 0; i < 6; i++)
                {
                    // Six lumps sit about 60 degrees apart, each strayed by a random part of a
                    // step. Dice draws come in sequence, so adding or moving one reshapes what
                    // follows.
                    Vector3 centre = (MeshBuilder.Spoke(i + m.Dice.Spread(0.3f), 6) * 0.95f).AtHeight(
                        m.Dice.Range(2.1f, 2.8f)
                    );
                    m.Ball(centre, m.Dice.Range(0.55f, 0.82f), shade, Color.White, 0.85f, 6, 4, 0.14f);
                }
            },
            tints
        );

    public static Fixture Conifer(string name, Color lowest, Color highest) =>
        Tree(
            name,
            m =>
            {
                m.Lathe(default, 6, Bark, (0.24f, 0), (0.15f, 1));
                using var foliage = m.With(Finish.Tinted);
                // The lowest skirt hangs from 0.7 and closes at 2.0, which hides the open top of
                // the trunk at 1.
                for (int tier = 0; tier < 4; tier++)
                    AddTier(m, tier, Color.Lerp(lowest, highest, tier / 3f));
            },
            Color.White,
            new(0.85f, 0.9f, 0.92f),
            new(1, 0.95f, 0.8f)
        );

    /// <summary>
    /// Needs at least one tint, since the first is what a tree wears when placed without one. The
    /// footing covers just the trunk, 0.28 in radius, so the crown overhangs open ground.
    /// </summary>
    private static Fixture Tree(string name, Action<MeshBuilder> model, params Color[] tints) =>
        new(name, model, Footing.Round(0.28f, 3))
        {
            Tints = tints,
            Variation = 0.2f,
            ShadeRadius = 1.5f,
            Extent = new(2),
        };

    private static void AddTier(MeshBuilder m, int tier, Color color)
    {
        const int Points = 12;
        // From tier 0 to 3 the radius falls 1.35, 1.07, 0.79, 0.51 while the hem rises from 0.7 to
        // 2.8. Each tip is 1.3 above its hem, so it ends 0.6 inside the tier above.
        var (radius, y) = (1.35f - tier * 0.28f, 0.7f + tier * 0.7f);
        for (int i = 0; i < Points; i++)
            m.Face(Vector3.UnitY, m.Vary(color, 0.04f), Hem(i), Hem(i + 1), new(0, y + 1.3f, 0));

        // Odd points are drawn in to 78% and raised 0.12, giving a ragged hem. Points must be
        // even, or the last point would not meet the first. Each tier is turned 21 degrees from
        // the one below.
        Vector3 Hem(int i) =>
            (MeshBuilder.Spoke(i + tier * 0.7f, Points) * radius * (1 - i % 2 * 0.22f)).AtHeight(y + i % 2 * 0.12f);
    }

    private static void AddBirch(MeshBuilder m)
    {
        // Pale lengths overlap the dark ones and are slightly wider there, leaving thin bands: the
        // dark piece from 0.7 to 1.1 shows only up to 0.8, where the next pale one starts.
        for (int i = 0; i < 6; i++)
            m.Lathe(
                new(0, i * 0.4f, 0),
                5,
                i % 2 == 0 ? Cream * 0.9f : Concrete * 0.6f,
                (0.13f, i % 2 * 0.3f),
                (0.12f, 0.7f)
            );
        using var foliage = m.With(Finish.Tinted);
        for (int i = 0; i < 5; i++)
        {
            // Steps of two fifths of a turn put successive clumps on nearly opposite sides, and
            // they close in on the trunk as they climb.
            Vector3 centre = (MeshBuilder.Spoke(i * 2, 5) * (0.55f - i * 0.1f)).AtHeight(2.3f + i * 0.38f);
            m.Ball(centre, 0.72f - i * 0.04f, new(0.6f, 0.62f, 0.7f), Color.White, 1.1f, 6, 4, 0.14f);
        }
    }

    private static void AddDeadTree(MeshBuilder m)
    {
        Color wood = Color.Hex(0x5E5048);
        m.Lathe(default, 6, wood, (0.36f, 0), (0.2f, 0.4f), (0.14f, 2.2f), (0, 3.5f));
        for (int i = 0; i < 5; i++)
        {
            // Branches start on the trunk's axis, so their blunt ends are buried in the wood. Each
            // then splits at the elbow into a steep twig and a flatter one, both tapering to a
            // point.
            var fork = new Vector3(0, 1.3f + i * 0.28f, 0);
            Vector3 elbow = fork + (MeshBuilder.Spoke(i * 2, 5) * 0.8f).AtHeight(0.55f);
            m.Rod(fork, elbow, 0.1f, wood, 4, 0.06f);
            m.Rod(elbow, elbow + (MeshBuilder.Spoke(i * 2 + 0.6f, 5) * 0.4f).AtHeight(0.8f), 0.06f, wood, 4, 0);
            m.Rod(elbow, elbow + (MeshBuilder.Spoke(i * 2 - 0.5f, 5) * 0.6f).AtHeight(0.2f), 0.05f, wood, 4, 0);
        }
    }
}
