/*
 * Draws headgear, and things fixed to it, in the space of the head, with y up and z towards the
 * face. Each method returns a Piece whose callback adds shapes to a mesh, so a role can wear
 * several at once, such as a helmet with a face guard. The heights are fixed numbers meant to meet
 * one another and the hair, so moving one shape often means moving its neighbours.
 */
using SmallHours.Content.Kit.Rigs;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Characters.Roles;

internal static class Hats
{
    public static Piece Headband(Color color) =>
        Piece.OnHead(m =>
        {
            // The band reaches 0.62 behind its centre at z 0.02, so its back is at -0.6. The two
            // tails start at -0.58, just inside it, and leave no gap.
            m.Block(new(0, 0.86f, 0.02f), new(1.2f, 0.17f, 1.24f), color, 0.07f);
            m.BothSides(() => m.Beam(new(0, 0.86f, -0.58f), new(0.25f, 0.5f, -0.95f), 0.16f, 0.04f, color));
        });

    public static Piece Beanie(Color wool, Color cuff, float bobble = 0) =>
        Piece.OnHead(m =>
        {
            m.Box(new(0, 0.85f, 0), new(1.12f, 0.45f, 1.12f), wool, 0.16f, new(0.8f));
            m.Block(new(0, 0.88f, 0), new(1.2f, 0.22f, 1.2f), cuff, 0.08f);
            // A bobble of zero leaves the ball out. Its underside is at 1.25 - 0.3 * bobble, below
            // the wool's top at 1.3, so it stays sunk in at any size.
            if (bobble > 0)
                m.Ball(new(0, 1.25f + bobble * 0.7f, 0), bobble, cuff, jitter: 0.1f);
        });

    public static Piece Beret(Color color) =>
        Piece.OnHead(m =>
        {
            using MeshBuilder.Scope tilted = m.At(0.06f, 0.88f, 0, roll: -12);
            // The pairs are radius and height from the rim up, closing at radius 0. The tilt lasts
            // to the end of the callback, so the badge leans with the cloth.
            m.Lathe(default, 10, color, (0.62f, 0), (0.78f, 0.16f), (0.6f, 0.3f), (0, 0.34f));
            m.Block(new(-0.24f, 0.13f, 0.69f), new(0.16f, 0.18f, 0.08f), Palette.Mustard);
        });

    public static Piece Toque(Color color) =>
        Piece.OnHead(m =>
        {
            m.Cylinder(new(0, 0.82f, 0), 0.62f, 0.42f, color * 0.94f, 10);
            // The puffs sit 0.36 from the axis with a radius of 0.4, so they overlap in the middle
            // and leave no hole.
            for (int i = 0; i < 5; i++)
                m.Ball((MeshBuilder.Spoke(i, 5) * 0.36f).AtHeight(1.42f), 0.4f, color);
        });

    public static Piece SailorCap(Color color, Color band) =>
        Piece.OnHead(m =>
        {
            m.Cylinder(new(0, 0.9f, 0), 0.66f, 0.16f, band, 10);
            // Starts at 1.06, where the band ends: 0.9 plus its height of 0.16.
            m.Lathe(new(0, 1.06f, 0), 10, color, (0.64f, 0), (0.78f, 0.14f), (0, 0.24f));
            m.Ball(new(0, 1.36f, 0), 0.16f, Palette.Red * 1.3f);
        });

    /// <summary>A shell round the skull and cheeks that leaves the face open.</summary>
    public static Piece Helmet(Color shell, Color stripe, float size = 1.28f) =>
        Piece.OnHead(m =>
        {
            using MeshBuilder.Scope gloss = m.With(Finish.Glossy);
            m.Box(new(0, 0.78f, 0), new(size, 0.48f, size), shell, 0.2f);
            // The cheeks and nape are shallower than the skull and set back. At the default size
            // they end at z 0.33 while the skull part reaches 0.64, and that difference is the
            // face opening.
            m.Box(new(0, 0.1f, -0.16f), new(size, 0.95f, size - 0.3f), shell, 0.16f);
            // Slightly larger than the shell, by 0.02 at front and back and 0.03 on top, so that
            // the stripe shows above the surface.
            m.Box(new(0, 0.8f, 0), new(0.26f, 0.49f, size + 0.04f), stripe, 0.11f);
        });

    public static Piece FaceGuard(Color color) =>
        Piece.OnHead(m =>
            m.BothSides(() =>
            {
                // Both bars start at the same point on the cheek and part on the way forward. They
                // end at x 0, where the mirrored half meets them.
                foreach (float y in (ReadOnlySpan<float>)[0.12f, 0.32f])
                {
                    m.Rod(new(0.62f, 0.32f, 0.25f), new(0.36f, y, 0.68f), 0.04f, color);
                    m.Rod(new(0.36f, y, 0.68f), new(0, y, 0.72f), 0.04f, color);
                }
            })
        );

    /// <summary>A hood whose peak stands clear of the brow.</summary>
    public static Piece Cowl(Color color) =>
        Piece.OnHead(m =>
        {
            // The hood goes into the same mesh first; the peak and the trailing point are added
            // over it.
            Heads.Hood(color).Draw(m, Physique.Average);
            m.Box(new(0, 0.84f, 0.36f), new(1.12f, 0.32f, 0.56f), color * 1.08f, 0.1f, new(0.7f, 1));
            m.Rod(new(0, 0.85f, -0.5f), new(0, 0.6f, -1.15f), 0.32f, color, 5, 0);
        });

    public static Piece Headphones(Color color) =>
        Piece.OnHead(m =>
            m.BothSides(() =>
            {
                m.Rod(new(0.5f, 0.5f, 0.08f), new(0.8f, 0.5f, 0.08f), 0.27f, color, 8);
                m.Beam(new(0.76f, 0.6f, 0.08f), new(0.66f, 1.3f, 0.08f), 0.2f, 0.08f, color);
                // Ends at x 0, so that the two mirrored halves join into one band over the head.
                m.Beam(new(0.68f, 1.28f, 0.08f), new(0, 1.58f, 0.08f), 0.2f, 0.08f, color);
            })
        );

    public static Piece Lamp(Color color) =>
        Piece.OnHead(m =>
        {
            m.Rod(new(0, 1.06f, 0.4f), new(0, 1.06f, 0.72f), 0.2f, Palette.Iron, 8);
            // The lens ends at z 0.74, 0.02 ahead of its iron casing, or the casing's end would
            // cover it. The scope keeps the glow off the casing.
            using (m.Glowing(2))
                m.Rod(new(0, 1.06f, 0.5f), new(0, 1.06f, 0.74f), 0.14f, color, 8);
        });

    /// <summary>A tuft on the left of the crown: a feather, or with more of them a flower.</summary>
    public static Piece Plume(Color color, int blades = 2) =>
        Piece.OnHead(m =>
        {
            var quill = new Vector3(-0.5f, 1.1f, 0.2f);
            for (int i = 0; i < blades; i++)
            {
                // More blades are shorter: 2 have a reach factor of 0.8, 6 have 0.33. The spokes
                // are sixths of a circle, so two blades make a narrow feather and six close the
                // ring into a flower.
                Vector2 way = MeshBuilder.Spoke(-i, 6) * (1.4f / blades + 0.1f);
                m.Rod(quill, quill + new Vector3(-0.2f, way.Y, way.X), 0.15f, m.Vary(color), 4, 0.04f);
            }
        });
}
