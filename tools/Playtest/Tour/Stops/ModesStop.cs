/*
 * Visits defence and the story in three separate stops. VisitScreens opens their doors in the hub
 * with records prepared for the purpose, VisitDefence plays one defence level from its start to
 * its results, and VisitStory goes through the listed films and finishes the last. Each starts its
 * own run or level, so none relies on another having gone before.
 */
namespace SmallHours.Playtest.Tour.Stops;

/// <summary>Defence and the story: their screens in the hub, their levels and their results.</summary>
public static class ModesStop
{
    public static void VisitScreens(Visit visit)
    {
        // The four films get falling records, 4 down to 1, so that the first can stand for a
        // perfect one. F10015 is given none and serves as the locked one below.
        visit.StartOver(visit.Setup.With(("F10011", 4), ("F10012", 3), ("F10013", 2), ("F10014", 1), ("S_MaxFilm", 4)));
        visit.BootToHub();
        visit.LeaveStartPanel();
        OpenDoor("DefenceDoor");
        for (int level = 1; level <= 3; level++)
        {
            // The shot comes before the key, because the screen opens on the first level.
            visit.Shot($"defence-{level}");
            visit.Tap(Key.Right);
        }
        visit.Tap(Key.Escape);
        visit.Advance(1);

        OpenDoor("StoryDoor");
        visit.Shot("story-open");
        visit.Click("F10011/Face");
        visit.Shot("story-perfect");
        visit.Click("F10015/Face");
        visit.Shot("story-locked");

        void OpenDoor(string door)
        {
            visit.Click(door);
            visit.Advance(1.5);
        }
    }

    public static void VisitDefence(Visit visit, string levelId)
    {
        UILevel level = visit.StartLevel(levelId);
        level.role.StartInvincible();
        visit.Shot("start");
        visit.Tap(Key.N);
        visit.Advance(1.2);
        visit.Shot("wave");

        DefTower tower = level.uiDef.defType.towers[1];
        level.role.Owner.Position = tower.Owner.Position + new Vector3(2, 0, -2);
        tower.Lv2();
        // The tower fires in its own time, so the visit waits for the line of its shot to appear
        // and takes the picture just after.
        visit.AdvanceUntil(() => tower.lineEffect.Owner.Active, within: 40);
        visit.Advance(0.06);
        visit.Shot("tower");

        // The hours left until 23, never negative: at 20 it is 27 % 24 = 3, at 23 it is 0, and at
        // 0 it is 47 % 24 = 23.
        visit.SkipHours((23 - level.timeSystemUI.GetHours() + 24) % 24);
        visit.Advance(14);
        tower.Lv3();
        tower.TowerBad();
        visit.Advance(2);
        visit.Shot("repair");

        level.IntoGoAccounts();
        visit.Advance(1.5);
        visit.Shot("results");
    }

    /// <summary>Every level's start, and the results of the last.</summary>
    public static void VisitStory(Visit visit)
    {
        visit.Boot();
        foreach (FilmArgs film in SelectFilm.ListedLevels)
        {
            visit.GoToLevel(film.Name);
            visit.AwaitControl();
            visit.Advance(3.2);
            visit.Shot(film.Name);
        }

        // The loop leaves the last listed film's level running, and the results are reached in
        // that one.
        UILevel level = UILevel.s_Singleton;
        // Sets the role in the middle of the level's sphere, but down at height zero.
        level.role.Owner.Position = level.uiFilmType.FilmEnv.sphe.Centre with { Y = 0 };
        DataCenter.Instance.m_UserArgs.IsUseDrug = true;
        RecorderCenter.Instance.SetInt(level.uiFilmType.filmArgs.Name, FilmRecord.Open);
        visit.Advance(1.8);
        visit.Shot("way-out");
        visit.Advance(2.5);
        visit.Shot("results");
    }
}
