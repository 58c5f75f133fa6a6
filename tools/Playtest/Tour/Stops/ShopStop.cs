using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Tour.Stops;

/// <summary>A visit to a vending machine, by a haggler who is short of gold and of room for grenades.</summary>
public static class ShopStop
{
    public static void Visit(Visit visit)
    {
        visit.StartOver(visit.Setup.With((Consts.S_Gold, 180), (Consts.S_CurrectRole, RoleIds.Haggler)));
        var level = new CalmLevel(visit);
        while (level.Role.PickPropNumber(propType.Grenade)) { }
        level.GoToVendingMachine();
        visit.Advance(3);
        visit.Shot("machine");

        Press("offers", Key.E);
        Press("refill", Key.Digit1, Key.Digit5);
        Press("spent", Key.E);
        Press("leave", Key.Escape);
        Press("shut", Key.E);

        void Press(string shot, params Key[] keys)
        {
            foreach (Key key in keys)
                visit.Tap(key);
            visit.Advance(1.2);
            visit.Shot(shot);
        }
    }
}
