using SmallHours.Desktop.Graphics;

namespace SmallHours.Desktop.Drawing;

/// <summary>What every picture is drawn with: the programs, and the assets on the graphics card.</summary>
internal sealed class Studio
{
    public Studio()
    {
        Textures = new TextureCache(picture => StillLife.Take(this, picture), LetGoOfUnused);
        Programs = Kept;
    }

    /// <inheritdoc cref="FrameRenderer.Multisamples"/>
    public bool Multisamples { get; set; } = !Gpu.IsSoftware;

    /// <summary>Whether the stage of a large picture has been let go of since the last frame.</summary>
    public bool HasLetGoOfAStage { get; set; }

    /// <summary>How many small pictures have let go of their stages on a quiet screen since the last collection.</summary>
    public int SmallStagesLetGo { get; set; }

    private (StagedPicture Next, GiveBack GiveBack, bool IsSmall)? waiting;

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

    /// <summary>
    /// Gives back what a picture just taken borrowed once the next stage is built, so that what the two share is handed
    /// on. It is given back whole if the next is not to be taken after all.
    /// </summary>
    public void GiveBackOnceBuilt(StagedPicture next, GiveBack giveBack, bool isSmall)
    {
        GiveBackWaiting();
        waiting = (next, giveBack, isSmall);
    }

    /// <summary>Gives back what waits for the next stage, once it is built or no longer next. Call it once a frame.</summary>
    public void GiveBackWaiting(bool isForced = true)
    {
        if (waiting is not var (next, giveBack, isSmall))
            return;
        bool isQuiet = World.Scenes.Background is null;
        bool isNext = isQuiet && Textures.NextToTake == next;
        if (isNext && next.Assets is null && !isForced)
            return;
        waiting = null;
        giveBack(isQuiet, isNext && next.Assets is { } shared ? shared.Contains : static _ => false);
        HasLetGoOfAStage |= isQuiet && !isSmall;
    }

    /// <summary>Uploads a mesh that a scene to come was loaded with.</summary>
    public void Upload(Mesh mesh)
    {
        // A scene's loading makes all its meshes, even those that the last scene left here.
        if (Meshes.Contains(mesh))
            mesh.Release();
        _ = Meshes[mesh];
    }

    // What a stage made ahead and no scene or picture has put on the card.
    private void LetGoOfUnused(IEnumerable<Asset> assets)
    {
        foreach (Asset asset in assets)
        {
            bool isOnCard = asset switch
            {
                Mesh mesh => Meshes.Contains(mesh),
                IPicture picture => Textures.Has(picture),
                _ => false,
            };
            if (!isOnCard)
                asset.Release();
        }
        HasLetGoOfAStage = true;
    }

    // Only the card's copy is drawn from, and the mesh is made again if that is ever freed.
    private static GpuMesh CopyToCard(Mesh mesh)
    {
        var uploaded = new GpuMesh(mesh.Data);
        mesh.Release();
        return uploaded;
    }
}
