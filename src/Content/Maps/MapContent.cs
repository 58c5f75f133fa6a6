/*
 * Gathers the map descriptions into lists for survival and defence, joins these with the tutorial
 * and the two match maps in All, and registers a scene for each with the resource library.
 */
using SmallHours.Content.Maps.Farm;
using SmallHours.Content.Maps.Harbour;
using SmallHours.Content.Maps.Holdouts;
using SmallHours.Content.Maps.Quarry;
using SmallHours.Content.Maps.Station;
using SmallHours.Content.Maps.Town;

namespace SmallHours.Content.Maps;

/// <summary>Every map, each a scene under its level id.</summary>
public static class MapContent
{
    public static MapDescription[] Survival() =>
        [
            TownMap.Description,
            FarmMap.Description,
            HarbourMap.Description,
            StationMap.Description,
            QuarryMap.Description,
        ];

    public static MapDescription[] Defence() => [CarParkMap.Description, DamMap.Description, AirfieldMap.Description];

    public static IEnumerable<MapDescription> All() =>
        [Tutorial.TutorialMap.Description, .. Survival(), .. Defence(), MatchMaps.Survival, MatchMaps.Defence];

    public static void Register(ResourceLibrary library)
    {
        // Build is passed, not called, so a map's plan is drawn only when its scene is first
        // filled or its spots are first read.
        foreach (MapDescription map in All())
            library.AddScene(map.SceneIndex, map.Id, map.Build);
    }
}
