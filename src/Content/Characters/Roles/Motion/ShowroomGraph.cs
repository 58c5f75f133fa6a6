/*
 * Builds the animation of a role in the showroom: breathing at ease, a greeting, and a show of
 * setting out to fight. For puts the three clips in one layer, and Greets and SetsOut start and
 * end on the pose from Stance, which the idle clip also breathes around. That shared pose lets a
 * clip hand back to idle without a jump.
 */
using SmallHours.Content.Kit.Rigs;

namespace SmallHours.Content.Characters.Roles;

/// <summary>What a survivor does with the free hand on being picked out in the showroom.</summary>
public enum Greeting
{
    Wave,
    Salute,
    Flex,
    Bow,
    Twirl,
}

/// <summary>The animation of a role on show, with any weapon held muzzle up in the right hand.</summary>
internal static class ShowroomGraph
{
    private const string Idle = "Idle";
    /// <summary>
    /// Names both the state and the trigger that starts it, as Ready does, so code that sets the
    /// trigger depends on this exact text.
    /// </summary>
    private const string Greet = "SalT";
    private const string Ready = "Ready";

    /// <summary>
    /// The hands are placed from the body's own width, so the left fist rests beside the waist on
    /// thin and broad bodies alike: a waist of 1 puts it at x -0.64. The right hand turns the
    /// muzzle up.
    /// </summary>
    public static Pose Stance(Physique body) =>
        Pose
            .Rest.LeftLeg(8, 8, 9)
            .RightLeg(-3, 2, 5)
            .Torso(-2, 6, -2)
            .Head(0, -6, 3)
            .Reach(body, Side.Left, new(-body.Waist / 2 - 0.14f, 1.14f, 0.1f))
            .Reach(body, Side.Right, new(body.Torso.X / 2 + 0.5f, 1.45f, 0.3f), new(-70, 75, 0));

    /// <summary>
    /// The first two transitions name no source state, so a trigger can break into a clip that is
    /// still playing. Idle is reached when either clip ends.
    /// </summary>
    public static AnimationGraph For(Physique body, Greeting greeting) =>
        new(
            "Role on show",
            new GraphLayer(
                [new(Idle, Moves.Breathe(Stance(body))), new(Greet, Greets(body, greeting)), new(Ready, SetsOut(body))],
                Transition.To(Ready).On(Ready),
                Transition.To(Greet).On(Greet),
                Transition.To(Idle).From(Greet, Ready).AtEnd()
            )
        );

    /// <summary>
    /// Plays the greeting's beats between two keys of the plain stance. The poses leave the right
    /// arm alone, as it holds the weapon.
    /// </summary>
    private static Clip Greets(Physique body, Greeting greeting)
    {
        Pose stance = Stance(body);
        Pose flexed = stance.Crouch(body, 16, 12).Head(4, -35);
        Pose bowed = stance.Torso(32).Head(12).LeftArm(35, 0, 95, across: 60);
        Pose upright = stance.Legs(0).Torso(-5).Head(-6);
        Pose tiptoe = stance.LeftArm(0, 150, 20).LeftLeg(45, 100, 25);
        // Each arm gives four beats. Twirl is the default arm and turns by thirds: 0, 120, 240,
        // then the untwisted pose again, which completes the circle.
        Pose[] beats = greeting switch
        {
            Greeting.Wave => [Waving(150), Waving(115), Waving(150), Waving(115)],
            Greeting.Salute =>
            [
                .. Enumerable.Repeat(upright.Reach(body, Side.Left, new(-0.4f, 2.3f, 0.34f)), 3),
                upright.LeftArm(110, 50, 10),
            ],
            Greeting.Flex => [Flexing(70), Flexing(115), Flexing(80), Flexing(120)],
            Greeting.Bow => [stance.LeftArm(20, 80, 10), bowed, bowed, bowed.Torso(12)],
            _ => [tiptoe, tiptoe.Topple(0, 0.1f, turn: 120), tiptoe.Topple(0, 0.1f, turn: 240), tiptoe],
        };
        Approach approach = greeting == Greeting.Twirl ? Approach.Flowing : Approach.Smooth;
        // Beats fall at 0.35, 0.63, 0.91 and 1.19 seconds. A fifth would still fit at 1.47, but a
        // sixth at 1.75 would come after the closing key at 1.7.
        return new([
            new(0, stance),
            .. beats.Select((pose, i) => new KeyFrame(0.35f + 0.28f * i, pose, approach)),
            new(1.7f, stance),
        ]);

        Pose Waving(float spread) => stance.Head(-4, -6, -8).LeftArm(10, spread, 15);

        Pose Flexing(float bend) => flexed.LeftArm(90, 0, bend, across: -75);
    }

    /// <summary>
    /// A crouch, a leap with the weapon raised, then a rifle aim held from 1 to 3 seconds before
    /// the stance returns.
    /// </summary>
    private static Clip SetsOut(Physique body)
    {
        Pose stance = Stance(body);
        Pose gathered = stance.Crouch(body, 28, 10).Torso(18).Head(8);
        Pose cheering = stance
            .Torso(-8)
            .Head(-18)
            .LeftArm(-10, 25, 90)
            .Reach(body, Side.Right, new(0.75f, 2.6f, 0.2f), new(-80, 0, 0));
        // The rifle hold is used whatever weapon the role carries.
        Pose aiming = Holds.Rifle.Aim(body).LeftLeg(24, 26, 8).RightLeg(-10, 16, 8).Hips(-0.06f);
        return new(
            new(0, stance),
            new(0.2f, gathered),
            new(0.45f, cheering.Hips(0.22f), Approach.Slowing),
            new(0.65f, cheering, Approach.Quickening),
            new(1, aiming),
            new(3, aiming),
            new(3.5f, stance)
        );
    }
}
