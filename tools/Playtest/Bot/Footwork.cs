namespace SmallHours.Playtest.Bot;

/// <summary>
/// Moves the role. It plays each of the eight ways, and standing still, a second ahead, and takes the one that best
/// trades getting on with the errand against coming within anyone's reach.
/// </summary>
public sealed class Footwork(RoleBase role, Sight sight, Hands hands)
{
    private const float Stride = 0.6f;
    private const float OpenGround = 9;

    /// <summary>The gap beyond its reach at which an enemy begins to count.</summary>
    private const float Comfort = 4;
    private const float LineOfFire = 2;

    /// <summary>The blow that counts as one danger.</summary>
    private const float UsualPower = 10;

    private static readonly float[] Moments = [0.25f, 0.6f, 1];
    private static readonly Vector2[] Ways =
    [
        Vector2.Zero,
        .. new Vector2[] { new(1, 0), new(1, 1), new(0, 1), new(-1, 1) }
            .Select(Vector2.Normalize)
            .SelectMany(way => new[] { way, -way }),
    ];

    private Vector2 lastWay;
    private Vector2 lastPlace;

    /// <summary>For each way, how often it has lately led nowhere. Not all that stops a role stops an enemy.</summary>
    private readonly float[] baulks = new float[Ways.Length];

    private float WalkingSpeed => role.MoveSpeed / (role.IsRun ? 2 : 1);

    public void Step(Wayfinder wayfinder, bool isShooting)
    {
        NoteBaulk();
        float pressure = Math.Min(DangerAt(sight.Here, Moments[^1]), 1);
        int best = Enumerable.Range(0, Ways.Length).MaxBy(i => Merit(Ways[i], wayfinder, pressure) - baulks[i]);
        (lastWay, lastPlace) = (Ways[best], sight.Here);

        hands.Steer(role.HasBuff(BuffType.Dizzy) ? -lastWay : lastWay);
        hands.Hold(Key.Shift, role.currectVit > 0 && ShouldRun(wayfinder, isShooting));
    }

    private bool ShouldRun(Wayfinder wayfinder, bool isShooting)
    {
        if (wayfinder.IsHolding && role.HPScale >= 0.5f)
            return false;
        if (sight.Foes.Count(foe => foe.Distance < foe.Reach + 1) >= (role.IsRun ? 1 : 3))
            return true;

        // A run breaks a reload off, and half the breath is kept for getting away.
        bool isFresh = role.VitScale > (role.IsRun ? 0.5f : 0.8f);
        return isFresh
            && !isShooting
            && !role.NeedReload
            && !wayfinder.HasArrived
            && wayfinder.Errand?.IsUrgent == true;
    }

    private void NoteBaulk()
    {
        for (int i = 0; i < baulks.Length; i++)
            baulks[i] *= 0.95f;
        if (lastWay != Vector2.Zero && sight.DistanceTo(lastPlace) < 0.05f)
            baulks[Array.IndexOf(Ways, lastWay)] += 0.5f;
    }

    private float Merit(Vector2 way, Wayfinder wayfinder, float pressure)
    {
        float room = RoomAlong(way);
        float danger = Moments.Average(seconds => DangerAt(PlaceAfter(seconds), seconds));
        float merit = -danger + 0.05f * Vector2.Dot(way, lastWay);

        // What is lobbed lands where the role was, so under fire it neither stands nor doubles back.
        if (IsUnderFire(wayfinder))
            merit += way == Vector2.Zero || room < 3 ? -1 : 0.6f * Vector2.Dot(way, lastWay);

        // Under pressure a dead end is a danger of its own.
        merit += 0.6f * pressure * (way == Vector2.Zero ? 0.5f : room / OpenGround);
        if (wayfinder is { HasArrived: true, Errand: { } errand })
        {
            float outside = Vector2.Distance(PlaceAfter(Moments[0]), errand.Place) - 0.8f * errand.Zone;
            return merit - Resolve(wayfinder) * Math.Clamp(outside, 0, 1) + (way == Vector2.Zero ? 0.3f : 0);
        }
        if (wayfinder.Errand is null)
            return merit + (way == Vector2.Zero ? 0.3f : 0);
        return merit + Vector2.Dot(way, wayfinder.Heading) * (room > 0 ? 0.6f : 0.3f);

        Vector2 PlaceAfter(float seconds) => sight.Here + way * Math.Min(WalkingSpeed * seconds, room);
    }

    // A gauge starts again from nothing, so the fuller it is the more a healthy role will put up with.
    private float Resolve(Wayfinder wayfinder) =>
        !wayfinder.IsHolding ? 0.3f
        : role.HPScale < 0.5f ? 1.5f
        : 1.5f + 0.6f * Math.Min(wayfinder.SecondsThere, 20);

    private bool IsUnderFire(Wayfinder wayfinder)
    {
        int bearable = wayfinder.IsHolding ? role.currectHP / 4 : 0;
        return sight.Foes.Exists(foe =>
            foe is { StrikesFromAfar: true, IsAttacking: true } && foe.Row.Power > bearable
        );
    }

    private float RoomAlong(Vector2 way)
    {
        float room = 0;
        while (room < OpenGround && World.Navigation.HasRoomAt((sight.Here + way * (room + Stride)).AtHeight(0)))
            room += Stride;
        return room;
    }

    private float DangerAt(Vector2 place, float seconds)
    {
        float danger = 0;
        foreach (Foe foe in sight.Foes)
        {
            Vector2 offset = place - foe.Place;
            float gap = offset.Length() - foe.Reach - (foe.IsAttacking ? 0 : foe.Speed * seconds);
            float closeness = Math.Max(1 - gap / Comfort, 0);
            danger += (closeness * closeness + Exposure(foe, offset)) * MathF.Sqrt(foe.Row.Power / UsualPower);
        }
        return danger;
    }

    private static float Exposure(Foe foe, Vector2 offset)
    {
        if (!foe.StrikesFromAfar || !foe.IsAttacking)
            return 0;
        float ahead = Math.Max(Vector2.Dot(offset, foe.Facing), 0);
        return 1.5f * Math.Max(1 - Vector2.Distance(offset, foe.Facing * ahead) / LineOfFire, 0);
    }
}
