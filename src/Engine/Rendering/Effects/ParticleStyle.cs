namespace SmallHours.Engine.Rendering;

/// <summary>A value drawn anew for each particle.</summary>
public readonly record struct Between(float Least, float Most)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Least, float Most) range) => new(range.Least, range.Most);

    internal float Draw(Dice dice) => dice.Range(Least, Most);
}

public enum ParticleFacing
{
    Camera,

    /// <summary>Toward the camera, with the sprite's top along the way it flies.</summary>
    Flight,

    /// <summary>Lying flat.</summary>
    Ground,
}

/// <summary>One kind of particle and how it is sent out. Lengths and speeds follow the emitter's scale.</summary>
public sealed record ParticleStyle(EffectSprite Sprite)
{
    /// <summary>Sent out at once when the emitter plays, after <see cref="Delay"/>.</summary>
    public int Burst { get; init; }

    /// <summary>Sent out each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }
    public float Duration { get; init; } = float.PositiveInfinity;
    public float Delay { get; init; }
    public Between Life { get; init; } = 1;

    /// <summary>The centre of the box they are born in, in the emitter's space.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The size of that box.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The way they fly, in the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees off <see cref="Direction"/>: 90 is a flat ring round it, (0, 180) every way.</summary>
    public Between Spread { get; init; }
    public Between Speed { get; init; }

    /// <summary>Downward acceleration; negative rises. A falling particle comes to rest on the ground.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast the launch speed dies away, per second.</summary>
    public float Drag { get; init; }

    public Between Size { get; init; } = 1;

    /// <summary>The size at the end of life, as a share of the size at birth. Most of the change comes early when growing.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Height over width.</summary>
    public float Stretch { get; init; } = 1;
    public ParticleFacing Facing { get; init; }

    /// <summary>How much nearer the camera it is drawn, so that the body it is born in does not hide it.</summary>
    public float InFront { get; init; }

    /// <summary>When set, each starts at any angle and turns up to this many degrees a second.</summary>
    public float? Tumble { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour it turns to over its life; null to stay.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The shares of its life over which it appears and disappears.</summary>
    public float FadeIn { get; init; }
    public float FadeOut { get; init; } = 0.3f;

    /// <summary>From 0, covering what is behind, to 1, adding light to it.</summary>
    public float Glow { get; init; }

    /// <summary>Whether it takes the scene's light, as smoke, blood and rain do, or shines by itself.</summary>
    public bool Lit { get; init; }

    /// <summary>Whether it moves with the emitter after birth.</summary>
    public bool Attached { get; init; }

    /// <summary>Whether it lives on when the emitter is switched off, as a stain outlasts a pooled hit.</summary>
    public bool Lingers { get; init; }

    /// <summary>How far from the emitter a particle can be seen.</summary>
    internal float Reach =>
        Offset.Length()
        + Area.Length() / 2
        + Size.Most * MathF.Max(Growth, 1) * MathF.Max(Stretch, 1)
        + Speed.Most * Travel(Life.Most)
        + MathF.Max(-Gravity, 0) * Life.Most * Life.Most / 2;

    /// <summary>The distance covered per unit of launch speed.</summary>
    internal float Travel(float age) => Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
}
