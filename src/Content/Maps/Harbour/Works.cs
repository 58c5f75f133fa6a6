/*
 * Defines the harbour's buildings, tanks and heaps as static fixtures that the map code places by
 * name. Halls are described by size, style and colours and turned into fixtures by ToFixture,
 * while the rest are shaped by the Add methods below. Those stack their parts from the ground up
 * with literal heights, so each part's base is the top of the one beneath, and changing one height
 * means moving all that stands on it, including lamps and fire set in Fittings.
 */
using SmallHours.Content.Kit.Effects;
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Maps.Harbour;

/// <summary>The port's buildings, tanks and heaps.</summary>
internal static class Works
{
    /// <summary>
    /// Callers pick a shed by index, as Wharves does with Sheds[0], so the order matters.
    /// </summary>
    public static readonly Fixture[] Sheds =
    [
        Shed("TransitShed", Color.Hex(0x587C94), Mustard * 0.9f),
        Shed("BondedStore", Color.Hex(0x9C5C48), Concrete * 0.8f),
        Shed("ColdStore", Color.Hex(0xA8B0A8), Teal),
    ];
    /// <summary>
    /// The emblem is drawn as five rows of text, each nine characters wide, with spaces kept as
    /// padding.
    /// </summary>
    public static readonly Fixture FishMarket = new Hall("FishMarket", 14, 8, HallStyle.Timber, Teal, Brick * 1.2f)
    {
        Emblem = new(Color.Hex(0x4CA8E8), Orange, "  ####  o", " ###### o", "# ######o", " ###### o", "  ####  o"),
        Floor = Surfaces.Setts,
    }.ToFixture();
    public static readonly Fixture CustomHouse = new Hall("CustomHouse", 14, 8, HallStyle.Brick, Brick, Slate * 1.2f)
    {
        Emblem = Emblem.Star,
    }.ToFixture();

    public static readonly Fixture Tank = new("OilTank", AddTank, Footing.Round(4, 3.8f))
    {
        IsBuilding = true,
        IsMetal = true,
        Tints = [Red, Teal, Blue, Mustard * 0.9f],
    };
    public static readonly Fixture Valves = new("Valves", AddValves, Footing.Box(2.6f, 1.3f, 1.4f)) { IsMetal = true };
    public static readonly Fixture Flare = new("Flare", AddFlare, Footing.Round(0.6f, 3.4f))
    {
        IsMetal = true,
        Fittings = stack => stack.AddFire(new(0, 3.2f, 0), scale: 1.2f),
    };
    public static readonly Fixture Lighthouse = new("Lighthouse", AddLighthouse, Footing.Round(2, 7))
    {
        IsBuilding = true,
        Fittings = tower => tower.AddLamp(new(0, 5, -3), Color.FromLinear(1, 0.9f, 0.65f), 34, range: 16),
    };
    public static readonly Fixture Heap = new("Heap", AddHeap, Footing.Round(2.7f, 2))
    {
        Tints = [Dark * 1.5f, Rust * 1.1f, Sand * 0.85f, Paving],
        Variation = 0.2f,
    };

    /// <summary>
    /// Size, style and floor are the same for all sheds, so one can replace another on a map
    /// without moving its neighbours.
    /// </summary>
    private static Fixture Shed(string name, Color wall, Color trim) =>
        new Hall(name, 20, 11, HallStyle.Industrial, wall, trim) { Floor = Surfaces.Boards }.ToFixture();

    private static void AddTank(MeshBuilder m)
    {
        const int Plates = 16;
        const float Height = 3.3f;
        m.Cylinder(default, 4.2f, 0.3f, Concrete * 0.7f, Plates);
        m.Lathe(default, Plates, Concrete * 1.05f, (3.9f, 0.3f), (3.9f, 1.5f), (3.9f, Height));
        // The painted band has a radius of 3.93 against the shell's 3.9, so the two surfaces don't
        // coincide.
        using (m.With(Finish.Lacquered))
            m.Lathe(default, Plates, Color.White, (3.93f, 1.9f), (3.93f, 2.7f));
        // Each pass adds one roof wedge, one post, one length of rail and one step. On the last
        // pass Rim(16) comes round to the same point as Rim(0), which closes the circle.
        for (int i = 0; i < Plates; i++)
        {
            // Plates 0, 7 and 14 are rusty; Vary then shifts each colour a little so that the
            // wedges stay distinct.
            m.Face(
                Vector3.UnitY,
                m.Vary(i % 7 == 0 ? Rust * 1.3f : Concrete * 0.85f, 0.07f),
                Rim(i, Height),
                Rim(i + 1, Height),
                new(0, Height + 0.6f, 0)
            );
            m.Rod(Rim(i, Height), Rim(i, Height + 0.6f), 0.04f, Mustard, 3);
            m.Rod(Rim(i, Height + 0.6f), Rim(i + 1, Height + 0.6f), 0.04f, Mustard, 3);
            // A stair winding up the wall: each step rises 3.3 / 16, about 0.21, and turns 5
            // degrees, so the sixteen go from yaw 200 to 125. The treads start at 3.85 from the
            // axis, just inside the shell, which leaves no gap.
            using (m.At(0, i * Height / Plates, 0, yaw: 200 - i * 5))
                m.Box(new(0, 0.1f, 4.2f), new(0.36f, 0.07f, 0.7f), Iron);
        }
        // Starts at 3.7, below the roof's surface at that radius (about 3.8), so its base is
        // buried in the slope.
        m.Cylinder(new(0, Height + 0.4f, 0), 0.55f, 0.45f, Iron);

        // Being static, it can't capture locals, but it can still read Plates because that is a
        // constant.
        static Vector3 Rim(int i, float y) => (MeshBuilder.Spoke(i, Plates) * 3.9f).AtHeight(y);
    }

    private static void AddValves(MeshBuilder m)
    {
        m.Box(default, new(2.7f, 0.15f, 1.5f), Concrete * 0.8f, 0.04f);
        m.Rod(new(-1.3f, 0.5f, 0.3f), new(1.3f, 0.5f, 0.3f), 0.28f, Teal, 8);
        for (int i = -1; i <= 1; i++)
        {
            m.Rod(new(i * 0.85f, 0.5f, 0.3f), new(i * 0.85f, 0.45f, -0.7f), 0.16f, Steel);
            // The spindle rises from 0.5 to 1.15, the height of the wheel's rim; the crossbar lies
            // 0.01 higher so as not to share its plane.
            m.Cylinder(new(i * 0.85f, 0.5f, -0.3f), 0.06f, 0.65f, Iron, sides: 4);
            m.Ring(new(i * 0.85f, 1.15f, -0.3f), 0.2f, 0.32f, Red * 1.1f, sides: 8);
            m.Tile(new(i * 0.85f, 1.16f, -0.3f), 0.5f, 0.08f, Red);
        }
    }

    private static void AddFlare(MeshBuilder m)
    {
        m.Cylinder(default, 0.7f, 0.3f, Concrete * 0.8f);
        // Four bands of 0.65 on a base of 0.3 end at 2.9, where the cup begins.
        for (int band = 0; band < 4; band++)
            m.Cylinder(new(0, 0.3f + band * 0.65f, 0), 0.25f, 0.65f, band % 2 == 0 ? Red : Cream);
        // The profile goes up to 0.4 at the lip and back down to 0.3 in the middle, which leaves a
        // hollow at y = 3.2, just where Fittings lights the fire.
        m.Lathe(new(0, 2.9f, 0), 8, Dark, (0.25f, 0), (0.42f, 0.4f), (0, 0.3f));
    }

    private static void AddLighthouse(MeshBuilder m)
    {
        m.Cylinder(default, 2.1f, 0.6f, Paving, sides: 12);
        // Each band narrows by 0.15 and ends at the radius where the next begins, from 1.75 at the
        // foot to 1.15 at y = 5.
        for (int band = 0; band < 4; band++)
            m.Lathe(
                new(0, 0.6f + band * 1.1f, 0),
                12,
                band % 2 == 0 ? Cream : Red,
                (1.75f - band * 0.15f, 0),
                (1.6f - band * 0.15f, 1.1f)
            );
        // A gallery with a raised lip. Its floor is at 4.8 + 0.3 = 5.1, where the lantern stands;
        // the lantern is 1.1 tall, so the roof starts at 6.2.
        m.Lathe(
            new(0, 4.8f, 0),
            12,
            Iron,
            (1.15f, 0),
            (1.7f, 0.25f),
            (1.7f, 0.6f),
            (1.6f, 0.6f),
            (1.6f, 0.3f),
            (0, 0.3f)
        );
        using (m.With(Finish.Window, 3))
            m.Cylinder(new(0, 5.1f, 0), 0.85f, 1.1f, Color.Hex(0xFFD890));
        m.Lathe(new(0, 6.2f, 0), 8, Red, (1.15f, 0), (0.3f, 0.65f), (0, 1.2f));
        using (m.At(0, 0, -1.8f))
            m.Door(0, Blue);
    }

    private static void AddHeap(MeshBuilder m)
    {
        // The finish covers the whole mesh and the colours are only shades of white, so the hue is
        // left to the fixture's Tints.
        using var _ = m.With(Finish.Tinted);
        m.Ball(default, 2.9f, Color.White * 0.7f, Color.White * 0.9f, 0.45f, 10, 6, 0.08f);
        m.Ball(new(0.2f, 0.8f, 0), 1.6f, Color.White * 0.75f, Color.White, 0.8f, 8, 5, 0.12f);
        for (int lump = 0; lump < 16; lump++)
            m.Ball(
                (MeshBuilder.Spoke(lump, 16) * m.Dice.Range(2.8f, 3.6f)).AtHeight(0.05f),
                m.Dice.Range(0.12f, 0.3f),
                Color.White * 0.85f,
                sides: 4,
                rings: 2
            );
    }
}
