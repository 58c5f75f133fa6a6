/*
 * Checks the order and timing of component hooks as objects are switched, destroyed and loaded
 * with scenes. Witness components write their hooks into the shared diary, and AssertDiary
 * compares it in full and clears it, so each check covers the hooks since the last. Most changes
 * are followed by a check before and after Step, which separates what happens at once from what
 * waits for the frame.
 */
namespace SmallHours.Engine.Tests.Scenes;

public sealed class LifecycleTests : WorldTest
{
    private readonly List<string> diary = [];

    [Fact]
    public void HooksFollowActivationAndDestructionWaitsForTheEndOfTheFrame()
    {
        Library.AddTemplate(
            "Things/a",
            root =>
            {
                root.Tag = "Thing";
                root.Add(new Witness(diary));
                root.AddChild(new SceneObject("b") { Active = false, Tag = "Thing" }).Add(new Witness(diary));
            }
        );

        // A backslash and a trailing space in the path must still lead to the template "Things/a".
        SceneObject a = World.Instantiate(@"Things\a ");
        AssertDiary("a created", "a enabled");
        // Object b carries the tag too but is inactive. Searches by tag and by path pass over it,
        // and none of its hooks have run.
        Assert.Equal([a], World.Objects.FindAllTagged("Thing"));
        Assert.Null(World.Objects.Find("a/b"));

        a.Child("b").Active = true;
        Step();
        AssertDiary("b created", "b enabled", "a started", "b started");
        Assert.Same(a.Children[0], World.Objects.Find("a/b"));

        a.Active = false;
        a.Active = true;
        a.Destroy();
        // The second call must add nothing: the hooks below run once. Until the step both objects
        // still exist and can be switched.
        a.Destroy();
        AssertDiary("a disabled", "b disabled", "a enabled", "b enabled");
        Assert.True(a.Exists());

        Step();
        // The parent goes first, and each object is disabled before it is destroyed.
        AssertDiary("a disabled", "a destroyed", "b disabled", "b destroyed");
        Assert.False(a.Exists());
        Assert.Null(World.Objects.FindTagged("Thing"));
    }

    [Fact]
    public void AnExceptionInOneHookIsLoggedWithItsStackAndTheRestGoOn()
    {
        int steps = 0;
        World.Objects.Create("a").Add(new Witness(diary) { Stepping = () => throw new InvalidOperationException() });
        World.Objects.Create("b").Add(new Witness(diary) { Stepping = () => steps++ });

        Step(2);

        Assert.Equal(2, steps);
        // Two steps give two faults, so the failing component is still stepped after its first
        // exception, and b is stepped both times.
        Assert.Equal(2, TakeFaults().Count(fault => fault.Stack.Contains(nameof(Witness))));
    }

    [Fact]
    public void AnObjectThatDestroysItselfGetsNoFurtherStepInALongFrame()
    {
        int steps = 0;
        SceneObject a = World.Objects.Create("a");
        a.Add(
            new Witness(diary)
            {
                Stepping = () =>
                {
                    steps++;
                    a.Destroy();
                },
            }
        );

        // A frame of 0.1 seconds holds five steps of 0.02. The object lasts until the frame ends,
        // but its steps must stop after the first.
        Loop.Advance(0.1);

        Assert.Equal(1, steps);
    }

    [Fact]
    public void ASceneIsReplacedAfterTheFrameInAFixedOrderAndKeptObjectsStay()
    {
        Library.AddScene(0, "first", scene => scene.AddChild("a").Add(new Witness(diary)));
        Library.AddScene(1, "second", scene => scene.AddChild("b").Add(new Witness(diary)));
        World.Scenes.Load(0);
        Step();
        SceneObject kept = World.Objects.Create("kept");
        kept.SurvivesSceneChanges = true;
        World.Scenes.Unloaded += scene => diary.Add($"{scene.Name} unloaded");
        World.Scenes.Loaded += scene => diary.Add($"{scene.Name} loaded");
        // Drops the hooks of the first load, so that the list below holds the change of scene
        // alone.
        diary.Clear();

        World.Scenes.Load("second");
        // Load by itself runs no hook; the exchange happens in the step after it.
        AssertDiary();
        Step();

        AssertDiary(
            "a disabled",
            "a destroyed",
            "first unloaded",
            "b created",
            "b enabled",
            "second loaded",
            "b started"
        );
        Assert.Equal(["kept", "b"], World.Objects.Roots.Select(root => root.Name));
    }

    [Fact]
    public void AHeldBackLoadRestsAtNineTenthsWithNoHookRun()
    {
        Library.AddScene(4, "level", scene => scene.AddChild("a").Add(new Witness(diary)));

        BackgroundLoad load = World.Scenes.LoadInBackground(4, mayActivate: false);
        Step(5);
        // The load stays at 0.9 however many steps pass, and an active index of -1 shows that no
        // scene has taken over. Permission plus one step completes it.
        Assert.Equal((0.9f, false, -1), (load.Progress, load.IsDone, World.Scenes.ActiveIndex));
        AssertDiary();

        load.MayActivate = true;
        Step();
        Assert.Equal((1, true, 4), (load.Progress, load.IsDone, World.Scenes.ActiveIndex));
    }

    private void AssertDiary(params string[] expected)
    {
        Assert.Equal(expected, diary);
        diary.Clear();
    }
}
