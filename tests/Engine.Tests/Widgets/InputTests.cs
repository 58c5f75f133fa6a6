/*
 * Feeds keys, pointer moves and text into World.Input and checks which widgets react and in what
 * order. Input waits until a frame handles it, so most tests queue a whole gesture and then call
 * Expect, which runs a frame and compares the words passed to Hear. Buttons report their name when
 * clicked and a Witness reports raw pointer events, so one list shows both in sequence.
 */
namespace SmallHours.Engine.Tests.Widgets;

public sealed class InputTests : WidgetTest
{
    /// <summary>
    /// The point where Place.Centre puts a box, because the base class makes the screen exactly the
    /// design size.
    /// </summary>
    private static readonly Vector2 Middle = Overlay.DesignSize / 2;

    [Fact]
    public void InstantClicksAreEachHeldForAFrameUnlessAWidgetTakesThem()
    {
        Button("click");
        for (int i = 0; i < 20; i++)
            World.Input.Tap(Key.LeftButton);
        // The first 20 taps hit no widget. From here the pointer is over the button, which takes
        // both the left and the right tap, so neither adds to the count of 20.
        World.Input.MovePointer(Middle);
        World.Input.Tap(Key.LeftButton);
        World.Input.Tap(Key.RightButton);

        int presses = 0;
        // Plain clicks need a frame each to be seen, so the loop runs until the queue is empty
        // rather than for a fixed number of frames.
        while (!World.Input.IsIdle)
        {
            Step();
            presses += World.Input.WasPressed(Key.LeftButton) || World.Input.IsHeld(Key.RightButton) ? 1 : 0;
        }
        Assert.Equal(20, presses);
        Expect("click");
    }

    [Fact]
    public void AGestureOnOneWidgetComesInOrderAndClicksOnlyIfItEndsThere()
    {
        Button("click").Owner.Add(new Witness(Hear));
        // The button reaches 50 from its middle, so a drag of 40 ends on it and clicks, while one
        // of 400 ends outside. Hover is settled after the gesture, hence "enter" last. The second
        // drag starts with the pointer already inside and adds just "exit".
        Drag(Middle, new(40, 0));
        Expect("down", "drag", "up", "click", "drop", "enter");
        Drag(Middle, new(400, 0));
        Expect("down", "drag", "up", "drop", "exit");
    }

    [Fact]
    public void LosingFocusLetsGoOfEverythingWithoutAClick()
    {
        Button("click").Owner.Add(new Witness(Hear));
        World.Input.MovePointer(Middle);
        World.Input.Press(Key.LeftButton);
        World.Input.Press(Key.W);
        Expect("down", "enter");

        World.Input.LoseFocus();
        // The loss of focus has already lifted the button, so this late release must not add a
        // second "up" or a click.
        World.Input.Release(Key.LeftButton);
        Expect("up");
        Assert.True(World.Input.LostFocus);
        Assert.False(World.Input.IsHeld(Key.W) || World.Input.WasReleased(Key.W));
    }

    [Theory]
    [InlineData("inactive")]
    [InlineData("disabled")]
    [InlineData("faded")]
    [InlineData("shrunk")]
    [InlineData("off the screen")]
    [InlineData("covered")]
    [InlineData("under another overlay")]
    public void NeitherKeyNorMouseWorksAButtonThatAFingerCouldNot(string state)
    {
        SceneObject panel = Box(Place.Fill()).Owner;
        PushButton button = Button("click", parent: panel).OnKey(Key.R);
        // Proves that the key works beforehand; otherwise the silence expected at the end would
        // prove nothing.
        World.Input.Tap(Key.R);
        Expect("click");

        // Each line spoils the button for one state and leaves a harmless value for the others.
        // Moving by 800 takes a button centred at 667 past the right edge at 1334.
        panel.Active = state != "inactive";
        button.Enabled = state != "disabled";
        panel.Require<Widget>().Opacity = state == "faded" ? 0 : 1;
        panel.LocalScale = new(state == "shrunk" ? 0 : 1);
        panel.LocalPosition = new(state == "off the screen" ? 800 : 0, 0, 0);
        Box(Place.Fill()).Blocks = state == "covered";
        World
            .Objects.Create("Over")
            .Add(new Overlay { Order = state == "under another overlay" ? 1 : -1, Blocks = true });

        Assert.False(World.Widgets.Click(button.Owner));
        World.Input.Tap(Key.R);
        Drag(Middle, default);
        // Extra frames let a late click come out before silence is checked.
        Step(3);
        Expect();
    }

    [Fact]
    public void AHeldKeyIsLiftedOnceWhenAPanelCoversItsWidget()
    {
        SceneObject run = Box(Place.Centre(50, 50)).Owner;
        run.Add(new Witness(Hear));
        run.Add(new Shortcut(Key.Shift));
        World.Input.Press(Key.Shift);
        // A repeated press of a key that is already down must not give a second "down".
        World.Input.Press(Key.Shift);
        Expect("down");

        // Covering the widget ends the hold although the key is still down, so the real release
        // afterwards has nothing left to lift.
        Box(Place.Fill()).Blocks = true;
        Expect("up");
        World.Input.Release(Key.Shift);
        Expect();
    }

    [Fact]
    public void EscapeClosesOnePanelAtATimeFromTheInnermostAndThenOpensTheOptions()
    {
        SceneObject shop = Box(Place.Centre(600, 600)).Owner;
        Button("shop", Place.TopRight(0, 0, 40, 40), shop).OnKey(Key.Escape).OnClicked(() => shop.Active = false);
        SceneObject question = Box(Place.Centre(200, 200), shop).Owner;
        Button("question", parent: question).OnKey(Key.Escape).OnClicked(() => question.Active = false);
        // Added after the shop and outside it, this shortcut yields to both panels because it is a
        // last resort.
        Button("options", Place.TopLeft(0, 0, 40, 40)).Owner.Add(new Shortcut(Key.Escape) { IsLastResort = true });

        // All three taps are handled in the single frame that Expect runs, so each must already
        // see the panel closed by the one before.
        for (int i = 0; i < 3; i++)
            World.Input.Tap(Key.Escape);
        Expect("question", "shop", "options");
    }

    [Fact]
    public void ATextEntryKeepsTheKeyboardToItselfAndEditsWholeCharacters()
    {
        Button("reload", Place.TopLeft(0, 0, 40, 40)).OnKey(Key.R);
        SceneObject box = Box(Place.Centre(200, 40)).Owner;
        Label display = box.AddChild("Text").Add(new Label());
        TextEntry entry = box.Add(new TextEntry { Display = display, Limit = 5 });
        World.Widgets.Click(box);
        World.Input.Tap(Key.R);
        // The line break is dropped. Left puts the caret before z, and Backspace then removes the
        // whole surrogate pair, leaving "rz".
        World.Input.Type("r𠮷\nz");
        World.Input.Tap(Key.Left);
        World.Input.Tap(Key.Backspace);
        // Text being composed shows in the label at the caret but is not part of Text, and the
        // Backspace that follows leaves the entry's own letters alone.
        World.Input.Compose("よる");
        World.Input.Tap(Key.Backspace);
        Expect();
        Assert.Equal(("rz", "rよるz"), (entry.Text, display.Text));

        // Two characters are present and the limit is 5, so three of the four fit, at the caret
        // between r and z.
        World.Input.Type("夜の番人");
        // Enter gives the keyboard back, so this R reaches the button that the first one did not.
        World.Input.Tap(Key.Enter);
        World.Input.Tap(Key.R);
        Expect("reload");
        Assert.Equal("r夜の番z", entry.Text);
    }

    [Fact]
    public void AMenuOpensOverLaterWidgetsAndReportsTheChoice()
    {
        SceneObject box = Box(Place.Top(0, 0, 100, 40)).Owner;
        SceneObject menu = box.AddChild("Menu")
            .Add(
                new Grid
                {
                    Place = Place.TopRow(40, 0),
                    RowHeight = 40,
                    Floats = true,
                }
            )
            .Owner;
        // This later box blocks everything below the top 40, where the menu opens; the menu's row
        // can be clicked because the grid floats.
        Box(Place.Fill(0, 40, 0, 0)).Blocks = true;
        Label caption = box.AddChild("Caption").Add(new Label());
        ChoiceBox choice = box.Add(
            new ChoiceBox
            {
                Caption = caption,
                Menu = menu,
                AddRow = (text, _) => Button(text, parent: menu),
            }
        );
        choice.Options = ["72", "120"];
        choice.Changed += index => Hear($"chose {index}");

        World.Widgets.Click(box);
        Step();
        World.Widgets.Click(menu.Children[1]);
        // The row's own handler is heard before Changed. Choosing also closes the menu and removes
        // its rows.
        Expect("120", "chose 1");
        Assert.Equal(("120", false, 0), (caption.Text, menu.Active, menu.ChildCount));
    }
}
