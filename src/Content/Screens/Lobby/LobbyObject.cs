namespace SmallHours.Content.Screens.Lobby;

/// <summary>The object of the start scene that carries network play from scene to scene.</summary>
public static class LobbyObject
{
    public static void Build(SceneObject root)
    {
        root.Add(
            new LobbyManager
            {
                MaxPlayers = 4,
                SeatTemplate = LobbyPlayer.Template,
                PlayerTemplate = "_PreNet/GamePlayer",
            }
        );
        LobbyScreen.Build(root);
    }
}
