/*
 * Builds site equipment as static fixtures and offers three MeshBuilder extensions, Lattice,
 * Tracks and Cab, as parts for larger machines. The extensions take their sizes from the caller
 * and work out the positions, while the Add methods use fixed measures. Tanks and pipes are turned
 * or drawn as rods along X to match their footings. White parts under the Tinted or Lacquered
 * finish take the fixture's tint, and glowing parts are drawn in a scope of their own.
 */
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Kit.Scenery;

/// <summary>What any site far from town runs on, and the parts that heavy plant is made of.</summary>
public static class Machinery
{
    public static readonly Fixture Generator = new("Generator", AddGenerator, Footing.Box(2.2f, 1.4f, 1.2f))
    {
        IsMetal = true,
        Tints = [Mustard * 0.9f, Red * 0.9f, Olive],
    };

    /// <summary>
    /// The name given to the fixture differs from the field's, as it does for Cabin, so renaming
    /// one does not change the other.
    /// </summary>
    public static readonly Fixture FuelTank = new("LyingTank", AddFuelTank, Footing.Box(5.2f, 2.4f, 2.1f))
    {
        IsMetal = true,
        Tints = [Concrete, Red * 0.85f, Teal],
    };

    public static readonly Fixture Pipeline = new("Pipeline", AddPipeline, Footing.Box(4, 1, 0.8f)) { IsMetal = true };

    public static readonly Fixture CableDrum = new("CableDrum", AddCableDrum, Footing.Round(0.7f, 1.1f))
    {
        Variation = 0.15f,
    };

    public static readonly Fixture Cabin = new("SiteCabin", AddCabin, Footing.Box(6, 2.7f, 2.8f))
    {
        IsMetal = true,
        IsBuilding = true,
        Tints = [Blue, Teal, Cream * 0.85f, Mustard * 0.85f],
        Fittings = cabin => cabin.AddLamp(new(-1.6f, 2.3f, -2.3f), Lamplight, 9, range: 8.5f),
    };

    public static readonly Fixture Console = new("Console", AddConsole, Footing.Box(2, 1.5f, 0.9f)) { IsMetal = true };

    /// <summary>A square tower of braced legs, standing on the origin.</summary>
    public static void Lattice(this MeshBuilder m, float foot, float top, float height, int stages, Color color)
    {
        // Each side draws only its leg at corner -1; the next turn of 90 degrees supplies the
        // other, so the tower has four legs and not eight.
        for (int side = 0; side < 4; side++)
        {
            using var _ = m.At(0, 0, 0, yaw: 90 * side);
            m.Beam(At(0, -1), At(stages, -1), 0.14f, 0.14f, color);
            for (int stage = 0; stage < stages; stage++)
            {
                // Gives -1 on even stages and 1 on odd ones, so the braces zigzag and each starts
                // at the corner where the last one ended.
                int lean = stage % 2 * 2 - 1;
                m.Beam(At(stage, lean), At(stage + 1, -lean), 0.07f, 0.07f, color * 0.85f);
                m.Beam(At(stage + 1, -1), At(stage + 1, 1), 0.09f, 0.09f, color);
            }
        }

        Vector3 At(int stage, int corner)
        {
            // The cast keeps the fraction; whole-number division would give 0 until the last
            // stage. With foot 2, top 1, height 8 and 4 stages, stage 2 has a half width of 0.75
            // at height 4. There must be at least one stage, as zero would divide 0 by 0 and give
            // NaN.
            float half = float.Lerp(foot, top, (float)stage / stages) / 2;
            return new(corner * half, height * stage / stages, -half);
        }
    }

    /// <summary>A pair of caterpillar tracks along Z.</summary>
    public static void Tracks(this MeshBuilder m, float width, float length, float height = 0.75f) =>
        m.BothSides(() =>
        {
            // Sets the track's outer face about level with half the width: 0.3 in from it, with a
            // track 0.62 wide.
            float x = width / 2 - 0.3f;
            m.Box(new(x, 0, 0), new(0.62f, height, length), Dark, bevel: height * 0.35f);
            for (float z = 0.45f - length / 2; z < length / 2 - 0.3f; z += 0.42f)
                m.Box(new(x, height - 0.02f, z), new(0.66f, 0.06f, 0.14f), Iron);
            // The step places four wheels, the first and last 0.5 from the ends: length 4 gives
            // -1.5, -0.5, 0.5 and 1.5. The length must be more than 1, or the step is not positive
            // and the loop cannot advance to its end.
            for (float z = 0.5f - length / 2; z < length / 2; z += (length - 1) / 3)
                m.Rod(new(x, height / 2, z), new(x + 0.34f, height / 2, z), height * 0.28f, Steel);
        });

    /// <summary>A glazed cab in the model's tint, with an amber beacon.</summary>
    public static void Cab(this MeshBuilder m, Vector3 foot, Vector3 size)
    {
        // The glass is drawn at full height but 4% narrower, so the painted lower part, 38% of the
        // height, encloses it and only the upper part shows.
        using (m.With(Finish.Glossy))
            m.Box(foot, size * new Vector3(0.96f, 1, 0.96f), Glass, taper: new(0.9f, 0.8f));
        using (m.With(Finish.Lacquered))
        {
            m.Box(foot, size with { Y = size.Y * 0.38f }, Color.White, 0.06f);
            m.Box(foot + Vector3.UnitY * size.Y, new(size.X * 0.96f, 0.12f, size.Z * 0.88f), Color.White, 0.05f);
        }
        // The beacon starts on top of the roof slab, which is 0.12 thick, and a quarter of the
        // width off centre.
        using (m.Glowing(1.4f))
            m.Cylinder(foot + new Vector3(size.X / 4, size.Y + 0.12f, 0), 0.1f, 0.16f, Orange, 6);
    }

    private static void AddGenerator(MeshBuilder m)
    {
        m.Box(default, new(2.2f, 0.2f, 1.2f), Dark);
        using (m.With(Finish.Lacquered))
            m.Box(new(0, 0.2f, 0), new(2, 1, 1.05f), Color.White, 0.08f);
        // One loop draws two grilles: bars climbing the front at -Z, and bars running along the
        // top from x 0.1 to 0.74.
        for (int slat = 0; slat < 5; slat++)
        {
            m.Box(new(-0.4f, 0.36f + slat * 0.14f, -0.53f), new(0.9f, 0.06f, 0.04f), Dark);
            m.Box(new(0.1f + slat * 0.16f, 1.2f, 0), new(0.08f, 0.03f, 0.7f), Dark);
        }
        m.Cylinder(new(-0.6f, 1.2f, 0.2f), 0.09f, 0.55f, Rust, 6);
        m.Box(new(0.55f, 0.55f, -0.54f), new(0.5f, 0.45f, 0.05f), Iron);
        using (m.Glowing(2))
            m.Box(new(0.55f, 0.8f, -0.57f), new(0.26f, 0.1f, 0.04f), Neon);
    }

    private static void AddFuelTank(MeshBuilder m)
    {
        m.BothSides(() =>
        {
            m.Box(new(1.5f, 0, 0), new(0.5f, 0.7f, 1.9f), Concrete * 0.7f, 0.05f, new(1, 0.8f));
            m.Rod(new(1.42f, 1.35f, 0), new(1.58f, 1.35f, 0), 1.05f, Iron, 12);
        });
        using (m.With(Finish.Lacquered))
        using (m.At(2.6f, 1.35f, 0, roll: 90))
            m.Lathe(default, 12, Color.White, (0, 0), (0.65f, 0.12f), (1, 0.5f), (1, 4.7f), (0.65f, 5.08f), (0, 5.2f));
        m.Cylinder(new(0, 2.28f, 0), 0.34f, 0.22f, Iron);
        m.Rod(new(0.7f, 2.3f, 0), new(0.7f, 2.65f, 0), 0.05f, Steel);
        m.Cylinder(new(0.7f, 2.62f, 0), 0.2f, 0.05f, Red);
        // The roll of 45 stands the square plate on its corner, and the pitch leans it along the
        // curve of the tank.
        using (m.At(0, 1.6f, -1, pitch: 14, roll: 45))
            m.Block(default, new(0.5f, 0.5f, 0.06f), Mustard);
    }

    private static void AddPipeline(MeshBuilder m)
    {
        // The pipes run the full 4 of the footing, so copies set 4 apart meet end to end. The
        // collar below is drawn at one end only, giving one per joint.
        m.Rod(new(-2, 0.68f, 0.15f), new(2, 0.68f, 0.15f), 0.24f, Steel, 8);
        m.Rod(new(-2, 0.55f, -0.28f), new(2, 0.55f, -0.28f), 0.11f, Mustard * 0.85f, 6);
        m.Rod(new(1.86f, 0.68f, 0.15f), new(2, 0.68f, 0.15f), 0.32f, Rust, 8);
        m.BothSides(() => m.Box(new(1.1f, 0, 0), new(0.22f, 0.48f, 0.9f), Iron));
    }

    private static void AddCableDrum(MeshBuilder m)
    {
        // The parts are stacked, each starting where the last ends: 0.12, then 0.82, then 0.94.
        m.Cylinder(default, 0.72f, 0.12f, Wood * 0.8f, 10);
        m.Cylinder(new(0, 0.12f, 0), 0.52f, 0.7f, Dark * 1.3f, 10);
        m.Cylinder(new(0, 0.82f, 0), 0.72f, 0.12f, Wood, 10);
        m.Cylinder(new(0, 0.94f, 0), 0.16f, 0.02f, Dark, 6);
        m.BothSides(() => m.Box(new(0.4f, 0.94f, 0), new(0.1f, 0.03f, 1), Wood * 0.75f));
    }

    private static void AddCabin(MeshBuilder m)
    {
        m.Box(default, new(5.6f, 0.35f, 2.4f), Dark);
        using (m.With(Finish.Tinted))
            m.Box(new(0, 0.3f, 0), new(6, 2.3f, 2.8f), Color.White, 0.08f, cell: 1.5f);
        m.Box(new(0, 2.55f, 0), new(6.2f, 0.16f, 3), Steel, 0.05f, cell: 1.6f);
        // Nine roof ribs, from -2.6 to 2.6.
        for (float x = -2.6f; x < 3; x += 0.65f)
            m.Box(new(x, 2.7f, 0), new(0.1f, 0.05f, 2.7f), Steel * 0.8f);
        m.Box(new(1.7f, 2.7f, 0.3f), new(0.9f, 0.4f, 0.8f), Concrete, 0.05f);
        // Moves the origin to the front wall at floor height, so door and windows are placed along
        // the wall. The door's x of -1.6 is repeated by the step below and by the lamp in Cabin's
        // fittings; move all three together.
        using (m.At(0, 0.3f, -1.4f))
        {
            m.Door(-1.6f, Red * 0.9f);
            m.Windows(3.6f, 0.9f, Cream, x: 1, height: 0.9f);
        }
        m.Box(new(-1.6f, 0, -1.75f), new(1.4f, 0.28f, 0.7f), Steel * 0.8f, 0.03f);
    }

    private static void AddConsole(MeshBuilder m)
    {
        m.Box(default, new(2, 0.85f, 0.9f), Steel, 0.05f);
        // The narrower, leaning top slopes the front face back by about 0.21 over 0.7, close to
        // the 17 degrees given to the screens, so they lie nearly flat against it.
        m.Box(new(0, 0.85f, 0.25f), new(2, 0.7f, 0.36f), Iron, 0.04f, new(1, 0.4f), new(0, 0.1f));
        using var _ = m.Glowing(1.3f);
        for (int screen = -1; screen <= 1; screen++)
        {
            using (m.At(screen * 0.62f, 0.98f, 0.08f, pitch: 17))
                m.Panel(default, 0.5f, 0.42f, screen == 1 ? Red : Neon * 0.8f);
            m.Tile(new(screen * 0.6f, 0.86f, -0.2f), 0.3f, 0.08f, Mustard);
        }
    }
}
