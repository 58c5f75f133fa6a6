using SmallHours.Desktop.Graphics;

namespace SmallHours.Desktop.Drawing;

/// <summary>What every picture is drawn with: the programs, and the assets on the graphics card.</summary>
internal sealed class Studio
{
    private SurfacePrograms? hubs;

    public Studio() => Textures = new TextureCache(picture => StillLife.Take(this, picture));

    /// <inheritdoc cref="FrameRenderer.Multisamples"/>
    public bool Multisamples { get; set; } = !Gpu.IsSoftware;

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(CopyToCard);
    public TextureCache Textures { get; }

    /// <summary>Those of the scene in view.</summary>
    public SurfacePrograms Programs { get; private set; } = new();
    public FinishingPrograms Finishing { get; } = new();
    public GpuTexture Puddles { get; } = PuddleMap.Make();

    /// <summary>Switches to a fresh set of programs for a level, or back to the hub's: those of the first scene.</summary>
    /// <remarks>
    /// A software driver keeps a compiled copy of a program for each kind of target and state it was drawn with. The
    /// hub's are kept for the whole game, as it is returned to after each level, and a level's are let go of with it.
    /// </remarks>
    public void PrepareProgramsFor(bool aLevel)
    {
        if (hubs is not null && Programs != hubs)
            Programs.Dispose();
        hubs ??= Programs;
        Programs = aLevel ? new() : hubs;
    }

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
