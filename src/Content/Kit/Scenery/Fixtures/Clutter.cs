/*
 * Builds loose props as static Fixture values, each pairing a name with a method that draws the
 * model into a MeshBuilder, plus footing, tints, shade or fittings where needed. The Add methods
 * work around the origin with Y up: a Box position marks the middle of its base, and Lathe points
 * read as (radius, height). Parts painted white under the Tinted or Lacquered finish are the ones
 * that Tints colours. Finishes, glows and placements are scopes on the shared builder, so what is
 * drawn inside or outside a scope matters. Random variation comes from m.Dice.
 */
using SmallHours.Content.Kit.Effects;
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Kit.Scenery;

/// <summary>What people dropped, stacked or threw away.</summary>
public static class Clutter
{
    /// <summary>
    /// Static fields are initialised in textual order, so this and DrumPaints must stay above the
    /// fixtures that read them; moved below, they would still hold their default values at that
    /// point.
    /// </summary>
    private static readonly Footing DrumFooting = Footing.Round(0.38f, 1.1f);

    // Red is kept for the barrels that explode.
    private static readonly Color[] DrumPaints = [Teal, Blue, Olive, Rust * 1.1f];

    public static readonly Fixture Crate = new("Crate", m => m.BracedCrate(), Footing.Box(1, 1, 1))
    {
        Variation = 0.2f,
    };
    public static readonly Fixture Crates = new("Crates", AddCrates, Footing.Box(2, 1.7f, 1.2f));
    public static readonly Fixture Drum = new("Drum", m => AddDrum(m, Cream), DrumFooting)
    {
        IsMetal = true,
        Tints = DrumPaints,
    };
    public static readonly Fixture FallenDrum = new("FallenDrum", AddFallenDrum, Footing.Box(0.74f, 0.74f, 1))
    {
        IsMetal = true,
        Tints = DrumPaints,
    };

    public static readonly Fixture Brazier = new("Brazier", AddBrazier, DrumFooting)
    {
        IsMetal = true,
        Tints = [Rust],
        Fittings = drum => drum.AddFire(new(0, 0.9f, 0), scale: 0.7f),
    };

    public static readonly Fixture Campfire = new("Campfire", AddCampfire, Footing.Round(0.6f, 0.4f))
    {
        Fittings = hearth => hearth.AddFire(new(0, 0.1f, 0), scale: 0.8f),
    };

    public static readonly Fixture Skip = new("Skip", AddSkip, Footing.Box(2, 1.3f, 1.15f))
    {
        IsMetal = true,
        Tints = [Olive, Teal * 0.85f, Blue * 0.85f],
    };
    public static readonly Fixture Tyres = new("Tyres", AddTyres, Footing.Round(0.45f, 0.9f));
    public static readonly Fixture Pallets = new("Pallets", AddLoadedPallet, Footing.Box(1.5f, 1.1f, 1.3f))
    {
        Tints = [Sand, Blue, Concrete],
    };
    /// <summary>
    /// Small gets no tints here, so it falls back to a single white. Fixtures that do pass tints
    /// have white parts in their models to receive them.
    /// </summary>
    public static readonly Fixture Tyre = Small("Tyre", m => AddTyre(m, 0), 0.65f);
    public static readonly Fixture Pallet = Small("Pallet", AddPallet, 1.1f);
    public static readonly Fixture Cone = Small("Cone", AddCone, 0.45f);
    public static readonly Fixture FallenCone = Small("FallenCone", AddFallenCone, 0.45f);
    public static readonly Fixture Bags = Small("Bags", AddBags, 1);
    public static readonly Fixture Boxes = Small("Boxes", AddBoxes, 0.9f);
    public static readonly Fixture Luggage = Small("Luggage", AddLuggage, 0.8f, Red * 0.8f, Blue, Wood, Teal);
    public static readonly Fixture Trolley = Small("Trolley", AddTrolley, 0.7f);
    public static readonly Fixture BodyBag = Small("BodyBag", AddBodyBag, 0.9f, Slate * 0.8f, Concrete * 0.9f);
    public static readonly Fixture Rubble = Small("Rubble", AddRubble, 1.3f, Brick, Concrete * 0.8f, Steel * 0.7f);
    /// <summary>
    /// The index goes only into the name; both variants run the same AddLitter, so a difference
    /// between them can come only from the dice.
    /// </summary>
    public static readonly Fixture[] Litter = Fixture.Variants(2, i => Fixture.Slight($"Litter{i}", AddLitter));

    /// <summary>A braced wooden crate, a metre each way.</summary>
    public static void BracedCrate(this MeshBuilder m)
    {
        m.Box(default, new(0.92f, 0.94f, 0.92f), Wood * 0.85f);
        // The callback draws one post at x 0.43, half the 0.86 span, so the four walls together
        // give one post per corner instead of two on top of each other.
        m.EachWall(
            0.86f,
            0.86f,
            (_, _) =>
            {
                m.Box(new(0.43f, 0, 0), new(0.15f, 1, 0.15f), Wood * 1.1f);
                m.Box(new(0, 0.86f, 0), new(0.72f, 0.13f, 0.14f), Wood * 1.15f);
                m.Panel(new(0, 0, -0.06f), 0.72f, 0.13f, Wood * 1.15f);
            }
        );
        m.Beam(new(-0.38f, 0.95f, -0.38f), new(0.38f, 0.95f, 0.38f), 0.13f, 0.06f, Wood * 1.1f);
    }

    /// <summary>Something to walk through, with a round contact shadow of this radius.</summary>
    public static Fixture Small(string name, Action<MeshBuilder> model, float shade, params Color[] tints) =>
        new(name, model)
        {
            ShadeRadius = shade,
            Extent = new(shade),
            Variation = 0.1f,
            Tints = tints is [] ? [Color.White] : tints,
        };

    private static void AddCrates(MeshBuilder m)
    {
        // The third crate starts at 0.95, which is the height of the first one at scale 0.95, so
        // it rests on it. Its top is 0.95 + 0.7 = 1.65, just under the 1.7 footing. Changing the
        // first scale means changing that y.
        foreach (var (x, y, scale) in new[] { (-0.5f, 0f, 0.95f), (0.55f, 0, 0.8f), (-0.35f, 0.95f, 0.7f) })
            using (m.At(x, y, 0, yaw: m.Dice.Spread(22), scale: scale))
                m.BracedCrate();
    }

    private static void AddDrum(MeshBuilder m, Color band)
    {
        // The band fills the gap from 0.38 to 0.62 left between the two body profiles below,
        // meeting them at radius 0.34. Keeping it out of the Lacquered scope lets it hold its own
        // colour while the body takes the tint.
        using (m.With(Finish.Glossy))
            m.Lathe(default, 10, band, (0.34f, 0.38f), (0.34f, 0.62f));
        m.Disc(new(0.16f, 0.97f, 0), 0.06f, Dark, sides: 5);
        // This finish lasts to the end of the method, so untinted details such as the disc above
        // have to be drawn before it.
        using var _ = m.With(Finish.Lacquered);
        m.Lathe(default, 10, Color.White, (0, 0), (0.35f, 0), (0.34f, 0.3f), (0.375f, 0.34f), (0.34f, 0.38f));
        m.Lathe(
            default,
            10,
            Color.White,
            (0.34f, 0.62f),
            (0.375f, 0.66f),
            (0.34f, 0.7f),
            (0.36f, 1),
            (0.32f, 1),
            (0.31f, 0.95f),
            (0, 0.95f)
        );
    }

    private static void AddFallenDrum(MeshBuilder m)
    {
        // A pitch of 90 lays the drum's axis along Z. Starting at z -0.5 centres its length of 1
        // on the origin, and 0.36 is about its radius, so the 0.375 ribs sink slightly into the
        // ground.
        using (m.At(0, 0.36f, -0.5f, pitch: 90))
            AddDrum(m, Cream);
    }

    private static void AddBrazier(MeshBuilder m)
    {
        AddDrum(m, Rust * 0.7f);
        // At 0.98 the embers lie above the lid (0.95) and its small disc (0.97) but below the rim
        // (1), and a radius of 0.3 fits inside the 0.31 lip.
        using (m.Glowing(2))
            m.Disc(new(0, 0.98f, 0), 0.3f, Color.Hex(0xFF6A20), sides: 8);
    }

    private static void AddCampfire(MeshBuilder m)
    {
        for (int i = 0; i < 9; i++)
            m.Ball((MeshBuilder.Spoke(i, 9) * 0.6f).AtHeight(0.08f), 0.18f, Steel * 0.7f, Paving, 0.8f, 5, 3, 0.2f);
        // Four logs lean from a ring of radius 0.42 to one shared tip at height 0.4, inside the
        // stones at 0.6.
        for (int i = 0; i < 4; i++)
            m.Rod((MeshBuilder.Spoke(i, 4) * 0.42f).AtHeight(0.05f), new(0, 0.4f, 0), 0.08f, Bark * 0.6f, 5);
        using (m.Glowing(2))
            m.Disc(new(0, 0.04f, 0), 0.42f, Color.Hex(0xFF6A20), Dark, sides: 8);
    }

    private static void AddSkip(MeshBuilder m)
    {
        using (m.With(Finish.Tinted))
        {
            // The taper widens the top: 1.8 * 1.06 = 1.91 by 0.95 * 1.15 = 1.09, which the 2.02 by
            // 1.18 rim then covers.
            m.Box(new(0, 0.12f, 0), new(1.8f, 0.95f, 0.95f), Color.White, 0.04f, new(1.06f, 1.15f));
            m.Box(new(0, 1, 0), new(2.02f, 0.12f, 1.18f), Color.White * 0.85f, 0.03f);
        }
        m.Box(new(-0.48f, 1.12f, 0), new(0.94f, 0.07f, 1.1f), Dark * 1.4f, 0.03f);
        // The body is a solid box, so a dark tile just above the rim's top at 1.12 passes for the
        // open half.
        m.Tile(new(0.48f, 1.13f, 0), 0.86f, 1, Dark * 0.6f);
        m.Panel(new(-0.3f, 0.5f, -0.56f), 0.5f, 0.3f, Cream * 0.85f);
        // The origin is moved to the back edge, and the lid is offset by half its depth (-0.5), so
        // the pitch swings it up about that edge like a hinge.
        using (m.At(0.48f, 1.12f, 0.55f, pitch: 68))
            m.Box(new(0, 0, -0.5f), new(0.94f, 0.07f, 1), Dark * 1.4f);
        // The bags start below the dark tile and poke through it: their ties reach 0.95 + 0.66 *
        // 0.7 = 1.41 against the tile's 1.13.
        using (m.At(0.5f, 0.95f, -0.05f, scale: 0.7f))
            AddBags(m);
    }

    private static void AddTyre(MeshBuilder m, int level)
    {
        // Levels 0, 1 and 2 put the tyre at heights 0.15, 0.43 and 0.71. The small random shifts
        // and tilt keep a stack from looking machined.
        using (m.At(m.Dice.Spread(0.07f), 0.15f + level * 0.28f, m.Dice.Spread(0.07f), pitch: m.Dice.Spread(6)))
            m.Tyre(Dark * 0.5f);
    }

    private static void AddTyres(MeshBuilder m)
    {
        for (int level = 0; level < 3; level++)
            AddTyre(m, level);
    }

    private static void AddPallet(MeshBuilder m)
    {
        m.BothSides(() => m.Box(new(0.58f, 0, 0), new(0.14f, 0.1f, 1.2f), Wood * 0.7f));
        // Boards sit at z -0.48, -0.16, 0.16 and 0.48; at 0.24 wide they leave gaps of 0.08. Their
        // top at 0.15 is where AddLoadedPallet starts its load.
        for (int i = 0; i < 4; i++)
            m.Box(new(0, 0.1f, (i - 1.5f) * 0.32f), new(1.45f, 0.05f, 0.24f), m.Vary(Wood));
    }

    private static void AddLoadedPallet(MeshBuilder m)
    {
        AddPallet(m);
        using var _ = m.With(Finish.Tinted);
        // Integer division makes i / 2 the layer and i % 2 the side. For i = 3 that is layer 1,
        // height 0.45, yaw 90 and x 0.3. Boxes are 0.32 high on a 0.3 step, so layers overlap
        // slightly and show no gap; the fifth box sits alone on top.
        for (int i = 0; i < 5; i++)
            using (m.At(0, 0.15f + i / 2 * 0.3f, 0, yaw: i / 2 * 90 + m.Dice.Spread(6)))
                m.Box(
                    new(i % 2 * 0.6f - 0.3f, 0, 0),
                    new(0.58f, 0.32f, 1.12f),
                    Color.White * m.Dice.Range(0.85f, 1),
                    0.1f
                );
    }

    private static void AddCone(MeshBuilder m)
    {
        m.Box(default, new(0.46f, 0.05f, 0.46f), Orange * 0.95f);
        // Each band begins at the radius and height where the one below ends, so the stripes form
        // one unbroken cone.
        m.Lathe(default, 7, Orange, (0.18f, 0.05f), (0.13f, 0.26f));
        m.Lathe(default, 7, Cream, (0.13f, 0.26f), (0.09f, 0.42f));
        m.Lathe(default, 7, Orange, (0.09f, 0.42f), (0.04f, 0.62f), (0, 0.62f));
    }

    private static void AddFallenCone(MeshBuilder m)
    {
        // Thirteen degrees past level drops the tip by about 0.14 over the cone's 0.62 length, so
        // tip and base edge both come close to the ground.
        using (m.At(0, 0.22f, -0.25f, pitch: 103))
            AddCone(m);
    }

    private static void AddBags(MeshBuilder m)
    {
        for (int i = 0; i < 3; i++)
        {
            Vector3 centre = (MeshBuilder.Spoke(i, 3) * 0.33f).AtHeight(0.26f);
            m.Ball(centre, 0.38f - i * 0.04f, Dark, Color.Hex(0x46505C), 0.85f, 6, 4, 0.14f);
            m.Lathe(centre, 4, Slate * 0.8f, (0.03f, 0.22f), (0.09f, 0.4f), (0, 0.38f));
        }
    }

    private static void AddBoxes(MeshBuilder m)
    {
        // The third box starts at 0.42, the height of one box, so it rests on the other two.
        foreach (var (x, y, z) in new[] { (-0.3f, 0f, 0f), (0.35f, 0, 0.15f), (-0.15f, 0.42f, 0.05f) })
        {
            using var _ = m.At(x, y, z, yaw: m.Dice.Spread(30));
            m.Box(default, new(0.55f, 0.42f, 0.5f), m.Vary(Color.Hex(0xB08C5C)));
            m.Tile(new(0, 0.425f, 0), 0.1f, 0.5f, Cream * 0.9f);
        }
    }

    private static void AddLuggage(MeshBuilder m)
    {
        using (m.With(Finish.Tinted))
            m.Box(default, new(0.8f, 0.24f, 0.55f), Color.White, 0.06f);
        // The straps are 0.01 taller and 0.02 deeper than the case, so they stand proud of its
        // faces.
        m.BothSides(() => m.Box(new(0.22f, 0, 0), new(0.06f, 0.25f, 0.57f), Dark));
        // Each garment lies 0.01 above the last, so overlapping ones do not share a plane and
        // flicker.
        for (int i = 0; i < 3; i++)
            using (m.At(m.Dice.Range(0.5f, 1), 0.02f + i * 0.01f, m.Dice.Spread(0.6f), yaw: m.Dice.Spread(90)))
                m.Tile(default, 0.45f, 0.32f, m.Dice.Pick(Cream, Mustard, Teal) * 0.8f);
    }

    private static void AddTrolley(MeshBuilder m)
    {
        // The taper opens the basket to about 0.56 by 0.88 at the top, leaving an edge around the
        // 0.46 by 0.76 tile above it.
        m.Box(new(0, 0.42f, 0), new(0.45f, 0.42f, 0.7f), Steel * 1.25f, taper: new(1.25f));
        m.Tile(new(0, 0.845f, 0), 0.46f, 0.76f, Iron);
        m.Box(new(0, 0.95f, -0.52f), new(0.58f, 0.06f, 0.06f), Red);
        m.BothSides(() =>
        {
            m.Beam(new(0.24f, 0.08f, -0.25f), new(0.26f, 0.97f, -0.52f), 0.04f, 0.04f, Steel);
            m.Box(new(0.24f, 0.04f, 0.05f), new(0.05f, 0.08f, 0.75f), Dark);
        });
    }

    private static void AddBodyBag(MeshBuilder m)
    {
        using var _ = m.With(Finish.Tinted);
        m.Box(new(0, 0, 0.15f), new(0.6f, 0.28f, 1), Color.White, 0.11f);
        m.Box(new(0, 0, -0.55f), new(0.44f, 0.24f, 0.7f), Color.White * 0.92f, 0.1f);
        m.Ball(new(0, 0.14f, 0.78f), 0.21f, Color.White, sides: 6, rings: 3);
    }

    private static void AddRubble(MeshBuilder m)
    {
        for (int i = 0; i < 20; i++)
        {
            // Distance is drawn evenly along the radius, not over the area, so pieces crowd
            // towards the middle. The furthest is 1.25 out, inside the 1.3 shade.
            float away = m.Dice.Fraction();
            Vector2 at = MeshBuilder.Spoke(m.Dice.Fraction(), 1) * away * 1.25f;
            // Height falls to nothing from 0.55 outwards: at 0.25 a piece can rise up to 0.3 * 0.6
            // = 0.18, at 0.6 it stays on the ground.
            float heap = MathF.Max(0, 0.55f - away) * m.Dice.Range(0, 0.6f);
            using var place = m.At(
                at.X,
                heap - 0.02f,
                at.Y,
                m.Dice.Range(0f, 360),
                m.Dice.Spread(20),
                m.Dice.Spread(20)
            );
            // Every third piece is plain concrete and the rest take the tint. The colour below
            // repeats the same test and must agree with it, since white is meant only for tinted
            // pieces.
            using var finish = m.With(i % 3 == 0 ? Finish.Matte : Finish.Tinted);
            Color color = (i % 3 == 0 ? Concrete : Color.White) * m.Dice.Range(0.78f, 1);
            m.Box(default, new(m.Dice.Range(0.22f, 0.45f), m.Dice.Range(0.1f, 0.18f), 0.22f), color);
        }
    }

    private static void AddLitter(MeshBuilder m)
    {
        for (int i = 0; i < 6; i++)
        {
            using var _ = m.At(
                m.Dice.Spread(1.7f),
                0.03f,
                m.Dice.Spread(1.7f),
                m.Dice.Range(0f, 360),
                m.Dice.Spread(9)
            );
            // Six pieces: three sheets of paper, one stick, then two stones.
            if (i < 3)
                m.Tile(default, 0.26f, 0.34f, Cream * m.Dice.Range(0.6f, 0.8f));
            else if (i == 3)
                m.Box(default, new(0.15f, 0.05f, m.Dice.Range(0.6f, 1.1f)), Wood * 0.9f);
            else
                m.Ball(default, m.Dice.Range(0.07f, 0.13f), Concrete * 0.6f, Concrete * 0.8f, 0.7f, 4, 2, 0.14f);
        }
    }
}
