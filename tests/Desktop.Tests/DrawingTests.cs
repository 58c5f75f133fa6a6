/*
 * Draws the shading chart and judges it by the colour of a few pixels, found by projecting points
 * of the world through the main camera. The constructor builds the chart, and the tests then
 * change the scene or the view and call Look. Look takes a new shot each time, so a change must be
 * made before the call that is to see it.
 */
using SkiaSharp;
using SmallHours.Desktop.Graphics;
using SmallHours.Playtest.Tour.Stops;

namespace SmallHours.Desktop.Tests;

/// <summary>Looks at the pixels of the tour's shading chart.</summary>
public sealed class DrawingTests : WindowTest
{
    private static readonly Vector3 OpenGround = new(0, 0, 12);
    private static readonly Vector3 BehindMirroredBall = new(-6.2f, 0, 1.1f);

    private readonly SceneObject stage;

    public DrawingTests() => stage = Visit.Build(ShadingStop.Build);

    [Fact]
    public void ShadowsFollowTheQualityTheSceneryAndTheSun()
    {
        SceneObject ball = stage.Child("Scenery/Mirrored");
        Assert.True(IsShadowed());
        ball.Active = false;
        Assert.False(IsShadowed());
        ball.Active = true;
        Assert.True(IsShadowed());
        World.View.Quality = QualityLevel.Low;
        Assert.False(IsShadowed());
        World.View.Quality = QualityLevel.High;
        Assert.True(IsShadowed());
        stage.Child("Sun").Euler = new(38, 250, 0);
        Assert.False(IsShadowed());
        Assert.Equal(Silk.NET.OpenGL.GLEnum.NoError, Gpu.Gl.GetError());

        // The shaded point is compared with open ground in the same shot, not with a fixed
        // brightness. With open ground at 150, the point behind the ball must be below 75.
        bool IsShadowed() =>
            Look(BehindMirroredBall, OpenGround) is [var behind, var open] && behind.Red < open.Red / 2;
    }

    [Fact]
    public void SceneryYieldsToTheFocus()
    {
        // Only the model is turned off, so the figure can't cover the pixel but can still be the
        // focus.
        stage.Child("Figure").GetBelow<Model>()!.Enabled = false;
        Vector3 behindFloatingBall = new(1.2f, 0, -1.2f);
        Assert.True(IsBall(Look(behindFloatingBall)[0]));
        World.View.Focus = stage.Child("Figure");
        Assert.False(IsBall(Look(behindFloatingBall)[0]));
    }

    [Fact]
    public void DrawnPicturesAreUprightAndSurviveASceneChange()
    {
        Vector3 map = new(-13, 0, -6);
        Vector3 cutOut = new(-6, 0, -6);
        // The second round draws the same points again after the scene changes that end the first.
        for (int round = 0; round < 2; round++)
        {
            SKColor[] seen = Look(
                map + new Vector3(0.8f, 0, 0.8f),
                map + new Vector3(0.8f, 0, -0.8f),
                cutOut + new Vector3(-0.65f, 0, 0.65f),
                cutOut + new Vector3(1.2f, 0, 1.2f),
                new(-4, 0, -7)
            );
            Assert.Equal([true, false, true, false, false], seen.Select(IsBall));
            Assert.InRange(seen[3].Red - seen[4].Red, -2, 2);

            Window.Renderer.OnSceneChanged();
            Window.Renderer.OnSceneChanged();
        }
    }

    private static bool IsBall(SKColor color) => color.Red > color.Blue + 50;

    private SKColor[] Look(params Vector3[] points)
    {
        using SKBitmap shot = SKBitmap.Decode(Visit.Shot());
        // Screen points count up from the bottom and bitmap rows down from the top, so a height of
        // 0 reads the last row.
        return
        [
            .. points
                .Select(World.View.MainCamera!.WorldToScreen)
                .Select(at => shot.GetPixel((int)at.X, shot.Height - 1 - (int)at.Y)),
        ];
    }
}
