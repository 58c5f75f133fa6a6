namespace SmallHours.Game.Tests.Roles;

/// <summary>One of the game's own roles, alone on open ground.</summary>
public abstract class RoleTest : GameTest
{
    protected Arena Arena { get; private set; } = null!;
    protected RoleBase Role => Arena.Role;

    protected RoleBase Enter(string role = RoleIds.First, string weapon = "MARK7")
    {
        Arena = new Arena(Game, role, weapon);
        Game.Advance(0.5);
        return Role;
    }

    /// <summary>A hit that cannot be dodged.</summary>
    protected void Hurt(int damage, int kind = AttackKind.Plain, RoleBase? victim = null) =>
        (victim ?? Role).DoDamage(damage, "30001", HitLook.Blast, kind, DamageCause.Hazard);

    /// <summary>Makes this device the host of a match, and brings in a teammate's role.</summary>
    protected RoleBase HostWithTeammate(string teammate = "C10002")
    {
        Events.SendEvent(Define.Set_IsVoln, true);
        Events.SendEvent(Define.Set_IsServer, true);
        RoleBase mate = World
            .Instantiate(Consts.P_RolePrefab + teammate, new(5, 0, 0), Quaternion.Identity)
            .Require<RoleBase>();
        FightingNetworking match = FightingNetworking.Instance;
        match.MainRole = Role.Owner;
        foreach (var (role, id) in new[] { (Role, 1u), (mate, 2u) })
        {
            (role._netId, role.netObjectType) = (new NetworkId(id), NetObjectType.GamePlayer);
            match.allRoleDic[role._netId] = role.Owner;
        }
        mate.Init(teammate);
        mate.Net_InitFightProps("MARK7", "DBS", 1, 1);
        return mate;
    }
}
