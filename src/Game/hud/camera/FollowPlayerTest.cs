/// <summary>A camera for trying a map's sight lines: it follows any object from wherever it was placed.</summary>
public sealed class FollowPlayerTest : RisingCamera
{
    public required SceneObject player { get; init; }

    protected override void OnStarted() => cameraPos = (newPos = Owner.Position) - player.Position;

    protected override void OnStep()
    {
        FindClearView(player.Position, rayLength: 30, Layers.Named("L_Bulid"));
        Owner.TweenPosition(newPos, 0.5f).Ease(Easing.Linear);
        TurnToward(player.Position);
    }
}
