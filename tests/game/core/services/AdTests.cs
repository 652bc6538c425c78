/*
 * Checks the ad flow from a request through the SDK facade to what the player sees, gets and has
 * logged. Two tests run on the ads that a plain TestGame provides, which play out in game time.
 * The other two swap in ScriptedNetwork through StartScripted, so that the test decides when a
 * slot loads or fails by raising events on a ScriptedAd. Offer takes the place of the dialog that
 * asked for the video and counts its rewards.
 */
namespace Larkspur.Tests;

public class AdTests
{
    private static SDKApiToolClass Sdk => SDKApiToolClass.getInstance();

    /// <summary>
    /// Closing early costs the reward but not the logged view: the attribution event is expected
    /// once in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_video_pays_only_when_watched_to_the_end(bool closedEarly, int rewards)
    {
        using var game = new TestGame();
        game.StartServices();
        var offer = game.Canvas.AddComponent<Offer>();
        Sdk.showRewardedAds(offer);
        // The video is still running after 2.5 seconds and is over by 3.5, so a tap on "close"
        // here cuts it short, while the wait below lets an untouched one finish.
        Assert.True(game.Wait(2.5f).Shows("buyLoad"));
        if (closedEarly)
            game.Tap("close");
        game.Wait(1);

        Assert.Equal(rewards, offer.Granted);
        Assert.False(game.Shows("buyLoad") || game.Shows("close"));
        Assert.Equal(["af_reward_ad_view userNum=1"], game.Events("attribution"));
    }

    [Fact]
    public void Interstitials_are_counted_reloaded_and_kept_from_those_who_removed_ads()
    {
        using var game = new TestGame();
        game.StartServices();
        for (var i = 0; i < 3; i++)
        {
            // Only the last pass has ads removed: passes 0 and 1 show an interstitial and log
            // userNum 1 and 2, pass 2 shows nothing and adds no event.
            SaveManager.Instance.GetWalletData().removeAds = i == 2;
            Sdk.showInterstitial();
            Assert.Equal(i < 2, game.Step().Shows("close"));
            game.Wait(2.5f);
        }
        Assert.Equal(["af_insert_ad_view userNum=1", "af_insert_ad_view userNum=2"], game.Events("attribution"));
    }

    [Fact]
    public void Slots_open_one_by_one_and_a_failed_one_is_retried_by_the_next_check()
    {
        using var game = new TestGame();
        var videos = StartScripted(game);
        Sdk.showRewardedAds(game.Canvas.AddComponent<Offer>());
        Assert.True(game.Step().Shows("noadtxt"));

        // Assert.Single also returns the one element. The failure itself must not request another
        // ad: the count stays at one until the next step runs the check.
        Assert.Single(videos).Raise(AdEvent.FailedToLoad);
        Assert.Single(videos);
        game.Step();
        // videos[1] is the retry of the failed slot, and its loading lets the next step open
        // videos[2]. Once that has loaded too, a further step adds nothing, so the count stays at
        // 3.
        videos[1].Raise(AdEvent.Loaded);
        game.Step();
        videos[2].Raise(AdEvent.Loaded);
        game.Step();
        Assert.Equal(3, videos.Count);

        Sdk.showRewardedAds(game.Canvas.AddComponent<Offer>());
        // The earliest loaded video is shown, not the failed first one, and using it up requests a
        // fourth.
        Assert.Equal([false, true, false, false], videos.Select(video => video.Shown));
    }

    [Fact]
    public void A_video_that_fails_to_show_does_not_leave_the_screen_blocked()
    {
        using var game = new TestGame();
        var video = StartScripted(game)[0];
        video.Raise(AdEvent.Loaded);
        game.Step();
        Sdk.showRewardedAds(game.Canvas.AddComponent<Offer>());
        Assert.True(game.Shows("buyLoad"));
        video.Raise(AdEvent.FailedToShow);
        Assert.False(game.Step().Shows("buyLoad"));
    }

    private static List<ScriptedAd> StartScripted(TestGame game)
    {
        var network = new ScriptedNetwork();
        // Must come before StartServices, which already creates the first video. The returned list
        // is live, so ads requested later appear in it.
        game.App.Provide(Providers.Current with { Ads = network });
        game.StartServices();
        return network.Videos;
    }

    private sealed class Offer : VideoDialog
    {
        public int Granted { get; private set; }

        /// <summary>
        /// Overridden as empty so that the base dialog's start-up does not run on this bare
        /// component.
        /// </summary>
        protected override void Start()
        {
        }

        protected override void VideoSuccess() => Granted++;
    }

    private sealed class ScriptedNetwork : IAdNetwork
    {
        public List<ScriptedAd> Videos { get; } = [];

        /// <summary>
        /// Completes at once, so the first video exists as soon as StartServices returns.
        /// </summary>
        public void Initialize(Action completed) => completed();

        public void SetConsent(bool granted) { }

        public IFullScreenAd CreateInterstitial(string unitId) => new ScriptedAd();

        public IBannerAd CreateBanner(string unitId) => throw new NotSupportedException();

        public IFullScreenAd CreateRewarded(string unitId)
        {
            Videos.Add(new ScriptedAd());
            return Videos[^1];
        }
    }

    private sealed class ScriptedAd : IFullScreenAd
    {
        public event Action<AdEvent>? Raised;

        public bool IsLoaded { get; private set; }

        public bool Shown { get; private set; }

        public void Load() { }

        public void Show() => Shown = true;

        public void Raise(AdEvent what)
        {
            // Set before the event goes out, so handlers see the new state. Every event other than
            // Loaded clears it.
            IsLoaded = what == AdEvent.Loaded;
            Raised?.Invoke(what);
        }
    }
}
