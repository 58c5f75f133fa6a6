/*
 * Calls a Stick directly, without pointer input, and checks which events it raises and what its
 * axes read. The constructor turns each event into a word for Hear, so Expect can compare the full
 * sequence. A stick is touched, moved and released in that order, and its flags or a covering
 * widget can cut this short.
 */
namespace SmallHours.Engine.Tests.Widgets;

public sealed class StickTests : WidgetTest
{
    private readonly Stick stick;

    public StickTests()
    {
        stick = Box(Place.Centre(100, 100)).Owner.Add(new Stick());
        stick.TouchStarted += () => Hear("touch");
        stick.MoveStarted += () => Hear("start");
        stick.Moved += () => Hear("move");
        stick.MoveSpeed += () => Hear("speed");
        // Reads the axes while the event is raised, which shows that they still hold the last
        // throw at that time.
        stick.TouchedUp += () => Hear($"up at {stick.Axes.X}");
    }

    [Fact]
    public void AThrowThatDisablesTheStickIsHeardOnce()
    {
        // Runs after the handler added in the constructor, so the throw is heard before the stick
        // is disabled.
        stick.TouchedUp += () => stick.Enabled = false;
        stick.Touch();
        stick.Move(new(0.5f, 0));
        // A push of 3 is held to 1, as "up at 1" shows. "start" belongs to the first move alone.
        stick.Move(new(3, 0));
        stick.Release();
        stick.Enabled = true;
        stick.Release();

        Expect("touch", "start", "move", "speed", "move", "speed", "up at 1");
        Assert.Equal(Vector2.Zero, stick.Axes);
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void EachFlagSilentlyZeroesTheAxesAndBlocksInput(bool visible, bool activated, bool enabled)
    {
        stick.Touch(Vector2.One);
        (stick.Visible, stick.Activated, stick.Enabled) = (visible, activated, enabled);
        Assert.Equal(Vector2.Zero, stick.Axes);
        stick.Move(Vector2.One);
        stick.Release();
        Expect("touch");

        stick.Drop();
        Assert.False(stick.Touch());
    }

    [Fact]
    public void ACoveredStickCanBeLetGoOfButNotTouched()
    {
        stick.Touch();
        Box(Place.Fill()).Blocks = true;
        stick.Release();
        Assert.False(stick.Touch());
        Expect("touch", "up at 0");
    }
}
