/*
 * Builds the weapon panel with its ammo gauge, and above it the switch and reload buttons. One
 * ChangeWeaponUI holds the pictures and labels of both weapons and answers both buttons. It and
 * the gauge also take Shot, so the constructor must add the shot control before it calls
 * AddWeaponPanel.
 */
using SmallHours.Content.Kit.Interface;
using SmallHours.Content.Screens.Level.Hud.Readouts;

namespace SmallHours.Content.Screens.Level.Hud;

// The bottom right corner: the weapon in hand, and above it the other one and the reload button.
public sealed partial class BattleHud
{
    /// <summary>
    /// The shot pad is placed by this width too.
    /// </summary>
    private const float WeaponPanelWidth = 264;
    private const float WeaponPanelHeight = 96;
    private const float WeaponButtonsHeight = 46;

    /// <summary>
    /// x counts leftward from the panel's right edge. The buttons stand 16 + 96 + 6 = 118 from the
    /// bottom, 6 above the panel.
    /// </summary>
    private static PushButton AddWeaponButton(SceneObject parent, string name, float x, float width, Key key)
    {
        Place place = Place.BottomRight(Margin + x, Margin + WeaponPanelHeight + 6, width, WeaponButtonsHeight);
        PushButton button = parent.AddBlankButton(name, place, ButtonStyle.Floating).OnKey(key);
        button.Owner.AddKeyCap(key, Place.Left(9, 0, 0, 0));
        button.DimsWhenDisabled = false;
        return button;
    }

    private ChangeWeaponUI AddWeaponPanel(SceneObject parent)
    {
        Place place = Place.BottomRight(Margin, Margin, WeaponPanelWidth, WeaponPanelHeight);
        SceneObject panel = parent.AddPanel("Weapon", place, blocks: false);
        // The switch button takes 188, then come a gap of 6 and the reload button's 70: 264 in
        // all, the width of the panel.
        PushButton swap = AddWeaponButton(parent, "Switch", 0, 188, Key.Q);
        PushButton reload = AddWeaponButton(parent, "Reload", 194, 70, Key.R).Hidden();
        reload.Owner.AddIcon(Icons.Reload, Place.Right(9, 0, 23, 23), Ink.Accent);

        Place arrows = Place.Left(36, 0, 17, 17);
        // The fields with currect in their names show the weapon in hand, on the panel; those with
        // other sit on the switch button.
        ChangeWeaponUI control = panel.Add(
            new ChangeWeaponUI
            {
                shotUI = Shot,
                btn = swap,
                reloadBtn = reload,
                currectWeaponImage = panel.AddPicture("Picture", Place.TopLeft(10, 24, 112, 56)),
                currectWeaponClipText = panel.AddLabel(
                    "Ammo",
                    Place.TopRight(13, 26, 122, 46),
                    TextStyle.Title.Sized(38).Right
                ),
                red = swap.Owner.AddIcon(Icons.Swap, arrows, Ink.Accent, "Ready"),
                gruy = swap.Owner.AddIcon(Icons.Swap, arrows, Ink.Faint, "Locked").Hidden(),
                otherWeaponImage = swap.Owner.AddPicture("Picture", Place.Left(55, 0, 68, 34)),
                otherWeaponClipText = swap.Owner.AddLabel("Ammo", Place.Right(9, 0, 58, 24), TextStyle.Note.Right),
                cdImage = swap.Owner.AddCooldown().Hidden(),
            }
        );
        control.cdImage.FillDirection = FillDirection.Leftward;
        // Bound only now, since the control needs both buttons before its methods can serve them.
        swap.OnClicked(control.ChangeWeapon);
        reload.OnClicked(control.ReloadOnClick);

        Label name = panel.AddLabel("Name", Place.TopRow(6, 20, inset: 13), TextStyle.Note);
        SceneObject clip = panel.AddGroup("Clip", Place.BottomRow(8, 9, inset: 13));
        // The pips are made once, as many as the gauge can ever show. Each fills the whole strip
        // at first, so they start on top of one another.
        ImageBox[] pips =
        [
            .. Enumerable.Range(0, AmmoGauge.MostPips).Select(_ => clip.AddShape("Pip", Place.Fill(), Ink.Raised, 2)),
        ];
        // The gauge and the control hold the same ammo label, so look at both before changing how
        // it is written.
        panel.Add(new AmmoGauge(Shot, name, control.currectWeaponClipText, pips));
        return control;
    }
}
