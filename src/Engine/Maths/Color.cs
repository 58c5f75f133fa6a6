namespace SmallHours.Engine.Maths;

/// <summary>An sRGB colour with straight alpha, each part from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    private const float Gamma = 2.2f;

    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Clear => default;

    /// <summary>The colour in linear light, as the lighting works on it.</summary>
    public Vector3 Linear => new(MathF.Pow(R, Gamma), MathF.Pow(G, Gamma), MathF.Pow(B, Gamma));

    public Vector4 Parts => new(R, G, B, A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => Bytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color Bytes(byte r, byte g, byte b) => new(r / 255f, g / 255f, b / 255f);

    public static Color FromLinear(float r, float g, float b) =>
        new(MathF.Pow(r, 1 / Gamma), MathF.Pow(g, 1 / Gamma), MathF.Pow(b, 1 / Gamma));

    public static Color Lerp(Color from, Color to, float amount)
    {
        var mixed = Vector4.Lerp(from.Parts, to.Parts, amount);
        return new(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    /// <summary>Lighter or darker; alpha stays.</summary>
    public static Color operator *(Color color, float shade) =>
        new(color.R * shade, color.G * shade, color.B * shade, color.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The four bytes in memory order R, G, B, A.</summary>
    public uint Pack() => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    private static uint ToByte(float part) => (uint)(Math.Clamp(part, 0, 1) * 255 + 0.5f);
}
