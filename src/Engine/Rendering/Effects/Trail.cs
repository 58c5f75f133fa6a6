namespace SmallHours.Engine.Rendering;

/// <summary>A band along the way its object has lately come, thinning and fading behind. It starts anew at each activation.</summary>
public sealed class Trail : VisualEffect
{
    private readonly List<(Vector3 Position, double Time)> way = [];

    public float Seconds { get; init; } = 0.15f;
    public float Width { get; init; } = 0.2f;
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour it turns to as it fades; null to stay.</summary>
    public Color? EndColor { get; init; }

    /// <inheritdoc cref="ParticleStyle.Glow"/>
    public float Glow { get; init; } = 1;

    internal override void Draw(EffectBatch batch)
    {
        var ribbon = new Ribbon(batch, Glow);
        foreach (var (position, time) in way)
        {
            float aged = MathF.Min((float)(World.Clock.Time - time) / Seconds, 1);
            Color color = Color.Lerp(Color, EndColor ?? Color, aged);
            ribbon.ExtendTo(position, Width * (1 - aged / 2), color.WithAlpha(color.A * (1 - aged)));
        }
    }

    protected internal override void OnLateFrame()
    {
        if (!World.Host.Draws || World.Clock.FrameDelta == 0)
            return;
        double now = World.Clock.Time;
        while (way.Count > 1 && way[1].Time < now - Seconds)
            way.RemoveAt(0);
        way.Add((Owner.SmoothMatrix.Translation, now));
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        way.Clear();
    }
}
