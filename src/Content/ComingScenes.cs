/*
 * Chooses, for a scene about to open, the resource names to prepare. Register puts a Foresight in
 * the library, and its callback answers with the fixed hub list or one built from the scene's
 * name.
 */
namespace SmallHours.Content;

/// <summary>What the rules bring into the hub and the levels, to be made behind the loading screen.</summary>
internal static class ComingScenes
{
    /// <summary>
    /// Independent of the scene's name, so one shared array serves each visit.
    /// </summary>
    private static readonly string[] InTheHub =
    [
        "Textures/UI/Prefabs/UIMainCity",
        "Environment/Quality/MainCity",
        "Audio/Music/MainCityMusic",
        "Role/MainCity/",
        "Weapon/",
        "Enemy/Prefabs/",
    ];

    /// <summary>
    /// The lambda delays building Foresight, which keeps this same library. The hub is told by
    /// index; any other scene counts as a level.
    /// </summary>
    public static void Register(ResourceLibrary library) =>
        library.Add(
            Foresight.Path,
            () => new Foresight(library, scene => scene.Index == SceneIds.MainCity ? InTheHub : InALevel(scene.Name))
        );

    /// <summary>
    /// A map called Foo gives EAX_Amb_FooDay, so scene names must match the sound names exactly.
    /// </summary>
    private static string[] InALevel(string map) =>
        [
            $"Audio/EAX/EAX_Amb_{map}Day",
            $"Audio/EAX/EAX_Amb_{map}Night",
            $"Audio/EAX/EAX_Join_{map}_",
            "Audio/EAX/EAX_Weather_",
            "Audio/EAX/EAX_Fire_",
            "Audio/Music/Mus_VendingMachine",
            "Textures/UI/Prefabs/UILevel",
            "Textures/UI/Prefabs/GrenadeAimUI",
            "Environment/Obstacle/",
            "Role/Prefabs/",
            "Weapon/Prefabs/",
            "Enemy/Prefabs/",
            "Prop/Prefabs/",
            "Effect/",
        ];
}
