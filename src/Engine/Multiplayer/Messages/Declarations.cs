namespace SmallHours.Engine.Multiplayer;

/// <summary>
/// Marks a method <c>CmdX</c> that runs on the host. The generated <c>CallCmdX</c> runs it at once there, and sends it
/// from the device that owns the object. Its arguments come from outside: it must check their ranges.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OwnerCommandAttribute : Attribute;

/// <summary>Marks a command that only the host may give. On a guest its <c>CallCmdX</c> does nothing.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class HostCommandAttribute : Attribute;

/// <summary>
/// Marks a method <c>RpcX</c> that the host's <c>CallRpcX</c> runs once on every device, in the order of the calls. The
/// host's own turn comes after the caller has returned, at the end of the same step or frame.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OnEveryDeviceAttribute : Attribute;

/// <summary>Marks a field <c>x</c> whose value travels from the host when it is set through <c>Networkx</c>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SynchronisedAttribute : Attribute
{
    /// <summary>
    /// A method that is given each change on the host, and each update on a guest, where storing it is up to that
    /// method. It is not called for the value that the object arrives with.
    /// </summary>
    public string? OnChange { get; set; }
}
