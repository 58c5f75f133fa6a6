/*
 * Builds a hall of one room that can be entered, as a Fixture made of a wall model, a loose roof
 * model, footings and two lamps. Footings is the one layout of the wall pieces: ToFixture passes
 * it to the fixture and ModelWalls draws a box for each piece, so the two agree. DressWall and
 * DressWing then add the detail of the style, working in the space of one wall, where -Z points
 * outwards. ModelRoof draws what belongs above the wall tops and doorways.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Kit.Scenery;

/// <summary>
/// A new style needs its own branch in both DressWall and ModelRoof. Their fallbacks differ: the
/// first lays bricks and the second lays sheets for a style it does not test for.
/// </summary>
public enum HallStyle
{
    /// <summary>Rendered walls, an awning and a flat roof.</summary>
    Commercial,

    /// <summary>Brick walls and a tiled roof.</summary>
    Brick,

    /// <summary>Ribbed walls and a sheet roof.</summary>
    Industrial,

    /// <summary>Boarded walls, barn doors and a steep sheet roof.</summary>
    Timber,
}

/// <summary>A building of one room, in metres, with a way in at the front and a way out at the back.</summary>
public sealed record Hall(string Name, float Width, float Depth, HallStyle Style, Color Wall, Color Trim)
{
    public const float DoorWidth = 3.6f;

    private const float Height = 3.1f;
    private const float Thickness = 0.36f;
    private const float Lintel = 2.55f;

    public Emblem? Emblem { get; init; }
    public Surface Floor { get; init; } = Surfaces.Lino;

    /// <summary>
    /// Length of wall on each side of a doorway. Width has to exceed DoorWidth for this to be
    /// positive; a hall 10 wide gives (10 - 3.6) / 2 = 3.2.
    /// </summary>
    private float Wing => (Width - DoorWidth) / 2;

    public Fixture ToFixture() =>
        new(Name, ModelWalls, [.. Footings()])
        {
            IsBuilding = true,
            IsMetal = Style == HallStyle.Industrial,
            Tints = [Wall],
            Interior = new(MeshBuilder.Loose($"{Name} roof", ModelRoof), new(Width, Depth), Height, Floor),
            Fittings = hall =>
            {
                // The range follows the width in a small hall and stops growing at 14.
                hall.AddLamp(new(0, 2.7f, 0), Color.FromLinear(1, 0.8f, 0.5f), 14, range: MathF.Min(Width, 14));
                hall.AddLamp(new(0, 2.2f, -Depth / 2 - 1.3f), Lamplight, 6, range: 7);
            },
        };

    private IEnumerable<Footing> Footings()
    {
        for (int x = -1; x <= 1; x += 2)
        {
            // The side walls are shorter by one Thickness at each end, as the wings fill the
            // corners.
            yield return Footing.Box(Thickness, Height, Depth - 2 * Thickness, x * (Width - Thickness) / 2);
            // With a width of 10, a wing of 3.2 is centred at 3.4 and spans 1.8 to 5, from the
            // edge of the doorway to the corner.
            for (int z = -1; z <= 1; z += 2)
                yield return Footing.Box(Wing, Height, Thickness, x * (Width - Wing) / 2, z * (Depth - Thickness) / 2);
        }
    }

    private void ModelWalls(MeshBuilder m)
    {
        foreach (Footing wall in Footings())
        {
            // White under the tinted finish, so that the colour comes from Tints.
            using (m.With(Finish.Tinted))
                m.Box(wall.Centre.AtHeight(0), wall.Size.AtHeight(Height - 0.16f), Color.White, cell: Facades.WallCell);
            m.Box(wall.Centre.AtHeight(0), (wall.Size + new Vector2(0.12f)).AtHeight(0.5f), Trim * 0.75f);
            // Caps the wall from 2.94 to 2.98. The slab in ModelRoof starts at 2.96, so the two
            // overlap while the roof is on.
            m.Box(wall.Centre.AtHeight(Height - 0.16f), wall.Size.AtHeight(0.04f), Dark * 1.5f);
        }
        m.EachWall(
            Width,
            Depth,
            (side, length) =>
            {
                // Side walls are unbroken and dressed whole; front and back are dressed as two
                // mirrored wings around the doorway.
                if (side is WallSide.Left or WallSide.Right)
                    DressWall(m, length);
                else
                    m.BothSides(() => DressWing(m, side));
            }
        );
    }

    private void DressWing(MeshBuilder m, WallSide side)
    {
        // The jamb runs from 0.15 outside the wall face to 0.45 inside it, so it wraps the whole
        // Thickness of 0.36.
        m.Box(new(DoorWidth / 2 + 0.1f, 0, 0.15f), new(0.3f, Lintel, 0.6f), Trim, 0.03f);
        if (Style == HallStyle.Timber)
            m.BarnDoor(DoorWidth / 2 + 1.1f, Lintel);
        // Moves the origin to the middle of the wing until the method ends. The jamb and barn door
        // are measured from the middle of the doorway, so they have to come first.
        using var _ = m.At((Width - Wing) / 2, 0, 0);
        DressWall(m, Wing);
        if (side == WallSide.Front && Style == HallStyle.Commercial)
            m.Awning(0, 2.7f, (int)((Wing - 0.7f) / 0.38f), Trim);
    }

    private void DressWall(MeshBuilder m, float length)
    {
        if (Style == HallStyle.Industrial)
            m.Ribs(length, Height);
        else if (Style == HallStyle.Timber)
            m.Clapboards(length, Height - 0.2f);
        else
            m.Bricks(length, Height, Style == HallStyle.Brick ? 2.4f : 0.8f);
        // Industrial windows are a high strip from 1.8 to 2.4; the others run from 1 to 2.2.
        var (sill, pane) = Style == HallStyle.Industrial ? (1.8f, 0.6f) : (1, 1.2f);
        m.Windows(length - 0.6f, sill, Cream, height: pane);
        // Repeats the windows on the inner face, turned round to look into the room.
        using (m.At(0, 0, Thickness, yaw: 180))
            m.Windows(length - 0.6f, sill, Cream, height: pane);
    }

    // The lintels and the sign go with the roof, which leaves the doorways open to view from above.
    private void ModelRoof(MeshBuilder m)
    {
        // Sits on the jambs and matches them: 4.1 wide, out to their far edges at 2.05, and as
        // deep as they are.
        for (int z = -1; z <= 1; z += 2)
            m.Box(new(0, Lintel, z * (Depth / 2 - 0.15f)), new(DoorWidth + 0.5f, Height - Lintel, 0.6f), Trim, 0.03f);
        using (m.At(0, Lintel + 0.1f, -Depth / 2 - 0.6f, pitch: 16))
            Emblem?.AddSign(m, square: 0.2f);
        m.Box(new(0, Height - 0.14f, 0), new(Width + 0.06f, 0.13f, Depth + 0.06f), Trim * 0.8f);

        // Raises the origin to the wall tops, as roofs rest on y = 0. What is measured from the
        // ground has to be drawn before this.
        using var _ = m.At(0, Height, 0);
        if (Style == HallStyle.Commercial)
            m.FlatRoof(Width, Depth, Trim);
        else if (Style == HallStyle.Brick)
            m.TiledRoof(Width, Depth, Trim, isHoled: true, pitch: 22);
        else if (Style == HallStyle.Timber)
            m.SheetRoof(Width, Depth, Trim * 0.8f, pitch: 25);
        else
            m.SheetRoof(Width, Depth, Color.Lerp(Trim, Steel, 0.6f));
    }
}
