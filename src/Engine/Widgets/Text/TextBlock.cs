using System.Runtime.InteropServices;
using System.Text;

namespace SmallHours.Engine.Widgets;

/// <summary>The fonts of a host that draws.</summary>
public interface ITypeMetrics
{
    /// <summary>The way from a character to the next at font size 1.</summary>
    float Advance(Rune character, bool isBold, SystemLanguage script);
}

/// <summary>A label's text broken into lines and fitted to its rectangle. It is set anew only when something changes.</summary>
public sealed class TextBlock
{
    /// <summary>No text is shrunk below this size, in units of the design.</summary>
    public const float SmallestSize = 9;

    /// <summary>Below this size, text is hard to read in a small window.</summary>
    public const float LegibleSize = 12;

    private const float LineHeight = 1.3f;

    // From the middle of a line down to its baseline: half the height of a capital.
    private const float BaselineDrop = 0.36f;
    private const float ShrinkStep = 0.96f;
    private static readonly Rune Ellipsis = new('…');

    private readonly List<Letter> letters = [];
    private readonly List<Row> rows = [];
    private (string, float, bool, bool, bool, Align, Align, SystemLanguage, Vector2) setFor;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>What every letter's size is multiplied by.</summary>
    public float Shrink { get; private set; } = 1;

    /// <summary>Whether the end of the text had to be left out.</summary>
    public bool IsCutShort { get; private set; }

    public void Set(Label label, Vector2 box, SystemLanguage script, ITypeMetrics metrics)
    {
        var request = (
            label.Text,
            label.FontSize,
            label.IsBold,
            label.Wraps,
            label.IsRich,
            label.Align,
            label.VerticalAlign,
            script,
            box
        );
        if (request == setFor)
            return;
        setFor = request;

        letters.Clear();
        Markup.Read(label, letters);
        foreach (ref Letter letter in CollectionsMarshal.AsSpan(letters))
            letter.Advance =
                letter.Character.Value == '\n'
                    ? 0
                    : metrics.Advance(letter.Character, letter.IsBold, script) * letter.Size;

        float least = MathF.Min(SmallestSize / label.FontSize, 1);
        Shrink = 1;
        while (!Fits(box, label.Wraps, mayBreakWords: Shrink * label.FontSize <= LegibleSize) && Shrink > least)
            Shrink = MathF.Max(Shrink * ShrinkStep, least);

        IsCutShort = false;
        while (letters.Count > 1 && !Fits(box, label.Wraps, mayBreakWords: true))
            CutShort(metrics.Advance(Ellipsis, label.IsBold, script));
        if (letters.Count <= 1)
            Fits(box, wraps: false, mayBreakWords: true);
        PlaceRows(label, box);
    }

    private bool Fits(Vector2 box, bool wraps, bool mayBreakWords)
    {
        Vector2 room = box / Shrink;
        bool fitsAcross = true;
        rows.Clear();
        for (int start = 0; start < letters.Count; start = rows[^1].End)
        {
            rows.Add(RowOf(start, EndOfRow(start, wraps ? room.X : float.MaxValue, mayBreakWords)));
            fitsAcross &= rows[^1].Width <= room.X;
        }
        return fitsAcross && Height() <= room.Y;
    }

    private int EndOfRow(int start, float room, bool mayBreakWords)
    {
        float width = 0;
        for (int i = start, lastBreak = start; i < letters.Count; i++)
        {
            Rune character = letters[i].Character;
            if (character.Value == '\n')
                return i + 1;
            if (i > start && LineBreaks.MayBreakBetween(letters[i - 1].Character, character))
                lastBreak = i;
            width += letters[i].Advance;
            if (width <= room || character.Value == ' ')
                continue;
            if (lastBreak > start)
                return lastBreak;
            if (mayBreakWords && i > start)
                return i;
        }
        return letters.Count;
    }

    private Row RowOf(int start, int end)
    {
        var (pen, width, size) = (0f, 0f, 0f);
        foreach (Letter letter in Letters[start..end])
        {
            pen += letter.Advance;
            width = Rune.IsWhiteSpace(letter.Character) ? width : pen;
            size = MathF.Max(size, letter.Size);
        }
        return new(start, end, width, size);
    }

    // The spacing above the first line and below the last needs no room.
    private float Height()
    {
        float height = 0;
        foreach (Row row in rows)
            height += row.Size * LineHeight;
        return rows.Count == 0 ? 0 : height - (rows[0].Size + rows[^1].Size) * (LineHeight - 1) / 2;
    }

    private void CutShort(float ellipsisAdvance)
    {
        IsCutShort = true;
        letters.RemoveAt(letters.Count - 1);
        letters[^1] = letters[^1] with { Character = Ellipsis, Advance = ellipsisAdvance * letters[^1].Size };
    }

    private void PlaceRows(Label label, Vector2 box)
    {
        float middle = box.Y / 2 - (box.Y - Height() * Shrink) * ShareBefore(label.VerticalAlign);
        for (int i = 0; i < rows.Count; i++)
        {
            Row row = rows[i];
            middle -= (i == 0 ? row.Size : (rows[i - 1].Size + row.Size) * LineHeight) * Shrink / 2;
            float x = (box.X - row.Width * Shrink) * ShareBefore(label.Align) - box.X / 2;
            foreach (ref Letter letter in CollectionsMarshal.AsSpan(letters)[row.Start..row.End])
            {
                letter.Origin = new(x, middle - BaselineDrop * row.Size * Shrink);
                x += letter.Advance * Shrink;
            }
        }
    }

    private static float ShareBefore(Align align) => (int)align / 2f;

    private readonly record struct Row(int Start, int End, float Width, float Size);
}
