using System.Text;

namespace SmallHours.Playtest.Tour;

/// <summary>Looks for texts that do not fit their place, lie over one another, or are not in the player's language.</summary>
public static class LabelAudit
{
    // From a letter's baseline, in shares of its size: the lowest descender and the top of a capital or a Han character.
    private const float Descent = 0.22f;
    private const float Ascent = 0.8f;

    // Letters that reach this far over a clip's edge, or into another label's, in pixels, are seen to be cut or covered.
    private const float Slack = 1.5f;

    /// <summary>A sentence on each label of the frame just drawn that is cut, too small, covered, missing or untranslated.</summary>
    public static List<string> FindProblems()
    {
        List<string> problems = [];
        List<Inked> inked = [];
        List<(int Order, ScreenArea Area)> covers = [];
        List<(int Order, ScreenArea Area, SceneObject Owner)> icons = [];
        Translations translations = Translations.Now();
        ReadOnlySpan<ShownWidget> drawn = World.Widgets.ListForDrawing();
        for (int order = 0; order < drawn.Length; order++)
        {
            ShownWidget shown = drawn[order];
            if (Covers(shown) is { } cover)
                covers.Add((order, cover));
            if (IconArea(shown) is { } icon)
                icons.Add((order, icon, shown.Widget.Owner));
            if (shown.Widget is not Label label || label.Text.Length == 0)
                continue;
            TextBlock block = label.Block;
            float size = label.FontSize * block.Shrink;
            if (label.Text.Contains(Language.UndefinedText, StringComparison.Ordinal))
                problems.Add($"{label.Owner} shows \"{label.Text}\": its text has no row.");
            else if (label.Script is null && translations.Untranslated(label.Text) is { } key)
                problems.Add($"{label.Owner} shows \"{label.Text}\", the English of {key}.");
            if (block.IsCutShort)
                problems.Add($"{label.Owner} cuts \"{label.Text}\" short.");
            else if (block.Shrink < 1 && size < TextBlock.LegibleSize)
                problems.Add($"{label.Owner} shrinks \"{label.Text}\" to size {size:0.#}.");

            if (Ink(shown, label, order) is not { } ink)
                continue;
            // A list shows only part of what it holds; what scrolls out of it is not cut.
            if (label.Owner.GetAbove<Scroller>() is null && !Inside(ink.Bounds, shown.Clip))
                problems.Add($"{label.Owner} has \"{label.Text}\" cut off by the edge of {ClipName(label)}.");
            if (shown.Opacity > 0.2f && Seen(ink, shown.Clip) is { } seen)
                inked.Add(seen);
        }
        FindOverlaps(inked, covers, problems);
        FindCoveredIcons(inked, icons, covers, problems);
        return problems;
    }

    private static void FindOverlaps(
        List<Inked> inked,
        List<(int Order, ScreenArea Area)> covers,
        List<string> problems
    )
    {
        for (int i = 0; i < inked.Count; i++)
        for (int j = i + 1; j < inked.Count; j++)
        {
            (Inked below, Inked above) = (inked[i], inked[j]);
            if (!Overlap(below.Bounds, above.Bounds) || IsEcho(below, above))
                continue;
            // A window, a menu or a card drawn between the two hides the one below.
            ScreenArea both = below.Bounds.Within(above.Bounds);
            if (covers.Any(cover => cover.Order > below.Order && cover.Order < above.Order && Inside(both, cover.Area)))
                continue;
            if (below.Letters.Any(letter => above.Letters.Any(other => Overlap(letter, other))))
                problems.Add(
                    $"{above.Label.Owner} draws \"{above.Label.Text}\" over \"{below.Label.Text}\" of {below.Label.Owner}."
                );
        }
    }

    private static void FindCoveredIcons(
        List<Inked> inked,
        List<(int Order, ScreenArea Area, SceneObject Owner)> icons,
        List<(int Order, ScreenArea Area)> covers,
        List<string> problems
    )
    {
        foreach (Inked ink in inked)
        foreach (var icon in icons)
        {
            // Only an icon beside the label, in the same row or button, is its to keep clear of. A count or a key on
            // an icon belongs to it, as an icon in a label does.
            if (
                !Overlap(ink.Bounds, icon.Area)
                || ink.Label.Owner.Parent is not { } row
                || !icon.Owner.IsAtOrBelow(row)
                || ink.Label.Owner.IsAtOrBelow(icon.Owner)
                || icon.Owner.IsAtOrBelow(ink.Label.Owner)
            )
                continue;
            // A text written across the middle of an icon drawn before it has the icon for a backing, as a badge does.
            if (icon.Order < ink.Order && icon.Area.Contains((ink.Bounds.Min + ink.Bounds.Max) / 2))
                continue;
            (int low, int high) = (Math.Min(ink.Order, icon.Order), Math.Max(ink.Order, icon.Order));
            ScreenArea both = ink.Bounds.Within(icon.Area);
            if (covers.Any(cover => cover.Order > low && cover.Order < high && Inside(both, cover.Area)))
                continue;
            if (ink.Letters.Any(letter => Overlap(letter, icon.Area)))
                problems.Add(
                    $"{ink.Label.Owner} draws \"{ink.Label.Text}\" and the icon {icon.Owner} over one another."
                );
        }
    }

    // The middle of a small icon, where its strokes are; a large picture is a background.
    private static ScreenArea? IconArea(ShownWidget shown)
    {
        if (shown.Widget is not ImageBox { Enabled: true, Picture: Icon } || shown.Opacity <= 0.2f)
            return null;
        ScreenArea bounds = shown.Frame.Bounds;
        if (bounds.Size.Y > 96 * Overlay.Scale)
            return null;
        Vector2 margin = bounds.Size * 0.15f;
        ScreenArea strokes = new ScreenArea(bounds.Min + margin, bounds.Max - margin).Within(shown.Clip);
        return strokes.IsEmpty ? null : strokes;
    }

    // The same text in the same place is one label drawn twice, for a shadow or a glow.
    private static bool IsEcho(Inked one, Inked other) =>
        one.Label.Text == other.Label.Text
        && Vector2.Distance(one.Bounds.Min, other.Bounds.Min) < 8
        && Vector2.Distance(one.Bounds.Max, other.Bounds.Max) < 8;

    // A solid shape hides what is drawn before it.
    private static ScreenArea? Covers(ShownWidget shown) =>
        shown.Widget is ImageBox { Enabled: true, Picture: null, Fill: 1 } box
        && !(box.Border > 0 && box.BorderColor is null)
        && box.Color.A * shown.Opacity >= 0.6f
            ? shown.Frame.Bounds.Within(shown.Clip)
            : null;

    // Only the letters that the clip lets through.
    private static Inked? Seen(Inked ink, ScreenArea clip)
    {
        List<ScreenArea> letters = [.. ink.Letters.Select(letter => letter.Within(clip)).Where(area => !area.IsEmpty)];
        return letters.Count == 0 ? null : ink with { Bounds = ink.Bounds.Within(clip), Letters = letters };
    }

    private static Inked? Ink(ShownWidget shown, Label label, int order)
    {
        List<ScreenArea> letters = [];
        float shrink = label.Block.Shrink;
        foreach (Letter letter in label.Block.Letters)
        {
            if (Rune.IsWhiteSpace(letter.Character))
                continue;
            float size = letter.Size * shrink;
            var low = new Vector2(letter.Origin.X, letter.Origin.Y - Descent * size);
            var high = new Vector2(letter.Origin.X + letter.Advance * shrink, letter.Origin.Y + Ascent * size);
            letters.Add(ToScreen(shown.Frame.ToScreen, low, high));
        }
        if (letters.Count == 0)
            return null;
        var bounds = new ScreenArea(
            letters.Aggregate(letters[0].Min, (min, letter) => Vector2.Min(min, letter.Min)),
            letters.Aggregate(letters[0].Max, (max, letter) => Vector2.Max(max, letter.Max))
        );
        return new(label, order, bounds, letters);
    }

    private static ScreenArea ToScreen(Matrix3x2 toScreen, Vector2 low, Vector2 high)
    {
        Vector2[] corners =
        [
            Vector2.Transform(low, toScreen),
            Vector2.Transform(high, toScreen),
            Vector2.Transform(new(low.X, high.Y), toScreen),
            Vector2.Transform(new(high.X, low.Y), toScreen),
        ];
        return new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    private static bool Inside(ScreenArea area, ScreenArea clip) =>
        area.Min.X >= clip.Min.X - Slack
        && area.Min.Y >= clip.Min.Y - Slack
        && area.Max.X <= clip.Max.X + Slack
        && area.Max.Y <= clip.Max.Y + Slack;

    private static bool Overlap(ScreenArea one, ScreenArea other) =>
        MathF.Min(one.Max.X, other.Max.X) - MathF.Max(one.Min.X, other.Min.X) > Slack
        && MathF.Min(one.Max.Y, other.Max.Y) - MathF.Max(one.Min.Y, other.Min.Y) > Slack;

    private static string ClipName(Label label)
    {
        for (SceneObject? above = label.Owner.Parent; above is not null; above = above.Parent)
            if (above.Get<Widget>() is { Clips: true })
                return above.ToString();
        return "the screen";
    }

    private sealed record Inked(Label Label, int Order, ScreenArea Bounds, List<ScreenArea> Letters);

    /// <summary>The texts of the player's language, and the English ones that it replaces.</summary>
    private sealed class Translations(Dictionary<string, string> keysOfEnglish, Dictionary<string, string> shown)
    {
        public static Translations Now()
        {
            string column = Language.ColumnOrSystem(DataCenter.Instance.m_UserArgs.language);
            if (column == "English")
                return new([], []);
            Dictionary<string, string> keysOfEnglish = [];
            Dictionary<string, string> shown = [];
            foreach (LanguageCfg row in DataCenter.Instance.languageList)
            {
                string own = row.In(column);
                shown.TryAdd(own, row.Id);
                if (row.English != own && LooksLikeWords(row.English))
                    keysOfEnglish.TryAdd(row.English, row.Id);
            }
            return new(keysOfEnglish, shown);
        }

        /// <summary>The key whose English this is, when the player's language has other words for it.</summary>
        public string? Untranslated(string text) =>
            !shown.ContainsKey(text) && keysOfEnglish.TryGetValue(text, out string? key) ? key : null;

        // A name or a figure may stay as it is; a word of two letters or more may not.
        private static bool LooksLikeWords(string text) => text.Count(char.IsAsciiLetter) >= 2;
    }
}
