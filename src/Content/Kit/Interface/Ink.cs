/*
 * Holds the palette that the widgets draw from, so that a change here recolours whatever uses that
 * entry. Some entries are made from others, by adding an alpha or by taking the same colour under
 * a second name. Static fields are set from top to bottom, so a source must stay above what is
 * derived from it.
 */
namespace SmallHours.Content.Kit.Interface;

/// <summary>The colours of the screens.</summary>
public static class Ink
{
    public static readonly Color Night = Color.Hex(0x141922);
    /// <summary>
    /// Takes its tone from Night, so a new Night shifts this too; only the alpha is its own.
    /// </summary>
    public static readonly Color Panel = Night.WithAlpha(0.91f);
    public static readonly Color Card = Color.Hex(0x232B39);
    public static readonly Color Raised = Color.Hex(0x364155);
    public static readonly Color Well = Color.Black.WithAlpha(0.45f);
    public static readonly Color Scrim = Color.Hex(0x06080D).WithAlpha(0.68f);
    public static readonly Color Edge = Color.White.WithAlpha(0.14f);

    public static readonly Color Text = Color.Hex(0xF4ECDC);
    public static readonly Color Muted = Color.Hex(0x9AA4B2);
    public static readonly Color Faint = Color.Hex(0x5B6575);
    public static readonly Color Accent = Color.Hex(0xF5B53F);
    public static readonly Color Danger = Color.Hex(0xE8503F);
    public static readonly Color Good = Color.Hex(0x7CCB6B);

    /// <summary>What the tutorial points with: it must stand out even on grass.</summary>
    public static readonly Color Guide = Color.Hex(0x4DFF7A);

    /// <summary>
    /// Shares Danger's colour, as Food shares Accent's: changing the source recolours both uses.
    /// </summary>
    public static readonly Color Health = Danger;
    public static readonly Color Food = Accent;
    public static readonly Color Vitality = Color.Hex(0x4FC9B8);
    public static readonly Color Drink = Color.Hex(0x62C4F0);
    public static readonly Color Grenade = Color.Hex(0xA5C46A);
    public static readonly Color Gold = Color.Hex(0xFFCB47);
    public static readonly Color Gem = Color.Hex(0x6FD8FF);
    public static readonly Color Moon = Color.Hex(0xB5CDF5);
    public static readonly Color Curse = Color.Hex(0xB98AF0);
}
