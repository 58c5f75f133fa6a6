namespace SmallHours.Content.Kit.Effects;

/// <summary>Explosions and muzzle flashes. The explosion's styles are drawn for a radius of 4.</summary>
public static class Blasts
{
    public const float DrawnRadius = 4;

    public static readonly ParticleStyle Scorch = new(EffectSprite.Splat)
    {
        Burst = 1,
        Life = 9,
        Size = 6,
        Facing = ParticleFacing.Ground,
        Tumble = 0,
        Color = Color.Hex(0x0E0C0C).WithAlpha(0.55f),
        Lingers = true,
    };

    /// <summary>Runs out to exactly the reach of the blast.</summary>
    public static readonly ParticleStyle Shockwave = new(EffectSprite.Ring)
    {
        Burst = 1,
        Life = 0.35f,
        Offset = new(0, 0.15f, 0),
        Size = 1,
        Growth = 2 * DrawnRadius,
        Facing = ParticleFacing.Ground,
        Color = Color.Hex(0xFFD9A0),
        FadeOut = 0.7f,
        Glow = 0.8f,
    };

    public static readonly ParticleStyle Billows = new(EffectSprite.Puff)
    {
        Burst = 11,
        Delay = 0.08f,
        Life = (0.9f, 1.5f),
        Offset = new(0, 1, 0),
        Speed = (5, 10),
        Spread = (10, 85),
        Drag = 3.6f,
        Gravity = -1.8f,
        Size = (0.9f, 1.4f),
        Growth = 1.9f,
        Tumble = 40,
        Color = Color.Hex(0x4A4240).WithAlpha(0.8f),
        EndColor = Color.Hex(0x77726F).WithAlpha(0.4f),
        FadeIn = 0.1f,
        FadeOut = 0.55f,
        Lit = true,
        Lingers = true,
    };

    public static readonly ParticleStyle Fireball = new(EffectSprite.Puff)
    {
        Burst = 16,
        Life = (0.35f, 0.6f),
        Offset = new(0, 1, 0),
        Speed = (7, 19),
        Spread = (0, 90),
        Drag = 7,
        Gravity = -7,
        Size = (1.6f, 2.5f),
        Growth = 0.25f,
        Tumble = 90,
        Color = Flames.Hot,
        EndColor = Flames.Cooling,
        FadeOut = 0.15f,
        Glow = 0.15f,
    };

    public static readonly ParticleStyle WhiteHeat = Fireball with
    {
        Burst = 7,
        Life = (0.2f, 0.35f),
        Speed = (3, 10),
        Color = Color.Hex(0xFFF4C0),
        EndColor = Flames.Hot,
    };

    public static readonly ParticleStyle Shrapnel = Impacts.Sparks with
    {
        Burst = 22,
        Life = (0.3f, 0.6f),
        Offset = new(0, 0.8f, 0),
        Direction = Vector3.UnitY,
        Spread = (15, 85),
        Speed = (14, 26),
        Size = (0.12f, 0.2f),
    };

    private static readonly ParticleStyle MuzzleGlow = new(EffectSprite.Soft)
    {
        Burst = 1,
        Life = 0.08f,
        Offset = new(0, 0, 0.3f),
        Size = 2,
        Color = Flames.Hot.WithAlpha(0.6f),
        Glow = 1,
        Attached = true,
    };

    private static readonly ParticleStyle MuzzleStar = MuzzleGlow with
    {
        Sprite = EffectSprite.Star,
        Life = 0.07f,
        Size = (1.2f, 1.7f),
        Tumble = 0,
        Color = Color.Hex(0xFFF0B8),
        Glow = 0.5f,
    };

    private static readonly ParticleStyle MuzzleTongues = MuzzleGlow with
    {
        Sprite = EffectSprite.Flame,
        Burst = 3,
        Life = 0.07f,
        Offset = new(0, 0, 0.6f),
        Direction = Vector3.UnitZ,
        Spread = (0, 16),
        Speed = (3, 6),
        Size = (0.35f, 0.5f),
        Stretch = 3,
        Facing = ParticleFacing.Flight,
        Color = Flames.Core,
        Glow = 0.5f,
    };

    public static SceneObject AddExplosion(this SceneObject parent, float radius = DrawnRadius, Vector3 at = default)
    {
        float scale = radius / DrawnRadius;
        SceneObject blast = parent.AddParticles(
            "Explosion",
            at,
            scale,
            Scorch,
            Shockwave,
            Billows,
            Fireball,
            WhiteHeat,
            Shrapnel
        );
        LightPulse.AddTo(
            blast,
            new(0, 3, 0),
            Flames.Firelight,
            90 * scale,
            range: 8 + 1.5f * radius,
            flashSeconds: 0.5f
        );
        return blast;
    }

    /// <summary>A flash along the object's forward direction.</summary>
    public static SceneObject AddMuzzleFlash(this SceneObject parent, Vector3 at = default, float scale = 1)
    {
        SceneObject flash = parent.AddParticles("MuzzleFlash", at, scale, MuzzleGlow, MuzzleTongues, MuzzleStar);
        LightPulse.AddTo(flash, new(0, 0.4f, 0.4f), Color.Hex(0xFFD090), 9 * scale, range: 8, flashSeconds: 0.09f);
        return flash;
    }
}
