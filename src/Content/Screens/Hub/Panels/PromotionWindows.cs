/*
 * Each method builds one window, registers the doors that lead to it and returns its animator to
 * the caller. A door depends on there being something to open, but the window is built regardless,
 * so the caller gets an animator in either case. Gifts and other games hand their close button to
 * a component, while the thanks window wires it to the hub itself.
 */
using SmallHours.Content.Kit.Interface;
using SmallHours.Content.Screens.Shell;
using SmallHours.Content.Tables;

namespace SmallHours.Content.Screens.Hub;

/// <summary>The small windows: gifts for looking at a page, other games, and a word of thanks.</summary>
internal static class PromotionWindows
{
    /// <summary>
    /// Feeds both the "+500" on the card and the amount in the reward item, so what is shown and
    /// what is given stay equal.
    /// </summary>
    private const int HandbookGold = 500;

    private static BuildSettings Settings => TableContent.Settings;

    public static UIAnimator BuildGifts(HubFrame frame)
    {
        if (Pages.CanOpen(Settings.PromotionAddress))
            frame.AddDoor(HubDoor.Gifts, hub => hub.OpenSocial());
        var (panel, window, close) = frame.AddWindow("Gifts", new(720, 250), "HubGifts", Icons.Gift);

        SceneObject card = window.AddCard("Handbook", Place.Fill(24, Panels.TitleHeight + 14, 24, 24));
        card.AddGlow(Place.Left(26, 0, 76, 76), Ink.Accent.WithAlpha(0.25f), softness: 30);
        card.AddIcon(Icons.Book, Place.Left(30, 0, 68, 68), Ink.Accent);
        card.AddCaption("HubHandbookTitle", Place.TopLeft(124, 22, 340, 34), TextStyle.Heading);
        card.AddCaption("HubHandbookOffer", Place.Fill(124, 62, 200, 12), TextStyle.Prose.In(Ink.Muted));
        Label reward = card.AddAmount("Reward", Place.TopRight(50, 26, 100, 28), Icons.Coin, Ink.Gold);
        reward.Text = $"+{HandbookGold}";
        Label taken = card.AddCaption("HubTaken", Place.TopRight(20, 26, 164, 28), TextStyle.Body.Centred.In(Ink.Good));

        // The reward and the "taken" text overlap in the card's top right corner, so they go into
        // opposite lists. For the reward it is the label's parent that is listed, which takes in
        // the whole amount and not just its figure.
        var handbook = new PropagandaItem
        {
            id = "HandbookRead",
            url = Settings.PromotionAddress,
            rewardType = 0,
            rewardNum = HandbookGold,
            bts = [card.AddButton("Read", Place.BottomRight(20, 24, 164, 52), "HubRead", ButtonStyle.Primary)],
            enables = [reward.Owner.Parent!],
            disables = [taken.Owner],
        };
        panel.Owner.Add(new PropagandaWindow { closeBtn = close, items = [handbook] });
        return panel;
    }

    public static UIAnimator BuildMoreGames(HubFrame frame)
    {
        var (panel, window, close) = frame.AddWindow("MoreGames", new(480, 240), "HubMoreGames", Icons.Play);
        SceneObject games = window.AddGrid("Games", Place.TopRow(Panels.TitleHeight + 16, 0, inset: 24), 62);
        games.AddLink("HubFirstOtherGame", Settings.FirstOtherGameAddress);
        games.AddLink("HubSecondOtherGame", Settings.SecondOtherGameAddress);
        panel.Owner.Add(new MoreGameWindow { closeBtn = close });

        // AddLink adds nothing for an address that cannot be opened, so the count is the number of
        // usable links, from 0 to 2. The check has to come after both calls.
        if (games.ChildCount > 0)
            frame.AddDoor(HubDoor.MoreGames, hub => hub.OpenMoreGame());
        // The store has no window here; its door goes straight to the hub's method.
        if (Pages.CanOpen(Settings.StorePageAddress))
            frame.AddDoor(HubDoor.Store, hub => hub.OpenStorePage());
        return panel;
    }

    public static UIAnimator BuildThanks(HubFrame frame)
    {
        frame.AddDoor(HubDoor.Thanks, hub => hub.OpenThanks());
        var (panel, window, close) = frame.AddWindow("Thanks", new(640, 480), "HubThanks", Icons.Heart);
        close.OnClicked(() => frame.Hub.CloseThanksOnClick());
        window.AddPicture("Logo", Place.Top(0, 60, 420, 252), Logo.Small);
        window.AddCaption("HubThanksBody", Place.BottomRow(96, 70, inset: 44), TextStyle.Body.Centred.Wrapping);
        window.AddCaption("HubThanksTools", Place.BottomRow(26, 60, inset: 44), TextStyle.Note.Centred.Wrapping);
        return panel;
    }
}
