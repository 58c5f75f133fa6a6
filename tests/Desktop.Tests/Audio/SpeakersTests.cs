/*
 * Checks sound output against two SDL drivers: the disk one, which writes the mix to a file, and a
 * name that no driver has. The constructor starts a game loop in a temporary folder for both
 * tests. The driver hint has to be set before Speakers.Open, since SDL reads it when it starts its
 * audio.
 */
using SmallHours.Content;
using SmallHours.Desktop.Audio;
using static SDL.SDL3;

namespace SmallHours.Desktop.Tests.Audio;

public sealed class SpeakersTests : IDisposable
{
    private const string Rain = "Audio/EAX/EAX_Weather_Rain_pfb";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("small-hours-");
    private readonly GameLoop loop;

    public SpeakersTests() => loop = new GameLoop(new HeadlessHost(folder.FullName), GameContent.Gather());

    public void Dispose()
    {
        // SDL hints hold for the whole process, so a driver left set here would reach later tests.
        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        loop.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void TheMixReachesTheDevice()
    {
        string path = Path.Combine(folder.FullName, "heard.raw");
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, path);

        using (Speakers? speakers = Speakers.Open())
        {
            Assert.NotNull(speakers);
            World.Instantiate(Rain).Require<SoundEmitter>().Recording!.Prepare();
            loop.Advance(0.02);
            long enough = new FileInfo(path).Length + 200_000;
            Assert.True(SpinWait.SpinUntil(() => new FileInfo(path).Length > enough, TimeSpan.FromSeconds(20)));
        }

        // A silent mix could pass the length check above, so this counts the bytes that are not
        // zero.
        Assert.True(File.ReadAllBytes(path).Count(part => part != 0) > 100_000);
    }

    [Fact]
    public void WithNoDeviceTheGamePlaysOn()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "no such driver");

        Assert.Null(Speakers.Open());
        SoundEmitter rain = World.Instantiate(Rain).Require<SoundEmitter>();
        loop.Advance(0.02);
        Assert.True(rain.IsPlaying);
    }
}
