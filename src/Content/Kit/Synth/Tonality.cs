using System.Globalization;

namespace SmallHours.Content.Kit.Synth;

/// <summary>
/// A key. Notes are written as its degrees: 1 is the keynote, 8 its octave and 10 the third above that. A comma after
/// a degree drops it an octave; # or b before it moves it a semitone.
/// </summary>
public sealed class Tonality(int keynote, params int[] steps)
{
    private const string Letters = "C D EF G A B";

    public static Tonality Major(char key) => new(Letters.IndexOf(key), 0, 2, 4, 5, 7, 9, 11);

    public static Tonality Minor(char key) => new(Letters.IndexOf(key), 0, 2, 3, 5, 7, 8, 10);

    /// <summary>Minor with a hopeful sixth, as in folk songs.</summary>
    public static Tonality Dorian(char key) => new(Letters.IndexOf(key), 0, 2, 3, 5, 7, 9, 10);

    /// <summary>Minor with a menacing second.</summary>
    public static Tonality Phrygian(char key) => new(Letters.IndexOf(key), 0, 1, 3, 5, 7, 8, 10);

    /// <summary>The pitch of a note, counted from the degree <paramref name="root"/>. Octave 4 starts at middle C.</summary>
    public double Hz(string note, int octave, int root = 1)
    {
        int degree = int.Parse(note.Trim('#', 'b', ','), CultureInfo.InvariantCulture) + root - 2;
        int shift = note.Count('#') - note.Count('b') + 12 * (octave + degree / steps.Length - note.Count(','));
        const int concertA = 4 * 12 + 9;
        return 440 * Math.Pow(2, (keynote + steps[degree % steps.Length] + shift - concertA) / 12.0);
    }

    /// <summary>A short phrase, a step to each word: a note, notes joined by +, a - to hold or a . to rest.</summary>
    public Signal Phrase(Instrument instrument, int octave, double step, string notes) =>
        Notation
            .Read(notes, step * Notation.Words(notes).Length)
            .Select(note => instrument(note.Seconds, Hz(note.Word, octave)).At(note.Start))
            .Aggregate((a, b) => a + b)
            .Full();
}
