using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Kit.Rigs;

/// <summary>Faces, hair and hats. Seen from above they are most of a figure, so they are large and plain.</summary>
public static class Heads
{
    private static readonly Color Gullet = Color.Hex(0x40100F);

    public static Piece LivingFace(Color brows) =>
        Piece.OnHead(m =>
        {
            m.BothSides(() =>
            {
                m.Block(new(0.21f, 0.52f, 0.5f), new(0.13f, 0.18f, 0.04f), Palette.Dark);
                Mark(m, new(0.21f, 0.66f, 0.51f), 0.24f, 0.06f, brows);
            });
            Mark(m, new(0, 0.26f, 0.51f), 0.22f, 0.045f, Color.Hex(0x8A4A3C));
        });

    /// <summary>Sunken sockets and a jaw that hangs open by <paramref name="gape"/>.</summary>
    public static Piece DeadFace(Color skin, float gape = 0.1f) =>
        Piece.OnHead(m =>
        {
            m.BothSides(() => Mark(m, new(0.22f, 0.43f, 0.51f), 0.33f, 0.32f, skin * 0.33f));
            m.Box(new(0, -gape - 0.08f, 0.16f), new(0.72f, 0.18f, 0.8f), skin * 0.8f);
            m.Box(new(0, 0.08f - gape, 0.3f), new(0.56f, 0.24f + gape, 0.44f), Gullet);
            for (int tooth = -1; tooth <= 1; tooth++)
                Mark(m, new(tooth * 0.18f, 0.22f, 0.53f), 0.11f, 0.1f, Palette.Cream);
        });

    /// <summary>Hair down the back of the head, to <paramref name="length"/> below the crown; 1 is the nape.</summary>
    public static Piece Hair(Color color, float length = 0.7f) =>
        Piece.OnHead(m =>
        {
            m.Box(new(0, 0.8f, -0.02f), new(1.08f, 0.28f, 1.1f), color, 0, new(0.8f));
            float fall = Math.Max(length - 1, 0) * 0.55f;
            m.Box(
                new(0, 1 - length, -0.25f - fall),
                new(1.08f, length - 0.2f, 0.64f),
                color * 0.9f,
                lean: new(0, fall)
            );
        });

    /// <summary>What is left of the hair, and what shows through it.</summary>
    public static Piece TornScalp(Color hair) =>
        Piece.OnHead(m =>
        {
            m.Box(new(-0.13f, 0.76f, -0.18f), new(0.84f, 0.3f, 0.74f), hair, 0, new(0.8f));
            m.Box(new(0.24f, 0.92f, 0.16f), new(0.32f, 0.12f, 0.36f), Color.Hex(0xB85560));
        });

    public static Piece Beard(Color color) =>
        Piece.OnHead(m => m.Box(new(0, -0.08f, 0.3f), new(0.6f, 0.46f, 0.5f), color, 0, new(1.6f, 1)));

    public static Piece Cap(Color color, Color peak) =>
        Piece.OnHead(m =>
        {
            m.Box(new(0, 0.78f, 0), new(1.12f, 0.4f, 1.14f), color, 0.17f);
            m.Box(new(0, 0.8f, 0.72f), new(0.88f, 0.08f, 0.5f), peak);
        });

    /// <summary>A round hat: a wide <paramref name="brim"/> for the fields, a tall <paramref name="crown"/> for the opera.</summary>
    public static Piece Hat(Color color, Color band, float brim = 1, float crown = 0.45f) =>
        Piece.OnHead(m =>
        {
            using MeshBuilder.Scope pushedBack = m.At(0, 0.88f, -0.06f, pitch: -12);
            m.Lathe(default, 8, color, (0, 0), (brim, 0), (0.55f, 0.1f), (0.5f, 0.1f + crown), (0, 0.12f + crown));
            m.Lathe(default, 8, band, (0.6f, 0.08f), (0.56f, 0.26f));
        });

    public static Piece HardHat(Color color) =>
        Piece.OnHead(m =>
        {
            using MeshBuilder.Scope shell = m.With(Finish.Glossy);
            m.Lathe(new(0, 0.8f, 0), 8, color, (0, 0), (0.76f, 0), (0.64f, 0.08f), (0.5f, 0.4f), (0, 0.52f));
            m.Box(new(0, 1.08f, 0), new(0.2f, 0.28f, 1.04f), color * 0.85f, 0, new(1, 0.6f));
        });

    /// <summary>Covers all but the face.</summary>
    public static Piece Hood(Color color) =>
        Piece.OnHead(m => m.Box(new(0, 0, -0.16f), new(1.24f, 1.18f, 1.16f), color, 0.22f, new(0.88f, 1)));

    /// <summary>A flat patch that faces forward, given by the middle of its lower edge.</summary>
    public static void Mark(MeshBuilder m, Vector3 foot, float width, float height, Color color)
    {
        using (m.At(foot.X, foot.Y, foot.Z, yaw: 180))
            m.Panel(default, width, height, color);
    }
}
