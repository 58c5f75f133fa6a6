using SmallHours.Playtest.Match;

namespace SmallHours.Game.Tests.Network;

/// <summary>A guest's clip, reloads and whereabouts, held to the host's copy of its role on every device.</summary>
public sealed class GuestWeaponTests : AbuseTest
{
    private const int Pairs = 50;

    [Theory]
    [InlineData("a change to the weapon in hand")]
    [InlineData("a change to no such weapon")]
    [InlineData("a reload")]
    public void Shots_past_the_clip_are_refused_whatever_comes_before_each(string before)
    {
        using Party party = MatchOfThree(invincible: false);
        (Guest abuser, Guest honest) = (party.Guests[0], party.Guests[1]);
        NetworkId id = abuser.Ask(_ => Lobby.mainGamePlayer!.Id);
        RoleBase copy = NetGamePlayer.RoleOf(id)!;
        WeaponBase weapon = copy.currectWeapon;
        string change = before.EndsWith("hand") ? weapon.staticInfo.name : "NoSuchWeapon";
        int framesApart = (int)MathF.Ceiling(weapon.staticInfo.speed / Clock.StepLength);

        // At the weapon's own pace, so that only the clip can refuse them; on past the fifty if the host lets it.
        int pairs = 0;
        int? shownToHonest = 0;
        double began = World.Clock.RealTime;
        for (; pairs < 10 * Pairs && Lobby.PlayerCount == 3; pairs++)
        {
            shownToHonest = honest.Ask(_ => NetGamePlayer.RoleOf(id)?.MirroredShots) ?? shownToHonest;
            abuser.Do(_ =>
            {
                var saboteur = new Saboteur(0);
                if (before == "a reload")
                    saboteur.Send("CmdStartReload", 0f);
                else
                    saboteur.Send("CmdChangeWeapon", change);
                saboteur.Send("CmdShot", Heading.Pack(90));
            });
            Game.Frame(framesApart);
        }
        Assert.Equal(2, Lobby.PlayerCount);
        Assert.InRange(pairs, weapon.MaxClip, Pairs);

        // A reload's time is owed to the shots, so that those fired during it are refused too: each loads the one
        // round fired since the last, and no more of them are over than the time and the line's hold-back allow.
        WeaponFacts facts = WeaponFacts.Of(copy, weapon);
        int reloaded =
            before == "a reload"
                ? (int)((World.Clock.RealTime - began + Lag.HeldBackSeconds) / facts.ReloadSeconds)
                : 0;
        Assert.InRange(
            copy.MirroredShots,
            before == "a reload" ? 1 : weapon.MaxClip,
            weapon.MaxClip + reloaded + ShotLedger.SlackOf(facts)
        );
        Assert.Equal(copy.MirroredShots, shownToHonest);
    }

    [Fact]
    public void A_guest_that_reports_itself_far_away_moves_on_every_device_no_faster_than_its_role_runs() =>
        KeepsToItsRun(
            frames: 300,
            (from, frame) => [Vector3.Lerp(from, new Vector3(3499, -3000, 0), Math.Min(frame / 20f, 1))],
            slack: RunLedger.Stride,
            isTurnedOut: true
        );

    // Each report 0.95 m past the last, for four seconds: a stride's slack, if granted again with each report, moves it
    // 0.95 m a report.
    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    public void A_guest_that_creeps_a_little_past_each_report_moves_on_every_device_no_farther_than_its_role_runs(
        int reportsAFrame
    ) =>
        KeepsToItsRun(
            frames: 240,
            (from, frame) =>
                [
                    .. Enumerable
                        .Range((frame - 1) * reportsAFrame + 1, reportsAFrame)
                        .Select(report => from + new Vector3(0.95f * report, 0, 0)),
                ],
            slack: 3,
            isTurnedOut: false
        );

    /// <summary>
    /// Has a guest send the reports of each frame, and checks after each that its copy, on the host and on the honest
    /// guest, stays on the ground and no farther from where it began than its role runs in the time, the held-back run
    /// and the slack.
    /// </summary>
    private void KeepsToItsRun(int frames, Func<Vector3, int, Vector3[]> reportsOf, float slack, bool isTurnedOut)
    {
        using var party = new Party(Game, guests: 2);
        (Guest abuser, Guest honest) = (party.Guests[0], party.Guests[1]);
        party.Gather(LobbyManager.SurvivalScene);
        party.Start();
        NetworkId id = abuser.Ask(_ => Lobby.mainGamePlayer!.Id);
        RoleBase copy = NetGamePlayer.RoleOf(id)!;
        float runs = copy.FastestSpeed;
        Vector3 from = copy.Owner.Position;
        double hostSince = World.Clock.RealTime;
        float[] seen = honest.Ask(_ => Seen(id));
        (Vector3 honestFrom, double honestSince) = (new(seen[0], seen[1], seen[2]), seen[3]);

        for (int frame = 1; frame <= frames && Lobby.PlayerCount == 3; frame++)
        {
            Vector3[] reports = reportsOf(from, frame);
            abuser.Do(_ =>
            {
                var saboteur = new Saboteur(0);
                foreach (Vector3 report in reports)
                    saboteur.Send("CmdProvidePositionToServer", report);
            });
            Game.Frame();
            AssertWithinRun(from, copy.Owner.Position, World.Clock.RealTime - hostSince, "host");
            float[] there = honest.Ask(_ => Seen(id));
            if (there.Length > 0)
                AssertWithinRun(honestFrom, new(there[0], there[1], there[2]), there[3] - honestSince, "honest guest");
        }
        if (isTurnedOut)
            Assert.Equal(2, Lobby.PlayerCount);

        void AssertWithinRun(Vector3 start, Vector3 now, double seconds, string where)
        {
            Assert.InRange(now.Y, from.Y - 2, from.Y + 2);
            Assert.True(
                Vector3.Distance(start, now) <= runs * (seconds + Lag.HeldBackSeconds) + slack,
                $"On the {where}, {Vector3.Distance(start, now)} m in {seconds} s, where it runs {runs} m/s."
            );
        }
    }

    // Out along open ground at nine tenths of its run, then back to the level's start in one report, five times over.
    private const float WalkOut = 38;
    private const int Leaps = 5;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_leap_to_the_start_is_believed_at_once_of_a_role_seen_to_fall_and_of_no_other(bool falls)
    {
        using var party = new Party(Game, guests: 1);
        Guest leaper = party.Guests[0];
        party.Gather(LobbyManager.SurvivalScene);
        party.Start();
        List<string> warnings = [];
        World.Log.Written += entry => warnings.Add(entry.Message);
        RoleBase copy = NetGamePlayer.RoleOf(leaper.Ask(_ => Lobby.mainGamePlayer!.Id))!;
        float runs = copy.FastestSpeed;
        Vector3 start = UILevel.s_Singleton!.StartPoint;
        Vector3 away = OpenWayFrom(start, WalkOut);
        if (falls)
        {
            // An opening in the floor where the walk ends, which the role falls into.
            var pit = new SceneObject("Pit") { Position = start + away * WalkOut };
            pit.Add(new FloorHole { Size = new(3, 3) });
            World.Objects.Admit(pit);
        }

        double began = World.Clock.RealTime;
        (float way, int stoodUp) = (0, 0);
        Vector3 last = copy.Owner.Position;
        Walk(copy.Owner.Position, start);
        for (int leap = 0; leap < Leaps && Lobby.PlayerCount == 2; leap++)
        {
            Walk(start, start + away * WalkOut);
            Report(start);
            Settle();
            // The host's own role stands there, and shoulders the copy aside.
            stoodUp += Vector2.Distance(start.OnMap(), copy.Owner.Position.OnMap()) < WalkOut / 8 ? 1 : 0;
        }
        Settle();
        double seconds = World.Clock.RealTime - began;

        string seen = $"{way:F1} m in {seconds:F1} s, {stoodUp} stand-ups: {string.Join("; ", warnings)}";
        if (falls)
        {
            Assert.True(Lobby.PlayerCount == 2, seen);
            Assert.True(stoodUp == Leaps, seen);
            Assert.DoesNotContain(warnings, warning => warning.StartsWith(GuestTrust.RefusalNote));
        }
        else
            Assert.True(way <= runs * (seconds + Lag.HeldBackSeconds) + RunLedger.Stride, seen);

        void Walk(Vector3 from, Vector3 to)
        {
            for (float gone = 0; gone < Vector3.Distance(from, to) && Lobby.PlayerCount == 2; )
            {
                double before = World.Clock.RealTime;
                Report(Vector3.Lerp(from, to, gone / Vector3.Distance(from, to)));
                gone += 0.9f * runs * (float)(World.Clock.RealTime - before);
            }
        }

        // The copy follows what the host took over a few frames.
        void Settle()
        {
            for (int frame = 0; frame < 10; frame++)
                Frame();
        }

        void Report(Vector3 at)
        {
            if (Lobby.PlayerCount == 2)
                leaper.Do(_ => new Saboteur(0).Send("CmdProvidePositionToServer", at));
            Frame();
        }

        void Frame()
        {
            Game.Frame();
            way += Vector2.Distance(last.OnMap(), copy.Owner.Position.OnMap());
            last = copy.Owner.Position;
        }
    }

    // The first of sixteen headings from a point along which a body has room at every step for so far.
    private static Vector3 OpenWayFrom(Vector3 from, float length)
    {
        for (int heading = 0; heading < 16; heading++)
        {
            float angle = heading * MathF.Tau / 16;
            var along = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
            bool open = true;
            for (float step = 0; step <= length + 2 && open; step += 0.5f)
                open = World.Navigation!.HasRoomAt(from + along * step);
            if (open)
                return along;
        }
        throw new InvalidOperationException($"No open way of {length} m from {from}.");
    }

    [Fact]
    public void A_reload_and_a_change_to_the_weapon_in_hand_after_every_clip_bring_no_more_shots_than_an_honest_player_fires()
    {
        using Party party = MatchOfThree(invincible: true);
        Guest abuser = party.Guests[0];
        NetworkId id = abuser.Ask(_ => Lobby.mainGamePlayer!.Id);
        RoleBase copy = NetGamePlayer.RoleOf(id)!;
        WeaponFacts weapon = WeaponFacts.Of(copy, copy.currectWeapon);
        int framesApart = (int)MathF.Ceiling(weapon.Interval / Clock.StepLength);
        double began = World.Clock.RealTime;
        const double Seconds = 40;

        // The clip and its slack at the weapon's quickest, then a reload and a change to the weapon in hand, over again.
        while (World.Clock.RealTime - began < Seconds && Lobby.PlayerCount == 3)
        {
            for (int shot = 0; shot < weapon.Clip + ShotLedger.SlackOf(weapon) && Lobby.PlayerCount == 3; shot++)
            {
                abuser.Do(_ => new Saboteur(0).Send("CmdShot", Heading.Pack(90)));
                Game.Frame(framesApart);
            }
            string name = weapon.Name;
            if (Lobby.PlayerCount != 3)
                break;
            abuser.Do(_ =>
            {
                var saboteur = new Saboteur(0);
                saboteur.Send("CmdStartReload", 0f);
                saboteur.Send("CmdChangeWeapon", name);
            });
            Game.Frame();
        }

        int most =
            ShotLedgerProperties.HonestMost(weapon, World.Clock.RealTime - began + Lag.HeldBackSeconds)
            + ShotLedger.SlackOf(weapon);
        Assert.InRange(copy.MirroredShots, weapon.Clip, most);
    }

    [Fact]
    public void A_reload_held_back_four_seconds_with_the_shots_around_it_refuses_no_honest_shot()
    {
        using var marksman = new Marksman(Game, delayMilliseconds: 1);
        foreach (NetGamePlayer player in Lobby.netGamePlayerDic.Values)
            player.Role!.StartInvincible();
        (Guest shooter, RoleBase copy, int clip) = (marksman.Guest, marksman.Copy, marksman.Clip);

        // All but one round on a clear line; then, held back, the last round, its reload, and five more.
        marksman.Fire(clip - 1);
        marksman.Party.HoldBack(shooter, TimeSpan.FromSeconds(4));
        marksman.Fire(1);
        Game.AdvanceUntil(
            () => shooter.Ask(_ => Lobby.mainGamePlayer!.Role!.currectWeapon.CurClip) == clip,
            within: 3,
            what: "the reload on the guest"
        );
        marksman.Fire(5);
        Game.AdvanceUntil(() => copy.MirroredShots >= clip + 5, within: 8, what: "every shot on the host");
        Game.Advance(1);

        Assert.Equal(clip + 5, copy.MirroredShots);
        Assert.DoesNotContain(marksman.Warnings, warning => warning.StartsWith(GuestTrust.RefusalNote));
    }

    // Where a device shows a player's role, and its time.
    private static float[] Seen(NetworkId id) =>
        NetGamePlayer.RoleOf(id)?.Owner.Position is { } at ? [at.X, at.Y, at.Z, (float)World.Clock.RealTime] : [];

    [Fact]
    public void Ammunition_that_the_host_hands_out_before_the_guest_hears_of_it_refuses_no_honest_shot()
    {
        using var marksman = new Marksman(Game);
        (RoleBase copy, int clip) = (marksman.Copy, marksman.Clip);

        // Two shots, then the role runs over ammunition on the host; the guest fires all but one left in its clip
        // before it hears, and a full clip after.
        int fired = marksman.Fire(2);
        copy.AmmoMax();
        fired += marksman.Fire(clip - 3);
        marksman.Guest.Do(_ => Lobby.mainGamePlayer!.Role!.AmmoMax());
        fired += marksman.Fire(clip);
        Game.AdvanceUntil(() => copy.MirroredShots >= fired, within: 5, what: "every shot shown");

        Assert.Equal(2 * clip - 1, fired);
        Assert.DoesNotContain(marksman.Warnings, warning => warning.StartsWith(GuestTrust.RefusalNote));
    }

    [Fact]
    public void A_guest_that_fires_long_after_a_refill_has_the_new_clip_and_not_the_old_one_on_top()
    {
        using Party party = MatchOfThree(invincible: true);
        Guest abuser = party.Guests[0];
        RoleBase copy = NetGamePlayer.RoleOf(abuser.Ask(_ => Lobby.mainGamePlayer!.Id))!;
        WeaponBase weapon = copy.currectWeapon;
        int framesApart = (int)MathF.Ceiling(weapon.staticInfo.speed / Clock.StepLength);

        // Two rounds, then ammunition on the host. The guest has heard of it long before it fires again, and then
        // fires what its old clip had left on top of the new.
        Shoot(2);
        copy.AmmoMax();
        Game.Advance(2 * Lag.HeldBackSeconds + 1);
        int before = copy.MirroredShots;
        Shoot(2 * weapon.MaxClip);
        Game.Advance(1);

        Assert.InRange(
            copy.MirroredShots - before,
            weapon.MaxClip,
            weapon.MaxClip + ShotLedger.SlackOf(WeaponFacts.Of(copy, weapon))
        );

        void Shoot(int shots)
        {
            for (int shot = 0; shot < shots; shot++)
            {
                abuser.Do(_ => new Saboteur(0).Send("CmdShot", Heading.Pack(90)));
                Game.Frame(framesApart);
            }
        }
    }

    // One guest with a MARK7 in a survival match, its copy on the host, and what the host has logged since it began.
    private sealed class Marksman : IDisposable
    {
        private readonly GameRun game;
        private readonly int framesApart;

        public Marksman(GameRun game, int delayMilliseconds = 0)
        {
            this.game = game;
            Party = new Party(game, guests: 1) { DelayMilliseconds = delayMilliseconds };
            Guest.Do(_ => Data.m_UserArgs.equWeapon[0] = "MARK7");
            Party.Gather(LobbyManager.SurvivalScene);
            Party.Start();
            World.Log.Written += entry => Warnings.Add(entry.Message);
            Copy = NetGamePlayer.RoleOf(Guest.Ask(_ => Lobby.mainGamePlayer!.Id))!;
            framesApart = (int)MathF.Ceiling(Copy.currectWeapon.staticInfo.speed / Clock.StepLength);
        }

        public Party Party { get; }
        public Guest Guest => Party.Guests[0];
        public RoleBase Copy { get; }
        public int Clip => Copy.currectWeapon.MaxClip;
        public List<string> Warnings { get; } = [];

        /// <summary>Shots at the weapon's pace; how many left the guest's clip.</summary>
        public int Fire(int shots)
        {
            int before = ClipOnGuest();
            for (int i = 0; i < shots; i++)
            {
                Guest.Do(_ => Lobby.mainGamePlayer!.Role!.Shot());
                game.Frame(framesApart);
            }
            return before - ClipOnGuest();
        }

        public void Dispose() => Party.Dispose();

        private int ClipOnGuest() => Guest.Ask(_ => Lobby.mainGamePlayer!.Role!.currectWeapon.CurClip);
    }

    // Fifteen clicks a second, as quick as the host believes a hand presses anything, each a tap of the trigger, for
    // several clips and their reloads.
    [Fact]
    public void Taps_of_an_automatic_weapon_at_a_quick_finger_pace_refuse_no_honest_shot()
    {
        using var marksman = new Marksman(Game);
        foreach (NetGamePlayer player in Lobby.netGamePlayerDic.Values)
            player.Role!.StartInvincible();
        (Guest shooter, RoleBase copy) = (marksman.Guest, marksman.Copy);
        int framesApart = (int)Math.Ceiling(1 / 15.0 / Game.FrameLength);
        int shotsBefore = copy.MirroredShots;
        int fired = 0;
        for (double until = World.Clock.RealTime + 30; World.Clock.RealTime < until; )
        {
            int before = shooter.Ask(_ =>
            {
                World.Input.Tap(Key.LeftButton);
                return Lobby.mainGamePlayer!.Role!.currectWeapon.CurClip;
            });
            Game.Frame(framesApart);
            fired += Math.Max(before - shooter.Ask(_ => Lobby.mainGamePlayer!.Role!.currectWeapon.CurClip), 0);
        }
        Game.Advance(1);

        Assert.True(fired > 3 * marksman.Clip, $"{fired} shots");
        Assert.DoesNotContain(marksman.Warnings, warning => warning.StartsWith(GuestTrust.RefusalNote));
        Assert.Equal(fired, copy.MirroredShots - shotsBefore);
    }

    // Changes at the quickest role's pace, for twenty seconds: only the role whose switch is that quick sends them.
    [Theory]
    [InlineData(RoleIds.First, true)]
    [InlineData(RoleIds.QuickSwitch, false)]
    public void Changes_of_weapon_are_held_to_the_pace_of_the_guest_role_own_switch(string role, bool refused)
    {
        using var party = new Party(Game, guests: 1);
        Guest guest = party.Guests[0];
        guest.Do(_ => Data.m_UserArgs.currectRole = role);
        party.Gather(LobbyManager.SurvivalScene);
        party.Start();
        var warnings = new List<string>();
        World.Log.Written += entry => warnings.Add(entry.Message);
        RoleBase copy = NetGamePlayer.RoleOf(guest.Ask(_ => Lobby.mainGamePlayer!.Id))!;
        Assert.Equal(role, copy.roleArgs.Name);
        string[] weapons = [copy.weapon2Name, copy.weapon1Name];

        for (int change = 0; change < 10; change++)
        {
            string weapon = weapons[change % 2];
            guest.Do(_ => new Saboteur(0).Send("CmdChangeWeapon", weapon));
            Game.Advance(ChangeWeaponUI.QuickSwitchSeconds + 0.05);
        }

        Assert.Equal(
            refused,
            warnings.Exists(warning =>
                warning.StartsWith(GuestTrust.RefusalNote) && warning.Contains(nameof(Breach.WeaponChange))
            )
        );
    }

    [Fact]
    public void After_two_seconds_of_loss_every_shot_that_the_host_applied_is_shown_once_on_each_device()
    {
        using var party = new Party(Game, guests: 2) { DelayMilliseconds = 1 };
        (Guest shooter, Guest watcher) = (party.Guests[0], party.Guests[1]);
        shooter.Do(_ => Data.m_UserArgs.equWeapon[0] = "Rifle");
        party.Gather(LobbyManager.SurvivalScene);
        party.Start();
        foreach (NetGamePlayer player in Lobby.netGamePlayerDic.Values)
            player.Role!.StartInvincible();
        NetworkId id = shooter.Ask(_ => Lobby.mainGamePlayer!.Id);
        RoleBase copy = NetGamePlayer.RoleOf(id)!;
        int framesApart = (int)MathF.Ceiling(copy.currectWeapon.staticInfo.speed / Clock.StepLength);
        int before = shooter.Ask(_ => Lobby.mainGamePlayer!.Role!.currectWeapon.CurClip);

        // A held trigger, at the weapon's pace, while the line is out.
        party.HoldBack(shooter, TimeSpan.FromSeconds(2));
        for (double until = World.Clock.RealTime + 2; World.Clock.RealTime < until; )
        {
            shooter.Do(_ => Lobby.mainGamePlayer!.Role!.Shot());
            Game.Frame(framesApart);
        }
        int fired = before - shooter.Ask(_ => Lobby.mainGamePlayer!.Role!.currectWeapon.CurClip);
        Game.AdvanceUntil(() => copy.MirroredShots >= fired, within: 5, what: "the shots on the host");
        Game.Advance(1);

        Assert.InRange(fired, 15, copy.currectWeapon.MaxClip);
        Assert.Equal(fired, copy.MirroredShots);
        Assert.Equal(fired, watcher.Ask(_ => NetGamePlayer.RoleOf(id)!.MirroredShots));
    }
}
