namespace GameEngine.Base;

/// <summary>Chance and geometry as the combat rules count them.</summary>
public static class Tools
{
    /// <summary>True in <paramref name="num"/> cases of a hundred.</summary>
    public static bool Rate(int num) => num >= JwRandomUtil.Instance.Range(1, 101);

    public static float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    public static Vector3 V3RotateAround(Vector3 origin, Vector3 point, Vector3 axis, float angle) =>
        point + Rotations.About(axis, angle).Turn(origin - point);

    public static float AngleSigned(Vector3 from, Vector3 to, Vector3 n) =>
        MathF.Atan2(Vector3.Dot(n, Vector3.Cross(from, to)), Vector3.Dot(from, to)) * Rotations.RadiansToDegrees;

    public static bool HasBlock(Vector3 from, Vector3 to, string layerName) =>
        World.Physics.CastLine(from, to, Layers.Named(layerName), out _);
}
