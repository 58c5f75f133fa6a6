/*
 * Checks the length of the shortest walk, both as a measure that does not depend on how a wall
 * lies and as a test of which obstacles count for a walker that passes certain layers. A length of
 * 10 means straight through; more than 20 means round an end.
 */
namespace SmallHours.Engine.Tests.Navigation;

public class WalkLengthTests : NavigationTest
{
    private const int Crate = 8;
    private const int House = 10;

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(45)]
    public void The_way_round_a_wall_is_as_long_as_a_body_goes_hugging_its_end(float yaw)
    {
        Area();
        Vector3 Turned(float x, float z) => Rotations.Yaw(yaw).Turn(At(x, z));
        Wall(Turned(-5, 0), Turned(30, 0));
        var (from, to) = (Turned(0, -10), Turned(0, 10));

        // Round the end at a body's clearance, a little over the two lines that meet there.
        float hugging = 2 * Vector2.Distance(Vector2.Zero, new(5.5f, 9.9f)) + 0.2f;
        // With 0.5 for the body and 0.1 for half the wall, each leg is 11.33 long; the 0.2 crosses
        // the wall's thickness. That makes 22.85, so 22.75 to 23.05 is accepted at every yaw.
        Assert.InRange(Length(from, to), hugging - 0.1f, hugging + 0.2f);
    }

    [Fact]
    public void A_walker_that_passes_a_layer_is_stopped_only_by_the_obstacles_on_others()
    {
        Area();
        Wall(At(-10, 0), At(10, 0), thickness: 3).Owner.Layer = Crate;
        var (from, to) = (At(0, -5), At(0, 5));
        LayerSet passes = LayerSet.Of(Crate);
        Assert.Equal(10, Length(from, to, passes));
        Assert.True(World.Navigation.HasRoomAt(At(0, 0), passes));
        Assert.False(World.Navigation.HasRoomAt(At(0, 0)));
        Assert.True(Length(from, to) > 20);

        // What comes, goes or moves after its ground was first asked about counts on it too.
        BoxObstacle house = Wall(At(-10, 2), At(10, 2), thickness: 1);
        house.Owner.Layer = House;
        // The house stands on a layer that is not passed, so even this walker now has to go round.
        Assert.True(Length(from, to, passes) > 20);
        // Its length of 20 now covers x 30 to 50, well clear of the straight line at x 0.
        house.Owner.Position = At(40, 2);
        Assert.Equal(10, Length(from, to, passes));
        house.Enabled = false;
        Assert.Equal(10, Length(from, to, passes));
        Assert.True(Length(from, to) > 20);
    }

    private static float Length(Vector3 from, Vector3 to, LayerSet passes = default)
    {
        // WalkLength takes this by reference and may change it, so each measurement starts again
        // from the full value.
        int cells = int.MaxValue;
        return World.Navigation.WalkLength(from, to, ref cells, passes);
    }
}
