/*
 * Registers a level's templates with the resource library, each as a path and a builder that is
 * given the root. The first Register adds what is not tied to one map, has the wreckage, tutorial,
 * defence and story code add theirs, then calls the second for each map under its own id. The
 * second also takes another id, to give a different level the same map's contents.
 */
using SmallHours.Content.Maps;
using SmallHours.Content.Screens.Level.Hud;

namespace SmallHours.Content.Levels;

/// <summary>Everything that a level's set-up loads under the level's id, derived from its map's description.</summary>
public static class LevelTemplates
{
    public static void Register(ResourceLibrary library)
    {
        library.AddTemplate(
            "Environment/Eax",
            root => root.Add(new EaxManager { offOn = root.AddChild("OffOn") }).Owner.Tag = "T_Eax"
        );
        library.AddTemplate(NetEnemyManager.SynchroniserPath, root => root.Add(new SyncPosRot_Enemy()));
        Wreckage.Register(library);
        Tutorial.TutorialCourse.Register(library);
        DefenceWorks.Register(library);
        StoryContent.Register(library);
        foreach (MapDescription map in MapContent.All())
            Register(library, map, map.Id);
    }

    /// <param name="id">The map's own id, or that of another level played on it.</param>
    public static void Register(ResourceLibrary library, MapDescription map, string id)
    {
        Add("EnemyFactory", Spawners.AddEnemies);
        Add("PropFactory", Spawners.AddProps);
        Add("OilFactory", Spawners.AddBarrels);
        Add("TrapFactory", Spawners.AddTraps);
        Add("SupplyFactory", Spawners.AddAirdrops);
        Add("TimeLightSystem", Ambience.AddSky);
        Add("Quality", Ambience.AddQuality);
        library.AddTemplate($"Environment/AutoMat/{id}AutoMatManager", root => Spawners.AddVendingMachines(root, map));
        library.AddTemplate($"Environment/{id}EvnSound", root => Ambience.AddFireSounds(root, map));
        // Passed as a function, so the plan is read only when the span is asked for.
        MapViews.Register(library, id, () => MathF.Max(map.Plan.Span.X, map.Plan.Span.Y));

        // The kind appears twice in the path: for an id of X, EnemyFactory gives
        // Environment/EnemyFactory/XEnemyFactory.
        void Add(string kind, Action<SceneObject, MapDescription> build) =>
            library.AddTemplate($"Environment/{kind}/{id}{kind}", root => build(root, map));
    }
}
