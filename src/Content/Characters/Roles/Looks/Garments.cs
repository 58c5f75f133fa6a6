/*
 * Makes clothing and carried gear as pieces bound to a body part, drawn later with a mesh builder
 * and the wearer's physique. Most measures are shares of that physique, so one garment fits
 * different builds. On the torso, height runs from 0 up to Torso.Y, with Chest giving the front
 * surface and its negative the back; on the limbs, height runs downward from 0. A Box is placed by
 * its base and a Block by its centre, which matters when moving either.
 */
using SmallHours.Content.Kit.Rigs;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Characters.Roles;

/// <summary>The tailoring that tells one survivor's trade from another's.</summary>
internal static class Garments
{
    /// <summary>Makes a jacket of the shirt: it hangs open, with a collar, over something else.</summary>
    public static Piece OpenFront(Color beneath, Color collar) =>
        Piece.OnTorso(
            (m, p) =>
            {
                // Widening 1.7 times toward the top gives the opening its V shape. With a torso 1
                // high it spans 0.12 to 0.96.
                m.Box(new(0, 0.12f, Chest(p) - 0.04f), new(0.16f, p.Torso.Y - 0.16f, 0.1f), beneath, 0, new(1.7f, 1));
                m.BothSides(() =>
                    m.Beam(
                        new(0.1f, p.Torso.Y * 0.55f, Chest(p)),
                        new(0.24f, p.Torso.Y + 0.03f, Chest(p) - 0.04f),
                        0.13f,
                        0.07f,
                        collar
                    )
                );
            }
        );

    public static Piece Pockets(Color color, float height = 0.26f) =>
        Piece.OnTorso(
            (m, p) =>
                m.BothSides(() =>
                    m.Box(new(p.Waist * 0.33f, p.Torso.Y * height, Chest(p)), new(0.19f, 0.19f, 0.11f), color, 0.025f)
                )
        );

    public static Piece Buttons(Color color) =>
        Piece.OnTorso(
            (m, p) =>
            {
                // Three pairs, at 0.34, 0.52 and 0.70 of the torso's height.
                for (int i = 0; i < 3; i++)
                    m.BothSides(() =>
                        m.Block(new(0.12f, p.Torso.Y * (0.34f + 0.18f * i), Chest(p)), new(0.06f), color)
                    );
            }
        );

    public static Piece Buckled(Color leather) =>
        Piece.OnTorso(
            (m, p) =>
            {
                // The belt is drawn before the glossy scope, so only the buckle shines.
                Clothes.Belt(leather).Draw(m, p);
                using (m.With(Finish.Glossy))
                    m.Block(new(0, p.Torso.Y * 0.12f, Chest(p)), new(0.16f, 0.13f, 0.08f), Palette.Mustard, 0.02f);
            }
        );

    /// <summary>
    /// Its face lies 0.045 in front of Chest, against 0.01 for the insert of OpenFront, so it shows
    /// over that when both are worn.
    /// </summary>
    public static Piece Tie(Color color) =>
        Piece.OnTorso(
            (m, p) =>
                m.Box(
                    new(0, p.Torso.Y * 0.35f, Chest(p) + 0.02f),
                    new(0.13f, p.Torso.Y * 0.6f, 0.05f),
                    color,
                    0,
                    new(0.5f, 1)
                )
        );

    public static Piece Stripes(Color color, int count) =>
        Piece.OnTorso(
            (m, p) =>
            {
                // A count of 3 starts the bands at 0.26, 0.46 and 0.66, each 0.08 high. From 8
                // upward the step drops below 0.08 and they merge; 0 draws none.
                for (int i = 0; i < count; i++)
                    Clothes.Band(color, 0.26f + 0.6f * i / count, 0.34f + 0.6f * i / count, 0.008f).Draw(m, p);
            }
        );

    /// <summary>From one shoulder to the other hip, with what is carried on it.</summary>
    public static Piece Bandolier(Color leather, Color load) =>
        Piece.OnTorso(
            (m, p) =>
            {
                using MeshBuilder.Scope slant = m.At(0, p.Torso.Y * 0.56f, 0, roll: 36);
                // Deeper than the torso by 0.1, so one block shows as a strap on both chest and
                // back. The loads below lie along it in the same slanted frame, on the front only.
                m.Block(default, new(0.15f, p.Torso.Y * 1.12f, p.Torso.Z + 0.1f), leather);
                for (int i = -1; i <= 1; i++)
                    m.Block(new(0, i * 0.2f, Chest(p) + 0.06f), new(0.2f, 0.13f, 0.1f), load, 0.035f);
            }
        );

    /// <summary>
    /// The top edge stays 0.04 above the torso whatever the length, and only the hem moves. The
    /// last argument brings the top forward by 0.3, which cancels the setback: the cape meets the
    /// back at the shoulders and stands away below.
    /// </summary>
    public static Piece Cape(Color color, float length = 1.3f) =>
        Piece.OnTorso(
            (m, p) =>
                m.Box(
                    new(0, p.Torso.Y - length, -Chest(p) - 0.3f),
                    new(p.Torso.X * 1.45f, length + 0.04f, 0.08f),
                    color,
                    0,
                    new(0.65f, 1),
                    new(0, 0.3f)
                )
        );

    /// <summary>A case on the back, with a mark on its lid that the camera can see.</summary>
    public static Piece Case(Color color, Color mark, bool isCrossed = false) =>
        Piece.OnTorso(
            (m, p) =>
            {
                var centre = new Vector3(0, p.Torso.Y * 0.6f, -Chest(p) - 0.2f);
                m.Block(centre, new(0.72f, 0.72f, 0.42f), color, 0.06f);
                // Slightly deeper than the case, so the mark stands out from the lid. A plain mark
                // is also taller than the case and wraps it like a strap; a crossed one is cut to
                // 0.48 so that both bars match.
                m.Block(centre, new(0.15f, isCrossed ? 0.48f : 0.74f, 0.45f), mark);
                if (isCrossed)
                    m.Block(centre, new(0.48f, 0.15f, 0.45f), mark);
            }
        );

    /// <summary>Something long slung across the back, and the head that shows over the shoulder.</summary>
    public static Piece Slung(Color shaft, float radius, Color head, Vector3 headSize) =>
        Piece.OnTorso(
            (m, p) =>
            {
                using MeshBuilder.Scope slant = m.At(0, p.Torso.Y * 0.6f, -Chest(p) - radius - 0.04f, roll: 34);
                // The shaft ends at 0.9 and the head is centred at 0.95, so a head must be more
                // than 0.1 high to join it.
                m.Cylinder(new(0, -0.6f, 0), radius, 1.5f, shaft, 6);
                m.Block(new(0, 0.95f, 0), headSize, head, 0.04f);
            }
        );

    public static Piece Aerial(Color tip) =>
        Piece.OnTorso(
            (m, p) =>
            {
                var top = new Vector3(-0.42f, p.Torso.Y + 1.05f, -Chest(p) - 0.35f);
                // The foot is set 0.25 behind the chest's back surface, which on a torso 1 high
                // falls inside a Case worn with it.
                m.Rod(new(-0.26f, p.Torso.Y * 0.8f, -Chest(p) - 0.25f), top, 0.025f, Palette.Steel, 4);
                using (m.Glowing(2))
                    m.Ball(top, 0.09f, tip);
            }
        );

    /// <summary>
    /// Sizes are fixed and the physique is ignored, so it does not widen with the waist.
    /// </summary>
    public static Piece Tutu(Color color) =>
        new(
            BodyPart.Hips,
            (m, _) => m.Lathe(default, 14, color, (0.2f, -0.14f), (0.72f, -0.06f), (0.8f, 0.02f), (0.25f, 0.14f))
        );

    public static Piece Cuffs(Color color) =>
        new(
            BodyPart.Forearm,
            (m, p) => m.Box(new(0, 0.05f - p.Arm, 0), new(p.Limb * 1.1f, 0.12f, p.Limb * 1.1f), color, 0.02f)
        );

    /// <param name="height">As a share of the calf.</param>
    public static Piece Boots(Color color, Color trim, float height = 0.6f) =>
        new(
            BodyPart.Calf,
            (m, p) =>
            {
                m.Box(new(0, -p.Leg, 0.08f), new(p.Limb * 1.25f, 0.2f, p.Limb + 0.26f), color, 0.05f);
                m.Box(new(0, -p.Leg, 0), new(p.Limb * 1.12f, p.Leg * height, p.Limb * 1.12f), color);
                // The trim is centred on the shaft's top edge: with a leg of 1 and a height of 0.6
                // the shaft runs from -1 to -0.4 and the trim sits at -0.4.
                m.Block(new(0, p.Leg * (height - 1), 0), new(p.Limb * 1.24f, 0.08f, p.Limb * 1.24f), trim, 0.02f);
            }
        );

    /// <summary>
    /// Half the depth would be the surface itself; the extra hundredth keeps what is placed here
    /// from sinking into the shirt.
    /// </summary>
    private static float Chest(Physique p) => p.Torso.Z * 0.51f;
}
