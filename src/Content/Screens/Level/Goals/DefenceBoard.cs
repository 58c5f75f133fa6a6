/*
 * Builds the hidden board of a defence level and gives its labels, button and colours to one
 * UIDefModelType. The objects in replaced are passed on as hideUI. The net wave panel, the coming
 * text and the news slots are hidden even within the board, so showing the board does not show
 * them.
 */
using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Level.Goals;

/// <summary>A defence level's part of the HUD: the wave and its pay, the countdown, and the news from the towers.</summary>
public static class DefenceBoard
{
    /// <summary>
    /// Shared by the card and the button below it, so they line up; the card ends at 204 + 96 = 300
    /// and the button starts at 310.
    /// </summary>
    private const float Width = 208;
    private const int MessageSlots = 3;

    public static UIDefModelType AddTo(SceneObject parent, params SceneObject[] replaced)
    {
        // The button's handler needs the component that is still being made. It captures the
        // variable, which the return statement fills before anyone can click.
        UIDefModelType defence = null!;
        SceneObject board = parent.AddGroup("DefTypeUI").Hidden();
        SceneObject card = board.AddPanel("Card", Place.TopRight(16, 204, Width, 96), blocks: false);
        card.AddIcon(Icons.Tower, Place.TopLeft(14, 13, 30, 30), Ink.Accent);
        card.AddCaption("WaveText", Place.TopLeft(52, 12, 78, 32), TextStyle.Body);
        SceneObject netWave = board.AddPanel("NetWave", Place.Top(0, 84, 96, 44), blocks: false).Hidden();
        netWave.AddIcon(Icons.Tower, Place.Left(10, 0, 24, 24), Ink.Accent);
        // The grid is given no height of its own; three slots of 32 without gaps need 96.
        SceneObject news = board.AddGrid("News", Place.Top(0, 520, 720, 0), rowHeight: 32, gap: 0);

        // The waves count from 1, so the entry at index 0 is 1. Each end colour is its start
        // colour at alpha 0, so a fade between them keeps the hue.
        return defence = board.Add(
            new UIDefModelType
            {
                hideUI = replaced,
                waveEnemy = [.. Enumerable.Range(1, WaveSchedule.LastWave)],
                waveText = card.AddLabel("Wave", Place.TopRight(14, 4, 64, 48), TextStyle.Title.Right),
                goldNumberText = card.AddAmount("Pay", Place.BottomLeft(14, 12, Width - 28, 28), Icons.Coin, Ink.Gold),
                NetWave = netWave,
                NetWaveText = netWave.AddLabel("Wave", Place.Fill(36, 0, 12, 0), TextStyle.Heading.Right),
                timeText = board.AddLabel("Countdown", Place.Top(0, 112, 200, 76), Large(64).In(Ink.Accent)),
                ReturnTimeBtn = board
                    .AddButton("NextWave", Place.TopRight(16, 310, Width, 52), "NextWaveText", ButtonStyle.Primary)
                    .OnClicked(() => defence.ReturnTime())
                    .WithKey(Key.N),
                enemyCommingText = board.AddLabel("Coming", Place.Top(0, 184, 900, 60), Large(44)).Hidden(),
                startColor = Ink.Danger,
                endColor = Ink.Danger.WithAlpha(0),
                towerTexts =
                [
                    .. Enumerable
                        .Range(0, MessageSlots)
                        .Select(_ => news.AddLabel("Slot", Place.Fill(), Large(24)).Hidden()),
                ],
                startColor2 = Ink.Accent,
                endColor2 = Ink.Accent.WithAlpha(0),
            }
        );
    }

    private static TextStyle Large(float size) => TextStyle.Banner.Sized(size).Centred.Outlined;
}
