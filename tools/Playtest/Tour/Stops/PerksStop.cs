/*
 * Takes the first perk on offer at each of 18 level-ups in one calm level, then calls in an
 * airdrop and enemies so that both maps have something to mark.
 */
using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Tour.Stops;

/// <summary>Level-ups until no perk is left, and then the maps with all that the scanner shows.</summary>
public static class PerksStop
{
    private const int LevelUps = 18;

    public static void Visit(Visit visit)
    {
        var level = new CalmLevel(visit);
        for (int taken = 0; taken < LevelUps; taken++)
        {
            level.LevelUp();
            // Shots fall on level-ups 1, 5, 9, 13, 17 and, as the last, 18.
            if (taken % 4 == 0 || taken == LevelUps - 1)
                visit.Shot($"{taken + 1}");
            visit.Click(CalmLevel.All<LevelupBtn>()[0]);
        }

        CalmLevel.One<SupplyFactory>().AirdropSuply(filedTime: 0, nearAirdropSuply: false);
        CalmLevel.One<EnemyFactoryManager>().CreateEnemy(hours: 9);
        visit.Advance(1);
        visit.Shot("minimap");
        visit.Tap(Key.M);
        visit.Advance(0.5);
        visit.Shot("map");
    }
}
