using System.Globalization;
using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Shell;

/// <summary>Takes as long as an advert would, in real time, as the game is often paused behind it.</summary>
public sealed class NoAdvertCard : Component
{
    public const string Path = Consts.P_UIPrefab + "NoAdvertCard";

    private const float Seconds = 5;
    private const float RingWidth = 9;
    private const int AboveEverything = 1000;

    public required ImageBox ring;
    public required Label count;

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
        var (_, window) = root.AddDialog("Card", new(560, 400), "NoAdvertTitle");
        window.AddCaption(
            "NoAdvertBody",
            Place.TopRow(Panels.TitleHeight + 8, 72, inset: 36),
            TextStyle.Body.Centred.Wrapping
        );

        SceneObject dial = window.AddOutline("Dial", Place.Top(0, 156, 120, 120), Ink.Edge, RingWidth).Owner;
        ImageBox ring = dial.AddOutline("Ring", Place.Fill(), Ink.Accent, RingWidth);
        ring.FillDirection = FillDirection.Anticlockwise;
        var card = root.Add(
            new NoAdvertCard { ring = ring, count = dial.AddLabel("Count", Place.Fill(), TextStyle.Banner.Centred) }
        );

        window
            .AddButton("CancelAdvert", Place.Bottom(0, 36, 240, 54), "UiCancel")
            .OnClicked(() => card.Close(watched: false))
            .WithKey(Key.Escape);
    }

    /// <summary>Takes the card away without a word to whoever opened it.</summary>
    public void Withdraw()
    {
        closed = null;
        Owner.Destroy();
    }

    protected override void OnFrame()
    {
        secondsLeft -= World.Clock.RealDelta;
        ring.Fill = secondsLeft / Seconds;
        count.Text = Math.Max((int)MathF.Ceiling(secondsLeft), 1).ToString(CultureInfo.InvariantCulture);
        if (secondsLeft <= 0)
            Close(watched: true);
    }

    // A match can change the scene under the card.
    protected override void OnDestroyed() => Close(watched: false);

    private void Close(bool watched)
    {
        Action<bool>? tell = closed;
        Withdraw();
        tell?.Invoke(watched);
    }
}
