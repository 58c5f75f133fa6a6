/// <summary>The role stand: it holds a model of every role, the player's own first, and shows one at a time.</summary>
public sealed class MainRolePrefab : ViewBase
{
    private const string Folder = @"Role\MainCity\";
    private const float ModelScale = 1.2f;

    private List<RoleBase> roleList = [];
    private ObjectRotate ocr = null!;
    private int index;

    /// <summary>The model on show.</summary>
    public SceneObject currectRole { get; private set; } = null!;

    public override string Name => Consts.M_MainCityRole;

    private static UserArgs User => DataCenter.Instance.m_UserArgs;

    public static bool IsUnlocked(string roleId) => RecorderCenter.Instance.GetString(roleId, "false") == "true";

    public override void HandleEvent(string eventName, object? data) { }

    /// <returns>The model on show.</returns>
    public SceneObject Init()
    {
        ocr = Owner.Require<ObjectRotate>();
        DataCenter.Instance.GetRoleNames().ForEach(InitRole);
        UpdateRoleList();
        UpdateShowRole();
        FindUserRole();
        currectRole.Require<MainCityRoleChangedBlack>().GotOWirte();
        return currectRole;
    }

    /// <summary>Shows the role that the player has chosen.</summary>
    public void UpdateShowRole()
    {
        ocr.CloseRotate();
        UpdataMainRole(GetRoleIndex(User.currectRole));
    }

    public void FindUserRole()
    {
        DataCenter data = DataCenter.Instance;
        User.unLockRoles = data.GetRoleNames().FindAll(IsUnlocked);
        (User.lockRolesR, User.lockRolesSR, User.lockRolesSSR) = (Locked(1), Locked(2), Locked(3));

        List<string> Locked(int rarity) =>
            data.GetRoleNames().FindAll(id => !IsUnlocked(id) && data.GetRoleInfo(id)!.Level == rarity);
    }

    /// <summary>The role's position, which browsing goes on from. For an unknown id, the current position.</summary>
    public int GetRoleIndex(string id)
    {
        int found = roleList.FindIndex(role => role.roleArgs.Name == id);
        return index = found >= 0 ? found : index;
    }

    public RoleBase GetRoleBase(int i) => roleList[i];

    public int GetRoleLength() => roleList.Count;

    public RoleBase left() => Step(-1);

    public RoleBase Righ() => Step(1);

    public void UpdataMainRole(int a)
    {
        foreach (var (i, role) in roleList.Index())
        {
            role.Owner.Active = i == a;
            if (i == a)
                currectRole = role.Owner;
        }
        ocr.RestStartAngle();
    }

    /// <summary>Moves the unlocked roles to the front, and keeps their order otherwise.</summary>
    public void UpdateRoleList() => roleList = [.. roleList.OrderBy(role => !IsUnlocked(role.roleArgs.Name))];

    public void StartRotate() => ocr.OpenRotate();

    private void InitRole(string roleName)
    {
        RoleBase role = World.Instantiate(Folder + roleName, Owner).Require<RoleBase>();
        role.Init(roleName);
        role.Owner.ResetLocalPose();
        role.Owner.LocalScale = new(ModelScale);
        role.Owner.Active = false;
        if (role.roleArgs.Apply == "1")
            roleList.Add(role);
    }

    private RoleBase Step(int by)
    {
        index = (index + by + roleList.Count) % roleList.Count;
        UpdataMainRole(index);
        return roleList[index];
    }
}
