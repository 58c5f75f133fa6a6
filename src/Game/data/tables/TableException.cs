namespace GameEngine.Data;

/// <summary>A table that the game cannot start with.</summary>
public sealed class TableException(string path, string trouble) : Exception($"The table \"{path}\" {trouble}");
