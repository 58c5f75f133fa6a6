/*
 * Checks emitters and the mixer by playing a synthetic tone and measuring what comes out. Tests
 * that measure sound connect the output, place emitters on objects of their own and gather samples
 * through Listen, which steps the game and renders in turn; Peaks then reduces them to the loudest
 * value of each channel. Tests that only follow IsPlaying leave the output unconnected. The
 * expected levels are worked from ToneLevel, the height of the wave that Tone makes.
 */
namespace SmallHours.Engine.Tests.Audio;

public sealed class SoundscapeTests : WorldTest
{
    private const float ToneLevel = 0.5f;
    private static readonly SoundGroup Day = new("Day");

    [Fact]
    public void WithoutAnOutputAnEmitterKeepsRealTimeAndSynthesisesNothing()
    {
        var recording = new Recording("unheard", 1, () => throw new InvalidOperationException());
        SoundEmitter emitter = Place(new() { Recording = recording });
        World.Clock.Scale = 0;

        emitter.Play(delay: 0.5f);
        // The delay of 0.5 and the length of 1 end at 1.5, between the checks at 1.4 and 1.6,
        // although the clock's scale is 0.
        Play(1.4);
        Assert.True(emitter.IsPlaying);
        Play(0.2);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void ALoopFollowsItsObjectsActivation()
    {
        SoundEmitter emitter = Place(Hum());
        Play(3);
        Assert.True(emitter.IsPlaying);

        emitter.Owner.Active = false;
        // Play has no effect while the owner is inactive; the later start comes from
        // PlaysOnActivation, which Hum sets.
        emitter.Play();
        Assert.False(emitter.IsPlaying);

        emitter.Owner.Active = true;
        Assert.True(emitter.IsPlaying);
    }

    [Fact]
    public void ASoundIsPannedByTheScreenAndFadesWithDistanceHoweverTheEarTurns()
    {
        World.Audio.Connect();
        SceneObject head = Place(new()).Owner;
        head.Add(new Ear());
        // If panning followed the ear, this half turn would swap the channels; a sound at positive
        // x must still be louder in Y.
        head.Rotation = Rotations.Yaw(180);
        SoundEmitter emitter = Place(Hum());
        emitter.Range = 40;

        Vector2 PeaksAt(float x)
        {
            emitter.Owner.Position = new(x, 0, 0);
            // These 0.3 seconds are thrown away, so that a change still settling after the move
            // stays out of the peaks.
            Listen(0.3);
            return Peaks(Listen(0.1));
        }

        Vector2 near = PeaksAt(10);
        Assert.True(near.Y > near.X * 1.3f);
        Assert.Equal(Vector2.Zero, PeaksAt(41));
        Assert.InRange(PeaksAt(25).Y, 0.01f, near.Y / 2);
    }

    [Fact]
    public void StartingStoppingAndTurningDownDoNotClickAndNorDoesALoopsJoin()
    {
        World.Audio.Connect();
        SoundEmitter emitter = Place(Hum());
        // The tone lasts one second, so 1.3 seconds take in the loop's join.
        List<Vector2> heard = Listen(1.3);
        foreach (Action change in new Action[] { () => emitter.Volume = 0.1f, () => emitter.Play(), emitter.Stop })
        {
            change();
            heard.AddRange(Listen(0.3));
        }

        Assert.InRange(Peaks(heard).X, ToneLevel * 0.95f, ToneLevel * 1.05f);
        // At 32,000 samples a second the tone itself moves by at most 0.0099 a sample in each
        // channel, or 0.014 over both, which leaves a click almost no room under 0.015.
        Assert.True(heard.Zip(heard.Skip(1), Vector2.Distance).Max() < 0.015f);
        Assert.Equal(Vector2.Zero, heard[^1]);
    }

    [Fact]
    public void ACrowdOfSoundsIsLimitedWithoutClipping()
    {
        World.Audio.Connect();
        Recording tone = Tone();
        for (int i = 0; i < 200; i++)
            Place(new() { Recording = tone, PlaysOnActivation = true });

        // Added up unchecked, 200 tones in step at 0.5 would peak at 100.
        Assert.InRange(Peaks(Listen(0.5)).X, 0.8f, 0.999f);
    }

    [Fact]
    public void ASoundStillBeingMadeStallsNothingAndIsHeardOnceReady()
    {
        World.Audio.Connect();
        using var mayFinish = new ManualResetEventSlim();
        var slow = new Recording("slow", 1, () => mayFinish.Wait(10_000) ? Tone().Data : throw new TimeoutException());
        Place(Hum(slow));
        Assert.Equal(Vector2.Zero, Peaks(Listen(0.5)));

        mayFinish.Set();
        slow.Prepare();
        Assert.True(Peaks(Listen(0.2)).X > ToneLevel * 0.9f);
    }

    [Fact]
    public void LoopsStartedTogetherStayInTimeThoughOneIsLateAndTheGameStalls()
    {
        Mixer mixer = World.Audio.Connect();
        // Negating a short gives an int, hence the cast; at half level the samples stay far from
        // the one value whose negation would overflow.
        short[] opposite = [.. Tone().Data.Left.Select(sample => (short)-sample)];
        using var mayFinish = new ManualResetEventSlim();
        var late = new Recording(
            "late",
            1,
            () => mayFinish.Wait(10_000) ? new(32_000, opposite, opposite) : throw new TimeoutException()
        );
        Place(Hum());
        Place(Hum(late));
        Listen(0.1);

        // The output runs on for half a second without a step, and then the game catches up in a
        // single frame.
        mixer.Render(new Vector2[Mixer.Rate / 2]);
        Loop.Advance(0.5);
        mayFinish.Set();
        late.Prepare();
        Listen(0.2);

        // Being a single sample of 32,000 out of step would already leave a peak of about 0.0099.
        Assert.True(Peaks(Listen(0.1)).X < 0.01f, "In time, the two would cancel.");
    }

    [Fact]
    public void ABoardMovesBetweenSnapshotsAndTurnsBackFromWhereItIs()
    {
        var board = new MixBoard(new MixSnapshot("Day"), new MixSnapshot("Night", new GroupSetting(Day, 0)));
        MixSnapshot[] both = [board.Snapshot("Day"), board.Snapshot("Night")];
        World.Audio.Connect();
        Place(Hum()).Group = Day;

        World.Audio.Blend(board, both, [0, 1], 2);
        Play(1);
        // Halfway through the two seconds Day's weight is 0.5, and its gain the root of that,
        // about 0.71; turning back must start there and not jump to either end.
        World.Audio.Blend(board, both, [1, 0], 2);
        Assert.Equal(MathF.Sqrt(0.5f), World.Audio.SettingOf(Day).Gain, 0.01f);

        World.Audio.Blend(board, both, [0, 1], 0);
        Listen(0.3);
        Assert.Equal(Vector2.Zero, Peaks(Listen(0.1)));
    }

    /// <summary>
    /// At 101 whole cycles in exactly one second, the last sample leads smoothly into the first, so
    /// any click in a loop is the mixer's.
    /// </summary>
    private static Recording Tone()
    {
        const int rate = 32_000;
        short[] wave =
        [
            .. Enumerable
                .Range(0, rate)
                .Select(i => (short)(Math.Sin(Math.Tau * 101 * i / rate) * ToneLevel * short.MaxValue)),
        ];
        var tone = new Recording("tone", 1, () => new Samples(rate, wave, wave));
        tone.Prepare();
        return tone;
    }

    private static SoundEmitter Hum(Recording? recording = null) =>
        new()
        {
            Recording = recording ?? Tone(),
            Loop = true,
            PlaysOnActivation = true,
        };

    private static SoundEmitter Place(SoundEmitter emitter) =>
        new Template("sound", root => root.Add(emitter)).Instantiate().Require<SoundEmitter>();

    private static Vector2 Peaks(List<Vector2> heard) => heard.Select(Vector2.Abs).Aggregate(Vector2.Max);

    /// <summary>
    /// Each block is a fiftieth of a second, rendered straight after one step, so 0.3 seconds make
    /// 15 blocks; rounding absorbs the error in the product.
    /// </summary>
    private List<Vector2> Listen(double seconds)
    {
        var heard = new List<Vector2>();
        var block = new Vector2[Mixer.Rate / 50];
        for (int i = 0; i < Math.Round(seconds * 50); i++)
        {
            Step();
            World.Audio.Connect().Render(block);
            heard.AddRange(block);
        }
        return heard;
    }
}
