/*
 * Furnishes the two places of supply on a defence map, each on an object that the caller has
 * already placed. AddStation and AddBox follow the same path: a model and a solid footing, then
 * the markers and zone that the returned component holds. The meshes, badge materials and lid
 * animation are static and shared by each bench or box.
 */
using SmallHours.Content.Kit.Interface;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;
using SmallHours.Content.Props;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Levels;

/// <summary>Where the defenders stock up: the ammunition bench and the supply box.</summary>
internal static class Stores
{
    /// <summary>
    /// Sizes both the circle on the ground and the zone, so the ring a player sees matches the
    /// zone's edge.
    /// </summary>
    private const float Reach = 4.2f;

    private static readonly Mesh Bench = MeshBuilder.Standing("Ammunition bench", SculptBench);
    private static readonly Material AmmoBadge = Markers.FaceOf(Icons.Ammo);
    private static readonly Material BoxBadge = Markers.FaceOf(Icons.Crate);
    /// <summary>
    /// The name must match the child that AddBox hangs at the hinge, or the pose has nothing to
    /// turn.
    /// </summary>
    private static readonly Pose LidUp = Pose.Rest.Turn("Lid", 115);

    /// <summary>
    /// Closing starts from LidUp, the pose that opening ends on, so the lid does not jump when one
    /// clip follows the other.
    /// </summary>
    private static readonly AnimationGraph BoxGraph = AnimationGraph.Triggered(
        "Supply box",
        new("Shut", Clip.Empty),
        new(DefSupply.OpenTrigger, new Clip(new(0, Pose.Rest), new(0.45f, LidUp, Approach.Slowing))),
        new(DefSupply.CloseTrigger, new Clip(new(0, LidUp), new(0.6f, Pose.Rest)))
    );

    public static DefAmmo AddStation(SceneObject station)
    {
        station.Add(new Model(Bench, Materials.Solid));
        station.AddSolid(Footing.Box(3, 1.5f, 1.4f));
        station.AddLamp(new(0, 3.2f, -1), Lamplight, 14, range: 10);
        station.AddMapBadge(Layers.MapPlan, AmmoBadge, Ink.Accent, DefenceWorks.BadgeSize);
        return station.Add(
            new DefAmmo
            {
                greenOK = station.AddPointer(Neon, new(0, 4.2f, 0)),
                greenRnage = station.AddGroundCircle(Neon, Reach),
                m_Collider = station.AddZone(Reach),
            }
        );
    }

    public static DefSupply AddBox(SceneObject box)
    {
        box.Add(new Model(CrateModels.Box, Materials.Solid));
        box.AddChild("Lid", CrateModels.Hinge).Add(new Model(CrateModels.Lid, Materials.Solid));
        box.AddSolid(Footing.Box(CrateModels.Size.X, CrateModels.Size.Y, CrateModels.Size.Z));
        // The initialiser runs before Add, so the animation machine, markers and points are
        // already on the box when DefSupply joins it.
        return box.Add(
            new DefSupply
            {
                ani = box.Add(new AnimationMachine(BoxGraph)),
                greenOK = box.AddPointer(Neon, new(0, 3.2f, 0)),
                greenRnage = box.AddGroundCircle(Neon, Reach),
                m_Collider = box.AddZone(Reach),
                broadcast = box.AddMapBadge(Layers.MapPlan, BoxBadge, Neon, DefenceWorks.BadgeSize),
                points =
                [
                    .. Enumerable
                        .Range(0, BoxContents.Most)
                        .Select(i =>
                            box.AddChild("Point", (MeshBuilder.Spoke(i, BoxContents.Most) * 3.3f).AtHeight(0))
                        ),
                ],
            }
        );
    }

    /// <summary>
    /// Heights build on one another: the legs reach 1.1, where the top begins, and the top is 0.16
    /// thick, so things on it stand at 1.26. Change one and the rest must move.
    /// </summary>
    private static void SculptBench(MeshBuilder m)
    {
        m.Box(new(0, 1.1f, 0), new(3, 0.16f, 1.4f), Wood, bevel: 0.03f);
        m.Box(new(0, 1.26f, 0.62f), new(3, 1.5f, 0.1f), Olive * 0.8f);
        m.BothSides(() =>
        {
            m.Box(new(1.35f, 0, 0), new(0.16f, 1.1f, 1.2f), Iron);
            m.Box(new(1.45f, 0, 0.62f), new(0.14f, 3.1f, 0.14f), Iron);
            m.Box(new(0.62f, 0, -0.1f), new(1.05f, 0.6f, 0.9f), Olive, bevel: 0.05f);
            m.Panel(new(0.62f, 0.22f, -0.56f), 0.6f, 0.16f, Mustard);
        });
        for (int i = 0; i < 2; i++)
        {
            m.Box(new(-0.2f, 1.75f + i * 0.55f, 0.5f), new(1.9f, 0.12f, 0.1f), Dark);
            m.Box(new(0.75f, 1.62f + i * 0.55f, 0.5f), new(0.6f, 0.26f, 0.12f), Bark, bevel: 0.03f);
        }
        m.Box(new(0.85f, 1.26f, -0.1f), new(0.8f, 0.4f, 0.55f), Red, bevel: 0.04f);
        using (m.With(Finish.Glossy))
        {
            // Five pointed shapes at x from -1.15 to 0.05. With a radius of 0.11 the last ends at
            // 0.16, short of the red box, which begins at 0.45.
            for (int i = 0; i < 5; i++)
                m.Lathe(new(-1.15f + i * 0.3f, 1.26f, -0.25f), 6, Mustard, (0.11f, 0), (0.11f, 0.45f), (0, 0.75f));
        }
        using (m.Glowing(1.6f))
            m.Box(new(0, 3, 0.5f), new(2.7f, 0.12f, 0.2f), Lamplight);
    }
}
