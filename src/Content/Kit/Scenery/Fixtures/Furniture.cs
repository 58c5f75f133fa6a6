/*
 * Builds indoor furniture as static Fixture values, each tying a drawing method to a box footing
 * and, where needed, tints or a larger extent. The drawing methods stack boxes on the floor plane,
 * with heights chosen so that one part begins where the part under it ends. White parts inside a
 * Tinted scope take the fixture's tint; the others keep the colour given. Chair is a shared helper
 * that AddTable places twice.
 */
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Kit.Scenery;

/// <summary>What is found indoors.</summary>
public static class Furniture
{
    public static readonly Fixture Shelves = new("Shelves", AddShelves, Footing.Box(2.4f, 1.6f, 0.8f))
    {
        IsMetal = true,
    };
    public static readonly Fixture Counter = new("Counter", AddCounter, Footing.Box(2.4f, 1, 0.8f))
    {
        Tints = [Teal, Red * 0.9f, Wood],
    };
    /// <summary>
    /// The extent is deeper than the footing because the chairs, at z 0.75 either way, reach to
    /// about 0.98, well outside the table's own 0.9 depth.
    /// </summary>
    public static readonly Fixture Table = new("Table", AddTable, Footing.Box(1.5f, 0.8f, 0.9f))
    {
        Extent = new(1.6f, 2),
    };
    public static readonly Fixture Bed = new("Bed", AddBed, Footing.Box(1, 0.6f, 2))
    {
        Tints = [Teal * 1.1f, Olive, Blue],
    };
    public static readonly Fixture Lockers = new("Lockers", AddLockers, Footing.Box(2, 1.9f, 0.55f))
    {
        IsMetal = true,
        Tints = [Steel, Blue, Olive],
    };
    public static readonly Fixture Freezer = new("Freezer", AddFreezer, Footing.Box(2, 0.9f, 0.9f)) { IsMetal = true };

    /// <summary>A chair that faces -Z.</summary>
    public static void Chair(this MeshBuilder m, Color color)
    {
        m.Box(new(0, 0.4f, 0), new(0.42f, 0.06f, 0.42f), color);
        m.Box(new(0, 0, 0.2f), new(0.42f, 0.88f, 0.05f), color * 0.9f);
        m.Box(new(0, 0, -0.18f), new(0.38f, 0.4f, 0.04f), color * 0.6f);
    }

    private static void AddShelves(MeshBuilder m)
    {
        m.Box(default, new(2.4f, 1.6f, 0.08f), Steel);
        // The end panels narrow from 0.8 to 0.48 deep at the top, which is why the shelves below
        // get shallower as they rise.
        m.BothSides(() => m.Box(new(1.18f, 0, 0), new(0.06f, 1.6f, 0.8f), Steel * 1.2f, taper: new(1, 0.6f)));
        for (int shelf = 0; shelf < 3; shelf++)
        {
            // Shelves come out at heights 0.15, 0.65 and 1.15 with depths 0.84, 0.72 and 0.6.
            var (y, depth) = (0.15f + shelf * 0.5f, 0.84f - shelf * 0.12f);
            m.Box(new(0, y, 0), new(2.3f, 0.05f, depth), Cream * 0.85f);
            // Gives six slots, from -0.95 to 0.95; packets 0.28 wide on a 0.38 step leave gaps of
            // 0.1.
            for (float x = -0.95f; x < 1; x += 0.38f)
            {
                // The colour is picked before the chance is tested, so an empty slot uses up a
                // pick too. Moving this inside the test would shift the later dice results.
                Color packet = m.Dice.Pick(Red, Mustard, Teal, Blue, Cream);
                if (m.Dice.Chance(0.65f))
                    m.Box(new(x, y + 0.05f, 0), new(0.28f, m.Dice.Range(0.2f, 0.36f), depth - 0.1f), packet);
            }
        }
    }

    private static void AddCounter(MeshBuilder m)
    {
        using (m.With(Finish.Tinted))
            m.Box(default, new(2.3f, 0.9f, 0.7f), Color.White);
        m.Box(new(0, 0.9f, 0), new(2.45f, 0.08f, 0.85f), Cream, 0.03f);
        m.Box(new(0.6f, 0.98f, 0), new(0.5f, 0.3f, 0.45f), Iron, 0.03f, new(1, 0.5f));
        m.Tile(new(-0.5f, 0.99f, 0), 0.35f, 0.45f, Concrete);
        // The glowing strip starts at 1.28, the top of the iron box (0.98 + 0.3).
        using (m.Glowing(1.5f))
            m.Box(new(0.6f, 1.28f, 0), new(0.3f, 0.1f, 0.1f), Neon);
    }

    private static void AddTable(MeshBuilder m)
    {
        m.Box(new(0, 0.7f, 0), new(1.5f, 0.08f, 0.9f), Wood, 0.03f);
        m.BothSides(() => m.Box(new(0.6f, 0, 0), new(0.08f, 0.7f, 0.7f), Bark));
        m.Disc(new(-0.35f, 0.79f, 0.1f), 0.17f, Cream, sides: 7);
        m.Cylinder(new(0.3f, 0.78f, -0.1f), 0.06f, 0.2f, Teal, sides: 5);
        // Chairs face -Z, so the one at z 0.75 needs yaw 0 and the one at -0.75 needs 180 to face
        // the table: 90 - side * 90 gives both, before the random turn.
        for (int side = -1; side <= 1; side += 2)
            using (m.At(side * 0.25f, 0, side * 0.75f, yaw: 90 - side * 90 + m.Dice.Spread(30)))
                m.Chair(Red * 0.85f);
    }

    private static void AddBed(MeshBuilder m)
    {
        m.Box(new(0, 0.25f, 0), new(0.95f, 0.22f, 1.95f), Cream * 0.92f, 0.06f);
        m.Box(new(0, 0.46f, 0.7f), new(0.6f, 0.12f, 0.36f), Cream, 0.05f);
        m.Box(new(0, 0, 1), new(1, 0.8f, 0.06f), Steel);
        m.Box(new(0, 0, -1), new(1, 0.55f, 0.06f), Steel);
        // The cover is slightly wider than the mattress and ends at 0.51, above its 0.47 top, so
        // it wraps it without clashing. It is the only tinted part.
        using (m.With(Finish.Tinted))
            m.Box(new(0, 0.3f, -0.35f), new(1, 0.21f, 1.15f), Color.White, 0.05f);
    }

    private static void AddLockers(MeshBuilder m)
    {
        using var _ = m.With(Finish.Tinted);
        m.Box(default, new(2, 1.9f, 0.5f), Color.White * 0.7f, 0.03f);
        for (int i = 0; i < 4; i++)
        {
            // The origin sits at a door's edge and the door is drawn 0.22 to the side, so yaw
            // turns it about that edge. The third door stands open at 55 degrees, showing the
            // darker body behind.
            using var hinge = m.At(i * 0.48f - 0.94f, 0.1f, -0.27f, yaw: i == 2 ? 55 : 0);
            m.Box(new(0.22f, 0, 0), new(0.43f, 1.7f, 0.03f), Color.White * m.Dice.Range(0.88f, 1));
            m.Panel(new(0.22f, 1.35f, -0.025f), 0.26f, 0.14f, Dark);
        }
    }

    private static void AddFreezer(MeshBuilder m)
    {
        m.Box(default, new(2, 0.85f, 0.9f), Cream * 0.9f, 0.05f);
        m.Box(new(0, 0.5f, 0), new(2.02f, 0.14f, 0.92f), Blue);
        // The glass lies 0.01 above the body's top at 0.85, so it is not lost in that surface.
        using (m.Glowing(0.6f))
            m.BothSides(() => m.Tile(new(0.47f, 0.86f, 0), 0.84f, 0.7f, Color.Hex(0x86BCD0)));
    }
}
