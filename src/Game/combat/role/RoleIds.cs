/// <summary>The roles that have a rule of their own, named for their gift.</summary>
public static class RoleIds
{
    public const string First = "C10001";
    public const string QuickSwitch = "C10005";
    public const string Hunter = "C10006";
    public const string TheftProof = "C10007";
    public const string BlindProof = "C10008";
    public const string BlastProof = "C10010";
    public const string Grenadier = "C10011";
    public const string Haggler = "C10013";
    public const string PoisonProof = "C10014";
    public const string DizzyProof = "C10016";
    public const string SelfReviver = "C10022";
    public const string SlowProof = "C10024";
    public const string Climber = "C10031";
}
