/*
 * Builds the cabin, tent, furniture and timber props of the camp as fixtures. A static field pairs
 * a name with a private builder method and a footing, and may add tints or a lamp. The builder
 * receives a MeshBuilder and adds its shapes to it. Scopes such as m.At and m.With last only until
 * they are disposed, so the place where a using ends decides which shapes it moves or paints.
 * Apart from the cabin's shared width and depth, footings and models are separate numbers, so a
 * change of size has to be made in both.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Maps.Farm;

/// <summary>What the woodsmen and the summer camp built.</summary>
internal static class CampGear
{
    private const float CabinWidth = 5.4f;
    private const float CabinDepth = 4;

    public static readonly Fixture Cabin = new("Cabin", AddCabin, Footing.Box(CabinWidth, 3.4f, CabinDepth))
    {
        IsBuilding = true,
        Tints = [Wood * 0.85f, Bark * 1.25f],
        Fittings = cabin => cabin.AddLamp(new(0, 2, -3.4f), Lamplight, 9, range: 9),
    };
    public static readonly Fixture BellTent = new("BellTent", AddBellTent, Footing.Round(1.6f, 2.2f))
    {
        Tints = [Orange * 0.85f, Teal, Mustard * 0.9f, Red],
        Variation = 0.1f,
    };
    public static readonly Fixture PicnicTable = new("PicnicTable", AddPicnicTable, Footing.Box(2, 0.8f, 1.6f));
    public static readonly Fixture Canoe = new("Canoe", AddCanoe, Footing.Box(0.8f, 0.5f, 3.4f))
    {
        Tints = [Red, Mustard, Teal],
    };
    public static readonly Fixture Trunks = new("Trunks", AddTrunks, Footing.Box(5, 1.6f, 2.4f));
    public static readonly Fixture Stockade = new("Stockade", AddStockade, Footing.Box(2, 1.9f, 0.4f));
    /// <summary>
    /// There is a footing at each post only, at x = -3 and x = 3, which leaves the span under the
    /// bulbs without one. One lamp near the middle stands in for the light of the whole string.
    /// </summary>
    public static readonly Fixture Festoon = new(
        "Festoon",
        AddFestoon,
        Footing.Round(0.1f, 2.8f, x: -3),
        Footing.Round(0.1f, 2.8f, x: 3)
    )
    {
        Fittings = line => line.AddLamp(new(0, 2.6f, -0.5f), Lamplight, 18, range: 12),
    };

    private static void AddCabin(MeshBuilder m)
    {
        const float Height = 2.4f;
        m.Box(default, new(CabinWidth - 0.3f, Height, CabinDepth - 0.3f), Bark * 0.6f);
        m.EachWall(
            CabinWidth,
            CabinDepth,
            (side, length) =>
            {
                // Logs lie at 0.2, 0.6 and so on up to 2.2, six to a wall. They overrun the wall
                // by 0.2 at both ends so that they cross those of the next wall at the corners.
                using (m.With(Finish.Tinted))
                    for (float y = 0.2f; y < Height; y += 0.4f)
                        m.Rod(
                            new(-length / 2 - 0.2f, y, 0.18f),
                            new(length / 2 + 0.2f, y, 0.18f),
                            0.22f,
                            m.Vary(Color.White * 0.9f)
                        );
                // The log faces reach 0.18 - 0.22 = -0.04, so this shift to -0.05 brings the
                // window and door just clear of them. It lasts to the end of the lambda.
                using var _ = m.At(0, 0, -0.05f);
                // On the front the window moves to 1.2 to leave room for the door at -1; the other
                // walls have it in the middle.
                m.Window(side == Kit.Scenery.WallSide.Front ? 1.2f : 0, 0.95f, 1, 0.9f, Glazing.Lit, Cream);
                if (side == Kit.Scenery.WallSide.Front)
                    m.Door(-1, Red * 0.8f);
            }
        );
        // Stays in force to the end of the method, so the heights given for the roof and the
        // chimney count from the top of the walls.
        using var roof = m.At(0, Height, 0);
        m.TiledRoof(CabinWidth, CabinDepth, Color.Hex(0x566848), pitch: 30);
        m.Chimney(1.6f, 0.6f, 1.7f);
    }

    private static void AddBellTent(MeshBuilder m)
    {
        // Keep this even: the panels alternate by i % 2, and an odd count would put two alike side
        // by side where the ring closes.
        const int Gores = 10;
        m.Lathe(default, Gores, Cream * 0.8f, (1.6f, 0), (1.55f, 0.65f));
        for (int i = 0; i < Gores; i++)
        {
            using (m.With(i % 2 == 0 ? Finish.Tinted : Finish.Matte))
                m.Face(Vector3.UnitY, i % 2 == 0 ? Color.White : Cream * 0.9f, Hem(i), Hem(i + 1), new(0, 2.2f, 0));
            // Multiplying the hem by 1.35 carries the rope out to a radius of about 2.3, and the
            // height is then set to zero to peg it to the ground. The ropes thus reach past the
            // 1.6 footing.
            m.Rod(Hem(i), (Hem(i) * 1.35f) with { Y = 0 }, 0.02f, Cream * 0.8f, 3);
        }
        m.Rod(new(0, 2, 0), new(0, 2.6f, 0), 0.05f, Bark, 4);
        m.Prism(new(0, 0, 0), 0.05f, Bark, (-1.8f, 0), (-1.75f, 0), (-1.75f, 1.4f), (-1.8f, 1.4f));
        using (m.With(Finish.Window, 0.7f))
            m.Face(-Vector3.UnitZ, LitWindow, new(-0.5f, 0, -1.8f), new(0.5f, 0, -1.8f), new(0, 1.3f, -1.5f));

        // The hem hangs at radius 1.7 and height 0.6, outside and just below the wall's top edge
        // at 1.55 and 0.65, so the roof covers the join.
        static Vector3 Hem(int i) => (MeshBuilder.Spoke(i, Gores) * 1.7f).AtHeight(0.6f);
    }

    private static void AddPicnicTable(MeshBuilder m)
    {
        for (int plank = -1; plank <= 1; plank++)
        {
            m.Box(new(0, 0.72f, plank * 0.27f), new(2, 0.06f, 0.24f), m.Vary(Wood));
            // The middle pass lays only a table board; the two outer passes also lay a bench, 0.7
            // out from the centre.
            if (plank != 0)
                m.Box(new(0, 0.42f, plank * 0.7f), new(2, 0.06f, 0.26f), m.Vary(Wood));
        }
        m.BothSides(() => m.Prism(new(0.75f, 0, 0), 0.08f, Bark, (-0.8f, 0), (0.8f, 0), (0.3f, 0.72f), (-0.3f, 0.72f)));
        m.Box(new(0.4f, 0.78f, 0), new(0.5f, 0.28f, 0.34f), Red, 0.04f);
        m.Disc(new(-0.5f, 0.8f, 0.1f), 0.16f, Cream, sides: 6);
    }

    private static void AddCanoe(MeshBuilder m)
    {
        // The hull is turned as a round bowl and then drawn out along Z, which takes its 0.46
        // radius to about 1.93. The inner skin starts at the rim point where the outer one ends,
        // so no gap shows.
        using (m.Stretched(1, 1, 4.2f))
        {
            using (m.With(Finish.Lacquered))
                m.Lathe(default, 8, Color.White, (0.3f, 0), (0.46f, 0.42f), (0.38f, 0.42f));
            m.Lathe(default, 8, Wood, (0.38f, 0.42f), (0.28f, 0.12f), (0, 0.12f));
        }
        // The seats come after the stretch has ended. Inside it, 0.6 would become 2.52 and put
        // them beyond the ends of the hull.
        foreach (float z in new[] { -0.6f, 0.6f })
            m.Box(new(0, 0.34f, z), new(0.66f, 0.05f, 0.22f), Cream * 0.85f);
    }

    private static void AddTrunks(MeshBuilder m)
    {
        for (int layer = 0; layer < 3; layer++)
        for (int i = 0; i < 4 - layer; i++)
        {
            // Layers hold 4, 3 and 2 trunks, and the half step in Z rests each upper trunk over a
            // gap: layer 0 runs from -0.9 to 0.9, layer 1 from -0.6 to 0.6. The 2f matters,
            // because whole-number division would leave layer 1 unshifted.
            using var _ = m.At(m.Dice.Spread(0.25f), 0.3f + layer * 0.5f, (i - 1.5f + layer / 2f) * 0.6f);
            m.Rod(new(-2.4f, 0, 0), new(2.4f, 0, 0), 0.31f, m.Vary(Bark * 1.1f, 0.18f), 7);
            // A thinner, slightly longer core pokes 0.02 out of the bark at both ends and reads as
            // sawn wood.
            m.Rod(new(-2.42f, 0, 0), new(2.42f, 0, 0), 0.24f, Sand, 6);
        }
    }

    private static void AddStockade(MeshBuilder m)
    {
        for (int i = -2; i <= 2; i++)
        {
            float height = m.Dice.Range(1.3f, 1.65f);
            m.Lathe(new(i * 0.4f, 0, 0), 5, m.Vary(Bark * 1.15f, 0.15f), (0.22f, 0), (0.2f, height));
            // The point starts at the rolled height with the post's top radius of 0.2, so the two
            // pieces meet without a step.
            m.Lathe(new(i * 0.4f, height, 0), 5, Sand, (0.2f, 0), (0, 0.4f));
        }
    }

    private static void AddFestoon(MeshBuilder m) =>
        m.BothSides(() =>
        {
            m.Box(new(3, 0, 0), new(0.12f, 2.8f, 0.12f), Bark);
            for (int i = 0; i < 4; i++)
            {
                m.Rod(Sag(i), Sag(i + 1), 0.025f, Dark, 3);
                using (m.Glowing(2))
                    m.Block(
                        Sag(i + 0.5f) - Vector3.UnitY * 0.1f,
                        new(0.15f),
                        m.Dice.Pick(LitWindow, Red * 1.3f, Neon, Mustard)
                    );
            }

            // A parabola that is lowest at the middle, 2.2 at step 0, and climbs to 2.76 at step
            // 4, where x = 3 meets the post just under its 2.8 top. Whole steps join the wire;
            // half steps hang the bulbs between the joints.
            static Vector3 Sag(float step) => new(step * 0.75f, 2.2f + step * step * 0.035f, 0);
        });
}
