using SmallHours.Playtest.Match;

namespace SmallHours.Game.Tests.Network;

public sealed class WholeMatchTests : GameTest
{
    [Theory]
    [InlineData(LobbyManager.SurvivalScene)]
    [InlineData(LobbyManager.DefenceScene)]
    public void Two_processes_stay_in_step_from_the_room_to_the_results(string level)
    {
        using var party = new Party(Game, guests: 1);
        party.Gather(level);

        var match = new TeamPlaythrough(Game, party);
        match.Play(hours: 3);

        Assert.Empty(match.Differences);
        Assert.InRange(match.KilobytesPerSecond, 0.1, 150);
    }

    [Fact]
    public void A_message_that_is_dropped_shows_as_a_difference()
    {
        using var party = new Party(Game, guests: 1);
        party.Gather(LobbyManager.SurvivalScene);
        party.Start();
        Assert.Empty(party.Differences());

        UILevel.s_Singleton.levelUp.AddBattery();
        Wiretap.DropUnsent();

        Assert.StartsWith("On P2, perks", Assert.Single(party.Differences()));
    }

    [Theory]
    [InlineData(3000, 7500, RecommendSpeen.Max)]
    [InlineData(2999, 7500, RecommendSpeen.Hight)]
    [InlineData(3000, 6144, RecommendSpeen.Low)]
    [InlineData(1800, 64000, RecommendSpeen.No)]
    public void A_device_is_graded_by_its_weaker_side(int megahertz, int megabytes, RecommendSpeen grade)
    {
        ((HeadlessHost)Game.Host).Machine = new(Processors: 8, megahertz, megabytes);
        Game.Boot();
        Assert.Equal(grade, NetState.instan.recommendSpeen);
    }
}
