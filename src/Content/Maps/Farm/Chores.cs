/*
 * Describes small scenes of farm work as vignettes, then gathers them into lists for the map to
 * draw from. A vignette carries a lambda that lays out its scene in coordinates around its own
 * centre, usually a ground patch first and then fixtures and scattered litter. FarmMap hands
 * Grazing to its fill and Lit to its kindling step. Scenes are repeated in the lists on purpose as
 * weights, and the lists must stay below the scenes they name.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps.Farm;

/// <summary>The work that was dropped when the farms were overrun.</summary>
internal static class Chores
{
    /// <summary>
    /// The machines are modelled heading along +Z, so turns of 80 and 95 lay them roughly along X.
    /// The wagon at x = -3 then trails the tractor at x = 2.6.
    /// </summary>
    public static readonly Vignette Haymaking = new(
        5,
        map =>
        {
            map.Patch(Fields.Trodden, 0, 0, 13, 9);
            map.Put(FarmMachines.Tractor, 2.6f, 0.4f, 80);
            map.Put(FarmMachines.HayWagon, -3, 0, 95);
            // The loose bale is listed twice to make it likelier than the drag marks.
            map.Strew([Farmyard.LooseBale, Farmyard.LooseBale, Marks.DragMarks], 0, -3, 2.5f, 3);
        }
    );

    /// <summary>
    /// Here the turns are negative, so the pair heads the other way: the tractor leads at x = -1.2
    /// and the harrow follows at x = 3.
    /// </summary>
    public static readonly Vignette Ploughing = new(
        4,
        map =>
        {
            map.Patch(Surfaces.Mud, 0, 0, 12, 7);
            map.Put(FarmMachines.Tractor, -1.2f, 0, -100);
            map.Put(FarmMachines.Harrow, 3, 0.6f, -95);
            // The spread adds the entries of Marks.Blood one by one, so the more of them there
            // are, the smaller the share left to sacks and puddles.
            map.Strew([Farmyard.Sacks, Marks.Puddle, .. Marks.Blood], 0, -2.6f, 2.5f, 3);
        }
    );

    public static readonly Vignette Bales = new(
        2.8f,
        map =>
        {
            map.Patch(Fields.Trodden, 0, 0, 8, 6);
            // Given a list, Put sets down one of its fixtures, so this spot varies between a round
            // bale and a stack.
            map.Put([Farmyard.RoundBale, Farmyard.BaleStack], -1, 0.6f, 20);
            map.Strew([Farmyard.RoundBale, Farmyard.LooseBale], 1.5f, -0.5f, 2.2f, 3);
        }
    );

    public static readonly Vignette Watch = new(
        1.8f,
        map =>
        {
            map.Patch(Fields.Trodden, 0, -0.5f, 5, 4);
            map.Put(Farmyard.Scarecrow, 0, 0.5f, -20);
            map.Strew([Farmyard.Sacks, .. Marks.Blood], 0, -1, 1.6f, 2);
        }
    );

    public static readonly Vignette Picking = new(
        2.8f,
        map =>
        {
            map.Patch(Surfaces.Earth, 0, 0, 8, 6);
            map.Put(Farmyard.Lantern, -1.8f, 1.6f);
            map.Strew([Farmyard.Produce, Farmyard.Produce, Gardens.Barrow, Farmyard.Sacks], 0.6f, 0, 2.6f, 7);
            // The patch ends at z = -3, so the loot lies just off the trodden work area.
            map.Loot(0, -4);
        }
    )
    {
        // Set on the scenes that hold a lantern, campfire or brazier. The scenes from this class
        // that go into Lit carry the flag, so set it on a new one before adding it there.
        GivesLight = true,
    };

    public static readonly Vignette Bonfire = new(
        3,
        map =>
        {
            map.Patch(Surfaces.Mud, 0, 0, 9, 7);
            // The scorch mark shares its spot with the fire, which is scaled up by 1.5 to make a
            // bonfire of a campfire.
            map.Put(Marks.Scorch, 0, 0);
            map.Put(Clutter.Campfire, 0, 0, scale: 1.5f);
            map.Put([Farmyard.BaleStack, Gardens.Woodpile], 2.8f, 1.8f, 40);
            map.Strew([Farmyard.Sacks, Farmyard.LooseBale, Clutter.BodyBag], -2, -1.5f, 1.5f, 2);
        }
    )
    {
        GivesLight = true,
    };

    public static readonly Vignette Vigil = new(
        3,
        map =>
        {
            map.Patch(Fields.Trodden, 0, 0, 9, 7);
            map.Rank([Farmyard.BaleStack], (-2, 1.6f), (1.6f, 2), 2);
            map.Put(Clutter.Brazier, 0, -1);
            map.Strew([Farmyard.LooseBale, Farmyard.Churns, .. Marks.Blood], 0, -1.5f, 3, 4);
        }
    )
    {
        GivesLight = true,
    };

    public static readonly Vignette Watering = new(
        3,
        map =>
        {
            map.Patch(Surfaces.Mud, 0, -0.5f, 9, 7);
            // Only this place varies; the trough and the puddle are fixed, so the scene still
            // reads as a watering place when a bale takes the pump's spot.
            map.Put([FarmBuildings.WindPump, Farmyard.RoundBale], -1.5f, 1.5f, -20);
            map.Put(Farmyard.Trough, 1.4f, 0);
            map.Put(Marks.Puddle, 0.5f, -2);
        }
    );

    public static readonly Vignette Apiary = new(
        2.8f,
        map =>
        {
            map.Rank([Farmyard.Beehive], (-2, 0), (2, 0.4f), 3);
            map.Strew([Plants.Lupins, Plants.Flowers], 0, -1, 3.4f, 9);
        }
    );

    public static readonly Vignette Bones = new(
        1.8f,
        map =>
        {
            map.Put(Marks.DragMarks, 0, 0, 30, scale: 1.5f);
            // The turn is rolled inside the lambda, so it is drawn afresh whenever the scene is
            // laid out, while the drag marks keep their 30 degrees.
            map.Put(Farmyard.Carcass, 0, 0, map.Dice.Spread(60));
        }
    );

    public static readonly Vignette Hens = new(
        3.6f,
        map =>
        {
            map.Patch(Fields.Trodden, 0, 0, 8, 7);
            map.Put(FarmBuildings.Coop, 0, 1);
            // One line through three points fences two sides, x = -3 and z = 3, with the coop in
            // their corner. The other two sides stay open, and the litter is strewn towards them.
            map.Row(Barriers.Pickets, (-3, -2.6f), (-3, 3), (2.6f, 3));
            map.Strew([Farmyard.Sacks, .. Marks.Blood], 1, -1.8f, 1.6f, 3);
        }
    );

    public static readonly Vignette Stores = new(
        2.2f,
        map =>
            map.Strew([Farmyard.Churns, Farmyard.Produce, Farmyard.Sacks, Clutter.Drum, Clutter.Tyres], 0, 0, 2.4f, 6)
    );

    /// <summary>
    /// Static fields are set in the order they are written, so a list placed above its scenes would
    /// be filled with nulls. Repeats act as weights: Bales and Stores hold two of the nine places
    /// each.
    /// </summary>
    public static readonly Vignette[] Yard =
    [
        Haymaking,
        Ploughing,
        Bales,
        Bales,
        Picking,
        Watering,
        Hens,
        Stores,
        Stores,
    ];
    public static readonly Vignette[] Arable =
    [
        Bales,
        Bales,
        Watering,
        Stores,
        Wilds.Rocks,
        Wilds.LoneTree,
        Wilds.LoneTree,
    ];
    /// <summary>
    /// Leans towards the wild scenes: nine of the thirteen places come from Wilds, with lone trees,
    /// copses and thickets listed twice.
    /// </summary>
    public static readonly Vignette[] Grazing =
    [
        Watering,
        Bales,
        Bones,
        Apiary,
        Wilds.LoneTree,
        Wilds.LoneTree,
        Wilds.Copse,
        Wilds.Copse,
        Wilds.Rocks,
        Wilds.Ruin,
        Wilds.Thicket,
        Wilds.Thicket,
        Wilds.Windfall,
    ];
    /// <summary>
    /// Picking and Vigil count double against Bonfire. The scenes of Wilds.Lit are copied in when
    /// this class is initialised, so the share of the farm's own scenes depends on how many there
    /// are.
    /// </summary>
    public static readonly Vignette[] Lit = [Picking, Picking, Vigil, Vigil, Bonfire, .. Wilds.Lit];
}
