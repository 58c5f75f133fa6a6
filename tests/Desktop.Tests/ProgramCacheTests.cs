/*
 * Links one small program through a ProgramCache over a temporary folder, then makes further
 * caches over the same folder, as later launches would. Loaded tells how many programs a cache
 * took from the folder instead of compiling them, so the tests compare that number with the files
 * on disk. Make does the linking and drawing for each test, and a fresh folder per test case keeps
 * their files apart.
 */
using Silk.NET.OpenGL;
using SmallHours.Desktop.Graphics;

namespace SmallHours.Desktop.Tests;

/// <summary>A program compiled once is loaded at the next launch, and a kept copy that is damaged is made again.</summary>
public sealed class ProgramCacheTests : WindowTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("small-hours-programs-").FullName;

    [Fact]
    public void AProgramIsKeptAtItsFirstLinkAndLoadedAfter()
    {
        // The first cache finds an empty folder, so it compiles, loads 0 and leaves one file. The
        // second loads 1 and must add no other file.
        ProgramCache first = Make(new ProgramCache(folder));
        string kept = Assert.Single(Directory.GetFiles(folder));

        ProgramCache second = Make(new ProgramCache(folder));
        Assert.Equal((0, 1), (first.Loaded, second.Loaded));
        Assert.Equal([kept], Directory.GetFiles(folder));
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("shorter than its format")]
    [InlineData("cut short")]
    [InlineData("noise")]
    public void ADamagedCopyIsCompiledAgainAndKeptWhole(string damage)
    {
        Make(new ProgramCache(folder));
        string kept = Assert.Single(Directory.GetFiles(folder));
        byte[] whole = File.ReadAllBytes(kept);
        // The first damage leaves nothing, the second 3 bytes, one fewer than the four that the
        // noise case keeps in front of 500 made-up ones.
        File.WriteAllBytes(
            kept,
            damage switch
            {
                "empty" => [],
                "shorter than its format" => whole[..3],
                "cut short" => whole[..(whole.Length / 2)],
                _ => [.. whole[..4], .. Enumerable.Range(0, 500).Select(i => (byte)(i * 37))],
            }
        );

        Assert.Equal(0, Make(new ProgramCache(folder)).Loaded);
        Assert.Equal(whole, File.ReadAllBytes(kept));
        Assert.Equal(1, Make(new ProgramCache(folder)).Loaded);
    }

    [Fact]
    public void WithNoFolderEveryProgramIsCompiled()
    {
        Make(new ProgramCache(null));
        Assert.Equal(0, Make(new ProgramCache(null)).Loaded);
        Assert.Empty(Directory.GetFiles(folder));
    }

    public override void Dispose()
    {
        // The folder goes first, because the base ends with an assertion that may throw.
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    /// <summary>Makes a program through a cache and draws with it, which fails if it did not link.</summary>
    private static ProgramCache Make(ProgramCache cache)
    {
        using var program = new ShaderProgram(cache, "finish.glsl", "GRADE");
        program.Use();
        program.Set("vignette", 1f);
        Assert.Equal(GLEnum.NoError, Gpu.Gl.GetError());
        return cache;
    }
}
