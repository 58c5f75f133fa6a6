namespace SmallHours.Engine.Tweens;

/// <summary>
/// A handle on a running tween. Once the tween has ended, and for the default value, every operation does nothing, so
/// a handle can be kept and killed without a check.
/// </summary>
public readonly struct Tween
{
    private readonly Motion? motion;
    private readonly int generation;

    internal Tween(Motion motion) => (this.motion, generation) = (motion, motion.Generation);

    /// <summary>Started and not yet completed or killed; a paused tween is alive.</summary>
    public bool IsAlive => Live is not null;

    private Motion? Live => motion?.Generation == generation ? motion : null;

    /// <summary>Without it, a tween eases <see cref="Easing.OutQuad"/>.</summary>
    public Tween Ease(Easing easing)
    {
        Live?.Easing = easing;
        return this;
    }

    /// <summary>Waits first. A tween that starts from the present value reads it when the wait is over.</summary>
    public Tween Delay(float seconds)
    {
        Live?.Elapsed = -seconds;
        return this;
    }

    /// <summary>Runs on real time, frame by frame, so also while the game is paused.</summary>
    public Tween Unscaled()
    {
        Live?.IsUnscaled = true;
        return this;
    }

    /// <summary>Called after the end value has been set; never for a tween that is killed or loses its object.</summary>
    public Tween Then(Action completed)
    {
        Live?.Completed += completed;
        return this;
    }

    public void Pause() => Live?.IsPaused = true;

    public void Resume() => Live?.IsPaused = false;

    /// <summary>Ends it where it stands.</summary>
    public void Kill() => Live?.End();
}
