/*
 * Turns SDL's window events into calls on the world's input queue. DesktopHost hands over each
 * event but the one to quit, then once a frame calls CatchUp and FollowEditing, in that order.
 * Positions change on the way from SDL's window units, with y down, to the world's pixels, with y
 * up. Mouse buttons are also reported to the shared UnseenReleases, which is told to check when
 * the window gains focus or the mouse enters it.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace SmallHours.Desktop.Hosting;

/// <summary>Passes the window's keys, mouse and text on to the world.</summary>
internal sealed unsafe class InputTranslator(Window window)
{
    private readonly UnseenReleases unseen = new(window);

    public void Translate(in SDL_Event happened, InputQueue input)
    {
        switch (happened.Type)
        {
            // This must stand before the general key case, or the V of a paste would also be
            // pressed as a key. An empty clipboard types an empty string.
            case SDL_EVENT_KEY_DOWN when IsPaste(happened.key):
                input.Type(SDL_GetClipboardText() ?? "");
                break;
            // SDL repeats the key-down event while a key is held, so Press can come several times
            // before one Release. Keys that KeyAt does not know are dropped.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyAt(happened.key.scancode) is { } key:
                Switch(input, key, happened.key.down);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when KeyOf(happened.button.Button) is { } key:
                // The pointer moves first, so that the press or release lands where the click
                // happened, even if no motion event came before it.
                input.MovePointer(ToScreen(happened.button.x, happened.button.y));
                unseen.Saw(key, happened.button.down, input);
                Switch(input, key, happened.button.down);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(happened.wheel.y);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                input.Compose(happened.edit.GetText() ?? "");
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                input.LoseFocus();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_MOUSE_ENTER:
                unseen.Check();
                break;
        }
    }

    /// <summary>Call once a frame, after its events.</summary>
    public void CatchUp(InputQueue input) => unseen.CatchUp(input);

    /// <summary>Keeps the input method to the text entry: at any other time it would swallow the movement keys.</summary>
    public void FollowEditing(TextEntry? entry)
    {
        if (entry is null)
        {
            if (SDL_TextInputActive(window.Handle))
                SDL_StopTextInput(window.Handle);
            return;
        }

        // The bounds are in pixels with y up, while SDL wants window units from the top left, so
        // the top edge is Max.Y. With a window 1440 pixels high, a Max.Y of 240 and a density of
        // 2, y is (1440 - 240) / 2 = 600.
        ScreenArea bounds = entry.Display.Frame.Bounds;
        Vector2 corner = new Vector2(bounds.Min.X, window.PixelSize.Y - bounds.Max.Y) / window.PixelDensity;
        Vector2 size = bounds.Size / window.PixelDensity;
        var area = new SDL_Rect
        {
            x = (int)corner.X,
            y = (int)corner.Y,
            w = (int)size.X,
            h = (int)size.Y,
        };
        // Set at each call, so that the input method's own window follows an entry that moves,
        // while text input is started only if it is not yet on.
        SDL_SetTextInputArea(window.Handle, &area, 0);
        if (!SDL_TextInputActive(window.Handle))
            SDL_StartTextInput(window.Handle);
    }

    private static void Switch(InputQueue input, Key key, bool down)
    {
        if (down)
            input.Press(key);
        else
            input.Release(key);
    }

    /// <summary>
    /// Goes by the letter that the layout gives, not by the key's place as KeyAt does, so paste
    /// stays on the key that types V. Either Ctrl or the GUI key will do.
    /// </summary>
    private static bool IsPaste(in SDL_KeyboardEvent press) =>
        World.Widgets.Editing is not null
        && press.key == SDL_Keycode.SDLK_V
        && (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    private static Key? KeyOf(SDLButton button) =>
        button switch
        {
            SDLButton.SDL_BUTTON_LEFT => Key.LeftButton,
            SDLButton.SDL_BUTTON_RIGHT => Key.RightButton,
            _ => null,
        };

    /// <summary>
    /// The ranges need Key to list its letters and digits in SDL's order: SDL_SCANCODE_3 becomes
    /// Digit1 + 2. SDL puts 0 after 9, so it has a case of its own.
    /// </summary>
    private static Key? KeyAt(SDL_Scancode place) =>
        place switch
        {
            >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (place - SDL_SCANCODE_A),
            >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (place - SDL_SCANCODE_1),
            SDL_SCANCODE_0 => Key.Digit0,
            SDL_SCANCODE_UP => Key.Up,
            SDL_SCANCODE_DOWN => Key.Down,
            SDL_SCANCODE_LEFT => Key.Left,
            SDL_SCANCODE_RIGHT => Key.Right,
            SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
            SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Key.Control,
            SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
            SDL_SCANCODE_SPACE => Key.Space,
            SDL_SCANCODE_TAB => Key.Tab,
            SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_SCANCODE_DELETE => Key.Delete,
            SDL_SCANCODE_HOME => Key.Home,
            SDL_SCANCODE_END => Key.End,
            _ => null,
        };

    /// <summary>
    /// With a density of 2 and a height of 1440 pixels, a y of 100 gives 1440 - 200 - 0.5 = 1239.5.
    /// </summary>
    private Vector2 ToScreen(float x, float y) =>
        new(x * window.PixelDensity, window.PixelSize.Y - y * window.PixelDensity - 0.5f);
}
