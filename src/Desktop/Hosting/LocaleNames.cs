using System.Runtime.InteropServices;
using SDL;

namespace SmallHours.Desktop.Hosting;

public static class LocaleNames
{
    /// <summary>
    /// The locale that the player's system puts first, such as "zh-TW", or "" if it names none. The game speaks its
    /// own languages, so the runtime goes without its library of the world's cultures, and cannot tell.
    /// </summary>
    public static unsafe string Preferred()
    {
        using SDLPointerArray<SDL_Locale>? locales = SDL3.SDL_GetPreferredLocales();
        if (locales is null || locales.Count == 0)
            return "";
        SDL_Locale first = locales[0];
        string language = Marshal.PtrToStringUTF8((nint)first.language) ?? "";
        return Marshal.PtrToStringUTF8((nint)first.country) is { } country ? $"{language}-{country}" : language;
    }

    /// <summary>The language of a locale name such as "en", "zh-TW" or "zh-Hant-HK".</summary>
    public static SystemLanguage ToLanguage(string locale) =>
        locale.ToLowerInvariant().Split('-', '_') switch
        {
            ["en", ..] => SystemLanguage.English,
            ["ko", ..] => SystemLanguage.Korean,
            ["ja", ..] => SystemLanguage.Japanese,
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => SystemLanguage.ChineseTraditional,
            ["zh", ..] => SystemLanguage.ChineseSimplified,
            _ => SystemLanguage.Other,
        };
}
