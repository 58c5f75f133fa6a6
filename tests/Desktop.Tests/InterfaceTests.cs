/*
 * Tries out widgets in three ways: by sending real input, by reading pixels or whole captures, and
 * by asking LabelAudit what is wrong with the text. The constructor builds a screen that holds
 * only an overlay, and each test adds its own widgets below root. A frame is drawn before input is
 * sent or the audit is run, so that both meet widgets that have been on the screen.
 */
using SkiaSharp;
using SmallHours.Content.Kit.Interface;
using SmallHours.Content.Kit.Shapes;
using SmallHours.Desktop.Graphics;
using SmallHours.Playtest.Tour;

namespace SmallHours.Desktop.Tests;

/// <summary>Widgets in a real window, worked with the display's own keyboard and mouse.</summary>
public sealed class InterfaceTests : WindowTest
{
    private readonly SceneObject root;

    public InterfaceTests() => root = Visit.Build(screen => screen.Add(new Overlay()));

    [Fact]
    public void RealKeysAndInstantClicksAllArrive()
    {
        int clicks = 0;
        root.AddHitArea("Button", Place.TopLeft(0, 0, 200, 200)).OnKey(Key.R).OnClicked(() => clicks++);
        TextEntry entry = root.AddTextField("Name", Place.BottomLeft(0, 0, 300, 100));
        Visit.Shot();

        // Twenty clicks and one press of R share a counter, so 20 + 1 = 21 is reached only if none
        // is lost.
        Do("mousemove 100 100 click --repeat 20 --delay 0 1 key r", until: () => clicks == 21);
        Do("mousemove 100 680 click 1", until: () => World.Widgets.Editing == entry);
        Do("key R e d x BackSpace Return", until: () => World.Widgets.Editing is null);
        // The x is typed and taken back, which leaves "Red". The count is still 21, so the R typed
        // into the field did not also work the button.
        Assert.Equal(("Red", 21), (entry.Text, clicks));
    }

    [Fact]
    public void FillsClipsAndPicturesComeOutTheRightWayRound()
    {
        // A quarter filled clockwise from the top covers the upper right, the one part that should
        // be red.
        ImageBox sweep = root.AddShape("Sweep", Place.Left(0, 0, 100, 100), Color.Red);
        (sweep.Fill, sweep.FillDirection) = (0.25f, FillDirection.Clockwise);
        Widget mask = root.AddGroup("Mask", Place.Centre(100, 100)).Require<Widget>();
        mask.Clips = true;
        // The shape reaches from 0 to 100 each way from the mask's centre, and the mask ends at
        // 50. Without clipping, the point (25, 75) would be red too.
        mask.Owner.AddShape("Inside", Place.Centre(50, 50, 100, 100), Color.Red).Shadow = 2;
        // Skia counts rows from the top, so this square is the upper right quarter. Upside down,
        // it would show at (25, -25) instead.
        Picture corner = Painting.Of(
            "Corner",
            8,
            8,
            (canvas, _) => canvas.DrawRect(4, 0, 4, 4, new() { Color = SKColors.Red })
        );
        ImageBox picture = root.AddPicture("Picture", Place.Right(0, 0, 100, 100), corner);

        using SKBitmap shot = SKBitmap.Decode(Visit.Shot());
        // Offsets from a widget's middle, with y upwards: one in each quarter, then one above its
        // top edge, which lies at 50.
        Vector2[] points = [new(25, 25), new(25, -25), new(-25, 25), new(-25, -25), new(25, 75)];
        foreach (Widget widget in (Widget[])[sweep, mask, picture])
        {
            IEnumerable<bool> red = points
                .Select(point => widget.ScreenPosition + point)
                .Select(at => shot.GetPixel((int)at.X, shot.Height - (int)at.Y).Red > 200);
            Assert.Equal([true, false, false, false, false], red);
        }
    }

    [Fact]
    public void TextIsUnchangedAfterTheAtlasHasOverflowedAndOnceANewSceneHasShrunkIt()
    {
        root.AddLabel("Kept", Place.Top(0, 0, 400, 60), TextStyle.Title, "Small Hours");
        byte[] before = Capture();

        // The 120 characters all differ, so they share no glyphs. At 300 by 300 pixels each they
        // would take 10.8 million, while 2048 squared is about 4.2 million.
        Label flood = root.AddLabel("Flood", Place.Centre(9000, 9000), TextStyle.Prose.Sized(300));
        flood.Text = string.Concat(Enumerable.Range('一', 120).Select(code => (char)code));
        Capture();
        // With the flood gone the picture should hold what it did at first, and comparing the
        // files byte for byte catches even one changed pixel.
        flood.Enabled = false;
        Assert.Equal(before, Capture());

        // Read while the atlas is still large. Shrinking it frees 2048² - 1024² = 3,145,728
        // pixels, or 6,291,456 bytes, which is 6 << 20.
        long grown = Gpu.BytesHeld;
        Window.Renderer.OnSceneChanged();
        Assert.Equal(before, Capture());
        // From 2048 pixels square to 1024, at two bytes a pixel.
        Assert.True(grown - Gpu.BytesHeld >= 6 << 20);

        // Not a tour's shot: the flood runs off the screen on purpose.
        byte[] Capture()
        {
            string path = Path.Combine(Path.GetTempPath(), $"small-hours-{Guid.NewGuid():N}.png");
            // The capture is asked for before the frame that fulfils it, so the file can be read
            // only after that frame.
            Visit.Host.CaptureScreen(path);
            Visit.Frame();
            byte[] bytes = File.ReadAllBytes(path);
            File.Delete(path);
            return bytes;
        }
    }

    [Fact]
    public void TheTourSeesTextThatIsCutOffCoveredOrMissingAndNothingElse()
    {
        TextStyle style = TextStyle.Body;
        root.AddLabel("Fits", Place.TopLeft(10, 10, 300, 40), style, "All is well");
        root.AddLabel("Squeezed", Place.TopLeft(10, 60, 40, 14), style.Sized(9), "Far too long to fit in here");
        Widget mask = root.AddGroup("Mask", Place.TopLeft(10, 120, 120, 40)).Require<Widget>();
        mask.Clips = true;
        mask.Owner.AddLabel("Masked", Place.Left(0, 0, 400, 40), style, "Cut off by the edge of its mask");
        root.AddLabel("Under", Place.Centre(0, 0, 300, 40), style, "Underneath");
        // Of two labels that overlap, only the upper one is expected in the report.
        root.AddLabel("Over", Place.Centre(10, 5, 300, 40), style, "On top of it");
        // The shape added next covers this label wholly, and that must not count as a problem.
        root.AddLabel("Hidden", Place.Centre(0, -200, 300, 40), style, "Behind the window");
        root.AddShape("Window", Place.Centre(0, -200, 400, 120), Color.Black);
        root.AddLabel("Front", Place.Centre(0, -200, 300, 40), style, "In the window");
        root.AddLabel("Missing", Place.BottomLeft(10, 10, 300, 40), style, Language.UndefinedText);
        SceneObject row = root.AddGroup("Row", Place.TopRight(10, 10, 300, 40));
        row.AddIcon(Icons.Coin, Place.Left(0, 0, 40, 40));
        row.AddLabel("Crowded", Place.Fill(), style, "Written over the coin beside it");
        SceneObject badge = root.AddGroup("Badge", Place.BottomRight(10, 10, 100, 60));
        badge.AddIcon(Icons.Blast, Place.Centre(60, 60));
        badge.AddLabel("Sticker", Place.Fill(), style.Centred, "Boom");

        Visit.Host.DrawsOnlyCaptures = false;
        Visit.Frame();
        List<string> problems = LabelAudit.FindProblems();

        string[] named = ["Squeezed", "Masked", "Over", "Missing", "Crowded"];
        // The slash and the space enclose the whole name, so "Over" can't be found inside a longer
        // one.
        Assert.All(named, name => Assert.Contains(problems, problem => problem.Contains($"/{name} ")));
        // An equal count means one problem for each name and none for the labels that are in
        // order, such as "Fits", "Hidden" and "Sticker".
        Assert.Equal(named.Length, problems.Count);
    }
}
