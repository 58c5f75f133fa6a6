/// <summary>Pops a badge over each enemy that takes a critical hit.</summary>
public sealed class CritManager : HudPiece
{
    public readonly List<CritUI> CritUIs = [];

    protected override void addEventListener() =>
        Listen<SceneObject, Vector3, float>(Define.EvtId_ShowCrit_0p_1v_2f, eh_ShowCritUI);

    private void eh_ShowCritUI(SceneObject p, Vector3 pos, float scale)
    {
        // A badge hangs on its enemy, and goes with it if that is destroyed.
        CritUIs.RemoveAll(static badge => badge.IsGone);
        CritUI? free = CritUIs.Find(static badge => !badge.Owner.Active);
        if (free is null)
        {
            string template = Player.language == Define.L_Chinese ? "Chinese/Crit" : "English/Crit";
            CritUIs.Add(free = World.Instantiate(Consts.P_UIPrefab + template).Require<CritUI>());
        }
        free.Init(p, pos, scale);
    }
}
