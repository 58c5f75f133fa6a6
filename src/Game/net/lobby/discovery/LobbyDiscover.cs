/// <summary>Keeps the adverts that a scan hears.</summary>
public sealed class LobbyDiscover : RoomFinder
{
    /// <summary>The sender's address, a semicolon and the advert, for every packet in the order of arrival.</summary>
    public readonly List<string> roomStrList = [];

    public static LobbyDiscover instan { get; private set; } = null!;

    /// <summary>The first advert from that address that makes sense.</summary>
    public RoomAdvert? AdvertOf(string address)
    {
        string prefix = address + RoomAdvert.Separator;
        return roomStrList
            .Where(record => record.StartsWith(prefix, StringComparison.Ordinal))
            .Select(record => RoomAdvert.Parse(record[prefix.Length..]))
            .FirstOrDefault(advert => advert is not null);
    }

    protected override void OnStarted()
    {
        if (!instan.Exists())
            instan = this;
    }

    protected override void OnReceivedBroadcast(string fromAddress, string data)
    {
        roomStrList.Add(fromAddress + RoomAdvert.Separator + data);
        // Anybody on the network can write this, so it is kept to one line.
        World.Log.Info("OnReceivedBroadcast data:" + data.ReplaceLineEndings(" "));
    }
}
