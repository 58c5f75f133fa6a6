/// <summary>Makes a scene's fires crackle.</summary>
public sealed class EnvironmentSound : Component
{
    public SceneObject[] smallFire { get; init; } = [];
    public SceneObject[] middleFire { get; init; } = [];
    public SceneObject[] largeFire { get; init; } = [];

    /// <summary>
    /// Each call adds a new set of sounds, so a second call would double them.
    /// </summary>
    public void Init()
    {
        Kindle(smallFire, "EAX_Fire_Small_pfb");
        Kindle(middleFire, "EAX_Fire_Middle_pfb");
        Kindle(largeFire, "EAX_Fire_Large_pfb");
    }

    private static void Kindle(SceneObject[] anchors, string sound)
    {
        // The anchor becomes the sound's parent, so no position is needed. An empty array simply
        // gives no sound.
        foreach (SceneObject anchor in anchors)
            World.Instantiate(Consts.P_EaxAudio2 + sound, anchor);
    }
}
