/// <summary>The panel that offers two perks at a level-up. In a match the host chooses for everybody.</summary>
public sealed partial class LevelUp : Component
{
    private const float OpeningSeconds = 0.5f;

    private LevelupBtn[] btns = [];
    private UILevel uilevel = null!;
    private Tween opening;

    public required SceneObject bg { get; init; }

    /// <summary>The six perks of survival.</summary>
    public required LevelupBtn[] btns1 { get; init; }

    /// <summary>The six perks of defence.</summary>
    public required LevelupBtn[] btns2 { get; init; }

    /// <summary>Cards that are never offered.</summary>
    public LevelupBtn[] rescueBtns { get; init; } = [];
    public required Label textR { get; init; }

    /// <summary>What the guests of a match read while they wait.</summary>
    public required Label netTextR { get; init; }

    // Where the cards go: left and right for two, the middle for a last one.
    public required SceneObject lp { get; init; }
    public required SceneObject rp { get; init; }
    public required SceneObject mp { get; init; }

    private static bool IsGuest => NetState.instan is { isNet: true, isServer: false };

    public void Init(
        UILevel ui,
        RoleBase m_Role,
        MinMap mp,
        Flashligh m_fls,
        AutoMatBuyButton mab,
        GrenadeUI M_greandeUI,
        IDefencePerks? M_def
    )
    {
        (uilevel, role, mimp, fls, ambt, grenadeUI) = (ui, m_Role, mp, m_fls, mab, M_greandeUI);
        (sup, def) = (ui.supplyUI, M_def!);
        btns = M_def is null ? btns1 : btns2;
        foreach (LevelupBtn card in btns1.Concat(btns2).Concat(rescueBtns))
            card.Owner.Active = false;

        ShowWhoChooses();
        string prefix = DataCenter.Instance.m_UserArgs.language == "Chinese" ? "等级." : "LV.";
        foreach (var (slot, card) in btns.Index())
            card.Init(prefix, slot);
        Hide();
    }

    public void Show()
    {
        // Nobody could ever close a panel with nothing on it.
        if (!btns.Any(card => card.CanBeRaised))
        {
            CloseLevelUp();
            return;
        }

        Owner.Active = true;
        opening = bg.TweenScale(Vector3.One, OpeningSeconds).Ease(Easing.InOutQuad).Unscaled();
        if (!IsGuest)
        {
            Deal();

            // A player who was firing as the panel came must not pick a perk by accident.
            CloseCards();
            opening.Then(OpenCards);
        }
        AudioMgr.Instance.PlayUISound(UISound.LevelUp);
    }

    public void CloseLevelUp()
    {
        Hide();
        uilevel.CloseLevelUp();
    }

    private void ShowWhoChooses()
    {
        (textR.Owner.Active, netTextR.Owner.Active) = (!IsGuest, IsGuest);
        netTextR.Text = Language.Instance.GetText("NetUI_LeftRewardClientText");
        textR.Text = NetState.instan.isNet
            ? Language.Instance.GetText("NetUI_LeftRewardServerText")
            : Language.Instance.GetText("LeftRewardText");
    }

    private void Deal()
    {
        foreach (LevelupBtn card in btns)
            card.Owner.Active = false;
        List<LevelupBtn> candidates = World.Dice.Shuffled(btns.Where(card => card.CanBeRaised));
        SceneObject[] anchors = candidates.Count == 1 ? [mp] : [lp, rp];
        foreach (var (card, anchor) in candidates.Zip(anchors))
            (card.Owner.LocalPosition, card.Owner.Active) = (anchor.LocalPosition, true);
        OpenCards();
    }

    private void OpenCards() => Array.ForEach(btns, card => card.Open());

    private void CloseCards() => Array.ForEach(btns, card => card.Close());

    private void Hide()
    {
        opening.Kill();
        (bg.LocalScale, Owner.Active) = (Vector3.Zero, false);
    }
}
