/*
 * Builds single structures as shared static fixtures, plus lit signs made to order by Pylon. Each
 * fixture pairs a modelling method with a simple footing, and some add a lamp. The footing follows
 * the part that stands in the way and not the full outline, so steps, canopies and eaves may reach
 * past it. The two towers share one parametric builder, while the others are modelled by hand from
 * the ground up, in layers whose heights have to meet.
 */
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Kit.Scenery;

/// <summary>One-off structures that players find their way by.</summary>
public static class Landmarks
{
    /// <summary>
    /// The towers read this while they are initialised, so it has to stay above them.
    /// </summary>
    private static readonly Color Verdigris = Color.Hex(0x5C9484);

    public static readonly Fixture ClockTower = Tower("ClockTower", Brick, Verdigris, spire: 1.6f);
    public static readonly Fixture Steeple = Tower("Steeple", Paving, Slate * 1.15f, spire: 3);
    /// <summary>
    /// The footing goes round the legs; the tank and its roof overhang it high up.
    /// </summary>
    public static readonly Fixture WaterTower = new("WaterTower", AddWaterTower, Footing.Box(3, 7, 3))
    {
        IsMetal = true,
        IsBuilding = true,
        Tints = [Teal],
    };
    /// <summary>
    /// The footing matches the second step, 1.9 across. The low slab of 2.8 lies outside it, and
    /// Extent is set wide enough to hold the slab.
    /// </summary>
    public static readonly Fixture Memorial = new("Memorial", AddMemorial, Footing.Box(1.9f, 4, 1.9f))
    {
        Extent = new(3),
    };

    public static readonly Fixture Fountain = new("Fountain", AddFountain, Footing.Round(2.7f, 0.7f))
    {
        Fittings = fountain => fountain.AddLamp(new(0, 1.4f, -1.2f), Color.Hex(0x7CE0E0), 8, range: 9),
    };

    public static readonly Fixture Bandstand = new("Bandstand", AddBandstand, Footing.Round(2.8f, 3.5f))
    {
        IsBuilding = true,
        Fittings = stand => stand.AddLamp(new(0, 2, -2.6f), Lamplight, 14),
    };

    public static readonly Fixture FuelPumps = new("FuelPumps", AddFuelPumps, Footing.Box(4.2f, 3.4f, 1))
    {
        IsMetal = true,
        Fittings = island => island.AddLamp(new(0, 2.8f, -1), Color.Hex(0xD8F0FF), 14),
    };

    /// <summary>A lit sign on a tall post.</summary>
    public static Fixture Pylon(string name, Emblem emblem) =>
        new(
            name,
            m =>
            {
                m.Box(default, new(0.7f, 0.3f, 0.7f), Concrete, 0.05f);
                m.Box(default, new(0.2f, 3, 0.2f), Iron);
                // Tilts the sign and holds it just in front of the post.
                using (m.At(0, 2.7f, -0.2f, pitch: 10))
                    emblem.AddSign(m, square: 0.22f);
            },
            Footing.Round(0.35f, 4)
        )
        {
            // The lamp takes its colour from the emblem, so the light matches the sign.
            IsMetal = true,
            Fittings = post => post.AddLamp(new(0, 3, -1.4f), emblem.First, 9, range: 9),
        };

    private static Fixture Tower(string name, Color wall, Color roof, float spire)
    {
        const float Width = 3;
        const float Height = 6;
        // The footing stops halfway up the spire: 6.8 for ClockTower and 7.5 for Steeple.
        return new(name, Model, Footing.Box(Width, Height + spire / 2, Width))
        {
            IsBuilding = true,
            BlocksView = true,
            Tints = [wall],
        };

        void Model(MeshBuilder m)
        {
            using (m.With(Finish.Tinted))
                m.Box(default, new(Width, Height, Width), Color.White * 0.92f, cell: Facades.WallCell);
            // Bands at the foot, the middle and the top. The last ends at 5.9 + 0.35 = 6.25, which
            // is where the spire starts.
            foreach (float y in new[] { 0, 3.4f, Height - 0.1f })
                m.Box(new(0, y, 0), new(Width + 0.3f, 0.35f, Width + 0.3f), Concrete, 0.05f);
            for (int tier = 0; tier < 5; tier++)
            {
                // Feet shrink evenly over the five tiers: 3.5, 2.8, 2.1, 1.4 and 0.7.
                float across = (Width + 0.5f) * (1 - tier / 5f);
                var foot = new Vector3(0, Height + 0.25f + tier * spire / 5, 0);
                // The taper scales the top of the box, and is chosen to end a little narrower than
                // the next foot. Tier 0 closes to 3.5 * 0.73 = 2.56 under a foot of 2.8, so each
                // tier overhangs the one below like a course of slates.
                m.Box(foot, new(across, spire / 5, across), m.Vary(roof), taper: new(0.92f - 1 / (5.3f - tier)));
            }
            // Starts 0.25 below the tip of the spire, so that its foot is hidden.
            m.Rod(new(0, Height + spire, 0), new(0, Height + spire + 1, 0), 0.08f, Mustard, 4, 0);
            // The four sides are dressed alike, each with a clock.
            m.EachWall(Width, Width, (_, _) => DressTower(m, Width, Height));
        }
    }

    private static void DressTower(MeshBuilder m, float width, float height)
    {
        m.Bricks(width, height, 2.5f);
        // Each wall brings the post for one of its corners, and the four calls complete the set.
        m.Box(new(width / 2, 0, 0), new(0.45f, height, 0.45f), Cream * 0.85f, 0.04f);
        m.Window(0, 1.2f, 0.7f, 1.5f, Glazing.Lit, Cream);
        // Tips the space over so that local Y points out of the wall. From here on heights are
        // distances from the brickwork, and the dial, its face and the hands are stacked at 0.1,
        // 0.12 and 0.14 to keep them from sharing a plane.
        using var _ = m.At(0, 4.8f, 0, pitch: -90);
        m.Cylinder(default, 0.86f, 0.1f, Dark, sides: 12);
        using (m.Glowing(0.5f))
            m.Disc(new(0, 0.12f, 0), 0.74f, Cream, sides: 12);
        // Reaches from just behind the centre to 0.59, inside the face's radius of 0.74, and
        // points up. The shorter hand points sideways.
        m.Tile(new(0, 0.14f, 0.28f), 0.08f, 0.62f, Dark);
        m.Tile(new(0.19f, 0.14f, 0), 0.45f, 0.1f, Dark);
    }

    private static void AddWaterTower(MeshBuilder m)
    {
        // Each pass adds one leg and its pad at a corner, and a pair of mirrored braces that cross
        // between two legs. The legs lean inwards as they rise to 4, where the tank stands.
        m.EachWall(
            2.7f,
            2.7f,
            (_, _) =>
            {
                m.Box(new(1.35f, 0, 0), new(0.5f, 0.3f, 0.5f), Concrete);
                m.Beam(new(1.35f, 0, 0), new(1.1f, 4, 0.25f), 0.18f, 0.18f, Iron);
                m.BothSides(() => m.Beam(new(-1.3f, 0.4f, 0), new(1.1f, 3.7f, 0.22f), 0.07f, 0.07f, Rust));
            }
        );
        m.Cylinder(default, 0.2f, 4, Rust, sides: 6);
        m.Cylinder(new(0, 3.9f, 0), 2.2f, 0.12f, Iron, sides: 12);
        using (m.With(Finish.Lacquered))
            m.Lathe(new(0, 4, 0), 12, Color.White, (1.8f, 0), (1.8f, 2.2f));
        // A band 0.03 proud of the tank, so that it shows over the tank's side.
        m.Lathe(new(0, 4.8f, 0), 12, Cream, (1.83f, 0), (1.83f, 0.55f));
        // Starts at 6.2, the top of the tank (4 + 2.2). The pairs are radius and height, from the
        // wall out to the eaves and then in to the tip.
        m.Lathe(
            new(0, 6.2f, 0),
            12,
            Rust * 1.15f,
            (1.8f, 0),
            (2, 0),
            (1.1f, 0.5f),
            (1.1f, 0.56f),
            (0.2f, 0.95f),
            (0, 1.3f)
        );
    }

    private static void AddMemorial(MeshBuilder m)
    {
        m.Box(default, new(2.8f, 0.16f, 2.8f), Paving, 0.04f);
        m.Box(default, new(1.9f, 0.5f, 1.9f), Concrete * 0.9f, 0.06f);
        m.Box(new(0, 0.5f, 0), new(1.2f, 1, 1.2f), Concrete, 0.06f);
        // Narrows from 0.8 to 0.8 * 0.6 = 0.48, the width of the cap that follows.
        m.Box(new(0, 1.5f, 0), new(0.8f, 2.3f, 0.8f), Concrete, 0.04f, new(0.6f));
        m.Box(new(0, 3.8f, 0), new(0.48f, 0.45f, 0.48f), Verdigris, taper: new(0.05f));
        m.EachWall(1.2f, 1.2f, (_, _) => m.Panel(new(0, 0.75f, -0.02f), 0.7f, 0.5f, Verdigris * 0.8f));
        using var _ = m.Glowing(2.5f);
        // Small lights strewn on the slab, whose top is at 0.16. Their z keeps them between the
        // step's edge at -0.95 and the slab's at -1.4.
        for (int i = 0; i < 9; i++)
            m.Box(new(m.Dice.Spread(1.2f), 0.16f, m.Dice.Range(-1.3f, -1.05f)), new(0.08f, 0.16f, 0.08f), LitWindow);
    }

    private static void AddFountain(MeshBuilder m)
    {
        // The profile climbs the outside, crosses the rim and goes down the inside to 0.3, below
        // the water at 0.4.
        m.Lathe(
            default,
            12,
            Concrete,
            (2.8f, 0),
            (2.65f, 0.15f),
            (2.65f, 0.5f),
            (2.75f, 0.62f),
            (2.3f, 0.66f),
            (2.3f, 0.3f)
        );
        m.Lathe(
            default,
            8,
            Concrete * 0.9f,
            (0.7f, 0.3f),
            (0.35f, 0.7f),
            (0.3f, 1.2f),
            (1.15f, 1.55f),
            (1.15f, 1.68f),
            (0.95f, 1.68f)
        );
        m.Lathe(default, 6, Verdigris, (0.25f, 1.6f), (0.12f, 2.1f), (0.34f, 2.35f), (0.2f, 2.6f), (0, 2.9f));
        using (m.With(Finish.Glossy))
        {
            // Both edges of the water run into stone, 2.32 under a rim of 2.3 and 0.4 inside the
            // column, so no gap shows.
            m.Ring(new(0, 0.4f, 0), 0.4f, 2.32f, Teal * 0.8f, Teal * 0.5f, sides: 12);
            m.Disc(new(0, 1.64f, 0), 1, Teal * 0.7f, sides: 8);
        }
        // Leaves float 0.02 above the water, at random angles and between the column and the rim.
        for (int i = 0; i < 14; i++)
            m.Disc(
                (MeshBuilder.Spoke(m.Dice.Fraction(), 1) * m.Dice.Range(1.3f, 2.1f)).AtHeight(0.42f),
                0.12f,
                m.Dice.Pick(Olive * 1.3f, Orange * 0.8f),
                sides: 5
            );
    }

    private static void AddBandstand(MeshBuilder m)
    {
        m.Lathe(default, 8, Brick, (2.9f, 0), (2.9f, 0.55f));
        m.Cylinder(new(0, 0.55f, 0), 3, 0.1f, Wood);
        for (int i = 0; i < 8; i++)
        {
            // On the last pass next is Spoke(8, 8), a full turn and so the first post again, which
            // closes the ring.
            var (post, next) = (MeshBuilder.Spoke(i, 8), MeshBuilder.Spoke(i + 1, 8));
            m.Cylinder((post * 2.7f).AtHeight(0.6f), 0.09f, 2.4f, Cream, sides: 5);
            m.Beam((post * 2.7f).AtHeight(1.4f), (next * 2.7f).AtHeight(1.4f), 0.08f, 0.1f, Cream);
            // One triangle of the roof, from two eaves corners up to the shared apex, in
            // alternating colours.
            m.Face(
                Vector3.UnitY,
                i % 2 == 0 ? Verdigris : Cream * 0.9f,
                (post * 3.2f).AtHeight(3),
                (next * 3.2f).AtHeight(3),
                new(0, 4.3f, 0)
            );
            // Half of post + next is the middle of a side, so a factor of 1.6 puts the light
            // midway along the eaves, whose corners are at 3.2.
            using (m.With(Finish.Window, 3))
                m.Block(((post + next) * 1.6f).AtHeight(2.88f), new(0.16f), LitWindow);
        }
        // Closes the roof from below; its edge rises to 3 and meets the eaves there.
        m.Lathe(new(0, 2.85f, 0), 8, Verdigris * 0.7f, (0, 0), (3.15f, 0), (3.2f, 0.15f));
        // Starts below the apex at 4.3, so that it covers the point where the triangles meet.
        m.Lathe(new(0, 4.1f, 0), 6, Mustard, (0.3f, 0), (0.1f, 0.3f), (0.18f, 0.45f), (0, 0.8f));
    }

    private static void AddFuelPumps(MeshBuilder m)
    {
        m.Box(default, new(4.4f, 0.18f, 1.2f), Concrete, 0.06f);
        m.Box(new(0, 0, 0.2f), new(0.3f, 3.2f, 0.3f), Cream);
        m.Box(new(0, 3.1f, 0.5f), new(5, 0.35f, 2), Red, 0.08f);
        // The canopy's top skin ends at 3.48, and the rust lies just above it at 3.49.
        m.Box(new(0, 3.42f, 0.5f), new(4.6f, 0.06f, 1.6f), Cream * 0.85f);
        m.RustSpots(new(0, 3.49f, 0.5f), new(1.9f, 0.5f), 5, radius: 0.3f);
        // Stands 0.02 in front of the canopy's edge at z = -0.5.
        using (m.Glowing(1.2f))
            m.Panel(new(0, 3.22f, -0.52f), 4.6f, 0.1f, Mustard);
        m.BothSides(() =>
        {
            m.Box(new(1.2f, 0.18f, 0), new(0.85f, 0.75f, 0.55f), Red, 0.05f);
            m.Box(new(1.2f, 0.93f, 0), new(0.85f, 0.7f, 0.5f), Cream, 0.07f);
            m.Beam(new(1.65f, 1.3f, 0), new(1.85f, 0.25f, -0.3f), 0.06f, 0.06f, Dark);
            // The screen sits 0.015 in front of the pump's face at -0.25.
            using (m.Glowing(1))
                m.Panel(new(1.2f, 1.15f, -0.265f), 0.55f, 0.28f, Neon);
        });
    }
}
