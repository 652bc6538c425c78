/*
 * Switches the dated events of the home screen on and off. InitPackAndTimer calls the five Init
 * steps in turn, and each one compares today's date and the player's level with its event's
 * limits, then sets buttons, badges and coin bars to match. Markers in the saved state keep an
 * introduction from coming back on each home start. The steps leave the final save to their
 * caller, which writes once after the last of them.
 */
namespace Larkspur.Game;

// The five dated events. Each step sets its flag and its widgets, on this bar and on the others.
public sealed partial class LeftBar
{
    /// <summary>From this level Halloween and Christmas are announced, and their coins are kept.</summary>
    private const int PreviewLevel = 15;

    public Button momoBtn = null!;
    public Button babyBtn = null!;
    public Button miniBtn = null!;
    public Button ghostSmallBtn = null!;
    public Button ghostBtn = null!;
    public Button christmasBtn = null!;
    public Button christmasRoomBtn = null!;
    public Button thanksBtn = null!;

    private static MainBar TopBar => Home.mainBar;

    /// <summary>Takes away the button of an offer that can be taken only once.</summary>
    public void Retire(Button button)
    {
        // Hidden first, because SetScroll counts the buttons that are still active.
        button.Node.Active = false;
        SetScroll();
    }

    public void OnMomoClickEvent()
    {
        Sound.Play("button");
        Open(SummerTime.Template);
    }

    public void OnBabyClickEvent() => OpenOffer(BabyPack.Template);

    public void OnMiniClickEvent() => OpenOffer(MiniPack.Template);

    public void OnGolstSamllClickEvent() => OpenOffer(GhostSmallPack.Template);

    public void OnGolstClickEvent() => OpenOffer(GhostPack.Template);

    public void OnThanksClickEvent() => OpenOffer(ThanksGivingPack.Template);

    public void OnChristmasClickEvent() => OpenOffer(ChristmasPack.Template);

    public void OnChristmasRoomClickEvent() => OpenOffer(ChristmasRoomPack.Template);

    /// <summary>
    /// Runs after the Init steps and again when the language changes, so the texts follow the new
    /// language. Hidden labels are filled too.
    /// </summary>
    private void ShowDaysLeft()
    {
        Show(DaysLeft.Of(Global.CoolWindow), momoBtn.Node, babyBtn.Node);
        Show(DaysLeft.Of(Global.MiniWindow), miniBtn.Node, TopBar.text_miniday.Node);
        Show(DaysLeft.Of(Global.GhostWindow), ghostBtn.Node, ghostSmallBtn.Node, TopBar.text_ghostday.Node);
        Show(DaysLeft.OfThanksgiving(), thanksBtn.Node);
        Show(DaysLeft.Of(Global.ChristmasWindow), christmasBtn.Node, christmasRoomBtn.Node, TopBar.text_christmasday.Node);

        static void Show(string days, params Node[] labels) => Array.ForEach(labels, label => label.SetText(days));
    }

    /// <summary>
    /// Opens in answer to a click, so the popup is not registered with UIManager as Queue would do.
    /// </summary>
    private void OpenOffer(string template)
    {
        Sound.Play("showpack");
        Open(template);
    }

    private void InitCoolPack()
    {
        // The level must be above OpenCoolLevel, not equal to it, whereas Halloween and Christmas
        // open at their level itself.
        var open = Global.OpenFestivalActive = Global.curLevel > Global.OpenCoolLevel && Global.CoolWindow.IsOpenToday;
        momoBtn.Node.Active = babyBtn.Node.Active = open;
        PlayBadge("cool").Active = TopBar.btn_GiftBar.Node.Active = open;
        if (!open || Saved.Single.openSummerTime != 0)
            return;

        // Reached only while the marker is 0. The coins are cleared before the event is triggered,
        // so listeners read the new amount.
        Saved.Single.openSummerTime = 1;
        Saved.Wallet.festivalGold = 0;
        EventMgr.Instance.TriggerEvent(EventType.ON_FESTIVAL_CHANGED);
        OnBabyClickEvent();
    }

    private void InitMiniPack()
    {
        var open = Global.OpenMiniActive = Global.curLevel > Global.OpenMiniLevel && Global.MiniWindow.IsOpenToday;
        miniBtn.Node.Active = open;
        PlayBadge("miniice").Active = TopBar.btn_MiniBar.Node.Active = TopBar.btn_MiniAct.Node.Active = open;
        if (!open)
            return;

        // Stands before the marker check, so it runs on each home start while the event is open
        // and not just on the first.
        MiniGarden.EnsureClaims();
        if (Saved.Single.openMiniGardenTime != 0)
            return;
        Saved.Single.openMiniGardenTime = 1;
        (Saved.Wallet.minigardenMilk, Saved.Wallet.ismilkPackShow) = (0, false);
        EventMgr.Instance.TriggerEvent(EventType.REWARD_MINIGARDEN);
    }

    /// <summary>
    /// Works in two stages: from level 15 the event is announced, and from OpenGhostLevel it is
    /// open as well. Outside the window or below level 15 the marker and the coins are wiped, so
    /// the next event starts from 0 and shows its guide again.
    /// </summary>
    private void InitGolstPack()
    {
        var (wallet, single) = (Saved.Wallet, Saved.Single);
        var announced = Global.GhostWindow.IsOpenToday && Global.curLevel >= PreviewLevel;
        var open = Global.OpenGhostActive = announced && Global.curLevel >= Global.OpenGhostLevel;
        if (!announced)
            (single.openGhostGardenTime, wallet.ghostGold) = (0, 0);

        ghostBtn.Node.Active = open;
        ghostSmallBtn.Node.Active = announced && !wallet.isSmallGhostPack2021;
        PlayBadge("ghost").Active = open;
        // Coins held during the announcement show the bar before the event opens. The wipe above
        // comes first, so leftover coins can't keep the bar visible after the event.
        TopBar.btn_GolstBar.Node.Active = open || wallet.ghostGold > 0;
        TopBar.OfferFestival(announced ? FestivalRoom.Halloween : FestivalRoom.None);
        if (!open)
            return;

        var videoPicture = Home.rightBar.btn_Video.Node.Get<Image>();
        videoPicture.Sprite = Home.rightBar.sp_btnvideos[FestivalRoom.Halloween];
        videoPicture.SetNativeSize();
        if (single.openGhostGardenTime == 0)
        {
            single.openGhostGardenTime = 1;
            Queue(GhostActiveGuide.Template);
        }
    }

    private void InitThanksPack()
    {
        var open = Thanksgiving.IsOpenToday && Global.curLevel >= Thanksgiving.OpenLevel;
        thanksBtn.Node.Active = open;
        // The saved day of the year limits the popup to one a day, however often the home screen
        // starts.
        if (!open || Saved.Single.ThanksGivingDay == GameClock.DayOfYear)
            return;
        Saved.Single.ThanksGivingDay = GameClock.DayOfYear;
        Queue(ThanksGivingPack.Template);
    }

    private void InitChristmasPack()
    {
        // With a window Length of 10, held accepts a DayIndex from 0 to 10, which is eleven
        // values.
        var (wallet, single, window) = (Saved.Wallet, Saved.Single, Global.ChristmasWindow);

        // Unlike Halloween's, these coins are kept for one day after the event.
        var held = window.DayIndex >= 0 && window.DayIndex <= window.Length && Global.curLevel >= PreviewLevel;
        var open = Global.OpenChristmasActive = window.IsOpenToday && Global.curLevel >= Global.OpenChristmasLevel;
        // The wipe needs both open and held to be false, so on the extra day the coins and the
        // marker survive although the event is closed.
        if (open)
            QueueChristmasPopup();
        else if (!held)
            (single.openChristmasGardenTime, wallet.christmasGold) = (0, 0);

        christmasBtn.Node.Active = open;
        christmasRoomBtn.Node.Active = open && !wallet.christmasRoom2021;
        TopBar.btn_ChristmasBar.Node.Active = open || wallet.christmasGold > 0;

        // At the coin limit both the badge and the video button go away. The video button also
        // goes once ChristmasvideoNum reaches Video_Max.
        var needsCoins = open && wallet.christmasGold < single.MaxChristmasGold;
        PlayBadge("christmas").Active = needsCoins;
        Home.rightBar.btn_ChristmasVideo.Node.Active = needsCoins && single.ChristmasvideoNum < ChristmasVideoCoinActive.Video_Max;
        // Made only for Christmas, so that at other times the choice passed on by InitGolstPack
        // remains the last one. Keep this step after that one.
        if (open || held)
            TopBar.OfferFestival(FestivalRoom.Christmas);
    }

    /// <summary>The introduction comes once an event, and after it the offer once a launch.</summary>
    private void QueueChristmasPopup()
    {
        var single = Saved.Single;
        // The start that shows the introduction leaves OnLoginGame alone, so the offer can come no
        // earlier than the next home start. The marker holds a day of the year, which is never 0.
        if (single.openChristmasGardenTime == 0)
        {
            (single.openChristmasGardenTime, single.ChristmasvideoNum) = (GameClock.DayOfYear, 0);
            Queue(ChristmasActiveGuide.Template);
        }
        else if (!single.OnLoginGame)
        {
            single.OnLoginGame = true;
            Queue(ChristmasPack.Template);
        }
    }
}
