/*
 * Builds the folding card and hands its parts to a MoneyTaskLevel, whose methods the two buttons
 * call. The holder starts hidden; within it the plate carries the texts, while the fold and unfold
 * buttons hang from the holder, so hiding the plate leaves them alone.
 */
using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Level.Goals;

/// <summary>The card on the right with the next survival milestone and the bounty.</summary>
public static class MilestoneCard
{
    // They fall at 3, 5, 7, 10 and 15 days.
    private static readonly int[] HoursBetween = [72, 48, 48, 72, 120];

    public static MoneyTaskLevel AddTo(SceneObject parent)
    {
        // Set by the return below, so that the click handlers can call a card that does not exist
        // yet when they are made.
        MoneyTaskLevel card = null!;
        SceneObject holder = parent.AddGroup("Milestones", Place.TopRight(16, 260, 208, 118)).Hidden();
        SceneObject plate = holder.AddPanel("Card", Place.Fill(), blocks: false);
        SceneObject next = plate.AddGroup("Next", Place.TopRow(30, 28, inset: 12));
        // The row is 184 wide: the hours take 0 to 62, this caption 64 to 116 and the gems 121 to
        // 184.
        next.AddCaption("RewardText", Place.Right(68, 0, 52, 20), TextStyle.Note.Sized(14).Right);
        plate.AddShape("Rule", Place.TopRow(63, 1, inset: 12), Ink.Edge);
        // Has the same place as the row of the next milestone, so the two would overlap if shown
        // together.
        Label reached = plate.AddCaption("TaskFinshText", Place.TopRow(30, 28, inset: 12), TextStyle.Body.In(Ink.Good));
        Place fold = Place.TopRight(5, 5, 24, 24);

        // targetTimes holds the gaps and not the totals: 72 + 48 + 48 = 168 hours is day 7.
        return card = holder.Add(
            new MoneyTaskLevel
            {
                targetTimes = HoursBetween,
                xialaPlane = plate,
                shouqi = holder.AddIconButton("Fold", fold, Icons.ChevronUp).OnClicked(() => card.Souqi()).Owner,
                xiala = holder
                    .AddIconButton("Unfold", Place.TopRight(0, 0, 36, 36), Icons.Flag, ButtonStyle.Floating)
                    .OnClicked(() => card.Xila())
                    .Owner,
                leftTarget = plate.AddLabel("Heading", Place.TopLeft(12, 8, 164, 20), TextStyle.Note),
                nextMilestone = next,
                targetTime = next.AddLabel("Hours", Place.Left(0, 0, 62, 28), TextStyle.Heading.Sized(22)),
                rewardNum = next.AddAmount(
                    "Gems",
                    Place.Right(0, 0, 63, 18),
                    Icons.Gem,
                    Ink.Gem,
                    TextStyle.Body.Sized(17)
                ),
                taskFinsh = reached.Owner.PopsIn(),
                MoneyTask2 = plate.AddLabel("BountyHeading", Place.TopRow(68, 20, inset: 12), TextStyle.Note),
                moneyTaskInfo = plate.AddLabel("Bounty", Place.TopRow(87, 24, inset: 12), TextStyle.Body.Sized(17)),
                startColor = Ink.Text,
                showColor = Ink.Accent,
                finshColor = Ink.Good,
            }
        );
    }
}
