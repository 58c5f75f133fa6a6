namespace GameEngine.ObjectSystem;

/// <summary>Knows who is in the fight.</summary>
public sealed partial class FightingObjectsManager : JwSingleton<FightingObjectsManager>
{
    /// <summary>The local player's role. It is the last level's until the next one sets up its own.</summary>
    public RoleBase? TheMainRole;
}
