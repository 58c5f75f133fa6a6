using SDL;
using static SDL.SDL3;

namespace SmallHours.Desktop.Audio;

/// <summary>
/// Plays a world's mix on the default sound device. A thread of its own keeps a short queue filled, so that neither a
/// slow frame nor a garbage collection is heard as a gap.
/// </summary>
public sealed unsafe class Speakers : IDisposable
{
    private const int BlockFrames = 256;

    /// <summary>Queued beyond what the device takes at one gulp. More is safer, and makes every shot later.</summary>
    private const double SpareSeconds = 0.025;

    private static readonly TimeSpan Rest = TimeSpan.FromMilliseconds(3);

    private readonly SDL_AudioStream* stream;
    private readonly Thread feeder;
    private readonly ManualResetEventSlim playing = new(initialState: true);
    private volatile bool closing;

    private Speakers(SDL_AudioStream* stream, Mixer mixer)
    {
        this.stream = stream;
        feeder = new Thread(() => Feed(mixer))
        {
            Name = "Audio",
            IsBackground = true,
            Priority = ThreadPriority.Highest,
        };
        feeder.Start();
        SDL_ResumeAudioStreamDevice(stream);
        World.Suspension.Holding += Hush;
        World.Suspension.Resumed += Play;
    }

    /// <summary>Makes the current world heard. With no sound device it gives null, and the game plays on in silence.</summary>
    public static Speakers? Open()
    {
        LinuxSoundMessages.IntoLog();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "512");
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = 2,
            freq = Mixer.Rate,
        };
        SDL_AudioStream* stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null)
            return new Speakers(stream, World.Audio.Connect());

        World.Log.Info($"Playing without sound: {SDL_GetError()}");
        return null;
    }

    public void Dispose()
    {
        World.Suspension.Holding -= Hush;
        World.Suspension.Resumed -= Play;
        closing = true;
        playing.Set();
        feeder.Join();
        playing.Dispose();
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private void Feed(Mixer mixer)
    {
        Vector2* block = stackalloc Vector2[BlockFrames];
        while (!closing)
        {
            // A held game is silent, and its mixer takes no turn.
            playing.Wait();
            int missing = FramesWanted() - SDL_GetAudioStreamQueued(stream) / sizeof(Vector2);
            for (; missing > 0; missing -= BlockFrames)
            {
                mixer.Render(new Span<Vector2>(block, BlockFrames));
                SDL_PutAudioStreamData(stream, (nint)block, BlockFrames * sizeof(Vector2));
            }
            Thread.Sleep(Rest);
        }
    }

    private void Hush()
    {
        playing.Reset();
        SDL_PauseAudioStreamDevice(stream);
    }

    private void Play()
    {
        SDL_ResumeAudioStreamDevice(stream);
        playing.Set();
    }

    // Asked anew each time, because the default device changes when headphones are plugged in.
    private int FramesWanted()
    {
        SDL_AudioSpec device;
        int gulp;
        bool known = SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &device, &gulp);
        return (int)((SpareSeconds + (known ? (double)gulp / device.freq : 0)) * Mixer.Rate);
    }
}
