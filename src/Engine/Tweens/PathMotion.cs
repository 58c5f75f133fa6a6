/*
 * Aim stores the corners, Begin puts the object's position in front of them once any delay is
 * over, and Show walks the legs.
 */
namespace SmallHours.Engine.Tweens;

/// <summary>Carries an object along straight legs, sharing out the way by their lengths.</summary>
internal sealed class PathMotion : Motion
{
    private readonly List<Vector3> corners = [];
    private float length;

    public void Aim(ReadOnlySpan<Vector3> points)
    {
        corners.Clear();
        corners.AddRange(points);
    }

    protected override void Begin()
    {
        corners.Insert(0, Anchor.Position);
        length = 0;
        for (int i = 1; i < corners.Count; i++)
            length += Vector3.Distance(corners[i - 1], corners[i]);
    }

    /// <summary>
    /// Easings that go beyond 1 are held at the last corner.
    /// </summary>
    protected override void Show(float amount) => Anchor.Position = amount < 1 ? PointAt(amount) : corners[^1];

    private Vector3 PointAt(float amount)
    {
        float remaining = Math.Max(amount, 0) * length;
        // With legs of 3 and 1, amount 0.875 gives 3.5; the first leg leaves 0.5, halfway along
        // the second.
        for (int i = 1; i < corners.Count; i++)
        {
            float leg = Vector3.Distance(corners[i - 1], corners[i]);
            // Strictly less, so a leg of length zero is skipped and never divides.
            if (remaining < leg)
                return Vector3.Lerp(corners[i - 1], corners[i], remaining / leg);
            remaining -= leg;
        }
        return corners[^1];
    }
}
