using SmallHours.Desktop.Graphics;

namespace SmallHours.Desktop.Interface;

/// <summary>One rounded box for the interface shader. Lengths are pixels, right and up from its middle.</summary>
internal record struct Quad(Matrix3x2 ToScreen, Vector2 Size, Color Color)
{
    public Color BottomColor { get; set; } = Color;
    public float Radius { get; set; }
    public float Border { get; set; }
    public Color BorderColor { get; set; }
    public float Softness { get; set; }

    /// <summary>The part that is drawn, in shares of the box from its bottom left corner.</summary>
    public ScreenArea Part { get; set; } = new(Vector2.Zero, Vector2.One);

    /// <summary>The share of a turn that shows, from twelve o'clock: clockwise, or the other way when negative.</summary>
    public float Sweep { get; set; } = 1;

    public GpuTexture? Texture { get; set; }

    /// <summary>The texture coordinates of the top left and bottom right corners.</summary>
    public (Vector2 First, Vector2 Last) Uv { get; set; } = (Vector2.Zero, Vector2.One);
}
