/*
 * Builds what an enemy drops: a pile mesh that pops up and lands, a pool of light, glints, a
 * pickup trigger and the Gold component that carries type and sound. Piles is filled once with the
 * static fields, so drops of one GoldType share a mesh, including the random shifts and colours
 * baked into it. Build looks up a row and hangs the parts on the root. The mesh functions below it
 * work in whatever frame and glow the MeshBuilder currently has, which is how Pile and Cluster
 * wrap them.
 */
using SmallHours.Content.Kit.Effects;
using SmallHours.Content.Kit.Interface;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Props;

/// <summary>What enemies drop: from a coin to a stack of bars, and from one gem to a cluster.</summary>
internal static class Treasure
{
    /// <summary>
    /// The three numbers have two uses: Build passes them to Gold as soundIndex, and compares them
    /// with Gems to choose the colour of the light. Changing one in a row of Piles changes both.
    /// </summary>
    private const int Coins = 0;
    private const int Bars = 1;
    private const int Gems = 2;

    private static readonly Color Yellow = Color.Hex(0xF0B030);
    private static readonly Color Amber = Color.Hex(0xB87418);

    private static readonly ParticleStyle Glints = new(EffectSprite.Star)
    {
        Rate = 2.5f,
        Life = 0.45f,
        Offset = new(0, 0.8f, 0),
        Area = new(1.2f, 0.6f, 1.2f),
        Size = (0.4f, 0.75f),
        Tumble = 90,
        FadeIn = 0.4f,
        FadeOut = 0.5f,
        Glow = 0.8f,
    };

    // In the order of GoldType.
    private static readonly (Mesh Mesh, int Sound, float Radius)[] Piles =
    [
        (Pile("Coin", m => Stacks(m, 1)), Coins, 0.9f),
        (Pile("Few coins", m => Stacks(m, 3, 2, 1)), Coins, 1.2f),
        (Pile("Many coins", m => Stacks(m, 6, 4, 3, 2, 4, 1, 1)), Coins, 1.5f),
        (Pile("Sack of gold", Sack), Coins, 1.6f),
        (Pile("Gold bars", m => Pyramid(m, rows: 2)), Bars, 1.7f),
        (Pile("Hoard", m => Pyramid(m, rows: 4)), Bars, 2.2f),
        (Pile("One gem", m => Cluster(m, 0.45f, smaller: 0)), Gems, 1.2f),
        (Pile("Gems", m => Cluster(m, 0.55f, smaller: 2)), Gems, 1.6f),
        (Pile("Heap of gems", m => Cluster(m, 0.75f, smaller: 5)), Gems, 2.2f),
    ];

    /// <summary>
    /// The pile starts at 0.3 of its size, is 1.6 up at 0.22 seconds, and lands squashed at 0.42.
    /// There it is 1.2 times as wide and deep and 0.7 times as high, and 1.2 x 1.2 x 0.7 is about
    /// 1, so it seems to keep its volume.
    /// </summary>
    private static readonly AnimationGraph Drop = AnimationGraph.Triggered(
        "Treasure",
        new GraphState(
            "Fall",
            new Clip(
                new(0, Pose.Rest.Scale(Pose.Self, 0.3f)),
                new(0.22f, Pose.Rest.Move(Pose.Self, new(0, 1.6f, 0)), Approach.Slowing),
                new(0.42f, Pose.Rest.Scale(Pose.Self, new Vector3(1.2f, 0.7f, 1.2f))),
                new(0.55f, Pose.Rest)
            )
        )
    );

    public static void Build(SceneObject root, GoldType type)
    {
        // The enum value is the row number, so a new GoldType needs its row at the same position.
        // A value beyond the last row throws.
        var (mesh, sound, radius) = Piles[(int)type];
        // Model and animation sit on a child, so the scaling and the jump leave the root's
        // trigger, light and glints in place.
        SceneObject pile = root.AddChild("Pile");
        pile.Add(new Model(mesh, Materials.Solid));
        pile.Add(new AnimationMachine(Drop));
        // The radius of the light grows with the pile, from 0.9 to 2.2, while the trigger below
        // has a radius of 1.6 for each type.
        root.AddPoolOfLight((sound == Gems ? Ink.Gem : Amber).WithAlpha(0.6f), radius);
        root.AddParticles("Glints", default, 1, Glints);
        root.Add(
            new SphereShape
            {
                Centre = Vector3.UnitY,
                Radius = 1.6f,
                IsTrigger = true,
            }
        );
        root.Add(new Gold { type = type, soundIndex = sound });
    }

    /// <summary>A brilliant about the frame's origin, point down.</summary>
    public static void CutGem(MeshBuilder m, float radius)
    {
        const int Sides = 7;
        // The points below are for a gem of radius 1, and this frame scales them. Disposing of it
        // at the end of the method gives the caller's frame back.
        using var scaled = m.At(0, 0, 0, scale: radius);
        for (int i = 0; i < Sides; i++)
        {
            // A turn of the loop makes four faces: one down to the point, two round the crown and
            // one of the flat top. The crown's corners lie half a step off the girdle's, so the
            // sides interlock as triangles. The last turn asks for step 7, which has to meet step
            // 0 to close the gem.
            var (left, right) = (On(i, 1, 0.3f), On(i + 1, 1, 0.3f));
            var (crown, nextCrown) = (On(i + 0.5f, 0.6f, 0.8f), On(i + 1.5f, 0.6f, 0.8f));
            m.Face(left + right, m.Vary(Color.Hex(0x2C98E8), 0.25f), left, right, new(0, -1, 0));
            m.Face(crown, m.Vary(Ink.Gem, 0.15f), left, right, crown);
            m.Face(right, m.Vary(Color.Hex(0x48B8F8), 0.2f), crown, right, nextCrown);
            m.Face(Vector3.UnitY, Color.Hex(0xB0ECFF), crown, nextCrown, new(0, 0.8f, 0));
        }

        static Vector3 On(float step, float reach, float y) => (MeshBuilder.Spoke(step, Sides) * reach).AtHeight(y);
    }

    private static Mesh Pile(string name, Action<MeshBuilder> model) =>
        MeshBuilder.Standing(
            name,
            m =>
            {
                // The glow covers whatever the model function adds and ends with this block.
                // CutGem called from elsewhere doesn't get it.
                using (m.Glowing(0.25f))
                    model(m);
            }
        );

    private static void Coin(MeshBuilder m, Vector3 foot)
    {
        m.Lathe(foot, 9, m.Vary(Amber), (0.27f, 0), (0.3f, 0.06f), (0.28f, 0.12f));
        // The ring lies on the coin's top at 0.12 and the disc 0.01 lower, which leaves a raised
        // rim. The disc's radius of 0.21 reaches under the ring's inner edge at 0.19, so no gap
        // shows.
        m.Ring(foot + Vector3.UnitY * 0.12f, 0.19f, 0.28f, Yellow, sides: 9);
        m.Disc(foot + Vector3.UnitY * 0.11f, 0.21f, Yellow, rim: Amber, sides: 9);
    }

    private static void Stacks(MeshBuilder m, params int[] heights)
    {
        foreach (var (stack, coins) in heights.Index())
        {
            // The first stack stands in the middle and the others on a circle of six places. Seven
            // heights fill it; an eighth stack would land on the second, as steps 2.2 and 8.2 are
            // one full turn apart.
            Vector2 at = stack == 0 ? default : MeshBuilder.Spoke(stack + 1.2f, 6) * 0.58f;
            for (int i = 0; i < coins; i++)
                Coin(m, new(at.X + m.Dice.Spread(0.04f), i * 0.12f, at.Y + m.Dice.Spread(0.04f)));
        }
    }

    private static void Sack(MeshBuilder m)
    {
        Color cloth = Color.Hex(0x9A7444);
        // The last pair turns back inwards and down, from 0.5 wide at 1.08 to the middle at 0.95.
        // That makes a hollow mouth for the gold to bulge from.
        m.Lathe(default, 8, cloth, (0.4f, 0), (0.62f, 0.25f), (0.58f, 0.6f), (0.33f, 0.9f), (0.5f, 1.08f), (0, 0.95f));
        m.Cylinder(new(0, 0.84f, 0), 0.38f, 0.09f, Palette.Red);
        m.Ball(new(0, 1.03f, 0), 0.4f, Yellow, squash: 0.55f, jitter: 0.15f);
        // The coins are 0.6 wide but their centres only about 0.41 apart, so the second and fourth
        // are raised by 0.1 to lie on their neighbours.
        for (int i = 0; i < 5; i++)
            Coin(m, (MeshBuilder.Spoke(i + 4, 12) * 0.8f).AtHeight(i % 2 * 0.1f));
    }

    private static void Pyramid(MeshBuilder m, int rows)
    {
        using var turned = m.At(0, 0, 0, yaw: 28);
        // A row has one bar fewer than the row below: 4 rows take 4 + 3 + 2 + 1 = 10 bars, and 2
        // rows take 3.
        for (int row = 0; row < rows; row++)
        for (int i = 0; i < rows - row; i++)
        {
            // Subtracting half the row's span centres it. With 4 rows the lowest has its bars at
            // -0.84, -0.28, 0.28 and 0.84, and the next at -0.56, 0 and 0.56, over the gaps.
            var foot = new Vector3((i - (rows - row - 1) / 2f) * 0.56f, row * 0.28f, m.Dice.Spread(0.06f));
            m.Box(foot, new(0.52f, 0.28f, 1.15f), m.Vary(Amber), taper: new(0.72f, 0.88f));
            // The two tiles lie 0.005 and 0.01 above the bar's top at 0.28, so that the surfaces
            // don't flicker through each other.
            m.Tile(foot + Vector3.UnitY * 0.285f, 0.37f, 1, m.Vary(Yellow));
            m.Tile(foot + Vector3.UnitY * 0.29f, 0.16f, 0.45f, Amber);
        }
    }

    private static void Cluster(MeshBuilder m, float radius, int smaller)
    {
        // CutGem puts the point one radius below the origin, so the frame is raised by that much
        // to stand the gem on the ground.
        using (m.At(0, radius, 0, pitch: 25))
            CutGem(m, radius);
        // With smaller at 0 the loop doesn't run, so Spoke is not asked to divide a circle into no
        // parts.
        for (int i = 0; i < smaller; i++)
        {
            Vector2 at = MeshBuilder.Spoke(i + 0.6f, smaller) * radius * 1.45f;
            using (m.At(at.X, radius * 0.4f, at.Y, yaw: m.Dice.Range(0f, 360), pitch: 42))
                CutGem(m, radius * 0.6f);
        }
    }
}
