/*
 * Runs AnimationMachine through a small fighter's state graph and checks which clip calls arrive,
 * and when. Animate puts a machine and a Stagehand on one actor, and the calls in the Swing clip
 * reach that Stagehand, which writes down each with the step it came in. The world advances 50
 * steps a second, so a one-second clip lasts 50 steps and the expected texts follow from counting
 * them.
 */
namespace SmallHours.Engine.Tests.Animation;

public sealed class AnimationMachineTests : WorldTest
{
    /// <summary>
    /// The calls are listed out of order on purpose of the test: they must come by their time, 0,
    /// 0.5 and 1, not as written.
    /// </summary>
    private static readonly Clip Swing = Clip.Still(Pose.Rest, 1)
        .Calling<Stagehand>(1, hand => hand.Hear("end"))
        .Calling<Stagehand>(0, hand => hand.Hear("start"))
        .Calling<Stagehand>(0.5f, hand => hand.Hear("blow"));

    /// <summary>
    /// Idle comes first and is where a machine starts. Dead names no From, so it can be reached
    /// from any state, while Attack starts only from Idle or Move and otherwise its trigger has to
    /// wait.
    /// </summary>
    private static readonly GraphLayer Fighter = new(
        [new("Idle"), new("Move"), new("Attack", Swing), new("Dead")],
        Transition.To("Dead").If("IsDead"),
        Transition.To("Attack").From("Idle", "Move").On("Attack"),
        Transition.To("Idle").From("Attack").AtEnd(),
        Transition.To("Move").From("Idle").If("Move"),
        Transition.To("Idle").From("Move").Unless("Move")
    );

    private readonly Stagehand hand = new();

    [Theory]
    [InlineData(5)]
    [InlineData(30)]
    [InlineData(120)]
    public void CallsComeOnceAndInTheSameStepsAtAnyFrameRate(int framesPerSecond)
    {
        AnimationMachine machine = Animate(Fighter);
        machine.Trigger("Attack");
        Play(3, framesPerSecond);

        // Half a second is 25 steps of 0.02 s, whatever number of frames they are spread over.
        Assert.Equal(["start 1", "blow 25", "end 50"], hand.Heard);
        Assert.True(machine.IsIn("Idle"));
    }

    [Fact]
    public void ALoopShorterThanAStepCallsOnEveryRound()
    {
        // Two steps cover 0.04 s, which is five rounds of 0.008 s. The blow falls in the middle of
        // a round, so no call lies on the edge of the time covered.
        Animate(new GraphLayer([new("Spin", Swing.Lasting(0.008f) with { Loops = true })]));
        Step(2);
        Assert.Equal(5, hand.Heard.Count(call => call.StartsWith("blow", StringComparison.Ordinal)));
    }

    [Fact]
    public void ATriggerWaitsForItsTransitionAndReachesEveryLayerOnceWhateverItsWeight()
    {
        AnimationMachine machine = Animate(Fighter, Fighter with { Weight = 0 });
        machine.Trigger("Attack");
        Step(10);
        Assert.Equal(("Attack", 1f), (machine.StateName(1), machine.StateLength(1)));

        // Attack is still playing, so the trigger waits for Idle. Set twice it still counts once,
        // and an unknown name does nothing.
        machine.Trigger("Attack");
        machine.Trigger("Attack");
        machine.Trigger("Unheard of");
        Play(5);
        // Two layers, two attacks and three calls each make 12. A third attack would have had time
        // to finish and raise it to 18.
        Assert.Equal(2 * 2 * 3, hand.Heard.Count);
    }

    [Fact]
    public void AStateThatIsLeftMakesNoMoreCallsThoughItIsStillFading()
    {
        AnimationMachine machine = Animate(Fighter);
        machine.Trigger("Attack");
        // The blow is due in step 25, the very step in which Dead takes over.
        Step(24);
        machine.SetFlag("IsDead", true);
        Play(2);

        Assert.Equal(["start 1"], hand.Heard);
        Assert.True(machine.IsIn("Dead"));
    }

    [Fact]
    public void ACallMayChangeTheStateAndAFailingOneSparesTheRest()
    {
        // All three calls fall due together and run in the order given. The first throws and is
        // kept as a fault, the second leaves the state, and so the third is dropped.
        Clip reload = Clip.Still(Pose.Rest, 0.1f)
            .Calling<Stagehand>(0.1f, _ => throw new InvalidOperationException())
            .Calling<AnimationMachine>(0.1f, machine => machine.Play("Idle"))
            .Calling<Stagehand>(0.1f, hand => hand.Hear("too late"));
        AnimationMachine machine = Animate(new GraphLayer([new("Reload", reload), new("Idle")]));
        Play(1);

        Assert.True(machine.IsIn("Idle"));
        Assert.Empty(hand.Heard);
        Assert.Single(TakeFaults());
    }

    [Fact]
    public void DisablingFreezesWhileDeactivatingForgets()
    {
        AnimationMachine machine = Animate(Fighter);
        machine.Trigger("Attack");
        Step(10);
        machine.Enabled = false;
        Step(100);
        machine.Enabled = true;
        Step(15);
        // The clip stood still for 100 steps, so its 25th step is the world's 10 + 100 + 15 =
        // 125th.
        Assert.Equal(["start 1", "blow 125"], hand.Heard);

        machine.Trigger("Attack");
        machine.SetFlag("Move", true);
        machine.SetWeight(0, 0.5f);
        machine.Enabled = false;
        machine.Owner.Active = false;
        machine.Owner.Active = true;
        machine.Enabled = true;
        // Had the trigger or the flag survived, the state would now be Attack or Move. The weight
        // is back at 1 too.
        Step(5);
        Assert.Equal(("Idle", 1f, 2), (machine.StateName(), machine.WeightOf(0), hand.Heard.Count));
    }

    [Fact]
    public void FaultyDescriptionsAreNamed()
    {
        // An unknown state shows in the graph alone, so the constructor throws. Missing bones and
        // components depend on the object, so FindProblems reports those.
        GraphLayer astray = Fighter with { Transitions = [Transition.To("Nowhere")] };
        Assert.Contains("Nowhere", Assert.Throws<ArgumentException>(() => new AnimationGraph("Bad", astray)).Message);

        var wagging = new GraphLayer([new("Wag", Clip.Still(Pose.Rest.Turn("Tail", 5)))]);
        Assert.Collection(
            new AnimationGraph("Dog", Fighter, wagging).FindProblems(new SceneObject("Bare")),
            problem => Assert.Contains("Tail", problem),
            problem => Assert.Contains(nameof(Stagehand), problem)
        );
    }

    [Fact]
    public void ACrowdRunsWithoutAllocating()
    {
        // Stagehand builds strings, which would spoil the count, so each clip calls the machine
        // itself instead.
        var graph = new AnimationGraph("Crowd", Fighter with { States = [.. Fighter.States.Select(Silenced)] });
        AnimationMachine[] crowd =
        [
            .. Enumerable.Range(0, 2010).Select(_ => World.Objects.Create("One").Add(new AnimationMachine(graph))),
        ];
        // The first round lets one-time allocations happen before the count begins. Its 60 steps
        // outlast the 50 of an attack, so the crowd is ready for the next.
        Fight();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Fight();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Fight()
        {
            foreach (AnimationMachine machine in crowd)
                machine.Trigger("Attack");
            Step(60);
        }

        static GraphState Silenced(GraphState state) =>
            state with
            {
                Clip = Clip.Still(Pose.Rest, 1).Calling<AnimationMachine>(0.5f, one => one.SetFlag("Move", true)),
            };
    }

    private AnimationMachine Animate(params GraphLayer[] layers)
    {
        SceneObject actor = World.Objects.Create("Actor");
        actor.Add(hand);
        return actor.Add(new AnimationMachine(new AnimationGraph("Test", layers)));
    }

    private sealed class Stagehand : Component
    {
        public List<string> Heard { get; } = [];

        public void Hear(string call) => Heard.Add($"{call} {World.Clock.StepCount}");
    }
}
