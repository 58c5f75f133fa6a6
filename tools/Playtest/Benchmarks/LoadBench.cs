using System.CommandLine;
using System.Diagnostics;
using SmallHours.Desktop.Graphics;
using SmallHours.Desktop.Hosting;
using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Benchmarks;

/// <summary>Times a cold journey from the launch through the hub into a level, and weighs the process on the way.</summary>
public static class LoadBench
{
    private const double SecondsToSettle = 6;

    public static Command Create()
    {
        var level = new Option<string>("--level") { DefaultValueFactory = _ => "1001" };
        var isNew = new Option<bool>("--new-player")
        {
            Description = "Start from an empty data folder, and skip the tutorial on the way.",
        };
        var command = new Command("load", "Time the work behind the loading screens, and weigh hub and level.")
        {
            level,
            isNew,
        };
        command.SetAction(options => Run(options.GetRequiredValue(level), options.GetValue(isNew)));
        return command;
    }

    private static int Run(string levelId, bool isNew)
    {
        using var window = new Window(WindowSize.Default);
        using var game = new LiveRun(window, isNew ? RunSetup.NewPlayer : RunSetup.ReturningPlayer);
        game.Boot();
        if (isNew)
        {
            // In the language that the picker offers first, the system's.
            game.AdvanceUntil(() => World.Objects.Find("LanguagePicker") is { Active: true }, what: "the languages");
            game.Advance(1);
            game.Click("LanguagePicker/Sure");
        }
        game.AwaitScene(SceneIds.Loading);
        Leg hub = Travel(game, () => game.AwaitScene(SceneIds.MainCity));
        Leg? tutorial = null,
            taught = null;
        if (isNew)
        {
            game.Advance(1);
            game.Click("Agree");
            game.Advance(1);
            tutorial = Travel(
                game,
                () =>
                {
                    game.Click("StartButton");
                    game.AwaitScene(SceneIds.Tutorial);
                }
            );
            game.AdvanceUntil(() => World.Objects.Find("SkipTutorial") is { Active: true }, what: "the skip button");
            taught = Travel(
                game,
                () =>
                {
                    game.Click("SkipTutorial");
                    game.AwaitScene(SceneIds.MainCity);
                }
            );
        }
        Leg level = Travel(game, () => game.GoToLevel(levelId));
        Leg back = Travel(game, game.GoToHub);
        return Report.Finish(
            new
            {
                hub,
                tutorial,
                taught,
                level,
                back,
                errors = game.Faults.Count,
            },
            game.Faults.Count == 0
        );
    }

    private static Leg Travel(LiveRun game, Action go)
    {
        // The screen lingers by design once all is ready, which is no work.
        var working = new Stopwatch();
        void Watch() =>
            (
                World.Scenes.Background is { IsReady: true } && !game.Setup.Window!.Renderer.IsRehearsing
                    ? working.Stop
                    : (Action)working.Start
            )();
        game.FrameEnded += Watch;
        working.Start();
        game.Frames.Clear();
        go();
        game.Frame();
        game.FrameEnded -= Watch;
        double arrival = game.Frames[^2].Ms + game.Frames[^1].Ms;
        double work = working.Elapsed.TotalMilliseconds + game.Frames[^2].Ms;
        double longest = game.Frames[..^2].Max(frame => frame.Ms);

        game.Advance(SecondsToSettle);
        return new(
            Math.Round(work),
            Math.Round(longest),
            Math.Round(arrival),
            LiveRun.ResidentMegabytes,
            LiveRun.Megabytes(GC.GetGCMemoryInfo().HeapSizeBytes),
            LiveRun.Megabytes(Gpu.BytesHeld)
        );
    }

    /// <param name="WorkMs">From setting out to the first picture of the new scene, less the loading screen's wait.</param>
    /// <param name="LongestFrameMs">Of the loading screen.</param>
    /// <param name="ArrivalMs">From its last picture to the first of the new scene.</param>
    /// <param name="HeapMegabytes">Of the managed heap, after the latest collection.</param>
    /// <param name="GraphicsMegabytes">Of textures and buffers, as <see cref="Gpu.BytesHeld"/> counts them.</param>
    private sealed record Leg(
        double WorkMs,
        double LongestFrameMs,
        double ArrivalMs,
        double ResidentMegabytes,
        double HeapMegabytes,
        double GraphicsMegabytes
    );
}
