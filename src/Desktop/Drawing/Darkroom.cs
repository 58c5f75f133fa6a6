using SmallHours.Desktop.Graphics;

namespace SmallHours.Desktop.Drawing;

/// <summary>Gives a picture of one size its bloom, vignette and smooth edges.</summary>
internal sealed class Darkroom(FinishingPrograms programs, Vector2 size) : IDisposable
{
    // The glow is worked out at fixed heights, so that it spreads as far in a large window as in a small one.
    private const int HaloRows = 180;
    private const int HazeRows = 60;

    private readonly RenderTarget halo = Shrunk(size, HaloRows);
    private readonly RenderTarget haloSpare = Shrunk(size, HaloRows);
    private readonly RenderTarget haze = Shrunk(size, HazeRows);
    private readonly RenderTarget hazeSpare = Shrunk(size, HazeRows);
    private MultisampledTarget? fineNegative;

    /// <summary>Draw the scene into this, with its glow in alpha.</summary>
    public RenderTarget Negative { get; } = new((int)size.X, (int)size.Y, withDepth: true);

    /// <summary>Or into this, and average it into <see cref="Negative"/>.</summary>
    public MultisampledTarget FineNegative => fineNegative ??= new(size);

    /// <summary>Draws the finished picture into the exposure's target.</summary>
    public void Develop(in Exposure print, bool smoothsEdges)
    {
        if (print.Camera.Bloom)
            SpreadGlow();

        ShaderProgram program = smoothsEdges ? programs.SmoothAndGrade : programs.Grade;
        program.Use();
        program.Set("bloom", print.Camera.Bloom ? 1f : 0f);
        program.Set("vignette", print.Camera.Vignette ? 1f : 0f);
        print.BindTarget();
        programs.Run(program, Negative.Texture, haloSpare.Texture);
    }

    public void Dispose()
    {
        foreach (RenderTarget target in (RenderTarget[])[Negative, halo, haloSpare, haze, hazeSpare])
            target.Dispose();
        fineNegative?.Dispose();
    }

    private static RenderTarget Shrunk(Vector2 size, int rows) => new(Math.Max((int)(rows * size.X / size.Y), 1), rows);

    private void SpreadGlow()
    {
        Pass(programs.PickGlow, Negative, halo, reach: new(0.25f));
        Blur(halo, haloSpare, halo);
        Blur(halo, hazeSpare, haze);
        Blur(haze, hazeSpare, haze);
        haloSpare.Bind();
        programs.Run(programs.MergeGlow, halo.Texture, haze.Texture);
    }

    private void Blur(RenderTarget source, RenderTarget between, RenderTarget result)
    {
        Pass(programs.Blur, source, between, Vector2.UnitX);
        Pass(programs.Blur, between, result, Vector2.UnitY);
    }

    /// <param name="reach">In texels of the result.</param>
    private void Pass(ShaderProgram program, RenderTarget source, RenderTarget result, Vector2 reach)
    {
        result.Bind();
        program.Use();
        program.Set("reach", reach / result.Size);
        programs.Run(program, source.Texture);
    }
}
