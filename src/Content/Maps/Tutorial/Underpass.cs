/*
 * Builds the underpass at the end of the tutorial road, both its layout and the meshes of its
 * parts. Draw repeats DrawBay along both sides, then adds wrecks, litter and the gateway, taking
 * Mouth and Door from TutorialMap. The Add methods are callbacks held by the static fixtures and
 * shape one part each. Fixtures are measured in metres and the map in its own units, so a position
 * derived from a fixture's size must be multiplied by Units. IronDoor is a fixture of its own,
 * which Draw does not place.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;
using static SmallHours.Content.Maps.Tutorial.TutorialMap;

namespace SmallHours.Content.Maps.Tutorial;

/// <summary>The road under the embankment, with its roof cut away for the camera, and the iron door at its end.</summary>
internal static class Underpass
{
    // In metres, as fixtures are.
    private const float HalfWidth = 6;
    private const float Height = 3.4f;
    private const float Bay = 6;
    private const float BankWidth = 26;
    private const float DoorWidth = 5.6f;
    private const float DoorHeight = 4.2f;

    private const float Units = Fixture.UnitsPerMetre;
    /// <summary>
    /// How many bays there are, whereas Bay is the length of one: 10 * 6 m makes 60 m of tunnel.
    /// </summary>
    private const int Bays = 10;

    public static readonly Fixture IronDoor = new("IronDoor", AddDoor, Footing.Box(DoorWidth, DoorHeight, 0.3f))
    {
        IsMetal = true,
    };

    private static readonly Fixture Wall = new("UnderpassWall", AddWall, Footing.Box(Bay, Height, 0.6f));
    /// <summary>
    /// Has no footing because it hangs on a Wall, which already has one.
    /// </summary>
    private static readonly Fixture LitWall = new("UnderpassLamp", AddEmergencyLamp)
    {
        Fittings = lamp => lamp.AddLamp(new(0, 2.4f, -1.2f), Color.FromLinear(1, 0.16f, 0.08f), 7, range: 9),
    };

    private static readonly Fixture Bank = new("Embankment", AddBank, Footing.Box(BankWidth, Height, Bay))
    {
        IsBuilding = true,
    };

    private static readonly Fixture Portal = new("UnderpassPortal", AddPortal) { Material = Materials.Tall };

    /// <summary>
    /// One footing per pier, 3.2 m wide and centred 4.4 m out, so each covers 2.8 to 6 m. Between
    /// them stays an opening of 5.6 m, the exact width of IronDoor.
    /// </summary>
    private static readonly Fixture Gateway = new(
        "Gateway",
        AddGateway,
        Footing.Box(HalfWidth - DoorWidth / 2, DoorHeight, 1, x: (HalfWidth + DoorWidth / 2) / 2),
        Footing.Box(HalfWidth - DoorWidth / 2, DoorHeight, 1, x: -(HalfWidth + DoorWidth / 2) / 2)
    )
    {
        Fittings = gate =>
        {
            gate.AddLamp(new(0, 3.2f, -3), Lamplight, 14, range: 12);
            gate.AddLamp(new(0, 2.6f, 3), Lamplight, 26, range: 12);
        },
    };

    public static void Draw(MapPlan map)
    {
        const float Length = Bays * Bay * Units;
        map.Path(Surfaces.Concrete, 0, Mouth + Length / 2, 2 * HalfWidth * Units, Length);
        map.Pave(Surfaces.Asphalt, 0, (Mouth + Door) / 2, 10, Door - Mouth);
        map.Row([Marks.CentreLine], (0, Mouth), (0, Door - 4));
        map.Put(Portal, 0, Mouth);
        // Half a bay is added because the parts are centred on their bay. Lamps alternate, with
        // even bays lit on the right and odd ones on the left. From bay 6 on there are none, so
        // the lights of the gateway stand out.
        for (int bay = 0; bay < Bays; bay++)
            foreach (int side in new[] { -1, 1 })
                using (map.At(side * HalfWidth * Units, Mouth + (bay + 0.5f) * Bay * Units))
                    DrawBay(map, side, isLit: bay < 6 && (bay % 2 == 0) == (side > 0));

        // The wrecks stand left, right and left again, so the way through winds between them.
        map.Put(Cars.BrokenDown, -4.8f, Mouth + 12, 16);
        map.Put(Lorries.Van, 5, Mouth + 24, -10);
        map.Put(Cars.Saloon, -5, Mouth + 35, 160);
        for (float z = Mouth + 6; z < Door - 8; z += 9)
            map.Strew([Marks.Puddle, Marks.DragMarks, Clutter.Rubble, Clutter.Luggage, .. Marks.Blood], 0, z, 7, 7);

        map.Put(Gateway, 0, Door);
        map.Row([Marks.Hatching], (-4, Door - 2), (4, Door - 2));
        map.Row([Barriers.Sandbags], (3.6f, Door - 7), (7.6f, Door - 6));
        map.Put(Clutter.Brazier, -6, Door - 4);
        map.Put(Clutter.Crates, 6.2f, Door - 3, 10);
        map.Put(Clutter.Crates, -6, Door + 6, -15);
        map.Put(Clutter.Drum, 6, Door + 5);
    }

    /// <summary>
    /// The origin is on the tunnel's edge at the middle of the bay. Turning by side * 90 makes both
    /// walls show their tiled face to the road.
    /// </summary>
    private static void DrawBay(MapPlan map, int side, bool isLit)
    {
        map.Put(Wall, side * 0.4f, 0, side * 90);
        if (isLit)
            map.Put(LitWall, 0, 0, side * 90);
        // Puts the bank's near edge 0.6 m outside the tunnel's edge, behind the wall.
        map.Put(Bank, side * (BankWidth / 2 + 0.6f) * Units, 0);
        for (int i = 0; i < 9; i++)
        {
            Fixture plant = map.Dice.Pick<Fixture>([Plants.Bush, Plants.LongGrass, Plants.Fern, .. Trees.Autumn]);
            float x = side * map.Dice.Range(5f, BankWidth);
            // Raised by the bank's height, so that the plants grow on top of it.
            map.Put(plant, x, map.Dice.Spread(3.5f), map.Dice.Range(0f, 360), y: Height * Units);
        }
    }

    private static void AddWall(MeshBuilder m)
    {
        // A box is placed by the middle of its foot, so the coping that follows starts at the
        // height where this one ends.
        m.Box(default, new(Bay, Height + 0.3f, 0.6f), Concrete * 0.7f, cell: 1.5f);
        m.Box(new(0, Height + 0.3f, 0), new(Bay, 0.18f, 0.9f), Concrete * 0.85f, 0.04f);
        // Only one end has a pillar, because the next bay's wall brings the one for the other end.
        m.Box(new(-Bay / 2 + 0.35f, 0, -0.4f), new(0.7f, Height + 0.2f, 0.5f), Concrete * 0.8f, 0.06f);
        // Three rows of seven tiles, the top one teal, with about one in eight left out. They sit
        // 0.01 in front of the wall's face at -0.3, so the two surfaces don't flicker.
        for (int row = 0; row < 3; row++)
        for (int i = 0; i < 7; i++)
        {
            Color tile = row == 2 ? Teal : Cream * 0.8f;
            if (m.Dice.Chance(0.88f))
                m.Panel(new(i * 0.74f - 1.85f, 0.25f + row * 0.56f, -0.31f), 0.69f, 0.51f, m.Vary(tile, 0.12f));
        }
        // Spans the full bay, so that the pipe runs on unbroken from wall to wall.
        m.Rod(new(-Bay / 2, 2.9f, -0.42f), new(Bay / 2, 2.9f, -0.42f), 0.1f, Rust);
    }

    private static void AddEmergencyLamp(MeshBuilder m)
    {
        m.Box(new(0, 2.15f, -0.1f), new(0.6f, 0.4f, 0.2f), Iron);
        using (m.With(Finish.Window, 3))
            m.Box(new(0, 2.22f, -0.25f), new(0.44f, 0.26f, 0.2f), Red);
    }

    private static void AddBank(MeshBuilder m)
    {
        m.Box(default, new(BankWidth, Height - 0.2f, Bay), Brick * 0.8f, cell: 2);
        // Thirteen strips, each 2 m wide, cover the 26 m and let the turf vary in colour. They
        // make up the last 0.2 m, so the top lies exactly at Height.
        for (float x = 1 - BankWidth / 2; x < BankWidth / 2; x += 2)
        {
            m.Box(new(x, Height - 0.2f, 0), new(2, 0.2f, Bay), m.Vary(Grass * 0.9f, 0.05f));
            m.Box(new(x, 0, -Bay / 2), new(0.5f, Height - 0.3f, 0.4f), m.Vary(Brick * 0.95f), taper: new(1, 0.4f));
        }
    }

    private static void AddPortal(MeshBuilder m)
    {
        m.BothSides(() => m.Box(new(HalfWidth + 0.5f, 0, 0), new(1.3f, Height + 1.6f, 1.6f), Concrete * 0.85f, 0.1f));
        m.Box(new(0, Height + 0.2f, 0.3f), new(2 * HalfWidth, 1.1f, 1.8f), Concrete * 0.75f, 0.08f, cell: 2);
        AddWarningStripes(m, 2 * HalfWidth - 0.4f, new(0, Height + 0.3f, -0.62f));
    }

    private static void AddGateway(MeshBuilder m)
    {
        // Must agree with the footings of Gateway, which use the same width and centre.
        const float Pier = HalfWidth - DoorWidth / 2;
        m.BothSides(() =>
        {
            m.Box(
                new(HalfWidth - Pier / 2, 0, 0),
                new(Pier, DoorHeight + 0.8f, 1),
                Concrete * 0.75f,
                0.06f,
                cell: 1.5f
            );
            m.Box(new(DoorWidth / 2 + 0.15f, 0, -0.5f), new(0.4f, DoorHeight + 0.2f, 0.3f), Mustard * 0.9f, 0.04f);
            using (m.With(Finish.Window, 3))
                m.Box(new(DoorWidth / 2 + 1.1f, 3.1f, -0.6f), new(0.5f, 0.35f, 0.3f), LitWindow);
        });
        // Fills the opening from DoorHeight upwards and ends level with the piers at DoorHeight +
        // 0.8.
        m.Box(new(0, DoorHeight, 0), new(DoorWidth, 0.8f, 1), Concrete * 0.8f, 0.06f);
        AddWarningStripes(m, DoorWidth, new(0, DoorHeight + 0.15f, -0.52f));
    }

    private static void AddDoor(MeshBuilder m)
    {
        const int Slats = 6;
        // Each slat is 4.2 / 6 = 0.7 m and is drawn 0.03 lower, which leaves a dark joint. Rows 1
        // and 4 are rusty.
        const float Slat = DoorHeight / Slats;
        for (int row = 0; row < Slats; row++)
        {
            m.Box(
                new(0, row * Slat, 0),
                new(DoorWidth, Slat - 0.03f, 0.3f),
                m.Vary(row % 3 == 1 ? Rust : Steel),
                0.06f
            );
            for (int rivet = -3; rivet <= 3; rivet++)
                m.Box(new(rivet * 0.8f, (row + 0.42f) * Slat, -0.16f), new(0.12f), Iron);
        }
        // The beam slants from low on one side to high on the other, so its mirror image completes
        // a cross.
        m.BothSides(() => m.Beam(new(-2.4f, 0.8f, -0.22f), new(2.4f, DoorHeight - 0.3f, -0.22f), 0.1f, 0.24f, Iron));
        AddWarningStripes(m, DoorWidth - 0.2f, new(0, 0.1f, -0.24f));
    }

    /// <summary>
    /// The foot is the middle of the band's lower edge, and z must lie just in front of the surface
    /// behind it.
    /// </summary>
    private static void AddWarningStripes(MeshBuilder m, float width, Vector3 foot)
    {
        // Rounds down, then stretches the stripes to fill the width: 5.6 gives 9 stripes of about
        // 0.62. A width below 0.6 gives none.
        int count = (int)(width / 0.6f);
        for (int i = 0; i < count; i++)
        {
            Vector3 at = foot + Vector3.UnitX * ((i + 0.5f) / count - 0.5f) * width;
            m.Panel(at, width / count, 0.5f, i % 2 == 0 ? Mustard : Dark);
        }
    }
}
