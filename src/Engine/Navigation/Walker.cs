namespace SmallHours.Engine.Navigation;

/// <summary>
/// Walks its object to a destination, round obstacles and among other walkers, and turns it the way it goes. The object
/// may be put elsewhere at any time, and its height is left alone. Off the walkable area it goes in a straight line.
/// </summary>
public sealed partial class Walker : Component
{
    // A destination that jumps further than this is planned for at once, without waiting for the walker's turn.
    private const float NewErrandDistance = 8;

    private bool hasPlan;
    private float detour;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second. It sets off at once and turns as it goes.</summary>
    public float TurnSpeed { get; set; } = 240;

    /// <summary>It halts just inside this much way from the destination.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>The room it takes among other walkers.</summary>
    public float Radius { get; set; } = 0.6f;

    /// <summary>Cheap enough to set in every step. Forgotten when the walker is disabled.</summary>
    public Vector3? Destination
    {
        get;
        set
        {
            if (field is not { } old || value is not { } next || Vector3.Distance(old, next) > NewErrandDistance)
                ForgetPlan();
            field = value;
        }
    }

    /// <summary>
    /// A stopped walker keeps its destination and stands its ground, and the others go round it. A disabled one is not
    /// there for them at all.
    /// </summary>
    public bool IsStopped { get; private set; }

    /// <summary>The way still to go as far as it is known, and never less than the straight line; 0 with no destination.</summary>
    public float RemainingDistance =>
        Destination is { } goal ? Vector2.Distance(Owner.Position.OnMap(), goal.OnMap()) + detour : 0;

    /// <summary>Its place in the navigator's list.</summary>
    internal int Index { get; set; }

    public void Stop()
    {
        IsStopped = true;
        ForgetPlan();
    }

    public void Resume() => IsStopped = false;

    protected override void OnEnabled() => World.Navigation.Add(this);

    protected override void OnDisabled()
    {
        World.Navigation.Remove(this);
        Destination = null;
    }

    private void ForgetPlan() => (hasPlan, detour) = (false, 0);
}
