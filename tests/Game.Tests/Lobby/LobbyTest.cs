/*
 * Gives lobby tests short names for the live lobby singletons, a way to enter the lobby through
 * the hub, and one shared definition of being offline.
 */
using SmallHours.Game.Tests.Hub;

namespace SmallHours.Game.Tests.Lobby;

public abstract class LobbyTest : HubTest
{
    protected static LobbyUI Screen => LobbyUI.instan;
    protected static LobbyManager Manager => LobbyManager.instan;
    protected static NetState State => NetState.instan;

    /// <summary>
    /// The text is compared only while the info panel is open, since a closed panel may still hold
    /// an old message.
    /// </summary>
    protected static bool Says(string textKey) =>
        Screen.infoUI.Active && Screen.textTip.Text == Language.Instance.GetText(textKey);

    protected static void AssertOffline()
    {
        // Being offline means more than having no connection: the network flags, the player list
        // and the cards on screen must all be cleared too.
        Assert.False(State.isNet || State.isClient || State.isServer || State.jumpSceneIng);
        Assert.False(FightingNetworking.Instance.isVoln || Manager.IsConnected);
        Assert.Empty(Manager.roomPlayerList);
        Assert.Empty(Screen.lobbyPlayerList.Children);
    }

    protected void EnterLobby()
    {
        EnterHub();
        Game.OpenLobby();
    }
}
