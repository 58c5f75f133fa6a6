using System.Diagnostics;
using SmallHours.Desktop.Graphics;

namespace SmallHours.Desktop.Interface;

/// <summary>
/// Gets the widgets' pictures onto the graphics card without stalling a frame: each is made on another thread, and a
/// panel full of portraits is photographed over several frames.
/// </summary>
internal sealed class PictureQueue(TextureCache textures)
{
    private static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(4);

    private readonly Dictionary<Asset, Task> making = [];
    private long frameStart;
    private bool waits;

    /// <param name="mustBeWhole">Whether every picture of this frame is to be waited for.</param>
    public void BeginFrame(bool mustBeWhole) => (frameStart, waits) = (Stopwatch.GetTimestamp(), mustBeWhole);

    /// <summary>Ask at every frame in which it is to be shown. It may change any OpenGL state. Hot.</summary>
    public void Request(IPicture picture)
    {
        if (picture is not Asset asset)
            _ = textures[picture];
        else if (
            waits
            || textures.Has(picture)
            || (IsMade(asset) && Stopwatch.GetElapsedTime(frameStart) < TimePerFrame)
        )
        {
            making.Remove(asset);
            _ = textures[picture];
        }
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
