/*
 * Builds the lobby on the manager's object and registers the templates for its room entries,
 * player cards and seats. Build makes two hidden overlays, one for the windows and one for
 * notices, and hands their parts to a single LobbyUI. RoomBrowser and RoomWindow build the two
 * main windows and expose the controls that LobbyUI needs. Register fills the library and shares
 * no state with Build.
 */
using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Lobby;

/// <summary>The lobby's windows, which lie over the hub, and the templates that fill them.</summary>
public static class LobbyScreen
{
    /// <summary>
    /// The notice overlay uses this plus one, so a notice lies over the lobby's own windows.
    /// </summary>
    private const int AboveTheHub = 5;
    private const float Width = 1200;
    private const float ButtonHeight = 64;

    /// <summary>
    /// Both windows get this same place, so going from one to the other does not move the frame.
    /// Its lower edge is at 42 − 300 = −258 and the button bar's top at −306 + 32 = −274, which
    /// leaves 16 between them; a new height here means moving the bar.
    /// </summary>
    private static readonly Place WindowPlace = Place.Centre(0, 42, Width, 600);

    public static void Register(ResourceLibrary library)
    {
        library.AddTemplate(NetRoom.Template, RoomBrowser.BuildEntry);
        library.AddTemplate(LobbyCard.Template, PlayerCard.Build);
        // A seat has nothing to show: it is only a tag and a LobbyPlayer. The visible card is a
        // separate template.
        library.AddTemplate(
            LobbyPlayer.Template,
            seat =>
            {
                seat.Tag = "T_LobbyPlayer";
                seat.Add<LobbyPlayer>();
            }
        );
    }

    /// <summary>Adds the screen to the lobby manager's object.</summary>
    public static void Build(SceneObject manager)
    {
        SceneObject screen = manager.AddOverlay("LobbyUI", AboveTheHub).Hidden();
        screen.AddScrim("Shade", Ink.Scrim.WithAlpha(0.45f)).FadesIn(byItself: true);
        var browser = new RoomBrowser(screen, WindowPlace);
        var room = new RoomWindow(screen, WindowPlace);
        SceneObject bar = screen.AddGroup("DownWnd", Place.Centre(0, -306, Width, ButtonHeight));

        // Added to the manager and not to the lobby's screen, so that a notice can be shown while
        // that screen is hidden.
        SceneObject info = manager.AddOverlay("InfoUI", AboveTheHub + 1).Hidden();
        SceneObject notice = info.AddScrim("Shade", Ink.Scrim.WithAlpha(0.5f))
            .AddPanel("ImgFg", Place.Centre(0, 42, 560, 190), Panels.Radius + 4);
        // AddPanel gives the panel its usual look, so its own ImageBox is fetched here to change
        // the edge and the fill.
        notice.Require<ImageBox>().Edged(Ink.Accent.WithAlpha(0.5f)).Color = Ink.Card;
        notice.PopsIn(byItself: true);

        manager.Add<LobbyDiscover>();
        // The exits and the play button are created inside this initialiser, in the bar made
        // above. LobbyUI gets every part by reference, so the object names here are not what ties
        // it to them.
        manager.Add(
            new LobbyUI
            {
                lobbyUI = screen,
                lobbyWnd = browser.Window,
                createRoom = browser.Create,
                createRoomText = browser.Name,
                placeholder = browser.DefaultName,
                survivalMode = browser.Survival.Button,
                survivalMark = browser.Survival.Mark,
                defenceMode = browser.Defence.Button,
                defenceMark = browser.Defence.Mark,
                roomList = browser.Rooms,
                noRooms = browser.NoRooms,
                RecBtn = browser.Search,
                RecReplaceImg = browser.Spinner,

                roomWnd = room.Window,
                roomName = room.Title,
                lobbyPlayerList = room.Cards,

                downWnd = bar,
                btnCancelLobby = AddExit(bar, "BtnCancelLobby", "UiBack", Icons.Back),
                btnCancelRoom = AddExit(bar, "BtnCancelRoom", "LobbyLeaveRoom", Icons.Exit),
                btnPlayGame = bar.AddButton(
                        "BtnPlayGame",
                        Place.Right(0, 0, 300, ButtonHeight),
                        "NetUI_START",
                        ButtonStyle.Primary,
                        Icons.Play
                    )
                    .WithKey(Key.Enter),

                infoUI = info,
                textTip = notice.AddLabel("textTip", Place.Fill(36, 52, 36, 36), TextStyle.Heading.Centred.Wrapping),
                btnClose = notice.AddCloseButton(Place.TopRight(12, 12, 38, 38), "BtnClose"),
            }
        );
    }

    /// <summary>
    /// Both exits take the same spot at the bar's left end and the same Escape key, so only one of
    /// them should be visible at a time.
    /// </summary>
    private static PushButton AddExit(SceneObject bar, string name, string textKey, Icon icon) =>
        bar.AddButton(name, Place.Left(0, 0, 260, ButtonHeight), textKey, icon: icon).WithKey(Key.Escape);
}
