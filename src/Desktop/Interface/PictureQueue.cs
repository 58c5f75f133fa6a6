using System.Diagnostics;
using SmallHours.Desktop.Graphics;

namespace SmallHours.Desktop.Interface;

/// <summary>
/// Gets the widgets' pictures onto the graphics card without stalling a frame: each is made on another thread, a
/// panel full of portraits is photographed over several frames, and so is a large photograph.
/// </summary>
internal sealed class PictureQueue(TextureCache textures)
{
    private static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(4);

    private readonly Dictionary<Asset, Task> making = [];
    private long frameStart;
    private bool waits;

    /// <param name="mustBeWhole">Whether every picture of this frame is to be waited for.</param>
    public void BeginFrame(bool mustBeWhole)
    {
        (frameStart, waits) = (Stopwatch.GetTimestamp(), mustBeWhole);
        textures.LetGoOfUnasked();
    }

    /// <summary>Ask at every frame in which it is to be shown. It may change any OpenGL state. Hot.</summary>
    public void Request(IPicture picture)
    {
        if (picture is not Asset asset)
            _ = textures[picture];
        else if (waits || textures.Has(picture))
            Show(picture, asset);
        else if (IsMade(asset) && (IsWithinTime || (picture is StagedPicture part && textures.IsTaking(part))))
        {
            // A photograph that is part taken goes on at every frame, as each of its steps is short.
            if (picture is not StagedPicture staged || textures.TakeStep(staged))
                Show(picture, asset);
        }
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
