namespace SmallHours.Playtest.Harness;

public partial class GameRun
{
    /// <summary>Boots, enters a level, and sits through its opening until the HUD is in the player's hands.</summary>
    public UILevel StartLevel(string levelId)
    {
        Boot();
        GoToLevel(levelId);
        return AwaitControl();
    }

    public UILevel AwaitControl()
    {
        AdvanceUntil(() => DataCenter.Instance.m_GameArgs.isStart, within: 20);
        UILevel level = UILevel.s_Singleton;
        AdvanceUntil(() => !level.uiAni.UIList.Any(slide => slide.IsPlaying));
        return level;
    }

    /// <summary>Has the clock strike so many hours, a step apart, as it would on a guest of a match.</summary>
    public void SkipHours(int count)
    {
        TimeSystemUI clock = UILevel.s_Singleton.timeSystemUI;
        for (int i = 0; i < count; i++)
        {
            clock.netNextHour++;
            AdvanceUntil(() => clock.netNextHour == 0, within: 5, "the next hour");
        }
    }
}
