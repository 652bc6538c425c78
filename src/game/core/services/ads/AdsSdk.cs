/*
 * Loads and shows the ads, and turns what they report into rewards, counts and reloads. initAdSDK
 * comes first: it opens the interstitial and rewarded slot 0, and each slot's first answers lead
 * to the next slot being opened. Ad events are relayed to the main thread, where they change the
 * slots, the loading flags in SDKApiConfig, the waiting listener and the busy panel. isRewardedAds
 * is more than a query, since it also reloads failed slots.
 */
namespace Larkspur.Game;

/// <summary>Keeps three rewarded videos, an interstitial and a banner ready, and acts on their events on the main thread.</summary>
public sealed class AdsSdk
{
    private static AdsSdk? _instance;

    /// <summary>
    /// An entry is null until its slot is opened.
    /// </summary>
    private readonly IFullScreenAd?[] rewardedAds = new IFullScreenAd?[SDKApiConfig.RewardedSlots];
    private IFullScreenAd? interstitial;
    private IBannerAd? bannerView;

    /// <summary>The highest slot made so far. The slots are opened one after the other, as answers come in.</summary>
    private int rewardedAdsIndex;

    /// <summary>Who asked for the video that was shown last.</summary>
    private iCabkll? _cabkll;
    /// <summary>
    /// Covers the screen from the request to show a video until that video closes or fails to show.
    /// </summary>
    private Node? LoadPanel;

    public static AdsSdk getInstance() => _instance ??= new AdsSdk();

    public void initAdSDK()
    {
        Log.Info($"initAdSDK 初始化 {rewardedAds.Length}");
        var network = Providers.Current.Ads;
        // Consent is given once the network has started; the ads below are requested without
        // waiting for that.
        network.Initialize(() => network.SetConsent(granted: true));
        initInterstitial();
        rewardedAds[rewardedAdsIndex] = initRewardedAds(rewardedAdsIndex);
        showAdIfAvailable(false);
    }

    public void initInterstitial()
    {
        interstitial = Providers.Current.Ads.CreateInterstitial(SDKApiConfig.InterstitialID);
        interstitial.Raised += MainThread.Relay<AdEvent>(OnInterstitialEvent);
        interstitial.Load();
    }

    /// <summary>
    /// Makes a new ad object for the slot; the caller must store it in rewardedAds. The handler
    /// captures the slot number, so events find their way back to it.
    /// </summary>
    public IFullScreenAd initRewardedAds(int slot)
    {
        var video = Providers.Current.Ads.CreateRewarded(SDKApiConfig.AndroidRewardedAdIDs[slot]);
        // Set before Load, so that isRewardedAds does not replace a video that is still waiting
        // for its answer.
        SDKApiConfig.IsRewardedAdLoading[slot] = true;
        video.Raised += MainThread.Relay<AdEvent>(what => OnRewardedEvent(slot, what));
        video.Load();
        return video;
    }

    /// <summary>Whether a video is ready. Asking is also what retries the slots whose load failed.</summary>
    public bool isRewardedAds()
    {
        var ready = false;
        for (var slot = 0; slot < rewardedAds.Length; slot++)
        {
            // A slot not opened yet is left to OnRewardedEvent. The loop does not stop at the
            // first ready video, because later slots may need a retry.
            if (rewardedAds[slot] is not { } video)
                continue;
            if (video.IsLoaded)
                ready = true;
            else if (!SDKApiConfig.IsRewardedAdLoading[slot])
                rewardedAds[slot] = initRewardedAds(slot);
        }
        return ready;
    }

    public void showRewardedAds(iCabkll listener)
    {
        _cabkll = listener;
        if (!isRewardedAds())
            return;
        // The check above has just found a loaded video, which First relies on to have a match.
        rewardedAds.First(video => video is { IsLoaded: true })!.Show();
        // Removes a panel left from an earlier video before the field is overwritten, or nothing
        // could destroy it any more.
        RemovePanel();
        LoadPanel = BusyPanel.Show();
    }

    public void showInterstitial()
    {
        if (interstitial is { IsLoaded: true })
            interstitial.Show();
        else
            loadInterstitial();
    }

    /// <summary>
    /// Does nothing before initInterstitial has run or while a loaded interstitial is waiting.
    /// </summary>
    public void loadInterstitial()
    {
        if (interstitial is { IsLoaded: false })
            interstitial.Load();
    }

    /// <summary>
    /// The banner is created on the first call and kept; later calls only show it again.
    /// </summary>
    public void showBanner()
    {
        if (bannerView is not null)
        {
            bannerView.Show();
            return;
        }
        bannerView = Providers.Current.Ads.CreateBanner(GameSettings.Current.BannerAdUnit);
        bannerView.Load();
    }

    public void hideBanner() => bannerView?.Hide();

    public void showAdIfAvailable(bool adIsOpen) => SDKTool.showAdIfAvailable(adIsOpen, Saved.Wallet.removeAds);

    private void OnInterstitialEvent(AdEvent what)
    {
        if (what == AdEvent.Opening)
        {
            BookOpening("af_insert_ad_view", ++Saved.Single.insert_adNum);
        }
        else if (what == AdEvent.Closed)
        {
            // The same interstitial object is loaded again, whereas a closed rewarded video is
            // replaced by a new one.
            interstitial!.Load();
            showAdIfAvailable(false);
        }
    }

    private void OnRewardedEvent(int slot, AdEvent what)
    {
        switch (what)
        {
            case AdEvent.Loaded or AdEvent.FailedToLoad:
                SDKApiConfig.IsRewardedAdLoading[slot] = false;
                // A failure opens the next slot just as a success does. Slot 0 answers and slot 1
                // opens, slot 1 answers and slot 2 opens; then the index is 2 and the chain ends.
                if (rewardedAdsIndex < rewardedAds.Length - 1)
                {
                    rewardedAdsIndex++;
                    rewardedAds[rewardedAdsIndex] = initRewardedAds(rewardedAdsIndex);
                }
                break;
            case AdEvent.Opening:
                BookOpening("af_reward_ad_view", ++Saved.Single.reward_adNum);
                break;
            case AdEvent.EarnedReward:
                // The panel stays up here; it goes when the video closes.
                _cabkll?.onCompleteCallBack();
                break;
            case AdEvent.FailedToShow:
                RemovePanel();
                break;
            case AdEvent.Closed:
                RemovePanel();
                rewardedAds[slot] = initRewardedAds(slot);
                showAdIfAvailable(false);
                break;
        }
    }

    /// <summary>
    /// Callers raise the count before calling, so the write here comes after the change and the
    /// event carries the new number.
    /// </summary>
    private void BookOpening(string attributionEvent, int count)
    {
        showAdIfAvailable(true);
        Saved.Write();
        Providers.Current.Attribution.Event(attributionEvent, new Dictionary<string, string> { ["userNum"] = StatsSdk.Decimal(count) });
    }

    private void RemovePanel()
    {
        LoadPanel?.Destroy();
        LoadPanel = null;
    }
}
