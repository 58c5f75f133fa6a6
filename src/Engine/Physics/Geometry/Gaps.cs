namespace SmallHours.Engine.Physics;

/// <summary>Distances between volumes. Hot.</summary>
internal static class Gaps
{
    private const float Tiny = 1e-6f;
    private const int Halvings = 20;

    /// <summary>
    /// The distance between two surfaces, negative when they overlap; at most one may be a box. <paramref name="away"/>
    /// is the way that takes <paramref name="a"/> off <paramref name="b"/>, or zero when a spine is inside the other.
    /// </summary>
    public static float Between(in Volume a, in Volume b, out Vector3 away)
    {
        Vector3 offset =
            a.IsBox ? -BoxToSpine(a, b)
            : b.IsBox ? BoxToSpine(b, a)
            : SpineToSpine(b, a);
        float distance = offset.Length();
        away = distance > Tiny ? offset / distance : Vector3.Zero;
        return distance - a.Radius - b.Radius;
    }

    private static Vector3 SpineToSpine(in Volume from, in Volume to)
    {
        Vector3 between = to.Centre - from.Centre;
        float alignment = Vector3.Dot(from.Up, to.Up);
        float alongFrom = Vector3.Dot(between, from.Up);
        float alongTo = Vector3.Dot(between, to.Up);
        float skew = 1 - alignment * alignment;

        float onFrom = skew > Tiny ? Within((alongFrom - alignment * alongTo) / skew, from.Half.Y) : 0;
        float onTo = Within(alignment * onFrom - alongTo, to.Half.Y);
        onFrom = Within(alignment * onTo + alongFrom, from.Half.Y);
        return between + to.Up * onTo - from.Up * onFrom;
    }

    private static Vector3 BoxToSpine(in Volume box, in Volume capsule)
    {
        Vector3 centre = box.ToLocal(capsule.Centre - box.Centre);
        Vector3 up = box.ToLocal(capsule.Up);
        float high = capsule.Half.Y;
        float low = -high;

        // The distance has one minimum along the spine. The first guess is that minimum when both stand upright.
        float along = Within(-Vector3.Dot(centre, up), high);
        Vector3 outside = default;
        for (int i = 0; i < Halvings; i++)
        {
            Vector3 point = centre + up * along;
            outside = point - Vector3.Clamp(point, -box.Half, box.Half);
            float slope = Vector3.Dot(outside, up);
            (low, high) = slope > 0 ? (low, along) : (along, high);
            if (Math.Abs(slope) < Tiny || high - low < Tiny)
                break;
            along = (low + high) / 2;
        }
        return box.ToWorld(outside);
    }

    private static float Within(float value, float reach) => Math.Clamp(value, -reach, reach);
}
