public sealed partial class UI_FilmType
{
    private const float OpeningSeconds = 20;

    private FloatingGauge supplyUI = null!;
    private SceneObject? supply;
    private float supplyOpenTime;

    /// <summary>The crates opened.</summary>
    public int number { get; private set; }

    public void StartOpenSupply(SceneObject box)
    {
        supplyUI.ShowOver(box);
        Bus.SendEvent(Define.EvtId_Eax_UnlockSpully_0Tr, box);
        (supply, supplyOpenTime) = (box, 0);
    }

    public void BreakOpening()
    {
        supplyUI.Hide();
        Bus.SendEvent(Define.EvtId_Eax_CloseUnlockSupply);
        supply = null;
    }

    public void UseProp(propType type, SceneObject spos) => SupplyFactory.UseProp(type, spos);

    private void OpenCrate()
    {
        if (supply is not { } box || !supplyUI.Advance(ref supplyOpenTime, OpeningSeconds))
            return;
        supplyUI.Hide();
        supply = null;
        number++;
        numberText.Show(Tally());
        box.Require<Supply>().OpenFilm();
        Bus.SendEvent(
            Define.EvtId_ShowMessage_0o,
            new MessagInfoParams(null, Define.Tip_SupplyText, " + 1", 1, Color.Green, 1)
        );
        if (Goal != FilmGoal.OpenCrates || number != filmArgs.AccountNumber)
            return;
        VictoryFilm();
        AudioMgr.Instance.PlayUISound(UISound.StoryPickup);
    }
}
