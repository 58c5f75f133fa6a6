/*
 * Keeps the list of players, from the host's own seat through each guest's entry to their leaving,
 * and moves all of them between lobby and play scene. Receive drives it: it seats the host, polls
 * for requests that Answer judges, reads the guests, sees off leavers and then lets those who have
 * loaded the play scene into it. A player's IsInScene decides which objects that player is told
 * about.
 */
using LiteNetLib;

namespace SmallHours.Engine.Multiplayer;

// Who is in the room, and how they get into a match and back.
internal sealed partial class HostSession
{
    private readonly List<Player> players = [];
    /// <summary>
    /// Raised with each change. A guest that reports 1 when the host is at 3 has loaded an outdated
    /// scene and is not let in.
    /// </summary>
    private int sceneChange;

    public int PlayerCount => players.Count;
    public bool IsLocked { get; set; }

    public override void SendSeatReady(RoomSeat seat)
    {
        if (IsPlaying)
            return;
        seat.ReadyToBegin = true;

        // A guest may mark itself at any time, but only the host's word starts a match.
        if (seat.IsMine && players.TrueForAll(player => player.Seat.ReadyToBegin))
        {
            IsLocked = true;
            ChangeScene(Room.PlayScene);
        }
    }

    public void ReturnToLobby()
    {
        if (!IsPlaying)
            return;
        IsLocked = false;
        ChangeScene(Room.LobbyScene);
        players.ForEach(player => player.Seat.ReadyToBegin = false);
    }

    /// <summary>
    /// Throws if no player has the line. Leavers are removed only after the frame's reading, so a
    /// sender is still listed.
    /// </summary>
    private Player PlayerOn(Connection? line) => players.First(player => player.Line == line);

    /// <summary>
    /// Runs before the socket is polled, so the host takes slot 0 ahead of any guest.
    /// </summary>
    private void SeatHostOnce()
    {
        if (players.Count > 0)
            return;
        World.Log.Guard(static room => room.OnConnected(), Room);
        Seat(new Player(line: null));
    }

    private void Answer(LiteConnectionRequest request)
    {
        // The first reason that applies is given. The host counts towards MaxPlayers: with 4, the
        // fourth guest is told Full.
        Refusal? refusal =
            !request.Data.GetRemainingBytesSpan().SequenceEqual(Greeting) ? Refusal.OtherVersion
            : IsLocked ? Refusal.Playing
            : players.Count >= Room.MaxPlayers ? Refusal.Full
            : null;
        if (refusal is { } reason)
        {
            request.Reject([(byte)reason]);
        }
        else if (request.Accept() is { } peer)
        {
            var line = new Connection(peer);
            peer.Tag = line;
            Seat(new Player(line));
        }
    }

    private void Seat(Player player)
    {
        // A newcomer is not in the scene yet, so this sends only the seats.
        foreach (SharedObject other in Objects.Where(player.Knows))
            Introduce(other, player);

        SharedObject shared = Build(Room.SeatTemplate, Vector3.Zero, Quaternion.Identity, Purpose.Seat, player);
        player.Seat = shared.Owner.Require<RoomSeat>();
        // With slots 0 and 2 taken, the newcomer gets 1. It is not in the list yet, or its own
        // unset slot would count as taken.
        player.Seat.Slot = Enumerable.Range(0, Room.MaxPlayers).Except(players.Select(each => each.Seat.Slot)).First();
        // Added before Publish, which then sends the new seat to its own player too.
        players.Add(player);
        Publish(shared);
    }

    private void SeeOffLeavers()
    {
        while (IsOpen && players.Find(static player => player.Line is { IsOver: true }) is { } leaver)
        {
            // Off the list first, so that the destroy messages below are not posted to a line that
            // is over.
            players.Remove(leaver);
            leaver.InMatch?.Destroy();
            leaver.Seat.Owner.Destroy();
            World.Objects.RemoveDestroyed();
            World.Log.Guard(static room => room.AnnounceLeave(), Room);
        }
    }

    private void ChangeScene(string name)
    {
        BeginLoading(World.Resources.Scenes.First(scene => scene.Name == name));
        Draft.Begin(MessageKind.ChangeScene).Write(name);
        Draft.Write(++sceneChange);
        foreach (Player player in players)
        {
            // Until the player is let in again, only seats are sent to it.
            player.IsInScene = false;
            player.Line?.Post(Draft);
            // Ends the batch with the scene change. A guest looks for a load between batches, so
            // what is posted later waits for its new scene.
            player.Line?.Flush();
        }
    }

    private void LetPlayersIntoScene()
    {
        for (int i = 0; IsOpen && IsPlaying && !IsLoading && i < players.Count; i++)
        {
            Player player = players[i];
            if (!player.IsInScene && (player.Line is null || player.SceneChangeMade == sceneChange))
                LetIntoScene(player);
        }
    }

    private void LetIntoScene(Player player)
    {
        // Set before Publish, which would otherwise pass over this player with its own object.
        player.IsInScene = true;
        foreach (SharedObject shared in Objects.Where(shared => shared.Purpose != Purpose.Seat))
            Introduce(shared, player);

        SceneObject[] starts = [.. World.Objects.FindAll<StartPosition>().Select(start => start.Owner)];
        // Slots past the last start wrap round: slot 5 with 4 starts takes index 1.
        SceneObject start = starts.Length > 0 ? starts[player.Seat.Slot % starts.Length] : new SceneObject("Origin");
        SharedObject own = Build(Room.PlayerTemplate, start.Position, start.Rotation, Purpose.Player, player);
        player.InMatch = own.Owner;
        Publish(own);
    }

    private sealed class Player(Connection? line)
    {
        /// <summary>Null for the host's own player.</summary>
        public Connection? Line => line;

        public RoomSeat Seat { get; set; } = null!;
        public SceneObject? InMatch { get; set; }
        public int SceneChangeMade { get; set; }
        public bool IsInScene { get; set; }

        public bool Knows(SharedObject shared) => IsInScene || shared.Purpose == Purpose.Seat;
    }
}
