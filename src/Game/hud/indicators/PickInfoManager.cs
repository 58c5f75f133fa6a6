/// <summary>Floats the messages about what is picked up, which always rise.</summary>
public sealed class PickInfoManager : MessageBoard
{
    public void showInfo(MessagInfoParams args) =>
        TakeLabel(static label => label.IsCanUse())
            .ShowInfoMessage2(args.transform, TextOf(args), args.showTime, args.showColor);

    protected override void addEventListener() => Listen<MessagInfoParams>(Define.EvtId_ShowMessage2_0o, showInfo);
}
