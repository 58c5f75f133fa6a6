// Standing at the crate fills a ring; when the last player steps away it starts again from nothing.
public sealed partial class Supply : IContactListener
{
    private readonly ZoneVisitors netGamePlayerDic = new();
    private SupplyUI supplyUI = null!;
    private FloatingGauge Cd = null!;
    private float time;

    public void OnContactBegan(Shape other)
    {
        if (other.Owner.Get<RoleBase>() is not { IsDownInMatch: false } role || !netGamePlayerDic.Enter(role))
            return;
        // Remembers the first to arrive, and later visitors do not replace them.
        // CleanUpIfLeftBehind measures its distance from this role.
        roleTarget ??= role.Owner;
        (effect.Active, effect2.Active) = (true, false);
        // A story crate must turn off here, because InitFilm creates no gauge and Cd is still
        // null.
        if (isFilm)
        {
            uiFilm.StartOpenSupply(Owner);
            return;
        }
        Bus.SendEvent(Define.EvtId_Eax_UnlockSpully_0Tr, Owner);
        eh_Show(Owner);
    }

    public void OnContactEnded(Shape other)
    {
        if (other.Owner.Get<RoleBase>() is { } role && netGamePlayerDic.Leave(role))
            StopOpening();
    }

    public void eh_Show(SceneObject go)
    {
        time = 0;
        Cd.ShowOver(go);
    }

    public void eh_Close() => Cd.Hide();

    private void CreateIndicator()
    {
        supplyUI = spf.uilevel.supplyUI;
        Cd = FloatingGauge.Create("SupplyUI", supplyUI.Owner, "OpenText");
    }

    private void StopOpening()
    {
        // ThrowOpen has switched the shape off, so the crate is already open. Going on would light
        // the waiting effect again on an open crate.
        if (!boxCollider.Enabled)
            return;
        (effect.Active, effect2.Active) = (false, true);
        if (isFilm)
        {
            uiFilm.BreakOpening();
            return;
        }
        Bus.SendEvent(Define.EvtId_Eax_CloseUnlockSupply);
        eh_Close();
    }

    private void OpenIng()
    {
        // OnContactBegan checks for downed players only as they arrive, so those who fall while
        // standing here are dropped at each step.
        if (netGamePlayerDic.DropFallen())
            StopOpening();
        if (isFilm || !Cd.IsShown || !Cd.Advance(ref time, supplyUI.openTime))
            return;
        // The ring fills on a guest's device too, but there Open returns at once and the crate
        // stays shut until NetOpen is called.
        eh_Close();
        Open();
    }
}
