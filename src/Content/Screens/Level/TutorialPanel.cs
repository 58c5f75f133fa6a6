/*
 * Builds the tutorial's overlay and ties it to the battle controls. AddTo makes the opening, the
 * title, the skip button and the hint plate, then gives a UINoviceBoot the markers and a table of
 * which HUD objects belong to each taught control. The hud and the clock must exist already,
 * because markers are added inside some of their objects. HintPlate watches the two hint lines by
 * itself, so whoever writes a hint need only set or clear its text.
 */
using SmallHours.Content.Kit.Interface;
using SmallHours.Content.Screens.Level.Hud;
using SmallHours.Content.Screens.Level.Hud.Readouts;

namespace SmallHours.Content.Screens.Level;

/// <summary>The tutorial's hints, the green markers on the controls that they speak of, and the button to skip it all.</summary>
public static class TutorialPanel
{
    private const float MarkerGap = 6;

    public static UINoviceBoot AddTo(SceneObject root, BattleHud hud, SceneObject clock)
    {
        SceneObject panel = root.AddGroup("Tutorial").Hidden();
        TutorialOpening.AddTo(panel);

        // The title and the skip button are placed as a pair: the title runs from −208 to 12 and
        // the button from 22 to 208, so together they are centred with a gap of 10.
        SceneObject title = panel.AddPanel("Title", Place.Top(-98, 16, 220, 46), blocks: false);
        title.AddIcon(Icons.Flag, Place.Left(14, 0, 22, 22), Ink.Guide);
        title.AddCaption("LevelNameText1000", Place.Fill(46, 4, 12, 4), TextStyle.Body);
        PushButton skip = panel.AddButton(
            "SkipTutorial",
            Place.Top(115, 16, 186, 46),
            "TeachSkip",
            ButtonStyle.Floating,
            Icons.Skip
        );

        SceneObject plate = panel.AddPanel("Hint", Place.Bottom(0, 132, 700, 78), blocks: false);
        plate.AddShape("Rule", Place.Left(14, 0, 5, 50), Ink.Guide, 2.5f);
        // Both lines fill the same area of the plate, so two texts set at once would lie on top of
        // each other.
        Label[] lines = [AddLine(), AddLine()];
        plate.Add(new HintPlate(plate.Require<Widget>(), lines));

        // The first and fifth markers are made inside the controls they mark, and the other three
        // directly in the panel. In hideUI a control may need several objects, as its parts need
        // not share a parent: the shot button and its joystick are listed separately.
        UINoviceBoot tutorial = panel.Add(
            new UINoviceBoot
            {
                levelName = title,
                exitBtn = skip.Owner,
                moveJoy = hud.MoveStick,
                teachText1 = lines[0],
                teachText2 = lines[1],
                green1 = AddMarker(hud.MoveStick.Owner, ImageBox.Round),
                green2 = AddMarker(panel, ImageBox.Round),
                green3 = AddMarker(panel, above: 52),
                green4 = AddMarker(panel, below: 12),
                green5 = AddMarker(hud.Meters.Child("Hunger"), radius: 9, gap: 3, hasArrow: false),
                hideUI = new Dictionary<TaughtControl, SceneObject[]>
                {
                    [TaughtControl.Shot] = [hud.Shot.Owner, hud.Shot.shotJoystick.Owner],
                    [TaughtControl.Weapons] = [hud.Weapons.Owner, hud.Weapons.btn.Owner],
                    [TaughtControl.Run] = [hud.Run.Owner],
                    [TaughtControl.Vitality] = [hud.Meters.Child("Vitality")],
                    [TaughtControl.Drink] = [hud.Drink.Owner],
                    [TaughtControl.Grenade] = [hud.Grenade.Owner],
                    [TaughtControl.Food] = [hud.Food.Owner, hud.Drug.Owner],
                    [TaughtControl.Flashlight] = [hud.Flashlight.Owner],
                    [TaughtControl.Clock] = [clock],
                },
            }
        );
        // Exit is bound to the finished object here, so this line has to follow the creation of
        // the tutorial.
        skip.OnClicked(tutorial.Exit);
        return tutorial;

        Label AddLine() => plate.AddLabel("Line", Place.Fill(34, 6, 18, 6), TextStyle.Body.Sized(22).Wrapping);
    }

    /// <summary>It fits round whatever it is put on, and so much more of what stands above or hangs below that.</summary>
    private static SceneObject AddMarker(
        SceneObject parent,
        float radius = Panels.Radius + 4,
        float above = 0,
        float below = 0,
        float gap = MarkerGap,
        bool hasArrow = true
    )
    {
        // Negative insets push the frame outwards. With above at 52 the top goes out by 6 + 52 =
        // 58 and the other sides by 6. The gap argument changes only the top and bottom; the left
        // and right keep MarkerGap.
        Place around = Place.Fill(-MarkerGap, -gap - above, -MarkerGap, -gap - below);
        ImageBox frame = parent.AddOutline("Marker", around, Ink.Guide, 5, radius);
        if (hasArrow)
            frame.Owner.AddIcon(Icons.ChevronDown, Place.Top(0, -40, 42, 42), Ink.Guide);
        frame.Owner.Add(new Throb(frame, seconds: 0.9f, faintest: 0.6f));
        return frame.Owner.Hidden();
    }

    /// <summary>Shows the plate only while there is a hint on it.</summary>
    private sealed class HintPlate(Widget plate, Label[] lines) : Component
    {
        private const float FadeSeconds = 0.2f;

        /// <summary>
        /// Starts clear, so that an empty plate does not flash up before the first late frame.
        /// </summary>
        protected override void OnCreated() => plate.Opacity = 0;

        protected override void OnLateFrame()
        {
            // One line with text is enough to bring the plate in; it fades out only when both are
            // empty.
            int direction = Array.Exists(lines, static line => line.Text.Length > 0) ? 1 : -1;
            // A full fade takes FadeSeconds: a frame of 0.05 moves the opacity by 0.25. The clamp
            // stops it at either end, and a hint that changes midway turns the fade round from
            // where it stands. Only the opacity changes, so the object stays active and this check
            // goes on running.
            plate.Opacity = Math.Clamp(plate.Opacity + direction * World.Clock.RealDelta / FadeSeconds, 0, 1);
        }
    }
}
