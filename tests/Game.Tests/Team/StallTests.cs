using SmallHours.Playtest.Match;

namespace SmallHours.Game.Tests.Team;

/// <summary>
/// A device of a match that stands still for a while, its window held or dragged, a long load or a slow disk, while
/// the others play on. Its game drops the time, the others' do not; nobody refuses an honest player for it.
/// </summary>
public sealed class StallTests : TeamTest
{
    // A straight run at nearly the role's running pace, as long as it takes to hold the reports of four seconds and more.
    private const float RunLength = 45.6f;
    private const float TimesWalking = 1.9f;

    // Held down at the weapon's pace, or tapped as quickly as a finger fires it.
    [Theory]
    [InlineData(4, "MARK7", false)]
    [InlineData(10, "MARK7", false)]
    [InlineData(10, "Rifle", true)]
    public void A_host_that_stalls_while_a_guest_runs_fires_and_reloads_refuses_nothing(
        double seconds,
        string weapon,
        bool isTapped
    )
    {
        using Party party = StartMatch(guests: 2, firstWeapon: weapon);
        List<string> refusals = Refusals(party);
        Guest runner = party.Guests[0];
        (Vector3 from, Vector3 to) = StraightRun(RoleOf("P2").Owner.Position);
        RunTo(runner, from);
        Game.Advance(1);
        int firedBefore = RoleOf("P2").MirroredShots;
        int framesApart = isTapped
            ? (int)Math.Ceiling(GuestTrust.ShotInterval(RoleOf("P2").currectWeapon) / Game.FrameLength)
            : FramesApart(runner);

        // The run begins as the host stalls, and goes on after it for as long as it takes.
        int frame = 0;
        bool isRunning = true;
        party.StallOwn(seconds, RunOn);
        while (isRunning)
        {
            RunOn();
            Game.Frame();
        }

        // And on where it stopped, through a reload.
        int clip = RoleOf("P2").currectWeapon.MaxClip;
        for (int more = 0; RoleOf("P2").MirroredShots - firedBefore < clip + 5 && more < 20 * clip; more++)
        {
            runner.Do(_ => Me.Shot());
            Game.Frame(framesApart);
        }
        Game.Advance(1);

        Assert.True(refusals.Count == 0, string.Join("\n", refusals));
        Assert.Equal(3, LobbyManager.instan.netGamePlayerDic.Count);
        AssertWhereItIs(party, runner, "P2");
        int fired = RoleOf("P2").MirroredShots - firedBefore;
        Assert.True(fired > RoleOf("P2").currectWeapon.MaxClip, $"It fired {fired}, and so never reloaded.");
        Assert.Equal(RoleOf("P2").MirroredShots, party.Guests[1].Ask(_ => RoleOf("P2").MirroredShots));

        void RunOn()
        {
            bool fires = frame++ % framesApart == 0;
            isRunning = runner.Ask(game => RunAndFire(to, game.FrameLength, fires)) && isRunning;
        }
    }

    [Theory]
    [InlineData(4)]
    [InlineData(10)]
    public void A_guest_that_stalls_mid_run_while_its_teammates_fire_are_struck_and_the_hours_go_by_refuses_nothing(
        double seconds
    )
    {
        using Party party = StartMatch(guests: 2);
        List<string> refusals = Refusals(party);
        (Guest stalling, Guest teammate) = (party.Guests[0], party.Guests[1]);
        EnemyBase enemy = SpawnShambler();
        int framesAStrike = (int)Math.Ceiling(enemy.monsterArgs.AttackRate / Game.FrameLength);
        (Vector3 from, Vector3 to) = StraightRun(RoleOf("P2").Owner.Position);
        RunTo(stalling, from);

        // Half the run, the stall, and the rest; it begins just before the hour strikes, so that hours go by in it.
        Game.AdvanceUntil(() => LevelClock.TimeOfDay % 1 > 0.85f, within: 20, what: "the end of an hour");
        int hours = LevelClock.GetSumHours();
        int framesApart = FramesApart(teammate);
        int frame = 0;
        for (double ran = 0; ran < seconds / 2; ran += Game.FrameLength)
        {
            stalling.Ask(game => RunAndFire(to, game.FrameLength, fires: false));
            Game.Frame();
        }
        party.Stall(stalling, seconds, () => FightOn(frame++));
        while (stalling.Ask(game => RunAndFire(to, game.FrameLength, fires: false)))
        {
            FightOn(frame++);
            Game.Frame();
        }
        Game.Advance(2);

        Assert.True(refusals.Count == 0, string.Join("\n", refusals));
        Assert.Equal(3, LobbyManager.instan.netGamePlayerDic.Count);
        Assert.True(LevelClock.GetSumHours() > hours);
        Assert.Equal(LevelClock.GetSumHours(), stalling.Ask(_ => LevelClock.GetSumHours()));
        AssertWhereItIs(party, stalling, "P2");

        // The host and the other guest fire at their weapons' pace, and the enemy strikes each of them at its own.
        void FightOn(int at)
        {
            if (at % framesApart == 0)
            {
                Me.Shot();
                teammate.Do(_ => Me.Shot());
            }
            if (at % framesAStrike == 0)
            {
                foreach (string label in (string[])["P1", "P3"])
                {
                    RoleBase struck = RoleOf(label);
                    struck.isInvincible = false;
                    struck.DoDamage(1, enemy.monsterArgs.Name, HitLook.Blast, AttackKind.Plain, DamageCause.Enemy);
                    struck.isInvincible = true;
                }
            }
        }
    }

    // One enemy, far from the players, whose blows the host deals out.
    private EnemyBase SpawnShambler()
    {
        NetEnemyManager horde = NetEnemyManager.instance;
        EnemyBormPoint[] groups = horde.enemyFactoryManger.enemyBormPoint;
        int farthest = Array.FindIndex(groups, group => !group.Owner.HasPlayerWithin(100));
        Events.SendEvent(Define.net_CreateZombie, farthest, "30008");
        Game.Frame();
        return horde.EnemyOf(horde.enemyDic.Keys.Max())!;
    }

    // Everyone unharmed but for what the test strikes, and every refusal on any device, of a guest or of the host.
    private List<string> Refusals(Party party)
    {
        foreach (NetGamePlayer player in LobbyManager.instan.netGamePlayerDic.Values)
            player.Role!.StartInvincible();
        List<string> refusals = [];
        World.Log.Written += entry =>
        {
            if (entry.Message.StartsWith(GuestTrust.RefusalNote) || entry.Message.Contains("turns player"))
                refusals.Add(entry.Message);
        };
        party.GuestWarned += (number, entry) =>
        {
            if (entry.Message.StartsWith(HostWord.RefusalNote))
                refusals.Add($"On guest {number}: {entry.Message}");
        };
        return refusals;
    }

    // On the host and on the other guest, the copy stands where the guest's own role does.
    private static void AssertWhereItIs(Party party, Guest guest, string label)
    {
        float[] own = guest.Ask(_ => Flat(Me.Owner.Position));
        var at = new Vector3(own[0], 0, own[1]);
        Assert.InRange(Vector3.Distance(at, RoleOf(label).Owner.Position.Flat()), 0, RunLedger.Stride);
        foreach (Guest other in party.Guests.Where(other => other != guest))
        {
            float[] there = other.Ask(_ => Flat(RoleOf(label).Owner.Position));
            Assert.InRange(Vector3.Distance(at, new Vector3(there[0], 0, there[1])), 0, RunLedger.Stride);
        }
    }

    private static float[] Flat(Vector3 point) => [point.X, point.Z];

    private static int FramesApart(Device device) =>
        device.Ask(game => (int)Math.Ceiling(Me.currectWeapon.staticInfo.speed / game.FrameLength));

    // The nearest straight line of the run's length over open ground, from any point of a coarse lattice about the
    // role, in any of sixteen directions.
    private static (Vector3 From, Vector3 To) StraightRun(Vector3 near)
    {
        Navigator ground = World.Navigation;
        for (int ring = 0; ring < 40; ring++)
        for (int side = -ring; side <= ring; side++)
            foreach (
                Vector3 offset in (Vector3[])
                    [new(side, 0, -ring), new(side, 0, ring), new(-ring, 0, side), new(ring, 0, side)]
            )
            {
                Vector3 from = (near + 2 * offset).Flat();
                for (int direction = 0; direction < 16 && ground.HasRoomAt(from); direction++)
                {
                    float angle = direction * MathF.Tau / 16;
                    Vector3 to = from + RunLength * new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
                    int cells = 0;
                    if (ground.HasRoomAt(to) && ground.WalkLength(from, to, ref cells) <= RunLength + 0.01f)
                        return (from, to);
                }
            }
        throw new InvalidOperationException("The level has no straight run of that length.");
    }

    // One frame of the run toward a point, and a shot if asked for; false once there.
    private static bool RunAndFire(Vector3 place, double seconds, bool fires)
    {
        if (fires)
            Me.Shot();
        Vector3 offset = (place - Me.Owner.Position) with { Y = 0 };
        float stride = Me.roleArgs.Speed / 10 * TimesWalking * (float)seconds;
        Me.Owner.Position = offset.Length() <= stride ? place : Me.Owner.Position + Vector3.Normalize(offset) * stride;
        return Me.Owner.Position != place;
    }
}
