namespace SmallHours.Engine;

/// <summary>
/// The systems of the running game. A process holds one world at a time, filled in by its <see cref="GameLoop"/> and
/// used from the main thread only.
/// </summary>
public static class World
{
    public static IHost Host { get; internal set; } = null!;
    public static EngineLog Log { get; internal set; } = null!;
    public static Clock Clock { get; internal set; } = null!;
    public static Dice Dice { get; internal set; } = null!;
    public static ResourceLibrary Resources { get; internal set; } = null!;
    public static PreferenceStore Preferences { get; internal set; } = null!;
    public static SceneGraph Objects { get; internal set; } = null!;
    public static SceneLoader Scenes { get; internal set; } = null!;
    public static View View { get; internal set; } = null!;
    public static Soundscape Audio { get; internal set; } = null!;
    public static Navigator Navigation { get; internal set; } = null!;
    public static InputQueue Input { get; internal set; } = null!;
    public static WidgetLayer Widgets { get; internal set; } = null!;
    public static PhysicalSpace Physics { get; internal set; } = null!;
    public static TweenRunner Tweens { get; internal set; } = null!;
    public static NetworkLayer Network { get; internal set; } = null!;
    public static Suspension Suspension { get; internal set; } = null!;
    internal static SequenceRunner Sequences { get; set; } = null!;

    /// <summary>Makes a copy of the template at a resource path. Its creation hooks have run on return.</summary>
    public static SceneObject Instantiate(string path, SceneObject? parent = null) =>
        Resources.Load<Template>(path).Instantiate(parent);

    /// <inheritdoc cref="Instantiate(string, SceneObject?)"/>
    public static SceneObject Instantiate(string path, Vector3 position, Quaternion rotation) =>
        Resources.Load<Template>(path).Instantiate(position, rotation);
}
