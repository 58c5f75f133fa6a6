namespace SmallHours.Desktop.Hosting;

public static class LocaleNames
{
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
