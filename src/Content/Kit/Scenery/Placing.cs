/*
 * Turns a fixture's description into a scene object: its model, contact shadow and fittings first,
 * then its collision, and last its place under the parent. Shapes are added in the object's own
 * space, in metres, and its scale carries them into scene units. Each footing becomes a pair, a
 * physics shape and a flat obstacle, which must agree in position and size.
 */
namespace SmallHours.Content.Kit.Scenery;

/// <summary>Stands fixtures in a scene.</summary>
public static class Placing
{
    /// <summary>
    /// Adds a fixture with its contact shadow and fittings, solid to bodies, shots and walkers alike.
    /// </summary>
    public static SceneObject AddFixture(
        this SceneObject parent,
        Fixture fixture,
        Vector3 at = default,
        float yaw = 0,
        float scale = 1,
        Color? tint = null,
        bool isSolid = true
    )
    {
        var placed = new SceneObject(fixture.Name)
        {
            LocalPosition = at,
            LocalRotation = Rotations.Yaw(yaw),
            LocalScale = new(scale * Fixture.UnitsPerMetre),
        };
        // Without a tint the first in the fixture's list is used, so that list must not be empty.
        placed.Add(
            new Model(fixture.Mesh, fixture.Material)
            {
                Tint = tint ?? fixture.Tints[0],
                CastsShadow = fixture.CastsShadow,
            }
        );
        // Only a fixture at exactly y = 0 in its parent's space gets the shadow; one set on a
        // table or a ledge goes without.
        if (at.Y == 0 && fixture.ContactShadow is { } shadow)
            placed.Add(new Model(shadow, ContactShadows.Material) { CastsShadow = false });
        fixture.Fittings?.Invoke(placed);
        // Passing false leaves out the view blocker as well as the footings.
        if (isSolid)
            MakeSolid(placed, fixture);
        return parent.AddChild(placed);
    }

    /// <summary>A lamp that comes on at dusk.</summary>
    public static void AddLamp(
        this SceneObject parent,
        Vector3 at,
        Color color,
        float intensity,
        float range = 10.5f
    ) =>
        parent
            .AddChild("Lamp", at)
            .Add(
                new Light(LightKind.Point)
                {
                    Color = color,
                    Intensity = intensity,
                    Range = range,
                    OnlyInTheDark = true,
                }
            );

    /// <summary>Makes part of an object's own space solid. Its layer and tag say to what.</summary>
    public static void AddFooting(this SceneObject placed, Footing footing)
    {
        // Footings stand on the object's own y = 0, so the middle is half the height up: 1.5 for a
        // tree's 3 metre post.
        Vector3 middle = footing.Centre.AtHeight(footing.Height / 2);
        if (footing.IsRound)
        {
            // Size holds the diameter of a round footing, so 0.56 gives back a radius of 0.28.
            float radius = footing.Size.X / 2;
            placed.Add(
                new CapsuleShape
                {
                    Centre = middle,
                    Radius = radius,
                    Height = footing.Height,
                }
            );
            placed.Add(new RoundObstacle { Centre = middle, Radius = radius });
        }
        else
        {
            placed.Add(new BoxShape { Centre = middle, Size = footing.Size.AtHeight(footing.Height) });
            placed.Add(new BoxObstacle { Centre = middle, Size = footing.Size });
        }
    }

    private static void MakeSolid(SceneObject placed, Fixture fixture)
    {
        // Leaves the layer and tag untouched when nothing is solid, and keeps Max below from
        // throwing on an empty list.
        if (fixture.Footings.Count == 0)
            return;
        placed.Layer = fixture.IsBuilding ? Layers.Building : Layers.SceneBlock;
        placed.Tag = fixture.IsMetal ? "T_ColliderMetal" : "T_Collider";
        foreach (Footing footing in fixture.Footings)
            placed.AddFooting(footing);
        if (!fixture.BlocksView)
            return;
        // The blocker is a child because it needs a layer different from the footings' own. One
        // trigger box spans the whole extent up to the tallest footing, so it can be detected over
        // a crown without stopping bodies.
        SceneObject volume = placed.AddChild("ViewBlocker");
        volume.Layer = Layers.CameraMask;
        float height = fixture.Footings.Max(footing => footing.Height);
        volume.Add(
            new BoxShape
            {
                Centre = new(0, height / 2, 0),
                Size = fixture.Extent.AtHeight(height),
                IsTrigger = true,
            }
        );
    }
}
