/*
 * Registers a picture for each map and each story chapter, staged as a small scene and
 * photographed when it is needed. Stage lays out ground, towers, fixtures, light and camera;
 * StageChapter adds the chapter's own dressing and a survivor. Ahead queues the pictures that the
 * selection screens will show in World.Widgets.Upcoming, and Favour reorders that queue when a
 * door is clicked.
 */
using SmallHours.Content.Kit.Rigs;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;
using SmallHours.Content.Levels;
using SmallHours.Content.Maps;

namespace SmallHours.Content.Screens.Hub;

/// <summary>Each level's picture: a photograph of the ground round its start.</summary>
internal static class LevelPictures
{
    /// <summary>
    /// Used both to register and to load, so the two stay in step. The chapter pictures have a
    /// folder of their own.
    /// </summary>
    private const string Folder = "Textures/Level/";
    /// <summary>
    /// Measured from a point 20 ahead of the start, not from the start or the camera.
    /// </summary>
    private const float Reach = 62;

    private static readonly Vector3 Viewpoint = new(0, 17, -27);

    public static void Register(ResourceLibrary library)
    {
        foreach (MapDescription map in MapContent.All())
            Add(Folder + map.Id, (stage, air) => Stage(stage, air, map, map.Spots.Start.Position, Mood.Afternoon + 1));
        foreach (Chapter chapter in Chapters.All)
            Add("Textures/Film/" + chapter.Id, (stage, air) => StageChapter(stage, air, chapter));

        void Add(string path, Action<SceneObject, Atmosphere> build)
        {
            // The stage and the picture share this one object: what Stage writes into it, such as
            // the fog, is what the picture is taken with. Each path has its own, so pictures don't
            // disturb each other.
            var air = new Atmosphere();
            library.Add<IPicture>(
                path,
                () => new StagedPicture(path, 1080, 608, stage => build(stage, air)) { Atmosphere = air }
            );
        }
    }

    /// <summary>
    /// Has the selection screens' pictures made while the player looks round the yard, in the order in which they are
    /// likeliest to be shown, so that no card comes up blank.
    /// </summary>
    public sealed class Ahead : Component
    {
        /// <summary>
        /// A map can be listed by several screens. Distinct keeps its first place, so it is queued
        /// once, at its earliest use.
        /// </summary>
        protected override void OnStarted() =>
            World.Widgets.Upcoming = [.. Survival().Concat(Defence()).Concat(Story()).Distinct()];

        /// <summary>
        /// The queue belongs to World.Widgets and not to this component, so it is emptied here when
        /// the yard goes.
        /// </summary>
        protected override void OnDestroyed() => World.Widgets.Upcoming = [];

        /// <summary>
        /// Puts the pictures of the screen behind a door before the others that are still to be made, as the player is
        /// on the way to it.
        /// </summary>
        public static void Favour(HubDoor door)
        {
            IReadOnlyList<IPicture> upcoming = World.Widgets.Upcoming;
            IEnumerable<IPicture> behind = door switch
            {
                HubDoor.Survival => Survival(),
                HubDoor.Defence => Defence(),
                HubDoor.Story => Story(),
                _ => [],
            };
            // Only pictures still in the queue are moved. With a, b, c, d waiting and c, x behind
            // the door, the result is c, a, b, d: x is not added again. Other doors give an empty
            // list and leave the order alone.
            World.Widgets.Upcoming = [.. behind.Where(upcoming.Contains).Concat(upcoming).Distinct()];
        }

        private static IEnumerable<IPicture> Survival() =>
            SelectMapUI.ListedLevels.Select(level => World.Resources.Load<IPicture>(Folder + level));

        private static IEnumerable<IPicture> Defence() =>
            SelectDefMap.ListedLevels.Select(level => World.Resources.Load<IPicture>(Folder + level));

        private static IEnumerable<IPicture> Story()
        {
            // The story screen opens on the furthest open level, and a player looks round it first.
            FilmArgs[] films = [.. SelectFilm.ListedLevels];
            // The stored number counts from 1 and the list from 0. A stored 0 would give -1 and is
            // raised to the first film. The list must not be empty, as Clamp throws when its upper
            // limit is below the lower.
            int furthest = Math.Clamp(RecorderCenter.Instance.GetInt(Consts.S_MaxFilm) - 1, 0, films.Length - 1);
            // Sorted by distance from the furthest level. OrderBy keeps equals in their old order,
            // so with five films and the furthest at 2 the result is 2, 1, 3, 0, 4.
            foreach (
                FilmArgs film in films
                    .Index()
                    .OrderBy(each => Math.Abs(each.Index - furthest))
                    .Select(each => each.Item)
            )
            {
                // A film's own picture is optional, but the one of its map is required and comes
                // right after it.
                if (World.Resources.TryLoad("Textures/Film/" + film.Name, out IPicture? own))
                    yield return own;
                yield return World.Resources.Load<IPicture>(Folder + film.SceneName);
            }
        }
    }

    private static void StageChapter(SceneObject stage, Atmosphere air, Chapter chapter)
    {
        Vector3 start = chapter.Site.Start;
        // The chapter's hour must have a preset, or this throws. The zoom narrows the view from 34
        // degrees to 21.25, for a closer look at the survivor.
        Stage(stage, air, chapter.Map, start, TimeLightSystem.PresetAt(chapter.Hour)!.Value, zoom: 1.6f);
        chapter.Site.Dress(stage);
        SceneObject survivor = stage.AddChild("Survivor", new Spot(start, Yaw: 150));
        survivor.AddBystander();
        survivor.AddLamp(new(0, 5, -3), Palette.Lamplight, 14, range: 14);
        Bystander.Aiming.ApplyTo(survivor);
    }

    private static void Stage(
        SceneObject stage,
        Atmosphere air,
        MapDescription map,
        Vector3 start,
        int preset,
        float zoom = 1
    )
    {
        // The fog distances are set after the mood, so they hold whatever Mood.Show puts into air.
        Mood.Show(map.Mood.Dry[preset], stage.AddChild("Sun"), air);
        (air.FogStart, air.FogEnd) = (40, 130);

        map.Plan.Ground.AddTo(stage);
        // Zip stops at the shorter list, so a spot without a look, or a look without a spot, is
        // passed over.
        foreach (var (spot, look) in map.Spots.Towers.Zip(TowerModels.Looks))
            stage.AddChild("Tower", spot).Add(new Model(look.Mesh, Materials.Solid));
        foreach (var (fixture, spot, scale, tint, _) in map.Plan.Placements)
        {
            // The camera is about 50 from this centre, so fixtures a little way behind it are
            // still placed. Further ones are skipped to keep the stage small.
            if (Vector3.Distance(spot.Position, start + Vector3.UnitZ * 20) > Reach)
                continue;
            // Nothing moves or collides in a photograph, so the fixtures are not made solid.
            SceneObject placed = stage.AddFixture(fixture, spot.Position, spot.Yaw, scale, tint, isSolid: false);
            if (fixture.Interior is { } inside)
                placed.Add(new Model(inside.Roof, fixture.Material) { Tint = tint });
        }

        stage
            .AddChild("Camera", start + Viewpoint)
            .Add(new Camera { FieldOfView = 34 / zoom, Vignette = true })
            .Owner.LookAt(start + Vector3.UnitZ * 2);
    }
}
