/// <summary>Moves a copy after the poses that its original reports. The further behind it is, the harder it chases.</summary>
public sealed class PoseFollower
{
    private const float normalLerpRate = 18;
    private const float fasterLerpRate = 30;
    private const float moreLerpRate = 45;
    private const float MoreAndMoreLerpRate = 75;
    private const float maxLerpRate = 125;
    private const float closeEnough = 0.11f;
    private const float lerpRot = 0.2f;

    // Reports go on arriving while this device's time stands still.
    private const int LongestQueue = 32;
    private const float WorldRadius = 5000;

    private readonly Queue<Vector3> syncPosList = new();
    private float lerpRate = normalLerpRate;

    /// <summary>Whether it passes through every reported position, or heads for the newest and cuts corners.</summary>
    public bool useHistoriicalLerping { get; init; } = true;

    /// <summary>Whether a point from another device is near enough to any map for physics and navigation to take it.</summary>
    public static bool IsInWorld(Vector3 point) => point.Length() < WorldRadius;

    public void Add(Vector3 position)
    {
        if (syncPosList.Count == LongestQueue)
            syncPosList.Dequeue();
        syncPosList.Enqueue(position);
    }

    /// <summary>One step after the original, whose newest position and Euler angles these are. Hot.</summary>
    public void Follow(SceneObject copy, Vector3 position, Vector3 euler)
    {
        if (useHistoriicalLerping)
            ChaseQueue(copy);
        else
            Approach(copy, position, normalLerpRate);
        copy.Rotation = Quaternion.Slerp(copy.Rotation, Rotations.Euler(euler), lerpRot);
    }

    private void ChaseQueue(SceneObject copy)
    {
        if (!syncPosList.TryPeek(out Vector3 next))
            return;
        Approach(copy, next, lerpRate);
        // Close enough to one report, the copy heads for the next; at the newest, it settles where its original stands.
        if (Vector3.Distance(copy.Position, next) < closeEnough)
        {
            if (syncPosList.Count > 1)
                syncPosList.Dequeue();
            else
                copy.Position = next;
        }
        lerpRate = syncPosList.Count switch
        {
            <= 1 => normalLerpRate,
            2 => fasterLerpRate,
            3 => moreLerpRate,
            4 => MoreAndMoreLerpRate,
            _ => maxLerpRate,
        };
    }

    private static void Approach(SceneObject copy, Vector3 goal, float rate) =>
        copy.Position = Vector3.Lerp(copy.Position, goal, MathF.Min(Clock.StepLength * rate, 1));
}
