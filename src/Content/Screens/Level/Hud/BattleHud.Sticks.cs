/*
 * Builds the move stick, the run button and the shot control. BattleInput and its gestures touch,
 * move and release the sticks, and the shot stick's events pass that on to ShotUI. Each method
 * places its part by the size of its neighbour, so a change to the move pad or the weapon panel
 * moves the run button or the shot pad too.
 */
using SmallHours.Content.Kit.Interface;
using SmallHours.Content.Screens.Level.Hud.Readouts;

namespace SmallHours.Content.Screens.Level.Hud;

// Moving, running and shooting. The pads only show what keys and mouse are doing, and let clicks through.
public sealed partial class BattleHud
{
    private const float MovePadSide = 88;

    private static Stick AddPad(SceneObject parent, string name, Place place) =>
        parent.AddPanel(name, place, ImageBox.Round, blocks: false).Add(new Stick());

    private static RunWalkUI AddRunButton(SceneObject parent)
    {
        // 16 + 88 + 14 = 118 from the left, 14 clear of the move pad.
        Place place = Place.BottomLeft(Margin + MovePadSide + 14, RowHeight, SlotSide, SlotSide);
        SceneObject slot = parent.AddBlankButton("Run", place, ButtonStyle.Floating).Owner;
        // Starts out as walking: the run icon and the highlight are hidden, and both icons share
        // one place.
        RunWalkUI button = slot.Add(
            new RunWalkUI
            {
                mask = AddHighlight(slot, "Running", Ink.Vitality).Hidden(),
                walk = slot.AddIcon(Icons.Walk, SlotIcon, Ink.Text, "Walk").Owner,
                run = slot.AddIcon(Icons.Run, SlotIcon, Ink.Vitality, "Run").Owner.Hidden(),
            }
        );
        slot.Require<PushButton>().WithKey(Key.Shift);
        return button;
    }

    private static ShotUI AddShotControl(SceneObject parent)
    {
        // 16 + 264 + 14 = 294 from the right, 14 clear of the weapon panel.
        Place place = Place.BottomRight(Margin + WeaponPanelWidth + 14, RowHeight, SlotSide + 6, SlotSide + 6);

        // The stick is hidden during a cooldown, so the ring lies beside it and not on it.
        SceneObject face = parent.AddPanel("Shot", place, ImageBox.Round, blocks: false);
        Stick stick = parent.AddGroup("ShotJoystick", place).Add(new Stick());
        // The thumb and the key caps are children of the stick, so they vanish with it during a
        // cooldown.
        SceneObject thumb = stick.Owner.AddGroup("Thumb", Place.Centre(34, 34));
        thumb.Add(new StickThumb(stick, travel: 11));
        stick.Owner.AddKeyCap(Key.LeftButton, Place.Bottom(-12, -13, 0, 0));
        stick.Owner.AddKeyCap(Key.RightButton, Place.Bottom(12, -13, 0, 0));

        // The control sits on the face, not on the stick it works with, so hiding the stick does
        // not hide the control's own object.
        ShotUI control = face.Add(
            new ShotUI
            {
                shotJoystick = stick,
                redImage = thumb.AddIcon(Icons.Target, Place.Fill(), Ink.Danger, "Ready"),
                gruyImage = thumb.AddIcon(Icons.Target, Place.Fill(), Ink.Faint, "Empty").Hidden(),
                cdImage = face.AddOutline("Cooldown", Place.Fill(8), Ink.Accent, 5),
            }
        );
        (control.cdImage.Fill, control.cdImage.FillDirection) = (0, FillDirection.Anticlockwise);
        // All four events must be bound, as ShotGesture never calls these handlers itself: it only
        // works the stick.
        stick.TouchStarted += control.OnTouchStart;
        stick.Moved += control.OnMove;
        stick.MoveSpeed += control.OnMoveSpeed;
        stick.TouchedUp += control.OnTouchUp;
        return control;
    }

    private static Stick AddMoveStick(SceneObject parent)
    {
        // BattleInput gives this stick a direction 1 long, so W with D comes to about (0.71, 0.71)
        // and not (1, 1).
        Stick stick = AddPad(parent, "MoveJoystick", Place.BottomLeft(Margin, Margin, MovePadSide, MovePadSide));
        SceneObject pad = stick.Owner;
        pad.AddKeyCap(Key.W, Place.Top(0, 6, 0, 0));
        pad.AddKeyCap(Key.A, Place.Left(6, 0, 0, 0));
        pad.AddKeyCap(Key.S, Place.Bottom(0, 6, 0, 0));
        pad.AddKeyCap(Key.D, Place.Right(6, 0, 0, 0));
        pad.AddShape("Thumb", Place.Centre(13, 13), Ink.Accent, ImageBox.Round).Owner.Add(new StickThumb(stick, 9));
        return stick;
    }
}
