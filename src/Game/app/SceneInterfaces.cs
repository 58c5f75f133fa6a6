/// <summary>What the application root hands the main-city scene to, once it has loaded.</summary>
public interface IHubInterface
{
    void Init();
}

/// <summary>What the application root hands a level's scene to, before "OnFightingSceneLoadOver".</summary>
public interface ILevelInterface
{
    void InitLevel(string levelId);
}
