/*
 * Builds large vehicles as metal fixtures, all made through Of and modelled with the front at +Z.
 * AddChassis supplies the underframe and cab for the lorries, AddBoxVan puts a load box behind it,
 * and AddAmbulance paints over a finished van. The bus and the caravan are drawn on their own.
 * White parts in a Lacquered scope take the chosen paint. The length passed to Of must match the
 * length the model is drawn at, since nothing ties the two together.
 */
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Kit.Scenery;

/// <summary>Vehicles big enough to close a road.</summary>
public static class Lorries
{
    /// <summary>
    /// Has to stay above Van and Lorry, because static fields are set in textual order and both
    /// read it.
    /// </summary>
    private static readonly Color[] Liveries = [Cream, Blue, Red * 0.9f, Teal, Mustard * 0.85f];

    /// <summary>
    /// AddBoxVan adds 1.9 for the cab, so the length here must be the load plus 1.9: 2.9 gives 4.8,
    /// and 5.2 gives 7.1 for the lorry below.
    /// </summary>
    public static readonly Fixture Van = Of("Van", m => AddBoxVan(m, 2.9f), 2.1f, 4.8f, Liveries);
    public static readonly Fixture Lorry = Of("Lorry", m => AddBoxVan(m, 5.2f), 2.1f, 7.1f, Liveries);
    public static readonly Fixture Ambulance = Of("Ambulance", AddAmbulance, 2.1f, 4.8f, Cream);
    public static readonly Fixture ArmyLorry = Of("ArmyLorry", AddArmyLorry, 2.1f, 5.8f, Olive);
    public static readonly Fixture Bus = Of("Bus", AddBus, 2.3f, 8.4f, Color.Hex(0xD09A30), Teal, Red * 0.9f);
    public static readonly Fixture Caravan = Of(
        "Caravan",
        AddCaravan,
        2.2f,
        4.8f,
        Teal,
        Red * 0.9f,
        Mustard * 0.9f,
        Blue
    );

    private static Fixture Of(
        string name,
        Action<MeshBuilder> model,
        float width,
        float length,
        params Color[] paints
    ) => new(name, model, Footing.Box(width, 2.3f, length)) { IsMetal = true, Tints = paints };

    private static void AddChassis(MeshBuilder m, float length)
    {
        m.Box(new(0, 0.3f, 0), new(1.8f, 0.45f, length - 0.1f), Dark);
        // Axles are measured from the two ends, so a longer body moves them apart: length 4.8 puts
        // them at 1.45 and -1.3.
        m.Axle(length / 2 - 0.95f, 2.1f, 1.12f);
        m.Axle(1.1f - length / 2, 2.1f, 1.12f);
        m.Ends(2, length);
        // The cab is 1.84 deep, so placing its middle 0.92 behind the front end makes it finish
        // flush. This placement holds to the end of the method.
        using var cab = m.At(0, 0, length / 2 - 0.92f);
        using (m.With(Finish.Glossy))
            m.Box(new(0, 1.2f, -0.15f), new(1.86f, 0.62f, 1.4f), Glass, 0, new(0.92f, 0.75f), new(0, -0.16f));
        using var paint = m.With(Finish.Lacquered);
        m.Box(new(0, 0.45f, 0), new(2.04f, 0.78f, 1.84f), Color.White, 0.13f);
        m.Box(new(0, 1.8f, -0.33f), new(1.84f, 0.12f, 1.2f), Color.White, 0.05f);
        m.BothSides(() =>
            m.Box(new(0.9f, 1.2f, 0.5f), new(0.1f, 0.62f, 0.12f), Color.White, lean: new(-0.07f, -0.32f))
        );
    }

    private static void AddBoxVan(MeshBuilder m, float load)
    {
        AddChassis(m, load + 1.9f);
        // With this offset the box ends 0.02 short of the chassis at the rear and leaves about
        // 0.04 behind the cab, whatever the load.
        using var _ = m.At(0, 0.7f, -0.93f);
        m.Box(default, new(2.1f, 1.65f, load), Cream * 0.88f, 0.07f, cell: 1.4f);
        using (m.With(Finish.Lacquered))
            m.Box(new(0, 0.5f, 0), new(2.14f, 0.4f, load - 0.2f), Color.White * 0.9f);
        // Roof ribs repeat every 0.66 from 0.45 inside the rear edge: four for a load of 2.9,
        // seven for 5.2.
        for (float z = 0.45f - load / 2; z < load / 2 - 0.2f; z += 0.66f)
            m.Box(new(0, 1.64f, z), new(1.9f, 0.04f, 0.08f), Concrete);
        m.RustSpots(new(0, 1.66f, 0), new(0.7f, load * 0.4f), 4, radius: 0.3f);
        using (m.At(0, 0.1f, -load / 2))
            m.Shutter(0, 1.6f, 1.25f, Concrete);
    }

    private static void AddAmbulance(MeshBuilder m)
    {
        AddBoxVan(m, 2.9f);
        // AddBoxVan has closed its placement, so this is in vehicle space. The stripe spans
        // heights 1.18 to 1.62 and is wider than the van's own, which runs from 1.2 to 1.6, so it
        // hides it completely.
        m.Box(new(0, 1.18f, -0.93f), new(2.18f, 0.44f, 2.72f), Red);
        // The cross lies at 2.41 to clear the roof ribs, whose tops reach 2.38.
        m.Tile(new(0, 2.41f, -0.9f), 1.3f, 0.42f, Red);
        m.Tile(new(0, 2.41f, -0.9f), 0.42f, 1.3f, Red);
        // The lamps stand on the cab roof, whose top is 1.8 + 0.12 = 1.92.
        using (m.Glowing(2))
            m.BothSides(() => m.Box(new(0.5f, 1.92f, 1.2f), new(0.4f, 0.15f, 0.25f), Color.Hex(0x3870FF), 0.04f));
    }

    private static void AddArmyLorry(MeshBuilder m)
    {
        Color canvas = Color.Hex(0x7C7C52);
        AddChassis(m, 5.8f);
        m.Box(new(0, 0.7f, -0.95f), new(2.1f, 0.6f, 3.9f), Olive * 0.85f, 0.04f);
        m.Box(new(0, 1.3f, -0.95f), new(2.1f, 1.15f, 3.8f), canvas, 0.22f, new(0.86f, 1), cell: 1.3f);
        // Hoops are slightly wider and taller than the canvas, so they show as ridges at z -2.45,
        // -1.45, -0.45 and 0.55.
        for (int hoop = 0; hoop < 4; hoop++)
            m.Box(new(0, 1.3f, -2.45f + hoop), new(2.16f, 1.18f, 0.1f), canvas * 0.75f, 0, new(0.8f, 1));
        m.Panel(new(0, 1.35f, -2.87f), 1.2f, 0.85f, Dark);
    }

    private static void AddBus(MeshBuilder m)
    {
        m.Axle(2.7f, 2.32f, 1.2f);
        m.Axle(-2.4f, 2.32f, 1.2f);
        m.Ends(2.3f, 8.4f);
        using (m.With(Finish.Glossy))
            m.Box(new(0, 1.3f, 0), new(2.16f, 0.8f, 8.2f), Glass, taper: new(0.96f, 0.98f));
        m.Box(new(0, 0.98f, 0), new(2.33f, 0.1f, 8.1f), Dark);
        m.Box(new(0, 2.05f, 0), new(2.24f, 0.3f, 8.26f), Cream * 0.92f, 0.13f, cell: 2.1f);
        m.RustSpots(new(0, 2.36f, 0), new(0.7f, 3.7f), 9, radius: 0.36f);
        for (int hatch = -1; hatch <= 1; hatch++)
            m.Box(new(0, 2.35f, hatch * 2.4f), new(0.9f, 0.1f, 0.9f), Steel * 1.2f, 0.04f);
        // Opened last so that only the lower body and the pillars take the paint; glass, roof and
        // hatches are already drawn.
        using var paint = m.With(Finish.Lacquered);
        m.Box(new(0, 0.36f, 0), new(2.3f, 0.98f, 8.4f), Color.White, 0.1f, cell: 2.1f);
        // Each pillar is one box right across the bus, wider than the glass it passes through, so
        // it shows on both sides at once.
        for (int pillar = 0; pillar < 8; pillar++)
            m.Box(new(0, 1.3f, pillar * 1.14f - 4), new(2.22f, 0.8f, 0.16f), Color.White);
    }

    private static void AddCaravan(MeshBuilder m)
    {
        m.Axle(-0.3f, 2.2f);
        m.Beam(new(0, 0.45f, 2.2f), new(0, 0.3f, 3.1f), 0.14f, 0.1f, Iron);
        m.Box(new(0, 0.35f, 0), new(2.2f, 2, 4.8f), Cream * 0.92f, 0.3f, cell: 1.6f);
        m.Box(new(0, 2.34f, 0.8f), new(0.8f, 0.12f, 0.8f), Steel * 1.2f, 0.04f);
        m.RustSpots(new(0, 2.35f, -0.7f), new(0.5f, 1), 4, radius: 0.3f);
        using (m.With(Finish.Lacquered))
            m.Box(new(0, 0.72f, 0), new(2.24f, 0.4f, 4.84f), Color.White, 0.1f, cell: 1.6f);
        // The callback receives the length of the wall in hand, 2.2 or 4.8, so the windows fit
        // ends and sides alike.
        m.EachWall(2.2f, 4.8f, (_, length) => m.Windows(length, 1.35f, Concrete, height: 0.55f));
    }
}
