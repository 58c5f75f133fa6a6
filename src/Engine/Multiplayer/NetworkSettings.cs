using System.Net;

namespace SmallHours.Engine.Multiplayer;

/// <summary>Where rooms are opened, announced and looked for.</summary>
public sealed record NetworkSettings(int PlayPort, int DiscoveryPort)
{
    /// <summary>Keeps all traffic on this machine.</summary>
    public bool LoopbackOnly { get; init; }

    /// <summary>A device that has been silent for so long is gone.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(10);

    internal IPAddress LocalAddress => LoopbackOnly ? IPAddress.Loopback : IPAddress.Any;
}
