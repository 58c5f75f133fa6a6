// Standing at the crate fills a ring; when the last player steps away it starts again from nothing.
public sealed partial class Supply : IContactListener
{
    private static readonly Vector3 offect = new(0, 5, 0);

    // The living players who stand at it.
    private readonly Dictionary<NetworkId, RoleBase> netGamePlayerDic = [];
    private SupplyUI supplyUI = null!;
    private SceneObject Cd = null!;
    private ImageBox cdImage = null!;
    private SceneObject? target;
    private float time;

    public void OnContactBegan(Shape other)
    {
        if (other.Owner.Get<RoleBase>() is not { IsDownInMatch: false } role)
            return;
        if (netGamePlayerDic.TryAdd(role._netId, role) && netGamePlayerDic.Count == 1)
        {
            roleTarget ??= role.Owner;
            (effect.Active, effect2.Active) = (true, false);
            Bus.SendEvent(Define.EvtId_Eax_UnlockSpully_0Tr, Owner);
            eh_Show(Owner);
        }
    }

    public void OnContactEnded(Shape other)
    {
        if (other.Owner.Get<RoleBase>() is { } role)
            Release(role._netId);
    }

    public void eh_Show(SceneObject go) => (target, time, Cd.Active) = (go, 0, true);

    public void eh_Close() => (target, time, cdImage.Fill, Cd.Active) = (null, 0, 0, false);

    protected override void OnLateFrame()
    {
        if (target is not null && World.View.MainCamera is { } camera)
            Cd.Require<Widget>().ScreenPosition = camera.WorldToScreen(target.Position + offect).AsVector2();
    }

    private void CreateIndicator()
    {
        supplyUI = spf.uilevel.supplyUI;
        Cd = World.Instantiate("Textures/UI/Prefabs/SupplyUI", supplyUI.Owner);
        Cd.Child("Text").Require<Label>().Text = Language.Instance.GetText("OpenText");
        cdImage = Cd.Child("Image/ImageAmo").Require<ImageBox>();
        eh_Close();
    }

    private void Release(NetworkId player)
    {
        if (!netGamePlayerDic.Remove(player) || netGamePlayerDic.Count > 0 || !boxCollider.Enabled)
            return;
        Bus.SendEvent(Define.EvtId_Eax_CloseUnlockSupply);
        eh_Close();
        (effect.Active, effect2.Active) = (false, true);
    }

    private void OpenIng()
    {
        foreach (var (player, role) in netGamePlayerDic)
        {
            if (role.IsGone || role.IsDownInMatch)
                Release(player);
        }
        if (target is null)
            return;

        time += Clock.StepLength;
        cdImage.Fill = time / supplyUI.openTime;
        if (time >= supplyUI.openTime)
        {
            eh_Close();
            Open();
        }
    }
}
