// Props, barrels and traps go by ids that the host gives out. Their messages all travel on the host's player object.
public sealed partial class NetGamePlayer
{
    private const int Lookups = 10;
    private const float SecondsBetweenLookups = 0.2f;

    /// <summary>A guest's own player object, which holds the spawners of its level.</summary>
    private NetGamePlayer? GuestSpawners => IsOnHost ? null : Lobby.mainGamePlayer;

    /// <summary>Enters a prop in this device's table, under the id that it carries.</summary>
    public void Register(PropBase? prop)
    {
        if (prop is not null)
            allDrop[prop.netPropID] = prop.Owner;
    }

    private static bool IsSpotAmong(BornPoint[] spots, int index) => index >= 0 && index < spots.Length;

    // A host lays no more barrels or traps than there are spots for them, and never two under one id.
    private static bool IsRoomFor(Dictionary<int, SceneObject> table, int id, BornPoint[] spots, int spot) =>
        IsSpotAmong(spots, spot) && table.Count < spots.Length && !table.ContainsKey(id);

    /// <summary>Acts on a thing that this device may not have been sent yet.</summary>
    private static IEnumerable<Wait> WhenKnown(
        Dictionary<int, SceneObject> table,
        int id,
        Action<SceneObject> act,
        string complaint
    )
    {
        for (int lookup = 0; lookup < Lookups; lookup++)
        {
            if (table.TryGetValue(id, out SceneObject? thing))
            {
                act(thing);
                yield break;
            }
            yield return Wait.Seconds(SecondsBetweenLookups);
        }
        World.Log.Warning(complaint);
    }

    /// <summary>Gives a prop that the host has laid the next id.</summary>
    private PropBase Number(SceneObject laid)
    {
        PropBase prop = laid.Require<PropBase>();
        prop.netPropID = ++netPropID;
        Register(prop);
        return prop;
    }
}
