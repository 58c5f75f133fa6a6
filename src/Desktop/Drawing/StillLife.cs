using SmallHours.Desktop.Graphics;

namespace SmallHours.Desktop.Drawing;

/// <summary>Takes a <see cref="StagedPicture"/>: draws it as much too large as can be afforded, and shrinks it.</summary>
internal static class StillLife
{
    private const int LargestSmall = 512;

    public static RenderTarget Take(Studio studio, StagedPicture picture)
    {
        // A stage may hold half a map, which the scene on the screen has no use for.
        Action giveBack = studio.Meshes.Borrow() + studio.Textures.BorrowPainted();
        RenderTarget print = Draw(studio, picture);
        giveBack();
        return print;
    }

    private static RenderTarget Draw(Studio studio, StagedPicture picture)
    {
        View stage = picture.SetStage();
        bool isSmall = Math.Max(picture.Width, picture.Height) <= LargestSmall;
        int enlargement = (isSmall ? 2 : 1) * (studio.Multisamples ? 2 : 1);
        Vector2 size = new Vector2(picture.Width, picture.Height) * enlargement;

        using var renderer = new SceneRenderer(studio, ShadowPass.FullSunTexels / (isSmall ? 2 : 1));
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
            darkroom.Develop(exposure with { Target = print }, smoothsEdges: enlargement == 1);
        print.Texture.MakeMipmaps();
        return print;
    }
}
