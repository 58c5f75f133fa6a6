/*
 * Starts the game with small made-up tables and checks what the data layer makes of them. The
 * first line of a table names its columns and counts as row 1 in messages, so the first record is
 * row 2. Lesser faults let the game go on and are collected by TakeFaults, while a malformed table
 * ends it with a reason in Game.Failure.
 */
namespace SmallHours.Game.Tests.Tables;

public sealed class TableTests : GameTest
{
    [Fact]
    public void A_bad_cell_costs_its_field_and_a_short_row_its_rest()
    {
        // The empty Hp of C1 becomes 0 without a fault, and its " 7" is read as 7. The "abc" of C2
        // costs only that field, and the later cells are still read. The row of C3 stops after Hp,
        // so Speed is 0 and the text empty. That makes two faults, in row order.
        Boot("Role", "Unknown,Name,Hp,Speed,WalkAudios", "x,C1,, 7,a#b", "y,C2,abc,5, x ", "z,C3,9");

        Assert.Equal(
            [("C1", 0, 7, "a#b"), ("C2", 0, 5, " x "), ("C3", 9, 0, "")],
            Data.RoleArgsList.Select(row => (row.Name, row.Hp, row.Speed, row.WalkAudios))
        );
        Assert.Collection(
            Game.TakeFaults(),
            fault => Assert.EndsWith("correct format.\nheadline[0]=Unknown data[0]=y", fault.Message),
            fault => Assert.Contains("\"Configs/Role\" has a fault in row 4", fault.Message)
        );

        // The change must not show in the next call: a caller gets a record of its own, not the
        // table's.
        Data.GetRoleInfo("C1")!.Speed = 99;
        Assert.Equal(7, Data.GetRoleInfo("C1")!.Speed);
        Assert.Equal(["a", "b"], Data.GetRoleInfo("C1")!.WalkAudioList);
    }

    /// <summary>
    /// The lines are divided by '|'. The cases are a repeated name, a repeated pair of name and
    /// level, a list entry that is no number, a pair with its second half missing, and a table
    /// without content.
    /// </summary>
    [Theory]
    [InlineData("Role", "Name|C1|C2|C1", "row 4 (\"C1\")")]
    [InlineData("WeaponLevel", "Name,Level|W,1|W,1", "row 3 (\"W\")")]
    [InlineData("Buffs", "Id,Excludes|1,2#five", "row 2 (\"1\")")]
    [InlineData("RoleFeatures", "Name,WalkVitTime|C1,1.5", "row 2 (\"C1\")")]
    [InlineData("Prop", "", "is empty")]
    public void A_malformed_table_is_named_and_ends_the_game_before_the_records_are_touched(
        string table,
        string lines,
        string trouble
    )
    {
        // The gold is in the records before the failed start, so finding 7 again after the restart
        // shows that the failure left them alone.
        Open(RunSetup.NewPlayer.With(("Gold", 7)).WithTable(table, lines.Split('|'))).Boot();

        Assert.Contains($"\"Configs/{table}\"", Game.Failure);
        Assert.Contains(trouble, Game.Failure);
        Game.Restart();
        Assert.Equal(7, Records.GetGold());
    }

    [Theory]
    [InlineData("Name,Level")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    public void A_table_that_the_build_did_not_encrypt_ends_the_game(string text)
    {
        Open(RunSetup.NewPlayer.WithFixtures(library => library.Add("Configs/Films", () => text))).Boot();
        Assert.Equal("The table \"Configs/Films\" cannot be decrypted.", Game.Failure);
    }

    [Fact]
    public void Network_defence_rows_go_by_player_count_and_may_repeat_a_monster()
    {
        Boot(
            "LevelMonsters",
            "LevelName,MonsterName,StartDay,EndDay,MaxNumber,MonsterType",
            "Net200402,M,9,9,9,elite",
            "Net200403,M,1,2,3,elite",
            "Net200403,M,5,6,7,elite"
        );
        // The player count becomes part of the level's name: 3 turns "Net2004" into "Net200403",
        // so the Net200402 row must not turn up.
        FightingNetworking.Instance.allPlayerNum = 3;

        Assert.Equal([1, 5], Data.GetLevelMonsterList("Net2004", "elite").Select(row => row.StartDay));
        // M has two rows, and the first, with end day 2 and number 3, is the one that answers. The
        // call stands first in the tuple because it sets most, which the second element reads.
        Assert.Equal((2, 3), (Data.GetLevelMonsterEndDay("Net2004", "M", out int most), most));
        Assert.Empty(Data.GetLevelMonsterList("Net2004", "boss"));
        Assert.Null(Data.GetMonsterArgs("Oil"));
    }

    [Fact]
    public void List_cells_become_what_the_rules_use()
    {
        Open(
                RunSetup
                    .ReturningPlayer.WithTable("Buffs", "Id,Prop,Excludes", "4,666,2#5")
                    .WithTable("RoleFeatures", "Name,WalkVitTime,IdleVitTime,IdleHpTime", "C1,1.5#3,4#5,6#7")
                    .WithTable("FilmMonsters", "FilmName,MonsterName,Number", "F,a,2", "F,b,0", "F,c,1")
            )
            .Boot();

        // Clearing the returned list must not empty the one that the next call gives.
        Data.GetBuffData(BuffType.Dizzy)!.ExcludeList.Clear();
        Assert.Equal([BuffType.SubSpeed, BuffType.Poisoning], Data.GetBuffData(BuffType.Dizzy)!.ExcludeList);
        // Each cell holds a sun value and a moon value, in that order: "1.5#3" gives 1.5 and 3.
        RoleFeatureData pace = Data.GetRoleFeatureData("C1")!;
        Assert.Equal(
            [1.5f, 3, 4, 5, 6, 7],
            [
                pace.SunWalkVitTime,
                pace.MoonWalkVitTime,
                pace.SunIdleVitTime,
                pace.MoonIdleVitTime,
                pace.SunIdleHpTime,
                pace.MoonIdleHpTime,
            ]
        );
        // The number says how often a name is repeated: a twice, b not at all, c once.
        Assert.Equal(["a", "a", "c"], Data.GetFilmMonsters("F"));
    }

    private void Boot(string table, params string[] lines) =>
        Open(RunSetup.ReturningPlayer.WithTable(table, lines)).Boot();
}
