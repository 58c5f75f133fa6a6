/*
 * Holds three meshes for aiming a grenade: the limit of the throw, the target and the cross for a
 * cancelled throw. They are built once, in white, and Add gives each model its colour by a tint.
 * AddThrowRange serves the HUD's grenade control, and BuildThrowMarker puts target and cross under
 * one root.
 */
using SmallHours.Content.Kit.Interface;
using SmallHours.Content.Kit.Shapes;
using SmallHours.Content.Weapons;

namespace SmallHours.Content.Screens.Level.Hud;

/// <summary>What the HUD draws on the ground while a grenade is aimed.</summary>
internal static class GroundMarks
{
    /// <summary>
    /// Taken from the grenade, so the mark stays as large as the blast.
    /// </summary>
    private const float MarkRadius = HandGrenade.BlastRadius;

    /// <summary>
    /// Keeps the marks clear of the ground. It must stay above the meshes, as static fields are set
    /// in the order they are written.
    /// </summary>
    private static readonly Vector3 Lift = new(0, 0.25f, 0);

    private static readonly Mesh Range = MeshBuilder.Plain(
        "Throw range",
        m =>
        {
            const float Reach = GrenadeUI.Reach;
            // Fades in over the last 1.4 before the limit; the thin ring after it marks the edge.
            m.Ring(Lift, Reach - 1.4f, Reach, Color.White.WithAlpha(0), Color.White.WithAlpha(0.13f), sides: 72);
            m.Ring(Lift, Reach, Reach + 0.1f, Color.White.WithAlpha(0.55f), sides: 72);
        }
    );

    private static readonly Mesh Target = MeshBuilder.Plain(
        "Throw target",
        m =>
        {
            m.Disc(Lift, MarkRadius, Color.White.WithAlpha(0.05f), Color.White.WithAlpha(0.22f), sides: 40);
            m.Ring(Lift, MarkRadius, MarkRadius + 0.14f, Color.White, sides: 40);
            m.Disc(Lift, 0.25f, Color.White);
            for (int quarter = 0; quarter < 4; quarter++)
            {
                // Each tick is 0.9 long with its middle 0.45 inside the rim, so it ends on the
                // rim. The turn lasts only for this block.
                using (m.At(0, 0, 0, yaw: 90 * quarter))
                    m.Tile(Lift with { Z = MarkRadius - 0.45f }, 0.16f, 0.9f, Color.White);
            }
        }
    );

    private static readonly Mesh Refusal = MeshBuilder.Plain(
        "Throw cancelled",
        m =>
        {
            // Turns the upright cross below into an X.
            using (m.At(0, 0, 0, yaw: 45))
            {
                m.Tile(Lift, 0.5f, MarkRadius, Color.White);
                m.Tile(Lift, MarkRadius, 0.5f, Color.White);
            }
        }
    );

    public static Model AddThrowRange(SceneObject parent) => Add(parent, "ThrowRange", Range, Color.White).Hidden();

    public static void BuildThrowMarker(SceneObject root)
    {
        Add(root, "A", Target, Ink.Accent);
        Add(root, "B", Refusal, Ink.Danger);
    }

    private static Model Add(SceneObject parent, string name, Mesh mesh, Color tint) =>
        parent.AddChild(name).Add(new Model(mesh, Materials.Unlit) { Tint = tint, CastsShadow = false });
}
