/// <summary>The drink button.</summary>
public sealed class DrinkUI : SupplyButton
{
    protected override propType Kind => propType.Drink;
    protected override string CountEvent => Define.EvtId_UpdateDrinkNum_0i;

    /// <summary>
    /// Hands the role's drink action to Use of the base button instead of calling it.
    /// </summary>
    public void UseDrinkOnClick() => Use(role.UseDrink);
}
