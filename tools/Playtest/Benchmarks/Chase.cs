/*
 * Stages a crowd for measuring movement: Stage fills the world and returns, and the components
 * then act on each step. The walkable area and obstacles come first, because FreeSpot asks the
 * navigation for room, and the runner comes before the chasers, which hold a reference to it. The
 * runner keeps choosing new places to go, while the chasers keep setting its current position as
 * their destination. Sizes, places and chasers' speeds are drawn from World.Dice.
 */
namespace SmallHours.Playtest.Benchmarks;

/// <summary>A cluttered map on which a horde chases a runner who never stops.</summary>
internal static class Chase
{
    private const float MapSide = 400;
    private const int Obstacles = 1000;
    private const float RunningSpeed = 6;
    private const float Reach = 2;

    /// <summary>
    /// Both clips hold the rest pose, so nothing is seen to move, yet the machine still has two
    /// states to switch between by the Move flag.
    /// </summary>
    private static readonly AnimationGraph Shuffling = new(
        "Chaser",
        new GraphLayer(
            [new("Idle", Clip.Cycle(2, Pose.Rest)), new("Move", Clip.Cycle(1, Pose.Rest)) { IsScattered = true }],
            Transition.To("Move").From("Idle").If("Move"),
            Transition.To("Idle").From("Move").Unless("Move")
        )
    );

    public static void Stage(int chasers)
    {
        World.Objects.Create("Map").Add(new WalkableArea { Size = new(MapSide) });
        // One in five is a building, 6 to 18 a side, which makes 200 of the 1000; the others are
        // 0.5 to 5.
        for (int i = 0; i < Obstacles; i++)
            AddObstacle(isBuilding: i % 5 == 0);

        SceneObject runner = Put("Runner", FreeSpot());
        runner.Add(new Walker { Speed = RunningSpeed });
        runner.Add<Runner>();
        for (int i = 0; i < chasers; i++)
        {
            SceneObject chaser = Put("Chaser", FreeSpot());
            chaser.Layer = Layers.Enemy;
            chaser.Add(new CharacterMover { Radius = 0.6f, Height = 2.7f });
            chaser.Add(new AnimationMachine(Shuffling));
            chaser.Add(new Walker { Speed = World.Dice.Range(2f, 5f), StoppingDistance = Reach });
            // Every fourth chaser replans on each step, the others on every 33rd. Of 100 chasers,
            // 25 replan constantly and the other 75 all on the same step, as they share the step
            // count.
            chaser.Add(new Chaser(runner, replanInterval: i % 4 == 0 ? 1 : 33));
        }
    }

    private static void AddObstacle(bool isBuilding)
    {
        var (least, most) = isBuilding ? (6f, 18f) : (0.5f, 5f);
        var size = new Vector2(World.Dice.Range(least, most), World.Dice.Range(least, most));
        SceneObject obstacle = Put("Obstacle", AnySpot());
        obstacle.Rotation = Rotations.Yaw(World.Dice.Range(0, 360));
        obstacle.Add(new BoxObstacle { Size = size });
        obstacle.Add(new BoxShape { Size = size.AtHeight(6) });
    }

    private static SceneObject Put(string name, Vector3 position) =>
        World.Objects.Admit(new SceneObject(name) { Position = position });

    private static Vector3 AnySpot() => new(World.Dice.Spread(MapSide / 2), 0, World.Dice.Spread(MapSide / 2));

    /// <summary>
    /// Draws spots until one has room, so it returns only while the map has free ground.
    /// </summary>
    private static Vector3 FreeSpot()
    {
        Vector3 spot;
        do spot = AnySpot();
        while (!World.Navigation.HasRoomAt(spot));
        return spot;
    }

    private sealed class Runner : Component
    {
        private const int StepsPerLeg = 750;

        protected override void OnStep()
        {
            Walker legs = Owner.Require<Walker>();
            // The step limit gives the runner a new goal even when it cannot get near the old one,
            // so it is held up for 750 steps at most.
            if (legs.RemainingDistance < Reach || World.Clock.StepCount % StepsPerLeg == 0)
                legs.Destination = FreeSpot();
        }
    }

    private sealed class Chaser(SceneObject quarry, int replanInterval) : Component
    {
        private Walker legs = null!;
        private AnimationMachine animation = null!;

        protected override void OnCreated() =>
            (legs, animation) = (Owner.Require<Walker>(), Owner.Require<AnimationMachine>());

        protected override void OnStep()
        {
            if (World.Clock.StepCount % replanInterval != 0)
                return;
            legs.Destination = quarry.Position;
            // Reach is also the walker's stopping distance, so the chaser goes idle about where it
            // halts. The flag changes only on a replanning step and can lag by up to 32 steps.
            animation.SetFlag("Move", legs.RemainingDistance > Reach);
        }
    }
}
