namespace SmallHours.Content.Sounds;

/// <summary>The groups that sounds belong to, and the boards that turn them down.</summary>
public static class MixBoards
{
    /// <summary>The fight and the weather: all that the shop shuts out.</summary>
    public static readonly SoundGroup Outside = new("Outside");
    public static readonly SoundGroup Day = new("Day");
    public static readonly SoundGroup Night = new("Night");

    internal static void Register(ResourceLibrary library)
    {
        library.Add("Audio/Amb", () => new MixBoard(Without("Day", Night), Without("Night", Day)));
        library.Add(
            "Audio/Shop",
            () =>
                new MixBoard(
                    new("Out"),
                    new("Into", new(Outside, 0.45f, 0.8f), new(Day, 0.3f, 0.9f), new(Night, 0.3f, 0.9f))
                )
        );
    }

    private static MixSnapshot Without(string name, SoundGroup silenced) => new(name, new GroupSetting(silenced, 0));
}
