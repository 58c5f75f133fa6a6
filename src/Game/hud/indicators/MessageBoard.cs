/// <summary>Keeps floating labels, and makes another whenever all are busy.</summary>
public abstract class MessageBoard : HudPiece
{
    public readonly List<InfoMessage> ifms = [];

    protected static string TextOf(MessagInfoParams args) => Language.Instance.GetText(args.txtId) + args.temp;

    /// <summary>
    /// The caller decides what free means: PickInfoManager looks for empty text, PlayerInfoManager
    /// for an inactive owner. Under the second test, activating the label here is what marks it as
    /// taken.
    /// </summary>
    protected InfoMessage TakeLabel(Predicate<InfoMessage> isFree)
    {
        InfoMessage? label = ifms.Find(isFree);
        if (label is null)
            ifms.Add(label = World.Instantiate(Consts.P_UIPrefab + "playInfoMessage", Owner).Require<InfoMessage>());
        label.Owner.Active = true;
        return label;
    }
}
