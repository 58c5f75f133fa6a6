namespace SmallHours.Engine.Multiplayer;

/// <summary>
/// The low bits of a message's first byte; the others count a component of the object addressed. A batch is a row of
/// messages, each after its length.
/// </summary>
internal enum MessageKind : byte
{
    /// <summary>A command from a guest, or an RPC from the host: object, number, arguments.</summary>
    Call,

    /// <summary>From the host: object, changed variables.</summary>
    State,

    /// <summary>From the host: object, template, purpose, whether it is the receiver's, pose, all variables.</summary>
    Spawn,

    /// <summary>From the host: object.</summary>
    Destroy,

    /// <summary>From the host, always last in its batch: the scene's name and the number of this change.</summary>
    ChangeScene,

    /// <summary>From a guest: the number of the change that it has made.</summary>
    SceneReady,

    /// <summary>From a guest: its seat is ready to begin.</summary>
    SeatReady,
}
