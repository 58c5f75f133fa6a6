/*
 * Keeps the gold and gem labels in step with the player's balances. Init writes the two amounts it
 * is given, while the four update events carry none: their handlers read the current balance from
 * RecorderCenter, so it must be updated before the event is sent. Every path ends in Show, which
 * either rolls the label to the new text or sets it at once. Each label has its own stored tween,
 * so a change of gold does not disturb a roll of gems.
 */
using System.Globalization;

/// <summary>The player's gold and gems.</summary>
public sealed class GoldManager : HudPiece
{
    private const float RollSeconds = 1;

    private Tween goldRoll;
    private Tween gemRoll;

    public required Label goldText { get; init; }
    public required Label gemText { get; init; }

    private static RecorderCenter Records => RecorderCenter.Instance;

    public void Init(int number, int number2)
    {
        Show(goldText, ref goldRoll, number, rolls: false);
        Show(gemText, ref gemRoll, number2, rolls: false);
    }

    protected override void addEventListener()
    {
        Listen(Define.EvtId_UpdateGold, eh_UpdateMoney);
        Listen(Define.EvtId_UpdateGem, eh_UpdateGem);
        Listen(Define.EvtId_UpdateGoldNoTween, eh_UpdateMoneyNoTween);
        Listen(Define.EvtId_UpdateGemNoTween, eh_UpdateGemNoTween);
    }

    private static void Show(Label label, ref Tween roll, int balance, bool rolls)
    {
        // An earlier roll would end on the earlier balance.
        roll.Kill();
        string text = balance.ToString(CultureInfo.InvariantCulture);
        if (rolls)
            roll = label.TweenScrambled(text, RollSeconds);
        else
            label.Text = text;
    }

    private void eh_UpdateMoney() => Show(goldText, ref goldRoll, Records.GetGold(), rolls: true);

    private void eh_UpdateGem() => Show(gemText, ref gemRoll, Records.GetGem(), rolls: true);

    private void eh_UpdateMoneyNoTween() => Show(goldText, ref goldRoll, Records.GetGold(), rolls: false);

    private void eh_UpdateGemNoTween() => Show(gemText, ref gemRoll, Records.GetGem(), rolls: false);
}
