namespace SmallHours.Desktop.Graphics;

/// <summary>The chain of ever smaller copies of a picture of bytes R, G, B, A, each half the last, down to one pixel.</summary>
public static class Mipmaps
{
    /// <summary>The size of the copy at <paramref name="level"/>, where level 0 is the picture itself.</summary>
    public static (int Width, int Height) SizeAt(int width, int height, int level) =>
        (Math.Max(1, width >> level), Math.Max(1, height >> level));

    /// <summary>How many copies the chain has, the picture itself included.</summary>
    public static int Levels(int width, int height) => 1 + (int)Math.Log2(Math.Max(width, height));

    /// <summary>Every copy after the picture itself, one after the other from the largest.</summary>
    public static byte[] Below(ReadOnlySpan<byte> pixels, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height * 4);
        int levels = Levels(width, height);
        int bytes = 0;
        for (int level = 1; level < levels; level++)
        {
            (int w, int h) = SizeAt(width, height, level);
            bytes += w * h * 4;
        }

        byte[] chain = GC.AllocateUninitializedArray<byte>(bytes);
        ReadOnlySpan<byte> larger = pixels;
        int start = 0;
        for (int level = 1; level < levels; level++)
        {
            (int w, int h) = SizeAt(width, height, level);
            Span<byte> smaller = chain.AsSpan(start, w * h * 4);
            Halve(larger, SizeAt(width, height, level - 1), smaller);
            larger = smaller;
            start += smaller.Length;
        }
        return chain;
    }

    /// <summary>
    /// Averages each two by two pixels into one. An odd last row or column is left out, and a side of one pixel is
    /// kept, as a graphics card makes its copies.
    /// </summary>
    private static void Halve(ReadOnlySpan<byte> larger, (int Width, int Height) size, Span<byte> smaller)
    {
        (int width, int height) = size;
        int smallWidth = Math.Max(1, width / 2);
        int smallHeight = Math.Max(1, height / 2);
        int stride = width * 4;
        // Along a side of one pixel, both of a pair are that pixel.
        int across = width > 1 ? 4 : 0;
        int down = height > 1 ? stride : 0;
        for (int y = 0; y < smallHeight; y++)
        {
            ReadOnlySpan<byte> top = larger.Slice(2 * y * stride, stride);
            ReadOnlySpan<byte> bottom = larger.Slice(2 * y * stride + down, stride);
            Span<byte> row = smaller.Slice(y * smallWidth * 4, smallWidth * 4);
            for (int x = 0, from = 0; x < row.Length; x += 4, from += 8)
            {
                for (int channel = 0; channel < 4; channel++)
                {
                    int left = from + channel;
                    int sum = top[left] + top[left + across] + bottom[left] + bottom[left + across];
                    row[x + channel] = (byte)((sum + 2) >> 2);
                }
            }
        }
    }
}
