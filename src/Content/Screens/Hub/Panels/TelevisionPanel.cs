/*
 * Builds the hidden television panel, where the player can watch something for gems or gold, and
 * returns the LookAd that runs it. The offer window, the loading shade and the failure dialog are
 * separate children of one panel, so LookAd can show each on its own. Buttons reach LookAd through
 * a lookup at click time, since it is added last.
 */
using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Hub;

internal static class TelevisionPanel
{
    public static LookAd Build(SceneObject root)
    {
        SceneObject panel = root.AddScrim("Television").Hidden();
        SceneObject window = panel.AddWindow(
            "Window",
            Place.Centre(580, 400),
            "HubTelevision",
            () => Rules().NoLook(),
            Icons.Television
        );
        // The amounts come from LookAd's own members, so a change there also changes the cards.
        AddReward(window, -112, Icons.Gem, Ink.Gem, LookAd.GemReward);
        AddReward(window, 112, Icons.Coin, Ink.Gold, LookAd.GoldReward);
        window
            .AddButton("Watch", Place.Bottom(0, 34, 260, 58), "HubWatch", ButtonStyle.Primary)
            .OnClicked(() => Rules().Look())
            .WithKey(Key.Enter);

        // Added after the window, so that it covers the offer while it is shown.
        SceneObject loading = panel.AddScrim("Loading").Hidden();
        loading.AddCaption("LoadingText", Place.Centre(400, 50), TextStyle.Title.Centred);
        var (failure, notice) = panel.AddDialog(
            "Failure",
            new(520, 200),
            "HubTelevision",
            () => Rules().CloseADFaild()
        );
        notice.AddCaption("HubNoSignal", Place.Fill(28, 72, 28, 20), TextStyle.Body.Centred.Wrapping);

        return panel.Add(
            new LookAd
            {
                bg = window,
                dta = window.PopsIn(),
                message = window.AddLabel("Message", Place.TopRow(74, 56, inset: 32), TextStyle.Body.Centred.Wrapping),
                timeText = window.AddLabel("Date", Place.BottomRight(20, 12, 120, 22), TextStyle.Note.Right),
                loading = loading,
                adFaild = failure.Hidden(),
            }
        );

        LookAd Rules() => panel.Require<LookAd>();
    }

    /// <summary>
    /// Here x is measured from the middle of the window: cards 208 wide at -112 and 112 leave a gap
    /// of 16. Glow and icon share one place, which keeps the halo centred.
    /// </summary>
    private static void AddReward(SceneObject window, float x, Icon icon, Color color, int amount)
    {
        SceneObject card = window.AddCard("Reward", Place.Top(x, 140, 208, 140));
        card.AddGlow(Place.Top(0, 20, 64, 64), color.WithAlpha(0.3f), softness: 30);
        card.AddIcon(icon, Place.Top(0, 20, 64, 64), color);
        card.AddLabel("Amount", Place.BottomRow(10, 38), TextStyle.Title.Centred, $"+{amount}");
    }
}
