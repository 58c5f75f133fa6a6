using SmallHours.Desktop.Graphics;

namespace SmallHours.Desktop.Drawing;

/// <summary>What every picture is drawn with: the programs, and the assets on the graphics card.</summary>
internal sealed class Studio
{
    public Studio() => Textures = new TextureCache(picture => StillLife.Take(this, picture));

    /// <inheritdoc cref="FrameRenderer.Multisamples"/>
    public bool Multisamples { get; set; } = !Gpu.IsSoftware;

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new GpuMesh(mesh.Data));
    public TextureCache Textures { get; }
    public SurfacePrograms Programs { get; } = new();
    public FinishingPrograms Finishing { get; } = new();
    public GpuTexture Puddles { get; } = PuddleMap.Make();
}
