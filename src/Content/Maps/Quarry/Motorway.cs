/*
 * Lays the motorway across the map and shapes the pieces of its broken viaduct. Draw puts down the
 * two approach streets, then moves the frame to the road's middle line and places supports, fallen
 * spans, wrecks and rubble in the gap between them. The pieces share their parts: a Span is a Pier
 * with a deck on top, and AddDeck makes both that deck and the one lying on the ground. DeckHeight
 * and DeckWidth keep meshes and footings in step. Draw has to be called in the plan's own frame,
 * since Line is a position in it.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Maps.Quarry;

/// <summary>The motorway: jammed where it comes in from east and west, and fallen where it crossed the quarry.</summary>
internal static class Motorway
{
    /// <summary>The z of its middle.</summary>
    public const float Line = 36;

    /// <summary>
    /// How far east and west of x = 0 the road breaks off. The approaches, barriers, lorries and
    /// nearest rubble are all measured from it.
    /// </summary>
    private const float Abutment = 104;
    /// <summary>
    /// The top of a pier and the underside of the deck. This and DeckWidth are in a fixture's
    /// metres, while Line and Abutment are in the map's units.
    /// </summary>
    private const float DeckHeight = 4.6f;
    private const float DeckWidth = 8.4f;

    /// <summary>
    /// The footings cover the two columns alone, which leaves 3.4 metres open between them under
    /// the crossbeam. This stays above Span, which copies these footings as it is set; the other
    /// way round, Pier would still be null and the class would fail to load.
    /// </summary>
    private static readonly Fixture Pier = new(
        "Pier",
        AddPier,
        Footing.Box(1.4f, DeckHeight, 1.4f, z: -2.4f),
        Footing.Box(1.4f, DeckHeight, 1.4f, z: 2.4f)
    )
    {
        IsBuilding = true,
    };

    /// <summary>A pier that still carries a stump of the road.</summary>
    private static readonly Fixture Span = new("Span", AddSpan, [.. Pier.Footings]) { IsBuilding = true };

    private static readonly Fixture Fallen = new("FallenSpan", AddFallen, Footing.Box(7, 2.4f, DeckWidth))
    {
        IsBuilding = true,
    };
    private static readonly Fixture Slab = new("RoadSlab", AddSlab, Footing.Box(2.6f, 1, 2)) { Variation = 0.25f };
    private static readonly Fixture Gantry = new(
        "Gantry",
        AddGantry,
        Footing.Round(0.3f, 4.6f, z: -7),
        Footing.Round(0.3f, 4.6f, z: 7)
    )
    {
        IsMetal = true,
    };

    /// <summary>
    /// Drawn with the road along X, so vehicles are turned by 90 to face along it. One line stands
    /// near z = 4.4 and a single car, slewed by the dice, on the other side at -4.6.
    /// </summary>
    private static readonly Vignette Jam = new(
        6,
        map =>
        {
            map.Rank(
                [.. Cars.Parked, Cars.Taxi, Cars.BurntOut, Lorries.Van],
                (-3.5f, 4.6f),
                (4, 4.2f),
                2,
                yaw: 90,
                gaps: 0.15f
            );
            map.Put([.. Cars.Parked, Cars.Burning, Lorries.Caravan], 0, -4.6f, 90 + map.Dice.Spread(22));
            map.Strew([Clutter.Luggage, Clutter.Luggage, .. Marks.Blood], 0, 0, 5, 4);
        }
    );

    public static void Draw(MapPlan map)
    {
        // These come before the frame moves, because Approach already gives its ends at z = Line.
        // Within the moved frame they would land at z = 72.
        map.Streets(Approach(-236, -Abutment), Approach(Abutment, 236));
        using var _ = map.At(0, Line);
        foreach (int side in new[] { -1, 1 })
        {
            // The barriers stand at 9.4, just outside the road's half width of 9.
            map.Row([Barriers.RoadBlock], gaps: 0.35f, (side * Abutment, 9.4f), (side * 198, 9.4f));
            map.Row([Barriers.RoadBlock], gaps: 0.35f, (side * Abutment, -9.4f), (side * 198, -9.4f));
            map.Put(Gantry, side * 140, 0, 0);
            // At x = 100 on either side, 4 beyond the broken end of the road. The yaw takes the
            // sign of the side, so the two lorries mirror each other.
            map.Put(Lorries.Lorry, side * (Abutment - 4), 3, side * 70);
            map.Strew([Slab, Clutter.Rubble, Clutter.Rubble], side * (Abutment - 12), 0, 9, 12);
        }
        map.Vending(-122, 12);

        // These and the bare piers below take turns every 26 units, from -78 to 78, so a change to
        // one list upsets the rhythm of the other.
        foreach (float x in new[] { -78, -26, 26, 78 })
            map.Put(Span, x, 0);
        foreach (float x in new[] { -52, 0, 52 })
        {
            map.Put(Pier, x, 0);
            // Lies west of its pier, in the gap before the next support: for the pier at 52 it is
            // at 41, with a Span at 26.
            map.Put(Fallen, x - 11, map.Dice.Spread(2), map.Dice.Spread(18));
            map.Put(Marks.Scorch, x + 9, -6, scale: 1.5f);
            // Stands at the same point as the scorch mark; move the two together.
            map.Put(Cars.Burning, x + 9, -6, map.Dice.Range(0f, 180));
            map.Put([Lorries.Bus, Lorries.Van, Cars.BurntOut], x + 12, 7, map.Dice.Range(40f, 120));
        }
        // Twelve patches from x = -88 to 88. At 16 apart and with a reach of 9 they overlap, so
        // the rubble runs on without a break.
        for (float x = -88; x < 90; x += 16)
            map.Strew(
                [Slab, Clutter.Rubble, Clutter.Rubble, Clutter.Tyre, Clutter.Luggage, .. Marks.Blood],
                x,
                0,
                9,
                9
            );
    }

    /// <summary>
    /// Takes its ends from west to east. Jam fills three of the five places among the incidents, to
    /// turn up more often than the others.
    /// </summary>
    private static Street Approach(float west, float east) =>
        new((west, Line), (east, Line))
        {
            Width = 18,
            Pavement = 0,
            Incidents = [Jam, Jam, Jam, Roadside.Crash, Roadside.Cordon],
            Furniture = [],
        };

    private static void AddPier(MeshBuilder m)
    {
        foreach (float z in (float[])[-2.4f, 2.4f])
        {
            m.Box(new(0, 0, z), new(1.8f, 0.4f, 1.8f), Concrete * 0.6f, 0.08f);
            // The column ends at DeckHeight - 0.7 and the crossbeam starts at DeckHeight - 0.9, so
            // they overlap by 0.2 and no gap shows at the joint.
            m.Box(new(0, 0, z), new(1.3f, DeckHeight - 0.7f, 1.3f), Concrete * 0.8f, 0.14f, cell: 1.2f);
            m.Box(new(0, 0.6f, z), new(1.33f, 0.5f, 1.33f), Mustard * 0.8f, 0.14f);
        }
        m.Box(
            new(0, DeckHeight - 0.9f, 0),
            new(1.6f, 0.9f, DeckWidth - 1.6f),
            Concrete * 0.82f,
            0.1f,
            new(1, 1.14f),
            cell: 1.4f
        );
        // Nine bars, from z = -3 to 3, each leaning and reaching up by its own throw of the dice.
        for (float z = -3; z < 3.5f; z += 0.75f)
            m.Rod(
                new(0, DeckHeight, z),
                new(m.Dice.Spread(0.6f), DeckHeight + m.Dice.Range(0.4f, 0.9f), z),
                0.04f,
                Rust,
                4
            );
    }

    private static void AddSpan(MeshBuilder m)
    {
        AddPier(m);
        using (m.At(0, DeckHeight, 0))
            AddDeck(m, 6);
    }

    private static void AddFallen(MeshBuilder m)
    {
        // The same deck as on a Span, a little longer, lifted and tilted so that it seems to have
        // come down on the lumps below.
        using (m.At(0, 0.75f, 0, pitch: 3, roll: 15))
            AddDeck(m, 6.4f);
        for (int lump = -1; lump <= 1; lump++)
            m.Ball(new(2.2f, 0.5f, lump * 2.8f), 1.1f, Concrete * 0.5f, Concrete * 0.75f, 0.9f, 5, 3, 0.2f);
    }

    // A length of road along X, torn off at both ends.
    private static void AddDeck(MeshBuilder m, float length)
    {
        const int Strips = 6;
        // Six strips of 8.4 / 6 = 1.4 lie side by side, with their middles from z = -3.5 to 3.5.
        // Each has its own shift and length along X, which is what makes the torn ends ragged.
        for (int strip = 0; strip < Strips; strip++)
        {
            var foot = new Vector3(m.Dice.Spread(0.6f), 0, (strip + 0.5f - Strips / 2f) * DeckWidth / Strips);
            float torn = length + m.Dice.Spread(0.7f);
            m.Box(foot, new(torn, 0.55f, DeckWidth / Strips), Concrete * 0.72f, cell: 2);
            m.Box(
                foot with
                {
                    Y = 0.55f,
                },
                new(torn - 0.5f, 0.08f, DeckWidth / Strips),
                m.Vary(Asphalt, 0.04f),
                cell: 2
            );
            // The bar is 0.7 longer than its strip at each end, and so sticks out of the break.
            m.Rod(
                foot + new Vector3(-torn / 2 - 0.7f, 0.2f, 0),
                foot + new Vector3(torn / 2 + 0.7f, 0.3f, 0.2f),
                0.04f,
                Rust,
                4
            );
        }
        foreach (int side in (int[])[-1, 1])
        {
            // Shorter than the deck by 1.4, so that the parapet does not hang in the air where a
            // strip came out short.
            m.Box(
                new(0, 0.55f, side * (DeckWidth / 2 - 0.2f)),
                new(length - 1.4f, 0.65f, 0.36f),
                Concrete * 0.85f,
                0.06f,
                new(1, 0.6f),
                cell: 2
            );
            // The asphalt ends at 0.55 + 0.08 = 0.63; the markings lie 0.01 above it to keep from
            // flickering.
            m.Tile(new(0, 0.64f, side * (DeckWidth / 2 - 0.9f)), length - 1.8f, 0.12f, Cream * 0.8f);
            // Here the side serves as a place along X, which gives two dashes of the middle line.
            m.Tile(new(side * 1.3f, 0.64f, 0), 1.4f, 0.18f, Mustard * 0.9f);
        }
    }

    private static void AddSlab(MeshBuilder m)
    {
        // The tilt holds to the end of the method, so the slab, its markings and its bars lean as
        // one.
        using var _ = m.At(0, 0.15f, 0, pitch: 8, roll: 17);
        m.Box(default, new(2.6f, 0.4f, 2), Concrete * 0.7f, 0.08f);
        m.Box(new(0, 0.4f, 0), new(2.3f, 0.06f, 1.8f), Asphalt);
        m.Tile(new(0, 0.47f, 0.2f), 1.5f, 0.16f, Mustard * 0.9f);
        // The bars start inside the slab, whose edge is at x = 1.3, and fan out to 1.9.
        for (int bar = -1; bar <= 1; bar++)
            m.Rod(new(1, 0.2f, bar * 0.6f), new(1.9f, 0.4f, bar * 0.75f), 0.035f, Rust, 4);
    }

    private static void AddGantry(MeshBuilder m)
    {
        foreach (int side in (int[])[-1, 1])
        {
            m.Box(new(0, 0, side * 7), new(0.4f, 4.6f, 0.4f), Steel);
            m.Box(new(0, 3.5f, side * 3), new(0.5f, 1.6f, 3.8f), Blue * 0.9f, 0.04f);
            // Two lines of lettering, the upper one shorter: 2.8, then 1.8. They are 0.04 thicker
            // than the sign, and so show on both faces.
            for (int line = 0; line < 2; line++)
                m.Box(new(0, 3.9f + line * 0.55f, side * 3), new(0.54f, 0.22f, 2.8f - line), Cream);
        }
        m.Box(new(0, 4.3f, 0), new(0.3f, 0.3f, 14), Steel);
    }
}
