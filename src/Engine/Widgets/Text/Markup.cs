using System.Globalization;
using System.Text;

namespace SmallHours.Engine.Widgets;

/// <summary>A character of a label with its style and, once set, its place.</summary>
public struct Letter
{
    public Rune Character;
    public bool IsBold;

    /// <summary>Its place in the label's text.</summary>
    public int Index;

    /// <summary>Null for the label's own.</summary>
    public Color? Color;

    /// <summary>The font size that was asked for; see <see cref="TextBlock.Shrink"/>.</summary>
    public float Size;

    /// <summary>The way to the next letter, at <see cref="Size"/>.</summary>
    public float Advance;

    /// <summary>The left end of its baseline, right and up from the label's middle.</summary>
    public Vector2 Origin;
}

/// <summary>Reads the tags of rich text. Whatever is not a known tag is text.</summary>
internal static class Markup
{
    private const float LargestSize = 200;

    public static void Read(Label label, List<Letter> letters) =>
        ReadUntilClosed(label, 0, new Letter { IsBold = label.IsBold, Size = label.FontSize }, letters, depth: 0);

    private static int ReadUntilClosed(Label label, int index, Letter style, List<Letter> letters, int depth)
    {
        const int DeepestNesting = 16;
        string text = label.Text;
        while (index < text.Length)
        {
            ReadOnlySpan<char> tag = label.IsRich ? TagAt(text.AsSpan(index)) : default;
            if (depth > 0 && tag is ("/b" or "/color" or "/size"))
                return index + tag.Length + 2;
            if (depth < DeepestNesting && Restyle(style, tag) is { } inner)
            {
                index = ReadUntilClosed(label, index + tag.Length + 2, inner, letters, depth + 1);
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(index), out Rune character, out int length);
            if (character.Value == '\n' || !Rune.IsControl(character))
                letters.Add(style with { Character = character, Index = index });
            index += length;
        }
        return index;
    }

    private static ReadOnlySpan<char> TagAt(ReadOnlySpan<char> text) =>
        text[0] == '<' && text.IndexOf('>') is > 0 and int end ? text[1..end] : default;

    private static Letter? Restyle(Letter style, ReadOnlySpan<char> tag)
    {
        const string ColorTag = "color=#";
        const string SizeTag = "size=";
        CultureInfo plain = CultureInfo.InvariantCulture;
        if (tag is "b")
            return style with { IsBold = true };
        if (
            tag.StartsWith(ColorTag)
            && uint.TryParse(tag[ColorTag.Length..], NumberStyles.HexNumber, plain, out uint rgb)
        )
            return style with { Color = Color.Hex(rgb) };
        if (tag.StartsWith(SizeTag) && int.TryParse(tag[SizeTag.Length..], plain, out int size))
            return style with { Size = Math.Clamp(size, 1, LargestSize) };
        return null;
    }
}
