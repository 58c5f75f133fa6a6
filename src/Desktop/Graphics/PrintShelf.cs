using SkiaSharp;

namespace SmallHours.Desktop.Graphics;

/// <summary>
/// Keeps a small compressed copy of each staged picture once it has been taken, for as long as the game runs. Taking a
/// map's picture costs seconds and tens of megabytes; unpacking the copy costs a few milliseconds, so a picture that has
/// gone off the screen, or went with its scene, comes back at once at the cost of a tenth of its texture.
/// </summary>
public sealed class PrintShelf
{
    private const int Quality = 92;

    private readonly Dictionary<string, Task<byte[]>> packed = [];

    /// <summary>Copies of this picture can be kept: it is opaque.</summary>
    public static bool Fits(StagedPicture picture) => !picture.IsCutOut;

    public int Count => packed.Count;

    /// <summary>The size of the copies packed so far.</summary>
    public long Bytes =>
        packed.Values.Where(copy => copy.IsCompletedSuccessfully).Sum(copy => (long)copy.Result.Length);

    /// <summary>Whether a copy of the picture is kept, or is being packed. One whose packing failed is forgotten.</summary>
    public bool Has(StagedPicture picture)
    {
        if (!packed.TryGetValue(picture.Name, out Task<byte[]>? copy))
            return false;
        if (!copy.IsFaulted)
            return true;
        Forget(picture, copy.Exception);
        return false;
    }

    /// <summary>Packs the bytes of a picture just taken, on another thread.</summary>
    public void Keep(StagedPicture picture, byte[] pixels)
    {
        if (Fits(picture) && !Has(picture))
            packed[picture.Name] = Task.Run(() => Pack(pixels, picture.Width, picture.Height));
    }

    /// <summary>
    /// The picture's bytes, waiting for its copy to be packed if need be, or null if the copy cannot be had: it is then
    /// forgotten, and the picture is to be taken again.
    /// </summary>
    public byte[]? Unpack(StagedPicture picture)
    {
        Task<byte[]> copy = packed[picture.Name];
        try
        {
            return Unpacked(copy.GetAwaiter().GetResult(), picture.Width, picture.Height);
        }
        catch (Exception exception)
        {
            Forget(picture, exception);
            return null;
        }
    }

    private void Forget(StagedPicture picture, Exception? why)
    {
        packed.Remove(picture.Name);
        World.Log.Warning(
            $"The kept copy of {picture.Name} is lost, and it will be taken again: {why?.GetBaseException().Message}"
        );
    }

    private static byte[] Pack(byte[] pixels, int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using SKImage image = SKImage.FromPixelCopy(info, pixels);
        using SKData data = image.Encode(SKEncodedImageFormat.Jpeg, Quality);
        return data.ToArray();
    }

    private static byte[] Unpacked(byte[] copy, int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using SKBitmap bitmap =
            SKBitmap.Decode(copy, info) ?? throw new InvalidOperationException("A kept picture could not be read.");
        return bitmap.Bytes;
    }
}
