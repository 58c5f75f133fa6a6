/*
 * Adds rain or snow to a scene object as particles whose rate grows with the heaviness asked for.
 * Rain joins two styles, falling streaks and rings on the ground, which are scaled alike but are
 * not linked drop by drop. The public styles are shared, so each call scales copies of them.
 */
namespace SmallHours.Content.Kit.Effects;

/// <summary>What falls from the sky, over as much ground as the camera sees round the object.</summary>
public static class Weather
{
    /// <summary>
    /// Speed, Life and the height in Offset belong together: 25 to 29 units a second for 0.42
    /// seconds is about 10.5 to 12 units, close to the starting height of 11.
    /// </summary>
    public static readonly ParticleStyle Drops = new(EffectSprite.Streak)
    {
        Rate = 1100,
        Life = 0.42f,
        Offset = new(-2, 11, 1),
        Area = new(50, 2, 34),
        Direction = new(0.32f, -1, -0.05f),
        Speed = (25, 29),
        Size = (0.04f, 0.06f),
        Stretch = 30,
        Facing = ParticleFacing.Flight,
        Color = Color.Hex(0xE4EEFF).WithAlpha(0.75f),
        FadeIn = 0.15f,
        FadeOut = 0,
        Glow = 0.7f,
        Lit = true,
    };

    public static readonly ParticleStyle Splashes = new(EffectSprite.Ring)
    {
        Rate = 520,
        Life = (0.25f, 0.4f),
        Offset = new(0, 0, 3),
        Area = new(50, 0, 32),
        Size = (0.08f, 0.13f),
        Growth = 4.5f,
        Facing = ParticleFacing.Ground,
        Color = Color.Hex(0xE4EEFF).WithAlpha(0.55f),
        FadeOut = 0.7f,
        Glow = 0.7f,
        Lit = true,
    };

    public static readonly ParticleStyle Flakes = new(EffectSprite.Disc)
    {
        Rate = 260,
        Life = 3,
        Offset = new(-3, 11, 1),
        Area = new(62, 4, 46),
        Direction = new(0.5f, -1, -0.1f),
        Spread = (0, 18),
        Speed = (3.5f, 5),
        Size = (0.07f, 0.15f),
        FadeIn = 0.15f,
        Glow = 0.3f,
        Lit = true,
    };

    /// <param name="heaviness">1 is a steady downpour.</param>
    public static SceneObject AddRain(this SceneObject parent, float heaviness = 1) =>
        parent.AddParticles("Rain", default, 1, Heavier(Splashes, heaviness), Heavier(Drops, heaviness));

    /// <inheritdoc cref="AddRain"/>
    public static SceneObject AddSnow(this SceneObject parent, float heaviness = 1) =>
        parent.AddParticles("Snow", default, 1, Heavier(Flakes, heaviness));

    /// <summary>
    /// Changes the rate alone: a heaviness of 0.5 turns 1100 drops into 550 and 520 splashes into
    /// 260.
    /// </summary>
    private static ParticleStyle Heavier(ParticleStyle style, float heaviness) =>
        style with
        {
            Rate = style.Rate * heaviness,
        };
}
