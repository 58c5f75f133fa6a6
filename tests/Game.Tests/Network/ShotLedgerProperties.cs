using CsCheck;

namespace SmallHours.Game.Tests.Network;

/// <summary>
/// The host's count of a guest's shots against generated timelines: whatever a modified guest sends, no stretch of
/// time applies more shots than an honest player could fire in it; and whatever a bad line does to an honest player's
/// messages, none is refused. Run against the real MARK7 and DBS as a role carries them.
/// </summary>
public sealed class ShotLedgerProperties : GameTest
{
    // A line that holds back for less than it can, by a frame, so that a frame's rounding keeps within it.
    private const double LongestHold = Lag.HeldBackSeconds - HeldLine.Frame;

    private enum Act
    {
        Shot,

        // Shots that reload the moment one is refused, as a cheat that fires all that the host takes.
        Barrage,
        Reload,
        ChangeToOther,
        ChangeToSame,
        Refill,
    }

    [Fact]
    public void No_stretch_applies_more_shots_than_an_honest_player_could_fire_in_it()
    {
        WeaponFacts[] weapons = RealWeapons();
        // Shots in bursts, each after a pause, as few acts as show a gain: a shrunk case reads as what the cheat did.
        Gen<(Act, int, double)[]> cheat = Gen.Select(
            Gen.Frequency(
                (4, Gen.Const(Act.Shot)),
                (3, Gen.Const(Act.Barrage)),
                (3, Gen.Const(Act.Reload)),
                (2, Gen.Const(Act.ChangeToOther)),
                (2, Gen.Const(Act.ChangeToSame)),
                (3, Gen.Const(Act.Refill))
            ),
            Gen.Int[1, 2 * weapons[0].Clip],
            Gen.Frequency(
                (4, Gen.Const(0.0)),
                (4, Gen.Const(HeldLine.Frame)),
                (3, Gen.Double[0, 1]),
                (2, Gen.Double[0, 5])
            )
        ).Array[1, 24];

        cheat.Sample(
            acts => Cheat(weapons, acts),
            iter: 30000,
            print: acts =>
                string.Join(
                    ", ",
                    acts.Select(act =>
                        FormattableString.Invariant($"+{act.Item3:R} {act.Item1}")
                        + (act.Item1 is Act.Shot or Act.Barrage ? $"×{act.Item2}" : "")
                    )
                )
        );
    }

    // Plays what a modified guest sends, as it is, and holds what the ledger applied to what an honest player fires.
    private static void Cheat(WeaponFacts[] weapons, (Act, int, double)[] acts)
    {
        var ledger = new ShotLedger();
        List<(double At, int Weapon)> applied = [];
        List<double> refills = [];
        (double now, int hand) = (0, 0);
        foreach ((Act act, int count, double gap) in acts)
        {
            now += gap;
            switch (act)
            {
                case Act.Shot or Act.Barrage:
                    // As many as it likes, a frame apart or all in the one frame.
                    for (int shot = 0; shot < count; shot++)
                    {
                        ShotLedger.Verdict verdict = ledger.Shoot(now, weapons[hand]);
                        if (
                            act == Act.Barrage
                            && verdict is ShotLedger.Verdict.PastClip or ShotLedger.Verdict.ReloadTooSoon
                        )
                        {
                            ledger.Reload(now, weapons[hand]);
                            verdict = ledger.Shoot(now, weapons[hand]);
                        }
                        if (verdict == ShotLedger.Verdict.Taken)
                            applied.Add((now, hand));
                        if (gap > 0)
                            now += HeldLine.Frame;
                    }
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
    }

    [Fact]
    public void An_honest_player_behind_a_line_that_holds_back_and_bunches_up_is_never_refused()
    {
        WeaponFacts[] weapons = RealWeapons();
        // A refill that the host sees first (a pickup) reaches the guest as long as a line holds the word back after;
        // one that the guest sees first (the station, on its own timer) it fires a few rounds of before the host does,
        // and if it comes in a reload, the reload is over at once.
        Gen<double> hostFirst = Gen.Frequency(
            (3, Gen.Double[0, Lag.HeldBackSeconds]),
            (2, Gen.Double[Lag.HeldBackSeconds - 1, Lag.HeldBackSeconds]),
            (3, Gen.Double[-ShotLedger.SeenFirstSeconds, -ShotLedger.SeenFirstSeconds + weapons[0].Interval])
        );
        Gen<(Act, int, double, double)[]> play = Gen.Select(
            Gen.Frequency(
                (6, Gen.Const(Act.Shot)),
                (2, Gen.Const(Act.Reload)),
                (2, Gen.Const(Act.ChangeToOther)),
                (2, Gen.Const(Act.Refill))
            ),
            Gen.Int[1, weapons[0].Clip],
            Gen.Frequency((6, Gen.Const(0.0)), (3, Gen.Double[0, 0.5]), (1, Gen.Double[0, 4])),
            hostFirst
        ).Array[1, 30];
        Gen<(double At, double Seconds)[]> holds = Gen.Select(Gen.Double[0, 40], Gen.Double[0, LongestHold]).Array[
            0,
            4
        ];

        Gen.Select(play, holds, Gen.Frequency((2, Gen.Const(0.0)), (1, Gen.Double[0, 0.3])))
            .Sample(
                (acts, line, latency) => PlayHonestly(weapons, acts, line, latency),
                iter: 10000,
                print: sample =>
                    string.Join(
                        ", ",
                        sample.Item1.Select(act =>
                            FormattableString.Invariant($"+{act.Item3:R} {act.Item1}")
                            + act.Item1 switch
                            {
                                Act.Shot => $"×{act.Item2}",
                                Act.Refill => FormattableString.Invariant($" on the host {act.Item4:0.###} s sooner"),
                                _ => "",
                            }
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
    public void An_honest_player_who_reloads_back_to_back_on_a_line_that_holds_nothing_back_is_never_refused()
    {
        // Clip after clip of either weapon, each reloaded as soon as it may be and fired again the moment the reload
        // is over, with nothing held back on the line to hide a reload reckoned longer than it takes. Now and then the
        // station refills both weapons in a reload, on the guest first, which fires the moment that it does.
        WeaponFacts[] weapons = RealWeapons();
        Gen<(double Into, double SeenFirst)?> refill = Gen.Frequency(
            (3, Gen.Const(((double, double)?)null)),
            (
                1,
                Gen.Select(
                        Gen.Double[0, weapons.Min(weapon => weapon.ReloadSeconds)],
                        Gen.Double[0.9 * ShotLedger.SeenFirstSeconds, ShotLedger.SeenFirstSeconds - HeldLine.Frame]
                    )
                    .Select(refill => ((double, double)?)refill)
            )
        );
        Gen.Select(Gen.Bool, Gen.Select(Gen.Int[1, weapons.Max(weapon => weapon.Clip)], refill).Array[1, 40])
            .Sample(
                (dbs, clips) =>
                    PlayHonestly(
                        dbs ? [.. weapons.Reverse()] : weapons,
                        [.. clips.SelectMany(BackToBack)],
                        [],
                        latency: 0,
                        holdTrigger: true
                    ),
                iter: 10000,
                print: sample =>
                    (sample.Item1 ? "DBS" : "MARK7")
                    + " clips of "
                    + string.Join(
                        ", ",
                        sample.Item2.Select(clip =>
                            clip.Item2 is { } refilled
                                ? FormattableString.Invariant(
                                    $"{clip.Item1} refilled {refilled.Into:R} s in, seen {refilled.SeenFirst:R} s first"
                                )
                                : $"{clip.Item1}"
                        )
                    )
            );

        static IEnumerable<(Act, int, double, double)> BackToBack(
            (int Shots, (double Into, double SeenFirst)? Refill) clip
        )
        {
            yield return (Act.Shot, clip.Shots, 0, 0);
            yield return (Act.Reload, 1, 0, 0);
            if (clip.Refill is { } refill)
                yield return (Act.Refill, 1, refill.Into, -refill.SeenFirst);
        }
    }

    [Fact]
    public void An_honest_player_whose_reload_a_refill_ends_as_late_or_as_soon_as_it_can_is_never_refused()
    {
        // The role fires and reloads at its quickest, a line holding back the start of it, so that the host reads
        // its reload as begun as late as it can have been. It reloads a part clip just before a refill: word of one
        // that the host made as long before as a line holds the word back, or one that it sees first by as long as it
        // can. The refill ends the reload, and the role fires the new clip at once, while the host reckons the reload
        // still under way.
        WeaponFacts[] weapons = RealWeapons();
        Gen.Select(
                Gen.Bool,
                Gen.Int[0, 2],
                Gen.Int[1, weapons.Max(weapon => weapon.Clip) - 1],
                Gen.Frequency(
                    (2, Gen.Double[0.8 * Lag.HeldBackSeconds, LongestHold]),
                    (1, Gen.Double[-ShotLedger.SeenFirstSeconds, -0.8 * ShotLedger.SeenFirstSeconds])
                ),
                Gen.Double[0, 0.5],
                Gen.Double[0.8 * Lag.HeldBackSeconds, LongestHold],
                Gen.Int[1, 2 * weapons.Max(weapon => weapon.Clip)]
            )
            .Sample(
                (dbs, clips, before, word, reload, hold, after) =>
                {
                    WeaponFacts[] carried = dbs ? [.. weapons.Reverse()] : weapons;
                    int clip = carried[0].Clip;
                    List<(Act, int, double, double)> acts = [(Act.Shot, 0, Lag.HeldBackSeconds, 0)];
                    for (int reloaded = 0; reloaded < clips; reloaded++)
                        acts.AddRange([(Act.Shot, clip - 1, 0, 0), (Act.Reload, 1, 0, 0)]);
                    acts.AddRange([
                        (Act.Shot, Math.Min(before, clip - 1), 0, 0),
                        (Act.Reload, 1, 0, 0),
                        (Act.Refill, 1, reload, word),
                        (Act.Shot, after, 0, 0),
                    ]);
                    PlayHonestly(carried, [.. acts], [(Lag.HeldBackSeconds, hold)], latency: 0, holdTrigger: true);
                },
                iter: 3000,
                print: sample =>
                    FormattableString.Invariant(
                        $"{(sample.Item1 ? "DBS" : "MARK7")}: {sample.Item2} clips, Shot×{Math.Min(sample.Item3, weapons[sample.Item1 ? 1 : 0].Clip - 1)}, a reload {sample.Item5:R} s before {(sample.Item4 > 0 ? "word that took" : "a refill seen first by")} {Math.Abs(sample.Item4):R} s, Shot×{sample.Item7}, the start held {sample.Item6:R} s"
                    )
            );
    }

    // Plays the acts out as an honest role sends them, over the line, and refuses none.
    private static void PlayHonestly(
        WeaponFacts[] weapons,
        (Act, int, double, double)[] acts,
        (double At, double Seconds)[] line,
        double latency,
        bool holdTrigger = false
    )
    {
        var ledger = new ShotLedger();
        int hand = 0;
        foreach ((double at, Message message) in Delivered(Honest(weapons, acts, holdTrigger), line, latency))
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
    // breaks a reload off; and an empty weapon taken up reloads before it is taken up, as the role tells it. A refill
    // fills both weapons and ends a reload under way when the role has it, and the host has it when it is told.
    private static List<Message> Honest(
        WeaponFacts[] weapons,
        (Act, int, double, double)[] acts,
        bool holdTrigger = false
    )
    {
        List<Message> sent = [];
        int[] clips = [weapons[0].Clip, weapons[1].Clip];
        int[] reserves = [weapons[0].Ammunition, weapons[1].Ammunition];
        (double now, int hand, double? reloaded) = (0, 0, null);
        (double lastShot, double lastChange) = (double.NegativeInfinity, double.NegativeInfinity);
        foreach ((Act act, int count, double gap, double hostFirst) in acts)
        {
            now += gap;
            switch (act)
            {
                case Act.Shot:
                    for (int shot = 0; shot < count; shot++)
                    {
                        // A trigger held through a reload fires the moment it is over.
                        if (holdTrigger && reloaded is { } over)
                            now = Math.Max(now, over);
                        if (reloaded <= now)
                            FinishReload();
                        if (reloaded is not null || clips[hand] == 0)
                            break;
                        now = Math.Max(now, lastShot + weapons[hand].Interval);
                        sent.Add(new(now, Act.Shot));
                        (lastShot, clips[hand]) = (now, clips[hand] - 1);
                        if (clips[hand] == 0 && reserves[hand] > 0)
                            Reload(RoleBase.PauseBeforeReload);
                    }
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
                    if (reloaded <= now)
                        FinishReload();
                    sent.Add(new(Math.Max(now - hostFirst, 0), Act.Refill, OnHost: true));
                    (clips, reserves, reloaded) = (
                        [weapons[0].Clip, weapons[1].Clip],
                        [weapons[0].Ammunition, weapons[1].Ammunition],
                        null
                    );
                    break;
            }
        }
        return [.. sent.OrderBy(message => message.Sent)];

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

    // What the guest sent, over the line; what the host does itself, when it does it, and before what the guest sent
    // once it heard of it.
    private static IEnumerable<(double At, Message Message)> Delivered(
        List<Message> sent,
        (double At, double Seconds)[] holds,
        double latency
    ) =>
        HeldLine
            .Delivered(
                sent.Where(message => !message.OnHost).Select(message => (message.Sent, message)),
                holds,
                latency
            )
            .Concat(sent.Where(message => message.OnHost).Select(message => (message.Sent, message)))
            .OrderBy(message => message.Item1)
            .ThenBy(message => !message.Item2.OnHost);

    // Every stretch from one applied shot to another, held to the most that an honest player fires in it, given that
    // what it fired over that stretch and the held-back figure before it may all arrive within it. Each refill that the
    // guest can have heard of in that time fills its clip without a reload: from as long before the stretch as the
    // guest can go on firing its old clip, which is as long as the word takes to reach it and what it sends meanwhile
    // takes to come back, to as long after as the guest can see a refill first. Past that, the host lends the slack
    // once, to a refill that may never come: rounds past a clip, at the weapon's pace.
    private static void AssertNoStretchBeyondHonest(WeaponFacts weapon, double[] shots, List<double> refills)
    {
        for (int first = 0; first < shots.Length; first++)
        for (int last = first; last < shots.Length; last++)
        {
            double seconds = shots[last] - shots[first];
            int refilled = refills.Count(at =>
                at <= shots[last] + ShotLedger.SeenFirstSeconds && at >= shots[first] - 2 * Lag.HeldBackSeconds
            );
            int most = HonestMost(weapon, seconds + Lag.HeldBackSeconds, refilled, lent: SeenFirstShots(weapon));
            Assert.True(
                last - first + 1 <= most,
                $"{last - first + 1} shots of the {weapon.Name} applied from {shots[first]:0.00} s to {shots[last]:0.00} s, with {refilled} refills, where an honest player fires at most {most}."
            );
        }
    }

    // The most shots that an honest player fires of a new clip in the time that it can see a refill before the host.
    private static int SeenFirstShots(WeaponFacts weapon) =>
        (int)Math.Ceiling(ShotLedger.SeenFirstSeconds / weapon.Interval);

    /// <summary>The most shots of a weapon that an honest player fires in so long, from a full clip: each at the
    /// weapon's quickest, and a reload between clips in place of the wait between shots, but for so many refills,
    /// each of which fills the clip at once, and for so many rounds lent past a clip.</summary>
    public static int HonestMost(WeaponFacts weapon, double seconds, int refills = 0, int lent = 0)
    {
        int shots = 0;
        // Within a rounding of the weapons' figures, which the ledger adds up shot by shot.
        while (SecondsFor(shots + 1) <= seconds + 1e-6)
            shots++;
        return shots;

        double SecondsFor(int shots) =>
            (shots - 1) * weapon.Interval
            + Math.Max(0, (Math.Max(shots - lent, 0) + weapon.Clip - 1) / weapon.Clip - 1 - refills)
                * (weapon.ReloadSeconds - weapon.Interval);
    }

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
