/*
 * Follows a ParabolaPath to where the local role stood at launch, then flies on in a straight line
 * for a short while before closing.
 */
namespace GameEngine.View;

/// <summary>Lobbed at the local role; its first parameter is its height, in percent of the distance to its target.</summary>
public sealed class ParabolaEffect : SkillBaseEffect
{
    private const float OvershootSeconds = 2;

    private ParabolaPath path = null!;
    private Vector3 dir;
    private float addedFlyTime;

    public override void Open(EftParams p)
    {
        openBase(p);
        // The path divides by the flying time and the speed, so a launch without ground to cover
        // or without speed is closed before a path is built.
        if (
            Registry.GetCharacterByGuid(p.targetGuid) is not { } target
            || Registry.TheMainRole?.Owner.Position is not { } mark
            || (mark - p.startPos).Flat() == Vector3.Zero
            || p.flySpeed <= 0
        )
        {
            close();
            return;
        }

        // A distance of 20 and a parameter of 50 give a height of 10.
        float height = Vector3.Distance(p.startPos, target.GetPosition()) * p.param1 / 100;
        path = new ParabolaPath(p.startPos, mark, height, p.flySpeed) { isClampStartEnd = true };
        addedFlyTime = 0;
        LookAlongPath();
    }

    protected override void Fly()
    {
        if (path.Time < path.TotalTime)
        {
            // The path clamps its time, so the last step lands exactly on TotalTime and the next
            // one takes the straight branch.
            path.time += Clock.StepLength;
            (dir, Owner.Position) = (path.Position - Owner.Position, path.Position);
            LookAlongPath();
            return;
        }

        Owner.Position += dir * (myParams.flySpeed * Clock.StepLength);
        if ((addedFlyTime += Clock.StepLength) >= OvershootSeconds)
            close();
    }

    private void LookAlongPath() => Owner.LookAt(path.GetPosition(path.Time + Clock.StepLength));
}
