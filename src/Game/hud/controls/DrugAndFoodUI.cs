/// <summary>The medicine button or the food button.</summary>
public sealed class DrugAndFoodUI : SupplyButton
{
    /// <summary>
    /// Kind and CountEvent both follow this. The click handlers do not, so the button must be wired
    /// to the one that matches.
    /// </summary>
    public bool IsDrug { get; init; }

    protected override propType Kind => IsDrug ? propType.Drug : propType.Food;
    protected override string CountEvent => IsDrug ? Define.EvtId_UpdateDrugNum_0i : Define.EvtId_UpdateFoodNum_0i;

    public void UseDrugOnClick() => Use(role.UseDrug);

    public void UseFoodOnClck() => Use(role.UseFood);
}
