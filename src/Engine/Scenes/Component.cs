namespace SmallHours.Engine.Scenes;

/// <summary>
/// One aspect of a <see cref="SceneObject"/>. Subclasses override the hooks they need; an exception in a hook is logged
/// and the loop goes on.
/// </summary>
public abstract class Component
{
    private bool created;
    private bool started;

    /// <summary>The object this belongs to; set when it is added.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component is still created with its object, but gets no other hook.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (Owner is not null)
                Reconcile();
        }
    } = true;

    /// <summary>Enabled, on an active object in the world: between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsGone { get; private set; }

    /// <summary>Destroyed, but not removed until the end of the frame. It gets no more steps or frames.</summary>
    internal bool IsDoomed { get; set; }

    /// <summary>Changing it kills the timed sequences started so far.</summary>
    internal int SequenceEpoch { get; private set; }

    internal HookSlots Slots;

    /// <summary>Runs <paramref name="steps"/> at once up to its first wait. On an inactive object it does not start.</summary>
    public TimedSequence Run(IEnumerable<Wait> steps)
    {
        var sequence = new TimedSequence(this, steps);
        if (Owner.IsActiveInScene && !IsGone)
            World.Sequences.Start(sequence);
        else
            sequence.Stop();
        return sequence;
    }

    /// <summary>Calls <paramref name="action"/> after some game seconds, as a timed sequence.</summary>
    public TimedSequence RunAfter(float seconds, Action action)
    {
        return Run(Delayed());

        IEnumerable<Wait> Delayed()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopSequences() => SequenceEpoch++;

    /// <summary>Once, when the object is first active in the world; template fields are already set.</summary>
    protected virtual void OnCreated() { }

    /// <summary>At each activation, the first time right after <see cref="OnCreated"/>.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first step or frame, when everything made with this one has been created.</summary>
    protected virtual void OnStarted() { }

    /// <summary>Every physics step.</summary>
    protected internal virtual void OnStep() { }

    /// <summary>Every frame, after its steps.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>Every frame, when all else has moved and just before it is drawn.</summary>
    protected internal virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, at removal, and only if <see cref="OnCreated"/> ran.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The object or one of its ancestors has moved. Only for those that called <see cref="SceneObject.WatchMoves"/>.</summary>
    internal virtual void OnMoved() { }

    /// <summary>The object has gone inactive. Also for a disabled component, and before any <see cref="OnDisabled"/>.</summary>
    internal virtual void OnDeactivated() { }

    internal void Deactivate()
    {
        StopSequences();
        OnDeactivated();
    }

    /// <summary>Runs whichever hooks bring this component in line with its own and its object's state.</summary>
    internal void Reconcile()
    {
        if (!created && !IsGone && Owner.IsActiveInScene)
        {
            created = true;
            World.Log.Guard(static component => component.OnCreated(), this);
        }

        bool shouldRun = Enabled && !IsGone && Owner.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            World.Objects.Enlist(this, started);
            World.Log.Guard(static component => component.OnEnabled(), this);
        }
        else
        {
            World.Objects.Delist(this);
            World.Log.Guard(static component => component.OnDisabled(), this);
        }
    }

    internal void Start()
    {
        if (started || !IsRunning)
            return;
        started = true;
        World.Objects.Enlist(this, started);
        World.Log.Guard(static component => component.OnStarted(), this);
    }

    internal void Finish()
    {
        if (IsGone)
            return;
        IsGone = true;
        Reconcile();
        StopSequences();
        if (created)
            World.Log.Guard(static component => component.OnDestroyed(), this);
    }
}
