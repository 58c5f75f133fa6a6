namespace GameEngine.Data;

/// <summary>A row of "Configs/Monsters".</summary>
public sealed class MonsterArgs
{
    public MonsterType eType;
    public string Name = "";

    /// <summary>The kind as a number. Copies carry it in <see cref="eType"/> instead.</summary>
    public int Type;
    public int Level;
    public int Hp;
    public int Power;
    public float MoveSpeed;

    /// <summary>How near the player must be to be noticed.</summary>
    public float Radii;
    public float AngleSpeed;

    /// <summary>Resistance to being pushed by hits.</summary>
    public int Gravity;

    /// <summary>Seconds between attacks.</summary>
    public float AttackRate;
    public float AttackRange;
    public float AttackAngle;
    public int EnemyType;

    /// <summary>The distance at which it gives up a chase.</summary>
    public int TrackDis;

    /// <summary>The id of the level where it lives.</summary>
    public string Address = "";
    public string VoxAudios = "";
    public string HurtAudios = "";
    public List<string> VoxAudioList = [];
    public List<string> HurtAudioList = [];
    public int IsHide;
    public int IsFirstAttack;
    public int IsSelfBoom;
    public float SelfBoomTime;
    public float BoomShakeTime;

    /// <summary>How many attack animations it has; the next two count deaths and knock-backs.</summary>
    public int AttackTypeNumber;
    public int DeadTypeNumber;
    public int RepelTypeNumber;
    public float HpOffset;
    public float CritOffset;
    public float CritScale;
    public int BloodColorIndex;

    /// <summary>Its scale in the bestiary.</summary>
    public float ScaleValueTitle;

    /// <summary>Not 0: it does not flinch.</summary>
    public int IsNotHit;
    public int DropGold;
    public int MinGold;
    public int MaxGold;
    public int DropGem;
    public int MinGem;
    public int MaxGem;
    public string AICfgId = "";
    public string Skills = "";
    public List<string> SkillList = [];

    /// <summary>Not columns: spawners set these two from "Configs/LevelMonsters".</summary>
    public int EndDay;
    public int MaxNumber;

    /// <summary>A copy for a caller to change, with its derived fields filled.</summary>
    internal MonsterArgs Copy()
    {
        var copy = (MonsterArgs)MemberwiseClone();
        copy.eType = (MonsterType)Type;
        copy.Type = 0;
        copy.VoxAudioList = ListCell.Split(VoxAudios);
        copy.HurtAudioList = ListCell.Split(HurtAudios);
        copy.SkillList = ListCell.Split(Skills);
        copy.EndDay = 999;
        copy.MaxNumber = 1;
        return copy;
    }
}

/// <summary>A row of "Configs/MonsterList": the monsters of the bestiary and the bounty board, in order.</summary>
public sealed class MonsterListItem
{
    public string MonsterName = "";
}
