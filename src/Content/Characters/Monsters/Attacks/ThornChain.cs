/*
 * Builds a chain of thorn clumps and the clips of the boss that raises them. Equip adds Count
 * pairs of a ground warning and a clump to the armoury's Spikes, and their presence makes it give
 * AI_Enemy_A its boss skills. Animate calls Attack3_50010 as the claws land, and FollowThrough
 * keeps the boss straining in that pose.
 */
using SmallHours.Content.Kit.Rigs;
using SmallHours.Content.Kit.Shapes;
using SmallHours.Content.Sounds;

namespace SmallHours.Content.Characters.Monsters;

/// <summary>A boss drives its claws into the ground, and thorns come up under the target, one clump after another.</summary>
internal sealed record ThornChain(float WindUp, float Radius, int Count) : Attack(Motion.Slam, WindUp)
{
    /// <summary>
    /// Times the ground warnings here and is also handed to the boss as jinCi_UiToAttackTime, so
    /// that warning and thorns keep the same time.
    /// </summary>
    public const float WarningSeconds = 0.8f;

    /// <summary>
    /// The child object that holds the model and the poses that move it must share this name, or
    /// the thorns would not follow the animation.
    /// </summary>
    private const string ThornsPath = "Thorns";
    private const float Depth = 3.6f;

    private static readonly Mesh Thorns = MeshBuilder.Loose(
        "Thorns",
        m =>
        {
            Growths.Spike(m, default, new(0, Depth - 0.1f, 0), 0.55f, Growths.Bone, 5);
            using MeshBuilder.Scope tinted = m.With(Finish.Tinted, glow: 0.3f);
            // The seven thorns are spaced round the circle with a small random shift. They come
            // after the tinted finish is set, so they take the harm's colour, while the central
            // spike keeps its bone colour.
            for (int i = 0; i < 7; i++)
            {
                Vector2 outward = MeshBuilder.Spoke(i + m.Dice.Spread(0.3f), 7);
                Growths.Spike(
                    m,
                    (outward * 0.8f).AtHeight(-0.1f),
                    outward.AtHeight(m.Dice.Range(1.4f, 2.5f)),
                    0.36f,
                    Color.White * 0.8f
                );
            }
        }
    );

    /// <summary>
    /// The central spike ends at 3.5, so sinking the model by 3.6 puts its tip 0.1 below the
    /// ground.
    /// </summary>
    private static readonly Pose Buried = Pose.Rest.Move(ThornsPath, new(0, -Depth, 0));

    private static readonly AnimationGraph Sprouting = AnimationGraph.Triggered(
        "Thorns",
        new GraphState(
            "Sprout",
            new(
                new(0, Buried),
                new(0.1f, Pose.Rest.Scale(ThornsPath, 1.15f), Approach.Slowing),
                new(0.25f, Pose.Rest),
                new(1.2f, Pose.Rest),
                new(2, Buried, Approach.Quickening)
            )
        )
    );

    public override Clip Animate(Creature creature, int index)
    {
        Pose stance = creature.Bearing.Stance;
        // There is no Release: the clip stops at the blow, and the follow-through starts from that
        // very pose, so nothing jumps.
        return new Clip([
            .. Motion.Prepare(stance, WindUp - 0.1f),
            new(WindUp, Motion.LetGo(stance), Approach.Quickening),
        ])
            .Calling<AI_EnemyAbs>(0, enemy => enemy.PlayReadySound(index))
            .Calling<AI_Enemy_A>(WindUp, boss => boss.Attack3_50010());
    }

    public override Clip FollowThrough(Creature creature, int index)
    {
        Pose planted = Motion.LetGo(creature.Bearing.Stance);
        Pose straining = planted.Plus(Pose.Rest.Torso(4, 8).Head(-6, -10));
        return Clip.Cycle(1.2f, planted, straining, planted, straining.Mirrored());
    }

    public override EnemySkillArgs Equip(Armoury armoury, int index)
    {
        for (int i = 0; i < Count; i++)
        {
            SceneObject clump = armoury.Root.AddQuake(Radius);
            clump.AddChild(ThornsPath).Add(new Model(Thorns, Materials.Solid) { Tint = Harm.Color });
            // Each clump has its own machine, so clumps can sprout at different times although
            // they share one graph.
            clump.Add(new AnimationMachine(Sprouting));
            armoury.Spikes.Add((GroundWarning.AddFan(armoury.Root, Radius, WarningSeconds, Danger), clump));
        }
        return Skill(armoury, Radius, SoundIds.Skill("Spikes"));
    }
}
