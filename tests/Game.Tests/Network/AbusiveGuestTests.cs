/*
 * Pits a cheating guest against the host in a three-player match and checks that the host's own
 * copy of the guest decides what it has. The first test takes a calm baseline, sends each claim
 * alone in one burst, then floods with everything until the guest is turned out. The second has a
 * guest claim the host's seat before the start. Code inside Ask or Do runs on that guest's device,
 * and the rest on the host, so the same helpers read either side's state.
 */
using System.Reflection;
using SmallHours.Playtest.Match;

namespace SmallHours.Game.Tests.Network;

/// <summary>A guest that claims, at impossible rates, what its role does not have: the host holds it to its copy.</summary>
public sealed class AbusiveGuestTests : AbuseTest
{
    private const int PerClaim = 150;
    private const int CalmFrames = 120;

    // Bought honestly, at the rate a shop sells, before the host stopped believing the guest.
    private const int MostBought = 20;

    /// <summary>
    /// The order matters: StockOf(RoleBase) fills its array in this order, yet the test indexes it
    /// with (int)propType.Drink, so Drink's place here must equal its enum value.
    /// </summary>
    private static readonly propType[] Pockets =
    [
        propType.Food,
        propType.Battery,
        propType.Drink,
        propType.Grenade,
        propType.Drug,
    ];

    private static readonly string[] Wealth = [Consts.S_Gold, Consts.S_Gem, "MARK7", "DBS", "Rifle"];

    [Fact]
    public void Claims_beyond_the_hosts_copy_change_nothing_and_a_flood_of_them_turns_the_guest_out()
    {
        using Party party = MatchOfThree(invincible: true);
        (Guest abuser, Guest honest) = (party.Guests[0], party.Guests[1]);
        (int[] hostWealth, int[] honestWealth) = (CountWealth(), honest.Ask(_ => CountWealth()));
        // The network id names the same role on every device, so each side can look up its own
        // copy of the abuser.
        NetworkId id = abuser.Ask(_ => Lobby.mainGamePlayer!.Id);
        RoleBase copy = RoleOf(id)!;
        int strongest = GrenadeUI.StrongestFor("Net1004", Lobby.netGamePlayerDic[id].roleName, perkLevel: 0);
        int[] held = StockOf(copy);
        Assert.Equal(held, honest.Ask(_ => StockOf(RoleOf(id)!)));

        // Drinks already on the ground are subtracted later, leaving those the abuser's claims put
        // there.
        int laid = Lying(propType.Drink);
        var abuse = new GuestAbuse(party, abuser, PerClaim);
        for (int frame = 0; frame < CalmFrames; frame++)
        {
            Game.Frame();
            abuse.AfterFrame(abusing: false);
        }

        // One frame of each claim alone: the copy holds the guest to what it had, and a single burst is forgiven.
        foreach (string claim in Saboteur.Claims)
        {
            int calmShow = Shown(copy);
            abuser.Do(_ => new Saboteur(0).Flood(PerClaim, claim));
            // With a clip of 30, say, this gives 33 shots and a bound of 132 shown objects, still
            // below the 150 claims sent.
            int mostShots = copy.currectWeapon.MaxClip + 3;
            int shots = 0;
            for (int frame = 0; frame < 25; frame++)
            {
                Game.Frame();
                // The peak over the frames is kept, since effects disappear again and a last
                // reading could miss them.
                shots = Math.Max(shots, Shown(copy) - calmShow);
                AssertWithin(held, StockOf(copy), claim);
                AssertWithin(held, honest.Ask(_ => StockOf(RoleOf(id)!)), claim);
            }
            // A shot shows its bullet and its flash, a few of each: far fewer than the claims would.
            Assert.InRange(shots, claim == "CmdShot" ? 1 : 0, 4 * mostShots);
            // However many drinks were claimed as used, no more can be lying about than the guest
            // held.
            Assert.InRange(Lying(propType.Drink) - laid, 0, held[(int)propType.Drink]);
            Assert.All(LiveGrenades(), power => Assert.InRange(power, 0, strongest));
        }
        Assert.False(copy.isRevive);
        Assert.False(honest.Ask(_ => RoleOf(id)!.isRevive));
        Assert.Equal(3, Lobby.PlayerCount);

        // Then everything at once, every frame.
        while (!abuse.IsOver)
        {
            Game.Frame();
            abuse.AfterFrame(abusing: true);
            // Only the lower bound is checked now, as the flood includes purchases that may raise
            // a stock.
            Assert.All(StockOf(copy), count => Assert.True(count >= 0));
        }
        Assert.True(abuse.IsTurnedOut);
        // At least one flooded frame must pass, and the host may take ten at most to turn the
        // guest out.
        Assert.InRange(abuse.FloodedFrames, 1, 10);
        Assert.Equal(2, Lobby.PlayerCount);
        Game.AdvanceUntil(() => abuse.ShowsWhy, what: "the abuser told why");

        Assert.Empty(party.Differences());
        // Drinks bought during the flood can be laid too, so the bound grows by MostBought.
        Assert.InRange(Lying(propType.Drink) - laid, 0, held[(int)propType.Drink] + MostBought);
        Assert.Equal(hostWealth, CountWealth());
        Assert.Equal(honestWealth, honest.Ask(_ => CountWealth()));
        // Medians keep one slow frame from deciding the result: with 4 ms calm, the flooded median
        // may reach 8 ms.
        foreach ((List<double> calm, List<double> abused) in abuse.Calm.Zip(abuse.Abused))
            Assert.InRange(GuestAbuse.Median(abused), 0, 2 * GuestAbuse.Median(calm));
    }

    [Fact]
    public void A_guest_that_claims_another_seat_is_turned_out_at_once_and_the_match_goes_on()
    {
        // MatchOfThree would start the match at once, but the lie has to be told between gathering
        // and starting.
        using var party = new Party(Game, guests: 2);
        (Guest liar, Guest honest) = (party.Guests[0], party.Guests[1]);
        party.Gather(LobbyManager.SurvivalScene);
        // Read before the lie overwrites it, to check below that the liar's real seat is gone from
        // the match as well.
        string seated = liar.Ask(_ => Lobby.mainRoomPlayer!.PlayerP);
        liar.Do(_ => Lobby.mainRoomPlayer!.PlayerP = "P1");
        party.PressStart();
        party.Await(liar, _ => !NetState.instan.isNet, what: "the liar turned out");
        party.SetAside(liar);
        party.AwaitControl();

        Assert.Equal(2, Lobby.PlayerCount);
        // Exactly two labels may remain, with P1 only once. Labels are sorted because the
        // dictionary promises no order.
        Assert.Equal(["P1", honest.Ask(_ => Lobby.mainGamePlayer!.playerP)], Labels().Order());
        Assert.DoesNotContain(seated, Labels());
        party.Await(liar, _ => World.Scenes.ActiveIndex == SceneIds.MainCity);
        Assert.Equal(Language.Instance.GetText("NetUI_TurnedOut"), liar.Ask(_ => LobbyUI.instan.textTip.Text));

        static IEnumerable<string> Labels() => Lobby.netGamePlayerDic.Values.Select(player => player.playerP);
    }

    private static RoleBase? RoleOf(NetworkId id) => NetGamePlayer.RoleOf(id);

    private static int[] StockOf(RoleBase role) => [.. Pockets.Select(role.StockOf)];

    /// <summary>
    /// Stock may stay or fall but not rise, except after CmdBuyProp, which can add by buying. From
    /// 3 held, 2 passes, 4 passes only for that claim, and -1 fails for all.
    /// </summary>
    private static void AssertWithin(int[] held, int[] now, string claim)
    {
        foreach ((propType type, int before, int after) in Pockets.Zip(held, now))
            Assert.True(after >= 0 && (after <= before || claim == "CmdBuyProp"), $"{type} at {after} after {claim}");
    }

    /// <summary>
    /// Reads the preferences of whichever device runs it: the host's when called directly, a
    /// guest's inside Ask.
    /// </summary>
    private static int[] CountWealth() => [.. Wealth.Select(key => World.Preferences.GetInt(key))];

    // Its shots, and the effects of what it uses up.
    private static int Shown(RoleBase role) =>
        World
            .Objects.FindAll<EffectBase>()
            .Count(effect => effect.Owner.Active && effect.effectArgs.playerTransform == role.Owner)
        + role.Owner.Children.Count(child => child.Active);

    private static int Lying(propType type) =>
        World.Objects.FindAll<PropBase>().Count(prop => prop.Owner.Active && prop.type == type);

    private static IEnumerable<int> LiveGrenades()
    {
        // The field is private and found by its name, so renaming it makes this null and the read
        // below throw. The cast below also needs it to stay an int.
        FieldInfo power = typeof(Grenade).GetField("power", BindingFlags.Instance | BindingFlags.NonPublic)!;
        return World.Objects.FindAll<Grenade>().Select(grenade => (int)power.GetValue(grenade)!);
    }
}
