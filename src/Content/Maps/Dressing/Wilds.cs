/*
 * Provides scenes for open country, and the small growth that covers its ground. Each Vignette
 * draws round its own origin, often laying a patch of surface first and then fixtures on it, with
 * the map's dice supplying choices and turns so that copies differ. Nature, All and Lit gather the
 * scenes for picking, and the first two use repeats as weights. AddUndergrowth names no places; it
 * ties lists of plants and litter to surfaces, several of which the scenes lay down themselves.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps;

/// <summary>What fills ground that nobody tends.</summary>
public static class Wilds
{
    public static readonly Vignette Copse = new(
        4.5f,
        map =>
        {
            map.Patch(Surfaces.Woodland, 0, 0, 11, 9);
            // The dice pick one whole set before anything is strewn, so a copse is either all
            // leafy trees or all forest trees and does not mix them.
            map.Strew(map.Dice.Pick(Trees.Leafy, Trees.Forest), 0, 0, 4.5f, 6);
            map.Strew([Plants.Bush, Plants.Fern, Plants.Fern], 0, -1, 5, 6);
        }
    );

    public static readonly Vignette LoneTree = new(
        2.4f,
        map =>
        {
            // The tree and its leaves draw separate turns from the full circle, so the pair rarely
            // looks the same twice.
            map.Put(Trees.Leafy, 0, 0, map.Dice.Range(0f, 360));
            map.Put(Marks.Leaves, 0.5f, -0.5f, map.Dice.Range(0f, 360));
            map.Strew([Plants.Bush, Plants.Flowers], 0, -1, 3, 3);
        }
    );

    public static readonly Vignette Rocks = new(
        2.6f,
        map =>
        {
            map.Patch(Surfaces.Gravel, 0, 0, 6, 5);
            // Boulders keep within 2.2 of the centre and the smaller things below reach 3.5, so
            // the heap thins out towards its edge.
            map.Strew(Plants.Boulders, 0, 0, 2.2f, 4);
            map.Strew([Plants.Pebbles, Plants.Fern, Plants.Bush], 0, 0, 3.5f, 6);
        }
    );

    public static readonly Vignette Windfall = new(
        3,
        map =>
        {
            map.Put(Plants.Log, 0.5f, 0, map.Dice.Spread(50));
            map.Put(Plants.Stump, -2.5f, 0.8f);
            map.Strew([Plants.Fern, Plants.Flowers], 0, 0, 3.5f, 5);
        }
    );

    public static readonly Vignette Thicket = new(
        1.6f,
        map => map.Strew([Plants.Bush, Plants.Bush, Plants.Flowers], 0, 0, 2, 4)
    );

    public static readonly Vignette Camp = new(
        5,
        map =>
        {
            map.Patch(Surfaces.Earth, 0, 0, 10, 8);
            map.Put(Clutter.Campfire, 0, -1);
            map.Put(ArmyStores.SmallTent, -3, 2.2f, -30);
            map.Put(Plants.Log, 3, 0.8f, 55);
            map.Strew([Clutter.Luggage, Clutter.Boxes, .. Marks.Blood], 0, -1, 4.5f, 4);
            // The earth reaches from Z -4 to 4, so the loot lies half a unit beyond it, on the far
            // side of the fire from the tent.
            map.Loot(0, -4.5f);
        }
    )
    {
        // All three scenes in Lit carry this flag, so one that is added there should have both a
        // fire and the flag.
        GivesLight = true,
    };

    public static readonly Vignette DumpedCar = new(
        4,
        map =>
        {
            map.Patch(Surfaces.Mud, 0, 0, 9, 6);
            map.Put([Cars.BurntOut, Cars.BrokenDown], 0, 0, 60);
            map.Strew([Clutter.Tyre, Plants.Bush, Clutter.FallenDrum], 0, 0, 4.5f, 5);
        }
    );

    public static readonly Vignette BurningWreck = new(
        3.8f,
        map =>
        {
            map.Patch(Surfaces.Mud, 0, 0, 10, 7);
            map.Put(Marks.Scorch, 0.8f, 0);
            // The mud ends at X -5, so the skid marks begin outside it and lead in to the wreck.
            map.Put(Marks.SkidMarks, -6, -1);
            map.Put(Cars.Burning, 0, 0, 75);
            map.Strew([Clutter.Tyre, Clutter.Luggage, Clutter.Rubble, Marks.DragMarks], 0, -1, 4.5f, 4);
        }
    )
    {
        GivesLight = true,
    };

    public static readonly Vignette Burial = new(
        3.6f,
        map =>
        {
            map.Patch(Surfaces.Earth, 0, 0, 9, 6);
            map.Rank(Gardens.Graves, (-2.4f, 0.3f), (1.6f, 0.3f), 3);
            map.Put(Clutter.Brazier, 3.4f, 1);
            map.Put(Clutter.BodyBag, -1, -2.6f, 80);
            map.Put(Gardens.Barrow, 3, -1.8f, -40);
        }
    )
    {
        GivesLight = true,
    };

    public static readonly Vignette Ruin = new(
        3.6f,
        map =>
        {
            map.Patch(Surfaces.Gravel, 0, 0, 8, 6);
            // Three points make two walls that meet at (-2.8, 1.4), one 2.8 long and the other
            // 5.6. The other two sides stay open, and the rubble is strewn around a point inside
            // the angle.
            map.Row([Barriers.StoneWall], (-2.8f, -1.4f), (-2.8f, 1.4f), (2.8f, 1.4f));
            map.Strew([Clutter.Rubble, Clutter.Rubble, Plants.Bush, Plants.Fern], 1, -0.5f, 3, 5);
        }
    );

    public static readonly Vignette OldFence = new(
        3.2f,
        map =>
        {
            // The standing fence ends at X 2 and the fallen stretch below carries the line on at
            // 3.4, so the two have to be moved together.
            map.Row(Barriers.Pickets, (-3.6f, 0), (2, 0.4f));
            map.Put(Barriers.FallenPickets, 3.4f, 0.2f);
            map.Strew([Plants.Bush, Plants.Flowers, .. Plants.Tufts], 0, 0.6f, 3.4f, 7);
        }
    );

    public static readonly Vignette Kill = new(
        1.8f,
        map =>
        {
            map.Patch(Surfaces.Earth, 0, 0, 5.5f, 4);
            map.Put(Marks.DragMarks, -1, 0, map.Dice.Spread(60));
            map.Strew([Clutter.Luggage, Clutter.Boxes, Clutter.Bags], 0, 0, 1.8f, 2);
        }
    );

    /// <summary>Each has a fire in it.</summary>
    public static readonly Vignette[] Lit = [Camp, BurningWreck, Burial];

    /// <summary>
    /// Copse and LoneTree each have 2 of the 7 places, the rest 1.
    /// </summary>
    public static readonly Vignette[] Nature = [Copse, Copse, LoneTree, LoneTree, Rocks, Windfall, Thicket];
    /// <summary>
    /// Nature goes in twice, so 14 of the 19 places are natural scenes and 5 are traces of people.
    /// BurningWreck and Burial are found only in Lit. Nature must be declared above this line:
    /// static fields are filled in written order, and spreading one that is still null throws.
    /// </summary>
    public static readonly Vignette[] All = [.. Nature, .. Nature, Camp, DumpedCar, Ruin, OldFence, Kill];

    /// <summary>The usual grass, flowers, stones and litter, on whichever of the common surfaces a map has.</summary>
    public static void AddUndergrowth(MapPlan map)
    {
        // Grass, dry grass, woodland and earth are each grown twice, with separate lists and
        // figures, so that one layer can be thinned without touching the other. Spreading Tufts in
        // twice doubles their weight against the flowers.
        map.Grow(Surfaces.Grass, 3, [.. Plants.Tufts, .. Plants.Tufts, Plants.Flowers]);
        map.Grow(Surfaces.DryGrass, 3.2f, [.. Plants.Tufts, .. Plants.Tufts, Plants.Pebbles]);
        map.Grow(Surfaces.Woodland, 3.2f, [.. Plants.Tufts, Plants.Fern, Plants.Fern]);
        // Long grass has 3 of the 5 places, so lupins and ferns only break it up.
        map.Grow(
            Surfaces.Grass,
            4.6f,
            Plants.LongGrass,
            Plants.LongGrass,
            Plants.LongGrass,
            Plants.Lupins,
            Plants.Fern
        );
        map.Grow(Surfaces.DryGrass, 5, Plants.LongGrass, Plants.LongGrass, Plants.Deadwood);
        map.Grow(Surfaces.Woodland, 5, Plants.Toadstools, Plants.Deadwood, Plants.LongGrass, Marks.Leaves);
        map.Grow(Surfaces.Earth, 8, Marks.Puddle, Marks.SkidMarks, Plants.Deadwood);
        map.Grow(Surfaces.Earth, 3.6f, Plants.Pebbles, Plants.Weeds);
        map.Grow(Surfaces.Gravel, 5.5f, [Plants.Pebbles, Plants.Weeds, Plants.Weeds, .. Clutter.Litter]);
        map.Grow(Surfaces.Mud, 4.5f, Plants.Pebbles, Plants.Weeds, Marks.Puddle);
        map.Grow(Surfaces.Sand, 5, Plants.Pebbles, Plants.Weeds);
        map.Grow(Surfaces.Lawn, 7, Plants.Weeds, Plants.Flowers);
        map.Grow(Surfaces.Concrete, 4.2f, [.. Clutter.Litter, Plants.Weeds, Plants.Weeds, Marks.Oil, Marks.Grime]);
        // These hard floors bear litter and no plants, so one list serves them all. Concrete has
        // its own line above because weeds and stains go on it too.
        foreach (
            Surface surface in new[]
            {
                Surfaces.Asphalt,
                Surfaces.Paving,
                Surfaces.Setts,
                Surfaces.Lino,
                Surfaces.Boards,
            }
        )
            map.Grow(surface, 7.5f, Clutter.Litter);
    }
}
