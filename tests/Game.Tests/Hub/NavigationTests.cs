/*
 * Drives the hub through its doors, the title panel and Escape, and checks which screen can be
 * reached after each step. Each test enters the hub first, then acts through clicks, taps or
 * direct calls and lets game time pass before it looks again, because panels take time to change.
 * IsMainPanelUp is the shared measure of being back at the main panel. The last test leaves the
 * hub aside and checks which addresses are handed to the host's browser.
 */
namespace SmallHours.Game.Tests.Hub;

public sealed class NavigationTests : HubTest
{
    /// <summary>
    /// Being back needs more than visible doors: each button in oneBtns must be enabled again and
    /// the station must be Home, so a panel that looks right but ignores clicks still fails.
    /// </summary>
    private bool IsMainPanelUp =>
        CanReach("SurvivalDoor") && CanReach("Purse") && Hub.oneBtns.All(button => button.Enabled) && Station == "Home";

    [Fact]
    public void Start_and_back_go_between_the_title_and_the_main_panel()
    {
        EnterHub();
        Assert.True(IsMainPanelUp);
        Assert.Equal(("2000", "200"), (Hub.goldNumber.Text, Hub.gemNumber.Text));

        Game.Click("ToTitle");
        Game.Advance(2);
        Assert.Equal("StartPanel", Station);
        Assert.False(CanReach("SurvivalDoor") || CanReach("Purse") || Hub.lookAd.liwu.Active);

        Game.Tap(Key.Enter);
        Game.Advance(2);
        Assert.True(IsMainPanelUp);
    }

    [Theory]
    [InlineData(1.5)]
    [InlineData(0.06)]
    public void Every_screen_gives_the_main_panel_back_however_soon_it_is_closed(double secondsShown)
    {
        EnterHub();
        // ToTitle, SignInDoor and LobbyDoor are left out; the other doors are taken in turn within
        // one visit, so a door that leaves the hub in a bad state also fails the doors after it.
        foreach (
            PushButton door in Hub.oneBtns.Where(door =>
                door.Owner.Name is not ("ToTitle" or "SignInDoor" or "LobbyDoor")
            )
        )
        {
            Game.Click(door);
            Game.AdvanceUntil(
                () => Hub.twoBtns.Any(exit => World.Widgets.CanReach(exit.Owner)),
                within: 2,
                door.Owner.Name
            );
            // The wait starts once an exit button can be reached. With 0.06 the screen is closed
            // almost at once, with 1.5 after it has stood for a while.
            Game.Advance(secondsShown);
            Assert.False(Hub.lookAd.liwu.Active);

            PressEscape();
            Assert.True(IsMainPanelUp, door.Owner.Name);
            Assert.DoesNotContain(Hub.twoBtns, exit => exit.Owner.IsActiveInScene);
        }
    }

    [Fact]
    public void The_yard_lists_every_card_picture_ahead_and_a_door_puts_its_own_first()
    {
        EnterHub();
        IPicture[] listed = [.. World.Widgets.Upcoming];
        IPicture Level(string id) => World.Resources.Load<IPicture>("Textures/Level/" + id);
        Assert.Equal(Level("1001"), listed[0]);
        Assert.Contains(Level("2001"), listed);
        Assert.Contains(World.Resources.Load<IPicture>("Textures/Film/F10045"), listed);

        Press("StoryDoor");
        IPicture[] story = [.. World.Widgets.Upcoming.Where(picture => ((Asset)picture).Name.Contains("/Film/"))];
        // Intersect keeps the order of its first sequence, so this holds only if the film pictures
        // come in their own order within the first 2n entries, n being their number. Ten films
        // would have to lie within the first twenty, which leaves room for one other picture
        // beside each.
        Assert.Equal(story, World.Widgets.Upcoming.Take(story.Length * 2).Intersect(story));
        Assert.Equal(World.Resources.Load<IPicture>("Textures/Film/F10011"), World.Widgets.Upcoming[0]);
        // Opening a door may only reorder the queue: the same pictures must still be waiting, with
        // none lost or added.
        Assert.Equivalent(listed, World.Widgets.Upcoming, strict: true);

        PressEscape();
        Press("DefenceDoor");
        Assert.Equal(Level("2001"), World.Widgets.Upcoming[0]);
    }

    [Fact]
    public void Opening_a_screen_while_another_closes_leaves_only_the_new_one()
    {
        EnterHub();
        Press("SurvivalDoor");
        Game.Tap(Key.Escape);
        Game.AdvanceUntil(() => CanReach("GiftsDoor"));
        // The map screen is still active although the next door can already be reached; this
        // overlap is what the next call needs to test.
        Assert.True(Hub.selectMap.Owner.Active);

        Hub.OpenSocial();
        Game.Advance(1.2);
        Assert.False(Hub.selectMap.Owner.Active);
        Assert.True(CanReach("Handbook/Read") && Hub.goldAni.Owner.Active);
    }

    [Fact]
    public void The_handbook_pays_once_and_opens_every_time()
    {
        EnterHub();
        Press("GiftsDoor");
        for (int reading = 0; reading < 2; reading++)
        {
            Press("Handbook/Read");
            Assert.NotNull(World.Objects.Find("HandbookPage"));
            PressEscape();
        }
        // The purse starts at 2000 and one reading pays 500. Two paid readings would show 3000.
        Assert.Equal("2500", Hub.goldNumber.Text);
        Assert.Null(World.Objects.Find("Handbook/Reward"));
    }

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("http://example.org", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("page:../UIMainCityX", false)]
    public void Only_web_addresses_reach_the_browser(string address, bool opens)
    {
        // Open is called before CanOpen is asked, so it has to refuse a bad address by itself.
        Pages.Open(address);
        Assert.Equal((opens, opens), (Pages.CanOpen(address), Host.PagesOpened.Count == 1));
    }
}
