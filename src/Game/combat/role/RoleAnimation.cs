/// <summary>What the rules expect of a role's animation, besides a trigger and states for each way of holding a weapon.</summary>
public static class RoleAnimation
{
    public const int BodyLayer = 0;
    public const int WeaponLayer = 1;
    public const int GrenadeLayer = 2;
    public const int DeathLayer = 3;

    public const string Move = "Move";
    public const string Run = "Run";

    /// <summary>Negative while the role backs away from where it aims.</summary>
    public const string BackOrForward = "BackorForwad";
    public const string Throw = "Boom";
    public const string Revive = "Reveiv";

    public const string NeckBone = "Bip001/Bip001 Pelvis/Bip001 Spine/Bip001 Spine1/Bip001 Neck";

    public static string IdleState(string aniType) => aniType + "_Idle";

    /// <summary>It calls <see cref="RoleBase.FinshReload"/> at its end, so its length is the reload time.</summary>
    public static string ReloadState(string aniType) => aniType + "_Reload";
}
