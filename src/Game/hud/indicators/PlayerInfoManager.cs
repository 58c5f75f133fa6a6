/// <summary>Floats the messages about the player's state, which rise, drop or fade by their kind.</summary>
public sealed class PlayerInfoManager : MessageBoard
{
    private static readonly string[] NumberedKeys =
    [
        Define.Tip_GoldText,
        Define.Tip_GrenadeText,
        Define.Tip_DrinkText,
        Define.Tip_DrugText,
        Define.Tip_BatteryText,
        Define.Tip_HitUseUpText,
        Define.Tip_HungerText,
        Define.Tip_EatFoodText,
        Define.Tip_CancelThrow,
        Define.Tip_MaxHpRevive,
        Define.Tip_IamHunger,
        Define.Tip_PropMax,
        Define.Tip_Hungering,
        Define.Tip_AmmoMax,
        Define.Tip_Gem,
        Define.Tip_Reload,
        Define.Tip_GrowBlind,
        Define.Tip_Chaos,
        Define.Tip_SubSpeed,
        Define.Tip_DropMoney,
        Define.Tip_Immune,
        Define.Tip_Dodge,
        Define.Tip_Poisoning,
        Define.Tip_RepFinish,
        Define.Tip_FinishReload,
        Define.Tip_SupplyText,
    ];

    /// <summary>The common messages by number, in the language in use at <see cref="Init"/>.</summary>
    public readonly Dictionary<int, string> messageText = [];

    /// <summary>Frees every label, and translates the numbered messages.</summary>
    public void Init()
    {
        ifms.ForEach(static label => label.Owner.Active = false);
        foreach (var (number, key) in NumberedKeys.Index())
            messageText[number] = Language.Instance.GetText(key);
    }

    public void showInfo(MessagInfoParams args) =>
        TakeLabel(static label => !label.Owner.Active)
            .ShowInfoMessage(args.transform, TextOf(args), args.showTime, args.showColor, args.type);

    protected override void addEventListener() => Listen<MessagInfoParams>(Define.EvtId_ShowMessage_0o, showInfo);
}
