/*
 * Starts the game from saved records that are spoilt, cut short or name unusable weapons, and
 * checks that it still plays and keeps what is good. SavedAfterAVisit makes a genuine file by
 * visiting the hub, a test damages its text and opens a game on it, and LookRoundTheHubAndFight
 * walks through the screens that read the records.
 */
using System.Text.Json.Nodes;

namespace SmallHours.Game.Tests.App;

public sealed class DamagedRecordsTests : GameTest
{
    private const int Savings = 4321;

    private static readonly RunSetup Veteran = RunSetup.ReturningPlayer.With((Consts.S_Gold, Savings), ("AWP", 3));

    [Theory]
    [InlineData("null")]
    [InlineData("\"Nobody\"")]
    [InlineData("[1, {}]")]
    [InlineData("-7")]
    [InlineData("1e20")]
    public void With_all_other_records_spoilt_the_game_is_played_and_the_good_ones_are_kept(string rubbish)
    {
        JsonObject records = JsonNode.Parse(SavedAfterAVisit())!.AsObject();
        // The keys are copied to an array because the loop changes the object that they come from.
        foreach (string key in records.Select(record => record.Key).Except([Consts.S_Gold, "AWP"]).ToArray())
            records[key] = JsonNode.Parse(rubbish);

        Open(Veteran with { RecordsText = records.ToJsonString() });
        LookRoundTheHubAndFight();

        // Play may earn some gold, so a range is allowed; a reset or a loss would fall below it.
        // The role's own record was spoilt, so the default C10001 is expected.
        Assert.InRange(Records.GetGold(), Savings, 2 * Savings);
        Assert.Equal((3, "C10001"), (Records.GetInt("AWP"), Data.m_UserArgs.currectRole));
    }

    [Theory]
    [InlineData("\"Gem\"")]
    [InlineData("\"IsFristGame\"")]
    [InlineData("\"S_MaxFilm\"")]
    public void A_file_that_is_cut_short_keeps_all_that_comes_before_the_cut(string cutAt)
    {
        string saved = SavedAfterAVisit();
        // Keeps a quote and two letters of the key, so the file ends inside a name.
        string left = saved[..(saved.IndexOf(cutAt, StringComparison.Ordinal) + 3)];

        Open(Veteran with { RecordsText = left });
        Game.Boot();
        // A second start reads what the first one wrote back after the damage.
        Game.Restart();
        LookRoundTheHubAndFight();

        Assert.Equal(3, Records.GetInt("AWP"));
        // Savings must survive exactly when the Gold key comes before the cut.
        Assert.Equal(left.Contains("\"Gold\""), Records.GetGold() >= Savings);
    }

    [Theory]
    [InlineData("Trebuchet", "MARK7", "DBS", "MARK7")]
    [InlineData("AWP", "Trebuchet", "AWP", "MARK7")]
    [InlineData("AWP", "AWP", "MARK7", "AWP")]
    public void Only_the_slot_with_an_unusable_weapon_is_refilled(string one, string two, string first, string second)
    {
        Open(Veteran.With((Consts.S_OneWeapon, one), (Consts.S_TwoWeapon, two))).Boot();
        Assert.Equal([first, second], Data.m_UserArgs.equWeapon);
    }

    private string SavedAfterAVisit()
    {
        Open(Veteran.With((Consts.S_Language, "English"), (Consts.S_SingInDay, "1970101"))).BootToHub();
        Game.Restart();
        return File.ReadAllText(Game.RecordsPath);
    }

    private void LookRoundTheHubAndFight()
    {
        Game.BootToHub();
        Game.Advance(1);
        // The records decide whether this panel and the sign-in panel appear, so each is dismissed
        // only if present.
        if (World.Objects.Find("Agree") is { } agree)
            Game.Click(agree);
        Game.Advance(1);
        Game.LeaveStartPanel();
        if (Game.Hub.signin.Owner.IsActiveInScene)
            GoBack();
        foreach (string door in new[] { "Roles", "FirstWeapon", "SecondWeapon", "Bounties", "Survival", "Story" })
        {
            Game.Click(door + "Door");
            Game.Advance(1.5);
            GoBack();
        }
        Game.GoToLevel("1001");
        Game.AwaitControl();
        Game.Hold(Key.RightButton, 1);

        void GoBack()
        {
            Game.Tap(Key.Escape);
            Game.Advance(2);
        }
    }
}
