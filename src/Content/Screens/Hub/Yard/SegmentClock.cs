/*
 * Builds a row of five glowing figures and swaps their meshes to spell out a short time. The digit
 * and colon meshes are static, so clocks share them. AddTo makes the five places from left to
 * right, and setting Text then gives each place the mesh for the character at its position.
 */
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Screens.Hub.Yard;

/// <summary>Glowing seven-segment figures that show a time such as "05:00".</summary>
internal sealed class SegmentClock(Model[] places) : Component, ISceneText
{
    private const float Stroke = 0.03f;
    private const float Reach = 0.06f;
    private const float Rise = 0.14f;

    // Clockwise from the top bar, then the middle one.
    private static readonly Vector2[] Segments =
    [
        new(0, 2),
        new(1, 1),
        new(1, -1),
        new(0, -2),
        new(-1, -1),
        new(-1, 1),
        new(0, 0),
    ];

    /// <summary>
    /// The index is the digit and each word lists the bars it lights, so 1 is "12", the two on the
    /// right. Keep this below Segments, as static fields are set in order.
    /// </summary>
    private static readonly Mesh[] Digits =
    [
        .. "012345 12 01346 01236 1256 02356 023456 012 0123456 012356"
            .Split(' ')
            .Select(lit => Figure($"Figure{lit}", m => AddSegments(m, lit))),
    ];

    private static readonly Mesh Colon = Figure("Colon", AddColon);

    public string Text
    {
        get;
        set
        {
            field = value;
            // Zip stops at the shorter side: characters past the fifth are dropped, and a shorter
            // text leaves the remaining places as they were.
            foreach (var (place, figure) in places.Zip(value))
                place.Mesh = char.IsAsciiDigit(figure) ? Digits[figure - '0'] : Colon;
        }
    } = "";

    public static void AddTo(SceneObject face)
    {
        float[] across = [-0.33f, -0.14f, 0, 0.14f, 0.33f];
        face.Add(
            new SegmentClock([
                .. across.Select(x => face.AddChild("Figure", new(x, 0, 0)).Add(new Model(Colon, Materials.Solid))),
            ])
        );
    }

    private static Mesh Figure(string name, Action<MeshBuilder> draw) =>
        MeshBuilder.Plain(
            name,
            m =>
            {
                using (m.With(Finish.Unlit, 1.6f))
                    draw(m);
            }
        );

    private static void AddSegments(MeshBuilder m, string lit)
    {
        foreach (Vector2 segment in lit.Select(number => Segments[number - '0']))
        {
            Vector2 size = segment.X == 0 ? new(2 * Reach - Stroke / 2, Stroke) : new(Stroke, Rise - Stroke / 2);
            // A panel is placed by its foot, so half the height is taken off: the top bar runs
            // from 0.125 to 0.155, centred on 0.14.
            m.Panel(new(segment.X * Reach, (segment.Y * Rise - size.Y) / 2, 0), size.X, size.Y, Palette.Neon);
        }
    }

    private static void AddColon(MeshBuilder m)
    {
        m.Panel(new(0, Reach - Stroke, 0), Stroke, Stroke, Palette.Neon);
        m.Panel(new(0, -Reach, 0), Stroke, Stroke, Palette.Neon);
    }
}
