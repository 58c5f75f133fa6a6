using SmallHours.Desktop.Graphics;

namespace SmallHours.Desktop.Drawing;

/// <summary>What every picture is drawn with: the programs, and the assets on the graphics card.</summary>
internal sealed class Studio
{
    public Studio()
    {
        Textures = new TextureCache(picture => StillLife.Take(this, picture));
        Programs = Kept;
    }

    /// <inheritdoc cref="FrameRenderer.Multisamples"/>
    public bool Multisamples { get; set; } = !Gpu.IsSoftware;

    /// <summary>Whether the stage of a large picture has been let go of since the last frame.</summary>
    public bool HasLetGoOfAStage { get; set; }

    /// <summary>How many small pictures have let go of their stages on a quiet screen since the last collection.</summary>
    public int SmallStagesLetGo { get; set; }

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(CopyToCard);
    public TextureCache Textures { get; }

    /// <summary>Those of the hub, and of every picture that is drawn for a texture.</summary>
    public SurfacePrograms Kept { get; } = new();

    /// <summary>Those of the scene in view: the kept ones in the hub, and a set of its own in a level.</summary>
    public SurfacePrograms Programs { get; private set; }

    public FinishingPrograms Finishing { get; } = new();
    public GpuTexture Puddles { get; } = PuddleMap.Make();

    /// <summary>Switches to a fresh set of programs for a level, or back to the kept ones.</summary>
    /// <remarks>
    /// A software driver keeps a compiled copy of a program for each kind of target and state it was drawn with. A
    /// level's copies would weigh on the hub for the rest of the game, so they go with the level.
    /// </remarks>
    public void PrepareProgramsFor(bool aLevel)
    {
        if (Programs != Kept)
            Programs.Dispose();
        Programs = aLevel ? new() : Kept;
    }

    /// <summary>The programs to draw an exposure with.</summary>
    public SurfacePrograms ProgramsFor(bool isPicture) => isPicture ? Kept : Programs;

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
