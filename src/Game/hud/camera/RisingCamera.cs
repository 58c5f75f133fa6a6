/// <summary>A camera that rests behind its subject, and rises toward a point above it when scenery is in the way.</summary>
public abstract class RisingCamera : Component
{
    private const float LookSeconds = 0.1f;

    /// <summary>From the resting place to overhead.</summary>
    protected readonly Vector3[] checkPoints = new Vector3[5];

    /// <summary>The last place that had a clear view.</summary>
    protected Vector3 newPos;

    /// <summary>The resting place, from the subject.</summary>
    protected Vector3 cameraPos;

    protected float cameraDic => cameraPos.Length() - 0.5f;

    // Hot.
    protected void FindClearView(Vector3 subject, float rayLength, LayerSet blockers)
    {
        Vector3 standPos = subject + cameraPos;
        Vector3 adbovePos = subject + Vector3.UnitY * cameraDic;
        for (int i = 0; i < checkPoints.Length; i++)
            checkPoints[i] = Vector3.Lerp(standPos, adbovePos, i / (checkPoints.Length - 1f));

        foreach (Vector3 point in checkPoints)
        {
            if (ViewPosCheck(point, subject, rayLength, blockers))
            {
                newPos = point;
                return;
            }
        }
    }

    protected void TurnToward(Vector3 subject) =>
        Owner.TweenRotation(Rotations.Look(subject - Owner.Position), LookSeconds).Ease(Easing.Linear);

    private static bool ViewPosCheck(Vector3 point, Vector3 subject, float rayLength, LayerSet blockers) =>
        !World.Physics.CastRay(point, subject - point, rayLength, blockers, out _);
}
