/*
 * Stages pictures of a survivor facing up to seven foes. Picture gives a StagedPicture a delegate
 * that runs Build, which sets out backdrop, lights, camera, survivor and foes in turn, and then
 * poses the survivor as aiming. Mood supplies the sun's colour to Build, and the sky and fog to
 * the picture's Atmosphere. The clearing is one choice of backdrop, made of two meshes shared by
 * the pictures that use it.
 */
using SmallHours.Content.Characters.Monsters;
using SmallHours.Content.Kit.Rigs;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Screens.Shell;

/// <summary>A time of day for a staged scene.</summary>
internal sealed record Mood(Color Sun, Color Sky, Color Fog)
{
    public static Mood Dusk { get; } =
        new(
            Color.FromLinear(1, 0.52f, 0.24f),
            Color.FromLinear(0.13f, 0.16f, 0.3f),
            Color.FromLinear(0.5f, 0.22f, 0.14f)
        );

    public static Mood Night { get; } =
        new(
            Color.FromLinear(0.1f, 0.18f, 0.34f),
            Color.FromLinear(0.04f, 0.08f, 0.16f),
            Color.FromLinear(0.03f, 0.07f, 0.14f)
        );

    /// <summary>
    /// Sun plays no part here, as Build puts it on the light. The fog's range of 13 to 62 is the
    /// same for each mood.
    /// </summary>
    public Atmosphere Fill(Atmosphere air)
    {
        (air.SkyColor, air.FogColor, air.FogStart, air.FogEnd) = (Sky, Fog, 13, 62);
        return air;
    }
}

/// <summary>A survivor in a clearing, and what is coming out of the trees.</summary>
internal static class Standoff
{
    private static readonly Vector3 Survivor = new(-4.2f, 0, 0);
    /// <summary>
    /// Ordered by distance from the camera, from about 14 units to about 26, so the first foe
    /// passed stands nearest the viewer. There are seven places, and an eighth foe would run past
    /// the end of the array.
    /// </summary>
    private static readonly Vector3[] Approaches =
    [
        new(3.4f, 0, 3.2f),
        new(0.6f, 0, 7),
        new(7, 0, 5.5f),
        new(4.2f, 0, 10),
        new(-2.4f, 0, 12),
        new(10, 0, 11),
        new(1.5f, 0, 15),
    ];

    private static readonly Mesh Ground = MeshBuilder.Loose("Clearing", DrawGround);
    private static readonly Mesh Woods = MeshBuilder.Loose("Woods", DrawWoods);

    /// <param name="foes">Nearest first.</param>
    public static StagedPicture Picture(string name, Mood mood, Color ground, params Creature[] foes) =>
        Picture(name, mood, stage => AddClearing(stage, ground), foes);

    /// <summary>The same scene somewhere other than the clearing.</summary>
    public static StagedPicture Picture(string name, Mood mood, Action<SceneObject> backdrop, params Creature[] foes) =>
        new(name, 1600, 900, stage => Bystander.Aiming.ApplyTo(Build(stage, mood, backdrop, foes)))
        {
            Atmosphere = mood.Fill(new Atmosphere()),
        };

    /// <returns>The survivor.</returns>
    private static SceneObject Build(SceneObject stage, Mood mood, Action<SceneObject> backdrop, Creature[] foes)
    {
        backdrop(stage);
        stage
            .AddChild("Sun", new(-9, 5, 3))
            .Add(new Light(LightKind.Sun) { Color = mood.Sun, Intensity = 2 })
            .Owner.LookAt(default);
        stage
            .AddChild("Lamp", new(0, 4.5f, -1.5f))
            .Add(
                new Light(LightKind.Point)
                {
                    Color = Palette.Lamplight,
                    Intensity = 14,
                    Range = 13,
                }
            );
        stage
            .AddChild("Camera", new(-0.5f, 3.4f, -10.5f))
            .Add(
                new Camera
                {
                    FieldOfView = 40,
                    Bloom = true,
                    Vignette = true,
                }
            )
            .Owner.LookAt(new(0.4f, 2, 3));

        SceneObject survivor = stage.AddChild("Survivor", Survivor);
        survivor.LookAt(Approaches[0]);
        survivor.AddBystander();

        foreach (var (i, foe) in foes.Index())
        {
            SceneObject body = stage.AddChild("Foe", Approaches[i]);
            // The point faced lies five units from the survivor on the camera's side, which turns
            // the foes' fronts more towards the viewer.
            body.LookAt(Survivor with { Z = -5 });
            foe.AddTo(body, foe.Tints[i % foe.Tints.Count]);
            // Steps three keys along the walk for each foe, so that neighbours are out of step:
            // with four keys, foes 0 to 3 take keys 0, 3, 2 and 1.
            foe.Walk.Keys[i * 3 % foe.Walk.Keys.Length].Pose.ApplyTo(body);
        }
        // Picture needs the survivor back to put the aiming pose on it.
        return survivor;
    }

    private static void AddClearing(SceneObject stage, Color ground)
    {
        stage.AddChild("Ground").Add(new Model(Ground, Materials.Solid) { Tint = ground, CastsShadow = false });
        stage.AddChild("Woods").Add(new Model(Woods, Materials.Solid));
    }

    /// <summary>
    /// Drawn in near-white, as the model's Tint brings the colour; one mesh can then serve grounds
    /// of different colours.
    /// </summary>
    private static void DrawGround(MeshBuilder m)
    {
        using MeshBuilder.Scope tinted = m.With(Finish.Tinted);
        m.Box(new(0, -1, 40), new(260, 1, 140), Color.White * 0.85f);
        for (int i = 0; i < 260; i++)
        {
            var at = new Vector3(m.Dice.Spread(20), 0, m.Dice.Range(-5f, 22f));
            // One in five is a stone, which makes 52 stones and 208 tufts of three blades.
            if (i % 5 == 0)
                m.Ball(at, m.Dice.Range(0.12f, 0.4f), m.Vary(Color.White * 0.8f), squash: 0.6f, jitter: 0.2f);
            else
                for (int blade = 0; blade < 3; blade++)
                    m.Rod(
                        at,
                        at + new Vector3(m.Dice.Spread(0.22f), m.Dice.Range(0.2f, 0.55f), m.Dice.Spread(0.22f)),
                        0.04f,
                        m.Vary(Color.White),
                        endRadius: 0
                    );
        }
    }

    private static void DrawWoods(MeshBuilder m)
    {
        for (int i = 0; i < 150; i++)
        {
            float x = m.Dice.Spread(46);
            // The near edge of the trees curves round the clearing: z is 19 at x = 0 and 13.5 at x
            // = 11, and from about x = 18 outwards it is held at 4.
            float edge = MathF.Max(19 - x * x / 22, 4);
            using MeshBuilder.Scope tree = m.At(
                x,
                0,
                edge + m.Dice.Range(0f, 30f),
                yaw: m.Dice.Spread(180),
                roll: m.Dice.Spread(4),
                scale: m.Dice.Range(0.8f, 1.4f)
            );
            m.Rod(default, new(0, 2.4f, 0), 0.26f, Palette.Bark);
            // Each cone starts 1.35 above the last and is 2.5 high, so they overlap, while the
            // base radius shrinks from 2.2 to 0.94.
            for (int tier = 0; tier < 4; tier++)
                m.Lathe(
                    new(0, 1.6f + tier * 1.35f, 0),
                    7,
                    m.Vary(Palette.Olive * 0.62f),
                    (0, 0),
                    (2.2f - tier * 0.42f, 0),
                    (0, 2.5f)
                );
        }
    }
}
