/*
 * Draws timed warnings on the ground as an outline with a fill that grows inside it. AddFan and
 * AddLanes make an inactive object that holds the component and its shapes, and return it for the
 * caller to activate. Activation notes the time, and each late frame then scales the fills by the
 * share of the seconds that has passed. Meshes are one unit in size and shared between warnings,
 * with size and direction set by the transform and the colour by the tint.
 */
using System.Collections.Concurrent;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Characters.Monsters;

/// <summary>Outlines where harm is about to land, fills up as its moment nears, and is then gone.</summary>
public sealed class GroundWarning : Component
{
    /// <summary>
    /// Height over the ground, without which the flat shapes would flicker against it.
    /// </summary>
    private const float Lift = 0.07f;

    private static readonly Color Edge = Color.White.WithAlpha(0.9f);
    private static readonly Color Wash = Color.White.WithAlpha(0.14f);
    private static readonly Color Swell = Color.White.WithAlpha(0.42f);
    /// <summary>
    /// Keyed by the arc alone, since the radius is only a scale: two circles of different sizes use
    /// the same pair of meshes.
    /// </summary>
    private static readonly ConcurrentDictionary<float, (Mesh Outline, Mesh Fill)> Fans = [];

    /// <summary>
    /// One unit wide, running forward from the origin to z = 1. The wash ends at x = 0.42 and the
    /// edges span 0.42 to 0.5, so they meet without overlapping.
    /// </summary>
    private static readonly (Mesh Outline, Mesh Fill) Lane = (
        MeshBuilder.Plain(
            "Warning lane",
            m =>
            {
                m.Tile(new(0, 0, 0.5f), 0.84f, 1, Wash);
                m.BothSides(() => m.Tile(new(0.46f, 0, 0.5f), 0.08f, 1, Edge));
            }
        ),
        MeshBuilder.Plain("Warning lane's fill", m => m.Tile(new(0, 0, 0.5f), 0.84f, 1, Swell.WithAlpha(0.3f)))
    );

    private readonly List<(Model Outline, Model Fill)> shapes = [];
    private readonly Vector3 fillAtFirst;
    private readonly float seconds;
    private double shownAt;

    private GroundWarning(Vector3 fillAtFirst, float seconds) =>
        (this.fillAtFirst, this.seconds) = (fillAtFirst, seconds);

    /// <summary>Adds an inactive circle, or with an <paramref name="arc"/> a fan that opens forward.</summary>
    public static SceneObject AddFan(SceneObject parent, float radius, float seconds, Color color, float arc = 360)
    {
        // Starting from UnitY leaves the fill no width or depth, so it grows outward from the
        // centre in all directions.
        GroundWarning warning = parent.AddInactive("Warning").Add(new GroundWarning(Vector3.UnitY, seconds));
        warning.AddShape(Fans.GetOrAdd(arc, MakeFan), new(radius), color, 0);
        return warning.Owner;
    }

    /// <summary>Adds an inactive object with a lane, so wide and so long, along each of <paramref name="yaws"/>.</summary>
    public static SceneObject AddLanes(
        SceneObject parent,
        Vector2 size,
        float seconds,
        Color color,
        params float[] yaws
    )
    {
        // Starts at full width but no length, so the fill runs forward from the origin along each
        // lane.
        GroundWarning warning = parent.AddInactive("Warning").Add(new GroundWarning(new(1, 1, 0), seconds));
        foreach (float yaw in yaws)
            warning.AddShape(Lane, size, color, yaw);
        return warning.Owner;
    }

    /// <summary>
    /// Restarts the countdown at each activation, so one warning can serve repeated attacks.
    /// </summary>
    protected override void OnEnabled() => shownAt = World.Clock.Time;

    protected override void OnLateFrame()
    {
        // Left unclamped so that the moment it passes 1 can be told apart below.
        float progress = (float)(World.Clock.Time - shownAt) / seconds;
        foreach (var (outline, fill) in shapes)
        {
            // The floor of 0.01 keeps the scale from being zero. With 2 seconds in all, 0.5
            // seconds in, a fan's fill has a quarter of its radius.
            fill.Owner.LocalScale = Vector3.Lerp(fillAtFirst, Vector3.One, Math.Clamp(progress, 0.01f, 1));
            // Hides the models only; the object stays active until its user deactivates it, and a
            // later activation shows them again.
            outline.Enabled = fill.Enabled = progress <= 1;
        }
    }

    private void AddShape((Mesh Outline, Mesh Fill) meshes, Vector2 size, Color color, float yaw)
    {
        // Size and yaw go on this child, so the warning's own transform stays free, and the fill
        // below it inherits both and needs only its progress as scale.
        SceneObject shape = Owner.AddChild("Outline", new(0, Lift, 0));
        (shape.LocalScale, shape.LocalRotation) = (size.AtHeight(1), Rotations.Yaw(yaw));
        shapes.Add((shape.Add(Painted(meshes.Outline)), shape.AddChild("Fill").Add(Painted(meshes.Fill))));

        Model Painted(Mesh mesh) => new(mesh, Materials.Unlit) { Tint = color, CastsShadow = false };
    }

    private static (Mesh, Mesh) MakeFan(float arc)
    {
        // About one side for each 9 degrees, and at least 8: 360 gives 40, 90 gives 10, and 60
        // would give 6 but gets 8.
        int sides = Math.Max(8, (int)arc / 9);
        return (
            MeshBuilder.Plain(
                "Warning fan",
                m =>
                {
                    m.Ring(default, 0, 0.955f, Color.White.WithAlpha(0.04f), Wash, sides, arc);
                    m.Ring(default, 0.955f, 1, Edge, null, sides, arc);
                }
            ),
            MeshBuilder.Plain("Warning fan's fill", m => m.Ring(default, 0, 1, Wash, Swell, sides, arc))
        );
    }
}
