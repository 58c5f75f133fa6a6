using System.Diagnostics;
using SmallHours.Desktop.Graphics;

namespace SmallHours.Desktop.Interface;

/// <summary>
/// Gets the widgets' pictures onto the graphics card without stalling a frame: each is made on another thread, a
/// panel full of portraits is photographed over several frames, and so is a large photograph. In frames with time to
/// spare, the pictures that the screens may soon show are made ahead, one at a time, the next one's stage built while
/// one is taken.
/// </summary>
internal sealed class PictureQueue(TextureCache textures)
{
    private static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(4);

    private readonly Dictionary<Asset, Task> making = [];

    // Stages built ahead that are no longer to be taken, some of them still being built, and what they made.
    private readonly List<StagedPicture> lettingGo = [];
    private readonly HashSet<Asset> madeByThoseLetGo = [];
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
        FinishLettingGo();
        if (World.Scenes.Background is not null)
        {
            LetGoOfStagesAhead();
            return;
        }
        if (waits || isAnyWaiting || !IsWithinTime)
            return;
        int current = NextToMakeAhead(0);
        if (current < 0)
        {
            LetGoOfStagesAhead();
            return;
        }
        var picture = (StagedPicture)World.Widgets.Upcoming[current];
        if (!IsMade(picture))
            return;
        // The next stage is built while this one is taken, from what this one has made, which is then handed on.
        int next = NextToMakeAhead(current + 1);
        if (next >= 0 && World.Widgets.Upcoming[next] is StagedPicture following)
        {
            _ = IsMade(following);
            textures.NextToTake = following;
        }
        // No screen shows it yet, and it comes back from its copy in a moment when one does.
        if (TakeSteps(picture))
        {
            making.Remove(picture);
            textures.Shelve(picture);
        }
    }

    private int NextToMakeAhead(int from)
    {
        IReadOnlyList<IPicture> upcoming = World.Widgets.Upcoming;
        for (int i = from; i < upcoming.Count; i++)
        {
            if (
                upcoming[i] is StagedPicture picture
                && PrintShelf.Fits(picture)
                && !textures.Prints.Has(picture)
                && !textures.Has(picture)
            )
                return i;
        }
        return -1;
    }

    // What a stage makes ahead of a load would stay made through the scene to come, and so would one that no screen is to
    // show any more.
    private void LetGoOfStagesAhead()
    {
        if (textures.NextToTake is not { } next)
            return;
        textures.NextToTake = null;
        if (!textures.IsTaking(next))
            lettingGo.Add(next);
        FinishLettingGo();
    }

    // A stage goes as soon as its build ends. What it made may be just what a scene being loaded needs, so that waits
    // for a quiet screen, when all the scene needs is on the card. Hot: the lists are empty but for a few frames.
    private void FinishLettingGo()
    {
        for (int i = lettingGo.Count - 1; i >= 0; i--)
        {
            StagedPicture stage = lettingGo[i];
            // One that is shown, or taken, after all is the queue's again.
            if (!making.TryGetValue(stage, out Task? task) || textures.IsTaking(stage) || textures.NextToTake == stage)
            {
                lettingGo.RemoveAt(i);
                continue;
            }
            if (!task.IsCompleted)
                continue;
            lettingGo.RemoveAt(i);
            making.Remove(stage);
            if (stage.Assets is { } made)
                madeByThoseLetGo.UnionWith(made);
            stage.Release();
        }
        if (madeByThoseLetGo.Count > 0 && World.Scenes.Background is null)
        {
            textures.LetGoOfUnused(madeByThoseLetGo);
            madeByThoseLetGo.Clear();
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
