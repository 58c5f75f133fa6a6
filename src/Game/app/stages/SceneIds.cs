/// <summary>The scenes that the application itself names. A level's scene comes from its table row.</summary>
public static class SceneIds
{
    public const int Start = 0;
    public const int Logo = 1;
    public const int Loading = 2;
    public const int MainCity = 3;
    public const int FirstDefence = 4;
    public const int Tutorial = 5;
}

/// <summary>What "ChangeScene_0i" asks for and "OnSceneLoadOver_0i" announces.</summary>
public static class StageIds
{
    public const int Logo = 1;
    public const int Loading = 2;
    public const int MainCity = 3;
    public const int Level = 666;
}
