namespace Quorvel.Tools;

/// <summary>Counts frames a second.</summary>
public sealed class FrameHelper : Component
{
    private float timeDelta;
    private int frameIndex;

    /// <summary>The frames of the latest whole second.</summary>
    public int frameCount { get; private set; }

    /// <summary>A running mean, in which the latest second weighs half.</summary>
    public int arvFrame { get; private set; }

    protected override void OnFrame()
    {
        timeDelta += World.Clock.FrameDelta;
        frameIndex++;
        if (timeDelta < 1)
            return;

        frameCount = frameIndex;
        arvFrame = arvFrame == 0 ? frameIndex : (arvFrame + frameIndex) / 2;
        frameIndex = 0;
        timeDelta -= 1;
    }
}
