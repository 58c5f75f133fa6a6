using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Lobby;

/// <summary>The room: its name, its match, and four seats that the players' cards cover from the left.</summary>
internal sealed class RoomWindow
{
    private const int Seats = 4;
    private const float Gap = 16;

    public RoomWindow(SceneObject screen, Place place)
    {
        Window = screen.AddPanel("RoomWnd", place, Panels.Radius + 4);
        Window.Require<ImageBox>().Color = Ink.Night.WithAlpha(0.97f);
        Window.PopsIn(byItself: true);

        SceneObject head = Window.AddHead(Icons.Home);
        Title = head.AddLabel("TxRoomName", Place.Fill(62, 8, 260, 8), TextStyle.Heading.Sized(26));
        Title.IsRich = false;
        MatchBadge.AddTo(head, Place.Right(20, 0, 150, 26), () => MatchChoice.Of(NetState.instan.netFightingMode));
        Window.AddCaption("LobbyReadyHint", Place.BottomRow(12, 28, inset: 24), TextStyle.Note.Sized(16).Centred);

        Place row = Place.TopRow(Panels.TitleHeight + 14, 0, inset: 24);
        SceneObject seats = Window.AddGrid("Seats", row, PlayerCard.Height, Seats, Gap);
        for (int i = 0; i < Seats; i++)
        {
            SceneObject seat = seats.AddWell("Seat", Place.Fill());
            seat.AddIcon(Icons.Person, Place.Centre(0, 36, 84, 84), Ink.Raised);
            seat.AddCaption("LobbyFreeSeat", Place.Centre(0, -36, 240, 28), TextStyle.Note.Centred.In(Ink.Faint));
        }
        Cards = Window.AddGrid("LobbyPlayerList", row, PlayerCard.Height, Seats, Gap);
    }

    public SceneObject Window { get; }
    public Label Title { get; }
    public SceneObject Cards { get; }
}
