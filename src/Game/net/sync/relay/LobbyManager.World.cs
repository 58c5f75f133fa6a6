// The relay's rows for all that the players share: enemies, supplies, hazards, defence works and perks.
public sealed partial class LobbyManager
{
    /// <summary>The gate for what the host's enemies do. The guests' copies raise some of the same events.</summary>
    private NetEnemyManager? AsEnemyHost =>
        AsHost is not null && NetEnemyManager.instance.Exists() ? NetEnemyManager.instance : null;

    /// <summary>
    /// Registers the rows only. Each one asks for its gate anew whenever its event arrives, so the
    /// listeners can be in place before there is a match, a host or an enemy manager.
    /// </summary>
    partial void ListenForWorld()
    {
        RelayEnemies();
        RelaySupplies();
        RelayCrates();
        RelayHazards();
        RelayDefence();
        RelayPerks();
    }

    /// <summary>
    /// These rows go out through NetEnemyManager and not through a player object, so they need two
    /// things at once: this device is the host in a match, and the manager exists. If either is
    /// lacking the event is dropped, not queued.
    /// </summary>
    private void RelayEnemies()
    {
        Events.AddListener(
            Define.net_CreateZombie,
            (int group, string name) => AsEnemyHost?.SendInstEnemy(group, name)
        );
        Events.AddListener(
            Define.net_enemy_ChangeState,
            (StateTypeEnum state, int i, int id) => AsEnemyHost?.SendChangeState(state, i, id)
        );
        Events.AddListener(
            Define.net_enemy_DoDamage,
            (int before, int after, bool isCrit, int id, int attack) =>
                AsEnemyHost?.SendDoDamage(before, after, isCrit, id, attack)
        );
        // Two kinds of id meet here: the player is a NetworkId, the enemy a plain int. The same
        // holds for the row below.
        Events.AddListener(
            Define.net_enemy_ChangeTarget,
            (NetworkId player, int id) => AsEnemyHost?.SendChangeTarget(player, id)
        );
        Events.AddListener(
            Define.net_enemy_FindPlayerED,
            (NetworkId player, int id) => AsEnemyHost?.SendFindPlayerED(player, id)
        );
        Events.AddListener(Define.net_enemy_TargetTooFar, (int id) => AsEnemyHost?.SendTargetTooFar(id));
        Events.AddListener(Define.net_enemyA_Deading, (int id) => AsEnemyHost?.SendDeading_A(id));
        Events.AddListener(Define.net_enemyC_Deading, (int id) => AsEnemyHost?.SendDeading_C(id));
        Events.AddListener(Define.net_enemyE_Deading, (int id) => AsEnemyHost?.SendDeading_E(id));
        Events.AddListener(Define.net_enemy_RefreshSelf, (int id) => AsEnemyHost?.SendRefreshSelf(id));
    }

    /// <summary>
    /// Two gates are mixed here. What appears and who picks it up is sent by the host alone, while
    /// buying and using a battery are sent by the device of the player who does it.
    /// </summary>
    private void RelaySupplies()
    {
        Events.AddListener(
            Define.net_SurPropFactoryInst,
            (int spot, string name, SceneObject prop) => AsHost?.SendSurUpdateProp(spot, name, prop)
        );
        // A pick-up raised on a guest stops at the gate, even when the guest's own player is the
        // one named.
        Events.AddListener(
            Define.net_DefPickupProp,
            (int id, NetworkId player, bool wasTaken) => AsHost?.SendPickupProp(id, player, wasTaken)
        );
        // The id serves twice, as the gate's test and as part of the message. Since AsOwner lets
        // through only this device's own player, the id sent is always the sender's: on player 1's
        // device, an event for player 2 yields null and nothing goes out.
        Events.AddListener(Define.net_BuyProp, (NetworkId id, propType type) => AsOwner(id)?.SendBuyProp(id, type));
        Events.AddListener(Define.net_RoleUseBattery, (NetworkId id) => AsOwner(id)?.SendUseBattery());

        // Every device takes a prop away for itself, so this needs no message.
        Events.AddListener(
            Define.net_removeProp,
            (int id) =>
            {
                // Goes to the host's player object and not to this device's own, because the
                // shared tables that count are kept there. While serverGamePlayer is null the
                // event does nothing.
                serverGamePlayer?.Forget(id);
            }
        );
    }

    private void RelayCrates()
    {
        // The spot is a number here but a string in the two rows below, so the values cannot be
        // passed from one to the other as they are.
        Events.AddListener(Define.net_AirdropSuply, (string area, int spot) => AsHost?.SendAirdropSuply(area, spot));
        Events.AddListener(
            Define.net_SurOpenSupply,
            (string area, string spot) => AsHost?.SendSurOpenSupply(area, spot)
        );
        // Carries the host's own scene object along with its place, where the other crate rows
        // name things only by number or string.
        Events.AddListener(
            Define.net_SurInstProp,
            (SceneObject prop, Vector3 pos, string area, string spot) => AsHost?.SendSurInstProp(prop, pos, area, spot)
        );
        Events.AddListener(Define.net_SurRetireSupply, (int crate) => AsHost?.SendSurRetireSupply(crate));
    }

    /// <summary>
    /// An oil or a trap is introduced with its spot and its scene object, and named only by an int
    /// afterwards. Oils and traps have separate counters and tables, so a number means something
    /// only together with its kind: an oil and a trap may both be 3.
    /// </summary>
    private void RelayHazards()
    {
        Events.AddListener(Define.net_SurInstOil, (int spot, SceneObject oil) => AsHost?.SendInstOil(spot, oil));
        Events.AddListener(Define.net_SurOilBoom, (int id) => AsHost?.SendOilBoom(id));
        Events.AddListener(Define.net_SurOilGone, (int id) => AsHost?.SendOilGone(id));
        Events.AddListener(Define.net_SurInstTrap, (int spot, SceneObject trap) => AsHost?.SendInstTrap(spot, trap));
        Events.AddListener(Define.net_SurTrapBoom, (int id) => AsHost?.SendTrapBoom(id));
        Events.AddListener(Define.net_SurTrapGone, (int id) => AsHost?.SendTrapGone(id));
    }

    /// <summary>
    /// Boxes go by number, tower points by string. Every row is the host's, so a guest that raises
    /// one of these events sends nothing.
    /// </summary>
    private void RelayDefence()
    {
        Events.AddListener(Define.net_DefOpenSupply, (int box) => AsHost?.SendDefOpenSupply(box));
        Events.AddListener(Define.net_DefInstProp, (SceneObject prop, int box) => AsHost?.SendDefInstProp(prop, box));
        Events.AddListener(
            Define.net_DefTowerAttack,
            (int enemy, string point) => AsHost?.SendDefTowerAttack(enemy, point)
        );
        Events.AddListener(Define.net_DefTowerBad, (string point) => AsHost?.SendTowerBad(point));
        Events.AddListener(Define.net_DefTowerOK, (string point) => AsHost?.SendTowerOK(point));
        Events.AddListener(Define.net_DefVictory, () => AsHost?.SendDefVictory());
    }

    /// <summary>
    /// These events carry no values: which perk it is lies in the event alone. A further perk
    /// therefore needs its own row and its own Send method, or its event goes no further than the
    /// device that raised it.
    /// </summary>
    private void RelayPerks()
    {
        Events.AddListener(Define.net_DefAddGps, () => AsHost?.SendAddGps());
        Events.AddListener(Define.net_DefAddBattery, () => AsHost?.SendAddBattery());
        Events.AddListener(Define.net_DefAddShopTime, () => AsHost?.SendAddShopTime());
        Events.AddListener(Define.net_DefAddHunger, () => AsHost?.SendAddHunger());
        Events.AddListener(Define.net_DefAddGreadePower, () => AsHost?.SendAddGreadePower());
        Events.AddListener(Define.net_DefAddOpenSpeed, () => AsHost?.SendAddOpenSpeed());
        Events.AddListener(Define.net_DefAddDefTower, () => AsHost?.SendAddDefTower());
        Events.AddListener(Define.net_DefAddAmmoTime, () => AsHost?.SendAddAmmoTime());
        Events.AddListener(Define.net_DefAddRepairTowerSpeed, () => AsHost?.SendAddRepairTowerSpeed());
    }
}
