namespace SmallHours.Engine.Navigation;

/// <summary>A turned rectangle grown by a radius, which covers both boxes (no radius) and circles (no rectangle).</summary>
internal readonly record struct Footprint(Vector2 Centre, Vector2 Right, Vector2 Half, float Radius)
{
    /// <summary>Half the size of the axis-aligned rectangle round it.</summary>
    public Vector2 Reach => Vector2.Abs(Right) * Half.X + Vector2.Abs(Forward) * Half.Y + new Vector2(Radius);

    private Vector2 Forward => new(-Right.Y, Right.X);

    /// <summary>How far a point lies from the outline; negative inside. Hot.</summary>
    public float Distance(Vector2 point)
    {
        Vector2 beyond = Vector2.Abs(ToLocal(point)) - Half;
        float deepest = float.MaxNative(beyond.X, beyond.Y);
        return (deepest > 0 ? Vector2.MaxNative(beyond, Vector2.Zero).Length() : deepest) - Radius;
    }

    /// <summary>The direction in which a point gets away from the footprint soonest.</summary>
    public Vector2 Outward(Vector2 point)
    {
        Vector2 local = ToLocal(point);
        Vector2 beyond = Vector2.Abs(local) - Half;
        Vector2 outside = Vector2.MaxNative(beyond, Vector2.Zero);
        Vector2 away =
            outside.LengthSquared() > 1e-10f ? Vector2.Normalize(outside)
            : beyond.X > beyond.Y ? Vector2.UnitX
            : Vector2.UnitY;
        away = Vector2.CopySign(away, local);
        return Right * away.X + Forward * away.Y;
    }

    private Vector2 ToLocal(Vector2 point) =>
        new(Vector2.Dot(point - Centre, Right), Vector2.Dot(point - Centre, Forward));
}
