namespace SmallHours.Engine.Widgets;

/// <summary>
/// Puts its active child widgets in equal cells, row by row from the top left. Unless it is stretched downward, it is
/// as tall as its rows.
/// </summary>
public sealed class Grid : Widget
{
    public int Columns { get; init; } = 1;
    public required float RowHeight { get; init; }
    public Vector2 Gap { get; init; }

    internal override void Measure()
    {
        if (Place.Stretch.Y != 0)
            return;
        int cells = 0;
        for (int i = 0; i < Owner.ChildCount; i++)
            cells += CellAt(i) is null ? 0 : 1;
        int rows = (cells + Columns - 1) / Columns;
        Size = Size with { Y = MathF.Max(rows * (RowHeight + Gap.Y) - Gap.Y, 0) };
    }

    internal override void Arrange(Vector2 size)
    {
        float width = (size.X + Gap.X) / Columns - Gap.X;
        for (int i = 0, cell = 0; i < Owner.ChildCount; i++)
        {
            if (CellAt(i) is not { } child)
                continue;
            var (row, column) = Math.DivRem(cell++, Columns);
            child.Place = Place.TopLeft(column * (width + Gap.X), row * (RowHeight + Gap.Y), width, RowHeight);
        }
    }

    private Widget? CellAt(int index) => Owner.Children[index] is { Active: true } child ? child.Get<Widget>() : null;
}
