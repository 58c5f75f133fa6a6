using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;
using SmallHours.Content.Screens.Hub;
using SmallHours.Content.Sounds;

namespace SmallHours.Content.Screens.Hub.Yard;

/// <summary>The main city's scene: a fenced yard at dusk, in which each of the hub's screens has its corner.</summary>
internal static class YardScene
{
    public static void Register(ResourceLibrary library)
    {
        library.AddScene(SceneIds.MainCity, "MainCity", Build);
        library.AddTemplate(@"Environment\Quality\MainCityQuality", BuildQuality);
        library.AddTemplate(@"Environment\MainCityEvnSound", BuildFireSounds);
    }

    private static void Build(SceneObject scene)
    {
        Dusk.AddTo(scene);
        Grounds.AddTo(scene);
        Stands.AddTo(scene);
        Television.AddTo(scene, Corner.Television);
        Outsiders.AddTo(scene);
        YardCamera.AddTo(scene);
        scene.AddChild("Backstage").Add(new HubSoundsAhead()).Owner.Add(new LevelPictures.Ahead());
    }

    // Low quality has one lamp for all the strings of bulbs, and no undergrowth.
    private static void BuildQuality(SceneObject root)
    {
        SceneObject high = root.AddChild("High");
        foreach (Vector3 at in Grounds.BulbLights)
            high.AddLamp(at, Palette.Lamplight, 7, range: 10);
        Grounds.AddUndergrowth(high);

        SceneObject low = root.AddChild("Low");
        low.AddLamp(new(0, 7, 3), Palette.Lamplight, 16, range: 18);
        root.Add(new Quality { high = high, low = low });
    }

    private static void BuildFireSounds(SceneObject root) =>
        root.Add(
            new EnvironmentSound
            {
                smallFire = [.. Grounds.Braziers.Select(at => root.AddChild("Brazier", at))],
                middleFire = [root.AddChild("Campfire", Grounds.Campfire)],
                largeFire = [root.AddChild("Wreck", Grounds.BurningCar)],
            }
        );

    // The interface arrives only after the loading screen, too late to have its sounds made behind it.
    private sealed class HubSoundsAhead : Component, IUsesAssets
    {
        public void ListAssets(ICollection<Asset> assets) => Array.ForEach(HubSounds.Table, assets.Add);
    }
}
