using System.Diagnostics;
using SmallHours.Desktop.Audio;
using SmallHours.Desktop.Graphics;
using SmallHours.Desktop.Hosting;
using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Benchmarks;

/// <summary>A run as the player has it: heard, drawn at every frame, and on the wall clock.</summary>
internal sealed class LiveRun : GameRun
{
    private const double BytesPerMegabyte = 1 << 20;

    private readonly FramePacer pacer = new();
    private readonly Speakers? speakers;

    public LiveRun(Window window, RunSetup setup)
        : base(setup with { Window = window })
    {
        ((DesktopHost)Host).DrawsOnlyCaptures = false;
        Faulted += Report.Fault;
        speakers = Speakers.Open();
    }

    public static double ResidentMegabytes => Megabytes(Environment.WorkingSet);

    /// <summary>How long each frame since this was last cleared took, in milliseconds, and in which scene it began.</summary>
    public List<(int Scene, double Ms)> Frames { get; } = [];

    public static double Megabytes(long bytes) => Math.Round(bytes / BytesPerMegabyte, 1);

    /// <returns>The milliseconds of each frame that <paramref name="play"/> ran, shortest first.</returns>
    public double[] Time(Action play)
    {
        Frames.Clear();
        play();
        return [.. Frames.Select(frame => frame.Ms).Order()];
    }

    public override void Advance(double seconds)
    {
        double end = World.Clock.RealTime + seconds;
        while (World.Clock.RealTime < end)
            Frame();
    }

    public override void Dispose()
    {
        speakers?.Dispose();
        base.Dispose();
    }

    protected override void RunFrame()
    {
        double seconds = pacer.WaitForNextFrame(World.Clock.FrameCap);
        var (scene, start) = (World.Scenes.ActiveIndex, Stopwatch.GetTimestamp());
        Loop.Advance(seconds);
        Gpu.Finish();
        Frames.Add((scene, Stopwatch.GetElapsedTime(start).TotalMilliseconds));
    }
}
