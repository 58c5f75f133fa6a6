namespace SmallHours.Content.Screens.Level.Hud.Gestures;

/// <summary>The mouse buttons on the shot stick: the left aims at the pointer, the right leaves aiming to the control.</summary>
public sealed class ShotGesture(ShotUI control)
{
    /// <summary>Lets the role turn and the sight show, even at an instant click.</summary>
    private const double ShortestAim = 0.1;

    private readonly Intent atPointer = new(Key.LeftButton);
    private readonly Intent atNearest = new(Key.RightButton);
    private Key button;
    private double beganAt;
    private bool isLetGo;

    public bool IsUnderWay => Stick.IsTouched;

    private Stick Stick => control.shotJoystick;
    private double Seconds => World.Clock.Time - beganAt;

    // A click that is too long for a tap and too short for held fire would fire nothing, so it is drawn out to one shot.
    private bool MayEnd =>
        control.IsAutomatic
            ? Seconds <= ShotUI.TapSeconds || control.SpinsUp || Seconds >= control.FirstShotDelay + Clock.StepLength
            : Seconds >= ShortestAim;

    public void Follow(InputQueue input, bool otherIsUnderWay)
    {
        atPointer.Follow(input);
        atNearest.Follow(input);

        // During an aim the right button only cancels.
        if (otherIsUnderWay || !control.IsAutomatic)
            atNearest.Forget();

        if (IsUnderWay)
            Continue(input);
        else if (!otherIsUnderWay && !Aim.Role.IsUseGrenade)
            Begin();
    }

    /// <summary>Ends held fire, and drops an aim without its shot.</summary>
    public void Cancel()
    {
        atPointer.Forget();
        atNearest.Forget();
        if (control.isMT)
            Stick.Move(Vector2.Zero);
        Stick.Release();
    }

    private void Begin()
    {
        if (atPointer.IsWaiting && Stick.Touch(Aim.Direction()))
        {
            Began(atPointer);
            Stick.Move(Stick.Axes);
            Stick.Axes = Aim.Direction();
        }
        else if (atNearest.IsWaiting && Stick.Touch())
            Began(atNearest);
    }

    private void Began(Intent intent)
    {
        intent.Forget();
        (button, beganAt, isLetGo) = (intent.Key, World.Clock.Time, false);
    }

    private void Continue(InputQueue input)
    {
        if (!control.IsAutomatic && input.WasPressed(Key.RightButton))
        {
            Cancel();
            return;
        }

        // To an automatic weapon a move means "centre the stick", so its axes are only written.
        if (!control.IsAutomatic)
            Stick.Move(Aim.Direction());
        else if (button == Key.LeftButton)
            Stick.Axes = Aim.Direction();

        isLetGo |= !input.IsHeld(button);
        if (isLetGo && MayEnd)
            Stick.Release();
    }
}
