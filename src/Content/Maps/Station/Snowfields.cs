/*
 * Builds small set pieces for the snow map and the weighted lists that the station plan draws
 * from. A vignette pairs a radius with a drawing delegate, whose coordinates are relative to the
 * piece's own centre. StationMap.Draw hands Lights to Kindle, and Yard, Frozen and Wild to Fill,
 * choosing the list by the ground underneath. Static fields are initialised in the order they are
 * written, so the lists must stay below the vignettes they name, or they would hold nulls.
 */
using SmallHours.Content.Kit.Scenery;

namespace SmallHours.Content.Maps.Station;

/// <summary>What lies between the station's buildings, and out on the snow and the ice.</summary>
internal static class Snowfields
{
    public static readonly Vignette Stand = new(
        4.2f,
        map =>
        {
            map.Strew(Winter.Forest, 0, 0, 4.4f, 7);
            // Spreading Winter.Drifts adds its two variants as separate entries, so drifts make up
            // two of the four choices here.
            map.Strew([.. Winter.Drifts, Winter.Berries, Winter.Stalks], 0, -1, 5, 6);
        }
    );

    public static readonly Vignette Outcrop = new(
        2.6f,
        map =>
        {
            map.Strew(Winter.Rocks, 0, 0, 2.4f, 4);
            map.Strew([.. Winter.Drifts, Winter.Stalks, Winter.Berries], 0, 0, 3.8f, 6);
        }
    );

    public static readonly Vignette Pool = new(
        3.6f,
        map =>
        {
            map.Patch(Winter.Ice, 0, 0, 9, 6.5f);
            map.Strew(Winter.Shards, 2, 1.5f, 1.5f, 2);
            map.Strew([Winter.Stalks, Winter.Stalks, Winter.Chunks], -2, 0, 4, 7);
        }
    );

    public static readonly Vignette Ridge = new(
        2.6f,
        map =>
        {
            // A rank includes both ends, so the three shards stand at (-2.2, -0.6), (0, 0) and
            // (2.2, 0.6).
            map.Rank(Winter.Shards, (-2.2f, -0.6f), (2.2f, 0.6f), 3);
            map.Strew([Winter.Chunks, Winter.Chunks, .. Winter.Drifts], 0, 0, 4, 6);
        }
    );

    public static readonly Vignette Stranded = new(
        3,
        map =>
        {
            map.Put([Outpost.Snowmobile, Outpost.Sledge], 0, 0.5f, 60);
            map.Put(Winter.Footprints, 3, -1, 20);
            map.Put(Marks.DragMarks, -1, -2, 70);
            map.Strew([Clutter.Luggage, Outpost.Flag, Clutter.FallenDrum], 0, 0, 3, 3);
            map.Loot(0, -4);
        }
    );

    public static readonly Vignette Camp = Lit(
        5,
        map =>
        {
            map.Patch(Winter.Trodden, 0, 0, 11, 9);
            map.Put(Clutter.Campfire, 0.5f, -1.5f);
            map.Put(Outpost.Dome, -2.6f, 2, -25);
            map.Put([Outpost.Sledge, Outpost.Snowmobile, Winter.Snowman], 3.2f, 1.8f, 35);
            map.Strew([Clutter.Luggage, Clutter.Boxes, Outpost.Flag, .. Marks.Blood], 0, -1, 4.5f, 4);
            map.Loot(0, -5);
        }
    );

    public static readonly Vignette Spill = Lit(
        3.4f,
        map =>
        {
            map.Put(Outpost.Leak, -1, 0.5f);
            map.Put(Outpost.Sledge, 2, 1, 70);
            map.Strew([Clutter.BodyBag, Marks.DragMarks, Outpost.Flag, Clutter.FallenCone], 0, -1.5f, 3, 4);
        }
    );

    public static readonly Vignette Borehole = Lit(
        4,
        map =>
        {
            map.Put(ArmyStores.Floodlight, -2.4f, 2);
            map.Put(Machinery.Generator, 1.6f, 2);
            map.Put(Marks.Manhole, 0, -1, scale: 1.4f);
            map.Strew([Outpost.Flag, Outpost.Flag, Winter.Chunks, Machinery.CableDrum], 0, -1, 3.6f, 6);
        }
    );

    public static readonly Vignette Parked = new(
        4,
        map =>
        {
            // The ruts come in along X from 9 out and stop at the origin, where the snowcat
            // stands, so these two lines must move together. They start well beyond the radius of
            // 4.
            map.Row([Winter.Ruts], (-9, 0), (0, 0));
            map.Put(Outpost.Snowcat, 0, 0, 90);
            map.Strew([.. Winter.Drifts, Clutter.Drum, .. Marks.Blood], 1, 0, 4.5f, 4);
        }
    );

    public static readonly Vignette Power = new(
        2.8f,
        map =>
        {
            map.Put(Machinery.Generator, -1, 0.5f);
            map.Strew([Machinery.CableDrum, Clutter.Drum, Clutter.Pallet, Marks.Oil], 1.5f, -0.5f, 2, 4);
        }
    );

    /// <summary>
    /// Repeats weight the list: Stand fills three of the nine places, Outcrop two and the rest one
    /// each.
    /// </summary>
    public static readonly Vignette[] Wild = [Stand, Stand, Stand, Outcrop, Outcrop, Pool, Stranded, Ridge, Parked];
    public static readonly Vignette[] Frozen = [Ridge, Ridge, Ridge, Stranded];
    public static readonly Vignette[] Yard =
    [
        Power,
        Parked,
        Stranded,
        Yards.Goods,
        Yards.Drums,
        Yards.Stores,
        Yards.Hearth,
    ];
    public static readonly Vignette[] Lights = [Camp, Camp, Spill, Borehole, Yards.Hearth];

    /// <summary>
    /// Builds the vignette as usual, then sets GivesLight in the initialiser. Camp, Spill and
    /// Borehole are made this way and are listed in Lights, not in the other three lists.
    /// </summary>
    private static Vignette Lit(float radius, Action<MapPlan> draw) => new(radius, draw) { GivesLight = true };
}
