/*
 * Keeps a fight going for as long as the game steps, as a steady load to measure. Each step first
 * replaces the fallen, then restores the role, steers it every tenth step and fires when the
 * weapon is due. An enemy's death raises the count of missing ones, which the next pass of the
 * loop in OnStep spends on new spawns.
 */
using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Benchmarks;

/// <summary>A role that never dies runs round the town firing, chased by a horde that is topped up as it falls.</summary>
internal sealed class Siege : Component
{
    private const int TownScene = 6;
    private const float MapReach = 170;
    private const float ShotReach = 30;
    /// <summary>
    /// Must be a multiple of StepsPerTurn, since Steer is called on those steps alone. At 755 the
    /// two would meet every 1510 steps.
    /// </summary>
    private const int StepsPerLeg = 750;
    private const int StepsPerTurn = 10;

    // Mostly the rank and file, with a share of each kind that shoots, lobs or bursts.
    private static readonly string[] Horde =
    [
        "30001",
        "30001",
        "30001",
        "30003",
        "30004",
        "30009",
        "30020",
        "30035",
        "40001",
        "40009",
        "40015",
    ];

    private readonly Arena arena;
    private Vector3 goal;
    /// <summary>
    /// Starts at the full number, so the first step spawns the whole horde.
    /// </summary>
    private int missing;
    private float sinceShot;

    private Siege(Arena arena, int enemies) => (this.arena, missing) = (arena, enemies);

    public int Kills { get; private set; }

    public static Siege Stage(GameRun game, int enemies)
    {
        var arena = new Arena(game, weapon: "Rifle", weaponLevel: 5, scene: TownScene);
        return World.Objects.Create("Siege").Add(new Siege(arena, enemies));
    }

    protected override void OnStep()
    {
        for (; missing > 0; missing--)
            Reinforce();

        RoleBase role = arena.Role;
        (role.hungerNum, role.currectHP) = (100, 1_000_000);
        if (World.Clock.StepCount % StepsPerTurn == 0)
            Steer(role);

        // Keeps growing while nothing is within reach, so the first enemy to come near is shot at
        // without delay.
        sinceShot += Clock.StepLength;
        if (
            sinceShot >= role.currectWeapon.staticInfo.speed
            && EnemyMgr.Instance.GetNearestEnemy(ShotReach) is { } target
        )
        {
            sinceShot = 0;
            // Refilled before each shot, so the magazine never runs dry.
            role.currectWeapon.CurAmmo = role.currectWeapon.MaxAmmo;
            arena.ShootAt(target.Owner.Position);
        }
    }

    private void Steer(RoleBase role)
    {
        if (World.Clock.StepCount % StepsPerLeg == 0 || Vector3.Distance(role.Owner.Position, goal) < 3)
            goal = OpenSpot();
        Vector3 way = World.Navigation.Direction(role.Owner.Position, goal);
        (role.MoveAD, role.MoveWS) = (way.X, way.Z);
    }

    private void Reinforce()
    {
        // Both ranges far exceed the 340 that can lie between two spots on the map, so distance
        // should not end the chase.
        EnemyBase enemy = arena.Spawn(
            World.Dice.Pick<string>(Horde),
            OpenSpot(),
            row => (row.Radii, row.TrackDis) = (9999, 9999)
        );
        EnemyMgr.Instance.OnEnemyActived(enemy);
        enemy.Dead += (_, _) =>
        {
            EnemyMgr.Instance.OnEnemyDead(enemy);
            missing++;
            Kills++;
        };
    }

    private static Vector3 OpenSpot()
    {
        Vector3 spot;
        // The draw covers a square and the loop keeps the circle inside it: (150, 0, 150) is 212
        // from the centre and is drawn again.
        do spot = new(World.Dice.Spread(MapReach), 0, World.Dice.Spread(MapReach));
        while (spot.Length() > MapReach || !World.Navigation.HasRoomAt(spot));
        return spot;
    }
}
