// Drinking, eating, medicine, and throwing any of them to a teammate. The HUD sees to it that there is stock.
public sealed partial class RoleBase
{
    /// <summary>How far a drink, food or medicine flies when it is thrown to a teammate.</summary>
    public const float SupplyThrowReach = 5.5f;

    public void UseDrink()
    {
        if (IsDownInMatch)
            return;
        TellMatch(Define.net_RoleUseDrink);
        Sounds.PlayUISound(UISound.Drink);
        NetUseDrink();
    }

    public void NetUseDrink()
    {
        DrinkNum = Math.Max(DrinkNum - 1, 0);
        ShowEffect(featureData.UseDrink);
        MaxVit();
    }

    public void UseFood()
    {
        if (IsDownInMatch)
            return;
        TellMatch(Define.net_RoleUseFood);
        Sounds.PlayUISound(UISound.Eat);
        NetUseFood();
    }

    public void NetUseFood()
    {
        FoodNum = Math.Max(FoodNum - 1, 0);
        ShowEffect(featureData.UseFood);
        OnUseFood(FullStomach);
    }

    public void UseDrug()
    {
        if (IsDownInMatch)
            return;
        Player.IsUseDrug = true;
        TellMatch(Define.net_RoleUseDrug);
        Sounds.PlayUISound(UISound.UseDrug);
        NetUseDrug();
    }

    /// <summary>Cures the copy too: it is the host's copy of a role that poison hurts.</summary>
    public void NetUseDrug()
    {
        DrugNum = Math.Max(DrugNum - 1, 0);
        CloseAllBuff();
        ShowEffect(featureData.UseDrug);
        currectHP = roleArgs.Hp;
        ReportHealth();

        // The owner drinks it before the host hears of it, and a blow that the host dealt meanwhile would leave the
        // owner's count lower than everyone else's.
        ShareHealth();
    }

    /// <summary>Asks the host for an id for the thrown item; <see cref="NetThrowProp"/> follows on every device.</summary>
    public void NetSendThrowProp(propType type, Vector2 throwDirection)
    {
        Vector3 landing = Owner.Position + (throwDirection * SupplyThrowReach).AtHeight(0);
        Bus.SendEvent(Define.RoleThrowProp_Send, _netId, type, landing);
    }

    public void NetThrowProp(propType type, int netPropID, Vector3 pos)
    {
        if (type is not (propType.Drug or propType.Drink or propType.Food))
            return;
        ChangeStock(type, -1);
        Bus.SendEvent(Define.RoleThrowProp, type, netPropID, pos);
    }
}
