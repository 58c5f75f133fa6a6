/*
 * Builds the sign-in calendar and returns the SignIn that runs it. A card is made for each entry
 * of SignIn.Rewards, and then every card gets a button, a mark for a reward that is due and a mark
 * for one already taken. These go to SignIn as three arrays in the order of the days, so one index
 * means the same day in all of them. Both marks start hidden.
 */
using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Hub;

/// <summary>The seven days' rewards, side by side.</summary>
internal static class SignInCalendar
{
    private const float DayWidth = 132;
    private const float LastDayWidth = 216;
    private const float Gap = 10;

    public static SignIn Build(HubFrame frame)
    {
        frame.AddDoor(HubDoor.SignIn, hub => hub.OpenSgin());
        SceneObject root = frame.Root.AddGroup("SignIn").Hidden();
        // Room for six narrow days and a wide one: 6 * 142 + 216 + 48 = 1116. The last card starts
        // at 24 + 6 * 142 = 876 and ends at 1092, which leaves the margin of 24.
        var size = new Vector2(6 * (DayWidth + Gap) + LastDayWidth + 2 * Fittings.Margin, 400);
        var (calendar, window) = root.AddDialog(
            "Calendar",
            size,
            "SignInTitle",
            () => Rules().BtnCloseSgin(),
            Icons.Calendar
        );
        window.AddCaption("SignInNote", Place.BottomRow(16, 30, Fittings.Margin), TextStyle.Note.Sized(17).Centred);
        // Must be an array and not a lazy sequence: it is gone through three times below, and each
        // pass would otherwise build the cards anew.
        SceneObject[] days = [.. SignIn.Rewards.Select((reward, day) => AddDay(window, day, reward))];

        return root.Add(
            new SignIn
            {
                singinPlane = calendar.Hidden(),
                plane = window.PopsIn(),
                effect = root.AddBurst(Icons.Gift, Ink.Gold, seconds: 0.5f),
                signInBtns = [.. days.Select(AddClaimButton)],
                oks = [.. days.Select(AddClaimMark)],
                nos = [.. days.Select(AddClaimedMark)],
            }
        );

        SignIn Rules() => root.Require<SignIn>();

        // Days count from 0 here and from 1 in SignInSuccess. Each card listens for Enter, so the
        // key is clear only while a single button is enabled. Disabled cards are not dimmed, as
        // the marks show their state.
        PushButton AddClaimButton(SceneObject card, int day) =>
            card.Add(new PushButton { DimsWhenDisabled = false })
                .OnKey(Key.Enter)
                .OnClicked(() => Rules().SignInSuccess(day + 1));
    }

    private static SceneObject AddDay(SceneObject window, int day, SignIn.Reward reward)
    {
        // A weapon makes its card wider, but the places are reckoned in narrow steps, so the
        // weapon has to be the last day's reward.
        float width = reward.Weapon is null ? DayWidth : LastDayWidth;
        Place place = Place.TopLeft(Fittings.Margin + day * (DayWidth + Gap), Panels.TitleHeight + 18, width, 256);
        SceneObject card = window.AddCard($"Day{day + 1}", place);
        card.AddCaption($"SignInDay{day + 1}", Place.TopRow(12, 28, 8), TextStyle.Body.Centred.In(Ink.Muted));

        Place prize = Place.TopRow(148, 36, 8);
        Color color =
            reward.Gold > 0 ? Ink.Gold
            : reward.Gems > 0 ? Ink.Gem
            : Ink.Curse;
        card.AddGlow(Place.Top(0, 70, width - 76, 56), color.WithAlpha(0.35f), softness: 28);
        if (reward.Weapon is { } weapon)
        {
            ImageBox picture = card.AddPicture("Weapon", Place.Top(0, 48, 200, 100));
            picture.Owner.Add(new WeaponPicture(picture, weapon));
            card.AddCaption(weapon + "Text", prize, TextStyle.Heading.Centred);
        }
        else
        {
            // Icons grow from day to day, 56 on the first and 76 on the sixth, but stay centred at
            // 98, the middle of the weapon picture too.
            float side = 56 + 4 * day;
            card.AddIcon(reward.Gold > 0 ? Icons.Coin : Icons.Gem, Place.Top(0, 98 - side / 2, side, side), color);
            card.AddLabel("Amount", prize, TextStyle.Heading.Centred, $"{reward.Gold + reward.Gems}");
        }
        return card;
    }

    private static SceneObject AddClaimMark(SceneObject card)
    {
        SceneObject mark = card.AddOutline("Due", Place.Fill(), Ink.Accent, 3, Panels.Radius - 2).Owner;
        SceneObject plate = mark.AddShape("Plate", Place.BottomRow(18, 44, 10), ButtonStyle.Primary.Face, 8)
            .Lit()
            .Owner;
        plate.AddCaption("BountyClaim", Place.Fill(6, 2, 6, 2), new TextStyle(20, Ink.Night).Centred);
        mark.AddKeyCap(Key.Enter, Place.Bottom(0, -11, 0, 0));
        return mark.Hidden();
    }

    private static SceneObject AddClaimedMark(SceneObject card)
    {
        SceneObject mark = card.AddShape("Claimed", Place.Fill(), Ink.Night.WithAlpha(0.66f), Panels.Radius - 2).Owner;
        mark.AddIcon(Icons.Tick, Place.Top(0, 66, 64, 64), Ink.Good);
        mark.AddCaption("HubTaken", Place.BottomRow(24, 32, 8), TextStyle.Body.Centred.In(Ink.Good));
        return mark.Hidden();
    }

    // A builder may not reach into the resources.
    private sealed class WeaponPicture(ImageBox picture, string weapon) : Component
    {
        protected override void OnCreated() => picture.Picture = WeaponInfoUI.PictureOf(weapon);
    }
}
