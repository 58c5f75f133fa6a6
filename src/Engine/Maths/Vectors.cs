namespace SmallHours.Engine.Maths;

/// <summary>What a game on flat ground asks of a vector.</summary>
public static class Vectors
{
    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalised(this Vector3 vector)
    {
        float length = vector.Length();
        return length > 1e-6f ? vector / length : Vector3.Zero;
    }

    /// <summary>Dropped onto the ground.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>The (x, z) of a point, as on a map.</summary>
    public static Vector2 OnMap(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 onMap, float height) => new(onMap.X, height, onMap.Y);

    /// <summary>A point moved straight toward a goal by at most a distance, never past it.</summary>
    public static Vector3 Toward(this Vector3 from, Vector3 goal, float distance) =>
        Vector3.Distance(from, goal) <= distance ? goal : from + (goal - from).Normalised() * distance;

    /// <summary>The angle between two directions, from 0 to 180 degrees; 0 when either is zero.</summary>
    public static float AngleBetween(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b) + 0f) * Rotations.RadiansToDegrees;
}
