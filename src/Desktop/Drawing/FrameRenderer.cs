using Silk.NET.OpenGL;
using SmallHours.Desktop.Graphics;
using static SmallHours.Desktop.Graphics.Gpu;

namespace SmallHours.Desktop.Drawing;

/// <summary>Draws the world's frame into the window. The order of the passes is all here.</summary>
public sealed class FrameRenderer
{
    // Long enough for a new scene to have asked for what it shares with the old one.
    private const int FramesBeforeFreeing = 30;

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh.Data));
    private readonly SceneRenderer scene;
    private int framesSinceSceneChange;

    public FrameRenderer()
    {
        scene = new SceneRenderer(meshes, Textures);
    }

    public TextureCache Textures { get; } = new();

    public void Draw(Vector2 screenSize)
    {
        BeginFrame();
        scene.Draw(World.View, screenSize);

        PrepareForInterface(screenSize);

        if (++framesSinceSceneChange == FramesBeforeFreeing)
            FreeUnused();
    }

    /// <summary>Has the graphics memory of whatever the next scene does not use freed shortly.</summary>
    public void OnSceneChanged()
    {
        FreeUnused();
        meshes.ForgetUse();
        Textures.ForgetUse();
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

    private void FreeUnused()
    {
        meshes.FreeUnused();
        Textures.FreeUnused();
    }
}
