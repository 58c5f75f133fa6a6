// The host's word on a defence level's waves. Each wave survived pays its gold, and the waves held go into the records
// and unlock a role; a victory pays every wave at once.
public sealed partial class HostWord
{
    // How far this guest's own countdown may lag the host's.
    private const int SecondsOfGrace = 5;

    private int lastClearedWave;

    /// <summary>The host's news that the wave's last enemy has died, which shortens what is left of it.</summary>
    public bool MayClearWave(UIDefModelType defence)
    {
        if (defence.wave < 1 || defence.wave <= lastClearedWave)
        {
            Refuse("the end of a wave that has ended already, or not begun");
            return false;
        }
        lastClearedWave = defence.wave;
        return true;
    }

    /// <summary>The host's call of the next wave. This guest counts its waves down itself, and lets it come only late.</summary>
    public bool MayCallNextWave(UIDefModelType defence)
    {
        if (defence.waveTime <= WaveSchedule.Warning + SecondsOfGrace)
            return true;
        Refuse("the next wave while this one has a long way to go");
        return false;
    }

    /// <summary>The host's victory, which pays for every wave: only when this guest stands in the last of them.</summary>
    public bool MayWin(UIDefModelType defence)
    {
        bool isAtTheEnd =
            defence.wave == WaveSchedule.LastWave
            || defence.wave == WaveSchedule.LastWave - 1 && defence.waveTime <= WaveSchedule.Warning + SecondsOfGrace;
        if (!isAtTheEnd)
            Refuse("a victory before the last wave");
        return isAtTheEnd;
    }
}
