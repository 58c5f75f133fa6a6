/*
 * Checks the chain of ever smaller copies that Mipmaps makes of a picture, and that the graphics
 * card receives the same chain. MipmapTests compares sizes and averages worked out by hand and
 * needs no window. GpuMipmapTests takes the result of Mipmaps.Below as its standard and reads two
 * textures back through ChainOf to compare. In both, a chain is the copies from level 1 down to
 * one pixel, joined without gaps at four bytes a pixel, without the full picture.
 */
using Silk.NET.OpenGL;
using SmallHours.Desktop.Graphics;
using static SmallHours.Desktop.Graphics.Gpu;

namespace SmallHours.Desktop.Tests;

/// <summary>The smaller copies of a picture, made on the processor.</summary>
public sealed class MipmapTests
{
    /// <summary>
    /// Sides are halved and rounded down, but not below one: 5x3 gives 2x1, then 1x1. The number of
    /// levels includes the full picture, so that makes 3.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, "")]
    [InlineData(4, 4, 3, "2x2 1x1")]
    [InlineData(5, 3, 3, "2x1 1x1")]
    [InlineData(1, 4, 3, "1x2 1x1")]
    [InlineData(1600, 900, 11, "800x450 400x225 200x112 100x56 50x28 25x14 12x7 6x3 3x1 1x1")]
    public void TheChainHalvesEachSideDownToOnePixel(int width, int height, int levels, string below)
    {
        Assert.Equal(levels, Mipmaps.Levels(width, height));
        // A picture of one pixel has one level, so the range is empty and the text is "".
        string sizes = string.Join(
            ' ',
            Enumerable
                .Range(1, levels - 1)
                .Select(level => Mipmaps.SizeAt(width, height, level))
                .Select(s => $"{s.Width}x{s.Height}")
        );
        Assert.Equal(below, sizes);
        // For 4x4 this is (4 + 1) * 4 = 20 bytes.
        int bytes = Enumerable
            .Range(1, levels - 1)
            .Sum(level =>
                Mipmaps.SizeAt(width, height, level) switch
                {
                    var (w, h) => w * h * 4,
                }
            );
        Assert.Equal(bytes, Mipmaps.Below(new byte[width * height * 4], width, height).Length);
    }

    [Fact]
    public void EachCopyAveragesTwoByTwoAndLeavesOutAnOddEdge()
    {
        // Three by two: the third column is left out of the first copy, as a graphics card leaves it.
        byte[] pixels =
        [
            0,
            10,
            255,
            255, /**/
            3,
            20,
            255,
            255, /**/
            99,
            99,
            99,
            99,
            1,
            30,
            0,
            0, /**/
            2,
            41,
            0,
            0, /**/
            99,
            99,
            99,
            99,
        ];
        // Halves round up: 0 + 3 + 1 + 2 = 6 gives 1.5, so 2, and 510 / 4 = 127.5 gives 128. The
        // second channel's 101 / 4 = 25.25 gives 25.
        Assert.Equal([2, 25, 128, 128], Mipmaps.Below(pixels, 3, 2));

        // A column of one pixel averages down its length only.
        byte[] column = [10, 0, 0, 0, 20, 0, 0, 0, 200, 0, 0, 0, 100, 0, 0, 0];
        // The first copy holds 15 and 150, and the second their average, 82.5, rounded up to 83.
        Assert.Equal([15, 0, 0, 0, 150, 0, 0, 0, 83, 0, 0, 0], Mipmaps.Below(column, 1, 4));
    }
}

/// <summary>The copies reach the graphics card whole, whether made from bytes at hand or read back from it.</summary>
public sealed class GpuMipmapTests : WindowTest
{
    [Fact]
    public void BothWaysOfMakingCopiesGiveTheCardTheSameChain()
    {
        // The copies are 10x6, 5x3, 2x1 and 1x1, so the chain also passes through odd sides.
        const int width = 20,
            height = 12;
        // As 251 is prime, the values run through 0 to 250 without repeating before they start
        // again, so misplaced bytes show up.
        byte[] pixels = [.. Enumerable.Range(0, width * height * 4).Select(i => (byte)(i * 37 % 251))];
        byte[] expected = Mipmaps.Below(pixels, width, height);

        using var given = GpuTexture.Colors(width, height, pixels);
        given.MakeMipmaps(pixels);
        using var readBack = GpuTexture.Colors(width, height, pixels);
        readBack.MakeMipmaps();

        Assert.Equal(expected, ChainOf(given));
        Assert.Equal(expected, ChainOf(readBack));
        Assert.Equal(GLEnum.NoError, Gl.GetError());
    }

    private static byte[] ChainOf(GpuTexture texture)
    {
        texture.Bind();
        // Rows are read without padding, as Mipmaps.Below lays them out.
        Gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        var chain = new List<byte>();
        // Starts at 1 because the expected bytes leave out the full picture.
        for (int level = 1; level < Mipmaps.Levels(texture.Width, texture.Height); level++)
        {
            (int w, int h) = Mipmaps.SizeAt(texture.Width, texture.Height, level);
            var copy = new byte[w * h * 4];
            Gl.GetTexImage(TextureTarget.Texture2D, level, PixelFormat.Rgba, PixelType.UnsignedByte, copy.AsSpan());
            chain.AddRange(copy);
        }
        return [.. chain];
    }
}
