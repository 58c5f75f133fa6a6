/// <summary>What a player brings to a match. Its names become resource paths, so a peer's is checked before any use.</summary>
public readonly record struct Loadout(
    string Label,
    string Role,
    string FirstWeapon,
    string SecondWeapon,
    int FirstLevel,
    int SecondLevel
)
{
    public bool IsInTables =>
        PlayerLabels.NumberOf(Label) > 0
        && DataCenter.Instance.GetRoleInfo(Role) is not null
        && DataCenter.Instance.HasWeapon(FirstWeapon, FirstLevel)
        && DataCenter.Instance.HasWeapon(SecondWeapon, SecondLevel);
}
