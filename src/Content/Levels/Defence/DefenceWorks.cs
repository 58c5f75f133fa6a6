/*
 * Registers the templates that a defence level loads by path: the tower, two work gauges, and a
 * map model for each defence map and for MatchMaps.Defence. Build fills a model's root with named
 * tower points, an ammunition bench and supply boxes at the map's spots, then hands them to
 * DefModelType. The towers themselves come from their own template, not from Build.
 */
using SmallHours.Content.Kit.Interface;
using SmallHours.Content.Maps;
using SmallHours.Content.Screens.Level;

namespace SmallHours.Content.Levels;

/// <summary>What a defence level sets up on its map.</summary>
internal static class DefenceWorks
{
    public const float BadgeSize = 8;

    /// <summary>
    /// Paired in order with the map's tower spots. Zip stops at the shorter list, so a fourth spot
    /// would get no point.
    /// </summary>
    private static readonly string[] TowerNames = ["WestTower", "SouthTower", "EastTower"];

    public static void Register(ResourceLibrary library)
    {
        library.AddTemplate("Environment/Tower", Tower.Build);
        library.AddTemplate(Consts.P_UIPrefab + "RepTowerUI", root => WorkGauge.Build(root, Icons.Wrench));
        library.AddTemplate(Consts.P_UIPrefab + "ReloadUI", root => WorkGauge.Build(root, Icons.Ammo));
        foreach (MapDescription map in MapContent.Defence())
            library.AddTemplate("Environment/DefModel" + map.Id, root => Build(root, map));
        library.AddTemplate("Environment/Net2004DefModel", root => Build(root, MatchMaps.Defence));
    }

    public static void Build(SceneObject root, MapDescription map)
    {
        root.Tag = "T_DefMode";
        root.Add(
            new DefModelType
            {
                towerPoint = [.. TowerNames.Zip(map.Spots.Towers, (name, spot) => root.AddChild(name, spot))],
                ammo = Stores.AddStation(root.AddChild("AmmoStation", map.Spots.AmmoStation)),
                supplyList = map.Spots.SupplyBoxes.ConvertAll(spot => Stores.AddBox(root.AddChild("SupplyBox", spot))),
            }
        );
    }
}
