using SmallHours.Content.Maps.Farm;
using SmallHours.Content.Maps.Harbour;
using SmallHours.Content.Maps.Town;

namespace SmallHours.Content.Maps;

/// <summary>Every map, each a scene under its level id.</summary>
public static class MapContent
{
    public static IEnumerable<MapDescription> All()
    {
        yield return Tutorial.TutorialMap.Description;
        yield return TownMap.Description;
        yield return FarmMap.Description;
        yield return HarbourMap.Description;
        yield return Station.StationMap.Description;
        yield return Quarry.QuarryMap.Description;
    }

    public static void Register(ResourceLibrary library)
    {
        foreach (MapDescription map in All())
            library.AddScene(map.SceneIndex, map.Id, map.Build);
    }
}
