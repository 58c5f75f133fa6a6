namespace SmallHours.Engine.Physics;

/// <summary>Whether and when volumes touch. Hot.</summary>
internal static class Sweeps
{
    private const float Touching = 1e-4f;
    private const int MostAdvances = 32;

    public static bool Overlap(in Volume a, in Volume b) =>
        a.IsBox && b.IsBox ? BoxMeetsBox(a, Vector3.Zero, b, out _) : Gaps.Between(a, b, out _) <= Touching;

    /// <summary>
    /// Whether <paramref name="moving"/> touches <paramref name="still"/> anywhere along <paramref name="travel"/>, and
    /// after what share of it first: 0 if it does from the start.
    /// </summary>
    public static bool Meets(in Volume moving, Vector3 travel, in Volume still, out float share) =>
        moving.IsBox && still.IsBox
            ? BoxMeetsBox(moving, travel, still, out share)
            : Approach(moving, travel, still, out share);

    // Convex volumes lie either side of the plane across their gap, so it is safe to go on until that plane is reached.
    private static bool Approach(Volume moving, Vector3 travel, in Volume still, out float share)
    {
        Vector3 start = moving.Centre;
        share = 0;
        for (int i = 0; i < MostAdvances; i++)
        {
            float gap = Gaps.Between(moving, still, out Vector3 away);
            if (gap <= Touching)
                return true;
            float closing = -Vector3.Dot(travel, away);
            if (gap > closing * (1 - share))
                return false;
            share += gap / closing;
            moving.Centre = start + travel * share;
        }
        return true;
    }

    // Two boxes touch while their shadows overlap on each face's normal and across each pair of edges.
    private static bool BoxMeetsBox(in Volume moving, Vector3 travel, in Volume still, out float first)
    {
        ReadOnlySpan<Vector3> own = [moving.Right, moving.Up, moving.Forward];
        ReadOnlySpan<Vector3> other = [still.Right, still.Up, still.Forward];
        float last = 1;
        first = 0;
        for (int i = 0; i < 3; i++)
        {
            if (
                !Narrow(other[i], moving, travel, still, ref first, ref last)
                || !Narrow(own[i], moving, travel, still, ref first, ref last)
            )
                return false;
            foreach (Vector3 edge in other)
            {
                var across = Vector3.Cross(own[i], edge);
                if (across.LengthSquared() > Touching && !Narrow(across, moving, travel, still, ref first, ref last))
                    return false;
            }
        }
        return true;
    }

    /// <summary>Cuts a span of the travel down to where the shadows on one axis overlap; false if nothing is left.</summary>
    private static bool Narrow(
        Vector3 axis,
        in Volume moving,
        Vector3 travel,
        in Volume still,
        ref float first,
        ref float last
    )
    {
        float reach = HalfShadow(moving, axis) + HalfShadow(still, axis);
        float apart = Vector3.Dot(still.Centre - moving.Centre, axis);
        float speed = Vector3.Dot(travel, axis);
        if (speed == 0)
            return Math.Abs(apart) <= reach;

        float toward = MathF.CopySign(reach, speed);
        first = Math.Max(first, (apart - toward) / speed);
        last = Math.Min(last, (apart + toward) / speed);
        return first <= last;
    }

    private static float HalfShadow(in Volume box, Vector3 axis) =>
        Vector3.Dot(Vector3.Abs(box.ToLocal(axis)), box.Half);
}
