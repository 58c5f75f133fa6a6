// What a kill is worth: a mark on the tally, and perhaps gold or gems on the ground.
public sealed partial class EnemyFactoryManager
{
    private const string PickupReason = "Pickup";

    /// <summary>What an enemy of some level leaves for a roll from 1 to 100.</summary>
    public static GoldType? LootOf(int level, int roll) =>
        (level, roll) switch
        {
            (1, <= 15) or (2, <= 20) or (3, <= 25) => GoldType.S,
            (4, <= 10) or (5, <= 20) => GoldType.M,
            (6, 1) => GoldType.L,
            (6, >= 51 and <= 65) => GoldType.M,
            (7, 1) => GoldType.XL,
            (7, >= 34 and <= 38) => GoldType.L,
            (7, >= 67 and <= 75) => GoldType.M,
            (8, 1) => GoldType.GemL,
            (8, 26 or 27) => GoldType.GemS,
            (8, >= 51 and <= 55) => GoldType.XXL,
            (8, >= 76 and <= 80) => GoldType.XL,
            (8, _) => GoldType.L,
            (9, 1) => GoldType.GemXL,
            (9, >= 34 and <= 38) => GoldType.GemL,
            (9, >= 67 and <= 85) => GoldType.XXL,
            (9, _) => GoldType.XL,
            _ => null,
        };

    /// <summary>
    /// Sends two events: the tally gets the level and type, while tasks hear the monster's own name
    /// only for the two listed here and "enemy" for the rest.
    /// </summary>
    public static void KillNumber(int i, int enemytype, string name)
    {
        Bus.SendEvent(Define.EvtId_AddKillNumber_0i_1i, i, enemytype);
        Bus.SendEvent(Define.EvtId_OnTaskComplete_0s, name is "30003" or "40001" ? name : "enemy");
    }

    /// <summary>
    /// A type without a pool leaves nothing and raises no error, so Gold.RegisterPools has to come
    /// first, as both Init methods see to.
    /// </summary>
    public static void creatGold(GoldType type, SceneObject m_Pos)
    {
        if (PoolBase.Instance.GetPool(Gold.PoolOf(type))?.Spawn(m_Pos, m_Pos) is { } pile)
            pile.Require<Gold>().Pickup += pickupGold;
    }

    public static void pickupGold(int number, GoldType gt, SceneObject pos, int indexSound)
    {
        UserArgs player = DataCenter.Instance.m_UserArgs;
        // Rests on the order of GoldType: every gem type must stand after every gold type, or a
        // pickup is paid into the wrong balance.
        if (gt >= GoldType.GemS)
        {
            PickupMessages.ShowGems(pos, number);
            player.PickupGem += number;
            RecorderCenter.Instance.AddGem(number);
            Announce(
                "+Gem",
                AppLoggerKey.GetRewardGemKey(PickupReason),
                Define.EvtId_UpdateGem,
                "SFX_Loot_GemPickup_pfb"
            );
        }
        else
        {
            PickupMessages.ShowGold(pos, number);
            player.PickupGold += number;
            RecorderCenter.Instance.AddGold(number);
            Announce(
                "+Gold",
                AppLoggerKey.GetRewardGoldKey(PickupReason),
                Define.EvtId_UpdateGold,
                "SFX_Loot_GoldPickup_pfb"
            );
        }

        // Called after the balance has been raised, so that listeners to the refresh event can
        // read the new total.
        void Announce(string balance, string rewardKey, string refreshEvent, string sound)
        {
            AppLoggerAgent.Instance.OnBalance(balance, PickupReason, number);
            AppLoggerAgent.Instance.OnReward(rewardKey, number);
            Bus.SendEvent(refreshEvent);
            AudioMgr.Instance.PlayAudio(sound, pos.Position);
        }
    }

    /// <summary>
    /// Defence modes and network survival stop here, with neither a tally nor loot.
    /// </summary>
    public void enemyDrop(SceneObject pos, MonsterArgs enemy)
    {
        if (InDefence || Level.IsNetSurvivalMode())
            return;
        // Special enemies are kept off the tally but still roll for loot below.
        if (enemy.eType != MonsterType.Specia)
            KillNumber(enemy.Level, enemy.EnemyType, enemy.Name);
        Run(dropGold(enemy.Level, pos));
    }

    /// <summary>
    /// The roll comes half a second after the call, so m_Pos must still be usable then.
    /// </summary>
    private static IEnumerable<Wait> dropGold(int lv, SceneObject m_Pos)
    {
        yield return Wait.Seconds(0.5f);
        // The upper bound is exclusive, which gives rolls from 1 to 100. At level 6 a roll of 1
        // leaves L, 60 leaves M and 70 leaves nothing.
        if (LootOf(lv, JwRandomUtil.Instance.Range(1, 101)) is { } loot)
            creatGold(loot, m_Pos);
    }
}
