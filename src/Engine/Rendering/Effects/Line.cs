namespace SmallHours.Engine.Rendering;

/// <summary>A band through some points, turned toward the camera: a beam, a bolt of lightning, a throw's arc.</summary>
public sealed class Line : VisualEffect
{
    private const int Kinks = 7;

    public List<Vector3> Points { get; init; } = [];

    /// <summary>Whether the points are in the world's space or the object's own.</summary>
    public bool InWorldSpace { get; init; } = true;
    public float Width { get; set; } = 0.2f;
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour at the last point; null for the same all along.</summary>
    public Color? EndColor { get; set; }

    /// <inheritdoc cref="ParticleStyle.Glow"/>
    public float Glow { get; init; } = 1;

    /// <summary>How far it strays from the straight way between two points, as an electric arc does.</summary>
    public float Jaggedness { get; init; }

    /// <summary>Each value gives a jagged line another shape.</summary>
    public float Phase { get; set; }

    internal override void Draw(EffectBatch batch)
    {
        var ribbon = new Ribbon(batch, Glow);
        Vector3 previous = default;
        for (int i = 0; i < Points.Count; i++)
        {
            Vector3 point = InWorldSpace ? Points[i] : Vector3.Transform(Points[i], Owner.DrawMatrix);
            Color color = Color.Lerp(Color, EndColor ?? Color, i / MathF.Max(Points.Count - 1, 1));
            for (int kink = 1; i > 0 && Jaggedness > 0 && kink <= Kinks; kink++)
                ribbon.ExtendTo(Vector3.Lerp(previous, point, kink / (Kinks + 1f)) + Stray(kink), Width, color);
            ribbon.ExtendTo(previous = point, Width, color);
        }
    }

    private Vector3 Stray(int kink) =>
        Vector3.Sin(new Vector3(12.9f, 78.2f, 37.7f) * (kink * kink + Phase)) * Jaggedness;
}
