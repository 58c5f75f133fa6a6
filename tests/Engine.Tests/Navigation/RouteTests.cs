/*
 * Checks the navigator's answers about fixed maps: whether a spot has room, whether one can be
 * walked to from another, and which way the route goes.
 */
namespace SmallHours.Engine.Tests.Navigation;

public class RouteTests : NavigationTest
{
    [Fact]
    public void ADoorThreeWideLetsThroughAtEveryAngleAndAThinWallAtNone()
    {
        // A quarter turn is enough, as the walls of a square lie along the same lines again after
        // it.
        for (int yaw = 0; yaw < 90; yaw++)
        {
            Area();
            BoxObstacle door = Room(yaw);
            // This spot is half a unit from the middle of the wall opposite the door, so a leak
            // through that thin wall would count as a way in.
            Vector3 justInside = Rotations.Yaw(yaw).Turn(At(3, -9.5f));
            Assert.False(World.Navigation.CanWalk(At(30, 30), justInside), $"Shut at {yaw}");
            door.Enabled = false;
            Assert.True(World.Navigation.CanWalk(At(30, 30), justInside), $"Open at {yaw}");

            // Left standing, the walls of one angle would block the next.
            foreach (SceneObject root in World.Objects.Roots)
                root.Destroy();
            Step();
        }
    }

    [Fact]
    public void AnObstacleMadeBeforeTheAreaCountsAndFollowsItsParent()
    {
        var barrel = Place(new RoundObstacle { Radius = 2 }, At(0, 0));
        SceneObject cart = Area().Owner.AddChild("Cart");
        barrel.Owner.SetParent(cart);
        Assert.False(World.Navigation.HasRoomAt(At(1, 1)));

        (cart.Position, cart.LocalScale) = (At(20, 0), new(2));
        Assert.True(World.Navigation.HasRoomAt(At(1, 1)));
        // Moved to x 20 and doubled in scale, the barrel has a radius of 4. The point at 23 is 3
        // from its centre, so it is covered only if the scale counts.
        Assert.False(World.Navigation.HasRoomAt(At(23, 0)));
        Assert.False(World.Navigation.CanWalk(At(0, 0), At(20, 0)));
        Assert.True(World.Navigation.CanWalk(At(0, 0), At(20, 0), reach: 6));
        // The area ends at z 40, so 90 is off the map.
        Assert.False(World.Navigation.CanWalk(At(0, 0), At(0, 90)));
    }

    [Fact]
    public void ARouteTakesTheShortWayRound()
    {
        Area();
        Wall(At(-5, 0), At(30, 0));
        var (from, to) = (At(0, -10), At(0, 10));
        List<Vector3> route = World.Navigation.Route(from, to);

        Assert.Equal(to, route[^1]);
        // Round the near end at x -5 the two straight legs come to 22.4; round the far end at x 30
        // they would be over 63. The start is not part of the route, so it is put in front.
        Assert.InRange(route.Prepend(from).Zip(route, Vector3.Distance).Sum(), 22.5, 26);
        Assert.True(World.Navigation.Direction(from, to) is { X: < -0.3f, Z: > 0.5f });

        // This wall is longer than the area is wide, so no way round is left.
        Wall(At(-50, 0), At(50, 0));
        Assert.Empty(World.Navigation.Route(from, to));
    }
}
