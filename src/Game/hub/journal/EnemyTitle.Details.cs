// The page of the monster on show.
public sealed partial class EnemyTitle
{
    public const int MostPips = 10;

    // By level from 1.
    private static readonly int[] Scores = [4, 7, 15, 30, 50, 100, 300, 1000, 2000];

    // The most hit points that one pip stands for, that two do, and so on.
    private static readonly int[] HpSteps = [100, 300, 500, 800, 1200, 1800, 2500, 3500, 5000];

    /// <summary>What is known of a monster that has been met.</summary>
    public required SceneObject onGo;

    /// <summary>Takes its place for one that has not.</summary>
    public required SceneObject noGo;
    public required Label killNumText;
    public required Label killYouNumber;
    public required Label score;
    public required Label enemyName;
    public required Label introduction;
    public required Label address;
    public required Label enemyType;
    public required ShowImage hpLV;
    public required ShowImage powerLV;
    public required ShowImage speedLV;

    public static int GetScore(int level) => Scores.ElementAtOrDefault(level - 1);

    public static int HpLv(int hp) => 1 + HpSteps.Count(step => hp > step);

    public static int AttackLv(int power) => Math.Clamp(power / 8, 1, MostPips);

    public static int SpeedLv(int speed) => Math.Clamp(speed / 10, 1, MostPips);

    public void UpdateEnemyInfo(EnemyBase model)
    {
        MonsterArgs row = model.monsterArgs;
        killNumText.Text = $"{MonsterExhibit.KillsOf(row.Name)}";
        killYouNumber.Text = $"{MonsterExhibit.DeathsBy(row.Name)}";
        score.Text = $"{GetScore(row.Level)}";

        bool isMet = MonsterExhibit.IsMet(row.Name);
        (lightEnemy.Active, onGo.Active, noGo.Active) = (isMet, isMet, !isMet);
        if (!isMet)
            return;

        enemyName.Text = MonsterExhibit.NameOf(row.Name);
        introduction.Text = Texts.GetText("Introduce" + row.Name);
        address.Text = Texts.GetText("LevelNameText" + row.Address);
        enemyType.Text = row.EnemyType switch
        {
            2 => Texts.GetText("enemyType2"),
            3 => Texts.GetText("enemyType3"),
            _ => Texts.GetText("enemyType1"),
        };
        hpLV.UpdateUI(HpLv(row.Hp));
        powerLV.UpdateUI(AttackLv(row.Power));
        speedLV.UpdateUI(SpeedLv((int)MathF.Round(row.MoveSpeed)));
        model.PlayVoxSound();
    }
}
