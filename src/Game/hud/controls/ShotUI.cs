/// <summary>
/// The fire control. An automatic weapon fires while its stick is touched, along the stick or, from a touch at the
/// centre, at the nearest enemy. Any other is armed by dragging the stick and fires on release.
/// </summary>
public sealed partial class ShotUI : HudPiece
{
    /// <summary>A touch of an automatic weapon's stick that is no longer than this fires a shot as it ends.</summary>
    public const float TapSeconds = 0.13f;

    // A quick finger's taps fire up to twice as often as a held trigger.
    private const float TapShare = 0.5f;

    private const float SpinUpSeconds = 0.2f;
    private const float OffCentre = 0.4f;
    private const float ArmingDeflection = 0.5f;

    private readonly Cooldown cooldown = new();
    private string type = "";
    private float time;
    private double touchStartTime;
    private double firedAt = double.NegativeInfinity;

    // Where the touch began.
    private float shotAD;
    private float shotWS;

    public required ImageBox cdImage { get; init; }
    public required ImageBox redImage { get; init; }
    public required ImageBox gruyImage { get; init; }
    public required Stick shotJoystick { get; init; }

    /// <summary>The weapon in hand; null until the role has made its weapons.</summary>
    public WeaponBase weapon { get; private set; } = null!;

    /// <summary>Held fire is engaged.</summary>
    public bool isAT { get; private set; }

    /// <summary>An aim-and-release weapon is armed.</summary>
    public bool isMT { get; private set; }

    /// <summary>Held fire finds its own targets.</summary>
    public bool isAutoEmit { get; private set; }

    public bool IsAutomatic => type == WeaponBase.Automatic;

    /// <summary>How long after the touch held fire begins.</summary>
    public float FirstShotDelay => SpinsUp ? Interval + SpinUpSeconds : Interval / 2;

    public bool SpinsUp => weapon.staticInfo.name is Flamethrower or "M134";

    private bool BeganOffCentre => IsBeyond(new(shotAD, shotWS), OffCentre);
    private float Interval => weapon.staticInfo.speed;
    private bool HasScope => weapon.staticInfo.name is "AWP" or "M82A1" or "RPG";
    private bool CanFire => weapon.HasClip() && !role.NeedReload && !role.IsDownInMatch;

    /// <summary>The soonest that a shot of the weapon follows the one before, however quickly it is tapped.</summary>
    public static float QuickestGap(WeaponBase weapon) =>
        Math.Max(weapon.staticInfo.speed * TapShare, Clock.StepLength);

    public void InitUI(WeaponBase currect) => (weapon, type) = (currect, currect.staticInfo.type);

    public void UpdateChangeWeapon(WeaponBase currect)
    {
        InitUI(currect);
        eh_UpdateAmmo();
    }

    /// <summary>The weapon is about to be put away: whatever gesture is under way ends, without a shot.</summary>
    public void ReclyEffect()
    {
        if (shotJoystick.IsTouched)
            EndGesture();
        shotJoystick.Drop();
    }

    public void OnTouchStart()
    {
        touchStartTime = World.Clock.Time;
        (shotAD, shotWS) = (shotJoystick.Axes.X, shotJoystick.Axes.Y);
        if (!IsAutomatic)
            return;

        // These weapons fire the way the role faces, and their first shot would not wait for it to turn.
        if (BeganOffCentre && role.IsAlive())
            role.Owner.Rotation = Rotations.Look(new(shotAD, 0, shotWS));
        isAutoEmit = true;
        HoldFire();
    }

    public void OnMove()
    {
        if (IsAutomatic)
            SteerHeldFire();
        else
            Arm(IsBeyond(shotJoystick.Axes, ArmingDeflection));
    }

    public void OnMoveSpeed()
    {
        if (!isAutoEmit)
            AimAlongStick();
    }

    public void OnTouchUp()
    {
        if (IsAutomatic && World.Clock.Time - touchStartTime <= TapSeconds)
            Fire();
        else if (isMT && CanFire)
            FireAimedShot();
        EndGesture();
    }

    protected override void addEventListener()
    {
        Listen(Define.EvtId_UI_UpdateAmmo, eh_UpdateAmmo);
        Listen<bool, NetworkId>(Define.net_InstFlamethrowerPrewarmEffect, eh_InstFlamethrowerPrewarmEffect);
    }

    // Hot.
    protected override void OnStep()
    {
        if (isAT || isAutoEmit)
            KeepFiring();
        if (!cooldown.Advance(cdImage))
            return;
        shotJoystick.Visible = true;
        Bus.SendEvent(Define.EvtId_UI_OpenChangeWeaponBtn);
    }

    private static bool IsBeyond(Vector2 axes, float deflection) => RoleBase.IsDeflected(axes.AtHeight(0), deflection);

    private void HoldFire()
    {
        if (!isAT)
        {
            time = Interval - FirstShotDelay;
            isAT = true;
            Bus.SendEvent(Define.EvtId_UI_CloseChangeWeaponBtn);
            if (weapon.HasClip())
                weapon.StartAnimator();
        }
        ShowPrewarm(CanFire);
    }

    // Where the touch began decides between the two kinds of held fire; a move only confirms it.
    private void SteerHeldFire()
    {
        shotJoystick.Axes = Vector2.Zero;
        if (BeganOffCentre)
        {
            isAutoEmit = false;
            HoldFire();
        }
        else if (isAT)
            LetGoOfTrigger();
    }

    private void KeepFiring()
    {
        time += Clock.StepLength;
        if (time >= Interval - Cooldown.Slack)
        {
            Fire();
            time = 0;
        }
        else if (isAutoEmit && !TurnToNearestTarget())
            AimAlongStick();

        // The flame goes out for a reload, and comes back by itself.
        if (isAT && IsFlamethrower)
            ShowPrewarm(CanFire);
    }

    private void LetGoOfTrigger()
    {
        isAT = false;
        weapon.EndAnimator();
        ShowPrewarm(false);
    }

    private void Arm(bool armed)
    {
        if (armed == isMT)
            return;
        isMT = armed;
        ShowPrewarm(armed);
        if (HasScope && HasPrewarm)
            Bus.SendEvent(Define.EvtId_Camera_Sniper_0b, armed);
    }

    private void Fire()
    {
        // A tap that comes sooner is quicker than the weapon works, and fires nothing.
        if (World.Clock.Time - firedAt < QuickestGap(weapon) - Cooldown.Slack)
            return;
        firedAt = World.Clock.Time;
        if (isAutoEmit)
            TurnToNearestTarget();
        AimAlongStick();
        role.Shot();
    }

    private void FireAimedShot()
    {
        Fire();

        // An empty clip is paced by its reload.
        if (!weapon.HasClip())
            return;
        shotJoystick.Visible = false;
        cooldown.Start(Interval);
        Bus.SendEvent(Define.EvtId_UI_CloseChangeWeaponBtn);
    }

    private void EndGesture()
    {
        isAutoEmit = isMT = false;
        LetGoOfTrigger();
        if (IsAutomatic)
            Bus.SendEvent(Define.EvtId_UI_OpenChangeWeaponBtn);
        if (HasScope)
            Bus.SendEvent(Define.EvtId_Camera_Sniper_0b, false);
    }

    private void eh_UpdateAmmo()
    {
        bool hasRounds = weapon.HasClip() || weapon.CanReload();
        if (hasRounds && role.NeedReload)
            return;
        redImage.Owner.Active = hasRounds;
        gruyImage.Owner.Active = !hasRounds;
        if (hasRounds)
            shotJoystick.Visible = true;
    }
}
