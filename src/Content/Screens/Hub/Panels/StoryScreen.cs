/*
 * Builds the story screen and, separately, the content of one level row for its list. Build
 * registers the door, lays out the sheet and returns the SelectFilm component that holds the parts
 * to be filled in; BuildCard does the same for a row with a FilmToogle. Both draw their stars
 * through AddStars. Click handlers look their component up when clicked, because the buttons are
 * made before the component is attached.
 */
using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Hub;

/// <summary>The story's levels down the left, and the chosen one's page beside them.</summary>
internal static class StoryScreen
{
    /// <summary>
    /// The list starts at 20 and ends at 392, and the page begins at 372 + 40 = 412. On a sheet
    /// 1236 wide that leaves the page 804, of which the picture takes 480 and the right column 284
    /// + 16, with 24 between them.
    /// </summary>
    private const float ListWidth = 372;
    private const float PictureWidth = 480;
    private const float ColumnWidth = 284;

    public static SelectFilm Build(HubFrame frame)
    {
        frame.AddDoor(
            HubDoor.Story,
            hub =>
            {
                LevelPictures.Ahead.Favour(HubDoor.Story);
                hub.SelectFilmOnClick();
            }
        );
        UIAnimator screen = frame.AddScreen("Story", "HubStory", hub => hub.ExitSelectFilmOnClick());
        // As first sibling the shade lies beneath what AddScreen has already put on the screen.
        screen.Owner.AddScrim("Shade", Ink.Scrim.WithAlpha(0.45f)).SiblingIndex = 0;
        SceneObject sheet = screen.Owner.AddPanel("Card", Place.Centre(0, -34, 1236, 610), Panels.Radius + 4);
        // The existing tweens are copied into the new list; assigning the slide alone would drop
        // the ones AddScreen set up.
        screen.UIList = [.. screen.UIList, sheet.SlidesIn(new(0, -80))];

        SceneObject page = sheet.AddGroup("Page", Place.Fill(ListWidth + 40, 20, 20, 20));
        ImageBox backdrop = page.AddPicture("Map", Place.TopRow(0, 452), radius: Panels.Radius);
        backdrop.Color = Color.White.WithAlpha(0.09f);
        ImageBox picture = page.AddPicture("Picture", Place.TopLeft(0, 0, PictureWidth, 270), radius: Panels.Radius);
        SceneObject terms = page.AddGroup("Terms", Place.TopRight(16, 0, ColumnWidth, 452));
        terms.AddCaption("TargetText", Place.TopRow(108, 26), TextStyle.Note.Sized(17));
        terms.AddCaption("StoryStarTerms", Place.TopRow(208, 26), TextStyle.Note.Sized(17));
        SceneObject conditions = terms.AddGrid("Conditions", Place.TopRow(238, 0), rowHeight: 44, gap: 6);

        SceneObject rewards = page.AddGrid("Rewards", Place.BottomLeft(0, 8, PictureWidth, 84), 84, columns: 2);
        // Made ahead of the initialiser because both its card and its figure are needed there. It
        // also becomes the first card in the grid, and its text stays empty until a value is
        // written.
        Label replayPay = AddReward(rewards, "StoryReplayReward", Icons.Coin, Ink.Gold, "");
        // Shared by the locked button and the start button, which lie on top of each other;
        // SelectFilm receives both objects. The width of 284 + 16 = 300 lines their left edge up
        // with the column above.
        Place start = Place.BottomRight(0, 12, ColumnWidth + 16, 76);
        PushButton locked = page.AddButton("Locked", start, "StoryLocked", icon: Icons.Lock);
        locked.Enabled = false;

        return screen.Owner.Add(
            new SelectFilm
            {
                sr = sheet.AddScrollList("Levels", Place.TopLeft(20, 20, ListWidth, 570), rowHeight: 72),
                bgFilm = backdrop,
                filmImage = picture,
                filmName = page.AddLabel("Name", Place.TopLeft(16, 280, PictureWidth - 16, 46), TextStyle.Title),
                filmInfo = page.AddLabel(
                    "Info",
                    Place.TopLeft(16, 330, PictureWidth - 16, 116),
                    TextStyle.Prose.Sized(20)
                ),
                lvs = AddStars(terms, index => Place.Top((index - 1) * 80, 20, 68, 68)),
                filmTarget = terms.AddLabel("Goal", Place.TopRow(134, 62), TextStyle.Heading.Wrapping.In(Ink.Accent)),
                threeStartText = [.. Enumerable.Range(0, 4).Select(_ => AddCondition(conditions))],
                fireLV = CardOf(AddReward(rewards, "StoryFirstReward", Icons.Gem, Ink.Gem, "x30")),
                threeLV = CardOf(AddReward(rewards, "StoryStarsReward", Icons.Gem, Ink.Gem, "x50")),
                threeLvReward = CardOf(replayPay),
                threeLvRewardText = replayPay,
                unLockGame = locked.Owner,
                startGame = page.AddButton("StartLevel", start, "UiStart", ButtonStyle.Primary)
                    .WithKey(Key.Enter)
                    .OnClicked(() => screen.Owner.Require<SelectFilm>().StartGame())
                    .Owner,
            }
        );

        // Climbs from the figure to the holder AddAmount makes, and from there to the card. It
        // depends on that exact nesting, and the null marks add no check at run time.
        static SceneObject CardOf(Label amount) => amount.Owner.Parent!.Parent!;
    }

    public static void BuildCard(SceneObject root)
    {
        root.Add(new Widget());
        SceneObject face = root.AddBlankButton("Face", Place.Fill())
            .OnClicked(() => root.Require<FilmToogle>().OnPointerClick())
            .Owner;
        root.Add(
            new FilmToogle
            {
                on = face.AddOutline("Chosen", Place.Fill(), Ink.Accent, width: 3, radius: Panels.Radius - 1).Owner,
                of1 = face.AddShape("Open", Place.Left(10, 0, 5, 44), Ink.Accent, 2.5f).Owner,
                info1 = face.AddLabel("Place", Place.TopLeft(26, 8, 220, 24), TextStyle.Note.Sized(16)),
                info2 = face.AddLabel("Name", Place.Fill(26, 32, 10, 8), TextStyle.Heading),
                lvs = AddStars(face, index => Place.TopRight(12 + (2 - index) * 25, 9, 22, 22)),
            }
        );
    }

    /// <summary>
    /// Returns the bright inner stars and not their sockets, so hiding a star leaves its dim socket
    /// in view. Star 0 is the leftmost in both uses: the page places them at -80, 0 and 80 from the
    /// middle, the row at 62, 37 and 12 from the right edge.
    /// </summary>
    private static SceneObject[] AddStars(SceneObject parent, Func<int, Place> placeOf) =>
        [
            .. Enumerable
                .Range(0, 3)
                .Select(index => parent.AddIcon(Icons.Star, placeOf(index), Ink.Edge, "Socket").Owner)
                .Select(socket => socket.AddIcon(Icons.Star, Place.Fill(), Ink.Accent).Owner),
        ];

    private static Label AddCondition(SceneObject list) =>
        list.AddWell("Condition", Place.Fill()).AddLabel("Text", Place.Fill(12, 2, 8, 2), TextStyle.Body.Sized(18));

    /// <summary>
    /// Returns the figure so that its text can be changed later; a caller that needs the card gets
    /// it through CardOf.
    /// </summary>
    private static Label AddReward(SceneObject list, string captionKey, Icon icon, Color color, string amount)
    {
        SceneObject card = list.AddCard("Reward", Place.Fill());
        card.AddCaption(captionKey, Place.TopRow(8, 24, inset: 14), TextStyle.Note.Sized(17));
        Label figure = card.AddAmount("Amount", Place.BottomLeft(14, 12, 180, 32), icon, color);
        figure.Text = amount;
        return figure;
    }
}
