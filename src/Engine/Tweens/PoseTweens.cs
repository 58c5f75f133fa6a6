namespace SmallHours.Engine.Tweens;

/// <summary>Tweens of a scene object's pose. None of them allocates.</summary>
public static class PoseTweens
{
    private static readonly TweenProperty<SceneObject, Vector3> Position = new(
        o => o.Position,
        (o, to) => o.Position = to,
        Vector3.Lerp
    )
    {
        IsPose = true,
    };
    private static readonly TweenProperty<SceneObject, Vector3> LocalPosition = new(
        o => o.LocalPosition,
        (o, to) => o.LocalPosition = to,
        Vector3.Lerp
    )
    {
        IsPose = true,
    };
    private static readonly TweenProperty<SceneObject, float> Height = new(
        o => o.Position.Y,
        (o, to) => o.Position = o.Position with { Y = to },
        float.Lerp
    )
    {
        IsPose = true,
    };
    private static readonly TweenProperty<SceneObject, float> LocalHeight = new(
        o => o.LocalPosition.Y,
        (o, to) => o.LocalPosition = o.LocalPosition with { Y = to },
        float.Lerp
    )
    {
        IsPose = true,
    };
    private static readonly TweenProperty<SceneObject, Quaternion> Rotation = new(
        o => o.Rotation,
        (o, to) => o.Rotation = to,
        ShortestWay
    )
    {
        IsPose = true,
    };
    private static readonly TweenProperty<SceneObject, Vector3> Scale = new(
        o => o.LocalScale,
        (o, to) => o.LocalScale = to,
        Vector3.Lerp
    );

    public static Tween TweenPosition(this SceneObject moved, Vector3 to, float seconds) =>
        World.Tweens.Start(moved, moved, Position, to, seconds);

    public static Tween TweenLocalPosition(this SceneObject moved, Vector3 to, float seconds) =>
        World.Tweens.Start(moved, moved, LocalPosition, to, seconds);

    /// <summary>The height in the world alone, so that something else can carry the object meanwhile.</summary>
    public static Tween TweenHeight(this SceneObject moved, float to, float seconds) =>
        World.Tweens.Start(moved, moved, Height, to, seconds);

    public static Tween TweenLocalHeight(this SceneObject moved, float to, float seconds) =>
        World.Tweens.Start(moved, moved, LocalHeight, to, seconds);

    /// <summary>Turns the shortest way.</summary>
    public static Tween TweenRotation(this SceneObject turned, Quaternion to, float seconds) =>
        World.Tweens.Start(turned, turned, Rotation, to, seconds);

    public static Tween TweenScale(this SceneObject scaled, Vector3 to, float seconds) =>
        World.Tweens.Start(scaled, scaled, Scale, to, seconds);

    public static Tween TweenScale(this SceneObject scaled, float to, float seconds) =>
        scaled.TweenScale(new Vector3(to), seconds);

    /// <summary>From where the object is, in straight lines through points of the world.</summary>
    public static Tween TweenPath(this SceneObject moved, ReadOnlySpan<Vector3> points, float seconds) =>
        World.Tweens.Path(moved, points, seconds);

    /// <summary>Shakes the object on top of whatever else moves it, and takes all of that back by the end.</summary>
    public static Tween Shake(this SceneObject shaken, float seconds, float strength) =>
        World.Tweens.Shake(shaken, seconds, strength);

    // Each tween starts from the result of the last, so rounding would pile up in the length.
    private static Quaternion ShortestWay(Quaternion from, Quaternion to, float amount) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, amount));
}
