namespace GameEngine.Data;

/// <summary>A row of "Configs/Weapon": what is the same for a weapon at every level.</summary>
public sealed class WeaponStaticArgs
{
    public string name = "";
    public float weight;

    /// <summary>"AT" fires while held, "MT" is aimed and released.</summary>
    public string type = "";

    /// <summary>The animation set of whoever holds it.</summary>
    public string aniType = "";
    public int effectType;

    /// <summary>In gems.</summary>
    public int price;
    public int priceGold;
    public string unLockTypeText = "";

    /// <summary>Seconds between shots.</summary>
    public float speed;

    /// <summary>1 is bought with gems, 2 with gold; any other is earned.</summary>
    public int unlockType;

    /// <summary>The copies of its shot effect that are pooled up front.</summary>
    public int effectNumber;

    /// <summary>0 has no charge-up effect, 1 has it on the weapon, 2 on the role.</summary>
    public int isPrewarm;

    /// <summary>Not 0: the shot effect is attached to the shooter.</summary>
    public int isSelfEffect;

    /// <summary>Seconds from the shot to its effect.</summary>
    public float delayTime;

    /// <summary>Seconds until the effect returns to its pool.</summary>
    public float recycleTime;

    /// <summary>Knock-back.</summary>
    public int wallop;
    public float PosX;
    public float PosY;
    public float PosZ;
    public float RotZ;
    public float RotX;
    public float RotY;

    public Vector3 weaponPos => new(PosX, PosY, PosZ);
    public Vector3 weaponRot => new(RotX, RotY, RotZ);
}

/// <summary>A row of "Configs/WeaponLevel": a weapon at one level.</summary>
public sealed class WeaponDynamicArgs
{
    public string Name = "";
    public int Level;
    public int Clip;
    public int Capacity;
    public int Power;
    public int CritRate;

    /// <summary>How many enemies one shot passes.</summary>
    public int Penetrate;

    /// <summary>In gold.</summary>
    public int NextLvPrice;
}
