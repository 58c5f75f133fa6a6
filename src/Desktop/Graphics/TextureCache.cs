namespace SmallHours.Desktop.Graphics;

/// <summary>
/// The texture of each kind of picture: premultiplied sRGB, with (0, 0) at the top left. Ask again every frame, as what
/// a new scene does not ask for is freed.
/// </summary>
/// <param name="photograph">Draws a staged picture.</param>
public sealed class TextureCache(Func<StagedPicture, RenderTarget> photograph)
{
    // The bytes of a picture this large, or of one of the many kinds of ground, are not kept beside its texture.
    private const int BulkyPixels = 1024 * 1024;

    private readonly GpuCache<Picture, GpuTexture> painted = new(UploadNew);
    private readonly GpuCache<CameraPicture, RenderTarget> filmed = new(MakeTarget);
    private readonly GpuCache<StagedPicture, RenderTarget> staged = new(photograph);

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
            StagedPicture stage => staged[stage].Texture,
            _ => throw new NotSupportedException($"A {picture.GetType().Name} cannot be shown."),
        };

    public RenderTarget TargetOf(CameraPicture picture) => filmed[picture];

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
    public Action BorrowPainted() => painted.Borrow();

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

    private static GpuTexture UploadNew(Picture picture)
    {
        var texture = GpuTexture.Colors(picture.Width, picture.Height, picture.Data, picture.Repeats);
        texture.MakeMipmaps();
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
}
