/*
 * Keeps the fire colours and styles shared by lasting fires, blasts and impacts. AddFire layers
 * smoke, halo, tongues, heart and embers on one child object and can add a light, while AddSmoke
 * uses the smoke alone. The styles emit at a rate rather than in a burst, so they keep going while
 * the object is active. The colours come first because the styles below read them as they are set.
 */
namespace SmallHours.Content.Kit.Effects;

/// <summary>Things that burn. At scale 1 a fire fills the mouth of an oil drum.</summary>
public static class Flames
{
    /// <summary>
    /// Becomes the name of each object AddFire makes, so a search by name depends on it.
    /// </summary>
    public const string FireName = "Fire";

    public static readonly Color Hot = Color.Hex(0xFFA238);
    public static readonly Color Cooling = Color.Hex(0xE03810);
    public static readonly Color Core = Color.Hex(0xFFE070);
    /// <summary>
    /// Lights both fires and explosions, so a change here shows in both.
    /// </summary>
    public static readonly Color Firelight = Color.FromLinear(1, 0.36f, 0.09f);

    public static readonly ParticleStyle Tongues = new(EffectSprite.Flame)
    {
        Rate = 24,
        Life = (0.45f, 0.7f),
        Offset = new(0, 0.35f, 0),
        Area = new(0.75f, 0, 0.75f),
        Speed = (1.3f, 2.3f),
        Spread = (0, 9),
        Size = (0.6f, 0.95f),
        Stretch = 1.8f,
        Growth = 0.2f,
        Color = Hot,
        EndColor = Cooling,
        FadeIn = 0.12f,
        FadeOut = 0.15f,
        Glow = 0.15f,
    };

    /// <summary>
    /// The inner flame: narrower, slower and shorter-lived than Tongues. It fades from Core to Hot,
    /// the colour Tongues begin with, so the two layers join.
    /// </summary>
    public static readonly ParticleStyle Heart = Tongues with
    {
        Rate = 14,
        Life = (0.3f, 0.45f),
        Area = new(0.5f, 0, 0.5f),
        Speed = (0.7f, 1.3f),
        Size = (0.45f, 0.65f),
        Color = Core,
        EndColor = Hot,
    };

    public static readonly ParticleStyle Embers = new(EffectSprite.Disc)
    {
        Rate = 6,
        Life = (0.8f, 1.5f),
        Offset = new(0, 0.6f, 0),
        Area = new(0.7f, 0.3f, 0.7f),
        Speed = (1.5f, 3),
        Spread = (0, 25),
        Size = (0.05f, 0.09f),
        Color = Core,
        EndColor = Cooling,
        Glow = 0.7f,
    };

    public static readonly ParticleStyle Smoke = new(EffectSprite.Puff)
    {
        Rate = 3,
        Life = (1.8f, 2.6f),
        Offset = new(0, 1.5f, 0),
        Area = new(0.5f, 0, 0.5f),
        Direction = new(0.3f, 1, 0.15f),
        Speed = (1.1f, 1.6f),
        Spread = (0, 14),
        Size = (0.4f, 0.6f),
        Growth = 2.3f,
        Tumble = 25,
        Color = Color.Hex(0x4A4648).WithAlpha(0.4f),
        FadeIn = 0.2f,
        FadeOut = 0.6f,
        Lit = true,
    };

    /// <summary>
    /// Three a second, each living 0.67 seconds, keeps about two alive. Each brightens for half its
    /// life and dims for the other half, so one rises as the last falls and the glow stays even.
    /// </summary>
    private static readonly ParticleStyle Halo = new(EffectSprite.Soft)
    {
        Rate = 3,
        Life = 0.67f,
        Offset = new(0, 0.7f, 0),
        Size = 2.6f,
        Color = Color.Hex(0xFF6A20).WithAlpha(0.3f),
        FadeIn = 0.5f,
        FadeOut = 0.5f,
        Glow = 1,
    };

    public static SceneObject AddFire(
        this SceneObject parent,
        Vector3 at = default,
        float scale = 1,
        bool castsLight = true
    )
    {
        SceneObject fire = parent.AddParticles(FireName, at, scale, Smoke, Halo, Tongues, Heart, Embers);
        // Without the light the particles are unchanged. At scale 2 the light has intensity 28 and
        // range 12.
        if (castsLight)
            LightPulse.AddTo(fire, new(0, 1.2f, 0), Firelight, intensity: 14 * scale, range: 8 + 2 * scale);
        return fire;
    }

    public static SceneObject AddSmoke(this SceneObject parent, Vector3 at = default, float scale = 1) =>
        parent.AddParticles("Smoke", at, scale, Smoke);
}
