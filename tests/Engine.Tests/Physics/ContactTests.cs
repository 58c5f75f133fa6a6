/*
 * Checks which contacts triggers and bodies report, in what order, and when none are due. A test
 * places its shapes, hangs listeners on some of them with Listen, changes the world and then calls
 * Expect. The listeners append lines to the shared list heard, and Expect runs a step, compares
 * the whole list in order and empties it, so each call covers just what happened since the one
 * before. The last test measures memory instead and needs no listeners.
 */
namespace SmallHours.Engine.Tests.Physics;

public sealed class ContactTests : PhysicsTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void BothSidesHearOfEnteringAndLeavingButNotOfDisabling()
    {
        SphereShape zone = Listen(Put("Zone", default, new SphereShape { IsTrigger = true, Radius = 2 }));
        CharacterMover body = Listen(Body("Body", 10, 0));
        // This trigger overlaps Zone, which listens, yet no line is expected: two triggers do not
        // meet.
        Put("Other zone", default, new SphereShape { IsTrigger = true });
        zone.Owner.Position = new(0, 1.2f, 0.9f);
        Expect();

        body.Owner.Position = new(2, 0, 0);
        Expect("Zone met Body", "Body met Zone");
        body.Owner.Position = new(1.9f, 0, 0);
        Expect();
        // Disabling a side sends no ending. The touch is forgotten all the same, so enabling the
        // zone again makes both sides meet anew.
        zone.Enabled = false;
        Expect();
        zone.Enabled = true;
        Expect("Zone met Body", "Body met Zone");
        body.Owner.Position = new(3, 0, 0);
        Expect("Zone left Body", "Body left Zone");
    }

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    public void AFastShotMeetsAllOnItsWayNearestFirst(string kind)
    {
        // Bodies are added out of order, so the expected list holds only if contacts are sorted
        // along the path. Bystander has a radius of 0.5, which puts its edge at x = 0.2, while the
        // shot reaches 0.1 sideways and passes it by.
        Body("Second", 0.3f, 6);
        Wall(0, 9, yaw: 20);
        Body("First", -0.3f, 3);
        Body("Bystander", 0.7f, 4.5f);
        Shape shot = Listen(Shot(kind), endings: false);
        Expect();

        // One step carries the shot past the wall at z = 9, so a test of its end position alone
        // would meet nothing.
        shot.Owner.Position += new Vector3(0, 0, 12);
        Expect("Shot met First", "Shot met Second", "Shot met Wall");
        // The shot itself is already at z = 12 by now; the place of the last contact is kept apart
        // from it, just short of the wall.
        Assert.Equal(8.8f, shot.PositionAtContact.Z, 0.1f);
    }

    [Fact]
    public void ContactsAreDroppedOnceASideIsDisabledEvenIfItIsReusedAtOnce()
    {
        Body("First", 0, 3);
        Body("Second", 0, 6);
        // Second lies on the same sweep, but Reuse switches the shot off and on while First is
        // being reported. The contacts still waiting belong to the earlier use and must not
        // arrive, neither in this step nor in the next.
        Shape shot = Listen(Shot("box"), onMet: Reuse);
        Expect();
        shot.Owner.Position += new Vector3(0, 0, 12);
        Expect("Shot met First");
        Expect();

        static void Reuse(Shape own)
        {
            own.Enabled = false;
            own.Enabled = true;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APooledShotIsSweptFromTheMuzzleAndNotFromWhereItWasParked(bool firedInAStep)
    {
        // Between stands on the straight line from the parked place (0, 1, 0) to the muzzle (10,
        // 1, 0). It would be met if the sweep began where the shot was parked.
        Body("Between", 5, 0);
        Body("Ahead", 10, 2);
        Shape shot = Listen(Shot("box"), endings: false);
        Step();
        shot.Owner.Active = false;
        shot.Owner.Add(new EachStep(() => shot.Owner.Position += new Vector3(0, 0, 4)));

        if (firedInAStep)
            World.Objects.Create("Gun").Add(new EachStep(FireOnce));
        else
            FireOnce();
        Step();
        Expect("Shot met Ahead");

        void FireOnce()
        {
            // The gun calls this in each step, so a shot that is already flying must not be put
            // back at the muzzle.
            if (shot.Owner.Active)
                return;
            shot.Owner.Active = true;
            // The query comes between activation and the move, when the shot is still at its
            // parked place. Having been seen there must not make that place the start of the
            // sweep.
            World.Physics.CountInSphere(default, 1, LayerSet.All);
            shot.Owner.Position = new(10, 1, 0);
        }
    }

    [Fact]
    public void AnIgnoredPairMeetsWhenItIsHeededAgain()
    {
        // Both shapes overlap from the start and neither moves. The pair is named in the opposite
        // order below, so the order of the two layers must not matter.
        World.Physics.IgnoreLayerPair(12, 0);
        Listen(Shot("sphere"));
        Body("Body", 0, 0, layer: 12);
        Expect();
        World.Physics.IgnoreLayerPair(0, 12, false);
        Expect("Shot met Body");
    }

    [Fact]
    public void ACrowdAmongTriggersAllocatesNothing()
    {
        CharacterMover[] crowd = [.. Enumerable.Range(0, 200).Select(i => Body("Body", i % 20 * 2, i / 20 * 2))];
        for (int i = 0; i < 20; i++)
            Put("Pickup", new(i * 3, 1, 6), new SphereShape { IsTrigger = true });
        List<Shape> found = [];
        crowd[0]
            .Owner.Add(
                new EachStep(() =>
                {
                    // Bodies go 0.3 a step one way for 50 steps and back for 50, so a full swing
                    // takes 100 steps.
                    foreach (CharacterMover body in crowd)
                        body.Owner.Position += new Vector3(World.Clock.StepCount % 100 < 50 ? 0.3f : -0.3f, 0, 0);
                    crowd[0].Move(Vector3.UnitZ);
                    World.Physics.OverlapSphere(default, 9999, LayerSet.All, found);
                    World.Physics.CastLine(default, new(30, 1, 30), LayerSet.All, out _);
                })
            );
        // Two full swings let buffers grow to their working size first. The measured 100 steps
        // then repeat the same swing, and a single byte allocated on this thread fails the test.
        Step(200);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(100);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static Shape Shot(string kind)
    {
        Shape shape = kind switch
        {
            "box" => new BoxShape { IsTrigger = true, Size = new(0.2f) },
            "sphere" => new SphereShape { IsTrigger = true, Radius = 0.1f },
            _ => new CapsuleShape
            {
                IsTrigger = true,
                Radius = 0.1f,
                Height = 0.3f,
            },
        };
        // The turn is about the x axis, so the shapes keep their sideways reach of 0.1, on which
        // the gap to Bystander depends.
        Put("Shot", Vector3.UnitY, shape).Owner.Turn(70, 0, 0);
        return shape;
    }

    private T Listen<T>(T shape, bool endings = true, Action<Shape>? onMet = null)
        where T : Shape
    {
        shape.Owner.Add(new Listener(heard, endings, () => onMet?.Invoke(shape)));
        return shape;
    }

    private void Expect(params string[] contacts)
    {
        // The step comes first because contacts are reported while stepping. An empty call
        // therefore also serves to let a new setup settle.
        Step();
        Assert.Equal(contacts, heard);
        heard.Clear();
    }

    private sealed class Listener(List<string> heard, bool endings, Action onMet) : Component, IContactListener
    {
        public void OnContactBegan(Shape other)
        {
            heard.Add($"{Owner} met {other.Owner}");
            // Runs after the line is written, so a callback that disables the shape cannot lose
            // the contact that set it off.
            onMet();
        }

        public void OnContactEnded(Shape other)
        {
            if (endings)
                heard.Add($"{Owner} left {other.Owner}");
        }
    }
}
