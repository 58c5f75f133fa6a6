using CsCheck;

namespace SmallHours.Game.Tests.Network;

/// <summary>
/// The host's belief of a guest's whereabouts against generated reports on the match's own map, with its buildings:
/// whatever a modified guest reports, the copy goes no farther over any stretch than its role runs in it, the held-back
/// run and a stride, and never through a wall; and an honest role's reports, however a line holds them back, are taken.
/// </summary>
public sealed class RunLedgerProperties : GameTest
{
    private enum Report
    {
        Creep,
        March,
        Jump,
        Cross,
    }

    // A role that props stop, and one that passes through them but not through buildings.
    public static TheoryData<string> Roles => [RoleIds.First, RoleIds.Climber];

    [Theory]
    [MemberData(nameof(Roles))]
    public void No_stretch_takes_the_copy_farther_than_its_role_runs_nor_through_a_wall(string id)
    {
        (RoleBase role, float pace) = OnTheMatchMap(id);
        LayerSet passes = role.PassesThrough;
        Vector3 start = role.Owner.Position;
        var feet = new FootWays(World.Objects.FindAll<WalkableArea>().First(area => area.Enabled), passes);
        // What it would cross straight, were it let: for the Climber only buildings, as it passes the props honestly.
        (Vector3 Near, Vector3 Far)[] walls = Crossings(start, passes, buildings: true, props: passes == default);
        Gen<(double, Report, float, float)[]> cheat = Gen.Select(
            Gen.Frequency(
                (4, Gen.Const(0.0)),
                (4, Gen.Const(HeldLine.Frame)),
                (2, Gen.Double[0, 0.5]),
                (1, Gen.Double[0, 4])
            ),
            Gen.Frequency(
                (4, Gen.Const(Report.Creep)),
                (2, Gen.Const(Report.March)),
                (1, Gen.Const(Report.Jump)),
                (1, Gen.Const(Report.Cross))
            ),
            Gen.Float[-60, 60],
            Gen.Float[-60, 60]
        ).Array[1, 120];

        cheat.Sample(
            reports =>
            {
                var ledger = new RunLedger(0);
                List<(double At, Vector3 Where)> stood = [(0, start)];
                (double now, Vector3 reported, Vector3 heading) = (0, start, Vector3.UnitX);
                foreach ((double gap, Report kind, float x, float z) in reports)
                {
                    now += gap;
                    // A creep asks a little more than the last report, the way that it points; a march as many more
                    // reports at once, the way that the last went, as its figure says; a jump goes anywhere; a
                    // crossing goes to one side of a wall, and on in creeps straight through it.
                    if (kind == Report.Creep && MathF.Abs(x) + MathF.Abs(z) >= 0.1f)
                        heading = Vector3.Normalize(new Vector3(x, 0, z));
                    var (near, far) = walls[(int)MathF.Abs(x) % walls.Length];
                    if (kind == Report.Cross)
                        (reported, heading) = (
                            near - Vector3.Normalize(far - near) * 0.95f,
                            Vector3.Normalize(far - near)
                        );
                    int steps = kind switch
                    {
                        Report.March => 1 + (int)MathF.Abs(x) / 2,
                        Report.Cross => 1 + (int)(Vector3.Distance(near, far) / 0.95f),
                        _ => 1,
                    };
                    for (int step = 0; step < steps; step++)
                    {
                        reported = kind == Report.Jump ? start + new Vector3(x, 0, z) : reported + heading * 0.95f;
                        Vector3 position = reported;
                        RunLedger.Verdict verdict = ledger.Move(
                            now,
                            pace,
                            start,
                            ref position,
                            World.Navigation,
                            passes: passes
                        );
                        if (verdict != RunLedger.Verdict.PutOff)
                            stood.Add((now, position));
                    }
                }
                AssertWithinRun(stood, pace, feet);
            },
            iter: 200,
            threads: 1,
            print: reports =>
                string.Join(
                    ", ",
                    reports.Select(report =>
                        FormattableString.Invariant(
                            $"{report.Item2}({report.Item3:0.#},{report.Item4:0.#})+{report.Item1:0.###}"
                        )
                    )
                )
        );
    }

    [Theory]
    [MemberData(nameof(Roles))]
    public void An_honest_role_that_runs_round_the_buildings_behind_a_line_that_holds_back_is_taken_where_it_is(
        string id
    )
    {
        (RoleBase role, float pace) = OnTheMatchMap(id);
        LayerSet passes = role.PassesThrough;
        Vector3 start = role.Owner.Position;
        // Goals anywhere, each reached round the walls; for a role that passes props, some of them across a prop and
        // straight through it, as its own physics takes it.
        (Vector3 Near, Vector3 Far)[] props = Crossings(start, passes, buildings: false, props: true);
        Gen<(float, float)[]> goals = Gen.Select(Gen.Float[-50, 50], Gen.Float[-50, 50]).Array[1, 4];
        Gen<(double At, double Seconds)[]> holds = Gen.Select(
            Gen.Double[0, 20],
            Gen.Double[0, Lag.HeldBackSeconds - HeldLine.Frame]
        ).Array[0, 4];
        Gen<int[]> across =
            passes == default ? Gen.Const(Array.Empty<int>()) : Gen.Int[0, props.Length - 1].Array[0, 6];
        Gen<float> share = Gen.Frequency((2, Gen.Float[0.3f, 1]), (1, Gen.Const(0.5f)), (1, Gen.Const(0.9f)));

        Gen.Select(goals, holds, share, Gen.Bool, across)
            .Sample(
                (ways, line, share, onlyLatest, crossings) =>
                {
                    List<(double Sent, Vector3 Where)> sent = Run(
                        start,
                        ways,
                        pace * share,
                        [.. crossings.Select(crossing => props[crossing])],
                        passes
                    );
                    var ledger = new RunLedger(0);
                    foreach ((double at, Vector3 where) in HeldLine.Delivered(sent, line, onlyLatest: onlyLatest))
                    {
                        Vector3 position = where;
                        // It sets off from the level's start, as every role does.
                        RunLedger.Verdict verdict = ledger.Move(
                            at,
                            pace,
                            start,
                            ref position,
                            World.Navigation,
                            start,
                            passes
                        );
                        Assert.True(
                            verdict == RunLedger.Verdict.Taken,
                            $"At {at:0.00} s, {where} was {verdict} to {position}."
                        );
                    }
                },
                iter: 1000,
                threads: 1,
                print: sample =>
                    string.Join(
                        " ",
                        sample.Item1.Select(way => FormattableString.Invariant($"to({way.Item1:0},{way.Item2:0})"))
                    )
                    + string.Concat(sample.Item5.Select(crossing => $" across prop {crossing}"))
                    + " through "
                    + string.Join(
                        ", ",
                        sample.Item2.Select(hold => FormattableString.Invariant($"{hold.At:0.00}+{hold.Seconds:0.00}"))
                    )
                    + FormattableString.Invariant($" at {sample.Item3:0.00} of its run, latest only {sample.Item4}")
            );
    }

    // Every pair of places that it stood at, apart by no more than the run between them; and the steps of every
    // stretch, from each place where a body has room to the next, together no longer on foot. A way on foot between two
    // such places is no longer than the walks through walls that the copy was let go between them.
    private static void AssertWithinRun(List<(double At, Vector3 Where)> stood, float pace, FootWays feet)
    {
        float most = pace * (float)Lag.HeldBackSeconds + RunLedger.Stride + 0.01f;
        for (int first = 0; first < stood.Count; first++)
        for (int last = first + 1; last < stood.Count; last++)
        {
            float apart = Vector3.Distance(stood[first].Where, stood[last].Where);
            double seconds = stood[last].At - stood[first].At;
            Assert.True(
                apart <= pace * seconds + most,
                $"{apart:0.0} m in {seconds:0.00} s, where it runs {pace} m/s."
            );
        }

        // Summed from the first, so that a stretch is the difference of two sums.
        List<(double At, Vector3 Where, float Walked)> roomy = [];
        foreach ((double at, Vector3 where) in stood.Where(place => feet.HasRoom(place.Where)))
        {
            if (roomy.Count == 0)
            {
                roomy.Add((at, where, 0));
                continue;
            }
            var (before, from, walked) = roomy[^1];
            float leg = from == where ? 0 : feet.Least(from, [where], pace * (float)(at - before) + most)[0];
            roomy.Add((at, where, walked + leg));
        }
        for (int first = 0; first < roomy.Count; first++)
        for (int last = first + 1; last < roomy.Count; last++)
        {
            double seconds = roomy[last].At - roomy[first].At;
            float walked = roomy[last].Walked - roomy[first].Walked;
            Assert.True(
                walked <= pace * seconds + most,
                FormattableString.Invariant(
                    $"{walked:0.0} m on foot from {roomy[first].Where} to {roomy[last].Where} in {seconds:0.00} s, where it runs {pace} m/s."
                )
            );
        }
    }

    // An honest role going from goal to goal along the ground at so many units a second, reporting where it is at each
    // step once it has moved, as its owner's game does; then to one side of each prop that it crosses, round the walls,
    // and straight across to the other. The corners of a way are in sight from cell to cell, and a line between them
    // can brush a wall closer than a body goes, which slides along it: it reports only where it has room.
    private static List<(double Sent, Vector3 Where)> Run(
        Vector3 start,
        (float X, float Z)[] goals,
        float speed,
        (Vector3 Near, Vector3 Far)[] crossings,
        LayerSet passes
    )
    {
        List<(double, Vector3)> sent = [];
        (double now, Vector3 at) = (0, start);
        IEnumerable<(Vector3 Goal, bool Straight)> legs =
        [
            .. goals.Select(goal => (start + new Vector3(goal.X, 0, goal.Z), false)),
            .. crossings.SelectMany(crossing => new[] { (crossing.Near, false), (crossing.Far, true) }),
        ];
        foreach ((Vector3 goal, bool straight) in legs)
        {
            foreach (Vector3 corner in straight ? [goal] : World.Navigation.Route(at, goal))
            {
                // A goal in a gap that the walk grid closes is stood in for by a cell that may lie across a wall, and
                // the way sets off from there: a body that cannot go there straight goes no farther.
                if (!straight && !World.Navigation.SlidesTo(at, corner))
                    return sent;
                Vector3 from = at;
                float length = Vector3.Distance(from.Flat(), corner.Flat());
                for (float gone = 0; gone < length; )
                {
                    gone = Math.Min(gone + speed * 0.06f, length);
                    now += 0.06;
                    at = Vector3.Lerp(from.Flat(), corner.Flat(), gone / length);
                    if (!World.Navigation.HasRoomAt(at, passes))
                        continue;
                    // Past a stretch without room, where the line cuts through a wall, a body sliding along it would
                    // come out where it was headed; failing that, it goes no farther.
                    if (sent.Count > 0 && !World.Navigation.SlidesTo(sent[^1].Item2, at, passes))
                        return sent;
                    sent.Add((now, at));
                }
            }
        }
        return sent;
    }

    // Two points either side of each prop or building near the start, on its narrow way across: for a role that passes
    // what is crossed, where the line between is clear; for one that it stops, where that is the way round.
    private static (Vector3 Near, Vector3 Far)[] Crossings(Vector3 start, LayerSet passes, bool buildings, bool props)
    {
        bool passed = passes.Contains(Layers.SceneBlock) && !buildings;
        LayerSet blocking = default;
        if (buildings)
            blocking = blocking.With(Layers.Building);
        if (props)
            blocking = blocking.With(Layers.SceneBlock);
        return
        [
            .. from box in World.Objects.FindAll<BoxObstacle>()
            where blocking.Contains(box.Owner.Layer)
            let size = Vector2.Abs(box.Size * box.Owner.WorldScale.OnMap())
            let centre = box.Owner.ToWorld(box.Centre).Flat()
            where Vector3.Distance(centre, start) < 55 && MathF.Max(size.X, size.Y) > 2.5f
            let right = box.Owner.Right.Flat().Normalised()
            let across = size.X < size.Y ? right : new Vector3(-right.Z, 0, right.X)
            let half = MathF.Min(size.X, size.Y) / 2 + 1.5f
            let near = centre + across * half
            let far = centre - across * half
            where World.Navigation.HasRoomAt(near, passes) && World.Navigation.HasRoomAt(far, passes)
            where World.Navigation.CanWalk(start, near, 0.5f) && World.Navigation.CanWalk(start, far, 0.5f)
            let straight = Vector2.Distance(near.OnMap(), far.OnMap())
            where passed ? WalkLength(near, far, passes) == straight : WalkLength(near, far, passes) > straight + 1
            select (near, far),
        ];

        static float WalkLength(Vector3 from, Vector3 to, LayerSet passes)
        {
            int cells = int.MaxValue;
            return World.Navigation.WalkLength(from, to, ref cells, passes);
        }
    }

    private (RoleBase Role, float Pace) OnTheMatchMap(string id)
    {
        var range = new Arena(Game, scene: SmallHours.Content.Maps.MatchMaps.Survival.SceneIndex, role: id);
        RoleBase role = range.Role;
        return (role, role.FastestSpeed);
    }
}
