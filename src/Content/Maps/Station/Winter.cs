/*
 * Holds the snow map's shared materials: ground surfaces painted by a brush, and fixtures whose
 * meshes come mostly from the private Add methods below. An Add method is handed to its fixture as
 * a delegate and shapes the mesh builder it is given, using the builder's dice where sizes or
 * places should differ. Cap, the colour of settled snow, runs through surfaces, firs, rocks and
 * drifts alike. Fields are initialised from top to bottom, so Cap must stay above Fir, and Fir and
 * DarkFir above Forest.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Maps.Station;

/// <summary>Snow, ice, and what shows above them.</summary>
internal static class Winter
{
    /// <summary>Snow on a thing, a little lighter than snow on the ground.</summary>
    public static readonly Color Cap = Snow * 0.86f;

    /// <summary>
    /// Paired with Cap in the rocks, drifts, chunks and snowman, so a change to either colour
    /// shifts the contrast on those shapes together.
    /// </summary>
    private static readonly Color Hollow = Color.Hex(0x8598B6);
    private static readonly Color IceBlue = Color.Hex(0x5E9CB8);

    public static readonly Surface Trodden = new(
        "Trodden",
        Color.Hex(0x76829A),
        16,
        brush =>
        {
            brush.Hazes(26, 3, 0.45f, Color.Hex(0x5C6478), Color.Hex(0x98A6BC));
            brush.Blots(420, 0.42f, 0.35f, Color.Hex(0x626C82), Color.Hex(0xA4B0C4));
            brush.Blots(300, 0.07f, 0.6f, Dark, Cap);
        }
    );

    public static readonly Surface Ice = new(
        "Ice",
        Color.Hex(0x40718C),
        32,
        brush =>
        {
            brush.Hazes(50, 5, 0.5f, Color.Hex(0x274C6A), Color.Hex(0x6AA0B4));
            brush.Blots(60, 2.4f, 0.25f, Color.Hex(0x9DB8CC), Color.Hex(0x30587A));
            brush.Cracks(46, Color.Hex(0xC4E2F0).WithAlpha(0.6f));
            brush.Strokes(120, new(1.3f, 0.35f), 0.09f, 0.22f, Cap);
        }
    );

    public static readonly Surface Apron = new(
        "Apron",
        Color.Hex(0x505866),
        16,
        brush =>
        {
            // Fill covers the whole surface, so it has to come before the slabs, hazes, strokes
            // and cracks that are painted over it.
            brush.Fill(Color.Hex(0x8C9AB0));
            brush.Slabs(4, 4, 0.1f, 0, Color.Hex(0x505866), Color.Hex(0x4A5260), Color.Hex(0x5A6270));
            brush.Hazes(24, 2.4f, 0.42f, Color.Hex(0x9AA8BE));
            brush.Strokes(90, new(0.9f, 0.25f), 0.08f, 0.3f, Cap);
            brush.Cracks(5, Dark.WithAlpha(0.5f));
        }
    );

    public static readonly Surface LabFloor = Surfaces.Slabbed("LabFloor", Color.Hex(0x6E8888), 12, 12, stagger: 0);

    public static readonly Fixture Fir = Trees.Conifer("SnowyFir", Color.Hex(0x2C5450), Cap * 0.92f);
    public static readonly Fixture DarkFir = Trees.Conifer("DarkFir", Color.Hex(0x244640), Color.Hex(0x5E8480));
    /// <summary>
    /// Repeats weight the list: three of the six places are Fir, two DarkFir and one a dead tree.
    /// </summary>
    public static readonly Fixture[] Forest = [Fir, Fir, Fir, DarkFir, DarkFir, Trees.Dead];

    public static readonly Fixture[] Rocks = Fixture.Variants(
        2,
        i => new($"SnowyRock{i}", AddRock, Footing.Round(0.95f, 1.3f)) { Variation = 0.4f }
    );

    public static readonly Fixture[] Shards = Fixture.Variants(
        2,
        i => new($"IceShards{i}", AddShards, Footing.Round(0.75f, 1.8f)) { Variation = 0.35f }
    );

    /// <summary>
    /// The station's growth lists index Drifts[0] and Drifts[1] directly, so there must be at least
    /// two variants. The index here goes into the name alone; both variants share AddDrift.
    /// </summary>
    public static readonly Fixture[] Drifts = Fixture.Variants(
        2,
        i => new($"Drift{i}", AddDrift) { Variation = 0.35f }
    );

    public static readonly Fixture Stalks = Fixture.Slight(
        "Stalks",
        m => Plants.AddBlades(m, 9, 0.035f, new(0.4f, 0.7f), Bark, Sand)
    );
    public static readonly Fixture Chunks = Fixture.Slight("IceChunks", AddChunks);
    public static readonly Fixture Footprints = Fixture.Slight("Footprints", AddFootprints);
    public static readonly Fixture Berries = new("Berries", AddBerries)
    {
        Variation = 0.25f,
        ShadeRadius = 0.9f,
        Extent = new(1),
    };
    public static readonly Fixture Snowman = new("Snowman", AddSnowman, Footing.Round(0.5f, 1.7f));

    /// <summary>The marks of a tracked vehicle, along X.</summary>
    public static readonly Fixture Ruts = new(MeshBuilder.Plain("Ruts", AddRuts))
    {
        CastsShadow = false,
        Extent = new(4, 0),
    };

    /// <summary>A pillow of snow on a level top.</summary>
    public static void SnowOn(this MeshBuilder m, Vector3 top, float width, float depth) =>
        m.Box(top, new(width, 0.2f, depth), Cap, 0.09f, new(0.9f, 0.86f), cell: 2);

    private static void AddRock(MeshBuilder m)
    {
        m.Ball(new(0, 0.45f, 0), 1.05f, Slate * 0.8f, Steel, 0.85f, 6, 4, 0.2f);
        m.Ball(new(0.05f, 0.95f, 0.08f), 0.82f, Hollow, Cap, 0.5f, 6, 4, 0.14f);
        m.Ball(new(0.95f, 0.12f, -0.5f), 0.45f, Slate * 0.8f, Cap * 0.9f, 0.8f, 5, 3, 0.2f);
    }

    private static void AddShards(MeshBuilder m)
    {
        // The finish and glow stay in force until the method returns and the scope is disposed, so
        // they reach every rod in the loop.
        using var _ = m.With(Finish.Glossy, glow: 0.16f);
        for (int i = 0; i < 6; i++)
        {
            // Rod 0 has no offset and stands upright in the centre, 2.1 high. Rods 1 to 5 take the
            // five spokes, with the base 0.5 out and the top 1.0 out, so they lean outwards.
            // Thickness follows height: the middle rod gets 0.2 + 2.1 * 0.12 = 0.452. Bases start
            // 0.1 below the ground, which hides their ends.
            Vector2 away = MeshBuilder.Spoke(i, 5) * (i == 0 ? 0 : 0.5f);
            float height = i == 0 ? 2.1f : m.Dice.Range(0.7f, 1.5f);
            m.Rod(
                away.AtHeight(-0.1f),
                (away * 2).AtHeight(height),
                0.2f + height * 0.12f,
                m.Vary(IceBlue, 0.18f),
                4,
                0.03f
            );
        }
    }

    private static void AddDrift(MeshBuilder m)
    {
        using var _ = m.Stretched(1.7f, 1, 0.9f);
        m.Ball(new(0, -0.05f, 0), 0.9f, Hollow, Cap * 0.92f, 0.42f, 7, 4, 0.14f);
        m.Ball(new(0.65f, -0.05f, -0.5f), 0.5f, Hollow, Cap * 0.92f, 0.42f, 6, 3, 0.14f);
    }

    private static void AddChunks(MeshBuilder m)
    {
        for (int i = 0; i < 4; i++)
            m.Ball(
                new(m.Dice.Spread(0.8f), 0.03f, m.Dice.Spread(0.8f)),
                m.Dice.Range(0.1f, 0.24f),
                Hollow,
                Cap,
                0.7f,
                4,
                2,
                0.2f
            );
    }

    private static void AddFootprints(MeshBuilder m)
    {
        for (int step = -4; step <= 4; step++)
        {
            // The nine prints follow a parabola, and odd steps are set 0.26 aside to part one foot
            // from the other. In two's complement step & 1 is 1 for negative odd steps too, so
            // step -3 lands at x -1.5, z 0.315 + 0.26 = 0.575. Seven degrees of yaw a step roughly
            // matches the curve: at step 4 its slope is 0.56, about 29 degrees, against 28.
            using var _ = m.At(step * 0.5f, 0.02f, step * step * 0.035f + (step & 1) * 0.26f, yaw: -step * 7);
            m.Tile(default, 0.3f, 0.13f, Color.Hex(0x72829E));
        }
    }

    private static void AddRuts(MeshBuilder m)
    {
        // Makes ten bars on each side, from x -1.8 to 1.8; the next x, about 2.2, ends the loop
        // with room to spare for float rounding. The outer bars sit half a spacing inside a length
        // of 4, so pieces laid end to end keep an even 0.4 rhythm.
        for (float x = -1.8f; x < 2; x += 0.4f)
        {
            m.Tile(new(x, 0.02f, 0.8f), 0.17f, 0.5f, m.Vary(Color.Hex(0x59627A), 0.06f));
            m.Tile(new(x, 0.02f, -0.8f), 0.17f, 0.5f, m.Vary(Color.Hex(0x59627A), 0.06f));
        }
    }

    private static void AddBerries(MeshBuilder m)
    {
        for (int i = 0; i < 3; i++)
            m.Ball(
                (MeshBuilder.Spoke(i, 3) * 0.3f).AtHeight(0.25f),
                0.45f - i * 0.07f,
                Color.Hex(0x2C4A44),
                Cap * 0.85f,
                0.8f,
                6,
                3,
                0.16f
            );
        for (int i = 0; i < 7; i++)
            m.Ball(
                (MeshBuilder.Spoke(i, 7) * 0.55f).AtHeight(m.Dice.Range(0.25f, 0.5f)),
                0.07f,
                Red * 1.2f,
                sides: 4,
                rings: 2
            );
    }

    private static void AddSnowman(MeshBuilder m)
    {
        // The snowman faces -Z, where the nose and eyes are. Body and head overlap between y 0.74
        // and 0.97, and the red scarf at 0.82 covers the join.
        m.Ball(new(0, 0.42f, 0), 0.55f, Hollow, Cap, 0.9f, 8, 5, 0.05f);
        m.Ball(new(0, 1.12f, 0), 0.38f, Hollow, Cap, 1, 8, 5, 0.05f);
        m.Cylinder(new(0, 0.82f, 0), 0.36f, 0.12f, Red);
        m.Lathe(new(0, 1.38f, 0.04f), 8, Teal, (0.3f, 0), (0.24f, 0.2f), (0, 0.3f));
        m.Rod(new(0, 1.15f, -0.3f), new(0, 1.18f, -0.7f), 0.06f, Orange, 5, 0);
        m.BothSides(() =>
        {
            m.Block(new(0.13f, 1.27f, -0.32f), new(0.07f), Dark);
            m.Rod(new(0.4f, 0.7f, 0), new(0.95f, 1.1f, 0), 0.035f, Bark, 4);
        });
    }
}
