/*
 * Checks where widgets end up on screen: anchoring, conversion between screen and local points,
 * scrolling, signs pinned to world objects, and the cost of an idle frame. Several tests read a
 * position straight after changing the screen or a parent, with no frame between, so layout has to
 * be brought up to date on reading. Expected numbers are worked out from the design size of 1334
 * by 750.
 */
namespace SmallHours.Engine.Tests.Widgets;

public sealed class LayoutTests : WidgetTest
{
    [Theory]
    [InlineData(1334, 750, 1)]
    [InlineData(4000, 1500, 2)]
    [InlineData(667, 900, 0.5f)]
    public void ACornerWidgetKeepsToItsCornerWhenTheWindowChanges(float width, float height, float scale)
    {
        Widget corner = Box(Place.TopRight(10, 20, 100, 50));
        // Lays the widget out at the old size first, so that a stale result would show after the
        // resize.
        Step();
        Host.ScreenSize = new(width, height);

        AssertNear(Host.ScreenSize - new Vector2(10, 20) * scale, corner.Frame.Bounds.Max);
        AssertNear(new Vector2(100, 50) * scale, corner.Frame.Bounds.Size);
    }

    [Fact]
    public void ScreenPointsRoundTripThroughAMovedTurnedAndScaledParent()
    {
        Host.ScreenSize = new(1920, 1200);
        SceneObject parent = Box(Place.BottomLeft(100, 100, 300, 200)).Owner;
        (parent.LocalPosition, parent.LocalEuler, parent.LocalScale) = (new(40, 9, 0), new(0, 0, 90), new(2));
        Widget child = Box(Place.TopRight(5, 5, 20, 20), parent.AddChild("No widget"));

        child.ScreenPosition = new(500, 300);

        AssertNear(new(500, 300), child.ScreenPosition);
        // Going up 20 design units on screen is 10 in the child's units, as the parent doubles
        // them, and lies along local x because the parent is turned by 90 degrees.
        AssertNear(new(10, 0), child.ScreenToLocal(new(500, 300 + 20 * Overlay.Scale)));
    }

    [Fact]
    public void AListScrollsByDragWheelAndBarAndOnlyWhatShowsCanBeClicked()
    {
        Scroller list = Root.AddChild("List").Add(new Scroller { Place = Place.Centre(200, 200) });
        list.Content = list.Owner.AddChild("Rows").Add(new Grid { Place = Place.TopRow(0, 0), RowHeight = 100 });
        list.Grip = Box(Place.TopRight(0, 0, 10, 0), list.Owner);
        list.Grip.Owner.Add(new ScrollGrip());
        PushButton[] rows = [.. Enumerable.Range(0, 7).Select(i => Button($"row {i}", parent: list.Content.Owner))];
        // Six rows of 100 remain in a view of 200, which leaves 400 to scroll. Row 3 becomes the
        // third one shown, from 200 to 300, just out of view.
        rows[1].Owner.Active = false;
        Assert.False(World.Widgets.CanReach(rows[3].Owner));

        // Dragging up by 100 of 400 lowers the position from 1, the top, to 0.75. The press lands
        // on a row, yet the drag keeps it from clicking.
        Drag(list.ScreenPosition - new Vector2(0, 50), new(0, 100));
        Expect();
        Assert.Equal(0.75f, list.Position, 3);

        World.Input.TurnWheel(20);
        Step();
        Assert.Equal(1, list.Position);

        // Half of the track that the grip leaves free is half of the scroll range.
        Drag(list.Grip.ScreenPosition, new(0, -(200 - list.Grip.Size.Y) / 2));
        Expect();
        Assert.Equal(0.5f, list.Position, 3);

        // Row 6 is out of view here, so Click has to scroll to it, which puts the list at its
        // bottom, 0.
        Assert.True(World.Widgets.Click(rows[6].Owner));
        Expect("row 6");
        Assert.Equal(0, list.Position, 3);
    }

    [Theory]
    [InlineData(10, 375, true, 160, 375)]
    [InlineData(1330, 20, true, 1174, 28)]
    [InlineData(10, 375, false, 10, 375)]
    [InlineData(-60, 375, true, -60, 375)]
    public void ASignThatStaysOnScreenSlidesInFromTheEdgeOnlyWhileItsObjectShows(
        float x,
        float y,
        bool staysOnScreen,
        float expectedX,
        float expectedY
    )
    {
        Camera camera = World.Objects.Create("Camera").Add(new Camera());
        camera.Owner.Position = new(0, 17, -12);
        camera.Owner.LookAt(Vector3.Zero);
        SceneObject machine = World.Objects.Create("Machine");
        machine.Position = camera.ScreenToGround(new(x, y));
        machine.Add(new PinnedOverlay { Size = new(320, 56), StaysOnScreen = staysOnScreen });
        Widget sign = Box(Place.Fill(), machine);
        Step();

        AssertNear(new(expectedX, expectedY), sign.ScreenPosition);
    }

    [Fact]
    public void AFrameWithNothingHappeningAllocatesNothing()
    {
        World.Input.MovePointer(Button("button").Owner.Require<Widget>().ScreenPosition);
        // Warm-up frames and a first listing let buffers and hover state settle, so that the
        // measurement sees just the steady cost.
        Step(3);
        World.Widgets.ListForDrawing();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(20);
        World.Widgets.ListForDrawing();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
