namespace GameEngine.Drop;

/// <summary>A supply lying in the level, which a role with room for it takes by walking into it.</summary>
public sealed class PropBase : Component, IReusable, IContactListener
{
    public int netPropID;

    /// <summary>Raised once, for whoever placed the prop to take it away.</summary>
    public event Action<propType, SceneObject, SceneObject>? Pickup;

    public required propType type { get; init; }

    /// <summary>Its marker on the map. A pack of gems has none.</summary>
    public SceneObject? minMap { get; init; }

    /// <summary>The pool that props of a kind come from. Gems have none of their own.</summary>
    public static string? PoolOf(propType type) =>
        type switch
        {
            propType.Food => "food",
            propType.Battery => "battery",
            propType.Drink => "drink",
            propType.Grenade => "grenade",
            propType.Drug => "drug",
            propType.Ammo => "ammo",
            _ => null,
        };

    public void OnSpawn(object? args) => minMap?.Active = true;

    // A prop that is cleared away untaken must not report to its last placer in its next life.
    public void OnUnSpawn() => Pickup = null;

    public void CloseMinMap() => minMap?.Active = false;

    public void UnSpawn()
    {
        if (PoolOf(type) is { } pool)
            PoolBase.Instance.SubUnSpawn(pool, Owner);
    }

    public void OnContactBegan(Shape other)
    {
        if (!FightingNetworking.Instance.HasAuthority || other.Owner.Tag != Consts.T_Player)
            return;
        RoleBase role = other.Owner.Require<RoleBase>();
        NetSendPickupProp(netPropID, role._netId);
        if (OfferTo(role))
            RaisePickup();
    }

    public static void NetSendPickupProp(int netPropID, NetworkId player)
    {
        if (FightingNetworking.Instance.isServer)
            JwEventCenter.Instance.SendEvent(Define.net_DefPickupProp, netPropID, player);
    }

    public void NetPickupProp(NetworkId player, int netPropID)
    {
        RoleBase? role = World
            .Objects.FindAllTagged(Consts.T_Player)
            .Select(tagged => tagged.Require<RoleBase>())
            .FirstOrDefault(candidate => candidate._netId == player);
        if (role is null || !OfferTo(role))
            return;
        JwEventCenter.Instance.SendEvent(Define.net_removeProp, netPropID);
        RaisePickup();
    }

    private bool OfferTo(RoleBase role)
    {
        bool taken = role.IsPickProp(type);
        if (!taken)
            role.propMax();
        return taken;
    }

    private void RaisePickup()
    {
        var listeners = Pickup;
        Pickup = null;
        listeners?.Invoke(type, Owner, Owner);
    }
}
