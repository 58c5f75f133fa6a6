/// <summary>Pays what a task in a level has earned, on the spot.</summary>
public static class TaskReward
{
    public static void PayGold(int amount, string reason)
    {
        RecorderCenter.Instance.AddGold(amount);
        AppLoggerAgent.Instance.OnBalance("+Gold", reason + DataCenter.Instance.m_UserArgs.levelXmlName, amount);
        AppLoggerAgent.Instance.OnReward(AppLoggerKey.GetRewardGoldKey(reason), amount);
        JwEventCenter.Instance.SendEvent(Define.EvtId_UpdateGold);
        AudioMgr.Instance.PlayUISound(UISound.Gold);
    }

    public static void PayGems(int amount, string reason)
    {
        RecorderCenter.Instance.AddGem(amount);
        AppLoggerAgent.Instance.OnBalance("+Gem", reason, amount);
        AppLoggerAgent.Instance.OnReward(AppLoggerKey.GetRewardGemKey(reason), amount);
        JwEventCenter.Instance.SendEvent(Define.EvtId_UpdateGem);
        AudioMgr.Instance.PlayUISound(UISound.Gems);
    }
}
