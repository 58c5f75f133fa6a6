/*
 * Pairs a mesh with a trail of particles for each kind of thrown thing, and AddTo hangs the two
 * under a parent as its visible part. Most are white so that the tint given to AddTo colours them,
 * while Rocket and Fissure bring colours of their own. The shared instances are initialised from
 * top to bottom, and some use earlier ones, so their order matters.
 */
using SmallHours.Content.Kit.Effects;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Characters.Monsters;

/// <summary>How something that a monster throws looks in the air, flying along +Z. Its harm gives it its colour.</summary>
internal sealed record Missile(Mesh Mesh, ParticleStyle Wake)
{
    /// <summary>
    /// The base that most wakes copy. It has to stay above them, since static initialisers run in
    /// the order written and a copy of an unset style would fail.
    /// </summary>
    private static readonly ParticleStyle Haze = new(EffectSprite.Soft)
    {
        Rate = 34,
        Life = (0.25f, 0.45f),
        Area = new(0.3f),
        Size = (0.8f, 1.2f),
        Growth = 0.3f,
        Color = Color.White.WithAlpha(0.7f),
        Glow = 0.6f,
    };

    public static Missile Glob { get; } =
        new(Glowing("Glob", m => m.Ball(default, 0.4f, Color.White * 0.75f, Color.White, jitter: 0.15f)), Haze);

    public static Missile Wisp { get; } =
        new(
            Glowing("Wisp", m => m.Ball(default, 0.3f, Color.White)),
            Haze with
            {
                Sprite = EffectSprite.Flame,
                Gravity = -4,
                Stretch = 1.4f,
            }
        );

    /// <summary>
    /// Borrows the mesh of Wisp and must therefore come after it. Few particles that grow quickly
    /// from a point make separate rings in place of a haze.
    /// </summary>
    public static Missile Cry { get; } =
        new(Wisp.Mesh, Haze with { Sprite = EffectSprite.Ring, Rate = 12, Size = 0.8f, Growth = 3.6f, Area = default });

    public static Missile Icicle { get; } =
        new(
            Glowing(
                "Icicle",
                m =>
                {
                    // A lathe turns round the upright axis, so the pitch of 90 lays it along the
                    // line of flight. The widest point is behind the middle, which leaves a long
                    // tip of 1.1 in front.
                    using (m.At(0, 0, 0, pitch: 90))
                        m.Lathe(default, 5, Color.White, (0, -1), (0.26f, -0.5f), (0, 1.1f));
                }
            ),
            Haze with
            {
                Sprite = EffectSprite.Star,
                Tumble = 90,
            }
        );

    public static Missile Rocket { get; } =
        new(
            MeshBuilder.Loose(
                "Blasting rocket",
                m =>
                {
                    // Ends at z = 0.3, exactly where the nose begins, so the two must be moved
                    // together.
                    m.Rod(new(0, 0, -0.6f), new(0, 0, 0.3f), 0.22f, Palette.Cream);
                    // An end radius of 0 makes the nose a point, and its start is wider than the
                    // body, 0.27 against 0.22, which leaves a lip.
                    m.Rod(new(0, 0, 0.3f), new(0, 0, 0.85f), 0.27f, Palette.Red * 1.2f, endRadius: 0);
                    m.Block(new(0, 0, -0.5f), new(0.85f, 0.06f, 0.3f), Palette.Red);
                }
            ),
            Haze with
            {
                Sprite = EffectSprite.Puff,
                Offset = new(0, 0, -0.8f),
                Size = (0.4f, 0.6f),
                Growth = 2,
                Color = Color.White,
                EndColor = Palette.Steel * 0.6f,
                Glow = 0.2f,
            }
        );

    /// <summary>A ridge of broken ground.</summary>
    public static Missile Fissure { get; } =
        new(
            MeshBuilder.Loose(
                "Fissure",
                m =>
                {
                    // Seven spikes from side to side, symmetrical about the middle one.
                    for (int i = -3; i <= 3; i++)
                    {
                        // The ridge falls away from its middle: height 1.9 at i = 0 and 1.9 - 0.9
                        // = 1 at i = 3, where the root is also 1.26 to the side and 0.9 back,
                        // making an arrowhead.
                        Vector3 reach = new(i * 0.12f, 1.9f - Math.Abs(i) * 0.3f, 0.5f);
                        Growths.Spike(
                            m,
                            new(i * 0.42f, -0.2f, -Math.Abs(i) * 0.3f),
                            reach,
                            0.45f,
                            m.Vary(Palette.Paving)
                        );
                    }
                }
            ),
            Impacts.Dust with
            {
                Burst = 0,
                Rate = 50,
                Area = new(2.6f, 0.4f, 0.6f),
                Size = (0.5f, 0.8f),
            }
        );

    /// <summary>
    /// The parent does the moving; this only adds a child at a fixed height, whose scale applies to
    /// mesh and wake together.
    /// </summary>
    public SceneObject AddTo(SceneObject parent, float height, Color color, float scale = 1)
    {
        SceneObject look = parent.AddChild("Missile", new(0, height, 0));
        look.LocalScale = new(scale);
        look.Add(new Model(Mesh, Materials.Solid) { Tint = color });
        // A lit wake, such as dust, keeps its own colour under a white tint; the others take the
        // colour of the harm.
        look.Add(new Particles(Wake) { Tint = Wake.Lit ? Color.White : color });
        return look;
    }

    /// <summary>
    /// Wraps the build in the glowing finish so that it covers all that the callback draws and ends
    /// with it.
    /// </summary>
    private static Mesh Glowing(string name, Action<MeshBuilder> build) =>
        MeshBuilder.Plain(
            name,
            m =>
            {
                using (m.With(Finish.Lacquered, glow: 0.9f))
                    build(m);
            }
        );
}
