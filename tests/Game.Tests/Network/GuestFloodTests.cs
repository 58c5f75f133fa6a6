using System.Diagnostics;
using System.Reflection;
using SmallHours.Playtest.Match;

namespace SmallHours.Game.Tests.Network;

/// <summary>
/// A guest that sends as much as its line takes, of what no rule of its claims holds: the host reads no more of it than
/// its share of a frame, and lets through no more of each kind than a hand or a role's steps send, so that neither the
/// host nor an honest guest pays for it.
/// </summary>
public sealed class GuestFloodTests : AbuseTest
{
    private const int Share = 4 * 1024;
    private const int OneBigBatch = 9000;
    private const int Rounds = 10;

    // A frame that reads less of the guests than this read none of the flood.
    private const int CalmBytes = 1024;
    private const int CalmMessages = 40;

    private static readonly FieldInfo Trust = typeof(NetGamePlayer).GetField(
        "trust",
        BindingFlags.Instance | BindingFlags.NonPublic
    )!;

    [Fact]
    public void A_flood_of_any_kind_costs_the_honest_devices_little_and_one_that_goes_on_is_turned_out()
    {
        using Party party = MatchOfThree(invincible: true);
        (Guest abuser, Guest honest) = (party.Guests[0], party.Guests[1]);
        NetworkId id = abuser.Ask(_ => Lobby.mainGamePlayer!.Id);
        NetGamePlayer copy = Lobby.netGamePlayerDic[id];
        for (int frame = 0; frame < 60; frame++)
            Game.Frame();

        (string Name, int Bytes, bool InOneBatch)[] floods =
        [
            ("CmdChangeWeapon", OneBigBatch, true),
            .. Saboteur.Gestures.Select(name => (name, Share, false)),
        ];
        var failures = new List<string>();
        foreach ((string name, int bytes, bool inOneBatch) in floods)
        {
            // Each round against a clean record, so that every one is measured before the guest is turned out, and each
            // lets through as much as a first burst may.
            var rounds = new Measured();
            for (int round = 0; round < Rounds; round++)
            {
                Trust.SetValue(copy, null);
                FloodOnce(party, (abuser, honest), rounds, (name, bytes, inOneBatch));
            }

            string what = $"{name} ({bytes} bytes{(inOneBatch ? " in one batch" : "")})";
            Assert.True(Lobby.PlayerCount == 3, $"the abuser was turned out by {what}");
            Assert.True(
                rounds.FloodRead >= Rounds * bytes * 9 / 10,
                $"{what}: {rounds.FloodRead} bytes read in its frames: {string.Join(",", rounds.MostReadInAFrame)}"
            );
            Assert.All(rounds.MostReadInAFrame, read => Assert.InRange(read, 0, Share + CalmBytes));
            failures.AddRange(rounds.Overspent(what));
        }
        Assert.False(failures.Count > 0, string.Join(Environment.NewLine, failures));

        // Sent on every frame, a batch larger than its share has the guest turned out, and told why.
        var abuse = new GuestAbuse(party, abuser, perClaim: 0);
        var turningOut = Stopwatch.StartNew();
        Game.AdvanceUntil(
            () =>
                !abuser.Ask(_ =>
                    World.Network.IsConnected ? new Saboteur(0).FloodOf("CmdAniFloat", OneBigBatch, true) > 0 : false
                ),
            within: 10,
            what: "the guest turned out"
        );
        Assert.Equal(2, Lobby.PlayerCount);
        party.SetAside(abuser);
        Game.AdvanceUntil(() => abuse.ShowsWhy, what: "the abuser told why");
        Assert.Empty(party.Differences());
    }

    // Thirty reports a frame, each a millimetre from the last, for seven seconds, inside a building.
    private const int ReportsAFrame = 30;
    private const double FloodSeconds = 7;

    // What a role moves before it reports again.
    private const float PositionStep = 0.11f;

    [Fact]
    public void A_flood_of_reports_of_where_a_guest_is_is_passed_on_no_oftener_than_an_honest_guest_sends_them()
    {
        using Party party = MatchOfThree(invincible: true);
        (Guest abuser, Guest honest) = (party.Guests[0], party.Guests[1]);
        RoleBase copy = NetGamePlayer.RoleOf(abuser.Ask(_ => Lobby.mainGamePlayer!.Id))!;
        float runs = copy.FastestSpeed;

        // Into the nearest building, at an honest pace.
        Vector3 inside = World
            .Objects.FindAll<WuDingController>()
            .Select(room => room.Owner.Position)
            .MinBy(room => Vector3.Distance(room, copy.Owner.Position));
        Vector3 at = copy.Owner.Position;
        foreach (Vector3 corner in World.Navigation!.Route(at, inside))
        {
            while (Vector3.Distance(at, corner) > 0.01f)
            {
                double before = World.Clock.RealTime;
                Vector3 report = at;
                abuser.Do(_ => new Saboteur(0).Send("CmdProvidePositionToServer", report));
                Game.Frame();
                float step = 0.9f * runs * (float)(World.Clock.RealTime - before);
                at = Vector3.Distance(at, corner) <= step ? corner : at + Vector3.Normalize(corner - at) * step;
            }
        }
        Game.Frame(30);

        // Calm; then an honest guest's reports, as often as the fastest setting sends them, as it shuffles about; then
        // the flood.
        Measure(null, 0, out List<double> calm, out long calmBytes);
        Measure(at, 1, out List<double> shuffled, out long honestBytes);
        Measure(at, ReportsAFrame, out List<double> flooded, out long floodedBytes);

        string seen =
            $"the host's frame {Median(calm):F2} ms calm, {Median(shuffled):F2} ms honest, {Median(flooded):F2} ms "
            + $"flooded (worst {flooded.Max():F2}); the honest guest received {calmBytes} bytes calm, {honestBytes} "
            + $"honest, {floodedBytes} flooded";
        Assert.Equal(3, Lobby.PlayerCount);
        // As much as the honest shuffle brings, and what a line could have held back of it besides.
        Assert.True(floodedBytes <= honestBytes * (FloodSeconds + Lag.HeldBackSeconds) / FloodSeconds, seen);
        Assert.True(Median(flooded) <= Affordable.Milliseconds(Median(calm)), seen);

        // Seven seconds of frames, with reports about a point or none; the host's frames, and what the honest guest
        // received meanwhile. A shuffle sends one report at each of the fastest setting's turns, a step to one side or
        // back; a flood sends so many a frame, each a millimetre from the last.
        void Measure(Vector3? about, int reportsAFrame, out List<double> frames, out long bytes)
        {
            frames = [];
            long before = honest.Ask(_ => World.Network.BytesReceived);
            (double began, int sent) = (World.Clock.RealTime, 0);
            for (; World.Clock.RealTime - began < FloodSeconds; Game.Frame(), frames.Add(party.OwnFrameSeconds * 1000))
            {
                if (about is not { } point)
                    continue;
                if (reportsAFrame == 1 && sent >= (World.Clock.RealTime - began) / SyncPosRot.FastestReportSeconds)
                    continue;
                Vector3[] reports =
                    reportsAFrame == 1
                        ? [point + new Vector3(sent++ % 2 * 2 * PositionStep, 0, 0)]
                        :
                        [
                            .. Enumerable
                                .Range(0, reportsAFrame)
                                .Select(report => point + new Vector3(0.001f * (report % 2), 0, 0)),
                        ];
                abuser.Do(_ =>
                {
                    var saboteur = new Saboteur(0);
                    foreach (Vector3 report in reports)
                        saboteur.Send("CmdProvidePositionToServer", report);
                });
            }
            bytes = honest.Ask(_ => World.Network.BytesReceived) - before;
        }
    }

    private static double Median(List<double> ms) => ms.Count == 0 ? 0 : ms.Order().ElementAt(ms.Count / 2);

    // A calm frame, then the flood, sent before the frames that read it: they, and the honest guest's frames that
    // receive what the host passed on, are the flooded ones.
    private void FloodOnce(
        Party party,
        (Guest Abuser, Guest Honest) guests,
        Measured measured,
        (string Name, int Bytes, bool InOneBatch) flood
    )
    {
        (Guest abuser, Guest honest) = guests;
        (string name, int bytes, bool inOneBatch) = flood;
        // What is left of the flood before is read first: the calm frame is one that reads none of it.
        (double Host, double Guest, (long Bytes, long Messages) Read) calm = default;
        for (int frame = 0; frame == 0 || !IsCalm(calm.Read); frame++)
        {
            Assert.True(frame < 30, $"{name}: still {calm.Read} read after 30 frames");
            Frame(party, honest, out calm.Host, out calm.Guest, out calm.Read);
        }
        measured.Add(calm.Host, calm.Guest, flooded: false);

        long received = World.Network.BytesReceived;
        int sent = abuser.Ask(_ => new Saboteur(0).FloodOf(name, bytes, inOneBatch));
        var wait = Stopwatch.StartNew();
        while (World.Network.BytesReceived - received < sent && wait.Elapsed.TotalSeconds < 2)
            Thread.Yield();
        Thread.Sleep(1);

        bool wasFlooded = true;
        for (int frame = 0; frame < 20 && wasFlooded; frame++)
        {
            Frame(party, honest, out double host, out double guest, out (long Bytes, long Messages) read);
            wasFlooded = !IsCalm(read);
            if (wasFlooded)
            {
                measured.FloodRead += read.Bytes;
                measured.MostReadInAFrame.Add(read.Bytes);
                measured.Add(host, double.NaN, flooded: true);
            }
            // What the host passed on in a frame reaches the honest guest in the next.
            if (frame > 0)
                measured.Add(double.NaN, guest, flooded: true);
        }
    }

    private static bool IsCalm((long Bytes, long Messages) read) =>
        read.Bytes <= CalmBytes && read.Messages <= CalmMessages;

    private void Frame(Party party, Guest honest, out double host, out double guest, out (long, long) read)
    {
        (long bytes, long messages) = (World.Network.BytesRead, World.Network.MessagesRead);
        Game.Frame();
        (host, guest, read) = (
            party.OwnFrameSeconds * 1000,
            honest.FrameSeconds * 1000,
            (World.Network.BytesRead - bytes, World.Network.MessagesRead - messages)
        );
    }

    /// <summary>The milliseconds of each honest device's frames, the host first, calm and flooded.</summary>
    private sealed class Measured
    {
        private readonly List<double>[] calm =
        [
            [],
            [],
        ];
        private readonly List<double>[] flooded =
        [
            [],
            [],
        ];

        public long FloodRead { get; set; }
        public List<long> MostReadInAFrame { get; } = [];

        public void Add(double host, double guest, bool flooded)
        {
            List<double>[] lists = flooded ? this.flooded : calm;
            foreach ((List<double> list, double ms) in lists.Zip([host, guest]))
            {
                if (!double.IsNaN(ms))
                    list.Add(ms);
            }
        }

        /// <summary>Twice the calm frame, or a millisecond more, whichever is more.</summary>
        public IEnumerable<string> Overspent(string what)
        {
            foreach ((string device, int i) in new[] { ("host", 0), ("honest guest", 1) })
            {
                (double calmMs, double floodedMs) = (Median(calm[i]), Median(flooded[i]));
                double bound = Affordable.Milliseconds(calmMs);
                if (floodedMs > bound)
                    yield return $"{what} on the {device}: {floodedMs:F2} ms against {calmMs:F2} calm";
            }
        }

        private static double Median(List<double> ms) => ms.Count == 0 ? 0 : ms.Order().ElementAt(ms.Count / 2);
    }
}
