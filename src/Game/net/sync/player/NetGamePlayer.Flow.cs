// The host runs the level's hours, weather, perks, waves and end. It has acted before it sends; the guests follow.
public sealed partial class NetGamePlayer
{
    /// <summary>
    /// Null on the host, and wherever the level is absent or has no team, so an order sent through
    /// it falls away there.
    /// </summary>
    private UILevel? GuestLevel => !IsOnHost && Level is { HasTeam: true } level ? level : null;
    /// <summary>
    /// The wave orders start from this, so outside defence mode they do nothing.
    /// </summary>
    private UIDefModelType? GuestDefence =>
        DataCenter.Instance.m_GameArgs.IsNetDefenseMode() ? GuestLevel?.uiDef : null;

    /// <summary>What this guest believes of the host, where its own records are at stake.</summary>
    private static HostWord? Word => Level is { } level ? HostWord.Of(level) : null;

    public void SendNowRain(int _rainLength) => CallCmdNowRain(_rainLength);

    public void SendNextHour() => CallCmdNextHour();

    public void SendShowLevelUp() => CallCmdShowLevelUp();

    public void SendIningJS() => CallCmdIningJS();

    public void SendXiaBo_KillAllEnemy(int wave) => CallCmdXiaBo_KillAllEnemy(wave);

    public void SendDefWaveBegun(int wave) => CallCmdDefWaveBegun(wave);

    public void SendDefWaveSurvived(int wave) => CallCmdDefWaveSurvived(wave);

    public void SendXiaBo_ReturnTime() => CallCmdXiaBo_ReturnTime();

    [HostCommand]
    private void CmdNowRain(int _rainLength) => CallRpcNowRain(_rainLength);

    [OnEveryDevice]
    private void RpcNowRain(int _rainLength)
    {
        // Whatever length arrives is clamped between ShortestRain and LongestRain. The device that
        // owns this player object skips the order.
        if (!IsMine && TimeLightSystem.s_Singleton is { IsGone: false } sky)
            sky.NetNowRain(Math.Clamp(_rainLength, TimeLightSystem.ShortestRain, TimeLightSystem.LongestRain));
    }

    [HostCommand]
    private void CmdNextHour() => CallRpcNextHour();

    [OnEveryDevice]
    private void RpcNextHour()
    {
        // TakeHour decides whether the hour is accepted. If it is, a routine strikes it, perhaps
        // some frames later, so the guest's clock need not strike the moment the word comes.
        if (!IsOnHost && Level is { } level && Word!.TakeHour(level.timeSystemUI))
            Run(StrikeWhenDue(level.timeSystemUI, Word));
    }

    private static IEnumerable<Wait> StrikeWhenDue(TimeSystemUI clock, HostWord word)
    {
        // Tries once a frame until the hour is struck. IsGone is asked first, so the loop ends
        // with the clock and does not pass on one that is gone.
        while (!clock.IsGone && !word.StrikeWaitingHour(clock))
            yield return Wait.NextFrame;
    }

    [HostCommand]
    private void CmdShowLevelUp() => CallRpcShowLevelUp();

    [OnEveryDevice]
    private void RpcShowLevelUp() => GuestLevel?.NetShowLevelUp();

    [HostCommand]
    private void CmdIningJS() => CallRpcIningJS();

    [OnEveryDevice]
    private void RpcIningJS() => GuestLevel?.levelOptions.NetGoMainCity();

    [HostCommand]
    private void CmdXiaBo_KillAllEnemy(int wave) => CallRpcXiaBo_KillAllEnemy(wave);

    [OnEveryDevice]
    private void RpcXiaBo_KillAllEnemy(int wave)
    {
        if (GuestDefence is not { } defence)
            return;
        // Read before MayClearWave, which can leave a clearing waiting. Comparing before and after
        // starts ClearWhenSeen only when this call began the wait; if one was waiting already, its
        // loop is still running and a second would double the polling.
        bool wasWaiting = Word!.IsClearWaiting;
        if (Word.MayClearWave(defence, wave))
            defence.NetKillAllEnemy();
        else if (Word.IsClearWaiting && !wasWaiting)
            Run(ClearWhenSeen(defence, Word));
    }

    // The host sends a wave's clearing after its last enemies' deaths, but a bad line may bring it first.
    private static IEnumerable<Wait> ClearWhenSeen(UIDefModelType defence, HostWord word)
    {
        while (!defence.IsGone && word.IsClearWaiting)
        {
            // Waits before asking, as MayClearWave has only just refused in this frame. The
            // defence may go during the wait, so IsGone is tested again afterwards.
            yield return Wait.NextFrame;
            if (!defence.IsGone && word.MayClearWaitingWave(defence))
                defence.NetKillAllEnemy();
        }
    }

    [HostCommand]
    private void CmdDefWaveBegun(int wave) => CallRpcDefWaveBegun(wave);

    [OnEveryDevice]
    private void RpcDefWaveBegun(int wave)
    {
        if (GuestDefence is { } defence && Word!.MayBeginWave(defence, wave))
            defence.BeginOnHostsWord();
    }

    [HostCommand]
    private void CmdDefWaveSurvived(int wave) => CallRpcDefWaveSurvived(wave);

    [OnEveryDevice]
    private void RpcDefWaveSurvived(int wave)
    {
        if (GuestDefence is { } defence && Word!.MaySurviveWave(defence, wave))
            defence.SurviveOnHostsWord();
    }

    [HostCommand]
    private void CmdXiaBo_ReturnTime() => CallRpcXiaBo_ReturnTime();

    [OnEveryDevice]
    private void RpcXiaBo_ReturnTime()
    {
        // This order carries no wave number, so the guest asks about the one after its own: at
        // wave 3 it asks whether 4 may begin.
        if (GuestDefence is { } defence && Word!.MayBeginWave(defence, defence.wave + 1))
            defence.NetReturnTime();
    }
}
