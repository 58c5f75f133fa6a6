namespace SmallHours.Engine.Audio;

/// <summary>Keeps the mix under full scale. It hears two milliseconds ahead, so that it is down before a peak arrives.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const int LookAhead = Mixer.Rate / 500;
    private const float Attack = 5f / LookAhead;
    private const float Recovery = 1 / (0.15f * Mixer.Rate);

    private readonly Vector2[] waiting = new Vector2[LookAhead];
    private int next;
    private int holdFor;
    private float goal = 1;
    private float gain = 1;

    /// <summary>Hot, on the audio thread.</summary>
    public void Apply(Span<Vector2> mix)
    {
        foreach (ref Vector2 frame in mix)
        {
            float peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            if (peak * goal > Ceiling)
                (goal, holdFor) = (Ceiling / peak, LookAhead);
            else if (holdFor > 0)
                holdFor--;
            else
                goal += (1 - goal) * Recovery;
            gain += (goal - gain) * Attack;

            (frame, waiting[next]) = (Vector2.Clamp(waiting[next] * gain, -Vector2.One, Vector2.One), frame);
            next = (next + 1) % LookAhead;
        }
    }
}
