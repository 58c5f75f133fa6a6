/*
 * Draws the list of supplies that a crate spills. Roll counts the players, takes a table from
 * ForOne or ForTeam, and returns its sure items followed by the extras that pass their own roll.
 * ForOne sets its chances by what the local role carries, ForTeam by the food and drugs of the
 * whole team. Supply then lays each item on a landing point of its own.
 */
using static GameEngine.Base.propType;

/// <summary>What falls out of a crate: a base that grows with the team, and extras that favour what the players lack.</summary>
public static class CrateContents
{
    /// <summary>
    /// The largest table, for four players, has 11 sure items and 5 extras. A longer one needs a
    /// higher number here and more landing points, since Supply drops what has no point.
    /// </summary>
    public const int Most = 16;

    private const int Sure = 100;

    public static List<propType> Roll(RoleBase localRole)
    {
        // 0 means no match and 1 a match with a single player. Both use ForOne, but only the
        // second gets the better chances.
        int players = NetState.instan.isNet ? FightingNetworking.Instance.allPlayerNum : 0;
        var (always, extras) = players <= 1 ? ForOne(localRole, inMatch: players == 1) : ForTeam(players);
        return [.. always, .. extras.Where(extra => Tools.Rate(extra.Chance)).Select(extra => extra.Type)];
    }

    /// <summary>How many of a supply the players of a match carry between them.</summary>
    public static int GetAllRolePropNum(string propName) =>
        FightingNetworking
            .Instance.allRoleDic.Values.Select(member => member.Require<RoleBase>())
            .Sum(role =>
                propName switch
                {
                    "food" => role.FoodNum,
                    "drug" => role.DrugNum,
                    "battery" => role.BatteryNum,
                    "grenade" => role.GrenadeNum,
                    "drink" => role.DrinkNum,
                    _ => 0,
                }
            );

    private static (propType[] Always, (propType Type, int Chance)[] Extras) ForOne(RoleBase role, bool inMatch)
    {
        int luck = inMatch ? 2 : 1;
        int food = role.FoodNum switch
        {
            < 2 => Sure,
            <= 3 => 30 * luck,
            _ => 0,
        };
        // With 4 grenades the chance is 50 alone and 90 in a match; with 6 it is 20 or 40, so it
        // does not reach zero as food does.
        int grenade = role.GrenadeNum switch
        {
            < 3 => Sure,
            < 6 => inMatch ? 90 : 50,
            _ => 20 * luck,
        };
        int drug = (role.DrugNum < 2 ? 20 : 2) * luck;
        return (
            [Ammo, Drink, Battery],
            [(Food, food), (propType.Grenade, grenade), (Drug, drug), (Drink, 10 * luck), (Battery, 10 * luck)]
        );
    }

    private static (propType[] Always, (propType Type, int Chance)[] Extras) ForTeam(int players)
    {
        // The names must match the cases in GetAllRolePropNum: another text counts as 0, and the
        // team would seem to have none.
        var (food, drugs) = (GetAllRolePropNum("food"), GetAllRolePropNum("drug"));
        return players switch
        {
            2 => (
                [Ammo, Drink, Battery, Food, Food, propType.Grenade],
                [(Food, food <= 2 ? 50 : 0), (Drug, drugs < 3 ? 70 : 12), (Drink, 80), (Battery, 80), (Ammo, 75)]
            ),
            3 => (
                [Ammo, Ammo, Drink, Drink, Battery, Battery, Food, Food, propType.Grenade],
                [(Food, food <= 5 ? 80 : 0), (Drug, drugs < 4 ? Sure : 30), (Drink, 10), (Battery, 10), (Ammo, 50)]
            ),
            _ => (
                [Ammo, Ammo, Drink, Drink, Battery, Battery, Food, Food, Food, propType.Grenade, Drug],
                [(Food, food <= 7 ? 30 : 0), (Drug, drugs < 5 ? 45 : 15), (Drink, 80), (Battery, 80), (Ammo, 85)]
            ),
        };
    }
}
