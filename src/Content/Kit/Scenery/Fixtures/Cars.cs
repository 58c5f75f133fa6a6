/*
 * Builds the cars from shared parts: AddBody makes the shell, cabin and bonnet, while Axle, Ends
 * and RustSpots add wheels, lamps and rust. Of turns a model into a metal fixture on the common
 * footing; Police and Burning are made directly, with Fittings of their own. Paintwork is modelled
 * white in the lacquered finish and takes its colour from Tints, so one mesh serves several
 * paints.
 */
using SmallHours.Content.Kit.Effects;
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Kit.Scenery;

/// <summary>Abandoned cars.</summary>
public static class Cars
{
    /// <summary>
    /// This and Paints stay above the fixtures, since static fields are set in written order and Of
    /// reads both. Burning needs BurntOut before it for the same reason.
    /// </summary>
    private static readonly Footing Body = Footing.Box(1.85f, 1.5f, 4.1f);
    private static readonly Color[] Paints =
    [
        Red * 0.95f,
        Teal * 1.1f,
        Blue,
        Cream * 0.9f,
        Olive * 1.15f,
        Color.Hex(0x5F7486),
    ];

    public static readonly Fixture Saloon = Of("Saloon", m => AddSaloon(m, bonnet: 0));
    public static readonly Fixture BrokenDown = Of("BrokenDown", m => AddSaloon(m, bonnet: 38));
    public static readonly Fixture Pickup = Of("Pickup", AddPickup);
    public static readonly Fixture Taxi = Of("Taxi", AddTaxi, Color.Hex(0xC99A3C));
    public static readonly Fixture BurntOut = Of("BurntOut", AddWreck, Color.Hex(0x5F7486), Color.Hex(0x5A4A44));

    /// <summary>
    /// Shares the mesh of BurntOut instead of modelling it again, so its Name, which is read from
    /// the mesh, is BurntOut too.
    /// </summary>
    public static readonly Fixture Burning = new(BurntOut.Mesh, Body)
    {
        IsMetal = true,
        Tints = BurntOut.Tints,
        Fittings = car => car.AddFire(new(0, 0.85f, 1.35f), scale: 1.15f),
    };

    public static readonly Fixture Police = new("PoliceCar", AddPolice, Body)
    {
        IsMetal = true,
        Tints = [Color.Hex(0x39465E)],
        Fittings = car => car.AddLamp(new(0, 2.4f, 0), Color.Hex(0x5080FF), 9, range: 8),
    };

    /// <summary>What ordinary people drove.</summary>
    public static readonly Fixture[] Parked = [Saloon, Saloon, BrokenDown, Pickup];

    /// <summary>A tyre that lies flat about the origin.</summary>
    public static void Tyre(this MeshBuilder m, Color hub)
    {
        // Each pair is a radius and a height, turned about the upright axis: the hole is 0.2 and
        // the tread 0.39. The hub disc, at 0.21, is slightly wider than the hole so that no gap
        // shows.
        m.Lathe(
            default,
            9,
            Dark,
            (0.2f, -0.15f),
            (0.39f, -0.11f),
            (0.39f, 0.09f),
            (0.32f, 0.15f),
            (0.22f, 0.15f),
            (0.2f, 0.06f)
        );
        m.Disc(new(0, 0.09f, 0), 0.21f, hub, sides: 9);
    }

    /// <summary>A pair of wheels in their arches.</summary>
    public static void Axle(this MeshBuilder m, float z, float width, float scale = 1, Color? hub = null) =>
        m.BothSides(() =>
        {
            // The roll stands the flat tyre on its tread. The height is multiplied by scale here
            // because the frame scales only what is drawn inside it. At a scale of 1 the centre is
            // at 0.38 and the radius 0.39, so the tyre sinks 0.01 into the ground.
            using var _ = m.At(width / 2 - 0.04f, 0.38f * scale, z, roll: -90, scale: scale);
            m.Disc(new(-0.04f, 0.055f, 0), 0.47f, Dark * 0.7f, sides: 9);
            m.Tyre(hub ?? Concrete);
        });

    /// <summary>Bumpers, lamps and a grille on a body of this width and length.</summary>
    public static void Ends(this MeshBuilder m, float width, float length, bool isLit = false)
    {
        // Visits -1, the back, and 1, the front. Cars head along +Z, so the positive end gets the
        // pale lamps and the other the red ones.
        for (int end = -1; end <= 1; end += 2)
        {
            using (m.At(0, 0.32f, end * (length / 2 + 0.02f), roll: m.Dice.Spread(5)))
                m.Box(default, new(width + 0.05f, 0.2f, 0.22f), Steel * 1.4f, 0.06f);
            var lamp = new Vector3(width / 2 - 0.3f, 0.62f, end * (length / 2 - 0.03f));
            Color glass = Color.Hex(end > 0 ? 0xFFF0C8u : 0xE03020u);
            using (m.Glowing(isLit ? 1.2f : 0))
                m.BothSides(() => m.Box(lamp, new(0.36f, 0.17f, 0.1f), glass));
        }
        m.Box(new(0, 0.6f, length / 2 - 0.02f), new(width - 1.1f, 0.2f, 0.06f), Dark);
    }

    /// <summary>Flakes of rust on a level panel.</summary>
    public static void RustSpots(this MeshBuilder m, Vector3 centre, Vector2 spread, int count, float radius = 0.2f)
    {
        for (int i = 0; i < count; i++)
        {
            // Each flake lies 0.002 above the last, so that flakes which overlap do not share a
            // plane and flicker.
            Vector3 at = centre + new Vector3(m.Dice.Spread(spread.X), i * 0.002f, m.Dice.Spread(spread.Y));
            m.Ball(
                at,
                m.Dice.Range(0.12f, radius),
                m.Vary(Rust, 0.25f),
                squash: 0.06f,
                sides: 6,
                rings: 2,
                jitter: 0.3f
            );
        }
    }

    private static Fixture Of(string name, Action<MeshBuilder> model, params Color[] paints) =>
        new(name, model, Body) { IsMetal = true, Tints = paints is [] ? Paints : paints };

    /// <summary>
    /// The bonnet is the angle in degrees by which its lid is raised: 0 is shut, and null leaves
    /// the lid off and the engine bare, as on the wreck.
    /// </summary>
    private static void AddBody(MeshBuilder m, float cabinZ, float cabinLength, Color glass, float? bonnet)
    {
        m.Box(new(0, 0.2f, 0), new(1.65f, 0.3f, 3.7f), Dark);
        m.Box(new(0, 0.92f, 1.42f), new(1.3f, 0.035f, 0.85f), Dark);
        // Under a shut lid the block stops at 0.95, level with the lid's underside. Any other
        // value, null included, lets it rise to 1.04.
        m.Box(new(0, 0.85f, 1.45f), new(0.7f, bonnet == 0 ? 0.1f : 0.19f, 0.55f), Steel * 0.6f);
        using (m.With(Finish.Glossy))
            m.Box(new(0, 0.92f, cabinZ), new(1.62f, 0.54f, cabinLength), glass, 0, new(0.84f, 0.66f), new(0, -0.06f));
        m.RustSpots(new(0, 1.53f, cabinZ), new(0.45f, cabinLength * 0.2f), 2);

        // Holds to the end of the method, so what is drawn below takes the paint. Dark, steel and
        // glass parts have to stay above this line to keep their own look.
        using var paint = m.With(Finish.Lacquered);
        m.Box(new(0, 0.34f, 0), new(1.85f, 0.6f, 4), Color.White, 0.13f, new(0.95f, 0.98f), cell: 1.4f);
        m.Box(new(0, 1.43f, cabinZ - 0.06f), new(1.46f, 0.1f, cabinLength * 0.66f + 0.1f), Color.White, 0.045f);
        m.BothSides(() =>
        {
            for (int pillar = -1; pillar <= 1; pillar++)
            {
                // The pillars follow the glass, which narrows to 0.66 of its length at the top:
                // each end comes in by 0.17 of cabinLength, or 0.4 for a cabin of 2.35. The
                // further -0.06 in their lean is the glass's own.
                var foot = new Vector3(0.78f, 0.92f, cabinZ + pillar * (cabinLength / 2 - 0.04f));
                m.Box(
                    foot,
                    new(0.1f, 0.54f, 0.12f),
                    Color.White,
                    lean: new(-0.13f, -pillar * cabinLength * 0.17f - 0.06f)
                );
            }
            m.Box(new(1, 0.95f, cabinZ + cabinLength / 2 - 0.2f), new(0.18f, 0.13f, 0.1f), Color.White);
        });
        // The frame sits on the hinge at the cabin end, and the lid is centred 0.48 ahead of it,
        // so that the pitch lifts the front edge and leaves the back one in place.
        if (bonnet is { } lift)
            using (m.At(0, 0.95f, 0.95f, pitch: -lift))
                m.Box(new(0, 0, 0.48f), new(1.45f, 0.06f, 0.98f), Color.White, 0.025f);
    }

    private static void AddSaloon(MeshBuilder m, float bonnet, bool isLit = false)
    {
        AddBody(m, -0.3f, 2.35f, Glass, bonnet);
        m.RustSpots(new(0, 0.94f, -1.65f), new(0.45f, 0.1f), 2);
        m.Axle(1.25f, 1.85f);
        m.Axle(-1.25f, 1.85f);
        m.Ends(1.85f, 4, isLit);
    }

    private static void AddTaxi(MeshBuilder m)
    {
        AddSaloon(m, bonnet: 38, isLit: true);
        using (m.With(Finish.Window, 0.8f))
            m.Box(new(0, 1.52f, -0.3f), new(0.6f, 0.18f, 0.25f), LitWindow, 0.04f);
        m.BothSides(() =>
        {
            for (int i = 0; i < 8; i++)
                m.Box(new(0.9f, 0.6f + i % 2 * 0.1f, -0.65f + i * 0.18f), new(0.04f, 0.1f, 0.18f), Dark);
        });
        // The frame is the hinge at the front of the doorway. Glass and panel both hang behind it,
        // so the yaw swings them open together.
        using var door = m.At(-0.9f, 0.4f, 0.75f, yaw: 52);
        m.Box(new(0, 0.54f, -0.55f), new(0.05f, 0.42f, 0.85f), Glass, 0, new(1, 0.6f), new(0, -0.15f));
        using (m.With(Finish.Lacquered))
            m.Box(new(0, 0, -0.5f), new(0.1f, 0.54f, 1), Color.White, 0.03f);
    }

    private static void AddPolice(MeshBuilder m)
    {
        AddSaloon(m, bonnet: 0, isLit: true);
        m.Box(new(0, 1.52f, -0.36f), new(1.36f, 0.04f, 1.5f), Cream);
        // Stands 0.01 out from the 1.85 body on each side, so that the pale band shows over the
        // doors and is not buried in them.
        m.Box(new(0, 0.45f, 0), new(1.87f, 0.42f, 1.45f), Cream);
        using var _ = m.Glowing(2);
        m.Box(new(-0.28f, 1.56f, -0.2f), new(0.5f, 0.15f, 0.25f), Color.Hex(0xF03828), 0.04f);
        m.Box(new(0.28f, 1.56f, -0.2f), new(0.5f, 0.15f, 0.25f), Color.Hex(0x3870FF), 0.04f);
    }

    private static void AddPickup(MeshBuilder m)
    {
        AddBody(m, 0.3f, 1.55f, Glass, bonnet: 4);
        m.Axle(1.25f, 1.85f);
        m.Axle(-1.25f, 1.85f);
        m.Ends(1.85f, 4);
        m.Tile(new(0, 0.96f, -1.2f), 1.5f, 1.35f, Dark * 1.4f);
        using (m.At(0.2f, 0.95f, -1.2f, yaw: 20, scale: 0.6f))
            m.BracedCrate();
        using var _ = m.With(Finish.Lacquered);
        m.BothSides(() => m.Box(new(0.8f, 0.9f, -1.2f), new(0.14f, 0.26f, 1.5f), Color.White, 0.03f));
        m.Box(new(0, 0.9f, -1.9f), new(1.7f, 0.26f, 0.12f), Color.White, 0.03f);
    }

    private static void AddWreck(MeshBuilder m)
    {
        // Sinks the whole car by 0.1 and dips its front, where no axle is drawn, so that it rests
        // on its nose.
        using var _ = m.At(0, -0.1f, 0, pitch: 3, roll: -4);
        AddBody(m, -0.3f, 2.35f, Dark * 0.6f, bonnet: null);
        m.RustSpots(new(0, 1.53f, -0.36f), new(0.42f, 0.5f), 5, radius: 0.33f);
        m.RustSpots(new(0, 0.94f, -1.65f), new(0.5f, 0.1f), 4, radius: 0.3f);
        m.Axle(-1.25f, 1.85f, hub: Rust);
        m.Ends(1.85f, 4);
    }
}
