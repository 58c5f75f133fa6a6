using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Maps;

namespace SmallHours.Content.Screens.Hub;

/// <summary>Each map's picture: a photograph of the ground round its start, late in the afternoon.</summary>
internal static class LevelPictures
{
    private const string Folder = "Textures/Level/";
    private const float Reach = 62;

    private static readonly Vector3 Viewpoint = new(0, 17, -27);

    public static void Register(ResourceLibrary library)
    {
        foreach (MapDescription map in MapContent.All())
            library.Add<IPicture>(Folder + map.Id, () => Photograph(map));
    }

    private static StagedPicture Photograph(MapDescription map)
    {
        var air = new Atmosphere();
        return new($"Level{map.Id}", 1080, 608, stage => Stage(stage, map, air)) { Atmosphere = air };
    }

    private static void Stage(SceneObject stage, MapDescription map, Atmosphere air)
    {
        Vector3 start = map.Spots.Start.Position;
        Mood.Show(map.Mood.Dry[Mood.Afternoon + 1], stage.AddChild("Sun"), air);
        (air.FogStart, air.FogEnd) = (40, 130);

        map.Plan.Ground.AddTo(stage);
        foreach (var (fixture, spot, scale, tint, _) in map.Plan.Placements)
        {
            if (Vector3.Distance(spot.Position, start + Vector3.UnitZ * 20) > Reach)
                continue;
            SceneObject placed = stage.AddFixture(fixture, spot.Position, spot.Yaw, scale, tint, isSolid: false);
            if (fixture.Interior is { } inside)
                placed.Add(new Model(inside.Roof, fixture.Material) { Tint = tint });
        }

        stage
            .AddChild("Camera", start + Viewpoint)
            .Add(new Camera { FieldOfView = 34, Vignette = true })
            .Owner.LookAt(start + Vector3.UnitZ * 2);
    }

    /// <summary>Makes the pictures' scenery while the player looks round the yard, so that browsing does not stall.</summary>
    public sealed class Warmer : Component
    {
        protected override void OnStarted()
        {
            if (!World.Host.Draws)
                return;
            Asset[] pictures =
            [
                .. SelectMapUI.ListedLevels.Union(DataCenter.Instance.GetLevelNames()).Select(Find).OfType<Asset>(),
            ];
            Task.Run(() => Array.ForEach(pictures, picture => picture.Prepare()));
        }

        private static IPicture? Find(string level) =>
            World.Resources.TryLoad(Folder + level, out IPicture? picture) ? picture : null;
    }
}
