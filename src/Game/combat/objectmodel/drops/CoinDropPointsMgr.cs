/*
 * Sorts the remaining points by squared distance to a position, returns the nearest and keeps the
 * rest, so successive calls share one shrinking list that OnCreated fills.
 */
namespace GameEngine.Drop;

/// <summary>Hands out its children's positions as places for coins, each once.</summary>
public sealed class CoinDropPointsMgr : Component
{
    private List<Vector3> points = [];

    public static CoinDropPointsMgr? Me { get; private set; }

    public List<Vector3> GetNearestCoinDropPoints(Vector3 pos, int num)
    {
        // The squared distance gives the same order as the distance without a square root.
        List<CmpPos> byDistance = points.ConvertAll(point => new CmpPos(point, Vector3.DistanceSquared(point, pos)));
        byDistance.Sort();
        // Both slices need num to lie between zero and the number of points left, or they throw.
        points = byDistance[num..].ConvertAll(spot => spot.Point);
        return byDistance[..num].ConvertAll(spot => spot.Point);
    }

    protected override void OnCreated() => (Me, points) = (this, [.. Owner.Children.Select(child => child.Position)]);

    private readonly record struct CmpPos(Vector3 Point, float Distance) : IComparable<CmpPos>
    {
        public int CompareTo(CmpPos other) => Distance.CompareTo(other.Distance);
    }
}
