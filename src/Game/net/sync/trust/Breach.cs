/// <summary>What a guest's command can claim that the host's copy of that guest does not bear out.</summary>
public enum Breach
{
    Drink,
    Food,
    Drug,
    Battery,
    Grenade,
    GrenadePower,
    GrenadeReach,
    Throw,
    ThrowReach,
    ShotRate,
    ShotClip,
    Reload,
    WeaponChange,
    Position,
    Revive,
    Purchase,
    Seat,
}
