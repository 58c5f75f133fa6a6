namespace SmallHours.Engine.Widgets;

/// <summary>
/// A two-axis control on an object with a widget, worked by code: <see cref="Touch"/>, <see cref="Move"/>,
/// <see cref="Release"/>. <see cref="Visible"/>, <see cref="Activated"/> and <see cref="Component.Enabled"/> each block
/// all three. Clearing one zeroes the axes and raises nothing; the touch stays until it is released or dropped.
/// </summary>
public sealed class Stick : Component
{
    private bool hasMoved;

    public event Action? TouchStarted;

    /// <summary>At the first deflection of a touch, before its <see cref="Moved"/>.</summary>
    public event Action? MoveStarted;

    public event Action? Moved;

    /// <summary>After each <see cref="Moved"/>.</summary>
    public event Action? MoveSpeed;

    /// <summary>The axes still hold their values, and are zeroed afterwards.</summary>
    public event Action? TouchedUp;

    /// <summary>Right and up, each from -1 to 1. Writing them raises nothing, and a blocked stick stays at zero.</summary>
    public Vector2 Axes
    {
        get;
        set => field = IsBlocked ? Vector2.Zero : Vector2.Clamp(value, -Vector2.One, Vector2.One);
    }

    /// <summary>Also shows and hides its widget.</summary>
    public bool Visible
    {
        get;
        set
        {
            field = value;
            Owner.Require<Widget>().Opacity = value ? 1 : 0;
            ZeroIfBlocked();
        }
    } = true;

    public bool Activated
    {
        get;
        set
        {
            field = value;
            ZeroIfBlocked();
        }
    } = true;

    public bool IsTouched { get; private set; }

    /// <summary>One of its three flags is clear, or its object is inactive.</summary>
    public bool IsBlocked => !(Visible && Activated && IsRunning);

    /// <summary>Not blocked, on the screen and not covered.</summary>
    public bool IsInReach => !IsBlocked && World.Widgets.CanReach(Owner);

    /// <returns>False if it is touched already or out of reach.</returns>
    public bool Touch(Vector2 axes = default)
    {
        if (IsTouched || !IsInReach)
            return false;
        (IsTouched, hasMoved, Axes) = (true, false, axes);
        TouchStarted?.Invoke();
        return true;
    }

    public void Move(Vector2 axes)
    {
        if (!IsTouched || IsBlocked)
            return;
        Axes = axes;
        if (!hasMoved && axes != Vector2.Zero)
        {
            hasMoved = true;
            MoveStarted?.Invoke();
        }
        Moved?.Invoke();
        MoveSpeed?.Invoke();
    }

    /// <summary>Ends the touch, also on a covered stick. A blocked one stays touched: try again later, or drop it.</summary>
    public void Release()
    {
        if (!IsTouched || IsBlocked)
            return;
        IsTouched = false;
        TouchedUp?.Invoke();
        Axes = Vector2.Zero;
    }

    /// <summary>Ends the touch without a word.</summary>
    public void Drop() => (IsTouched, Axes) = (false, Vector2.Zero);

    protected override void OnDisabled() => ZeroIfBlocked();

    private void ZeroIfBlocked()
    {
        if (IsBlocked)
            Axes = Vector2.Zero;
    }
}
