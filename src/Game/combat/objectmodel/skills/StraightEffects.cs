/*
 * Holds two effects that fly straight and the wall that turns one of them. BeelineEffect flies
 * until its time is up, while StraightBounceEffect asks the SceneWall it touches for a new
 * direction.
 */
namespace GameEngine.View;

public sealed class BeelineEffect : SkillBaseEffect
{
    private Vector3 flyDelta;

    public override void Open(EftParams p)
    {
        openBase(p);
        Owner.Rotation = Rotations.Look(p.flyDir);
        // Fixed at launch, from the step length of that moment, and added unchanged at each step.
        flyDelta = p.flyDir * (p.flySpeed * Clock.StepLength);
    }

    protected override void Fly()
    {
        Owner.Position += flyDelta;
        if (flyDeltaTime > myParams.flyTime)
            close();
    }
}

/// <summary>Flies on from wall to wall; its first parameter is the wall that stops it.</summary>
public sealed class StraightBounceEffect : SkillBaseEffect
{
    private Vector3 curFlyDir;
    private int boundTimes;

    public override void Open(EftParams p)
    {
        openBase(p);
        (curFlyDir, boundTimes) = (p.flyDir, 0);
    }

    protected override void Fly() => Owner.Position += curFlyDir * (myParams.flySpeed * Clock.StepLength);

    protected override void HitCharacter()
    {
        PlayHitSound();
        close();
    }

    protected override void HitWall(SceneObject wall)
    {
        // A wall without this component neither turns nor counts, and is flown through.
        if (wall.Get<SceneWall>() is not { } side)
            return;
        curFlyDir = side.ResetForward(curFlyDir);
        // With a parameter of 3 it turns at two walls and closes at the third.
        if (++boundTimes >= myParams.param1)
            close();
    }

    protected override void HitFloor() { }
}

public enum WallSide
{
    Left = 0,
    Top = 1,
    Right = 2,
    Bottom = 3,
}

/// <summary>A wall that effects bounce off.</summary>
public sealed class SceneWall : Component
{
    public required WallSide Side { get; init; }

    /// <summary>
    /// Left and right walls mirror X, the others Z: (1, 0, 2) leaves a left wall as (-1, 0, 2).
    /// </summary>
    public Vector3 ResetForward(Vector3 dir) =>
        Side is WallSide.Left or WallSide.Right ? dir with { X = -dir.X } : dir with { Z = -dir.Z };
}
