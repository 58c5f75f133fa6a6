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
                var ledger = new ShotLedger(0);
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
                            ledger.Change(now, weapons[hand], weapons[1 - hand].Name);
                            hand = 1 - hand;
                            break;
                        case Act.ChangeToSame:
                            ledger.Change(now, weapons[hand], weapons[hand].Name);
                            break;
                        case Act.Refill:
                            refills.Add(now);
                            foreach (WeaponFacts weapon in weapons)
                                ledger.Refill(weapon);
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

    // Every stretch from one applied shot to another, held to the most that an honest player fires in it, given that
    // what it fired over that stretch and the held-back figure before it may all arrive within it.
    private static void AssertNoStretchBeyondHonest(WeaponFacts weapon, double[] shots, List<double> refills)
    {
        for (int first = 0; first < shots.Length; first++)
        for (int last = first; last < shots.Length; last++)
        {
            double seconds = shots[last] - shots[first];
            int refilled = refills.Count(at => at >= shots[first] - Lag.HeldBackSeconds && at <= shots[last]);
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
