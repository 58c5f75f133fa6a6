/*
 * Builds the managers for enemies, props, barrels, traps, airdrops and vending machines, each
 * added to the given root with the spots it may use. AddPoints turns spots into child objects,
 * AddSpots puts a component on each, and AddGroups nests a group's points under its centre.
 * Positions are made local by subtracting the parent's position alone, so the parent has to be
 * unturned and unscaled for a point to land on its spot.
 */
using SmallHours.Content.Kit.Interface;
using SmallHours.Content.Maps;
using SmallHours.Content.Props;

namespace SmallHours.Content.Levels;

/// <summary>The managers that put things into a level, each with its spots from the map.</summary>
internal static class Spawners
{
    /// <summary>Hazards reach their full number in this many passes.</summary>
    private const int HazardPasses = 2;
    private const float DropAreaOnMap = 26;

    private static readonly Material DropBadge = Markers.FaceOf(Icons.Parachute);

    public static void AddEnemies(SceneObject root, MapDescription map) => AddEnemies(root, map, map.Spots.EnemyGroups);

    /// <summary>
    /// The story passes its own lairs as the groups, while the odds still come from the map.
    /// </summary>
    public static void AddEnemies(SceneObject root, MapDescription map, List<SpotGroup> groups) =>
        root.Add(
            new EnemyFactoryManager
            {
                enemyBormPoint = AddGroups(root, groups, (_, points) => new EnemyBormPoint { ponits = points }),
                ordinaryOdds = map.Conditions.OrdinaryOdds,
                eliteOdds = map.Conditions.EliteOdds,
                bossOdds = map.Conditions.BossOdds,
                speciaOdds = map.Conditions.SpecialOdds,
            }
        );

    public static void AddProps(SceneObject root, MapDescription map) =>
        root.Add(new PropFactoryManager { bornPoints = AddSpots<PropBornPoint>(root, map.Spots.Props) });

    public static void AddBarrels(SceneObject root, MapDescription map)
    {
        // Counted from the same list that becomes the points, so the limit and the places agree.
        var (most, perPass) = HazardNumbers(map, map.Spots.Barrels);
        root.Add(
            new OilFactoryManager
            {
                points = AddSpots<OilBornPoint>(root, map.Spots.Barrels),
                maxNumber = most,
                rateNumber = perPass,
            }
        );
    }

    public static void AddTraps(SceneObject root, MapDescription map)
    {
        var (most, perPass) = HazardNumbers(map, map.Spots.Traps);
        root.Add(
            new TrapFactoryManager
            {
                points = AddSpots<TrapBornPoint>(root, map.Spots.Traps),
                maxNumber = most,
                rateNumber = perPass,
            }
        );
    }

    /// <summary>
    /// The centre of each drop area carries the map badge, and its landing points are children of
    /// that centre.
    /// </summary>
    public static void AddAirdrops(SceneObject root, MapDescription map) =>
        root.Add(
            new SupplyFactory
            {
                spbps = AddGroups(
                    root,
                    map.Spots.DropAreas,
                    (area, points) =>
                        new SupplyBronPoit
                        {
                            points = points,
                            area = area.AddMapBadge(Layers.MapPlan, DropBadge, Ink.Danger, DropAreaOnMap),
                        }
                ),
            }
        );

    public static void AddVendingMachines(SceneObject root, MapDescription map) =>
        root.Add(new AutoMatManager { points = AddPoints(root, map.Spots.VendingMachines) });

    /// <summary>
    /// The share is cut down to a whole number, but the number per pass is rounded up. With 15
    /// spots and a share of 0.5, most is 7 and a pass adds (7 + 1) / 2 = 4, so two passes cover it;
    /// plain division would give 3 and leave one out. No spots give 0 and 0.
    /// </summary>
    private static (int Most, int PerPass) HazardNumbers(MapDescription map, List<Spot> spots)
    {
        int most = (int)(spots.Count * map.Conditions.HazardShare);
        return (most, (most + HazardPasses - 1) / HazardPasses);
    }

    // The network finds drop areas and landing spots by name, so each has its own.
    public static SceneObject[] AddPoints(SceneObject parent, IEnumerable<Spot> spots) =>
        [
            .. spots.Select(
                (spot, index) =>
                    parent.AddChild(
                        new SceneObject(FormattableString.Invariant($"Point {index}"))
                        {
                            LocalPosition = spot.Position - parent.Position,
                            LocalRotation = Rotations.Yaw(spot.Yaw),
                        }
                    )
            ),
        ];

    /// <summary>
    /// Add returns the new component, so the result lines up with the spots by index.
    /// </summary>
    private static T[] AddSpots<T>(SceneObject root, List<Spot> spots)
        where T : BornPoint, new() => Array.ConvertAll(AddPoints(root, spots), point => point.Add(new T()));

    /// <summary>
    /// The centres are all made first, then each is paired with its group. Points are placed
    /// relative to their centre: a centre at x 10 and a point at x 12 give a local x of 2.
    /// </summary>
    private static T[] AddGroups<T>(SceneObject root, List<SpotGroup> groups, Func<SceneObject, SceneObject[], T> make)
        where T : Component =>
        [
            .. AddPoints(root, groups.Select(group => new Spot(group.Centre)))
                .Zip(
                    groups,
                    (centre, group) =>
                        centre.Add(make(centre, AddPoints(centre, group.Points.Select(point => new Spot(point)))))
                ),
        ];
}
