/*
 * Builds clips by placing poses at points in time. Breathe and Flinch add small offsets to the
 * caller's stance with Plus, so the figure keeps that stance throughout. FallBack and Crumple
 * leave it for a lying pose worked out from the physique, and GetUp starts from OnBack, so it
 * joins on to FallBack only when both get the same physique.
 */
namespace SmallHours.Content.Kit.Rigs;

/// <summary>Clips that any figure can do from its own stance.</summary>
public static class Moves
{
    /// <summary>Breathing on the spot. <paramref name="unrest"/> is 1 for someone calm.</summary>
    public static Clip Breathe(Pose stance, float seconds = 2.6f, float unrest = 1)
    {
        // The spread is given even where it is small, because Arms would otherwise put in its
        // default of 6 and Plus would add that to the stance.
        Pose inhale = Pose.Rest.Torso(-2 * unrest, 0, unrest).Head(-unrest, 3 * unrest).Arms(0, 2 * unrest);
        Pose exhale = Pose.Rest.Torso(2 * unrest, 2 * unrest).Head(2 * unrest).Arms(2 * unrest, 0).Hips(-0.015f);
        // One cycle holds two breaths, the second mirrored so that tilt and twist change sides,
        // hence twice the seconds: 5.2 by default.
        return Clip.Cycle(
            seconds * 2,
            stance.Plus(inhale),
            stance.Plus(exhale),
            stance.Plus(inhale.Mirrored()),
            stance.Plus(exhale.Mirrored())
        );
    }

    /// <summary>A jolt from a hit in front, on the shoulder of one side.</summary>
    public static Clip Flinch(Pose stance, Side side, float seconds = 0.36f)
    {
        // The side serves as a sign, so the twist and the tilt of the head reverse with it.
        int sign = (int)side;
        Pose jolt = Pose.Rest.Torso(-30, 22 * sign).Head(-22, 0, 10 * sign).Arms(10, 26).Hips(-0.04f, -0.14f);
        return new(new(0, stance), new(seconds * 0.22f, stance.Plus(jolt), Approach.Slowing), new(seconds, stance));
    }

    /// <summary>
    /// The root lies outside the scale it applies, so its lift is multiplied by Size here; Height
    /// already includes it. The average figure is lifted 0.25 and shifted 0.625 forward, back
    /// towards where it stood.
    /// </summary>
    public static Pose OnBack(Physique physique) =>
        Pose
            .Rest.Topple(-88, up: physique.Torso.Z * physique.Size / 2, forward: 0.25f * physique.Height)
            .Torso(0)
            .Head(4, 40)
            .LeftArm(-4, 62, 12)
            .RightArm(-4, 115, 6)
            .LeftLeg(-4, 4, 12)
            .RightLeg(26, 52, 20);

    public static Pose OnFace(Physique physique) =>
        Pose
            .Rest.Topple(87, up: physique.Torso.Z * physique.Size / 2, forward: -0.3f * physique.Height, turn: 14)
            .Torso(0)
            .Head(-8, 65)
            .LeftArm(4, 150, 0)
            .RightArm(4, 28, 0)
            .LeftLeg(2, 6, 8)
            .RightLeg(2, 30, 24);

    /// <summary>Thrown off its feet; ends <see cref="OnBack"/>.</summary>
    public static Clip FallBack(Physique physique, Pose stance, float seconds = 0.85f)
    {
        Pose down = OnBack(physique);
        // Topple replaces all that the pose said of the root, so the bounce has to pass the slide
        // again and add its 0.14 to the lying height.
        var (lying, slide) = (down[Bones.Root].Position.Y, down[Bones.Root].Position.Z);
        Pose thrown = Pose.Rest.Topple(-28, 0.3f).Torso(-14).Head(-25).Arms(95, 40, 20).Legs(22, 35, 8);
        Pose bounce = down.Topple(-84, lying + 0.14f, slide).Head(22, 15).Arms(22, 70, 25).Legs(30, 25, 14);
        // Times are fractions of the whole, which Lasting stretches to the seconds asked for.
        return new Clip(
            new(0, stance),
            new(0.22f, thrown, Approach.Slowing),
            new(0.55f, down.Legs(38, 20, 12).Arms(30, 75, 20), Approach.Quickening),
            new(0.72f, bounce, Approach.Slowing),
            new(1, down)
        ).Lasting(seconds);
    }

    /// <summary>The knees give way first; ends <see cref="OnFace"/>.</summary>
    public static Clip Crumple(Physique physique, Pose stance, float seconds = 1.1f)
    {
        Pose down = OnFace(physique);
        Pose struck = stance.Plus(Pose.Rest.Torso(-26, -18).Head(-28).Arms(0, 30));
        // Hips move inside the scaled root, so Size is left out. A drop of 0.8 of a leg brings the
        // knees almost to the ground.
        Pose kneeling = Pose.Rest.Legs(4, 94, 8).Hips(-physique.Leg * 0.8f).Torso(14, 8).Head(26).Arms(12, 12, 10);
        return new Clip(
            new(0, stance),
            new(0.14f, struck, Approach.Slowing),
            new(0.42f, kneeling, Approach.Quickening),
            new(0.52f, kneeling.Torso(24, 8), Approach.Slowing),
            new(0.82f, down.Legs(2, 60, 12), Approach.Quickening),
            new(1, down)
        ).Lasting(seconds);
    }

    /// <summary>From <see cref="OnBack"/> to its feet.</summary>
    public static Clip GetUp(Physique physique, Pose stance, float seconds = 1.2f)
    {
        // Puts the hip joints 0.7 of a limb's thickness above the ground: 0.175 for the average
        // figure, a drop of 0.865.
        float seat = physique.Limb * 0.7f - physique.HipHeight;
        Pose sitting = Pose.Rest.Hips(seat, -0.3f).Torso(-12).Head(15).Arms(-30, 22).Legs(115, 55, 12);
        Pose squatting = Pose.Rest.Crouch(physique, 62, 12).Torso(48).Head(-25).Arms(55, 14, 20);
        return new Clip(new(0, OnBack(physique)), new(0.35f, sitting), new(0.68f, squatting), new(1, stance)).Lasting(
            seconds
        );
    }
}
