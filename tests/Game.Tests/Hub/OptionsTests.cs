/*
 * Changes the options and deletes the records through the hub's own screens, then restarts the
 * game to see what was stored. Escape on the main panel opens the options, and both tests rely on
 * that.
 */
namespace SmallHours.Game.Tests.Hub;

public sealed class OptionsTests : HubTest
{
    [Fact]
    public void Choices_apply_at_once_and_outlast_a_restart()
    {
        EnterHub();
        Assert.True(IsHeard("MainCityMusic") && IsHeard("EAX_Fire"));
        ChangeEveryOption("Japanese");
        AssertChoicesHold();

        Game.Restart();
        EnterHub();
        PressEscape();
        AssertChoicesHold();

        // Runs before and after the restart, so the live settings, the flags on the screen and the
        // stored values must agree both times.
        void AssertChoicesHold()
        {
            Assert.Equal((QualityLevel.Low, 30), (World.View.Quality, World.Clock.FrameCap));
            Assert.Equal([true, false, false], Hub.options.selFlags.Select(flag => flag.Active));
            Assert.False(IsHeard("MainCityMusic") || IsHeard("EAX_Fire"));
            Assert.Equal((0, 0, "Japanese"), (User.OptionSound, User.OptionMusic, User.language));
            Assert.StartsWith("進行状況", Hub.dotDelect.Text);
        }

        static bool IsHeard(string name) =>
            World.Objects.FindAll<SoundEmitter>().Any(sound => sound.IsPlaying && sound.Owner.Name.Contains(name));
    }

    [Fact]
    public void Deleting_the_records_asks_first_and_leaves_none()
    {
        EnterHub();
        PressEscape();
        Game.Click("HubRecordsTab");
        Press("DeleteRecords");
        // Escape answers the question with no: the gold stays, and the button must work a second
        // time.
        PressEscape();
        Assert.Equal(2000, Records.GetGold());

        Press("DeleteRecords");
        Game.Click("ConfirmDelete");
        Assert.True(Game.HasQuit);
        Game.Restart();
        Assert.False(World.Preferences.HasKey(Consts.S_Gold) || World.Preferences.HasKey(Consts.S_IsFristGame));
    }
}
