// The host's word on a defence level's waves. Each wave survived pays its gold, and the waves held go into the records
// and unlock a role; a victory pays every wave at once. Each word names its wave, so that one that comes late is taken
// for the wave that it means, or for none. The judging is the judge's, by what this guest sees of its own waves.
public sealed partial class HostWord
{
    private readonly WaveJudge waves = new();

    /// <summary>Whether a wave's clearing waits to be seen here; it is looked at again each frame.</summary>
    public bool IsClearWaiting { get; private set; }

    /// <summary>The host's news that the wave's last enemy has died, which shortens what is left of it.</summary>
    /// <returns>Whether to clear it now; if not, it may wait, as <see cref="IsClearWaiting"/> tells.</returns>
    public bool MayClearWave(UIDefModelType defence, int wave) =>
        !HasLeft && Cleared(defence, waves.Clear(wave, Sight(defence)));

    /// <summary>Looks again at a wave's clearing that waits to be seen here.</summary>
    /// <returns>Whether to clear it now.</returns>
    public bool MayClearWaitingWave(UIDefModelType defence)
    {
        if (!HasLeft)
            return Cleared(defence, waves.ClearWaiting(Sight(defence)));
        IsClearWaiting = false;
        return false;
    }

    /// <summary>The host's word that a wave has begun. This guest counts its waves down itself, and lets it come only late.</summary>
    public bool MayBeginWave(UIDefModelType defence, int wave) =>
        !HasLeft && Taken(waves.Begin(wave, Sight(defence)), "the next wave while this one has a long way to go");

    /// <summary>The host's word that a wave is survived, which pays it: only near the end of it.</summary>
    public bool MaySurviveWave(UIDefModelType defence, int wave) =>
        !HasLeft && Taken(waves.Survive(wave, Sight(defence)), "a wave survived while it has a long way to go");

    /// <summary>The host's victory, which pays for every wave: only when this guest stands in the last of them.</summary>
    public bool MayWin(UIDefModelType defence) =>
        !HasLeft && Taken(waves.Win(Sight(defence)), "a victory before the last wave");

    private bool Cleared(UIDefModelType defence, WaveJudge.Verdict verdict)
    {
        IsClearWaiting = verdict == WaveJudge.Verdict.Waits;
        return Taken(
            verdict,
            "the end of a wave that has ended already, or not begun, or whose enemies have not all come and died here"
        );
    }

    private bool Taken(WaveJudge.Verdict verdict, string what)
    {
        if (verdict == WaveJudge.Verdict.Refused)
            Refuse(what);
        return verdict == WaveJudge.Verdict.Taken;
    }

    private WaveSight Sight(UIDefModelType defence)
    {
        NetEnemyManager enemies = NetEnemyManager.instance;
        int wave = defence.wave;
        return new WaveSight(
            TimePassed,
            defence.FirstWaveBegunAt,
            wave,
            defence.realWave,
            defence.SecondsLeft,
            defence.StalledThisWave,
            enemies.EnemiesCome - enemies.enemyDic.Count,
            defence.waveEnemy.Take(wave).Sum(defence.enemyFactoryManger.SizeOfWave)
        );
    }
}
