namespace SmallHours.Playtest.Tour;

/// <summary>Looks for texts that do not fit their place.</summary>
public static class LabelAudit
{
    /// <summary>A sentence on each label of the frame just drawn that was cut short, or shrunk until hard to read.</summary>
    public static List<string> FindProblems()
    {
        List<string> problems = [];
        foreach (ShownWidget shown in World.Widgets.ListForDrawing())
        {
            if (shown.Widget is not Label { Block: { Shrink: < 1 } block } label)
                continue;
            float size = label.FontSize * block.Shrink;
            if (block.IsCutShort)
                problems.Add($"{label.Owner} cuts \"{label.Text}\" short.");
            else if (size < TextBlock.LegibleSize)
                problems.Add($"{label.Owner} shrinks \"{label.Text}\" to size {size:0.#}.");
        }
        return problems;
    }
}
