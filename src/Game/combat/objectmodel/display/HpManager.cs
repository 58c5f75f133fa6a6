/*
 * Keeps a list of bars for each type and reuses a hidden one before making another. Active is the
 * only mark of use, so GetHpBar's caller must show the bar before the next request, or the same
 * one is handed out twice. Both level events empty the lists.
 */
namespace GameEngine.View;

public enum HpBarType
{
    Enemy = 1,
    Boss = 2,
    MainPlayer = 3,
    OtherPlayer = 4,
    FriendPlayer = 5,
}

/// <summary>Hands out the object model's health bars. The taker shows a bar, and gives it back by hiding it.</summary>
public sealed class HpManager : JwSingleton<HpManager>
{
    private readonly Dictionary<HpBarType, List<HpBar>> hpBarDic = [];

    public override void Init()
    {
        JwEventCenter.Instance.AddListener(Define.EvtId_OnFightingSceneLoadOver, onEnterFightingScene);
        JwEventCenter.Instance.AddListener(Define.EvtId_OnLeaveFightingScene, onLeaveFightingScene);
    }

    public HpBar GetHpBar(JwCharacter owner, HpBarType type)
    {
        if (!hpBarDic.TryGetValue(type, out List<HpBar>? bars))
            hpBarDic[type] = bars = [];
        if (bars.Find(spare => !spare.Owner.Active) is not { } bar)
        {
            bar = World
                .Instantiate(Consts.P_UIPrefab + "HpBar_" + type, World.Objects.FindTagged("HPBarCanvas"))
                .Require<HpBar>();
            // Listed while still in use, so that it is found once hidden.
            bars.Add(bar);
        }
        bar.Init(owner);
        return bar;
    }

    private void onEnterFightingScene() => hpBarDic.Clear();

    private void onLeaveFightingScene() => hpBarDic.Clear();
}
