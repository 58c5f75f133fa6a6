using SmallHours.Desktop.Graphics;

namespace SmallHours.Desktop.Drawing;

/// <summary>One camera's picture of a view: where it goes, and how much trouble is taken over it.</summary>
/// <param name="Target">Null for the window.</param>
internal readonly record struct Exposure(View View, Camera Camera, IDrawTarget? Target, Vector2 Size)
{
    // Far enough from the ground that scenery in front of the legs stays, and the face is what is cleared.
    private const float FocusHeight = 1.4f;

    public Matrix4x4 ViewProjection { get; } = Camera.ViewProjectionFor(Size);
    public Vector3 Eye { get; } = Camera.Owner.SmoothMatrix.Translation;

    /// <summary>A map: no shadows, lamps, fog or effects.</summary>
    public bool IsPlain { get; init; }

    /// <summary>Whether the top row comes first, as in a picture; in the window it comes last.</summary>
    public bool IsTopDown { get; init; }

    /// <summary>Whether alpha is to hold each pixel's opacity. Otherwise it holds its glow, for the bloom.</summary>
    public bool KeepsOpacity { get; init; }

    public Color Background { get; init; } = Camera.Background ?? View.Atmosphere.FogColor;

    public bool HasShadows => !IsPlain && View.Quality >= QualityLevel.Medium;

    /// <summary>The point that scenery must not hide.</summary>
    public Vector3? Focus =>
        !IsPlain && View.Focus is { IsActiveInScene: true } focus
            ? focus.DrawMatrix.Translation + Vector3.UnitY * FocusHeight
            : null;

    public void BindTarget()
    {
        if (Target is null)
            RenderTarget.BindScreen(Size);
        else
            Target.Bind();
    }
}
