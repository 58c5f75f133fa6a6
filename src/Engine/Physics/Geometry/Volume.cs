namespace SmallHours.Engine.Physics;

/// <summary>
/// The space that a shape takes up in the world: either a box, or all within <see cref="Radius"/> of a spine along
/// <see cref="Up"/>. A sphere is a capsule whose spine has no length.
/// </summary>
internal struct Volume
{
    public Vector3 Centre;
    public Vector3 Right;
    public Vector3 Up;
    public Vector3 Forward;

    /// <summary>Half the size of the box or spine along the three axes.</summary>
    public Vector3 Half;
    public float Radius;
    public bool IsBox;

    public readonly Bounds Bounds
    {
        get
        {
            Vector3 reach = Vector3.Abs(Up) * Half.Y;
            reach += IsBox ? Vector3.Abs(Right) * Half.X + Vector3.Abs(Forward) * Half.Z : new Vector3(Radius);
            return new(Centre - reach, Centre + reach);
        }
    }

    public static Volume Sphere(Vector3 centre, float radius) => Capsule(centre, Vector3.UnitY, 0, radius);

    public static Volume Capsule(Vector3 centre, Vector3 up, float halfSpine, float radius) =>
        new()
        {
            Centre = centre,
            Up = up,
            Half = new(0, halfSpine, 0),
            Radius = radius,
        };

    public static Volume Box(Vector3 centre, Quaternion rotation, Vector3 size) =>
        new()
        {
            Centre = centre,
            Right = rotation.Turn(Vector3.UnitX),
            Up = rotation.Turn(Vector3.UnitY),
            Forward = rotation.Turn(Vector3.UnitZ),
            Half = size / 2,
            IsBox = true,
        };

    /// <summary>A direction of the world along a box's axes.</summary>
    public readonly Vector3 ToLocal(Vector3 direction) =>
        new(Vector3.Dot(direction, Right), Vector3.Dot(direction, Up), Vector3.Dot(direction, Forward));

    public readonly Vector3 ToWorld(Vector3 local) => Right * local.X + Up * local.Y + Forward * local.Z;
}
