/*
 * Builds the statistics sheet and returns the Title that runs it. Build makes one row for each
 * entry of Title.Counters and a further row for the deadliest enemy, each with an emblem, a label
 * and a value. The texts are left empty here, and the rows are handed to Title, which also gets
 * the list and the line for the saved picture.
 */
using SmallHours.Content.Kit.Interface;
using static SmallHours.Content.Screens.Hub.Fittings;

namespace SmallHours.Content.Screens.Hub;

/// <summary>The counters in two columns, so that one picture holds them all.</summary>
internal static class StatisticsScreen
{
    public static Title Build(HubFrame frame)
    {
        frame.AddDoor(HubDoor.Statistics, hub => hub.TitleOnClick());
        UIAnimator animator = frame.AddScreen("Statistics", "TitleText", hub => hub.CloseTitlOnClick());
        SceneObject screen = animator.Owner;
        SceneObject sheet = screen.AddPanel("Sheet", Place.Centre(0, -36, 1040, 620)).SlidesInWith(animator, 200);
        Scroller list = sheet.AddScrollList("List", Place.Fill(Padding, Padding, 4, 84), 46, columns: 2, gap: 6);
        sheet
            .AddButton("SavePicture", Place.BottomRight(Padding, 18, 250, 52), "StatisticsSave", icon: Icons.Share)
            .OnClicked(() => screen.Require<Title>().StartScreenShoot());
        // Ends at 20 + 730 = 750, which leaves 20 before the save button at 1040 - 20 - 250 = 770.
        Label saved = sheet.AddLabel("Saved", Place.BottomLeft(Padding, 14, 730, 60), TextStyle.Note.Wrapping);
        saved.IsRich = false;

        // The rows keep the order of Title.Counters, so the two can be matched by index. The
        // deadliest enemy is kept out of them, and is added afterwards so that it comes last in
        // the list.
        return screen.Add(
            new Title
            {
                rows = [.. Title.Counters.Select(counter => AddRow(list, counter.Name, EmblemOf(counter.Record)))],
                killYouMostEnemy = AddRow(list, "killYouMostEnemy", (Icons.Zombie, Ink.Danger)),
                scro = list,
                savedText = saved,
            }
        );
    }

    /// <summary>
    /// Whole names are tried first, then the wave records, which share a beginning and differ in
    /// what follows, so they are matched by prefix. A record that fits nothing gets the clock, so a
    /// new counter works without a line here.
    /// </summary>
    private static (Icon, Color) EmblemOf(string record) =>
        record switch
        {
            Consts.S_PlayLeftGameTimes => (Icons.Moon, Ink.Moon),
            Consts.S_PlayDefGameTimes => (Icons.Shield, Ink.Vitality),
            Consts.S_DeadNumber => (Icons.Skull, Ink.Danger),
            Consts.S_HungerDeadTimes => (Icons.Hunger, Ink.Danger),
            Consts.S_OilBoomDeadTimes => (Icons.Blast, Ink.Danger),
            Consts.S_ReviveTimes => (Icons.Heart, Ink.Good),
            Consts.S_RepTowerTimes => (Icons.Wrench, Ink.Vitality),
            Consts.S_BadWeather => (Icons.Rain, Ink.Drink),
            Consts.S_SanDianTimes => (Icons.Bolt, Ink.Drink),
            Consts.S_OilBoomTimes => (Icons.Flame, Ink.Accent),
            Consts.S_FinshMoneyTask => (Icons.Target, Ink.Accent),
            _ when record.StartsWith(Consts.S_DefWaveNumber, StringComparison.Ordinal) => (Icons.Flag, Ink.Vitality),
            _ => (Icons.Clock, Ink.Moon),
        };

    private static TitleToggle AddRow(Scroller list, string name, (Icon Icon, Color Color) emblem)
    {
        SceneObject row = list.Content.Owner.AddCard(name, Place.Fill());
        row.AddIcon(emblem.Icon, Place.Left(14, 0, 24, 24), emblem.Color);
        return row.Add(
            new TitleToggle
            {
                text1 = row.AddLabel("Label", Place.Fill(50, 2, 164, 2), TextStyle.Body.Sized(17)),
                text2 = row.AddLabel("Value", Place.RightColumn(14, 146), TextStyle.Body.Right.In(Ink.Accent)),
            }
        );
    }
}
