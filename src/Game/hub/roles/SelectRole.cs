/// <summary>The screen on which the player browses the roles, buys them and chooses whom to play.</summary>
public sealed partial class SelectRole : Component
{
    /// <summary>
    /// How long the object of a pose voice lives, whether or not the voice was stopped earlier.
    /// </summary>
    private const float SecondsOfPoseVoice = 5;

    public required PushButton sureBtn;

    /// <summary>Dragging on it turns the model.</summary>
    public required SceneObject touch;
    public required Label selectIndexText;

    /// <summary>
    /// The model on show, which may be a locked role; the chosen one is in User.currectRole. Init
    /// must set this and mrp before the screen is opened.
    /// </summary>
    private RoleBase currectRole = null!;
    private MainRolePrefab mrp = null!;
    /// <summary>
    /// Null until the first pose. Later it may point to a voice whose object is already destroyed,
    /// hence the Exists test before Stop.
    /// </summary>
    private SoundEmitter? roleSound;

    private UIMainCity uiMainCity => field ??= Owner.GetAbove<UIMainCity>()!;
    /// <summary>
    /// Follows currectRole, so it changes with each step through the roles.
    /// </summary>
    private RoleArgs Shown => currectRole.roleArgs;

    private static UserArgs User => DataCenter.Instance.m_UserArgs;
    private static RecorderCenter Records => RecorderCenter.Instance;
    private static Language Texts => Language.Instance;

    /// <param name="currect">The model on show.</param>
    public void Init(SceneObject currect)
    {
        currectRole = currect.Require<RoleBase>();
        mrp = HubTags.Find(HubTags.RoleStand).Require<MainRolePrefab>();
    }

    public void Open()
    {
        AppLoggerAgent.Instance.OnSubStart(AppLoggerKey.UI_Role);
        UpdateShowRole(mrp.GetRoleBase(mrp.GetRoleIndex(User.currectRole)));
    }

    public void LeftOnClick() => Browse(mrp.left());

    public void RightOnClick() => Browse(mrp.Righ());

    public void Sure()
    {
        AppLoggerAgent.Instance.OnUse(AppLoggerKey.GetUseRoleKey(Shown.Name), 1);
        // The inner assignment sets the role for this session, and the same name is then stored.
        Records.SetString(Consts.S_CurrectRole, User.currectRole = Shown.Name);
        User.currectGoodWeapon = Shown.Weapon;
        Exit();
    }

    /// <summary>A role that was only looked at makes way for the chosen one.</summary>
    public void Exit()
    {
        AppLoggerAgent.Instance.OnSubEnd(AppLoggerKey.UI_Role);
        unLockTypeText.Owner.Active = unlockProgress.Active = touch.Active = lockImage.Active = false;
        mrp.UpdateShowRole();
        // The stand may now show another model than the one last looked at. Without this, Ready
        // would animate the wrong role.
        currectRole = mrp.currectRole.Require<RoleBase>();
    }

    /// <summary>The player is setting out for a level.</summary>
    public void Ready() => Perform("Ready", "Ready");

    public void UpdateRoleList() => mrp.UpdateRoleList();

    private void Browse(RoleBase role)
    {
        uiMainCity.PlaySound(HubSound.Select);
        UpdateShowRole(role);
        // Only browsing strikes the pose; opening the screen or buying a role refreshes the
        // display without it.
        playAnimator();
    }

    private void UpdateShowRole(RoleBase role)
    {
        currectRole = role;
        // Indexes start at 0, so index 2 of 8 roles reads 3/8.
        selectIndexText.Text = $"{mrp.GetRoleIndex(Shown.Name) + 1}/{mrp.GetRoleLength()}";
        UpdateUnLock(Shown);
        role.Owner.Get<MainCityRoleChangedBlack>()?.GotOWirte();

        bool isUnlocked = MainRolePrefab.IsUnlocked(Shown.Name);
        // A locked role can be looked at, but neither turned nor chosen.
        touch.Active = sureBtn.Owner.Active = isUnlocked;
        ShowLock(!isUnlocked);
    }

    private void playAnimator()
    {
        if (!MainRolePrefab.IsUnlocked(Shown.Name))
            return;
        if (roleSound.Exists())
            roleSound.Stop();
        roleSound = Perform("SalT", "Pose");
        // The delegate is bound to this voice's owner now, so a later pose that replaces roleSound
        // does not change which object is destroyed.
        mrp.RunAfter(SecondsOfPoseVoice, roleSound.Owner.Destroy);
    }

    private SoundEmitter Perform(string trigger, string line)
    {
        currectRole.myAnim.Trigger(trigger);
        // The first character of Name is dropped: R01 with the line Pose gives SFX_01_Pose_pfb. An
        // empty Name would throw.
        SoundEmitter voice = EffectSounds.Create($"SFX_{Shown.Name[1..]}_{line}_pfb", null);
        voice.Owner.Position = currectRole.Owner.Position;
        voice.PlayIfSoundIsOn();
        return voice;
    }
}
