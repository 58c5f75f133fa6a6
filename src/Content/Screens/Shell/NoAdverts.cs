/*
 * Answers the advert calls with no network behind them. Start calls back before it returns and
 * Load reports ready at once; Show opens a NoAdvertCard and turns its one answer into the
 * listener's events.
 */
namespace SmallHours.Content.Screens.Shell;

/// <summary>Stands in for an advert network, on this machine alone: each advert is a card that says there is none.</summary>
public sealed class NoAdverts : IAdvertService
{
    public void RequestPermissions() { }

    public void Start(AdvertAccount account, AdvertConsent consent, Action started) => started();

    public IAdvert CreateAdvert(AdvertOrder order) => new Advert(order);

    private sealed class Advert(AdvertOrder order) : IAdvert
    {
        private NoAdvertCard? card;

        public void Load(IAdvertListener listener) => listener.OnReady();

        public void Show(IAdvertListener listener)
        {
            card = NoAdvertCard.Open(watched =>
            {
                // Only a card sat through earns the reward, which is told before the close; a
                // cancelled card brings the close alone.
                if (watched)
                {
                    listener.OnVideoComplete();
                    listener.OnRewardVerify(
                        verified: true,
                        order.RewardCount,
                        order.RewardName,
                        code: 0,
                        message: null
                    );
                }
                listener.OnAdClose();
            });
            listener.OnAdShow();
        }

        /// <summary>
        /// Withdraw clears the callback first, so the listener hears no close from this.
        /// </summary>
        public void Dispose() => card?.Withdraw();
    }
}
