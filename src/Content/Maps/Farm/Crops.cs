/*
 * Models the crops as short lengths of row, plus an apple tree for the orchards. Row wraps a
 * builder method into a fixture with shared settings, and Fixture.Variants calls it with an index
 * to make differently named versions of one crop. The builders repeat a plant along X and roll
 * dice for place, turn, height or colour, so that versions of the same crop differ. Plant count
 * times spacing comes to between 2.28 and 2.4 in the row crops; keep to that when changing either
 * number, or lengths laid end to end will gap or overlap.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Maps.Farm;

/// <summary>What is grown, each as a length of row along X. All are low enough to see a walker over.</summary>
internal static class Crops
{
    /// <summary>
    /// The colours stand above the fixtures because static fields are set in written order and the
    /// builders read them. Straw is public because the combine's load of grain uses it too.
    /// </summary>
    public static readonly Color Straw = Color.Hex(0xC4A050);
    private static readonly Color Stalk = Color.Hex(0x46602E);
    private static readonly Color Leaf = Color.Hex(0x7C9644);

    public static readonly Fixture[] Wheat = Fixture.Variants(2, i => Row($"Wheat{i}", AddWheat, casts: false));
    public static readonly Fixture[] Maize = Fixture.Variants(2, i => Row($"Maize{i}", AddMaize));
    public static readonly Fixture[] Sunflowers = Fixture.Variants(2, i => Row($"Sunflowers{i}", AddSunflowers));
    public static readonly Fixture[] Pumpkins = Fixture.Variants(3, i => Row($"Pumpkins{i}", AddPumpkins));
    public static readonly Fixture Lavender = Row("Lavender", AddLavender);
    public static readonly Fixture Vines = Row("Vines", AddVines);
    public static readonly Fixture Swath = Row("Swath", AddSwath, casts: false);

    /// <summary>
    /// The footing covers the trunk alone, while the shade radius of 1.5 matches the crown, whose
    /// side balls reach 0.7 + 0.75 = 1.45. Red is listed twice to make it the commoner fruit.
    /// </summary>
    public static readonly Fixture AppleTree = new("AppleTree", AddAppleTree, Footing.Round(0.25f, 2.6f))
    {
        Tints = [Red * 1.2f, Red * 1.2f, Mustard],
        Variation = 0.15f,
        ShadeRadius = 1.5f,
    };

    /// <summary>
    /// Rows are given no footing, unlike the apple tree. Wheat and swath also switch their shadows
    /// off.
    /// </summary>
    private static Fixture Row(string name, Action<MeshBuilder> model, bool casts = true) =>
        new(MeshBuilder.Plain(name, model)) { CastsShadow = casts, Variation = 0.13f };

    private static void AddWheat(MeshBuilder m)
    {
        for (int i = 0; i < 16; i++)
        {
            // Sixteen clumps fall into two lines of eight: i % 8 picks the place along the row and
            // i / 8, a whole-number division, the line. Clump 9 lands at x = -0.75, z = 0.2 before
            // the random shift. The fixed roll leans them all the same way.
            using var _ = m.At((i % 8 - 3.5f) * 0.3f, 0, (i / 8 - 0.5f) * 0.4f + m.Dice.Spread(0.12f), roll: -9);
            Plants.AddBlades(m, 5, 0.06f, new(0.2f, 0.75f), Straw * 0.5f, m.Vary(Straw * 1.08f));
        }
    }

    private static void AddMaize(MeshBuilder m)
    {
        for (int i = 0; i < 4; i++)
        {
            using var plant = m.At(
                (i - 1.5f) * 0.58f,
                0,
                m.Dice.Spread(0.12f),
                m.Dice.Range(0f, 360),
                m.Dice.Spread(7)
            );
            m.Rod(default, new(0, 1.5f, 0), 0.05f, Straw, 3, 0);
            m.Rod(new(0, 0.65f, 0), new(0.18f, 1, 0), 0.07f, Mustard, 3, 0.03f);
            for (int leaf = 0; leaf < 5; leaf++)
            {
                // Steps of 140 degrees wind the leaves round the stalk at 0, 140, 280, 60 and 200,
                // so none hangs straight above another. This scope nests in the plant's, so the
                // leaves share its turn and tilt.
                using var _ = m.At(0, 0.25f + leaf * 0.17f, 0, yaw: leaf * 140);
                Color green = Color.Lerp(Leaf, Straw, m.Dice.Range(0, 0.6f)) * (0.7f + leaf * 0.07f);
                var (left, right) = (new Vector3(-0.08f, 0.24f, 0.24f), new Vector3(0.08f, 0.24f, 0.24f));
                m.Face(Vector3.UnitY, green * 0.8f, default, left, right);
                // The second face starts from the edge where the first ends, at height 0.24, and
                // drops to 0.14 at the tip, which gives the leaf its fold.
                m.Face(Vector3.UnitY, green, left, right, new(0, 0.14f, 0.66f));
            }
        }
    }

    private static void AddSunflowers(MeshBuilder m)
    {
        for (int i = 0; i < 4; i++)
        {
            float height = m.Dice.Range(0.8f, 1.25f);
            using var plant = m.At((i - 1.5f) * 0.58f, 0, m.Dice.Spread(0.3f), m.Dice.Range(0f, 360));
            m.Rod(default, new(0, height, 0), 0.04f, Stalk, 3, 0);
            // This scope must close before the head is placed, or the flower would sit 0.3 above
            // its stalk.
            using (m.At(0, 0.3f, 0))
                Plants.AddBlades(m, 4, 0.16f, new(0.5f, 0.25f), Stalk * 0.8f, Leaf);
            using var head = m.At(0, height, 0, pitch: 20);
            m.Disc(default, 0.25f, Orange * 0.8f, Mustard * 0.92f, sides: 7);
            // Raised by 0.02 so that the seed disc does not share a plane with the petals and
            // flicker.
            m.Disc(new(0, 0.02f, 0), 0.12f, Bark * 0.6f, sides: 5);
        }
    }

    private static void AddPumpkins(MeshBuilder m)
    {
        for (int i = 0; i < 6; i++)
            using (m.At((i - 2.5f) * 0.4f, 0.03f, m.Dice.Spread(0.3f)))
                Plants.AddBlades(m, 3, 0.2f, new(0.45f, 0.25f), Stalk * 0.8f, Leaf * 0.9f);
        m.BothSides(() =>
        {
            // The distance from the middle is at least 0.3, which keeps the two pumpkins apart.
            // Scale is part of the scope, so the stalk shrinks and grows with its fruit.
            using var _ = m.At(m.Dice.Range(0.3f, 0.9f), 0, m.Dice.Spread(0.4f), scale: m.Dice.Range(0.55f, 1.2f));
            m.Ball(new(0, 0.22f, 0), 0.33f, Rust, m.Vary(Orange * 0.88f), 0.75f, 7, 4);
            m.Rod(new(0, 0.42f, 0), new(0.05f, 0.62f, 0), 0.06f, Stalk, 3, 0);
        });
    }

    private static void AddLavender(MeshBuilder m)
    {
        Color bloom = Color.Hex(0x8470B0);
        for (int i = -1; i <= 1; i++)
        {
            using var _ = m.At(i * 0.76f, 0.15f, m.Dice.Spread(0.08f));
            m.Ball(default, 0.48f, Stalk * 0.8f, m.Vary(bloom * 0.85f), 0.75f, 6, 3, 0.15f);
            Plants.AddBlades(m, 12, 0.07f, new(0.62f, 0.7f), bloom * 0.6f, bloom * 1.2f);
        }
    }

    private static void AddVines(MeshBuilder m)
    {
        m.Box(default, new(0.1f, 1.25f, 0.1f), Wood * 0.8f);
        for (int i = 0; i < 4; i++)
        {
            var centre = new Vector3((i - 1.5f) * 0.57f, m.Dice.Range(0.6f, 0.85f), 0);
            m.Ball(centre, 0.37f, Stalk, Color.Lerp(Leaf, Red, m.Dice.Range(0, 0.6f)), 0.9f, 5, 3, 0.2f);
            // The last term is -0.3 for even i and 0.3 for odd, so the grapes alternate between
            // the two faces of the row. Their centre lies about 0.39 from that of the leaves, just
            // past the 0.37 radius, so they show.
            m.Ball(
                centre + new Vector3(0.2f, -0.15f, i % 2 * 0.6f - 0.3f),
                0.13f,
                Color.Hex(0x58386C),
                sides: 4,
                rings: 2
            );
        }
    }

    private static void AddSwath(MeshBuilder m)
    {
        for (int i = 0; i < 7; i++)
            using (m.At((i - 3) * 0.34f, 0.03f, m.Dice.Spread(0.15f)))
                Plants.AddBlades(m, 7, 0.05f, new(0.5f, 0.2f), Straw * 0.6f, m.Vary(Straw));
    }

    private static void AddAppleTree(MeshBuilder m)
    {
        m.Lathe(default, 5, Cream * 0.8f, (0.24f, 0), (0.15f, 0.6f));
        for (int i = 0; i < 4; i++)
        {
            // The first three crowns stand a third of a turn apart at height 1.75; the fourth,
            // with its offset multiplied by zero, tops the tree at 2.3.
            Vector3 crown = (MeshBuilder.Spoke(i, 3) * (i == 3 ? 0 : 0.7f)).AtHeight(i == 3 ? 2.3f : 1.75f);
            m.Rod(new(0, 0.55f, 0), crown, 0.13f, Bark, 4, 0.06f);
            m.Ball(crown, 0.75f, Stalk * 0.9f, Leaf, 0.8f, 6, 4, 0.12f);
            // Opened only after the branch and leaves, so the tints reach the fruit and not the
            // tree.
            using var fruit = m.With(Finish.Tinted);
            for (int apple = 0; apple < 4; apple++)
            {
                // A random fraction is added to the quarter number, so each quarter of the crown
                // gets one apple and they cannot all bunch together.
                Vector2 outward = MeshBuilder.Spoke(apple + m.Dice.Fraction(), 4);
                m.Ball(crown + (outward * 0.58f).AtHeight(0.36f), 0.12f, Color.White, sides: 4, rings: 2);
            }
            // One fallen apple for each crown, so four lie around the trunk.
            m.Ball(new(m.Dice.Spread(1.5f), 0.08f, m.Dice.Spread(1.5f)), 0.11f, Color.White, sides: 4, rings: 2);
        }
    }
}
