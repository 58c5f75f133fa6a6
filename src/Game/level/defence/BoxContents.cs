/*
 * Draws the types of item for one opening of a supply box. Roll chooses a table of offers, each a
 * type with its chance, by whether a match is on and how many play, and then rolls each offer on
 * its own. A type that is listed twice can therefore come out twice. The tables read what the
 * local role or the whole team carries, and DefSupply lays out the result.
 */
using static GameEngine.Base.propType;

/// <summary>What a defence level's supply box holds, which favours what the players lack.</summary>
public static class BoxContents
{
    /// <summary>
    /// Equals the longest table: ForTeam makes ten offers, five certain and five extra.
    /// </summary>
    public const int Most = 10;

    /// <summary>Single play goes round this many rules for batteries and drinks.</summary>
    public const int Rules = 6;

    private const int Sure = 100;

    public static IEnumerable<propType> Roll(RoleBase localRole, int rule)
    {
        (propType Type, int Chance)[] offers = !NetState.instan.isNet
            ? Alone(localRole, rule)
            : FightingNetworking.Instance.allPlayerNum switch
            {
                1 => [(Ammo, Sure), (Drink, Sure), (Battery, Sure), .. Common(localRole)],
                >= 2 and <= 4 and var players => ForTeam(players),
                _ => Common(localRole),
            };
        // The table is fixed when Roll is called, but the dice fall only as the result is
        // enumerated, so going through it twice would give two different boxes.
        return offers.Where(offer => Tools.Rate(offer.Chance)).Select(offer => offer.Type);
    }

    private static (propType, int)[] Alone(RoleBase role, int rule)
    {
        // Tossed once per opening: rule 6, the default arm, gives two batteries or two drinks,
        // never one of each.
        propType tossed = World.Dice.Range(0, 2) == 1 ? Battery : Drink;
        propType[] inTurn = rule switch
        {
            1 => [Battery],
            2 => [Drink],
            3 => [Battery, tossed],
            4 => [tossed],
            5 => [Drink, Battery],
            _ => [tossed, tossed],
        };
        int drug = role.DrugNum switch
        {
            <= 0 => Sure,
            1 => 60,
            2 => 30,
            3 => 15,
            4 => 5,
            _ => 0,
        };
        // Two offers, so that a role with at most one grenade gets two for certain. With 4 it has
        // a single chance of 50, and from 6 on one of 10.
        var (grenade, secondGrenade) = role.GrenadeNum switch
        {
            <= 1 => (Sure, Sure),
            <= 5 => (50, 0),
            _ => (10, 0),
        };
        return
        [
            (Ammo, Sure),
            (Food, role.FoodNum <= 1 ? Sure : 5),
            (Drug, drug),
            (propType.Grenade, grenade),
            (propType.Grenade, secondGrenade),
            .. inTurn.Select(type => (type, Sure)),
        ];
    }

    /// <summary>
    /// Goes by the local role's stock alone and offers no ammunition; Roll adds that for a lone
    /// player in a match.
    /// </summary>
    private static (propType, int)[] Common(RoleBase role)
    {
        int food = role.FoodNum switch
        {
            < 2 => Sure,
            <= 3 => 30,
            _ => 0,
        };
        int grenade = role.GrenadeNum switch
        {
            < 3 => Sure,
            <= 5 => 50,
            _ => 20,
        };
        return
        [
            (Food, food),
            (propType.Grenade, grenade),
            (Drug, role.DrugNum <= 1 ? 20 : 2),
            (Drink, 10),
            (Battery, 10),
        ];
    }

    private static (propType, int)[] ForTeam(int players)
    {
        var (food, drugs) = (CrateContents.GetAllRolePropNum("food"), CrateContents.GetAllRolePropNum("drug"));
        // Chances of a second helping, by the team's joint stock. Three players with 5 food have a
        // chance of 55 for more, with 6 none. Roll passes only 2 to 4, so the last arm means four.
        var (moreFood, drug, drinkOrBattery) = players switch
        {
            2 => (food <= 2 ? 50 : 0, drugs < 3 ? 35 : 6, 40),
            3 => (food <= 5 ? 55 : 0, drugs < 4 ? 65 : 10, 70),
            _ => (food <= 7 ? 65 : 0, drugs < 5 ? 80 : 15, 70),
        };
        // The first row is certain whatever the team has; the rest are extras. Extra ammunition
        // grows with the team: 30 for two players, 60 for three, 90 for four.
        return
        [
            .. new[] { Ammo, Drink, Battery, Food, propType.Grenade }.Select(type => (type, Sure)),
            (Food, moreFood),
            (Drug, drug),
            (Drink, drinkOrBattery),
            (Battery, drinkOrBattery),
            (Ammo, 30 * (players - 1)),
        ];
    }
}
