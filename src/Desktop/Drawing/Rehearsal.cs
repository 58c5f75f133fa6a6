using System.Diagnostics;
using SmallHours.Desktop.Graphics;

namespace SmallHours.Desktop.Drawing;

/// <summary>
/// Spends a little of each frame of the logo and the loading screens on compiling programs and uploading the coming
/// scene. What it does not get round to is done at first use.
/// </summary>
internal sealed class Rehearsal(Studio studio, SceneRenderer scene)
{
    private static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(30);

    private readonly Queue<(Technique, Features, bool IsOnScreen)> programs = [];
    private readonly HashSet<bool> shadowSettingsSeen = [];
    private readonly Queue<Asset> uploads = [];
    private readonly List<Asset> uploaded = [];
    private BackgroundLoad? load;

    /// <summary>Call it before the frame is drawn, as it changes any OpenGL state.</summary>
    /// <returns>Whether there was anything to do.</returns>
    public bool GoOn(Vector2 screenSize)
    {
        ListPrograms(hasShadows: World.View.Quality >= QualityLevel.Medium);
        ListUploads();
        if (uploads.Count + programs.Count == 0)
            return false;

        using var offScreen = new RenderTarget(1, 1, withDepth: true);
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < TimePerFrame && uploads.TryDequeue(out Asset? asset))
        {
            Upload(asset);
            uploaded.Add(asset);
        }
        while (Stopwatch.GetElapsedTime(start) < TimePerFrame && programs.TryDequeue(out var program))
        {
            var (technique, features, isOnScreen) = program;
            if (isOnScreen)
                RenderTarget.BindScreen(screenSize);
            else
                offScreen.Bind();
            scene.WarmUp(technique, features);
        }
        return true;
    }

    /// <summary>Counts all that was uploaded as used by the scene that has just arrived, in view or not.</summary>
    public void HandOver()
    {
        uploaded.ForEach(Upload);
        uploaded.Clear();
        uploads.Clear();
        load = null;
    }

    // A driver may compile a program anew for each kind of target. The hub, which comes first, is drawn off the screen.
    private void ListPrograms(bool hasShadows)
    {
        if (!shadowSettingsSeen.Add(hasShadows))
            return;

        var all =
            from isOnScreen in new[] { false, true }
            from features in Enumerable.Range(0, (int)Features.All + 1).Select(bits => (Features)bits)
            where features.HasFlag(Features.Shadows) == hasShadows
            from technique in Enum.GetValues<Technique>()
            let used = features & SurfacePrograms.FeaturesOf(technique)
            orderby (used & (Features.Spot | Features.Wet)) != 0
            select (technique, used, isOnScreen);
        foreach (var program in all.Distinct())
            programs.Enqueue(program);
    }

    private void ListUploads()
    {
        if (World.Scenes.Background is not { IsReady: true } ready || ready == load)
            return;
        load = ready;
        foreach (Asset asset in ready.Assets)
            uploads.Enqueue(asset);
    }

    private void Upload(Asset asset)
    {
        if (asset is Mesh mesh)
            _ = studio.Meshes[mesh];
        else if (asset is Picture picture)
            _ = studio.Textures[picture];
    }
}
