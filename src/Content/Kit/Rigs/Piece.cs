using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Kit.Rigs;

/// <summary>The rigid parts of a figure. Each is drawn from its joint: the torso and head upward, the limbs downward.</summary>
public enum BodyPart
{
    Torso,

    /// <summary>Stays upright when the torso leans. Only a figure that wears something there has this part.</summary>
    Hips,

    /// <summary>Drawn at a size of 1, whatever the figure's: from -0.5 to 0.5 across and deep, 0 to 1 high, facing +Z.</summary>
    Head,
    UpperArm,
    Forearm,
    Thigh,
    Calf,
}

/// <summary>Something worn on a part of the body, or growing from it. Drawn for the right limb, and mirrored for the left.</summary>
public sealed record Piece(BodyPart Part, Action<MeshBuilder, Physique> Draw)
{
    /// <summary>The one limb that has it; null for both.</summary>
    public Side? Only { get; init; }

    /// <summary>Whether it takes the place of the plain part.</summary>
    public bool Replaces { get; init; }

    public static Piece OnHead(Action<MeshBuilder> draw) => new(BodyPart.Head, (mesh, _) => draw(mesh));

    public static Piece OnTorso(Action<MeshBuilder, Physique> draw) => new(BodyPart.Torso, draw);

    /// <summary>Drawn from the middle of the fist, with -Y along the arm and +Z where the thumb points.</summary>
    public static Piece InHand(Side? side, Action<MeshBuilder> draw) =>
        new(
            BodyPart.Forearm,
            (mesh, physique) =>
            {
                using (mesh.At(0, -physique.ForearmReach, 0))
                    draw(mesh);
            }
        )
        {
            Only = side,
        };
}
