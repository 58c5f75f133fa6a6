/*
 * Builds one defence tower under a given root and wires its parts into DefTower. Build first makes
 * the effects of the broken state and the hit discharge, then adds the looks from TowerModels, the
 * beam, the badge, the rings and the repair zone while filling in the component. AddLook and
 * AddBeam return what DefTower holds on to.
 */
using SmallHours.Content.Kit.Effects;
using SmallHours.Content.Kit.Interface;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;
using SmallHours.Content.Props;

namespace SmallHours.Content.Levels;

/// <summary>A defence tower: it crackles inside a faint ring of its reach, and smokes when it is spent.</summary>
internal static class Tower
{
    /// <summary>
    /// Shared by the accent ring and the zone, so the ring shows where the zone ends. The blue ring
    /// takes DefTower.Range instead.
    /// </summary>
    private const float RepairReach = 4;

    private static readonly Material Badge = Markers.FaceOf(Icons.Tower);

    public static void Build(SceneObject root)
    {
        root.AddSolid(Footing.Round(1.2f, 3));
        SceneObject broken = root.AddChild("Broken");
        broken.AddSmoke(new(0, 3.2f, 0), 1);
        broken.AddParticles("Sparks", new(0, 2.6f, 0), 0.8f, Impacts.Sparks with { Burst = 20, Rate = 6 });
        LightPulse.AddTo(broken, new(0, 3, -2), Ink.Danger, intensity: 10, range: 9);
        SceneObject hit = root.AddDischarge(Lightning.Blue, 1);
        // Starts inactive, as the beam does, so neither shows until it is activated.
        hit.Active = false;

        root.Add(
            new DefTower
            {
                towers = Array.ConvertAll(TowerModels.Looks, look => AddLook(root, look.Mesh, look.Height)),
                lineEffect = AddBeam(root.AddChild(new SceneObject("Beam") { Active = false })),
                hitEffet = hit,
                ui = root.AddMapBadge(Layers.MapPlan, Badge, Color.White, DefenceWorks.BadgeSize).Require<Model>(),
                okEffect = root.AddGroundCircle(Lightning.Blue.WithAlpha(0.16f), DefTower.Range),
                badEffect = broken,
                repEffect = root.AddPointer(Ink.Accent, new(0, 2.2f, -2.2f)),
                rangeEffect = root.AddGroundCircle(Ink.Accent, RepairReach),
                m_Collider = root.AddZone(RepairReach),
            }
        );
    }

    /// <summary>
    /// Point and PowerEffect both sit at the look's spark height, and the crackle scales with it:
    /// 4.1 gives 0.82 and 5.8 gives 1.16.
    /// </summary>
    private static SceneObject AddLook(SceneObject root, Mesh mesh, float height)
    {
        SceneObject look = root.AddChild(mesh.Name);
        look.Add(new Model(mesh, Materials.Tall));
        look.AddChild("Point", new(0, height, 0));
        SceneObject power = look.AddChild("PowerEffect", new(0, height, 0));
        power.AddCrackle(Lightning.Blue, height / 5);
        LightPulse.AddTo(power, new(0, 0.5f, -1), Lightning.Blue, intensity: 16, range: 12);
        return look;
    }

    /// <summary>
    /// The line and the discharge join the beam before TowerEffect does, because its initialiser
    /// runs before Add.
    /// </summary>
    private static TowerEffect AddBeam(SceneObject beam) =>
        beam.Add(
            new TowerEffect
            {
                line = beam.Add(
                    new Line
                    {
                        Width = 0.45f,
                        Color = Color.Hex(0xB8DCFF),
                        Jaggedness = 0.35f,
                    }
                ),
                effect2 = beam.AddDischarge(Lightning.Blue, 1.2f),
                times = 5,
                time = 0.04f,
                offsetY = 0.37f,
            }
        );
}
