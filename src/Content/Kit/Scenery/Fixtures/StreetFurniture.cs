/*
 * Builds street objects as fixtures, with fronts toward -Z and upright parts starting at the
 * ground. Post wraps the slim metal ones with a round footing, while the others set their footing
 * and options directly. Mesh methods only draw: a glowing surface is separate from the light that
 * Fittings adds, so their positions must be kept in step by hand. Lathe profiles are pairs of
 * radius and height, listed in order along the outline, and tinted parts are modelled in white.
 */
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Kit.Scenery;

/// <summary>What stands along a pavement.</summary>
public static class StreetFurniture
{
    /// <summary>Its arm reaches toward -Z.</summary>
    public static readonly Fixture Lamp = new("StreetLamp", AddLamp, Footing.Round(0.16f, 4))
    {
        IsMetal = true,
        Fittings = post => post.AddLamp(new(0, 3.5f, -1), Lamplight, 16, range: 11),
    };

    /// <summary>
    /// Passes no tints, so Post gives it plain white and the model's own colours stay unchanged.
    /// Hydrant does the same.
    /// </summary>
    public static readonly Fixture TrafficLight = Post("TrafficLight", AddTrafficLight, 0.14f, 3.2f);
    public static readonly Fixture RoadSign = Post("RoadSign", AddRoadSign, 0.08f, 2.2f, Red, Blue, Mustard);
    public static readonly Fixture Hydrant = Post("Hydrant", AddHydrant, 0.2f, 0.75f);
    public static readonly Fixture Bin = Post("Bin", AddBin, 0.33f, 0.95f, Olive, Steel, Teal * 0.8f);
    public static readonly Fixture Postbox = Post("Postbox", AddPostbox, 0.3f, 1.3f, Blue, Mustard * 0.9f);
    public static readonly Fixture Bench = new("Bench", AddBench, Footing.Box(1.7f, 0.9f, 0.6f));
    public static readonly Fixture Planter = new("Planter", AddPlanter, Footing.Box(1.8f, 0.9f, 0.9f))
    {
        Tints = [Mustard, Red * 1.2f, Cream],
    };
    /// <summary>
    /// The footing matches the table top's 0.55 radius. The chairs stand 0.85 m out, beyond it, and
    /// the extent of 2.2 makes room for them.
    /// </summary>
    public static readonly Fixture CafeTable = new("CafeTable", AddCafeTable, Footing.Round(0.55f, 2.4f))
    {
        Tints = [Red, Teal, Mustard],
        Extent = new(2.2f),
    };
    public static readonly Fixture Stall = new("Stall", AddStall, Footing.Box(2.6f, 2.4f, 1.3f))
    {
        Tints = [Red, Teal, Mustard, Blue],
    };

    /// <summary>
    /// The footing is shifted back to cover Z from 0.15 to 0.65, where the glass and posts stand,
    /// and leaves the space under the front of the roof outside it.
    /// </summary>
    public static readonly Fixture BusShelter = new("BusShelter", AddBusShelter, Footing.Box(3.2f, 2.4f, 0.5f, z: 0.4f))
    {
        IsMetal = true,
        Fittings = shelter => shelter.AddLamp(new(0.8f, 1.6f, -0.8f), Color.Hex(0xA8E4FF), 5, range: 7),
    };

    /// <summary>
    /// An empty tint list becomes a single white, which leaves the model's colours as they are.
    /// </summary>
    private static Fixture Post(
        string name,
        Action<MeshBuilder> model,
        float radius,
        float height,
        params Color[] tints
    ) =>
        new(name, model, Footing.Round(radius, height)) { IsMetal = true, Tints = tints is [] ? [Color.White] : tints };

    private static void AddLamp(MeshBuilder m)
    {
        m.Lathe(
            default,
            6,
            Iron,
            (0.2f, 0),
            (0.2f, 0.12f),
            (0.13f, 0.2f),
            (0.12f, 0.8f),
            (0.07f, 0.9f),
            (0.06f, 3.9f),
            (0, 3.95f)
        );
        m.Beam(new(0, 3.78f, 0), new(0, 3.98f, -0.9f), 0.08f, 0.08f, Iron);
        m.Lathe(new(0, 3.88f, -1), 8, Iron, (0.25f, 0), (0.23f, 0.06f), (0.08f, 0.18f), (0, 0.2f));
        // The bulb's underside is at 3.56 and the fixture's light at 3.5, just below it at the
        // same Z. Move the two together, or the glow and the light will part.
        using (m.With(Finish.Window, 3.2f))
            m.Lathe(new(0, 3.56f, -1), 8, Color.Hex(0xFFC070), (0, 0), (0.17f, 0.05f), (0.27f, 0.2f), (0.24f, 0.32f));
    }

    private static void AddTrafficLight(MeshBuilder m)
    {
        // Tilts the whole post, head and lamps as one, since the frame stays open until the method
        // ends.
        using var _ = m.At(0, 0, 0, pitch: 5, roll: 3);
        m.Lathe(default, 6, Iron, (0.16f, 0), (0.12f, 0.5f), (0.06f, 0.6f), (0.06f, 2.3f));
        m.Box(new(0, 2.2f, 0), new(0.4f, 1.05f, 0.32f), Mustard * 0.8f, 0.05f);
        // The head's front face is at Z -0.16, so the unlit panels at -0.17 sit just clear of it.
        m.Panel(new(0, 2.3f, -0.17f), 0.22f, 0.22f, Teal * 0.4f);
        m.Panel(new(0, 2.6f, -0.17f), 0.22f, 0.22f, Bark);
        using (m.Glowing(2.5f))
            m.Box(new(0, 2.9f, 0), new(0.22f, 0.22f, 0.4f), Color.Hex(0xF03828));
    }

    private static void AddRoadSign(MeshBuilder m)
    {
        using var lean = m.At(0, 0, 0, pitch: 8, roll: -5);
        m.Cylinder(default, 0.045f, 2, Steel, sides: 5);
        // Nested in the leaning frame, so the sign tilts with its pole. The pitch turns the
        // cylinder's flat end toward -Z, and from here local Y points out of the sign.
        using var face = m.At(0, 1.9f, -0.03f, pitch: -90);
        using (m.With(Finish.Tinted))
            m.Cylinder(default, 0.38f, 0.04f, Color.White);
        // At 0.05 along the sign's outward axis, the bar lies just in front of the 0.04 m thick
        // disc.
        m.Tile(new(0, 0.05f, 0), 0.5f, 0.13f, Cream);
    }

    private static void AddHydrant(MeshBuilder m)
    {
        m.Lathe(
            default,
            7,
            Red,
            (0.2f, 0),
            (0.2f, 0.07f),
            (0.14f, 0.09f),
            (0.14f, 0.5f),
            (0.19f, 0.52f),
            (0.14f, 0.63f),
            (0, 0.74f)
        );
        // One box passes through the body, whose radius there is 0.14, and sticks out 0.1 m on
        // each side as the two outlets.
        m.Box(new(0, 0.33f, 0), new(0.48f, 0.13f, 0.13f), Red);
    }

    private static void AddBin(MeshBuilder m)
    {
        using (m.With(Finish.Tinted))
            m.Lathe(default, 8, Color.White, (0.27f, 0), (0.32f, 0.8f), (0.35f, 0.8f), (0.35f, 0.88f), (0.28f, 0.88f));
        // The rim's opening has a radius of 0.28, so a ball of 0.29 plugs it and hides the hollow
        // inside. It comes after the tinted scope so that the rubbish keeps its own colour.
        m.Ball(new(0, 0.84f, 0), 0.29f, Dark, Slate, 0.5f, 6, 3, 0.1f);
        m.Box(new(0.08f, 0.9f, 0), new(0.2f, 0.12f, 0.16f), Cream * 0.85f);
    }

    private static void AddPostbox(MeshBuilder m)
    {
        m.Box(default, new(0.4f, 0.35f, 0.35f), Dark);
        using (m.With(Finish.Lacquered))
            m.Box(new(0, 0.3f, 0), new(0.62f, 0.95f, 0.55f), Color.White, 0.12f);
        // The body's front is at Z -0.275, and both panels lie 0.01 m before it to stay visible.
        m.Panel(new(0, 0.95f, -0.285f), 0.36f, 0.07f, Dark);
        m.Panel(new(0, 0.55f, -0.285f), 0.28f, 0.24f, Cream);
    }

    private static void AddBench(MeshBuilder m)
    {
        for (int i = -1; i <= 1; i++)
            m.Box(new(0, 0.42f, i * 0.17f), new(1.7f, 0.05f, 0.14f), m.Vary(Wood));
        for (int i = 0; i < 2; i++)
            m.Box(new(0, 0.58f + i * 0.19f, 0.3f), new(1.7f, 0.15f, 0.05f), m.Vary(Wood));
        m.BothSides(() =>
        {
            // Legs end at 0.42, where the seat slats begin. The taller posts stand behind the back
            // slats, so the bench faces -Z.
            m.Box(new(0.7f, 0, 0), new(0.08f, 0.42f, 0.5f), Dark);
            m.Box(new(0.7f, 0, 0.35f), new(0.08f, 0.9f, 0.06f), Dark);
        });
    }

    private static void AddPlanter(MeshBuilder m)
    {
        m.Box(default, new(1.8f, 0.5f, 0.9f), Concrete * 0.9f, 0.05f);
        m.Tile(new(0, 0.51f, 0), 1.56f, 0.66f, Bark);
        for (int i = -1; i <= 1; i++)
            m.Ball(
                new(i * 0.5f, 0.62f, 0),
                m.Dice.Range(0.28f, 0.38f),
                Color.Hex(0x3F6238),
                Color.Hex(0x6F8A48),
                0.8f,
                6,
                3,
                0.14f
            );
        // Opened only after the box, soil and leaves, so just the flowers change with the tint.
        // They float at 0.85 to 0.95 m, about the height of the leaf tops.
        using var _ = m.With(Finish.Tinted);
        for (int i = 0; i < 12; i++)
            m.Disc(
                new(m.Dice.Spread(0.7f), m.Dice.Range(0.85f, 0.95f), m.Dice.Spread(0.22f)),
                0.07f,
                Color.White,
                sides: 4
            );
    }

    private static void AddCafeTable(MeshBuilder m)
    {
        m.Lathe(
            default,
            8,
            Cream * 0.9f,
            (0.25f, 0),
            (0.04f, 0.06f),
            (0.04f, 0.7f),
            (0.55f, 0.7f),
            (0.55f, 0.76f),
            (0, 0.76f)
        );
        for (int i = 0; i < 3; i++)
            using (m.At(0, 0, 0, yaw: i * 120 + m.Dice.Spread(20)))
            using (m.At(0, 0, 0.85f))
                m.Chair(Iron * 1.3f);
        using var tilt = m.At(0, 0.7f, 0, pitch: 7);
        m.Cylinder(default, 0.03f, 1.6f, Steel, sides: 4);
        // Eight panels, an even number, let tinted and cream alternate all the way round; an odd
        // number would put two tinted ones side by side. Each panel runs from a rim point to the
        // next and up to the peak.
        for (int i = 0; i < 8; i++)
            using (m.With(i % 2 == 0 ? Finish.Tinted : Finish.Matte))
                m.Face(Vector3.UnitY, i % 2 == 0 ? Color.White : Cream, Rim(i), Rim(i + 1), new(0, 1.7f, 0));

        // Index 8 is a full turn and so lands on point 0, which closes the canopy after the last
        // panel.
        static Vector3 Rim(int i) => (MeshBuilder.Spoke(i, 8) * 1.05f).AtHeight(1.3f);
    }

    private static void AddStall(MeshBuilder m)
    {
        m.Box(default, new(2.5f, 0.8f, 1.2f), Wood * 0.85f, 0.03f);
        for (int tray = -1; tray <= 1; tray++)
        {
            // Picked once per tray, so a tray holds a single kind of fruit.
            Color fruit = m.Dice.Pick(Red, Orange, Color.Hex(0x86A548), Mustard);
            m.Box(new(tray * 0.8f, 0.8f, -0.3f), new(0.7f, 0.12f, 0.6f), Wood * 1.15f);
            for (int i = 0; i < 4; i++)
                m.Ball(
                    new(tray * 0.8f + m.Dice.Spread(0.22f), 0.96f, m.Dice.Range(-0.5f, -0.1f)),
                    0.12f,
                    fruit,
                    sides: 4,
                    rings: 2
                );
        }
        m.BothSides(() => m.Box(new(1.2f, 0, 0.5f), new(0.08f, 2.35f, 0.08f), Bark));
        // Hinged at the top of the back posts, so the awning slopes down toward the front.
        using var slope = m.At(0, 2.35f, 0.5f, pitch: -14);
        // Seven strips of 0.39 m cover 2.73 m, a little more than the 2.5 m counter. The odd
        // number puts a tinted strip at both ends.
        for (int i = 0; i < 7; i++)
            using (m.With(i % 2 == 0 ? Finish.Tinted : Finish.Matte))
                m.Box(new((i - 3) * 0.39f, 0, -0.3f), new(0.39f, 0.05f, 1.3f), i % 2 == 0 ? Color.White : Cream);
    }

    private static void AddBusShelter(MeshBuilder m)
    {
        m.Box(new(0, 2.2f, 0.1f), new(3.4f, 0.12f, 1.3f), Teal * 0.85f, 0.05f);
        m.RustSpots(new(0, 2.32f, 0.1f), new(1.3f, 0.4f), 3);
        m.BothSides(() => m.Box(new(1.55f, 0, 0.55f), new(0.1f, 2.2f, 0.1f), Iron));
        m.Box(new(-0.5f, 0.42f, 0.3f), new(1.8f, 0.07f, 0.4f), Wood);
        using (m.With(Finish.Glossy))
            m.Box(new(0, 0.3f, 0.55f), new(3, 1.8f, 0.05f), Glass * 1.4f);
        // Glass, poster and red block share one centre plane but grow deeper, 0.05, 0.1 and 0.12,
        // so each stands out from the last on both faces. Equal depths would make their surfaces
        // flicker.
        using (m.Glowing(0.7f))
            m.Box(new(1, 0.45f, 0.55f), new(0.9f, 1.45f, 0.1f), Color.Hex(0xA8D4E0));
        m.Box(new(1, 0.9f, 0.55f), new(0.5f, 0.6f, 0.12f), Red);
    }
}
