/*
 * Holds the shader programs for whole pictures, and runs one by drawing three vertices over the
 * target that the caller has bound.
 */
using Silk.NET.OpenGL;
using SmallHours.Desktop.Graphics;
using static SmallHours.Desktop.Graphics.Gpu;

namespace SmallHours.Desktop.Drawing;

/// <summary>The programs that work on a whole picture.</summary>
internal sealed class FinishingPrograms
{
    private readonly VertexLayout noInputs = new();

    public ShaderProgram Copy { get; } = new("finish.glsl");
    public ShaderProgram PickGlow { get; } = new("bloom.glsl", "PICK");
    public ShaderProgram Blur { get; } = new("bloom.glsl", "BLUR");
    public ShaderProgram MergeGlow { get; } = new("bloom.glsl", "MERGE");
    public ShaderProgram Grade { get; } = new("finish.glsl", "GRADE");
    public ShaderProgram SmoothAndGrade { get; } = new("finish.glsl", "GRADE", "SMOOTH");

    /// <summary>Fills the bound target from one or two textures.</summary>
    public void Run(ShaderProgram program, GpuTexture source, GpuTexture? second = null)
    {
        // These stay off afterwards, so the next drawing must set its own state.
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.Disable(EnableCap.Blend);
        second?.Bind(1);
        source.Bind();
        program.Use();
        program.Set("second", 1);
        // The step between neighbouring source pixels: 0.005 by 0.01 for a source of 200 by 100.
        program.Set("texel", Vector2.One / source.Size);
        // No buffer feeds the vertices, but OpenGL's core profile needs a vertex array bound to
        // draw.
        noInputs.Bind();
        DrawTriangles(0, 3);
    }
}
