/*
 * Builds the vending machine's window and two confirmation dialogs, and gathers their parts in one
 * ShopUI. AddSlot makes each card with its own PropShop, and a click passes that PropShop to the
 * action the slot was given: buying for four of them, the refill question for the fifth.
 * AddQuestion makes the dialogs, which start hidden beside the window under the same holder.
 * Closing the window only asks whether to leave; the yes button of that question is what calls
 * CloseShop.
 */
using SmallHours.Content.Kit.Interface;
using SmallHours.Content.Props;

namespace SmallHours.Content.Screens.Level;

/// <summary>A vending machine's panel: five slots in a row, and two questions that may cover them.</summary>
public static class ShopPanel
{
    /// <summary>
    /// The window's width and each slot's left edge are both worked out from these three, so a
    /// change to one keeps the row fitted to the window.
    /// </summary>
    private const float SlotWidth = 184;
    private const float Gap = 14;
    private const float Margin = 26;

    public static ShopUI AddTo(SceneObject root)
    {
        // The lambdas below capture this variable before it has a value, which is sound only
        // because they run on a click, after the assignment further down.
        ShopUI shop = null!;
        SceneObject holder = root.AddGroup("Shop");
        // Five slots, the four gaps between them and a margin at each end: 920 + 56 + 52 = 1028. A
        // sixth slot needs both counts raised.
        var size = new Vector2(5 * SlotWidth + 4 * Gap + 2 * Margin, 490);
        var (scrim, window) = holder.AddDialog("Panel", size, "MachineTitle", () => shop.ShowExitPlane(), Icons.Cart);
        window.PopsIn(byItself: true);
        SceneObject purse = window.AddWell("Purse", Place.BottomRight(Margin, 20, 200, 46));
        // Built before the ShopUI because two of its fields come from this one slot: the slot
        // itself and its count label. Its action opens the refill question through AmmoMax and
        // does not go through Buy.
        PropShop refill = AddSlot(window, 4, "MachineRefill", Ink.Gold, slot => slot.AmmoMax(), isFree: true);
        // The refill's picture is set here, once; the other four slots leave this method with no
        // picture of their own.
        refill.propImage.Picture = Supplies.PictureOf(propType.Ammo);

        // The initialiser runs from top to bottom and adds objects as it goes, so the order of
        // these entries is also the order in which the slots and dialogs join their parents.
        shop = new ShopUI
        {
            dta = scrim.FadesIn(),
            propShop1 = AddSlot(window, 0, "BatteryText", Ink.Gold, Buy),
            propShop2 = AddSlot(window, 1, "DrinkText", Ink.Drink, Buy),
            propShop5 = AddSlot(window, 2, "MachineSpecial", Ink.Grenade, Buy),
            propShopSuiji = AddSlot(window, 3, "MachineGift", Ink.Curse, Buy, isFree: true),
            ammoMax = refill,
            maxAmmoNumberTimes = refill.propNumberText,
            goldText = purse.AddAmount("Gold", Place.Left(12, 0, 176, 28), Icons.Coin, Ink.Gold),
            ammoFull = window.AddLabel("Notice", Place.BottomLeft(Margin, 20, 700, 46), TextStyle.Body.In(Ink.Good)),
            buyAmmoBg = AddQuestion(
                holder,
                "MachineRefill",
                Icons.Ammo,
                () => shop.SureAmmoMax(),
                () => shop.NoAmmoMax()
            ),
            exitPlane = AddQuestion(
                holder,
                "MachineLeave",
                Icons.Exit,
                () => shop.CloseShop(),
                () => shop.CloseExitPlane()
            ),
        };
        return holder.Add(shop);

        static void Buy(PropShop slot) => slot.BuyPropOnClick();
    }

    /// <summary>
    /// Makes one card and the PropShop that runs it. The index sets both the card's position and
    /// its number key, and titleKey serves as the card's name as well as its caption.
    /// </summary>
    private static PropShop AddSlot(
        SceneObject window,
        int index,
        string titleKey,
        Color color,
        Action<PropShop> buy,
        bool isFree = false
    )
    {
        // Each slot starts 198 after the last. Index 4 gives 26 + 4 × 198 = 818 and ends at 1002,
        // which leaves the same margin of 26 inside a width of 1028.
        var place = Place.TopLeft(Margin + index * (SlotWidth + Gap), Panels.TitleHeight + 16, SlotWidth, 324);
        SceneObject card = window.AddCard(titleKey, place);
        card.AddCaption(titleKey, Place.TopRow(10, 32, inset: 10), TextStyle.Body.Sized(21).Centred);
        SceneObject shelf = card.AddWell("Shelf", Place.TopRow(50, 160, inset: 12));
        shelf.AddGlow(Place.Centre(84, 84), color.WithAlpha(0.4f), softness: 36);
        ImageBox picture = shelf.AddPicture("Picture", Place.Fill(4));
        SceneObject cover = shelf.AddShape("Cover", Place.Fill(), Ink.Night.WithAlpha(0.68f), Panels.Radius - 2).Owner;
        SceneObject discount = shelf.AddShape("HalfPrice", Place.TopRight(-6, -6, 62, 26), Ink.Danger, 6).Owner;
        discount.AddLabel("Label", Place.Fill(), TextStyle.Body.Sized(17).Centred, "−50%");

        SceneObject stock = card.AddGroup("Stock", Place.TopRow(216, 30, inset: 16));
        stock.AddCaption("MachineStock", Place.Fill(0, 0, 40, 0), TextStyle.Note.Sized(17));

        PushButton button = card.AddBlankButton("Buy", Place.BottomRow(22, 50, inset: 12));
        // The PropShop is looked up at the click because it joins the card only at the end of this
        // method; asking for it here would be too early. Key.Digit1 + index gives slot 0 the key 1
        // and slot 4 the key 5.
        button.OnClicked(() => buy(card.Require<PropShop>())).WithKey(Key.Digit1 + index);

        // Over the button and not in it, so that a price in red is not greyed with it.
        Label price = card.AddAmount("Price", Place.Bottom(8, 36, 96, 26), Icons.Coin, Ink.Gold);
        // A free slot still gets a price label, so priceText is set for every slot. What is hidden
        // is the label's parent, which takes the whole amount away and not just its figure.
        if (isFree)
        {
            price.Owner.Parent!.Hidden();
            button.Owner.AddCaption(
                "MachineFree",
                Place.Fill(8, 0, 8, 4),
                TextStyle.Body.Sized(21).Centred.In(Ink.Good)
            );
        }

        // The full notice and the half-price mark start hidden, while the cover over the picture
        // starts visible. PropShop holds all three.
        return card.Add(
            new PropShop
            {
                propImage = picture,
                propNumberText = stock.AddLabel("Count", Place.RightColumn(0, 40), TextStyle.Heading.Right),
                priceText = price,
                fullImage = shelf
                    .AddCaption("MachineCarryFull", Place.Fill(8), TextStyle.Body.Centred.Wrapping.Outlined)
                    .Hidden(),
                buyPropBtn = button,
                noBuyProp = cover,
                price50 = discount.Hidden(),
            }
        );
    }

    /// <summary>
    /// One titleKey names the dialog, gives its title and, with "Question" added, its text:
    /// "MachineLeave" needs a "MachineLeaveQuestion" too. It returns the scrim and not the window,
    /// so that showing or hiding the result covers the whole dialog.
    /// </summary>
    private static SceneObject AddQuestion(SceneObject parent, string titleKey, Icon icon, Action yes, Action no)
    {
        var (scrim, window) = parent.AddDialog(titleKey, new(540, 270), titleKey, icon: icon);
        window.PopsIn(byItself: true);
        window.AddCaption(
            titleKey + "Question",
            Place.Fill(26, Panels.TitleHeight + 16, 26, 96),
            TextStyle.Prose.Sized(20)
        );
        window.AddButton("No", Place.BottomLeft(26, 28, 234, 52), "UiCancel").OnClicked(no).WithKey(Key.Escape);
        window
            .AddButton("Yes", Place.BottomRight(26, 28, 234, 52), "UiConfirm", ButtonStyle.Primary)
            .OnClicked(yes)
            .WithKey(Key.E);
        return scrim.Hidden();
    }
}
