using SDL;
using SmallHours.Desktop.Drawing;
using SmallHours.Desktop.Graphics;
using static SDL.SDL3;

namespace SmallHours.Desktop.Hosting;

/// <summary>The one window of the process, with its OpenGL context and renderer. Worlds come and go in it.</summary>
public sealed unsafe class Window : IDisposable
{
    private const string Title = "Small Hours";

    private readonly SDL_GLContextState* context;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public Window(WindowSize size)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        if (!CanReachWayland())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // With no display SDL falls back on drivers that show nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException($"{Title} found no display to open its window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        Handle = SDL_CreateWindow(
            Title,
            size.Width,
            size.Height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new StartupException($"{Title} needs OpenGL 3.3, which this display lacks ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(Handle, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        WaitsForDisplay = true;
        Gpu.Connect(name => (nint)SDL_GL_GetProcAddress(name));
        MeasurePixels();
        Renderer = new FrameRenderer();
    }

    public SDL_Window* Handle { get; }
    public FrameRenderer Renderer { get; }
    internal PointerShapes Pointer { get; } = new();

    /// <summary>The drawable area as of the latest event taken.</summary>
    public Vector2 PixelSize { get; private set; }

    /// <summary>Pixels to one unit of the mouse's positions.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>Whether a frame is held until the display is ready for it, so that it never tears.</summary>
    public bool WaitsForDisplay
    {
        init => SDL_GL_SetSwapInterval(value ? 1 : 0);
    }

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Grows by the desktop's scaling, where the system leaves that to the program, as far as there is room.</summary>
    public void ScaleToDisplay()
    {
        SDL_DisplayID display = SDL_GetDisplayForWindow(Handle);
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room))
            return;
        Vector2 size = PixelSize / PixelDensity;
        size *= Math.Min(SDL_GetDisplayContentScale(display), Math.Min(room.w / size.X, room.h / size.Y));
        SDL_SetWindowSize(Handle, (int)size.X, (int)size.Y);
        SDL_SetWindowPosition(Handle, room.x + (room.w - (int)size.X) / 2, room.y + (room.h - (int)size.Y) / 2);
    }

    /// <summary>Takes the next waiting event, having dealt with resizing and F11.</summary>
    /// <param name="taken">The event, or whatever when there is none.</param>
    /// <param name="waits">Sleeps until there is one, or until <see cref="Wake"/>, rather than giving up at once.</param>
    public bool TryTakeEvent(out SDL_Event taken, bool waits = false)
    {
        SDL_Event next;
        bool any = waits ? SDL_WaitEvent(&next) : SDL_PollEvent(&next);
        taken = next;
        if (!any)
            return false;

        if (next.Type == SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED)
            MeasurePixels();
        if (next.Type == SDL_EventType.SDL_EVENT_KEY_DOWN && next.key.key == SDL_Keycode.SDLK_F11 && !next.key.repeat)
            SDL_SetWindowFullscreen(Handle, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
        return true;
    }

    /// <summary>Ends a wait for an event from any thread, with an event that means nothing.</summary>
    public static void Wake()
    {
        var nothing = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&nothing);
    }

    /// <summary>Puts what has been drawn on the screen.</summary>
    public void Show() => SDL_GL_SwapWindow(Handle);

    public void ShowMessage(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, Title, message, Handle);

    /// <summary>All that lives on the graphics card goes with the context.</summary>
    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;

    private void MeasurePixels()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        PixelSize = new(Math.Max(width, 1), Math.Max(height, 1));
    }

    // Without a runtime folder no Wayland display can be found by name, and looking for one prints an error on the
    // player's terminal. An environment that names a driver still has its way.
    private static bool CanReachWayland() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"))
        || Path.IsPathRooted(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
