/*
 * Fixes the colours of skin, hair and cloth as constants worked out once, with no logic or order
 * among them. They suit pieces such as those in Faces and Garments, which take colours as
 * arguments and may darken them, so judge a change on the finished figure and not on the swatch.
 */
namespace SmallHours.Content.Characters.Roles;

/// <summary>The survivors' colours, which are brighter and cleaner than anything else in the world.</summary>
internal static class Dyes
{
    // Skin
    public static readonly Color Fair = Color.Hex(0xE8AC84);
    public static readonly Color Tan = Color.Hex(0xD89868);
    public static readonly Color Olive = Color.Hex(0xC48856);
    /// <summary>
    /// A skin tone, not to be confused with Palette.Dark, which Faces uses for pupils and lashes.
    /// </summary>
    public static readonly Color Dark = Color.Hex(0x9C643E);
    public static readonly Color Deep = Color.Hex(0x7C4C30);

    // Hair
    public static readonly Color Black = Color.Hex(0x2C2830);
    /// <summary>
    /// Faces.Look draws brows at 0.8 of the colour it is given, so a hair colour reused there comes
    /// out darker than the hair.
    /// </summary>
    public static readonly Color Brown = Color.Hex(0x63402A);
    public static readonly Color Auburn = Color.Hex(0xA8502E);
    public static readonly Color Ginger = Color.Hex(0xE07430);
    public static readonly Color Blond = Color.Hex(0xE4B850);
    public static readonly Color Grey = Color.Hex(0xB4B6BC);

    // Cloth
    public static readonly Color White = Color.Hex(0xE6E0D4);
    public static readonly Color Khaki = Color.Hex(0xC8A268);
    public static readonly Color Yellow = Color.Hex(0xF0B020);
    public static readonly Color Amber = Color.Hex(0xD98E34);
    public static readonly Color Orange = Color.Hex(0xF87428);
    public static readonly Color Coral = Color.Hex(0xFA6E5A);
    /// <summary>
    /// The digits run red, green, blue: DE against 3A and 30 gives a strong red, while Charcoal's
    /// 44, 48 and 54 lie close together and look almost grey.
    /// </summary>
    public static readonly Color Scarlet = Color.Hex(0xDE3A30);
    public static readonly Color Pink = Color.Hex(0xF080A4);
    public static readonly Color Magenta = Color.Hex(0xF0409A);
    public static readonly Color Lilac = Color.Hex(0xA880D0);
    public static readonly Color Violet = Color.Hex(0x8A54C8);
    public static readonly Color Plum = Color.Hex(0x643C72);
    public static readonly Color Navy = Color.Hex(0x2E4070);
    public static readonly Color Denim = Color.Hex(0x40608E);
    public static readonly Color Cobalt = Color.Hex(0x3470D8);
    public static readonly Color Sky = Color.Hex(0x74C0F0);
    public static readonly Color Turquoise = Color.Hex(0x30BCB0);
    public static readonly Color Lime = Color.Hex(0x90B434);
    public static readonly Color Moss = Color.Hex(0x62763E);
    public static readonly Color Leather = Color.Hex(0x7A4E30);
    public static readonly Color Charcoal = Color.Hex(0x444854);
}
