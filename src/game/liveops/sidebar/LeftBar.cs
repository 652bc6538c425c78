/*
 * Prepares the side bar each time the home screen starts. Start sizes the bar and runs
 * InitPackAndTimer, which deals with the timed pack, the win streak and the daily popup, then with
 * the dated events, and saves at the end. Global.backtoMain and Global.playNext decide whether the
 * first three run, and are cleared once used. Popups pass through Queue, which opens them and
 * registers them with UIManager in the order of the calls. SetScroll has to run again whenever a
 * button appears or goes away.
 */
namespace Larkspur.Game;

/// <summary>The home screen's side bar. On each home start it decides which offers and events are on, and queues their popups.</summary>
public sealed partial class LeftBar : Component
{
    private const float Width = 120;
    private const int ButtonsWithoutScrolling = 3;
    private const int DailyLevel = 11;
    private const int LongestStreakTip = 3;

    /// <summary>Any number but 0 marks a player who has seen the home screen.</summary>
    private const int KnownPlayer = 10086;

    public ScrollView left_scroll = null!;
    public Node[] Img_tips = [];
    public PackTimer packBtn = null!;
    public StreakTimer streakBtn = null!;
    public Node startWazi = null!;

    private static MainPanel Home => MainPanel.mainPanel!;

    /// <summary>The bar scrolls, and says so, only when it holds more buttons than fit.</summary>
    public void SetScroll()
    {
        // Three active buttons stay still and a fourth makes the bar scroll.
        var scrolls = left_scroll.Content.Children.Count(button => button.Active) > ButtonsWithoutScrolling;
        // Put back before scrolling is switched off, or a list left halfway would keep buttons out
        // of reach.
        if (!scrolls)
            left_scroll.NormalizedPosition = Vector2.One;
        left_scroll.Enabled = left_scroll.Node.Get<HitArea>().TakesHits = scrolls;
        foreach (var hint in Img_tips)
            hint.Active = scrolls;
    }

    protected override void Start()
    {
        // On a screen that is not wide the height follows the ratio: 1 gives 720 - 245 = 475, the
        // same as the wide height.
        Node.SizeTo(new Vector2(Width, ScreenFit.IsWide ? 475 : 720 * ScreenFit.HeightRatio - 245), 0.1f);
        InitPackAndTimer();
        if (Prefs.GetInt("PlayerUser") == 0)
        {
            Prefs.SetInt("PlayerUser", KnownPlayer);
            Prefs.SetInt("Version", 1);
        }
        // Waits until the resize of 0.1 seconds is over and the offers and events have set their
        // buttons.
        Invoke(SetScroll, 0.2f);
    }

    private static Node PlayBadge(string name) => Home.btn_Play.Node.Child(name);

    /// <summary>The order here is the order in which the player sees the popups.</summary>
    private void InitPackAndTimer()
    {
        if (Global.backtoMain && Global.playNext)
        {
            startWazi.Active = false;
            ShowPack();
            showWinStreak();
            Global.playNext = false;
        }
        // Needs backtoMain alone, so the daily popup can come even when playNext is false. The
        // flag must not be cleared before this check.
        if (Global.backtoMain)
            ShowDaily();
        Global.backtoMain = false;

        EventMgr.Instance.TriggerEvent(EventType.ON_UPDATE_GAME);
        InitCoolPack();
        InitMiniPack();
        InitGolstPack();
        InitThanksPack();
        InitChristmasPack();
        ShowDaysLeft();
        this.Listen(EventType.ON_CHANGE_LANGUAGE, ShowDaysLeft);
        // One save covers the markers, coins and offer times changed by the steps above.
        Saved.Write();
    }

    private void ShowPack()
    {
        // A warm pack already bought fails its condition and falls through to null, so no offer
        // starts and a running one goes on.
        Action? show = PackSchedule.PackDueAt(Global.curLevel) switch
        {
            PackTimer.WARM_PACK when !Saved.Wallet.isWarmPack => ShowWarmPack,
            PackTimer.REMOVEDADS => ShowRemoveAds,
            PackTimer.LUXURY_PACK => ShowLuxuryPack,
            PackTimer.LUCKY_PACK => ShowLuckyPack,
            PackTimer.EPIC_PACK => ShowEpicPack,
            _ => null,
        };
        show?.Invoke();
    }

    private void ShowWarmPack() => StartOffer(PackTimer.WARM_PACK, seconds: 900);

    private void ShowRemoveAds() => StartOffer(PackTimer.REMOVEDADS, seconds: 1800);

    private void ShowLuxuryPack() => StartOffer(PackTimer.LUXURY_PACK, seconds: 3600);

    // The lucky and epic packs have no length of their own: they run as long as the offer before them did.
    private void ShowLuckyPack() => StartOffer(PackTimer.LUCKY_PACK, Saved.Single.packCountTime);

    private void ShowEpicPack() => StartOffer(PackTimer.EPIC_PACK, Saved.Single.packCountTime);

    private void StartOffer(int id, int seconds)
    {
        // Length, id and start time must be stored before Init, which reads all three back. The
        // button is activated by hand because Init can hide it but doesn't show it.
        packBtn.SetCountTime(seconds);
        Sound.Play("showpack");
        (Saved.Single.packId, Saved.Single.packTime) = (id, GameClock.Seconds);
        packBtn.Node.Active = true;
        packBtn.Init();
        Queue(PackLayer.Templates[id]);
    }

    private void showWinStreak()
    {
        var single = Saved.Single;
        streakBtn.Node.Active = Global.curLevel > Global.OpenStreakLv;
        if (!streakBtn.Node.Active)
            return;

        // The first time, the count starts at 0 and the introduction is queued. The return skips
        // the tip and the badge for that start.
        if (!single.winStreakOpen)
        {
            Sound.Play("showpack");
            Sound.Play("button");
            (single.winStreakOpen, single.winCount) = (true, 0);
            Queue(LianSheng.Template);
            return;
        }
        // Counts 0 to 2 show the tip and pop the badge, while from 3 on only the badge pops.
        if (single.winCount < LongestStreakTip)
            ShowStreakTip();
        Utils.popScale(PlayBadge("wazi"));
    }

    private void ShowStreakTip()
    {
        Sound.Play("ui_streak_reward");
        var sparks = Resources.Instantiate("lizi/sockets", Node.Parent!);
        var tip = Resources.Instantiate(LianShengTip.Template, Node.Parent!).Scaled(0.8f);
        // The tip doesn't go through Queue, so it is registered by hand. After 2 + 0.2 seconds it
        // is destroyed and ON_NEXT_UI reports it as over.
        UIManager.Instance.AddUIList(tip);
        new Sequence(Node).Wait(2).Append(tip.ScaleTo(0, 0.2f)).OnComplete(() =>
        {
            Utils.popScale(startWazi);
            tip.Destroy();
            sparks.Destroy();
            EventMgr.Instance.TriggerEvent(EventType.ON_NEXT_UI, tip);
        });
    }

    private void ShowDaily()
    {
        // A netDayOfYear of 0 rules the popup out, as does a day equal to the saved dailyDay.
        if (Global.curLevel >= DailyLevel && Global.netDayOfYear != 0 && Global.netDayOfYear != Saved.Single.dailyDay)
            Queue("Prefabs/DailyLayer");
    }

    private Node? Open(string template) => Popup.Open(template, Node.Parent!);

    private Node? Queue(string template)
    {
        var popup = Open(template);
        // If nothing was opened, nothing is registered and the caller gets null.
        if (popup != null)
            UIManager.Instance.AddUIList(popup);
        return popup;
    }
}
