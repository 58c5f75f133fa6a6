/// <summary>The arrow at the edge of the screen that points to a teammate who is out of view and on their feet.</summary>
public sealed class RoleTip : Component
{
    // A role stands above its position, so it is seen for longer at the foot of the screen.
    private const float RoleHeight = 100;

    private RoleBase? thisRole;

    public required SceneObject tipsGo { get; init; }

    /// <summary>The part that turns. It is drawn pointing up.</summary>
    public required SceneObject directionTips { get; init; }
    public required Label playerP { get; init; }

    /// <summary>How far inside the edge it stays.</summary>
    public float posLong { get; init; } = 50;

    /// <summary>How far inside the edge a teammate counts as out of view.</summary>
    public float disLong { get; init; } = -150;

    // Half the screen, in the interface's units and not in pixels.
    private static float w => World.Host.ScreenSize.X / Overlay.Scale / 2;
    private static float h => World.Host.ScreenSize.Y / Overlay.Scale / 2;

    public void SetQelPlayer(NetGamePlayer _gamePlayer)
    {
        thisRole = _gamePlayer.go!.Require<RoleBase>();
        PlayerLabels.Show(_gamePlayer.playerP, playerP, tipsGo.Child("NOTip").Require<ImageBox>());
    }

    public void SetOthersAt(Vector3 playerPosition, Vector3 otherPosition, SceneObject go)
    {
        var toward = new Vector2(otherPosition.X - playerPosition.X, otherPosition.Z - playerPosition.Z);
        if (toward == Vector2.Zero)
            return;
        directionTips.LocalEuler = new(0, 0, -MathF.Atan2(toward.X, toward.Y) * Rotations.RadiansToDegrees);

        var limit = new Vector2(w - posLong, h - posLong);
        Vector2 offScreen = Vector2.Normalize(toward) * (2 * MathF.Max(w, h) - 10);
        go.Require<Widget>().AnchoredPosition = Vector2.Clamp(offScreen, -limit, limit);
    }

    // Hot.
    protected override void OnStep()
    {
        if (thisRole is not { IsGone: false, netDie: false } || World.View.MainCamera is not { } camera)
        {
            tipsGo.Active = false;
            return;
        }

        Vector3 teammate = thisRole.Owner.Position;
        tipsGo.Active = !IsInView(camera.WorldToScreen(teammate));
        if (camera.Owner.Get<FollowPlayer>()?.player is { IsGone: false } watched)
        {
            bool isSpectating = watched != FightingNetworking.Instance.MainRole;
            SetOthersAt(isSpectating ? watched.Position : camera.Owner.Position, teammate, Owner);
        }
    }

    private bool IsInView(Vector3 screenPoint)
    {
        Vector2 point = screenPoint.AsVector2() / Overlay.Scale;
        point.Y += RoleHeight;
        return screenPoint.Z > 0
            && point.X > disLong
            && point.X < 2 * w - disLong
            && point.Y > disLong
            && point.Y < 2 * h - disLong;
    }
}
