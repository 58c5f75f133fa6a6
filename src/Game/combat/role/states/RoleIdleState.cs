/// <summary>
/// Stops the role, then turns it with its aiming sticks unless downed in a match.
/// </summary>
public sealed class RoleIdleState() : RoleState(StateTypeEnum.RI)
{
    public override void OnEnter(int i) => SlowTo(RolePace.Idle);

    public override void OnUpdate()
    {
        if (!roleBase.IsDownInMatch)
            FaceAim();
    }
}
