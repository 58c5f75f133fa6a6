namespace SmallHours.Engine.Multiplayer;

internal enum Purpose
{
    /// <summary>Nobody's, and gone with the scene.</summary>
    Scenery,

    /// <summary>A player's place in the room, which outlasts the scenes.</summary>
    Seat,

    /// <summary>A player's object in one match.</summary>
    Player,
}

/// <summary>What the layer puts on each object that every device has a copy of.</summary>
internal sealed class SharedObject(Session session, NetworkId id, Purpose purpose) : Component
{
    public Session Session => session;
    public NetworkId Id => id;
    public Purpose Purpose => purpose;

    /// <summary>Null for an object that came with its scene.</summary>
    public string? TemplatePath { get; init; }

    public bool IsMine { get; init; }

    /// <summary>On the host, the guest that owns it.</summary>
    public Connection? Guest { get; init; }

    public NetworkedComponent[] Parts { get; private set; } = [];

    public SharedObject AttachTo(SceneObject target)
    {
        Parts = [.. target.Components.OfType<NetworkedComponent>()];
        for (int i = 0; i < Parts.Length; i++)
            Parts[i].Bind(this, i);
        target.SurvivesSceneChanges |= purpose == Purpose.Seat;
        return target.Add(this);
    }

    /// <summary>Brings the dormant object into the world.</summary>
    public void Admit()
    {
        World.Objects.Admit(Owner);
        if (purpose == Purpose.Scenery)
            return;
        AnnounceIfMine();

        // The next message of the same batch may already be for it.
        World.Objects.RunStartHooks();
    }

    public void AnnounceIfMine()
    {
        foreach (NetworkedComponent part in IsMine ? Parts : [])
            part.StartAsLocalPlayer();
    }

    protected override void OnDestroyed() => session.Forget(this);
}
