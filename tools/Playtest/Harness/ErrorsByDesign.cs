namespace SmallHours.Playtest.Harness;

/// <summary>The errors that the game logs although nothing is wrong. Every other one is a fault.</summary>
public static class ErrorsByDesign
{
    // The event bus complains of an event that has never had a listener.
    private static readonly string[] UnheardEvents = ["InitLobbyUI"];

    public static bool Include(LogEntry entry) =>
        UnheardEvents.Any(name => entry.Message == $"---SendEvent Error--{name} is not Registered!");
}
