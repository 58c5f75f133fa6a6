/// <summary>The grenade control: dragging its stick aims a throw, and letting go makes it.</summary>
public sealed partial class GrenadeUI : HudPiece
{
    /// <summary>How far from the role a stick that is pushed all the way puts the mark.</summary>
    public const float Reach = 15;
    public const float DeadZone = 0.1f;

    public const float SecondsAfterThrow = 3;
    private const float SecondsAfterCancel = 0.5f;

    private readonly Cooldown cooldown = new();
    private float grenadeAD;
    private float grenadeWS;
    private SceneObject aimUI = null!;
    private SceneObject aimA = null!;
    private SceneObject aimB = null!;
    private bool isCancel;
    private int num;

    public required Label grenadeNumber { get; init; }
    public required Stick grenadeJoystick { get; init; }
    public required SceneObject red { get; init; }
    public required SceneObject gruy { get; init; }
    public required Color customRed { get; init; }
    public required ImageBox cDImage { get; init; }

    /// <summary>The area over which a release cancels the throw.</summary>
    public required SceneObject NoGrende { get; init; }

    /// <summary>The ring on the ground that shows how far a throw can go.</summary>
    public required Model FanWei { get; init; }

    /// <summary>An aim is in progress.</summary>
    public bool isUse { get; private set; }

    private Vector3 Pull => new(grenadeAD, 0, grenadeWS);

    public void InitUI()
    {
        aimUI = World.Instantiate(Consts.P_UIPrefab + "GrenadeAimUI");
        (aimA, aimB) = (aimUI.Child("A"), aimUI.Child("B"));
        aimUI.Active = aimB.Active = false;
    }

    public void Init()
    {
        cooldown.Stop();
        isCancel = false;
        UsePowerOfLevel(perkLevel: 0);
    }

    /// <summary>Breaks an aim off without a word or a cooldown, for a panel that interrupts it.</summary>
    public void CloseJoyStick()
    {
        if (!isUse)
            return;
        EndAim();
        role.StopGrenade();
    }

    public void OpenJoyStaick()
    {
        if (num > 0)
            grenadeJoystick.Enabled = true;
    }

    /// <summary>The stick has moved.</summary>
    public void ReadyGrende()
    {
        (grenadeAD, grenadeWS) = (grenadeJoystick.Axes.X, grenadeJoystick.Axes.Y);
        if (!RoleBase.IsDeflected(Pull, DeadZone))
            return;
        if (!isUse)
        {
            role.ReadyGrenade();
            SetCancel(false);
            ShowAim(true);
        }
        role.IsPlayerReloadAnimator();
    }

    /// <summary>The stick has been let go.</summary>
    public void UseGrende()
    {
        if (isCancel || role.IsDownInMatch)
            CancelGrenade();
        else if (isUse)
            Throw(role.Owner.Position + Pull * Reach);
    }

    public void SetCancel(bool sa)
    {
        isCancel = aimB.Active = sa;
        aimA.Active = !sa;
        FanWei.Tint = sa ? Color.Red : Color.White;
    }

    protected override void addEventListener()
    {
        Listen<int>(Define.EvtId_UpdateGrenadeNum_0i, eh_UpdateGrenadeNum);
        Listen<SceneObject, Vector3, int>(Define.net_InstGrenade, Grenade.Throw);
    }

    protected override void OnStep()
    {
        if (cooldown.Advance(cDImage))
            OpenJoyStaick();
    }

    protected override void OnLateFrame()
    {
        if (!isUse)
            return;
        FanWei.Owner.Position = role.Owner.SmoothMatrix.Translation;
        aimUI.Position = FanWei.Owner.Position + Pull * Reach;
    }

    private void Throw(Vector3 target)
    {
        EndAim();
        cooldown.Start(SecondsAfterThrow);
        Grenade.Throw(role.Owner, target, prower);
        role.UseGrenade(target, prower);
    }

    private void CancelGrenade()
    {
        EndAim();
        cooldown.Start(SecondsAfterCancel);
        role.StopGrenade();
        Bus.SendEvent(
            Define.EvtId_ShowMessage_0o,
            new MessagInfoParams(null, Define.Tip_CancelThrow, "", 0.8f, Color.White, InfoMessage.Fading)
        );
    }

    private void EndAim()
    {
        grenadeJoystick.Enabled = false;
        ShowAim(false);
    }

    private void ShowAim(bool aiming) => isUse = aimUI.Active = NoGrende.Active = FanWei.Owner.Active = aiming;

    private void eh_UpdateGrenadeNum(int number)
    {
        num = number;
        red.Active = number > 0;
        gruy.Active = number <= 0;
        grenadeJoystick.Enabled = number > 0 && (grenadeJoystick.Enabled || !cooldown.isStart);
        ShowCount(grenadeNumber, number, customRed);
    }
}
