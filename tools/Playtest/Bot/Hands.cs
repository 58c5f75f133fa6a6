using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Bot;

/// <summary>The keys and the mouse: all that the bot has to act on the game with.</summary>
public sealed class Hands
{
    private readonly HashSet<Key> down = [];

    public bool Holds(Key key) => down.Contains(key);

    public void Hold(Key key, bool isDown = true)
    {
        if (isDown && down.Add(key))
            World.Input.Press(key);
        else if (!isDown && down.Remove(key))
            World.Input.Release(key);
    }

    public void Release(Key key) => Hold(key, isDown: false);

    public void ReleaseAll()
    {
        foreach (Key key in down.Order().ToArray())
            Release(key);
    }

    /// <param name="heading">Only the signs of its parts count, as there are only four keys.</param>
    public void Steer(Vector2 heading)
    {
        Hold(Key.D, heading.X > 0);
        Hold(Key.A, heading.X < 0);
        Hold(Key.W, heading.Y > 0);
        Hold(Key.S, heading.Y < 0);
    }

    public static void Tap(Key key) => World.Input.Tap(key);

    public static void PointAt(Vector2 place, float height) => HudArena.PointAt(place.AtHeight(height));

    /// <returns>Whether it is there to be clicked.</returns>
    public static bool Click(string path) => World.Objects.Find(path) is { } target && World.Widgets.Click(target);

    /// <inheritdoc cref="Click(string)"/>
    public static bool Click(PushButton button) => button.Enabled && World.Widgets.Click(button.Owner);
}
