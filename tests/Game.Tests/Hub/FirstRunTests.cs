/*
 * Covers what stands between a new player and the first level: the language picker, the privacy
 * gate and the start button. Each test starts from an empty set of records and goes only as far as
 * it needs, the last one up to the loading scene. Restart keeps the data, which lets the gate be
 * checked both after a refusal and after consent.
 */
namespace SmallHours.Game.Tests.Hub;

public sealed class FirstRunTests() : HubTest(RunSetup.NewPlayer)
{
    [Fact]
    public void The_logo_waits_for_a_language_and_the_choice_is_kept()
    {
        Game.Boot();
        // Ten seconds without a choice must not move the logo on, although English is already set
        // as the language.
        Game.Advance(10);
        Assert.Equal((SceneIds.Logo, "English"), (World.Scenes.ActiveIndex, User.language));

        Game.Click("Languages/HongKong");
        // The prompt changes as soon as a language is clicked; Sure is what leads on to the hub.
        Assert.Equal("請選擇語言", World.Objects.Find("LanguagePicker/Prompt")!.Require<Label>().Text);
        Assert.True(World.Objects.Find("Languages/English")!.Child("Unchosen").Active);
        Assert.False(World.Objects.Find("Languages/HongKong")!.Child("Unchosen").Active);

        Game.Click("Sure");
        Game.AwaitScene(SceneIds.MainCity);
        Assert.Equal(("HongKong", "HongKong"), (User.language, Records.GetString(Consts.S_Language)));
    }

    [Theory]
    [InlineData(SystemLanguage.ChineseSimplified, "Chinese")]
    [InlineData(SystemLanguage.ChineseTraditional, "HongKong")]
    [InlineData(SystemLanguage.Korean, "Korea")]
    public void A_system_language_that_settles_it_skips_the_picker(SystemLanguage system, string language)
    {
        Open(RunSetup.NewPlayer with { SystemLanguage = system }).Boot();
        Game.AwaitScene(SceneIds.MainCity);
        Assert.Equal(language, User.language);
        // The Chinese heading belongs to Chinese alone, not to HongKong.
        Assert.Equal(language == "Chinese", Hub.headNameChinese.Active);
    }

    [Fact]
    public void The_privacy_gate_bars_the_start_until_it_is_agreed_to_once()
    {
        Game.BootToHub();
        // Enter must not get round the gate, so nobody is logged in.
        Game.Tap(Key.Enter);
        Assert.Null(LoginAgent.Instance.userName);
        Assert.False(CanReach("StartButton"));

        foreach (string page in new[] { "Privacy", "Terms" })
        {
            Press($"Hub{page}TitleLink");
            Assert.NotNull(World.Objects.Find($"{page}Page"));
            PressEscape();
            Assert.Null(World.Objects.Find($"{page}Page"));
        }

        Game.Click("Refuse");
        Assert.True(Game.HasQuit);

        // Refusing stored no consent, so the gate has to be answered again after the restart.
        Game.Restart();
        Game.BootToHub();
        Press("Agree");

        // Until the tutorial has been finished, every start is a first run.
        Records.SetInt(Consts.S_IsFristGame, 1);
        Game.Restart();
        Game.BootToHub();
        Game.Frame();
        // This time the button can be reached without pressing Agree, so the consent was kept.
        Assert.True(CanReach("StartButton"));
    }

    [Fact]
    public void Start_leads_a_new_player_to_the_tutorial()
    {
        Game.BootToHub();
        Press("Agree");
        Game.Click("StartButton");
        Game.AwaitScene(SceneIds.Loading);
        // The tutorial is level "1000" in scene 5, and starting it counts as the first play.
        Assert.Equal((5, "1000", 1), (User.selcetLevelSceneID, User.levelXmlName, User.playTimes));
    }
}
