namespace GameEngine;

/// <summary>This device's part in a match as the combat rules see it, and the roles of the match's players.</summary>
public sealed class FightingNetworking : JwSingleton<FightingNetworking>
{
    public int netGuid = 100000;
    public int oliNetNum;
    public int AiNetNum = 10;
    public int allPlayerNum;

    /// <summary>The local player's role in a match.</summary>
    public SceneObject? MainRole;

    /// <summary>Every player's role, by the id of the player's networked object.</summary>
    public readonly Dictionary<NetworkId, SceneObject> allRoleDic = [];

    /// <summary>Network play is on.</summary>
    public bool isVoln { get; private set; }
    public bool isServer { get; private set; }
    public bool isClient { get; private set; }

    /// <summary>Whether outcomes that all players share are decided on this device.</summary>
    public bool HasAuthority => !isVoln || isServer;

    public override void Init()
    {
        JwEventCenter.Instance.AddListener<bool>("Set_IsVoln", SetVoln);
        JwEventCenter.Instance.AddListener<bool>("Set_IsClient", SetClient);
        JwEventCenter.Instance.AddListener<bool>("Set_IsServer", SetServer);
    }

    private void SetVoln(bool value) => isVoln = value;

    private void SetClient(bool value) => isClient = value;

    private void SetServer(bool value) => isServer = value;
}
