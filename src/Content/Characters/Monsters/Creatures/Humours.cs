/*
 * Holds the colours that tie a monster's eyes, growths and attacks to one ailment, along with two
 * particle styles made from any such colour. Glints is a changed copy of Fumes, so edits to Fumes
 * also reach whatever Glints does not override.
 */
namespace SmallHours.Content.Characters.Monsters;

/// <summary>One colour to each ailment, on the monster that carries it and on its attacks, so a player learns them once.</summary>
public static class Humours
{
    public static readonly Color Rage = Color.Hex(0xFF5030);
    public static readonly Color Poison = Color.Hex(0x9BE83A);
    public static readonly Color Frost = Color.Hex(0x9ADFFF);
    public static readonly Color Shock = Color.Hex(0x6CB4FF);
    public static readonly Color Gloom = Color.Hex(0xB870FF);
    public static readonly Color Blister = Color.Hex(0xF08A30);

    /// <summary>
    /// The width sets both horizontal sides of the area that particles start in, while its height
    /// stays 0.4. Slow, soft and long-lived particles overlap into a haze, and the offset puts it
    /// behind the body.
    /// </summary>
    public static ParticleStyle Fumes(Color color, float width = 0.8f) =>
        new(EffectSprite.Soft)
        {
            Rate = 4,
            Life = (0.9f, 1.4f),
            Offset = new(0, 0, -0.6f),
            Area = new(width, 0.4f, width),
            Speed = (0.4f, 1),
            Spread = (0, 40),
            Size = (0.3f, 0.55f),
            Color = color.WithAlpha(0.6f),
            FadeIn = 0.2f,
            FadeOut = 0.6f,
            Glow = 0.7f,
        };

    /// <summary>
    /// Passes the width on to Fumes and keeps its speed, spread, fades and glow. The colour is set
    /// again because Fumes lowers its alpha to 0.6, which would dull brief sparkles.
    /// </summary>
    public static ParticleStyle Glints(Color color, float width = 1.2f) =>
        Fumes(color, width) with
        {
            Sprite = EffectSprite.Star,
            Life = (0.15f, 0.35f),
            Rate = 7,
            Offset = new(0, 0.5f, -0.4f),
            Size = (0.4f, 0.8f),
            Tumble = 0,
            Color = color,
        };
}
