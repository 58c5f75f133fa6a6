/*
 * Makes the garments that a Figure is dressed in. Each method returns a Piece, whose drawing
 * routine runs only when a Figure builds its meshes, and is then given the physique to measure
 * from. Torso pieces count y upwards from the torso's foot, and +Z is the front. Lengths with no
 * physique in them stay the same on every build.
 */
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Kit.Rigs;

/// <summary>What goes over a plain figure's torso and shoulders, cut to fit any physique.</summary>
public static class Clothes
{
    /// <summary>A band round the torso, between two shares of its height: a belt, a vest, a stripe.</summary>
    public static Piece Band(Color color, float from, float to, float thickness = 0.03f) =>
        Piece.OnTorso(
            (m, p) =>
            {
                // Width and depth at either end, with the thickness added on both sides: 0.03
                // makes each 0.06 larger.
                var (low, high) = (
                    Girth(p, from) + new Vector2(2 * thickness),
                    Girth(p, to) + new Vector2(2 * thickness)
                );
                // Sized at its lower end; high / low then scales the top to follow the torso. The
                // shares must rise: 0.06 to 0.18 gives 0.12 of the torso's height.
                m.Box(new(0, from * p.Torso.Y, 0), low.AtHeight((to - from) * p.Torso.Y), color, 0, high / low);
            }
        );

    public static Piece Belt(Color color) => Band(color, 0.06f, 0.18f);

    /// <summary>Over both shoulders, down to a share of the torso's height.</summary>
    public static Piece Straps(Color color, float downTo = 0.35f) =>
        Piece.OnTorso(
            (m, p) =>
            {
                // Ends 0.025 above the torso's top, and is deeper than the torso so that it shows
                // in front and behind.
                var size = new Vector3(p.Torso.X * 0.14f, p.Torso.Y * (1 - downTo) + 0.025f, p.Torso.Z * 1.02f + 0.06f);
                m.BothSides(() => m.Box(new(p.Torso.X * 0.28f, p.Torso.Y * downTo, 0), size, color));
            }
        );

    public static Piece Scarf(Color color) =>
        Piece.OnTorso(
            (m, p) => m.Box(p.Neck - new Vector3(0, 0.06f, 0), new(p.Head * 0.9f, 0.15f, p.Head * 0.95f), color)
        );

    /// <summary>Hangs from the waist over a share of the legs: a skirt, a gown, the tails of a coat.</summary>
    public static Piece Skirt(Color color, float length = 0.6f, float flare = 1.45f) =>
        new(
            BodyPart.Hips,
            (m, p) =>
            {
                // The profile below runs from the axis out to the hem and up to the waist. A waist
                // of 0.5 gives a radius of 0.29, a hem of 0.42 and a top of 0.26.
                float radius = p.Waist * 0.58f;
                using (m.Stretched(1, 1, 0.9f))
                    m.Lathe(
                        default,
                        8,
                        color,
                        (0, -0.1f),
                        (radius * flare, -length * p.HipHeight),
                        (radius * 0.9f, 0.2f)
                    );
            }
        );

    public static Piece Apron(Color color) =>
        Piece.OnTorso(
            (m, p) =>
            {
                // Begins a leg's length below the torso, so the top comes to three quarters of the
                // torso's height.
                var size = new Vector3(p.Waist * 0.95f, p.Torso.Y * 0.75f + p.Leg, 0.06f);
                m.Box(new(0, -p.Leg, p.Torso.Z * 0.52f + 0.1f), size, color, 0, new(0.7f, 1), new(0, -0.08f));
            }
        );

    public static Piece Backpack(Color color, Color? bedroll = null) =>
        Piece.OnTorso(
            (m, p) =>
            {
                float back = -p.Torso.Z / 2;
                // Half the depth, 0.19, less the offset of 0.17 sinks the pack 0.02 into the back,
                // so no gap shows.
                m.Box(new(0, 0.12f, back - 0.17f), new(0.64f, 0.68f, 0.38f), color, 0.1f);
                m.Box(new(0, 0.18f, back - 0.4f), new(0.42f, 0.3f, 0.14f), color * 0.8f);
                if (bedroll is { } roll)
                    m.Rod(new(-0.42f, 0.88f, back - 0.24f), new(0.42f, 0.88f, back - 0.24f), 0.15f, roll);
            }
        );

    /// <summary>Bottles on the back.</summary>
    public static Piece Tanks(Color color, float glow = 0) =>
        Piece.OnTorso(
            (m, p) =>
            {
                using MeshBuilder.Scope finish = m.With(Finish.Glossy, glow);
                // The 0.2 sideways and backwards equals the bottles' radius, so they touch each
                // other and the back.
                var foot = new Vector3(0.2f, 0.1f, -p.Torso.Z / 2 - 0.2f);
                m.BothSides(() =>
                    m.Lathe(foot, 6, color, (0, 0), (0.2f, 0), (0.2f, p.Torso.Y), (0, p.Torso.Y + 0.16f))
                );
            }
        );

    /// <param name="size">As a multiple of the arm's thickness.</param>
    public static Piece ShoulderPads(Color color, float size = 1.7f) =>
        new(
            BodyPart.UpperArm,
            (m, p) => m.Box(new(0.04f, -p.Limb * 0.3f, 0), new Vector3(1, 0.6f, 1) * size * p.Limb, color, 0, new(0.7f))
        );

    /// <summary>
    /// X is the width and Y the depth, blended from the waist at height 0 to the shoulders at 1.
    /// </summary>
    private static Vector2 Girth(Physique p, float height) =>
        Vector2.Lerp(new(p.Waist, p.Torso.Z * 0.92f), new(p.Torso.X, p.Torso.Z * 1.03f), height);
}
