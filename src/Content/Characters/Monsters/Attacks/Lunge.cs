/*
 * Builds the clips, the warning and the skill of a dash. Animate coils the body, starts the
 * movement at the end of the wind-up and then tests the distance at every step. A target in reach
 * sends the animation machine to the follow-through early; otherwise the clip's end leads there.
 * FollowThrough stops the movement and lands the blow with the skill that Equip made.
 */
using SmallHours.Content.Kit.Rigs;
using SmallHours.Content.Sounds;

namespace SmallHours.Content.Characters.Monsters;

/// <summary>A dash in a straight line, which ends in a blow as soon as the target is in reach or the dash is spent.</summary>
internal sealed record Lunge(Motion Motion, float WindUp, float Distance, float Speed, float Reach)
    : Attack(Motion, WindUp)
{
    private const float Arc = 150;
    private const float BlowSeconds = 0.08f;
    private const float StrideSeconds = 0.13f;

    /// <summary>Whether it covers the ground in one bound, or at a run.</summary>
    public bool Leaps { get; init; }

    /// <summary>
    /// A distance of 12 at speed 16 takes 0.75 seconds. Speed must be above zero.
    /// </summary>
    private float DashSeconds => Distance / Speed;

    public override Clip Animate(Creature creature, int index)
    {
        Pose stance = creature.Bearing.Stance;
        Pose coiled = stance.Crouch(creature.Physique, 54, 12).Torso(58).Head(-60).Arms(-15, 26, 30);
        Clip dash = Warning(
                new([new(0, stance), new(WindUp * 0.6f, coiled), new(WindUp, coiled), .. Dash(stance)]),
                index
            )
            .Calling<AI_EnemyAbs>(0, enemy => enemy.PlayReadySound(index))
            .Calling<AI_EnemyAbs>(WindUp, enemy => enemy.AttackMoveStart(Speed));
        // Calling returns the clip to go on with, so each test is added to the last result. The
        // tests start with the movement, one clock step apart, so that a fast dash does not pass
        // its target between two of them.
        for (float time = WindUp; time < dash.Length; time += Clock.StepLength)
            dash = dash.Calling<AI_EnemyAbs>(time, StrikeIfInReach);
        return dash;
    }

    public override Clip FollowThrough(Creature creature, int index)
    {
        // The movement ends before the blow, and the blow's call and its pose share BlowSeconds so
        // that the harm comes as the arm lands.
        Pose stance = creature.Bearing.Stance;
        return new Clip([new(0, Motion.DrawnBack(stance)), .. Motion.Release(stance, BlowSeconds, recovery: 0.7f)])
            .Calling<AI_EnemyAbs>(0, enemy => enemy.AttackMoveEnd())
            .Calling<AI_EnemyAbs>(BlowSeconds, enemy => enemy.Attack(index));
    }

    public override EnemySkillArgs Equip(Armoury armoury, int index)
    {
        // The blow reaches on beyond the point where the dash ends, so the lane is longer than the
        // dash: 8 + 4.2 = 12.2 for the Butcher.
        var lane = new Vector2(Reach, Distance + Reach);
        return Skill(armoury, Reach, SoundIds.Skill(Leaps ? "Lunge" : "Slam")) with
        {
            angle = Arc,
            readyEffect = GroundWarning.AddLanes(armoury.Root, lane, WindUp, Danger, 0),
            effect = armoury.Root.AddChild("Landing", new(0, 0, Reach / 2)).AddQuake(Reach / 2),
        };
    }

    private KeyFrame[] Dash(Pose stance)
    {
        if (Leaps)
        {
            Pose flying = stance.Hips(1.1f).Legs(-45, 35, 10).Torso(68).Head(-70).Arms(160, 28, 12);
            return
            [
                new(WindUp + DashSeconds / 2, flying, Approach.Slowing),
                new(WindUp + DashSeconds, flying.Hips(0.1f).Legs(25, 60, 12), Approach.Quickening),
            ];
        }

        Pose stride = stance
            .Torso(52, 10)
            .Head(-36)
            .LeftLeg(58, 50)
            .RightLeg(-38, 40)
            .LeftArm(0, 22, 70)
            .RightArm(70, 18, 70);
        // Rounding up keeps each stride at or below StrideSeconds while the last one ends exactly
        // with the dash: 0.75 / 0.13 gives 6 strides of 0.125 seconds. Odd strides are mirrored,
        // so the legs alternate.
        int strides = (int)MathF.Ceiling(DashSeconds / StrideSeconds);
        return
        [
            .. Enumerable
                .Range(1, strides)
                .Select(i => new KeyFrame(WindUp + DashSeconds * i / strides, i % 2 == 0 ? stride : stride.Mirrored())),
        ];
    }

    // Without this it would slide round a target that stands nearer than the whole dash, and strike thin air beyond.
    private void StrikeIfInReach(AI_EnemyAbs enemy)
    {
        if (!enemy.roleTarget.Exists())
            return;
        Vector3 way = enemy.roleTarget.Position - enemy.Owner.Position;
        // The target must be nearer than 80% of the reach and less than 50 degrees off the forward
        // direction, which is tighter than the skill's own limits and leaves some room for
        // movement before the blow. With a reach of 2.5 it triggers below 2.
        if (way.Length() < Reach * 0.8f && Vectors.AngleBetween(enemy.Owner.Forward, way) < Arc / 3)
            enemy.Owner.Require<AnimationMachine>().Play(MonsterGraph.FollowThrough, BlowSeconds);
    }
}
