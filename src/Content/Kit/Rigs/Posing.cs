namespace SmallHours.Content.Kit.Rigs;

/// <summary>
/// Words for posing the humanoid, in degrees: <c>Pose.Rest.Torso(lean: 20).Arms(raise: 85, bend: 10)</c>. Each replaces
/// what the pose said of those bones before; <see cref="Plus"/> adds to it.
/// </summary>
public static class Posing
{
    /// <summary>Leans forward, twists to the right and tilts to the right.</summary>
    public static Pose Torso(this Pose pose, float lean, float twist = 0, float tilt = 0) =>
        pose.Turn(Bones.Chest, lean, twist, -tilt);

    /// <summary>Nods down, turns to the right and tilts to the right.</summary>
    public static Pose Head(this Pose pose, float nod, float turn = 0, float tilt = 0) =>
        pose.Turn(Bones.Head, nod, turn, -tilt);

    /// <summary>Raises an arm forward (90 is level), spreads it outward, bends the elbow and swings it across the chest.</summary>
    public static Pose Arm(
        this Pose pose,
        Side side,
        float raise,
        float spread = 6,
        float bend = 0,
        float across = 0
    ) =>
        pose.Turn(Bones.UpperArm(side), -raise, -(int)side * across, (int)side * spread)
            .Turn(Bones.Forearm(side), -bend);

    public static Pose LeftArm(this Pose pose, float raise, float spread = 6, float bend = 0, float across = 0) =>
        pose.Arm(Side.Left, raise, spread, bend, across);

    public static Pose RightArm(this Pose pose, float raise, float spread = 6, float bend = 0, float across = 0) =>
        pose.Arm(Side.Right, raise, spread, bend, across);

    public static Pose Arms(this Pose pose, float raise, float spread = 6, float bend = 0, float across = 0) =>
        pose.LeftArm(raise, spread, bend, across).RightArm(raise, spread, bend, across);

    /// <summary>Raises a thigh forward, bends the knee and spreads the leg outward.</summary>
    public static Pose Leg(this Pose pose, Side side, float raise, float bend = 0, float spread = 3) =>
        pose.Turn(Bones.Thigh(side), -raise, 0, (int)side * spread).Turn(Bones.Calf(side), bend);

    public static Pose LeftLeg(this Pose pose, float raise, float bend = 0, float spread = 3) =>
        pose.Leg(Side.Left, raise, bend, spread);

    public static Pose RightLeg(this Pose pose, float raise, float bend = 0, float spread = 3) =>
        pose.Leg(Side.Right, raise, bend, spread);

    public static Pose Legs(this Pose pose, float raise, float bend = 0, float spread = 3) =>
        pose.LeftLeg(raise, bend, spread).RightLeg(raise, bend, spread);

    /// <summary>Moves the hips, in units, and all the body with them.</summary>
    public static Pose Hips(this Pose pose, float up, float forward = 0, float right = 0) =>
        pose.Move(Bones.Pelvis, new(right, up, forward));

    /// <summary>Bends both knees, with the feet kept on the ground.</summary>
    public static Pose Crouch(this Pose pose, Physique physique, float degrees, float spread = 6) =>
        pose.Legs(degrees, 2 * degrees, spread).Hips(-physique.HipHeight * (1 - Cos(degrees) * Cos(spread)));

    /// <summary>Tips the whole figure over its feet (90 lies face down, -90 face up), turns it, and lifts and shifts it.</summary>
    public static Pose Topple(
        this Pose pose,
        float pitch,
        float up = 0,
        float forward = 0,
        float turn = 0,
        float tilt = 0
    ) => pose.Turn(Bones.Root, pitch, turn, -tilt).Move(Bones.Root, new(0, up, forward));

    /// <summary>Left for right.</summary>
    public static Pose Mirrored(this Pose pose) =>
        pose.Paths.Aggregate(
            Pose.Rest,
            (mirrored, path) =>
            {
                var (at, turn, scale) = pose[path];
                return mirrored.With(
                    Bones.Twin(path),
                    new(at with { X = -at.X }, turn with { Y = -turn.Y, Z = -turn.Z }, scale)
                );
            }
        );

    /// <summary>This pose, moved and turned further by another.</summary>
    public static Pose Plus(this Pose pose, Pose more) =>
        more.Paths.Aggregate(
            pose,
            (sum, path) =>
            {
                var (own, added) = (pose[path], more[path]);
                return sum.With(
                    path,
                    new(own.Position + added.Position, added.Rotation * own.Rotation, own.Scale * added.Scale)
                );
            }
        );

    /// <summary>
    /// Bends an arm so that its fist is at a point of the figure's space, or as near as it reaches, and points what the
    /// fist holds along <paramref name="aim"/> (Euler degrees; straight ahead if left out). Pose the torso first.
    /// </summary>
    public static Pose Reach(this Pose pose, Physique physique, Side side, Vector3 point, Vector3 aim = default)
    {
        Quaternion chest = pose[Bones.Pelvis].Rotation * pose[Bones.Spine].Rotation * pose[Bones.Chest].Rotation;
        Vector3 waist = new Vector3(0, physique.HipHeight, 0) + pose[Bones.Pelvis].Position;
        Vector3 toPoint = Quaternion.Conjugate(chest).Turn(point - waist) - physique.Shoulder(side);

        var (upper, lower) = (physique.Arm, physique.ForearmReach);
        float distance = Math.Clamp(toPoint.Length(), 0.3f * upper, upper + lower - 0.001f);
        float bend = MathF.Acos((distance * distance - upper * upper - lower * lower) / (2 * upper * lower));
        float lead = MathF.Asin(lower * MathF.Sin(bend) / distance);

        // The elbow points down, out and back, where a person's goes.
        Vector3 y = -toPoint.Normalised();
        Vector3 x = Vector3.Cross(y, new(-0.5f * (int)side, 1, 0.4f)).Normalised();
        Vector3 z = Vector3.Cross(x, y);
        var straight = Quaternion.CreateFromRotationMatrix(
            new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
        );
        Quaternion shoulder = straight * Quaternion.CreateFromAxisAngle(Vector3.UnitX, lead);
        var elbow = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -bend);
        Quaternion wrist = Quaternion.Conjugate(chest * shoulder * elbow) * Rotations.Euler(aim);
        return pose.With(Bones.UpperArm(side), BonePose.Rest with { Rotation = shoulder })
            .With(Bones.Forearm(side), BonePose.Rest with { Rotation = elbow })
            .With(Bones.Hand(side), BonePose.Rest with { Rotation = wrist });
    }

    private static float Cos(float degrees) => MathF.Cos(degrees * Rotations.DegreesToRadians);
}
