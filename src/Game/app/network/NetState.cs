/// <summary>What the lobby knows of the network, for levels and screens. In single-player play all of it is false.</summary>
public sealed class NetState : Component
{
    /// <summary>The first one created that still exists. The start scene has one, which outlives every scene.</summary>
    public static NetState instan { get; private set; } = null!;

    /// <summary>Connected to a room, as its host or as a guest.</summary>
    public bool isNet;
    public bool isServer;

    /// <summary>This device's client is connected, as the host's is too.</summary>
    public bool isClient;
    public bool openDebug;

    /// <summary>From when every player is set up until shortly after the return to the lobby.</summary>
    public bool alreadyNetFighting;
    public bool updateOpenBtn;

    /// <summary>A guest is on the way back from a match.</summary>
    public bool clientBackBattle;
    public bool jumpSceneIng;
    public SyncSpeed syncSpeed;
    public RecommendSpeen recommendSpeen;
    public NetFightingMode netFightingMode;

    protected override void OnCreated()
    {
        if (!instan.Exists())
            instan = this;
    }
}

public enum NetFightingMode
{
    NoNet,
    Survival,
    DedfMode,
}

/// <summary>How fit the device is for network play.</summary>
public enum RecommendSpeen
{
    Max = 1,
    Hight,
    Medium,
    Low,
    Bad,
    No,
}

/// <summary>How often positions and rotations are sent.</summary>
public enum SyncSpeed
{
    Max = 1,
    Hight,
    Medium,
    Low,
}
