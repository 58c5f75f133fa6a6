/*
 * Checks what stops the level clock and what lets it run again: the options, the shop and the perk
 * choice, alone, overlapping and in a network match. A clock scale of 0 means paused, and
 * AssertInPlay at the end of each test proves that time and the keys work again.
 */
namespace SmallHours.Game.Tests.Level;

public sealed class PauseTests : LevelTest
{
    [Fact]
    public void The_options_pause_store_what_is_chosen_and_survive_being_reopened_at_once()
    {
        StartUnharmed();
        OpenOptions();
        Assert.Equal(0, World.Clock.Scale);
        LevelOptions options = Level.levelOptions;
        foreach (Component control in (Component[])[options.qualityBtns[2], options.musicToggle, options.fpsOptions])
            Game.Click(control);
        // Quality takes the index of the button clicked, music goes off, and sound keeps its 1
        // because it was not touched.
        Assert.Equal(
            (2, 0, 1),
            (Records.GetInt("SetQuality"), Records.GetInt("OptionMuisc"), Records.GetInt("OptionSound"))
        );
        Assert.Equal((QualityLevel.High, 30), (World.View.Quality, World.Clock.FrameCap));

        // The gap between taps grows from 1 to 29 frames, so they land at many stages of opening
        // and closing. The panel may end up either way, hence the check of the scale below.
        for (int frames = 1; frames < 30; frames++)
        {
            Game.Tap(Key.Escape);
            Game.Frame(frames);
        }
        Game.Advance(1);
        if (World.Clock.Scale == 0)
            Game.Tap(Key.Escape);
        AssertInPlay();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Play_goes_on_only_when_the_last_panel_has_closed(bool perkFirst)
    {
        StartUnharmed();
        Level.OpenShop();
        Events.SendEvent(Define.EvtId_ShowLevelup);
        Action[] closings = [TakePerk, Level.shop.CloseShop];

        closings[perkFirst ? 0 : 1]();
        Assert.Equal(0, World.Clock.Scale);
        closings[perkFirst ? 1 : 0]();
        AssertInPlay();
    }

    [Fact]
    public void In_a_match_only_the_perks_pause_and_a_guest_waits_for_the_hosts_hours()
    {
        StartUnharmed();
        NetState.instan.isNet = true;

        OpenOptions();
        Events.SendEvent(Define.EvtId_ShowLevelup);
        // Longer than the 15 seconds an hour takes, so a guest that counted its own hours would no
        // longer be at 0.
        Game.Advance(20);
        Assert.Equal((1f, 0), (World.Clock.Scale, LevelClock.GetSumHours()));

        Level.NetShowLevelUp();
        // Closing the options must not resume play while the perks are still open.
        Level.levelOptions.Close();
        Assert.Equal(0, World.Clock.Scale);
        Level.levelUp.CloseLevelUp();
        AssertInPlay();
    }
}
