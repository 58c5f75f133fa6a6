namespace SmallHours.Engine.Storage;

/// <summary>The game cannot start on this data folder. The message is one sentence for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);
