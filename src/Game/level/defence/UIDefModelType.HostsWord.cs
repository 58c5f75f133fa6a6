// A guest of a match counts its waves down as the host does, but clears, begins, survives and wins them on its host's
// word, once its judge of that word has taken it (see the guest's rules of its host); and it keeps what the judge weighs
// a word against: what is left of the wave, and when it and the first began here.
public sealed partial class UIDefModelType
{
    private double droppedAtLastStep;
    private double droppedAtBeginning;

    /// <summary>What is left of this wave's countdown, to the step.</summary>
    public double SecondsLeft => waveTime - (double)stepsIntoSecond / Clock.StepsPerSecond;

    /// <summary>
    /// When the first wave began here, in real seconds with stalls, less the stall that kept its word from being read;
    /// not a number before.
    /// </summary>
    public double FirstWaveBegunAt { get; private set; } = double.NaN;

    /// <summary>The real seconds that this device's stalls have dropped from this wave's countdown.</summary>
    public double StalledThisWave => SecondsDropped - droppedAtBeginning;

    private static double SecondsDropped => World.Clock.UncappedRealTime - World.Clock.RealTime;

    /// <summary>The host's word that the wave's last enemy has died, which shortens what is left of it, as there.</summary>
    public void NetKillAllEnemy() => KillAllEnemy();

    /// <summary>The host's word that the wave is survived; its pay is as the host's.</summary>
    public void SurviveOnHostsWord()
    {
        if (!IsWaveSurvived)
            Survive();
    }

    /// <summary>The host's word that the next wave has begun, which ends this one.</summary>
    public void BeginOnHostsWord() => BeginNextWave();

    /// <summary>The host's call of the next wave early, which a guest follows as its host did, without sending.</summary>
    public void NetReturnTime() => BeginNextWave();

    // A word that a stall kept from being read begins its wave late by as much: that stall counts as this wave's, and
    // the first wave, from which the whole level's pace is counted, is taken to have begun before it. The messages of
    // a frame are read before its steps, and so the last step was before the stall.
    private void NoteBeginning()
    {
        droppedAtBeginning = droppedAtLastStep;
        if (wave == 1)
            FirstWaveBegunAt = World.Clock.UncappedRealTime - DroppedSinceLastStep;
    }

    // What a stall took from the game since the last step: at the first step of the frame after it.
    private double DroppedSinceLastStep => SecondsDropped - droppedAtLastStep;

    private void NoteStalls() => droppedAtLastStep = SecondsDropped;
}
