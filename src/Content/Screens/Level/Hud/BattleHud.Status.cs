/*
 * Builds the readouts at the top of the screen: meters, purse, ailments, hunger warning and
 * airdrop notice, and the options button beside the map. The static methods hang their parts on
 * the parent they are given, while the others use Meters or root. The constructor must therefore
 * set Meters before it adds a meter, and add the hunger meter before its warning. Controls get
 * their labels and pictures here and are returned for the HUD's properties.
 */
using SmallHours.Content.Kit.Interface;
using SmallHours.Content.Kit.Shapes;
using SmallHours.Content.Screens.Level.Hud.Readouts;

namespace SmallHours.Content.Screens.Level.Hud;

// The top of the screen: how the player is doing.
public sealed partial class BattleHud
{
    /// <summary>
    /// Shared by the meters panel, the purse and the ailments, so that their edges line up.
    /// </summary>
    private const float MetersWidth = 272;
    private const float MapSide = 156;

    private static PushButton AddOptionsButton(SceneObject parent)
    {
        // 16 + 156 + 10 = 182 from the right, which leaves a gap of 10 beside the map.
        Place place = Place.TopRight(Margin + MapSide + 10, Margin, 46, 46);
        PushButton button = parent.AddIconButton("Options", place, Icons.Pause, ButtonStyle.Floating);
        button.Owner.AddKeyCap(Key.Escape, Place.Bottom(0, -Texts.KeyCapSide * 0.7f, 0, 0));
        // The key cap only draws the key; this shortcut makes it work, as a last resort so that an
        // open panel can take Escape first.
        button.Owner.Add(new Shortcut(Key.Escape) { IsLastResort = true });
        return button;
    }

    private static GoldManager AddPurse(SceneObject parent)
    {
        // The meters panel ends at 16 + 104 = 120, so 126 leaves a gap of 6. The purse ends at
        // 160, and the ailments follow at 166.
        SceneObject purse = parent.AddPanel("Purse", Place.TopLeft(Margin, 126, MetersWidth, 34), blocks: false);
        TextStyle figures = TextStyle.Body.Sized(18);
        return purse.Add(
            new GoldManager
            {
                goldText = purse.AddAmount("Gold", Place.Left(14, 0, 126, 21), Icons.Coin, Ink.Gold, figures),
                gemText = purse.AddAmount("Gems", Place.Left(150, 0, 112, 21), Icons.Gem, Ink.Gem, figures),
            }
        );
    }

    private static Widget AddAilments(SceneObject parent)
    {
        // A match moves the row to a set offset from this point, which brings it up beside the local player's card.
        const float AnchorX = 820;
        SceneObject anchor = parent.AddGroup("AilmentsAnchor", Place.TopLeft(AnchorX, 0, 0, 0));
        // The anchor's offset cancels out: 820 + (16 - 820) = 16, level with the meters. Six
        // badges of 40 with five gaps of 6 take 270 of the 272.
        SceneObject row = anchor.AddGrid(
            "Ailments",
            Place.TopLeft(Margin - AnchorX, 166, MetersWidth, 40),
            40,
            6,
            gap: 6
        );
        // The initializer runs from top to bottom, so the order of these lines is the order of the
        // badges in the row.
        row.Add(
            new BuffManager
            {
                HungerBuff = AddAilment("Hunger", Icons.Hunger, Ink.Food),
                poisoningBuff = AddAilment("Poison", Icons.Poison, Ink.Good),
                chaosBuff = AddAilment("Dizzy", Icons.Dizzy, Ink.Gold),
                growBuff = AddAilment("Blind", Icons.Blind, Ink.Curse),
                shiHuaBuff = AddAilment("Slow", Icons.Slow, Ink.Drink),
                BrokenTendon = AddAilment("Lame", Icons.BrokenBone, Ink.Text),
            }
        );
        // The widget of the row and not of the anchor, so whoever moves it leaves the anchor where
        // it is.
        return row.Require<Widget>();

        SceneObject AddAilment(string name, Icon icon, Color color)
        {
            SceneObject badge = row.AddShape(name, Place.Fill(), Ink.Panel, Panels.Radius).Edged(Ink.Danger, 2).Owner;
            badge.AddIcon(icon, Place.Fill(8), color);
            badge.PopsIn(byItself: true);
            return badge.Hidden();
        }
    }

    /// <summary>
    /// Rows are 24 high and 28 apart, so rows 0, 1 and 2 start at 12, 40 and 68, and the last ends
    /// 12 above the panel's lower edge. The read function serves only the figure; the bar is
    /// returned for others to fill.
    /// </summary>
    private ImageBox AddMeter(string name, int row, Icon icon, Color color, Func<RoleBase, int> read)
    {
        SceneObject line = Meters.AddGroup(name, Place.TopRow(12 + 28 * row, 24, inset: 13));
        line.AddIcon(icon, Place.Left(0, 0, 22, 22), color);
        Label figure = line.AddLabel("Figure", Place.Right(0, 0, 40, 24), TextStyle.Body.Right);
        line.Add(new MeterFigure(figure, read));

        // The colour is in the picture, as the rules tint a bar white when all is well.
        ImageBox bar = line.AddBar("Bar", Place.Left(31, 0, 172, 15), Color.White, sections: 5);
        (bar.Picture, bar.Fit) = (Painting.Swatch(color), PictureFit.Stretch);
        return bar;
    }

    private SceneObject AddHungerWarning()
    {
        // Finds the meter by its name, so the name here must match the one given to AddMeter. The
        // negative insets let the frame reach 2 above and below the line, half of the gap of 4
        // between rows.
        ImageBox frame = Meters.Child("Hunger").AddOutline("Warning", Place.Fill(-6, -2, -6, -2), Ink.Danger, 2.5f, 7);
        frame.Owner.Add(new Throb(frame, seconds: 0.7f, faintest: 0.15f));
        return frame.Owner.Hidden();
    }

    private SupplyUI AddAirdropNotice()
    {
        // Hangs from root and not from a sliding group, so it stays in place when the HUD slides
        // away.
        SceneObject notice = root.AddGroup("SupplyUI", Place.Top(0, 140, 340, 44));
        SceneObject plate = notice.AddPanel("Plate", Place.Fill(), blocks: false);
        plate.AddIcon(Icons.Parachute, Place.Left(16, 0, 28, 28), Ink.Accent);
        Label message = notice
            .AddLabel("Message", Place.Fill(52, 4, 16, 4), TextStyle.Heading.Sized(22).Centred)
            .Hidden();
        // The message is a sibling of the plate, not its child, so hiding it does not hide the
        // plate; Backing gets both.
        plate.Add(new Backing(plate.Require<Widget>(), message));
        // Both colours differ only in alpha, so a blend from one to the other is a plain fade.
        return notice.Add(
            new SupplyUI
            {
                message = message,
                startColor = Ink.Accent,
                endColor = Ink.Accent.WithAlpha(0),
            }
        );
    }
}
