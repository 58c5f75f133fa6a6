/*
 * Stages a series of bouts, each with a ring of monsters round one invincible role, and
 * photographs the attacks from the wind-up to the deaths. For each bout Visit starts over, builds
 * an arena and a stage seen from Eye, places the cast through Surround and forces each monster
 * into its attack. Fight then lets time run between the shots, and kills the monsters once the
 * attacks are over.
 */
using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Tour.Stops;

/// <summary>Monsters set on a role: as they wind up, as their attacks arrive, and as they die.</summary>
public static class MonsterAttacksStop
{
    /// <summary>
    /// Attack is the number handed to the monster's attack state, so a monster can be listed twice
    /// to show two attacks, as 40012 is.
    /// </summary>
    private static readonly (string Name, (string Id, int Attack)[] Monsters)[] Bouts =
    [
        ("brawlers", [("30001", 0), ("30007", 0), ("30021", 0), ("40001", 1)]),
        ("chargers", [("30035", 0), ("40004", 0), ("40017", 1), ("30009", 0)]),
        ("shooters", [("30020", 0), ("30047", 0), ("30054", 0), ("40009", 0), ("40015", 1)]),
        ("blasters", [("40012", 0), ("51009", 0), ("40012", 1)]),
        ("matriarchs", [("50010", 1), ("51010", 2)]),
    ];

    public static void Visit(Visit visit)
    {
        RunSetup setup = visit.Setup.WithSparringPartner();
        foreach (var (name, cast) in Bouts)
        {
            visit.StartOver(setup);
            var arena = new Arena(visit);
            visit.Build(root => MonstersStop.BuildStage(root, Eye(cast)));
            visit.Build(root => root.Add(new Overlay()).Owner.Add(new EnemyHpManager()));
            arena.Role.StartInvincible();

            // Spreads the cast evenly round the role, starting at 70 degrees: four monsters stand
            // at 70, 160, 250 and 340.
            EnemyBase[] monsters =
            [
                .. cast.Select((one, place) => Surround(arena, one.Id, 70 + 360f * place / cast.Length)),
            ];
            visit.Advance(1);
            // Zip pairs each monster with its own entry, which holds because the array was built
            // from the cast in the same order.
            foreach (var (monster, (_, attack)) in monsters.Zip(cast))
                monster.enemyController.ChangeState(StateTypeEnum.EA, attack);
            Fight(visit, name, monsters);
        }
    }

    // Near enough that the smallest brawl fills the picture, far enough for the longest reach.
    private static Vector3 Eye((string Id, int Attack)[] cast)
    {
        float reach = cast.Max(one => DataCenter.Instance.GetMonsterArgs(one.Id)!.AttackRange);
        // The direction is fixed and only the distance varies: a reach of 5 gives 8 + 12 = 20, a
        // reach of 1 gives 10.4 and is raised to 13, and a reach of 10 gives 32 and is held to 27.
        return Vector3.Normalize(new(0, 21, -17)) * Math.Clamp(8 + reach * 2.4f, 13, 27);
    }

    // Each stands just in range, and strikes only when it is told to.
    private static EnemyBase Surround(Arena arena, string id, float bearing)
    {
        float range = DataCenter.Instance.GetMonsterArgs(id)!.AttackRange - 0.1f;
        return arena.Spawn(id, Rotations.Yaw(bearing).Turn(new(0, 0, range)), row => row.AttackRate = float.MaxValue);
    }

    private static void Fight(Visit visit, string name, EnemyBase[] monsters)
    {
        // The waits add up, so these three shots fall 0.45, 1.25 and 2.35 after the attacks were
        // ordered.
        Shot(0.45, "warning");
        Shot(0.8, "strike");
        Shot(1.1, "aftermath");
        // Each monster is dealt just the health it has left, so the blow suits weak and strong
        // alike.
        foreach (EnemyBase monster in monsters)
            monster.DoDamage(monster.currectHp, 0, monster.Owner, 0, 0, false, AttackKind.Plain);
        Shot(0.2, "killed");
        Shot(1.9, "dead");

        void Shot(double after, string moment)
        {
            visit.Advance(after);
            visit.Shot($"{name}-{moment}");
        }
    }
}
