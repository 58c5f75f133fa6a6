/*
 * Keys of AudioMgr.fightSoundNameDic, where each member has its sound's id.
 */
namespace GameEngine.Base;

public enum FightSound
{
    Revive,
    Hunger1,
    Hunger2,
    EquipGrenade,
    GrowGreande,
    CancelGrenade,
    BatteryPickup,
    CanPickup,
    DrugPickup,
    AmmoPickup,
    DrinkPickup,
    GrenadePickup,
    GemPickup,
}
