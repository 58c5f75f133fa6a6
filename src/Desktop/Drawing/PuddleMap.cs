/*
 * Builds the texture in memory by blending a coarse and a fine lattice of random heights, with a
 * fixed seed so that each run gives the same tile.
 */
using SmallHours.Desktop.Graphics;

namespace SmallHours.Desktop.Drawing;

/// <summary>A tile of noise for wet ground: red is how low it lies, green and blue are the tilt of its grain.</summary>
internal static class PuddleMap
{
    private const int Side = 512;
    private const int Seed = 7;

    public static GpuTexture Make()
    {
        var random = new Random(Seed);
        var (hollows, dents) = (Lattice(random, 19), Lattice(random, 53));
        byte[] pixels = new byte[Side * Side * 4];
        // Fills all four channels; the loop then overwrites only red, so the others stay random.
        random.NextBytes(pixels);
        for (int i = 0; i < Side * Side; i++)
        {
            Vector2 place = new Vector2(i % Side, i / Side) / Side;
            pixels[i * 4] = (byte)(255 * (0.8f * Sample(hollows, place) + 0.2f * Sample(dents, place)));
        }
        return GpuTexture.Colors(Side, Side, pixels, repeats: true);
    }

    private static float[,] Lattice(Random random, int side)
    {
        float[,] heights = new float[side, side];
        for (int i = 0; i < heights.Length; i++)
            heights[i / side, i % side] = random.NextSingle();
        return heights;
    }

    private static float Sample(float[,] lattice, Vector2 place)
    {
        int side = lattice.GetLength(0);
        Vector2 point = place * side;
        var (x, y) = ((int)point.X, (int)point.Y);
        Vector2 within = point - new Vector2(x, y);
        // Eases the blend so that the slope is level at lattice points: 0.25 becomes 0.0625 * 2.5,
        // about 0.156.
        within *= within * (new Vector2(3) - 2 * within);
        // The last row and column blend into the first, so the tile repeats without a seam: with a
        // side of 19, row 18 is followed by row 0.
        return float.Lerp(Row(y), Row((y + 1) % side), within.Y);

        float Row(int row) => float.Lerp(lattice[row, x], lattice[row, (x + 1) % side], within.X);
    }
}
