/*
 * Registers the templates of each chapter, and one sky for each pairing of map and hour. The
 * builders read chapter.Site only when they run, so registering works out no layout, and as the
 * site is cached, a chapter's goals, start, shop and enemies agree on their places. AddGoals
 * gathers the way out, crates and supplies into FilmEnv, AddStart marks the player's place and
 * dresses it, and AddShop sets out a single vending point.
 */
using SmallHours.Content.Kit.Effects;
using SmallHours.Content.Kit.Interface;
using SmallHours.Content.Kit.Shapes;
using SmallHours.Content.Maps;
using SmallHours.Content.Props;

namespace SmallHours.Content.Levels;

/// <summary>Everything that a story level's set-up loads, derived from its chapter.</summary>
internal static class StoryContent
{
    private const float GoalRadius = 4;

    /// <summary>
    /// Eight names, as many as the supply places that ChapterSite makes.
    /// </summary>
    private static readonly string[] Supplies = ["ammo", "food", "drink", "battery", "ammo", "grenade", "food", "ammo"];
    /// <summary>
    /// AddGoals splits these into two arrays that share an index. There are five entries, as many
    /// as the most crates in any chapter.
    /// </summary>
    private static readonly (string Name, int Number)[] CrateContents =
    [
        ("ammo", 2),
        ("grenade", 2),
        ("food", 2),
        ("ammo", 2),
        ("drink", 3),
    ];
    private static readonly Material GoalBadge = Markers.FaceOf(Icons.Flag);

    public static void Register(ResourceLibrary library)
    {
        foreach (Chapter chapter in Chapters.All)
        {
            string id = chapter.Id;
            // This path takes the bare number, as in F1, where the others take the id, as in
            // F10011.
            library.AddTemplate($"Environment/Film/F{chapter.Number}", root => AddGoals(root, chapter.Site));
            library.AddTemplate($"Environment/FilmBorn/{id}", root => AddStart(root, chapter.Site));
            library.AddTemplate($"Environment/AutoMat/{id}AutoMatManager", root => AddShop(root, chapter.Site));
            library.AddTemplate(
                $"Environment/EnemyFactory/{id}EnemyFactory",
                root => Spawners.AddEnemies(root, chapter.Map, chapter.Site.Lairs)
            );
        }

        // A row's TimeIndex is its map's id followed by the hour.
        foreach (var (map, hour) in Chapters.All.Select(chapter => (chapter.Map, chapter.Hour)).Distinct())
            library.AddTemplate(
                $"Environment/TimeLightSystem/{map.Id}{hour:00}TimeLightSystem",
                root => Ambience.AddSky(root, map, hour)
            );
    }

    private static SceneObject[] AddPoints(SceneObject root, params Vector3[] places) =>
        Spawners.AddPoints(root, places.Select(place => new Spot(place)));

    private static void AddStart(SceneObject root, ChapterSite site)
    {
        root.AddChild("FilmPlayerPoint", new Spot(site.Start, Yaw: 150)).Tag = Consts.T_FilmPlayerPoint;
        site.Dress(root);
    }

    private static void AddShop(SceneObject root, ChapterSite site) =>
        root.Add(new AutoMatManager { points = AddPoints(root, site.VendingMachine), isFilm = true });

    private static void AddGoals(SceneObject root, ChapterSite site)
    {
        // The zone is made with or without a way out, so FilmEnv has a shape to hold; without one
        // it is disabled.
        SphereShape goal = root.AddZone(GoalRadius);
        goal.Enabled = site.WayOut is not null;
        if (site.WayOut is { } wayOut)
        {
            // The zone belongs to the root, so its centre is moved, while the beacon gets a child
            // object at the same place.
            goal.Centre += wayOut;
            AddBeacon(root.AddChild("WayOut", wayOut));
        }
        root.Add(
            new FilmEnv
            {
                sphe = goal,
                supply = AddPoints(root, site.Crates),
                supplyString = [.. CrateContents.Select(content => content.Name)],
                supplyNumber = [.. CrateContents.Select(content => content.Number)],
                points = AddPoints(root, site.Supplies),
                propName = Supplies,
            }
        );
    }

    /// <summary>
    /// The circle and the pool of light take the zone's own radius, so they show how far it
    /// reaches.
    /// </summary>
    private static void AddBeacon(SceneObject beacon)
    {
        beacon.AddGroundCircle(Palette.Neon, GoalRadius);
        beacon.AddPoolOfLight(Palette.Neon, GoalRadius);
        beacon.AddPointer(Palette.Neon, new(0, 2.5f, 0));
        LightPulse.AddTo(beacon, new(0, 4, 0), Palette.Neon, intensity: 14, range: 13);
        beacon.AddMapBadge(Layers.MapGoals, GoalBadge, Palette.Neon, size: 22);
        beacon.AddMapBadge(Layers.MapProps, GoalBadge, Palette.Neon, size: 12);
    }
}
