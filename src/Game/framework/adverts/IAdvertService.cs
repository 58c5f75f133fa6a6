/// <summary>A network of rewarded video adverts. Every callback comes on the main thread.</summary>
public interface IAdvertService
{
    void RequestPermissions();

    /// <param name="started">Called when adverts can be asked for: during this call, or later.</param>
    void Start(AdvertAccount account, AdvertConsent consent, Action started);

    IAdvert CreateAdvert(AdvertOrder order);
}

/// <summary>One rewarded video. Once disposed it reports nothing more.</summary>
public interface IAdvert : IDisposable
{
    void Load(IAdvertListener listener);

    void Show(IAdvertListener listener);
}

/// <summary>What a service reports of an advert. It may repeat itself, and need not keep to any order.</summary>
public interface IAdvertListener
{
    /// <summary>The video is loaded, or was found in a cache.</summary>
    void OnReady();

    void OnError(int code, string message);
    void OnAdShow();
    void OnAdClick();
    void OnSkippedVideo();
    void OnVideoComplete();
    void OnVideoError();
    void OnRewardVerify(bool verified, int amount, string name, int code, string? message);
    void OnAdClose();
}

public sealed record AdvertOrder(int SpaceId, string UserId, string RewardName = "", int RewardCount = 0);

/// <summary>Who the game is to the advert network. Not a record, which would print its secrets.</summary>
public sealed class AdvertAccount(BuildSettings settings)
{
    public long MediaId => settings.AdvertMediaId;
    public string MediaName => settings.AdvertMediaName;
    public string MediaKey => settings.AdvertMediaKey;
    public string MediaVersion => "1";
    public string Channel => settings.Channel.ToString();
    public string ClientId => settings.AdvertClientId;
    public bool WritesDebugLog => true;
    public bool ReactsToShaking => true;
}

/// <summary>What the advert network may use, and what it is told when it asks.</summary>
public sealed record AdvertConsent(
    AdvertPermissions Allowed,
    Vector3 Location,
    string? DeviceId,
    string? AdvertisingId
);

[Flags]
public enum AdvertPermissions
{
    None = 0,
    Location = 1,
    PhoneState = 2,
    WifiState = 4,
    ExternalStorage = 8,
    InstalledApps = 16,
    SystemId = 32,
    All = Location | PhoneState | WifiState | ExternalStorage | InstalledApps | SystemId,
}
