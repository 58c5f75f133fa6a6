/*
 * Builds the hidden board of a story level: a card with the goal, a count and a subject icon, and
 * two notices near the top of the screen. The parts are handed to one UI_FilmType, which also gets
 * the replaced objects as hideUI.
 */
using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Level.Goals;

/// <summary>A story level's part of the HUD: its goal, and how far along it is.</summary>
public static class StoryBoard
{
    public static UI_FilmType AddTo(SceneObject parent, params SceneObject[] replaced)
    {
        SceneObject board = parent.AddGroup("FilmTypeUI").Hidden();
        SceneObject card = board.AddPanel("Card", Place.TopRight(16, 204, 232, 124), blocks: false);
        // The box is 84 tall for letters of 40, which leaves the number room to pulse.
        Label figure = card.AddLabel("Count", Place.BottomRight(16, -8, 160, 84), TextStyle.Banner.Sized(40).Right);
        TextStyle notice = TextStyle.Heading.Sized(28).Centred.Outlined;

        return board.Add(
            new UI_FilmType
            {
                hideUI = replaced,
                targetText = card.AddLabel(
                    "Goal",
                    Place.TopRow(10, 52, inset: 14),
                    TextStyle.Body.Wrapping.In(Ink.Accent)
                ),
                filmType1 = AddSubject(Icons.Zombie),
                filmType2 = AddSubject(Icons.Crate),
                filmType5 = AddSubject(Icons.Skull),
                numberText = board.Add(new PulsingNumber(figure, Ink.Accent)),
                infoText = board.AddLabel("Hint", Place.Top(0, 120, 800, 44), notice),
                djs = board.AddLabel("Countdown", Place.Top(0, 168, 800, 44), notice).Hidden(),
            }
        );

        // The three icons lie on the same spot and none is hidden here, so they overlap unless
        // just one is shown.
        SceneObject AddSubject(Icon icon) => card.AddIcon(icon, Place.BottomLeft(16, 16, 36, 36)).Owner;
    }
}
