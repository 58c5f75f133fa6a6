namespace GameEngine.Data;

/// <summary>A row of "Configs/Buffs", as it is written.</summary>
public sealed class BuffCfg
{
    public int Id;
    public string StartEffectId = "";
    public string StartAudioId = "";
    public string EndEffectId = "";
    public string EndAudioId = "";
    public float MaxTime;
    public float ChangeTime;
    public int Prop;
    public float Rate;
    public int AbsNum;
    public string Excludes = "";
}

/// <summary>A buff as the rules use it.</summary>
public sealed class BuffData
{
    public BuffType Type;
    public string StartEffectId = "";
    public string StartAudioId = "";
    public string EndEffectId = "";
    public string EndAudioId = "";

    /// <summary>Seconds that it lasts.</summary>
    public float MaxTime;

    /// <summary>Seconds between its effects.</summary>
    public float ChangeTime;
    public RolePropType PropType;

    /// <summary>The relative change of the attribute.</summary>
    public float Rate;

    /// <summary>The absolute change of the attribute.</summary>
    public int AbsNum;

    /// <summary>The buffs that it cannot run beside.</summary>
    public List<BuffType> ExcludeList = [];

    public BuffData Clone()
    {
        var copy = (BuffData)MemberwiseClone();
        copy.ExcludeList = [.. ExcludeList];
        return copy;
    }

    internal static BuffData From(BuffCfg row) =>
        new()
        {
            Type = (BuffType)row.Id,
            StartEffectId = row.StartEffectId,
            StartAudioId = row.StartAudioId,
            EndEffectId = row.EndEffectId,
            EndAudioId = row.EndAudioId,
            MaxTime = row.MaxTime,
            ChangeTime = row.ChangeTime,
            PropType = (RolePropType)row.Prop,
            Rate = row.Rate,
            AbsNum = row.AbsNum,
            ExcludeList = ListCell.Parse<int>(row.Excludes).ConvertAll(id => (BuffType)id),
        };
}
