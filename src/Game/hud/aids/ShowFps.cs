/// <summary>A development aid: shows the frame rate.</summary>
public sealed class ShowFps : Component
{
    private double measuredAt;
    private int frames;

    public required Label uil { get; init; }
    public float f_UpdateInterval { get; init; } = 0.01f;

    protected override void OnStarted() => measuredAt = World.Clock.RealTime;

    protected override void OnFrame()
    {
        frames++;
        // Real time since the count was last cleared. Once it passes f_UpdateInterval, the frames
        // counted are divided by it: 3 frames in 0.05 seconds read as 60. Both then start again
        // together.
        double elapsed = World.Clock.RealTime - measuredAt;
        if (elapsed <= f_UpdateInterval)
            return;
        uil.Text = FormattableString.Invariant($"FPS:{frames / elapsed:#,##.#0}");
        (measuredAt, frames) = (World.Clock.RealTime, 0);
    }
}
