namespace SmallHours.Playtest.Bot;

/// <summary>Eats, drinks, heals and works the flashlight, and knows what the pack is short of.</summary>
public sealed class Upkeep(UILevel level, Sight sight)
{
    private RoleBase Role => level.role;

    public void Act(bool savesMedicine)
    {
        int worstBlow = sight.Foes.Select(foe => foe.Row.Power).DefaultIfEmpty().Max();
        float lowHealth = Role.DrugNum > 2 && !savesMedicine ? 0.5f : 0.35f;
        if (Role.DrugNum > 0 && (Role.HPScale < lowHealth || Role.currectHP <= 1.2f * worstBlow))
            Hands.Tap(Key.Digit3);

        // The second run of the hunger bar costs no health, so the last tins are made to last through it.
        if (Role.FoodNum > 0 && Role.isHunger && (Role.FoodNum > 1 || Role.hungerNum < 20 || Role.HPScale < 0.6f))
            Hands.Tap(Key.Digit2);
        if (Role.DrinkNum > 0 && Role.VitScale < (Role.DrinkNum > 2 ? 0.55f : 0.1f))
            Hands.Tap(Key.Digit1);

        bool isDark = DataCenter.Instance.m_GameArgs.dayOrNight == DayType.Moon;
        if (isDark != level.flashlight.on_off)
            Hands.Tap(Key.F);
    }

    /// <summary>Health comes back only to a role that is fed and stands still.</summary>
    public bool ShouldRest(bool isResting) =>
        !Role.isHunger && Role.HPScale < (isResting ? 0.9f : 0.6f) && sight.Foes.Count == 0;

    /// <summary>How much one more is wanted, as an <see cref="Errand.Worth"/>.</summary>
    public float Want(propType type) =>
        type switch
        {
            propType.Ammo => Role.AmmoShare() switch
            {
                < 0.25f => 120,
                < 0.5f => 25,
                < 0.7f => 3,
                _ => 0,
            },
            propType.Gemp => 3,
            _ when !Role.isPropEnough(type) => 0,
            propType.Food => Role.FoodNum == 0 ? 80 : 20f / Role.FoodNum,
            propType.Drug => 15,
            propType.Grenade => 4,
            propType.Drink => Role.DrinkNum < 3 ? 4 : 1.5f,
            _ => Role.BatteryNum < 3 ? 1.5f : 0,
        };
}
