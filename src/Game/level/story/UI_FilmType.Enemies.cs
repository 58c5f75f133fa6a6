// Each enemy that dies is replaced, until a level that has only so many runs out.
public sealed partial class UI_FilmType
{
    private const float StallSeconds = 10;

    private float errorTime;

    public int killNumber { get; private set; }

    /// <summary>The enemies alive.</summary>
    public int currectNumber { get; private set; }

    private int showNumber => Math.Max(filmArgs.MaxMonster - killNumber, 0);

    public void StartUpdateEnemy()
    {
        for (int i = 0; i < filmArgs.CurrectMaxMonster; i++)
            UpdateEnemy();
        FilmEnv.UpdateProp();
    }

    public void UpdateEnemy()
    {
        enemyFactoryManger.CreatFilmEnemy();
        currectNumber++;
    }

    private void eh_KillOneEneny()
    {
        killNumber++;
        currectNumber--;
        if (Goal != FilmGoal.ClearWave || showNumber >= filmArgs.CurrectMaxMonster)
            UpdateEnemy();
        if (Goal != FilmGoal.OpenCrates)
            numberText.Pulse(Tally(), peakSize: 60);

        bool isWon = Goal switch
        {
            FilmGoal.ClearWave => currectNumber <= 0,
            FilmGoal.Kill => killNumber >= filmArgs.AccountNumber,
            _ => false,
        };
        if (!isWon || isFinsh)
            return;
        AudioMgr.Instance.PlayUISound(UISound.StoryKill);
        VictoryFilm();
    }

    private void GuardAgainstStall()
    {
        if (currectNumber != 0 || isFinsh || (errorTime += Clock.StepLength) < StallSeconds)
            return;
        errorTime = 0;
        UpdateEnemy();
    }
}
