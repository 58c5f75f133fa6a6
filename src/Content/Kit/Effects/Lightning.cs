/*
 * Builds two electric effects, a single burst and a continuing ball, as scene objects that each
 * carry two particle components. The first holds the styles to be tinted and takes the caller's
 * colour; the second is left untinted and keeps the colours of the shared impact flash. The
 * private styles are copies with a few values changed, so an edit to their source carries over to
 * them.
 */
namespace SmallHours.Content.Kit.Effects;

/// <summary>Electricity, and any other energy. The styles are white, for the emitter's tint to colour.</summary>
public static class Lightning
{
    public static readonly Color Blue = Color.Hex(0x58A0FF);
    public static readonly Color Violet = Color.Hex(0xA878FF);

    public static readonly ParticleStyle Glare = new(EffectSprite.Soft)
    {
        Burst = 1,
        Life = 0.14f,
        Size = 2.4f,
        InFront = 2,
        FadeOut = 0.7f,
        Glow = 0.7f,
    };

    /// <summary>
    /// Keeps Glare's Burst, InFront and FadeOut. Static fields initialise in textual order, so this
    /// must stay below Glare.
    /// </summary>
    private static readonly ParticleStyle Halo = Glare with
    {
        Sprite = EffectSprite.Ring,
        Life = 0.22f,
        Size = 0.5f,
        Growth = 4,
        Glow = 0.5f,
    };

    /// <summary>
    /// White with no end colour, so that the tint alone decides the hue.
    /// </summary>
    private static readonly ParticleStyle Sparks = Impacts.Sparks with
    {
        Spread = (0, 180),
        Speed = (5, 11),
        Gravity = 0,
        Drag = 6,
        Color = Color.White,
        EndColor = null,
        Glow = 0.4f,
        Lingers = true,
    };

    private static readonly ParticleStyle Twinkle = Impacts.Flash with { Burst = 1, Rate = 30, Attached = true };

    /// <summary>One burst at each activation.</summary>
    public static SceneObject AddDischarge(this SceneObject parent, Color color, float scale, Vector3 at = default)
    {
        SceneObject burst = parent.AddParticles("Discharge", at, scale, Glare, Halo, Sparks);
        // Set while the object has just one Particles for Require to find.
        burst.Require<Particles>().Tint = color;
        burst.Add(new Particles(Impacts.Flash));
        return burst;
    }

    /// <summary>A spitting ball, for as long as it is shown.</summary>
    public static SceneObject AddCrackle(this SceneObject parent, Color color, float scale, Vector3 at = default)
    {
        SceneObject ball = parent.AddParticles(
            "Crackle",
            at,
            scale,
            Impacts.Glint with
            {
                Size = 2,
            },
            Sparks with
            {
                Burst = 0,
                Rate = 30,
            }
        );
        ball.Require<Particles>().Tint = color;
        ball.Add(new Particles(Twinkle));
        return ball;
    }
}
