namespace SmallHours.Engine.Widgets;

/// <summary>A widget's rectangle on the screen. Its own coordinates count right and up from its middle.</summary>
public readonly record struct WidgetFrame(Matrix3x2 ToScreen, Vector2 Size)
{
    public Vector2 Middle => ToScreen.Translation;

    public ScreenArea Bounds
    {
        get
        {
            Vector2 across = Vector2.Abs(new(ToScreen.M11, ToScreen.M12)) * Size.X;
            Vector2 up = Vector2.Abs(new(ToScreen.M21, ToScreen.M22)) * Size.Y;
            return new(Middle - (across + up) / 2, Middle + (across + up) / 2);
        }
    }

    /// <summary>A screen point in its own coordinates; the middle, for a frame scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out Matrix3x2 back) ? Vector2.Transform(screenPoint, back) : Vector2.Zero;

    public bool Contains(Vector2 screenPoint) =>
        Bounds.Contains(screenPoint) && Vector2.LessThanOrEqualAll(Vector2.Abs(ToLocal(screenPoint)), Size / 2);

    internal WidgetFrame Inner(in Place place, in Matrix4x4 pose)
    {
        Vector2 middle = place.MiddleIn(Size) + new Vector2(pose.M41, pose.M42);
        var toParent = new Matrix3x2(pose.M11, pose.M12, pose.M21, pose.M22, middle.X, middle.Y);
        return new(toParent * ToScreen, place.SizeIn(Size));
    }
}
