namespace SmallHours.Desktop.Graphics;

/// <summary>
/// The texture of each kind of picture: premultiplied sRGB, with (0, 0) at the top left. Ask again every frame, as what
/// a new scene does not ask for is freed.
/// </summary>
public sealed class TextureCache
{
    // The bytes of a picture this large, or of one of the many kinds of ground, are not kept beside its texture.
    private const int BulkyPixels = 512 * 512;

    // A kept picture that has not been asked for in this many frames gives back its texture, as it comes back quickly.
    private const int FramesToKeepShelved = 60;

    private readonly GpuCache<Picture, GpuTexture> painted = new(UploadNew);
    private readonly GpuCache<CameraPicture, RenderTarget> filmed = new(MakeTarget);
    private readonly GpuCache<StagedPicture, RenderTarget> staged;
    private readonly Func<StagedPicture, IEnumerable<RenderTarget?>> photograph;
    private readonly Dictionary<StagedPicture, int> shelvedLastAsked = [];
    private readonly Func<StagedPicture, bool, bool> isStale;
    private readonly Action<IEnumerable<Asset>> letGoOfUnused;
    private Taking? taking;
    private int frame;

    /// <param name="photograph">
    /// Draws a staged picture a share at a time: it gives null after each share but the last, which gives the picture.
    /// </param>
    /// <param name="letGoOfUnused">Lets go of those of the assets that nothing on the card uses.</param>
    public TextureCache(
        Func<StagedPicture, IEnumerable<RenderTarget?>> photograph,
        Action<IEnumerable<Asset>> letGoOfUnused
    )
    {
        this.photograph = photograph;
        this.letGoOfUnused = letGoOfUnused;
        staged = new(TakeWhole);
        isStale = (picture, _) =>
            Prints.Has(picture) && frame - shelvedLastAsked.GetValueOrDefault(picture) > FramesToKeepShelved;
    }

    /// <summary>The kept copies of staged pictures, for the whole run.</summary>
    public PrintShelf Prints { get; } = new();

    public GpuTexture White { get; } =
        UploadNew(new Picture("white", 2, 2, () => [.. Enumerable.Repeat(byte.MaxValue, 16)]));

    /// <summary>
    /// White for no picture. The first use of a picture may draw it, which changes any OpenGL state: fetch a pass's
    /// textures before setting the pass up.
    /// </summary>
    public GpuTexture this[IPicture? picture] =>
        picture switch
        {
            null => White,
            Picture paint => painted[paint],
            CameraPicture film => filmed[film].Texture,
            StagedPicture stage => Staged(stage).Texture,
            _ => throw new NotSupportedException($"A {picture.GetType().Name} cannot be shown."),
        };

    public RenderTarget TargetOf(CameraPicture picture) => filmed[picture];

    /// <summary>
    /// Draws the next share of a staged picture, which <see cref="Has"/> only once the last is drawn. One is taken at a
    /// time: another waits until it is whole. Ask at every frame, or <see cref="LetGoOfUnasked"/> drops it.
    /// </summary>
    /// <returns>Whether it is whole.</returns>
    public bool TakeStep(StagedPicture picture)
    {
        if (staged.Contains(picture) || Prints.Has(picture))
        {
            _ = Staged(picture);
            return true;
        }
        if (taking is { } other && other.Picture != picture)
            return false;
        taking ??= new Taking(picture, photograph(picture).GetEnumerator());
        taking.IsAsked = true;
        if (taking.Steps.MoveNext() && taking.Steps.Current is null)
            return false;
        _ = Staged(picture);
        return true;
    }

    public bool IsTaking(StagedPicture picture) => taking?.Picture == picture;

    /// <summary>
    /// The picture to be taken after the one being taken, if it is known. What its stage shares with the one before is
    /// handed on to it, neither made nor uploaded again. Pictures of one map share most of what they draw with.
    /// </summary>
    public StagedPicture? NextToTake { get; set; }

    /// <summary>
    /// Lets go of a picture part taken that no <see cref="TakeStep"/> has asked for since the last call, and of the
    /// textures of kept pictures that have not been asked for in a while. Call it once a frame.
    /// </summary>
    public void LetGoOfUnasked()
    {
        if (++frame % FramesToKeepShelved == 0)
            staged.Free(isStale);

        if (taking is { IsAsked: false })
        {
            taking.Steps.Dispose();
            taking = null;
        }
        else if (taking is not null)
            taking.IsAsked = false;
    }

    /// <summary>Lets go of what a stage made ahead, but for what the card holds.</summary>
    public void LetGoOfUnused(IEnumerable<Asset> assets) => letGoOfUnused(assets);

    /// <summary>Gives back the texture of a picture that is kept, until it is shown.</summary>
    public void Shelve(StagedPicture picture)
    {
        if (Prints.Has(picture))
            staged.Free((each, _) => each == picture);
    }

    /// <summary>Uploads a picture that a scene to come was loaded with.</summary>
    public void Upload(Picture picture)
    {
        // A scene's loading makes all its pictures, even those that the last scene left here.
        if (painted.Contains(picture) && IsBulky(picture))
            picture.Release();
        _ = painted[picture];
    }

    /// <summary>Whether its texture can be had at no cost.</summary>
    public bool Has(IPicture picture) =>
        picture switch
        {
            Picture paint => painted.Contains(paint),
            StagedPicture stage => staged.Contains(stage),
            _ => true,
        };

    /// <inheritdoc cref="GpuCache{TKey, TCopy}.Borrow"/>
    public GiveBack BorrowPainted(IEnumerable<Picture> pictures) =>
        painted.Borrow(pictures, keepsData: picture => !IsBulky(picture));

    public void ForgetUse()
    {
        painted.ForgetUse();
        filmed.ForgetUse();
        staged.ForgetUse();
    }

    public void FreeUnused()
    {
        painted.FreeUnused();
        filmed.FreeUnused();
        staged.FreeUnused();
    }

    // Hot.
    private RenderTarget Staged(StagedPicture picture)
    {
        if (Prints.Has(picture))
            shelvedLastAsked[picture] = frame;
        return staged[picture];
    }

    private RenderTarget TakeWhole(StagedPicture picture)
    {
        if (Prints.Has(picture) && taking?.Picture != picture && Unshelve(picture) is { } kept)
            return kept;
        bool isPartTaken = taking?.Picture == picture;
        using IEnumerator<RenderTarget?> steps = isPartTaken ? taking!.Steps : photograph(picture).GetEnumerator();
        if (isPartTaken)
            taking = null;
        while (steps.Current is null && steps.MoveNext()) { }
        return steps.Current ?? throw new InvalidOperationException($"{picture.Name} was never finished.");
    }

    private RenderTarget? Unshelve(StagedPicture picture)
    {
        if (Prints.Unpack(picture) is not { } pixels)
            return null;
        var print = new RenderTarget(picture.Width, picture.Height);
        print.Texture.Write(0, 0, picture.Width, picture.Height, pixels);
        print.Texture.MakeMipmaps(pixels);
        return print;
    }

    private static GpuTexture UploadNew(Picture picture)
    {
        var texture = GpuTexture.Colors(picture.Width, picture.Height, picture.Data, picture.Repeats);
        texture.MakeMipmaps(picture.Data);
        if (IsBulky(picture))
            picture.Release();
        return texture;
    }

    private static bool IsBulky(Picture picture) => picture.Repeats || picture.Width * picture.Height >= BulkyPixels;

    private static RenderTarget MakeTarget(CameraPicture picture)
    {
        var target = new RenderTarget(picture.Width, picture.Height, withDepth: true);
        RenderTarget.Clear(Vector4.Zero);
        return target;
    }

    private sealed record Taking(StagedPicture Picture, IEnumerator<RenderTarget?> Steps)
    {
        public bool IsAsked { get; set; }
    }
}
