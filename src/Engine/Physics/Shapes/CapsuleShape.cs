namespace SmallHours.Engine.Physics;

/// <summary>A cylinder with round ends, along its object's up direction.</summary>
public class CapsuleShape : Shape
{
    public float Radius
    {
        get;
        set => Resize(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip. It counts as at least twice the radius.</summary>
    public float Height
    {
        get;
        set => Resize(ref field, value);
    } = 2;

    internal override Volume Measure() => MeasureAround(Owner.ToWorld(Centre), Owner.Up);

    private protected Volume MeasureAround(Vector3 centre, Vector3 up)
    {
        var scale = Vector3.Abs(Owner.WorldScale);
        float radius = Radius * float.MaxNative(scale.X, scale.Z);
        return Volume.Capsule(centre, up, float.MaxNative(Height * scale.Y / 2 - radius, 0), radius);
    }
}
