using static SmallHours.Content.Kit.Synth.Sources;

namespace SmallHours.Content.Kit.Synth;

/// <summary>The frame of a piece of music.</summary>
/// <param name="Chords">One digit for each bar: the degree on which its chord stands. Blanks are only for the eye.</param>
public sealed record Form(Tonality Key, double BarSeconds, string Chords)
{
    public int[] Roots { get; } = [.. Chords.Where(char.IsDigit).Select(digit => digit - '0')];
    public double Seconds => Roots.Length * BarSeconds;
}

/// <summary>
/// A small sequencer: parts are written as <see cref="Notation"/> in the degrees of a <see cref="Tonality"/>, and laid
/// over a <see cref="Form"/>. A part repeats to fill its range of bars, which is all of them unless one is given.
/// </summary>
public sealed class Arrangement(Form form)
{
    /// <summary>Room for the last notes to ring on.</summary>
    private const double Overhang = 5;

    /// <summary>Notes come up to twice this late, and a little uneven, as from human hands.</summary>
    private const double Looseness = 0.005;

    private readonly Stereo mix = Stereo.Silence(form.Seconds + Overhang);
    private readonly Dictionary<(Instrument, double Seconds, double Hz), Signal> takes = [];

    /// <summary>A tune, in degrees of the key.</summary>
    public Arrangement Melody(Instrument instrument, int octave, double gain, string notes, Range? bars = null)
    {
        foreach (var (note, _) in Repeat(notes, bars))
            Place(Take(instrument, note, form.Key.Hz(note.Word, octave)), note, gain, 0.1);
        return this;
    }

    /// <summary>An accompaniment or bass line, in degrees counted from the root of each bar's chord.</summary>
    public Arrangement Figure(Instrument instrument, int octave, double gain, string notes, Range? bars = null)
    {
        double middle = form.Key.Hz("5", octave);
        foreach (var (note, root) in Repeat(notes, bars))
        {
            // Chords on the upper degrees are taken from below, so that the part stays in its register.
            double hz = form.Key.Hz(note.Word, root > 4 ? octave - 1 : octave, root);

            // High notes lie to the right, as under a pianist's hands; the bass stays in the middle.
            double pan = octave < 3 ? 0 : Math.Clamp(Math.Log2(hz / middle) * 0.7, -0.6, 0.6);
            Place(Take(instrument, note, hz), note, gain, pan);
        }
        return this;
    }

    /// <summary>Unpitched hits, a letter to a step: x is strong, o is soft and . is a rest.</summary>
    public Arrangement Beat(Func<Signal> drum, double gain, string steps, Range? bars = null, double pan = 0)
    {
        Signal[] hits = [drum(), drum(), drum()];
        foreach (var (index, (note, _)) in Repeat(string.Join(' ', steps.ToCharArray()), bars).Index())
            Place(hits[index % hits.Length], note, note.Word == "x" ? gain : gain * 0.45, pan);
        return this;
    }

    /// <summary>All the parts, in a hall that rings for some seconds.</summary>
    public Stereo InHall(double seconds, double wet) => mix.Room(seconds, wet);

    private IEnumerable<(WrittenNote Note, int Root)> Repeat(string text, Range? bars)
    {
        var (first, count) = (bars ?? ..).GetOffsetAndLength(form.Roots.Length);
        List<WrittenNote> notes = Notation.Read(text, form.BarSeconds);
        for (int start = first; start < first + count; start += text.Count('|') + 1)
        {
            foreach (WrittenNote note in notes)
            {
                int bar = start + (int)(note.Start / form.BarSeconds + 1e-6);
                if (bar < first + count)
                    yield return (note with { Start = note.Start + start * form.BarSeconds }, form.Roots[bar]);
            }
        }
    }

    private Signal Take(Instrument instrument, WrittenNote note, double hz)
    {
        var key = (instrument, Math.Round(note.Seconds, 3), Math.Round(hz, 2));
        if (!takes.TryGetValue(key, out Signal? take))
            takes[key] = take = instrument(note.Seconds, hz);
        return take;
    }

    private void Place(Signal take, WrittenNote note, double gain, double pan) =>
        mix.Add(take, note.Start + Vary(Looseness, Looseness), About(gain, 0.14), pan);
}
