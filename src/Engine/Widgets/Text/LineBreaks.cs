using System.Text;

namespace SmallHours.Engine.Widgets;

/// <summary>Where a line may end: after a blank or a hyphen, and almost anywhere in Chinese and Japanese.</summary>
internal static class LineBreaks
{
    private const string NeverFirst =
        " ,.:;!?%)]、。，．：；！？）」』】》〉”’…ー・々ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    private const string NeverLast = "([（「『【《〈“‘";

    public static bool MayBreakBetween(Rune before, Rune after)
    {
        if (IsAmong(after, NeverFirst) || IsAmong(before, NeverLast))
            return false;
        return before.Value is ' ' or '-' || StandsAlone(before) || StandsAlone(after);
    }

    // Korean is not among these: it has blanks between its words.
    private static bool StandsAlone(Rune character) =>
        character.Value is (>= 0x2E80 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    private static bool IsAmong(Rune character, string set) => character.IsBmp && set.Contains((char)character.Value);
}
