namespace SmallHours.Engine.Widgets;

/// <summary>
/// Gives its object a rectangle below an <see cref="Overlay"/>; an object has at most one, and one with none fills its
/// parent. The object's local position moves it from its <see cref="Place"/>, and local scale and roll act about its
/// middle, so zero is always home. Children are drawn over their parent, and later siblings over earlier ones.
/// </summary>
public class Widget : Component
{
    public Place Place { get; set; } = Place.Fill();

    /// <summary>The size of its <see cref="Place"/>; for what a stretched widget really measures, see <see cref="Frame"/>.</summary>
    public Vector2 Size
    {
        get => Place.Size;
        set => Place = Place with { Size = value };
    }

    /// <summary>Of this widget and all below it. At 0 they are not there for pointer or keys either.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Keeps pointer and shortcuts from what lies behind. A widget with a pointer target does so anyway.</summary>
    public bool Blocks { get; set; }

    /// <summary>Cuts what is below it to its own rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Lies over the rest of its overlay, and is never clipped: for menus.</summary>
    public bool Floats { get; set; }

    /// <summary>How far it is from its anchor now, right and up.</summary>
    public Vector2 AnchoredPosition
    {
        get => Place.Offset + Owner.LocalPosition.AsVector2();
        set => Owner.LocalPosition = new(value - Place.Offset, 0);
    }

    /// <summary>Where its middle is, in pixels from the bottom left corner, as a camera's screen points are.</summary>
    public Vector2 ScreenPosition
    {
        get => Frame.Middle;
        set
        {
            WidgetFrame around = FrameOf(Owner.Parent);
            Owner.LocalPosition = new(around.ToLocal(value) - Place.MiddleIn(around.Size), 0);
        }
    }

    /// <summary>Its rectangle as of now, shown or not.</summary>
    public WidgetFrame Frame => FrameOf(Owner);

    /// <summary>A screen point, right and up from this widget's middle.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) => Frame.ToLocal(screenPoint);

    internal static WidgetFrame FrameOf(SceneObject? owner)
    {
        if (owner is null)
            return Overlay.WholeScreen;
        Widget? widget = owner.Get<Widget>();
        WidgetFrame around = widget is Overlay ? default : FrameOf(owner.Parent);
        return LayOut(widget, around, owner.LocalMatrix);
    }

    internal static WidgetFrame LayOut(Widget? widget, in WidgetFrame around, in Matrix4x4 pose)
    {
        if (widget is null)
            return around.Inner(Place.Fill(), pose);
        widget.Measure();
        WidgetFrame frame = widget is Overlay overlay ? overlay.RootFrame : around.Inner(widget.Place, pose);
        widget.Arrange(frame.Size);
        return frame;
    }

    /// <summary>Sets its own size from its contents.</summary>
    internal virtual void Measure() { }

    /// <summary>Sets its children's places.</summary>
    internal virtual void Arrange(Vector2 size) { }
}
