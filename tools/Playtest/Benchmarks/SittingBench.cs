using System.CommandLine;
using SmallHours.Desktop.Graphics;
using SmallHours.Desktop.Hosting;
using SmallHours.Playtest.Bot;
using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Benchmarks;

/// <summary>
/// A new player's first sitting in the window: the languages, the privacy notice, the tutorial skipped, the selection
/// screens paged through, and levels played until the role dies, through the revive offer and the results, back to the
/// hub each time. Resident memory is weighed at each arrival, and the cards' pictures are watched as they come.
/// </summary>
public static class SittingBench
{
    private const double SecondsToSettle = 6;
    private const double SecondsToDie = 900;

    private static readonly string[] DefaultLevels = ["1005", "1001", "1005", "1005", "1005"];

    public static Command Create()
    {
        var levels = new Option<string[]>("--levels")
        {
            Description = "The survival levels to play in turn, each until the role dies.",
            DefaultValueFactory = _ => DefaultLevels,
            AllowMultipleArgumentsPerToken = true,
        };
        var shots = new Option<DirectoryInfo?>("--shots") { Description = "Save each card as it is first shown." };
        var command = new Command("sitting", "Weigh a new player's sitting, and watch every card's picture arrive.")
        {
            levels,
            shots,
        };
        command.SetAction(options =>
            Run(
                [
                    .. options
                        .GetRequiredValue(levels)
                        .SelectMany(id => id.Split(',', StringSplitOptions.RemoveEmptyEntries)),
                ],
                options.GetValue(shots)
            )
        );
        return command;
    }

    private static int Run(string[] levels, DirectoryInfo? shots)
    {
        shots?.Create();
        using var memory = new ResidentMemory();
        using var window = new Window(WindowSize.Default);
        using var game = new LiveRun(window, RunSetup.NewPlayer);
        var cards = new CardWatch(game, memory, shots?.FullName);
        List<Stop> stops = [];

        game.Boot();
        game.AdvanceUntil(() => World.Objects.Find("LanguagePicker") is { Active: true }, what: "the languages");
        game.Advance(1);
        game.Click("LanguagePicker/Sure");
        stops.Add(Arrive(game, memory, "hub", SceneIds.MainCity));
        game.Advance(1);
        game.Click("Agree");
        game.Advance(1);
        game.Click("StartButton");
        stops.Add(Arrive(game, memory, "tutorial", SceneIds.Tutorial));
        game.AdvanceUntil(() => World.Objects.Find("SkipTutorial") is { Active: true }, what: "the skip button");
        game.Click("SkipTutorial");
        stops.Add(Arrive(game, memory, "hub", SceneIds.MainCity));
        cards.PageThrough("first");

        foreach (var (index, level) in levels.Index())
        {
            stops.Add(PlayUntilDeath(game, memory, cards, level));
            stops.Add(Arrive(game, memory, "hub", SceneIds.MainCity));
            if (index == 0)
                cards.PageThrough("after" + level);
        }

        double[] levelArrivals = [.. stops.Where(stop => stop.Place != "hub").Select(stop => stop.PeakMegabytes)];
        var result = new
        {
            stops,
            highestInALevelMegabytes = levelArrivals.DefaultIfEmpty().Max(),
            lastHubMegabytes = stops[^1].SettledMegabytes,
            peakMegabytes = ResidentMemory.HighWaterMegabytes,
            keptPictures = window.Renderer.Textures.Prints.Count,
            keptPictureMegabytes = LiveRun.Megabytes(window.Renderer.Textures.Prints.Bytes),
            cardsShown = cards.Seen.Count,
            cardsBlank = cards.Seen.Count(card => !card.IsWholeWhenShot),
            slowestCardMs = cards.Seen.Max(card => card.WholeAfterMs),
            slowestFirstCardMs = cards.Seen.Where(card => card.Pass == "first").Max(card => card.WholeAfterMs),
            cards = cards.Seen,
            errors = game.Faults.Count,
        };
        return Report.Finish(result, result.errors == 0 && result.cardsBlank == 0);
    }

    /// <summary>Waits for the scene, and weighs the process on arrival and once it has settled.</summary>
    private static Stop Arrive(LiveRun game, ResidentMemory memory, string place, int scene)
    {
        memory.RestartPeak();
        game.AwaitScene(scene);
        // Once the first frame has been shown, and what the loading left has been handed back.
        game.Frame(2);
        double arrival = ResidentMemory.NowMegabytes;
        game.Advance(SecondsToSettle);
        var stop = new Stop(place, arrival, ResidentMemory.NowMegabytes, memory.PeakMegabytes)
        {
            HeapMegabytes = LiveRun.Megabytes(GC.GetGCMemoryInfo().HeapSizeBytes),
            GraphicsMegabytes = LiveRun.Megabytes(Gpu.BytesHeld),
        };
        Report.Progress($"{place}: {stop}");
        return stop;
    }

    /// <summary>Enters the level from the survival screen, and leaves the role to die.</summary>
    private static Stop PlayUntilDeath(LiveRun game, ResidentMemory memory, CardWatch cards, string level)
    {
        cards.OpenOnSurvival(level);
        game.Click("StartLevel");
        int scene = DataCenter.Instance.GetLevelInfo(level).SceneIndex;
        Stop arrival = Arrive(game, memory, level, scene);
        UILevel playing = game.AwaitControl();
        var bot = new PlayerBot(playing, seed: 1) { IsIdle = true };
        game.AdvanceUntil(
            () =>
            {
                bot.Act();
                return playing.HasEnded;
            },
            within: SecondsToDie,
            what: "the role's death"
        );
        game.AdvanceUntil(() => playing.accounts.GoManCityBtn.Enabled, within: 30);
        double results = ResidentMemory.NowMegabytes;
        game.Click(playing.accounts.GoManCityBtn);
        var stop = arrival with { ResultsMegabytes = results, PeakMegabytes = memory.PeakMegabytes };
        Report.Progress($"{level} died: {stop}");
        return stop;
    }

    /// <param name="PeakMegabytes">The highest while there, as sampled.</param>
    private sealed record Stop(string Place, double ArrivalMegabytes, double SettledMegabytes, double PeakMegabytes)
    {
        public double? ResultsMegabytes { get; init; }

        /// <summary>Of the managed heap, after the latest collection.</summary>
        public double HeapMegabytes { get; init; }

        /// <summary>Of textures and buffers, as the renderer counts them.</summary>
        public double GraphicsMegabytes { get; init; }
    }
}
