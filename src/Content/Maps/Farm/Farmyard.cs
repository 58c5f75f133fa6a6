/*
 * Models the farm's small props. Each fixture field ties a name and a footing to a mesh method,
 * which builds about the local origin with the ground at y = 0. Random turns and shades come from
 * the builder's own dice, so copies differ slightly. Parts under Finish.Tinted are white or nearly
 * so, to let a colour from Tints show through. Footings are written by hand beside the meshes, so
 * a change of shape usually means changing both.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Maps.Farm;

/// <summary>The small things of a farm.</summary>
internal static class Farmyard
{
    public static readonly Fixture RoundBale = new("RoundBale", AddRoundBale, Footing.Box(1.3f, 1.5f, 1.4f))
    {
        Variation = 0.1f,
    };
    public static readonly Fixture BaleStack = new("BaleStack", AddBaleStack, Footing.Box(2.4f, 1.5f, 1.3f));
    public static readonly Fixture LooseBale = Clutter.Small("LooseBale", m => m.Bale(1.1f), 0.8f);
    public static readonly Fixture Scarecrow = new("Scarecrow", AddScarecrow, Footing.Round(0.15f, 2.2f))
    {
        Tints = [Red, Blue, Teal],
    };
    public static readonly Fixture Trough = new("Trough", AddTrough, Footing.Box(2.4f, 0.6f, 0.8f)) { IsMetal = true };
    public static readonly Fixture Beehive = new("Beehive", AddBeehive, Footing.Box(0.7f, 1.1f, 0.7f))
    {
        Tints = [Cream, Mustard, Teal * 1.2f],
    };
    public static readonly Fixture Churns = new("Churns", AddChurns, Footing.Round(0.55f, 0.9f)) { IsMetal = true };
    public static readonly Fixture Produce = new("Produce", AddProduce, Footing.Box(1.3f, 0.8f, 1.1f))
    {
        Tints = [Red * 1.1f, Orange * 0.9f, Olive * 1.5f],
    };
    public static readonly Fixture Sacks = Clutter.Small("Sacks", AddSacks, 1);
    public static readonly Fixture Carcass = Clutter.Small("Carcass", AddCarcass, 1.2f);
    public static readonly Fixture Well = new("Well", AddWell, Footing.Round(0.9f, 2.2f));
    /// <summary>
    /// Both variants use the same mesh method; what sets them apart is the dice rolled while each
    /// is built.
    /// </summary>
    public static readonly Fixture[] Rails = Fixture.Variants(
        2,
        i => new($"Rails{i}", AddRails, Footing.Box(2, 1.1f, 0.16f))
    );
    /// <summary>
    /// The light is added through Fittings, apart from the mesh, so moving the lantern's head means
    /// moving this point as well.
    /// </summary>
    public static readonly Fixture Lantern = new("Lantern", AddLantern, Footing.Round(0.14f, 2.8f))
    {
        Fittings = post => post.AddLamp(new(0, 2.7f, -0.9f), Lamplight, 18, range: 13),
    };

    /// <summary>A square bale that lies along X.</summary>
    public static void Bale(this MeshBuilder m, float length)
    {
        m.Box(default, new(length, 0.5f, 0.62f), m.Vary(Crops.Straw), 0.07f);
        // The strings are 0.01 larger than the bale in height and depth, so their faces stand
        // proud of the straw instead of flickering in the same plane.
        m.BothSides(() => m.Box(new(length / 4, 0, 0), new(0.04f, 0.51f, 0.63f), Bark));
    }

    private static void AddRoundBale(MeshBuilder m)
    {
        // The lathe turns about Y; the roll lays that axis along X, which makes the bale 1.3 long
        // in X as its footing says. With a radius of 0.75 and a middle at 0.7, it sinks 0.05 into
        // the ground.
        using var _ = m.At(0, 0.7f, 0, roll: 90);
        m.Lathe(
            default,
            10,
            Crops.Straw,
            (0, -0.62f),
            (0.64f, -0.65f),
            (0.75f, -0.52f),
            (0.75f, 0.52f),
            (0.64f, 0.65f),
            (0, 0.62f)
        );
        // Twine at radius 0.76, just outside the bale's 0.75.
        foreach (float along in new[] { -0.3f, 0.25f })
            m.Lathe(new(0, along, 0), 10, Crops.Straw * 0.65f, (0.76f, 0), (0.76f, 0.05f));
        // The half turn puts the same ring on the other end, at 0.66, just clear of the straw.
        foreach (float end in new[] { 0, 180 })
            using (m.At(0, 0, 0, pitch: end))
                m.Ring(new(0, 0.66f, 0), 0.3f, 0.38f, Crops.Straw * 0.65f, sides: 8);
    }

    private static void AddBaleStack(MeshBuilder m)
    {
        // Layers sit at 0, 0.5 and 1 because a bale is 0.5 high: four, then two, then one, 1.5 in
        // all as in the footing. The small random yaw keeps the stack from looking machine-made.
        foreach (
            var (x, y, z) in new[]
            {
                (-0.6f, 0f, -0.33f),
                (0.6f, 0, -0.33f),
                (-0.6f, 0, 0.33f),
                (0.6f, 0, 0.33f),
                (-0.55f, 0.5f, 0.25f),
                (0.6f, 0.5f, 0.2f),
                (0, 1, 0.25f),
            }
        )
            using (m.At(x, y, z, yaw: m.Dice.Spread(6)))
                m.Bale(1.15f);
    }

    private static void AddScarecrow(MeshBuilder m)
    {
        // Held to the end of the method, so post, clothes, head and hat all lean as one.
        using var _ = m.At(0, 0, 0, pitch: 7, roll: 6);
        m.Box(default, new(0.1f, 1.8f, 0.1f), Bark);
        m.Block(new(0, 1.55f, 0), new(2, 0.1f, 0.12f), Crops.Straw);
        using (m.With(Finish.Tinted))
        {
            m.Box(new(0, 0.8f, 0), new(0.7f, 0.9f, 0.3f), Color.White, taper: new(0.7f, 1));
            // The sleeves are 1.5 long on a 2 long arm, which leaves 0.25 of straw showing at each
            // end.
            m.Block(new(0, 1.53f, 0), new(1.5f, 0.26f, 0.24f), Color.White * 0.9f, 0.05f);
        }
        m.Ball(new(0, 1.92f, 0), 0.26f, Sand);
        m.Lathe(new(0, 2.05f, 0), 7, Bark, (0.45f, 0), (0.22f, 0.08f), (0, 0.5f));
        m.Prism(new(0.8f, 1.62f, 0), 0.14f, Dark, (-0.28f, 0.25f), (0, 0), (0.3f, 0.15f), (-0.1f, 0.34f));
    }

    private static void AddTrough(MeshBuilder m)
    {
        m.Box(default, new(2.2f, 0.45f, 0.6f), Steel * 0.8f);
        // The extra 0.1 makes neighbouring walls overlap at the corners. The rim tops out at 0.58,
        // so the water at 0.5 lies inside it and above the 0.45 high body.
        m.EachWall(2.3f, 0.7f, (_, length) => m.Box(new(0, 0.3f, 0), new(length + 0.1f, 0.28f, 0.08f), Steel * 1.25f));
        using (m.With(Finish.Glossy))
            m.Tile(new(0, 0.5f, 0), 2.25f, 0.65f, Teal * 0.65f);
    }

    private static void AddBeehive(MeshBuilder m)
    {
        m.Box(default, new(0.55f, 0.2f, 0.55f), Bark);
        // Three lifts of 0.25 from 0.2 end at 0.95, where the roof below begins; another lift
        // would need a higher roof.
        using (m.With(Finish.Tinted))
            for (int lift = 0; lift < 3; lift++)
                m.Box(new(0, 0.2f + lift * 0.25f, 0), new(0.72f, 0.25f, 0.72f), Color.White, taper: new(0.88f));
        m.Prism(new(0, 0.95f, 0), 0.85f, Slate * 1.2f, (-0.45f, 0), (0.45f, 0), (0, 0.22f));
    }

    private static void AddChurns(MeshBuilder m)
    {
        // Spoke gives three even directions. At 0.33 from the middle the churns are about 0.57
        // apart, enough for bodies 0.5 across.
        for (int i = 0; i < 3; i++)
            m.Lathe(
                (MeshBuilder.Spoke(i, 3) * 0.33f).AtHeight(0),
                7,
                m.Vary(Steel * 1.4f),
                (0.25f, 0),
                (0.25f, 0.55f),
                (0.13f, 0.72f),
                (0.18f, 0.86f),
                (0, 0.9f)
            );
    }

    private static void AddProduce(MeshBuilder m)
    {
        m.Box(default, new(1.2f, 0.55f, 1), Bark);
        m.EachWall(
            1.25f,
            1.05f,
            (_, length) =>
            {
                // The slats span 0.08 to 0.33 and 0.4 to 0.65, so the upper one forms a lip 0.1
                // above the crate's body.
                for (int slat = 0; slat < 2; slat++)
                    m.Box(new(0, 0.08f + slat * 0.32f, 0), new(length, 0.25f, 0.06f), m.Vary(Wood));
            }
        );
        // Opened only here so that the crate keeps its wood colour and just the fruit takes the
        // tint.
        using var fruit = m.With(Finish.Tinted);
        // Whole-number division and remainder make a grid of four by three: i = 0 lands at (-0.42,
        // -0.3) and i = 11 at (0.42, 0.3). Even the highest centre, 0.72, less the radius of 0.17
        // still touches the crate's top at 0.55.
        for (int i = 0; i < 12; i++)
            m.Ball(
                new((i % 4 - 1.5f) * 0.28f, m.Dice.Range(0.6f, 0.72f), (i / 4 - 1) * 0.3f),
                0.17f,
                m.Vary(Color.White * 0.9f),
                sides: 5,
                rings: 2
            );
    }

    private static void AddSacks(MeshBuilder m)
    {
        // Two sacks lie side by side at x = -0.3 and 0.25, and i = 2 goes on top at -0.05. The
        // lift of 0.24 is less than a sack's 0.26, so the upper one seems to press in.
        for (int i = 0; i < 3; i++)
            using (m.At(i % 2 * 0.55f + i / 2 * 0.25f - 0.3f, i / 2 * 0.24f, 0, yaw: m.Dice.Spread(25)))
                m.Box(default, new(0.52f, 0.26f, 0.85f), m.Vary(Sand * 0.9f), 0.11f);
    }

    private static void AddCarcass(MeshBuilder m)
    {
        Color bone = Cream * 0.85f;
        m.Rod(new(-0.9f, 0.08f, 0), new(0.9f, 0.1f, 0), 0.07f, bone, 4);
        m.Box(new(1.2f, 0, 0), new(0.55f, 0.25f, 0.32f), bone, 0.08f);
        for (int side = -1; side <= 1; side += 2)
        {
            m.Rod(new(1, 0.2f, side * 0.1f), new(0.95f, 0.45f, side * 0.5f), 0.06f, bone, 4, 0);
            for (int rib = -2; rib <= 2; rib++)
            {
                // The square term narrows the cage towards its ends: the middle rib reaches 0.46
                // sideways, the outermost 0.34. One rod runs from the spine out to this point and
                // the next rises from it and curls back in to 0.2.
                var bend = new Vector3(rib * 0.24f, 0.3f, side * (0.46f - rib * rib * 0.03f));
                m.Rod(new(bend.X, 0.08f, 0), bend, 0.04f, bone, 3);
                m.Rod(bend, new(bend.X, 0.7f, side * 0.2f), 0.04f, bone, 3, 0);
            }
        }
    }

    private static void AddWell(MeshBuilder m)
    {
        // The last two points turn over the rim and down the inside, which gives the wall its
        // thickness.
        m.Lathe(default, 9, Paving, (0.9f, 0), (0.85f, 0.65f), (0.95f, 0.8f), (0.62f, 0.8f), (0.62f, 0.4f));
        // Slightly wider than the 0.62 shaft and with the same nine sides, so no gap shows at the
        // edge. It must stay above 0.4, where the inner wall ends.
        m.Disc(new(0, 0.45f, 0), 0.64f, Dark * 0.6f, sides: 9);
        // The posts stand on the rim at 0.8 and are 1.2 high, which is why the roof starts at 2.
        m.BothSides(() => m.Box(new(0.78f, 0.8f, 0), new(0.13f, 1.2f, 0.13f), Bark));
        m.Rod(new(-0.95f, 1.4f, 0), new(0.95f, 1.4f, 0), 0.09f, Wood);
        using (m.At(0, 2, 0))
            m.TiledRoof(1.5f, 0.9f, Brick, pitch: 32);
    }

    private static void AddRails(MeshBuilder m)
    {
        // Only one end has a post; in a row the next piece supplies the other.
        using (m.At(-0.95f, 0, 0, pitch: m.Dice.Spread(5)))
            m.Box(default, new(0.17f, 1.15f, 0.17f), Bark * 1.15f);
        // At 2.1 the rails are longer than the 2 of the footing, so they overlap the next piece
        // even when tilted.
        foreach (float y in new[] { 0.4f, 0.85f })
            using (m.At(0, y, -0.09f, roll: m.Dice.Spread(4)))
                m.Box(default, new(2.1f, 0.16f, 0.08f), m.Vary(Color.Lerp(Wood, Concrete, 0.35f)));
    }

    private static void AddLantern(MeshBuilder m)
    {
        m.Box(default, new(0.17f, 2.8f, 0.17f), Bark * 1.15f);
        m.Box(new(0, 2.6f, -0.35f), new(0.1f, 0.1f, 0.9f), Bark * 1.15f);
        // The parts hang in a chain: glass from 2 to 2.4, cap from 2.4 to 2.6, then the arm.
        m.Box(new(0, 2.4f, -0.7f), new(0.36f, 0.2f, 0.36f), Iron, taper: new(0.2f));
        using (m.With(Finish.Window, 3.2f))
            m.Box(new(0, 2, -0.7f), new(0.26f, 0.4f, 0.26f), Color.Hex(0xFFC070), taper: new(1.2f));
    }
}
