/*
 * Checks how a mover gets past, along or over what stands in its way, how it falls, and that the
 * physics keeps no hold on destroyed objects. Each test begins with one mover at the origin on
 * layer 12, sets obstacles around it and drives it with Walk, which calls Move once in every step.
 * Steps are a fiftieth of a second, so velocity times steps over 50 is the distance an unhindered
 * mover would cover.
 */
using System.Runtime.CompilerServices;

namespace SmallHours.Engine.Tests.Physics;

public sealed class CharacterMoverTests : PhysicsTest
{
    private readonly CharacterMover mover;

    public CharacterMoverTests() => mover = Body("Mover", 0, 0, layer: 12);

    private Vector3 Position => mover.Owner.Position;

    [Theory]
    [InlineData(6, 50)]
    [InlineData(300, 1)]
    public void SlidesAlongAWallOfManyPiecesAtAnySpeed(float speed, int steps)
    {
        for (int i = -2; i < 10; i++)
            Wall(i, 2, length: 1);
        Walk(new(speed, 0, speed), steps);
        // Both cases ask for 6 units each way, one of them in a single step. All of x must survive
        // the joins between the pieces, while z ends 0.55 short of the wall's line.
        AssertNear(new(6, 0, 1.45f), Position, 0.01f);
    }

    [Fact]
    public void GoesRoundAnotherMoverAndOverAKerbButNotALowWall()
    {
        Body("In the way", 0.2f, 2);
        Put("Kerb", new(0, 0, 5), new BoxShape { Size = new(20, 0.4f, 1) });
        Put("Trigger", new(0, 0, 7), new BoxShape { Size = new(20, 4, 1), IsTrigger = true });
        Put("Low wall", new(0, 0, 10), new BoxShape { Size = new(20, 0.8f, 1) });
        Walk(new(0, 0, 6), 150);
        // Unhindered it would reach z 18. The kerb and the trigger let it by, and the low wall,
        // whose face is at 9.5, stops it; the other mover, slightly to the right, has pushed it
        // aside to the left.
        AssertNear(new(-0.8f, 0, 9), Position, 0.05f);
    }

    [Fact]
    public void NeitherSharpCornersNorACrowdGetItOutOfAPen()
    {
        BoxShape[] walls = [Wall(0, -3), Wall(2, 0, yaw: 78), Wall(-2, 0, yaw: -78)];
        CharacterMover[] crowd = [.. Enumerable.Range(0, 3).Select(_ => Body("Pusher", 0, 0))];
        var dice = new Dice(3);
        for (int round = 0; round < 300; round++)
        {
            foreach (CharacterMover pusher in crowd)
                pusher.Owner.Position = Position + new Vector3(dice.Spread(1.5f), 0, dice.Spread(1.5f));
            Walk(new(dice.Spread(20), 0, dice.Spread(20)), 20);
            // The origin lies inside the pen, so the sign of its local z tells which side of a
            // wall is the inner one. The mover must stay there by its clearance of 0.55, less a
            // little for rounding.
            Assert.All(
                walls,
                wall => Assert.True(wall.Owner.ToLocal(Position).Z * Math.Sign(wall.Owner.ToLocal(default).Z) > 0.549f)
            );
        }
    }

    [Fact]
    public void PassesAnIgnoredLayerAndCanWalkOutOfAWallThatComesBack()
    {
        Wall(0, 3, layer: 8);
        World.Physics.IgnoreLayerPair(8, 12);
        // Three units end exactly in the middle of the wall, which then becomes solid around the
        // mover.
        Walk(new(0, 0, 3), 50);
        World.Physics.IgnoreLayerPair(8, 12, false);
        Walk(new(0, 0, 3), 50);
        AssertNear(new(0, 0, 6), Position);
        Walk(new(0, 0, -3), 100);
        // A free walk back would end at z 0; stopping at 3.55 shows that the wall is solid again
        // from outside.
        AssertNear(new(0, 0, 3.55f), Position, 0.01f);
    }

    [Fact]
    public void FallsIntoAHoleAndStaysInItUntilItIsPutBack()
    {
        Put("Hole", new(0, 0, 4), new FloorHole { Size = new(4, 4) });
        Walk(new(0, 0, 6), 60);
        Step(20);
        // The hole ends at z 6, and a free walk would reach 7.2, so the mover is held by the
        // hole's side as it falls.
        Assert.InRange(Position.Z, 5, 6);
        Assert.True(Position.Y < -10);

        mover.Owner.Position = new(10, 2, 0);
        Step(50);
        AssertNear(new(10, 0, 0), Position);
    }

    [Fact]
    public void NeitherMovesNorQueriesHoldOnToAWallOnceItIsGone()
    {
        WeakReference wall = PassAWallThatThenGoes();
        GC.Collect();
        Assert.False(wall.IsAlive);
    }

    /// <summary>
    /// The wall is handled in a method of its own, never inlined, so that no local of the caller
    /// keeps it alive when the collector runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference PassAWallThatThenGoes()
    {
        SceneObject wall = Wall(1, 0, length: 1).Owner;
        // The walk starts beside the wall and the query below finds it, so both have had it in
        // hand before it goes.
        Walk(new(0, 0, 3), 10);
        Assert.Equal(1, World.Physics.CountInSphere(wall.Position, 0.5f, LayerSet.All));
        wall.Destroy();
        Step(1);
        Assert.True(wall.IsGone);
        return new WeakReference(wall);
    }

    private void Walk(Vector3 velocity, int steps)
    {
        SceneObject legs = World.Objects.Create("Legs");
        // The object is destroyed afterwards, or its velocity would go on being applied during the
        // next walk.
        legs.Add(new EachStep(() => mover.Move(velocity)));
        Step(steps);
        legs.Destroy();
    }
}
