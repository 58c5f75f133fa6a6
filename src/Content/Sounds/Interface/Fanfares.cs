/*
 * Registers the music and signals for awards, deaths, results, timed tasks and story events. Most
 * go through the local Fanfare, which gives them one level and one reverb; the countdowns and the
 * clearing sound are added directly and stay dry of it, and the battle cues are Notices. In a
 * phrase, blanks part the steps, plus stacks notes, a dash holds and a dot rests. Drums and
 * crashes are placed by hand in seconds, so they must be kept in step with the notes.
 */
using SmallHours.Content.Kit.Synth;
using static SmallHours.Content.Kit.Synth.Foley;
using static SmallHours.Content.Kit.Synth.Instruments;
using static SmallHours.Content.Kit.Synth.Loudness;
using static SmallHours.Content.Kit.Synth.Sources;
using static SmallHours.Content.Sounds.InterfaceFoley;

namespace SmallHours.Content.Sounds;

/// <summary>The short pieces of music that mark a level's turning points.</summary>
internal static class Fanfares
{
    public static void Describe(CueSheet sheet)
    {
        // The cast comes first so that Room works on the stereo signal. A recipe handed to Fanfare
        // should not add this reverb itself.
        void Fanfare(string name, double seconds, Func<Signal> recipe) =>
            sheet.Interface(name, seconds, Normal, () => ((Stereo)recipe()).Room(1.6, 0.35));

        Fanfare(
            "UI_Award_Into",
            1.9,
            () => Whoosh(0.3, (500, 4000), 0.9) * 0.4 + Chime("1 3 5 8 10 12") + Brass(Bright, ". . 1+5+10 - - -") * 0.6
        );
        Fanfare(
            "UI_Death_Into",
            3.6,
            () => Doom(2) + Dark.Phrase(Strings, 3, 1.6, "1+b2+b5") * 0.5 + Bell(1.2, 147) * 0.6
        );
        // The crash at 0.84 meets the final chord, which is the seventh step: six steps of 0.14
        // come before it.
        Fanfare(
            "UI_GameOver_Succeed",
            3.6,
            () => Brass(Bright, "5, 1 3 5+1 - 4+6 5+8+10+1, - - - - - -") + Tom() * 0.6 + Crash().At(0.84)
        );
        // One cello step of 0.84 spans two piano steps of 0.42, so the cello changes on the first,
        // third and fifth piano steps.
        Fanfare(
            "UI_GameOver_Defeated",
            4.2,
            () =>
                Dark.Phrase(Piano, 4, 0.42, "5+1, 4 3+6,, 2 1+1,+1,, - - -")
                + Dark.Phrase(Cello, 2, 0.84, "8 6 1 -") * 0.4
        );
        Fanfare(
            "UI_GameOver_NewRecord",
            2.8,
            () =>
                Brass(Bright, "5 5 5 8+3 - 7+2 8+10+5 - - - -")
                + Chime("1 3 5 8 10 12 15").At(0.84) * 0.5
                + Crash().At(0.84)
        );
        // The snare roll makes six strokes from 0 to 0.25, growing from 0.2 to 0.6, and leads into
        // the brass and tom at 0.3.
        Fanfare(
            "UI_TimeTask_Begin",
            1.7,
            () =>
                Series(6, 0.05, i => Snare() * (0.2 + 0.08 * i))
                + (Brass(Dark, "1+5 . 4+8 - - -") + Tom() * 0.7).At(0.3)
        );
        Fanfare(
            "UI_TimeTask_Succeed",
            1.8,
            () => Bright.Phrase(Keys, 4, 0.1, "3 5 8 10+12 - -") + Chime("8+12").At(0.3) * 0.4
        );
        // The tom at 0.56 falls on the fifth step, the last chord.
        Fanfare("UI_TimeTask_Defeated", 1.9, () => Brass(Dark, "5+1 - b5+7, - 4+6, - - - -") + Tom().At(0.56) * 0.7);
        Fanfare(
            "rep_Tower_Finsh",
            1.7,
            () => Anvil() * 0.7 + Motor(0.7, (50, 147, 147)).Swelling(0.7) * 0.4 + Chime("5 8").At(0.45) * 0.7
        );
        Fanfare("UI_Story_Kill", 1.2, () => Tom() + Scrape(0.14, (2500, 5000)) * 0.5 + Brass(Dark, ". 1+5 -") * 0.7);
        Fanfare(
            "UI_Story_Box",
            1.4,
            () => Knock(0.2, 210) + Clack(1400).At(0.08) * 0.6 + Chime("3 5 9").At(0.16) * 0.7
        );
        Fanfare(
            "UI_Story_Run",
            1.7,
            () => Dark.Phrase(Pulse, 3, 0.09, "1 1 3 1 4 1 5 7 8+12 - - -") + Whoosh(0.8, (300, 3000), 0.9) * 0.4
        );
        // Chords change on steps 0, 3 and 6, that is at 0, 0.42 and 0.84. The toms follow at the
        // same spacing and the crash joins the last.
        Fanfare(
            "UI_Story_Achieve",
            4,
            () =>
                Brass(Bright, "b6,+b3+1 - - b7,+4+2 - - 1+5+8+10 - - - - - - -")
                + Series(3, 0.42, _ => Tom()) * 0.6
                + Crash().At(0.84)
        );

        sheet.Interface("UI_Death_Last", 10, Normal, () => FailingHeart());
        // The last of 26 clicks starts at 1.125, so the clink at 1.2 closes the count. Change the
        // number of clicks and the clink has to move.
        sheet.Interface(
            "UI_GameOver_Clearing",
            1.7,
            Quiet,
            () => Ratchet(26, 0.045, 1300, 0.03) + Clink(0.45, 2350).At(1.2) * 0.5
        );
        // Six ticks alternate between 1250 and 930, with keys at 587 and 622 beneath them. The
        // last starts at 1.1.
        sheet.Interface(
            "UI_TimeTask_Last",
            1.5,
            Background,
            () =>
                Series(
                    6,
                    0.22,
                    i =>
                        Knock(0.1, i % 2 == 0 ? 1250 : 930)
                        + Keys(0, 587 + 35 * (i % 2)).Lasting(0.15).Faded(0, 0.1) * 0.4
                )
        );

        sheet.Notice("SFX_Battle_Hint_1000", 1.2, Background, () => Chime("5 9", 0.11).Room(0.8));
        sheet.Notice(
            "SFX_Battle_Revive",
            2.6,
            Normal,
            () =>
                Heartbeat()
                + Whoosh(0.7, (200, 3500), 0.9) * 0.4
                + Bright.Phrase(Choir, 4, 0.5, "1+5+10").At(0.3) * 0.6
                + Chime("1 5 8 12").At(0.6) * 0.5
        );
        // The horde enters at 1.2 for 2 seconds and so ends with the siren at 3.2; the remaining
        // second is left for the reverb.
        sheet.Notice(
            "SFX_EnemyComming_01",
            4.2,
            Normal,
            () =>
                (Siren(3.2, (190, 520, 560, 300)) + Doom(1.5) * 0.8 + MonsterVoices.Horde(2).At(1.2) * 0.5).Room(
                    1.5,
                    0.4
                )
        );
    }

    /// <summary>
    /// Fixes the step at 0.14 seconds for all brass. The crashes and toms above are timed to it, so
    /// a new step means new At values there.
    /// </summary>
    private static Signal Brass(Tonality key, string notes) => key.Phrase(Horn, 4, 0.14, notes);

    private static Signal Crash() => Snap(1.8, (6500, 4500), 0.8) * 0.3 + Tom() * 0.6;

    // The revive countdown: a clock keeps its pace while the heart slows.
    private static Signal FailingHeart() =>
        Series(10, 1, _ => Knock(0.08, 1100).Room(0.4) * 0.4)
        + Series(9, 0.75, i => Heartbeat().At(0.05 * i * i) * (1 - 0.05 * i));
}
