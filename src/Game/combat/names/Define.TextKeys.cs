/*
 * Adds the floating-text keys to Define, so that callers share one spelling. The value, not the
 * constant's name, is the key. Each value is the name without its Tip_ prefix, except for
 * Tip_Dizzy.
 */
namespace GameEngine.Base;

// Keys of the texts that float up in a fight.
public static partial class Define
{
    public const string Tip_GoldText = "GoldText";
    public const string Tip_GrenadeText = "GrenadeText";
    public const string Tip_DrinkText = "DrinkText";
    public const string Tip_DrugText = "DrugText";
    public const string Tip_BatteryText = "BatteryText";
    public const string Tip_HitUseUpText = "HitUseUpText";
    public const string Tip_HungerText = "HungerText";
    public const string Tip_EatFoodText = "EatFoodText";
    public const string Tip_CancelThrow = "CancelThrow";
    public const string Tip_MaxHpRevive = "MaxHpRevive";
    public const string Tip_Treatment = "Treatment";
    /// <summary>
    /// Tip_HungerText, Tip_IamHunger and Tip_Hungering are three separate keys and cannot stand in
    /// for one another.
    /// </summary>
    public const string Tip_IamHunger = "IamHunger";
    public const string Tip_PropMax = "PropMax";
    public const string Tip_Hungering = "Hungering";
    public const string Tip_AmmoMax = "AmmoMax";
    public const string Tip_Gem = "Gem";
    public const string Tip_Reload = "Reload";
    public const string Tip_GrowBlind = "GrowBlind";
    /// <summary>
    /// Has the same value as Tip_Chaos, so the two show the same text, and a switch with a case for
    /// both does not compile.
    /// </summary>
    public const string Tip_Dizzy = "Chaos";
    public const string Tip_SubSpeed = "SubSpeed";
    public const string Tip_DropMoney = "DropMoney";
    public const string Tip_Immune = "Immune";
    public const string Tip_Miss = "Miss";
    public const string Tip_Dodge = "Dodge";
    public const string Tip_Chaos = "Chaos";
    public const string Tip_Poisoning = "Poisoning";
    public const string Tip_BrokenTendon = "BrokenTendon";
    public const string Tip_RepFinish = "RepFinish";
    public const string Tip_FinishReload = "FinishReload";
    public const string Tip_SupplyText = "SupplyText";
}
