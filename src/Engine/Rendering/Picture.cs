namespace SmallHours.Engine.Rendering;

/// <summary>Anything that a material or a widget can show. Each host knows every kind.</summary>
public interface IPicture
{
    int Width { get; }
    int Height { get; }
}

/// <summary>A picture painted by code: sRGB bytes R, G, B, A with premultiplied alpha, top row first.</summary>
public sealed class Picture(string name, int width, int height, Func<byte[]> paint)
    : Asset<byte[]>(name, paint),
        IPicture
{
    public int Width => width;
    public int Height => height;

    /// <summary>Whether it tiles beyond its edges.</summary>
    public bool Repeats { get; init; }
}
