/*
 * Holds the items lying at one drop point, and replaces the whole list at each random draw.
 */
namespace GameEngine.Drop;

public enum PropType
{
    None = -1,
    Drug = 0,
    Gemp = 1,
    MAX = 2,
}

public sealed record DropItem(PropType Type);

/// <summary>What lies at one drop point.</summary>
public sealed class DropData
{
    public int DropPointIndex { get; set; }
    public List<DropItem> listItem { get; private set; } = [];

    /// <summary>Draws from one to <paramref name="num"/> items.</summary>
    public void RandomDrops(int num)
    {
        JwRandomUtil dice = JwRandomUtil.Instance;
        // The upper bound is exclusive, so a draw from 0 to MAX gives 0 or 1, which is Drug or
        // Gemp, never None.
        listItem =
        [
            .. Enumerable
                .Range(0, dice.Range(1, num + 1))
                .Select(_ => new DropItem((PropType)dice.Range(0, (int)PropType.MAX))),
        ];
    }
}
