// A wave runs until its countdown ends, whoever is still alive. Only the last must be killed to the last enemy.
// Every device of a match counts down by itself; the host alone counts enemies. The devices of a match start their
// countdowns a little apart, and so a guest begins and survives each wave on the host's word, which is the same on every
// device; its own countdown goes on by itself only if that word is late.
public sealed partial class UIDefModelType
{
    private int stepsIntoSecond;
    private int lv;
    private bool isSpawning;

    /// <summary>For each wave, its key in the spawner's table.</summary>
    public required int[] waveEnemy { get; init; }

    /// <summary>Calls the next wave early.</summary>
    public required PushButton ReturnTimeBtn { get; init; }

    /// <summary>The waves started.</summary>
    public int wave { get; private set; }

    /// <summary>The waves survived.</summary>
    public int realWave { get; private set; }
    public int waveTime { get; private set; } = WaveSchedule.Warning;
    public int currectEnemy { get; private set; }
    public int goldNumber { get; private set; }
    public int gemNumber { get; private set; }

    private int currectGold => WaveSchedule.GoldOf(wave);
    private bool IsWaveSurvived => realWave == wave;

    // A guest of a match waits this long past its own countdown for the host.
    private int SecondsToWait =>
        IsInMatch && !FightingNetworking.Instance.HasAuthority ? WaveSchedule.GuestsPatience : 0;

    public int GetWave() => realWave;

    public int GetRewardGold() => goldNumber;

    public int GetRewardGem() => gemNumber;

    // The breather is whole, whenever in a second the wave is cleared: each device of a match clears it at its own
    // moment in its own second, and a guest weighs its host's word against what it has left.
    public void KillAllEnemy()
    {
        if (waveTime > WaveSchedule.Breather)
            (waveTime, stepsIntoSecond) = (WaveSchedule.Breather, 0);
        defType.AddTowerTimes();
    }

    /// <summary>Tells the guests of a match that the host's wave has lost its last enemy.</summary>
    public void NetSendKillAllEnemy() => SendAsHost(Define.net_XiaBo_KillAllEnemy, wave);

    /// <summary>Calls the next wave early, on every device of a match.</summary>
    public void ReturnTime()
    {
        NetSendReturnTime();
        BeginNextWave();
    }

    public static void NetSendReturnTime() => SendAsHost(Define.net_XiaBo_ReturnTime);

    /// <summary>Pays for every wave, also on a device whose own countdown has fallen behind.</summary>
    public void WinEveryWave()
    {
        (wave, realWave, gemNumber) = (WaveSchedule.LastWave, WaveSchedule.LastWave, WaveSchedule.VictoryGems);
        goldNumber = Enumerable.Range(1, wave).Sum(WaveSchedule.GoldOf);
        uiLevel.VictoryDef();
    }

    private static void SendAsHost(string eventName)
    {
        if (NetState.instan.isServer)
            Bus.SendEvent(eventName);
    }

    private static void SendAsHost(string eventName, int wave)
    {
        if (NetState.instan.isServer)
            Bus.SendEvent(eventName, wave);
    }

    private void CountDown()
    {
        if (++stepsIntoSecond >= Clock.StepsPerSecond)
        {
            stepsIntoSecond = 0;
            waveTime--;
            ShowCountdown();
            if (waveTime <= -SecondsToWait)
                UpdateEmemy();
        }
        if (waveTime <= WaveSchedule.Warning - SecondsToWait && !IsWaveSurvived)
            Survive();
    }

    private void Survive()
    {
        timeText.Owner.Active = true;
        if (lv < WaveSchedule.LastWaveWithPerk)
        {
            lv++;
            Bus.SendEvent(Define.EvtId_ShowLevelup);
        }
        realWave++;
        goldNumber += currectGold;
        uiLevel.ambb.CDEnd();
        SendAsHost(Define.net_DefWaveSurvived, realWave);
    }

    private void UpdateEmemy()
    {
        AudioMgr.Instance.PlayUISound(UISound.WaveComing);
        if (wave == 0)
            defType.StartWave();
        timeText.Owner.Active = ReturnTimeBtn.Owner.Active = false;

        wave++;
        waveTime = WaveSchedule.SecondsOf(wave, IsInMatch);
        NoteBeginning();
        defType.SetWave(wave);
        DataCenter.Instance.m_GameArgs.GameDay = wave;
        ShowWave();
        Run(Spawn(waveEnemy[wave - 1]));
        AnnounceWave();
        SendAsHost(Define.net_DefWaveBegun, wave);
    }

    private IEnumerable<Wait> Spawn(int key)
    {
        isSpawning = true;
        if (IsInMatch)
        {
            foreach (Wait wait in enemyFactoryManger.Net_CreateEnemyDef(key))
                yield return wait;
        }
        else
            enemyFactoryManger.CreateEnemyDef(key);
        isSpawning = false;

        // With nobody to kill, no death would ever end it.
        if (wave == WaveSchedule.LastWave && currectEnemy == 0 && FightingNetworking.Instance.HasAuthority)
            Win();
    }

    private void eh_AddEnemy()
    {
        if (FightingNetworking.Instance.HasAuthority)
            currectEnemy++;
    }

    private void eh_KillOneEnemy()
    {
        if (!FightingNetworking.Instance.HasAuthority || --currectEnemy != 0 || isSpawning)
            return;
        if (wave == WaveSchedule.LastWave)
        {
            Win();
            return;
        }
        NetSendKillAllEnemy();
        KillAllEnemy();
        ReturnTimeBtn.Owner.Active = !IsInMatch;
    }

    private void Win()
    {
        SendAsHost(Define.net_DefVictory);
        WinEveryWave();
    }

    private void BeginNextWave()
    {
        if (wave == WaveSchedule.LastWave)
            return;
        if (!IsWaveSurvived)
            Survive();
        UpdateEmemy();
    }
}
