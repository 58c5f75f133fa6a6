/*
 * Shapes the quarry's machines and smaller props as shared fixtures, which the quarry's map places
 * where it needs them. A fixture ties a name and its footings, which say where it blocks the way,
 * to a private method that builds the mesh. Both are in the fixture's own metres, with y = 0 on
 * the ground, so a part that moves in the mesh needs its footing moved by hand. Boxes are placed
 * by the middle of their base and rods by their two ends. The machines with Tints have their
 * bodywork in white and shades of white.
 */
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Maps.Quarry;

/// <summary>The machines that dug, hauled and crushed the stone.</summary>
internal static class HeavyPlant
{
    /// <summary>
    /// Stays above the fixtures because static fields are set in the order they are written;
    /// further down, Tints would be given null.
    /// </summary>
    private static readonly Color[] Yellows = [Mustard, Mustard * 0.88f, Orange * 0.85f];

    public static readonly Fixture Dumper = new("Dumper", AddDumper, Footing.Box(3.6f, 3.2f, 6.2f))
    {
        IsMetal = true,
        Tints = Yellows,
    };

    /// <summary>
    /// The second footing is the bucket, which rests on the ground ahead of the tracks. From z =
    /// 1.9, where the first footing ends, to z = 4.3 nothing blocks, as the arm is overhead.
    /// </summary>
    public static readonly Fixture Digger = new(
        "Digger",
        AddDigger,
        Footing.Box(2.8f, 2.8f, 3.8f),
        Footing.Round(0.7f, 1, z: 5)
    )
    {
        IsMetal = true,
        Tints = Yellows,
    };

    public static readonly Fixture Dozer = new("Dozer", AddDozer, Footing.Box(2.8f, 2.3f, 4.4f))
    {
        IsMetal = true,
        Tints = Yellows,
    };

    /// <summary>It rises along +X, and can be walked under at its high end.</summary>
    public static readonly Fixture Conveyor = new(
        "Conveyor",
        AddConveyor,
        Footing.Box(4, 2.4f, 1.2f, x: -3),
        Footing.Box(0.5f, 4, 1.4f, x: 3.4f)
    )
    {
        IsMetal = true,
    };

    /// <summary>
    /// The lamp is at z = -3, a metre outside the footing, which ends at z = -2.
    /// </summary>
    public static readonly Fixture Crusher = new("Crusher", AddCrusher, Footing.Box(4, 5.4f, 4))
    {
        IsMetal = true,
        IsBuilding = true,
        Fittings = crusher => crusher.AddLamp(new(0, 2.6f, -3), Lamplight, 12),
    };

    public static readonly Fixture Silo = new("StoneSilo", AddSilo, Footing.Round(1.6f, 6))
    {
        IsMetal = true,
        IsBuilding = true,
    };
    public static readonly Fixture Charges = new("Charges", AddCharges, Footing.Box(1.6f, 0.9f, 0.9f));

    /// <summary>Posts and tape along X, for the edge of a drop. They stop nobody.</summary>
    public static readonly Fixture Tape = new("Tape", AddTape) { Extent = new(3, 0) };

    private static void AddDumper(MeshBuilder m)
    {
        m.Box(new(0, 0.6f, 0), new(2, 0.8f, 5.6f), Dark);
        m.BothSides(() =>
        {
            foreach (float z in (float[])[-1.7f, 1.8f])
            {
                // The tyre's radius equals the height of its axle, 0.9, so it just touches the
                // ground; change both together.
                m.Rod(new(0.95f, 0.9f, z), new(1.8f, 0.9f, z), 0.9f, Dark * 1.15f, 10);
                // The hub ends 0.04 further out than the tyre, whose side would otherwise hide it.
                m.Rod(new(1.7f, 0.9f, z), new(1.84f, 0.9f, z), 0.45f, Mustard * 0.8f, 8);
            }
        });
        m.Cab(new(-0.7f, 1.9f, 2.2f), new(1.4f, 1, 1.4f));
        m.Box(new(0, 0.9f, 3.02f), new(1.5f, 0.8f, 0.1f), Iron);
        using (m.With(Finish.Lacquered))
        {
            m.Box(new(0, 0.8f, 2.3f), new(1.9f, 1.05f, 1.5f), Color.White, 0.08f);
            m.Box(new(0, 1.8f, 2.2f), new(3.4f, 0.14f, 1.8f), Color.White, 0.04f);
            m.Box(
                new(0, 1.7f, -0.9f),
                new(2.8f, 1.3f, 3.9f),
                Color.White * 0.92f,
                0.08f,
                new(1.24f, 1.14f),
                cell: 1.3f
            );
            // Four ribs, at z = -2.4, -1.4, -0.4 and 0.6. They are 3.05 wide against the skip's
            // 2.8, and so stand out 0.125 on each side.
            for (float z = -2.4f; z < 1; z += 1)
                m.Box(new(0, 1.8f, z), new(3.05f, 1.22f, 0.16f), Color.White * 0.78f, taper: new(1.2f, 1));
        }
        // The skip is a solid box, so this tile just above its top at y = 3 passes for the load.
        // It is narrower than the flared top, 2.8 * 1.24 = 3.47, which leaves a rim.
        m.Tile(new(0, 3.04f, -0.9f), 3.1f, 4.1f, Rust * 0.7f);
        // The stones are evenly spaced from z = -2.3 to 0.64, and only their size and sideways
        // place are left to the dice, so the heap has no long gaps and stays within the skip's
        // length.
        for (int stone = 0; stone < 8; stone++)
            m.Ball(
                new(m.Dice.Spread(0.9f), 3.1f, stone * 0.42f - 2.3f),
                m.Dice.Range(0.4f, 0.7f),
                Stonework.Ochre * 0.7f,
                Stonework.Ochre,
                0.7f,
                5,
                3,
                0.2f
            );
    }

    private static void AddDigger(MeshBuilder m)
    {
        m.Tracks(2.8f, 3.7f);
        m.Cylinder(new(0, 0.5f, 0), 0.9f, 0.4f, Iron, 10);
        m.Cab(new(-0.65f, 1.3f, 0.6f), new(1.1f, 1.25f, 1.4f));
        m.Box(new(0, 0.9f, -1.6f), new(2.4f, 0.85f, 0.5f), Iron, 0.12f);
        m.Cylinder(new(0.7f, 1.6f, -0.9f), 0.09f, 0.7f, Dark, 6);
        // The boom ends here, the arm starts here and the ram is fixed just above, so moving this
        // point bends all three together. The bucket doesn't follow: it has its own position, near
        // the arm's far end at z = 5.1.
        Vector3 elbow = new(0.45f, 3.7f, 3.1f);
        using (m.With(Finish.Lacquered))
        {
            m.Box(new(0, 0.85f, -0.2f), new(2.4f, 0.8f, 2.7f), Color.White, 0.1f);
            // The boom is set to the right, at x = 0.45, to pass the cab, whose side is at x =
            // -0.1.
            m.Beam(new(0.45f, 1.4f, 0.5f), elbow, 0.42f, 0.56f, Color.White, 0.05f);
            m.Beam(elbow, new(0.3f, 0.9f, 5.1f), 0.34f, 0.42f, Color.White, 0.05f);
        }
        m.Rod(new(0.45f, 2.9f, 1.5f), elbow + new Vector3(0, 0.5f, 0), 0.08f, Steel * 1.3f);
        m.Prism(new(0.3f, 0, 5), 1.2f, Iron, (-0.7f, 0), (0.3f, 0), (0.65f, 0.5f), (0.3f, 1), (-0.1f, 0.9f));
    }

    private static void AddDozer(MeshBuilder m)
    {
        m.Tracks(2.6f, 3.2f, 0.85f);
        m.Cab(new(0, 1.1f, -0.7f), new(1.5f, 1.15f, 1.4f));
        m.Cylinder(new(0.35f, 1.4f, 0.7f), 0.08f, 0.9f, Dark, 6);
        m.Box(new(0, 0.7f, 1.5f), new(1, 0.65f, 0.06f), Dark);
        // The finish lasts to the end of the method, so parts that are not lacquered have to come
        // before this line.
        using var _ = m.With(Finish.Lacquered);
        m.Box(new(0, 0.5f, 0), new(1.36f, 0.95f, 3), Color.White, 0.1f);
        // The pairs draw the blade's side, which is then stretched to 3.1 across. That is 0.15
        // more than the footing on each side.
        m.Prism(
            new(0, 0, 2),
            3.1f,
            Color.White * 0.75f,
            (-0.25f, 0),
            (0.35f, 0),
            (0, 0.5f),
            (0.2f, 1.15f),
            (-0.25f, 1.15f)
        );
    }

    private static void AddConveyor(MeshBuilder m)
    {
        // The belt climbs 3.4 over a length of 10, or 0.34 a metre. It is 3.36 high at x = 3.4 and
        // 1.79 at x = -1.2, which the posts of 3.3 and 1.8 below match. Those are written out, so
        // a new slope needs new posts.
        var (low, high) = (new Vector3(-5, 0.5f, 0), new Vector3(5, 3.9f, 0));
        foreach (float z in (float[])[-0.55f, 0.55f])
        {
            Vector3 side = Vector3.UnitZ * z;
            m.Beam(low + side, high + side, 0.16f, 0.3f, Teal);
            m.Beam(new(3.4f, 0, z * 1.2f), new(3.4f, 3.3f, z), 0.16f, 0.16f, Iron);
            m.Beam(new(-1.2f, 0, z), new(-1.2f, 1.8f, z), 0.16f, 0.16f, Iron);
        }
        m.Face(
            Vector3.UnitY,
            Dark * 1.2f,
            low - Vector3.UnitZ / 2,
            low + Vector3.UnitZ / 2,
            high + Vector3.UnitZ / 2,
            high - Vector3.UnitZ / 2
        );
        // Ten lumps, from 0.15 to 0.96 of the way up. The first is at x = -3.5, where the rim of
        // the hopper ends.
        for (float along = 0.15f; along < 1; along += 0.09f)
            m.Ball(
                Vector3.Lerp(low, high, along) + new Vector3(0, 0.1f, m.Dice.Spread(0.2f)),
                m.Dice.Range(0.14f, 0.26f),
                Stonework.Ochre,
                sides: 4,
                rings: 2,
                jitter: 0.2f
            );
        m.Box(new(-4.3f, 0, 0), new(1.1f, 1.5f, 1), Rust, 0.04f, new(1.5f, 1.5f));
        m.Tile(new(-4.3f, 1.51f, 0), 1.35f, 1.2f, Dark);
    }

    private static void AddCrusher(MeshBuilder m)
    {
        m.Box(default, new(4.2f, 0.3f, 4.2f), Concrete * 0.7f, 0.05f);
        m.Lattice(3.7f, 3.7f, 3.4f, 2, Iron * 1.3f);
        m.Box(new(0, 0.3f, 0), new(2.4f, 2.6f, 2.4f), Teal, 0.12f);
        m.Rod(new(0.3f, 1.5f, -1.5f), new(0.3f, 1.5f, -1.2f), 1, Red, 12);
        m.Box(new(0, 3.35f, 0), new(4.3f, 0.12f, 4.3f), Mustard * 0.85f);
        // The hopper starts at y = 3, below the deck at 3.35, so that it seems to pass through it
        // and no gap shows.
        m.Box(new(0, 3, 0), new(1.8f, 2.3f, 1.8f), Rust * 1.2f, 0.04f, new(2, 2));
        m.Tile(new(0, 5.31f, 0), 3.2f, 3.2f, Dark);
        // A stone's number scales its distance from the middle: the first lies at the centre and
        // the fifth 4 * 0.24 = 0.96 out, short of the tile's edge at 1.6.
        for (int stone = 0; stone < 5; stone++)
            m.Ball(
                (MeshBuilder.Spoke(stone, 4) * stone * 0.24f).AtHeight(5.3f),
                0.55f,
                Stonework.Ochre * 0.7f,
                Stonework.Ochre,
                0.7f,
                5,
                3,
                0.2f
            );
    }

    private static void AddSilo(MeshBuilder m)
    {
        m.Lattice(2.3f, 2.3f, 2.4f, 1, Iron * 1.3f);
        // Each pair is a radius and a height. The funnel widens until y = 2.4, the height of the
        // lattice that holds it, and the wall then goes straight up.
        m.Lathe(default, 12, Concrete * 0.9f, (0.25f, 0.9f), (1.55f, 2.4f), (1.55f, 5.4f));
        // The band is 0.03 wider than the wall; at the same radius the two surfaces would flicker.
        m.Lathe(default, 12, Red * 0.9f, (1.58f, 4.4f), (1.58f, 4.9f));
        m.Lathe(default, 12, Steel, (1.62f, 5.4f), (0.4f, 6), (0.4f, 6.2f), (0, 6.2f));
    }

    private static void AddCharges(MeshBuilder m)
    {
        m.Box(new(-0.3f, 0, 0), new(1, 0.6f, 0.85f), Wood, 0.04f);
        // The sticks run from x = -0.62 to 0.02, which centres them on the crate at -0.3. They
        // sink slightly into its lid at y = 0.6.
        for (int stick = 0; stick < 5; stick++)
            m.Rod(
                new(stick * 0.16f - 0.62f, 0.66f, -0.3f),
                new(stick * 0.16f - 0.62f, 0.66f, 0.3f),
                0.075f,
                Red * 1.15f
            );
        m.Box(new(0.55f, 0, 0), new(0.42f, 0.5f, 0.42f), Red, 0.03f);
        m.Rod(new(0.55f, 0.5f, 0), new(0.55f, 0.9f, 0), 0.03f, Steel, 4);
        m.Rod(new(0.35f, 0.9f, 0), new(0.75f, 0.9f, 0), 0.04f, Dark, 4);
    }

    private static void AddTape(MeshBuilder m)
    {
        // Only this end has a post. Where lengths are set end to end, the next one's post finishes
        // this one's tape.
        m.Box(new(-1.5f, 0, 0), new(0.09f, 0.95f, 0.09f), Iron);

        // The reflectors show the edge by night.
        using (m.Glowing(1.6f))
            m.Box(new(-1.5f, 0.95f, 0), new(0.15f), Orange);
        for (int stripe = 0; stripe < 6; stripe++)
            m.Beam(Sag(stripe), Sag(stripe + 1), 0.11f, 0.11f, stripe % 2 == 0 ? Red * 1.15f : Cream);

        // A parabola with its lowest point, 0.62, at 3. Both ends, 0 and 6, come to 0.62 + 9 *
        // 0.025 = 0.845, so the tapes of neighbouring lengths meet.
        static Vector3 Sag(int at) => new(at * 0.5f - 1.5f, 0.62f + (at - 3) * (at - 3) * 0.025f, 0);
    }
}
