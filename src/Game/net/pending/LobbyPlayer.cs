public sealed partial class LobbyPlayer : RoomSeat
{
    /// <summary>
    /// Starts empty, and as a synchronised field its value reaches the other devices.
    /// </summary>
    [Synchronised]
    public string PlayerP = "";

    [Synchronised]
    public bool openReadyBtn = true;

    [Synchronised]
    public bool openReadyBtn_02;

    [Synchronised]
    public bool openReadyBtn_03;

    /// <summary>
    /// Null until something assigns it.
    /// </summary>
    public Component? btnReady;
}
