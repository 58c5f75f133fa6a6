namespace SmallHours.Engine.Multiplayer;

/// <summary>
/// How many copies of one kind of template a host may have on this device at once. Templates of one kind share the
/// figure; a template that a host may never have copied here has a figure of 0.
/// </summary>
public readonly record struct SpawnLimit(string Kind, int Most)
{
    public static SpawnLimit Never => new("", 0);
}
