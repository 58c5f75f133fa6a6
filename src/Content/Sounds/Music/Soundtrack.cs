/*
 * Turns themes and single pieces into music cues and adds them to a CueSheet. Describe is the
 * entry point: Map makes a day loop, a night loop and a sting from a Theme and adds them for each
 * level name, while the tutorial's music, the film's sting, the yard and the vending machine are
 * added one by one. Piece puts an arrangement in a hall and adds outdoor air to it; Sting builds
 * the flourish of an opening. Both hand their performance to CueSheet as a function.
 */
using SmallHours.Content.Kit.Synth;
using static SmallHours.Content.Kit.Synth.Foley;
using static SmallHours.Content.Kit.Synth.Instruments;
using static SmallHours.Content.Kit.Synth.Loudness;
using static SmallHours.Content.Sounds.DistantCalls;
using static SmallHours.Content.Sounds.InterfaceFoley;

namespace SmallHours.Content.Sounds;

/// <summary>Which music is heard where, and the pieces that belong to no map.</summary>
internal static class Soundtrack
{
    private const string Tutorial = "1000";

    /// <summary>How strongly the sound of a place is heard through its music.</summary>
    private const double AirGain = 1.7;

    /// <summary>
    /// Eight bars for 4..12 in Dusk. The reed has four of its own from 12, and with four bars of
    /// introduction that fills the sixteen of Yard.
    /// </summary>
    private const string YardTune =
        "3 - - 2 1 - 5, - | 6, - 1 - 3 - - - | 5 - - 4 3 - 5 - | 4 - 2 - - - . . | 4 - - 6 8 - 6 - | 5 - 3 - 1 - - 3 | 3 - 1 - 6, - 1 - | 2 - - - - - . .";

    private static readonly Form Yard = new(Tonality.Minor('D'), 3.4, "1637 1637 4165 6471");
    /// <summary>
    /// Twelve bars, not sixteen, so the tune of FirstSteps, which enters at 4, has eight bars; at
    /// 2.8 seconds each the loop lasts 33.6 seconds.
    /// </summary>
    private static readonly Form Lesson = new(Tonality.Dorian('A'), 2.8, "1144 1177 3344");
    private static readonly Form Jingle = new(Tonality.Major('F'), 1.8, "1625 1451");

    public static void Describe(CueSheet sheet)
    {
        Map(sheet, MapThemes.Town, "1001");
        Map(sheet, MapThemes.Farmland, "1002");
        Map(sheet, MapThemes.Harbour, "1003");
        Map(sheet, MapThemes.SnowBase, "1004", "Net1004");
        Map(sheet, MapThemes.Quarry, "1005");
        Map(sheet, MapThemes.Siege('D', 2.4), "2001");
        Map(sheet, MapThemes.Siege('F', 2.25), "2002");
        Map(sheet, MapThemes.Siege('C', 2.1), "2003", "Net2004");

        // The tutorial has music of its own, so its day and night are the bare air of the town.
        Map(sheet, MapThemes.Town with { Day = band => band, Night = band => band, Motto = "1 5 8+3 - -" }, Tutorial);
        // Piece leaves Group null, so this music belongs to neither Day nor Night and is not
        // turned down with them.
        sheet.Cues.Add(Piece("Mus_1000", Lesson, FirstSteps, air => air.Wind(0.06, 380).Calls(2, 0.05, Dead)));

        sheet.Cues.Add(Sting("Film", MapThemes.Town with { Lead = Cello, Motto = "1 - 3 2 6,+1, - -" }));
        sheet.Cues.Add(
            Piece(
                "MainCityMusic",
                Yard,
                Dusk,
                air => air.Wind(0.04, 300).Crickets(0.008).Embers(0.07).Calls(1, 0.04, Owl)
            ) with
            {
                Id = "MainCityMusic",
            }
        );
        sheet.Cues.Add(
            CueSheet.Loop(
                CueSheet.MusicFolder,
                "Mus_VendingMachine",
                Jingle.Seconds,
                Background,
                () => VendingJingle()
            ) with
            {
                Range = 30,
                Group = null,
            }
        );
    }

    /// <summary>
    /// Needs at least one level, since the first one names the pieces and an empty list would
    /// throw. Further names are aliases: for 1004 and Net1004 the pieces are made once, as 1004Day
    /// and 1004Night, and the loop adds six cues, three for each name.
    /// </summary>
    private static void Map(CueSheet sheet, Theme theme, params string[] levels)
    {
        // Piece returns a cue without a group; setting one here lets the Audio/Amb board silence
        // the night's music by day and the day's by night.
        SoundCue day = Piece($"{levels[0]}Day", theme.Form, theme.Day, theme.DayAir) with { Group = MixBoards.Day };
        SoundCue night = Piece($"{levels[0]}Night", theme.Form, theme.Night, theme.NightAir) with
        {
            Group = MixBoards.Night,
        };
        SoundCue sting = Sting(levels[0], theme);
        foreach (string level in levels)
        {
            // Each copy changes only what differs per level. The two loops also move from
            // MusicFolder to PlaceFolder, where Sting has already put its cue.
            sheet.Cues.Add(day with { Folder = CueSheet.PlaceFolder, Id = $"EAX_Amb_{level}Day{CueSheet.Suffix}" });
            sheet.Cues.Add(night with { Folder = CueSheet.PlaceFolder, Id = $"EAX_Amb_{level}Night{CueSheet.Suffix}" });
            sheet.Cues.Add(sting with { Id = $"EAX_Join_{level}{CueSheet.Suffix}" });
        }
    }

    private static SoundCue Piece(
        string name,
        Form form,
        Func<Arrangement, Arrangement> parts,
        Func<Outdoors, Outdoors> air
    )
    {
        // The hall is applied before the air is added, so wind and calls stay out of its echo. The
        // air is made for form.Seconds, the length of the loop, so that both end together.
        Stereo Perform() => parts(new(form)).InHall(3, 0.4).Add(air(new(form.Seconds)).Mix, 0, AirGain);
        return CueSheet.Loop(CueSheet.MusicFolder, name, form.Seconds, Background, Perform) with { Group = null };
    }

    // Under the opening flight: a swell, a blow, and the map's motto over what is left ringing.
    private static SoundCue Sting(string name, Theme theme)
    {
        // Both the length of the swell and the start of the blow, so that the two always meet.
        const double blowAt = 1.4;
        Tonality key = theme.Form.Key;
        Stereo Perform()
        {
            // The chord is cut to blowAt before it is reversed, so that its attack falls at the
            // very end and it grows into the blow.
            Signal swell =
                key.Phrase(Piano, 3, 1, "1+5+9").Lasting(blowAt).Reversed().Faded(0.8, 0.02) * 0.5
                + Whoosh(blowAt, (150, 2400), 0.95) * 0.3;
            // Times in here count from the blow: the motto at 0.7 is heard 2.1 seconds into the
            // sting.
            Signal blow =
                Doom(2.5)
                + key.Phrase(Strings, 2, 3.4, "1+8+12") * 0.45
                + key.Phrase(theme.Lead, 4, 0.5, theme.Motto).At(0.7) * 0.6;
            return ((Stereo)(swell + blow.At(blowAt))).Room(2.5, 0.4);
        }
        return CueSheet.Once(CueSheet.PlaceFolder, $"EAX_Join_{name}", 7, Normal, Perform);
    }

    // Someone picks a guitar by the fire, and one by one the others join in.
    private static Arrangement Dusk(Arrangement band) =>
        band.Figure(Guitar, 3, 0.36, "1 5 8 5 10 5 9 8")
            .Figure(Bass, 2, 0.28, "1 - - 5", 2..)
            .Melody(Piano, 4, 0.55, YardTune, 4..12)
            .Figure(Strings, 3, 0.17, "3+5+8", 8..)
            .Melody(Reed, 4, 0.34, "6 - 8 - | 8 - 6 4 | 4 - 2 7, | 1 - - -", 12..)
            .Beat(Brush, 0.05, "..x...xo", 8..15, 0.3);

    private static Arrangement FirstSteps(Arrangement band) =>
        band.Figure(Marimba, 3, 0.3, "1 . 5 8 . 5 10 8")
            .Figure(Bass, 2, 0.3, "1 - . 1")
            .Figure(Strings, 3, 0.16, "3+5")
            .Melody(Keys, 4, 0.4, "5 - 3 - | 1 - - 3 | 4 - 2 - | 7, - - - | 3 - 5 7 | 5 - - - | 6 - 4 - | 4 - - -", 4..)
            .Beat(Shaker, 0.05, "o.x.o.xo", 2.., 0.4);

    /// <summary>
    /// The hall gives two channels, and only the left one goes on through Radio, because the result
    /// is a single Signal.
    /// </summary>
    private static Signal VendingJingle() =>
        new Arrangement(Jingle)
            .Figure(Bass, 3, 0.4, "1 . 5 .")
            .Figure(Marimba, 4, 0.2, ". 3+5 . 3+5")
            .Melody(MusicBox, 4, 0.5, "5 3 5 8 | 6 - 3 - | 4 2 4 6 | 5 - 2 - | 5 3 5 8 | 8 6 4 6 | 5 7 9 7 | 8 - . .")
            .InHall(0.4, 0.1)
            .Left.Radio();
}
