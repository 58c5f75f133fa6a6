/// <summary>The labels that tell the players of a match apart, and their colours. The host is the first.</summary>
public static class PlayerLabels
{
    private static readonly string[] Labels = ["P1", "P2", "P3", "P4"];

    private static readonly Color[] Colors =
    [
        Color.Bytes(135, 205, 106),
        Color.Bytes(107, 190, 205),
        Color.Bytes(205, 118, 107),
        Color.Bytes(177, 107, 205),
    ];

    public static IReadOnlyList<string> All => Labels;

    /// <returns>From 1, or 0 for a text that is no label.</returns>
    public static int NumberOf(string label) => Array.IndexOf(Labels, label) + 1;

    /// <summary>Writes a label on a badge, and gives the badge its colour.</summary>
    public static void Show(string label, Label text, ImageBox badge)
    {
        text.Text = label;
        if (NumberOf(label) is > 0 and var number)
            badge.Color = Colors[number - 1];
        else
            World.Log.Info("颜色有错误");
    }
}
