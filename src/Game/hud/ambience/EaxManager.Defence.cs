// The towers and the ammunition station, which only defence levels have.
public sealed partial class EaxManager
{
    /// <summary>
    /// This list and towerBrokeing run in step: the same index in both is the same tower, at its
    /// place in towerPoint.
    /// </summary>
    private readonly List<SoundEmitter> towerWorking = [];
    private readonly List<SoundEmitter> towerBrokeing = [];
    private SoundEmitter towerRep = null!;
    private SoundEmitter getAmmo = null!;

    /// <param name="towerPoint">The tower events name a tower by its place here.</param>
    public void InitDefModel(IEnumerable<SceneObject> towerPoint)
    {
        foreach (SceneObject point in towerPoint)
        {
            // Only the broken loop is switched off here, so each tower starts out sounding as a
            // working one.
            towerWorking.Add(Create(Consts.P_EaxAudio + "SFX_Tower_Working_Loop_pfb", point.Position));
            towerBrokeing.Add(CreateSilent(Consts.P_EaxAudio + "SFX_Tower_Break_Loop_pfb", point.Position));
        }
        // These two get no place yet, because SwitchOnAt moves them to the tower or station that
        // the event names.
        towerRep = CreateSilent(Consts.P_EaxAudio + "SFX_RepicTower_01_pfb");
        getAmmo = CreateSilent(Consts.P_EaxAudio + "SFX_GetAmmo_pfb");
    }

    private void ListenToDefence()
    {
        // The handlers read the emitters when an event arrives, so listening may begin before
        // InitDefModel, but the events themselves must come after it.
        Listen<SceneObject>(Define.EvtId_Eax_OpenGetAmmoSound_0Tr, station => SwitchOnAt(getAmmo, station));
        Listen(Define.EvtId_Eax_CloseGetAmmoSound, () => getAmmo.Owner.Active = false);
        Listen<SceneObject>(Define.EvtId_Eax_OpenRepTowar_0Tr, tower => SwitchOnAt(towerRep, tower));
        Listen(Define.EvtId_Eax_CloseRepTower, () => towerRep.Owner.Active = false);
        Listen<int>(Define.EvtId_Eax_TowerBroke_0i, tower => SoundTower(tower, works: false));
        Listen<int>(Define.EvtId_Eax_TowerOk_0i, tower => SoundTower(tower, works: true));
    }

    /// <summary>
    /// Sets both loops at once, so that a tower never sounds whole and broken together. An index
    /// outside the lists throws.
    /// </summary>
    private void SoundTower(int index, bool works) =>
        (towerWorking[index].Owner.Active, towerBrokeing[index].Owner.Active) = (works, !works);
}
