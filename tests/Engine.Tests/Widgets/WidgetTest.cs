/*
 * Provides the widget tests with builders for boxes and buttons, a way to drag, and a record of
 * what happened. Handlers call Hear during a frame, and Expect runs that frame, compares the
 * record and empties it for the next check. Objects go under Root unless a parent is given.
 */
namespace SmallHours.Engine.Tests.Widgets;

/// <summary>A world with one overlay, on a screen where a pixel is a unit of the design.</summary>
public abstract class WidgetTest : WorldTest
{
    private readonly List<string> heard = [];

    protected WidgetTest()
    {
        // Set before the overlay is created, so that its scale is 1 and tests can use design units
        // as pixels.
        Host.ScreenSize = Overlay.DesignSize;
        Root = World.Objects.Create("Screen").Add(new Overlay()).Owner;
    }

    protected SceneObject Root { get; }

    protected Widget Box(Place place, SceneObject? parent = null) =>
        (parent ?? Root).AddChild("Box").Add(new Widget { Place = place });

    /// <summary>
    /// The handler that reports the name is attached first, so one chained on by a test runs after
    /// it.
    /// </summary>
    protected PushButton Button(string name, Place? place = null, SceneObject? parent = null) =>
        Box(place ?? Place.Centre(100, 100), parent).Owner.Add(new PushButton()).OnClicked(() => Hear(name));

    protected void Hear(string happening) => heard.Add(happening);

    /// <summary>Runs a frame, and checks what has been heard since the last check.</summary>
    protected void Expect(params string[] happenings)
    {
        Step();
        Assert.Equal(happenings, heard);
        heard.Clear();
    }

    /// <summary>
    /// Queues the whole gesture without running a frame; a zero distance makes it a plain click.
    /// </summary>
    protected static void Drag(Vector2 from, Vector2 by)
    {
        World.Input.MovePointer(from);
        World.Input.Press(Key.LeftButton);
        World.Input.MovePointer(from + by);
        World.Input.Release(Key.LeftButton);
    }

    /// <summary>
    /// Pads with a zero z to use the base check, with a looser tolerance of a hundredth of a pixel.
    /// </summary>
    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        AssertNear(new(expected, 0), new Vector3(actual, 0), 0.01f);

    protected sealed class Witness(Action<string> hear) : Component, IPressTarget, IDragTarget, IHoverTarget
    {
        public void OnPointerDown(Pointer pointer) => hear("down");

        public void OnPointerUp(Pointer pointer) => hear("up");

        public void OnDrag(Pointer pointer) => hear("drag");

        public void OnEndDrag(Pointer pointer) => hear("drop");

        public void OnPointerEnter(Pointer pointer) => hear("enter");

        public void OnPointerExit(Pointer pointer) => hear("exit");
    }
}
