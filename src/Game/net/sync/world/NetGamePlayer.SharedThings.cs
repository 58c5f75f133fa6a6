// Props, barrels and traps go by ids that the host gives out. Their messages all travel on the host's player object.
public sealed partial class NetGamePlayer
{
    private const int Lookups = 10;
    private const float SecondsBetweenLookups = 0.2f;

    /// <summary>A guest's own player object, which holds the spawners of its level.</summary>
    private NetGamePlayer? GuestSpawners => IsOnHost ? null : Lobby.mainGamePlayer;

    // Pickups of props not laid here, each to be taken when its prop is. A host lays a prop before anyone takes it, and
    // the line keeps that order; these are a lying host's, and every guest holds the same of them, as it is sent the
    // same, whenever it reads them.
    private const int MostAwaited = 16;
    private const string UnknownProp = "道具字典有错误";
    private readonly Dictionary<int, Action<SceneObject>> pickupsAwaited = [];

    /// <summary>Enters a prop in this device's table, under the id that it carries.</summary>
    public void Register(PropBase? prop)
    {
        if (prop is null)
            return;
        allDrop[prop.netPropID] = prop.Owner;
        if (pickupsAwaited.Remove(prop.netPropID, out Action<SceneObject>? pickUp))
            pickUp(prop.Owner);
    }

    // The thrown props lying in the level, which come out of the players' pockets. What a guest believes of another's
    // pockets is its own, so it is the pockets' room that holds them, which every device counts alike.
    private static readonly propType[] Throwable = [propType.Food, propType.Drink, propType.Drug];
    private readonly HashSet<int> thrownLying = [];

    private static int MostThrownLying => Lobby.MaxPlayers * Throwable.Sum(RoleBase.MostCarried);

    /// <summary>Takes a prop that has gone out of this device's table.</summary>
    public void Forget(int propId)
    {
        allDrop.Remove(propId);
        thrownLying.Remove(propId);
    }

    private bool IsRoomToThrow(int propId) => thrownLying.Count < MostThrownLying && !allDrop.ContainsKey(propId);

    private void CountThrown(int propId)
    {
        if (allDrop.ContainsKey(propId))
            thrownLying.Add(propId);
    }

    /// <summary>
    /// Picks up a prop now if it is laid here, or else once it is. It is told once the lookups of the other things
    /// would have run out, but waits on, so that when each guest reads it makes no difference.
    /// </summary>
    private void PickUpWhenLaid(int id, Action<SceneObject> pickUp)
    {
        if (allDrop.TryGetValue(id, out SceneObject? prop))
            pickUp(prop);
        else if (pickupsAwaited.Count < MostAwaited && pickupsAwaited.TryAdd(id, pickUp))
            Run(ComplainIfStillAwaited(id, pickUp));
        else
            World.Log.Warning(UnknownProp);
    }

    private IEnumerable<Wait> ComplainIfStillAwaited(int id, Action<SceneObject> pickUp)
    {
        yield return Wait.Seconds(Lookups * SecondsBetweenLookups);
        if (pickupsAwaited.TryGetValue(id, out Action<SceneObject>? awaited) && awaited == pickUp)
            World.Log.Warning(UnknownProp);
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
