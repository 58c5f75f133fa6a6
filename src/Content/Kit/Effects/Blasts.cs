/*
 * Defines the particle styles of explosions and muzzle flashes and spawns them on a scene object.
 * Both Add methods make one child through AddParticles, give it a light pulse and return it.
 * Several styles are copies of ones in Impacts or use colours from Flames, so reading this class
 * first sets up those two. Neither of them refers back here, and that must stay so, or a style
 * could be copied before it is set.
 */
namespace SmallHours.Content.Kit.Effects;

/// <summary>Explosions and muzzle flashes. The explosion's styles are drawn for a radius of 4.</summary>
public static class Blasts
{
    /// <summary>
    /// Has to stay a constant, as AddExplosion uses it as a default argument. Shockwave grows from
    /// size 1 by 2 * 4 = 8, the diameter of a blast of radius 4.
    /// </summary>
    public const float DrawnRadius = 4;

    /// <summary>
    /// Outlasts the rest of the blast: it starts after 0.1 seconds and stays for 9, while the
    /// longest-lived rubble is gone after 2.
    /// </summary>
    public static readonly ParticleStyle Scorch = new(EffectSprite.Soft)
    {
        Burst = 3,
        Delay = 0.1f,
        Life = 9,
        Area = new(2.2f, 0, 2.2f),
        Size = (4, 5.5f),
        Facing = ParticleFacing.Ground,
        Color = Color.Hex(0x0E0C0C).WithAlpha(0.32f),
        FadeIn = 0.03f,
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
        Color = Color.Hex(0xFFD9A0).WithAlpha(0.7f),
        FadeOut = 0.7f,
        Glow = 0.8f,
    };

    /// <summary>Rolls out along the ground behind the shockwave.</summary>
    public static readonly ParticleStyle Skirt = Impacts.Dust with
    {
        Burst = 18,
        Life = (0.5f, 0.8f),
        Offset = new(0, 0.6f, 0),
        Direction = Vector3.UnitY,
        Spread = (86, 90),
        Speed = (15, 21),
        Size = (0.55f, 0.8f),
        Color = Color.Hex(0x9A9084).WithAlpha(0.5f),
        Lingers = true,
    };

    /// <summary>
    /// Keeps the gravity, drag and tumble of Chips, so tuning those there changes this too. The
    /// direction is replaced because Chips fly back from a shot, while a blast throws upwards.
    /// </summary>
    public static readonly ParticleStyle Rubble = Impacts.Chips with
    {
        Burst = 12,
        Life = (1.2f, 2),
        Offset = new(0, 0.5f, 0),
        Direction = Vector3.UnitY,
        Spread = (15, 60),
        Speed = (12, 20),
        Size = (0.18f, 0.36f),
        Color = Color.Hex(0x3A3432),
    };

    /// <summary>
    /// Starts 0.08 seconds late and lives up to 1.2, so smoke is left as the fireball dies at 0.35
    /// to 0.6. Negative gravity makes it rise.
    /// </summary>
    public static readonly ParticleStyle Billows = new(EffectSprite.Puff)
    {
        Burst = 9,
        Delay = 0.08f,
        Life = (0.7f, 1.2f),
        Offset = new(0, 1, 0),
        Speed = (5, 10),
        Spread = (10, 85),
        Drag = 3.6f,
        Gravity = -1.8f,
        Size = (0.9f, 1.4f),
        Growth = 1.9f,
        Tumble = 40,
        Color = Color.Hex(0x4A4240).WithAlpha(0.65f),
        EndColor = Color.Hex(0x8C8682).WithAlpha(0.25f),
        FadeIn = 0.1f,
        FadeOut = 0.55f,
        Lit = true,
        Lingers = true,
    };

    /// <summary>
    /// Fast at birth but slowed by heavy drag, so it swells at once and then hangs. WhiteHeat
    /// copies it and must stay below it, since static fields are set in textual order.
    /// </summary>
    public static readonly ParticleStyle Fireball = new(EffectSprite.Puff)
    {
        Burst = 22,
        Life = (0.35f, 0.6f),
        Offset = new(0, 1, 0),
        Speed = (9, 23),
        Spread = (20, 88),
        Drag = 7,
        Gravity = -7,
        Size = (1.3f, 2.2f),
        Growth = 0.25f,
        Tumble = 90,
        InFront = 1,
        Color = Flames.Hot,
        EndColor = Flames.Cooling * 0.7f,
        FadeOut = 0.35f,
        Glow = 0.15f,
    };

    /// <summary>
    /// Ends in Flames.Hot, the colour Fireball starts with, so the core blends into it. Its longest
    /// life equals the shortest of Fireball, 0.35 seconds.
    /// </summary>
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

    /// <summary>
    /// The base of the two styles below, which inherit Attached and so stay with a moving muzzle.
    /// </summary>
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

    /// <summary>
    /// Points along the object's forward axis, within 16 degrees, and is stretched along its flight
    /// to look like jets from the barrel.
    /// </summary>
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
        // Particles scale as a whole: a radius of 8 gives scale 2.
        float scale = radius / DrawnRadius;
        SceneObject blast = parent.AddParticles(
            "Explosion",
            at,
            scale,
            Scorch,
            Shockwave,
            Skirt,
            Rubble,
            Billows,
            Fireball,
            WhiteHeat,
            Shrapnel
        );
        // Brightness follows the scale but range follows the radius on top of a base of 8. Radius
        // 4 gives intensity 90 and range 14; radius 8 gives 180 and 20.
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
        // Lasts slightly longer than the longest sprite, 0.09 against 0.08 seconds. Scale changes
        // its brightness but not its range.
        LightPulse.AddTo(flash, new(0, 0.4f, 0.4f), Color.Hex(0xFFD090), 9 * scale, range: 8, flashSeconds: 0.09f);
        return flash;
    }
}
