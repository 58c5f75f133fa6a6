/*
 * Starts the game with different records, languages, cultures and dates, and checks the state that
 * it comes up with. The constructor opens a new player's game, and tests that need another setup
 * call Open again. Reboot restarts on the saved records, which is how a test tells what was stored
 * from what is merely in memory.
 */
using System.Globalization;

namespace SmallHours.Game.Tests.App;

public sealed class StartUpTests() : GameTest(RunSetup.NewPlayer)
{
    [Fact]
    public void Every_start_is_a_first_run_until_the_tutorial_is_finished()
    {
        Game.Boot();
        UserArgs user = Data.m_UserArgs;
        Assert.Equal(
            (2000, 200, 1, "true"),
            (Records.GetGold(), Records.GetGem(), Records.GetInt("DBS"), Records.GetString("C10001"))
        );
        Assert.Equal(
            ("C10001", "MARK7", "DBS", "1000"),
            (user.currectRole, user.equWeapon[0], user.equWeapon[1], user.levelXmlName)
        );
        Assert.Equal((1, 1, 30), (user.OptionSound, user.IsLockedFps, World.Clock.FrameCap));
        Assert.Equal(
            ("30001", 30),
            (Records.GetString("MoneyTaskTargetName"), Records.GetInt("MoneyTaskTargetNumber"))
        );

        // The extra gold is lost while the tutorial is unfinished, as the start hands out the 2000
        // again. Once the record is 1 it is kept, giving 2005.
        Records.AddGold(5);
        Reboot();
        Assert.Equal(2000, Records.GetGold());

        Records.AddGold(5);
        Records.SetInt(Consts.S_IsFristGame, 1);
        Reboot();
        Assert.Equal((2005, "DBS"), (Records.GetGold(), Data.m_UserArgs.equWeapon[1]));
    }

    [Theory]
    [InlineData(SystemLanguage.ChineseTraditional, "HongKong")]
    [InlineData(SystemLanguage.Korean, "Korea")]
    [InlineData(SystemLanguage.Japanese, "Chinese")]
    public void The_first_language_is_still_there_at_the_second_start(SystemLanguage system, string language)
    {
        Open(RunSetup.NewPlayer with { SystemLanguage = system }).Boot();
        // Without this the second start would count as a first run and choose the language afresh,
        // hiding a loss.
        Records.SetInt(Consts.S_IsFristGame, 1);
        Reboot();
        Assert.Equal(language, Data.m_UserArgs.language);
    }

    [Fact]
    public void Labels_follow_the_language_used_last_and_an_unknown_one_is_the_system_language()
    {
        Open(RunSetup.ReturningPlayer.With(("Language", "English")) with { SystemLanguage = SystemLanguage.Japanese })
            .Boot();
        Label label = World.Objects.Create("LoadingText").Add<Label>();

        // SetText finds its text by the object's name and uses the language of the last GetText.
        // None has run yet, so the system language applies.
        Language.Instance.SetText(label);
        Assert.Equal("読み込み中…", label.Text);

        // Even a lookup that fails switches to the user's language, so the same label then turns
        // English.
        Assert.Equal("Undefined text", Language.Instance.GetText("NoSuchKey"));
        Language.Instance.SetText(label);
        Assert.Equal("Loading…", label.Text);

        Data.m_UserArgs.language = "Klingon";
        Assert.Equal("読み込み中…", Language.Instance.GetText("LoadingText"));
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("zh-CN")]
    [InlineData("ar-SA")]
    public void The_game_starts_the_same_under_any_locale(string locale)
    {
        CultureInfo usual = CultureInfo.CurrentCulture;
        try
        {
            // Both starts must agree in every value: cultures differ in decimal marks, letter
            // casing, calendars and minus signs, any of which could change parsed tables or saved
            // text.
            Assert.Equal(StartUnder(CultureInfo.InvariantCulture), StartUnder(new CultureInfo(locale)));
        }
        finally
        {
            // Put back even on failure, so that later tests do not inherit the culture.
            CultureInfo.CurrentCulture = usual;
        }

        (float, string, int, string) StartUnder(CultureInfo culture)
        {
            CultureInfo.CurrentCulture = culture;
            Open(RunSetup.NewPlayer).BootToHub();
            Data.m_UserArgs.PickupGold = -5;
            // Read before the restart, which replaces this state; the file is read after it.
            var (rates, today, gold) = (
                Data.MonsterArgsList.Sum(row => row.AttackRate),
                JwDateTimeUtil.Instance.GetTodayDate(),
                Data.m_UserArgs.PickupGold
            );
            Game.Restart();
            return (rates, today, gold, File.ReadAllText(Game.RecordsPath));
        }
    }

    [Theory]
    [InlineData("0000", "1000", 1)]
    [InlineData("3000", "3100", 2)]
    [InlineData("1010", "1000", 1)]
    [InlineData("4220", "4221", 4)]
    [InlineData("4444", "4444", 4)]
    public void Story_progress_is_made_consistent(string before, string after, int furthest)
    {
        string[] ids = ["F10011", "F10012", "F10013", "F10014"];
        Open(
                RunSetup
                    .ReturningPlayer.WithTable("Films", ["Name,Index", .. ids.Select((id, i) => $"{id},{i + 1}")])
                    .With([.. ids.Select((id, i) => (id, (object)(before[i] - '0')))])
            )
            .Boot();

        Assert.Equal(
            (after, furthest),
            (string.Concat(ids.Select(id => Records.GetInt(id))), Records.GetInt("S_MaxFilm"))
        );
    }

    [Fact]
    public void The_advert_quota_is_renewed_on_any_day_but_the_stored_one()
    {
        Open(RunSetup.ReturningPlayer).Boot();
        Records.SetLookAdTodayTimes(3);
        Records.SetLookAdDate(JwDateTimeUtil.Instance.GetTodayDate());

        // An hour later the stored date still matches and the 3 remain. A day later it does not,
        // and both counters go to 20.
        Reboot(later: TimeSpan.FromHours(1));
        Assert.Equal(3, Records.GetLookAdTodayTimes());
        Reboot(later: TimeSpan.FromDays(1));
        Assert.Equal((20, 20), (Records.GetLookAdTodayTimes(), Records.GetInt("S_LookAdTimesToday")));
    }

    [Fact]
    public void Currencies_stay_between_nothing_and_their_caps()
    {
        Records.AddGold(100);
        // Added to the 100, this exceeds the range of an int, so the sum must stop at the cap
        // instead of wrapping round.
        Records.AddGold(int.MaxValue);
        Records.AddGem(100);
        // Boot has not run, so the 200 starting gems are absent and exactly 100 are held. Taking
        // 300 then stops at 0.
        Assert.True(Records.IsGemEngouh(100) && !Records.IsGemEngouh(101));
        Records.SubGem(300);

        Assert.Equal((210_000_000, 0), (Records.GetGold(), Records.GetGem()));
    }

    /// <summary>
    /// The time given moves the clock on before the next start; by default it does not move it.
    /// </summary>
    private void Reboot(TimeSpan later = default)
    {
        Game.Restart(later);
        Game.Boot();
    }
}
