using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps;

/// <summary>Stands a building that can be entered, and furnishes it either side of its aisle.</summary>
public static class Rooms
{
    private const float Aisle = 3.2f;
    private const float Bay = 5;

    /// <param name="alongBack">What lines the back wall.</param>
    /// <param name="onFloor">What stands about the floor, with room to walk between.</param>
    public static void Furnish(
        this MapPlan map,
        Fixture hall,
        float x,
        float z,
        Fixture[] alongBack,
        Fixture[] onFloor,
        float yaw = 0
    )
    {
        Vector2 half = hall.Extent * Fixture.UnitsPerMetre / 2;
        map.Put(hall, x, z, yaw);
        using var _ = map.At(x, z, yaw);
        for (int side = -1; side <= 1; side += 2)
        {
            for (float across = half.X - 2.4f; across > Aisle + 1; across -= 3.5f)
                map.Put(alongBack, side * across, half.Y - 1.3f);
            for (float across = half.X - 2.6f; across > Aisle + 0.9f; across -= Bay)
            for (float back = half.Y - 5.4f; back > 1.8f - half.Y; back -= Bay - 0.6f)
                map.Put(onFloor, side * across, back, map.Dice.Spread(6));
            map.Loot(side * 1.2f, side * half.Y / 2);
        }
        map.Strew([.. Marks.Blood, Marks.DragMarks, Clutter.Boxes, Clutter.Bags, Clutter.Luggage], 0, 0, half.Y, 10);
    }
}
