namespace GameEngine.ObjectSystem;

/// <summary>Knows who is in the fight.</summary>
public sealed partial class FightingObjectsManager : JwSingleton<FightingObjectsManager>
{
    /// <summary>The local player's role in the level that is being played.</summary>
    public RoleBase? TheMainRole;
}
