/*
 * Puts a plain white window on an X display through libX11, over a connection of its own. The
 * constructor connects, creates the window, chooses its events and maps it on top; Dispose undoes
 * this, so the window lasts as long as the object.
 */
using System.Runtime.InteropServices;

namespace SmallHours.Desktop.Tests;

/// <summary>A plain window of another program, shown over the game's.</summary>
public sealed class ForeignWindow : IDisposable
{
    private const string X = "libX11.so.6";

    // Like any program's window, it takes the clicks that land on it.
    private const long ButtonPress = 1 << 2;
    /// <summary>
    /// With the other three masks this makes 4 + 8 + 16 + 32 = 60, the value given to XSelectInput.
    /// </summary>
    private const long ButtonRelease = 1 << 3;
    private const long EnterWindow = 1 << 4;
    private const long LeaveWindow = 1 << 5;

    private readonly nint display;

    public ForeignWindow(string displayName, int x, int y, uint width, uint height)
    {
        display = XOpenDisplay(displayName);
        // XOpenDisplay returns null when it can't connect, and the calls below need a real
        // connection.
        Assert.NotEqual(0, display);
        Id = XCreateSimpleWindow(display, XDefaultRootWindow(display), x, y, width, height, 0, 0, 0xFFFFFF);
        XSelectInput(display, Id, ButtonPress | ButtonRelease | EnterWindow | LeaveWindow);
        XMapRaised(display, Id);
        // Xlib may hold requests back in a buffer. This sends them and waits until the server has
        // handled them; the 0 keeps events already queued.
        XSync(display, 0);
    }

    public nuint Id { get; }

    public void Dispose()
    {
        // Destroying the window needs the connection, so that is closed last.
        XDestroyWindow(display, Id);
        XCloseDisplay(display);
    }

    [DllImport(X)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X)]
    private static extern nuint XDefaultRootWindow(nint display);

    [DllImport(X)]
    private static extern nuint XCreateSimpleWindow(
        nint display,
        nuint parent,
        int x,
        int y,
        uint width,
        uint height,
        uint borderWidth,
        nuint border,
        nuint background
    );

    [DllImport(X)]
    private static extern int XSelectInput(nint display, nuint window, long events);

    [DllImport(X)]
    private static extern int XMapRaised(nint display, nuint window);

    [DllImport(X)]
    private static extern int XSync(nint display, int discard);

    [DllImport(X)]
    private static extern int XDestroyWindow(nint display, nuint window);

    [DllImport(X)]
    private static extern int XCloseDisplay(nint display);
}
