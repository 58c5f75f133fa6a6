/*
 * Checks that each text is translated into every language column and that the keys used by labels
 * and code exist. Translations compares each column of a row with its English text, by content and
 * by placeholders. Keys gathers names from the components in the inventory and from calls of
 * GetText with a spelled-out text.
 */
using System.Text.RegularExpressions;
using SmallHours.Content.Kit.Interface;

namespace SmallHours.Playtest.Lint;

internal static partial class TextChecks
{
    /// <summary>
    /// Taken from the property's name, so it follows a rename; it has to equal the entry for
    /// English in Language.Columns.
    /// </summary>
    private const string English = nameof(LanguageCfg.English);

    /// <summary>
    /// Stops before the closing brace, so {0} and {0:F1} count as the same placeholder.
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder { get; }

    // Model names and key names, such as RPG or Shift, are alike in every language; a phrase is not.
    [GeneratedRegex("[A-Za-z]{2,} [a-z]{2,}")]
    private static partial Regex Phrase { get; }

    /// <summary>
    /// A text equal to the English one counts as untranslated only if it holds a phrase: Shift may
    /// stay as it is, while "Press any key" may not.
    /// </summary>
    public static IEnumerable<string> Translations(Inventory inventory)
    {
        foreach (LanguageCfg row in DataCenter.Instance.languageList)
        {
            foreach (string column in Language.Columns)
            {
                string text = row.In(column);
                // Blank text is tested first, so it gives one problem and not a second one about
                // placeholders. The English column is spared the comparison with itself, which
                // would report every phrase.
                if (
                    string.IsNullOrWhiteSpace(text)
                    || (column != English && text == row.English && Phrase.IsMatch(text))
                )
                    yield return $"\"{row.Id}\" has no {column} text.";
                else if (!Placeholders(text).SetEquals(Placeholders(row.English)))
                    yield return $"\"{row.Id}\" has other placeholders in {column} than in English.";
            }
        }
    }

    /// <summary>The keys that labels are named after, and those that the code spells out.</summary>
    public static IEnumerable<string> Keys(Inventory inventory) =>
        [
            .. inventory
                .All<BaseUI>()
                .SelectMany(found =>
                    inventory.MissingTexts(found.Source, found.Component.Texts.Select(label => label.Owner.Name))
                ),
            .. inventory
                .All<Caption>()
                .SelectMany(found => inventory.MissingTexts(found.Source, found.Component.Owner.Name)),
            .. inventory
                .All<LevelupBtn>()
                .SelectMany(found =>
                    inventory.MissingTexts(
                        found.Source,
                        Enumerable
                            .Range(1, LevelupBtn.TopLevel)
                            .Select(level => found.Component.info.Owner.Name + level)
                    )
                ),
            .. SpelledArguments
                .Of(typeof(Language).GetMethod(nameof(Language.GetText))!)
                .SelectMany(call => inventory.MissingTexts(call.Caller, call.Text)),
        ];

    /// <summary>
    /// As a set it ignores order and repetition, so "{0} of {1}" agrees with "{1}: {0}", and a
    /// language may arrange the values as its grammar needs.
    /// </summary>
    private static HashSet<string> Placeholders(string text) =>
        [.. Placeholder.Matches(text).Select(match => match.Value)];
}
