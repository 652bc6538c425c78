namespace Larkspur.Game;

/// <summary>The one door from the game's screens to the outside services.</summary>
public sealed class SDKApiToolClass
{
    private static readonly TimeSpan ProbePatience = TimeSpan.FromSeconds(5);

    private static SDKApiToolClass? Instance;

    public Action? BannerAdAction { get; private set; }

    public Action? RewardedVideoAction { get; private set; }

    private static AdsSdk Ads => AdsSdk.getInstance();

    public static SDKApiToolClass getInstance() => Instance ??= new SDKApiToolClass();

    /// <summary>Starts all the services; once for each process.</summary>
    public void initAdSDK()
    {
        Ads.initAdSDK();
        initSocialSDK();
        CloudSdk.initCloud();
    }

    public void initSocialSDK()
    {
        var network = Providers.Current.Social;
        if (network.IsInitialized)
            network.ActivateApp();
        else
            network.Initialize(OnSocialStarted, OnHideGame);
    }

    public bool isRewardedAds() => Ads.isRewardedAds();

    /// <summary>Shows a video for <paramref name="listener"/>, or the toast that says that there is none.</summary>
    public void showRewardedAds(iCabkll listener)
    {
        if (isRewardedAds())
            Ads.showRewardedAds(listener);
        else
            Utils.showNoVideo();
    }

    public void showInterstitial()
    {
        if (!Saved.Wallet.removeAds)
            Ads.showInterstitial();
    }

    public void loadInterstitial() => Ads.loadInterstitial();

    public void showBanner() => Ads.showBanner();

    public void hideBanner() => Ads.hideBanner();

    /// <summary>Whether a newer version is out. No store is asked, so it never is.</summary>
    public bool isUpdata() => false;

    public void StatsStartLevel(int level) => StatsSdk.StartLevel(level);

    public void StatsFinishLevel(int level) => StatsSdk.FinishLevel(level);

    public void StatsFailLevel(int level) => StatsSdk.FailLevel(level);

    public void StatsEvent(string name) => StatsSdk.Event(name);

    public void Vibrate(long milliseconds) => SDKTool.Vibrate(milliseconds);

    public void toRating(string address) => SDKTool.toRating(address);

    public void pingcabkll(int number) => Log.Info("pingcabkll:" + number);

    public void setBannerAdAction(Action action) => BannerAdAction = action;

    public void setRewardedVideoAction(Action action) => RewardedVideoAction = action;

    /// <summary>A routine that tells whether the web site answers within five seconds.</summary>
    public IEnumerator<Wait> PingNetAddress(Action<bool> reachable)
    {
        var request = NetworkTime.AskWebSite(ProbePatience);
        yield return Wait.Until(() => request.IsCompleted);
        reachable(request.Result.Error is null);
        Log.Info("startCode" + request.Result.Size);
    }

    // Steps that a service may need taken apart from its start-up. Those in use need none of them.
    public void initBanner() { }

    public void initInterstitial() { }

    public void initRewardedAds() { }

    public void AttributionEvents() { }

    public void CloudGetFile() { }

    private static void OnHideGame(bool shown) { }

    private static void OnSocialStarted()
    {
        if (!Providers.Current.Social.IsInitialized)
        {
            Log.Warning("The social network failed to start.");
            return;
        }
        Providers.Current.Social.ActivateApp();
        Log.Info("The social network has started.");
    }
}
