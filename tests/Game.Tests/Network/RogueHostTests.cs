using System.Diagnostics;
using SmallHours.Playtest.Match;

namespace SmallHours.Game.Tests.Network;

/// <summary>Anyone can open a room. A host that lies must not reach into its guests' records, nor stop their play.</summary>
public sealed class RogueHostTests : GameTest
{
    private const int Frames = 150;
    private const int Rounds = 3;
    private const int HoursAFrame = 10;
    private const int JunkAFrame = 20;
    private const double SecondsInAnHour = 15;

    [Theory]
    [InlineData(LobbyManager.SurvivalScene)]
    [InlineData(LobbyManager.DefenceScene)]
    public void A_lying_host_changes_a_guests_records_no_more_than_honest_play_and_does_not_slow_it(string level)
    {
        var frame = new Stopwatch();
        Game.FrameStarting += frame.Restart;
        Game.FrameEnded += frame.Stop;
        using var party = new Party(Game, guests: 1);
        Device rogue = party.Host = party.Guests[0];
        party.Gather(level);
        party.Start();

        // With the host's world standing still and its enemies gone, nothing an honest host says could cost gold.
        rogue.Do(_ =>
        {
            World.Clock.Scale = 0;
            foreach (int enemy in NetEnemyManager.instance.enemyDic.Keys.ToList())
                NetEnemyManager.instance.SendRefreshSelf(enemy);
        });
        Game.AdvanceUntil(() => NetEnemyManager.instance.enemyDic.Count == 0);
        Holdings before = Holdings.Here(level);

        var warnings = new List<string>();
        World.Log.Written += entry => warnings.Add(entry.Message);
        // Whatever else the machine does can weigh on the lying frames for a while: in one round of three at least, they
        // must cost no more than twice the calm ones. A calm frame can take a quarter of a millisecond, where a few
        // cache misses double it, so the lies may always have a twentieth of a frame: a player would not feel that.
        (double calm, double abused) = Enumerable
            .Range(0, Rounds)
            .Select(_ => MedianFrames(party, frame))
            .MinBy(round => round.Abused / round.Calm);
        double clockTime = World.Clock.UncappedRealTime - Level.timeSystemUI.StartedAt;

        Assert.Equal(
            (true, 2, false),
            (World.Network.IsConnected, LobbyManager.instan.netGamePlayerDic.Count, Level.HasEnded)
        );
        Assert.InRange(TeamPlaythrough.Hours, 0, clockTime / SecondsInAnHour * 1.1 + 2);
        Assert.Contains(warnings, line => line.Contains("a theft by no enemy", StringComparison.Ordinal));
        Assert.InRange(abused, 0, calm + Math.Max(calm, Game.FrameLength * 1000 / 20));
        Holdings after = Holdings.Here(level);
        Assert.Equal(before with { Deaths = 0 }, after with { Deaths = 0 });

        // Each fall takes a revive, and a revive seconds, before the next can count.
        Assert.InRange(after.Deaths - before.Deaths, 0, 1 + Rounds * Frames * Game.FrameLength * 2 / 3);
    }

    private static UILevel Level => UILevel.s_Singleton;

    // Frames with lies and frames without take turns, so that whatever else the machine does weighs on both alike.
    private (double Calm, double Abused) MedianFrames(Party party, Stopwatch frame)
    {
        var (calm, abused) = (new List<double>(), new List<double>());
        for (int i = 0; i < 2 * Frames; i++)
        {
            int seed = i;
            bool isLying = i % 2 == 1;
            if (isLying)
                party.Host.Do(_ => new RogueHost(seed).Lie(HoursAFrame, JunkAFrame));
            Game.Frame();
            (isLying ? abused : calm).Add(frame.Elapsed.TotalMilliseconds);
        }
        return (calm.Order().ElementAt(Frames / 2), abused.Order().ElementAt(Frames / 2));
    }

    /// <summary>What of a player's records a match can change.</summary>
    private sealed record Holdings(int Gold, int Gems, int Deaths, string Kills, string Progress)
    {
        public static Holdings Here(string level)
        {
            PreferenceStore store = World.Preferences;
            IEnumerable<string> kills = Data.MonsterArgsList.Select(monster =>
                $"{store.GetInt(monster.Name + "Kill")}"
            );
            string[] progress =
            [
                .. ((string[])[level + "Hour", level + "Score", Consts.S_DefWaveNumber + level]).Select(key =>
                    $"{store.GetInt(key)}"
                ),
                .. ((string[])["C10013", "C10015"]).Select(key => store.GetText(key)),
            ];
            return new(
                store.GetInt(Consts.S_Gold),
                store.GetInt(Consts.S_Gem),
                store.GetInt(Consts.S_DeadNumber),
                string.Join(',', kills),
                string.Join(',', progress)
            );
        }
    }
}
