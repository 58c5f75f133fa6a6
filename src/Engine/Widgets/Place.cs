namespace SmallHours.Engine.Widgets;

/// <summary>
/// Where a widget rests in its parent's rectangle. In the named places, a distance from an edge counts inward and a
/// distance from the middle counts right and up.
/// </summary>
/// <param name="Anchor">A point of the parent, from (0, 0) at its bottom left to (1, 1). The widget's own such point lies there.</param>
/// <param name="Offset">From the anchor, right and up.</param>
/// <param name="Size">Added to what <paramref name="Stretch"/> gives.</param>
/// <param name="Stretch">The share of the parent's size that the widget takes.</param>
public readonly record struct Place(Vector2 Anchor, Vector2 Offset, Vector2 Size, Vector2 Stretch = default)
{
    private const float Middle = 0.5f;

    public static Place Centre(float width, float height) => Centre(0, 0, width, height);

    public static Place Centre(float x, float y, float width, float height) => At(Middle, Middle, x, y, width, height);

    public static Place TopLeft(float x, float y, float width, float height) => At(0, 1, x, -y, width, height);

    public static Place Top(float x, float y, float width, float height) => At(Middle, 1, x, -y, width, height);

    public static Place TopRight(float x, float y, float width, float height) => At(1, 1, -x, -y, width, height);

    public static Place Left(float x, float y, float width, float height) => At(0, Middle, x, y, width, height);

    public static Place Right(float x, float y, float width, float height) => At(1, Middle, -x, y, width, height);

    public static Place BottomLeft(float x, float y, float width, float height) => At(0, 0, x, y, width, height);

    public static Place Bottom(float x, float y, float width, float height) => At(Middle, 0, x, y, width, height);

    public static Place BottomRight(float x, float y, float width, float height) => At(1, 0, -x, y, width, height);

    public static Place Fill(float inset = 0) => Fill(inset, inset, inset, inset);

    public static Place Fill(float left, float top, float right, float bottom) =>
        new(new(Middle), new Vector2(left - right, bottom - top) / 2, new(-left - right, -top - bottom), Vector2.One);

    /// <summary>Across the parent, <paramref name="y"/> below its top.</summary>
    public static Place TopRow(float y, float height, float inset = 0) =>
        Top(0, y, -2 * inset, height) with
        {
            Stretch = Vector2.UnitX,
        };

    public static Place BottomRow(float y, float height, float inset = 0) =>
        Bottom(0, y, -2 * inset, height) with
        {
            Stretch = Vector2.UnitX,
        };

    /// <summary>Down the parent, <paramref name="x"/> from its left.</summary>
    public static Place LeftColumn(float x, float width, float inset = 0) =>
        Left(x, 0, width, -2 * inset) with
        {
            Stretch = Vector2.UnitY,
        };

    public static Place RightColumn(float x, float width, float inset = 0) =>
        Right(x, 0, width, -2 * inset) with
        {
            Stretch = Vector2.UnitY,
        };

    internal Vector2 SizeIn(Vector2 parentSize) => Vector2.Max(Size + Stretch * parentSize, Vector2.Zero);

    /// <summary>From the parent's middle to the widget's.</summary>
    internal Vector2 MiddleIn(Vector2 parentSize) =>
        (Anchor - new Vector2(Middle)) * (parentSize - SizeIn(parentSize)) + Offset;

    private static Place At(float anchorX, float anchorY, float x, float y, float width, float height) =>
        new(new(anchorX, anchorY), new(x, y), new(width, height));
}
