/// <summary>On the local role: hands it the HUD's three sticks, and keeps the two that attack from being used together.</summary>
public sealed class MainPlayerInput : Component
{
    private Stick moveJoystick = null!;
    private Stick shotJoystick = null!;
    private Stick grenadeJoystick = null!;
    private RoleBase roleBase = null!;
    /// <summary>
    /// Set last in InitRoleInfo, once every stick and the role are found. Until then OnStep returns
    /// at once, as the fields it reads are still null.
    /// </summary>
    private bool isClick;

    public void InitRoleInfo(string roleName)
    {
        SceneObject hud =
            World.Objects.FindTagged(Consts.T_UILevel)
            ?? throw new InvalidOperationException($"There is no level interface to play {roleName} with.");
        moveJoystick = hud.Child("Move/MoveJoystick").Require<Stick>();
        shotJoystick = hud.Child("Tween_Shot_Run_Grenade/ShotJoystick").Require<Stick>();
        grenadeJoystick = hud.Child("Tween_Shot_Run_Grenade/GrenadeJoystick").Require<Stick>();
        roleBase = Owner.Require<RoleBase>();
        isClick = true;
    }

    // Hot.
    protected override void OnStep()
    {
        if (!isClick)
            return;
        (roleBase.MoveAD, roleBase.MoveWS) = (moveJoystick.Axes.X, moveJoystick.Axes.Y);
        (roleBase.ShotAD, roleBase.ShotWS) = (shotJoystick.Axes.X, shotJoystick.Axes.Y);
        (roleBase.GrenadeAD, roleBase.GrenadeWS) = (grenadeJoystick.Axes.X, grenadeJoystick.Axes.Y);

        // The shot stick is asked first, so it wins when both are deflected. Both are freed only
        // when neither is deflected and the role's IsGrenadeOrWeapon is false; while that is true,
        // the flags stay as the last deflection left them.
        if (IsDeflected(shotJoystick))
            grenadeJoystick.Activated = false;
        else if (IsDeflected(grenadeJoystick))
            shotJoystick.Activated = false;
        else if (!roleBase.IsGrenadeOrWeapon)
            grenadeJoystick.Activated = shotJoystick.Activated = true;
    }

    private static bool IsDeflected(Stick stick) => RoleBase.IsDeflected(stick.Axes.AtHeight(0));
}
