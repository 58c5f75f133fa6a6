namespace SmallHours.Engine.Audio;

/// <summary>How a sound reaches the two ears.</summary>
internal readonly record struct Placement(float Left, float Right, float Muffle)
{
    public static readonly Placement Flat = new(1, 1, 0);

    /// <summary>The share of its range within which a sound is at full strength.</summary>
    private const float NearShare = 0.12f;

    /// <summary>How far to the side a sound is half-way panned; about half of what the camera sees.</summary>
    private const float HalfPanDistance = 11;

    private const float WidestPan = 0.8f;
    private const float FarMuffle = 0.55f;

    public float Strength => Math.Max(Left, Right);

    /// <param name="offset">From the ear to the sound.</param>
    /// <param name="right">The world direction of the screen's right.</param>
    public static Placement Of(Vector3 offset, Vector3 right, float range)
    {
        float far = Math.Clamp((offset.Length() / range - NearShare) / (1 - NearShare), 0, 1);
        float gain = (1 - far) * (1 - far);
        float aside = Vector3.Dot(offset, right);
        float pan = WidestPan * aside / (Math.Abs(aside) + HalfPanDistance);
        return new(gain * MathF.Sqrt(1 - pan), gain * MathF.Sqrt(1 + pan), far * FarMuffle);
    }

    public Placement Through(float gain, float muffle) => new(Left * gain, Right * gain, Math.Max(Muffle, muffle));
}
