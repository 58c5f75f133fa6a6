namespace SmallHours.Desktop.Tests;

/// <summary>Real key presses and clicks, from the X server through the window to the game.</summary>
public sealed class RealInputTests : WindowTest
{
    private const int InstantClicks = 20;

    private readonly Recorder recorder = new();
    private int buttonClicks;

    [Fact]
    public void NoInstantClickOrKeyPressIsLost()
    {
        Visit.Build(root =>
        {
            root.Add(new Overlay());
            root.Add(recorder);
            SceneObject button = root.AddChild("Button");
            button.Add(new ImageBox { Place = Place.TopLeft(20, 20, 200, 80) });
            button.Add(new PushButton()).OnClicked(() => buttonClicks++).OnKey(Key.R);
        });
        Visit.Shot();

        Do($"mousemove 100 50 click --repeat {InstantClicks} --delay 0 1", until: () => buttonClicks == InstantClicks);
        Assert.Equal(0, recorder.Shots);

        Do(
            $"mousemove 900 600 click --repeat {InstantClicks} --delay 0 1",
            until: () => recorder.Shots == InstantClicks
        );
        Assert.InRange(Vector2.Distance(new(900, 120), World.Input.PointerPosition), 0, 1.5f);

        // X tells a held key from a fresh press by the gap before it, so these need one.
        Do(
            "search --name Small.Hours windowfocus --sync key --delay 20 r r r",
            until: () => buttonClicks == InstantClicks + 3
        );
        Do("keydown w", until: () => World.Input.IsHeld(Key.W));
        Do("keyup w", until: () => !World.Input.IsHeld(Key.W));

        Do("search --name Small.Hours windowsize 800 500", until: () => World.Host.ScreenSize == new Vector2(800, 500));
        Do("mousemove 60 30 click 1", until: () => buttonClicks == InstantClicks + 4);
    }

    [Fact]
    public void AReleaseOverAnotherWindowCostsNoPress()
    {
        Visit.Build(root =>
        {
            root.Add(new Overlay());
            root.Add(recorder);
        });
        Visit.Shot();
        using var other = new ForeignWindow(Display.Name, 300, 300, 200, 100);

        // Held, then let go over the other window once it has the focus; then a press and a hold in the game.
        Do("mousemove 900 600 mousedown 1", until: () => recorder.Shots == 1);
        LetGoOver(other);
        Do("mousemove 900 600 mousedown 1", until: () => recorder.Shots == 2);
        Do("mouseup 1", until: () => !World.Input.IsHeld(Key.LeftButton));

        // The same, with a click too quick for a frame to see the button down.
        Do("mousedown 1", until: () => recorder.Shots == 3);
        LetGoOver(other);
        Do("mousemove 900 600 click 1", until: () => recorder.Shots == 4);
    }

    // xdotool moves relative to the window that a command line has just named, so the moves stand apart.
    private void LetGoOver(ForeignWindow other)
    {
        Do($"windowfocus --sync {other.Id}", until: () => World.Input.LostFocus);
        Do("mousemove 400 350 mouseup 1", until: () => true);
        Do("search --name Small.Hours windowfocus --sync", until: () => true);
    }

    private sealed class Recorder : InputReader
    {
        public int Shots { get; private set; }

        protected override void OnInput(InputQueue input) => Shots += input.WasPressed(Key.LeftButton) ? 1 : 0;
    }
}
