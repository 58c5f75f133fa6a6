namespace SmallHours.Engine.Widgets;

/// <summary>An upright rectangle in pixels from the screen's bottom left corner.</summary>
public readonly record struct ScreenArea(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public bool IsEmpty => Min.X >= Max.X || Min.Y >= Max.Y;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public ScreenArea Within(ScreenArea other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
