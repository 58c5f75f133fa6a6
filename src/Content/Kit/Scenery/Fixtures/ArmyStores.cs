/*
 * Sets out camp remains as static fixtures, each pairing its footings with an Add method that
 * builds the mesh. The two tents share AddTent and differ in their measurements; the watchtower
 * and floodlight also hang a lamp through Fittings. The models work in frames opened by At or
 * With, which hold until their using ends, so that parts drawn inside one move or change finish
 * together.
 */
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Kit.Scenery;

/// <summary>What the army left when it pulled out.</summary>
public static class ArmyStores
{
    public static readonly Fixture Tent = new(
        "ArmyTent",
        m => AddTent(m, 4.2f, 5.4f, 1.4f, 2.7f),
        Footing.Box(4.2f, 2.7f, 5.4f)
    )
    {
        IsBuilding = true,
        Tints = [Olive * 1.1f, Color.Hex(0x8C8458), Concrete],
    };

    public static readonly Fixture SmallTent = new(
        "SmallTent",
        m => AddTent(m, 2.1f, 2.5f, 0.2f, 1.4f),
        Footing.Box(2, 1.4f, 2.5f)
    )
    {
        Tints = [Orange * 0.9f, Blue * 1.1f, Olive * 1.2f, Teal, Mustard * 0.9f],
    };

    public static readonly Fixture Watchtower = new("Watchtower", AddWatchtower, Footing.Box(2.3f, 5.5f, 2.3f))
    {
        Fittings = tower => tower.AddLamp(new(0, 3.8f, -2.6f), Floodlit, 22, range: 13),
    };

    public static readonly Fixture Floodlight = new("Floodlight", AddFloodlight, Footing.Box(1.2f, 3.4f, 0.8f))
    {
        IsMetal = true,
        Fittings = mast => mast.AddLamp(new(0, 3.4f, -1.8f), Floodlit, 20, range: 13),
    };

    public static readonly Fixture Cases = new("ArmyCases", AddCases, Footing.Box(1.5f, 0.9f, 1.3f)) { IsMetal = true };
    public static readonly Fixture TankTrap = new("TankTrap", AddTankTrap, Footing.Round(0.55f, 1.1f))
    {
        IsMetal = true,
    };

    /// <summary>
    /// One footing is for the cabin and one for the tail, which runs from z -6 to -2. From them the
    /// constructor works out an Extent of 2.2 by 12; the initializer runs afterwards and widens it
    /// to 7.
    /// </summary>
    public static readonly Fixture Helicopter = new(
        "Helicopter",
        AddHelicopter,
        Footing.Box(2.2f, 2.4f, 4.6f),
        Footing.Box(0.6f, 2, 4, z: -4)
    )
    {
        IsMetal = true,
        Extent = new(7, 12),
    };

    private static Color Floodlit => Color.FromLinear(0.75f, 0.88f, 1);

    private static void AddTent(MeshBuilder m, float width, float length, float eaves, float ridge)
    {
        // The cast rounds down: 5.4 / 1.2 = 4.5 makes four bays of 1.35, and 2.5 makes two of
        // 1.25. A tent shorter than 1.2 would get no bays, and so no canvas.
        int bays = (int)(length / 1.2f);
        float half = width / 2;
        using (m.With(Finish.Tinted))
            for (int bay = 0; bay < bays; bay++)
            {
                // Odd bays hang 0.05 lower and are a tenth darker, so that neighbours show as
                // separate panels.
                float slack = bay % 2 * 0.05f;
                // Dividing by 2f keeps the half when the number of bays is odd, so the row stays
                // centred. Four bays sit at -2.025, -0.675, 0.675 and 2.025, and the yaw turns
                // each prism's thickness along the tent.
                using var _ = m.At(0, 0, (bay + 0.5f - bays / 2f) * length / bays, yaw: 90);
                Color canvas = Color.White * (1 - slack * 2);
                m.Prism(
                    default,
                    length / bays,
                    canvas,
                    (-half, 0),
                    (half, 0),
                    (half - 0.15f, eaves - slack),
                    (0, ridge - slack),
                    (0.15f - half, eaves - slack)
                );
            }
        m.Box(new(0, ridge - 0.05f, 0), new(0.12f, 0.1f, length + 0.3f), Bark);
        using (m.With(Finish.Window, 0.5f))
            m.Face(-Vector3.UnitZ, LitWindow, Flap(-0.18f, 0), Flap(0.18f, 0), Flap(0, 0.8f));
        m.BothSides(() =>
        {
            for (int end = -1; end <= 1; end++)
                m.Beam(
                    new(half - 0.2f, eaves + 0.1f, end * length * 0.45f),
                    new(half + 0.7f, 0, end * length * 0.5f),
                    0.04f,
                    0.04f,
                    Cream * 0.8f
                );
        });

        // Takes shares of the tent's width and ridge, so that the doorway fits both sizes, and
        // lies 0.02 in front of the canvas so that the two faces do not coincide.
        Vector3 Flap(float x, float y) => new(x * width, y * ridge, -length / 2 - 0.02f);
    }

    private static void AddWatchtower(MeshBuilder m)
    {
        // Each wall adds one leg at its end, half of 2.1 along, so four walls give four corner
        // legs. The tower is square, so the side and length passed in are ignored.
        m.EachWall(
            2.1f,
            2.1f,
            (_, _) =>
            {
                m.Box(new(1.05f, 0, 0), new(0.2f, 5, 0.2f), Bark * 1.2f);
                m.BothSides(() => m.Beam(new(-1, 0.3f, 0), new(1, 2.9f, 0), 0.06f, 0.14f, Wood * 0.8f));
                m.Box(new(0, 3.2f, -0.15f), new(2.5f, 0.8f, 0.1f), Olive);
            }
        );
        m.Box(new(0, 3.05f, 0), new(2.6f, 0.15f, 2.6f), Wood);
        m.Box(new(0, 5, 0), new(3, 0.55f, 3), Olive * 0.85f, 0.04f, new(0.25f));
        using (m.With(Finish.Window, 3))
            m.Box(new(0.6f, 4, -1.35f), new(0.45f, 0.35f, 0.3f), Floodlit);
    }

    private static void AddFloodlight(MeshBuilder m)
    {
        m.Box(new(0, 0.1f, 0), new(1.2f, 0.7f, 0.8f), Mustard * 0.85f, 0.07f);
        m.Panel(new(-0.2f, 0.3f, -0.41f), 0.5f, 0.3f, Dark);
        m.Cylinder(new(0, 0.8f, 0), 0.06f, 2.5f, Steel, sides: 5);
        using var head = m.At(0, 3.1f, 0, pitch: 10);
        m.Box(default, new(1.2f, 0.45f, 0.2f), Iron, 0.03f);
        using (m.With(Finish.Window, 3))
            m.BothSides(() => m.Panel(new(0.29f, 0.06f, -0.11f), 0.46f, 0.33f, Floodlit));
    }

    private static void AddCases(MeshBuilder m)
    {
        // Two cases lie side by side and the third on top, at 0.42, the height of a case. The same
        // y loosens the stacking: Spread is given 5 on the ground but 5 + 16.8 = 21.8 on top.
        foreach (var (y, z) in new[] { (0f, -0.33f), (0, 0.33f), (0.42f, 0.1f) })
        {
            using var _ = m.At(0, y, z, yaw: m.Dice.Spread(5 + y * 40));
            m.Box(default, new(1.35f, 0.42f, 0.55f), m.Vary(Olive * 0.85f), 0.04f);
            m.BothSides(() => m.Box(new(0.42f, 0, 0), new(0.08f, 0.43f, 0.57f), Dark * 1.3f));
            m.Tile(new(0, 0.425f, 0), 0.4f, 0.14f, Sand);
        }
    }

    private static void AddTankTrap(MeshBuilder m)
    {
        for (int i = 0; i < 3; i++)
        {
            // Each beam runs from a foot on one side to the opposite point at 1.1, so all three
            // cross in the middle, 0.55 up.
            Vector2 spoke = MeshBuilder.Spoke(i, 3) * 0.65f;
            m.Beam(spoke.AtHeight(0), (-spoke).AtHeight(1.1f), 0.14f, 0.14f, m.Vary(Rust, 0.2f));
        }
    }

    private static void AddHelicopter(MeshBuilder m)
    {
        // Declared without a block, so the tilt and the sinking hold to the end of the method and
        // the whole wreck heels as one.
        using var heel = m.At(0, -0.1f, 0, pitch: 4, roll: 11);
        m.Box(new(0, 0.45f, -0.3f), new(2.1f, 1.7f, 3.6f), Olive, 0.4f, new(0.85f, 0.9f), cell: 1.3f);
        m.Box(new(0, 0.45f, 1.7f), new(1.8f, 0.7f, 1.6f), Olive, 0.3f);
        using (m.With(Finish.Glossy))
            m.Box(new(0, 1, 1.55f), new(1.7f, 1, 1.6f), Glass, 0.2f, new(0.85f, 0.5f), new(0, -0.4f));
        m.Box(new(0, 2.1f, -0.5f), new(1, 0.45f, 2), Olive * 0.8f, 0.15f);
        m.Rod(new(0, 1.5f, -1.8f), new(0, 1.7f, -6), 0.45f, Olive, 6, 0.16f);
        m.Prism(new(0, 1.6f, -5.8f), 0.1f, Olive * 0.9f, (0.4f, 0), (-0.3f, 0), (-0.7f, 1.3f), (-0.3f, 1.3f));
        m.Box(new(0, 1.65f, -4.9f), new(1.7f, 0.06f, 0.45f), Cream * 0.85f);
        m.BothSides(() =>
        {
            m.Box(new(1.02f, 0.85f, -0.2f), new(0.08f, 0.95f, 1.3f), Dark, lean: new(-0.08f, 0));
            m.Rod(new(1.1f, 0.1f, -1.5f), new(1.1f, 0.1f, 1.8f), 0.07f, Iron, 5);
            m.Beam(new(1.1f, 0.1f, 0.9f), new(0.7f, 0.6f, 0.9f), 0.08f, 0.08f, Iron);
        });
        m.Cylinder(new(0, 2.5f, 0), 0.16f, 0.45f, Iron, sides: 6);
        // The blades stand at 35, 125, 215 and 305 degrees. Each box is centred half its length
        // out, so that it starts at the mast; the second is a stump of 1.6.
        for (int blade = 0; blade < 4; blade++)
        {
            float length = blade == 1 ? 1.6f : 4.2f;
            using var _ = m.At(0, 2.85f, 0, yaw: 35 + blade * 90, pitch: 7);
            m.Box(new(0, 0, length / 2), new(0.32f, 0.05f, length), Dark * 1.4f);
            m.Tile(new(0, 0.06f, length - 0.2f), 0.32f, 0.3f, Mustard);
        }
    }
}
