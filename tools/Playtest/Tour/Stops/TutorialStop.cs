/*
 * Plays the tutorial as a new player and photographs each hint on the way. Pupil does the walking
 * and reading, while the keys held or tapped between steps do what the hints ask, so the order of
 * the calls has to follow the tutorial's own.
 */
using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Tour.Stops;

/// <summary>The tutorial's opening, and each of its hints where it is met.</summary>
public static class TutorialStop
{
    public static void Visit(Visit visit)
    {
        // The new player's records replace the current ones, so the language is noted first and
        // chosen again after the boot.
        string language = Language.Columns[Language.LanguageIndex];
        visit.StartOver(visit.Setup with { Records = RunSetup.NewPlayer.Records });
        visit.Boot();
        Language.Choose(language);
        visit.GoToHub();
        var pupil = new Pupil(visit);
        pupil.AgreeAndStart();
        foreach (int line in new[] { 1, 2, 3 })
        {
            // The first line is up after 1; the later ones need 5.5 each.
            visit.Advance(line == 1 ? 1 : 5.5);
            visit.Shot($"opening-{line}");
        }

        Show("MoveTeach1");
        visit.Hold(Key.D, 0.5);
        Show("MoveTeach2");
        Take(TutorialStep.Shooting, "ShotTeach1", "ShotTeach2", "ShotTeach3");
        visit.Hold(Key.RightButton, 12);
        Take(TutorialStep.Running, "RunTeach1", "RunTeach2");
        Take(TutorialStep.VendingMachine, "BuyTeach1");
        Take(TutorialStep.Grenade, "GreandeTeach1");
        visit.Hold(Key.RightButton, 9);
        Take(TutorialStep.Hunger, "CanTeach1", "CanTeach2");
        visit.Tap(Key.Digit2);
        Take(TutorialStep.Darkness, "LightTeach1");
        visit.Tap(Key.F);
        Show("LightTeach2");
        Take(TutorialStep.End, "EndTeach1");

        void Take(TutorialStep step, params string[] hints)
        {
            pupil.WalkTo(step);
            // Hints are read in the order given.
            Array.ForEach(hints, Show);
        }

        void Show(string hint)
        {
            pupil.Read(hint);
            visit.Shot(hint);
        }
    }
}
