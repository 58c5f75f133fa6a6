// What the role carries, and taking more of it.
public sealed partial class RoleBase
{
    private const int FullCharge = 100;
    private const int GemsInAPack = 10;
    private const int MostGems = 999_999;

    private int grenadeNum;
    private int drugNum;
    private int drinkNum;
    private int foodNum;
    private int m_LightPower;

    public int GrenadeNum
    {
        get => grenadeNum;
        set => TellHud(Define.EvtId_UpdateGrenadeNum_0i, grenadeNum = value);
    }

    public int DrugNum
    {
        get => drugNum;
        set => TellHud(Define.EvtId_UpdateDrugNum_0i, drugNum = value);
    }

    public int DrinkNum
    {
        get => drinkNum;
        set => TellHud(Define.EvtId_UpdateDrinkNum_0i, drinkNum = value);
    }

    public int FoodNum
    {
        get => foodNum;
        set => TellHud(Define.EvtId_UpdateFoodNum_0i, foodNum = value);
    }

    public int BatteryNum { get; set; }

    /// <summary>The flashlight's charge, from 0 to 100.</summary>
    public int LightPower
    {
        get => m_LightPower;
        set => m_LightPower = Math.Clamp(value, 0, FullCharge);
    }

    /// <summary>Whether one more fits in the role's pockets. Ammunition and gems do not go there.</summary>
    public bool isPropEnough(propType type) => StockOf(type) < MostCarried(type);

    /// <summary>How many of a kind the pockets hold at most.</summary>
    public static int MostCarried(propType type) =>
        type switch
        {
            propType.Food => 5,
            propType.Battery => 99,
            propType.Drink => 99,
            propType.Grenade => 10,
            propType.Drug => 10,
            _ => 0,
        };

    /// <summary>Picks one up, with its sound whether or not it fits.</summary>
    public bool IsPickProp(propType type)
    {
        Play(
            type switch
            {
                propType.Food => FightSound.CanPickup,
                propType.Battery => FightSound.BatteryPickup,
                propType.Drink => FightSound.DrinkPickup,
                propType.Grenade => FightSound.GrenadePickup,
                propType.Drug => FightSound.DrugPickup,
                propType.Ammo => FightSound.AmmoPickup,
                _ => FightSound.GemPickup,
            }
        );
        return PickPropNumber(type);
    }

    /// <returns>Whether the role had room for it.</returns>
    public bool PickPropNumber(propType type)
    {
        // A teammate's copy does not count its shots, so it cannot know that it is full.
        if (type == propType.Ammo && (!IsLocal || !IsAmmoMax()))
            AmmoMax();
        else if (type == propType.Gemp && RecorderCenter.Instance.GetGem() < MostGems)
            TakeGems();
        else if (type == propType.Battery && isPropEnough(type))
            AddBattery();
        else if (isPropEnough(type))
            ChangeStock(type, 1);
        else
            return false;
        return true;
    }

    public void propMax() => Say(Define.Tip_PropMax, Color.White, 1, TextStyle.Remark, above: Owner);

    public int InitFlashlight() => LightPower = FullCharge;

    public void SubLightPower() => LightPower--;

    public void UseBattery()
    {
        LightPower = FullCharge;
        NetUseBattery();
        Bus.SendEvent(Define.EvtId_UpdateFlashlight);
        if (Match.isVoln)
            Bus.SendEvent(Define.net_RoleUseBattery, _netId);
    }

    public void NetUseBattery() => BatteryNum = Math.Max(BatteryNum - 1, 0);

    public void AddBattery()
    {
        // It goes straight into a dead flashlight, which only the role's own device knows of.
        if (++BatteryNum == 1 && LightPower == 0 && IsLocal)
            UseBattery();
        else
            TellHud(Define.EvtId_AddBatteryNumber);
    }

    private static void TakeGems()
    {
        RecorderCenter.Instance.AddGem(GemsInAPack);
        Bus.SendEvent(Define.EvtId_UpdateGemNoTween);
        Bus.SendEvent(Define.EvtId_PickupGem_0i, GemsInAPack);
    }

    private void eh_ammoFull() => PickPropNumber(propType.Ammo);

    private void TakeStartingStock()
    {
        GrenadeNum = featureData.Grenade;
        DrugNum = featureData.Drug;
        DrinkNum = featureData.Drink;
        BatteryNum = featureData.Battery;
        FoodNum = featureData.Food;
    }

    /// <summary>How many the role carries; none of what does not go in its pockets.</summary>
    public int StockOf(propType type) =>
        type switch
        {
            propType.Food => FoodNum,
            propType.Battery => BatteryNum,
            propType.Drink => DrinkNum,
            propType.Grenade => GrenadeNum,
            propType.Drug => DrugNum,
            _ => 0,
        };

    // Never below none, whatever a teammate's device says it has used.
    private void ChangeStock(propType type, int change)
    {
        switch (type)
        {
            case propType.Food:
                FoodNum = Math.Max(FoodNum + change, 0);
                break;
            case propType.Drink:
                DrinkNum = Math.Max(DrinkNum + change, 0);
                break;
            case propType.Grenade:
                GrenadeNum = Math.Max(GrenadeNum + change, 0);
                break;
            case propType.Drug:
                DrugNum = Math.Max(DrugNum + change, 0);
                break;
        }
    }
}
