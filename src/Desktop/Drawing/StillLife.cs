using SmallHours.Desktop.Graphics;

namespace SmallHours.Desktop.Drawing;

/// <summary>
/// Takes a <see cref="StagedPicture"/>: draws it as much too large as can be afforded, and shrinks it. A large picture
/// may hold half a map, which would stall a frame: it is taken in steps, each of which sets up all it draws with.
/// </summary>
internal static class StillLife
{
    private const int LargestSmall = 512;

    /// <returns>Null after each step but the last, which gives the picture.</returns>
    public static IEnumerable<RenderTarget?> Take(Studio studio, StagedPicture picture)
    {
        View stage = picture.SetStage();
        bool isSmall = Math.Max(picture.Width, picture.Height) <= LargestSmall;
        // The scene on the screen has no use for what the stage brought with it, the stage itself included.
        GiveBack giveBack =
            studio.Meshes.Borrow(stage.Models.Select(model => model.Mesh), keepsData: _ => false)
            + studio.Textures.BorrowPainted(stage.Models.Select(model => model.Material.Picture).OfType<Picture>());
        try
        {
            int enlargement = (isSmall ? 2 : 1) * (studio.Multisamples ? 2 : 1);
            Vector2 size = new Vector2(picture.Width, picture.Height) * enlargement;

            using var renderer = new SceneRenderer(studio, ShadowPass.FullSunTexels / (isSmall ? 2 : 1));
            using var darkroom = new Darkroom(studio.Finishing, size);
            var exposure = new Exposure(stage, stage.Cameras[0], darkroom.Negative, size) { IsTopDown = true };
            if (picture.IsCutOut)
                exposure = exposure with { KeepsOpacity = true, Background = Color.Clear };

            // A small picture costs too little to be worth the wait.
            bool pauses = !isSmall;
            renderer.Prepare(exposure, fitsShadowsToContents: true);
            if (pauses)
                yield return null;
            foreach (IPicture cover in renderer.Pictures())
            {
                if (studio.Textures.Has(cover))
                    continue;
                _ = studio.Textures[cover];
                if (pauses)
                    yield return null;
            }
            renderer.DrawShadows(exposure);
            if (pauses)
                yield return null;
            renderer.DrawModels(exposure);
            if (pauses)
                yield return null;

            darkroom.Negative.Texture.MakeMipmaps();
            var print = new RenderTarget(picture.Width, picture.Height);
            if (picture.IsCutOut)
                studio.Finishing.Run(studio.Finishing.Copy, darkroom.Negative.Texture);
            else
                darkroom.Develop(exposure with { Target = print }, smoothsEdges: enlargement == 1);
            byte[] pixels = print.Texture.ReadBack();
            print.Texture.MakeMipmaps(pixels);
            studio.Textures.Prints.Keep(picture, pixels);
            yield return print;
        }
        finally
        {
            // Behind a loading screen, what the stage made may be just what the scene to come needs, and the arrival
            // collects what is not.
            bool isQuiet = World.Scenes.Background is null;
            StagedPicture? next = studio.Textures.NextToTake == picture ? null : studio.Textures.NextToTake;
            // What the next stage shares with this one is known only once it is built: until then, the worker building
            // it may be making the very grounds that this one would let go of.
            if (isQuiet && next is { Assets: null })
                studio.GiveBackOnceBuilt(next, giveBack, isSmall);
            else
                giveBack(isQuiet, isQuiet && next?.Assets is { } shared ? shared.Contains : static _ => false);
            picture.Release();
            // A map's stage leaves tens of megabytes behind, which a quiet screen would hold for long. The host collects
            // them after the next frame, when nothing holds the stage any more.
            if (isQuiet && isSmall)
                studio.SmallStagesLetGo++;
            studio.HasLetGoOfAStage |= !isSmall && isQuiet;
        }
    }
}
