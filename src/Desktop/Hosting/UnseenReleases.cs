using SDL;
using static SDL.SDL3;

namespace SmallHours.Desktop.Hosting;

/// <summary>
/// Makes up for a mouse release that the window never heard. Let go over another program's window once ours has lost
/// the focus, a button stays down as far as the window system knows, and it swallows the next press of that button.
/// Until the two agree again, the buttons are read from the display itself.
/// </summary>
internal sealed unsafe class UnseenReleases(Window window)
{
    private SDL_MouseButtonFlags owed;

    /// <summary>Call when the window regains the focus or the pointer.</summary>
    public void Check() =>
        owed |= SDL_GetMouseState(null, null) & ~SDL_GetGlobalMouseState(null, null) & (Left | Right);

    /// <summary>Call for each press or release of <paramref name="key"/> that the window system reports.</summary>
    public void Saw(Key key, bool down, InputQueue input)
    {
        SDL_MouseButtonFlags button = FlagOf(key);
        if ((owed & button) == 0)
            return;
        owed &= ~button;

        // A press and release that fell between two frames: the release is all that came through.
        if (!down)
            input.Press(key);
    }

    /// <summary>Passes on the presses that the window system swallows. Call once a frame, after its events.</summary>
    public void CatchUp(InputQueue input)
    {
        if (owed == 0 || SDL_GetKeyboardFocus() != window.Handle || SDL_GetMouseFocus() != window.Handle)
            return;
        SDL_MouseButtonFlags pressed = owed & SDL_GetGlobalMouseState(null, null);
        owed &= ~pressed;
        if ((pressed & Left) != 0)
            input.Press(Key.LeftButton);
        if ((pressed & Right) != 0)
            input.Press(Key.RightButton);
    }

    private static SDL_MouseButtonFlags Left => SDL_MouseButtonFlags.SDL_BUTTON_LMASK;
    private static SDL_MouseButtonFlags Right => SDL_MouseButtonFlags.SDL_BUTTON_RMASK;

    private static SDL_MouseButtonFlags FlagOf(Key key) => key == Key.LeftButton ? Left : Right;
}
