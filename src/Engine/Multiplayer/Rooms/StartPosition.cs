namespace SmallHours.Engine.Multiplayer;

/// <summary>Marks where a player object appears in a play scene. Seats take them in the scene's order.</summary>
public sealed class StartPosition : Component;
