/*
 * Builds the clock plate and keeps its bead at the current hour. AddTo fills a TimeSystemUI with
 * the icons, labels and level objects it works on, then adds a ClockFace beside it, which reads
 * the time back from it late in each frame. Distances in hours go through Along, so the daylight
 * stretch and the bead use the same scale.
 */
using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Level.Goals;

/// <summary>The clock at the top of the screen. A bead runs along a strip that is as long as a day.</summary>
public sealed class ClockFace(TimeSystemUI clock, SceneObject bead) : Component
{
    private const float MinutesInADay = 6;
    private const float StripWidth = 236;

    public static TimeSystemUI AddTo(SceneObject parent, TaskManager task, ReviveDead revive, LevelOptions options)
    {
        SceneObject plate = parent.AddPanel("Clock", Place.Top(0, 16, StripWidth + 28, 62), blocks: false);
        Place icon = Place.TopLeft(13, 9, 30, 30);
        TimeSystemUI clock = plate.Add(
            new TimeSystemUI
            {
                minuteDay = MinutesInADay,
                sunImage = plate.AddIcon(Icons.Sun, icon, Ink.Accent, "Sun"),
                moonImage = plate.AddIcon(Icons.Moon, icon, Ink.Moon, "Moon").Hidden(),
                timeText = plate.AddLabel("Time", Place.TopLeft(52, 6, 132, 36), TextStyle.Heading.Sized(26)),
                nowHour = plate.AddLabel(
                    "Hours",
                    Place.TopRight(14, 6, 64, 36),
                    TextStyle.Heading.Right.In(Ink.Accent)
                ),
                task = task,
                reviveDead = revive,
                options = options,
            }
        );

        SceneObject strip = plate
            .AddShape("Night", Place.Bottom(0, 10, StripWidth, 5), Color.Hex(0x4A5F94), 2.5f)
            .Owner;
        // The night strip runs the full day and this piece lies over it from dawn; its width is
        // positive only while Dusk is later than Dawn.
        float daylight = Along(TimeSystemUI.Dusk - TimeSystemUI.Dawn);
        strip.AddShape("Day", Place.Left(Along(TimeSystemUI.Dawn), 0, daylight, 5), Ink.Accent, 2.5f);
        // Starts half its width of 11 to the left, so that its middle, not its edge, marks the
        // hour.
        ImageBox bead = strip
            .AddShape("Bead", Place.Left(-5.5f, 0, 11, 11), Ink.Text, ImageBox.Round)
            .Edged(Ink.Night, 1.5f);
        plate.Add(new ClockFace(clock, bead.Owner));
        return clock;
    }

    protected override void OnLateFrame() => bead.LocalPosition = new(Along(clock.TimeOfDay), 0, 0);

    /// <summary>
    /// Hour 0 gives 0, and half of HoursInADay gives 118.
    /// </summary>
    private static float Along(float hours) => StripWidth * hours / TimeSystemUI.HoursInADay;
}
