/// <summary>How panels, camera and sounds keep in step on the way to one of the hub's screens and back.</summary>
public sealed record HubRoute
{
    /// <summary>The small windows, which open over the yard at once.</summary>
    public static HubRoute Window { get; } = new() { SecondsToReturn = 0, SecondsToHide = 0.3f };

    /// <summary>
    /// Copies Window, so it must stay below it: static initializers run in textual order, and
    /// Window would still be null. Having no Station, it skips the camera wait: the panel comes at
    /// 0.3 s and the main panel is hidden at 0.5 s.
    /// </summary>
    public static HubRoute Options { get; } =
        Window with
        {
            ReportedAtOpening = AppLoggerKey.UI_Setting,
            ReportedAtClosing = AppLoggerKey.UI_Setting,
            OpeningSound = HubSound.OptionsOpen,
            ClosingSound = HubSound.OptionsClose,
            HidesCurrencies = true,
            SecondsToPanel = 0.3f,
            SecondsToSettle = 0.2f,
        };

    /// <summary>
    /// Names no report keys because SelectRole.Open and Exit report for themselves. The camera
    /// starts at the default 0.2 s, the panel comes in the same moment, and the main panel is
    /// hidden at 0.7 s.
    /// </summary>
    public static HubRoute Roles { get; } =
        new()
        {
            OpeningSound = HubSound.RolesOpen,
            ClosingSound = HubSound.RolesClose,
            HidesCurrencies = true,
            Station = "SelectRole",
            SecondsToSettle = 0.5f,
        };

    /// <summary>
    /// Camera at 0.3 s, panel at 0.5 s, main panel hidden at 1 s. Without a ClosingSound it closes
    /// silently.
    /// </summary>
    public static HubRoute Weapons { get; } =
        new()
        {
            OpeningSound = HubSound.WeaponCase,
            Station = "SelectWeapon",
            SecondsToCamera = 0.3f,
            SecondsToPanel = 0.2f,
            SecondsToSettle = 0.5f,
            SecondsToReturn = 0.15f,
        };

    /// <summary>
    /// Camera at 0.2 s, panel at 0.6 s, main panel hidden at 1.1 s. On closing, the main panel
    /// returns at 0.3 s and the screen is hidden at 0.8 s.
    /// </summary>
    public static HubRoute Bestiary { get; } =
        new()
        {
            ReportedAtClosing = AppLoggerKey.UI_Monster,
            OpeningSound = HubSound.BookOpen,
            ClosingSound = HubSound.BookClose,
            OpensBook = true,
            Station = "EnemyTitle",
            SecondsToPanel = 0.4f,
            SecondsToSettle = 0.5f,
            SecondsToReturn = 0.3f,
        };

    /// <summary>
    /// Camera at 0.1 s, panel at 0.4 s, main panel hidden at 0.7 s.
    /// </summary>
    public static HubRoute Bounties { get; } =
        new()
        {
            ReportedAtClosing = AppLoggerKey.UI_DailyTask,
            OpeningSound = HubSound.BountiesOpen,
            ClosingSound = HubSound.BountiesClose,
            Station = "MoneyTask",
            SecondsToCamera = 0.1f,
            SecondsToPanel = 0.3f,
        };

    public static HubRoute Statistics { get; } =
        new()
        {
            ReportedAtClosing = AppLoggerKey.UI_Achievement,
            OpeningSound = HubSound.StatisticsOpen,
            ClosingSound = HubSound.StatisticsClose,
            HidesCurrencies = true,
            Station = "Title",
            SecondsToCamera = 0.3f,
            SecondsToPanel = 0.2f,
            SecondsToSettle = 0.5f,
            SecondsToReturn = 0.3f,
        };

    /// <summary>
    /// The three differ only in the key under which they are reported.
    /// </summary>
    public static HubRoute Survival { get; } = ToLevels(AppLoggerKey.UI_Survive);
    public static HubRoute Defence { get; } = ToLevels(AppLoggerKey.UI_Defense);
    public static HubRoute Story { get; } = ToLevels(AppLoggerKey.UI_Film);

    public string? ReportedAtOpening { get; private init; }
    public string? ReportedAtClosing { get; private init; }
    /// <summary>
    /// Nullable, because 0 is itself a sound, BookClose; null means silence.
    /// </summary>
    public int? OpeningSound { get; private init; }
    public int? ClosingSound { get; private init; }
    /// <summary>
    /// Decides both whether the counters leave on opening and whether they return on closing, so a
    /// screen must be closed with the route that opened it.
    /// </summary>
    public bool HidesCurrencies { get; private init; }
    public bool OpensBook { get; private init; }

    /// <summary>The camera's trigger for the way there; with "Back" before it, for the way back.</summary>
    public string? Station { get; private init; }

    // Opening: each wait follows the one before. The last ends with the main panel hidden.
    public float SecondsToCamera { get; private init; } = 0.2f;
    /// <summary>
    /// At 0 the wait is left out altogether, and the panel follows the camera's trigger directly.
    /// </summary>
    public float SecondsToPanel { get; private init; }
    public float SecondsToSettle { get; private init; } = 0.3f;

    // Closing: until the main panel comes back, and from then until the screen is hidden.
    public float SecondsToReturn { get; private init; } = 0.1f;
    public float SecondsToHide { get; private init; } = 0.5f;

    /// <summary>
    /// No Station, so the camera stays put: the panel comes at 0.6 s and the main panel is hidden
    /// at 0.9 s.
    /// </summary>
    private static HubRoute ToLevels(string reportedAs) =>
        new()
        {
            ReportedAtOpening = reportedAs,
            ReportedAtClosing = reportedAs,
            OpeningSound = HubSound.MapsOpen,
            ClosingSound = HubSound.MapsClose,
            HidesCurrencies = true,
            SecondsToPanel = 0.6f,
        };
}
