/*
 * Models the shops from one recipe: Of works out the height, keeps the emblem and colours in a
 * local model function, and returns a Fixture with footing, tints and lamp. That model raises a
 * tinted shell, goes round the walls with DressWall, gives the front its windows, door, awning and
 * sign through DressFront, and ends with the roof. Shell, walls and footing all take Width and
 * Depth, so a change to either moves them together.
 */
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Kit.Scenery;

/// <summary>Shut-up shops with flat roofs, all on the same plot, so that they can stand in a parade.</summary>
public static class Shops
{
    public const float Width = 7.4f;
    public const float Depth = 6;

    private const float Storey = 3.1f;

    /// <summary>
    /// Stays above the shops: static fields are set in the order they are written, and Of reads
    /// this array while the shops are being made, so lower down it would still be null.
    /// </summary>
    private static readonly Color[] Walls =
    [
        Cream,
        Color.Hex(0xC98F5A),
        Brick * 1.1f,
        Color.Hex(0x9FB0A8),
        Cream * 0.9f,
    ];

    public static readonly Fixture Chemist = Of("Chemist", Emblem.AllNight, Teal, Red);
    public static readonly Fixture Cafe = Of("Cafe", Emblem.Cup, Red * 0.85f, Olive);
    public static readonly Fixture Bar = Of("Bar", Emblem.Glass, Slate * 1.2f, Slate * 1.2f, storeys: 2);
    public static readonly Fixture Bookshop = Of("Bookshop", Emblem.Book, Olive, Blue);
    public static readonly Fixture Grocer = Of("Grocer", Emblem.Trolley, Mustard * 0.85f, Teal, storeys: 2);
    public static readonly Fixture Ironmonger = Of("Ironmonger", Emblem.Spanner, Blue * 0.9f, Mustard);

    public static readonly Fixture[] All = [Chemist, Cafe, Bar, Bookshop, Grocer, Ironmonger];

    public static Fixture Of(string name, Emblem emblem, Color trim, Color awning, int storeys = 1)
    {
        // One storey gives 3.1 and two give 3.1 + 2 = 5.1, as an upper storey is lower than the
        // ground floor.
        float height = Storey + (storeys - 1) * 2;
        return new(name, Model, Footing.Box(Width, height, Depth))
        {
            IsBuilding = true,
            Tints = Walls,
            Fittings = shop => shop.AddLamp(new(-1, 1.6f, -Depth / 2 - 1.2f), LitWindow, 5, range: 7),
        };

        void Model(MeshBuilder m)
        {
            using (m.With(Finish.Tinted))
                m.Box(default, new(Width, height, Depth), Color.White, cell: Facades.WallCell);
            m.Box(default, new(Width + 0.12f, 0.5f, Depth + 0.12f), trim * 0.75f, 0.03f);
            m.EachWall(Width, Depth, (side, length) => DressWall(m, side, length, height, trim));
            using (m.OnWall(WallSide.Front, Width, Depth))
                DressFront(m, emblem, awning);
            using (m.At(0, height, 0))
                m.FlatRoof(Width, Depth, trim);
        }
    }

    private static void DressWall(MeshBuilder m, WallSide side, float length, float height, Color trim)
    {
        m.Bricks(length, height, 1);
        using (m.With(Finish.Tinted))
            m.Box(new(length / 2 - 0.14f, 0, 0.12f), new(0.42f, height - 0.1f, 0.42f), Color.White * 0.92f, 0.03f);
        // A single storey is exactly Storey high, so this strict test leaves it without the upper
        // row, which sits at 3.6 and would be above its roof.
        if (height > Storey)
            m.Windows(length - 0.8f, Storey + 0.5f, Cream, height: 1);
        // The front matches neither branch, because DressFront gives it windows and a door of its
        // own.
        if (side == WallSide.Back)
        {
            m.Shutter(-1.5f, 2.2f, 2.2f, Steel);
            m.Door(1.8f, trim);
        }
        else if (side != WallSide.Front)
        {
            m.Windows(length - 1.2f, 1, Cream);
            m.Drainpipe(0.6f - length / 2, height);
        }
    }

    private static void DressFront(MeshBuilder m, Emblem emblem, Color awning)
    {
        m.Window(-2.07f, 0.8f, 1.9f, 1.25f, Glazing.Lit, Cream * 0.95f);
        m.Window(2.2f, 0.8f, 1.7f, 1.25f, Glazing.Boarded, Cream * 0.95f);
        m.GlassDoor(0);
        m.Awning(-2.07f, 2.62f, 7, awning);
        using (m.At(1.2f, 2.45f, -0.36f, pitch: 14, roll: m.Dice.Spread(4)))
            emblem.AddSign(m);
        m.Ivy(Width / 2 - 0.1f, Storey);
    }
}
