/// <summary>The kill score. It jumps at each kill, and more for a greater monster.</summary>
public sealed class KillStatistics : HudPiece
{
    private const int RestingSize = 50;

    // By monster level, from 1.
    private static readonly int[] Points = [4, 7, 15, 30, 50, 100, 300, 1000, 2000];
    private static readonly int[] PulseSizes = [60, 70, 80, 75, 75, 75, 75, 75, 75];

    private int scoreNumber;
    private int targetSize = RestingSize;
    private Tween pulse;

    public required Label scoreText { get; init; }
    public required Color startColor { get; init; }
    public required Color endColor { get; init; }

    public void Init()
    {
        (scoreNumber, scoreText.Text, scoreText.FontSize) = (0, "0", RestingSize);
        scoreText.Owner.Active = true;
    }

    public int GetKillScore() => scoreNumber;

    protected override void addEventListener() => Listen<int, int>(Define.EvtId_AddKillNumber_0i_1i, eh_AddKillNumber);

    private void eh_AddKillNumber(int level, int enemyType)
    {
        if (level >= 1 && level <= Points.Length)
        {
            scoreNumber = int.CreateSaturating((long)scoreNumber + Points[level - 1]);
            targetSize = PulseSizes[level - 1];
        }
        (scoreText.Text, scoreText.Color) = ($"{scoreNumber}", startColor);
        pulse.Kill();
        pulse = Resize(targetSize, 0.15f).Ease(Easing.OutBack).Then(Shrink);
    }

    private void Shrink() =>
        pulse = Resize(RestingSize, 0.05f).Ease(Easing.Linear).Then(() => pulse = scoreText.TweenColor(endColor, 0.1f));

    private Tween Resize(int to, float seconds) =>
        World.Tweens.Number(Owner, scoreText.FontSize, to, seconds, size => scoreText.FontSize = MathF.Round(size));
}
