/*
 * Draws hair in the space of the head, with y up and z towards the face. Each method hands
 * Piece.OnHead a callback that adds simple shapes to a mesh, and a role lists the pieces it wears
 * side by side. Full draws Sides inside itself, while Ponytail, Plaits and Bun add just their own
 * part and leave the scalp to another piece or a hat.
 */
using SmallHours.Content.Kit.Rigs;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Characters.Roles;

internal static class Hairdos
{
    /// <summary>The back and sides only, to go under a hat. <paramref name="fall"/> is how far it hangs below the ears.</summary>
    public static Piece Sides(Color hair, float fall = 0) =>
        Piece.OnHead(m =>
        {
            // A box is placed by its underside, so lowering it by fall and adding fall to its
            // height keeps the top at 0.92. With a fall of 0.3 it runs from -0.02 up to 0.92.
            m.Box(new(0, 0.28f - fall, -0.33f), new(1.1f, 0.64f + fall, 0.5f), hair * 0.9f, 0.1f);
            // Long hair covers the ears from 0.2 up, short hair starts at 0.58; the height 0.92 -
            // temple ends both level with the back.
            float temple = fall > 0 ? 0.2f : 0.58f;
            m.BothSides(() => m.Box(new(0.51f, temple, 0.08f), new(0.14f, 0.92f - temple, 0.6f), hair, 0.05f));
        });

    /// <summary>A full head of it, with a fringe swept to one side.</summary>
    public static Piece Full(Color hair, float fall = 0) =>
        Piece.OnHead(m =>
        {
            // Sides goes into the same mesh. Its shapes read no body measure, so the average
            // physique serves.
            Sides(hair, fall).Draw(m, Physique.Average);
            m.Box(new(0, 0.82f, -0.02f), new(1.14f, 0.3f, 1.14f), hair, 0.12f, new(0.9f));
            using (m.At(0.14f, 0.9f, 0.5f, roll: -10))
                m.Block(default, new(0.76f, 0.22f, 0.2f), hair * 1.1f, 0.06f);
        });

    public static Piece Ponytail(Color hair, Color tie) =>
        Piece.OnHead(m =>
        {
            m.Ball(new(0, 0.86f, -0.62f), 0.17f, tie);
            m.Ball(new(0, 0.88f, -0.86f), 0.27f, hair);
            m.Rod(new(0, 0.86f, -0.9f), new(0, -0.1f, -1.05f), 0.25f, hair, endRadius: 0.06f);
        });

    public static Piece Plaits(Color hair, Color tie) =>
        Piece.OnHead(m =>
            m.BothSides(() =>
            {
                // Four shrinking balls step down and forward: y goes 0.4, 0.2, 0, -0.2 and the
                // radius 0.17 to 0.125. The last one is the tie.
                for (int i = 0; i < 4; i++)
                    m.Ball(
                        new(0.58f + 0.02f * i, 0.4f - 0.2f * i, 0.1f + 0.12f * i),
                        0.17f - 0.015f * i,
                        i == 3 ? tie : hair,
                        sides: 6
                    );
            })
        );

    public static Piece Bun(Color hair, Color band) =>
        Piece.OnHead(m =>
        {
            m.Ball(new(0, 1.3f, -0.2f), 0.32f, hair, hair * 1.15f);
            m.Cylinder(new(0, 1.08f, -0.2f), 0.36f, 0.11f, band);
        });

    public static Piece Curls(Color hair, float size = 0.3f) =>
        Piece.OnHead(m =>
        {
            m.Ball(new(0, 0.95f, -0.1f), 0.3f + size, hair, hair * 1.2f, 0.8f);
            for (int i = 0; i < 9; i++)
            {
                // The height follows way.Y, which tilts the ring of curls: for a spoke of length 1
                // it runs from 0.62 to 1.06.
                Vector2 way = MeshBuilder.Spoke(i, 9);
                m.Ball((way * 0.46f).AtHeight(0.84f + 0.22f * way.Y), size, m.Vary(hair), jitter: 0.08f);
            }
        });

    public static Piece Mohawk(Color hair) =>
        Piece.OnHead(m =>
        {
            for (int i = 0; i < 6; i++)
            {
                // The tufts fan out from one pivot inside the skull, at pitches 38, 12, -14, -40,
                // -66 and -92. The scope closes on each pass, so the turns do not add up.
                using (m.At(0, 0.52f, 0, pitch: 38 - 26 * i))
                    m.Box(new(0, 0.42f, 0), new(0.34f, 0.62f, 0.38f), m.Vary(hair), 0, new(0.3f));
            }
        });
}
