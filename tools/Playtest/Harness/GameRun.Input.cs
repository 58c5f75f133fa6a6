namespace SmallHours.Playtest.Harness;

// Everything here goes through the input queue, and so can do only what a player could.
public partial class GameRun
{
    /// <summary>Clicks the active object of that name, or at that slash path.</summary>
    public void Click(string path) =>
        Click(World.Objects.Find(path) ?? throw new InvalidOperationException($"Nothing named {path} is shown."));

    public void Click(Component target) => Click(target.Owner);

    /// <exception cref="InvalidOperationException">It is hidden, covered or off the screen.</exception>
    public void Click(SceneObject target)
    {
        if (!World.Widgets.Click(target))
            throw new InvalidOperationException($"A player could not click {target}.");
        Settle();
    }

    /// <summary>Clicks something that may first have to be scrolled into view.</summary>
    public void ScrollToAndClick(string path)
    {
        if (World.Objects.Find(path) is { } target)
            target.GetAbove<Scroller>()?.Reveal(target);
        Frame();
        Click(path);
    }

    public void Tap(Key key)
    {
        World.Input.Tap(key);
        Settle();
    }

    public void Hold(Key key, double seconds)
    {
        World.Input.Press(key);
        Advance(seconds);
        World.Input.Release(key);
        Settle();
    }

    /// <summary>Runs frames until all input that is waiting has been taken.</summary>
    public void Settle() => AdvanceUntil(() => World.Input.IsIdle);
}
