namespace GameEngine.Drop;

/// <summary>A supply lying in the level, which a role with room for it takes by walking into it.</summary>
public sealed class PropBase : Component, IReusable, IContactListener
{
    public const string Folder = @"Prop\Prefabs\";

    public int netPropID;

    /// <summary>Raised once, for whoever placed the prop to take it away.</summary>
    public event Action<propType, SceneObject, SceneObject>? Pickup;

    public required propType type { get; init; }

    /// <summary>Its marker on the map. A pack of gems has none.</summary>
    public SceneObject? minMap { get; init; }

    /// <summary>The pool that props of a kind come from, which is also their template's name.</summary>
    public static string PoolOf(propType type) =>
        type switch
        {
            propType.Food => "food",
            propType.Battery => "battery",
            propType.Drink => "drink",
            propType.Grenade => "grenade",
            propType.Drug => "drug",
            propType.Ammo => "ammo",
            _ => "gemp",
        };

    /// <summary>Whether a kind may pass between the devices of a match. Gems would go into everybody's records.</summary>
    public static bool IsShared(propType type) => type is >= propType.Food and <= propType.Ammo;

    /// <summary>Takes one from a pool and lays it down.</summary>
    public static PropBase Lay(string pool, Vector3 position, Action<propType, SceneObject, SceneObject> onPickup)
    {
        PropBase prop = PoolBase.Instance.GetPool(pool)!.Spawn(null, null).Require<PropBase>();
        prop.Owner.Position = position;
        prop.Pickup += onPickup;
        return prop;
    }

    /// <summary>Lays down a supply that another device has given an id. Null for a kind that is never sent.</summary>
    public static PropBase? LayShared(
        propType type,
        int netPropID,
        Vector3 position,
        Action<propType, SceneObject, SceneObject> onPickup
    )
    {
        // The kind came from another device, which may be broken or lying: nothing here has gone wrong.
        if (!IsShared(type))
        {
            World.Log.Warning("道具生成错误");
            return null;
        }
        PropBase prop = Lay(PoolOf(type), position, onPickup);
        prop.netPropID = netPropID;
        prop.Settle();
        return prop;
    }

    public void OnSpawn(object? args)
    {
        minMap?.Active = true;
        Owner.Require<Shape>().Enabled = true;
    }

    // A prop that is cleared away untaken must not report to its last placer in its next life.
    public void OnUnSpawn() => Pickup = null;

    public void CloseMinMap() => minMap?.Active = false;

    public void UnSpawn()
    {
        if (type != propType.Gemp)
            ReturnToPool();
    }

    public void ReturnToPool()
    {
        if (FightingNetworking.Instance.isVoln)
            JwEventCenter.Instance.SendEvent(Define.net_removeProp, netPropID);
        PoolBase.Instance.SubUnSpawn(PoolOf(type), Owner);
    }

    /// <summary>Lets it be seen for a second before anyone standing on it takes it.</summary>
    public void Settle()
    {
        Shape trigger = Owner.Require<Shape>();
        trigger.Enabled = false;
        RunAfter(1, () => trigger.Enabled = true);
    }

    public void OnContactBegan(Shape other)
    {
        if (!FightingNetworking.Instance.HasAuthority || other.Owner.Tag != Consts.T_Player)
            return;
        RoleBase role = other.Owner.Require<RoleBase>();
        bool wasTaken = role.IsPickProp(type);
        NetSendPickupProp(netPropID, role._netId, wasTaken);
        Conclude(role, wasTaken);
    }

    public static void NetSendPickupProp(int netPropID, NetworkId player, bool wasTaken)
    {
        if (FightingNetworking.Instance.isServer)
            JwEventCenter.Instance.SendEvent(Define.net_DefPickupProp, netPropID, player, wasTaken);
    }

    /// <summary>Follows the host's verdict, whatever this device believes the role to have room for.</summary>
    /// <param name="role">Null for a player who has left since.</param>
    public void NetPickupProp(RoleBase? role, bool wasTaken)
    {
        if (wasTaken)
            role?.IsPickProp(type);
        Conclude(role, wasTaken);
    }

    private void Conclude(RoleBase? role, bool wasTaken)
    {
        if (wasTaken)
            RaisePickup();
        else
            role?.propMax();
    }

    private void RaisePickup()
    {
        var listeners = Pickup;
        Pickup = null;
        listeners?.Invoke(type, Owner, Owner);
    }
}
