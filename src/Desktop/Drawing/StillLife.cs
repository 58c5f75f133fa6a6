using SmallHours.Desktop.Graphics;

namespace SmallHours.Desktop.Drawing;

/// <summary>Takes a <see cref="StagedPicture"/>: draws it several times too large, and shrinks it for smooth edges.</summary>
internal static class StillLife
{
    private const int LargestDrawnFourfold = 512;

    public static RenderTarget Take(Studio studio, StagedPicture picture)
    {
        picture.Prepare();
        View stage = picture.SetStage();
        int enlargement = Math.Max(picture.Width, picture.Height) <= LargestDrawnFourfold ? 4 : 2;
        Vector2 size = new Vector2(picture.Width, picture.Height) * enlargement;

        using var renderer = new SceneRenderer(studio);
        using var darkroom = new Darkroom(studio.Finishing, size);
        var exposure = new Exposure(stage, stage.Cameras[0], darkroom.Negative, size) { IsTopDown = true };
        if (picture.IsCutOut)
            exposure = exposure with { KeepsOpacity = true, Background = Color.Clear };
        renderer.Draw(exposure, fitsShadowsToContents: true);
        darkroom.Negative.Texture.MakeMipmaps();

        var print = new RenderTarget(picture.Width, picture.Height);
        if (picture.IsCutOut)
            studio.Finishing.Run(studio.Finishing.Copy, darkroom.Negative.Texture);
        else
            darkroom.Develop(exposure with { Target = print }, smoothsEdges: false);
        print.Texture.MakeMipmaps();
        return print;
    }
}
