using SmallHours.Content.Kit.Effects;
using SmallHours.Content.Kit.Rigs;

namespace SmallHours.Content.Characters.Monsters;

/// <summary>How a monster looks and walks. It has no rules, so a scene can use one as an extra.</summary>
public sealed class Creature(Figure figure, Bearing bearing, float speed)
{
    public Physique Physique => figure.Physique;
    public Bearing Bearing => bearing;

    /// <summary>The units a second that its stride is timed for.</summary>
    public float Speed => speed;

    public Color Eyes { get; init; } = Color.Hex(0xFFC850);

    /// <summary>The light on its edges, for those that shine with what they carry.</summary>
    public Color Aura { get; init; } = Color.Black;

    /// <summary>The colours that its tinted clothes come in.</summary>
    public IReadOnlyList<Color> Tints { get; init; } = [Color.White];

    /// <summary>What drips, drifts or sparks from it, for as long as its eyes are lit.</summary>
    public ParticleStyle? Emanation { get; init; }

    public float ChestHeight => Physique.Height * (bearing.IsProne ? 0.25f : 0.58f);

    public Clip Walk => field ??= bearing.Gait.At(speed, Physique, bearing.Stance);

    private AnimationGraph Extra =>
        field ??= new(
            "Extra",
            new GraphLayer(
                [
                    new("Move", Walk) { IsScattered = true },
                    new("Idle", bearing.Idle) { IsScattered = true },
                    new("Eat", Feeding()) { IsScattered = true },
                ],
                Transition.To("Move").On("Move"),
                Transition.To("Idle").On("Idle"),
                Transition.To("Eat").On("Eat").Over(0.6f)
            )
        );

    /// <summary>Adds its body, at rest, and returns its eyes.</summary>
    public SceneObject AddTo(SceneObject root, Color tint)
    {
        figure.AddTo(root, tint).RimColor = Aura;
        SceneObject eyes = figure.AddGlowingEyes(root, Eyes);
        if (Emanation is not null)
            eyes.AddParticles("Emanation", default, 1 / Physique.Head, Emanation);
        return eyes;
    }

    /// <summary>Adds its body, walking on the spot until the trigger "Idle" or "Eat". Any number picks one of its tints.</summary>
    public AnimationMachine AddAsExtra(SceneObject root, int variant = 0)
    {
        AddTo(root, Tints[variant % Tints.Count]);
        return root.Add(new AnimationMachine(Extra));
    }

    private Clip Feeding()
    {
        Pose kneeling = Pose.Rest.Legs(25, 118, 12).Hips(-Physique.Leg * 0.9f);
        Pose digging = kneeling.Torso(72, 10).Head(12).LeftArm(85, 12, 10).RightArm(100, 12, 25);
        Pose tearing = kneeling.Torso(42, -8).Head(-18, 20, 12).Arms(50, 10, 105, across: 25);
        return Clip.Cycle(3.2f, digging, digging.Mirrored(), tearing, digging, tearing.Mirrored());
    }
}
