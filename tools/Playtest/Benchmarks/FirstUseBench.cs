/*
 * Plays through a fixed list of first uses in one live run, from the hub's doors to a level's
 * weapons, monsters and perks. Two iterators yield a name and an action, and Run times each action
 * before asking for the next. Order matters: each step starts from the state the last one left,
 * and anything used earlier is no longer a first use.
 */
using System.CommandLine;
using SmallHours.Desktop.Hosting;
using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Benchmarks;

/// <summary>Uses panels, weapons and monsters for the first time, and compares the worst frame of each with the median.</summary>
public static class FirstUseBench
{
    private const float MonsterDistance = 6;

    private static readonly string[] Doors = ["Roles", "FirstWeapon", "Bestiary", "Bounties", "Survival", "Options"];

    public static Command Create()
    {
        var command = new Command("firsts", "Time the first use of panels, weapons and monsters.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        using var window = new Window(WindowSize.Default);
        // The second weapon is set here so that the later tap of Q has the flamethrower to switch
        // to.
        using var game = new LiveRun(window, RunSetup.ReturningPlayer.With((Consts.S_TwoWeapon, "Flamethrower")));
        game.Boot();
        game.AwaitScene(SceneIds.MainCity);

        Dictionary<string, double> timesMedian = [];
        // Both iterators are lazy. Code between their yields, such as closing a panel or entering
        // the level, runs before Time clears its frames, so it stays out of the figures.
        foreach (var (name, use) in InTheHub(game).Concat(InALevel(game)))
        {
            double[] frames = game.Time(use);
            // Time returns the frames shortest first, so the middle one is the median and the last
            // the worst. A median of 16 ms and a worst of 40 ms give 2.5.
            var (median, worst) = (frames[frames.Length / 2], frames[^1]);
            Report.Progress($"{name}: median {median:0} ms, worst {worst:0} ms");
            timesMedian[name] = Math.Round(worst / median, 1);
        }
        var result = new
        {
            worstTimesMedian = timesMedian.Values.Max(),
            timesMedian,
            errors = game.Faults.Count,
        };
        return Report.Finish(result, result.errors == 0);
    }

    private static IEnumerable<(string, Action)> InTheHub(LiveRun game)
    {
        game.LeaveStartPanel();
        foreach (string door in Doors)
        {
            yield return (door, Watching(game, () => game.Click(door + "Door"), seconds: 2));
            if (door == "Survival")
                yield return ("NextMap", Watching(game, () => game.Click("Card/Next"), seconds: 3));
            game.Tap(Key.Escape);
            game.Advance(1.4);
        }
    }

    private static IEnumerable<(string, Action)> InALevel(LiveRun game)
    {
        game.GoToLevel("1001");
        UILevel level = game.AwaitControl();
        // Enough health for the role to outlast the monsters summoned below.
        level.role.currectHP = 1_000_000;
        World.Input.MovePointer(game.Host.ScreenSize * 0.6f);

        yield return ("Pistol", () => game.Hold(Key.LeftButton, 1));
        yield return ("Switch", Watching(game, () => game.Tap(Key.Q)));
        yield return ("Flamethrower", () => game.Hold(Key.LeftButton, 1.5));
        yield return ("Grenade", Watching(game, () => game.Hold(Key.G, 0.3), seconds: 2));
        yield return ("Flashlight", Watching(game, () => game.Tap(Key.F)));
        yield return ("Map", Watching(game, () => game.Tap(Key.M)));
        // This second tap falls outside the timed action, so the map's figure covers the first tap
        // and the second after it.
        game.Tap(Key.M);
        Vector3 ahead = level.role.Owner.Position + Vector3.UnitZ * MonsterDistance;
        foreach (string monster in new[] { "30020", "40001", "40015", "50009" })
            yield return (monster, Watching(game, () => Arena.Summon(monster, ahead), seconds: 1.5));
        yield return ("Perks", Watching(game, () => JwEventCenter.Instance.SendEvent(Define.EvtId_ShowLevelup)));
    }

    /// <summary>
    /// Adding delegates runs them in order, so the use and the frames that follow it are timed as
    /// one action.
    /// </summary>
    private static Action Watching(LiveRun game, Action use, double seconds = 1) => use + (() => game.Advance(seconds));
}
