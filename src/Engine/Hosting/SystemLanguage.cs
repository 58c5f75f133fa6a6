namespace SmallHours.Engine.Hosting;

/// <summary>The language of the player's operating system, as far as the game tells languages apart.</summary>
public enum SystemLanguage
{
    Other,
    English,
    ChineseSimplified,
    ChineseTraditional,
    Korean,
    Japanese,
}
