// The host's word on a defence level's waves. Each wave survived pays its gold, and the waves held go into the records
// and unlock a role; a victory pays every wave at once. Each word names its wave, so that one that comes late is taken
// for the wave that it means, or for none.
public sealed partial class HostWord
{
    // How far this guest's own countdown may lag the host's.
    private const int SecondsOfGrace = 5;

    private int lastClearedWave;

    // What this device's stalls had dropped from its game time before the level, and so from no countdown of it.
    private readonly double droppedBefore = SecondsDropped;

    private static double SecondsDropped => World.Clock.UncappedRealTime - World.Clock.RealTime;

    /// <summary>The host's news that the wave's last enemy has died, which shortens what is left of it.</summary>
    public bool MayClearWave(UIDefModelType defence, int wave)
    {
        if (wave < 1 || wave > defence.wave || wave <= lastClearedWave)
        {
            Refuse("the end of a wave that has ended already, or not begun");
            return false;
        }
        lastClearedWave = wave;

        // This guest's countdown has begun the next wave by itself, and has nothing left of this one to shorten.
        return wave == defence.wave;
    }

    /// <summary>The host's word that a wave has begun. This guest counts its waves down itself, and lets it come only late.</summary>
    public bool MayBeginWave(UIDefModelType defence, int wave)
    {
        // Begun here already, by this guest's own countdown.
        if (wave <= defence.wave)
            return false;
        if (wave == defence.wave + 1 && wave <= WaveSchedule.LastWave && IsNearTheEnd(defence))
            return true;
        Refuse("the next wave while this one has a long way to go");
        return false;
    }

    /// <summary>The host's word that a wave is survived, which pays it: only near the end of it.</summary>
    public bool MaySurviveWave(UIDefModelType defence, int wave)
    {
        // Survived here already, by this guest's own countdown.
        if (wave <= defence.realWave)
            return false;
        if (wave == defence.wave && IsNearTheEnd(defence))
            return true;
        Refuse("a wave survived while it has a long way to go");
        return false;
    }

    /// <summary>The host's victory, which pays for every wave: only when this guest stands in the last of them.</summary>
    public bool MayWin(UIDefModelType defence)
    {
        bool isAtTheEnd =
            defence.wave == WaveSchedule.LastWave || defence.wave == WaveSchedule.LastWave - 1 && IsNearTheEnd(defence);
        if (!isAtTheEnd)
            Refuse("a victory before the last wave");
        return isAtTheEnd;
    }

    // A stall drops game time from this guest's countdown, which then lags the host's by as much.
    private bool IsNearTheEnd(UIDefModelType defence) =>
        defence.waveTime <= WaveSchedule.Warning + SecondsOfGrace + (SecondsDropped - droppedBefore);
}
