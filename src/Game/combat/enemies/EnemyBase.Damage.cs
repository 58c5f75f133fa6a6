/*
 * Takes an enemy through a hit, from the damage sum to its death and the kill records. DoDamage
 * works out the hit points before and after and, in a match, sends both; NetDoDamage takes such a
 * pair as given. Both end in Suffer, which stores the new value, plays the reactions, calls
 * EnemyDead at zero and updates the health bar. Push and camera shake belong to DoDamage alone.
 */
namespace GameEngine.ObjectSystem;

// The device with authority works a hit out; the others are told the result and only show it.
public partial class EnemyBase
{
    /// <summary>The <see cref="MonsterArgs.EnemyType"/> that the hunter hits half as hard again.</summary>
    private const int HuntersPrey = 2;

    /// <param name="wallop">The hit's push, which must exceed the enemy's gravity to move it.</param>
    /// <param name="pos">The source of the hit, from which the enemy is pushed away.</param>
    /// <param name="AttackType">One of <see cref="AttackKind"/>.</param>
    public virtual void DoDamage(
        int damage,
        int wallop,
        SceneObject pos,
        float shakeTime,
        float shakeValue,
        bool isCrit,
        int AttackType
    )
    {
        FightingNetworking match = FightingNetworking.Instance;
        if (!match.HasAuthority || !IsLife() || isInvincible || enemyController.isShowAnimator)
            return;

        // Comes before the damage, so even a hit that kills leaves its ailment.
        CatchAilment(AttackType);
        // Integer division drops the half: 5 becomes 7, and a critical hit then doubles that to
        // 14.
        if (isHunther && monsterArgs.EnemyType == HuntersPrey)
            damage += damage / 2;
        // The second value may fall below zero, as 10 - 14 = -4, and is sent like that; Suffer
        // raises it to 0 on either path.
        var (before, after) = (currectHp, currectHp - (isCrit ? 2 * damage : damage));
        if (match.isVoln)
            JwEventCenter.Instance.SendEvent(Define.net_enemy_DoDamage, before, after, isCrit, _netId, AttackType);
        Suffer(before, after, isCrit);

        if (wallop > monsterArgs.Gravity)
            enemyController.Repel(pos, wallop - monsterArgs.Gravity);
        if (shakeTime > 0)
            JwEventCenter.Instance.SendEvent(Define.EvtId_ShakeCamera_0f_1f, shakeTime, shakeValue, Owner.Position);
    }

    /// <summary>
    /// Checks and multiplies nothing: _nowHp replaces the hit points held here, and _beforeHp only
    /// gives the bar its starting point.
    /// </summary>
    public void NetDoDamage(int _beforeHp, int _nowHp, bool _isCrit, int AttackType)
    {
        Suffer(_beforeHp, _nowHp, _isCrit);
        CatchAilment(AttackType);
    }

    /// <summary>
    /// Drop is emptied after its call, so its subscribers hear of one death only and must subscribe
    /// again for the next life.
    /// </summary>
    public virtual void EnemyDead()
    {
        enemyController.Dead();
        Drop?.Invoke(Owner, monsterArgs);
        RecordKillNumber(monsterArgs.Name);
        Drop = null;
    }

    private static void RecordKillNumber(string name)
    {
        if (DataCenter.Instance.m_GameArgs.Mode is GameMode.Defense or GameMode.Wifi_Defense)
            return;
        RecorderCenter records = RecorderCenter.Instance;
        records.IncreaseInt(name + "Num");

        // A bounty already at its target stops here, so further kills neither raise the count nor
        // finish it twice.
        int wanted = records.GetMoneyTaskTargetNumber();
        if (records.GetMoneyTaskTargetRate() >= wanted || name != records.GetMoneyTaskTargetName())
            return;
        records.IncreaseMoneyTaskTargetRate();
        JwEventCenter.Instance.SendEvent(Define.EvtId_ShowMoneyTask);
        // Reads the count again after the increase. With a target of 5, the kill that takes it
        // from 4 to 5 finishes the bounty.
        if (records.GetMoneyTaskTargetRate() >= wanted)
            RecordFinishedBounty(records);
    }

    private static void RecordFinishedBounty(RecorderCenter records)
    {
        records.IncreaseInt(Consts.S_FinshMoneyTask);
        // Matches exact totals, so an achievement is set on reaching its number and other totals
        // write nothing.
        string? achievement = records.GetInt(Consts.S_FinshMoneyTask) switch
        {
            10 => Consts.Ach_MoneyTaskFinsh10,
            50 => Consts.Ach_MoneyTaskFinsh50,
            100 => Consts.Ach_MoneyTaskFinsh100,
            _ => null,
        };
        if (achievement is not null)
            records.SetInt(achievement, 1);
    }

    private void CatchAilment(int attackType)
    {
        if (attackType == AttackKind.Laming)
            addBuff(BuffType.BrokenTendon);
    }

    private void Suffer(int before, int after, bool isCrit)
    {
        // Must come first: IsLife and the bar below read the new value.
        currectHp = Math.Max(after, 0);
        if (isCrit)
        {
            var offset = new Vector3(0, monsterArgs.CritOffset, 0);
            JwEventCenter.Instance.SendEvent(Define.EvtId_ShowCrit_0p_1v_2f, Owner, offset, monsterArgs.CritScale);
        }

        // A boss takes so many hits that it cries out only at the last.
        if (monsterArgs.eType != MonsterType.Boss || !IsLife())
            AudioMgr.Instance.PlayAudioByRandom(monsterArgs.HurtAudioList, Owner.Position);
        if (!IsLife())
            EnemyDead();

        ShowBar(before);
        if (monsterArgs.IsNotHit == 0)
            enemyController.Hit();
    }

    private void ShowBar(int hpBefore)
    {
        if (!EnemyHpManager.s_Singleton.Exists())
            return;
        // Keeps the bar it was given for later hits, until HpRest lets go of it.
        enemyHp ??= EnemyHpManager.s_Singleton.GetEnemyHP(this);
        enemyHp.Owner.Active = true;
        // Without the casts, whole-number division would give 0 for any wounded enemy. A fall from
        // 40 to 26 of 40 passes 1 here and 0.65 next.
        enemyHp.Reast((float)hpBefore / monsterArgs.Hp);
        enemyHp.SetHp((float)currectHp / monsterArgs.Hp);
    }
}
