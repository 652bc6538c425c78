namespace Larkspur.Game;

/// <summary>A rewarded video or an interstitial. Showing uses it up until it is loaded again.</summary>
public interface IFullScreenAd
{
    event Action<AdEvent>? Raised;

    bool IsLoaded { get; }

    void Load();

    void Show();
}
