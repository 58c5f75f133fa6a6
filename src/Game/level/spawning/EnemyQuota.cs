/// <summary>How one kind of enemy stands in a level: who may come, how likely, and how many at once.</summary>
public sealed class EnemyQuota(List<MonsterBornArgs> rows, int odds, int maxNumber)
{
    public List<MonsterBornArgs> Rows => rows;
    public int Odds { get; set; } = odds;
    public int MaxNumber { get; set; } = maxNumber;
    public int Alive { get; private set; }

    public bool HasRoom => Alive < MaxNumber;

    public bool HasRowFor(int day) => rows.Exists(row => row.StartDay <= day && day <= row.EndDay);

    /// <summary>One of the day's rows, each as likely. A row is no longer drawn on its last day.</summary>
    public MonsterBornArgs? DrawRow(int day)
    {
        List<MonsterBornArgs> pickable = rows.FindAll(row => row.StartDay <= day && day < row.EndDay);
        return pickable.Count == 0 ? null : pickable[World.Dice.Range(0, pickable.Count)];
    }

    public void CountArrival() => Alive++;

    public void CountDeparture() => Alive = Math.Max(Alive - 1, 0);

    /// <summary>Raises the odds by a step, at most to <paramref name="steps"/> of them.</summary>
    public void RaiseOdds(int step, int steps)
    {
        if (Odds <= step * (steps - 1))
            Odds += step;
    }
}
