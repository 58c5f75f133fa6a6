/*
 * Builds the bounty screen and returns the MoneyTask that runs it. Build registers a door and a
 * screen with the hub frame, lays a poster and its buttons on a board, and last of all adds a
 * MoneyTask that is handed the labels, buttons and overlays. Clicks on the board and in the
 * dialogs go to that component, which is looked up only when they happen. The stamp, the dialogs
 * and the two scrims all begin hidden.
 */
using SmallHours.Content.Kit.Interface;
using static SmallHours.Content.Screens.Hub.Fittings;

namespace SmallHours.Content.Screens.Hub;

/// <summary>A wanted poster on a board beside the cage, and under it what can be done about it.</summary>
internal static class BountyScreen
{
    /// <summary>
    /// Two buttons and their margins fill this exactly: 20 + 274 + 12 + 274 + 20 = 600. Changing
    /// either width, or Padding, changes the gap of 12 that is written out again for the advert
    /// button.
    /// </summary>
    private const float Width = 600;
    private const float ButtonWidth = 274;

    private static readonly Color Paper = Color.Hex(0xE6D8B8);
    private static readonly Color Print = Color.Hex(0x3A2A20);
    private static readonly Color Stamp = Color.Hex(0xB0342A);

    public static MoneyTask Build(HubFrame frame)
    {
        frame.AddDoor(HubDoor.Bounties, hub => hub.OpenMoneyTask());
        UIAnimator animator = frame.AddScreen("Bounties", "HubBounties", hub => hub.ExitMoeyTaskOnClick());
        SceneObject screen = animator.Owner;
        SceneObject board = screen.AddPanel("Board", Place.Centre(190, -30, Width, 540)).SlidesInWith(animator, 400);
        SceneObject slot = board.AddGroup("Slot", Place.TopRow(0, 410, inset: 1));
        slot.Require<Widget>().Clips = true;

        SceneObject poster = slot.AddShape("Poster", Place.Fill(Padding, Padding, Padding, 8), Paper, 4).Lit().Owner;
        poster.AddOutline("Border", Place.Fill(8), Print.WithAlpha(0.5f), 2, 2);
        poster.AddCaption("BountyWanted", Place.TopRow(16, 62, 24), TextStyle.Banner.Centred.In(Stamp));
        poster.AddShape("Rule", Place.TopRow(82, 2, 28), Print.WithAlpha(0.5f));
        SceneObject mount = poster.AddShape("Mount", Place.TopLeft(28, 100, 210, 210), Print, 4).Owner;
        mount.AddGlow(Place.Centre(110, 110), Ink.Accent.WithAlpha(0.4f), softness: 46);
        // Starts 18 past the portrait's mount, which ends at 28 + 210 = 238. The target takes 0 to
        // 54, the kills 64 to 132 and the reward 142 to 210, so the last plate ends level with the
        // mount.
        SceneObject terms = poster.AddGroup("Terms", Place.Fill(256, 100, 28, 72));
        SceneObject tally = AddTerm(terms, 64, "BountyKilled", Icons.Skull, Paper);
        SceneObject pay = AddTerm(terms, 142, "RewardText", Icons.Gem, Ink.Gem);
        poster.AddCaption(
            "BountyNote",
            Place.BottomRow(18, 44, 28),
            TextStyle.Note.Sized(16).Centred.Wrapping.In(Print)
        );

        // Each place serves two buttons: Replace and Claim on the left, the advert button and
        // ClaimDouble on the right. They cover each other, so only one pair can be on show at a
        // time.
        Place left = Place.BottomLeft(Padding, 52, ButtonWidth, 58);
        Place right = Place.BottomRight(Padding, 52, ButtonWidth, 58);
        var (replace, price) = board.AddPriceButton("Replace", left, "BountyReplace", Icons.Coin, Ink.Gold);
        price.Text = $"{MoneyTask.ReplacementPrice}";
        // A child of the replace button, so the advert button depends on it and not on the board.
        // It starts at 20 + 274 + 12 = 306, the same as the right place: 600 - 20 - 274.
        SceneObject beside = replace.Owner.AddGroup("Beside", Place.LeftColumn(ButtonWidth + 12, ButtonWidth));
        SceneObject loading = screen.AddScrim("Loading").Hidden();
        loading.AddCaption("LoadingText", Place.Centre(400, 50), TextStyle.Title.Centred);

        return screen.Add(
            new MoneyTask
            {
                infoPanel = poster,
                enemyTitle = mount.AddPicture("Portrait", Place.Fill()),
                targetAndNumberText = terms.AddLabel("Target", Place.TopRow(0, 54), TextStyle.Title.In(Print)),
                taskRateText = tally.AddLabel("Count", Place.Fill(120, 0, 16, 0), TextStyle.Title.Right),
                rewardText = pay.AddLabel("Gems", Place.Fill(120, 0, 16, 0), TextStyle.Title.Right.In(Ink.Gem)),
                finshTask = AddStamp(poster),
                price = price,
                updateBtn = replace.OnClicked(() => Rules().UpdateTaskToMoney()),
                lookAdBtn = beside
                    .AddButton("ReplaceByAdvert", Place.Fill(), "BountyAdvert", icon: Icons.Television)
                    .OnClicked(() => Rules().UpdateTaskToLookAD()),
                todayLookADTimesText = beside.AddLabel("Left", Place.BottomRow(-34, 26), TextStyle.Note.Centred),
                getRewardBtn = board
                    .AddButton("Claim", left, "BountyClaim", ButtonStyle.Primary)
                    .OnClicked(() => Rules().GetMoney()),
                doubleGetRewardBtn = board
                    .AddButton("ClaimDouble", right, "ResultsDouble", icon: Icons.Television)
                    .OnClicked(() => Rules().GetDoubleMoney()),
                mask = AddQuestion(screen, () => Rules().SureUpdate(), () => Rules().CancelUpdate()),
                mask2 = screen.AddScrim("Changing", Color.Black.WithAlpha(0)).Hidden(),
                adLoad = loading,
                adFilad = AddApology(screen, () => Rules().CloseADFiled()),
            }
        );

        // The handlers are made before Add has put the MoneyTask on the screen, so this is for use
        // inside them and not while Build is still filling it in.
        MoneyTask Rules() => screen.Require<MoneyTask>();
    }

    private static SceneObject AddTerm(SceneObject terms, float y, string textKey, Icon icon, Color color)
    {
        SceneObject plate = terms.AddShape(textKey + "Plate", Place.TopRow(y, 68), Print, 4).Owner;
        plate.AddIcon(icon, Place.Left(14, 0, 28, 28), color);
        plate.AddCaption(textKey, Place.LeftColumn(50, 70), TextStyle.Note.Sized(17).In(Paper));
        return plate;
    }

    /// <summary>
    /// Returns the tween rather than the stamp it sits on. Played, it brings the stamp down from
    /// 2.4 times its size to its own in 0.22 seconds.
    /// </summary>
    private static PreparedTween AddStamp(SceneObject poster)
    {
        SceneObject stamp = poster
            .AddShape("Stamp", Place.Centre(330, 110), Paper.WithAlpha(0.9f), 10)
            .Edged(Stamp, 7)
            .Owner;
        stamp.AddCaption("BountyPaid", Place.Fill(18, 10, 18, 10), TextStyle.Banner.Sized(64).Centred.In(Stamp));
        stamp.LocalEuler = new(0, 0, 12);
        return stamp.Hidden().Add(PreparedTween.Scale(2.4f, 1, 0.22f, Easing.InQuart));
    }

    private static SceneObject AddApology(SceneObject screen, Action close)
    {
        var (apology, dialog) = screen.AddDialog("NoAdvert", new(540, 190), "HubBounties", close, Icons.Television);
        dialog.AddCaption("BountyAdvertMissed", Place.Fill(32, 72, 32, 20), TextStyle.Body.Centred.Wrapping);
        return apology.Hidden();
    }

    /// <summary>
    /// The dialog gets no close action, unlike the apology, so the answer comes from the two
    /// buttons or their keys. The caption stops 100 from the bottom to clear the buttons, whose
    /// tops are at 32 + 52 = 84.
    /// </summary>
    private static SceneObject AddQuestion(SceneObject screen, Action yes, Action no)
    {
        var (question, dialog) = screen.AddDialog("Question", new(540, 260), "BountyReplace", icon: Icons.Swap);
        dialog.PopsIn(byItself: true);
        dialog.AddCaption("BountyQuestion", Place.Fill(32, 72, 32, 100), TextStyle.Body.Centred.Wrapping);
        dialog.AddButton("Keep", Place.Bottom(-120, 32, 220, 52), "UiCancel").OnClicked(no).WithKey(Key.Escape);
        dialog
            .AddButton("Confirm", Place.Bottom(120, 32, 220, 52), "UiConfirm", ButtonStyle.Primary)
            .OnClicked(yes)
            .WithKey(Key.Enter);
        return question.Hidden();
    }
}
