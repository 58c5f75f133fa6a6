using System.Globalization;

namespace GameEngine.Data;

/// <summary>A cell that holds several items with '#' between them. An empty cell holds none.</summary>
public static class ListCell
{
    public const char Separator = '#';

    public static List<string> Split(string? cell) => string.IsNullOrEmpty(cell) ? [] : [.. cell.Split(Separator)];

    /// <exception cref="FormatException">An item is not such a number.</exception>
    public static List<T> Parse<T>(string? cell)
        where T : INumber<T> => Split(cell).ConvertAll(item => T.Parse(item, CultureInfo.InvariantCulture));
}
