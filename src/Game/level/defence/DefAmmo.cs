/// <summary>The ammunition station, which refills the weapons of a player who stays at it.</summary>
public sealed class DefAmmo : Component, IContactListener
{
    private UIDefModelType uiDef = null!;

    /// <summary>Points it out until its first visit.</summary>
    public required SceneObject greenOK { get; init; }
    public required SceneObject greenRnage { get; init; }
    public required Shape m_Collider { get; init; }

    /// <summary>
    /// The collider itself holds the state, and greenRnage is switched with it, so the mark shows
    /// just while the station can be touched.
    /// </summary>
    public bool IsReady
    {
        get => m_Collider.Enabled;
        private set => m_Collider.Enabled = greenRnage.Active = value;
    }

    /// <summary>
    /// Leaves the station closed until StartWave opens it.
    /// </summary>
    public void Init(UIDefModelType ui) => (uiDef, greenOK.Active, IsReady) = (ui, false, false);

    public void StartWave() => greenOK.Active = IsReady = true;

    /// <summary>
    /// Closes the station until Reloaded2. The sound is stopped here too, without waiting for the
    /// player to leave.
    /// </summary>
    public void Reloaded()
    {
        JwEventCenter.Instance.SendEvent(Define.EvtId_Eax_CloseGetAmmoSound);
        IsReady = false;
    }

    /// <summary>
    /// Opens it again without relighting greenOK, which only StartWave does.
    /// </summary>
    public void Reloaded2() => IsReady = true;

    public void OnContactBegan(Shape other)
    {
        // Shapes other than a player's must neither start a reload nor, in OnContactEnded, break
        // one off.
        if (other.Tag != Consts.T_Player)
            return;
        greenOK.Active = false;
        JwEventCenter.Instance.SendEvent(Define.EvtId_Eax_OpenGetAmmoSound_0Tr, Owner);
        uiDef.OpenReload(Owner);
    }

    public void OnContactEnded(Shape other)
    {
        if (other.Tag != Consts.T_Player)
            return;
        JwEventCenter.Instance.SendEvent(Define.EvtId_Eax_CloseGetAmmoSound);
        uiDef.CloseReload();
    }
}
