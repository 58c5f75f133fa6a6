/*
 * Plays four later maps for 26 hours each, then checks that there are enemies and that the level
 * can be left for its rewards.
 */
namespace SmallHours.Game.Tests.Level;

public sealed class EveryMapTests : LevelTest
{
    [Theory]
    [InlineData("1002")]
    [InlineData("1003")]
    [InlineData("1004")]
    [InlineData("1005")]
    public void A_later_map_can_be_played_through_a_day_and_a_night_and_left(string id)
    {
        StartUnharmed(id);
        AssertInPlay();

        Survive(hours: 26);
        Game.Advance(5);

        Assert.NotEmpty(World.Objects.FindAll<AI_EnemyAbs>());
        Leave();
    }
}
