/*
 * Builds the explosive barrel with two alternative looks: A, the whole drum with its glow, and B,
 * the explosion and burning oil, which starts out inactive. Both go to an OilBase along with a
 * root that carries the tag, layer, collision capsule and obstacle. The drum's mesh is sculpted
 * once and shared.
 */
using SmallHours.Content.Kit.Effects;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Props;

/// <summary>The barrel that explodes: larger and brighter than the drums of the scenery, and striped as a warning.</summary>
internal static class OilBarrel
{
    /// <summary>
    /// Shared by the mesh, the capsule and the obstacle, so the barrel blocks just where it is
    /// seen. The explosion has its own radius in OilBase.
    /// </summary>
    private const float Radius = 0.72f;
    private const float Height = 1.9f;

    private static readonly Color Paint = Color.Hex(0xE03422);
    private static readonly Color Warning = Color.Hex(0xFFC828);
    private static readonly Mesh Drum = MeshBuilder.Standing("Oil barrel", Sculpt);

    public static void Build(SceneObject root)
    {
        (root.Tag, root.Layer) = (Consts.T_Oil, Layers.Enemy);
        root.Add(
            new CapsuleShape
            {
                Centre = new(0, 1.1f, 0),
                Radius = Radius,
                Height = 2.2f,
            }
        );
        root.Add(new RoundObstacle { Radius = Radius });

        SceneObject intact = root.AddChild("A");
        intact.Add(new Model(Drum, Materials.Solid));
        intact.AddPoolOfLight(Paint.WithAlpha(0.5f), radius: 1.7f);

        SceneObject blast = root.AddChild("B");
        // Takes the radius from OilBase, so that the blast is drawn at the size which that class
        // states.
        blast.AddExplosion(OilBase.Radius);
        blast.AddParticles(
            "Burning oil",
            default,
            1.6f,
            Dying(Flames.Tongues),
            Dying(Flames.Heart),
            Dying(Flames.Embers)
        );
        blast.Active = false;
        root.Add(new OilBase { A = intact, B = blast });

        // Gives the flames a duration of 1.8 and spreads them over a flat patch on the ground.
        static ParticleStyle Dying(ParticleStyle style) => style with { Duration = 1.8f, Area = new(1.6f, 0, 1.6f) };
    }

    private static void Sculpt(MeshBuilder m)
    {
        const int Sides = 12;
        using var glowing = m.Glowing(0.12f);
        // The outline climbs the wall, steps 0.08 inwards over the rim, drops by 0.08 and runs to
        // the middle, which leaves a sunken top.
        m.Lathe(
            default,
            Sides,
            Paint,
            (Radius, 0),
            (Radius, Height),
            (Radius - 0.08f, Height),
            (Radius - 0.08f, Height - 0.08f),
            (0, Height - 0.08f)
        );
        foreach (float y in new[] { 0.06f, 0.66f, 1.24f, Height - 0.06f })
            m.Lathe(new(0, y, 0), Sides, Paint * 0.7f, (Radius, -0.07f), (Radius + 0.05f, 0), (Radius, 0.07f));
        m.Cylinder(new(0.38f, Height - 0.08f, 0.25f), 0.11f, 0.1f, Palette.Steel);

        using var bright = m.Glowing(0.4f);
        for (int i = 0; i < Sides; i++)
        {
            Color stripe = i % 2 == 0 ? Warning : Palette.Dark;
            // The band fits between two hoops: the one at 0.66 ends at 0.73, and the one at 1.24
            // begins at 1.17. Move them together.
            m.Face(
                OnBand(i + 0.5f, 0),
                stripe,
                OnBand(i, 0.73f),
                OnBand(i + 1, 0.73f),
                OnBand(i + 1, 1.17f),
                OnBand(i, 1.17f)
            );
        }
        // The top lies at 1.82, the dark triangle at 1.83 and the smaller yellow one at 1.84, so
        // the dark one shows as a border.
        Triangle(Height - 0.07f, 0.5f, Palette.Dark);
        Triangle(Height - 0.06f, 0.36f, Warning);

        // Stands 0.01 off the wall, so that the stripes do not flicker against it.
        static Vector3 OnBand(float step, float y) => (MeshBuilder.Spoke(step, Sides) * (Radius + 0.01f)).AtHeight(y);
        void Triangle(float y, float size, Color color)
        {
            using (m.At(0, y, 0, yaw: 60))
                m.Disc(default, size, color, sides: 3);
        }
    }
}
