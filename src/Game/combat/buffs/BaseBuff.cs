namespace GameEngine.View;

/// <summary>A character that carries buffs. What a buff does is up to its owner.</summary>
public interface IBuffOwner
{
    void OnAddBuff(BaseBuff buff);

    void OnRemoveBuff(BaseBuff buff);

    /// <summary>At the start, and then at the buff's interval.</summary>
    void OnBuffMakeEffect(BaseBuff buff);
}

/// <summary>The timing of one condition on a character.</summary>
public class BaseBuff
{
    private readonly IBuffOwner owner;
    private float maxTime;
    private float lifeTime;
    private float changeTimeDelta;
    private bool isKilled;

    /// <param name="time">Its duration; 0 for the one in the table.</param>
    public BaseBuff(BuffType type, float time, IBuffOwner owner)
    {
        this.owner = owner;
        Type = type;
        MyData = DataCenter.Instance.GetBuffData(type) ?? throw new ArgumentException($"No buff {type}.", nameof(type));
        maxTime = time > 0 ? time : MyData.MaxTime;
    }

    public BuffType Type { get; }
    public BuffData MyData { get; }

    public void SetMaxTime(float time) => maxTime = time;

    public virtual void Start()
    {
        owner.OnAddBuff(this);
        owner.OnBuffMakeEffect(this);
    }

    /// <returns>Whether its time is up.</returns>
    public virtual bool Advance(float tick)
    {
        lifeTime += tick;
        changeTimeDelta += tick;
        if (changeTimeDelta >= MyData.ChangeTime && !isKilled)
        {
            changeTimeDelta = 0;
            owner.OnBuffMakeEffect(this);
        }
        return lifeTime >= maxTime;
    }

    public virtual void End() => owner.OnRemoveBuff(this);

    /// <summary>Has it end at its next advance, without acting again.</summary>
    public virtual void Kill()
    {
        isKilled = true;
        lifeTime = maxTime;
    }
}
