/*
 * Builds the quarry's ground surfaces and its rock scenery, from cliff faces to loose stones. The
 * static fields pair a name and a footing with one of the private Add methods, which shape the
 * mesh out of boxes, lathes and balls in local units with y as height. Random sizes and turns come
 * from the builder's own Dice, so the order of those calls decides the shape that comes out.
 * Workings places the finished fixtures by reading these fields.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Maps.Quarry;

/// <summary>The quarry's rock: as it lies, as it is cut, and as it is thrown away.</summary>
internal static class Stonework
{
    public static readonly Color Ochre = Color.Hex(0xA8845C);

    /// <summary>
    /// Static fields initialise in textual order, so this must stay below Ochre and above the
    /// fixtures that take it. In AddFace the order is also the order of the beds, lowest first.
    /// </summary>
    private static readonly Color[] Strata = [Color.Hex(0x80583E), Ochre, Color.Hex(0x966A48), Color.Hex(0xB89A70)];

    public static readonly Surface Dust = Surfaces.Soil("QuarryDust", Color.Hex(0x7C6449), stones: 420);
    public static readonly Surface HaulRoad = Surfaces.Soil("HaulRoad", Color.Hex(0x584A40), stones: 700);
    public static readonly Surface Bedrock = Surfaces.Slabbed("Bedrock", Color.Hex(0x8A7A64), 3, 5, stagger: 0.37f);

    public static readonly Surface Flooded = new(
        "Flooded",
        Color.Hex(0x2C7A78),
        16,
        brush =>
        {
            brush.Blots(60, 2.6f, 0.25f, Color.Hex(0x226468), Color.Hex(0x409488));
            brush.Strokes(36, new(0.8f, 0), 0.06f, 0.35f, Color.Hex(0x9AD0C0));
        }
    );

    /// <summary>Lengths of rock face, to be laid in rows.</summary>
    public static readonly Fixture[] Faces = Fixture.Variants(
        3,
        i => new($"RockFace{i}", AddFace, Footing.Box(4.4f, 3, 3)) { IsBuilding = true }
    );

    public static readonly Fixture[] Boulders = Fixture.Variants(2, i => Plants.Boulder($"Sandstone{i}", Strata));

    /// <summary>
    /// Variant 0 is a single tier with a footing 1.2 high; variant 1 adds the upper block and its
    /// footing grows to 2.2. Callers that need the low one index Blocks[0].
    /// </summary>
    public static readonly Fixture[] Blocks = Fixture.Variants(
        2,
        i =>
            new($"CutBlocks{i}", m => AddBlocks(m, stacked: i == 1), Footing.Box(2.7f, 1.2f + i, 1.5f))
            {
                Variation = 0.12f,
            }
    );

    public static readonly Fixture Heap = new("Heap", AddHeap, Footing.Round(2.1f, 2))
    {
        Tints = [Ochre, Concrete * 0.75f, Steel * 0.85f, Brick * 0.9f],
        Variation = 0.25f,
    };

    public static readonly Fixture Scree = Fixture.Slight("Scree", AddScree, Strata);
    public static readonly Fixture Scrub = Fixture.Slight(
        "Scrub",
        m => Plants.AddBlades(m, 11, 0.06f, new(0.55f, 0.6f), Color.Hex(0x56602E), Sand)
    );

    private static void AddFace(MeshBuilder m)
    {
        float y = 0;
        foreach (var (bed, color) in Strata.Index())
        {
            // Rolled outside the lambda so that both halves of a bed share one thickness and y
            // stays a true base for the next bed.
            float thickness = m.Dice.Range(0.55f, 0.9f);
            m.BothSides(() =>
            {
                using var _ = m.At(1.15f, y, m.Dice.Spread(0.22f), yaw: m.Dice.Spread(9));
                // Each bed is 0.42 shallower than the one below, from 3.2 down to 1.94 for the
                // fourth, which steps the face back. The extra 0 to 0.2 of height is not added to
                // y, so it sinks into the bed above and hides the joint.
                m.Box(
                    default,
                    new(2.6f, thickness + m.Dice.Range(0, 0.2f), 3.2f - bed * 0.42f),
                    m.Vary(color),
                    0.16f,
                    new(0.94f, 0.92f)
                );
            });
            y += thickness;
        }
        using (m.At(m.Dice.Spread(1.5f), y, 0))
            Plants.AddTufts(m, 3, new(0.6f, 0.4f));
        m.Ball(new(m.Dice.Spread(1.6f), 0.15f, -1.7f), 0.45f, Strata[0], Ochre, 0.8f, 5, 3, 0.2f);
    }

    private static void AddBlocks(MeshBuilder m, bool stacked)
    {
        Block(-0.68f, 0, m.Dice.Spread(4));
        Block(0.68f, 0, m.Dice.Spread(4));
        if (stacked)
            Block(0.1f, 1.1f, 14);

        void Block(float x, float y, float yaw)
        {
            using var _ = m.At(x, y, 0, yaw);
            m.Box(default, new(1.26f, 1.1f, 1.4f), m.Vary(Cream * 0.78f, 0.07f), 0.07f);
            // Three grooves at x -0.34, 0 and 0.34. The block's front is at z -0.7 and each groove
            // reaches -0.71, just proud of the stone so that it shows.
            for (int hole = -1; hole <= 1; hole++)
                m.Box(new(hole * 0.34f, 0.5f, -0.69f), new(0.06f, 0.58f, 0.04f), Ochre * 0.7f);
            m.Tile(new(0.2f, 1.11f, 0.2f), 0.4f, 0.09f, Red);
        }
    }

    private static void AddHeap(MeshBuilder m)
    {
        // Held to the end of the method, so cone and stones alike take the fixture's tint; their
        // whites and greys only set how light each part is.
        using var _ = m.With(Finish.Tinted);
        m.Lathe(default, 11, Color.White * 0.82f, (2.5f, 0), (1.9f, 0.5f), (0.4f, 1.9f), (0, 2));
        for (int stone = 0; stone < 16; stone++)
        {
            float radius = m.Dice.Range(0.3f, 2.7f);
            // Height falls with distance to follow the cone: 1.93 at radius 0.3, and from about
            // 2.39 outwards the floor of 0.05 keeps stones from sinking underground.
            Vector3 at = (MeshBuilder.Spoke(stone * 0.38f, 1) * radius).AtHeight(
                MathF.Max(2.2f - radius * 0.9f, 0.05f)
            );
            m.Ball(at, m.Dice.Range(0.16f, 0.38f), Color.White * 0.7f, Color.White, 0.8f, 4, 2, 0.2f);
        }
    }

    private static void AddScree(MeshBuilder m)
    {
        using var _ = m.With(Finish.Tinted);
        for (int i = 0; i < 5; i++)
            m.Ball(
                new(m.Dice.Spread(0.9f), 0.04f, m.Dice.Spread(0.9f)),
                m.Dice.Range(0.1f, 0.3f),
                Color.White * 0.7f,
                Color.White,
                0.7f,
                4,
                2,
                0.25f
            );
    }
}
