/*
 * Measures the samples of the game's sounds instead of relying on what their descriptions say.
 * Inspect yields one line of text for each trouble in a recording, and the first test runs it over
 * the cues and hub sounds in parallel, so one failure lists them all. The other tests compare day
 * lengths with night lengths, and find an instrument's real pitch by asking StrengthAt how
 * strongly a note sounds at nearby frequencies. The helpers keep no state, so the parallel runs
 * share only the bag of problems.
 */
using System.Collections.Concurrent;
using SmallHours.Content.Kit.Synth;
using SmallHours.Content.Sounds;

namespace SmallHours.Game.Tests.Sounds;

public sealed class SoundQualityTests
{
    [Fact]
    public void NoSoundIsSilentClippedMistimedOrOffItsLoudnessAndNoneClicks()
    {
        var problems = new ConcurrentBag<string>();
        // Hub sounds carry no loudness, and null makes Inspect use its widest range. Distinct
        // keeps a recording from being measured again for cues that share its loudness and
        // looping.
        IEnumerable<(Recording Recording, Loudness? Loudness, bool Loops)> sounds = SoundContent
            .Cues.Select(cue => (cue.Recording, (Loudness?)cue.Loudness, cue.Loops))
            .Concat(HubSounds.Table.Select(recording => (recording, (Loudness?)null, false)))
            .Distinct();

        Parallel.ForEach(
            sounds,
            sound =>
            {
                foreach (string problem in Inspect(sound.Recording, sound.Loudness, sound.Loops))
                    problems.Add($"{sound.Recording} {problem}");
            }
        );

        Assert.True(problems.IsEmpty, string.Join('\n', problems.Order()));
    }

    [Fact]
    public void AMapsDayAndNightAreOfOneLengthSoThatTheyStayInTime()
    {
        var lengths = SoundContent.Cues.ToDictionary(cue => cue.Id, cue => cue.Recording.Seconds);
        SoundCue[] days = [.. SoundContent.Cues.Where(cue => cue.Group == MixBoards.Day)];

        // Assert.All passes on an empty list, so without this line a changed group name would go
        // unnoticed. A day without its night fails too, because the dictionary lookup throws.
        Assert.NotEmpty(days);
        Assert.All(days, day => Assert.Equal(lengths[day.Id], lengths[day.Id.Replace("Day", "Night")]));
    }

    [Fact]
    public void EveryPitchedInstrumentPlaysInTune()
    {
        Instrument[] band =
        [
            Instruments.Piano,
            Instruments.Guitar,
            Instruments.Twang,
            Instruments.Keys,
            Instruments.MusicBox,
            Instruments.Marimba,
            Instruments.Bass,
            Instruments.Pulse,
            Instruments.Strings,
            Instruments.Cello,
            Instruments.Horn,
            Instruments.Reed,
            Instruments.Flute,
            Instruments.Glass,
            Instruments.Choir,
        ];
        // The fifth of D minor in octave 4 is the A at 440 Hz, which the next line confirms before
        // the band is measured by it.
        double hz = Tonality.Minor('D').Hz("5", octave: 4);
        Assert.Equal(440, hz, 0.01);

        Assert.All(
            band,
            instrument =>
            {
                float[] note = instrument(0.5, hz).Values;
                // Probes 41 pitches from 100 cents below to 100 above in steps of 5 and takes the
                // strongest. An octave has 1200 cents, so the accepted 20 either way means a peak
                // between about 435 and 445 Hz.
                int cents = Enumerable
                    .Range(-20, 41)
                    .Select(i => i * 5)
                    .MaxBy(off => StrengthAt(note, hz * Math.Pow(2, off / 1200.0)));
                Assert.InRange(cents, -20, 20);
            }
        );
    }

    private static IEnumerable<string> Inspect(Recording recording, Loudness? loudness, bool loops)
    {
        var (rate, left, right) = recording.Data;
        if (Math.Abs((double)left.Length / rate - recording.Seconds) > 0.001 || right.Length != left.Length)
            yield return "is not as long as it says";

        // Bass is let off lightly by the mastering, so a deep sound measures above its mark here.
        double loudest = Math.Max(LoudestDecibels(left, rate / 10), LoudestDecibels(right, rate / 10));
        // A Loudness has its level in decibels as its number. A sound may lie from 3 below its
        // mark to 6 above; with null the range runs from 3 below Quiet to 6 above Loud.
        if (loudest < (int)(loudness ?? Loudness.Quiet) - 3 || loudest > (int)(loudness ?? Loudness.Loud) + 6)
            yield return $"is {loudest:F1} dB at its loudest, not {loudness}";

        // The cast to int is needed because Math.Abs throws for the short -32768. Peaks above 94%
        // of full scale are allowed for up to a thousandth of a second in all.
        if (left.Count(sample => Math.Abs((int)sample) > 0.94 * short.MaxValue) > rate / 1000)
            yield return "is squashed against the ceiling";

        if (!loops && (Math.Abs((int)left[0]) > 50 || Math.Abs((int)left[^1]) > 50))
            yield return "starts or ends with a click";

        // The jump from the last sample back to the first is judged by the largest step within 200
        // samples of either end, so a rough sound may jump further than a smooth one. A loop of
        // fewer than 200 samples would throw here.
        if (
            loops
            && Math.Abs(left[0] - left[^1])
                > 20 + Math.Max(LargestStep(left.AsSpan(..200)), LargestStep(left.AsSpan(^200..)))
        )
            yield return "clicks where it loops";
    }

    private static double LoudestDecibels(short[] samples, int window)
    {
        double energy = 0;
        double most = 1;
        for (int i = 0; i < samples.Length; i++)
        {
            // A running sum: each sample's square comes in and the one that leaves the window goes
            // out, so the cost does not grow with the window. The squares are whole numbers, which
            // a double adds exactly at these sizes, so no rounding error builds up. Starting most
            // at 1 keeps the logarithm finite for silence.
            energy += samples[i] * samples[i] - (i >= window ? samples[i - window] * samples[i - window] : 0);
            most = Math.Max(most, energy);
        }
        return 20 * Math.Log10(Math.Sqrt(most / window) / short.MaxValue);
    }

    private static int LargestStep(ReadOnlySpan<short> samples)
    {
        int largest = 0;
        for (int i = 1; i < samples.Length; i++)
            largest = Math.Max(largest, Math.Abs(samples[i] - samples[i - 1]));
        return largest;
    }

    private static double StrengthAt(float[] note, double hz)
    {
        // Turns each sample by the angle a tone of this frequency would have reached. Parts at
        // that frequency then add up in one direction, and others largely cancel out.
        Complex sum = 0;
        for (int i = 0; i < note.Length; i++)
            sum += Complex.FromPolarCoordinates(note[i], Math.Tau * hz * i / Signal.Rate);
        return sum.Magnitude;
    }
}
