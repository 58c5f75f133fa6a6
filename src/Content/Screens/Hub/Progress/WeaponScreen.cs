/*
 * Builds the weapon screen and, separately, the look of one entry in a list of weapons. Build sets
 * the rack on the left and the card with its figures and buttons on the right, then returns a
 * SelectWeapon that holds them all. Upgrades and purchases call that component directly, while
 * going back and equipping both pass through Leave, which also tells the hub. BuildEntry dresses
 * an object it is given and sends clicks on it to its WeaponToggle.
 */
using SmallHours.Content.Kit.Interface;
using static SmallHours.Content.Screens.Hub.Fittings;

namespace SmallHours.Content.Screens.Hub;

/// <summary>The weapon over the workbench, between the list on the left and its figures on the right.</summary>
internal static class WeaponScreen
{
    private const float ListWidth = 270;
    private const float CardWidth = 350;

    /// <summary>
    /// Two rows at the foot of the card, 94 - (26 + 56) = 12 apart. The upgrade button and the
    /// condition share this one; Equip and both buy buttons share the one below. Whatever shares a
    /// row overlaps, so only one thing in each should be shown.
    /// </summary>
    private static readonly Place Purchase = Place.BottomRow(94, 56, Padding);
    private static readonly Place Lowest = Place.BottomRow(26, 56, Padding);

    public static SelectWeapon Build(HubFrame frame)
    {
        frame.AddDoor(HubDoor.FirstWeapon, hub => hub.SelectWeaponOnClick(0));
        frame.AddDoor(HubDoor.SecondWeapon, hub => hub.SelectWeaponOnClick(1));
        UIAnimator animator = frame.AddScreen("Weapons", "WeaponsTitle", hub => Leave(hub, hub.selectWeapon.Exit));
        SceneObject screen = animator.Owner;
        screen.AddTurningArea(HubTags.WeaponStand, turnsByItself: true);

        SceneObject rack = screen
            .AddPanel("Rack", Place.Left(Margin, -38, ListWidth, -124) with { Stretch = Vector2.UnitY })
            .SlidesInWith(animator, -ListWidth);
        SceneObject card = screen
            .AddPanel("Card", Place.Right(Margin, -38, CardWidth, 626))
            .SlidesInWith(animator, CardWidth);
        var upgrade = card.AddPriceButton("Upgrade", Purchase, "WeaponUpgrade", Icons.Coin, Ink.Gold);
        var forGold = card.AddPriceButton("BuyForGold", Lowest, "WeaponBuy", Icons.Coin, Ink.Gold);
        var forGems = card.AddPriceButton("BuyForGems", Lowest, "WeaponBuy", Icons.Gem, Ink.Gem);
        Label condition = card.AddLabel("Condition", Purchase, TextStyle.Body.Centred.Wrapping.In(Ink.Accent));
        // A child of the condition that hangs below it, at 94 - 56 = 38 from the card's bottom. It
        // appears with the condition and fills the lower row, where the buttons would be.
        condition.Owner.AddCaption("ProgressNotForSale", Place.BottomRow(-56, 44), TextStyle.Note.Sized(17).Centred);

        return screen.Add(
            new SelectWeapon
            {
                selectTouch = rack.Add(new SelectWeaponTouch { sr = rack.AddScrollList("List", Place.Fill(12), 102) }),
                weaponInfoUI = AddFigures(card),
                locked = screen.AddLockBadge(-230),
                equiBtn = frame
                    .AddExit(card.AddButton("Equip", Lowest, "WeaponEquip", ButtonStyle.Primary))
                    .WithKey(Key.Enter)
                    .OnClicked(() => Leave(frame.Hub, Rules().EquiOnClick)),
                leveUpBtn = upgrade.Button.OnClicked(() => Rules().LeveUP()),
                nextLvPriceText = upgrade.Price,
                unLockGoldBtn = forGold.Button.OnClicked(() => Rules().UnGoldLock()),
                unLockGoldPriceText = forGold.Price,
                unLockGemBtn = forGems.Button.OnClicked(() => Rules().UnLockGem()),
                unLocGemkPriceText = forGems.Price,
                unlockWeaponTypeText = condition,
                unLockEffect = screen.AddBursts(2, Icons.Star, Ink.Gold),
                upLevelEffect = screen.AddBursts(SelectWeapon.TopLevel - 1, Icons.Upgrade, Ink.Good),
            }
        );

        SelectWeapon Rules() => screen.Require<SelectWeapon>();
    }

    /// <summary>
    /// The order of the calls is the order of the layers: the backgrounds first, then the shadow
    /// and the picture, and the badge, name and lock over them. The button comes last because its
    /// click needs the finished entry.
    /// </summary>
    public static void BuildEntry(SceneObject root)
    {
        root.Add(new ImageBox { Color = Ink.Card, Radius = Panels.Radius - 2 });
        SceneObject owned = root.AddShape("Owned", Place.Fill(), Ink.Raised, Panels.Radius - 2).Lit().Owner;
        SceneObject shown = root.AddShape("Shown", Place.Fill(), Ink.Raised, Panels.Radius - 2)
            .Edged(Ink.Accent, 2.5f)
            .Owner;
        ImageBox shadow = root.AddPicture("Shadow", Place.Top(0, 2, 152, 76));
        shadow.Color = Ink.Faint;
        ImageBox picture = root.AddPicture("Picture", shadow.Place);
        root.Add(new Backing(shadow, picture));
        SceneObject carried = root.AddShape("Carried", Place.TopLeft(8, 8, 112, 24), Ink.Vitality, 6).Owner;
        carried.AddCaption("WeaponInOtherSlot", Place.Fill(6, 0, 6, 0), new TextStyle(14, Ink.Night).Centred);

        WeaponToggle entry = root.Add(
            new WeaponToggle
            {
                weaponImage = picture,
                weaponName = root.AddLabel("Name", Place.BottomRow(5, 24, 10), TextStyle.Body.Sized(17).Centred),
                currect = shown.Hidden(),
                equdbg = carried.Hidden(),
                falsebg = owned.Hidden(),
                isUnlock = root.AddIcon(Icons.Lock, Place.TopRight(10, 10, 20, 20), Ink.Muted, "Lock").Owner.Hidden(),
            }
        );
        root.Add(new PushButton()).OnClicked(entry.OnPointerClick);
    }

    /// <summary>
    /// The selection acts before the hub is told to leave, whether the weapon is being equipped or
    /// the screen only closed.
    /// </summary>
    private static void Leave(UIMainCity hub, Action how)
    {
        how();
        hub.ExitSelectWeaponClick();
    }

    private static WeaponInfoUI AddFigures(SceneObject card)
    {
        SceneObject display = card.AddWell("Display", Place.TopRow(66, 124, Padding));
        display.AddGlow(Place.Centre(0, 6, 170, 40), Ink.Moon.WithAlpha(0.25f), softness: 34);
        // Seven figures end at 204 + 7 * 34 + 6 * 2 = 454, above the purchase row at 626 - 94 - 56
        // = 476. An eighth would reach 490 and run into it.
        SceneObject figures = card.AddFigures(204);
        // Filled by Figure as a side effect while the initializer below runs from top to bottom.
        // That is why texts has to stay after the figures: moved above them, it would copy an
        // empty list.
        List<Label> names = [];

        return card.Add(
            new WeaponInfoUI
            {
                weaponName = card.AddLabel("Name", Place.TopRow(14, 44, Padding), TextStyle.Title),
                weaponImage = display.AddPicture("Picture", Place.Top(0, 0, 208, 104)),
                autoType = AddKind("WeaponAutomatic"),
                handType = AddKind("WeaponAimed"),
                weaponLV = Figure("WeaponLevel", Icons.Upgrade).AddPips(Ink.Accent),
                power = Figure("WeaponPower", Icons.Blast).AddValue(),
                critRate = Figure("WeaponCrit", Icons.Target).AddValue(),
                penetrate = Figure("WeaponPierce", Icons.Arrow).AddValue(),
                clip = Figure("WeaponClip", Icons.Reload).AddValue(),
                clipCapacity = Figure("WeaponCapacity", Icons.Ammo).AddValue(),
                weight = Figure("WeightText", Icons.Crate).AddValue(),
                texts = [.. names],
            }
        );

        // Both kinds are laid in the same place under the picture, so one has to be hidden while
        // the other shows.
        SceneObject AddKind(string textKey) =>
            display.AddCaption(textKey, Place.BottomRow(5, 22, 10), TextStyle.Note.Centred).Owner;

        Label Figure(string textKey, Icon icon)
        {
            names.Add(figures.AddFigure(textKey, icon));
            return names[^1];
        }
    }

    // The greyed picture of a locked weapon is too faint to be made out on a dark card by itself.
    private sealed class Backing(ImageBox shadow, ImageBox picture) : Component
    {
        /// <summary>
        /// Copied once, at the start, so the entry's picture has to be set by then; a later change
        /// to it does not reach the shadow.
        /// </summary>
        protected override void OnStarted() => shadow.Picture = picture.Picture;
    }
}
