using SmallHours.Content.Maps.Town;
using SmallHours.Content.Screens.Level.Hud;

namespace SmallHours.Content.Maps;

/// <summary>Every map, each a scene under its level id.</summary>
public static class MapContent
{
    public static IEnumerable<MapDescription> All()
    {
        yield return TownMap.Description;
    }

    public static void Register(ResourceLibrary library)
    {
        foreach (MapDescription map in All())
        {
            library.AddScene(map.SceneIndex, map.Id, map.Build);
            MapViews.Register(library, map.Id, () => MathF.Max(map.Plan.Span.X, map.Plan.Span.Y));
        }
    }
}
