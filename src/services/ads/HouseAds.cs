namespace Larkspur.Services;

/// <summary>An ad network that only ever advertises the game's own village, and is never out of stock.</summary>
public sealed class HouseAds : IAdNetwork
{
    private int shown;

    public void Initialize(Action completed) => ServiceThread.Run(completed);

    public void SetConsent(bool granted)
    {
        // Nothing about the player is collected, with or without it.
    }

    public IFullScreenAd CreateRewarded(string unitId) => new HouseAd(() => AdCard.Build(shown++, rewarded: true));

    public IFullScreenAd CreateInterstitial(string unitId) => new HouseAd(() => AdCard.Build(shown++, rewarded: false));

    public IBannerAd CreateBanner(string unitId) => new HouseBanner();
}
