/*
 * Turns written music into a flat list of timed notes, going through it once, word by word.
 */
namespace SmallHours.Content.Kit.Synth;

internal readonly record struct WrittenNote(string Word, double Start, double Seconds);

/// <summary>Reads music written as text: bars are parted by |, and the words of a bar share its time equally.</summary>
internal static class Notation
{
    public static string[] Words(string bar) => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static List<WrittenNote> Read(string text, double barSeconds)
    {
        var notes = new List<WrittenNote>();
        // Counts the notes struck by the latest word. It carries over bar lines, so a hold can
        // open a bar; after a rest it is 0 and a hold adds nothing.
        int sounding = 0;
        foreach (var (bar, words) in text.Split('|').Select(Words).Index())
        {
            // In bars of 2 seconds, "1+3 - . 5" has steps of 0.5: 1 and 3 last 1 second, and 5
            // starts at 1.5. An empty bar gives no notes but still takes its time.
            double step = barSeconds / words.Length;
            foreach (var (index, word) in words.Index())
            {
                if (word == "-")
                {
                    for (int i = notes.Count - sounding; i < notes.Count; i++)
                        notes[i] = notes[i] with { Seconds = notes[i].Seconds + step };
                    continue;
                }

                string[] chord = word == "." ? [] : word.Split('+');
                notes.AddRange(chord.Select(part => new WrittenNote(part, bar * barSeconds + index * step, step)));
                sounding = chord.Length;
            }
        }
        return notes;
    }
}
