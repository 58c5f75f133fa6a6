namespace SmallHours.Engine.Audio;

/// <summary>
/// One sound on its way to the speakers. The main thread starts a voice that is not busy and steers it; the audio
/// thread renders it and clears <see cref="IsBusy"/> at its end. Neither ever waits for the other.
/// </summary>
internal sealed class Voice
{
    private const float Silent = 1e-4f;
    private const float FullScale = 1f / short.MaxValue;

    // Gains glide to their targets sample by sample, because any jump would be heard as a click.
    private const float SteeringGlide = 1 / (0.008f * Mixer.Rate);
    private const float ReleaseGlide = 1 / (0.03f * Mixer.Rate);

    /// <summary>A full muffle closes the filter to this share of each change: about 350 Hz.</summary>
    private const float DullestOpening = 0.045f;

    private volatile bool busy;
    private volatile bool released;
    private Placement target;
    private Samples samples = null!;
    private double position;
    private double stride;
    private Vector2 gain;
    private Vector2 filtered;

    public bool IsBusy => busy;
    public bool IsReleased => released;
    public bool Loops { get; private set; }
    public float Strength => target.Strength;

    /// <summary>The emitter that steers it, if one still does. Main thread only.</summary>
    public SoundEmitter? Emitter { get; private set; }

    public void Start(SoundEmitter emitter, Placement placement, double fromSeconds, float pitch)
    {
        Detach();
        Emitter = emitter;
        emitter.Voice = this;
        samples = emitter.Playing.Data;
        Loops = emitter.Loop;
        position = fromSeconds * samples.Rate % samples.Count;
        stride = (double)pitch * samples.Rate / Mixer.Rate;
        target = placement;

        // From its very start a sound keeps its attack; joined anywhere else it has to fade in.
        gain = fromSeconds == 0 && !Loops ? new(placement.Left, placement.Right) : default;
        filtered = default;
        released = false;
        busy = true;
    }

    /// <summary>The audio thread may see half of a change for one block, which the glide hides.</summary>
    public void Steer(Placement placement) => target = placement;

    /// <summary>Fades out quickly and ends.</summary>
    public void Release()
    {
        released = true;
        Detach();
    }

    /// <summary>Leaves it to play out by itself.</summary>
    public void Detach()
    {
        Emitter?.Voice = null;
        Emitter = null;
    }

    /// <summary>Adds its next frames to the mix. Hot, on the audio thread.</summary>
    public void Render(Span<Vector2> mix)
    {
        bool ending = released;
        Vector2 goal = ending ? default : new(target.Left, target.Right);
        float glide = ending ? ReleaseGlide : SteeringGlide;
        float opening = MathF.Pow(DullestOpening, target.Muffle);
        int count = samples.Count;

        foreach (ref Vector2 frame in mix)
        {
            if (position >= count)
            {
                if (!Loops)
                {
                    busy = false;
                    return;
                }
                position -= count;
            }

            gain += (goal - gain) * glide;
            filtered += (Read() - filtered) * opening;
            frame += filtered * gain;
            position += stride;
        }

        // Snapping keeps the glides from creeping into denormal numbers, which are very slow.
        if (Vector2.Distance(gain, goal) < Silent)
            gain = goal;
        if (filtered.Length() < Silent * FullScale)
            filtered = default;
        if (ending && gain == default)
            busy = false;
    }

    // A cubic through the four nearest samples: straight lines would add a fizz to everything bright.
    private Vector2 Read()
    {
        int index = (int)position;
        float t = (float)(position - index);
        Vector2 a = At(index - 1);
        Vector2 b = At(index);
        Vector2 c = At(index + 1);
        Vector2 d = At(index + 2);
        return FullScale * (b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
    }

    private Vector2 At(int index)
    {
        int count = samples.Count;
        if ((uint)index >= (uint)count)
        {
            if (!Loops)
                return default;
            index = (index + count) % count;
        }
        return new(samples.Left[index], samples.Right[index]);
    }
}
