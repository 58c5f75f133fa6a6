/*
 * Makes the pieces that creatures wear as signs of sickness. Each method returns a Piece holding a
 * builder, which draws into a MeshBuilder once a figure supplies one; those on the torso also
 * receive the physique and scale their places by it. Spines, crests, claws, horns and crowns all
 * draw through Spike, which other mesh code may call directly. Paunch and Boils share one centre
 * and radius, so that the boils sit on the belly.
 */
using SmallHours.Content.Kit.Rigs;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Characters.Monsters;

/// <summary>What the sickness does to a body.</summary>
internal static class Growths
{
    public static readonly Color Bone = Palette.Cream;
    public static readonly Color Gore = Color.Hex(0x8C1F1C);

    /// <summary>A shirt torn open, and the stain down its front.</summary>
    public static Piece Wounds(Color skin) =>
        Piece.OnTorso(
            (m, p) =>
            {
                // The extra 0.02 of depth lets the patch stand 0.01 proud of the torso at front
                // and back; at equal depth the two surfaces would flicker through each other.
                m.Box(new(p.Waist * 0.17f, 0.12f, 0), new(0.28f, 0.22f, p.Torso.Z + 0.02f), skin * 0.9f);
                // Half the depth is the chest's surface, so 0.52 puts the stain just in front of
                // it: for a depth of 0.42, at 0.218 against 0.21.
                Heads.Mark(m, new(-0.06f, p.Torso.Y * 0.45f, p.Torso.Z * 0.52f), 0.3f, p.Torso.Y * 0.42f, Gore);
            }
        );

    /// <summary>A row of spikes up the backbone.</summary>
    public static Piece Spines(Color color, float length, int count = 3) =>
        Piece.OnTorso(
            (m, p) =>
            {
                for (int i = 0; i < count; i++)
                {
                    // Dividing by count + 0.3 keeps the last spike below the neck: three spikes
                    // stand at about 0.30, 0.61 and 0.91 of the torso's height. The depth of 0.4
                    // is short of the back's 0.5, which buries the roots.
                    var root = new Vector3(0, p.Torso.Y * (i + 1) / (count + 0.3f), -p.Torso.Z * 0.4f);
                    // The direction is not of unit length, so a spike comes out about 1.08 times
                    // as long as asked: 0.28 gives 0.30.
                    Spike(m, root, new Vector3(0, 0.4f, -1) * length, 0.1f, color);
                }
            }
        );

    /// <summary>A fan of spikes across the shoulders.</summary>
    public static Piece Crest(Color color, float length, int count = 5, float glow = 0) =>
        Piece.OnTorso(
            (m, p) =>
            {
                using MeshBuilder.Scope finish = m.Glowing(glow);
                for (int i = 0; i < count; i++)
                {
                    // Runs evenly from -1 at one shoulder to 1 at the other: five spikes give -1,
                    // -0.5, 0, 0.5 and 1. The count must be at least 2, since a single spike would
                    // divide zero by zero.
                    float across = 2f * i / (count - 1) - 1;
                    var root = new Vector3(across * p.Torso.X * 0.4f, p.Torso.Y * 0.9f, -p.Torso.Z * 0.33f);
                    Vector3 way = new Vector3(across * 0.75f, 1, -0.55f).Normalised();
                    // The outermost spikes are a quarter shorter than the middle one, which rounds
                    // off the fan, and longer spikes are also thicker.
                    Spike(m, root, way * length * (1 - 0.25f * MathF.Abs(across)), 0.1f + length * 0.06f, color);
                }
            }
        );

    public static Piece Claws(Color color, float length) =>
        Piece.InHand(
            null,
            m =>
            {
                // The middle claw points down and the outer two splay by 0.3 of the length. Roots
                // are one radius apart, so their bases merge.
                for (int i = -1; i <= 1; i++)
                    Spike(m, new(i * 0.06f, 0, 0), new(i * length * 0.3f, -length, -length * 0.2f), 0.06f, color, 3);
            }
        );

    public static Piece Horns(Color color, float length) =>
        Piece.OnHead(m =>
            m.BothSides(() =>
            {
                // Shared by the rod's end and the spike's root, so the horn has no gap at its
                // bend. It moves outward with length: 0.5 + 0.45 = 0.95 for a length of 1.
                var bend = new Vector3(0.5f + length * 0.45f, 0.95f, 0.1f);
                m.Rod(new(0.4f, 0.8f, 0), bend, 0.2f, color * 0.9f, 4, 0.16f);
                Spike(m, bend, new Vector3(0.05f, 0.5f, 0.8f) * length, 0.18f, color);
            })
        );

    public static Piece Crown(Color color, float height, float glow = 0) =>
        Piece.OnHead(m =>
        {
            using MeshBuilder.Scope finish = m.Glowing(glow);
            for (int i = 0; i < 6; i++)
            {
                Vector2 outward = MeshBuilder.Spoke(i, 6);
                // The outward part of the reach is fixed, so a taller crown stands steeper instead
                // of spreading wider.
                Spike(m, (outward * 0.4f).AtHeight(0.88f), (outward * 0.3f).AtHeight(height), 0.15f, color, 3);
            }
        });

    /// <summary>A ball of a torso, with the rag of a shirt on top.</summary>
    public static Piece Paunch(Color skin, Color shirt) =>
        Piece.OnTorso(
            (m, p) =>
            {
                // The centre and radius must come from the helpers below, because Boils works out
                // its places from the same two.
                m.Ball(PaunchCentre(p), PaunchRadius(p), skin * 0.8f, skin, 0.92f, sides: 9, rings: 5, jitter: 0.03f);
                var size = new Vector3(p.Torso.X * 1.05f, p.Torso.Y * 0.38f, p.Torso.Z);
                m.Box(new(0, p.Torso.Y * 0.68f, -0.07f), size, shirt, 0.15f, new(0.75f, 0.8f));
            }
        ) with
        {
            Replaces = true,
        };

    /// <summary>Glowing blisters round a <see cref="Paunch"/>: the sign of something that will burst.</summary>
    public static Piece Boils(Color color, int count = 7) =>
        Piece.OnTorso(
            (m, p) =>
            {
                using MeshBuilder.Scope finish = m.Glowing(0.8f);
                for (int i = 0; i < count; i++)
                {
                    // The height is never negative, so no boil sits below the middle of the belly.
                    // The 0.3 turns the ring so that it does not start on an axis.
                    Vector3 way = MeshBuilder.Spoke(i + 0.3f, count).AtHeight(m.Dice.Range(0f, 0.6f)).Normalised();
                    // At 0.9 of the radius a boil is half sunk. On a radius of 0.816 its centre is
                    // 0.734 out, so even the smallest, 0.16, reaches 0.894 and shows.
                    Vector3 at = PaunchCentre(p) + way * PaunchRadius(p) * 0.9f;
                    m.Ball(at, m.Dice.Range(0.16f, 0.25f), color * 0.8f, color, sides: 5, rings: 3);
                }
            }
        );

    /// <summary>A glowing bladder, placed by shares of the torso's size: the sign of something that spits.</summary>
    public static Piece Sac(Color color, Vector3 at, float radius) =>
        Piece.OnTorso(
            (m, p) =>
            {
                // The place is multiplied by the torso axis by axis, but the radius is not, so a
                // sac keeps its size on any body.
                using (m.With(Finish.Glossy, glow: 0.6f))
                    m.Ball(at * p.Torso, radius, color * 0.6f, color, jitter: 0.08f);
            }
        );

    /// <summary>
    /// The reach is an offset from the root, not an end point, and must not be zero, as it gives
    /// the spike its direction.
    /// </summary>
    public static void Spike(MeshBuilder m, Vector3 root, Vector3 reach, float radius, Color color, int sides = 4)
    {
        // Turns the builder's upward axis along the reach, so the lathe can draw a plain upright
        // cone: full radius at height 0, none at the reach's length.
        using (m.Along(root, root + reach))
            m.Lathe(default, sides, color, (radius, 0), (0, reach.Length()));
    }

    private static Vector3 PaunchCentre(Physique p) => new(0, p.Torso.Y * 0.44f, 0.1f);

    private static float PaunchRadius(Physique p) => p.Torso.X * 0.68f;
}
