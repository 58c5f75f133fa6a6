using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace SmallHours.Content.Tables;

/// <summary>What the build has put inside this assembly: the encrypted tables and the settings.</summary>
public static class TableContent
{
    public const string Folder = "Configs/";

    // One switch for each channel of the diagnostic log. The only channel so far is the loading screen's.
    private const string LogChannels = "0";

    public static BuildSettings Settings { get; } = ReadSettings();

    private static Assembly Assembly => typeof(TableContent).Assembly;

    public static void Register(ResourceLibrary library)
    {
        library.Add(BuildSettings.ResourcePath, () => Settings);
        library.Add("LogCfg", () => LogChannels);
        foreach (string path in Assembly.GetManifestResourceNames())
        {
            if (path.StartsWith(Folder, StringComparison.Ordinal))
                library.Add(path, () => ReadEmbedded(path));
        }
    }

    private static string ReadEmbedded(string name)
    {
        using var reader = new StreamReader(Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    private static BuildSettings ReadSettings()
    {
        var file = JsonSerializer.Deserialize<Dictionary<string, string>>(ReadEmbedded("Settings"))!;
        return new BuildSettings
        {
            PassPhrase = Read("PassPhrase"),
            InitialisationText = Read("InitialisationText"),
            Channel = Enum.Parse<Country>(Read("Channel")),
            RecordServerAddress = Read("RecordServerAddress"),
            PlayPort = int.Parse(Read("PlayPort"), CultureInfo.InvariantCulture),
            DiscoveryPort = int.Parse(Read("DiscoveryPort"), CultureInfo.InvariantCulture),
            PrivacyPolicyAddress = Read("PrivacyPolicyAddress"),
            TermsOfServiceAddress = Read("TermsOfServiceAddress"),
            GameId = Read("GameId"),
            PromotionAddress = Read("PromotionAddress"),
            SocialPageAddress = Read("SocialPageAddress"),
            StorePageAddress = Read("StorePageAddress"),
            FirstOtherGameAddress = Read("FirstOtherGameAddress"),
            SecondOtherGameAddress = Read("SecondOtherGameAddress"),
            AdvertMediaId = long.Parse(Read("AdvertMediaId"), CultureInfo.InvariantCulture),
            AdvertMediaName = Read("AdvertMediaName"),
            AdvertMediaKey = Read("AdvertMediaKey"),
            AdvertClientId = Read("AdvertClientId"),
            ReviveAdvertSpace = Read("ReviveAdvertSpace"),
            DoubleRewardAdvertSpace = Read("DoubleRewardAdvertSpace"),
            TelevisionAdvertSpace = Read("TelevisionAdvertSpace"),
            BountyAdvertSpace = Read("BountyAdvertSpace"),
        };

        string Read(string name) =>
            file.GetValueOrDefault(name) ?? throw new InvalidDataException($"The build settings lack {name}.");
    }
}
