/*
 * Fills a four-player match with enemies up to its caps, then times the host's part of each frame.
 * Run hooks a stopwatch to the frame events, Stage gathers the party and spawns the enemies, and
 * Chase drives the frames, first to warm up and then to measure. The frame handler adds to the one
 * list of times throughout, so that list has to be emptied between the two chases. Traffic is the
 * rise in one guest's received bytes over the measured chase.
 */
using System.CommandLine;
using System.Diagnostics;
using SmallHours.Playtest.Harness;
using SmallHours.Playtest.Match;

namespace SmallHours.Playtest.Benchmarks;

/// <summary>Times the host of a full survival match at its most crowded, and weighs what its guests are sent.</summary>
public static class CrowdBench
{
    private const int Guests = 3;
    private const int Chasing = 200;
    private const int SpawnsPerStep = 20;
    private const float OutOfEarshot = 110;
    private const float Arrived = 16;
    private const float Farthest = 50;
    private const int WarmUpSteps = 750;
    private const int TimedSteps = 1500;

    private static NetEnemyManager Horde => NetEnemyManager.instance;

    public static Command Create()
    {
        var command = new Command(
            "crowd",
            "Time the host's step and its traffic with as many enemies as a match can have."
        );
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        using var game = new GameRun(RunSetup.ReturningPlayer);

        // The host's own share of a frame lies after the party has set its guests going and before it waits for them.
        var (frame, times) = (new Stopwatch(), new List<double>());
        game.FrameEnded += () => times.Add(frame.Elapsed.TotalMilliseconds);
        using var party = new Party(game, Guests);
        game.FrameStarting += frame.Restart;

        Stage(game, party);
        Report.Progress($"Timing {TimedSteps} steps of the host.");
        Chase(game, WarmUpSteps);
        // Staging and warm-up frames have filled the list too. Left in, they would skew the median
        // and stretch the seconds that the traffic is divided by.
        times.Clear();
        long received = BytesReceived(party);
        Chase(game, TimedSteps);
        Spread spread = Spread.Of(times, digits: 3);

        var result = new
        {
            enemies = Horde.enemyDic.Count,
            chasing = Horde.enemyDic.Keys.Count(id => Horde.EnemyOf(id)!.enemyController.roleTarget is not null),
            medianMs = spread.MedianMs,
            p99Ms = spread.P99Ms,
            kilobytesPerSecond = Math.Round(
                (BytesReceived(party) - received) / 1000.0 / (times.Count * game.FrameLength),
                1
            ),
            errors = game.Faults.Count,
        };
        return Report.Finish(result, result.errors == 0);
    }

    /// <summary>
    /// The count is asked of the first guest alone, so the traffic figure is for one guest, not the
    /// sum of three.
    /// </summary>
    private static long BytesReceived(Party party) => party.Guests[0].Ask(_ => World.Network.BytesReceived);

    private static void Stage(GameRun game, Party party)
    {
        party.Gather(LobbyManager.SurvivalScene);

        // This keeps the clock from bringing enemies of its own.
        NetState.instan.openDebug = true;
        party.Start();
        foreach (SceneObject role in FightingNetworking.Instance.allRoleDic.Values)
            role.Require<RoleBase>().StartInvincible();

        EnemyFactoryManager spawner = Horde.enemyFactoryManger;
        string[] kinds = [.. spawner.QuotaOf(MonsterType.Ordinary).Rows.Select(row => row.MonsterName)];
        // Index() comes before the filter, so each number kept is still the group's place in
        // enemyBormPoint, as SendInstEnemy is given it.
        int[] lairs =
        [
            .. spawner
                .enemyBormPoint.Index()
                .Where(group => !group.Item.Owner.HasPlayerWithin(OutOfEarshot))
                .Select(group => group.Index),
        ];
        // The elite and boss caps are added to the ordinary one, but every place is filled with an
        // ordinary kind.
        var (ordinary, elite, boss) = EnemyCaps.From(day: 18, players: Guests + 1)!.Value;
        for (int i = 0; i < ordinary + elite + boss; i++)
        {
            Horde.SendInstEnemy(lairs[i % lairs.Length], kinds[i % kinds.Length]);
            // A frame runs at i = 0, 20, 40 and so on, which spreads the spawning over many
            // frames.
            if (i % SpawnsPerStep == 0)
                game.Frame();
        }
    }

    private static Vector3 SpotNear(Vector3 centre)
    {
        // Draws a random bearing and a distance from 32 to 50 until the navigation has room there.
        // Starting at twice Arrived keeps a moved enemy from counting as arrived at once.
        Vector3 spot;
        do spot =
            centre + Rotations.Yaw(World.Dice.Range(0f, 360)).Turn(new(0, 0, World.Dice.Range(2 * Arrived, Farthest)));
        while (!World.Navigation.HasRoomAt(spot));
        return spot;
    }

    // A chaser that has arrived starts again from afar, so all of them stay on the move.
    private static void Chase(GameRun game, int steps)
    {
        Vector3 team = UILevel.s_Singleton.role.Owner.Position;
        for (int step = 0; step < steps; step++)
        {
            foreach (SceneObject enemy in Horde.enemyDic.Values.Take(Chasing))
            {
                // The outer limit of 66 leaves a margor beyond the farthest placing: an enemy at
                // 60 walks on, while one at 70 is brought back.
                if (Vector3.Distance(enemy.Position, team) is < Arrived or > Farthest + Arrived)
                    enemy.Position = SpotNear(team);
            }
            game.Frame();
        }
    }
}
