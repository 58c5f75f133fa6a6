/// <summary>The kill score. It jumps at each kill, and more for a greater monster.</summary>
public sealed class KillStatistics : HudPiece
{
    public const int RestingSize = 50;

    // By monster level, from 1.
    private static readonly int[] Points = [4, 7, 15, 30, 50, 100, 300, 1000, 2000];
    /// <summary>
    /// Shares its index with Points and must be as long, since eh_AddKillNumber checks the level
    /// against Points alone.
    /// </summary>
    private static readonly int[] PulseSizes = [60, 70, 80, 75, 75, 75, 75, 75, 75];

    private int scoreNumber;
    /// <summary>
    /// Keeps the size of the last scored kill, and a kill outside levels 1 to 9 pulses with it.
    /// </summary>
    private int targetSize = RestingSize;

    public required PulsingNumber scoreText { get; init; }

    public void Init()
    {
        scoreNumber = 0;
        scoreText.Show("0");
    }

    public int GetKillScore() => scoreNumber;

    protected override void addEventListener() => Listen<int, int>(Define.EvtId_AddKillNumber_0i_1i, eh_AddKillNumber);

    private void eh_AddKillNumber(int level, int enemyType)
    {
        if (level >= 1 && level <= Points.Length)
        {
            // Level 3 adds 15 and pulses at 80. The sum is clamped, so a full score stays at the
            // int maximum.
            scoreNumber = int.CreateSaturating((long)scoreNumber + Points[level - 1]);
            targetSize = PulseSizes[level - 1];
        }
        scoreText.Pulse($"{scoreNumber}", targetSize);
    }
}
