/*
 * Builds the screen for looking through the roles, choosing one or buying one, and returns the
 * SelectRole that runs it. Build lays out the facts on the left and the bars and purchase on the
 * right, then adds a SelectRole holding everything it has to fill in or switch. The arrows and the
 * recruit button call that component, while leaving and choosing go through the hub. The purse is
 * apart from all this: its own component reads the player's money each frame.
 */
using SmallHours.Content.Kit.Interface;
using static SmallHours.Content.Screens.Hub.Fittings;

namespace SmallHours.Content.Screens.Hub;

/// <summary>The role on its dais, between who it is on the left, and its strengths and its price on the right.</summary>
internal static class RoleScreen
{
    private const float Width = 350;

    /// <summary>
    /// Shared by the recruit button, the choose button and the not-for-sale plate. They lie on top
    /// of one another, so only one of the three should be on show for a role.
    /// </summary>
    private static readonly Place Action = Place.BottomRow(26, 58, Padding);

    public static SelectRole Build(HubFrame frame)
    {
        frame.AddDoor(HubDoor.Roles, hub => hub.SelectRoleOnClick());
        UIAnimator animator = frame.AddScreen(
            "Roles",
            "HubRoles",
            hub =>
            {
                // The selection is told first and the hub closes the screen after it. The choose
                // button keeps the same order, with Sure in place of Exit.
                hub.selectRole.Exit();
                hub.ExitSecltRole();
            }
        );
        SceneObject screen = animator.Owner;
        SceneObject touch = screen.AddTurningArea(HubTags.RoleStand);
        AddArrow("Previous", -1, Icons.ChevronLeft, Key.A, Key.Left).OnClicked(() => Rules().LeftOnClick());
        AddArrow("Next", 1, Icons.ChevronRight, Key.D, Key.Right).OnClicked(() => Rules().RightOnClick());
        SceneObject counter = screen.AddPanel("Counter", Place.Bottom(0, Margin, 110, 40), ImageBox.Round);

        SceneObject who = screen.AddPanel("Who", Place.Left(Margin, 0, Width, 440)).SlidesInWith(animator, -Width);
        who.AddShape("Flash", Place.TopLeft(Padding, 70, 64, 3), Ink.Accent, 1.5f);
        // Three facts end at 86 + 3 * 34 + 2 * 2 = 192, just above the introduction at 208. A
        // fourth would run on to 228 and into it.
        SceneObject facts = who.AddFigures(86);
        SceneObject gift = who.AddCard("Gift", Place.BottomRow(Padding, 104, Padding));
        gift.AddIcon(Icons.Star, Place.TopLeft(14, 12, 18, 18), Ink.Accent);
        gift.AddCaption("RoleTalent", Place.TopLeft(40, 9, 250, 24), TextStyle.Note.In(Ink.Accent));

        SceneObject side = screen.AddPanel("Side", Place.Right(Margin, 0, Width, 440)).SlidesInWith(animator, Width);
        SceneObject bars = side.AddGrid("Bars", Place.TopRow(Padding, 0, Padding), 34, gap: 6);
        side.AddShape("Rule", Place.TopRow(230, 1, Padding), Ink.Edge);
        SceneObject progress = side.AddGroup("Progress", Place.BottomRow(102, 22, Padding));
        var (unlock, price) = side.AddPriceButton("Recruit", Action, "RoleRecruit", Icons.Gem, Ink.Gem);
        frame.AddExit(unlock).OnClicked(() => Rules().UnLockGem());
        unlock.Owner.Require<ImageBox>().Edged(Ink.Accent, 1.5f);
        // The tag inside the price button, reached through its label because AddPriceButton does
        // not return it. Its gem is the child called "Icon"; the coin is laid in the same place
        // under the name "Gold", so that SelectRole can show either currency.
        SceneObject tag = price.Owner.Parent!;
        AddPurse(screen);

        return screen.Add(
            new SelectRole
            {
                touch = touch,
                selectIndexText = counter.AddLabel("Position", Place.Fill(), TextStyle.Body.Centred),
                lockImage = screen.AddLockBadge(-262),

                roleName = who.AddLabel("RoleName", Place.TopRow(16, 48, Padding), TextStyle.Title.Sized(34)),
                age = AddFact(facts, Icons.Calendar),
                weight = AddFact(facts, Icons.Person),
                wepon = AddFact(facts, Icons.Pistol),
                Info = who.AddLabel("Introduction", Place.TopRow(208, 96, Padding), TextStyle.Prose.In(Ink.Muted)),
                superPower = gift.AddLabel("Talent", Place.Fill(14, 36, 14, 8), TextStyle.Prose.Sized(17)),

                hpImage = AddBar(bars, "RoleHealth", Icons.Heart, Ink.Health),
                speedImage = AddBar(bars, "RoleSpeed", Icons.Run, Ink.Drink),
                vitImage = AddBar(bars, "RoleVitality", Icons.Bolt, Ink.Vitality),
                lukImage = AddBar(bars, "RoleLuck", Icons.Clover, Ink.Good),
                stomachImage = AddBar(bars, "RoleStomach", Icons.Food, Ink.Food),

                sureBtn = AddChoice(frame, side),
                unlockBtn = unlock,
                unlockPrice = price,
                gemIcon = tag.Child("Icon"),
                goldIcon = tag.AddIcon(Icons.Coin, tag.Child("Icon").Require<Widget>().Place, Ink.Gold, "Gold").Owner,
                unLockType = AddNotForSale(side),
                unLockTypeText = side.AddLabel("Condition", Place.TopRow(242, 68, Padding), TextStyle.Prose.Sized(17)),
                unlockProgress = progress,
                unlockRatre = progress.AddBar("Bar", Place.Fill(0, 4, 88, 4), Ink.Accent),
                rateText = progress.AddLabel("Count", Place.RightColumn(0, 80), TextStyle.Body.Sized(17).Right),
                unLockEffect = screen.AddBursts(2, Icons.Star, Ink.Gold),
            }
        );

        // Valid only once Add has run, which is why the handlers call it when clicked and do not
        // keep its result.
        SelectRole Rules() => screen.Require<SelectRole>();

        // The sign of towards picks the side: -1 puts the button 230 to the left of the centre, 1
        // as far to the right. Each arrow answers to two keys, a letter and a cursor key.
        PushButton AddArrow(string name, int towards, Icon icon, Key key, Key arrowKey) =>
            frame
                .AddExit(screen.AddIconButton(name, Place.Centre(towards * 230, 0, 60, 72), icon, ButtonStyle.Floating))
                .WithKey(key)
                .OnKey(arrowKey);
    }

    private static Label AddFact(SceneObject facts, Icon icon)
    {
        SceneObject line = facts.AddGroup("Fact");
        line.AddIcon(icon, Place.Left(0, 0, 20, 20), Ink.Muted);
        return line.AddLabel("Text", Place.Fill(30, 0, 0, 0), TextStyle.Body.Sized(18));
    }

    /// <summary>
    /// AddFigure leaves its label for the rules to translate, but SelectRole is not given these
    /// labels, so each gets a Caption instead. The label is narrowed from 126 to 104 because the
    /// line is 350 - 40 = 310 wide and the bar starts at 140: the label now ends at 134, not 156.
    /// </summary>
    private static ImageAnimator AddBar(SceneObject bars, string textKey, Icon icon, Color color)
    {
        Label name = bars.AddFigure(textKey, icon, color);
        name.Owner.Add(new Caption(name));
        ImageBox bar = name.Owner.Parent!.AddBar("Bar", Place.Right(0, 0, 170, 14), color, sections: 5);
        name.Place = Place.LeftColumn(30, 104);
        return bar.Owner.Add(new ImageAnimator { image = bar });
    }

    private static PushButton AddChoice(HubFrame frame, SceneObject side)
    {
        PushButton choose = frame.AddExit(side.AddButton("Choose", Action, "RoleChoose", ButtonStyle.Primary));
        // Hangs above the button as its child, and so shows only along with it. It covers the
        // space of the condition and the progress bar, which therefore should not be shown beside
        // the choose button.
        choose.Owner.AddCaption(
            "RoleBestWeaponHint",
            Place.TopRow(-104, 84),
            TextStyle.Note.Sized(16).Centred.Wrapping
        );
        return choose
            .WithKey(Key.Enter)
            .OnClicked(() =>
            {
                frame.Hub.selectRole.Sure();
                frame.Hub.ExitSecltRole();
            });
    }

    private static SceneObject AddNotForSale(SceneObject side)
    {
        SceneObject plate = side.AddWell("NotForSale", Action);
        plate.AddCaption("ProgressNotForSale", Place.Fill(10, 4, 10, 4), TextStyle.Note.Sized(17).Centred);
        return plate;
    }

    // The main panel's own purse has left, and a buyer needs to know what there is to spend.
    private static void AddPurse(SceneObject screen)
    {
        var (purse, gold, gems) = MainPanel.AddPurse(screen, "RolePurse", Margin);
        purse.Add(new Balance(gold, gems));
    }

    private sealed class Balance(Label gold, Label gems) : Component
    {
        /// <summary>
        /// Null until the first late frame, so the first comparison always differs and fills both
        /// labels. After that they are written only when an amount changes: going from 120 gold to
        /// 70 sets the texts once, and the following frames leave them alone.
        /// </summary>
        private (int Gold, int Gems)? shown;

        protected override void OnLateFrame()
        {
            var now = (Gold: RecorderCenter.Instance.GetGold(), Gems: RecorderCenter.Instance.GetGem());
            if (now != shown)
                (shown, gold.Text, gems.Text) = (now, $"{now.Gold}", $"{now.Gems}");
        }
    }
}
