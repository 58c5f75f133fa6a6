/*
 * Holds the small scenes that dress the harbour, and three lists that group them by kind of quay.
 * A scene is a size and a body that places things about the scene's own middle; the body runs at
 * each placing, so its dice give a new mix each time. Lists may repeat an entry to make it
 * likelier, and a scene may serve in more than one list. Lamp, Squat and Pumps are in none of them
 * and have to be asked for by name.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps.Harbour;

/// <summary>What was being loaded, mended or lived in when the port fell.</summary>
internal static class Cargo
{
    public static readonly Vignette Lifting = new(
        3.4f,
        map =>
        {
            map.Put(Marks.SkidMarks, -4, 0);
            map.Put(Cranes.Forklift, -1.5f, 0, 80);
            map.Put(Clutter.Pallets, 1.8f, 0.5f, -10);
            map.Strew([Clutter.Boxes, Clutter.Pallet, .. Marks.Blood], 1, -2, 2.5f, 4);
        }
    );

    public static readonly Vignette Looted = new(
        5.5f,
        map =>
        {
            map.Put(Containers.Forced, -1.5f, 1, 15);
            map.Strew([Clutter.Boxes, Clutter.Boxes, Clutter.Crate, Clutter.Pallet, Clutter.Tyre], 4.5f, -1.5f, 3, 8);
            map.Loot(1, -4);
        }
    );

    public static readonly Vignette Strays = new(
        5.6f,
        map =>
        {
            // Two rows 3.4 apart. The back one varies in height, while the front one is a single
            // container slid a little along X, so the pair seldom lines up.
            map.Stack(0, 1.7f, map.Dice.Range(1, 3));
            map.Stack(map.Dice.Spread(1.5f), -1.7f, 1);
        }
    );

    public static readonly Vignette Haulage = new(
        5,
        map =>
        {
            map.Put(Cranes.Trailer, 0, 0.5f);
            // Half of the trailers carry a load. It has the trailer's own x and z, and the foot of
            // 1.4 raises it from the ground onto the bed.
            if (map.Dice.Chance(0.5f))
                map.Stack(0, 0.5f, 1, foot: 1.4f);
            map.Strew([Clutter.Cone, Clutter.FallenCone, Marks.Oil], 0, -3, 3, 4);
        }
    );

    public static readonly Vignette Breakbulk = new(
        3.4f,
        map =>
        {
            // One of the list is placed. With an even pick, the repeat makes sheeted cargo two
            // cases in three.
            map.Put([Dockside.Sheeted, Dockside.Sheeted, Dockside.Tubes], 0, 1);
            map.Strew([Machinery.CableDrum, Clutter.Crates, Clutter.Drum, Dockside.Rope], 0, -2, 2.6f, 4);
        }
    );

    public static readonly Vignette Tackle = new(
        1.8f,
        map =>
            map.Strew(
                [Dockside.Rope, Machinery.CableDrum, Clutter.Tyres, Clutter.Pallet, Dockside.Gulls, Clutter.Crate],
                0,
                0,
                2,
                4
            )
    );

    public static readonly Vignette Lamp = new(
        1.4f,
        map =>
        {
            map.Put(Cranes.Mast, 0, 0);
            map.Strew([Clutter.Cone, Clutter.Bags, Marks.Puddle, Plants.LongGrass], 0, 0, 2.6f, 4);
        }
    )
    {
        // Set apart from the body, which doesn't report what it places; a scene that gains or
        // loses its light needs this changed too.
        GivesLight = true,
    };

    public static readonly Vignette Squat = new(
        5.4f,
        map =>
        {
            map.Put(Containers.Home, 0, 2);
            // Only one of the three stands before the home, so neighbouring squats can look
            // different.
            map.Put([Clutter.Brazier, Furniture.Table, Gardens.WashingLine], 1.5f, -3);
            map.Strew([Clutter.Luggage, Clutter.Bags, Clutter.Drum, Clutter.Pallet], -3, -2, 2, 4);
        }
    )
    {
        GivesLight = true,
    };

    public static readonly Vignette Mending = new(
        3,
        map =>
        {
            map.Put([Dockside.NetRack, Vessels.Dinghy], 0, 1.2f);
            map.Strew([Dockside.Nets, Dockside.Pots, Dockside.Rope], 0, -1.4f, 2.6f, 4);
        }
    );

    public static readonly Vignette Landing = new(
        2.2f,
        map => map.Strew([Dockside.Catch, Dockside.Catch, Dockside.Pots, Dockside.Gulls, Marks.Puddle], 0, 0, 2.6f, 7)
    );

    public static readonly Vignette NetLoft = new(
        3.6f,
        map =>
        {
            map.Put(Houses.Shed, -1, 0.8f);
            map.Put([Dockside.Pots, Dockside.Anchor, Vessels.Buoy], 2.6f, 0, 30);
            map.Put(Dockside.Nets, 0, -2.5f);
        }
    );

    public static readonly Vignette LaidUp = new(
        6,
        map =>
        {
            map.Patch(Surfaces.Mud, 0, 0, 14, 8);
            // Only the two ends are swapped: the mud is 14 by 8, and a hull turned crosswise would
            // stick out of it.
            map.Put(Vessels.Trawler, 0, 1, map.Dice.Pick(0, 180));
            map.Strew([Clutter.Drum, Barriers.Trestle, Dockside.Rope, Dockside.Anchor, Clutter.Pallet], 0, -3, 4, 5);
        }
    );

    public static readonly Vignette Stockpile = new(
        4.6f,
        map =>
        {
            map.Patch(Surfaces.Mud, 0, 0, 13, 11);
            // Any angle will do here, as the heap has no front and the patch is nearly square.
            map.Put(Works.Heap, 0, 0, map.Dice.Range(0f, 360));
        }
    );

    public static readonly Vignette Pumps = new(
        2.6f,
        map =>
        {
            map.Put(Works.Valves, 0, 0.5f);
            map.Strew([Marks.Oil, Clutter.Drum, Clutter.Cone], 0, -1.5f, 2.6f, 4);
            map.Barrel(3.5f, -1);
        }
    );

    /// <summary>
    /// Static fields are set in the order they are written, so these lists must stay below the
    /// scenes they name; placed above them, they would hold nulls. Breakbulk has two of the nine
    /// places.
    /// </summary>
    public static readonly Vignette[] Quay =
    [
        Lifting,
        Looted,
        Haulage,
        Strays,
        Breakbulk,
        Breakbulk,
        Tackle,
        Yards.Goods,
        Yards.Drums,
    ];
    /// <summary>
    /// Net mending and landed catch take four of the seven places, so they set the tone, while the
    /// larger NetLoft and LaidUp come up less often.
    /// </summary>
    public static readonly Vignette[] Fishing = [Mending, Mending, Landing, Landing, NetLoft, LaidUp, Tackle];
    /// <summary>
    /// Stockpile is doubled to make heaps the main sight. Breakbulk and Lifting are shared with
    /// Quay, so a change to either scene shows in both.
    /// </summary>
    public static readonly Vignette[] Bulk =
    [
        Stockpile,
        Stockpile,
        Breakbulk,
        Wilds.DumpedCar,
        Yards.Drums,
        Yards.Debris,
        Lifting,
        Wilds.Thicket,
    ];
}
