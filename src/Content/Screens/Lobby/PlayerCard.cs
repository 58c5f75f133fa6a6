using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Lobby;

/// <summary>A player in the room: portrait, weapons, strengths, and at the foot whether they are ready.</summary>
internal static class PlayerCard
{
    public const float Height = 472;

    private const float Margin = 14;

    private static readonly Place Foot = Place.BottomRow(18, 52, Margin);

    private static readonly Dictionary<string, Color> LabelColors = new()
    {
        ["P1"] = Color.Hex(0x87CD6A),
        ["P2"] = Color.Hex(0x6BBECD),
        ["P3"] = Color.Hex(0xCD766B),
        ["P4"] = Color.Hex(0xB16BCD),
    };

    public static void Build(SceneObject root)
    {
        root.Hidden().Add(new Widget());
        SceneObject card = root.AddCard("Fg", Place.Fill());
        card.PopsIn(byItself: true);

        SceneObject head = card.AddWell("Head", Place.TopRow(Margin, 168, Margin));
        head.AddGlow(Place.Centre(150, 100), Ink.Moon.WithAlpha(0.25f));
        ImageBox portrait = head.AddPicture("head", Place.Bottom(0, 0, 164, 164));
        ImageBox tag = head.AddShape("playerNum", Place.TopLeft(8, 8, 48, 32), Ink.Muted, 6).Lit();
        Label number = tag.Owner.AddLabel("num", Place.Fill(2), TextStyle.Body.Centred.In(Ink.Night));
        number.IsRich = false;

        SceneObject weapons = card.AddGrid("Weapon", Place.TopRow(190, 0, Margin), 70, columns: 2);
        SceneObject strengths = card.AddGrid("Info", Place.TopRow(272, 0, Margin), 24, gap: 6);

        // Shows while the ready button is away, just before a match and just after it.
        card.AddWell("Wait", Foot).AddIcon(Icons.Hourglass, Place.Centre(26, 26), Ink.Muted);
        PushButton ready = card.AddBlankButton("BtnReady", Foot, ButtonStyle.Primary).Hidden();
        Label readyText = ready.Owner.AddLabel(
            "Text",
            Place.Fill(8, 2, 8, 8),
            TextStyle.Body.Sized(21).Centred.In(Ink.Night)
        );
        ready.WithKey(Key.R);

        root.Add(
            new LobbyCard
            {
                head = portrait,
                playerNum = tag,
                num = number,
                labelColors = LabelColors,
                weapon1 = weapons.AddWell("weapon1", Place.Fill()).AddPicture("Image", Place.Fill(4)),
                weapon2 = weapons.AddWell("weapon2", Place.Fill()).AddPicture("Image", Place.Fill(4)),
                hp = AddStrength(strengths, "hp", "NetUI_TxHP", Icons.Heart, Ink.Health),
                spd = AddStrength(strengths, "spd", "NetUI_TxSDP", Icons.Run, Ink.Drink),
                vit = AddStrength(strengths, "vit", "NetUI_TxVIT", Icons.Bolt, Ink.Vitality),
                luk = AddStrength(strengths, "luk", "NetUI_TxLUK", Icons.Clover, Ink.Good),
                btnReady = ready,
                btnReadyText = readyText,
                txReady = AddVerdict(card, "TxReady", "NetUI_ReadyText", Ink.Good, Ink.Night),
                txNoReady = AddVerdict(card, "TxNoReady", "NetUI_NotReadyText", Ink.Night, Ink.Muted),
            }
        );
    }

    private static ImageBox AddStrength(SceneObject rows, string name, string textKey, Icon icon, Color color)
    {
        SceneObject row = rows.AddGroup(name);
        row.AddIcon(icon, Place.Left(0, 0, 20, 20), color);
        row.AddCaption(textKey, Place.Left(28, 0, 78, 24), TextStyle.Note.In(Ink.Text));
        return row.AddBar("Bar", Place.Fill(110, 6, 0, 6), color);
    }

    private static SceneObject AddVerdict(SceneObject card, string name, string textKey, Color plate, Color text)
    {
        SceneObject verdict = card.AddShape(name, Foot, plate, Panels.Radius - 2).Owner.Hidden();
        verdict.AddCaption(textKey, Place.Fill(8, 2, 8, 2), TextStyle.Body.Sized(21).Centred.In(text));
        return verdict;
    }
}
