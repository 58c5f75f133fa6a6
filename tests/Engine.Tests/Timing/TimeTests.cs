/*
 * Checks waits, pauses and stalls against the step counter. Sequences run on the owner, and
 * Waiting notes the step number at its start and after each wait, so resumedInSteps shows when
 * each wait ended.
 */
using SmallHours.Engine.Tests.Scenes;

namespace SmallHours.Engine.Tests.Timing;

public sealed class TimeTests : WorldTest
{
    private readonly List<long> resumedInSteps = [];
    private readonly Witness owner;

    public TimeTests() => owner = World.Objects.Create("owner").Add(new Witness([]));

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void WaitsEndInTheSameStepsAtAnyFrameRate(int framesPerSecond)
    {
        owner.Run(Waiting(Wait.Seconds(0.1f), Wait.Seconds(0.15f), Wait.NextStep, Wait.Seconds(0.3f)));

        Play(1, framesPerSecond);

        // Steps last 0.02 seconds. A wait of 0.15 is 7.5 steps and ends in the eighth, so 5 + 8 =
        // 13; one step more gives 14, and 15 more give 29.
        Assert.Equal([0, 5, 13, 14, 29], resumedInSteps);
        Assert.Equal(50, World.Clock.StepCount);
    }

    [Fact]
    public void APauseStopsStepsAndScaledWaitsOnly()
    {
        World.Clock.Scale = 0;
        // Even a wait of zero seconds must not end while the scale is 0.
        TimedSequence scaled = owner.Run(Waiting(Wait.Seconds(0)));
        TimedSequence unscaled = owner.Run(Waiting(Wait.NextFrame, Wait.EndOfFrame, Wait.RealSeconds(0.5f)));

        Play(1);

        Assert.Equal((0, true, false), (World.Clock.StepCount, scaled.IsRunning, unscaled.IsRunning));
    }

    [Fact]
    public void ASequenceStaysDeadWhenItsObjectIsSwitchedOffAndOnAgain()
    {
        owner.Run(Waiting(Wait.Seconds(0.1f)));

        owner.Owner.Active = false;
        owner.Owner.Active = true;
        Play(1);

        // The one entry was made inside Run, before the object was switched off.
        Assert.Single(resumedInSteps);
    }

    [Fact]
    public void AStallIsDroppedAndNotCaughtUpWith_ButStillCountsAsTimePassed()
    {
        (double real, double whole) = (World.Clock.RealTime, World.Clock.UncappedRealTime);
        Loop.Advance(30);
        Step();

        // The 30-second frame yields ten steps, 0.2 seconds' worth, and Step adds the eleventh.
        // RealTime is capped likewise; UncappedRealTime counts it all.
        Assert.Equal(11, World.Clock.StepCount);
        Assert.InRange(World.Clock.RealTime - real, 0.2, 0.3);
        Assert.InRange(World.Clock.UncappedRealTime - whole, 30, 30.1);
    }

    private IEnumerable<Wait> Waiting(params Wait[] waits)
    {
        resumedInSteps.Add(World.Clock.StepCount);
        foreach (Wait wait in waits)
        {
            yield return wait;
            resumedInSteps.Add(World.Clock.StepCount);
        }
    }
}
