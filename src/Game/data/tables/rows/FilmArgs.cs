namespace GameEngine.Data;

/// <summary>A row of "Configs/Films": a story level.</summary>
public sealed class FilmArgs
{
    public string Name = "";

    /// <summary>Its place in the story, from 1.</summary>
    public int Index;

    /// <summary>Its number within its scene.</summary>
    public int InnerIndex;
    public int SceneId;
    public int EnvIndex;

    /// <summary>How the level's clock starts.</summary>
    public int TimeIndex;

    /// <summary>The kind of goal, from 1 to 5.</summary>
    public int Type;
    public string SceneName = "";

    /// <summary>Enemies on the field at a time.</summary>
    public int CurrectMaxMonster;
    public int MaxMonster;

    /// <summary>The rule that gives the stars, from 1 to 4.</summary>
    public int AccountType;
    public int AccountTime;
    public int AccountNumber;
    public int MonsterRandom;
    public int Reward;
}

/// <summary>A row of "Configs/FilmMonsters": so many of one monster in a story level.</summary>
public sealed class FilmMonsterArgs
{
    public string FilmName = "";
    public string MonsterName = "";
    public int Number;
}
