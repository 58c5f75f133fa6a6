namespace SmallHours.Engine.Physics;

/// <summary>A box that turns with its object.</summary>
public sealed class BoxShape : Shape
{
    public Vector3 Size
    {
        get;
        set => Resize(ref field, value);
    } = Vector3.One;

    internal override Volume Measure() =>
        Volume.Box(Owner.ToWorld(Centre), Owner.Rotation, Vector3.Abs(Size * Owner.WorldScale));
}
