using SmallHours.Content.Sounds;

namespace SmallHours.Content;

/// <summary>Gathers everything that the rules load by name.</summary>
public static class GameContent
{
    public static ResourceLibrary Gather()
    {
        var library = new ResourceLibrary();
        SoundContent.Register(library);
        return library;
    }
}
