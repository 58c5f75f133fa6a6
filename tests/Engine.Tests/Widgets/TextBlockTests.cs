/*
 * Checks how a label's text is broken into lines, shrunk, cut short and styled. Set lays a label
 * out with a font whose letters are all as wide as their size, so widths can be counted by hand:
 * at size 20, a width of 100 holds five letters. Lines then turns the placed letters back into
 * text with a bar between lines.
 */
using System.Text;

namespace SmallHours.Engine.Tests.Widgets;

public sealed class TextBlockTests
{
    [Theory]
    [InlineData("run and hide", "run|and|hide")]
    [InlineData("a\nb c", "a|b c")]
    [InlineData("一二三四五。六七", "一二三四|五。六七")]
    [InlineData("죽은 자들은", "죽은|자들은")]
    [InlineData("<b>a<color=#FF0000>b</color></b> c", "ab c")]
    [InlineData("1<2 </b>", "1<2|</b>")]
    public void LinesBreakWhereTheScriptAllows(string text, string lines)
    {
        TextBlock block = Set(new Label { Text = text, Wraps = true }, 100, 500);
        Assert.Equal((lines, 1f), (Lines(block), block.Shrink));
    }

    [Theory]
    [InlineData("abcdefg", true, "abcdefg", false)]
    [InlineData("abcdefghij", false, "abcdefghij", false)]
    [InlineData("abcdefghijklmnopq", false, "abcdefghij…", true)]
    public void TextShrinksBeforeAWordIsBrokenOrCutShort(string text, bool wraps, string shown, bool isCutShort)
    {
        TextBlock block = Set(new Label { Text = text, Wraps = wraps }, 100, 100);
        Assert.Equal((shown, isCutShort), (Lines(block), block.IsCutShort));
        // With x counted from the middle of the box, 50 is its right edge, so the shrunk line must
        // nearly fill the box without leaving it. Advance is given before shrinking, hence the
        // factor.
        Assert.InRange(block.Letters[^1].Origin.X + block.Letters[^1].Advance * block.Shrink, 40, 50);
    }

    [Fact]
    public void TagsStyleOnlyWhatTheyEncloseAndNothingThatAPlayerWrote()
    {
        const string Text = "<color=#FF0000>a<size=40>b</size></color>c";
        Letter[] letters = [.. Set(new Label { Text = Text }, 2000, 100).Letters];
        Assert.Equal(
            [(Color.Red, 20), (Color.Red, 40), (null, 20)],
            letters.Select(letter => (letter.Color, letter.Size))
        );
        // With IsRich off, the same tags must come out as ordinary letters, as for text typed by a
        // player.
        Assert.Equal(Text, Lines(Set(new Label { Text = Text, IsRich = false }, 2000, 100)));
    }

    private static TextBlock Set(Label label, float width, float height)
    {
        label.FontSize = 20;
        label.Block.Set(label, new(width, height), SystemLanguage.English, new SquareFont());
        return label.Block;
    }

    private static string Lines(TextBlock block) =>
        string.Join(
            '|',
            block
                .Letters.ToArray()
                .GroupBy(letter => letter.Origin.Y, letter => letter.Character)
                .Select(line => string.Concat(line).Trim())
        );

    private sealed class SquareFont : ITypeMetrics
    {
        public float Advance(Rune character, bool isBold, SystemLanguage script) => 1;
    }
}
