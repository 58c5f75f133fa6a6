using System.Runtime.InteropServices;
using SmallHours.Desktop.Hosting;
using SmallHours.Playtest.Tour;

namespace SmallHours.Desktop.Tests;

/// <summary>Gives each test a fresh world in a real window that fills a display of its own.</summary>
public abstract class WindowTest : IDisposable
{
    private readonly string shotFolder = Directory.CreateTempSubdirectory("small-hours-").FullName;

    protected WindowTest()
    {
        // The runtime keeps its own copy of the environment, which native libraries do not see.
        SetNativeVariable("DISPLAY", Display.Name, overwrite: true);
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        Window = new Window(WindowSize.Default);
        Window.Renderer.WarmsUp = false;
        Visit = new Visit(Window, SystemLanguage.English, Path.Combine(shotFolder, "shot"));
    }

    protected VirtualDisplay Display { get; } = new();
    protected Window Window { get; }
    protected Visit Visit { get; }

    public virtual void Dispose()
    {
        Visit.Dispose();
        Window.Dispose();
        Display.Dispose();
        Directory.Delete(shotFolder, recursive: true);
        Assert.Equal(0, Visit.Errors);
    }

    /// <summary>Works the keyboard and mouse with xdotool, and runs frames until that has had its effect.</summary>
    protected void Do(string commands, Func<bool> until)
    {
        Display.Do(commands);
        Visit.AdvanceUntil(() =>
        {
            Visit.Host.PumpEvents();
            return until();
        });
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, bool overwrite);
}
