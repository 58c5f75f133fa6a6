/// <summary>
/// Where the game reports what players gain, spend and open. No analytics service is attached, so nothing is recorded
/// or sent; one could be attached here without touching the callers.
/// </summary>
public sealed class AppLoggerAgent : JwSingleton<AppLoggerAgent>
{
    public bool isAgentActive { get; private set; }

    public void InitAgent()
    {
        isAgentActive = true;
        JwEventCenter.Instance.AddListener("OnFightingSceneLoadOver", eh_onFightingSceneLoadOver);
        JwEventCenter.Instance.AddListener<int>("PickupGem_0i", eh_pickupGem);
        JwEventCenter.Instance.AddListener<int>("GoldIsStealByMonter_0i", eh_goldStolen);
    }

    public void OnBalance(string name, string item, int count) { }

    public void OnReward(string item, int count) { }

    public void OnUse(string item, int count) { }

    public void OnExchange(string item, int count) { }

    public void OnLevelUp(string name, string oldLevel, string newLevel) { }

    public void OnSubStart(string name) { }

    public void OnSubEnd(string name) { }

    public void OnPassFail(bool bPass) { }

    private void eh_onFightingSceneLoadOver() =>
        OnUse(AppLoggerKey.GetUseSceneKey(DataCenter.Instance.m_UserArgs.levelXmlName), 1);

    private void eh_pickupGem(int count) => OnReward(AppLoggerKey.GetRewardGemKey("Supply"), count);

    private void eh_goldStolen(int count) { }
}
