namespace SmallHours.Engine.Maths;

/// <summary>
/// Rotations of the left-handed world (+X right, +Y up, +Z forward). Euler angles are degrees of (pitch, yaw, roll):
/// positive yaw turns +Z toward +X, positive pitch looks down, and roll is applied first and yaw last.
/// </summary>
public static class Rotations
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * DegreesToRadians, pitch * DegreesToRadians, roll * DegreesToRadians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Yaw(float degrees) => About(Vector3.UnitY, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalised(), degrees * DegreesToRadians);

    /// <summary>Turns +Z along <paramref name="direction"/> without roll. A zero direction gives no rotation.</summary>
    public static Quaternion Look(Vector3 direction)
    {
        float level = direction.Flat().Length();
        float yaw = level > 0 ? MathF.Atan2(direction.X, direction.Z) : 0;
        return Quaternion.CreateFromYawPitchRoll(yaw, MathF.Atan2(-direction.Y, level), 0);
    }

    /// <summary>The Euler angles, each from 0 up to 360. Looking straight up or down, roll is folded into yaw.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var basis = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt(basis.M31 * basis.M31 + basis.M33 * basis.M33);
        float pitch = MathF.Atan2(-basis.M32, level);
        var (yaw, roll) =
            level > 5e-4f
                ? (MathF.Atan2(basis.M31, basis.M33), MathF.Atan2(basis.M12, basis.M22))
                : (MathF.Atan2(-basis.M13, basis.M11), 0);
        return new(FullCircle(pitch), FullCircle(yaw), FullCircle(roll));
    }

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The turn from one heading to another the shortest way round, from -180 to 180 degrees.</summary>
    public static float ShortestTurn(float fromDegrees, float toDegrees) =>
        MathF.IEEERemainder(toDegrees - fromDegrees, 360);

    private static float FullCircle(float radians) => (radians * RadiansToDegrees + 360) % 360;
}
