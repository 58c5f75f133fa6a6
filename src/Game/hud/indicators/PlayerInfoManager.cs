/// <summary>Floats the messages about the player's state, which rise, drop or fade by their kind.</summary>
public sealed class PlayerInfoManager : MessageBoard
{
    /// <summary>Frees every label.</summary>
    public void Init() => ifms.ForEach(static label => label.Owner.Active = false);

    public void showInfo(MessagInfoParams args) =>
        TakeLabel(static label => !label.Owner.Active)
            .ShowInfoMessage(args.transform, TextOf(args), args.showTime, args.showColor, args.type);

    protected override void addEventListener() => Listen<MessagInfoParams>(Define.EvtId_ShowMessage_0o, showInfo);
}
