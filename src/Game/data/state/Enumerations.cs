namespace GameEngine.Base;

// Tables, records and network messages hold these as numbers: never reorder them.

public enum GameMode
{
    Film,
    Survival,
    Defense,
    Wifi,
    Wifi_Survival,
    Wifi_Defense,
}

public enum DayType
{
    Sun,
    Moon,
}

public enum propType
{
    Food,
    Battery,
    Drink,
    Grenade,
    Drug,
    Ammo,
    Gemp,
}

public enum MonsterType
{
    Ordinary,
    Elite,
    Boss,
    Specia,
}

/// <summary>The sizes of gold and gem drops.</summary>
public enum GoldType
{
    XS,
    S,
    M,
    L,
    XL,
    XXL,
    GemS,
    GemL,
    GemXL,
}

/// <summary>A build's distribution channel.</summary>
public enum Country
{
    IOS,
    Googleplay,
    Quillo,
    Kelvad,
}

public enum BuffType
{
    Revive = 1,
    SubSpeed,
    GrowBlind,
    Dizzy,
    Poisoning,
    ImmuSubSpeedOnRain,
    StealMoney,
    BrokenTendon,
}

/// <summary>The attribute that a buff changes.</summary>
public enum RolePropType
{
    None,
    Attack,
    Defense,
    Hp,
    MaxHp,
    MoveSpeed,
    NoSubSpeed = 666,
}
