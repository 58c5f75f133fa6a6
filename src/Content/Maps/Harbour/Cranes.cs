/*
 * Models the harbour's cranes and the machines that work beside them. Crane makes both cranes from
 * one recipe, in which reach sets the length of the boom: AddCrane stands an AddPortal frame at
 * each end of the gauge, then lays girders, hoist and cab across them. The other fixtures pair one
 * Add method with a footing. White parts under Finish.Lacquered leave the colour to Tints, and
 * lamps are added apart from the mesh, through Fittings.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Maps.Harbour;

/// <summary>What lifted the cargo. The cranes are open frames that can be walked under and seen through.</summary>
internal static class Cranes
{
    /// <summary>From the middle of a crane to its legs, in metres.</summary>
    public const float HalfGauge = 4.5f;

    private const float HalfBase = 3;
    private const float Girder = 6;
    private static readonly Color Floodlit = Color.FromLinear(0.8f, 0.9f, 1);

    /// <summary>Its boom reaches over the water toward +Z.</summary>
    public static readonly Fixture Quayside = Crane("QuayCrane", reach: 15, Red, Blue * 1.1f);
    /// <summary>
    /// The reach ends one metre past the legs, so the girders are even on both sides and AddCrane
    /// leaves out the apex and stays.
    /// </summary>
    public static readonly Fixture Gantry = Crane("YardGantry", reach: HalfGauge + 1, Mustard * 0.9f);

    public static readonly Fixture Forklift = new("Forklift", AddForklift, Footing.Box(1.3f, 2.1f, 2.3f))
    {
        IsMetal = true,
        Tints = [Mustard, Orange * 0.9f, Teal],
    };
    public static readonly Fixture Trailer = new("Trailer", AddTrailer, Footing.Box(6.4f, 1, 2.1f)) { IsMetal = true };
    public static readonly Fixture Mast = new("LightMast", AddMast, Footing.Round(0.45f, 5))
    {
        IsMetal = true,
        Fittings = mast => mast.AddLamp(new(0, 3.8f, -0.8f), Color.FromLinear(1, 0.56f, 0.18f), 46, range: 16),
    };

    /// <summary>
    /// Each leg has its own footing, at 3 either way in X and 4.5 either way in Z, so the space
    /// between stays open. Its 1.8 by 0.7 plan matches the yellow block in AddPortal and has to
    /// follow it.
    /// </summary>
    private static Fixture Crane(string name, float reach, params Color[] paints) =>
        new(
            name,
            m => AddCrane(m, reach),
            [
                .. from x in new[] { -HalfBase, HalfBase }
                from z in new[] { -HalfGauge, HalfGauge }
                select Footing.Box(1.8f, Girder, 0.7f, x, z),
            ]
        )
        {
            IsMetal = true,
            Tints = paints,
            Fittings = crane => crane.AddLamp(new(0, 3.4f, -1), Floodlit, 34, range: 16),
        };

    private static void AddCrane(MeshBuilder m, float reach)
    {
        foreach (float z in new[] { -HalfGauge, HalfGauge })
            using (m.At(0, 0, z))
                AddPortal(m);
        m.BothSides(() =>
        {
            // The girder runs from HalfGauge + 1 behind the middle to reach in front. At a reach
            // of 15 the length is 20.5 and the centre 4.75, so it spans -5.5 to 15.
            using (m.With(Finish.Lacquered))
                m.Box(
                    new(0.9f, Girder, (reach - HalfGauge - 1) / 2),
                    new(0.3f, 0.5f, reach + HalfGauge + 1),
                    Color.White,
                    0.04f
                );
            // A brace covers 1.5 of Z, so stopping short of reach - 1.5 keeps its far end on the
            // girder. A reach of 15 gives six and 5.5 gives three, and the mirrored side crosses
            // them.
            for (float z = -HalfGauge; z < reach - 1.5f; z += 3)
                m.Beam(new(-0.9f, Girder + 0.2f, z), new(0.9f, Girder + 0.2f, z + 1.5f), 0.08f, 0.08f, Cream);
            m.Rod(new(0.7f, Girder, 1), new(1.4f, 4, 1), 0.03f, Dark, 3);
            // This leaves just the lambda, so the hoist and cab below are still built. The
            // gantry's 5.5 is under the limit of 9, while the quay crane's 15 goes on to the
            // stays.
            if (reach < 2 * HalfGauge)
                return;
            var apex = new Vector3(0.2f, Girder + 2.6f, HalfGauge);
            m.Beam(new(HalfBase - 0.6f, Girder, HalfGauge), apex, 0.22f, 0.22f, Cream);
            m.Rod(apex, new(0.9f, Girder + 0.5f, reach - 1), 0.05f, Iron, 4);
            m.Rod(apex, new(0.9f, Girder + 0.5f, -HalfGauge), 0.05f, Iron, 4);
        });
        m.Box(new(0, 3.8f, 1), new(4, 0.25f, 0.7f), Mustard, 0.05f);
        m.Box(new(0, Girder - 1.2f, 2.8f), new(1.4f, 1.2f, 1.5f), Cream, 0.1f);
        using (m.With(Finish.Window, 1.2f))
            m.Box(new(0, Girder - 0.8f, 2.8f), new(1.44f, 0.45f, 1.54f), LitWindow);
    }

    private static void AddPortal(MeshBuilder m)
    {
        // The crossbeam tops out at Girder, the height at which AddCrane lays the booms.
        using (m.With(Finish.Lacquered))
            m.Box(new(0, Girder - 0.45f, 0), new(2 * HalfBase - 0.6f, 0.45f, 0.42f), Color.White, 0.04f);
        m.BothSides(() =>
        {
            m.Box(new(HalfBase, 0.2f, 0), new(1.8f, 0.6f, 0.7f), Mustard, 0.06f);
            for (int stripe = -1; stripe <= 1; stripe++)
            {
                // Slightly taller and deeper than the yellow block, so the stripes show over its
                // faces.
                m.Box(
                    new(HalfBase + stripe * 0.55f - 0.12f, 0.2f, 0),
                    new(0.24f, 0.61f, 0.72f),
                    Dark,
                    lean: new(0.24f, 0)
                );
                m.Rod(
                    new(HalfBase + stripe * 0.6f, 0.25f, -0.25f),
                    new(HalfBase + stripe * 0.6f, 0.25f, 0.25f),
                    0.25f,
                    Iron
                );
            }
            using var _ = m.With(Finish.Lacquered);
            // The leg leans in by 0.5 over its 5.2 of height, so at 3.8 up its centre is about 0.3
            // inward, which is where the brace starts.
            m.Box(new(HalfBase, 0.8f, 0), new(0.55f, Girder - 0.8f, 0.48f), Color.White, 0.05f, lean: new(-0.5f, 0));
            m.Beam(new(HalfBase - 0.3f, 3.8f, 0), new(1, Girder - 0.3f, 0), 0.18f, 0.18f, Color.White);
        });
    }

    private static void AddForklift(MeshBuilder m)
    {
        m.Axle(0.6f, 1.3f, 0.9f);
        m.Axle(-0.7f, 1.25f, 0.75f);
        using (m.With(Finish.Lacquered))
        {
            m.Box(new(0, 0.25f, 0), new(1.15f, 0.55f, 2), Color.White, 0.08f);
            m.Box(new(0, 0.3f, -0.85f), new(1.25f, 0.9f, 0.6f), Color.White, 0.14f);
        }
        m.Box(new(0, 0.8f, -0.25f), new(0.55f, 0.35f, 0.5f), Dark, 0.05f);
        // The bars run from -0.55 to 0.53 in Z, right above the rear posts and the tops of the
        // leaning front posts, so the lean of -0.22 depends on this spacing.
        for (int bar = 0; bar < 4; bar++)
            m.Box(new(0, 2, bar * 0.36f - 0.55f), new(1.1f, 0.06f, 0.1f), Iron);
        m.BothSides(() =>
        {
            m.Box(new(0.5f, 0.8f, -0.55f), new(0.08f, 1.2f, 0.08f), Iron);
            m.Box(new(0.5f, 0.8f, 0.75f), new(0.08f, 1.2f, 0.08f), Iron, lean: new(0, -0.22f));
            m.Box(new(0.32f, 0.1f, 1.1f), new(0.13f, 2.3f, 0.15f), Dark * 1.3f);
            m.Box(new(0.32f, 0.12f, 1.7f), new(0.14f, 0.06f, 1.2f), Steel * 1.2f);
        });
        using (m.Glowing(2))
            m.Cylinder(new(0.3f, 2.06f, -0.5f), 0.09f, 0.16f, Orange, sides: 5);
    }

    private static void AddTrailer(MeshBuilder m)
    {
        // Modelled along Z with its axles across X, then turned to match the footing, which is 6.4
        // along X.
        using var _ = m.At(0, 0, 0, yaw: 90);
        m.Axle(-2.4f, 2.1f);
        m.Axle(-1.5f, 2.1f);
        m.BothSides(() =>
        {
            m.Box(new(0.55f, 0.7f, 0), new(0.2f, 0.26f, 6.4f), Red * 0.8f);
            m.Box(new(0.55f, 0, 2), new(0.14f, 0.7f, 0.14f), Iron);
        });
        for (int bearer = -2; bearer <= 2; bearer++)
            m.Box(new(0, 0.82f, bearer * 1.5f), new(2.1f, 0.16f, 0.2f), Red * 0.7f);
    }

    private static void AddMast(MeshBuilder m)
    {
        m.Lathe(default, 8, Mustard * 0.85f, (0.5f, 0), (0.45f, 0.6f), (0, 0.6f));
        // A little wider than the base at the same height, so the band is not hidden inside it.
        m.Lathe(default, 8, Dark, (0.5f, 0.2f), (0.48f, 0.4f));
        m.Rod(new(0, 0.6f, 0), new(0, 5, 0), 0.14f, Steel, 6, 0.07f);
        m.Box(new(0, 4.9f, 0), new(1.5f, 0.1f, 0.12f), Iron);
        m.BothSides(() =>
        {
            m.Box(new(0.55f, 4.85f, -0.1f), new(0.5f, 0.12f, 0.4f), Iron, 0.03f);
            using (m.With(Finish.Window, 3.2f))
                m.Box(new(0.55f, 4.6f, -0.1f), new(0.44f, 0.25f, 0.36f), Color.Hex(0xFFB060));
        });
    }
}
