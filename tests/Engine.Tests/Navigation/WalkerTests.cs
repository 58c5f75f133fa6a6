/*
 * Runs walkers step by step and checks where they get to, alone and in crowds, as doors shut,
 * goals move and walkers are displaced. Play passes a number of seconds, at 50 steps to the
 * second; tests that must watch every position call Step in a loop instead, with a limit on the
 * steps so that a stuck walker fails the test. Unless told otherwise, Send gives a speed of 5,
 * from which the expected distances follow.
 */
namespace SmallHours.Engine.Tests.Navigation;

public class WalkerTests : NavigationTest
{
    [Fact]
    public void WalksStraightAtItsSpeedTurnsAtItsTurnSpeedAndHaltsInsideItsStoppingDistance()
    {
        Area();
        Walker walker = Send(At(0, 0), At(20, 0));
        (walker.TurnSpeed, walker.StoppingDistance) = (60, 2);
        Assert.Equal(20, walker.RemainingDistance, 0.01);

        Play(1);
        AssertNear(At(5, 0), walker.Owner.Position);
        // The goal lies at 90 degrees, so after one second the walker is still turning, yet it has
        // already gone the full 5 units: walking does not wait for the turn.
        Assert.Equal(60, walker.Owner.Euler.Y, 0.1);

        Play(5);
        // Stopping at the first step inside 2 leaves a little less than 2, as a step covers only
        // 0.1.
        Assert.InRange(walker.RemainingDistance, 1.7, 1.95);
    }

    [Fact]
    public void StoppingKeepsTheDestinationAndDisablingForgetsIt()
    {
        Area();
        Walker walker = Send(At(0, 0), At(0, 20));
        walker.Stop();
        Play(1);
        walker.Resume();
        Play(1);
        walker.Enabled = false;
        walker.Enabled = true;
        Play(1);
        // Only the second of the three seconds counts: Stop holds the first, and the third has no
        // destination left, which gives 5 units.
        AssertNear(At(0, 5), walker.Owner.Position);
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(17, 5)]
    [InlineData(45, 1.5f)]
    [InlineData(133, 40)]
    public void ACrowdGoesRoundToTheDoorAndNeverThroughTheWall(float yaw, float speed)
    {
        Area();
        Room(yaw).Enabled = false;
        Quaternion turn = Rotations.Yaw(yaw);
        var waiting = Enumerable
            .Range(0, 60)
            .Select(_ => Send(turn.Turn(At(0, -14)), turn.Turn(At(0, -9.3f)), speed))
            .ToList();

        for (int step = 0; step < 50 * 100 && waiting.Count > 0; step++)
        {
            Step();
            foreach (Walker walker in waiting.ToArray())
            {
                // Undoing the turn lets the same square and doorway be tested at every yaw.
                Vector3 local = Quaternion.Conjugate(turn).Turn(walker.Owner.Position);
                if (Math.Abs(local.X) > 10 || Math.Abs(local.Z) > 10)
                    continue;
                // This is the first position seen inside. Even at speed 40 a step covers only 0.8,
                // so a walker that used the door is still close to it.
                Assert.True(Vector3.Distance(local, At(0, 10)) < 2, $"Came in at {local}.");
                waiting.Remove(walker);
            }
        }
        Assert.Empty(waiting);
    }

    [Fact]
    public void ADoorThatShutsKeepsAWalkerOutUntilItOpens()
    {
        Area();
        BoxObstacle door = Room();
        door.Enabled = false;
        Walker walker = Send(At(0, -20), At(0, 0));
        Play(2);
        Assert.True(walker.RemainingDistance > 35, "The way round counts, not the straight line.");

        door.Enabled = true;
        Play(20);
        // Every point outside the square is more than 10 from its middle.
        Assert.True(walker.Owner.Position.Length() > 10);

        door.Owner.Destroy();
        Play(15);
        AssertNear(At(0, 0), walker.Owner.Position, 0.1f);
    }

    [Fact]
    public void ACrowdSurroundsItsGoalWithoutPilingUp()
    {
        Area();
        Walker[] walkers = [.. Enumerable.Range(0, 80).Select(_ => Send(At(0, -25), At(0, 0), speed: 4))];
        for (int step = 0; step < 1000; step++)
        {
            // A walker that is stopped within 2 stays in the crowd, so later arrivals have to find
            // room around it.
            Step();
            foreach (Walker walker in walkers.Where(walker => walker.RemainingDistance < 2))
                walker.Stop();
        }

        Vector3[] spots = [.. walkers.Select(walker => walker.Owner.Position)];
        Assert.All(spots, spot => Assert.InRange(spot.Length(), 1.5, 12));
        // The one match allowed is the walker's own spot, so no other may stand within 0.7.
        Assert.All(spots, spot => Assert.Single(spots, other => Vector3.Distance(spot, other) < 0.7));
        // The crowd comes from negative z, so someone beyond 1.5 shows that it closed round the
        // far side too.
        Assert.Contains(spots, spot => spot.Z > 1.5);
    }

    [Fact]
    public void RecoversFromBeingPutOffTheMapOrInsideAnObstacle()
    {
        Area();
        Place(new RoundObstacle { Radius = 4 }, At(-20, 0));
        Walker walker = Send(At(0, 0), At(10, 0));
        // The first spot is the middle of the obstacle, the second 20 units beyond the edge of the
        // area. Twelve seconds allow 60 units of walking, enough to return from either.
        foreach (Vector3 spot in new[] { At(-20, 0), At(60, 0) })
        {
            walker.Owner.Position = spot;
            Play(12);
            AssertNear(At(10, 0), walker.Owner.Position, 0.1f);
        }

        walker.Destination = At(500, 0);
        Play(12);
        // A destination off the map is approached as far as the edge, at x 40.
        AssertNear(At(40, 0), walker.Owner.Position, 0.1f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(24)]
    [InlineData(48)]
    public void EveryoneFindsAWanderingGoalThroughClutter(int seed)
    {
        Area(200);
        var dice = new Dice(seed);
        Vector3 Anywhere() => At(dice.Spread(98), dice.Spread(98));
        for (int i = 0; i < 500; i++)
        {
            Vector3 start = Anywhere();
            Wall(start, start + At(dice.Spread(9), dice.Spread(9)), dice.Range(0.1f, 3));
            Place(new RoundObstacle { Radius = dice.Range(0.1f, 1) }, Anywhere());
        }
        Navigator map = World.Navigation;
        Vector3[] spots = [.. Enumerable.Range(0, 400).Select(_ => Anywhere()).Where(spot => map.HasRoomAt(spot))];
        // Clutter may close off pockets, so of five candidates the one that the largest number of
        // spots can reach becomes the goal, and spots cut off from it are dropped.
        Vector3 goal = spots.Take(5).MaxBy(hub => spots.Count(spot => map.CanWalk(hub, spot)));
        spots = [.. spots.Where(spot => map.CanWalk(goal, spot))];
        var route = new Queue<Vector3>(map.Route(goal, spots[^1]));
        var walkers = spots.Select(spot => Send(spot, goal)).ToList();
        // Guards against a map so closed up that the rest would prove little.
        Assert.True(walkers.Count > 150);

        for (int step = 0; step < 50 * 120 && walkers.Count > 0; step++)
        {
            if (route.TryPeek(out Vector3 corner))
                goal = Vector3.Distance(goal, corner) < 0.1 ? route.Dequeue() : goal + (corner - goal).Normalised() / 8;
            if (step % 33 == 0)
                walkers.ForEach(walker => walker.Destination = goal);
            Step();
            Assert.All(walkers, walker => Assert.True(map.HasRoomAt(walker.Owner.Position)));
            // Disabling changes only what the filter reads and not the list, so the removal waits
            // until the loop is over.
            foreach (Walker walker in walkers.Where(walker => Vector3.Distance(walker.Owner.Position, goal) < 2))
                walker.Enabled = false;
            walkers.RemoveAll(walker => !walker.Enabled);
        }
        // Comparing positions makes a failure show where the stragglers stand.
        Assert.Empty(walkers.Select(walker => walker.Owner.Position));
    }
}
