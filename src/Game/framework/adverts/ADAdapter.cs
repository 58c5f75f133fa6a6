/*
 * Takes one rewarded advert from request to outcome. The constructor creates the advert if ADAgent
 * has started the service; Show then loads it, OnReady plays it, and the listener's later reports
 * decide how it ended. Failure, closing and a verified reward all pass through TryEnd, whose
 * hasEnded flag lets only the first of them reach a callback.
 */
using System.Globalization;

/// <summary>
/// Runs one rewarded advert. However the service behaves, no more than one of the three callbacks is called, once.
/// </summary>
public sealed class ADAdapter : IAdvertListener, IDisposable
{
    private const string NotStarted = "QuilloAd 需要先初始化!";

    public Action<string>? OnFailed;
    public Action? OnCanceled;
    public Action? OnCompleted;

    private readonly string _codeId;
    private readonly string _userId;
    private IAdvert? advert;
    private bool hasEnded;

    /// <param name="codeId">The placement's advert space, from <see cref="BuildSettings"/>.</param>
    public ADAdapter(string codeId, string userId)
    {
        (_codeId, _userId) = (codeId, userId);
        // When the service has not started, advert stays null and the failure is reported by Show,
        // since no callback can be set yet while the constructor runs.
        if (ADAgent.Instance.adsInitialized)
            advert = ADAgent.Service.CreateAdvert(new(int.Parse(_codeId, CultureInfo.InvariantCulture), _userId));
        else
            World.Log.Info(NotStarted);
    }

    /// <summary>
    /// Set by the first OnReady and not reset at the end, so it tells that playback was requested,
    /// not that it is still going on.
    /// </summary>
    public bool inPlaying { get; private set; }
    public bool isCompleted { get; private set; }

    /// <summary>Set the callbacks first: the outcome may come before this returns.</summary>
    public void Show()
    {
        if (advert is null)
            Fail(NotStarted);
        else
            advert.Load(this);
    }

    public void Dispose()
    {
        // Set before the advert is disposed, so a report that arrives during or after disposal
        // finds the request ended and calls nothing.
        hasEnded = true;
        (OnFailed, OnCanceled, OnCompleted) = (null, null, null);
        advert?.Dispose();
        advert = null;
    }

    void IAdvertListener.OnReady()
    {
        // A service may report readiness twice, for the load and for the cache; without this check
        // the video would be shown again.
        if (inPlaying || hasEnded)
            return;
        inPlaying = true;
        advert?.Show(this);
    }

    void IAdvertListener.OnError(int code, string message)
    {
        World.Log.Error($"The advert could not be loaded: {code} {message}");
        Fail(message);
    }

    void IAdvertListener.OnAdShow() => World.Log.Info("OnAdShow");

    void IAdvertListener.OnAdClick() => World.Log.Info("OnAdClick");

    void IAdvertListener.OnSkippedVideo() => World.Log.Info("OnSkippedVideo");

    /// <summary>
    /// Watching to the end settles nothing: only OnRewardVerify completes the request.
    /// </summary>
    void IAdvertListener.OnVideoComplete() => World.Log.Info("OnVideoComplete");

    void IAdvertListener.OnVideoError()
    {
        World.Log.Info("OnVideoError");
        Fail("");
    }

    void IAdvertListener.OnRewardVerify(bool verified, int amount, string name, int code, string? message)
    {
        World.Log.Info($"OnRewardVerify__{verified}___{code}___{message}");
        if (!verified)
        {
            Fail(message ?? "");
        }
        else if (TryEnd())
        {
            // Set before the callback, so that the callback already reads true.
            isCompleted = true;
            OnCompleted?.Invoke();
        }
    }

    /// <summary>
    /// Closing counts as cancelling only when nothing came before it. Verified then closed gives
    /// OnCompleted alone; closed then verified gives OnCanceled alone.
    /// </summary>
    void IAdvertListener.OnAdClose()
    {
        World.Log.Info("OnAdClose");
        if (TryEnd())
            OnCanceled?.Invoke();
    }

    private void Fail(string message)
    {
        if (TryEnd())
            OnFailed?.Invoke(message);
    }

    /// <summary>
    /// True for the first caller only. It needs no lock, as the service calls back on the main
    /// thread.
    /// </summary>
    private bool TryEnd()
    {
        bool isFirst = !hasEnded;
        hasEnded = true;
        return isFirst;
    }
}
