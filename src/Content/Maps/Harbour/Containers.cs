/*
 * Builds the container fixtures of the harbour and piles them up on a map. Of wraps each model
 * with the footing, material and tints they share; AddBox makes the body and doors and calls
 * AddLivery for the painted marks, while AddHome dresses a shut box as a dwelling. Stack picks
 * from Shut and raises each tier by Pitch.Y. Models are measured in metres, whereas Pitch is
 * already in world units.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Maps.Harbour;

/// <summary>Shipping containers, which lie along X with their doors to the east.</summary>
internal static class Containers
{
    /// <summary>In world units, with the gap to a neighbour.</summary>
    public static readonly Vector3 Pitch = new Vector3(Length + 0.2f, Height, Width + 0.12f) * Fixture.UnitsPerMetre;

    private const float Length = 6;
    private const float Width = 2.3f;
    private const float Height = 2.15f;

    /// <summary>
    /// Of hands this array to the fixtures, and static initialisers run in textual order, so it
    /// must stay above Shut, Forced and Home or they would get null.
    /// </summary>
    private static readonly Color[] Lines =
    [
        Red * 0.9f,
        Blue * 0.9f,
        Teal * 0.9f,
        Mustard * 0.8f,
        Rust * 1.3f,
        Concrete * 0.9f,
        Color.Hex(0x487850),
        Orange * 0.8f,
        Slate * 1.3f,
    ];

    public static readonly Fixture[] Shut = Fixture.Variants(
        3,
        i => Of($"Container{i}", m => AddBox(m, i, isOpen: false))
    );
    public static readonly Fixture Forced = Of("ForcedContainer", m => AddBox(m, 1, isOpen: true));
    public static readonly Fixture Home = Of(
        "ContainerHome",
        AddHome,
        home => home.AddLamp(new(0, 2, -2.6f), Lamplight, 10, range: 9)
    );

    /// <summary>Stands a pile of them, none quite square on the one below.</summary>
    public static void Stack(this MapPlan map, float x, float z, int tiers, float foot = 0)
    {
        // Tier 0 stands at foot and tier 1 one box height above it. The turn grows looser on the
        // way up, with a spread of 0.6 at the bottom and 1.6 on the next tier, and a half turn may
        // put the doors to the west.
        for (int tier = 0; tier < tiers; tier++)
            map.Put(
                map.Dice.Pick(Shut),
                x + map.Dice.Spread(0.12f),
                z,
                map.Dice.Pick(0, 180) + map.Dice.Spread(0.6f + tier),
                y: foot + tier * Pitch.Y
            );
    }

    private static Fixture Of(string name, Action<MeshBuilder> model, Action<SceneObject>? fittings = null) =>
        new(name, model, Footing.Box(Length, Height, Width))
        {
            IsBuilding = true,
            IsMetal = true,
            Material = Materials.Tall,
            Tints = Lines,
            Fittings = fittings,
        };

    private static void AddBox(MeshBuilder m, int livery, bool isOpen)
    {
        using (m.With(Finish.Tinted))
        {
            m.Box(default, new(Length - 0.14f, Height - 0.06f, Width - 0.14f), Color.White * 0.74f, cell: 2);
            // Thirteen ribs run from -2.58 to 2.58. They are 0.1 wider than the core, so they
            // stand 0.05 proud on each long side.
            for (int rib = -6; rib <= 6; rib++)
                m.Box(
                    new(rib * 0.43f, 0.1f, 0),
                    new(0.22f, Height - 0.11f, Width - 0.04f),
                    m.Vary(Color.White * 0.92f, 0.04f)
                );
            for (int side = -1; side <= 1; side += 2)
            {
                m.Box(new(0, Height - 0.14f, side * (Width / 2 - 0.05f)), new(Length, 0.15f, 0.13f), Color.White);
                m.Box(
                    new(side * (Length / 2 - 0.06f), Height - 0.14f, 0),
                    new(0.13f, 0.15f, Width - 0.23f),
                    Color.White
                );
                m.BothSides(() =>
                    m.Box(
                        new(Length / 2 - 0.07f, 0, side * (Width / 2 - 0.06f)),
                        new(0.2f, Height + 0.03f, 0.2f),
                        Color.White * 0.6f
                    )
                );
            }
        }
        m.RustSpots(new(0, Height + 0.005f, 0), new(2.5f, 0.7f), 2 + livery * 2, radius: 0.26f);
        // The turn comes before the step out to the face, so the same marks land on both long
        // sides.
        foreach (float yaw in new[] { 0, 180 })
            using (m.At(0, 0, 0, yaw))
            using (m.At(0, 0, -Width / 2))
                AddLivery(m, livery);
        // This frame lasts to the end of the method, so parts measured from the middle of the box
        // have to come before it.
        using var _ = m.At(Length / 2, 0, 0, yaw: -90);
        if (isOpen)
            m.Panel(new(0, 0.1f, -0.02f), Width - 0.3f, Height - 0.3f, Dark * 0.5f);
        m.BothSides(() =>
        {
            // With the origin at the hinge, yaw swings the leaf about its outer edge. Shut, it
            // spans 0.03 to 1.03 from the middle, which leaves a 0.06 gap between the pair.
            using var hinge = m.At(Width / 2 - 0.1f, 0.1f, 0, yaw: isOpen ? -125 : 0);
            using (m.With(Finish.Tinted))
                m.Box(new(-0.52f, 0, 0), new(1, Height - 0.3f, 0.06f), Color.White * 0.88f);
            foreach (float x in new[] { -0.3f, -0.75f })
                m.Panel(new(x, 0, -0.05f), 0.06f, Height - 0.3f, Steel * 1.4f);
        });
    }

    /// <summary>
    /// The origin must already lie on the face with -Z pointing outward; the 0.01 offsets lift the
    /// paint clear of it. Any livery other than 0 or 1 gets the ring.
    /// </summary>
    private static void AddLivery(MeshBuilder m, int livery)
    {
        Color paint = Cream * 0.9f;
        m.Panel(new(2.3f, 1.6f, -0.01f), 0.7f, 0.16f, paint);
        if (livery == 0)
            m.Panel(new(-0.4f, 0.85f, -0.01f), 4, 0.4f, paint);
        else if (livery == 1)
            for (int bar = 0; bar < 3; bar++)
                using (m.At(bar * 0.55f - 2, 0.6f, -0.01f, roll: -20))
                    m.Panel(default, 0.32f, 1.1f, paint);
        else
            using (m.At(-1.6f, 1.1f, -0.01f, pitch: -90))
                m.Ring(default, 0.3f, 0.58f, paint, sides: 8);
    }

    private static void AddHome(MeshBuilder m)
    {
        AddBox(m, 2, isOpen: false);
        using (m.At(0, 0, -Width / 2))
        {
            m.Window(1.5f, 0.8f, 1.2f, 0.7f, Glazing.Lit, Cream);
            m.Shutter(-0.1f, 0.9f, 1.7f, Wood);
            m.Awning(0.8f, Height, 8, Blue);
        }
        // Roof pieces start from Height, so they follow if the box is resized.
        m.Cylinder(new(-2, Height, 0.4f), 0.12f, 1, Iron, sides: 5);
        m.Cylinder(new(2, Height, 0.3f), 0.4f, 0.7f, Blue);
        using (m.At(0, Height + 0.25f, 0.1f, pitch: -18))
        using (m.With(Finish.Glossy))
            m.Box(default, new(1.8f, 0.06f, 1.1f), Glass * 1.2f);
    }
}
