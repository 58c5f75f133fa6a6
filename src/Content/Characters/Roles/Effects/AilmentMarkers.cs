/*
 * Builds the signs that the ailment rows of CommonEffects register, each method adding its
 * children to the root it is given. Dizzy, Lame and Slow hang a glowing mesh on the root through
 * Show, while Blind, Poison and Theft are made of particles alone. The meshes come from Circle,
 * which repeats one drawing around the upright axis. Most of the particle styles are variations on
 * Fumes, so a change there reaches Slow, Blind and Poison together.
 */
using SmallHours.Content.Kit.Effects;
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Characters.Roles.CommonEffects;

namespace SmallHours.Content.Characters.Roles;

/// <summary>What shows on a character until its ailment ends. Each has a colour, a shape and a height of its own.</summary>
internal static class AilmentMarkers
{
    /// <summary>
    /// Other heights are taken as shares of this one: the stars circle at 1.3 times it, 3.12, and
    /// the poison bubbles start from 0.6 of it, 1.44.
    /// </summary>
    private static readonly Vector3 Brow = new(0, 2.4f, 0);

    /// <summary>
    /// Four poses a quarter turn apart, 0, 90, 180 and 270 degrees, with the cycle leading back to
    /// the first. Small steps matter: a single step of 360 degrees would begin and end in the same
    /// pose and show no turning.
    /// </summary>
    private static readonly AnimationGraph Circling = new(
        "Circling",
        new GraphLayer([
            new(
                "Turn",
                Clip.Cycle(1.1f, [.. Enumerable.Range(0, 4).Select(i => Pose.Rest.Turn(Pose.Self, 0, 90 * i))])
            ),
        ])
    );

    private static readonly Mesh Stars = Circle(
        "Dizzy stars",
        3,
        m =>
        {
            // Each ray starts at the star's centre, 0.85 out from the axis, and ends 0.38 from it.
            // The same offset is added to both ends, or the rays would point back at the axis.
            for (int ray = 0; ray < 5; ray++)
                m.Rod(
                    new(0, 0, 0.85f),
                    MeshBuilder.Spoke(ray, 5).AtHeight(0) * 0.38f + Vector3.UnitZ * 0.85f,
                    0.13f,
                    Gilt,
                    4,
                    0
                );
        }
    );

    /// <summary>
    /// Shards lean outward, from 0.6 at the ground to 1.05 at the tip, and the dice give each its
    /// own height so that the ring looks ragged.
    /// </summary>
    private static readonly Mesh Ice = Circle(
        "Clinging ice",
        9,
        m => m.Rod(new(0, 0, 0.6f), new(0, m.Dice.Range(0.5f, 1), 1.05f), 0.22f, m.Vary(Frost * 0.85f), 4, 0)
    );

    private static readonly Mesh Jaws = Circle(
        "Laming jaws",
        10,
        m =>
        {
            // Ten blocks stand 36 degrees apart at radius 1.1, where closing the ring takes a
            // width of about 0.715. At 0.74 they overlap slightly; fewer or narrower blocks would
            // leave gaps.
            m.Block(new(0, 0.12f, 1.1f), new(0.74f, 0.14f, 0.14f), Palette.Red * 1.2f);
            // The teeth rise from the ring and lean inward, from 1.1 to 0.6, closing on the legs.
            m.Rod(new(0, 0.12f, 1.1f), new(0, 0.6f, 0.6f), 0.17f, Color.Hex(0xFF5040), 4, 0);
        }
    );

    private static readonly ParticleStyle Fumes = new(EffectSprite.Puff)
    {
        Burst = 3,
        Rate = 10,
        Life = (0.7f, 1),
        Area = new(1.1f, 0.3f, 1.1f),
        Size = (0.5f, 0.7f),
        Growth = 1.5f,
        Tumble = 60,
        FadeIn = 0.2f,
        FadeOut = 0.5f,
        Attached = true,
    };

    /// <summary>
    /// Show returns the sign's own object, so the machine turns the stars and leaves the character
    /// alone.
    /// </summary>
    public static void Dizzy(SceneObject root) => Show(root, Stars, Brow * 1.3f).Add(new AnimationMachine(Circling));

    public static void Lame(SceneObject root) => Show(root, Jaws, default);

    public static void Slow(SceneObject root)
    {
        Show(root, Ice, default);
        // Fumes is attached to its bearer; the mist turns that off, so puffs stay behind where a
        // slowed character has walked.
        root.AddParticles("Mist", new(0, 0.3f, 0), 1, Fumes with { Color = Frost.WithAlpha(0.3f), Attached = false });
    }

    public static void Blind(SceneObject root) =>
        root.AddParticles(
            "Gloom",
            Brow,
            1,
            Fumes with
            {
                Rate = 24,
                Area = new(1.5f, 0.9f, 1.5f),
                Size = (0.7f, 1),
                Color = Color.Hex(0x3A1E5C),
            },
            Fumes with
            {
                Sprite = EffectSprite.Star,
                Rate = 6,
                Area = new(1.8f, 0.8f, 1.8f),
                Color = Curse,
                Glow = 0.6f,
            }
        );

    public static void Poison(SceneObject root) =>
        root.AddParticles(
            "Bubbles",
            Brow * 0.6f,
            1,
            Fumes with
            {
                Speed = 1,
                Rate = 6,
                Area = new(1.7f, 1, 1.7f),
                Color = Venom.WithAlpha(0.6f),
            },
            Fumes with
            {
                Sprite = EffectSprite.Ring,
                Speed = (1.5f, 2.6f),
                Area = new(1.5f),
                Rate = 16,
                Size = (0.35f, 0.65f),
                Color = Venom,
                Glow = 0.3f,
            }
        );

    /// <summary>
    /// Coins fly up in a burst of 10, then at 14 a second for 0.6 seconds, which adds about 8 more.
    /// </summary>
    public static void Theft(SceneObject root) =>
        root.AddParticles(
            "Coins",
            Brow * 0.6f,
            1,
            Impacts.Chips with
            {
                Sprite = EffectSprite.Disc,
                Burst = 10,
                Rate = 14,
                Duration = 0.6f,
                Direction = Vector3.UnitY,
                Speed = (8, 12),
                Size = 0.36f,
                Color = Gilt,
                Lit = false,
            }
        );

    /// <summary>
    /// Add gives back the model, so Owner is what leads to the new child for callers that add more
    /// to it.
    /// </summary>
    private static SceneObject Show(SceneObject root, Mesh mesh, Vector3 at) =>
        root.AddChild("Sign", at).Add(new Model(mesh, Materials.Solid) { CastsShadow = false }).Owner;

    private static Mesh Circle(string name, int count, Action<MeshBuilder> drawOne) =>
        MeshBuilder.Plain(
            name,
            m =>
            {
                using MeshBuilder.Scope glow = m.Glowing(0.7f);
                for (int i = 0; i < count; i++)
                {
                    // The scope closes on every pass, so the turns do not add up: with a count of
                    // 3 the copies stand at 0, 120 and 240 degrees. The float 360f keeps the
                    // division from being cut to whole degrees.
                    using (m.At(0, 0, 0, yaw: 360f * i / count))
                        drawOne(m);
                }
            }
        );
}
