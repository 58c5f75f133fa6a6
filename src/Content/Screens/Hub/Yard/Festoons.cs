/*
 * Puts up poles and joins each to the next in the array with a sagging cord, hung by turns with
 * rags and bulbs. The order of the tops is thus the route of the cord, and four of them carry
 * three strings.
 */
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Screens.Hub.Yard;

/// <summary>Strings of bulbs and rags, sagging from pole to pole.</summary>
internal static class Festoons
{
    private const float Sag = 1;
    private const float Spacing = 0.55f;

    private static readonly Color[] Rags = [Palette.Red, Palette.Mustard, Palette.Teal, Palette.Cream];

    /// <param name="tops">The poles' tops.</param>
    public static void Hang(MeshBuilder m, Vector3[] tops)
    {
        foreach (Vector3 top in tops)
        {
            m.Rod(
                top.Flat() + new Vector3(m.Dice.Spread(0.25f), 0, 0),
                top + new Vector3(0, 0.3f, 0),
                0.11f,
                Palette.Bark,
                endRadius: 0.07f
            );
            m.Block(top, new(0.6f, 0.09f, 0.09f), Palette.Wood);
        }
        foreach (var (from, to) in tops.Zip(tops.Skip(1)))
            AddString(m, from, to);
    }

    private static void AddString(MeshBuilder m, Vector3 from, Vector3 to)
    {
        // Tops nearer than Spacing give 0, and the loop is then skipped before Along could divide
        // by it.
        int count = (int)(Vector3.Distance(from, to) / Spacing);
        for (int i = 0; i < count; i++)
        {
            var (start, end) = (Along(i), Along(i + 1));
            m.Rod(start, end, 0.016f, Palette.Dark, sides: 3);
            if (i % 2 == 0)
            {
                // Even pieces carry rags, so i / 2 counts them: pieces 0, 2, 4 and 6 take the four
                // colours, and 8 starts again.
                m.Blade(
                    start,
                    end,
                    (start + end) / 2 - new Vector3(0, 0.5f, m.Dice.Spread(0.1f)),
                    m.Vary(Rags[i / 2 % Rags.Length])
                );
                continue;
            }
            using (m.Glowing(3.5f))
                m.Ball((start + end) / 2 - new Vector3(0, 0.13f, 0), 0.1f, Color.Hex(0xFFC46A), squash: 1.25f);
        }

        // The sine is 0 at both poles and 1 halfway, so the cord sinks by the full Sag only in the
        // middle.
        Vector3 Along(int i) =>
            Vector3.Lerp(from, to, (float)i / count) - Vector3.UnitY * Sag * float.SinPi((float)i / count);
    }
}
