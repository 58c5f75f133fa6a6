/// <summary>Lifts a building's roof away while any player is inside. Its object's trigger covers the building.</summary>
public sealed class WuDingController : Component, IContactListener
{
    public const float LiftSeconds = 0.2f;

    private const int SeveralRoofs = 1;

    private readonly Dictionary<NetworkId, Shape> netGamePlayerDic = [];

    public SceneObject? wuding { get; init; }
    public SceneObject[] wudings { get; init; } = [];

    /// <summary>1 for <see cref="wudings"/>, anything else for <see cref="wuding"/>.</summary>
    public int wudingType { get; init; }

    private SceneObject[] Roofs => wudingType == SeveralRoofs ? wudings : [wuding!];

    public void OnContactBegan(Shape other)
    {
        if (other.Owner.Tag != Consts.T_Player)
            return;
        if (netGamePlayerDic.Count == 0)
            HideRoofs();
        if (IdInMatch(other) is { } player)
            netGamePlayerDic.TryAdd(player, other);
    }

    public void OnContactEnded(Shape other)
    {
        if (other.Owner.Tag != Consts.T_Player)
            return;
        if (IdInMatch(other) is { } player)
            netGamePlayerDic.Remove(player);
        if (netGamePlayerDic.Count == 0)
            ShowRoofs();
    }

    private static NetworkId? IdInMatch(Shape player) =>
        NetState.instan is { isNet: true } ? player.Owner.Require<RoleBase>()._netId : null;

    private void HideRoofs()
    {
        foreach (SceneObject roof in Roofs)
        {
            roof.Require<AnimationMachine>().Trigger("Close");
            RunAfter(LiftSeconds, () => roof.Active = false);
        }
    }

    private void ShowRoofs()
    {
        // A player who only put a foot in the door must not leave the roof off.
        StopSequences();
        foreach (SceneObject roof in Roofs)
        {
            roof.Active = true;
            roof.Require<AnimationMachine>().Trigger("Open");
        }
    }
}
