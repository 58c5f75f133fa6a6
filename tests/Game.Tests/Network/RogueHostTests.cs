using System.Diagnostics;
using SmallHours.Game.Tests.Trust;
using SmallHours.Playtest.Match;

namespace SmallHours.Game.Tests.Network;

/// <summary>Anyone can open a room. A host that lies must not reach into its guests' records, nor stop their play.</summary>
public sealed class RogueHostTests : GameTest
{
    private const int Frames = 150;
    private const int Rounds = 3;
    private const int HoursAFrame = 10;
    private const int JunkAFrame = 20;
    private const int SpawnsAFrame = 100;
    private const double SecondsInAnHour = 15;
    private const double SecondsOfWaveLies = 240;
    private const int FramesBetweenWaveLies = 15;
    private const int PropsAFrame = 200;

    private readonly Stopwatch frame = new();

    public RogueHostTests()
    {
        Game.FrameStarting += frame.Restart;
        Game.FrameEnded += frame.Stop;
    }

    private static UILevel Level => UILevel.s_Singleton;

    [Theory]
    [InlineData(LobbyManager.SurvivalScene)]
    [InlineData(LobbyManager.DefenceScene)]
    public void A_lying_host_changes_a_guests_records_no_more_than_honest_play_and_does_not_slow_it(string level)
    {
        using Party party = QuietMatch(level);
        Holdings before = Holdings.Here(level);

        var warnings = new List<string>();
        World.Log.Written += entry => warnings.Add(entry.Message);
        (double calm, double abused) = BestOfRounds(() => MedianFrames(party, Lies.Words));
        double clockTime = World.Clock.UncappedRealTime - Level.timeSystemUI.StartedAt;

        Assert.Equal(
            (true, 2, false),
            (World.Network.IsConnected, LobbyManager.instan.netGamePlayerDic.Count, Level.HasEnded)
        );
        Assert.InRange(TeamPlaythrough.Hours, 0, clockTime / SecondsInAnHour * 1.1 + 2);
        Assert.Contains(warnings, line => line.Contains("a theft by no enemy", StringComparison.Ordinal));
        Assert.Contains(
            warnings,
            line => line.Contains("shots faster than the weapon fires", StringComparison.Ordinal)
        );
        Assert.InRange(abused, 0, Affordable.Milliseconds(calm));
        Holdings after = Holdings.Here(level);
        Assert.Equal(before with { Deaths = 0 }, after with { Deaths = 0 });

        // Each fall takes a revive, and a revive seconds, before the next can count.
        Assert.InRange(after.Deaths - before.Deaths, 0, 1 + Rounds * Frames * Game.FrameLength * 2 / 3);
    }

    [Fact]
    public void A_lying_hosts_spawns_leave_a_guest_no_more_than_its_level_can_make_and_do_not_slow_it()
    {
        using Party party = QuietMatch(LobbyManager.SurvivalScene);
        var warnings = new List<string>();
        World.Log.Written += entry => warnings.Add(entry.Message);
        (int objects, double megabytes) honest = Weight();

        // The first round fills what the level allows; in the later ones every spawn must be dropped, and cheaply.
        MedianFrames(party, Lies.Spawns);
        (int objects, double megabytes) full = Weight();
        (double calm, double flooded) = BestOfRounds(() => MedianFrames(party, Lies.Spawns));
        (int objects, double megabytes) after = Weight();

        int seats = LobbyManager.instan.MaxPlayers;
        int enemies = NetEnemyManager.instance.enemyFactoryManger.MostAlive(seats);
        Assert.True(World.Network.IsConnected);
        Assert.Contains(warnings, line => line.StartsWith("The host spawns more than", StringComparison.Ordinal));
        Assert.Equal(
            (seats, seats, seats, enemies),
            (
                World.Objects.FindAll<LobbyPlayer>().Count(),
                World.Objects.FindAll<NetGamePlayer>().Count(),
                World.Objects.FindAll<RoleBase>().Count(),
                World.Objects.FindAll<SyncPosRot_Enemy>().Count()
            )
        );

        // At most a copy of the largest template of each kind for each that the level may hold; a copy adds pieces of
        // its own as it starts, as a role does its weapons, but not as many again.
        int mostObjects =
            2
            * party
                .Host.Ask(_ => RogueHost.Spawnable)
                .Sum(kind =>
                    kind.Max(path => World.Resources.Load<Template>(path).Build().SelfAndBelow().Count())
                    * (kind.Contains(NetEnemyManager.SynchroniserPath) ? enemies : seats)
                );
        Assert.InRange(full.objects - honest.objects, 0, mostObjects);
        Assert.InRange(after.objects - full.objects, -mostObjects, 0);
        Assert.InRange(after.megabytes - full.megabytes, double.MinValue, 5);
        Assert.InRange(flooded, 0, Affordable.Milliseconds(calm));
    }

    [Fact]
    public void A_lying_host_ending_every_wave_at_once_brings_a_guest_no_more_waves_than_the_time_can_hold()
    {
        using Party party = QuietMatch(LobbyManager.DefenceScene);
        UIDefModelType defence = Level.uiDef;
        var warnings = new List<string>();
        World.Log.Written += entry => warnings.Add(entry.Message);
        double end = World.Clock.UncappedRealTime + SecondsOfWaveLies;
        for (int frame = 0; World.Clock.UncappedRealTime < end; frame++)
        {
            if (frame % FramesBetweenWaveLies == 0)
            {
                int wave = defence.wave;
                party.Host.Do(_ => new RogueHost(wave).EndWaves(wave));
            }
            Game.Frame();
        }

        int most = HonestWaves.MostSurvivedIn(World.Clock.UncappedRealTime - Level.timeSystemUI.StartedAt);
        Assert.True(World.Network.IsConnected);
        Assert.InRange(defence.GetWave(), 0, most);
        Assert.InRange(defence.GetRewardGold(), 0, HonestWaves.GoldOf(most));
        Assert.Equal(0, defence.GetRewardGem());
        Assert.Contains(warnings, line => line.Contains("whose enemies have not all come", StringComparison.Ordinal));
    }

    [Fact]
    public void A_lying_hosts_thrown_props_leave_a_guest_no_more_than_its_players_pockets_can_hold()
    {
        using Party party = QuietMatch(LobbyManager.SurvivalScene);
        propType[] thrown = [propType.Food, propType.Drink, propType.Drug];
        int pockets = LobbyManager.instan.MaxPlayers * thrown.Sum(RoleBase.MostCarried);
        int propsBefore = World.Objects.FindAll<PropBase>().Count();
        int mostInAProp = World.Objects.FindAll<PropBase>().Max(prop => prop.Owner.SelfAndBelow().Count());
        (int objects, double megabytes) honest = Weight();

        for (int frame = 0; frame < Frames; frame++)
        {
            int seed = frame;
            Assert.True(
                party.Host.Ask(_ =>
                {
                    new RogueHost(seed).ThrowProps(PropsAFrame / LobbyManager.instan.netGamePlayerDic.Count);
                    return Wiretap.AwaitDelivery(TimeSpan.FromSeconds(2));
                })
            );
            Game.Frame();
        }
        (int objects, double megabytes) after = Weight();

        Assert.True(World.Network.IsConnected);
        Assert.InRange(World.Objects.FindAll<PropBase>().Count() - propsBefore, 0, pockets);
        Assert.InRange(after.objects - honest.objects, int.MinValue, pockets * mostInAProp);
        Assert.InRange(after.megabytes - honest.megabytes, double.MinValue, 5);
    }

    /// <summary>A match whose host is another process, with its world standing still and its enemies gone.</summary>
    private Party QuietMatch(string level)
    {
        var party = new Party(Game, guests: 1);
        Device rogue = party.Host = party.Guests[0];
        party.Gather(level);
        party.Start();

        // With nothing moving on the host, nothing that an honest host says could cost gold or make anything.
        rogue.Do(_ =>
        {
            World.Clock.Scale = 0;
            foreach (int enemy in NetEnemyManager.instance.enemyDic.Keys.ToList())
                NetEnemyManager.instance.SendRefreshSelf(enemy);
        });
        Game.AdvanceUntil(() => NetEnemyManager.instance.enemyDic.Count == 0);
        return party;
    }

    // Whatever else the machine does can weigh on the lying frames for a while: in one round at least, they must keep
    // within the bound.
    private static (double Calm, double Abused) BestOfRounds(Func<(double Calm, double Abused)> round) =>
        Enumerable.Range(0, Rounds).Select(_ => round()).MinBy(each => each.Abused / each.Calm);

    // Frames with lies and frames without take turns, so that whatever else the machine does weighs on both alike.
    // Each lying frame begins only once its lies have reached this device, so that it is the frame that reads them.
    private (double Calm, double Abused) MedianFrames(Party party, Lies kind)
    {
        var (calm, abused) = (new List<double>(), new List<double>());
        var unread = new List<string>();
        // Which of each pair lies is drawn, so that nothing done every other frame weighs on one side alone.
        var draw = new Random(Frames);
        bool isFirstLying = false;
        for (int i = 0; i < 2 * Frames; i++)
        {
            int seed = i;
            if (i % 2 == 0)
                isFirstLying = draw.Next(2) == 0;
            bool isLying = isFirstLying == (i % 2 == 0);
            // Every frame reads what an honest host sends, and waits for it as for the lies, so that only they differ.
            int sent = party.Host.Ask(_ =>
            {
                var liar = new RogueHost(seed);
                liar.TellTheTruth();
                if (isLying && kind == Lies.Spawns)
                    liar.Spawn(SpawnsAFrame);
                else if (isLying)
                    liar.Lie(HoursAFrame, JunkAFrame);
                return Wiretap.AwaitDelivery(TimeSpan.FromSeconds(2)) ? liar.BatchesSent : -1;
            });
            long batchesBefore = World.Network.BatchesReceived;
            Game.Frame();
            (isLying ? abused : calm).Add(frame.Elapsed.TotalMilliseconds);
            long read = World.Network.BatchesReceived - batchesBefore;
            if (sent < 0 || read < sent)
                unread.Add($"frame {i}: {read} batches read of {sent} sent");
        }
        Assert.Empty(unread);
        return (calm.Order().ElementAt(Frames / 2), abused.Order().ElementAt(Frames / 2));
    }

    private enum Lies
    {
        Words,
        Spawns,
    }

    private static (int Objects, double Megabytes) Weight() =>
        (
            World.Objects.Roots.Sum(root => root.SelfAndBelow().Count()),
            GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024)
        );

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
