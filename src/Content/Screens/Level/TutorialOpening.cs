/*
 * Draws two black bars and tells the story lines one after another on the lower bar, then fades
 * the whole frame away. AddTo builds the parts and passes them to the component, and OnStarted
 * runs Tell as a coroutine. The timing is fitted to UILevel.TutorialOpeningSeconds, so the lines
 * share whatever length is set there.
 */
using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Level;

/// <summary>The black bars of the tutorial's opening flight, and the few lines of story told between them.</summary>
internal sealed class TutorialOpening(Widget frame, Label[] lines) : Component
{
    private const float FadeSeconds = 0.5f;

    private static readonly string[] Story = ["TeachStory1", "TeachStory2", "TeachStory3"];

    public static void AddTo(SceneObject parent)
    {
        SceneObject frame = parent.AddGroup("Opening");
        frame.AddShape("UpperBar", Place.TopRow(-2, 58, inset: -2), Color.Black);
        SceneObject lower = frame.AddShape("LowerBar", Place.BottomRow(-2, 92, inset: -2), Color.Black).Owner;
        Label[] lines = Array.ConvertAll(
            Story,
            key => lower.AddCaption(key, Place.Fill(60, 10, 60, 10), TextStyle.Heading.Sized(26).Centred).Hidden()
        );
        frame.Add(new TutorialOpening(frame.Require<Widget>(), lines));
    }

    protected override void OnStarted() => Run(Tell());

    private IEnumerable<Wait> Tell()
    {
        foreach (Label line in lines)
        {
            (line.Opacity, line.Owner.Active) = (0, true);
            line.TweenOpacity(1, FadeSeconds);
            // The wait includes the fade in but not the fade out. With a length of 9.5 and three
            // lines it is 9 / 3 − 0.5 = 2.5, so each line takes 3 and the last 0.5 is left for the
            // frame. A length under 3.5 would start a line's fade out before its fade in is done.
            yield return Wait.Seconds((UILevel.TutorialOpeningSeconds - FadeSeconds) / lines.Length - FadeSeconds);
            line.TweenOpacity(0, FadeSeconds);
            yield return Wait.Seconds(FadeSeconds);
        }
        // The object is switched off only once the fade has ended; doing it at once would cut the
        // bars off.
        frame.TweenOpacity(0, FadeSeconds).Then(() => Owner.Active = false);
    }
}
