/*
 * Checks where an AnimationMachine puts the parts of a small figure: a leg one unit up, and an arm
 * below a chest. Most tests play still clips that move leg and arm by a chosen x, so the arm's
 * local X shows directly how states, layers and fades were mixed. Adding a machine, setting a
 * weight and playing a state without a fade show at once, with no step between.
 */
namespace SmallHours.Engine.Tests.Animation;

public sealed class PosingTests : WorldTest
{
    private readonly SceneObject figure;
    private readonly SceneObject leg;
    private readonly SceneObject arm;

    public PosingTests()
    {
        figure = World.Objects.Create("Figure");
        leg = figure.AddChild("Leg", Vector3.UnitY);
        arm = figure.AddChild("Chest").AddChild("Arm");
    }

    [Fact]
    public void BonesMoveEvenlyBetweenStepsAndCountFromTheirRest()
    {
        Animate(new GraphLayer([new("Slide", new Clip(new(0, At(0)), new(1, At(100), Approach.Steady)))]));
        Step(2);
        for (int frame = 1; frame <= 12; frame++)
        {
            Loop.Advance(0.005);
            // The pose trails the step count by one, so two steps of 0.02 s leave x at 2. At 100 a
            // second each frame of 0.005 s adds 0.5, giving 4 after the fourth. Y stays 1, the
            // leg's rest.
            AssertNear(new(2 + frame * 0.5f, 1, 0), leg.DrawMatrix.Translation);
        }
    }

    [Fact]
    public void ALayerShowsByItsWeightWithinItsMaskAndAnEmptyStateShowsWhatIsBelow()
    {
        AnimationMachine machine = Animate(
            new GraphLayer([new("Walk", Clip.Still(At(2)))]),
            new GraphLayer([new("Aim", Clip.Still(At(10))), new("None")]) { Mask = ["Chest"], Weight = 0 }
        );
        Assert.Equal((2, 2), (leg.LocalPosition.X, arm.LocalPosition.X));
        machine.SetWeight(1, 0.25f);
        // The mask leaves the leg alone, and the arm goes a quarter of the way from 2 to 10, which
        // is 4.
        Assert.Equal((2, 4), (leg.LocalPosition.X, arm.LocalPosition.X));
        machine.Play("None");
        Assert.Equal(2, arm.LocalPosition.X);
    }

    [Theory]
    [InlineData(-3, -10)]
    [InlineData(-0.5f, -5)]
    [InlineData(0.5f, 10)]
    [InlineData(3, 20)]
    public void AFloatBlendsTheClipsOnEitherSide(float value, float expected)
    {
        // The clips are given out of order and must be sorted by value. So -0.5 lies half way
        // between -10 and 0, and values beyond the ends stay at the last clip.
        var walk = GraphState.Blending("Walk", "Way", (1, Still(20)), (-1, Still(-10)), (0, Still(0)));
        Animate(new GraphLayer([walk])).SetFloat("Way", value);
        Play(1);
        Assert.Equal(expected, arm.LocalPosition.X, 3);
    }

    [Fact]
    public void AnInterruptedCrossFadeDoesNotJump()
    {
        AnimationMachine machine = Animate(
            new GraphLayer([new("A", Still(0)), new("B", Still(10)), new("C", Still(0))])
        );
        machine.Play("B", 1);
        Step(26);
        Assert.Equal(5, arm.LocalPosition.X, 2);
        machine.Play("C", 1);
        Step();
        // A and C both hold 0, so a fade that forgot the mixture would drop from 5 or leap to B's
        // 10. The margin allows for B still gaining a little.
        Assert.InRange(arm.LocalPosition.X, 5, 5.5f);
        Play(1.1);
        Assert.Equal(0, arm.LocalPosition.X);
    }

    [Fact]
    public void AFlightPassesThroughItsPlacesAndLetsGoWhenDisabled()
    {
        figure.Position = new(50, 50, 50);
        Vector3[] places = [new(0, 9, 0), new(10, 5, 0), new(10, 2, 10)];
        var flight = Clip.Flight(2, [.. places.Select(place => Pose.Looking(place, Vector3.UnitZ))]);
        AnimationMachine machine = Animate(new GraphLayer([new("Fly", flight)]));
        // The middle of three places comes after one of the two seconds. The figure arrives at the
        // place itself, not at an offset from where it stood.
        Step(51);
        AssertNear(places[1], figure.Position);
        AssertNear((Vector3.UnitZ - places[1]).Normalised(), figure.Forward);

        Step(5);
        machine.Enabled = false;
        figure.Position = Vector3.One;
        Step(5);
        Assert.Equal(Vector3.One, figure.Position);
    }

    [Fact]
    public void AReusedFigureStandsUpAgainThoughItsMachineIsOff()
    {
        AnimationMachine machine = Animate(new GraphLayer([new("Idle", Still(1)), new("Dead", Still(9))]));
        machine.Play("Dead");
        machine.Enabled = false;
        Assert.Equal(9, arm.LocalPosition.X);

        // Switching the figure off and on returns it to its first state, and the pose must follow
        // without a step or an enabled machine.
        figure.Active = false;
        figure.Active = true;
        Assert.Equal(1, arm.LocalPosition.X);
    }

    private static Pose At(float x) => Pose.Rest.Move("Leg", new(x, 0, 0)).Move("Chest/Arm", new(x, 0, 0));

    private static Clip Still(float x) => Clip.Still(At(x));

    private AnimationMachine Animate(params GraphLayer[] layers) =>
        figure.Add(new AnimationMachine(new AnimationGraph("Test", layers)));
}
