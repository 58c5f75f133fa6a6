using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Lobby;

/// <summary>The lobby's first window: a room to open on the left, the rooms of others on the right.</summary>
internal sealed class RoomBrowser
{
    private const float Margin = 24;
    private const float HostWidth = 520;
    private const float HeadingHeight = 44;
    private const float NotesHeight = 76;

    public RoomBrowser(SceneObject screen, Place place)
    {
        Window = screen.AddWindow("LobbyWnd", place, "NetUI_OnlineLobby", icon: Icons.People);
        Window.PopsIn(byItself: true);
        SceneObject body = Window.AddGroup(
            "Room",
            Place.Fill(Margin, Panels.TitleHeight + 8, Margin, NotesHeight + 16)
        );

        SceneObject host = AddColumn(body, "Host", Place.LeftColumn(0, HostWidth), "NetUI_TxCreatRoom1");
        SceneObject modes = host.AddGrid("GameMode", Place.TopRow(HeadingHeight + 8, 0), 190, columns: 2, gap: 14);
        Survival = AddMode(modes, "SurMode", MatchChoice.Survival);
        Defence = AddMode(modes, "DefMode", MatchChoice.Defence);
        host.AddCaption("LobbyRoomName", Place.TopRow(256, 26, inset: 2), TextStyle.Note.Sized(16));
        Name = host.AddTextField("InputFieldCreate", Place.TopRow(284, 54), "NetUI_Placeholder");
        DefaultName = Name.Hint!.Require<Label>();
        Create = host.AddButton("BtnCreat", Place.BottomRow(8, 68), "NetUI_CreateRoom", ButtonStyle.Primary)
            .WithKey(Key.Enter);

        SceneObject guest = AddColumn(body, "Join", Place.Fill(HostWidth + 32, 0, 0, 0), "NetUI_TxRoomList");
        Search = guest.AddButton("BtnRec", Place.TopRight(0, 0, 196, HeadingHeight), "LobbySearch", icon: Icons.Search);
        ImageBox spinner = guest.AddOutline("RecReplaceImg", Place.TopRight(82, 6, 32, 32), Ink.Accent, width: 4);
        spinner.Fill = 0.72f;
        Spinner = spinner.Owner.Hidden();
        SceneObject well = guest.AddWell("RoomTitle", Place.Fill(0, HeadingHeight + 8, 0, 8));
        Rooms = well.AddScrollList("Rooms", Place.Fill(12, 12, 0, 12), rowHeight: 76).Content.Owner;
        NoRooms = well.AddGroup("NoRooms", Place.Centre(420, 160)).Hidden();
        NoRooms.AddIcon(Icons.Signal, Place.Top(0, 0, 64, 64), Ink.Faint);
        NoRooms.AddCaption("LobbyNoRooms", Place.BottomRow(0, 84), TextStyle.Prose.Centred.In(Ink.Muted));

        Window.AddShape("Rule", Place.BottomRow(NotesHeight, 1, inset: 20), Ink.Edge);
        SceneObject notes = Window.AddGrid("Info", Place.BottomRow(12, 0, inset: Margin), 52, columns: 3, gap: 24);
        AddNote(notes, Icons.Signal, "NetUI_TxApi1");
        AddNote(notes, Icons.People, "NetUI_TxApi2");
        AddNote(notes, Icons.Crown, "NetUI_TxPs");
    }

    public SceneObject Window { get; }
    public (PushButton Button, SceneObject Mark) Survival { get; }
    public (PushButton Button, SceneObject Mark) Defence { get; }
    public TextEntry Name { get; }
    public Label DefaultName { get; }
    public PushButton Create { get; }
    public PushButton Search { get; }
    public SceneObject Spinner { get; }
    public SceneObject Rooms { get; }
    public SceneObject NoRooms { get; }

    public static void BuildEntry(SceneObject entry)
    {
        entry.Add(new Widget());
        SceneObject card = entry.AddCard("Image", Place.Fill());
        Label title = card.AddLabel("RoomName", Place.Fill(18, 8, 170, 34), TextStyle.Heading);
        title.IsRich = false;
        PushButton join = entry.AddButton(
            "BtnJoin",
            Place.Right(12, 0, 140, 52),
            "NetUI_TxJoinRoom",
            ButtonStyle.Primary
        );
        NetRoom room = entry.Add(new NetRoom { title = title, btnJoin = join });
        MatchBadge.AddTo(card, Place.BottomLeft(18, 10, 240, 20), () => MatchChoice.PlayedIn(room.sceneName));
    }

    private static SceneObject AddColumn(SceneObject body, string name, Place place, string headingKey)
    {
        SceneObject column = body.AddGroup(name, place);
        column.AddCaption(headingKey, Place.TopLeft(2, 0, 380, HeadingHeight), TextStyle.Heading.Sized(22));
        return column;
    }

    private static (PushButton, SceneObject) AddMode(SceneObject modes, string name, MatchChoice match)
    {
        PushButton button = modes.AddBlankButton(name, Place.Fill(), new(Ink.Card, Ink.Text));
        SceneObject face = button.Owner;
        ImageBox picture = face.AddPicture("Picture", Place.Fill(6, 6, 6, 48), radius: Panels.Radius - 4);
        picture.Owner.Add(new LevelPicture(picture, match.Scene));
        MatchBadge.AddTo(face, Place.BottomRow(11, 26, inset: 14), () => match);

        SceneObject mark = face.AddOutline("ImgChoice", Place.Fill(-2), Ink.Accent, 3, Panels.Radius + 1).Owner;
        mark.AddShape("Seal", Place.BottomRight(12, 12, 28, 28), Ink.Accent, ImageBox.Round)
            .Owner.AddIcon(Icons.Tick, Place.Fill(6), Ink.Night);
        return (button, mark);
    }

    private static void AddNote(SceneObject notes, Icon icon, string textKey)
    {
        SceneObject note = notes.AddGroup("Note");
        note.AddIcon(icon, Place.Left(0, 0, 26, 26), Ink.Faint);
        note.AddCaption(textKey, Place.Fill(38, 0, 0, 0), TextStyle.Note.Wrapping);
    }

    // The lobby is built at start-up, long before anybody wants a map photographed.
    private sealed class LevelPicture(ImageBox frame, string level) : Component
    {
        protected override void OnCreated() =>
            frame.Picture = World.Resources.TryLoad("Textures/Level/" + level, out IPicture? picture) ? picture : null;
    }
}
