/*
 * Builds the timed task's card and banners, and hands the parts and their prepared tweens to one
 * TaskManager. The panel starts hidden and holds both the card and the unfold button; the card
 * alone is given as taskInfo, so it can fold away and leave the button.
 */
using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Level.Goals;

/// <summary>The card that slides in on the left while a timed task runs, and its two banners.</summary>
public static class TimedTaskCard
{
    /// <summary>
    /// Both banners use it, so they would overlap if shown together.
    /// </summary>
    private const float BannerTop = 188;

    public static TaskManager AddTo(SceneObject parent)
    {
        // The fold and unfold handlers capture this variable; the return fills it before a click
        // can come.
        TaskManager task = null!;
        SceneObject holder = parent.AddGroup("TimedTask");
        // Its right edge is at 16 + 272 = 288, so the slide from -290 used below starts it just
        // off the screen.
        SceneObject panel = holder.AddGroup("Panel", Place.TopLeft(16, 222, 272, 124)).Hidden();
        SceneObject card = panel.AddPanel("Card", Place.Fill(), blocks: false);
        card.AddIcon(Icons.Hourglass, Place.TopLeft(12, 11, 20, 20), Ink.Accent);
        Label countdown = card.AddLabel("Countdown", Place.TopLeft(36, 7, 60, 28), TextStyle.Body.Sized(20).Centred);
        card.AddCaption("TimeTaskText", Place.TopRight(38, 9, 132, 24), TextStyle.Note.Right.In(Ink.Accent));
        card.AddIconButton("Fold", Place.TopRight(7, 9, 24, 24), Icons.ChevronUp).OnClicked(() => task.ShouQi());
        card.AddShape("Rule", Place.TopRow(40, 1, inset: 12), Ink.Edge);
        card.AddCaption("RewardText", Place.BottomRight(94, 11, 62, 24), TextStyle.Note.Sized(14).Right);
        // The zombie and the flame share this place, as the coin and the gem share the next, so
        // only one of each pair can be shown clearly.
        Place target = Place.BottomLeft(12, 12, 22, 22);
        Place currency = Place.BottomRight(67, 13, 20, 20);

        // The countdown's tween is linear because the sine in Swell already shapes its half
        // second.
        return task = holder.Add(
            new TaskManager
            {
                TimeTaskAni = Banners.AddCaptioned(holder, "TimeTaskText", Ink.Accent, BannerTop),
                taskClearAni = Banners.AddCaptioned(holder, "TimeClearText", Ink.Good, BannerTop),
                panelAni = panel.SlidesIn(new(-290, 0)),
                downTimeAni = countdown.Owner.Add(new PreparedTween(0.5f, Swell) { Easing = Easing.Linear }),
                taskInfo = card,
                xialaButton = panel
                    .AddIconButton("Unfold", Place.TopLeft(0, 0, 36, 36), Icons.Hourglass, ButtonStyle.Floating)
                    .OnClicked(() => task.XiaLa())
                    .Owner,
                enemylImage = card.AddIcon(Icons.Zombie, target, Ink.Grenade).Owner,
                oilImage = card.AddIcon(Icons.Flame, target, Ink.Danger).Owner,
                goldImage = card.AddIcon(Icons.Coin, currency, Ink.Gold).Owner,
                gemImage = card.AddIcon(Icons.Gem, currency, Ink.Gem).Owner,
                taskInfoText = card.AddLabel("Task", Place.TopRow(45, 40, inset: 12), TextStyle.Body.Sized(18)),
                taskRateText = card.AddLabel("Progress", Place.BottomLeft(40, 10, 76, 26), TextStyle.Body),
                downTimeText = countdown,
                reward = card.AddLabel("Reward", Place.BottomRight(10, 10, 52, 26), TextStyle.Body),
            }
        );
    }

    /// <summary>
    /// Grows to 1.35 at the halfway point and is back to 1 at the end, so the figure keeps its size
    /// once the tween is over.
    /// </summary>
    private static void Swell(SceneObject figure, float time) =>
        figure.LocalScale = new(1 + 0.35f * MathF.Sin(time * MathF.PI));
}
