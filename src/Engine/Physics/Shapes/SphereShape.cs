namespace SmallHours.Engine.Physics;

/// <summary>A ball. On a stretched object it grows with the largest of the scales.</summary>
public sealed class SphereShape : Shape
{
    public float Radius
    {
        get;
        set => Resize(ref field, value);
    } = 0.5f;

    internal override Volume Measure()
    {
        var scale = Vector3.Abs(Owner.WorldScale);
        return Volume.Sphere(Owner.ToWorld(Centre), Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
    }
}
