/*
 * Draws facial features and facewear as pieces fixed to the head, each a function that adds shapes
 * to a mesh builder. Features gives the base, and the other pieces are placed by hand to fit it,
 * so moving the eyes or mouth means moving lashes, spectacles and mask as well. Paired parts are
 * drawn once inside BothSides, which mirrors them across the middle of the face. Depth does the
 * layering: whatever must be seen lies slightly farther forward.
 */
using SmallHours.Content.Kit.Rigs;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Characters.Roles;

/// <summary>Faces that bear a close look, and what is worn on them.</summary>
internal static class Faces
{
    /// <summary>
    /// The base depth for flat marks. Layers over it add a few thousandths, since two marks at one
    /// depth would flicker through each other.
    /// </summary>
    private const float Front = 0.505f;

    private static readonly Color Lips = Color.Hex(0x7A3830);

    /// <summary>What everybody has: ears, a nose and bright eyes.</summary>
    public static Piece Features(Color skin) =>
        Piece.OnHead(m =>
        {
            m.Box(new(0, -0.08f, -0.02f), new(0.46f, 0.2f, 0.46f), skin * 0.85f);
            m.Box(new(0, 0.37f, 0.52f), new(0.14f, 0.15f, 0.1f), skin * 0.95f, 0, new(0.6f, 0.4f));
            m.BothSides(() =>
            {
                m.Box(new(0.52f, 0.38f, 0.02f), new(0.1f, 0.22f, 0.15f), skin * 0.92f, 0.03f);
                Heads.Mark(m, new(0.22f, 0.46f, Front), 0.21f, 0.18f, Color.White);
                // The pupil lies in front of the white and 0.02 nearer the nose; the glint goes in
                // front of both. The eye spans 0.46 to 0.64 in height, and the glint stays inside
                // that.
                Heads.Mark(m, new(0.2f, 0.46f, Front + 0.005f), 0.125f, 0.18f, Palette.Dark);
                Heads.Mark(m, new(0.22f, 0.575f, Front + 0.01f), 0.04f, 0.045f, Color.White);
            });
        });

    /// <param name="frown">Degrees that the brows dip toward the nose; negative for a worried look.</param>
    /// <param name="smile">Degrees that the corners of the mouth turn up.</param>
    public static Piece Look(Color brows, float frown = 6, float smile = 14) =>
        Piece.OnHead(m =>
            m.BothSides(() =>
            {
                using (m.At(0.22f, 0.71f, Front, roll: frown))
                    m.Block(default, new(0.26f, 0.06f, 0.04f), brows * 0.8f);
                using (m.At(0, 0.255f, Front, roll: smile))
                    m.Block(new(0.055f, 0, 0), new(0.125f, 0.04f, 0.02f), Lips);
            })
        );

    /// <summary>
    /// Takes no colour, so one piece is made once and shared by all who wear it.
    /// </summary>
    public static Piece Lashes { get; } =
        Piece.OnHead(m =>
            m.BothSides(() =>
            {
                // Sits at 0.64, the upper edge of the eye.
                m.Block(new(0.24f, 0.64f, Front), new(0.27f, 0.035f, 0.035f), Palette.Dark);
                Heads.Mark(m, new(0.27f, 0.35f, Front), 0.14f, 0.06f, Color.Hex(0xE58470));
                Heads.Mark(m, new(0.03f, 0.215f, Front), 0.08f, 0.05f, Color.Hex(0xC8484C));
            })
        );

    public static Piece Moustache(Color color, float droop = 12) =>
        Piece.OnHead(m =>
            m.BothSides(() =>
            {
                // The sign is the reverse of the smile's: a positive droop turns the outer ends
                // down.
                using (m.At(0, 0.345f, 0.53f, roll: -droop))
                    m.Block(new(0.15f, 0, 0), new(0.32f, 0.1f, 0.08f), color, 0.03f);
            })
        );

    public static Piece Whiskers(Color color, float length = 0.1f) =>
        Piece.OnHead(m =>
        {
            // The top stays at 0.21, under the mouth, whatever the length; a length of 0.3 only
            // moves the lower edge from -0.1 to -0.3.
            m.Box(new(0, -length, 0.3f), new(0.62f, 0.21f + length, 0.5f), color, 0.06f, new(1.6f, 1));
            m.BothSides(() => m.Box(new(0.42f, 0.14f, 0.3f), new(0.22f, 0.28f, 0.44f), color, 0.05f));
        });

    public static Piece Spectacles(Color frame) =>
        Piece.OnHead(m =>
            m.BothSides(() =>
            {
                // A ring lies flat by default, so it is pitched upright. Its height of 0.55 is the
                // middle of the eye, and the rims end 0.015 from the centre line, near enough to
                // need no bridge.
                using (m.At(0.22f, 0.55f, 0.55f, pitch: 90))
                    m.Ring(default, 0.15f, 0.205f, frame, sides: 10);
                m.Beam(new(0.41f, 0.58f, 0.55f), new(0.54f, 0.58f, 0.3f), 0.04f, 0.04f, frame);
            })
        );

    /// <param name="height">0.56 is over the eyes, 0.95 pushed up on the forehead.</param>
    public static Piece Goggles(Color strap, Color lens, float height = 0.95f, float reach = 0.6f) =>
        Piece.OnHead(m =>
        {
            // Drawn before the glossy scope opens, so the strap stays matt while rims and lenses
            // shine. Reach moves strap and lenses outward together.
            m.Block(new(0, height, 0), new(reach * 1.95f, 0.13f, reach * 1.95f), strap, 0.05f);
            using MeshBuilder.Scope glass = m.With(Finish.Glossy, 0.25f);
            m.BothSides(() =>
            {
                m.Rod(new(0.22f, height, 0.45f), new(0.22f, height, reach + 0.06f), 0.21f, strap, 8);
                // The lens is narrower than the rim but ends 0.02 farther forward, or the rim
                // would hide it.
                m.Rod(new(0.22f, height, 0.45f), new(0.22f, height, reach + 0.08f), 0.15f, lens, 8);
            });
        });

    /// <summary>Covers the nose and mouth.</summary>
    public static Piece Mask(Color color, Color? filters = null) =>
        Piece.OnHead(m =>
        {
            // Reaches from 0.02 to 0.44, just below the eyes at 0.46.
            m.Box(new(0, 0.02f, 0.2f), new(0.8f, 0.42f, 0.8f), color, 0.08f, new(1.35f, 1));
            if (filters is { } cans)
                m.BothSides(() => m.Rod(new(0.2f, 0.22f, 0.5f), new(0.4f, 0.14f, 0.74f), 0.16f, cans, 8));
        });
}
