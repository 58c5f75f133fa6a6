/*
 * Finds a typeface for a character and the width it takes there, and remembers both. Advance and
 * Find share one cache of glyphs; a miss goes to Search, which tries the script's favourite
 * families in order before asking the system for any font with the character. Installed keeps a
 * second cache of families, so that new characters do not repeat those lookups.
 */
using System.Text;
using SkiaSharp;

namespace SmallHours.Desktop.Interface;

/// <summary>A character as one of the system's fonts has it.</summary>
internal sealed class Glyph(SKTypeface face, string text, float advance)
{
    public SKTypeface Face => face;
    public string Text => text;

    /// <summary>At font size 1.</summary>
    public float Advance => advance;
}

/// <summary>Finds each character in the system's fonts: in a favourite for the script, or else in any that has it.</summary>
internal sealed class FontShelf : ITypeMetrics
{
    private const float MeasuringSize = 256;
    /// <summary>
    /// Characters below this look the same in all scripts here, so Find files them under English.
    /// </summary>
    private const int FirstBeyondLatin = 0x250;

    private readonly Dictionary<(Rune, bool, SystemLanguage), Glyph> glyphs = [];
    /// <summary>
    /// A null entry records that the family is not installed, which spares asking again.
    /// </summary>
    private readonly Dictionary<(string, bool), SKTypeface?> faces = [];

    public float Advance(Rune character, bool isBold, SystemLanguage script) => Find(character, isBold, script).Advance;

    public Glyph Find(Rune character, bool isBold, SystemLanguage script)
    {
        // Without this, "é" would be searched once per script and could change face with the
        // language. The ellipsis lies above the limit and keeps its script, on which Search
        // depends.
        if (character.Value < FirstBeyondLatin)
            script = SystemLanguage.English;
        if (!glyphs.TryGetValue((character, isBold, script), out Glyph? glyph))
            glyphs[(character, isBold, script)] = glyph = Search(character, isBold, script);
        return glyph;
    }

    /// <summary>
    /// Linear metrics keep widths in proportion to the size, so an advance measured at one size can
    /// be scaled to another.
    /// </summary>
    public static SKFont FontOf(SKTypeface face, float size) =>
        new(face, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.Slight,
        };

    // The tags name regions, because a search by script alone gives Japanese forms for Chinese.
    private static (string Tag, string[] Families) FavouritesFor(SystemLanguage script) =>
        script switch
        {
            SystemLanguage.ChineseSimplified => ("zh-CN", ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"]),
            SystemLanguage.ChineseTraditional => ("zh-TW", ["Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC"]),
            SystemLanguage.Korean => ("ko", ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"]),
            SystemLanguage.Japanese => ("ja", ["Noto Sans CJK JP", "Yu Gothic", "Hiragino Sans"]),
            _ => ("en", ["Noto Sans CJK JP", "Segoe UI", "Helvetica Neue", "Noto Sans", "DejaVu Sans"]),
        };

    private static SKFontStyle StyleOf(bool isBold) => isBold ? SKFontStyle.Bold : SKFontStyle.Normal;

    private Glyph Search(Rune character, bool isBold, SystemLanguage script)
    {
        var (tag, families) = FavouritesFor(script);
        // The ellipsis of the East Asian faces floats at half height.
        string text = character.Value == '…' && script == SystemLanguage.English ? "..." : character.ToString();
        // The families are looked up lazily, so those after the first match cost nothing. The
        // default face is the last resort and may lack the character.
        SKTypeface face =
            families
                .Select(family => Installed(family, isBold))
                .FirstOrDefault(each => each is not null && Has(each, text))
            ?? SKFontManager.Default.MatchCharacter(null, StyleOf(isBold), [tag], character.Value)
            ?? SKTypeface.Default;
        using SKFont font = FontOf(face, MeasuringSize);
        // Dividing brings the width to font size 1: 128 measured at 256 is stored as 0.5. Three
        // dots standing for an ellipsis are measured together.
        return new(face, text, font.MeasureText(text) / MeasuringSize);
    }

    private static bool Has(SKTypeface face, string text)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyphs(text);
    }

    private SKTypeface? Installed(string family, bool isBold)
    {
        if (!faces.TryGetValue((family, isBold), out SKTypeface? face))
        {
            // The system may answer with a substitute for a family it lacks, so a face under any
            // other name counts as not installed.
            face = SKFontManager.Default.MatchFamily(family, StyleOf(isBold));
            faces[(family, isBold)] = face = face?.FamilyName == family ? face : null;
        }
        return face;
    }
}
