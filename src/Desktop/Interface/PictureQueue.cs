using System.Diagnostics;
using SmallHours.Desktop.Graphics;

namespace SmallHours.Desktop.Interface;

/// <summary>
/// Gets the widgets' pictures onto the graphics card without stalling a frame: each is made on another thread, a
/// panel full of portraits is photographed over several frames, and so is a large photograph. In frames with time to
/// spare, the pictures that the screens may soon show are made ahead, one at a time.
/// </summary>
internal sealed class PictureQueue(TextureCache textures)
{
    private static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(4);

    private readonly Dictionary<Asset, Task> making = [];
    private long frameStart;
    private bool waits;
    private bool isAnyWaiting;

    /// <param name="mustBeWhole">Whether every picture of this frame is to be waited for.</param>
    public void BeginFrame(bool mustBeWhole)
    {
        (frameStart, waits, isAnyWaiting) = (Stopwatch.GetTimestamp(), mustBeWhole, false);
        textures.LetGoOfUnasked();
    }

    /// <summary>Call it once this frame's pictures have all been asked for. Hot.</summary>
    public void EndFrame()
    {
        // What a stage makes ahead of a load would stay made through the scene to come.
        if (waits || isAnyWaiting || !IsWithinTime || World.Scenes.Background is not null)
            return;
        IReadOnlyList<IPicture> upcoming = World.Widgets.Upcoming;
        for (int i = 0; i < upcoming.Count; i++)
        {
            if (upcoming[i] is not StagedPicture picture || !PrintShelf.Fits(picture))
                continue;
            if (textures.Prints.Has(picture) || textures.Has(picture))
                continue;
            // Its texture goes once no screen has asked for it for a while, as its copy is kept.
            if (IsMade(picture) && TakeSteps(picture))
                making.Remove(picture);
            return;
        }
    }

    // The first step always, and as many more as there is time for: most are short, as a texture of the stage.
    private bool TakeSteps(StagedPicture picture)
    {
        bool isWhole;
        while (!(isWhole = textures.TakeStep(picture)) && IsWithinTime && textures.IsTaking(picture)) { }
        return isWhole;
    }

    /// <summary>Ask at every frame in which it is to be shown. It may change any OpenGL state. Hot.</summary>
    public void Request(IPicture picture)
    {
        if (picture is not Asset asset)
            _ = textures[picture];
        // A kept copy is unpacked at once, in less time than a blank frame would be noticed.
        else if (waits || textures.Has(picture) || (picture is StagedPicture kept && textures.Prints.Has(kept)))
            Show(picture, asset);
        else if (IsMade(asset) && (IsWithinTime || (picture is StagedPicture part && textures.IsTaking(part))))
        {
            // A photograph that is part taken goes on at every frame, as each of its steps is short.
            if (picture is not StagedPicture staged || TakeSteps(staged))
                Show(picture, asset);
            else
                isAnyWaiting = true;
        }
        else
            isAnyWaiting = true;
    }

    private bool IsWithinTime => Stopwatch.GetElapsedTime(frameStart) < TimePerFrame;

    private void Show(IPicture picture, Asset asset)
    {
        making.Remove(asset);
        _ = textures[picture];
    }

    private bool IsMade(Asset asset)
    {
        if (asset is Picture { IsPrepared: true })
            return true;
        if (!making.TryGetValue(asset, out Task? task))
            making[asset] = task = Task.Run(asset.Prepare);
        return task.IsCompleted;
    }
}
