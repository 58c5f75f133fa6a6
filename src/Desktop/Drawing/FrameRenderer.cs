using Silk.NET.OpenGL;
using SmallHours.Desktop.Graphics;
using SmallHours.Desktop.Interface;
using static SmallHours.Desktop.Graphics.Gpu;

namespace SmallHours.Desktop.Drawing;

/// <summary>Draws the world's frame into the window. The order of the passes is all here.</summary>
public sealed class FrameRenderer
{
    // Long enough for a new scene to have asked for what it shares with the old one.
    private const int FramesBeforeFreeing = 30;

    private const int SmallStagesWorthALargeOne = 8;

    private readonly Studio studio = new();
    private readonly SceneRenderer scene;
    private readonly EffectPass effects;
    private readonly InterfacePass widgets;
    private readonly Rehearsal rehearsal;
    private Darkroom? darkroom;
    private bool isDarkroomUsed;
    private int framesSinceSceneChange;
    private int smallStagesAtLastFrame;
    private RenderTarget[]? roomTakers;

    public FrameRenderer()
    {
        scene = new SceneRenderer(studio);
        effects = new EffectPass(studio);
        widgets = new InterfacePass(Textures);
        rehearsal = new Rehearsal(studio, scene);
    }

    public TextureCache Textures => studio.Textures;

    /// <summary>Whether the logo and the loading screens are used to get ready for what follows them.</summary>
    public bool WarmsUp { get; set; } = true;

    /// <summary>Whether edges are smoothed by multisampling, which is finer than the filter but too slow in software.</summary>
    public bool Multisamples
    {
        get => studio.Multisamples;
        set => studio.Multisamples = value;
    }

    /// <summary>Whether the latest frame did work for a scene to come.</summary>
    public bool IsRehearsing { get; private set; }

    /// <summary>Whether the latest frame let go of what the scene before had on the graphics card.</summary>
    public bool HasFreed { get; private set; }

    /// <summary>
    /// Whether a large picture, or a run of small ones, let go of its stage before the latest frame, which leaves much to
    /// collect.
    /// </summary>
    public bool HasLetGoOfAStage { get; private set; }

    /// <param name="mustBeWhole">Whether to wait for the widgets' pictures, which otherwise appear as they are made.</param>
    public void Draw(Vector2 screenSize, bool mustBeWhole)
    {
        BeginFrame();
        studio.GiveBackWaiting(isForced: false);
        // Not in the frame that took the picture's last and heaviest step.
        (HasLetGoOfAStage, studio.HasLetGoOfAStage) = (studio.HasLetGoOfAStage, false);
        // A page of portraits leaves as much behind as one large picture, once the last of them is taken.
        if (studio.SmallStagesLetGo >= SmallStagesWorthALargeOne && studio.SmallStagesLetGo == smallStagesAtLastFrame)
        {
            HasLetGoOfAStage = true;
            studio.SmallStagesLetGo = 0;
        }
        smallStagesAtLastFrame = studio.SmallStagesLetGo;
        View view = World.View;
        // A scene's first frame is not kept waiting.
        IsRehearsing = WarmsUp && view.MainCamera is null && framesSinceSceneChange > 0 && rehearsal.GoOn(screenSize);
        foreach (Camera camera in view.Cameras)
        {
            if (camera.Target is { } picture)
                DrawMap(view, camera, Textures.TargetOf(picture));
        }

        if (view.MainCamera is { } main)
            DrawMain(new Exposure(view, main, Target: null, screenSize));
        else
        {
            RenderTarget.BindScreen(screenSize);
            RenderTarget.Clear(Vector4.Zero);
        }

        widgets.Draw(World.Widgets.ListForDrawing(), screenSize, mustBeWhole);

        // Behind a loading screen, what the last scene shares with the coming one is kept until that arrives.
        HasFreed = ++framesSinceSceneChange == FramesBeforeFreeing && World.Scenes.Background is null;
        if (HasFreed)
        {
            GoThroughDriverRooms(screenSize);
            FreeUnused();
        }
    }

    /// <summary>Has the graphics memory of whatever the next scene does not use freed shortly.</summary>
    public void OnSceneChanged()
    {
        FreeUnused();
        widgets.OnSceneChanged();
        scene.LetGoOfSpares();
        studio.Meshes.ForgetUse();
        Textures.ForgetUse();
        isDarkroomUsed = false;
        rehearsal.HandOver();
        framesSinceSceneChange = 0;
    }

    /// <summary>Binds the window for flat, premultiplied drawing over the scene.</summary>
    public static void PrepareForInterface(Vector2 screenSize)
    {
        RenderTarget.BindScreen(screenSize);
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.Enable(EnableCap.Blend);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private void DrawMap(View view, Camera camera, RenderTarget target) =>
        scene.Draw(
            new Exposure(view, camera, target, target.Size)
            {
                IsPlain = true,
                IsTopDown = true,
                KeepsOpacity = true,
            }
        );

    private void DrawMain(in Exposure onScreen)
    {
        bool smoothsEdges = onScreen.View.Quality == QualityLevel.High;
        if (!smoothsEdges && onScreen.Camera is { Bloom: false, Vignette: false })
        {
            DrawWorld(onScreen);
            return;
        }

        isDarkroomUsed = true;
        if (darkroom?.Negative.Size != onScreen.Size)
        {
            darkroom?.Dispose();
            darkroom = new Darkroom(studio.Finishing, onScreen.Size);
        }
        if (smoothsEdges && Multisamples)
        {
            DrawWorld(onScreen with { Target = darkroom.FineNegative });
            darkroom.FineNegative.AverageInto(darkroom.Negative);
        }
        else
            DrawWorld(onScreen with { Target = darkroom.Negative });
        darkroom.Develop(onScreen, smoothsEdges && !Multisamples);
    }

    private void DrawWorld(in Exposure exposure)
    {
        scene.Draw(exposure);
        effects.Draw(exposure.View.Effects.Gather(exposure.Camera));
    }

    /// <summary>
    /// Has the software driver reuse each room it keeps for work in waiting, and so let go of what the last scene drew
    /// there. While the driver is still busy with the frame, every empty pass that follows takes the next idle room.
    /// </summary>
    private void GoThroughDriverRooms(Vector2 screenSize)
    {
        if (MostDriverRooms == 0)
            return;
        roomTakers ??= [new RenderTarget(1, 1), new RenderTarget(1, 1)];
        // Rooms made beyond those the driver had are small, and taken again after the next scene.
        for (int pass = 0; pass < 2 * MostDriverRooms; pass++)
            roomTakers[pass % 2].ClearAhead();
        RenderTarget.BindScreen(screenSize);
    }

    private void FreeUnused()
    {
        studio.Meshes.FreeUnused();
        Textures.FreeUnused();
        // Two pictures the size of the window, which a scene drawn straight into the window has no use for.
        if (!isDarkroomUsed)
        {
            darkroom?.Dispose();
            darkroom = null;
        }
    }
}
