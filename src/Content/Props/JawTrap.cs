/*
 * Builds the trap as a frame with two copies of one jaw mesh, a trigger sphere and a hidden burst
 * of sparks, all handed to a TrapBase. The animation graph follows that component's closed flag,
 * and its poses turn the jaws by path, so the object names in Build and in JawsAt must agree.
 */
using SmallHours.Content.Kit.Effects;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Props;

/// <summary>The floor trap: two toothed jaws round a red plate.</summary>
internal static class JawTrap
{
    /// <summary>
    /// The radius of the jaws and of the trigger alike.
    /// </summary>
    private const float Reach = 0.95f;
    private const float ShutAngle = 82;

    private static readonly Color Edge = Color.Hex(0xC4CCD4);

    private static readonly Mesh Frame = MeshBuilder.Standing(
        "Trap frame",
        m =>
        {
            m.Box(default, new(2.7f, 0.08f, 0.22f), Palette.Iron, bevel: 0.02f);
            m.Box(default, new(0.18f, 0.07f, 1.7f), Palette.Rust);
            m.BothSides(() => m.Rod(new(0.85f, 0.15f, 0), new(1.3f, 0.15f, 0), 0.15f, Palette.Rust));
            using (m.Glowing(0.5f))
                m.Cylinder(new(0, 0.08f, 0), 0.34f, 0.07f, Palette.Red, sides: 10);
        }
    );

    private static readonly Mesh Jaw = MeshBuilder.Loose(
        "Trap jaw",
        m =>
        {
            const int Teeth = 7;
            using var gleaming = m.Glowing(0.12f);
            for (int i = 0; i < Teeth; i++)
            {
                m.Beam(On(i), On(i + 1), 0.14f, 0.1f, Palette.Steel);
                m.Rod(On(i + 0.5f), On(i + 0.5f) * 0.86f + Vector3.UnitY * 0.38f, 0.12f, Edge, sides: 4, endRadius: 0);
            }

            // Steps 0 to 7 become spokes -3.5 to 3.5 out of 14, a quarter turn to either side, so
            // the jaw is a half circle. The division must stay in floating point: whole numbers
            // would give 3 and skew the arc.
            static Vector3 On(float step) => (MeshBuilder.Spoke(step - Teeth / 2f, 2 * Teeth) * Reach).AtHeight(0);
        }
    );

    /// <summary>
    /// The jaws take 0.08 seconds to shut and stay shut for as long as the flag is set. Clearing it
    /// leads back to the open state.
    /// </summary>
    private static readonly AnimationGraph Snapping = new(
        "Trap",
        new GraphLayer(
            [
                new("Set", Clip.Still(JawsAt(0))),
                new("Shut", new Clip(new(0, JawsAt(0)), new(0.08f, JawsAt(ShutAngle)))),
            ],
            Transition.To("Shut").From("Set").If(TrapBase.ClosedFlag),
            Transition.To("Set").From("Shut").Unless(TrapBase.ClosedFlag)
        )
    );

    public static void Build(SceneObject root)
    {
        root.Add(new SphereShape { Radius = Reach, IsTrigger = true });
        SceneObject armed = root.AddChild("A");
        armed.Add(new Model(Frame, Materials.Solid));
        foreach (var (side, yaw) in new[] { ("Far", 0), ("Near", 180) })
        {
            // The hinge holds the yaw and the child below it takes the animation, so a pose cannot
            // undo the half turn that sets the near jaw opposite the far one.
            SceneObject hinge = armed.AddChild(side, new(0, 0.12f, 0));
            hinge.LocalRotation = Rotations.Yaw(yaw);
            hinge.AddChild("Jaw").Add(new Model(Jaw, Materials.Solid));
        }

        SceneObject sparks = root.AddSparks(new(0, 0.8f, 0), scale: 1.4f);
        sparks.Active = false;
        root.Add(
            new TrapBase
            {
                A = armed,
                B = sparks,
                trapAni = root.Add(new AnimationMachine(Snapping)),
            }
        );
    }

    /// <summary>
    /// Both jaws take the same angle, because each turns within its own hinge's frame and they
    /// therefore close towards each other.
    /// </summary>
    private static Pose JawsAt(float degrees) => Pose.Rest.Turn("A/Far/Jaw", -degrees).Turn("A/Near/Jaw", -degrees);
}
