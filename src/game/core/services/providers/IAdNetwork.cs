namespace Larkspur.Game;

/// <summary>The ad service. Its callbacks and the events of its ads may come on any thread.</summary>
public interface IAdNetwork
{
    void Initialize(Action completed);

    /// <summary>Passes the player's consent on to the networks that this one mediates.</summary>
    void SetConsent(bool granted);

    IFullScreenAd CreateRewarded(string unitId);

    IFullScreenAd CreateInterstitial(string unitId);

    /// <summary>A banner along the bottom of the screen.</summary>
    IBannerAd CreateBanner(string unitId);
}
