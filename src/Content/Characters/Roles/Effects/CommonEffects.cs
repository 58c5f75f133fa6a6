/*
 * Registers the short effects played on a character under one folder: numbered blows, supplies,
 * the revive and the ailment signs that AilmentMarkers draws. Register pairs each id with a build
 * method, and its local Add wraps that method into a template. The builders share a few base
 * styles and vary them by copying, so an edit to Burst, Cloud, Ripple or Rising shows in several
 * effects at once. Strike gives most blows their colour and flash, and Refresh does the same
 * service for food, drink and drugs.
 */
using SmallHours.Content.Kit.Effects;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Characters.Roles;

/// <summary>The rows of the common-effect table: blows, supplies and the revive. Each stands at its bearer's feet.</summary>
internal static class CommonEffects
{
    public static readonly Color Venom = Color.Hex(0x8CE040);
    public static readonly Color Frost = Color.Hex(0x8FD8FF);
    public static readonly Color Curse = Color.Hex(0xA860F0);
    public static readonly Color Gilt = Color.Hex(0xFFD050);

    private const string Folder = @"Effect\Common\";
    /// <summary>
    /// Revive works out its emission times from this, so that its last particles are gone by the
    /// end.
    /// </summary>
    private const float SparedSeconds = 4.6f;

    private static readonly Vector3 Chest = new(0, 1.6f, 0);
    private static readonly Color Blood = Color.Hex(0xC02A28);

    /// <summary>
    /// A spread that reaches 180 degrees throws the sparks to all sides instead of in a cone.
    /// </summary>
    private static readonly ParticleStyle Burst = Impacts.Sparks with
    {
        Burst = 12,
        Spread = (0, 180),
        Speed = (6, 11),
        Size = 0.15f,
    };

    private static readonly ParticleStyle Cloud = Impacts.Dust with
    {
        Burst = 6,
        Spread = (0, 180),
        Speed = (5, 8),
        Lit = false,
    };

    /// <summary>
    /// The ring lies flat, and the small offset lifts it off the ground plane that it would
    /// otherwise share.
    /// </summary>
    private static readonly ParticleStyle Ripple = new(EffectSprite.Ring)
    {
        Burst = 1,
        Life = 0.6f,
        Offset = new(0, 0.12f, 0),
        Size = 1.2f,
        Growth = 4,
        Facing = ParticleFacing.Ground,
        FadeOut = 0.7f,
        Glow = 0.5f,
        Attached = true,
    };

    /// <summary>
    /// Carries its own offset of 1.2 and a tall area, so its users place it at the feet and the
    /// motes still rise around the body.
    /// </summary>
    private static readonly ParticleStyle Rising = new(EffectSprite.Star)
    {
        Burst = 4,
        Rate = 18,
        Duration = 0.7f,
        Life = (0.6f, 0.9f),
        Offset = new(0, 1.2f, 0),
        Area = new(2, 1.6f, 2),
        Speed = (2, 3),
        Size = (0.4f, 0.65f),
        FadeIn = 0.15f,
        Glow = 0.3f,
        Attached = true,
    };

    public static void Register(ResourceLibrary library)
    {
        // The place in this array is the number in the id: Claw serves HitEffect0 and HitEffect1,
        // and Blast is HitEffect4. Inserting a blow anywhere but at the end renumbers those after
        // it.
        Action<SceneObject>[] blows = [Claw, Claw, Shock, Chill, Blast, Sicken, Hex, Pang];
        foreach (var (number, blow) in blows.Index())
            Add(FormattableString.Invariant($"HitEffect{number}"), blow);

        Add("Revive", Revive);
        Add("UseDrug", root => Refresh(root, Color.Hex(0x58F090), Rising with { Sprite = EffectSprite.Cross }));
        Add("UseFood", root => Refresh(root, Color.Hex(0xFFAE45), Rising));
        Add("UseDrink", root => Refresh(root, Color.Hex(0x50D8F0), Rising with { Sprite = EffectSprite.Ring }));

        // These ids are the names of enum members, so renaming a member of BuffType changes the
        // resource path too.
        Add(nameof(BuffType.SubSpeed), AilmentMarkers.Slow);
        Add(nameof(BuffType.GrowBlind), AilmentMarkers.Blind);
        Add(nameof(BuffType.Dizzy), AilmentMarkers.Dizzy);
        Add(nameof(BuffType.Poisoning), AilmentMarkers.Poison);
        Add(nameof(BuffType.StealMoney), AilmentMarkers.Theft);
        Add(nameof(BuffType.BrokenTendon), AilmentMarkers.Lame);

        // Hidden until placed, or a new copy would leave its first splash at the origin.
        void Add(string id, Action<SceneObject> build) =>
            library.AddTemplate(
                Folder + id,
                root =>
                {
                    root.Active = false;
                    build(root);
                }
            );
    }

    private static void Claw(SceneObject root)
    {
        // Half a turn about the upright axis sends the blood the opposite way from AddBlood's own
        // heading.
        root.AddBlood(Blood, Chest).LocalEuler = new(0, 180, 0);
        Strike(root, Color.Hex(0xFF5040), Burst with { Burst = 5 });
    }

    private static void Shock(SceneObject root)
    {
        // Without gravity the stretched sparks fly in straight lines, like a discharge.
        Strike(root, Color.Hex(0xC8E4FF), Burst with { Burst = 20, Gravity = 0, Stretch = 9 });
        LightPulse.AddTo(root, Chest * 2, Frost, 12, 8, flashSeconds: 0.25f);
    }

    private static void Chill(SceneObject root) =>
        Strike(
            root,
            Frost,
            Cloud,
            Impacts.Chips with
            {
                Spread = (0, 180),
                Burst = 10,
                Size = (0.2f, 0.35f),
                Lit = false,
            }
        );

    private static void Blast(SceneObject root)
    {
        Strike(root, Flames.Hot, Burst);
        // Soot is added apart from Strike, which would repaint it in the colour of the flames.
        root.AddParticles("Soot", Chest, 1.2f, Cloud with { Color = Palette.Dark.WithAlpha(0.7f) });
    }

    private static void Sicken(SceneObject root) => Strike(root, Venom, Cloud with { Burst = 4 });

    /// <summary>
    /// Strike paints cloud and sparks alike, so both come out in the curse's colour.
    /// </summary>
    private static void Hex(SceneObject root) => Strike(root, Curse, Cloud, Burst);

    // Hunger closes in, where a blow bursts out.
    private static void Pang(SceneObject root) =>
        root.AddParticles(
            "Pang",
            Chest * 0.8f,
            1,
            Ripple with
            {
                Facing = ParticleFacing.Camera,
                Size = 4,
                Growth = 0.2f,
                FadeIn = 0.3f,
                Color = Palette.Orange,
            }
        );

    /// <summary>
    /// Recolours copies, so the shared styles stay as they are. EndColor is cleared as well, or a
    /// base style's own end colour would show through as the particles age. The flash is appended
    /// after the recolouring and keeps its look.
    /// </summary>
    private static void Strike(SceneObject root, Color color, params ParticleStyle[] styles) =>
        root.AddParticles(
            "Strike",
            Chest,
            1.25f,
            [.. styles.Select(style => style with { Color = color, EndColor = null }), Impacts.Flash]
        );

    /// <summary>
    /// The ring and the motes bring their own offsets, so both start from the root's origin.
    /// </summary>
    private static void Refresh(SceneObject root, Color color, ParticleStyle motes) =>
        root.AddParticles("Motes", default, 1, Ripple with { Color = color }, motes with { Color = color });

    // It lasts as long as nothing can hurt the role.
    private static void Revive(SceneObject root)
    {
        // A ring emitted at the last moment still lives 0.6 seconds, so emission stops at 4.6 -
        // 0.6 = 4 seconds. Two rings a second, each living 0.6, overlap by 0.1 and leave no gap.
        // Giving the shield another Life means subtracting that one instead.
        ParticleStyle shield = Ripple with
        {
            Rate = 2,
            Duration = SparedSeconds - Ripple.Life.Most,
            Offset = Chest * 0.85f,
            Size = 3.6f,
            Growth = 1.15f,
            Facing = ParticleFacing.Camera,
            FadeIn = 0.3f,
            Color = Gilt.WithAlpha(0.55f),
        };
        // Rays live up to 0.9 seconds and are emitted for 3.6, so the last is gone by 4.5, just
        // inside the span.
        ParticleStyle rays = Rising with
        {
            Sprite = EffectSprite.Streak,
            Burst = 14,
            Duration = SparedSeconds - 1,
            Speed = (3, 6),
            Size = 0.14f,
            Stretch = 9,
            Facing = ParticleFacing.Flight,
            Color = Gilt,
        };
        root.AddParticles("Glory", default, 1, Ripple with { Growth = 10, Life = 0.9f, Color = Gilt }, shield, rays);
        LightPulse.AddTo(root, Chest * 2.5f, Gilt, 14, 10, flashSeconds: 1.2f);
    }
}
