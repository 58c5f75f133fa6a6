/*
 * Builds houses and outbuildings as solid fixtures: one box of footing covers the whole plan, and
 * there is no interior. Of makes the homes and Outbuilding the smaller structures, and each holds
 * a local Model function that captures its parameters and draws tinted walls, then wall detail,
 * then the roof. DressWall and AddPorch work in the space of one wall, with -Z pointing outwards.
 * The ready-made fixtures are static fields built from the palettes above them, so the order of
 * the fields matters.
 */
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Kit.Scenery;

/// <summary>Homes and their outbuildings, all locked.</summary>
public static class Houses
{
    public const float Depth = 5.2f;

    private const float Height = 2.9f;

    private static readonly Color Terracotta = Color.Hex(0x96523C);
    /// <summary>
    /// Of and Outbuilding read these palettes while the fixtures below are being initialised.
    /// Static fields are set in the order they are written, so the palettes have to stay above the
    /// fixtures.
    /// </summary>
    private static readonly Color[] Bricks = [Brick, Color.Hex(0xB07850), Color.Hex(0x8A5A50), Color.Hex(0xA89880)];
    private static readonly Color[] Paints = [Cream, Color.Hex(0x86A6B0), Color.Hex(0xD0B070), Color.Hex(0x94A884)];

    public static readonly Fixture Cottage = Of("Cottage", 6.6f, Slate * 1.15f, isBrick: true, isHoled: true);
    public static readonly Fixture Bungalow = Of("Bungalow", 8.4f, Terracotta, isBrick: false, hasPorch: true);
    public static readonly Fixture Lodge = Of("Lodge", 7, Color.Hex(0x56685A), isBrick: false, isHoled: true);
    public static readonly Fixture Villa = Of("Villa", 8.6f, Color.Hex(0x5C5660), isBrick: true, hasPorch: true);

    /// <summary>
    /// Has to follow the four homes, or it would be filled with nulls. The outbuildings are left
    /// out.
    /// </summary>
    public static readonly Fixture[] All = [Cottage, Bungalow, Lodge, Villa];

    public static readonly Fixture Garage = Outbuilding(
        "Garage",
        3.8f,
        5,
        2.4f,
        m => m.Shutter(0, 2.7f, 2, Cream * 0.9f)
    );
    public static readonly Fixture Shed = Outbuilding("Shed", 2.6f, 2.4f, 2, m => m.Shutter(0, 0.9f, 1.7f, Wood));

    public static Fixture Of(
        string name,
        float width,
        Color tile,
        bool isBrick,
        bool isHoled = false,
        bool hasPorch = false
    )
    {
        // The footing rises 1 above the walls to take in much of the roof, whose ridge stands
        // about 1.32 above them.
        return new(name, Model, Footing.Box(width, Height + 1, Depth))
        {
            IsBuilding = true,
            Tints = isBrick ? Bricks : Paints,
            Fittings = hasPorch ? house => house.AddLamp(new(0, 1.9f, -Depth / 2 - 1.3f), Lamplight, 6, 7) : null,
        };

        void Model(MeshBuilder m)
        {
            using (m.With(Finish.Tinted))
                m.Box(
                    default,
                    new(width, Height, Depth),
                    Color.White * (isBrick ? 0.92f : 0.7f),
                    cell: Facades.WallCell
                );
            m.Box(default, new(width + 0.14f, 0.45f, Depth + 0.14f), Concrete * 0.8f, 0.03f);
            m.EachWall(width, Depth, (side, length) => DressWall(m, side, length, isBrick));
            using (m.OnWall(WallSide.Front, width, Depth))
            {
                // Ivy grows only on a painted house without a porch; of the homes above, that is
                // Lodge.
                if (hasPorch)
                    AddPorch(m, tile);
                else if (!isBrick)
                    m.Ivy(width / 2, Height - 0.4f);
            }
            // Roof and chimney are placed from the wall tops, so the origin moves up for the rest
            // of the method.
            using var _ = m.At(0, Height, 0);
            m.TiledRoof(width, Depth, tile, isHoled);
            // At z = -1 the slope is about 0.8 up, so the chimney's foot at 0.2 is buried and its
            // top at 2 clears the ridge.
            m.Chimney(width * 0.28f, -1, 2);
        }
    }

    private static void DressWall(MeshBuilder m, WallSide side, float length, bool isBrick)
    {
        // Front and back share the path with the door; the gable walls return early with windows
        // alone.
        bool isGable = side is WallSide.Left or WallSide.Right;
        if (isBrick)
            m.Bricks(length, Height, 2.6f);
        else
        {
            m.Clapboards(length, Height);
            // One corner post for each wall is enough, as the next wall supplies the post at the
            // other end. It starts at 0.45, on top of the plinth.
            m.Box(new(length / 2, 0.45f, 0), new(0.22f, Height - 0.45f, 0.22f), Cream);
        }
        if (isGable)
        {
            m.Windows(length - 0.5f, 1, Cream);
            return;
        }
        if (isBrick)
            m.Quoins(length, Height);
        // Picked anew for each wall, so the front and back doors can differ in colour.
        m.Door(0, m.Dice.Pick(Teal, Red, Blue) * 0.8f);
        m.Window(-length * 0.3f, 1, 1.1f, 1.2f, Glazing.Boarded, Cream);
        m.Window(length * 0.3f, 1, 1.1f, 1.2f, Glazing.Lit, Cream);
    }

    private static void AddPorch(MeshBuilder m, Color tile)
    {
        m.BothSides(() => m.Box(new(1, 0, -1.1f), new(0.14f, 2.4f, 0.14f), Cream));
        // Turned so that the ridge points out from the house. The roof spans z from -1.25 to 0.65,
        // which covers the posts and sinks its back end into the wall.
        using var _ = m.At(0, 2.4f, -0.3f, yaw: 90);
        m.TiledRoof(1.9f, 2.1f, tile, pitch: 32);
    }

    /// <summary>
    /// The door callback runs in the space of the front wall, with x = 0 at its middle.
    /// </summary>
    private static Fixture Outbuilding(string name, float width, float depth, float height, Action<MeshBuilder> door)
    {
        return new(name, Model, Footing.Box(width, height + 0.5f, depth))
        {
            IsBuilding = true,
            Tints = [Wood, .. Paints],
        };

        void Model(MeshBuilder m)
        {
            using (m.With(Finish.Tinted))
                m.Box(default, new(width, height, depth), Color.White * 0.7f, cell: Facades.WallCell);
            m.EachWall(width, depth, (_, length) => m.Clapboards(length, height));
            using (m.OnWall(WallSide.Front, width, depth))
                door(m);
            using (m.OnWall(WallSide.Right, width, depth))
                m.Window(0, 1, 0.8f, 0.6f, Glazing.Dark, Cream);
            // Width and depth are swapped to go with the quarter turn, which puts a gable over the
            // door.
            using (m.At(0, height, 0, yaw: 90))
                m.SheetRoof(depth, width, Steel * 0.9f, pitch: 22);
        }
    }
}
