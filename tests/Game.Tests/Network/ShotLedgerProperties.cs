using CsCheck;

namespace SmallHours.Game.Tests.Network;

/// <summary>
/// The host's count of a guest's shots against generated timelines: whatever a modified guest sends, no stretch of
/// time applies more shots than an honest player could fire in it; and whatever a bad line does to an honest player's
/// messages, none is refused. Run against the real MARK7 and DBS as a role carries them.
/// </summary>
public sealed class ShotLedgerProperties : GameTest
{
    private const int ClipSlack = 3;
    private const double Frame = 1 / 60.0;

    private enum Act
    {
        Shot,
        Reload,
        ChangeToOther,
        ChangeToSame,
        Refill,
    }

    [Fact]
    public void No_stretch_applies_more_shots_than_an_honest_player_could_fire_in_it()
    {
        WeaponFacts[] weapons = RealWeapons();
        Gen<(Act, double)[]> cheat = Gen.Select(
            Gen.Frequency(
                (12, Gen.Const(Act.Shot)),
                (3, Gen.Const(Act.Reload)),
                (2, Gen.Const(Act.ChangeToOther)),
                (2, Gen.Const(Act.ChangeToSame)),
                (1, Gen.Const(Act.Refill))
            ),
            Gen.Frequency((4, Gen.Const(0.0)), (4, Gen.Const(Frame)), (2, Gen.Double[0, 0.5]), (1, Gen.Double[0, 4]))
        ).Array[1, 160];

        cheat.Sample(
            acts =>
            {
                var ledger = new ShotLedger();
                List<(double At, int Weapon)> applied = [];
                List<double> refills = [];
                (double now, int hand) = (0, 0);
                foreach ((Act act, double gap) in acts)
                {
                    now += gap;
                    switch (act)
                    {
                        case Act.Shot when ledger.Shoot(now, weapons[hand]) == ShotLedger.Verdict.Taken:
                            applied.Add((now, hand));
                            break;
                        case Act.Reload:
                            ledger.Reload(now, weapons[hand]);
                            break;
                        case Act.ChangeToOther:
                            ledger.Change(now, weapons[hand], weapons[1 - hand]);
                            hand = 1 - hand;
                            break;
                        case Act.ChangeToSame:
                            ledger.Change(now, weapons[hand], weapons[hand]);
                            break;
                        case Act.Refill:
                            refills.Add(now);
                            foreach (WeaponFacts weapon in weapons)
                                ledger.Refill(now, weapon);
                            break;
                    }
                }
                for (int weapon = 0; weapon < weapons.Length; weapon++)
                    AssertNoStretchBeyondHonest(
                        weapons[weapon],
                        [.. applied.Where(shot => shot.Weapon == weapon).Select(shot => shot.At)],
                        refills
                    );
            },
            iter: 4000,
            print: Printed
        );
    }

    [Fact]
    public void An_honest_player_behind_a_line_that_holds_back_and_bunches_up_is_never_refused()
    {
        WeaponFacts[] weapons = RealWeapons();
        // A refill comes of a pickup that the host sees first, and that the guest hears of as long as a line holds
        // the word back after.
        Gen<(Act, double, double)[]> play = Gen.Select(
            Gen.Frequency(
                (12, Gen.Const(Act.Shot)),
                (2, Gen.Const(Act.Reload)),
                (2, Gen.Const(Act.ChangeToOther)),
                (1, Gen.Const(Act.Refill))
            ),
            Gen.Frequency((6, Gen.Const(0.0)), (3, Gen.Double[0, 0.5]), (1, Gen.Double[0, 4])),
            Gen.Double[0, Lag.HeldBackSeconds]
        ).Array[1, 120];
        Gen<(double At, double Seconds)[]> holds = Gen.Select(
            Gen.Double[0, 60],
            Gen.Double[0, Lag.HeldBackSeconds - Frame]
        ).Array[0, 8];

        Gen.Select(play, holds, Gen.Double[0, 0.3])
            .Sample(
                (acts, line, latency) =>
                {
                    var ledger = new ShotLedger();
                    int hand = 0;
                    foreach ((double at, Message message) in Delivered(Honest(weapons, acts), line, latency))
                    {
                        if (message.Kind == Act.Refill)
                        {
                            foreach (WeaponFacts weapon in weapons)
                                ledger.Refill(at, weapon);
                        }
                        else if (message.Kind == Act.ChangeToOther)
                        {
                            ledger.Change(at, weapons[hand], weapons[1 - hand]);
                            hand = 1 - hand;
                        }
                        else if (message.Kind == Act.Reload)
                            ledger.Reload(at, weapons[hand]);
                        else
                        {
                            ShotLedger.Verdict verdict = ledger.Shoot(at, weapons[hand]);
                            Assert.True(
                                verdict == ShotLedger.Verdict.Taken,
                                $"A shot sent at {message.Sent:0.000} s and read at {at:0.000} s: {verdict}."
                            );
                        }
                    }
                },
                iter: 3000,
                print: sample =>
                    string.Join(
                        ", ",
                        sample.Item1.Select(act =>
                            FormattableString.Invariant($"{act.Item1}+{act.Item2:0.###}")
                            + (
                                act.Item1 == Act.Refill
                                    ? FormattableString.Invariant($" seen {act.Item3:0.###} s before")
                                    : ""
                            )
                        )
                    )
                    + " through "
                    + string.Join(
                        ", ",
                        sample.Item2.Select(hold => FormattableString.Invariant($"{hold.At:0.00}+{hold.Seconds:0.00}"))
                    )
                    + FormattableString.Invariant($", latency {sample.Item3:0.000}")
            );
    }

    [Fact]
    public void A_reload_held_back_four_seconds_with_the_shots_around_it_refuses_none()
    {
        WeaponFacts mark7 = RealWeapons()[0];
        double pace = 2 * mark7.Interval;
        List<Message> sent = [.. Enumerable.Range(0, mark7.Clip).Select(shot => new Message(shot * pace, Act.Shot))];
        double reloaded = sent[^1].Sent + RoleBase.PauseBeforeReload + mark7.ReloadSeconds;
        sent.Add(new(sent[^1].Sent, Act.Reload));
        sent.AddRange(Enumerable.Range(0, 5).Select(shot => new Message(reloaded + shot * pace, Act.Shot)));

        var ledger = new ShotLedger();
        foreach ((double at, Message message) in Delivered(sent, [(sent[mark7.Clip - 1].Sent, 4)], latency: 0.05))
        {
            if (message.Kind == Act.Reload)
                ledger.Reload(at, mark7);
            else
                Assert.Equal(ShotLedger.Verdict.Taken, ledger.Shoot(at, mark7));
        }
    }

    [Fact]
    public void A_refill_that_the_host_saw_first_leaves_the_old_clip_and_the_reload_from_what_was_left_to_fire()
    {
        // The clip runs dry and the role reloads from what it has left; meanwhile it picks up ammunition, which the
        // host sees first, and it fires five of the reloaded clip before it hears that both weapons are full.
        WeaponFacts mark7 = RealWeapons()[0];
        double pace = mark7.Interval;
        List<Message> sent = [.. Enumerable.Range(0, mark7.Clip).Select(shot => new Message(shot * pace, Act.Shot))];
        sent.Add(new(sent[^1].Sent, Act.Reload));
        double reloaded = sent[^1].Sent + RoleBase.PauseBeforeReload + mark7.ReloadSeconds;
        sent.Add(new(reloaded - 0.5, Act.Refill, OnHost: true));
        sent.AddRange(
            Enumerable.Range(0, 5 + mark7.Clip).Select(shot => new Message(reloaded + shot * pace, Act.Shot))
        );

        var ledger = new ShotLedger();
        foreach ((double at, Message message) in Delivered(sent, [(reloaded, 1)], latency: 0.15))
        {
            if (message.Kind == Act.Refill)
                ledger.Refill(at, mark7);
            else if (message.Kind == Act.Reload)
                ledger.Reload(at, mark7);
            else
                Assert.Equal(ShotLedger.Verdict.Taken, ledger.Shoot(at, mark7));
        }
    }

    private readonly record struct Message(double Sent, Act Kind, bool OnHost = false);

    // What an honest role sends as it plays the acts out: shots no quicker than its weapon, an empty clip reloaded after
    // the weapon's pause, a reload pressed only when one is needed, a change no sooner than the quickest role's, which
    // breaks a reload off; and an empty weapon taken up reloads before it is taken up, as the role tells it.
    // A refill is the host's, seen there before the role hears of it and fills both weapons up.
    private static List<Message> Honest(WeaponFacts[] weapons, (Act, double, double)[] acts)
    {
        List<Message> sent = [];
        int[] clips = [weapons[0].Clip, weapons[1].Clip];
        int[] reserves = [weapons[0].Ammunition, weapons[1].Ammunition];
        (double now, int hand, double? reloaded) = (0, 0, null);
        (double lastShot, double lastChange) = (double.NegativeInfinity, double.NegativeInfinity);
        foreach ((Act act, double gap, double early) in acts)
        {
            now += gap;
            if (reloaded <= now)
                FinishReload();
            switch (act)
            {
                case Act.Shot when reloaded is null && clips[hand] > 0:
                    now = Math.Max(now, lastShot + weapons[hand].Interval);
                    sent.Add(new(now, Act.Shot));
                    (lastShot, clips[hand]) = (now, clips[hand] - 1);
                    if (clips[hand] == 0 && reserves[hand] > 0)
                        Reload(RoleBase.PauseBeforeReload);
                    break;
                case Act.Reload when reloaded is null && clips[hand] < weapons[hand].Clip && reserves[hand] > 0:
                    Reload(0);
                    break;
                case Act.ChangeToOther:
                    now = Math.Max(now, lastChange + ChangeWeaponUI.QuickSwitchSeconds);
                    if (reloaded <= now)
                        FinishReload();
                    (reloaded, hand, lastChange) = (null, 1 - hand, now);
                    if (clips[hand] == 0 && reserves[hand] > 0)
                        Reload(0);
                    sent.Add(new(now, Act.ChangeToOther));
                    break;
                case Act.Refill:
                    sent.Add(new(Math.Max(now - early, 0), Act.Refill, OnHost: true));
                    (clips, reserves, reloaded) = (
                        [weapons[0].Clip, weapons[1].Clip],
                        [weapons[0].Ammunition, weapons[1].Ammunition],
                        null
                    );
                    break;
            }
        }
        return sent;

        void Reload(float pause)
        {
            sent.Add(new(now, Act.Reload));
            reloaded = now + pause + weapons[hand].ReloadSeconds;
        }

        void FinishReload()
        {
            int loaded = Math.Min(weapons[hand].Clip - clips[hand], reserves[hand]);
            (clips[hand], reserves[hand], reloaded) = (clips[hand] + loaded, reserves[hand] - loaded, null);
        }
    }

    // In order, each after its latency, or when a hold that it falls in ends; and read at the next frame. What the host
    // does itself comes in between, when it does it, and before what the guest sent once it heard of it.
    private static IEnumerable<(double At, Message Message)> Delivered(
        List<Message> sent,
        (double At, double Seconds)[] holds,
        double latency
    )
    {
        List<(double At, Message Message)> read = [];
        double last = 0;
        foreach (Message message in sent.Where(message => !message.OnHost))
        {
            double arrives = message.Sent + latency;
            foreach ((double at, double seconds) in holds)
            {
                if (message.Sent >= at && message.Sent < at + seconds)
                    arrives = Math.Max(arrives, at + seconds);
            }
            last = Math.Max(last, Math.Ceiling(arrives / Frame) * Frame);
            read.Add((last, message));
        }
        read.AddRange(sent.Where(message => message.OnHost).Select(message => (message.Sent, message)));
        return read.OrderBy(message => message.At).ThenBy(message => !message.Message.OnHost);
    }

    // Every stretch from one applied shot to another, held to the most that an honest player fires in it, given that
    // what it fired over that stretch and the held-back figure before it may all arrive within it. A refill that the
    // host saw first may give a clip on top of what was left in the old one, whenever it is fired.
    private static void AssertNoStretchBeyondHonest(WeaponFacts weapon, double[] shots, List<double> refills)
    {
        for (int first = 0; first < shots.Length; first++)
        for (int last = first; last < shots.Length; last++)
        {
            double seconds = shots[last] - shots[first];
            int refilled = refills.Count(at => at <= shots[last]);
            int most =
                HonestMost(weapon, seconds + Lag.HeldBackSeconds)
                + (refilled + 1) * (weapon.Clip + ClipSlack)
                - weapon.Clip;
            Assert.True(
                last - first + 1 <= most,
                $"{last - first + 1} shots of the {weapon.Name} applied in {seconds:0.00} s, where an honest player fires at most {most}."
            );
        }
    }

    /// <summary>The most shots of a weapon that an honest player fires in so long, from a full clip: each clip at the
    /// weapon's quickest, and a reload between clips.</summary>
    public static int HonestMost(WeaponFacts weapon, double seconds)
    {
        double cycle = (weapon.Clip - 1) * weapon.Interval + weapon.ReloadSeconds;
        int clips = (int)(seconds / cycle);
        double left = seconds - clips * cycle;
        return clips * weapon.Clip + Math.Min(weapon.Clip, (int)(left / weapon.Interval) + 1);
    }

    private static string Printed((Act, double)[] acts) =>
        string.Join(", ", acts.Select(pair => FormattableString.Invariant($"{pair.Item1}+{pair.Item2:0.###}")));

    private WeaponFacts[] RealWeapons()
    {
        var range = new Arena(Game, weapon: "MARK7");
        RoleBase role = range.Role;
        return
        [
            .. role
                .weaponDic.Values.OrderBy(weapon => weapon.staticInfo.name != "MARK7")
                .Select(weapon => WeaponFacts.Of(role, weapon)),
        ];
    }
}
