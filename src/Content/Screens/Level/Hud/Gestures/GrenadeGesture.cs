namespace SmallHours.Content.Screens.Level.Hud.Gestures;

/// <summary>The grenade key on the grenade stick: held, it aims at the pointer; let go, it throws.</summary>
public sealed class GrenadeGesture(GrenadeUI control, NoGrenade cancelArea)
{
    public const Key Throw = Key.G;

    /// <summary>Outside the control's dead zone in every direction.</summary>
    private const float ShortestPull = GrenadeUI.DeadZone * 1.5f;

    /// <summary>Lets the role turn, even at an instant tap.</summary>
    private const double ShortestAim = 0.1;

    private readonly Intent intent = new(Throw);
    private double beganAt;

    public bool IsUnderWay => Stick.IsTouched;

    private Stick Stick => control.grenadeJoystick;

    public void Follow(InputQueue input, bool otherIsUnderWay)
    {
        intent.Follow(input);
        if (intent.IsWaiting && !otherIsUnderWay && Stick.Touch())
        {
            intent.Forget();
            beganAt = World.Clock.Time;
        }
        if (!IsUnderWay)
            return;

        Stick.Move(Pull());
        if (Stick.IsBlocked || input.WasPressed(Key.RightButton))
            Cancel();
        else if (!input.IsHeld(Throw) && World.Clock.Time - beganAt >= ShortestAim)
            Stick.Release();
    }

    /// <summary>Drops an aim without its throw.</summary>
    public void Cancel()
    {
        intent.Forget();
        if (IsUnderWay && !Stick.IsBlocked)
        {
            cancelArea.OnPointerEnter(new(cancelArea.bg.ScreenPosition));
            Stick.Release();
        }
        Stick.Drop();
    }

    private static Vector2 Pull()
    {
        Vector2 offset = Aim.Offset();
        return Aim.Along(offset) * Math.Clamp(offset.Length() / GrenadeUI.Reach, ShortestPull, 1);
    }
}
