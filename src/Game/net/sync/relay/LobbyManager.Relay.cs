// The rules never touch the network: they send "net_" events, and the relay turns those into messages. Each row passes
// through a gate, which is null wherever the event is not this device's to send, as always in single-player play.
public sealed partial class LobbyManager
{
    /// <summary>The gate for what any device may send.</summary>
    private NetGamePlayer? InMatch => NetState.instan.isNet && mainGamePlayer.Exists() ? mainGamePlayer : null;

    /// <summary>The gate for what the host decides.</summary>
    private NetGamePlayer? AsHost => NetState.instan.isServer ? InMatch : null;

    /// <summary>The gate for a player's actions. A teammate's copy raises the same events, which must go no further.</summary>
    private NetGamePlayer? AsOwner(NetworkId player) => InMatch is { } mine && mine.Id == player ? mine : null;

    partial void ListenForRelays()
    {
        RelayMovement();
        RelayCombat();
        RelayStock();
        RelayRevives();
    }

    private void RelayMovement()
    {
        Events.AddListener(
            Define.net_PlayerAniFloat,
            (string name, float value, NetworkId id) => AsOwner(id)?.SendAniFloat(name, value)
        );
        Events.AddListener(
            Define.net_PlayerAniBool,
            (string name, bool value, NetworkId id) => AsOwner(id)?.SendAniBool(name, value)
        );
        Events.AddListener(
            Define.net_PlayerAniTrigger,
            (string name, NetworkId id) => AsOwner(id)?.SendAniTrigger(name)
        );
        Events.AddListener(
            Define.net_RoleChangeState,
            (StateTypeEnum state, int i, NetworkId id) => AsOwner(id)?.SendChangeState(state, i)
        );
        Events.AddListener(
            Define.net_RoleIsRunOrWalk,
            (bool isRun, NetworkId id) => AsOwner(id)?.SendSetRunWalk(isRun)
        );
    }

    private void RelayCombat()
    {
        Events.AddListener(Define.net_RoleShot, (float yaw, NetworkId id) => AsOwner(id)?.SendShot(yaw));
        Events.AddListener(
            Define.net_RoleSendFlameEffect,
            (bool set, NetworkId id) => AsOwner(id)?.SendFlameEffect(set)
        );
        Events.AddListener(
            Define.net_RoleChangeWeapon,
            (string weapon, NetworkId id) => AsOwner(id)?.SendChangeWeapon(weapon)
        );
        Events.AddListener(Define.net_RoleReload, (float delay, NetworkId id) => AsOwner(id)?.SendStartReload(delay));
        Events.AddListener(Define.net_ReadyGrenade, (NetworkId id) => AsOwner(id)?.SendReadyGrenade());
        Events.AddListener(Define.net_StopGrenade, (NetworkId id) => AsOwner(id)?.SendStopGrenade());
        Events.AddListener(
            Define.net_UseGrenade,
            (Vector3 target, int power, NetworkId id) => AsOwner(id)?.SendUseGrenade(target, power)
        );
        Events.AddListener(
            Define.net_RoleDoDamage,
            (NetworkId victim, int health, string enemy, bool lucky, int look, int attack, int cause) =>
                AsHost?.SendDoDamage(victim, health, enemy, lucky, look, attack, cause)
        );
        Events.AddListener(Define.net_RoleHealth, (NetworkId role, int health) => AsHost?.SendHealth(role, health));
    }

    private void RelayStock()
    {
        Events.AddListener(Define.net_RoleUseDrink, (NetworkId id) => AsOwner(id)?.SendUseDrink());
        Events.AddListener(Define.net_RoleUseFood, (NetworkId id) => AsOwner(id)?.SendUseFood());
        Events.AddListener(Define.net_RoleUseDrug, (NetworkId id) => AsOwner(id)?.SendUseDrug());
        Events.AddListener(Define.net_SetFlashligh, (bool set, NetworkId id) => AsOwner(id)?.SendSetFlashligh(set, id));
        Events.AddListener(
            Define.RoleThrowProp_Send,
            (NetworkId id, propType type, Vector3 landing) => InMatch?.SendThrowProp(id, type, landing)
        );
    }

    private void RelayRevives()
    {
        Events.AddListener(Define.net_RoleSetRevie, (bool isCharged) => InMatch?.SendSetRevie(isCharged));
        Events.AddListener(Define.net_Treatment, (NetworkId fallen) => InMatch?.SendTreatment(fallen));

        // Every device sees the fall for itself, so this needs no message.
        Events.AddListener(
            Define.net_OpenRevivePre,
            (NetworkId fallen) => netGamePlayerDic.GetValueOrDefault(fallen)?.roleTreatmentPre?.Show()
        );
    }
}
