/*
 * Sets one hostile guest against a host and an honest guest in a running match. Its forbidden
 * commands come first, while the world's clock stands still, so that pictures of the world before
 * and after can be compared. Then its junk and random datagrams from a socket outside the match
 * arrive together, round after round. At the end the match must still be moving, with all three
 * players in it and the same wealth on the host and the honest guest.
 */
using System.Net;
using System.Net.Sockets;
using SmallHours.Playtest.Match;

namespace SmallHours.Game.Tests.Network;

public sealed class HostileGuestTests : GameTest
{
    private const int Packets = 100_000;
    private const int PacketsPerFrame = 200;

    private static readonly string[] Wealth = [Consts.S_Gold, Consts.S_Gem, "MARK7", "DBS", "Rifle"];

    [Theory]
    [InlineData(LobbyManager.SurvivalScene)]
    [InlineData(LobbyManager.DefenceScene)]
    public void Neither_forbidden_commands_nor_junk_harm_the_host_or_the_other_guests(string level)
    {
        using var party = new Party(Game, guests: 2);
        (Guest hostile, Guest honest) = (party.Guests[0], party.Guests[1]);
        party.Gather(level);
        party.Start();
        // A role killed during the long run could end the match, and the last checks would then
        // fail through no doing of the guest's.
        foreach (NetGamePlayer player in LobbyManager.instan.netGamePlayerDic.Values)
            player.Role!.StartInvincible();
        int[] wealth = CountWealth(Game);

        // With the host's time stopped, all that changes would be the guest's doing.
        World.Clock.Scale = 0;
        Game.Frame();
        WorldPicture before = WorldPicture.Take();
        // The left operand is read first, so the count dates from before the commands go out.
        long expected = World.Network.BatchesReceived + hostile.Ask(_ => new Saboteur(0).SendForbiddenCommands());
        Game.AdvanceUntil(() => World.Network.BatchesReceived >= expected);
        Game.Advance(2);
        Assert.Empty(before.DifferencesOf(WorldPicture.Take()));
        World.Clock.Scale = 1;

        using var stranger = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        for (int frame = 0; frame < Packets / PacketsPerFrame; frame++)
        {
            // Counted anew each round: 180 more batches of the 200 sent are enough to go on, so a
            // few that never arrive do not stall the loop.
            expected = World.Network.BatchesReceived + PacketsPerFrame * 9 / 10;
            hostile.Do(_ => new Saboteur(frame).SendJunk(PacketsPerFrame));
            SendNoise(stranger, frame);
            Game.AdvanceUntil(() => World.Network.BatchesReceived >= expected);
        }

        // The match goes on: the honest guest hears the host's next hour. Surviving a defence wave meanwhile brings up
        // the perks, which hold every device's clock until the host takes one.
        int hour = TeamPlaythrough.Hours;
        Game.AdvanceUntil(
            () =>
            {
                TakeAnyPerk();
                return honest.Ask(_ => TeamPlaythrough.Hours) > hour;
            },
            within: 60,
            "the honest guest's next hour"
        );
        Assert.Equal((3, false), (LobbyManager.instan.PlayerCount, UILevel.s_Singleton.HasEnded));
        Assert.Equal(wealth, CountWealth(Game));
        Assert.Equal(wealth, honest.Ask(CountWealth));
    }

    private static void TakeAnyPerk()
    {
        LevelUp perks = UILevel.s_Singleton.levelUp;
        if (perks.Owner.Active && perks.btns1.Concat(perks.btns2).FirstOrDefault(card => card.Owner.Active) is { } card)
            World.Widgets.Click(card.Owner);
    }

    /// <summary>
    /// Reads the preferences of whichever device runs it: the host's when called directly, a
    /// guest's through Ask, whose delegate the parameter is there to fit.
    /// </summary>
    private static int[] CountWealth(GameRun game) => [.. Wealth.Select(key => World.Preferences.GetInt(key))];

    // From outside any connection, for the library underneath.
    private static void SendNoise(UdpClient stranger, int seed)
    {
        var chance = new Random(seed);
        for (int i = 0; i < 20; i++)
        {
            byte[] noise = new byte[chance.Next(1, 1400)];
            chance.NextBytes(noise);
            stranger.Send(noise, new IPEndPoint(IPAddress.Loopback, World.Network.Settings!.PlayPort));
        }
    }
}
