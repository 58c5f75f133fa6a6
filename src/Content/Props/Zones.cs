using SmallHours.Content.Kit.Scenery;

namespace SmallHours.Content.Props;

/// <summary>The shapes of a thing that players work at: the zone round it, and its own bulk.</summary>
public static class Zones
{
    private const float HalfABody = 0.5f;

    /// <summary>A trigger that a role sets off when its middle is within a radius.</summary>
    public static SphereShape AddZone(this SceneObject owner, float radius) =>
        owner.Add(
            new SphereShape
            {
                Centre = Vector3.UnitY,
                Radius = radius - HalfABody,
                IsTrigger = true,
            }
        );

    public static void AddSolid(this SceneObject parent, Footing footing) =>
        parent
            .AddChild(new SceneObject("Solid") { Tag = Consts.T_Collider, Layer = Layers.SceneBlock })
            .AddFooting(footing);
}
