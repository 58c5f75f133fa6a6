namespace SmallHours.Engine.Rendering;

/// <summary>A band through some points, turned toward the camera: a beam, a bolt of lightning, a throw's arc.</summary>
public sealed class Line : VisualEffect
{
    public List<Vector3> Points { get; init; } = [];

    /// <summary>Whether the points are in the world's space or the object's own.</summary>
    public bool InWorldSpace { get; init; } = true;
    public float Width { get; set; } = 0.2f;
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour at the last point; null for the same all along.</summary>
    public Color? EndColor { get; set; }

    /// <inheritdoc cref="ParticleStyle.Glow"/>
    public float Glow { get; init; } = 1;

    internal override void Draw(EffectBatch batch)
    {
        var ribbon = new Ribbon(batch, Glow);
        for (int i = 0; i < Points.Count; i++)
        {
            Vector3 point = InWorldSpace ? Points[i] : Vector3.Transform(Points[i], Owner.DrawMatrix);
            ribbon.ExtendTo(point, Width, Color.Lerp(Color, EndColor ?? Color, i / MathF.Max(Points.Count - 1, 1)));
        }
    }
}
