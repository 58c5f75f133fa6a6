/// <summary>Starts the advert service, once.</summary>
public sealed class ADAgent : JwSingleton<ADAgent>
{
    public bool adsInitialized { get; private set; }

    // The game hands over no identifier of the device.
    public string? GetDevImei => null;
    public string? GetDevOaid => null;

    internal static IAdvertService Service => OutsideServices.instance.Adverts;

    public override void Init() => InitAds();

    /// <returns>Whether adverts can be shown. While they cannot, each call tries to start the service again.</returns>
    public bool InitAds()
    {
        if (adsInitialized)
            return true;

        Service.RequestPermissions();
        Service.Start(
            new AdvertAccount(BuildSettings.Current),
            new AdvertConsent(AdvertPermissions.All, Vector3.Zero, GetDevImei, GetDevOaid),
            OnInitedCallback
        );
        return adsInitialized;
    }

    public void OnInitedCallback() => adsInitialized = true;
}
