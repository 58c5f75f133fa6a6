/*
 * Models low plants, stones and dead wood as fixtures, with a random spread so that clumps look
 * natural. Grass, leaves and reeds go through AddBlades, which fans blades around a point, and
 * AddTufts scatters small fans of them for tufts, weeds and flowers. Parts meant to take a
 * fixture's tint are built under Finish.Tinted, mostly in white or grey so that the tint gives the
 * hue; parts outside that scope keep their own colour. The colour fields come first because later
 * field initialisers read them.
 */
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Kit.Scenery;

/// <summary>What grows and lies about below the trees.</summary>
public static class Plants
{
    /// <summary>
    /// Shade and Leaf serve as the dark and light ends of foliage, passed together to blades and
    /// balls; Fern also derives tints from them.
    /// </summary>
    private static readonly Color Shade = Color.Hex(0x3F6238);
    private static readonly Color Leaf = Color.Hex(0x6F8A48);
    private static readonly Color Stone = Color.Hex(0x7C7C7A);

    /// <summary>
    /// The index goes into the name, so the two variants are separate models under separate names.
    /// </summary>
    public static readonly Fixture[] Tufts = Fixture.Variants(
        2,
        i => Fixture.Slight($"Tufts{i}", m => AddTufts(m, 9, new(0.85f)))
    );

    /// <summary>A strip of tufts along X, for the foot of a wall or a kerb.</summary>
    public static readonly Fixture Weeds = Fixture.Slight("Weeds", m => AddTufts(m, 4, new(0.7f, 0.08f)));

    public static readonly Fixture Flowers = Fixture.Slight("Flowers", AddFlowers, Cream, Mustard, Color.Hex(0xC878B0));
    public static readonly Fixture Fern = Fixture.Slight(
        "Fern",
        AddFern,
        Leaf * 1.1f,
        Color.Hex(0xA08040),
        Shade * 1.3f
    );
    public static readonly Fixture LongGrass = Fixture.Slight("LongGrass", AddLongGrass);
    public static readonly Fixture Lupins = Fixture.Slight(
        "Lupins",
        AddLupins,
        Color.Hex(0x8C74C8),
        Color.Hex(0xC8608C),
        Cream
    );
    public static readonly Fixture Toadstools = Fixture.Slight("Toadstools", AddToadstools, Red, Sand, Orange * 0.8f);
    public static readonly Fixture Deadwood = Fixture.Slight("Deadwood", AddDeadwood);
    public static readonly Fixture Reeds = Fixture.Slight("Reeds", AddReeds);
    public static readonly Fixture Pebbles = Fixture.Slight("Pebbles", AddPebbles);

    /// <summary>
    /// The balls are already green, so the tints stay near white and only shift that green a
    /// little. A strong tint here would multiply with it and turn muddy.
    /// </summary>
    public static readonly Fixture Bush = new("Bush", AddBush)
    {
        Tints = [Color.White, new(1, 0.9f, 0.75f), new(0.85f, 0.95f, 0.9f)],
        Variation = 0.25f,
        ShadeRadius = 1.2f,
        Extent = new(1.3f),
    };

    public static readonly Fixture Hedge = new("Hedge", AddHedge, Footing.Box(2, 1.1f, 0.8f));
    /// <summary>
    /// Three plants 0.8 m apart fill the 2.4 m extent, so pieces laid end to end keep the same
    /// spacing across the join.
    /// </summary>
    public static readonly Fixture Cabbages = new("Cabbages", AddCabbages)
    {
        Extent = new(2.4f, 0.6f),
        Tints = [Leaf * 1.2f, Orange * 0.9f, Teal],
    };
    public static readonly Fixture[] Boulders = Fixture.Variants(2, i => Boulder($"Boulder{i}", Stone));
    public static readonly Fixture Stump = new("Stump", AddStump)
    {
        ShadeRadius = 0.8f,
        Variation = 0.2f,
        Extent = new(0.8f),
    };
    public static readonly Fixture Log = new("Log", AddLog, Footing.Box(2.8f, 0.7f, 0.65f)) { Variation = 0.15f };

    /// <summary>
    /// Builds one large stone with two small ones beside it and colours them wholly by tint. The
    /// footing is sized to the large stone, and the small ones reach beyond it. Tints are handed on
    /// as given, so an empty list stays empty.
    /// </summary>
    public static Fixture Boulder(string name, params Color[] tints) =>
        new(
            name,
            m =>
            {
                using var _ = m.With(Finish.Tinted);
                m.Ball(new(0, 0.4f, 0), 0.95f, Color.White * 0.72f, Color.White, 0.8f, 6, 4, 0.2f);
                m.Ball(new(0.8f, 0.12f, -0.45f), 0.42f, Color.White * 0.72f, Color.White, 0.8f, 5, 3, 0.2f);
                m.Ball(new(-0.7f, 0.08f, -0.65f), 0.26f, Color.White * 0.72f, Color.White, 0.8f, 5, 3, 0.2f);
            },
            Footing.Round(0.85f, 1.2f)
        )
        {
            Tints = tints,
            Variation = 0.35f,
        };

    /// <summary>
    /// Scatters count tufts around the origin, with spread.X along X and spread.Y along Z; a count
    /// of zero adds nothing. Each tuft gets its own tip colour between green and straw.
    /// </summary>
    public static void AddTufts(MeshBuilder m, int count, Vector2 spread)
    {
        for (int tuft = 0; tuft < count; tuft++)
        {
            var tip = Color.Lerp(Color.Hex(0x86A548), Color.Hex(0xC4BD62), m.Dice.Fraction());
            // Declared inside the loop body, so the frame is undone before the next tuft. Outside
            // it, the offsets and scales would pile up.
            using var _ = m.At(m.Dice.Spread(spread.X), 0, m.Dice.Spread(spread.Y), scale: m.Dice.Range(0.6f, 1.2f));
            AddBlades(m, 5, 0.05f, new(0.22f, 0.45f), Color.Hex(0x4F6E36), tip);
        }
    }

    /// <param name="reach">How far out and how far up the longest blade goes.</param>
    public static void AddBlades(MeshBuilder m, int count, float halfWidth, Vector2 reach, Color root, Color tip)
    {
        for (int i = 0; i < count; i++)
        {
            // Each blade gets a random angle within its own share of the circle, so the fan has no
            // bunching at one side. With four blades, the one at index 2 falls between 180 and 270
            // degrees.
            using var _ = m.At(0, 0, 0, yaw: (i + m.Dice.Fraction()) * 360 / count);
            // Blades start 0.06 m out from the middle, and that is added to the reach. For a reach
            // of (0.22, 0.45) the tip ends 0.17 to 0.28 m out and about 0.25 to 0.45 m up.
            var end = new Vector3(0, reach.Y * m.Dice.Range(0.55f, 1), reach.X * m.Dice.Range(0.5f, 1) + 0.06f);
            m.Blade(new(-halfWidth, 0, 0.06f), new(halfWidth, 0, 0.06f), end, root, tip);
        }
    }

    private static void AddFlowers(MeshBuilder m)
    {
        // The grass comes before the tinted scope so that it stays green while the flower heads
        // take the tint.
        AddTufts(m, 3, new(0.4f));
        using var _ = m.With(Finish.Tinted);
        for (int i = 0; i < 7; i++)
            m.Disc(
                new(m.Dice.Spread(0.55f), m.Dice.Range(0.3f, 0.45f), m.Dice.Spread(0.55f)),
                0.07f,
                Color.White,
                sides: 4
            );
    }

    private static void AddLongGrass(MeshBuilder m)
    {
        // The tip colour is varied once per clump, so the seven blades of a clump match while
        // clumps differ.
        for (int i = 0; i < 5; i++)
            using (m.At(m.Dice.Spread(0.7f), 0, m.Dice.Spread(0.7f)))
                AddBlades(m, 7, 0.07f, new(0.45f, 0.85f), Shade * 0.75f, m.Vary(Color.Hex(0x98A050)));
    }

    private static void AddLupins(MeshBuilder m)
    {
        for (int i = 0; i < 5; i++)
        {
            // The roll leans leaves and flower spike together, as both are built inside this
            // frame.
            using var plant = m.At(m.Dice.Spread(0.6f), 0, m.Dice.Spread(0.6f), roll: m.Dice.Spread(12));
            AddBlades(m, 4, 0.11f, new(0.35f, 0.35f), Shade * 0.8f, Leaf);
            // The spike tapers from radius 0.09 at height 0.3 to a point at 0.7 to 1 m. Only it is
            // tinted; the leaves were added before.
            using (m.With(Finish.Tinted))
                m.Lathe(default, 4, m.Vary(Color.White * 0.9f), (0.09f, 0.3f), (0, m.Dice.Range(0.7f, 1)));
        }
    }

    private static void AddToadstools(MeshBuilder m)
    {
        for (int i = 0; i < 4; i++)
        {
            using var stool = m.At(m.Dice.Spread(0.45f), 0, m.Dice.Spread(0.45f), scale: m.Dice.Range(0.6f, 1.2f));
            m.Lathe(default, 3, Cream, (0.05f, 0), (0.04f, 0.18f));
            // The cap starts at 0.17, just below the stalk's top at 0.18, so no gap shows between
            // them.
            using (m.With(Finish.Tinted))
                m.Lathe(default, 6, Color.White, (0.16f, 0.17f), (0, 0.28f));
        }
    }

    private static void AddDeadwood(MeshBuilder m)
    {
        m.Rod(new(-0.9f, 0.06f, 0), new(0.9f, 0.08f, 0.15f), 0.09f, Bark * 0.85f, 4, 0.03f);
        // Both twigs start within the main branch's 0.09 m thickness, which hides their ends. Move
        // the branch and they must move with it.
        m.Rod(new(-0.2f, 0.06f, 0.05f), new(0.5f, 0.2f, -0.5f), 0.05f, Bark * 0.85f, 3, 0);
        m.Rod(new(0.2f, 0.06f, 0.1f), new(0.6f, 0.15f, 0.6f), 0.04f, Bark * 0.85f, 3, 0);
    }

    private static void AddFern(MeshBuilder m)
    {
        using var _ = m.With(Finish.Tinted);
        for (int i = 0; i < 7; i++)
        {
            // Seven steps of 51 degrees come to 357, nearly a full turn. A nudge of up to 15
            // degrees either way still leaves neighbours at least 21 apart.
            using var frond = m.At(0, 0, 0, yaw: i * 51 + m.Dice.Spread(15), scale: m.Dice.Range(0.7f, 1.1f));
            var (left, right) = (new Vector3(-0.13f, 0.36f, 0.35f), new Vector3(0.13f, 0.36f, 0.35f));
            // The frond is two triangles sharing the edge from left to right: a darker one rising
            // from the root to 0.36, then a lighter one drooping to 0.3 at the tip. Both must use
            // the same two points or the frond splits.
            m.Face(Vector3.UnitY, Color.White * 0.75f, default, left, right);
            m.Face(Vector3.UnitY, Color.White, left, right, new(0, 0.3f, 0.85f));
        }
    }

    private static void AddReeds(MeshBuilder m)
    {
        for (int i = 0; i < 4; i++)
        {
            using var _ = m.At(m.Dice.Spread(0.5f), 0, m.Dice.Spread(0.5f), roll: m.Dice.Spread(8));
            AddBlades(m, 4, 0.045f, new(0.2f, 1.2f), Shade, Color.Hex(0xB0B060));
            // The seed head spans 0.8 to 1.04 m, since a box is placed by the middle of its base.
            m.Box(new(0, 0.8f, 0), new(0.07f, 0.24f, 0.07f), Bark);
        }
    }

    private static void AddPebbles(MeshBuilder m)
    {
        for (int i = 0; i < 5; i++)
        {
            // The centres lie only 0.02 m up, so even the smallest pebble, of radius 0.07, is
            // partly sunk and doesn't seem to float.
            var centre = new Vector3(m.Dice.Spread(0.8f), 0.02f, m.Dice.Spread(0.8f));
            m.Ball(centre, m.Dice.Range(0.07f, 0.19f), Concrete * 0.55f, Concrete * 0.8f, 0.7f, 4, 2, 0.2f);
        }
    }

    private static void AddBush(MeshBuilder m)
    {
        using var _ = m.With(Finish.Tinted);
        // The balls stand 120 degrees apart, 0.36 m from the middle, and shrink from 0.58 to 0.38,
        // which keeps the outline uneven.
        for (int i = 0; i < 3; i++)
            m.Ball((MeshBuilder.Spoke(i, 3) * 0.36f).AtHeight(0.33f), 0.58f - i * 0.1f, Shade, Leaf, 0.8f, 6, 4, 0.14f);
    }

    private static void AddHedge(MeshBuilder m)
    {
        // Balls 0.67 m apart with a radius of 0.56 merge into one mass. With hedges laid 2 m
        // apart, the gap between end balls is 0.66, so the rhythm continues across the join.
        for (int i = -1; i <= 1; i++)
            m.Ball(new(i * 0.67f, 0.5f, m.Dice.Spread(0.06f)), 0.56f, Shade * 0.9f, Leaf * 0.9f, 1.15f, 6, 4, 0.12f);
    }

    private static void AddCabbages(MeshBuilder m)
    {
        for (int i = 0; i < 3; i++)
        {
            using var plant = m.At((i - 1) * 0.8f, 0, m.Dice.Spread(0.08f), scale: m.Dice.Range(0.75f, 1.15f));
            AddBlades(m, 4, 0.2f, new(0.45f, 0.2f), Shade, Leaf);
            using (m.With(Finish.Tinted))
                m.Ball(new(0, 0.15f, 0), 0.22f, Color.White * 0.7f, Color.White, 0.85f, 5, 3, 0.08f);
        }
    }

    private static void AddStump(MeshBuilder m)
    {
        m.Lathe(default, 7, Bark, (0.48f, 0), (0.32f, 0.16f), (0.3f, 0.42f));
        // The cut face repeats the trunk's last ring, radius 0.3 at height 0.42 with 7 sides, so
        // it closes the top exactly. Change both together.
        m.Disc(new(0, 0.42f, 0), 0.3f, Wood, Sand, sides: 7);
    }

    private static void AddLog(MeshBuilder m)
    {
        m.Rod(new(-1.4f, 0.28f, 0), new(1.4f, 0.25f, 0), 0.32f, Bark, 7, 0.27f);
        // A thinner, paler rod sticks out 0.02 m beyond the bark at each end and so shows as sawn
        // wood with a rim of bark around it.
        m.Rod(new(-1.42f, 0.28f, 0), new(1.42f, 0.25f, 0), 0.25f, Sand, 7, 0.2f);
        m.Rod(new(0.4f, 0.4f, 0), new(0.7f, 0.9f, 0.2f), 0.1f, Bark, 5, 0.06f);
        m.Ball(new(-0.5f, 0.52f, 0), 0.34f, Shade, Leaf, 0.35f, 6, 3, 0.2f);
    }
}
