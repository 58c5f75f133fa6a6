/*
 * Models the farm's vehicles and implements, with wheels, body and fittings added to a MeshBuilder
 * by one method for each fixture. Parts drawn white under the lacquered finish leave their colour
 * to the tints, while parts with a colour of their own keep it. Drawbars, hitches and headers
 * point along +Z, and scenes rely on that when they line machines up by their turn. Some parts,
 * such as drawbars and the combine's pipe, reach beyond the footing.
 */
using SmallHours.Content.Kit.Effects;
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Maps.Farm;

/// <summary>What worked the land, all heading along +Z.</summary>
internal static class FarmMachines
{
    /// <summary>
    /// Must stay above the fixtures: they read it while the class is being initialised, and a later
    /// position would hand them null. Tractor, harrow and combine share this one array, so a change
    /// to it shows on them all.
    /// </summary>
    private static readonly Color[] Paints = [Red, Color.Hex(0x48803C), Blue];

    public static readonly Fixture Tractor = new("Tractor", AddTractor, Footing.Box(2.1f, 2.2f, 3.3f))
    {
        IsMetal = true,
        Tints = Paints,
    };
    public static readonly Fixture HayWagon = new("HayWagon", AddHayWagon, Footing.Box(2.1f, 1.9f, 3.8f));
    public static readonly Fixture Harrow = new("Harrow", AddHarrow, Footing.Box(2.8f, 0.8f, 1.2f))
    {
        IsMetal = true,
        Tints = Paints,
    };
    /// <summary>
    /// The second footing covers the cutting head, which is 5 wide against 2.8 for the body but
    /// only 1.2 high.
    /// </summary>
    public static readonly Fixture Combine = new(
        "Combine",
        AddCombine,
        Footing.Box(2.8f, 3, 5),
        Footing.Box(5, 1.2f, 1.5f, z: 3.3f)
    )
    {
        IsMetal = true,
        Tints = Paints,
        Fittings = cab => cab.AddLamp(new(0, 2.6f, 4.5f), Lamplight, 14),
    };
    /// <summary>
    /// The second footing follows the wing that is still attached, from x = -4 to x = 2. The fire
    /// is placed at the nose in the fixture's own space, so the tilt applied in the model does not
    /// move it.
    /// </summary>
    public static readonly Fixture CropDuster = new(
        "CropDuster",
        AddCropDuster,
        Footing.Box(1.2f, 1.8f, 6),
        Footing.Box(6, 1, 1.4f, x: -1, z: 1)
    )
    {
        IsMetal = true,
        Fittings = engine => engine.AddFire(new(0, 0.8f, 2.5f), scale: 1.2f),
    };

    private static void AddTractor(MeshBuilder m)
    {
        m.Axle(-0.8f, 1.7f, 2, Mustard);
        m.Axle(1.1f, 1.5f, 1.1f, Mustard);
        m.Box(new(0, 0.45f, 0.2f), new(0.7f, 0.5f, 2.8f), Dark);
        using (m.With(Finish.Lacquered))
        {
            m.Box(new(0, 0.85f, 0.75f), new(0.9f, 0.6f, 1.8f), Color.White, 0.13f);
            // The mudguard's z matches the rear axle at -0.8. The last profile point, at height
            // 0.24 in the middle, hollows the underside into an arch.
            m.BothSides(() =>
                m.Prism(
                    new(0.8f, 1.3f, -0.8f),
                    0.62f,
                    Color.White,
                    (-0.8f, 0),
                    (-0.45f, 0.36f),
                    (0.45f, 0.36f),
                    (0.8f, 0),
                    (0, 0.24f)
                )
            );
        }
        m.Box(new(0, 0.8f, 1.66f), new(0.66f, 0.55f, 0.06f), Iron);
        m.Box(new(0, 1, -0.8f), new(0.6f, 0.2f, 0.55f), Bark, 0.05f);
        m.Box(new(0, 1.1f, -1.1f), new(0.6f, 0.6f, 0.14f), Bark, 0.05f);
        using (m.At(0, 1.6f, -0.25f, pitch: -35))
            m.Ring(default, 0.17f, 0.25f, Dark, sides: 8);
        m.Cylinder(new(0.28f, 1.4f, 1.1f), 0.07f, 0.9f, Rust, sides: 5);
        // Lies on the two uprights added below, which start at 1.2 and are 1.1 tall, so all three
        // heights change together.
        m.Box(new(0, 2.3f, -1.25f), new(1.2f, 0.1f, 0.12f), Iron);
        m.RustSpots(new(0, 1.46f, 0.7f), new(0.2f, 0.6f), 3, radius: 0.14f);
        m.BothSides(() =>
        {
            m.Box(new(0.55f, 1.2f, -1.25f), new(0.1f, 1.1f, 0.12f), Iron);
            m.Block(new(0.52f, 1.25f, 1.5f), new(0.2f), Cream, 0.05f);
        });
    }

    private static void AddHayWagon(MeshBuilder m)
    {
        m.Axle(-1.1f, 2.1f, 1.1f, Red);
        m.Axle(1.1f, 2.1f, 1.1f, Red);
        m.Box(new(0, 0.8f, 0), new(2.1f, 0.14f, 3.8f), Wood * 0.8f);
        m.Beam(new(0, 0.7f, 1.8f), new(0, 0.1f, 3), 0.12f, 0.12f, Iron);
        // Bales 0 to 4 fill the deck at 0.94, its top surface, from z = -1.4 to 1.4. Bales 5 and 6
        // go one layer up at z = -1.1 and -0.4; the i / 5 term is 0 or 1 and shifts them by 0.3 so
        // that they bridge the joints below.
        for (int i = 0; i < 7; i++)
            using (m.At(0, i < 5 ? 0.94f : 1.44f, i % 5 * 0.7f - 1.4f + i / 5 * 0.3f, yaw: m.Dice.Spread(6)))
                m.Bale(1.8f);
    }

    private static void AddHarrow(MeshBuilder m)
    {
        using (m.With(Finish.Lacquered))
        {
            m.Box(new(0, 0.55f, -0.4f), new(2.8f, 0.14f, 0.14f), Color.White);
            // The front ends lie at x = 0, so the beam and its mirror image meet in a hitch point
            // at z = 1.3.
            m.BothSides(() => m.Beam(new(1.2f, 0.62f, -0.4f), new(0, 0.4f, 1.3f), 0.12f, 0.12f, Color.White));
        }
        // Seven discs from -1.2 to 1.2. Their axis is turned slightly out of line and they narrow
        // from 0.36 to 0.1, which makes them angled dishes. At height 0.3 they bite 0.06 into the
        // ground.
        for (int i = -3; i <= 3; i++)
            m.Rod(new(i * 0.4f, 0.3f, -0.4f), new(i * 0.4f + 0.1f, 0.3f, -0.37f), 0.36f, m.Vary(Steel), 8, 0.1f);
    }

    private static void AddCombine(MeshBuilder m)
    {
        m.Axle(1.2f, 2.8f, 2, Mustard);
        m.Axle(-1.7f, 2.5f, 1.3f, Mustard);
        using (m.With(Finish.Lacquered))
        {
            m.Box(new(0, 0.8f, -0.6f), new(2.4f, 1.7f, 3.8f), Color.White, 0.16f, cell: 1.3f);
            m.Box(new(0, 0.15f, 2.9f), new(5, 0.8f, 0.8f), Color.White, 0.08f);
            m.Rod(new(1.1f, 2.3f, 0.4f), new(3, 2.9f, -1.2f), 0.17f, Color.White);
        }
        // At 2.44 the stripe is 0.04 wider than the body, so it stands out on both flanks instead
        // of sharing their surface.
        m.Box(new(0, 1.5f, -0.6f), new(2.44f, 0.25f, 3.4f), Cream);
        m.Box(new(0, 2.5f, -0.2f), new(1.7f, 0.35f, 1.7f), Iron, taper: new(1.2f));
        // Flattened to 0.4 of its height, the ball rises to about 3.16 and heaps the grain above
        // the hopper's rim at 2.85.
        m.Ball(new(0, 2.8f, -0.2f), 0.9f, Crops.Straw * 0.8f, Crops.Straw, 0.4f);
        using (m.At(0, 2.1f, -1.85f))
            m.Cooler();
        m.Beam(new(0, 1.2f, 1.2f), new(0, 0.5f, 2.8f), 1.2f, 0.6f, Iron);
        using (m.With(Finish.Glossy))
            m.Box(new(0, 1.5f, 1.8f), new(1.6f, 1.2f, 1.2f), Glass * 1.3f, taper: new(1.1f));
        m.Box(new(0, 2.7f, 1.8f), new(1.95f, 0.18f, 1.6f), Cream, 0.07f);
        for (int bat = 0; bat < 6; bat++)
        {
            // The 2D spoke is laid into Y and Z, so the bats circle an axis running across the
            // machine at height 0.7, z = 3.7. The lowest passes 0.2 above the ground.
            Vector2 spoke = MeshBuilder.Spoke(bat, 6) * 0.5f;
            m.Block(new(0, 0.7f + spoke.Y, 3.7f + spoke.X), new(4.7f, 0.07f, 0.07f), Mustard);
        }
        // The end plates start at 2.35, half of the bats' 4.7, and their 0.56 radius covers the
        // bats' 0.5 circle.
        m.BothSides(() => m.Rod(new(2.35f, 0.7f, 3.7f), new(2.43f, 0.7f, 3.7f), 0.56f, Iron));
    }

    private static void AddCropDuster(MeshBuilder m)
    {
        // The torn-off wing lies on the ground, so it is drawn and its scope closed before the
        // plane is tilted.
        using (m.At(3.8f, 0.1f, -1.5f, yaw: 50, roll: 8))
            m.Box(default, new(2.2f, 0.14f, 1.3f), Mustard, 0.05f);
        // From here on everything shares this lift and tilt. The parts below can therefore be
        // placed as if the plane stood level.
        using var _ = m.At(0, 0.8f, 0, pitch: 11, roll: -6);
        m.Rod(new(0, 0, 2.2f), new(0, 0.2f, -3.2f), 0.65f, Mustard, 7, 0.16f);
        m.Rod(new(0, 0, 2.1f), new(0, 0, 2.9f), 0.68f, Dark, 8, 0.5f);
        m.Block(new(-1, -0.15f, 1), new(6, 0.16f, 1.4f), Mustard, 0.06f);
        // Slightly thicker and deeper than the wing it wraps, so the red tip shows on all sides.
        m.Block(new(-3.2f, -0.15f, 1), new(0.6f, 0.19f, 1.43f), Red);
        m.Block(new(0, 0.25f, -2.8f), new(2.4f, 0.08f, 0.7f), Red);
        m.Prism(new(0, 0.2f, -2.8f), 0.1f, Red, (0.6f, 0), (-0.4f, 0), (-0.5f, 1.1f), (-0.1f, 1.1f));
        m.Beam(new(-0.9f, 0.9f, 3), new(0.5f, -0.4f, 3), 0.06f, 0.2f, Steel);
        using (m.With(Finish.Glossy))
            m.Box(new(0, 0.4f, 0.2f), new(0.75f, 0.55f, 1.4f), Glass * 1.3f, 0.1f, new(0.7f, 0.6f));
    }
}
