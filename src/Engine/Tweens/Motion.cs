namespace SmallHours.Engine.Tweens;

/// <summary>The pooled state behind a <see cref="Tween"/>: its timing here, what it changes in a subclass.</summary>
internal abstract class Motion
{
    // Durations are floats, a hair longer than the steps that should add up to them.
    private const double Slack = 1e-5;

    private SceneObject? anchor;
    private float seconds;
    private bool hasBegun;

    /// <summary>Changes at the end of each use, which cuts off the handles given out so far.</summary>
    public int Generation { get; private set; }

    public bool HasEnded => anchor is null;
    public Easing Easing { get; set; }

    /// <summary>Negative during the delay.</summary>
    public double Elapsed { get; set; }
    public bool IsUnscaled { get; set; }
    public bool IsPaused { get; set; }
    public Action? Completed { get; set; }

    /// <summary>Whether frames between two steps need values of their own. Position and rotation do not.</summary>
    protected virtual bool ShowsBetweenSteps => false;

    protected SceneObject Anchor => anchor!;

    public void Start(SceneObject owner, float duration)
    {
        (anchor, seconds) = (owner, duration);
        (Easing, Elapsed) = (Easing.OutQuad, 0);
        hasBegun = IsUnscaled = IsPaused = false;
    }

    public void End()
    {
        if (HasEnded)
            return;
        Generation++;
        Release();
        (anchor, Completed) = (null, null);
    }

    public void Advance(double delta)
    {
        if (Anchor.IsGone)
            End();
        if (HasEnded || IsPaused || (Elapsed += delta) < 0)
            return;

        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        bool isComplete = Elapsed >= seconds - Slack;
        Show(isComplete ? 1 : Easing.At((float)(Elapsed / seconds)));
        if (!isComplete)
            return;
        Action? completed = Completed;
        End();
        completed?.Invoke();
    }

    /// <summary>Shows the value that is due some time after the latest step, without advancing.</summary>
    public void LookAhead(double delta)
    {
        if (ShowsBetweenSteps && hasBegun && !IsPaused && !Anchor.IsGone)
            Show(Easing.At((float)((Elapsed + delta) / seconds)));
    }

    protected virtual void Begin() { }

    /// <summary>Sets the value for a share of the way, which some easings take beyond 0 and 1.</summary>
    protected abstract void Show(float amount);

    /// <summary>Lets go of whatever the pool should not keep alive.</summary>
    protected virtual void Release() { }
}
