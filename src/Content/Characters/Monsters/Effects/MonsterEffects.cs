/*
 * Defines the particle styles of monster attacks and the methods that hang them on a monster ahead
 * of time. AddInactive makes the hidden object, AddTinted fills it with particles scaled from the
 * kit's drawn radius, and the effect plays once someone activates it. Splash, discharge, quake,
 * portal and pillar go this way, while the fiery blast and the spurt fill the hidden object
 * themselves. Styles are copies of kit styles or of earlier ones here, so a style must stay below
 * the one it copies.
 */
using SmallHours.Content.Kit.Effects;

namespace SmallHours.Content.Characters.Monsters;

/// <summary>What shows when a monster strikes, spits, bursts or falls. Each adds an inactive child that plays when shown.</summary>
internal static class MonsterEffects
{
    // Styles are white and drawn for the kit's blast radius: the emitter's tint and scale make them each monster's own.
    private const float Drawn = Blasts.DrawnRadius;

    /// <summary>
    /// White in place of the shockwave's own colour, so the tint decides it; AddQuake uses the
    /// kit's version instead.
    /// </summary>
    private static readonly ParticleStyle Ripple = Blasts.Shockwave with { Color = Color.White, Glow = 0.5f };

    /// <summary>
    /// Grey rather than white, which darkens whatever tint it is given and sets the puddle apart
    /// from the brighter vapour and drops.
    /// </summary>
    private static readonly ParticleStyle Puddle = Blasts.Scorch with
    {
        Life = 2.4f,
        Size = 3,
        Growth = 2.6f,
        Color = new(0.62f, 0.62f, 0.62f, 0.75f),
        FadeOut = 0.6f,
        Glow = 0.1f,
    };

    /// <summary>
    /// Thrown up and outward, 10 to 65 degrees from upright, and slowed by drag. Being unlit keeps
    /// the tint at full strength in dark places.
    /// </summary>
    private static readonly ParticleStyle Gobbets = Impacts.Droplets with
    {
        Burst = 24,
        Life = (0.6f, 1),
        Offset = new(0, 0.6f, 0),
        Direction = Vector3.UnitY,
        Spread = (10, 65),
        Speed = (9, 19),
        Drag = 3,
        Size = (0.25f, 0.55f),
        Lit = false,
    };

    /// <summary>
    /// The end colour is grey so that the tint darkens as the cloud thins. Delay is cleared to make
    /// the cloud start with the splash.
    /// </summary>
    private static readonly ParticleStyle Vapour = Blasts.Billows with
    {
        Burst = 9,
        Delay = 0,
        Life = (0.6f, 1),
        Color = Color.White.WithAlpha(0.7f),
        EndColor = new(0.5f, 0.5f, 0.5f, 0.3f),
        Lit = false,
    };

    /// <summary>
    /// Spread is measured from straight up, so 78 to 88 degrees sends the dust out almost flat, 2
    /// to 12 degrees above the ground.
    /// </summary>
    private static readonly ParticleStyle GroundDust = Impacts.Dust with
    {
        Burst = 14,
        Life = (0.5f, 0.8f),
        Offset = new(0, 0.4f, 0),
        Direction = Vector3.UnitY,
        Spread = (78, 88),
        Speed = (13, 19),
        Size = (0.6f, 0.9f),
    };

    private static readonly ParticleStyle Rubble = Impacts.Chips with
    {
        Burst = 14,
        Direction = Vector3.UnitY,
        Area = new(2, 0, 2),
        Speed = (8, 16),
        Size = (0.25f, 0.5f),
    };

    /// <summary>
    /// Short lives and a long stretch turn the shards into sparks. The end colour is removed, as it
    /// would pull them away from the tint.
    /// </summary>
    private static readonly ParticleStyle Arcs = Blasts.Shrapnel with
    {
        Burst = 30,
        Offset = new(0, 1.8f, 0),
        Spread = (50, 110),
        Life = (0.2f, 0.35f),
        Size = (0.16f, 0.26f),
        Stretch = 9,
        Color = Color.White,
        EndColor = null,
    };

    private static readonly ParticleStyle Flare = Impacts.Flash with
    {
        Life = 0.2f,
        Offset = new(0, 1.8f, 0),
        Size = 6,
        Color = Color.White,
    };

    /// <summary>
    /// The burst shows a ring at once instead of waiting for the rate, and then 6 a second living
    /// 0.7 seconds keep about four overlapping. Size is a diameter, hence twice the drawn radius.
    /// </summary>
    private static readonly ParticleStyle Whirl = new(EffectSprite.Ring)
    {
        Burst = 1,
        Rate = 6,
        Life = 0.7f,
        Offset = new(0, 0.15f, 0),
        Size = 2 * Drawn,
        Growth = 0.1f,
        Facing = ParticleFacing.Ground,
        FadeIn = 0.2f,
        Glow = 0.7f,
        Attached = true,
    };

    /// <summary>
    /// No burst, only a steady rate, so the streaks rise for as long as the effect is shown.
    /// </summary>
    private static readonly ParticleStyle Updraught = new(EffectSprite.Streak)
    {
        Rate = 60,
        Life = (0.3f, 0.6f),
        Area = new(Drawn * 1.2f, 0, Drawn * 1.2f),
        Speed = (10, 18),
        Size = (0.2f, 0.4f),
        Stretch = 9,
        Facing = ParticleFacing.Flight,
        Glow = 0.8f,
    };

    /// <summary>
    /// Waits 0.45 seconds before it spreads, so that the body has time to go down first.
    /// </summary>
    private static readonly ParticleStyle Pool = Impacts.Stain with
    {
        Delay = 0.45f,
        Life = 6,
        Offset = new(0, -4, 0),
        Area = default,
        Size = 1.8f,
        Growth = 2.6f,
        Color = Color.Hex(0x66191A).WithAlpha(0.9f),
    };

    /// <summary>
    /// A weaker copy of the ground dust, held back by half a second to come with the fall of the
    /// body.
    /// </summary>
    private static readonly ParticleStyle Settling = GroundDust with
    {
        Burst = 5,
        Delay = 0.5f,
        Speed = (4, 7),
        Size = (0.3f, 0.45f),
    };

    /// <summary>
    /// The object is made inactive before it joins the parent, so nothing on it starts to play when
    /// it is added. GroundWarning uses this too.
    /// </summary>
    public static SceneObject AddInactive(this SceneObject parent, string name, Vector3 at = default) =>
        parent.AddChild(new SceneObject(name) { LocalPosition = at, Active = false });

    public static SceneObject AddSplash(this SceneObject parent, float radius, Color color) =>
        parent.AddTinted("Splash", radius, color, Puddle, Ripple, Vapour, Gobbets);

    public static SceneObject AddDischarge(this SceneObject parent, float radius, Color color) =>
        parent.AddTinted("Discharge", radius, color, Ripple, Arcs, Flare);

    /// <summary>
    /// White leaves the styles in their own colours, since broken ground looks the same whoever
    /// strikes it.
    /// </summary>
    public static SceneObject AddQuake(this SceneObject parent, float radius) =>
        parent.AddTinted("Quake", radius, Color.White, Blasts.Shockwave, GroundDust, Rubble);

    /// <summary>
    /// AddExplosion returns what it added under the new object, so Parent steps back up to the
    /// inactive object, the one that callers have to activate.
    /// </summary>
    public static SceneObject AddFieryBlast(this SceneObject parent, float radius) =>
        parent.AddInactive("Blast").AddExplosion(radius).Parent!;

    /// <summary>It lasts as long as it is shown.</summary>
    public static SceneObject AddPortal(this SceneObject parent, float radius, Color color) =>
        parent.AddTinted("Portal", radius, color, Whirl);

    /// <inheritdoc cref="AddPortal"/>
    public static SceneObject AddPillar(this SceneObject parent, float radius, Color color) =>
        parent.AddTinted("Pillar", radius, color, Updraught, Flare);

    /// <summary>A spray from the mouth or the muzzle.</summary>
    public static SceneObject AddSpurt(this SceneObject parent, Vector3 at, Color color)
    {
        // The only effect here that takes a place and no radius, so its particles keep the size of
        // the kit's styles.
        SceneObject spurt = parent.AddInactive("Spurt", at);
        spurt.Add(new Particles(Impacts.Spray, Impacts.Droplets, Impacts.Flash) { Tint = color });
        return spurt;
    }

    /// <summary>Fills the template of what spreads under a body.</summary>
    public static void BuildDeadEffect(SceneObject root) => root.Add(new Particles(Pool, Settling));

    // The scale is on a child, so that the rules can detach and place the effect without disturbing it.
    private static SceneObject AddTinted(
        this SceneObject parent,
        string name,
        float radius,
        Color color,
        params ParticleStyle[] styles
    )
    {
        SceneObject effect = parent.AddInactive(name);
        // Scales by the radius asked for over the radius drawn: twice the drawn radius gives a
        // scale of 2. The tint goes on the particle component and so colours all the styles at
        // once.
        effect.AddParticles("Particles", default, radius / Drawn, styles).Require<Particles>().Tint = color;
        return effect;
    }
}
