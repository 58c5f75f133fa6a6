/*
 * Quads come from successive ExtendTo calls: the first only stores its point, and later ones span
 * from the stored end to the new point, so each band needs its own ribbon.
 */
namespace SmallHours.Engine.Rendering;

/// <summary>Joins points into a band that faces the camera, each stretch sharing its edge with the one before.</summary>
internal ref struct Ribbon(EffectBatch batch, float glow)
{
    private (Vector3 Point, float Width, uint Color)? last;
    private Vector3? lastSide;

    public void ExtendTo(Vector3 point, float width, Color color)
    {
        uint packed = EffectBatch.Blendable(color, glow);
        if (last is { } from)
        {
            Vector3 side = batch.Across(point, point - from.Point);
            // The point is skipped and the stored end kept, so the next stretch starts from the
            // older point.
            if (side == Vector3.Zero)
                return;

            // Reusing the previous side makes corners coincide at a bend; the first stretch has
            // none and takes its own.
            Vector3 near = (lastSide ?? side) * (from.Width / 2);
            Vector3 far = side * (width / 2);
            var (left, right) = (EffectAtlas.UvOf(EffectSprite.Band, -1, 0), EffectAtlas.UvOf(EffectSprite.Band, 1, 0));
            batch.Add(
                new(from.Point - near, left, from.Color),
                new(from.Point + near, right, from.Color),
                new(point + far, right, packed),
                new(point - far, left, packed)
            );
            lastSide = side;
        }
        last = (point, width, packed);
    }
}
