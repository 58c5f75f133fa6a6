namespace GameEngine.AI.BehaviorTree;

/// <summary>The player's walk, for as long as the stick is held.</summary>
public sealed class MoveAction(JwPlayer thePlayer) : BaseAction(thePlayer, ActionType.Move)
{
    /// <summary>Seconds between footsteps.</summary>
    private const float MAPD = 0.3f;

    private float moveAudioPlayDelta;

    public override void Begin(Action<bool>? callback, object? param)
    {
        base.Begin(callback, param);
        moveAudioPlayDelta = 0;
        thePlayer.SetLayerWeight(JwPlayer.WalkLayer, 1);
    }

    protected override void Advance(float tick)
    {
        if ((moveAudioPlayDelta += tick) >= MAPD)
        {
            moveAudioPlayDelta = 0;
            thePlayer.WalkSound();
        }

        var targetMovePos = new Vector3(thePlayer.MoveX, 0, thePlayer.MoveY);
        if (!RoleBase.IsDeflected(targetMovePos, beyond: 0.01f))
        {
            Finish(false);
            return;
        }

        float ahead = Vector3.Dot(Face(targetMovePos, tick), targetMovePos);
        thePlayer.SetLayerWeight(JwPlayer.BackwardLayer, (1 - ahead) / 2);
        thePlayer.MyCharCtrl.Move(targetMovePos.Normalised() * thePlayer.MoveSpeed);
    }

    // With a target the player is left facing as it is; without one it turns the way it walks.
    private Vector3 Face(Vector3 way, float tick)
    {
        if (thePlayer.AtkTarget is { } target)
            return (target.GetPosition() - thePlayer.GetPosition()).Normalised();

        SceneObject view = thePlayer.ViewTransform;
        view.Rotation = Quaternion.Slerp(
            view.Rotation,
            Rotations.Look(way),
            MathF.Min(tick * thePlayer.MoveSpeed * 1.3f, 1)
        );
        return way;
    }
}
