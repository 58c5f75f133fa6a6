/*
 * Builds 4 m pieces of track and 8 m wagons. Both track pieces finish with AddRails, so their
 * rails meet in a row. Each wagon comes from Stock, which adds the common underframe and then runs
 * the wagon's own method in a frame raised to the deck, so those methods measure height from the
 * deck. Fields are initialised in order: Wagon must come before the stock, Track before
 * LevelCrossing, and the wagons before the Wagons array.
 */
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Kit.Scenery;

/// <summary>Track and rolling stock, all running along X.</summary>
public static class Railway
{
    /// <summary>
    /// Distance between the rails' centre lines, which lie at 0.75 to each side. The wheels in
    /// AddUnderframe use their own figures and don't follow a change here.
    /// </summary>
    private const float Gauge = 1.5f;
    private const float WagonLength = 8;

    private static readonly Footing Wagon = Footing.Box(WagonLength, 3, 2.4f);

    public static readonly Fixture Track = new("Track", AddTrack) { Extent = new(4, 2.4f) };
    /// <summary>
    /// Taking Track's extent lets a crossing replace a piece of track in a row without shifting its
    /// neighbours.
    /// </summary>
    public static readonly Fixture LevelCrossing = new("LevelCrossing", AddLevelCrossing) { Extent = Track.Extent };
    public static readonly Fixture Boxcar = Stock("Boxcar", AddBoxcar, Rust * 1.25f, Blue * 0.9f, Olive, Red * 0.8f);
    public static readonly Fixture Tanker = Stock("Tanker", AddTanker, Concrete, Iron * 1.3f, Mustard * 0.8f);
    public static readonly Fixture CoalWagon = Stock("CoalWagon", AddCoalWagon, Rust * 1.1f, Teal * 0.8f);
    /// <summary>
    /// Boxcar is listed twice, so an even pick from the array gives it half the time.
    /// </summary>
    public static readonly Fixture[] Wagons = [Boxcar, Boxcar, Tanker, CoalWagon];

    private static Fixture Stock(string name, Action<MeshBuilder> load, params Color[] paints) =>
        new(
            name,
            m =>
            {
                AddUnderframe(m);
                // The underframe's top is at 0.72 + 0.24 = 0.96, so a load starting at 0.95 sinks
                // in slightly and leaves no gap.
                using (m.At(0, 0.95f, 0))
                    load(m);
            },
            Wagon
        )
        {
            IsMetal = true,
            Tints = paints,
        };

    private static void AddTrack(MeshBuilder m)
    {
        for (int i = 0; i < 6; i++)
            using (m.At((i - 2.5f) * 4 / 6, 0, 0, yaw: m.Dice.Spread(3)))
                m.Box(default, new(0.28f, 0.07f, 2.3f), m.Vary(Color.Hex(0x544438), 0.18f));
        AddRails(m);
    }

    private static void AddLevelCrossing(MeshBuilder m)
    {
        for (int plank = -3; plank <= 3; plank++)
            m.Box(new(0, 0, plank * 0.37f), new(3.96f, 0.1f, 0.33f), m.Vary(Color.Hex(0x5E564C)));
        AddRails(m);
    }

    private static void AddRails(MeshBuilder m)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            m.Box(new(0, 0.06f, side * Gauge / 2), new(4, 0.11f, 0.12f), Rust * 0.8f);
            using (m.With(Finish.Glossy))
                m.Tile(new(0, 0.175f, side * Gauge / 2), 4, 0.09f, Steel * 1.3f);
        }
    }

    private static void AddUnderframe(MeshBuilder m)
    {
        m.Box(new(0, 0.72f, 0), new(WagonLength, 0.24f, 2.3f), Dark * 1.3f);
        m.Box(new(0, 0.68f, 0), new(WagonLength + 0.8f, 0.16f, 0.25f), Iron);
        m.BothSides(() =>
        {
            m.Box(new(2.6f, 0.35f, 0), new(1.7f, 0.25f, 2), Iron);
            foreach (float x in new[] { 2.1f, 3.1f })
                m.Rod(new(x, 0.48f, -0.92f), new(x, 0.48f, 0.92f), 0.36f, Rust * 0.7f, 8);
        });
    }

    private static void AddBoxcar(MeshBuilder m)
    {
        using (m.With(Finish.Tinted))
            m.Box(default, new(7.8f, 2, 2.4f), Color.White, 0.04f, cell: 2);
        m.Prism(new(0, 2, 0), 8, Steel * 0.95f, (-1.3f, 0), (1.3f, 0), (0.5f, 0.25f), (-0.5f, 0.25f));
        // The ribs repeat the roof's profile 0.04 m higher, so they stand proud of it. Change the
        // roof's shape and these points must change too.
        for (int rib = -3; rib <= 3; rib++)
            m.Prism(
                new(rib * 1.2f, 2.04f, 0),
                0.1f,
                Steel * 0.7f,
                (-1.3f, 0),
                (1.3f, 0),
                (0.5f, 0.25f),
                (-0.5f, 0.25f)
            );
        m.RustSpots(new(0, 2.26f, 0), new(3.5f, 0.2f), 6, radius: 0.3f);
        m.EachWall(
            7.8f,
            2.4f,
            (side, length) =>
            {
                // Lowering the ribs by 0.4 carries them past the deck and over the side of the
                // underframe.
                using (m.At(0, -0.4f, 0))
                    m.Ribs(length, 2.4f);
                if (side is WallSide.Front or WallSide.Back)
                    m.Shutter(0, 1.7f, 1.7f, Concrete * 0.8f);
            }
        );
    }

    private static void AddTanker(MeshBuilder m)
    {
        // A lathe shape grows along Y, so it is rolled onto its side: the tank starts at x = -3.8
        // and, being 7.6 long, ends at 3.8.
        using (m.At(-3.8f, 1.05f, 0, roll: -90))
        {
            using (m.With(Finish.Lacquered))
                m.Lathe(
                    default,
                    12,
                    Color.White,
                    (0, 0),
                    (0.8f, 0.15f),
                    (1.1f, 0.5f),
                    (1.1f, 7.1f),
                    (0.8f, 7.45f),
                    (0, 7.6f)
                );
            // The bands are 0.03 m wider in radius than the tank, so they show around it. The
            // middle one, picked out in red, is found by an exact comparison that holds because
            // both places use the same literal; change them together.
            foreach (float along in new[] { 1.4f, 3.6f, 5.8f })
                m.Lathe(new(0, along, 0), 12, along == 3.6f ? Red * 0.9f : Rust, (1.13f, 0), (1.13f, 0.4f));
        }
        // Added after the rolled frame has closed, so it stands upright. It starts at 2.05, below
        // the tank's top at 1.05 + 1.1 = 2.15, to sink into the curve.
        m.Cylinder(new(0, 2.05f, 0), 0.42f, 0.35f, Iron);
    }

    private static void AddCoalWagon(MeshBuilder m)
    {
        using (m.With(Finish.Tinted))
        {
            m.Box(default, new(7.4f, 1.4f, 2.1f), Color.White, 0.04f, new(1.05f, 1.14f), cell: 2);
            for (int rib = -3; rib <= 3; rib++)
                m.Box(new(rib * 1.15f, 0, 0), new(0.14f, 1.38f, 2.24f), Color.White * 0.8f, taper: new(1, 1.14f));
        }
        // A dark layer just above the body's 1.4 m top fills the spaces between the heaps, so the
        // box's own top doesn't show there.
        m.Tile(new(0, 1.41f, 0), 7.4f, 2.1f, Dark * 0.8f);
        for (int heap = -2; heap <= 2; heap++)
            m.Ball(new(heap * 1.35f, 1.35f, 0), 0.98f, Dark * 0.8f, Dark * 1.7f, 0.55f, 7, 4, 0.18f);
    }
}
