/*
 * Builds the results screen and returns the Accounts component that fills and drives it. Survival,
 * defence and story each have a hidden group over the same upper part of the sheet, so just one
 * should be shown at a time. The rewards, unlock lines and buttons below are common to all three.
 * Optional pieces such as stamps, stars and amounts also start hidden, and small helpers build
 * those that repeat.
 */
using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Level;

/// <summary>The results: a sheet whose upper half each mode fills in its own way, over the rewards and the way out.</summary>
public static class ResultsScreen
{
    private const float Inset = 28;
    /// <summary>
    /// The sheet is 700 wide less 28 on either side, so two cards of 314 leave 16 between them.
    /// </summary>
    private const float HalfWidth = 314;

    /// <summary>
    /// Its 290, the 92 of the reward well and the 28 beneath that add up to the sheet's 410, so
    /// none can grow alone.
    /// </summary>
    private static readonly Place ModeArea = Place.TopRow(0, 290, Inset);

    public static Accounts AddTo(SceneObject root)
    {
        // Assigned only by the return statement; the lambdas before it read the variable when they
        // are clicked.
        Accounts results = null!;
        SceneObject scrim = root.AddScrim("Results").Hidden();
        SceneObject body = scrim.AddGroup("Body", Place.Centre(700, 700));
        body.PopsIn(0.4f, byItself: true);
        body.AddCaption("ResultsTitle", Place.TopRow(0, 28), TextStyle.Body.Centred.Outlined.In(Ink.Accent));
        SceneObject sheet = body.AddPanel("Sheet", Place.TopRow(92, 410), Panels.Radius + 4);

        SceneObject survival = sheet.AddGroup("Survival", ModeArea).Hidden();
        survival.AddCaption("ResultsScore", Place.TopRow(18, 26), TextStyle.Body.Centred.In(Ink.Muted));
        // This card's heading is a label handed to Accounts, unlike the fixed caption of the kills
        // card.
        SceneObject hours = AddFigureCard(
            survival,
            "Hours",
            Place.BottomLeft(0, 14, HalfWidth, 84),
            Icons.Clock,
            Ink.Accent
        );
        SceneObject kills = AddFigureCard(
            survival,
            "Kills",
            Place.BottomRight(0, 14, HalfWidth, 84),
            Icons.Skull,
            Ink.Danger
        );
        kills.AddCaption("ResultsKills", CardHeading, TextStyle.Note.Sized(17));

        SceneObject defence = sheet.AddGroup("Defence", ModeArea).Hidden();
        defence.AddIcon(Icons.Tower, Place.Bottom(0, 24, 76, 76), Ink.Accent);

        SceneObject story = sheet.AddGroup("Story", ModeArea).Hidden();
        // Given no height of its own. Four lines of 28 from 164 end at 276, within the 290 of the
        // area.
        SceneObject conditions = story.AddGrid("Conditions", Place.TopRow(164, 0), rowHeight: 28, gap: 0);

        SceneObject rewards = sheet.AddWell("Rewards", Place.BottomRow(Inset, 92, Inset));
        rewards.AddCaption("RewardText", Place.TopLeft(18, 10, 200, 24), TextStyle.Note.Sized(17));
        // The label sits inside a holder with its icon, which is why the holder, its parent, is
        // what gets hidden below.
        Label gold = rewards.AddAmount("Gold", Place.BottomLeft(18, 14, 176, 34), Icons.Coin, Ink.Gold);
        Label gems = rewards.AddAmount("Gems", Place.BottomLeft(204, 14, 156, 34), Icons.Gem, Ink.Gem);
        // The well is 644 wide, so the button starts at 378, just past the gems, which end at 360.
        PushButton twice = rewards
            .AddButton("Double", Place.Right(16, 0, 250, 58), "ResultsDouble", icon: Icons.Television)
            .OnClicked(() => results.GetDoubleRewardVido());

        SceneObject unlocks = body.AddGrid("Unlocks", Place.TopRow(510, 0), rowHeight: 26, gap: 0);
        // ShareResultShot yields a routine that does its work over time, so it is handed to Run
        // rather than merely called.
        body.AddButton("Share", Place.BottomLeft(Inset, 62, 220, 56), "ResultsShare", icon: Icons.Share)
            .OnClicked(() => results.Run(results.ShareResultShot()));
        // Escape does the same as a click, so the screen can be left from the keyboard.
        PushButton leave = body.AddButton(
                "Return",
                Place.BottomRight(Inset, 62, 400, 56),
                "ResultsReturn",
                ButtonStyle.Primary
            )
            .OnClicked(() => results.GotoMainCity())
            .WithKey(Key.Escape);
        // The negative inset widens the line by 250 on either side of the body, to 1200, so that a
        // long notice needs fewer rows.
        Label notice = body.AddLabel(
            "Notice",
            Place.BottomRow(0, 42, inset: -250),
            TextStyle.Note.Centred.Wrapping.Outlined
        );
        // Shows the notice as plain text, so that any markup signs in it appear as they are.
        notice.IsRich = false;
        TextStyle figure = TextStyle.Banner.Sized(76).Centred;

        // Assigning here completes the variable that the handlers captured. The initialiser also
        // adds labels and stamps to groups made above, so its order decides how these overlap.
        return results = scrim.Add(
            new Accounts
            {
                dta = scrim.FadesIn(0.5f),
                levelNameTextUI = body.AddLabel(
                    "LevelName",
                    Place.TopRow(26, 58),
                    TextStyle.Banner.Sized(42).Centred.Outlined
                ),
                hightScoreTextUI = sheet.AddLabel(
                    "Best",
                    Place.TopRow(144, 28, Inset),
                    TextStyle.Body.Centred.In(Ink.Muted)
                ),
                newAni = AddStamp(sheet, "ResultsNewRecord", Place.TopRight(-22, 20, 190, 46), Ink.Accent, roll: -8)
                    .PopsIn(0.35f),
                niubi = AddStamp(sheet, "ResultsImpossible", Place.TopLeft(-22, 20, 190, 46), Ink.Curse, roll: 8),
                levelModel = survival,
                scoreUI = survival.AddLabel("Score", Place.TopRow(42, 100), figure),
                lefeTimeTextUI = hours.AddLabel("Heading", CardHeading, TextStyle.Note.Sized(17)),
                leftText = hours.AddLabel("Figure", CardFigure, TextStyle.Title),
                newDateText = AddStamp(hours, "NewDateText", Place.TopRight(8, -12, 104, 26), Ink.Good, roll: 0),
                killScoreText = kills.AddLabel("Figure", CardFigure, TextStyle.Title),
                defModel = defence,
                defwaveText = defence.AddLabel("Wave", Place.TopRow(42, 100), figure.Sized(60)),
                filmMode = story,
                taskType = story.AddLabel("Outcome", Place.TopRow(14, 44), TextStyle.Title.Centred),
                lvs = [.. Enumerable.Range(0, 3).Select(index => AddStar(story, index))],
                threeStartText = [.. Enumerable.Range(0, 4).Select(_ => AddGreenLine(conditions))],
                filmGreen = Ink.Good,
                filmRed = Ink.Danger,
                rewardBox = rewards.Hidden(),
                rewardGo = gold.Owner.Parent!.Hidden(),
                rewardGemGo = gems.Owner.Parent!.Hidden(),
                rewardMoneyText = gold,
                rewardGemText = gems,
                doubleReverd = twice.Owner.Hidden(),
                unlockText1 = AddGreenLine(unlocks),
                unlockText2 = AddGreenLine(unlocks),
                unlockText3 = AddGreenLine(unlocks),
                GoManCityBtn = leave,
                shareNotice = notice,
                advert = AdvertCover.AddTo(scrim),
                adFail = AddAdvertFailure(scrim, () => results.Sure()),
            }
        );
    }

    /// <summary>
    /// Starts at 76, clear of the card's icon, which ends at 60, and stops at 302 of the card's
    /// 314.
    /// </summary>
    private static Place CardHeading => Place.TopLeft(76, 12, 226, 24);
    private static Place CardFigure => Place.BottomLeft(76, 8, 226, 42);

    private static SceneObject AddFigureCard(SceneObject parent, string name, Place place, Icon icon, Color color)
    {
        SceneObject card = parent.AddCard(name, place);
        card.AddIcon(icon, Place.Left(18, 0, 42, 42), color);
        return card;
    }

    /// <summary>
    /// Makes a tilted tag that starts hidden, so the caller gets an object that only needs to be
    /// shown.
    /// </summary>
    private static SceneObject AddStamp(SceneObject parent, string textKey, Place place, Color color, float roll)
    {
        ImageBox stamp = parent.AddShape("Stamp", place, color, 6).Lit();
        (stamp.Shadow, stamp.Owner.LocalEuler) = (5, new(0, 0, roll));
        // The text grows with the tag: a height of 46 gives about 26, and one of 26 about 14.6.
        stamp.Owner.AddCaption(textKey, Place.Fill(8, 0, 8, 0), new TextStyle(place.Size.Y * 0.56f, Ink.Night).Centred);
        return stamp.Owner.Hidden();
    }

    private static SceneObject AddStar(SceneObject parent, int index)
    {
        // Indexes 0, 1 and 2 put the sockets at -96, 0 and 96, with 12 between stars 84 wide.
        SceneObject socket = parent
            .AddIcon(Icons.Star, Place.Top((index - 1) * 96, 66, 84, 84), Ink.Edge, "Socket")
            .Owner;
        // Lies over the socket as its child. Only this star is hidden and returned, so an unearned
        // one leaves the dull socket in view.
        SceneObject star = socket.AddIcon(Icons.Star, Place.Fill(), Ink.Accent).Owner;
        // The stars pop in one after another, at 0.4, 0.65 and 0.9 seconds.
        star.PopsIn(0.3f, byItself: true).Delay = 0.4f + 0.25f * index;
        return star.Hidden();
    }

    /// <summary>
    /// The grid that it is added to sets its place, and it stays hidden until there is something to
    /// say.
    /// </summary>
    private static Label AddGreenLine(SceneObject list) =>
        list.AddLabel("Line", Place.Fill(), TextStyle.Body.Centred.Outlined.In(Ink.Good)).Hidden();

    private static SceneObject AddAdvertFailure(SceneObject parent, Action close)
    {
        // The dialog and its Confirm button share one close action, so both ways out end in the
        // same call.
        var (dialog, window) = parent.AddDialog("AdvertFailed", new(520, 170), "AdvertFailed", close, Icons.Warning);
        window.AddButton("Confirm", Place.Bottom(0, 26, 220, 52), "UiConfirm", ButtonStyle.Primary).OnClicked(close);
        return dialog.Hidden();
    }
}
