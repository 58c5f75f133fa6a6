/// <summary>A button's offer of something for an advert. It covers its panel while the advert runs.</summary>
/// <param name="loading">Shown from the request until its outcome.</param>
public sealed class AdvertOffer(SceneObject loading) : IDisposable
{
    private ADAdapter? rewardedAd;

    /// <summary>Calls one of the two actions, once, perhaps before it returns.</summary>
    /// <param name="slotId">The placement's advert space.</param>
    public void Show(string slotId, Action watched, Action? missed = null)
    {
        Dispose();
        loading.Active = true;
        try
        {
            rewardedAd = new ADAdapter(slotId, LoginAgent.Instance.userName ?? "")
            {
                OnFailed = message => End("[rewardedAd]-[load]:failed, error message = " + message, missed),
                OnCanceled = () => End("[rewardedAd]-[load]:Canceled", missed),
                OnCompleted = () => End("[rewardedAd]-[load]:OnCompleted", watched),
            };
            rewardedAd.Show();
        }
        catch
        {
            Dispose();
            missed?.Invoke();
            throw;
        }
    }

    /// <summary>Gives up the request under way, with no outcome.</summary>
    public void Dispose()
    {
        rewardedAd?.Dispose();
        (rewardedAd, loading.Active) = (null, false);
    }

    private void End(string report, Action? outcome)
    {
        Dispose();
        outcome?.Invoke();
        World.Log.Info(report);
    }
}
