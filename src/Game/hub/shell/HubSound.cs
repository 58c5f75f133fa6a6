/// <summary>The numbers by which <see cref="MainCitySound"/> knows its sounds.</summary>
public static class HubSound
{
    /// <summary>
    /// Each number is used directly as an index into MainCitySound.sounds, so changing one means
    /// moving the recording too. Numbers missing here, such as 11 to 14, have no name in this
    /// class.
    /// </summary>
    public const int BookClose = 0;
    public const int BookOpen = 1;
    public const int StatisticsClose = 2;
    public const int StatisticsOpen = 3;
    public const int MapsClose = 4;
    public const int MapsOpen = 5;
    public const int LevelStart = 6;
    public const int Browse = 7;
    public const int Gold = 8;
    public const int Gems = 9;
    public const int Select = 10;
    public const int SignIn = 15;
    public const int Leave = 16;
    public const int Enter = 17;
    public const int RolesClose = 18;
    public const int RolesOpen = 19;
    public const int OptionsClose = 20;
    public const int OptionsOpen = 21;
    public const int BountiesClose = 22;
    public const int BountiesOpen = 23;
    public const int WeaponCase = 25;
    public const int Upgrade = 27;
    public const int Unlock = 28;
    public const int Television = 29;
    public const int Gift = 30;
    public const int BountyPaid = 33;
    /// <summary>
    /// The highest number here; sounds needs at least 37 entries for it to be played.
    /// </summary>
    public const int TooPoor = 36;
}
