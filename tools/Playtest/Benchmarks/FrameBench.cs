/*
 * Stages the street stop in a window and times 150 whole frames one after another. The first 30
 * are kept out of the spread, though the very first is reported by itself, as it shows the cost of
 * starting cold. Draw calls and triangles are read once the last frame is done.
 */
using System.CommandLine;
using System.Diagnostics;
using SmallHours.Desktop.Graphics;
using SmallHours.Desktop.Hosting;
using SmallHours.Playtest.Tour;
using SmallHours.Playtest.Tour.Stops;

namespace SmallHours.Playtest.Benchmarks;

/// <summary>Times whole frames of a crowd, from the step to the last pixel on the screen.</summary>
public static class FrameBench
{
    private const int WarmUpFrames = 30;
    private const int TimedFrames = 120;
    private const double FrameLength = 1.0 / 60;

    public static Command Create()
    {
        var quality = new Option<int>("--quality") { Description = "0 low, 1 medium, 2 high.", Required = true };
        quality.AcceptOnlyFromAmong("0", "1", "2");
        var night = new Option<bool>("--night") { Description = "In the dark and the rain, with the flashlight on." };
        var command = new Command("frame", "Time the whole frame at 1280x720 with 60 zombies in view.")
        {
            quality,
            night,
        };
        // The number is added to the lowest level, so the levels must stay consecutive, with 2
        // landing on High.
        command.SetAction(options => Run(QualityLevel.Low + options.GetValue(quality), options.GetValue(night)));
        return command;
    }

    private static int Run(QualityLevel quality, bool night)
    {
        // Waiting for the display would hold each frame to the refresh rate and hide its real
        // cost.
        using var window = new Window(WindowSize.Default) { WaitsForDisplay = false };
        using var visit = new Visit(window, SystemLanguage.English, pathStem: "");
        StreetStop.Stage(visit, night);
        World.View.Quality = quality;
        Camera camera = World.View.MainCamera!;
        camera.Bloom = camera.Vignette = quality == QualityLevel.High;

        // Must come before the timed frames, or they would go by without drawing.
        visit.Host.DrawsOnlyCaptures = false;
        double[] frames = [.. Enumerable.Range(0, WarmUpFrames + TimedFrames).Select(_ => TimeFrame(visit))];
        Spread spread = Spread.Of(frames.Skip(WarmUpFrames), digits: 1);
        var result = new
        {
            medianMs = spread.MedianMs,
            p99Ms = spread.P99Ms,
            drawCalls = Gpu.DrawCalls,
            triangles = Gpu.Triangles,
            firstFrameMs = Math.Round(frames[0]),
        };
        return Report.Finish(result, visit.Errors == 0);
    }

    private static double TimeFrame(Visit visit)
    {
        long start = Stopwatch.GetTimestamp();
        visit.Host.PumpEvents();
        visit.Loop.Advance(FrameLength);
        // Waits for the graphics work to end before the clock is read; otherwise work still queued
        // would be missing from the time.
        Gpu.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
