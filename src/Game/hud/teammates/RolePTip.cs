/// <summary>The label that floats over a player's role in a match.</summary>
public sealed class RolePTip : Component
{
    private NetGamePlayer? gamePlayer;
    private RoleBase role = null!;
    private Vector3 aboveFeet;

    public required SceneObject tipsGo { get; init; }
    public required Label playerP { get; init; }

    /// <summary>How far above the role's head it floats.</summary>
    public float Ypos { get; init; } = 1.7f;

    public void SetQelPlayer(NetGamePlayer _gamePlayer)
    {
        (gamePlayer, role) = (_gamePlayer, _gamePlayer.go!.Require<RoleBase>());
        aboveFeet = Vector3.UnitY * (role.Owner.Require<CharacterMover>().Height + Ypos);
        PlayerLabels.Show(_gamePlayer.playerP, playerP, tipsGo.Child("NOTip").Require<ImageBox>());
        OnLateFrame();
    }

    // Hot. It follows the role as that is drawn, between steps, or it would tremble.
    protected override void OnLateFrame()
    {
        if (!gamePlayer.Exists() || World.View.MainCamera is not { } camera)
            return;
        Vector3 point = camera.WorldToScreen(role.Owner.SmoothMatrix.Translation + aboveFeet);
        Owner.Require<Widget>().ScreenPosition = point.AsVector2();
        tipsGo.Active = point is { X: >= 0, Y: >= 0, Z: >= 0 };
    }
}
