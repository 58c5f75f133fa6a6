/*
 * Describes one defence map: its light, outline, conditions and the drawing that lays out ground,
 * works and props on a MapPlan. Draw lays out the middle and calls DrawWing twice for the mirrored
 * halves, and the Add methods model the fixtures that are this dam's own. Those models are
 * measured in metres, while the numbers in the drawing are plan units.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Maps.Holdouts;

/// <summary>
/// The crest of a dam, with the reservoir to the north and two spillways to the south. The dead come along the crest road
/// from both banks, and up the service ramp between the spillways.
/// </summary>
public static class DamMap
{
    private static readonly Mood Highland = new()
    {
        HighSun = new(1.7f, 1.55f, 1.25f),
        Sky = new(0.24f, 0.36f, 0.52f),
        Haze = new(0.38f, 0.48f, 0.55f),
        Visibility = 125,
    };

    /// <summary>
    /// Static fields are set in the order they are written, so Highland must stay above this one,
    /// or the constructor would be handed null. Draw can use the fixtures declared further down
    /// because it waits until the plan is first read.
    /// </summary>
    public static readonly MapDescription Description = new("2002", 13, Surfaces.Woodland, Highland, Draw)
    {
        Outline = Outlines.Rectangle(new(0, -6), new(96, 72), chamfer: 5),
        Turn = -16,
        Conditions = new()
        {
            StartHour = 8,
            RainChance = 22,
            Motes = Color.Hex(0xCFE6F0),
        },
    };

    private static readonly Fixture Parapet = new("Parapet", AddParapet, Footing.Box(3, 0.9f, 0.5f));
    private static readonly Fixture Hoist = new("GateHoist", AddHoist, Footing.Box(4.4f, 3.6f, 1.4f))
    {
        IsMetal = true,
    };
    private static readonly Fixture Transformer = new("Transformer", AddTransformer, Footing.Box(2.4f, 2.4f, 1.7f))
    {
        IsMetal = true,
    };

    private static readonly Fixture ControlHouse = new Hall("ControlHouse", 11, 7, HallStyle.Brick, Concrete, Teal)
    {
        Emblem = Emblem.Drop,
    }.ToFixture();

    private static void Draw(MapPlan map)
    {
        // A patch is given by its centre and size, so the crest covers z from -12 to 18. Those are
        // the edges of the spillways and of the reservoir's wings in DrawWing, and must move with
        // them.
        map.Pave(Surfaces.Concrete, 0, 3, 96, 30);
        map.Pave(Surfaces.Concrete, 0, 24, 26, 14);
        map.Pave(Surfaces.Concrete, 0, -27, 20, 32);
        map.Field(Surfaces.Gravel, -42, -26, 12, 30);
        map.Field(Surfaces.Gravel, 42, -26, 12, 30);
        map.Path(Surfaces.Asphalt, 0, 0, 168, 10);
        map.Path(Surfaces.Asphalt, 0, -40, 8, 70);
        map.Row([Marks.CentreLine], (-80, 0), (80, 0));
        map.Row([Marks.Hatching], (-4, -7), (4, -7));

        map.Start(0, 2, yaw: 180);
        map.Towers(west: (-17, 2), south: (0, -14), east: (17, 2));
        map.AmmoStation(-7.5f, 12);
        map.SupplyBox(7.5f, 12);
        map.Gates((-42, 0), (42, 0), (0, -37), (-42, -16), (42, -16), (-42, 11), (42, 11), (-42, -34), (42, -34));
        foreach (float side in (float[])[-1, 1])
            DrawWing(map, side);
        // The middle water starts at z = 32 but the wings at 18, which leaves a tongue of land 26
        // wide for the control house.
        map.Basin(0, 56, 26, 48, Concrete);
        map.Furnish(ControlHouse, 0, 24.5f, [Machinery.Console], [Furniture.Table]);
        map.Pave(Surfaces.Setts, 0, 11.5f, 24, 12);
        map.Put(Cars.Pickup, -8.5f, -3.5f, 64, Red);
        map.Put(Cars.Taxi, 8.5f, -4, -108);
        map.Put(Clutter.Brazier, 0, 9);
        map.Strew([Clutter.Luggage, Clutter.Cone, Clutter.Boxes, Marks.Leaves, Marks.Leaves], 0, 0, 13, 16);
        map.Put(Lorries.ArmyLorry, -30, -4, 70);
        map.Put(Cars.Burning, 31, 4, -70);
        map.Put(Machinery.Generator, 6.5f, -26, 90);
        map.Put(Clutter.Brazier, -6.5f, -24);

        map.Border([Barriers.WireFence], [Barriers.BlastWall], [Trees.Pine, Trees.Pine, .. Plants.Boulders]);
        map.Fill(Wilds.Nature, 0, -26, 96, 30, on: Surfaces.Woodland, lane: 3);
        map.Grow(
            Surfaces.Concrete,
            5,
            [.. Marks.Blood, Plants.Weeds, Plants.Weeds, Marks.Grime, Marks.Leaves, .. Clutter.Litter]
        );
        map.Grow(Surfaces.Asphalt, 8, [.. Marks.Blood, Marks.Oil, Marks.Pothole]);
        map.Grow(Surfaces.Gravel, 4, Plants.Weeds, Plants.Pebbles);
        Wilds.AddUndergrowth(map);
        map.FlyOver(0, 4, height: 22);
    }

    /// <summary>
    /// The side is -1 for west or 1 for east. It multiplies x alone, so both wings share the same z
    /// values.
    /// </summary>
    private static void DrawWing(MapPlan map, float side)
    {
        map.Basin(side * 50, 49, 74, 62, Concrete);
        map.Basin(side * 22, -46, 24, 68, Concrete);
        map.Row([Parapet], (side * 47, 17.4f), (side * 12.4f, 17.4f), (side * 12.4f, 29));
        // The spillway covers x from 10 to 34 up to z = -12, and the parapet runs 0.6 outside it
        // on three sides. The south stays open, since the basin runs on to z = -80, past the
        // outline.
        map.Row([Parapet], (side * 34.6f, -41), (side * 34.6f, -11.4f), (side * 9.4f, -11.4f), (side * 9.4f, -41));
        map.Rank([Hoist], (side * 17, -9.4f), (side * 27, -9.4f), 2);
        map.Put(Transformer, side * 24, 13.5f);
        map.Put(Transformer, side * 29, 13.5f);
        map.Put(Machinery.CableDrum, side * 33, 12);
        map.Vending(side * 16, 14.5f);
        map.Put(StreetFurniture.Lamp, side * 11, 7.5f);
        map.Put(StreetFurniture.Lamp, side * 34, 7.5f);
        map.Row([Barriers.Sandbags], (side * 25, 9), (side * 26, 5));
        map.Strew([Clutter.Cone, Clutter.FallenCone, Clutter.Tyre, Clutter.BodyBag], side * 27, 0, 9, 7);
    }

    private static void AddParapet(MeshBuilder m)
    {
        m.Box(default, new(3, 0.55f, 0.5f), m.Vary(Concrete), 0.05f);
        m.Box(new(1.35f, 0, 0), new(0.34f, 1.05f, 0.6f), Concrete * 1.08f, 0.05f);
        m.Rod(new(-1.5f, 0.88f, 0), new(1.5f, 0.88f, 0), 0.05f, Teal);
    }

    private static void AddHoist(MeshBuilder m)
    {
        m.BothSides(() =>
        {
            using (m.At(1.7f, 0, 0))
                m.Lattice(foot: 1, top: 0.6f, height: 2.8f, stages: 3, Mustard);
            // The cable starts at 0.2, inside the gate, and shares its z of -0.3, so no gap shows
            // between them.
            m.Rod(new(0.7f, 0.2f, -0.3f), new(0.7f, 3.1f, -0.3f), 0.035f, Dark);
        });
        m.Box(new(0, 2.8f, 0), new(4.4f, 0.3f, 0.8f), Mustard, 0.04f);
        m.Rod(new(-0.9f, 3.4f, 0), new(0.9f, 3.4f, 0), 0.34f, Iron, 10);
        m.Box(new(1.4f, 3.1f, 0), new(0.8f, 0.6f, 0.7f), Teal, 0.06f);
        m.Box(new(0, 0, -0.3f), new(2.6f, 1, 0.22f), Rust, 0.03f);
    }

    private static void AddTransformer(MeshBuilder m)
    {
        m.Box(default, new(2.4f, 0.2f, 1.7f), Concrete);
        m.Box(new(0, 0.2f, 0), new(1.9f, 1.4f, 1.1f), Steel, 0.08f);
        // Seven fins, from -0.75 to 0.75. At 1.55 deep against the tank's 1.1, they stand out
        // 0.225 on each face.
        for (float x = -0.75f; x < 0.8f; x += 0.25f)
            m.Box(new(x, 0.35f, 0), new(0.08f, 1.05f, 1.55f), Iron);
        // The insulators start on the tank's top, 0.2 + 1.4 = 1.6, and rise 0.8 to 2.4, the height
        // of the footing.
        for (int i = -1; i <= 1; i++)
            m.Lathe(
                new(i * 0.6f, 1.6f, 0),
                6,
                Brick,
                (0.1f, 0),
                (0.2f, 0.15f),
                (0.08f, 0.3f),
                (0.18f, 0.45f),
                (0.04f, 0.8f)
            );
        // The fins end at z = -0.775, so the panel lies 0.015 in front of them, or they would
        // cover it.
        m.Panel(new(0, 0.8f, -0.79f), 0.45f, 0.4f, Mustard);
    }
}
