/// <summary>Keeps a level stocked with barrels or traps, a few at each pass. In a match the host decides.</summary>
public abstract class HazardFactory(string pool) : Component
{
    private int currectNumber;

    /// <summary>The most there may be in the level.</summary>
    public required int maxNumber { get; init; }

    /// <summary>How many one pass asks for.</summary>
    public required int rateNumber { get; init; }

    protected string Pool => pool;
    protected int NumberWanted => Math.Min(maxNumber - currectNumber, rateNumber);
    protected abstract IReadOnlyList<HazardBornPoint> Spots { get; }

    public void Init()
    {
        currectNumber = 0;
        PoolBase.Instance.RegisterNewPool(PropBase.Folder + pool, 1);
        foreach (HazardBornPoint spot in Spots)
            spot.Init(this);
    }

    public List<int> GetRandomNoUsePoint(int number) => BornPoint.DrawFree(Spots, number);

    public void CountDown() => currectNumber--;

    protected static void TellMatch(string eventName, int bornPointId, SceneObject hazard)
    {
        if (NetState.instan.isServer)
            JwEventCenter.Instance.SendEvent(eventName, bornPointId, hazard);
    }

    /// <summary>The spots for this pass. All that were asked for are counted, also when spots ran short.</summary>
    protected List<int> ClaimSpots(int number)
    {
        if (!FightingNetworking.Instance.HasAuthority || number <= 0)
            return [];
        List<int> spots = GetRandomNoUsePoint(number);
        if (spots.Count > 0)
            currectNumber += number;
        return spots;
    }
}
