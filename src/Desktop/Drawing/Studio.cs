using SmallHours.Desktop.Graphics;

namespace SmallHours.Desktop.Drawing;

/// <summary>What every picture is drawn with: the programs, and the assets on the graphics card.</summary>
internal sealed class Studio
{
    public Studio() => Textures = new TextureCache(picture => StillLife.Take(this, picture));

    /// <inheritdoc cref="FrameRenderer.Multisamples"/>
    public bool Multisamples { get; set; } = !Gpu.IsSoftware;

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(CopyToCard);
    public TextureCache Textures { get; }
    public SurfacePrograms Programs { get; } = new();
    public FinishingPrograms Finishing { get; } = new();
    public GpuTexture Puddles { get; } = PuddleMap.Make();

    /// <summary>Uploads a mesh that a scene to come was loaded with.</summary>
    public void Upload(Mesh mesh)
    {
        // A scene's loading makes all its meshes, even those that the last scene left here.
        if (Meshes.Contains(mesh))
            mesh.Release();
        _ = Meshes[mesh];
    }

    // Only the card's copy is drawn from, and the mesh is made again if that is ever freed.
    private static GpuMesh CopyToCard(Mesh mesh)
    {
        var uploaded = new GpuMesh(mesh.Data);
        mesh.Release();
        return uploaded;
    }
}
