using System.Text.Json;

namespace SmallHours.Playtest.Match;

/// <summary>A guest's answer to a call, or to the order for a frame.</summary>
/// <param name="Failure">What the call threw.</param>
/// <param name="Faults">Logged since the last reply.</param>
/// <param name="Warnings">Warned of since the last reply: a refusal of the host's word, say.</param>
/// <param name="FrameSeconds">What the frame took, for the order for a frame.</param>
internal sealed record Reply(
    JsonElement Result,
    string? Failure,
    LogEntry[] Faults,
    LogEntry[] Warnings,
    Pulse Pulse,
    double FrameSeconds
);

/// <summary>What tells whether a device is still waiting for the network.</summary>
internal readonly record struct Pulse(long Sent, long Received, bool IsJoining)
{
    public static Pulse Here => new(World.Network.BatchesSent, World.Network.BatchesReceived, World.Network.IsJoining);
}
