/*
 * Builds a hidden cart button with a cooldown ring over it, and hands both to the component that
 * drives them; a click or the E key calls openShop.
 */
using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Level;

/// <summary>The button that floats over the vending machine at which the player stands.</summary>
public static class BuyButton
{
    public static AutoMatBuyButton AddTo(SceneObject root, Action openShop)
    {
        SceneObject holder = root.AddGroup("AutoMatBuyButton");
        SceneObject floating = holder.AddGroup("Floating", Place.Centre(76, 76));
        PushButton button = floating.AddIconButton("Buy", Place.Fill(), Icons.Cart, ButtonStyle.Primary);
        ImageBox cooldown = floating.AddOutline("Cooldown", Place.Centre(0, 2, 62, 62), Ink.Accent, width: 5);
        // The component sits on the holder, not on the floating part that is hidden.
        return holder.Add(
            new AutoMatBuyButton
            {
                buyBtn = button.OnClicked(openShop).WithKey(Key.E),
                rect = floating.Hidden().Require<Widget>(),
                cdImage = cooldown,
            }
        );
    }
}
