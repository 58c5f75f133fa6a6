/*
 * Runs coin drops and their collection as timed routines on the global script. EnemyDropEx spawns
 * a pooled coin after a delay, lists it and adds its worth to the total. PickupGold later sends
 * the listed coins to the main role and then announces the total. Both routines check their scene
 * objects again after waiting, as these may vanish meanwhile.
 */
namespace GameEngine.Drop;

/// <summary>Drops a coin for each dead monster of the object model, and flies them all to the player after the last.</summary>
public sealed class DropMgr : JwSingleton<DropMgr>
{
    private readonly List<Gold> goldViewList = [];

    /// <summary>The worth of every coin dropped so far.</summary>
    public int totalCoinNum { get; private set; }

    public static void initPool(string path, string name, int num) =>
        PoolBase.Instance.RegisterNewPool(path + name, num);

    public override void Init()
    {
        JwEventCenter.Instance.AddListener(Define.EvtId_OnFightingSceneLoadOver, eh_onEnterFightingScene);
        JwEventCenter.Instance.AddListener(Define.EvtId_OnLeaveFightingScene, goldViewList.Clear);
    }

    public void EnemyDropEx(SceneObject pos, MonsterArgs enemy) =>
        JwGlobalScript.s_Singleton.Run(newDropGold(pos, enemy));

    public void PickupGold() => JwGlobalScript.s_Singleton.Run(waitOneSec());

    private void eh_onEnterFightingScene() { }

    private IEnumerable<Wait> newDropGold(SceneObject pos, MonsterArgs enemy)
    {
        // This is shorter than the first wait of waitOneSec, so a drop started together with the
        // pickup is listed in time.
        yield return Wait.Seconds(0.5f);
        if (pos.IsGone || PoolBase.Instance.GetPool(Gold.Pool)?.Spawn(pos, pos) is not { } coin)
            yield break;
        // A reused coin comes back shrunken from its last flight.
        coin.LocalScale = Vector3.One;
        goldViewList.Add(coin.Require<Gold>());
        // The added one makes MaxGold reachable: 3 and 5 give 3, 4 or 5.
        totalCoinNum += JwRandomUtil.Instance.Range(enemy.MinGold, enemy.MaxGold + 1);
    }

    private IEnumerable<Wait> waitOneSec()
    {
        yield return Wait.Seconds(1.5f);
        if (FightingObjectsManager.Instance.TheMainRole?.Owner is not { IsGone: false } role)
            yield break;
        goldViewList.ForEach(coin => coin.DisplayPickup(role));
        // Flown coins return to their pool, so a later pickup must not find them here.
        goldViewList.Clear();

        // A coin needs about 0.6 seconds to rise and fly, so the message follows the last arrival.
        yield return Wait.Seconds(1.5f);
        var total = new MessagInfoParams(
            role,
            Define.Tip_GoldText,
            FormattableString.Invariant($"+{totalCoinNum}"),
            3,
            Color.White,
            1
        );
        if (role.Exists())
            JwEventCenter.Instance.SendEvent(Define.EvtId_ShowMessage2_0o, total);
    }
}
