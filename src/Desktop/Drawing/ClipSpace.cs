namespace SmallHours.Desktop.Drawing;

/// <summary>What to multiply a view-projection of the engine by, whose depth runs from 0 to 1.</summary>
internal static class ClipSpace
{
    /// <summary>To draw with it: OpenGL's depth runs from -1 to 1.</summary>
    public static readonly Matrix4x4 ToOpenGl = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public static readonly Matrix4x4 ToOpenGlTopDown = ToOpenGl * Matrix4x4.CreateScale(1, -1, 1);

    /// <summary>To look up what was drawn with it.</summary>
    public static readonly Matrix4x4 ToTexture =
        Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);
}
