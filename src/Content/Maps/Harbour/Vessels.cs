/*
 * Builds the harbour's floating fixtures, each from a callback that shapes its mesh and a set of
 * tints. The three hulled vessels first call AddHull for the body, then add their own gear at the
 * deck height they passed in. The trawler repeats that height by hand for its wheelhouse, so the
 * two numbers have to change together. Code that floats a vessel lowers it by Tide, which brings y
 * = 0 down to the water.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Maps.Harbour;

/// <summary>Ships and boats, heading along +X, each standing on its waterline.</summary>
internal static class Vessels
{
    /// <summary>How far the water lies below a quay, in world units.</summary>
    public const float Tide = -1.8f;

    /// <summary>The freighter's deck above its waterline, in metres.</summary>
    public const float Freeboard = 2.2f;

    /// <summary>
    /// Goes through MeshBuilder.Loose and has no Footing, unlike the three smaller fixtures. The
    /// lamp hangs 2 m ahead of the lower deckhouse, whose front is at -20.5 + 3.5 = -17.
    /// </summary>
    public static readonly Fixture Freighter = new(MeshBuilder.Loose("Freighter", AddFreighter))
    {
        Material = Materials.Tall,
        Tints = [Color.Hex(0x34506C), Rust * 1.2f],
        Fittings = ship => ship.AddLamp(new(-15, 5, -4), Lamplight, 24, range: 15),
    };
    public static readonly Fixture Trawler = new("Trawler", AddTrawler, Footing.Box(8, 2.6f, 2.8f))
    {
        Tints = [Red, Teal, Blue, Mustard * 0.85f],
    };
    public static readonly Fixture Dinghy = new("Dinghy", AddDinghy, Footing.Box(3.2f, 0.7f, 1.4f))
    {
        Tints = [Red, Teal, Cream, Orange * 0.9f],
    };
    public static readonly Fixture Buoy = new("Buoy", AddBuoy, Footing.Round(0.8f, 2.2f))
    {
        IsMetal = true,
        Tints = [Red, Color.Hex(0x48905C), Mustard],
    };

    // Sides that flare up to a gunwale, round a deck that lies a little below it.
    private static void AddHull(MeshBuilder m, float length, float beam, float height, float bulwark, Color deck)
    {
        (float Along, float Out)[] stations =
        [
            (-0.5f, 0),
            (-0.5f, 0.36f),
            (-0.42f, 0.5f),
            (-0.1f, 0.5f),
            (0.25f, 0.5f),
            (0.41f, 0.3f),
            (0.5f, 0),
        ];
        // The taper in At and the colour split at a quarter of the side are both measured against
        // the rim, not the deck.
        float top = height + bulwark;
        // The stations trace half the plan from the middle of the stern to the bow, as fractions
        // of length and beam. Each neighbouring pair gives one strip of hull, and side mirrors it
        // across the centre line.
        foreach (int side in new[] { -1, 1 })
        foreach (var (aft, fore) in stations.Zip(stations.Skip(1)))
        {
            // This is the plan segment turned a quarter, so it stays level and ignores the flare.
            // The first pair has equal Along, which gives (-1, 0, 0), a flat stern.
            Vector3 outward = Vector3.Normalize(
                new((aft.Out - fore.Out) * beam, 0, side * (fore.Along - aft.Along) * length)
            );
            m.Face(outward, Red * 0.65f, At(aft, 0), At(fore, 0), At(fore, top / 4), At(aft, top / 4));
            using (m.With(Finish.Lacquered))
                m.Face(outward, Color.White, At(aft, top / 4), At(fore, top / 4), At(fore, top), At(aft, top));
            m.Face(-outward, Cream * 0.7f, At(aft, height), At(fore, height), At(fore, top), At(aft, top));
            m.Beam(At(aft, top), At(fore, top), 0.18f, 0.12f, Cream * 0.9f);
            // The deck is a fan of triangles round the centre, so each station must stay in a
            // straight line of sight from there.
            m.Face(Vector3.UnitY, deck, At(aft, height), At(fore, height), new(0, height, 0));

            // Full size at the rim and smaller below it. The trawler, with top = 0.95 + 0.35 =
            // 1.3, measures 8.4 by 3 at the rim and 7.1 by 2.4 at the waterline.
            Vector3 At((float Along, float Out) station, float y) =>
                new(station.Along * (length - top + y), y, side * station.Out * beam * (0.8f + 0.2f * y / top));
        }
    }

    private static void AddFreighter(MeshBuilder m)
    {
        AddHull(m, 54, 10, Freeboard, 0.5f, Color.Hex(0x6C483C));
        // Fourteen ports from x = -20.8 to 13, on the -Z side only. They stay where the hull runs
        // parallel, about -22.3 to 13.3 at this height, and z = -4.7 matches the flared side
        // there, so they depend on the hull's size and stations.
        for (int port = -8; port <= 5; port++)
            using (m.With(Finish.Window, 1))
                m.Block(new(port * 2.6f, 1.9f, -4.7f), new(0.3f, 0.3f, 0.16f), LitWindow);
        using (m.At(20, Freeboard, 0))
        {
            m.Rod(new(0, 0.5f, -1.4f), new(0, 0.5f, 1.4f), 0.5f, Iron, 8);
            m.Rod(new(2.5f, 0, 0), new(2.5f, 4, 0), 0.16f, Cream, 5, 0.06f);
        }
        // This frame lasts until the method returns, so all that follows is measured from the deck
        // at x = -20.5.
        using var aft = m.At(-20.5f, Freeboard, 0);
        for (int storey = 0; storey < 2; storey++)
        {
            var (width, depth) = (7 - storey * 1.6f, 7.4f - storey * 1.2f);
            using var _ = m.At(0, storey * 2, 0);
            m.Box(default, new(width, 2, depth), Cream * 0.9f, 0.06f, cell: 1.5f);
            m.Box(new(0, 1.95f, 0), new(width + 0.7f, 0.12f, depth + 0.7f), Teal * 0.7f);
            m.EachWall(width, depth, (_, length) => m.Windows(length, 0.8f, Steel, height: 0.7f));
        }
        // Starts at 4, the top of two storeys of 2 each; the dark cap starts at 5.3, where this
        // part ends.
        m.Lathe(new(-1, 4, 0), 8, Red, (1.1f, 0), (1, 1.3f));
        m.Lathe(new(-1, 5.3f, 0), 8, Dark, (1.02f, 0), (1, 0.5f), (0, 0.4f));
        m.Box(new(0, 0.5f, -4.3f), new(3, 0.8f, 1.1f), Orange, 0.3f);
    }

    private static void AddTrawler(MeshBuilder m)
    {
        AddHull(m, 8.4f, 3, 0.95f, 0.35f, Wood * 0.85f);
        m.Rod(new(-0.8f, 0.9f, 0), new(-0.8f, 4, 0), 0.09f, Mustard, 5);
        m.Rod(new(-0.8f, 1.8f, 0), new(-3.8f, 3, 0), 0.06f, Mustard, 4);
        m.Rod(new(-0.8f, 4, 0), new(-3.8f, 3, 0), 0.02f, Dark, 3);
        m.Ball(new(-2.5f, 1.05f, 0), 0.8f, Teal * 0.5f, Teal * 0.8f, 0.5f, 7, 4, 0.2f);
        for (int fender = -1; fender <= 1; fender++)
            m.Ball(new(fender * 1.7f - 0.5f, 0.85f, -1.55f), 0.22f, Orange, sides: 5, rings: 3);
        using var house = m.At(1.1f, 0.95f, 0);
        m.Box(default, new(1.9f, 1.5f, 1.6f), Cream, 0.06f);
        // A single box makes all the panes: it stands 0.015 proud of the house at the sides and
        // 0.025 at the front, and stays hidden inside it at the back.
        using (m.With(Finish.Window, 1))
            m.Box(new(0.1f, 0.8f, 0), new(1.75f, 0.42f, 1.63f), LitWindow);
        using (m.With(Finish.Lacquered))
            m.Box(new(0, 1.5f, 0), new(2.2f, 0.12f, 1.9f), Color.White, 0.04f);
        m.Cylinder(new(-0.5f, 1.6f, 0.3f), 0.14f, 0.6f, Dark, sides: 6);
    }

    private static void AddDinghy(MeshBuilder m)
    {
        AddHull(m, 3.4f, 1.5f, 0.2f, 0.4f, Wood * 0.7f);
        foreach (float x in new[] { -0.8f, 0.4f })
            m.Box(new(x, 0.42f, 0), new(0.3f, 0.05f, 1.35f), Wood * 1.15f);
        m.Beam(new(-1.2f, 0.5f, -0.3f), new(1, 0.7f, 0.7f), 0.1f, 0.04f, Sand);
    }

    private static void AddBuoy(MeshBuilder m)
    {
        using var _ = m.At(0, 0, 0, roll: 7);
        using (m.With(Finish.Lacquered))
            m.Lathe(
                default,
                8,
                Color.White,
                (0.6f, 0),
                (0.85f, 0.25f),
                (0.85f, 0.55f),
                (0.45f, 0.65f),
                (0.14f, 2),
                (0, 2)
            );
        // The band lies about 0.03 outside the cone, whose radius is 0.35 at y = 1.1 and 0.26 at y
        // = 1.5.
        m.Lathe(default, 8, Cream, (0.38f, 1.1f), (0.29f, 1.5f));
        using (m.Glowing(2))
            m.Block(new(0, 2.1f, 0), new(0.2f), Neon);
    }
}
