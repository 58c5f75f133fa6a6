namespace SmallHours.Engine.Multiplayer;

/// <summary>One player's place in a room: on every device from that player's entry to their leaving, whatever the scene.</summary>
public abstract partial class RoomSeat : NetworkedComponent
{
    [Synchronised]
    private int slot;

    [Synchronised]
    private bool readyToBegin;

    /// <summary>The lowest number that was free when the player entered. The host has 0.</summary>
    public int Slot
    {
        get => slot;
        internal set => slot = value;
    }

    /// <summary>Cleared when the room returns from a match.</summary>
    public bool ReadyToBegin
    {
        get => readyToBegin;
        set => NetworkreadyToBegin = value;
    }

    /// <summary>
    /// Marks this device's own seat ready. When it is the host's and all others are ready too, every device loads the
    /// play scene.
    /// </summary>
    public void SendReadyToBegin()
    {
        if (IsMine)
            Session?.SendSeatReady(this);
    }
}
