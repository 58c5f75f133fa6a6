namespace GameEngine.ObjectSystem;

// Finding a role, trading it for a nearer one in a match, and giving up.
public abstract partial class AI_EnemyAbs
{
    private const float WholeMap = 9999;
    private const float FarthestRival = 1000;

    public SceneObject? roleTarget;

    private int NetAgainFindTime;
    private float NetAgainFindTimeTotal;

    /// <summary>The target that the guests were last told of.</summary>
    private NetworkId netRoleId;

    /// <param name="player">Taken as the target in the defence modes; elsewhere the enemy looks for itself.</param>
    /// <returns>Whether anyone was found.</returns>
    public virtual bool FindPlayer(SceneObject? player)
    {
        if (IsDefence && player.Exists())
        {
            FindPlayerED(player);
            return true;
        }
        if (Match.HasAuthority && enemyInfo.EndDay + 1 < Level.GameDay)
        {
            Retire();
            return false;
        }

        if (!IsUnderWay)
            EnterUnlessIn(StateTypeEnum.EI);
        float radius = Level.Mode is GameMode.Survival or GameMode.Wifi_Survival ? enemyInfo.Radii : WholeMap;
        if (Victims.NearestTo(Owner.Position, radius) is not { } nearest)
            return false;
        FindPlayerED(nearest);
        return true;
    }

    public void FindPlayerED(SceneObject obj)
    {
        if (obj.Tag != Consts.T_Player)
            return;
        if (Match.isServer)
        {
            netRoleId = obj.Require<RoleBase>()._netId;
            JwEventCenter.Instance.SendEvent(Define.net_enemy_FindPlayerED, netRoleId, enemy._netId);
        }
        NetFindPlayerED(obj);
    }

    public void NetFindPlayerED(SceneObject role)
    {
        roleTarget = role;
        myAnim.Enabled = true;
        if (!LiesHidden)
            return;
        LooseEffects.Replay(showEffect);
        myAnim.Trigger(EnemyAnimation.Show);
        OpenEyeEffect();
    }

    public void ResetTarget() => roleTarget = null;

    /// <summary>An alarm draws those that have nobody to chase.</summary>
    public void ListenToPlayer(SceneObject pos)
    {
        if (!roleTarget.Exists() && isStart && !isDead)
            MoveToTarget(pos.Position);
    }

    /// <summary>On a match's host: every few seconds, and at once when the target is down or has left, take the nearest who stands.</summary>
    public void NetAgainFindRole()
    {
        if (!Match.isServer || !isStart || !roleTarget.Exists())
            return;
        NetAgainFindTimeTotal += Clock.StepLength;
        if (NetAgainFindTimeTotal <= NetAgainFindTime && roleTarget.Active && !roleTarget.Require<RoleBase>().netDie)
            return;
        (NetAgainFindTimeTotal, NetAgainFindTime) = (0, World.Dice.Range(3, 10));

        var (nearest, nearestId, least) = (roleTarget, default(NetworkId), FarthestRival);
        foreach (var (id, role) in Match.allRoleDic)
        {
            float distance = Vector3.Distance(Owner.Position, role.Position);
            if (distance < least && role.Exists() && !role.Require<RoleBase>().netDie)
                (nearest, nearestId, least) = (role, id, distance);
        }
        if (nearest == roleTarget)
            return;
        roleTarget = nearest;
        NetSendAgainFindRole(nearestId);
    }

    public void NetSendAgainFindRole(NetworkId id)
    {
        if (id == netRoleId)
            return;
        netRoleId = id;
        JwEventCenter.Instance.SendEvent(Define.net_enemy_ChangeTarget, id, enemy._netId);
    }

    public void NetGetAgainFindRole(SceneObject role) => roleTarget = role;

    public void TargetTooFar()
    {
        if (IsDefence)
            return;
        if (Match.isServer)
            JwEventCenter.Instance.SendEvent(Define.net_enemy_TargetTooFar, enemy._netId);
        MoveStop();
        NetTargetTooFar();
    }

    public void NetTargetTooFar()
    {
        enemy.EnemyHpMax();
        ResetTarget();
        if (LiesHidden)
            myAnim.Trigger(EnemyAnimation.Hide);
        else
            myAnim.Enabled = false;
    }
}
