/*
 * Describes the music and outdoor air of each map as Theme values, which Soundtrack turns into
 * looping cues. A Form gives the key, the seconds per bar and one chord digit for each of sixteen
 * bars; Day and Night add figures, melody and beats to an Arrangement of that form, and DayAir and
 * NightAir add wind and distant calls. Both halves use the same form and tune, so they keep equal
 * length and fit each other in a cross-fade. Ranges count bars from zero and exclude their end:
 * 4..12 is the fifth to the twelfth bar.
 */
using SmallHours.Content.Kit.Synth;
using static SmallHours.Content.Kit.Synth.Instruments;
using static SmallHours.Content.Sounds.DistantCalls;

namespace SmallHours.Content.Sounds;

/// <summary>The themes of the maps. Each has sixteen bars: the tune enters over the accompaniment, rises, and thins out.</summary>
internal static class MapThemes
{
    /// <summary>
    /// Bars are parted by |, and the twelve here fill 4.., the sixteen of the form less four of
    /// introduction. Numbers are steps of the key, a comma lowers by an octave, + joins notes, a
    /// dash holds and a dot is silent. The last bar rests on 2 over chord 5, which leads back to
    /// chord 1 when the loop starts again.
    /// </summary>
    private const string TownTune =
        "5 - - 3 | 3 - 1 - | 3 - - 5 | 4 - 2 - | 4 - 6 8 | 8 - 5 - | "
        + "6 - 8 10 | 9 - 7 - | 8 - - 6 | 5 - 3 - | 2 - - 7, | 2 - - -";

    /// <summary>
    /// Steps count from the key and not from the chord, so the tune has to fit the form. Its second
    /// bar falls on the sixth bar of the map, whose chord is 7, and plays 4, 2 and 7, the notes of
    /// that chord; its third plays 1, 4 and 6 over chord 4. A change to the progression therefore
    /// means a change here too.
    /// </summary>
    private const string FarmTune =
        "1 - 3 5 - - | 4 - 2 7, - - | 1 - 4 6 - 4 | 5 - - - - - | 7 - 5 3 - 5 | 7 - 9 7 - 4 | "
        + "6 - 8 6 - 4 | 5 - - - - 3 | 3 - 5 7 - 5 | 6 - 4 1 - - | 2 - 4 2 - 7, | 1 - - - - -";

    private const string HarbourTune =
        "5, - 1 3 - 2 | 1 - - 5, - - | 6, - 1 4 - 3 | 2 - - 5, - - | 3 - 1 6 - 5 | 5 - - 3 - - | "
        + "4 - 6 8 - 6 | 5 - - - - - | 6 - 5 3 - 1 | 4 - 3 1 - 6, | 7, - 2 5 - 2 | 1 - - - - -";

    /// <summary>
    /// The silent last bar makes up the count of twelve and leaves the turn back to the start to
    /// the accompaniment.
    /// </summary>
    private const string SnowTune =
        "5 - - 9 | 8 - - - | 10 - 8 5 | 6 - - - | 7 - - 10 | 9 - 7 - | "
        + "8 - 6 4 | 5 - - - | 10 - 9 8 | 6 - - 4 | 5 - 2 - | . . . .";

    /// <summary>
    /// Only eight bars, so it is played in 4..12 and not 4..; from 12 on, the flute by day and the
    /// electric guitar by night take over. Widening the range would need four more bars here.
    /// </summary>
    private const string QuarryTune =
        "1 - - 2 1 - 5, - | 1 - - - . . . . | 2 - - 4 6 - 4 2 | 1 - - - . . . . | "
        + "4 - - 5 6 - 8 - | 7 - 5 - 3 - - - | 4 - 2 - 6, - 2 - | 1 - - - . . . .";

    /// <summary>
    /// Eight bars, for the range 4..12 in both halves of Siege.
    /// </summary>
    private const string SiegeTune = "1 - - 5 | 5 - 4 3 | 3 - - 1 | 2 - 4 - | 4 - - 8 | 8 - 6 - | 7 - 9 - | 9 - 7 5";

    /// <summary>A piano in an empty house; at night, the same tune on a music box that nobody wound.</summary>
    public static readonly Theme Town = new(new(Tonality.Minor('A'), 3.3, "1616 1637 4167 4155"), Piano, "5 3 1+1, - -")
    {
        // The ranges build the form up and thin it out: the tune enters at 4, strings and kick at
        // 8, and both beats stop at 14, so the last two bars lead into the repeat without drums.
        Day = band =>
            band.Figure(Piano, 3, 0.3, "1 5 8 10 . 8 5 .")
                .Figure(Bass, 2, 0.3, "1 - - 1")
                .Figure(Strings, 3, 0.2, "3+5+8", 8..)
                .Melody(Piano, 4, 0.55, TownTune, 4..)
                .Beat(Brush, 0.07, "..x...xo", 4..14, 0.3)
                .Beat(Kick, 0.22, "x....o..", 8..14),
        Night = band =>
            band.Figure(Pulse, 2, 0.34, "1 1 1 8 1 1 5 1")
                .Figure(Strings, 3, 0.26, "1+5+9")
                .Melody(MusicBox, 4, 0.3, TownTune, 4..)
                .Figure(Cello, 2, 0.3, "8 - 10 9", 8..)
                .Beat(Heartbeat, 0.35, "x.x.")
                .Beat(Shaker, 0.06, "xoooxoooxoooxoxo", 8.., -0.4),
        DayAir = air => air.Wind(0.1, 420).Leaves(0.015).Calls(3, 0.06, Crow).Calls(2, 0.05, Dog),
        NightAir = air => air.Wind(0.08, 260).Crickets(0.012).Calls(1, 0.06, FarSiren).Calls(3, 0.08, Dead),
    };

    /// <summary>A porch waltz for guitar and harmonica, which the cello takes into the woods after dark.</summary>
    public static readonly Theme Farmland = new(
        new(Tonality.Dorian('D'), 3, "1414 1741 3741 3471"),
        Guitar,
        "1 3 5 4+1, - -"
    )
    {
        // Day and night share the tune, but the reed plays it in octave 4 and the cello in octave
        // 3; the darker mood comes from register, instrument and accompaniment, not from other
        // notes.
        Day = band =>
            band.Figure(Guitar, 3, 0.36, "1 5 8 10 8 5")
                .Figure(Bass, 2, 0.3, "1 - - 5 - -")
                .Melody(Reed, 4, 0.4, FarmTune, 4..)
                .Figure(Cello, 3, 0.2, "3 5", 8..)
                .Beat(Brush, 0.06, "...x.o", 4.., -0.3),
        Night = band =>
            band.Figure(Guitar, 2, 0.36, "1 . 5 8 . 9")
                .Figure(Choir, 3, 0.22, "5+8")
                .Melody(Cello, 3, 0.45, FarmTune, 4..)
                .Beat(Tom, 0.34, "x..o.o")
                .Beat(Rim, 0.08, "..o..x.o...x", 4.., 0.5),
        DayAir = air => air.Wind(0.07, 500).Leaves(0.035).Calls(7, 0.035, Songbird).Calls(2, 0.05, Crow),
        NightAir = air =>
            air.Wind(0.06, 300).Crickets(0.025).Calls(2, 0.07, Owl).Calls(5, 0.04, Frog).Calls(2, 0.06, Dead),
    };

    /// <summary>A slow shanty with no crew; at night the cranes beat time.</summary>
    public static readonly Theme Harbour = new(
        new(Tonality.Minor('C'), 3.2, "1165 1145 6345 6451"),
        Keys,
        "5, 1 3 2+5, - -"
    )
    {
        // Bars have six slots here, or twelve in the night's pulse, which moves twice as finely in
        // a bar of the same length. The bell pattern spans two bars, one struck and one silent, so
        // it sounds in every other bar.
        Day = band =>
            band.Figure(Keys, 3, 0.2, ". 5+10 8 . 5+10 9")
                .Figure(Bass, 2, 0.38, "1 - - 5 - 8")
                .Melody(Reed, 4, 0.4, HarbourTune, 4..)
                .Figure(Strings, 4, 0.14, "1+5", 8..)
                .Beat(Rim, 0.07, "...x..", 4.., 0.3)
                .Beat(Kick, 0.22, "x....o", 4..),
        Night = band =>
            band.Figure(Pulse, 2, 0.36, "1 . 1 1 . 1 8 . 1 1 5 1")
                .Figure(Strings, 3, 0.24, "1+3+5")
                .Melody(Horn, 3, 0.3, HarbourTune, 4..)
                .Figure(Bell, 4, 0.14, "1 | .")
                .Beat(Kick, 0.36, "x..o.o")
                .Beat(Anvil, 0.08, "...x.......o", 4.., -0.4),
        DayAir = air => air.Surf(0.13).Wind(0.05, 600).Calls(4, 0.05, Gull).Calls(2, 0.04, Girder),
        NightAir = air =>
            air.Surf(0.12).Calls(1, 0.2, Foghorn).Calls(2, 0.04, Buoy).Calls(2, 0.06, Girder).Calls(1, 0.06, Dead),
    };

    /// <summary>Glass and breath over a white plain; at night an instrument in the base is still counting.</summary>
    public static readonly Theme SnowBase = new(
        new(Tonality.Minor('E'), 3.6, "1166 1164 3741 6455"),
        MusicBox,
        "5 9 8+3 - -"
    )
    {
        // The night's marimba runs in groups of three over sixteen slots: five groups starting on
        // 1, then a single 8 that brings the pattern back to the bar line. Keep the total at
        // sixteen when changing it.
        Day = band =>
            band.Figure(Strings, 3, 0.26, "1+5+10")
                .Figure(MusicBox, 4, 0.13, "8 . 5 9 . 5 10 .")
                .Figure(Bass, 2, 0.24, "1")
                .Melody(Flute, 4, 0.45, SnowTune, 4..)
                .Figure(Glass, 5, 0.14, "5 | 3", 8..),
        Night = band =>
            band.Figure(Choir, 3, 0.28, "1+5")
                .Figure(Marimba, 4, 0.13, "1 8 5 1 9 5 1 8 5 1 10 5 1 9 5 8", 2..)
                .Figure(Pulse, 2, 0.34, "1 . . 1 . . 1 .")
                .Melody(Glass, 4, 0.4, SnowTune, 4..)
                .Beat(Heartbeat, 0.34, "x.o.", 4..),
        DayAir = air => air.Wind(0.15, 620, 0.5).Calls(2, 0.05, CrackingIce).Calls(1, 0.025, DeadRadio),
        NightAir = air => air.Wind(0.18, 430, 0.9).Calls(2, 0.06, Wolf).Calls(2, 0.06, CrackingIce),
    };

    /// <summary>A lone electric guitar in the dust; at night the pit works again.</summary>
    public static readonly Theme Quarry = new(
        new(Tonality.Phrygian('E'), 2.9, "1121 1121 4321 1721"),
        Twang,
        "1 2 1+5, - -"
    )
    {
        Day = band =>
            band.Figure(Bass, 2, 0.36, "1 - - 1 - - 8 1")
                .Figure(Guitar, 3, 0.2, ". . 5+8 . . 5+8 . 10")
                .Melody(Twang, 3, 0.6, QuarryTune, 4..12)
                .Figure(Flute, 4, 0.3, "8 - - 5", 12..)
                .Figure(Strings, 3, 0.16, "1+5", 8..)
                .Beat(Tom, 0.24, "x..o....")
                .Beat(Shaker, 0.06, "o.xoo.xo", 4.., 0.4),
        Night = band =>
            band.Figure(Pulse, 2, 0.36, "1 1 . 1 1 . 1 2 1 1 . 1 8 . 1 1")
                .Figure(Strings, 3, 0.24, "1+5+8")
                .Melody(Horn, 3, 0.36, QuarryTune, 4..12)
                .Figure(Twang, 4, 0.3, "8 - 5 -", 12..)
                .Beat(Tom, 0.36, "x..o..x.x..o..oo")
                .Beat(Anvil, 0.1, "..x...x.", 4.., 0.3),
        DayAir = air => air.Wind(0.12, 520, 0.2).Calls(3, 0.06, Rockfall).Calls(2, 0.05, Crow).Calls(1, 0.05, Girder),
        NightAir = air => air.Wind(0.12, 240, 0.4).Calls(3, 0.07, Girder).Calls(2, 0.06, Rockfall).Calls(2, 0.08, Dead),
    };

    /// <summary>A march for holding a line, in the key and at the pace of one defence level.</summary>
    public static Theme Siege(char key, double barSeconds) =>
        new(new(Tonality.Minor(key), barSeconds, "1167 1167 4475 6655"), Horn, "1 1 5+1, - -")
        {
            // March returns the arrangement with its parts added, so both chains go on from the
            // same base and differ only in what follows it.
            Day = band =>
                March(band).Melody(Horn, 4, 0.36, SiegeTune, 4..12).Beat(Snare, 0.14, "....x..o....x.oo", 2.., 0.2),
            Night = band =>
                March(band)
                    .Melody(Horn, 3, 0.44, SiegeTune, 4..12)
                    .Figure(Choir, 4, 0.2, "1+5", 8..)
                    .Beat(Anvil, 0.09, "..x...x.", 2.., 0.2),
            DayAir = air => air.Wind(0.09, 450).Calls(3, 0.08, Gunfire).Calls(2, 0.06, Dead),
            NightAir = air => air.Wind(0.09, 280).Calls(1, 0.06, FarSiren).Calls(4, 0.09, Dead),
        };

    /// <summary>
    /// The second Pulse, two octaves above the first, waits for bar 12, where the siege tune has
    /// ended, and keeps the last four bars moving.
    /// </summary>
    private static Arrangement March(Arrangement band) =>
        band.Figure(Pulse, 2, 0.36, "1 1 8 1 1 8 1 5")
            .Figure(Strings, 3, 0.22, "1+3+5")
            .Figure(Pulse, 4, 0.13, "8 5 3 5 8 5 10 5 8 5 3 5 8 9 10 9", 12..)
            .Beat(Tom, 0.36, "x..ox.o.");
}
