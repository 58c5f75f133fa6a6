/// <summary>A spot where a spawner may put one thing, while no player is near enough to see it appear.</summary>
public abstract class BornPoint(float clearance) : Component
{
    protected bool isNoUse = true;

    /// <summary>The indices of up to <paramref name="number"/> free spots, drawn at random.</summary>
    public static List<int> DrawFree(IReadOnlyList<BornPoint> spots, int number) =>
        [
            .. World
                .Dice.Shuffled(
                    Enumerable.Range(0, spots.Count).Where(i => spots[i].isNoUse && !spots[i].IsPlayerNear())
                )
                .Take(number),
        ];

    /// <summary>Whether nothing that it was given lies on it now.</summary>
    public bool IsFree => isNoUse;

    public bool IsPlayerNear() => Owner.HasPlayerWithin(clearance);
}
