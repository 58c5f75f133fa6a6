using System.Collections.Immutable;

namespace SmallHours.Engine.Widgets;

/// <summary>One coat of an <see cref="Icon"/>: SVG path data, filled even-odd or, with a width, drawn as a round line.</summary>
/// <param name="Paint">Clear erases what earlier coats have drawn.</param>
public readonly record struct IconCoat(string Path, float LineWidth, Color Paint);

/// <summary>
/// A vector picture, sharp at any size. It is drawn in white and greys for an image box to tint, on a grid that counts
/// right and down. Each method returns a new icon with one more coat.
/// </summary>
public sealed class Icon(int width = 24, int height = 24) : IPicture
{
    private const float UsualLine = 2.6f;

    public int Width => width;
    public int Height => height;
    public ImmutableArray<IconCoat> Coats { get; private init; } = [];

    public Icon Fill(string path) => With(new(path, 0, Color.White));

    public Icon Line(string path, float lineWidth = UsualLine) => With(new(path, lineWidth, Color.White));

    /// <summary>In a darker tone.</summary>
    public Icon Shade(string path, float lineWidth = 0) => With(new(path, lineWidth, Color.White * 0.62f));

    public Icon Cut(string path, float lineWidth = 0) => With(new(path, lineWidth, Color.Clear));

    public Icon With(IconCoat coat) => new(width, height) { Coats = Coats.Add(coat) };
}
