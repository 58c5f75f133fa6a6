using System.Globalization;

namespace SmallHours.Content.Screens.Shell;

/// <summary>Takes as long as an advert would, in real time, as the game is often paused behind it.</summary>
public sealed class NoAdvertCard : BaseUI
{
    public const string Path = Consts.P_UIPrefab + "NoAdvertCard";

    private const float Seconds = 5;
    private const int AboveEverything = 1000;

    private static readonly Color Ink = Color.Hex(0xF4ECDC);
    private static readonly Color Accent = Color.Hex(0xF5B53F);

    public required ImageBox ring;
    public required Label count;
    public required PushButton cancel;

    private Action<bool>? closed;
    private float secondsLeft = Seconds;

    /// <param name="closed">Told, once, whether the card was sat through.</param>
    public static NoAdvertCard Open(Action<bool> closed)
    {
        NoAdvertCard card = World.Instantiate(Path).Require<NoAdvertCard>();
        card.closed = closed;
        return card;
    }

    public static void Build(SceneObject root)
    {
        root.Add(new Overlay { Order = AboveEverything });
        root.AddChild("Veil").Add(new ImageBox { Color = Color.Black.WithAlpha(0.75f), Blocks = true });
        SceneObject card = root.AddChild("Card");
        card.Add(new ImageBox { Place = Place.Centre(560, 420), Color = Color.Hex(0x141922), Radius = 10, Shadow = 24 });

        Label title = AddLabel(card, "NoAdvertTitle", Place.TopRow(28, 48, inset: 32), 34);
        Label body = AddLabel(card, "NoAdvertBody", Place.TopRow(80, 72, inset: 40), 22);
        (title.Color, body.Wraps) = (Accent, true);

        SceneObject dial = card.AddChild("Dial");
        dial.Add(new ImageBox { Place = Place.Top(0, 172, 120, 120), Color = Ink.WithAlpha(0.12f), Radius = ImageBox.Round, Border = 9 });
        SceneObject button = card.AddChild("NoAdvertCancelButton");
        button.Add(new ImageBox { Place = Place.Bottom(0, 32, 260, 58), Color = Color.Hex(0x323C4E), Radius = 10 });

        root.Add(
            new NoAdvertCard
            {
                ring = dial.AddChild("Ring").Add(new ImageBox { Color = Accent, Radius = ImageBox.Round, Border = 9, FillDirection = FillDirection.Anticlockwise }),
                count = AddLabel(dial, "Count", Place.Fill(), 52),
                cancel = button.Add(new PushButton()).OnKey(Key.Escape),
                Texts = [title, body, AddLabel(button, "NoAdvertCancel", Place.Fill(10), 22)],
            }
        );
    }

    /// <summary>Takes the card away without a word to whoever opened it.</summary>
    public void Withdraw()
    {
        closed = null;
        Owner.Destroy();
    }

    protected override void bindUIListener() => cancel.Clicked += () => Close(watched: false);

    protected override void OnFrame()
    {
        secondsLeft -= World.Clock.RealDelta;
        ring.Fill = secondsLeft / Seconds;
        count.Text = Math.Max((int)MathF.Ceiling(secondsLeft), 1).ToString(CultureInfo.InvariantCulture);
        if (secondsLeft <= 0)
            Close(watched: true);
    }

    // A match can change the scene under the card.
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Close(watched: false);
    }

    private static Label AddLabel(SceneObject parent, string name, Place place, float size) =>
        parent.AddChild(name).Add(new Label { Place = place, FontSize = size, Color = Ink, Align = Align.Middle });

    private void Close(bool watched)
    {
        Action<bool>? tell = closed;
        Withdraw();
        tell?.Invoke(watched);
    }
}
