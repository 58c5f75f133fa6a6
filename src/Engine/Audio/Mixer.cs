namespace SmallHours.Engine.Audio;

/// <summary>Sums the sounding voices into one stereo stream, for a host to pull from its audio thread.</summary>
public sealed class Mixer
{
    /// <summary>Frames a second.</summary>
    public const int Rate = 48_000;

    private const int MostHeard = 48;

    /// <summary>Spare voices, in which released sounds fade while their successors start.</summary>
    private const int MostFading = 24;

    private readonly Voice[] voices = [.. Enumerable.Range(0, MostHeard + MostFading).Select(_ => new Voice())];
    private readonly Limiter limiter = new();
    private long rendered;

    /// <summary>The seconds of sound mixed so far. Unlike the game's clock it drops no time after a stall.</summary>
    internal double Seconds => (double)Volatile.Read(ref rendered) / Rate;

    /// <summary>Fills <paramref name="frames"/> (X left, Y right) with what comes next. Hot; one thread at a time.</summary>
    public void Render(Span<Vector2> frames)
    {
        frames.Clear();
        foreach (Voice voice in voices)
        {
            if (voice.IsBusy)
                voice.Render(frames);
        }
        limiter.Apply(frames);
        Volatile.Write(ref rendered, rendered + frames.Length);
    }

    /// <summary>A voice for a sound of some strength. In a crowd the faintest passing sound gives way, if it is fainter.</summary>
    internal Voice? Claim(float strength)
    {
        Voice? free = null;
        Voice? faintest = null;
        int heard = 0;
        foreach (Voice voice in voices)
        {
            if (!voice.IsBusy)
                free ??= voice;
            else if (!voice.IsReleased)
            {
                heard++;
                if (!voice.Loops && voice.Strength <= (faintest?.Strength ?? strength))
                    faintest = voice;
            }
        }

        if (heard < MostHeard || free is null)
            return free;
        faintest?.Release();
        return faintest is null ? null : free;
    }
}
