/// <summary>What a guest of a defence match sees of its own waves at the moment a word of its host's comes.</summary>
/// <param name="Now">The real seconds that have passed on this device, its stalls with them.</param>
/// <param name="FirstBegunAt">
/// When the first wave began here, less the stall of this device that kept its word from being read; not a number
/// before it has.
/// </param>
/// <param name="Wave">The wave begun here, 0 before the first.</param>
/// <param name="Survived">The waves survived here.</param>
/// <param name="SecondsLeft">What is left of this wave's countdown here, to the step.</param>
/// <param name="Stalled">The real seconds that this device's stalls have dropped from this wave's countdown.</param>
/// <param name="EnemiesGone">The enemies that have come into the level here and gone from it, dead or retired.</param>
/// <param name="WavesBring">How many enemies the waves begun here bring, this one with them.</param>
public readonly record struct WaveSight(
    double Now,
    double FirstBegunAt,
    int Wave,
    int Survived,
    double SecondsLeft,
    double Stalled,
    int EnemiesGone,
    int WavesBring
);
