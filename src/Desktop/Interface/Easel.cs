namespace SmallHours.Desktop.Interface;

/// <summary>How one widget's own units and colours become the screen's.</summary>
internal readonly struct Easel
{
    private const float PressDepth = 1.5f;
    private const float HoverLift = 0.1f;
    private const float PressShade = 0.82f;

    private readonly float opacity;
    private readonly ControlLook look;

    public Easel(in ShownWidget shown)
    {
        (opacity, look) = (shown.Opacity, shown.Look);
        Matrix3x2 matrix = shown.Frame.ToScreen;
        if (look == ControlLook.Pressed)
            matrix.M32 -= PressDepth * Overlay.Scale;

        float zoom =
            MathF.Max(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22)) / Overlay.Scale;
        IsOnGrid = Near(matrix.M11, Overlay.Scale) && Near(matrix.M22, Overlay.Scale) && Near(zoom, 1);
        // A widget that swells or shrinks goes through few sizes of glyph, half an octave apart.
        Scale =
            Overlay.Scale * (Near(zoom, 1) ? 1 : float.Exp2(MathF.Ceiling(MathF.Log2(MathF.Max(zoom, 0.5f)) * 2) / 2));
        ToScreen = Matrix3x2.CreateScale(1 / Scale) * matrix;
    }

    /// <summary>Pixels to one of the widget's units.</summary>
    public float Scale { get; }

    /// <summary>From pixels right and up from the widget's middle.</summary>
    public Matrix3x2 ToScreen { get; }

    /// <summary>Neither turned nor scaled, so that its edges and letters can lie on whole pixels.</summary>
    public bool IsOnGrid { get; }

    /// <summary>A quad round a point, moved onto whole pixels where that makes it sharper.</summary>
    public Quad QuadAt(Vector2 middle, Vector2 size, Color color)
    {
        Vector2 onScreen = Vector2.Transform(middle, ToScreen);
        if (IsOnGrid)
        {
            size = Vector2.Max(Vector2.Round(size), Vector2.One);
            onScreen = Vector2.Round(onScreen - size / 2) + size / 2;
        }
        return new(ToScreen with { Translation = onScreen }, size, color);
    }

    public Color Faded(Color color) => color.WithAlpha(color.A * opacity);

    /// <summary>A colour as the widget's opacity and its control's state leave it.</summary>
    public Color Shaded(Color color) =>
        Faded(
            look switch
            {
                ControlLook.Hovered => Color.Lerp(color, Color.White.WithAlpha(color.A), HoverLift),
                ControlLook.Pressed => color * PressShade,
                ControlLook.Disabled => Dulled(color),
                _ => color,
            }
        );

    private static Color Dulled(Color color)
    {
        float grey = 0.06f + 0.14f * color.R + 0.25f * color.G + 0.05f * color.B;
        return new(grey * 0.95f, grey, grey * 1.12f, color.A);
    }

    private static bool Near(float a, float b) => MathF.Abs(a - b) < 1e-4f;
}
