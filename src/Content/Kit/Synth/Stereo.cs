namespace SmallHours.Content.Kit.Synth;

/// <summary>Two channels. A plain <see cref="Signal"/> converts to one that has it on both sides.</summary>
public sealed record Stereo(Signal Left, Signal Right)
{
    public bool IsMono => Left == Right;

    public static implicit operator Stereo(Signal mono) => new(mono, mono);

    /// <summary>Makes a random sound once for each ear, which spreads it all around.</summary>
    public static Stereo Wide(Func<Signal> make) => new(make(), make());

    public static Stereo Silence(double seconds) => Wide(() => Signal.Silence(seconds));

    public Stereo Each(Func<Signal, Signal> change) => IsMono ? change(Left) : new Stereo(change(Left), change(Right));

    /// <summary>Mixes a layer into two separate channels, panned from -1 (left) to 1 (right).</summary>
    public Stereo Add(Stereo layer, double at, double gain, double pan = 0)
    {
        Left.Add(layer.Left, at, gain * Math.Sqrt(1 - pan));
        Right.Add(layer.Right, at, gain * Math.Sqrt(1 + pan));
        return this;
    }

    /// <inheritdoc cref="Signal.Room"/>
    public Stereo Room(double seconds, double wet)
    {
        Signal middle = new Signal(Left.Count).Add(Left, 0, 0.5).Add(Right, 0, 0.5);
        return Reverberation.Of(middle, seconds).Each(side => side * wet).Add(this, 0, 1);
    }
}
