/*
 * Checks the hub's statistics and bestiary against records that are set before the hub is entered.
 * It also checks the saving of a picture and the scales that turn a monster's figures into pips.
 */
namespace SmallHours.Game.Tests.Hub;

public sealed class JournalTests : HubTest
{
    [Fact]
    public void StatisticsShowTheRecordsAndNameTheFirstOfTheDeadliest()
    {
        // 30003 and 40001 tie with 2 kills each, ahead of 30001 with 1, and the row names just the
        // first of the two. No record of deaths is set, which must read as "0 times".
        EnterHub(
            ("1002Hour", 61),
            ("WaveNuber2003", 1),
            ("OilBoomTimes", 5),
            ("30001Kill", 1),
            ("30003Kill", 2),
            ("40001Kill", 2)
        );
        Press("StatisticsDoor");

        string[] rows = ["LeftTime1002", "defWaveNumber2003", "oilBoom", "deadTimes", "killYouMostEnemy"];
        Assert.Equal(
            ["61 h", "1 wave", "5", "0 times", " Sprinter"],
            rows.Select(row => World.Objects.Find(row)!.Require<TitleToggle>().text2.Text)
        );

        // The language changes while the panel exists, so its labels must follow without being
        // opened again.
        Hub.options.selectCountry.ChangeLangue("Korea");
        Assert.Equal(Language.Instance.GetText("KillYouMostEnemy"), Hub.title.killYouMostEnemy.text1.Text);
    }

    [Fact]
    public void AnOldPictureIsNotTakenForANewOne()
    {
        EnterHub();
        // Leaves an empty picture under the expected name, so a check that the file merely exists
        // would wrongly report success.
        File.WriteAllBytes(Path.Combine(Host.DataFolder, "Title.png"), []);
        Press("StatisticsDoor");

        // With no window there is nothing to capture.
        Press("SavePicture");
        Assert.Equal("The picture could not be saved.", Hub.title.savedText.Text);
    }

    [Fact]
    public void TheBestiaryShowsOneModelAtATimeAndKeepsQuietAboutTheUnmet()
    {
        EnterHub(("40004Num", 3), ("30001Kill", 2));
        EnemyTitle book = Hub.enemytitle;
        // The query is not run here but anew in each assertion, so it gives the models on the
        // stand at that moment.
        IEnumerable<string> onStand = HubTags
            .Find(HubTags.BestiaryStand)
            .Children.Where(model => model.Active)
            .Select(model => model.Require<EnemyBase>().monsterArgs.Name);
        Press("BestiaryDoor");
        Assert.Equal(["30001"], onStand);
        // 30001 has killed the player twice, which is shown, but the part held by onGo stays
        // hidden.
        Assert.Equal((false, "4", "2"), (book.onGo.Active, book.score.Text, book.killYouNumber.Text));

        Game.ScrollToAndClick("Content/40004");
        Game.Advance(1);
        Assert.Equal(["40004"], onStand);
        Assert.Equal(("Rammer", "Crow Acres", "3"), (book.enemyName.Text, book.address.Text, book.killNumText.Text));
        Assert.Equal(5, book.hpLV.objs.Count(pip => pip.Active));

        PressEscape();
        Assert.Empty(onStand);
    }

    [Fact]
    public void StrengthIsCountedInOneToTenPips()
    {
        // Upper bounds belong to the lower step: 100 gives 1 pip and 101 gives 2, 5000 gives 9 and
        // 5001 gives 10.
        Assert.Equal([1, 2, 8, 9, 10], new[] { 100, 101, 2600, 5000, 5001 }.Select(EnemyTitle.HpLv));
        // Both ends are held: 7 still gives 1 pip, and 200 gives no more than the 10 that 80 does.
        Assert.Equal([1, 1, 2, 10, 10], new[] { 7, 15, 16, 80, 200 }.Select(EnemyTitle.AttackLv));
        Assert.Equal([1, 1, 2, 10], new[] { 9, 10, 24, 300 }.Select(EnemyTitle.SpeedLv));
    }
}
