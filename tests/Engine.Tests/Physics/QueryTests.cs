/*
 * Checks overlap, count and ray queries against positions worked out by hand or by brute force. No
 * test runs a step, so each query must see moves, scaling and switching off at once. Overlap
 * results land in the shared list found, whose contents the query replaces on each call.
 */
namespace SmallHours.Engine.Tests.Physics;

public sealed class QueryTests : PhysicsTest
{
    private readonly List<Shape> found = [];

    [Fact]
    public void AnOverlapTestsShapesByLayerNearestFirstAndSeesEveryChangeAtOnce()
    {
        // The sphere is centred on the y axis with radius 5. Far counts because its surface is at
        // 5.4 - 0.5 = 4.9. The turned wall is about 5.6 away at its nearest, though a box drawn
        // around it would overlap the sphere.
        CharacterMover far = Body("Far", 5.4f, 0, layer: 9);
        CharacterMover near = Body("Near", 2, 0, layer: 9);
        Put("Trigger", new(0, 1, 4), new SphereShape { IsTrigger = true }, layer: 9);
        Body("Other layer", 1, 0);
        Wall(4, 4, yaw: 45, layer: 9);
        Assert.Equal(["Near", "Trigger", "Far"], Within(5));

        near.Enabled = false;
        far.Owner.Position = new(300, 0, -300);
        Assert.Equal(["Trigger"], Within(5));
        Assert.Equal(["Trigger", "Wall", "Far"], Within(9999));

        (far.Owner.Position, far.Owner.LocalScale) = (new(7, 0, 0), new(5));
        // Scaled by 5, the body has a radius of 2.5 and reaches in to 7 - 2.5 = 4.5. With Trigger
        // that makes two.
        Assert.Equal(2, World.Physics.CountInSphere(Vector3.UnitY, 5, LayerSet.Of(9)));
    }

    [Fact]
    public void ACrowdThatMovesAndComesAndGoesIsAlwaysFound()
    {
        var dice = new Dice(1);
        SphereShape[] crowd = [.. Enumerable.Range(0, 300).Select(_ => Put("Ball", default, new SphereShape()))];
        for (int round = 0; round < 200; round++)
        {
            // Balls not drawn keep their place, size and switch from earlier rounds, so old and
            // new entries are mixed.
            foreach (SphereShape ball in crowd.Where(_ => dice.Chance(0.3f)))
            {
                // Some are a whole grid away, where they share cells with the rest.
                ball.Owner.Position = new(dice.Spread(30) + dice.Pick(0, 512), 0, dice.Spread(30));
                (ball.Radius, ball.Enabled) = (dice.Pick(0.5f, 0.5f, 5, 90), dice.Chance(0.8f));
            }
            Vector3 centre = new(dice.Spread(30), 0, dice.Spread(30));
            World.Physics.OverlapSphere(centre, 6, LayerSet.All, found);
            // The expected side measures every ball directly. The query returns its finds in an
            // order of its own, so they are sorted back into crowd order before comparing.
            Assert.Equal(
                crowd.Where(ball => ball.Enabled && Vector3.Distance(centre, ball.Owner.Position) - ball.Radius <= 6),
                found.OrderBy(ball => Array.IndexOf(crowd, ball))
            );
        }
    }

    [Fact]
    public void ARayFindsTheNearestSurfaceButNotTheShapeItStartsIn()
    {
        Body("Shooter", 0, 0);
        BoxShape wall = Wall(0, 20, yaw: 45);
        CharacterMover target = Body("Target", 0.3f, 10);

        // The ray starts inside Shooter, which must be passed over. Its direction has length 3,
        // yet the hit is in world units: 0.3 off the centre of a 0.5 radius, the surface is 0.4
        // nearer, at z = 9.6.
        Assert.True(World.Physics.CastRay(Vector3.UnitY, new(0, 0, 3), 30, LayerSet.All, out RayHit hit));
        Assert.Same(target, hit.Shape);
        AssertNear(new(0, 1, 9.6f), hit.Point);

        // At 0.51 the ray misses the target by 0.01 and goes on to the wall.
        target.Owner.Position = new(0.51f, 0, 10);
        Assert.True(World.Physics.CastRay(Vector3.UnitY, Vector3.UnitZ, float.PositiveInfinity, LayerSet.All, out hit));
        Assert.Same(wall, hit.Shape);
        Assert.Equal(20 - 0.05f * MathF.Sqrt(2), hit.Distance, 1e-3f);

        // The wall's face is met at about z = 19.93, so a line ending at 19.9 stops short. The
        // second line passes over the wall's top at height 4.
        Assert.False(World.Physics.CastLine(Vector3.UnitY, new(0, 1, 19.9f), LayerSet.All, out _));
        Assert.False(World.Physics.CastLine(new(0, 4.1f, 0), new(0, 4.1f, 30), LayerSet.All, out _));
    }

    private string[] Within(float radius)
    {
        World.Physics.OverlapSphere(Vector3.UnitY, radius, LayerSet.Of(9), found);
        return [.. found.Select(shape => shape.Owner.Name)];
    }
}
