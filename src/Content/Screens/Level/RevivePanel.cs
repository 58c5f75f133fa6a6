/*
 * Builds the hidden screen that a dead player sees, and hands its moving parts to a ReviveDead,
 * which AddTo returns. The scrim holds a fading backdrop and a body that pops in, with the cause,
 * the countdown dial and three buttons. Each button calls a method of that same ReviveDead, so the
 * clicks reach it through a local variable that is filled on the last statement. Nothing here
 * decides when to show the screen or what a revival costs.
 */
using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Level;

/// <summary>The cause of death, a countdown, and the ways back.</summary>
public static class RevivePanel
{
    /// <summary>
    /// Shared by the dial and the ring that lies on it, so that the filled part covers its track
    /// exactly.
    /// </summary>
    private const float RingWidth = 10;

    public static ReviveDead AddTo(SceneObject root)
    {
        // Declared ahead of its value because the click handlers below capture the variable and
        // not what it holds. They read it when clicked, by which time the return statement has set
        // it.
        ReviveDead revive = null!;
        SceneObject scrim = root.AddScrim("Revive", Color.Hex(0x1C0607).WithAlpha(0.66f)).Hidden();
        SceneObject body = scrim.AddGroup("Body", Place.Centre(760, 580));
        body.PopsIn(byItself: true);
        body.AddGlow(Place.Top(0, 20, 420, 50), Ink.Danger.WithAlpha(0.28f), softness: 70);
        body.AddCaption("ReviveTitle", Place.TopRow(4, 76), TextStyle.Banner.Sized(56).Centred.Outlined.In(Ink.Danger));

        SceneObject panel = body.AddPanel("Offer", Place.Top(0, 146, 600, 340), Panels.Radius + 4);
        SceneObject dial = panel.AddOutline("Dial", Place.Top(0, 28, 140, 140), Ink.Edge, RingWidth).Owner;
        ImageBox ring = dial.AddOutline("Ring", Place.Fill(), Ink.Danger, RingWidth);
        ring.FillDirection = FillDirection.Anticlockwise;
        panel.AddCaption("ReviveOffer", Place.TopRow(184, 32, inset: 28), TextStyle.Body.Centred);

        PushButton pay = panel.AddBlankButton("PayGems", Place.BottomLeft(28, 30, 264, 68), ButtonStyle.Primary);
        // The right inset of 118 keeps the words off the price tag, which takes 98 plus its margin
        // of 12, and leaves 8 between them.
        pay.Owner.AddCaption("ReviveNow", Place.Fill(14, 4, 118, 4), TextStyle.Heading.Centred.In(Ink.Night));
        SceneObject tag = pay.Owner.AddShape("Tag", Place.Right(12, 0, 98, 44), Ink.Night, Panels.Radius - 2).Owner;
        panel
            .AddButton("WatchAdvert", Place.BottomRight(28, 30, 264, 68), "ReviveByAdvert", icon: Icons.Television)
            .OnClicked(() => revive.LookAdRevei());
        body.AddButton("GiveUp", Place.Bottom(0, 20, 220, 52), "ReviveGiveUp", ButtonStyle.Floating)
            .OnClicked(() => revive.ExitToBalance())
            .WithKey(Key.Escape);

        return revive = scrim.Add(
            new ReviveDead
            {
                doAni = scrim.FadesIn(0.3f),
                deadTypeText = body.AddLabel("Cause", Place.TopRow(84, 38), TextStyle.Heading.Centred.Outlined),
                price = tag.AddAmount(
                    "Price",
                    Place.Left(11, 0, 80, 24),
                    Icons.Gem,
                    Ink.Gem,
                    TextStyle.Heading.Sized(22)
                ),
                moneyRevieBtn = pay.OnClicked(() => revive.MoneyRevei()),
                reviveCd = ring,
                reveiNumber = dial.AddLabel("Seconds", Place.Fill(), TextStyle.Banner.Sized(62).Centred),
                advert = AdvertCover.AddTo(scrim),
            }
        );
    }
}
