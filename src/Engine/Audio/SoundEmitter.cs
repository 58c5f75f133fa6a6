namespace SmallHours.Engine.Audio;

/// <summary>
/// Plays one recording at a time. It keeps real time, so it goes on through a pause and behaves the same with no sound
/// device. It stops when it is disabled or its object is deactivated, and cannot be started until that is undone.
/// </summary>
public sealed class SoundEmitter : Component, IUsesAssets
{
    private bool started;

    /// <summary>What the next <see cref="Play(float)"/> plays.</summary>
    public Recording? Recording { get; set; }

    /// <summary>From 0 to 1; the rules' to set and fade. How loud a sound is at 1 lies in its recording.</summary>
    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }
    public bool PlaysOnActivation { get; set; }

    /// <summary>The distance from the ear at which it has faded to nothing. At 0 it is flat: heard alike everywhere.</summary>
    public float Range { get; set; }

    /// <summary>Each play is up to this share higher or lower, so that a repeated sound does not tire the ear.</summary>
    public float PitchVariation { get; set; }

    public SoundGroup? Group { get; set; }

    /// <summary>True from <see cref="Play(float)"/>, through the delay, for the length of the recording.</summary>
    public bool IsPlaying => started && (Loop || Elapsed < Playing.Seconds);

    internal Recording Playing { get; private set; } = null!;
    internal double StartsAt { get; private set; }

    /// <summary>The same moment by the mixer's clock, which keeps loops that were started together in time.</summary>
    internal double StartsAtInMix { get; set; }

    /// <summary>Real seconds into the recording; negative during the delay.</summary>
    internal double Elapsed => World.Clock.RealTime - StartsAt;

    internal Voice? Voice { get; set; }

    /// <summary>Whether this play has been given a voice yet.</summary>
    internal bool HasSounded { get; set; }

    internal bool IsListed { get; set; }

    /// <summary>Starts from the beginning, after <paramref name="delay"/> real seconds.</summary>
    public void Play(float delay = 0)
    {
        if (!IsRunning || Recording is null)
            return;

        Stop();
        started = true;
        HasSounded = false;
        Playing = Recording;
        StartsAt = World.Clock.RealTime + delay;
        World.Audio.Follow(this);
    }

    /// <summary>Takes another recording and plays it.</summary>
    public void Play(Recording recording)
    {
        Recording = recording;
        Play();
    }

    public void Stop()
    {
        started = false;
        Voice?.Release();
    }

    public void ListAssets(ICollection<Asset> assets)
    {
        if (Recording is not null)
            assets.Add(Recording);
    }

    protected override void OnCreated()
    {
        if (Recording is not null)
            World.Audio.Prepare(Recording);
    }

    protected override void OnEnabled()
    {
        if (PlaysOnActivation)
            Play();
    }

    protected override void OnDisabled() => Stop();
}
