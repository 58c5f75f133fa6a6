/*
 * Builds the row of five slots at the bottom of the screen: three supplies, the grenade stick and
 * the flashlight. The Add methods called by the constructor first make a slot's pictures, then a
 * control that holds references to them, and last bind the clicks or stick events to that control.
 * What they return ends up in the HUD's properties and in BattleInput, which works the same
 * controls from keys and mouse. Pictures for the states a slot does not start in are built at once
 * and hidden.
 */
using SmallHours.Content.Kit.Interface;
using SmallHours.Content.Screens.Level.Hud.Gestures;

namespace SmallHours.Content.Screens.Level.Hud;

// The row of things to use, at the bottom of the screen.
public sealed partial class BattleHud
{
    private const Key DrinkKey = Key.Digit1;
    private const Key FoodKey = Key.Digit2;
    private const Key DrugKey = Key.Digit3;
    private const float SlotSide = 62;
    private const float RowHeight = 24;
    private const int ChargeBars = 5;

    private static readonly Place SlotIcon = Place.Centre(0, 3, 32, 32);

    /// <summary>
    /// Slots are 62 wide with gaps of 8, so each index moves 70 and index 2 has no offset: index 0
    /// gives -140, index 4 gives 140. The grenade takes 3 and the flashlight 4.
    /// </summary>
    private static Place SlotAt(int index) => Place.Bottom((index - 2) * (SlotSide + 8), RowHeight, SlotSide, SlotSide);

    /// <summary>
    /// Returns the owner and not the shape, so a caller can hang more on the highlight and hide it
    /// all as one.
    /// </summary>
    private static SceneObject AddHighlight(SceneObject slot, string name, Color color) =>
        slot.AddShape(name, Place.Fill(), color.WithAlpha(0.16f), Panels.Radius - 1).Edged(color, 2).Owner;

    private static Label AddCount(SceneObject slot) =>
        slot.AddLabel("Count", Place.BottomRight(4, 5, 22, 20), TextStyle.Body.Sized(16).Right.Outlined, "0");

    private static PushButton AddSlotButton(SceneObject parent, string name, int index)
    {
        PushButton button = parent.AddBlankButton(name, SlotAt(index), ButtonStyle.Floating);
        button.DimsWhenDisabled = false;
        return button;
    }

    /// <summary>
    /// Food and drug share a class, told apart by IsDrug and by the click handler bound below.
    /// </summary>
    private static (DrinkUI Drink, DrugAndFoodUI Food, DrugAndFoodUI Drug) AddSupplies(SceneObject parent)
    {
        var drink = new DrinkUI { Slot = AddSupplySlot(parent, "Drink", 0, DrinkKey, Icons.Drink, Ink.Drink) };
        var food = new DrugAndFoodUI { Slot = AddSupplySlot(parent, "Food", 1, FoodKey, Icons.Food, Ink.Food) };
        var drug = new DrugAndFoodUI
        {
            Slot = AddSupplySlot(parent, "Drug", 2, DrugKey, Icons.Medkit, Ink.Health),
            IsDrug = true,
        };
        // The control goes on the button's own object, so the Owner that BattleInput tests for
        // reach before a throw is the slot itself.
        drink.Slot.btn.OnClicked(drink.UseDrinkOnClick).Owner.Add(drink);
        food.Slot.btn.OnClicked(food.UseFoodOnClck).Owner.Add(food);
        drug.Slot.btn.OnClicked(drug.UseDrugOnClick).Owner.Add(drug);
        return (drink, food, drug);
    }

    /// <summary>
    /// The coloured and the faint icon lie in the same place, and only the coloured one starts
    /// visible. The ring called bg is 2 * redR wide, so its radius is redR; BattleInput pulls twice
    /// that far from its centre to throw.
    /// </summary>
    private static SupplySlot AddSupplySlot(SceneObject parent, string name, int index, Key key, Icon icon, Color color)
    {
        SceneObject slot = AddSlotButton(parent, name, index).Owner;
        return new SupplySlot
        {
            open = slot.AddIcon(icon, SlotIcon, color, "Held").Owner,
            close = slot.AddIcon(icon, SlotIcon, Ink.Faint, "None").Owner.Hidden(),
            cd = slot.AddCooldown().Hidden(),
            propNumber = AddCount(slot),
            redColor = Ink.Danger,
            btn = slot.Require<PushButton>().WithKey(key),
            bg = slot.AddOutline("Image", Place.Centre(2 * SupplyButton.redR, 2 * SupplyButton.redR), Color.White, 4)
                .Hidden(),
            fg = slot.AddIcon(icon, Place.Centre(36, 36), color, "Thumb").Hidden(),
        };
    }

    private static Flashligh AddFlashlight(SceneObject parent)
    {
        PushButton button = AddSlotButton(parent, "Flashlight", 4);
        SceneObject slot = button.Owner;
        // Shared by the lit and the unlit icon, so the picture does not jump when one replaces the
        // other.
        Place icon = Place.Centre(-1, 0, 32, 32);
        SceneObject lit = AddHighlight(slot, "On", Ink.Accent).Hidden();
        lit.AddIcon(Icons.Flashlight, icon, Ink.Gold);
        // The charge bars are made here in index order, so powersImage runs from left to right.
        Flashligh control = slot.Add(
            new Flashligh
            {
                openImage = lit,
                closeImage = slot.AddIcon(Icons.Flashlight, icon, Ink.Text, "Off").Owner,
                powersImage = [.. Enumerable.Range(0, ChargeBars).Select(AddChargeBar)],
                batteryNumberText = AddCount(slot),
                colorred = Ink.Danger,
            }
        );
        button.OnClicked(control.OnLightClick).WithKey(Key.F);
        return control;

        // Bars are 7.6 wide and start 9.6 apart, which leaves gaps of 2: the first starts at 8,
        // and the last at 46.4 and ends at 54, 8 short of the slot's edge. The inner shape is
        // returned, so a change to it leaves the cell behind it as it was.
        ImageBox AddChargeBar(int index) =>
            slot.AddShape("Cell", Place.TopLeft(8 + 9.6f * index, 7, 7.6f, 5), Ink.Raised, 1.5f)
                .Owner.AddShape("Charge", Place.Fill(), Color.White, 1.5f);
    }

    /// <summary>
    /// Not static, because the throw range hangs from the HUD's root and not from the slot.
    /// </summary>
    private (GrenadeUI Control, NoGrenade CancelArea) AddGrenadeControl(SceneObject parent)
    {
        Stick stick = parent.AddPanel("GrenadeJoystick", SlotAt(3), Panels.Radius - 1).Add(new Stick());
        SceneObject slot = stick.Owner;
        SceneObject cancel = parent.AddPanel("NoGrenade", Place.BottomRight(56, 204, 70, 70), ImageBox.Round).Hidden();
        GrenadeUI control = slot.Add(
            new GrenadeUI
            {
                grenadeJoystick = stick,
                red = slot.AddIcon(Icons.Grenade, SlotIcon, Ink.Grenade, "Held").Owner,
                gruy = slot.AddIcon(Icons.Grenade, SlotIcon, Ink.Faint, "None").Owner.Hidden(),
                cDImage = slot.AddCooldown(),
                grenadeNumber = AddCount(slot),
                customRed = Ink.Danger,
                NoGrende = cancel,
                FanWei = GroundMarks.AddThrowRange(root),
            }
        );
        slot.AddKeyCap(GrenadeGesture.Throw, Place.Bottom(0, -Texts.KeyCapSide * 0.6f, 0, 0));
        // GrenadeGesture only moves and releases the stick; these two events carry that on to the
        // control.
        stick.Moved += control.ReadyGrende;
        stick.TouchedUp += control.UseGrende;

        ImageBox ring = cancel.AddOutline("Ring", Place.Centre(70, 70), Color.White, 3);
        cancel.AddIcon(Icons.Close, Place.Centre(0, 13, 20, 20));
        cancel.AddCaption("UiCancel", Place.Centre(0, -8, 63, 18), TextStyle.Body.Sized(14).Centred);
        cancel.AddKeyCap(Key.RightButton, Place.Bottom(0, -13, 0, 0));
        // Comes last because it needs the finished control and the ring, whose screen position
        // GrenadeGesture uses to cancel a throw.
        return (control, cancel.Add(new NoGrenade { greande = control, bg = ring }));
    }
}
