/*
 * Checks that a host and two guests lay identical obstacles, and that three players get as many as
 * map 1004 lists, by comparing the host's WorldPicture.Obstacles() with that of each guest.
 */
using SmallHours.Content.Maps;
using SmallHours.Playtest.Match;

namespace SmallHours.Game.Tests.Team;

public sealed class SharedObstacleTests : TeamTest
{
    [Fact]
    public void Every_device_lays_the_same_obstacles_as_many_as_the_map_has_alone()
    {
        using Party party = StartMatch(guests: 2);
        string[] laid = WorldPicture.Obstacles();

        int alone = MapContent.All().Single(map => map.Id == "1004").Spots.Obstacles.Count;
        Assert.Equal(alone, laid.Length);
        Assert.All(party.Guests, guest => Assert.Equal(laid, guest.Ask(_ => WorldPicture.Obstacles())));
        Assert.Empty(party.Differences());
    }
}
