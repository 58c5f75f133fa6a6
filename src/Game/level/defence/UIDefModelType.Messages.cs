public sealed partial class UIDefModelType
{
    // Besides the towers' own indices.
    public const int AnyTowerMessage = 10;
    public const int SupplyMessage = 11;

    public required Label enemyCommingText { get; init; }
    public required Color startColor { get; init; }
    public required Color endColor { get; init; }

    /// <summary>The slots for news of the towers and boxes.</summary>
    public required Label[] towerTexts { get; init; }
    public required Color startColor2 { get; init; }
    public required Color endColor2 { get; init; }

    /// <summary>
    /// Indices 0 to 2 are the towers, and a number without a text shows nothing. A slot is free
    /// while its label's owner is inactive; if all are taken, the message is dropped, not queued.
    /// </summary>
    public void ShowTowerMessage(int index)
    {
        string? key = index switch
        {
            0 => "wTowerText",
            1 => "sTowerText",
            2 => "eTowerText",
            AnyTowerMessage => "aTowerText",
            SupplyMessage => "aSupplyFull",
            _ => null,
        };
        if (key is null || Array.Find(towerTexts, slot => !slot.Owner.Active) is not { } free)
            return;
        Type(free, key, startColor2);
        // Switching the owner off at the end is what frees the slot for a later message.
        free.TweenColor(endColor2, 2).Delay(2).Then(() => free.Owner.Active = false);
    }

    /// <summary>
    /// The label is emptied and switched on before the typing starts, so no old text shows and a
    /// message slot counts as taken at once.
    /// </summary>
    private static void Type(Label label, string key, Color color)
    {
        (label.Text, label.Color, label.Owner.Active) = ("", color, true);
        label.TweenTyped(Language.Instance.GetText(key), 1);
    }

    private void AnnounceWave()
    {
        Type(enemyCommingText, "EnemyCommingText", startColor);
        enemyCommingText
            .TweenColor(endColor, 2)
            .Delay(1)
            .Ease(Easing.InExpo)
            .Then(() => enemyCommingText.Owner.Active = false);
    }
}
