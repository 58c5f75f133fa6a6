namespace SmallHours.Content.Kit.Interface;

/// <summary>What other widgets are put into. Each adds a child and returns the object to fill.</summary>
public static class Panels
{
    public const float Radius = 10;

    /// <summary>How far below a window's top its contents can begin.</summary>
    public const float TitleHeight = 64;

    private const float GripWidth = 8;

    public static SceneObject AddOverlay(this SceneObject parent, string name, int order = 0) =>
        parent.AddChild(name).Add(new Overlay { Order = order }).Owner;

    /// <summary>An unseen rectangle; with no place, all of its parent.</summary>
    public static SceneObject AddGroup(this SceneObject parent, string name, Place? place = null) =>
        parent.AddChild(name).Add(new Widget { Place = place ?? Place.Fill() }).Owner;

    /// <summary>The dark plate of HUD and menus. It stops clicks, unless it is only there to be read during a fight.</summary>
    public static SceneObject AddPanel(
        this SceneObject parent,
        string name,
        Place place,
        float radius = Radius,
        bool blocks = true
    )
    {
        ImageBox plate = parent.AddShape(name, place, Ink.Panel, radius).Edged();
        (plate.Shadow, plate.Blocks) = (6, blocks);
        return plate.Owner;
    }

    /// <summary>A lighter plate on a panel, for an entry of a list.</summary>
    public static SceneObject AddCard(this SceneObject parent, string name, Place place) =>
        parent.AddShape(name, place, Ink.Card, Radius - 2).Edged(Ink.Edge.WithAlpha(0.07f)).Owner;

    /// <summary>A hollow in a panel.</summary>
    public static SceneObject AddWell(this SceneObject parent, string name, Place place) =>
        parent.AddShape(name, place, Ink.Well, Radius - 2).Owner;

    /// <summary>Covers its parent, and keeps pointer and keys from all that is behind. It darkens it unless told a colour.</summary>
    public static SceneObject AddScrim(this SceneObject parent, string name, Color? color = null) =>
        parent
            .AddChild(name)
            .Add(
                new ImageBox
                {
                    Color = color ?? Ink.Scrim,
                    Blocks = true,
                    Place = Place.Fill(-2),
                }
            )
            .Owner;

    /// <summary>A panel with a title and, given what to do, a close button that Escape works too.</summary>
    public static SceneObject AddWindow(
        this SceneObject parent,
        string name,
        Place place,
        string titleKey,
        Action? close = null,
        Icon? icon = null
    )
    {
        SceneObject window = parent.AddPanel(name, place, Radius + 4);
        window.Require<ImageBox>().Color = Ink.Night.WithAlpha(0.97f);
        SceneObject head = window.AddHead(icon);
        head.AddCaption(titleKey, Place.Fill(icon is null ? 24 : 62, 8, 110, 8), TextStyle.Heading.Sized(26));
        if (close is not null)
            head.AddCloseButton(Place.Right(14, 0, 38, 38)).OnClicked(close);
        return window;
    }

    /// <summary>The ruled strip across a window's top, with no title in it yet.</summary>
    public static SceneObject AddHead(this SceneObject window, Icon? icon)
    {
        SceneObject head = window.AddGroup("Head", Place.TopRow(0, TitleHeight - 4));
        if (icon is not null)
            head.AddIcon(icon, Place.Left(22, 0, 28, 28), Ink.Accent);
        head.AddShape("Rule", Place.BottomRow(0, 1, inset: 20), Ink.Edge);
        head.AddShape("Flash", Place.BottomLeft(20, -1, 64, 3), Ink.Accent, 1.5f);
        return head;
    }

    /// <summary>A window in the middle of a scrim. The scrim has the name, and is what to show and hide.</summary>
    public static (SceneObject Root, SceneObject Window) AddDialog(
        this SceneObject parent,
        string name,
        Vector2 size,
        string titleKey,
        Action? close = null,
        Icon? icon = null
    )
    {
        SceneObject scrim = parent.AddScrim(name);
        return (scrim, scrim.AddWindow("Window", Place.Centre(size.X, size.Y), titleKey, close, icon));
    }

    /// <summary>Lays its children out in cells; their own places do not matter.</summary>
    public static SceneObject AddGrid(
        this SceneObject parent,
        string name,
        Place place,
        float rowHeight,
        int columns = 1,
        float gap = 8
    ) =>
        parent
            .AddChild(name)
            .Add(
                new Grid
                {
                    Place = place,
                    RowHeight = rowHeight,
                    Columns = columns,
                    Gap = new(gap),
                }
            )
            .Owner;

    /// <summary>A scrolling grid with a bar. Entries go under <c>Content.Owner</c>.</summary>
    public static Scroller AddScrollList(
        this SceneObject parent,
        string name,
        Place place,
        float rowHeight,
        int columns = 1,
        float gap = 8
    )
    {
        const float Lane = GripWidth + 8;
        Scroller scroller = parent.AddChild(name).Add(new Scroller { Place = place });
        Place besideBar = Place.TopLeft(0, 0, -Lane, 0) with { Stretch = Vector2.UnitX };
        scroller.Content = scroller.Owner.AddGrid("Content", besideBar, rowHeight, columns, gap).Require<Widget>();
        scroller.Grip = scroller.Owner.AddShape("Grip", Place.TopRight(0, 0, GripWidth, 0), Ink.Faint, ImageBox.Round);
        scroller.Grip.Owner.Add(new ScrollGrip());
        return scroller;
    }

    /// <summary>Switches it off, to be shown by the rules.</summary>
    public static SceneObject Hidden(this SceneObject shown)
    {
        shown.Active = false;
        return shown;
    }

    /// <summary>Switches its object off, to be shown by the rules.</summary>
    public static T Hidden<T>(this T shown)
        where T : Component
    {
        shown.Owner.Active = false;
        return shown;
    }
}
