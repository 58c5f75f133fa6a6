/*
 * Walks through the hub's progress screens, with the saved records of each visit picked to bring
 * out certain states, such as an item owned, one for sale and one still to earn. A visit calls
 * Arrive before it presses anything, since that restarts the run with those records and boots to
 * the hub. Press then makes the pictures, while ReadEach turns pages just to audit their labels
 * and takes no shot.
 */
using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Tour.Stops;

/// <summary>The hub's screens for roles, weapons, the bounty, the calendar, the statistics and the bestiary.</summary>
public static class ProgressStop
{
    public static void VisitRoles(Visit visit)
    {
        Arrive(visit, (Consts.S_ReviveTimes, 9), ("drinkBuyNumber", 31));
        visit.Press("RolesDoor", "own");
        for (int i = 0; i < 4; i++)
            visit.Click("Roles/Next");
        visit.Press("Roles/Next", "for-gold");
        visit.Press("Recruit", "recruited", after: 0.3);
        visit.Click("Roles/Next");
        visit.Press("Roles/Next", "to-earn");
        // One click for each role, so the audit covers as many pages as there are roles.
        visit.ReadEach(Enumerable.Repeat("Roles/Next", visit.Hub.mrp.GetRoleLength()));
    }

    public static void VisitWeapons(Visit visit)
    {
        Arrive(visit, ("MARK7", 4));
        visit.Press("FirstWeaponDoor", "own");
        visit.Press("Upgrade", "upgraded", after: 0.3);
        visit.Press("Content/DBS", "other-slot");
        visit.Press("Content/Rifle", "for-gold");
        visit.Press("Content/GuidedRocket", "for-gems");
        visit.Press("Content/GrenadeLauncher", "to-earn");
        visit.ReadEach(DataCenter.Instance.GetWeaponNames().Select(id => "Content/" + id));
    }

    public static void VisitBounty(Visit visit)
    {
        Arrive(
            visit,
            (Consts.S_MoneyTaskTargetName, "30001"),
            (Consts.S_MoneyTaskTargetNumber, 30),
            (Consts.S_MoneyTaskMoneyNumber, 30),
            (Consts.S_MoneyTaskTargetRate, 30),
            ("40004Num", 3)
        );
        visit.Press("BountiesDoor", "done");
        visit.Press("Claim", "paid", after: 0.6);
        // With the 0.6 before the last shot, the next one comes 3.1 after the claim, well clear of
        // the payment.
        visit.Advance(2.5);
        visit.Shot("open");
        visit.Press("Replace", "question");
    }

    public static void VisitSignIn(Visit visit)
    {
        Arrive(visit, (Consts.S_SingInTimes, 2));
        visit.Shot("due");
        visit.Press("Day3", "claimed", after: 0.2);
    }

    public static void VisitJournal(Visit visit)
    {
        // The enemy ids go into the records, and those must be complete before Arrive starts the
        // run over, so the list is read in a boot of its own.
        visit.BootToEmptyScene();
        List<string> monsters = DataCenter.Instance.GetEnemyList();
        Arrive(
            visit,
            [
                .. monsters.Where(id => id != "30002").Select(id => (id + "Num", (object)128)),
                .. Title.Counters.Select((counter, i) => (counter.Record, (object)(i * 37 % 200))),
                ("51010Kill", 3),
            ]
        );
        visit.Press("StatisticsDoor", "statistics");
        visit.Press("SavePicture", "statistics-saved");
        visit.Tap(Key.Escape);
        visit.Advance(1);

        visit.Press("BestiaryDoor", "bestiary");
        visit.Press("Content/30002", "bestiary-unmet");
        visit.Press("Content/30006", "bestiary-sleeper");
        visit.Press("Content/51010", "bestiary-boss");
        visit.ReadEach(monsters.Select(id => "Content/" + id));
    }

    private static void Arrive(Visit visit, params (string, object)[] records)
    {
        // The caller's records go on after the quality and gold that the visits share.
        visit.StartOver(visit.Setup.With((Consts.S_SetQuality, 2), (Consts.S_Gold, 7500)).With(records));
        visit.BootToHub();
        visit.LeaveStartPanel();
    }

    private static void Press(this Visit visit, string button, string shot, double after = 1.6)
    {
        visit.ScrollToAndClick(button);
        visit.Advance(after);
        visit.Shot(shot);
    }

    // Every page has texts of its own, and each has to fit.
    private static void ReadEach(this Visit visit, IEnumerable<string> buttons)
    {
        foreach (string button in buttons)
        {
            visit.ScrollToAndClick(button);
            visit.AuditLabels();
        }
    }
}
