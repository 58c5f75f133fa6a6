/// <summary>Announces airdrops, and knows how long their crates take to open.</summary>
public sealed class SupplyUI : HudPiece
{
    private const float TypingSeconds = 1.5f;
    private const float ShownSeconds = 5;
    private const float FadeSeconds = 1.5f;

    public required Label message { get; init; }
    public required Color startColor { get; init; }
    public required Color endColor { get; init; }

    /// <summary>The seconds for which a player must stay at a crate.</summary>
    public float openTime { get; private set; } = 18;

    /// <summary>
    /// Each level sets its own time instead of subtracting from the last, so the result does not
    /// depend on which levels came before.
    /// </summary>
    public void LV1() => openTime = 15;

    public void LV2() => openTime = 12;

    public void LV3() => openTime = 9;

    protected override void addEventListener() => Listen(Define.EvtId_ShowAirdropSupply, eh_ShowMessage);

    private void eh_ShowMessage() => Run(Announce());

    /// <summary>
    /// The first wait starts together with the typing, so the finished text stands for 5 - 1.5 =
    /// 3.5 seconds. With the fade, an announcement takes 6.5 seconds.
    /// </summary>
    private IEnumerable<Wait> Announce()
    {
        message.Owner.Active = true;
        // The fade of the previous announcement left the label in endColor.
        message.Color = startColor;
        message.TweenTyped(Language.Instance.GetText("AirdropSuply"), TypingSeconds);
        AudioMgr.Instance.PlayUISound(UISound.Airdrop);
        yield return Wait.Seconds(ShownSeconds);

        message.TweenColor(endColor, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);

        message.Text = "";
        message.Owner.Active = false;
    }
}
