/*
 * Works the survival level screen from browsing to starting a level and coming back. The first
 * test checks that the cards wrap around and that each shows its own record and texts; the second
 * follows one start through the scene change, the level's leave button and the return to the hub.
 * Both pick an hour target with ChooseTarget, which goes through the drop-down as a player would.
 */
namespace SmallHours.Game.Tests.Hub;

public sealed class SurvivalSelectionTests : HubTest
{
    private SelectMapUI Screen => Hub.selectMap;

    [Fact]
    public void Browsing_goes_round_the_five_levels_and_shows_their_records()
    {
        Open(RunSetup.ReturningPlayer.With(("1005Hour", 31), ("1005Score", 870)));
        EnterHub();
        Press("SurvivalDoor");
        Assert.Equal(("0 h", "0"), (Screen.bastLeftTime.Text, Screen.score.Text));

        // One step back from the first card wraps to 1005, the level seeded with records. The five
        // steps right that follow then start at 1001 and end on 1005 again.
        Game.Click("Card/Previous");
        Assert.Equal(("31 h", "870"), (Screen.bastLeftTime.Text, Screen.score.Text));
        foreach (string level in new[] { "1001", "1002", "1003", "1004", "1005" })
        {
            Game.Tap(Key.Right);
            Assert.Equal(Language.Instance.GetText("LevelNameText" + level), Screen.levelNameText.Text);
            Assert.NotEqual(Language.UndefinedText, Screen.levelIntroduceText.Text);
        }

        ChooseTarget(3);
        Assert.Equal("120", Screen.reward.Text);
        PressEscape();
        Press("SurvivalDoor");
        // The chosen target is not kept: after reopening, the first option and its reward of 5 are
        // back.
        Assert.Equal((0, "5"), (Screen.selectHour.Index, Screen.reward.Text));
    }

    [Fact]
    public void A_level_starts_once_and_the_way_back_skips_the_title()
    {
        EnterHub();
        Press("SurvivalDoor");
        Game.Click("Card/Previous");
        ChooseTarget(2);
        List<int> changes = Listen<int>("ChangeScene_0i");

        Game.Click("StartLevel");
        double started = World.Clock.Time;
        // These keys come while the start is under way. None may change the card, start a second
        // time or close the screen, so the time, level and single scene change checked below must
        // be unaffected.
        foreach (Key key in new[] { Key.Right, Key.Enter, Key.Escape, Key.Escape })
            Game.Tap(key);
        Game.AdvanceUntil(() => changes.Count > 0);
        Assert.Equal(2.1, World.Clock.Time - started, tolerance: 0.05);
        // The third option, index 2, stands for a target of 168 hours.
        Assert.Equal((12, "1005", 168), (User.selcetLevelSceneID, User.levelXmlName, User.targetHour));

        UILevel level = Game.AwaitControl();
        Assert.Equal([StageIds.Level], changes);
        PressEscape();
        Game.Click("LevelOptions/Window/Leave");
        // The button has to be both enabled and reachable before the click, or the click would be
        // lost.
        Game.AdvanceUntil(() =>
            level.accounts.GoManCityBtn.Enabled && World.Widgets.CanReach(level.accounts.GoManCityBtn.Owner)
        );
        Game.Click(level.accounts.GoManCityBtn);
        Game.AwaitScene(SceneIds.MainCity);
        Game.Advance(1);
        Assert.Equal("Home", Station);
        Assert.False(Hub.startPanelUI.Owner.Active);
        Assert.True(Hub.mainCityUIPanel.Owner.Active && Hub.oneBtns[0].Enabled);
    }

    private void ChooseTarget(int index)
    {
        // The first click opens the menu, whose rows are then searched. The index counts from
        // zero, so 3 picks the fourth option.
        Game.Click(Screen.selectHour);
        Game.Click(
            Screen.selectHour.Menu.GetAllBelow<PushButton>().Where(row => row.Owner.Name == "Option").ElementAt(index)
        );
    }
}
