namespace SmallHours.Content.Screens.Level.Hud.Gestures;

/// <summary>Works the HUD's sticks with keys and mouse, as thumbs would. Its buttons have shortcuts of their own.</summary>
public sealed class BattleInput : InputReader
{
    public required Stick Move { get; init; }
    public required ShotGesture Shot { get; init; }
    public required GrenadeGesture Grenade { get; init; }

    /// <summary>The supplies, each with the key that throws it while Control is held.</summary>
    public required (Key Key, SupplyButton Button)[] Supplies { get; init; }

    /// <summary>Time runs, the role is on its feet, and the move stick is shown with no panel over it.</summary>
    public bool HasControl { get; private set; }

    protected override void OnInput(InputQueue input)
    {
        HasControl = World.Clock.Scale > 0 && Move.IsInReach && !Aim.Role.IsDownInMatch;
        if (!HasControl || input.LostFocus)
        {
            StopMoving();
            Shot.Cancel();
            Grenade.Cancel();
            return;
        }

        Steer(new(Axis(input, Key.D, Key.Right, Key.A, Key.Left), Axis(input, Key.W, Key.Up, Key.S, Key.Down)));
        Shot.Follow(input, otherIsUnderWay: Grenade.IsUnderWay);
        Grenade.Follow(input, otherIsUnderWay: Shot.IsUnderWay);
        if (input.IsHeld(Key.Control))
            ThrowSupplies(input);
    }

    private static float Axis(InputQueue input, Key more, Key alsoMore, Key less, Key alsoLess) =>
        (input.IsHeld(more) || input.IsHeld(alsoMore) ? 1 : 0) - (input.IsHeld(less) || input.IsHeld(alsoLess) ? 1 : 0);

    private void Steer(Vector2 keys)
    {
        if (keys == Vector2.Zero)
            StopMoving();
        else if (Move.IsTouched || Move.Touch())
            Move.Move(Vector2.Normalize(keys));
    }

    private void StopMoving()
    {
        Move.Release();
        Move.Drop();
    }

    private void ThrowSupplies(InputQueue input)
    {
        foreach (var (key, button) in Supplies)
        {
            if (!input.WasPressed(key) || !World.Widgets.CanReach(button.Owner))
                continue;
            Vector2 pull = Aim.Direction() * 2 * SupplyButton.redR * Overlay.Scale;
            var pointer = new Pointer(button.Slot.bg.ScreenPosition + pull, pull);
            button.OnDrag(pointer);
            button.OnEndDrag(pointer);
        }
    }
}
