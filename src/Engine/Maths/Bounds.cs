/*
 * Grows boxes from points or other boxes, tests them for overlap and refits them after a
 * transform.
 */
namespace SmallHours.Engine.Maths;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; grow it with <see cref="Including(Vector3)"/>.</summary>
    public static Bounds Empty => new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    /// <summary>
    /// Boxes that share only a face, edge or corner also touch.
    /// </summary>
    public bool Touches(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>
    /// On Empty, the first point becomes both corners.
    /// </summary>
    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest axis-aligned box round this one after it has been moved.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        Vector3 centre = Vector3.Transform(Centre, matrix);
        Vector3 half = Size / 2;
        // Absolute values keep opposite signs from cancelling: half (1, 1, 0) turned 45 degrees
        // about Z reaches about 1.41 along both X and Y.
        Vector3 reach =
            Vector3.Abs(new(matrix.M11, matrix.M12, matrix.M13)) * half.X
            + Vector3.Abs(new(matrix.M21, matrix.M22, matrix.M23)) * half.Y
            + Vector3.Abs(new(matrix.M31, matrix.M32, matrix.M33)) * half.Z;
        return new(centre - reach, centre + reach);
    }
}
