/*
 * Lets a bot play levels from a fresh start and checks the outcome, the records, the spread of
 * enemies and repeatability. Play opens a run with the outing's set-up and any extra records,
 * boots it and returns the bot's result. The level stays up afterwards, so tests can read its
 * final state.
 */
using SmallHours.Playtest.Play;

namespace SmallHours.Game.Tests.Level;

/// <summary>Whole levels, played by the bot with keys and mouse alone.</summary>
public sealed class PlaythroughTests : LevelTest
{
    [Fact]
    public void A_day_in_the_town_is_paid_and_still_on_record_after_a_restart()
    {
        PlayResult result = Play(new("1001") { Hours = 25 });

        Assert.Equal(("left", 25), (result.Outcome, result.Hours));
        Assert.InRange(result.Kills, 30, 1000);
        Assert.Equal(1, Level.levelUp.btns1.Sum(card => card.GetLv()));
        // Each hour survived is worth 100 points, so 25 hours add 2500 to the score for kills. The
        // reward is a twelfth of the sum in whole coins.
        int score = Level.killStatic.GetKillScore() + 2500;
        int gold = Records.GetGold();
        Assert.Equal($"{score / 12}", Results.rewardMoneyText.Text.TrimStart('+', ' ', 'x'));
        Assert.True(Results.rewardBox.Active && Results.rewardGo.Active);

        Game.Click(Results.GoManCityBtn);
        Game.AwaitScene(SceneIds.MainCity);
        // After a restart the values have to come from what was stored, not from the session that
        // earned them.
        Game.Restart();
        Game.Boot();
        Assert.Equal((25, score, gold), (Records.GetInt("1001Hour"), Records.GetInt("1001Score"), Records.GetGold()));
    }

    [Fact]
    public void A_player_who_stands_still_does_not_last_two_days()
    {
        PlayResult result = Play(new("1001") { IsIdle = true });

        Assert.Equal(("died", 0), (result.Outcome, result.Kills));
        // 47 is the last whole hour before two days are up.
        Assert.InRange(result.Hours, 1, 47);
    }

    [Fact]
    public void A_crowd_that_fills_its_cap_is_spread_over_the_whole_map()
    {
        Game.StartLevel("1005");

        // The signs of X and Z split the map into four quarters. An empty quarter yields no group,
        // so a count of four needs at least eight enemies in each.
        var quarters = World
            .Objects.FindAll<EnemyBase>()
            .CountBy(enemy => (enemy.Owner.Position.X > 0, enemy.Owner.Position.Z > 0));
        Assert.Equal(4, quarters.Count(quarter => quarter.Value >= 8));
    }

    [Fact]
    public void The_same_seed_gives_the_same_run()
    {
        Assert.Equal(PlaceAfterFourHours(seed: 3), PlaceAfterFourHours(seed: 3));
        // Arguments are evaluated from left to right, so the first is where the seed 3 run ended,
        // read before the seed 4 run replaces the level.
        Assert.NotEqual(Level.role.Owner.Position, PlaceAfterFourHours(seed: 4));

        Vector3 PlaceAfterFourHours(int seed)
        {
            Play(new("1001") { Hours = 4, Seed = seed });
            return Level.role.Owner.Position;
        }
    }

    [Fact]
    public void The_sound_option_does_not_change_a_seeded_run()
    {
        Assert.Equal(WorldAfterFiveHours(sound: 1), WorldAfterFiveHours(sound: 0));

        string WorldAfterFiveHours(int sound)
        {
            // Both runs share seed 3 and differ only in the stored sound option, so a die thrown
            // for a sound would shift every later throw and show up in the text compared.
            PlayResult result = Play(new("1001") { Hours = 5, Seed = 3 }, (Consts.S_OptionSound, sound));
            RoleBase role = Level.role;
            // Sorted as text, so the order in which the enemies are found does not matter.
            IEnumerable<string> enemies = World
                .Objects.FindAll<EnemyBase>()
                .Select(enemy => $"{enemy.monsterArgs.Name} {enemy.currectHp} {enemy.Owner.Position:F3}")
                .Order();
            return $"{result}, {role.currectHP} health at {role.Owner.Position:F3}\n{string.Join('\n', enemies)}";
        }
    }

    private PlayResult Play(Outing outing, params (string, object)[] records)
    {
        Open(outing.Setup.With(records)).Boot();
        return new Playthrough(Game, outing).Play();
    }
}
