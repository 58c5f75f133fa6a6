namespace SmallHours.Engine.Widgets;

/// <summary>A window onto a taller child, moved by dragging, by the wheel and by its bar.</summary>
public sealed class Scroller : Widget, IDragTarget, IWheelTarget
{
    private const float WheelStride = 70;
    private const float ShortestGrip = 32;

    private float scrolled;

    public Scroller() => Clips = true;

    /// <summary>A child that hangs from the top edge, usually a <see cref="Grid"/>.</summary>
    public Widget Content { get; set; } = null!;

    /// <summary>The moving part of the bar, as tall a track as this widget. It hides when all fits.</summary>
    public Widget? Grip { get; set; }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float Position
    {
        get => Overflow is > 0 and float overflow ? 1 - scrolled / overflow : 1;
        set => scrolled = (1 - Math.Clamp(value, 0, 1)) * Overflow;
    }

    private float Overflow => OverflowAt(Frame.Size.Y);

    /// <summary>Scrolls as little as will show all of something in its content.</summary>
    public void Reveal(SceneObject item)
    {
        WidgetFrame frame = Frame;
        ScreenArea bounds = FrameOf(item).Bounds;
        float above = frame.ToLocal(bounds.Max).Y - frame.Size.Y / 2;
        float below = -frame.Size.Y / 2 - frame.ToLocal(bounds.Min).Y;
        ScrollBy(above > 0 ? -above : MathF.Max(below, 0));
    }

    void IDragTarget.OnDrag(Pointer pointer) => ScrollBy(Rise(pointer));

    void IWheelTarget.OnWheel(float notches) => ScrollBy(-notches * WheelStride);

    internal void DragGrip(Pointer pointer)
    {
        float travel = Frame.Size.Y - Grip!.Size.Y;
        if (travel > 0)
            ScrollBy(-Rise(pointer) / travel * Overflow);
    }

    internal override void Arrange(Vector2 size)
    {
        float overflow = OverflowAt(size.Y);
        scrolled = MathF.Min(scrolled, overflow);
        Content.Place = Content.Place with { Offset = Content.Place.Offset with { Y = scrolled } };
        if (Grip is null)
            return;

        Grip.Opacity = overflow > 0 ? 1 : 0;
        if (overflow > 0)
        {
            float length = MathF.Max(size.Y * size.Y / (size.Y + overflow), ShortestGrip);
            Grip.Place = Place.TopRight(0, (size.Y - length) * scrolled / overflow, Grip.Size.X, length);
        }
    }

    private float Rise(Pointer pointer) =>
        ScreenToLocal(pointer.Position).Y - ScreenToLocal(pointer.Position - pointer.Delta).Y;

    private float OverflowAt(float height)
    {
        Content.Measure();
        return MathF.Max(Content.Size.Y - height, 0);
    }

    private void ScrollBy(float distance) => scrolled = Math.Clamp(scrolled + distance, 0, Overflow);
}

/// <summary>Makes its widget, the <see cref="Scroller.Grip"/> of the scroller above it, draggable.</summary>
public sealed class ScrollGrip : Control, IDragTarget
{
    void IDragTarget.OnDrag(Pointer pointer) => Owner.GetAbove<Scroller>()?.DragGrip(pointer);

    private protected override void OnClick() { }
}
