using SmallHours.Playtest.Bot;

namespace SmallHours.Playtest.Soak;

/// <summary>A player with no plan: it clicks whatever is there, mashes keys, drags, and switches to other windows.</summary>
public sealed class Monkey(int seed)
{
    private static readonly Key[] AnyKey = Enum.GetValues<Key>();
    private static readonly Key[] HeldKeys =
    [
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.G,
        Key.Shift,
        Key.Control,
        Key.LeftButton,
        Key.RightButton,
    ];

    private readonly Dice dice = new(seed);
    private readonly Hands hands = new();
    private readonly Dictionary<string, int> clicks = [];

    /// <summary>How many different buttons it has found to click.</summary>
    public int ButtonsClicked => clicks.Count;

    /// <summary>All that a player could click just now.</summary>
    public static List<SceneObject> FindButtons() =>
        [
            .. World
                .Objects.FindAll<Widget>()
                .Select(widget => widget.Owner)
                .Where(owner => owner.Get<IClickTarget>() is not null && World.Widgets.CanReach(owner)),
        ];

    /// <returns>The seconds until its next whim; often too few for any panel to have come to rest.</returns>
    public float Act()
    {
        Action whim = dice.Range(0, 100) switch
        {
            < 35 => ClickAButton,
            < 42 => ClickAnywhere,
            < 60 => () => Hands.Tap(dice.Pick<Key>(AnyKey)),
            < 88 => HoldOrLetGo,
            < 95 => PointAnywhere,
            < 98 => () => World.Input.TurnWheel(dice.Spread(5)),
            < 99 => () => World.Input.Type(dice.Pick("a", " ", "<b>", ";", "生存")),
            _ => LookAway,
        };
        whim();
        return dice.Chance(0.3f) ? 0 : dice.Range(0.05f, 0.8f);
    }

    /// <summary>Lets go of everything.</summary>
    public void LookAway()
    {
        World.Input.LoseFocus();
        hands.ReleaseAll();
    }

    private static string PathOf(SceneObject button) =>
        button.Parent is { } parent ? $"{PathOf(parent)}/{button.Name}" : button.Name;

    // Curiosity takes it deep into the screens, where even odds would soon press "back".
    private void ClickAButton()
    {
        SceneObject? button = FindButtons().MaxBy(one => dice.Fraction() / (1 + clicks.GetValueOrDefault(PathOf(one))));
        if (button is null)
            return;
        clicks[PathOf(button)] = clicks.GetValueOrDefault(PathOf(button)) + 1;
        hands.Release(Key.LeftButton);
        World.Widgets.Click(button);
    }

    private void ClickAnywhere()
    {
        PointAnywhere();
        Hands.Tap(Key.LeftButton);
    }

    private void PointAnywhere() =>
        World.Input.MovePointer(World.Host.ScreenSize * new Vector2(dice.Fraction(), dice.Fraction()));

    private void HoldOrLetGo()
    {
        Key key = dice.Pick<Key>(HeldKeys);
        hands.Hold(key, !hands.Holds(key));
    }
}
