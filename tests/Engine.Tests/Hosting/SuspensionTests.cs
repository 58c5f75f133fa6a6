/*
 * Checks which absences the game is told of, by noting the step count at each Holding and Resumed
 * event and comparing the notes as one string.
 */
namespace SmallHours.Engine.Tests.Hosting;

public sealed class SuspensionTests : WorldTest
{
    private readonly List<string> heard = [];

    public SuspensionTests()
    {
        World.Suspension.Holding += () => heard.Add($"holding {World.Clock.StepCount}");
        World.Suspension.Resumed += () => heard.Add($"resumed {World.Clock.StepCount}");
    }

    [Theory]
    [InlineData(false, 0.02, "")]
    [InlineData(false, 4.9, "")]
    [InlineData(false, 180, "resumed 3")]
    [InlineData(true, 0.02, "holding 3, resumed 3")]
    [InlineData(true, 180, "holding 3, resumed 3")]
    public void TheGameHearsOfEachAbsenceOnceBeforeItsFirstStep(bool isHeld, double frameSeconds, string expected)
    {
        // A count of 3 in both notes shows that they came before any step of the returning frame.
        Step(3);
        if (isHeld)
        {
            World.Suspension.Hold();
            // A second Hold must add no second note. Nothing here releases the hold; advancing the
            // loop ends it.
            World.Suspension.Hold();
        }

        Loop.Advance(frameSeconds);
        Step(2);

        Assert.Equal(expected, string.Join(", ", heard));
        Assert.False(World.Suspension.IsHeld);
    }
}
