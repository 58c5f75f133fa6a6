using System.Collections.Immutable;
using SmallHours.Desktop.Hosting;

namespace SmallHours.Playtest.Harness;

/// <summary>What a <see cref="GameRun"/> begins with. The same set-up and the same input give the same run.</summary>
public sealed record RunSetup
{
    /// <summary>An empty data folder.</summary>
    public static RunSetup NewPlayer { get; } = new();

    /// <summary>Just past the tutorial, with the starting kit and no sign-in due, in the system's language.</summary>
    public static RunSetup ReturningPlayer { get; } =
        NewPlayer.With(
            (Consts.S_IsFristGame, 1),
            ("PrivacyAgreeKey", 1),
            (Consts.S_SingInTimes, SignIn.Rewards.Count),
            (Consts.S_Gold, 2000),
            (Consts.S_Gem, 200),
            (Consts.S_CurrectRole, "C10001"),
            ("C10001", "true"),
            (Consts.S_OneWeapon, "MARK7"),
            ("MARK7", 1),
            (Consts.S_TwoWeapon, "DBS"),
            ("DBS", 1),
            (Consts.S_OptionSound, 1),
            (Consts.S_OptionMuisc, 1),
            (Consts.S_SetQuality, 1)
        );

    public int Seed { get; init; } = 1;
    public SystemLanguage SystemLanguage { get; init; } = SystemLanguage.English;

    /// <summary>At 50, each frame holds exactly one physics step.</summary>
    public int FramesPerSecond { get; init; } = 50;

    /// <summary>The date and time at which a headless run begins.</summary>
    public DateTime StartedAt { get; init; } = new(2030, 3, 14, 21, 0, 0, DateTimeKind.Local);

    /// <summary>The player's records: integers, reals and texts.</summary>
    public ImmutableDictionary<string, object> Records { get; init; } = ImmutableDictionary<string, object>.Empty;

    /// <summary>The whole records file, sound or not, in place of <see cref="Records"/>.</summary>
    public string? RecordsText { get; init; }

    /// <summary>Registers resources and scenes of the run's own, which take the place of any with the same path or index.</summary>
    public Action<ResourceLibrary>? Fixtures { get; init; }

    /// <summary>Where to draw; null to run headless.</summary>
    public Window? Window { get; init; }

    public RunSetup With(params (string Key, object Value)[] records) =>
        this with
        {
            Records = Records.SetItems(records.Select(record => KeyValuePair.Create(record.Key, record.Value))),
        };

    public RunSetup WithFixtures(Action<ResourceLibrary> more) => this with { Fixtures = Fixtures + more };

    /// <summary>Replaces a table, such as "Role", by these lines: the header, then the rows.</summary>
    public RunSetup WithTable(string name, params string[] lines) =>
        WithFixtures(library => TableFixtures.Replace(library, name, lines));

    /// <summary>Adds rows to the game's own. Columns that <paramref name="header"/> does not name are left empty.</summary>
    public RunSetup WithRows(string name, string header, params string[] rows) =>
        WithFixtures(library => TableFixtures.Extend(library, name, header, rows));
}
