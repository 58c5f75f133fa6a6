/*
 * Defines small arrangements of quarry scenery and groups them into lists by the kind of ground
 * they suit. Each vignette holds a lambda that places fixtures around a local origin, and that
 * lambda runs only when the vignette is drawn on a map. The arrays at the end copy references to
 * the vignettes, so they must stay below them: static fields initialise in textual order, and an
 * array moved up would hold nulls.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;

namespace SmallHours.Content.Maps.Quarry;

/// <summary>What was left standing about the quarry when the shift ran.</summary>
internal static class Workings
{
    public static readonly Vignette Rockfall = new(
        2.6f,
        map =>
        {
            map.Strew(Stonework.Boulders, 0, 0, 2.4f, 5);
            // Listing Scree twice gives it two of the three places in the choice; the other lists
            // here use the same trick.
            map.Strew([Stonework.Scree, Stonework.Scree, Stonework.Scrub], 0, 0, 4, 7);
        }
    );

    public static readonly Vignette Knoll = new(
        4.4f,
        map =>
        {
            map.Put(Stonework.Faces, 0, 1, map.Dice.Spread(30));
            map.Strew([.. Stonework.Boulders, Trees.Dead, Stonework.Scrub, Plants.Bush], 0, -1, 4.6f, 6);
        }
    );

    public static readonly Vignette Spoil = new(
        3.8f,
        map =>
        {
            map.Put(Stonework.Heap, 0, 0.5f, map.Dice.Range(0f, 360));
            map.Strew([Stonework.Scree, Stonework.Scree, Gardens.Barrow, Clutter.Cone], 0, -2, 4, 5);
        }
    );

    public static readonly Vignette Cut = new(
        3.4f,
        map =>
        {
            map.Put(Stonework.Blocks, -0.8f, 1.2f);
            // Indexing picks the single-tier variant, while the call above hands over the whole
            // array and may bring the stacked one.
            map.Put(Stonework.Blocks[0], 1.2f, -1.4f, 24);
            map.Strew([Clutter.Pallet, Stonework.Scree, Clutter.Cone], 0, 0, 4, 4);
        }
    );

    public static readonly Vignette Idle = new(
        5,
        map =>
        {
            map.Put(Marks.Oil, 1, -3, scale: 1.5f);
            // Of the three headings, 70 and -110 are exactly opposite, so the machine may stand
            // either way along one line, or across it at 130.
            map.Put([HeavyPlant.Dumper, HeavyPlant.Dozer, HeavyPlant.Dozer], 0, 0, map.Dice.Pick(70, -110, 130));
            map.Strew([Clutter.Cone, Clutter.FallenDrum, .. Marks.Blood], 0, -2, 5, 3);
        }
    );

    public static readonly Vignette Shot = new(
        2.6f,
        map =>
        {
            map.Put(HeavyPlant.Charges, 0, 1);
            // The tape runs along the -z side, with the charges 2 or more units behind it.
            map.Row([HeavyPlant.Tape], (-3, -1), (3, -1.6f));
            map.Put(Machinery.CableDrum, 2.4f, 1.4f);
            map.Barrel(-3, 2);
        }
    );

    public static readonly Vignette Overgrown = new(
        3.4f,
        map =>
        {
            map.Patch(Surfaces.DryGrass, 0, 0, 10, 8);
            map.Strew([Trees.Birch, Trees.Pine, Trees.Dead], 0, 0.5f, 3, 3);
            map.Strew([Plants.Bush, Plants.Flowers, Stonework.Scrub], 0, -1, 4, 5);
        }
    );

    public static readonly Vignette NightShift = new(
        3.4f,
        map =>
        {
            map.Put(ArmyStores.Floodlight, -2, 1.6f);
            map.Put(Machinery.Generator, 1.4f, 1.4f);
            map.Strew([Clutter.Cone, Clutter.Boxes, Marks.DragMarks], 0, -1.5f, 3, 4);
            map.Loot(0, -4);
        }
    )
    {
        // Set in the initialiser, after the constructor has run; no other vignette defined in this
        // class sets it.
        GivesLight = true,
    };

    /// <summary>
    /// Repeats act as weights: Rockfall and Spoil each hold two of the ten places.
    /// </summary>
    public static readonly Vignette[] Floor =
    [
        Rockfall,
        Rockfall,
        Knoll,
        Spoil,
        Spoil,
        Cut,
        Idle,
        Shot,
        Overgrown,
        Yards.Drums,
    ];
    public static readonly Vignette[] Benches = [Cut, Cut, Rockfall, Shot, Idle];
    /// <summary>
    /// The spread copies the entries of Wilds.Nature when this class initialises, so the share held
    /// by the four named ones depends on how many it has.
    /// </summary>
    public static readonly Vignette[] Heath = [.. Wilds.Nature, Knoll, Rockfall, Wilds.Ruin, Wilds.DumpedCar];
    public static readonly Vignette[] Lights = [NightShift, NightShift, Yards.Hearth, Wilds.BurningWreck, Wilds.Camp];
}
