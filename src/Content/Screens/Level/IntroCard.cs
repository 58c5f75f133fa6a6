/*
 * Builds the opening card and then keeps its backdrop in step with its text. AddTo makes the bars,
 * the glow and four labels, gives the labels to a LevelInfo, and returns that for the level to
 * drive. The component itself only copies the alpha of the place line to the backdrop in each late
 * frame.
 */
using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Level;

/// <summary>The lines typed over the opening flight. Their backdrop fades out with them.</summary>
public sealed class IntroCard(Widget backdrop, Label line) : Component
{
    private const float Left = 96;

    public static LevelInfo AddTo(SceneObject root)
    {
        // The card starts hidden, and its fade is set to play by itself.
        SceneObject card = root.AddGroup("IntroCard").Hidden();
        card.FadesIn(0.5f, byItself: true);
        SceneObject backdrop = card.AddGroup("Backdrop");
        backdrop.AddShape("UpperBar", Place.TopRow(-2, 58, inset: -2), Color.Black);
        backdrop.AddShape("LowerBar", Place.BottomRow(-2, 58, inset: -2), Color.Black);
        backdrop.AddGlow(Place.BottomLeft(-60, 90, 760, 170), Ink.Night.WithAlpha(0.72f), softness: 90);
        backdrop.AddShape("Rule", Place.BottomLeft(Left - 24, 108, 5, 136), Ink.Accent, 2.5f);

        TextStyle small = TextStyle.Heading.Outlined;
        // Its end colour has an alpha of 0, and the backdrop goes the same way by following the
        // line.
        LevelInfo info = card.Add(
            new LevelInfo
            {
                timeText = card.AddLabel("Time", Place.BottomLeft(Left, 210, 900, 36), small.In(Ink.Accent)),
                addresText = card.AddLabel("Place", Place.BottomLeft(Left, 146, 1100, 62), small.Sized(44)),
                targetText = card.AddLabel("Target", Place.BottomLeft(Left, 106, 1100, 36), small),
                luckText = card.AddLabel("Luck", Place.BottomLeft(Left, 66, 900, 36), small.In(Ink.Muted)),
                endColor = Ink.Text.WithAlpha(0),
            }
        );
        // Comes after the LevelInfo, whose place label it follows.
        card.Add(new IntroCard(backdrop.Require<Widget>(), info.addresText));
        return info;
    }

    protected override void OnLateFrame() => backdrop.Opacity = line.Color.A;
}
