/*
 * Walks through the main city and photographs its panels, and separately plays a new player's
 * first start. Visit goes from the start panel to the camera's stations, the television and the
 * doors by way of its local helpers: Look waits and takes a shot, Press clicks first, and Glance
 * also backs out through Leave. The order matters, since a click needs the screen that the steps
 * before it left open.
 */
using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Tour.Stops;

/// <summary>The main city: its panels, the camera's stations, and what a first run meets on the way there.</summary>
public static class HubStop
{
    public static void Visit(Visit visit)
    {
        visit.StartOver(visit.Setup.With((Consts.S_SetQuality, 2)));
        visit.BootToHub();
        Look("start", 2);
        visit.LeaveStartPanel();
        Look("main");

        AnimationMachine camera = HubTags.Find(HubTags.Camera).Require<AnimationMachine>();
        HubTags.Find(HubTags.Book).Require<AnimationMachine>().Trigger("Open");
        SceneObject panels = HubTags.Find(Consts.T_UIMainCity);
        // The city's panels are hidden while the camera goes round its stations, and come back
        // once it has been sent to idle.
        panels.Require<Overlay>().Enabled = false;
        foreach (
            string station in new[]
            {
                "SelectRole",
                "SelectWeapon",
                "EnemyTitle",
                "MoneyTask",
                "Title",
                "GoToLevelScene",
            }
        )
        {
            camera.Trigger(station);
            Look($"station-{station}", 1.3);
        }
        camera.Trigger("Idle");
        panels.Require<Overlay>().Enabled = true;
        visit.Frame(2);

        visit.ClickTelevision();
        Look("television");
        visit.Click("Watch");
        Look("television-cooling", 8);

        Press("SurvivalDoor", "survival");
        Glance("Side/Target", "survival-target");
        // The first level is already on show when the door opens, so four levels take three
        // presses of Next, and each shot is named after the level it arrives at.
        foreach (string level in SelectMapUI.ListedLevels.Skip(1))
            Press("Card/Next", $"survival-{level}");
        Leave();

        Press("OptionsDoor", "options");
        // The tabs change within the options screen and need no way back. The pages after them are
        // only glanced at, which returns to the options each time, so a single Leave closes the
        // screen at the end.
        Press("HubLanguageTab", "options-language");
        Press("HubRecordsTab", "options-records");
        Glance("HubPrivacyTitleLink", "privacy-page");
        Glance("HubTermsTitleLink", "terms-page");
        Glance("DeleteRecords", "options-delete");
        Leave();
        Press("GiftsDoor", "gifts");
        Glance("Read", "handbook");
        Leave();
        Glance("ThanksDoor", "thanks");

        void Look(string name, double after = 1)
        {
            visit.Advance(after);
            visit.Shot(name);
        }

        void Press(string button, string name)
        {
            visit.Click(button);
            Look(name);
        }

        void Glance(string button, string name)
        {
            Press(button, name);
            Leave();
        }

        void Leave()
        {
            visit.Tap(Key.Escape);
            visit.Advance(1);
        }
    }

    public static void VisitFirstRun(Visit visit)
    {
        // Noted before StartOver brings in a new player's records, and chosen again below, so that
        // the tour goes on in the language it began with.
        string language = Language.Columns[Language.LanguageIndex];
        visit.StartOver(visit.Setup with { Records = RunSetup.NewPlayer.Records });
        visit.Boot();
        // The game may not ask; then there is no language shot, and the visit goes straight on.
        if (SelectCountry.IsNeeded)
        {
            visit.Advance(2.5);
            visit.Shot("language");
        }
        Language.Choose(language);
        visit.GoToHub();
        visit.Advance(1);
        visit.Shot("privacy");
    }
}
