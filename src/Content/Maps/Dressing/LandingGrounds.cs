/*
 * Marks a drop area and dresses it as a helipad on a square patch 21 across, with nine cones 7.5
 * from the centre and three braziers at 10.5, each with stores strewn about it.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;

namespace SmallHours.Content.Maps;

/// <summary>Drop areas that look as if someone had marked them out for the aircraft.</summary>
public static class LandingGrounds
{
    private const float Rim = 10.5f;

    public static void LandingGround(this MapPlan map, float x, float z, Surface ground)
    {
        // The shift lasts until the method returns, so all that follows is measured from the
        // centre of the landing ground.
        using var _ = map.At(x, z);
        map.DropArea(0, 0);
        map.Patch(ground, 0, 0, 2 * Rim, 2 * Rim);
        map.Put(Marks.Helipad, 0, 0);
        foreach (Vector2 at in Outlines.Circle(default, 7.5f, sides: 9))
            map.Put([Clutter.Cone, Clutter.Cone, Clutter.FallenCone], at.X, at.Y, map.Dice.Range(0f, 360));
        foreach (Vector2 at in Outlines.Circle(default, Rim, sides: 3))
        {
            map.Put(Clutter.Brazier, at.X, at.Y);
            map.Strew([ArmyStores.Cases, Clutter.Pallet, Clutter.Boxes], at.X, at.Y, 3.5f, 5);
        }
    }
}
