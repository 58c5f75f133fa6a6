/*
 * Names fixed colours in one place, so that a value changed here changes for whatever reads the
 * field. Each field is set once and draws on no other, so they can be reordered freely.
 */
namespace SmallHours.Content.Kit.Shapes;

/// <summary>The world's colours: dark, dull ground and walls, so that whatever moves stands out.</summary>
public static class Palette
{
    /// <summary>
    /// The hex digits go in pairs for red, green and blue: 0x4D525B is 77, 82 and 91, a grey that
    /// leans to blue.
    /// </summary>
    public static readonly Color Asphalt = Color.Hex(0x4D525B);
    public static readonly Color Paving = Color.Hex(0x949086);
    public static readonly Color Grass = Color.Hex(0x5D7040);
    public static readonly Color Earth = Color.Hex(0x7D6748);
    public static readonly Color Sand = Color.Hex(0xBFA878);
    public static readonly Color Snow = Color.Hex(0xD5DEE8);

    public static readonly Color Concrete = Color.Hex(0xB5AD9F);
    public static readonly Color Cream = Color.Hex(0xE6D8B8);
    public static readonly Color Brick = Color.Hex(0x9C5745);
    public static readonly Color Slate = Color.Hex(0x4B566C);
    public static readonly Color Wood = Color.Hex(0xA2734A);
    public static readonly Color Bark = Color.Hex(0x644632);
    public static readonly Color Dark = Color.Hex(0x262830);
    public static readonly Color Iron = Color.Hex(0x35424C);
    public static readonly Color Steel = Color.Hex(0x707A86);
    public static readonly Color Rust = Color.Hex(0x7D452B);
    public static readonly Color Glass = Color.Hex(0x2B4152);
    public static readonly Color Olive = Color.Hex(0x62713E);

    public static readonly Color Teal = Color.Hex(0x3D8A88);
    public static readonly Color Mustard = Color.Hex(0xE5A733);
    public static readonly Color Orange = Color.Hex(0xF0702C);
    public static readonly Color Red = Color.Hex(0xB84434);
    public static readonly Color Blue = Color.Hex(0x3F6EA8);
    public static readonly Color Blood = Color.Hex(0x66191A);
    public static readonly Color LitWindow = Color.Hex(0xFF9C48);
    public static readonly Color Neon = Color.Hex(0x5CF0B0);
    /// <summary>
    /// Given as shares of linear light, unlike the hex colours, so the numbers do not compare
    /// directly: on the sRGB curve a linear 0.62 is about 0.81, or 0xCE.
    /// </summary>
    public static readonly Color Lamplight = Color.FromLinear(1, 0.62f, 0.2f);
}
