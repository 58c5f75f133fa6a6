/*
 * Defines what a hit throws off and spawns it as blood, sparks or dust. Forward is the way the
 * shot went, so styles with a negative Z fly back towards the shooter, while droplets and spray
 * carry on with the shot. Dust and Chips are also the bases of styles here and in Blasts, so a
 * changed value reaches each copy that does not override it.
 */
namespace SmallHours.Content.Kit.Effects;

/// <summary>What flies off where a shot lands. The object's forward direction is the way the shot went.</summary>
public static class Impacts
{
    /// <summary>
    /// Goes with blood, sparks and dust alike, drawn in front and gone within 0.09 seconds.
    /// </summary>
    public static readonly ParticleStyle Flash = new(EffectSprite.Star)
    {
        Burst = 1,
        Life = 0.09f,
        Size = (1, 1.4f),
        Growth = 0.5f,
        Tumble = 0,
        InFront = 2,
        Color = Color.Hex(0xFFF4D8),
        Glow = 0.6f,
    };

    /// <summary>A steady point of light that goes with its emitter.</summary>
    public static readonly ParticleStyle Glint = new(EffectSprite.Soft)
    {
        Burst = 1,
        Rate = 2,
        Life = 0.55f,
        FadeOut = 0.1f,
        Glow = 0.7f,
        Attached = true,
    };

    /// <summary>
    /// Leaves backwards and a little up, in a wide cone that starts 10 degrees off the axis.
    /// Shrapnel in Blasts copies it with an upward direction.
    /// </summary>
    public static readonly ParticleStyle Sparks = new(EffectSprite.Streak)
    {
        Burst = 9,
        Life = (0.15f, 0.35f),
        Direction = new(0, 0.4f, -1),
        Spread = (10, 75),
        Speed = (7, 15),
        Drag = 3,
        Gravity = 16,
        Size = (0.09f, 0.13f),
        Stretch = 6,
        Growth = 0.4f,
        Facing = ParticleFacing.Flight,
        Color = Flames.Core,
        EndColor = Flames.Hot,
        Glow = 0.6f,
    };

    /// <summary>
    /// Spray and the blast's Skirt are copies, and both keep its drag and growth unless they say
    /// otherwise.
    /// </summary>
    public static readonly ParticleStyle Dust = new(EffectSprite.Puff)
    {
        Burst = 4,
        Life = (0.35f, 0.6f),
        Direction = new(0, 0.4f, -1),
        Spread = (0, 60),
        Speed = (2, 5),
        Drag = 5,
        Size = (0.3f, 0.45f),
        Growth = 2.2f,
        Tumble = 60,
        Color = Color.Hex(0xC9BFAE).WithAlpha(0.7f),
        FadeOut = 0.7f,
        Lit = true,
    };

    /// <summary>
    /// Droplets and the blast's Rubble inherit its gravity of 24, so changing that alters how blood
    /// and rubble fall as well.
    /// </summary>
    public static readonly ParticleStyle Chips = new(EffectSprite.Shard)
    {
        Burst = 6,
        Life = (0.6f, 0.9f),
        Direction = new(0, 0.8f, -1),
        Spread = (0, 55),
        Speed = (4, 9),
        Drag = 3,
        Gravity = 24,
        Size = (0.12f, 0.22f),
        Tumble = 500,
        Color = Color.Hex(0xA59D90),
        Lit = true,
        Lingers = true,
    };

    // White, as the emitter's tint gives each creature its own blood.
    public static readonly ParticleStyle Droplets = Chips with
    {
        Sprite = EffectSprite.Disc,
        Burst = 10,
        Life = (0.8f, 1.6f),
        Direction = new(0, 0.45f, 1),
        Spread = (0, 42),
        Speed = (4, 13),
        Drag = 4,
        Size = (0.08f, 0.19f),
        Color = Color.White,
    };

    /// <summary>Unlit, so that a hit shows in the dark.</summary>
    public static readonly ParticleStyle Spray = Dust with
    {
        Sprite = EffectSprite.Splat,
        Burst = 2,
        Life = (0.18f, 0.28f),
        Direction = Vector3.UnitZ,
        Size = (0.6f, 0.8f),
        InFront = 1.5f,
        Color = Color.White * 0.9f,
        Lit = false,
    };

    /// <summary>Born well under the emitter, and so always on the ground.</summary>
    public static readonly ParticleStyle Stain = new(EffectSprite.Splat)
    {
        Burst = 1,
        Delay = 0.2f,
        Life = (5, 8),
        Offset = new(0, -4, 1.2f),
        Area = new(1.2f, 0, 1.2f),
        Size = (0.8f, 1.5f),
        Facing = ParticleFacing.Ground,
        Tumble = 0,
        Color = new(0.7f, 0.7f, 0.7f, 0.85f),
        FadeIn = 0.02f,
        Lit = true,
        Lingers = true,
    };

    public static SceneObject AddBlood(this SceneObject parent, Color color, Vector3 at = default, float scale = 1)
    {
        // The flash is left out here because a tint covers all styles of one Particles component.
        SceneObject blood = parent.AddParticles("Blood", at, scale, Stain, Spray, Droplets);
        // Set while the object has just one Particles, so Require can only find the blood. The
        // pale styles take on the creature's colour through it.
        blood.Require<Particles>().Tint = color;
        // A second component keeps the flash its own near-white instead of the blood's colour.
        blood.Add(new Particles(Flash));
        return blood;
    }

    public static SceneObject AddSparks(this SceneObject parent, Vector3 at = default, float scale = 1) =>
        parent.AddParticles("Sparks", at, scale, Flash, Sparks);

    /// <summary>
    /// Chips make this the choice for surfaces that crumble, where AddSparks throws no solid bits.
    /// </summary>
    public static SceneObject AddDust(this SceneObject parent, Vector3 at = default, float scale = 1) =>
        parent.AddParticles("Dust", at, scale, Dust, Chips, Flash);
}
