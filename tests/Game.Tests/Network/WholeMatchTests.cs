/*
 * Plays a host and one guest against each other and asks for the differences between what the two
 * hold, an empty list meaning that they agree. Each party test gathers in the room first and only
 * then starts or plays the match. The test process acts as the host, and reaches the guest's side
 * through the guest's own `Do`. The last test needs no party: it describes a machine, boots the
 * game and reads the grade.
 */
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

    [Theory]
    [InlineData("perk", "On P2, perks")]
    [InlineData("blow", "On P2, P2: ")]
    public void A_message_that_is_dropped_shows_as_a_difference(string lost, string difference)
    {
        using var party = new Party(Game, guests: 1);
        party.Gather(LobbyManager.SurvivalScene);
        party.Start();
        // This baseline must be empty, so that the one difference found at the end can come only
        // from the dropped message.
        Assert.Empty(party.Differences());

        if (lost == "perk")
        {
            UILevel.s_Singleton.levelUp.AddBattery();
        }
        else
        {
            RoleBase teammate = LobbyManager.instan.netGamePlayerDic.Values.Single(player => !player.IsMine).Role!;
            teammate.DoDamage(60, "", HitLook.Lightning, AttackKind.Plain, DamageCause.Lightning);

            // Else the host's next healing would tell the guest the right count.
            teammate.isInvincible = true;
        }
        // The drop has to follow the change and precede the comparison, which would otherwise find
        // the guest already told.
        Wiretap.DropUnsent();

        Assert.StartsWith(difference, Assert.Single(party.Differences()));
    }

    [Fact]
    public void A_guests_health_is_the_hosts_after_medicine_and_while_it_heals()
    {
        using var party = new Party(Game, guests: 1);
        party.Gather(LobbyManager.SurvivalScene);
        party.Start();
        Guest guest = party.Guests[0];
        RoleBase teammate = LobbyManager.instan.netGamePlayerDic.Values.Single(player => !player.IsMine).Role!;

        // The two cross: the guest is whole on its own screen before it hears of the blow.
        Hurt(teammate);
        guest.Do(_ => LobbyManager.instan.mainGamePlayer!.Role!.UseDrug());
        Assert.Empty(party.Differences());
        Assert.Equal(teammate.roleArgs.Hp, teammate.currectHP);

        // Each device ends a revival's shelter at its own moment; healing must not wait for the guest's.
        Hurt(teammate);
        // Taken after the blow, so the range below demands at least one point healed within the
        // five seconds.
        int hurt = teammate.currectHP;
        guest.Do(_ => LobbyManager.instan.mainGamePlayer!.Role!.isInvincible = true);
        Game.Advance(5);
        Assert.InRange(teammate.currectHP, hurt + 1, teammate.roleArgs.Hp);
        Assert.Empty(party.Differences());

        static void Hurt(RoleBase role) =>
            Assert.True(role.DoDamage(60, "", HitLook.Lightning, AttackKind.Plain, DamageCause.Lightning));
    }

    /// <summary>
    /// Each row moves one side: 3000 MHz with 7500 MB is `Max`, one megahertz less gives `Hight`,
    /// and 6144 MB at full clock gives `Low`. Plenty of memory does not make up for 1800 MHz.
    /// </summary>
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
