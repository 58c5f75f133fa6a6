/*
 * Lays out the hub's opening view and exposes the parts that other code shows, fills or animates.
 * The constructor only prepares the tweens: Animator holds the fade of the panel, and Bars holds
 * the slides of the two bars. The bars hang on the frame's root and not on the panel, so they keep
 * their opacity while the panel fades.
 */
using SmallHours.Content.Kit.Interface;
using SmallHours.Content.Screens.Shell;

namespace SmallHours.Content.Screens.Hub;

/// <summary>The title and the start button, between two black bars.</summary>
internal sealed class StartPanel
{
    private const float BarHeight = 54;
    private const float Column = -350;

    public StartPanel(HubFrame frame)
    {
        Bars =
        [
            AddBar(frame.Root, Place.TopRow(-1, BarHeight, inset: -2), BarHeight),
            AddBar(frame.Root, Place.BottomRow(-1, BarHeight, inset: -2), -BarHeight),
        ];

        SceneObject panel = frame.Root.AddGroup("StartPanel");
        panel.AddGlow(Place.Centre(Column - 60, 20, 760, 760), Ink.Night.WithAlpha(0.68f), softness: 260);
        Banner = panel.AddPicture("Title", Place.Centre(Column, 168, 540, 324), Logo.Small).Owner;
        Place under = Place.BottomRow(-22, 44, inset: 30);
        TextStyle amber = TextStyle.Heading.Centred.Outlined.In(Ink.Accent);
        // Both names use the same place under the banner and would overlap if shown together, so
        // each is exposed as an object of its own.
        ChineseName = Banner.AddLabel("ChineseName", under, amber.Sized(34), "凌　晨　时　分").Owner;
        EnglishName = Banner.AddCaption("HubMotto", under, amber).Owner;

        StartButton = panel
            .AddButton("StartButton", Place.Centre(Column, -112, 300, 68), "UiStart", ButtonStyle.Primary)
            .OnClicked(() => frame.Hub.StartOnClick())
            .WithKey(Key.Enter);
        panel
            .AddButton("QuitButton", Place.Centre(Column, -196, 200, 46), "HubQuit", ButtonStyle.Floating)
            .OnClicked(() => World.Host.Quit());
        Version = panel.AddLabel("Version", Place.BottomRight(24, 14, 160, 24), TextStyle.Note.Right);

        Widget whole = panel.Require<Widget>();
        // Fades everything on the panel through its one widget: an amount of 0.25 leaves an
        // opacity of 0.75, and 1 leaves nothing visible.
        PreparedTween leaving = panel.Add(new PreparedTween(0.45f, (_, amount) => whole.Opacity = 1 - amount));
        Animator = panel.Add(new UIAnimator { UIList = [leaving] });
    }

    public UIAnimator Animator { get; }
    public PreparedTween[] Bars { get; }
    public SceneObject Banner { get; }
    public SceneObject ChineseName { get; }
    public SceneObject EnglishName { get; }
    public PushButton StartButton { get; }
    public Label Version { get; }

    /// <summary>
    /// A bar is 54 high and starts 1 beyond the edge, so 53 of it shows and a move by 54 takes it
    /// fully out. The top bar is given a positive distance and the bottom one a negative, as y
    /// grows upwards.
    /// </summary>
    private static PreparedTween AddBar(SceneObject root, Place place, float leavesBy) =>
        root.AddShape("BlackBar", place, Color.Black).Owner.Add(PreparedTween.Move(default, new(0, leavesBy, 0), 0.5f));
}
