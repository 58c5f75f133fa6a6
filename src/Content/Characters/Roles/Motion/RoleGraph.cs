using System.Collections.Concurrent;
using SmallHours.Content.Kit.Rigs;

namespace SmallHours.Content.Characters.Roles;

/// <summary>The animation of a role in a fight, in the layers that <see cref="RoleAnimation"/> numbers.</summary>
internal static class RoleGraph
{
    /// <summary>How much the grenade, which is a speck inside the fist, grows while it is aimed.</summary>
    public const float GrenadeGrowth = 100;

    public static readonly string GrenadePath = Bones.Hand(Side.Left) + "/Grenade";

    private const string Idle = "Idle";
    private const float WalkingSpeed = 5.4f;

    private static readonly ConcurrentDictionary<Physique, AnimationGraph> Graphs = [];
    private static readonly Gait Jog = Gait.Walk with { Stride = 42, KneeLift = 62, Glide = 1.35f };
    private static readonly Gait Sprint = Gait.Run with { Stride = 56, Glide = 1.7f };

    public static AnimationGraph For(Physique physique) =>
        Graphs.GetOrAdd(physique, static body => new("Role", Body(body), Weapon(body), Grenade(body), Death(body)));

    private static GraphLayer Body(Physique body)
    {
        Pose atEase = Pose
            .Rest.Torso(3)
            .LeftArm(4, 10, 18)
            .Reach(body, Side.Right, new(0.58f, 1.1f, 0.25f), new(18, 0, 0));
        Pose standing = atEase.LeftLeg(14, 12, 7).RightLeg(-6, 10, 7).Hips(-0.02f);
        Pose running = Pose.Rest.Torso(20).Head(-16).Arms(5, 12, 80).Turn(Bones.WeaponHand, 50);
        Clip forward = WithFootfalls(Jog.At(WalkingSpeed, body, atEase), role => role.WalkSound());

        // Half a cycle on, its legs swing with the forward walk's, so that a blend of the two still strides.
        Clip backward = Jog.At(-WalkingSpeed, body, atEase);
        Pose[] steps = [.. backward.Keys.SkipLast(1).Select(key => key.Pose)];
        backward = Clip.Cycle(backward.Length, [.. steps[(steps.Length / 2)..], .. steps[..(steps.Length / 2)]]);

        return new(
            [
                new(Idle, Moves.Breathe(standing)),
                GraphState.Blending(RoleAnimation.Move, RoleAnimation.BackOrForward, (0, forward), (-0.4f, backward)),
                new(
                    RoleAnimation.Run,
                    WithFootfalls(Sprint.At(2 * WalkingSpeed, body, running), role => role.RunSound())
                ),
            ],
            Transition.To(RoleAnimation.Run).If(RoleAnimation.Run),
            Transition.To(RoleAnimation.Move).If(RoleAnimation.Move).Unless(RoleAnimation.Run),
            Transition.To(Idle).Unless(RoleAnimation.Move).Unless(RoleAnimation.Run)
        );
    }

    private static Clip WithFootfalls(Clip stride, Action<RoleBase> sound) =>
        stride.Calling(stride.Length * 0.25f, sound).Calling(stride.Length * 0.75f, sound);

    // A change of weapon comes before all else, so that a reload asked for in the same step is the new weapon's.
    private static GraphLayer Weapon(Physique body) =>
        new(
            [.. Holds.All.SelectMany(hold => States(hold, body))],
            [
                .. Holds.All.Select(hold => Transition.To(Drawing(hold)).On(Consts.TR_ChangeWeapon).On(hold.Name)),
                .. Holds.All.Select(hold => Transition.To(RoleAnimation.IdleState(hold.Name)).On(hold.Name)),
                .. Holds.All.SelectMany(WaysWithin),
            ]
        )
        {
            Mask = [Bones.Chest],
            Weight = 0,
        };

    private static string Drawing(Hold hold) => hold.Name + "_Draw";

    private static string Shooting(Hold hold) => hold.Name + "_Shot";

    private static GraphState[] States(Hold hold, Physique body)
    {
        Clip reload = hold.Reload(body);
        return
        [
            new(RoleAnimation.IdleState(hold.Name), hold.Idle(body)),
            new(Shooting(hold), hold.Shoot(body)),
            new(Drawing(hold), hold.Draw(body)),
            new(
                RoleAnimation.ReloadState(hold.Name),
                reload
                    .Calling<RoleBase>(0, DropNeedlessReload)
                    .Calling<RoleBase>(reload.Length, role => role.FinshReload())
            ),
        ];
    }

    // The trigger may have been set for the weapon that has since been put away.
    private static void DropNeedlessReload(RoleBase role)
    {
        if (!role.NeedReload)
            role.ReloadError();
    }

    private static Transition[] WaysWithin(Hold hold)
    {
        var (idle, reload) = (RoleAnimation.IdleState(hold.Name), RoleAnimation.ReloadState(hold.Name));
        var (shoot, draw) = (Shooting(hold), Drawing(hold));
        return
        [
            Transition.To(reload).From(idle, shoot, draw, reload).On(Consts.TR_Reload),
            Transition.To(shoot).From(idle, shoot, draw).On(Consts.TR_Shot).Over(0.03f),
            Transition.To(idle).From(shoot, draw, reload).AtEnd(),
        ];
    }

    // Thrown with the left, as a sidearm stays in the right.
    private static GraphLayer Grenade(Physique body)
    {
        Pose guard = Pose.Rest.Reach(body, Side.Right, new(0.45f, 1.45f, 0.6f));
        Pose wound = guard.Torso(-8, -38).Head(4, 38).LeftArm(150, 38, 75).Scale(GrenadePath, GrenadeGrowth);
        Pose loosed = guard.Torso(18, 28).Head(-16, -28).LeftArm(115, 8, 8).RightArm(-15, 18, 60);
        Pose spent = loosed.Torso(22, 36).LeftArm(45, 4, 20, across: 30);
        var throwing = new Clip(
            new(0, wound),
            new(0.12f, loosed),
            new(0.35f, spent),
            new(0.9f, guard),
            new(1.25f, guard)
        );
        return new(
            [new("Aim", Moves.Breathe(wound, 0.8f)), new("Throw", throwing)],
            Transition.To("Throw").On(RoleAnimation.Throw).Over(0.03f),
            Transition.To("Aim").From("Throw").AtEnd()
        )
        {
            Mask = [Bones.Chest],
            Weight = 0,
        };
    }

    // This layer also uses up a shot that the weapon layer was too busy to show, which would else go off later.
    private static GraphLayer Death(Physique body)
    {
        Pose stance = Holds.Rifle.Aim(body);
        return new(
            [new("Alive"), new("Dead", Moves.FallBack(body, stance)), new("Rising", Moves.GetUp(body, stance, 0.5f))],
            Transition.To("Rising").On(RoleAnimation.Revive).Over(0.05f),
            Transition.To("Dead").On(Define.TR_Dead),
            Transition.To("Alive").From("Rising").AtEnd(),
            Transition.To("Alive").From("Alive").On(Consts.TR_Shot).Over(0)
        )
        {
            Weight = 0,
        };
    }
}
