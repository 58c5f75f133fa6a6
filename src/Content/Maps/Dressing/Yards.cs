/*
 * Supplies scenes for the ground behind and between buildings, grouped as Garden, Service and Army
 * for a map to pick from. Each Vignette draws round its own origin and uses only the plan it is
 * given, so one static instance can be drawn many times and keeps nothing in between. Where Put is
 * given a list, one fixture is chosen from it, which varies the main piece of a scene. Drums and
 * Hearth serve both Service and Army, so a change to either shows in both.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps;

/// <summary>What fills back gardens, service yards and army ground.</summary>
public static class Yards
{
    public static readonly Vignette VegetablePatch = new(
        4.2f,
        map =>
        {
            map.Field(Surfaces.Furrows, 0, 0, 7, 5.5f);
            // The rows lie at Z -1.6, 0 and 1.6 and run from X -3.3 to 3.3, which keeps them
            // inside a field that reaches 3.5 by 2.75 from its centre.
            for (int row = -1; row <= 1; row++)
                map.Row([Plants.Cabbages], (-3.3f, row * 1.6f), (3.3f, row * 1.6f));
            map.Put(Gardens.Barrow, 4.4f, -1, 30);
        }
    );

    public static readonly Vignette ToolShed = new(
        3.4f,
        map =>
        {
            // Centred at -2 and 4 deep, the bare earth runs from Z -4 to 0, in front of the shed's
            // middle, and the loot lies just beyond it.
            map.Patch(Surfaces.Earth, 0, -2, 6, 4);
            // The shed has two of the three places, so a greenhouse is the rarer find.
            map.Put([Houses.Shed, Houses.Shed, Gardens.Greenhouse], -0.5f, 0.5f);
            map.Put([Gardens.Woodpile, Clutter.Drum], 3.2f, 0.2f, 80);
            map.Loot(0, -4.5f);
        }
    );

    public static readonly Vignette Washing = new(
        3,
        map =>
        {
            map.Put(Gardens.WashingLine, 0, 0);
            map.Put([Clutter.Boxes, Marks.DragMarks], 1, -1.6f, 20);
        }
    );

    public static readonly Vignette Play = new(
        3,
        map =>
        {
            map.Patch(Surfaces.Sand, 0, -0.4f, 6.5f, 4.5f);
            map.Put([Gardens.Swing, Gardens.Slide], 0, 0);
        }
    );

    public static readonly Vignette Patio = new(
        2.8f,
        map =>
        {
            map.Pave(Surfaces.Setts, 0, 0, 5.4f, 5);
            map.Put([StreetFurniture.CafeTable, Furniture.Table], 0, 0);
            // The paving ends at X 2.7, so the bush stands just off its edge and leaves the table
            // free.
            map.Put(Plants.Bush, 3, 2);
        }
    );

    public static readonly Vignette Refuse = new(
        2.6f,
        map =>
        {
            map.Put(Marks.Grime, 0, -1, scale: 2);
            map.Put(Clutter.Skip, 0, 0.5f);
            map.Strew([Clutter.Bags, Clutter.Bags, Clutter.Boxes, StreetFurniture.Bin], 0, -0.5f, 3, 6);
        }
    );

    public static readonly Vignette Goods = new(
        2.8f,
        map =>
        {
            map.Put([Clutter.Crates, Clutter.Pallets], -0.8f, 0.6f);
            map.Strew([Clutter.Crate, Clutter.Pallets, Clutter.Pallet, Clutter.Boxes], 0.5f, 0, 3, 5);
            // The goods are strewn up to 3 from Z 0, so loot at -4.2 stays clear of them and can
            // be reached.
            map.Loot(0, -4.2f);
        }
    );

    public static readonly Vignette Drums = new(
        2,
        map =>
        {
            map.Put(Marks.Oil, 1, -1.2f, scale: 1.5f);
            map.Strew([Clutter.Drum, Clutter.Drum, Clutter.FallenDrum, Clutter.Tyres], 0, 0, 2, 6);
            // At 3.8 from the centre, the barrel stands apart from the drums, which are strewn
            // within 2.
            map.Barrel(-3.5f, -1.5f);
        }
    );

    public static readonly Vignette Hearth = new(
        2.2f,
        map =>
        {
            map.Put(Marks.Scorch, 0, 0, scale: 0.6f);
            map.Put(Clutter.Brazier, 0, 0);
            map.Strew([Clutter.Crate, Clutter.Pallet, Clutter.Boxes, Clutter.Tyre], 0, 0, 3, 4);
        }
    )
    {
        // The brazier is always placed here, so the scene can promise light.
        GivesLight = true,
    };

    public static readonly Vignette Delivery = new(
        4.4f,
        map =>
        {
            // Both turns are near a right angle, 15 and 10 degrees off it, so the vehicle lies
            // roughly along X and faces either way. The van has two of the four places.
            map.Put([Lorries.Van, Lorries.Van, Cars.Pickup, Cars.Saloon], 0, 0.5f, map.Dice.Pick(75, -100));
            map.Strew([Clutter.Boxes, Clutter.Pallet, .. Marks.Blood], 1, -2.5f, 2.5f, 3);
        }
    );

    public static readonly Vignette Debris = new(
        1.4f,
        map => map.Strew([Clutter.Rubble, Clutter.Tyre, Clutter.Bags, Marks.Pothole, Marks.Leaves], 0, 0, 1.8f, 3)
    );

    public static readonly Vignette Bivouac = new(
        5.2f,
        map =>
        {
            map.Put(ArmyStores.Tent, -0.5f, 0.5f);
            // The brazier is only one of two choices, so a bivouac may have no fire, and
            // GivesLight is not set for it.
            map.Put([ArmyStores.Cases, Clutter.Brazier], 4, -2.5f, 70);
            map.Strew([Clutter.Luggage, Clutter.BodyBag], 0, -4.5f, 2, 2);
        }
    );

    public static readonly Vignette Emplacement = new(
        3.2f,
        map =>
        {
            // Four points make three runs: a front at Z -1.2 and two wings that open out towards
            // +Z. The floodlight and cases stand behind it on the open side, and the blood lies
            // beyond the front at Z -3.
            map.Row([Barriers.Sandbags], (-2.8f, 1.2f), (-1.4f, -1.2f), (1.4f, -1.2f), (2.8f, 1.2f));
            map.Put(ArmyStores.Floodlight, -0.8f, 2.2f);
            map.Put(ArmyStores.Cases, 1.4f, 2.4f, 70);
            map.Strew(Marks.Blood, 0, -3, 2.5f, 2);
        }
    )
    {
        // The light is the floodlight, which has to stay if this flag does.
        GivesLight = true,
    };

    public static readonly Vignette Stores = new(
        2.6f,
        map =>
        {
            map.Strew([ArmyStores.Cases, ArmyStores.Cases, Clutter.Pallets, Clutter.Drum], 0, 0, 2.6f, 6);
            map.Loot(0, -4.5f);
        }
    );

    /// <summary>
    /// The lone tree has 3 of the 9 places, so about a third of even picks are trees. Reading Wilds
    /// here runs that class's static initialisers first; this works because nothing in Wilds refers
    /// back to Yards, and a reference the other way could leave nulls in one of them.
    /// </summary>
    public static readonly Vignette[] Garden =
    [
        VegetablePatch,
        ToolShed,
        Washing,
        Play,
        Patio,
        Wilds.LoneTree,
        Wilds.LoneTree,
        Wilds.LoneTree,
        Wilds.Thicket,
    ];
    public static readonly Vignette[] Service = [Refuse, Goods, Drums, Hearth, Delivery, Debris];
    public static readonly Vignette[] Army = [Bivouac, Emplacement, Stores, Drums, Hearth];
}
