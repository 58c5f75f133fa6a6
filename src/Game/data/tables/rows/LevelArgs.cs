namespace GameEngine.Data;

/// <summary>A row of "Configs/Levels": a level, its scene, and the most enemies of each kind alive at once.</summary>
public sealed class LevelInfoArgs
{
    public string Name = "";
    public int IsOpen;
    public int Type;
    public int SceneIndex;
    public int SceneLv;
    public int OrdinaryEnemyMaxNumber;
    public int EliteEnemyMaxNumber;
    public int BossEnemyMaxNumber;
    public int SpeciaEnemyMaxNumber;
}

/// <summary>A row of "Configs/Obstacles": a template that a level scatters over its obstacle points.</summary>
public sealed class ObstacleArgs
{
    public string LevelName = "";

    /// <summary>The most copies in one level; 0 or less for no limit.</summary>
    public int Number;
    public string Name = "";

    /// <summary>Not a column: the copies placed so far.</summary>
    public int m_number;
}

/// <summary>A row of "Configs/LevelMonsters": on which days, or waves, a monster comes to a level.</summary>
public sealed class MonsterBornArgs
{
    public string LevelName = "";
    public string MonsterName = "";
    public int StartDay;
    public int EndDay;

    /// <summary>Above 0: it comes with companions of its kind.</summary>
    public int IsSocial;
    public int MaxNumber;

    /// <summary>"ordinary", "elite", "boss" or "specia".</summary>
    public string MonsterType = "";
}

/// <summary>A row of "Configs/Prop": a pickable prop that a level lays out.</summary>
public sealed class PropArgs
{
    public string LevelName = "";
    public string Name = "";
    public int Index;

    /// <summary>The chance in percent that a placement run lays it out.</summary>
    public int Rate;
    public int MaxNumber;

    /// <summary>Copies to a placement run.</summary>
    public int UpdateNumber;
}
