namespace SmallHours.Playtest.Harness;

/// <summary>The errors that the game logs although nothing is wrong. Every other one is a fault.</summary>
public static class ErrorsByDesign
{
    // The event bus complains of an event that has never had a listener.
    private static readonly string[] UnheardEvents = [Define.EvtId_OnQualityLvlChanged];

    /// <param name="line">A logged message, or a line that the game has printed it in.</param>
    public static bool Include(string line) =>
        UnheardEvents.Any(name =>
            line.EndsWith($"---SendEvent Error--{name} is not Registered!", StringComparison.Ordinal)
        );

    public static bool IsUnheardEvent(LogEntry entry) => entry.Message.StartsWith("---SendEvent Error--");
}
