/*
 * Plays one survival level from its opening to its results, with a shot at each stage. The hours
 * are skipped and the goals set only once the player has control, and where the game itself
 * decides when a screen is ready, the visit waits on a condition and not for a fixed time.
 */
namespace SmallHours.Playtest.Tour.Stops;

/// <summary>A survival level from its opening to its results.</summary>
public static class LevelStop
{
    public static void Visit(Visit visit)
    {
        visit.Boot();
        visit.GoToLevel("1001");
        visit.Advance(4.2);
        visit.Shot("intro");

        UILevel level = visit.AwaitControl();
        JwEventCenter bus = JwEventCenter.Instance;
        visit.SkipHours(5);
        bus.SendEvent(Define.EvtId_AddKillNumber_0i_1i, 8, 0);
        bus.SendEvent(Define.EvtId_StartTask_0i, 250);
        visit.Advance(2);
        visit.Shot("goals");

        visit.Tap(Key.Escape);
        visit.Advance(0.5);
        visit.Shot("options");
        visit.Tap(Key.Escape);
        visit.Advance(1);

        // A blow of about 1.07 billion, which even when doubled still fits an int.
        level.role.DoDamage(int.MaxValue / 2, "", HitLook.Blast, AttackKind.Plain, DamageCause.Hazard);
        visit.AdvanceUntil(() => level.revi.Owner.Active);
        visit.Advance(2.5);
        visit.Shot("revive");

        visit.Tap(Key.Escape);
        visit.AdvanceUntil(() => level.accounts.GoManCityBtn.Enabled);
        visit.Advance(0.5);
        visit.Click("Results/Body/Share");
        visit.Frame();
        visit.Shot("results");
    }
}
