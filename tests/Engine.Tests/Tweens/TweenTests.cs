/*
 * Checks easing curves, tween timing, conflicts between tweens, text effects and memory use. Most
 * tests start tweens on the shared object thing, let time pass with Step or Play and compare its
 * pose with values worked out by hand. Step counts whole steps of 0.02 seconds, while Play takes
 * seconds, so a tween of 0.1 is done after five steps.
 */
namespace SmallHours.Engine.Tests.Tweens;

public sealed class TweenTests : WorldTest
{
    private readonly SceneObject thing;

    public TweenTests() => thing = World.Objects.Create("Thing");

    /// <summary>
    /// OutQuad at 0.5 is 1 - 0.5 * 0.5 = 0.75. OutBack and OutElastic pass 1 on their way, so
    /// values above it are right. At 6/11 OutBounce is at the low point of its first rebound.
    /// </summary>
    [Theory]
    [InlineData(Easing.OutQuad, 0.5f, 0.75f)]
    [InlineData(Easing.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Easing.InQuart, 0.5f, 0.0625f)]
    [InlineData(Easing.InExpo, 0.5f, 0.03125f)]
    [InlineData(Easing.OutBack, 0.5f, 1.0877f)]
    [InlineData(Easing.OutElastic, 0.15f, 1.3536f)]
    [InlineData(Easing.OutBounce, 0.2f, 0.3025f)]
    [InlineData(Easing.OutBounce, 6 / 11f, 0.75f)]
    public void CurvesHaveTheirUsualValues(Easing easing, float time, float expected) =>
        Assert.Equal(expected, easing.At(time), 1e-3f);

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void StepsSeeTheSameValuesAndCompletionAtAnyFrameRate(int framesPerSecond)
    {
        float value = 0;
        long completedInStep = 0;
        HashSet<float> shown = [];
        World
            .Tweens.Number(thing, 0, 15, 0.3f, next => shown.Add(value = next))
            .Ease(Easing.Linear)
            .Then(() => completedInStep = World.Clock.StepCount);
        List<float> seen = [];
        thing.Add(new EachStep(() => seen.Add(MathF.Round(value, 3))));

        Play(0.5, framesPerSecond);

        Assert.Equal(15, completedInStep);
        // The tween covers 15 units in 15 steps, so the component must see 0, 1, 2 and so on up to
        // 15, whatever the frame rate.
        Assert.Equal(Enumerable.Range(0, 16).Select(step => (float)step), seen.Take(16));
        // At 120 frames a second more than 30 different values are needed, while the steps alone
        // supply only 16.
        Assert.True(shown.Count > 0.25 * framesPerSecond, "Frames between steps get values of their own.");
    }

    [Fact]
    public void TheNewerTweenWinsUntilItEndsAndTheOlderGoesOn()
    {
        thing.TweenHeight(10, 1).Ease(Easing.Linear);
        thing.TweenHeight(-3, 0.1f);
        Step(5);
        Assert.Equal(-3, thing.Position.Y);
        Step(20);
        // After 25 steps the older tween is halfway from 0 to 10. It has kept to its own course
        // and does not start again from -3.
        Assert.Equal(5, thing.Position.Y, 1e-3f);
    }

    [Fact]
    public void DelayPauseAndTimeScaleHoldATweenBack()
    {
        Tween rise = thing.TweenHeight(4, 1).Ease(Easing.Linear).Delay(0.5f);
        Play(0.4);
        // Set during the delay, so the tween must take its start from here: it rises from 2 to 4,
        // not from 0.
        thing.Position = new(0, 2, 0);
        Play(0.6);
        rise.Pause();
        Play(1);
        rise.Resume();
        World.Clock.Scale = 0;
        thing.TweenScale(2, 0.5f).Unscaled();
        Play(1);
        // One second had passed at the pause, half of it delay, which leaves the height midway
        // between 2 and 4. Neither the pause nor the stopped clock moved it on, while the unscaled
        // tween finished.
        Assert.Equal(3, thing.Position.Y, 1e-3f);
        Assert.Equal(new Vector3(2), thing.LocalScale);

        World.Clock.Scale = 1;
        Play(0.5);
        Assert.False(rise.IsAlive);
    }

    [Fact]
    public void AKilledOrOrphanedTweenNeverCompletesAndItsHandleCannotReachItsSuccessor()
    {
        SceneObject doomed = World.Objects.Create("Doomed");
        doomed.TweenScale(2, 0.1f).Then(() => Assert.Fail("Its object is gone."));
        doomed.Destroy();
        Tween first = thing.TweenHeight(1, 0.1f).Then(() => Assert.Fail("It was killed."));
        first.Kill();
        Step();

        thing.TweenHeight(7, 0.1f);
        // The old handle is used after a new tween has begun, and must not stop that one.
        first.Kill();
        Step(10);
        Assert.Equal(7, thing.Position.Y);
    }

    [Fact]
    public void AFailingSetterIsLoggedOnceAndSparesTheOthers()
    {
        World.Tweens.Number(thing, 0, 1, 1, _ => throw new InvalidOperationException());
        thing.TweenHeight(1, 0.1f);
        Step(5);
        // Five steps bring a single fault, so the failing tween is not tried again, and the other
        // reaches its end.
        Assert.Single(TakeFaults());
        Assert.Equal(1, thing.Position.Y);
    }

    [Fact]
    public void RotationTakesTheShortWayAndAPathSharesTimeByLength()
    {
        thing.Rotation = Rotations.Yaw(350);
        thing.TweenRotation(Rotations.Yaw(30), 1).Ease(Easing.Linear);
        thing.TweenPath([Vector3.Zero, new(2, 0, 0), new(2, 0, 8)], 1).Ease(Easing.Linear);
        Play(0.5);
        // From 350 to 30 the short way is 40 degrees, and half of it ends at 10. The path is 2 + 8
        // = 10 long, so half the time covers 5: the whole first leg and 3 of the second.
        Assert.Equal(10, thing.Euler.Y, 0.01f);
        AssertNear(new(2, 0, 3), thing.Position);
    }

    [Fact]
    public void ShakesRideOnOtherMovementAndLeaveNothingBehind()
    {
        thing.Add(new EachStep(() => thing.Position += Vector3.UnitX));
        thing.Shake(0.1f, 1);
        Step(2);
        // The object has walked 2 units, and the rest of the distance is the shake's offset.
        Assert.InRange(Vector3.Distance(new(2, 0, 0), thing.Position), 0.5f, 1);
        Tween cutShort = thing.Shake(1, 1);
        Step(8);
        cutShort.Kill();
        // Ten steps of walking remain and no offset, though one shake ran out and the other was
        // killed. The kill takes its offset away at once, without another step.
        AssertNear(new(10, 0, 0), thing.Position);
    }

    [Fact]
    public void TypingKeepsMarkupWholeAndScramblingKeepsTheLength()
    {
        List<string> typed = [];
        List<string> spun = [];
        World.Tweens.TypedText(thing, "<b>a𠮷</b><3", 1, typed.Add);
        World.Tweens.ScrambledText(thing, "12500", 1, spun.Add);
        Play(1);

        // Tags appear whole and are closed from the start. The second letter takes two chars but
        // is typed as one, and "<3" is no tag, so it comes in two parts.
        Assert.Equal(["<b></b>", "<b>a</b>", "<b>a𠮷</b>", "<b>a𠮷</b><", "<b>a𠮷</b><3"], typed.Distinct());
        Assert.All(spun, text => Assert.Matches("^[0-9]{5}$", text));
        Assert.True(spun.Distinct().Count() > 10);
        // The last text must be the real one, not another scramble.
        Assert.Equal("12500", spun[^1]);
    }

    [Fact]
    public void APreparedTweenTurnsRoundWhereItIsEvenWhilePaused()
    {
        World.Clock.Scale = 0;
        PreparedTween slide = thing.Add(PreparedTween.Move(new(10, 0, 0), Vector3.Zero, 1));
        slide.Easing = Easing.Linear;
        // Adding the component already puts the object at its start.
        Assert.Equal(10, thing.Position.X);
        slide.PlayForward();
        Play(0.6);
        slide.PlayBackward();
        Play(0.2);
        // Forward for 0.6 leads from 10 to 4, and 0.2 back leads to 6. Turning round carries on
        // from the current place, and all of it runs although the clock's scale is 0.
        Assert.Equal(6, thing.Position.X, 1e-3f);
        slide.PlayForward();
        Play(0.6);
        Assert.Equal(0, thing.Position.X);
        slide.Restart();
        Assert.Equal(10, thing.Position.X);
    }

    [Fact]
    public void TweensStartedEveryStepAllocateNothing()
    {
        thing.Add(
            new EachStep(() =>
            {
                thing.TweenRotation(Rotations.Yaw(World.Clock.StepCount), 0.1f).Ease(Easing.Linear);
                thing.TweenPath([Vector3.One, Vector3.Zero], 0.1f);
                thing.Shake(0.2f, 1);
            })
        );
        // Tweens from several steps overlap, the shakes for ten. These first 50 steps bring their
        // number to a steady level before memory is measured.
        Step(50);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(50);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
