using SDL;
using static SDL.SDL3;

namespace SmallHours.Desktop.Hosting;

/// <summary>Has the system draw the game's pointers, so that they keep up with the mouse at any frame rate.</summary>
internal sealed unsafe class PointerShapes
{
    private const int BytesPerPixel = 4;

    // They are freed together with the window system.
    private readonly Dictionary<Picture, nint> made = [];
    private Picture? shown;

    /// <param name="picture">Null for the system's arrow.</param>
    public void Show(Picture? picture)
    {
        if (picture == shown)
            return;
        shown = picture;
        if (picture is not null && !made.ContainsKey(picture))
            made[picture] = (nint)Make(picture);
        SDL_SetCursor(picture is null ? SDL_GetDefaultCursor() : (SDL_Cursor*)made[picture]);
    }

    private static SDL_Cursor* Make(Picture picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        fixed (byte* pixels = picture.Data)
        {
            const SDL_PixelFormat RedFirst = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
            SDL_Surface* surface = SDL_CreateSurfaceFrom(width, height, RedFirst, (nint)pixels, width * BytesPerPixel);
            SDL_Cursor* cursor = SDL_CreateColorCursor(surface, width / 2, height / 2);
            SDL_DestroySurface(surface);
            return cursor;
        }
    }
}
