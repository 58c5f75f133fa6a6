namespace SmallHours.Content;

/// <summary>What the rules bring into the hub and the levels, to be made behind the loading screen.</summary>
internal static class ComingScenes
{
    private static readonly string[] InTheHub =
    [
        "Textures/UI/Prefabs/UIMainCity",
        "Environment/Quality/MainCity",
        "Role/MainCity/",
        "Weapon/",
        "Enemy/Prefabs/",
    ];

    private static readonly string[] InALevel =
    [
        "Textures/UI/Prefabs/UILevel",
        "Textures/UI/Prefabs/GrenadeAimUI",
        "Environment/Obstacle/",
        "Role/Prefabs/",
        "Weapon/Prefabs/",
        "Enemy/Prefabs/",
        "Prop/Prefabs/",
        "Effect/",
    ];

    public static void Register(ResourceLibrary library) =>
        library.Add(
            Foresight.Path,
            () => new Foresight(library, scene => scene.Index == SceneIds.MainCity ? InTheHub : InALevel)
        );
}
