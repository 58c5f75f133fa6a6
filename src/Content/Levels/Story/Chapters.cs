/*
 * Holds the story's levels as one table, from the town through farm, harbour and station to the
 * quarry. StoryContent goes through All to register each chapter's templates, and a row's Site
 * turns its rough coordinates into places on the map when first asked for. A row gives number,
 * map, start, hour and dressing; Crates and WayOut are set only where a chapter has them, and
 * otherwise stay 0 and null.
 */
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Maps;
using SmallHours.Content.Maps.Farm;
using SmallHours.Content.Maps.Harbour;
using SmallHours.Content.Maps.Quarry;
using SmallHours.Content.Maps.Station;
using SmallHours.Content.Maps.Town;
using static SmallHours.Content.Kit.Scenery.ArmyStores;
using static SmallHours.Content.Kit.Scenery.Barriers;
using static SmallHours.Content.Kit.Scenery.Clutter;

namespace SmallHours.Content.Levels;

/// <summary>The story: a voice on the radio in the small hours, followed from the town to where it all began.</summary>
public static class Chapters
{
    /// <summary>
    /// Built on first use and then kept, so callers share the same Chapter objects and with them
    /// each one's cached Site. The number makes the id, 1 giving F10011 and 35 giving F10045, so
    /// renumbering a row changes the paths of its templates, and a repeated number would register
    /// the same paths twice. The order of the dressing matters too: the first fixture is wished for
    /// at angle 0 and the next go to alternate sides. A fixture may be listed twice, as each entry
    /// claims its own place.
    /// </summary>
    public static Chapter[] All =>
        field ??= [
            new(1, Town, (-50, 0), 9, [Cars.BrokenDown, Luggage, Tyre]),
            new(2, Town, (100, 4), 11, [Trolley, Boxes, Crates, Trolley]) { Crates = 2 },
            new(3, Town, (35, -26), 16, [Sandbags, Cases, Brazier]),
            new(4, Town, (35, 112), 22, [Machinery.Console, Machinery.Generator, Floodlight]),
            new(5, Town, (35, 62), 7, [Furniture.Bed, BodyBag, Cases, BodyBag]) { Crates = 3 },
            new(6, Town, (-135, 100), 18, [Gardens.Barrow, Campfire, BodyBag]),
            new(7, Town, (-160, 10), 5, [Cars.Taxi, Luggage, Luggage]) { WayOut = (165, -60) },
            new(8, Farm, (-120, -40), 10, [Lorries.Van, Tyres, Luggage]),
            new(9, Farm, (0, 10), 13, [Farmyard.Produce, Farmyard.Sacks, Farmyard.Churns]) { Crates = 3 },
            new(10, Farm, (-70, 70), 20, [Farmyard.Scarecrow, Campfire, Farmyard.RoundBale]),
            new(11, Farm, (-40, -100), 15, [FarmMachines.Tractor, Farmyard.LooseBale, Farmyard.Carcass]),
            new(12, Farm, (-150, -110), 18, [FarmMachines.HayWagon, Farmyard.Lantern, Luggage]) { WayOut = (128, 108) },
            new(13, Farm, (120, -14), 9, [CampGear.Trunks, Gardens.Woodpile, Drum]),
            new(14, Farm, (126, 108), 0, [CampGear.BellTent, Campfire, CampGear.Canoe]),
            new(15, Harbour, (-110, -110), 7, [CampGear.Canoe, Luggage, Brazier]) { WayOut = (120, 110) },
            new(16, Harbour, (0, 0), 11, [RoadBlock, Sandbags, Cases]),
            new(17, Harbour, (-70, 40), 13, [Cranes.Forklift, Pallets, Crates]) { Crates = 3 },
            new(18, Harbour, (70, -70), 18, [Dockside.Sheeted, Brazier, Boxes]),
            new(19, Harbour, (-120, 90), 22, [Dockside.NetRack, Dockside.Pots, Brazier, Dockside.Catch]),
            new(20, Harbour, (110, 70), 9, [Machinery.FuelTank, Drum, FallenDrum]) { Crates = 4 },
            new(21, Harbour, (-40, -80), 15, [Lorries.Ambulance, BodyBag, Trestle]),
            new(22, Harbour, (60, 30), 2, [Dockside.Anchor, Dockside.Rope, Floodlight]),
            new(23, Harbour, (22, 96), 20, [Machinery.Generator, Machinery.CableDrum, Floodlight]),
            new(24, Harbour, (-140, -150), 5, [Cars.Burning, Luggage, FallenCone]) { WayOut = (30, 108) },
            new(25, Station, (30, -130), 9, [Outpost.Sledge, Outpost.Flag, Outpost.Snowmobile]) { WayOut = (-40, 150) },
            new(26, Station, (100, -76), 13, [Outpost.Snowcat, Drum, Drum]) { Crates = 4 },
            new(27, Station, (-100, 56), 18, [Outpost.Specimen, Trestle, BodyBag]),
            new(28, Station, (116, 30), 0, [Machinery.Console, Outpost.Dome, Campfire]),
            new(29, Station, (-104, -104), 15, [Outpost.Specimen, Machinery.CableDrum, Floodlight]),
            new(30, Station, (120, -150), 2, [Outpost.Snowmobile, Outpost.Sledge, Brazier]) { WayOut = (-20, 126) },
            new(31, Quarry, (-110, 30), 11, [Cars.Burning, Luggage, Rubble]),
            new(32, Quarry, (104, -70), 15, [HeavyPlant.Charges, Cases, HeavyPlant.Tape]) { Crates = 5 },
            new(33, Quarry, (80, 90), 20, [HeavyPlant.Dozer, Floodlight, Machinery.Generator]),
            new(34, Quarry, (20, -40), 0, [HeavyPlant.Charges, Machinery.CableDrum, Floodlight]),
            new(35, Quarry, (60, -170), 5, [Machinery.Console, HeavyPlant.Charges, Brazier]) { WayOut = (0, 150) },
        ];

    /// <summary>
    /// These short names are read only while All is being built, so this class asks for no map
    /// description before then.
    /// </summary>
    private static MapDescription Town => TownMap.Description;
    private static MapDescription Farm => FarmMap.Description;
    private static MapDescription Harbour => HarbourMap.Description;
    private static MapDescription Station => StationMap.Description;
    private static MapDescription Quarry => QuarryMap.Description;
}
