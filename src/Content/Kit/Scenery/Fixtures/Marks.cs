/*
 * Builds flat ground marks as static fixtures that the rest of the kit can place. Painted makes
 * white geometry and leaves the colour to a single tint over the worn paint picture, while Flat
 * keeps the colours its model method gives to the vertices. The Add methods lay shapes out in
 * metres around the origin, using the builder extensions Stripe, Splat and Smudge or the builder's
 * own rings, tiles and faces. Static initialisers run from top to bottom, so the colours and
 * materials must stay above the fixtures that read them.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Kit.Scenery;

/// <summary>
/// What lies flat on the ground. Coloured marks are cut to shape, since lit pixels are dear; dark ones only dim what
/// is under them, and so need no light.
/// </summary>
public static class Marks
{
    /// <summary>
    /// Height in metres that keeps a mark from lying in the same plane as the ground, where the two
    /// would flicker. Marks share this height, so it can't decide which of two overlapping marks is
    /// on top; the materials' Order values rank them instead.
    /// </summary>
    private const float Lift = 0.003f;

    private static readonly Color Chalk = Color.Hex(0xC9C4B8).WithAlpha(0.62f);
    /// <summary>
    /// Opaque here; each mark that uses it sets its own alpha for how strongly it darkens the
    /// ground.
    /// </summary>
    private static readonly Color Soot = Color.Hex(0x0A0A10);
    /// <summary>
    /// The three materials have separate Order values, -6 for paint, -5 for dimming and -4 for
    /// spills, because marks of different kinds can overlap at one height. Keep the values distinct
    /// if another material joins them.
    /// </summary>
    private static readonly Material WornPaint = new(Shaders.Decal)
    {
        Picture = GroundBrush.Paint("WornPaint", 8, PaintWear),
        Order = -6,
    };
    private static readonly Material Dimming = new(Shaders.Unlit) { Order = -5 };
    private static readonly Material Spill = new(Shaders.Decal) { Order = -4 };

    /// <summary>
    /// The stripe is 1.5 m long but the length for rows is 2.6 m, so a row shows gaps of 1.1 m.
    /// Line below uses 4 for both, which is what leaves it unbroken.
    /// </summary>
    public static readonly Fixture CentreLine = Painted(
        "CentreLine",
        m => m.Stripe(0, 0, 1.5f, 0.2f),
        Color.Hex(0xE5B545).WithAlpha(0.92f),
        2.6f
    );

    /// <summary>An unbroken white line, to be laid in rows.</summary>
    public static readonly Fixture Line = Painted("Line", m => m.Stripe(0, 0, 4, 0.12f), Chalk, 4);

    /// <summary>Stripes for people who walk along Z, over a road seven metres wide.</summary>
    public static readonly Fixture Crossing = Painted("Crossing", AddCrossing, Chalk);
    public static readonly Fixture Arrow = Painted("Arrow", AddArrow, Chalk);
    public static readonly Fixture Circle = Painted(
        "Circle",
        m => m.Ring(new(0, Lift, 0), 3.85f, 4, Color.White),
        Chalk
    );
    public static readonly Fixture Helipad = Painted("Helipad", AddHelipad, Mustard.WithAlpha(0.8f));
    /// <summary>
    /// Five bars 0.8 m apart take up 4 m, the same as the length given here. The last bar stands at
    /// 1.6 and the next piece's first at 4 - 1.6 = 2.4, so the spacing carries on across the join.
    /// </summary>
    public static readonly Fixture Hatching = Painted("Hatching", AddHatching, Mustard.WithAlpha(0.65f), 4);

    public static readonly Fixture Manhole = Flat("Manhole", AddManhole, Spill, 0);
    public static readonly Fixture Drain = Flat("Drain", AddDrain, Spill, 0);
    public static readonly Fixture[] Blood = Fixture.Variants(2, i => Flat($"Blood{i}", AddBlood, Spill));
    public static readonly Fixture DragMarks = Flat("DragMarks", AddDragMarks, Spill);
    public static readonly Fixture Leaves = Flat("Leaves", AddLeaves, Spill);
    public static readonly Fixture Oil = Flat("Oil", m => m.Splat(default, 0.75f, Soot.WithAlpha(0.5f), 14), Dimming);
    public static readonly Fixture Scorch = Flat("Scorch", m => m.Smudge(2.9f, Soot.WithAlpha(0.72f)), Dimming);
    public static readonly Fixture Grime = Flat(
        "Grime",
        m => m.Smudge(1.2f, Color.Hex(0x7D6C52).WithAlpha(0.5f)),
        Spill
    );
    public static readonly Fixture Puddle = Flat("Puddle", AddPuddle, Spill, 0.45f);
    public static readonly Fixture SkidMarks = Flat("SkidMarks", AddSkidMarks, Dimming);
    public static readonly Fixture Pothole = Flat("Pothole", AddPothole, Dimming);

    /// <summary>A mark in worn paint of its tint, made of <c>Stripe</c>s.</summary>
    /// <param name="length">In metres, for laying it in rows.</param>
    public static Fixture Painted(string name, Action<MeshBuilder> model, Color tint, float length = 0) =>
        new(MeshBuilder.Plain(name, model))
        {
            Material = WornPaint,
            Tints = [tint],
            Extent = new(length, 0),
        };

    /// <summary>
    /// As extension members these read like the builder's own methods and work in whatever frame
    /// m.At or m.Stretched has set.
    /// </summary>
    extension(MeshBuilder m)
    {
        public void Stripe(float x, float z, float width, float depth)
        {
            // Picture coordinates come from the position divided by 6, so a 1.5 m stripe spans a
            // quarter of a unit, and stripes at different places in one mark show different wear.
            // The position is the one passed in, before any m.At frame, so the five hatching bars
            // get identical coordinates.
            Vertex[] corners =
            [
                .. Outlines
                    .Rectangle(new(x, z), new(width, depth))
                    .Select(at => m.Corner(at.AtHeight(Lift), Vector3.UnitY, Color.White, at / 6)),
            ];
            m.Quad(corners[0], corners[1], corners[2], corners[3]);
        }

        /// <summary>A puddle with an uneven edge.</summary>
        public void Splat(Vector2 centre, float radius, Color color, int corners) =>
            m.Fan(centre, radius, color, color, corners);

        /// <summary>A stain that fades toward its edge.</summary>
        public void Smudge(float radius, Color color) => m.Fan(default, radius, color, color.WithAlpha(0), 11);

        // Shared by Splat, which gives centre and rim one colour, and Smudge, which gives the rim
        // zero alpha so that the colour fades outward.
        private void Fan(Vector2 centre, float radius, Color color, Color rim, int corners)
        {
            // Each corner is pushed to between 0.65 and 1.15 of the radius, so a splat of radius 1
            // can reach 1.15. The points are stored in an array before use because neighbouring
            // triangles share them; rolling the dice again for each triangle would tear the edge
            // open.
            Vector2[] edge =
            [
                .. Outlines.Circle(default, radius, corners).Select(at => centre + at * m.Dice.Range(0.65f, 1.15f)),
            ];
            foreach (var (from, to) in Polygons.Sides(edge))
                m.Triangle(On(centre, color), On(from, rim), On(to, rim));

            Vertex On(Vector2 at, Color shade) => m.Corner(at.AtHeight(Lift), Vector3.UnitY, shade);
        }
    }

    /// <summary>
    /// Sets no tints, since the colour is already in the vertices. Manhole and Drain pass a
    /// variation of 0 in place of the default.
    /// </summary>
    private static Fixture Flat(string name, Action<MeshBuilder> model, Material material, float variation = 0.3f) =>
        new(MeshBuilder.Plain(name, model)) { Material = material, Variation = variation };

    /// <summary>
    /// White must go down first, as the fill would cover the asphalt patches. White areas show the
    /// fixture's tint unchanged; the patches look like road showing through.
    /// </summary>
    private static void PaintWear(GroundBrush brush)
    {
        brush.Fill(Color.White);
        brush.Hazes(30, 1.2f, 0.3f, Asphalt);
        brush.Blots(200, 0.13f, 0.45f, Asphalt);
    }

    private static void AddCrossing(MeshBuilder m)
    {
        // Centres run from -2.45 to 2.45, so the outer edges lie at 2.71 on either side and stay
        // inside the seven metre road.
        for (int i = 0; i < 6; i++)
            m.Stripe(0, (i - 2.5f) * 0.98f, 2.1f, 0.52f);
    }

    private static void AddArrow(MeshBuilder m)
    {
        // The shaft runs from -1.2 to 0.6, exactly where the head's base begins, so the arrow
        // points along +X without the translucent paint overlapping itself.
        m.Stripe(-0.3f, 0, 1.8f, 0.22f);
        m.Face(Vector3.UnitY, Color.White, new(0.6f, Lift, -0.42f), new(0.6f, Lift, 0.42f), new(1.4f, Lift, 0));
    }

    private static void AddHelipad(MeshBuilder m)
    {
        m.Ring(new(0, Lift, 0), 4.1f, 4.5f, Color.White);
        m.BothSides(() => m.Stripe(1.3f, 0, 0.6f, 4));
        // The crossbar reaches 1 m to each side and meets the inner edges of the uprights, 1.3 -
        // 0.3 = 1. Overlap would show, because the paint is translucent.
        m.Stripe(0, 0, 2, 0.6f);
    }

    private static void AddHatching(MeshBuilder m)
    {
        for (int i = 0; i < 5; i++)
            using (m.At((i - 2) * 0.8f, 0, 0, yaw: 40))
                m.Stripe(0, 0, 0.26f, 1.3f);
    }

    private static void AddManhole(MeshBuilder m)
    {
        m.Ring(new(0, Lift, 0), 0.44f, 0.52f, Color.Hex(0x33353D), sides: 14);
        // The plate's radius of 0.45 goes slightly under the ring's inner 0.44 to leave no gap,
        // and both have 14 sides so that their corners line up.
        m.Disc(new(0, Lift, 0), 0.45f, Color.Hex(0x6B625C), sides: 14);
        for (int i = -2; i <= 2; i++)
            m.Tile(new(0, Lift, i * 0.14f), 0.68f - Math.Abs(i) * 0.12f, 0.055f, Color.Hex(0x3C3A3C));
    }

    private static void AddDrain(MeshBuilder m)
    {
        m.Tile(new(0, Lift, 0), 0.8f, 0.45f, Color.Hex(0x5E5A58));
        for (int i = -2; i <= 2; i++)
            m.Tile(new(i * 0.14f, Lift, 0), 0.07f, 0.33f, Dark * 0.7f);
    }

    private static void AddBlood(MeshBuilder m)
    {
        // Palette must be named here, because plain Blood means this class's own array of
        // fixtures.
        m.Splat(default, 0.5f, Palette.Blood.WithAlpha(0.85f), 16);
        for (int i = 0; i < 12; i++)
            m.Splat(
                new(m.Dice.Spread(0.8f) - 0.3f, m.Dice.Spread(0.65f)),
                m.Dice.Range(0.04f, 0.13f),
                Color.Hex(0x701C1C).WithAlpha(0.85f),
                5
            );
    }

    private static void AddDragMarks(MeshBuilder m)
    {
        AddBlood(m);
        // The trail leaves the pool along +X and thins out: by the last step the radius is 0.24 -
        // 0.108 = 0.132 and the alpha 0.75 - 0.45 = 0.3. Alpha would reach zero at step 15, so a
        // longer trail needs a gentler fall.
        for (int i = 1; i < 10; i++)
            using (m.At(i * 0.32f, 0, MathF.Sin(i * 0.5f) * 0.3f))
            using (m.Stretched(1.8f, 1, 1))
                m.Splat(default, 0.24f - i * 0.012f, Palette.Blood.WithAlpha(0.75f - i * 0.05f), 6);
    }

    private static void AddLeaves(MeshBuilder m)
    {
        for (int i = 0; i < 56; i++)
        {
            // A random direction times an evenly drawn distance packs the leaves more densely near
            // the middle than at the edge.
            Vector2 at = MeshBuilder.Spoke(m.Dice.Fraction(), 1) * m.Dice.Range(0.2f, 2.7f);
            Color leaf = m.Dice.Pick(Color.Hex(0xD9862E), Color.Hex(0xB9542A), Color.Hex(0xE5B545));
            using (m.At(at.X, Lift, at.Y, yaw: m.Dice.Range(0f, 180), scale: m.Dice.Range(0.7f, 1.25f)))
                m.Face(
                    Vector3.UnitY,
                    (leaf * 0.88f).WithAlpha(0.9f),
                    new(-0.11f, 0, 0),
                    new(0, 0, 0.06f),
                    new(0.11f, 0, 0),
                    new(0, 0, -0.06f)
                );
        }
    }

    private static void AddSkidMarks(MeshBuilder m)
    {
        const float Radius = 11;
        foreach (float track in new[] { Radius, Radius + 1.45f })
            for (int i = 0; i < 7; i++)
                using (m.At(0, Lift, -Radius - 0.7f, yaw: (i - 3) * 6))
                    m.Ring(default, track, track + 0.22f, Soot.WithAlpha(0.06f + i * 0.04f), sides: 1, arc: 6);
    }

    private static void AddPuddle(MeshBuilder m)
    {
        using var _ = m.Stretched(1.5f, 1, 1);
        m.Smudge(1.5f, Soot.WithAlpha(0.6f));
        // Gloss starts only after the dark smudge, so the damp surround stays dull and just the
        // two pools shine. Both using declarations last until the method ends.
        using var wet = m.With(Finish.Glossy);
        m.Splat(default, 0.7f, Color.Hex(0x3C5260).WithAlpha(0.7f), 12);
        m.Splat(new(0.75f, 0.45f), 0.28f, Color.Hex(0x3C5260).WithAlpha(0.7f), 8);
    }

    private static void AddPothole(MeshBuilder m)
    {
        m.Splat(default, 0.8f, Soot.WithAlpha(0.2f), 11);
        // Where the two splats overlap, ordinary blending gives 1 - 0.8 × 0.7 = 0.44, close to the
        // cracks' 0.45, so the cracks seem to run out of the hole.
        m.Splat(new(0.05f), 0.55f, Soot.WithAlpha(0.3f), 9);
        for (int i = 0; i < 6; i++)
            using (m.At(0, Lift, 0, yaw: i * 60 + m.Dice.Spread(25)))
                m.Face(
                    Vector3.UnitY,
                    Soot.WithAlpha(0.45f),
                    new(-0.04f, 0, 0.5f),
                    new(0.04f, 0, 0.5f),
                    new(m.Dice.Spread(0.3f), 0, 1.4f)
                );
    }
}
