/*
 * Builds three full-screen effects and paints their pictures in code. The low-health and hit
 * effects tint the same picture of reddened edges, one throbbing while it is shown and the other
 * fading once for each trigger. The blinding effect lays three splashes over the screen and hands
 * them to GrowBlind with their first and last colours. The builders return what the caller needs
 * to drive each effect: an object, an animation machine or the component.
 */
using SkiaSharp;
using SmallHours.Content.Kit.Interface;
using SmallHours.Content.Kit.Shapes;
using SmallHours.Content.Screens.Level.Hud.Readouts;

namespace SmallHours.Content.Screens.Level.Hud;

/// <summary>What washes over the whole screen when the player suffers.</summary>
internal static class ScreenEffects
{
    private const string Hit = "DoDamage";
    private const float HitSeconds = 0.45f;

    private static readonly Color Blood = Color.Hex(0xC4160E);
    private static readonly Color Muck = Color.Hex(0x3B2A55).WithAlpha(0.97f);
    /// <summary>
    /// The painter reads its measurements from this very field, so it must not run until the field
    /// has been assigned.
    /// </summary>
    private static readonly Picture Edges = Painting.Of("Screen edges", 256, 144, PaintEdges);

    private static readonly Picture[] Splashes =
    [
        Painting.Of("First splash", 512, 512, PaintSplash),
        Painting.Of("Second splash", 512, 512, PaintSplash),
        Painting.Of("Third splash", 512, 512, PaintSplash),
    ];

    /// <summary>
    /// The trigger enters a still clip that lasts as long as the fade and, at its start, restarts
    /// the PreparedTween. The graph moves nothing itself, so it needs that tween beside its
    /// machine.
    /// </summary>
    private static readonly AnimationGraph Flashing = AnimationGraph.Triggered(
        "Hit flash",
        new("Rest", Clip.Empty),
        new(Hit, Clip.Still(Pose.Rest, HitSeconds).Calling<PreparedTween>(0, static fade => fade.Restart()))
    );

    public static SceneObject AddLowHealth(SceneObject parent)
    {
        ImageBox edges = AddEdges(parent, "DamageRed", Blood.WithAlpha(0.8f));
        edges.Owner.Add(new Throb(edges, seconds: 0.9f, faintest: 0.55f));
        return edges.Owner.Hidden();
    }

    public static AnimationMachine AddHitFlash(SceneObject parent)
    {
        ImageBox edges = AddEdges(parent, "HitFlash", Blood.WithAlpha(0.6f));
        // An amount of 0 gives no opacity, so the flash is unseen until it is played. Once running
        // it jumps to nearly full and falls: 0.25 of the way gives 0.75.
        edges.Owner.Add(
            new PreparedTween(HitSeconds, (_, amount) => edges.Opacity = amount > 0 ? 1 - amount : 0)
            {
                Easing = Easing.Linear,
            }
        );
        return edges.Owner.Add(new AnimationMachine(Flashing));
    }

    public static GrowBlind AddBlinding(SceneObject parent)
    {
        SceneObject group = parent.AddGroup("GrowBlind");
        // One place for each splash, in the same order. Zip stops at the shorter list, so a place
        // without a picture would be dropped silently.
        Place[] places =
        [
            Place.Centre(-330, 70, 760, 760),
            Place.Centre(20, -70, 640, 640),
            Place.Centre(350, 90, 720, 720),
        ];
        return group.Add(
            new GrowBlind
            {
                images = [.. places.Zip(Splashes, AddSplash)],
                colorStart = Muck,
                colorEnd = Muck.WithAlpha(0),
            }
        );

        ImageBox AddSplash(Place place, Picture picture)
        {
            ImageBox splash = group.AddPicture("Splash", place, picture).Hidden();
            // Hidden and of no size at first; both must change before a splash can be seen.
            splash.Owner.LocalScale = Vector3.Zero;
            return splash;
        }
    }

    private static ImageBox AddEdges(SceneObject parent, string name, Color color)
    {
        // Stretching lets one 16:9 picture cover a screen of any shape, and the negative margin
        // carries it slightly past the edges.
        ImageBox edges = parent.AddPicture(name, Place.Fill(-2), Edges);
        (edges.Fit, edges.Color) = (PictureFit.Stretch, color);
        return edges;
    }

    private static void PaintEdges(SKCanvas canvas, Dice dice)
    {
        // White at three strengths, so that the colour of the image decides the tint.
        SKColor[] outward = [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(70), SKColors.White];
        // The stops are shares of the 1.35 radius: clear out to 0.675, faint at 0.97, full at
        // 1.35. The sides lie at 1 and the corners at about 1.41, so the corners are the
        // strongest.
        using var shader = SKShader.CreateRadialGradient(
            default,
            1.35f,
            outward,
            [0.5f, 0.72f, 1],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader };
        // Moves the origin to the middle, after which the scale makes each half side 1 long,
        // turning the round gradient into an ellipse that fits the picture.
        canvas.Translate(Edges.Width / 2f, Edges.Height / 2f);
        canvas.Scale(Edges.Width / 2f, Edges.Height / 2f);
        canvas.DrawPaint(paint);
    }

    private static void PaintSplash(SKCanvas canvas, Dice dice)
    {
        const int Tongues = 17;
        using var paint = new SKPaint { IsAntialias = true, Color = new(205, 205, 205) };
        canvas.Translate(256, 256);
        canvas.DrawCircle(0, 0, 112, paint);
        for (int i = 0; i < Tongues; i++)
        {
            // Each tongue narrows on its way out and ends in a bead, with a loose drop beyond it.
            Vector2 way = MeshBuilder.Spoke(i + dice.Spread(0.35f), Tongues);
            // Bounds that keep it all in the picture: the longest reach of 205, a gap of 40 and a
            // drop of 8 come to 253 of the 256 from centre to side.
            var (reach, bead) = (dice.Range(135f, 205), dice.Range(9f, 19));
            // Overlapping circles form the tongue, starting at 85, inside the disc of 112, so no
            // gap shows. For a bead of 10 the radius is 25.5 at the root, about 8 halfway and 10
            // at the tip.
            for (float along = 0; along <= 1; along += 0.02f)
                Drop(
                    way * float.Lerp(85, reach, along),
                    bead * (0.55f + 2 * MathF.Pow(1 - along, 3) + 0.45f * MathF.Pow(along, 6))
                );
            Drop(way * (reach + dice.Range(28f, 40)), dice.Range(2f, 8));
        }

        // White spots stand out against the 205 grey of the body.
        paint.Color = SKColors.White;
        for (int bubble = 0; bubble < 9; bubble++)
            Drop(new(dice.Spread(75), dice.Spread(75)), dice.Range(4f, 15));

        void Drop(Vector2 at, float radius) => canvas.DrawCircle(at.X, at.Y, radius, paint);
    }
}
