/*
 * Draws the plain body one part at a time, each in the frame of its own joint, with colours from
 * the outfit and sizes from the physique. Draw picks the part, and Cloth sets the finish that
 * decides whether a surface takes the tint of its copy. The fist comes with the forearm and the
 * shoe with the calf, while Hips draws nothing.
 */
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Kit.Rigs;

/// <summary>
/// Short covers the upper arm only; Long covers the forearm as well.
/// </summary>
public enum Sleeves
{
    None,
    Short,
    Long,
}

/// <summary>The colours of a plain figure, before any <see cref="Piece"/> is put on it.</summary>
public sealed record Outfit(Color Skin, Color Shirt, Color Trousers)
{
    public Sleeves Sleeves { get; init; } = Sleeves.Short;
    public Color Shoes { get; init; } = Palette.Dark * 1.2f;
    /// <summary>
    /// When null, the fist is drawn in a slightly darkened skin colour.
    /// </summary>
    public Color? Gloves { get; init; }
    public bool HasBareCalves { get; init; }

    /// <summary>Whether the shirt takes the tint that each copy of the figure is given.</summary>
    public bool IsShirtTinted { get; init; }

    internal void Draw(BodyPart part, MeshBuilder m, Physique p)
    {
        float limb = p.Limb;
        // Only limbs thicker than 0.34 get bevelled edges: one of 0.25 has none, one of 0.4 gets
        // 0.088.
        float bevel = limb > 0.34f ? limb * 0.22f : 0;
        switch (part)
        {
            case BodyPart.Torso:
                // Reaches up to 0.13, past the shirt's lower edge at 0.08, so no gap shows at the
                // waist.
                m.Box(new(0, -0.15f, 0), new(p.Waist + 0.04f, 0.28f, MathF.Min(p.Torso.Z, limb + 0.24f)), Trousers);
                using (Cloth(m, true))
                {
                    var size = new Vector3(p.Waist, p.Torso.Y - 0.08f, p.Torso.Z * 0.92f);
                    // Starts at waist width and widens towards the top by shoulders over waist,
                    // 0.84 / 0.7 = 1.2 for the average figure.
                    m.Box(new(0, 0.08f, 0), size, Shirt, p.Torso.X * 0.11f, new(p.Torso.X / p.Waist, 1.12f));
                }
                break;
            case BodyPart.Head:
                m.Box(new(0, 0.08f, 0), new(1, 0.9f, 1), Skin, 0.16f);
                break;
            case BodyPart.UpperArm:
                bool sleeved = Sleeves != Sleeves.None;
                using (Cloth(m, sleeved))
                    m.Box(
                        new(0, -p.Arm, 0),
                        new(limb, p.Arm + limb / 2, limb),
                        sleeved ? Shirt : Skin,
                        bevel,
                        new(1.25f)
                    );
                break;
            case BodyPart.Forearm:
                bool cuffed = Sleeves == Sleeves.Long;
                using (Cloth(m, cuffed))
                    m.Box(new(0, -p.Arm, 0), new(limb * 0.88f, p.Arm + 0.05f, limb * 0.88f), cuffed ? Shirt : Skin);
                var fist = new Vector3(1.15f, 1, 1.05f) * limb;
                // Sits at ForearmReach, the point from which Piece.InHand draws, so a change here
                // must keep the two together.
                m.Block(new(0, -p.ForearmReach, 0), fist, Gloves ?? Skin * 0.9f, bevel);
                break;
            case BodyPart.Thigh:
                m.Box(
                    new(0, -p.Leg, 0),
                    new(limb * 1.08f, p.Leg + 0.06f, limb * 1.15f),
                    Trousers * 0.9f,
                    0,
                    new(1.12f)
                );
                break;
            case BodyPart.Calf:
                // Stops 0.1 above the sole, inside the 0.18 high shoe, and runs 0.05 past the knee
                // to cover the joint when it bends.
                m.Box(
                    new(0, 0.1f - p.Leg, 0),
                    new(limb, p.Leg - 0.05f, limb),
                    (HasBareCalves ? Skin : Trousers) * 0.8f
                );
                m.Box(new(0, -p.Leg, 0.08f), new(limb * 1.15f, 0.18f, limb + 0.22f), Shoes, 0, new(0.95f, 0.85f));
                break;
        }
    }

    /// <summary>
    /// The caller must dispose the scope to get the former finish back. Bare skin stays matte even
    /// on a tinted figure.
    /// </summary>
    private MeshBuilder.Scope Cloth(MeshBuilder m, bool isShirt) =>
        m.With(isShirt && IsShirtTinted ? Finish.Tinted : Finish.Matte);
}
