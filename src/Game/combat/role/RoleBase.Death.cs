// Going down, and the three ways back up.
public sealed partial class RoleBase
{
    private const float SlowMotion = 0.2f;
    private const int HealthAfterTreatment = 30;

    /// <summary>Holds a charge that will revive it by itself.</summary>
    public bool isRevive;

    private bool isSelfReviving;
    private EftItem? reviveEft;

    private enum Revival
    {
        Panel,
        Self,
        Teammate,
    }

    private static IEnumerable<RoleBase> Team =>
        Match.allRoleDic.Values.Where(member => member.Exists()).Select(member => member.Require<RoleBase>());

    // A role that is getting up by itself keeps the match going.
    private static bool AllAreDown => Team.All(role => role.netDie && !role.isSelfReviving);

    public void Dead()
    {
        Sounds.PlayAudio(roleArgs.DeadAudio, Owner.Position);
        CloseAllBuff();
    }

    /// <summary>A player has left the match, who may have been the last one standing.</summary>
    public void UpdateIsAllDie()
    {
        if (AllAreDown)
            EndInDeath(DamageCause.Enemy);
        else if (netDie && !isSelfReviving)
            WatchWhoStands();
    }

    /// <summary>The revive that the level's panel offers.</summary>
    public void Revive()
    {
        SpendRevive();
        Run(RevivePash());
    }

    public void C10022Revive()
    {
        SpendRevive();
        isSelfReviving = true;
        Run(ReviveNet());
    }

    /// <summary>A teammate's revive, for the network layer to run.</summary>
    public IEnumerable<Wait> NetTreatment() => GetUp(Revival.Teammate);

    private static void EndInDeath(int cause)
    {
        TimeLightSystem.s_Singleton?.DeadRed();
        Bus.SendEvent(Define.EvtId_DeadIng_0i, cause);
    }

    private static void RecordDeath(string enemyName)
    {
        bool inDefence = Player.levelXmlName is "2001" or "2002" or "2003" or "Net2004";
        if (enemyName.Length > 0 && !inDefence && DataCenter.Instance.GetMonsterArgs(enemyName) is not null)
            RecorderCenter.Instance.IncreaseInt(enemyName + "Kill");
        RecorderCenter.Instance.IncreaseInt(Consts.S_DeadNumber);
    }

    private void Die(string enemyName, int cause)
    {
        myAnim.SetWeight(RoleAnimation.DeathLayer, 1);
        myAnim.Trigger(Define.TR_Dead);
        netDie = true;

        // Listeners of the death may hand out a charge for the next one.
        bool revivesItself = isRevive;
        if (!revivesItself && Match.isVoln)
            GoDownInMatch(cause);
        else if (!revivesItself)
            EndInDeath(cause);

        // Every device sees every teammate fall, but each player's records are their own.
        if (IsLocal)
            RecordDeath(enemyName);
        isInvincible = true;
        Dead();
        if (revivesItself)
            C10022Revive();
    }

    private void GoDownInMatch(int cause)
    {
        // Or its walk would go on under the fall, footsteps and all.
        ChangeState(StateTypeEnum.RI, 0);
        TellTeam(Define.net_OpenRevivePre);
        if (AllAreDown)
            EndInDeath(cause);
        else
            WatchWhoStands();
    }

    private void WatchWhoStands() =>
        TellHud(Define.net_CameraChangeFollow, Team.First(role => !role.netDie || role.isSelfReviving).Owner);

    private void SpendRevive()
    {
        isRevive = false;
        Bus.SendEvent(Define.EvtId_TimeSystemUI_ResTime);
    }

    private IEnumerable<Wait> RevivePash() => GetUp(Revival.Panel);

    private IEnumerable<Wait> ReviveNet() => GetUp(Revival.Self);

    private IEnumerable<Wait> GetUp(Revival revival)
    {
        bool treated = revival == Revival.Teammate;
        if (treated)
            TellHud(Define.net_CameraChangeFollow, Owner);
        yield return Wait.Seconds(2.5f);

        OnUseFood(treated ? 1 : FullStomach);
        bool inSlowMotion = revival == Revival.Panel && !isRevive;
        if (inSlowMotion)
            World.Clock.Scale = SlowMotion;
        if (inSlowMotion || revival != Revival.Panel)
            TimeLightSystem.s_Singleton?.Revive();
        reviveEft = ShowEffect(featureData.Revive);
        PassThroughObstacles(true);
        myAnim.Trigger(RoleAnimation.Revive);
        yield return Wait.Seconds(0.5f);

        TellHud(Define.EvtId_RevivePash);
        if (inSlowMotion)
            World.Clock.Scale = 1;
        Say(treated ? Define.Tip_Treatment : Define.Tip_MaxHpRevive, Color.White, 2, TextStyle.Remark, above: Owner);
        ReturnToLife(treated ? HealthAfterTreatment : roleArgs.Hp);
        yield return Wait.Seconds(4.5f);

        if (reviveEft is not null)
            EffectMgr.Instance.RecycleCommonEft(reviveEft);
        PassThroughObstacles(false);
        isInvincible = false;
    }

    private void ReturnToLife(int health)
    {
        currectHP = health;
        netDie = isSelfReviving = IsGrenadeOrWeapon = false;
        myAnim.SetWeight(RoleAnimation.DeathLayer, 0);
        Play(FightSound.Revive);
        ReportHealth();

        // A role that fell with a grenade in its hand gets up with its weapon.
        if (IsUseGrenade)
        {
            LowerGrenade();
            ResumeBrokenReload();
        }
    }
}
