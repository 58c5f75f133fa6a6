/// <summary>A spot for a barrel or a trap, which is free again when that has gone off.</summary>
public abstract class HazardBornPoint(float clearance, string sound) : BornPoint(clearance)
{
    private HazardFactory ofm = null!;
    private string pool = "";

    public void Init(HazardFactory manager) => (ofm, isNoUse) = (manager, true);

    public void PlaySound(SceneObject pos) => AudioMgr.Instance.PlayAudio(sound, pos.Position);

    /// <summary>
    /// Takes the spot before spawning and remembers the pool's name, because Clear has to hand the
    /// object back to the same pool. The whenDone that a caller passes must end in Clear, or the
    /// spot stays taken.
    /// </summary>
    protected T Lay<T>(string name, Action<SceneObject> whenDone)
        where T : Hazard
    {
        (pool, isNoUse) = (name, false);
        T hazard = PoolBase.Instance.GetPool(name)!.Spawn(null, Owner).Require<T>();
        hazard.Recly += whenDone;
        hazard.playSound += PlaySound;
        return hazard;
    }

    /// <summary>
    /// Undoes Lay: the spot can be drawn again, and the factory's count falls by one, which leaves
    /// room for a later pass. Init must have run, since ofm is null until then.
    /// </summary>
    protected void Clear(SceneObject hazard)
    {
        isNoUse = true;
        PoolBase.Instance.SubUnSpawn(pool, hazard);
        ofm.CountDown();
    }
}

public sealed class OilBornPoint() : HazardBornPoint(clearance: 60, "SFX_Battle_Bangalore_pfb")
{
    public OilBase SpawnOil(string name) => Lay<OilBase>(name, ReclyOil);

    public void ReclyOil(SceneObject oil) => Clear(oil);
}

public sealed class TrapBornPoint() : HazardBornPoint(clearance: 8, "SFX_Battle_BuffBlind_pfb")
{
    public TrapBase SpawnTrap(string name) => Lay<TrapBase>(name, ReclyTrap);

    public void ReclyTrap(SceneObject trap) => Clear(trap);
}
