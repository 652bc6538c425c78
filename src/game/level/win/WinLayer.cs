/*
 * Shows the result of a won level and pays what a video adds to it. SetCoinNum books the win, and
 * the festival setters credit their coins and lower their signs. Start then plays the entrance and
 * accepts taps after a second. A finished video adds diamonds, credits one festival's coins a
 * second time and leaves by the same path as a tap. The wallet changes at once, while the counters
 * catch up as the rewards land.
 */
namespace Larkspur.Game;

/// <summary>The win screen. Its opener books the result through the Set methods before it starts; a tap then leads home.</summary>
public sealed partial class WinLayer : VideoDialog
{
    public const string Template = "Prefabs/WinLayer";
    public const int FirstLevelWithVideo = 9;

    private const int VideoDiamonds = 15;

    /// <summary>How far the signs of the events hang below the top of the screen, and wait above it.</summary>
    private const float SignDrop = 142.5f;

    private Node WinCoin = null!;
    private Node videoBtn = null!;
    private Node text_Coin = null!;
    private Node text_Diamond = null!;
    private Node text_GetCoin = null!;
    private Image img_gril = null!;
    /// <summary>
    /// Set when leaving begins and not reset; it bars a second departure and a late video.
    /// </summary>
    private bool isTouch;
    /// <summary>
    /// Set by a finished video. It keeps the festival sign from being lowered or rewritten early,
    /// and keeps HideBtn from raising it.
    /// </summary>
    private bool iswatchvideo;
    /// <summary>
    /// The gold that the counter shows: the balance before the win, until the coins land.
    /// </summary>
    private int preCoin;
    /// <summary>
    /// Kept so that a video can credit the same amount again; it stays 0 while the event is closed.
    /// </summary>
    private int m_ghostnum;
    private int m_christmasnum;

    private Node text_ghost => Node.Child("ghostgarden/Text");
    private Node text_christmas => Node.Child("christmasgarden/Text");
    private Node text_milk => Node.Child("milknum/Text");

    /// <summary>Books the win and saves. From here on <see cref="Global.curLevel"/> is the next level.</summary>
    public void SetCoinNum(int num)
    {
        var wallet = Saved.Wallet;
        // The old balance has to be read before Book adds the win, or the counter would have
        // nothing to climb.
        preCoin = wallet.gold;
        text_Coin.SetText(wallet.gold);
        text_Diamond.SetText(wallet.diamond);
        text_GetCoin.SetText(num);
        // Taken before Book moves Global.curLevel on.
        Node.Child("goodjob/level").SetText(DialogParts.LevelTitle);
        Book(num);
    }

    /// <summary>The win's lasting part: the next level, the coins, the streak and the pass, saved together.</summary>
    public static void Book(int num)
    {
        var (wallet, single) = (Saved.Wallet, Saved.Single);
        Global.playNext = true;
        // Winning level 8 leaves both values at 9. Each call advances a level and pays again, so a
        // win must be booked just once.
        wallet.gameLevel = ++Global.curLevel;
        wallet.gold += num;
        if (single.winStreakOpen)
            single.winCount++;
        if (Global.OpenPassSwitch)
            single.passExp += SeasonData.ExpOfWin(single.passPlayCount);
        Saved.Write();
    }

    /// <summary>Shows the summer tokens, which the opener has credited.</summary>
    public void SetBearNum(int num) => LowerSign("bear").SetText(num);

    /// <summary>
    /// Runs once for the win and again after a video: 30 coins credit 30 each time, 60 in all.
    /// ShowEventCoins does the saving.
    /// </summary>
    public void SetGolstNum(int num)
    {
        if (!Global.OpenGhostActive)
            return;
        m_ghostnum = num;
        Saved.Wallet.ghostGold += num;
        ShowEventCoins("ghost", num, "halloween");
    }

    public void SetChristmasNum(int num)
    {
        if (!Global.OpenChristmasActive)
            return;
        m_christmasnum = num;
        Saved.Wallet.christmasGold += num;
        ShowEventCoins("christmas", num, "christmas");
    }

    public void OnVideoClick()
    {
        // A video begun on the way out would end after the screen has gone, and pay nothing.
        if (!isTouch)
            RequestVideo();
    }

    protected override void Start()
    {
        var scale = ScreenFit.Factor;
        FitToScreen("girl", "WinCoin", "Text");
        Utils.popScale(Node.Child("goodjob"), 0.1f, scale);
        Utils.popScale(Node.Child("tap"), 0.8f, scale);
        Utils.popScale(videoBtn, 0.6f, scale);
        Node.Child("girl").AnchorXTo(200, 0.3f);
        // Until then a tap on the background does nothing, so the entrance cannot be skipped.
        Invoke(AddClickEvent, 1);
        WinCoin.Get<Animator>().Play("coin", loop: false);
        WinCoin.Get<Animator>().Queue("coinIdle", loop: true);

        StatsSdk.FinishLevel(Global.curLevel);
        SocialEvent.LogAchieveLevelEvent(Global.curLevel);
        // The level has already moved on here: winning level 8 gives 9 and hides the video,
        // winning level 9 gives 10 and shows it. The other parts then move to fill the gap.
        if (Global.curLevel <= FirstLevelWithVideo)
        {
            videoBtn.Active = false;
            Node.Child("goodjob").At(0, 175);
            WinCoin.At(0, 7);
            text_GetCoin.At(0, -105);
        }

        if (Global.OpenMiniActive)
            SetMiniNum();
    }

    protected override void VideoSuccess()
    {
        // Must come before the festival setters and OnJumpScene, which behave differently after a
        // video.
        iswatchvideo = true;
        StatsSdk.EventSdk("video_win_success", "level", Saved.Wallet.gameLevel);
        videoBtn.Active = false;
        Saved.Wallet.diamond += VideoDiamonds;
        FlyFromVideo(RewardKind.Diamonds, Node.Child("DiamondBar"), () => text_Diamond.SetText(Saved.Wallet.diamond));

        // At most one festival is doubled; Halloween goes first if both have coins.
        if (Global.OpenGhostActive && m_ghostnum > 0)
        {
            SetGolstNum(m_ghostnum);
            ShowDoubled(RewardKind.HalloweenCoins, text_ghost, m_ghostnum);
        }
        else if (Global.OpenChristmasActive && m_christmasnum > 0)
        {
            SetChristmasNum(m_christmasnum);
            ShowDoubled(RewardKind.ChristmasCoins, text_christmas, m_christmasnum);
        }

        OnJumpScene();
    }

    private void AddClickEvent() => Node.Get<Button>().Clicked += OnJumpScene;

    /// <summary>
    /// The season is the prefix of the node names: "ghost" finds "ghostgarden" and "ghostdouble".
    /// After a video the sign is left alone, since ShowDoubled changes its number when the coins
    /// arrive.
    /// </summary>
    private void ShowEventCoins(string season, int num, string costume)
    {
        Saved.Write();
        if (!iswatchvideo)
            LowerSign(season + "garden").SetText(num);
        videoBtn.Child("reward").Active = false;
        videoBtn.Child(season + "double").Active = true;
        img_gril.Sprite = DialogParts.IlvieDressedFor(costume);
    }

    /// <summary>
    /// The sign keeps showing 30 during the flight and turns to 60 on landing; the wallet already
    /// holds both payments.
    /// </summary>
    private void ShowDoubled(RewardKind kind, Node count, int num) => FlyFromVideo(kind, count, () => count.SetText(2 * num));

    private void FlyFromVideo(RewardKind kind, Node counter, Action landed) =>
        Celebration.FlyReward(Node, kind, videoBtn.WorldPosition, counter.WorldPosition, landed);

    /// <summary>
    /// Returns the sign at once, so the caller can set its number during the 0.4 seconds before it
    /// moves.
    /// </summary>
    private Node LowerSign(string name)
    {
        var sign = Node.Child(name);
        sign.Active = true;
        sign.AnchorYTo(-SignDrop, 0.3f).SetDelay(0.4f).SetEase(Ease.InSine);
        return sign;
    }

    /// <summary>Credits and shows the bottle of milk that each win earns while the mini garden runs.</summary>
    private void SetMiniNum()
    {
        var counter = Node.Child("milknum");
        counter.Active = true;
        // Shows the old count while adding one: with 7 bottles the text says 7 and the wallet
        // holds 8. The text follows when the bottle lands, after 0.7 + 0.5 = 1.2 seconds.
        text_milk.SetText(Saved.Wallet.minigardenMilk++);
        Saved.Write();

        LowerSign("minigarden");
        var bottle = counter.Child("milkplus1");
        new Sequence(Node).Wait(0.7f).Call(() => bottle.Active = true).Append(bottle.WorldMoveTo(counter.WorldPosition, 0.5f)).Call(() =>
        {
            Resources.Instantiate("lizi/sockets", counter).Destroy(1);
            text_milk.SetText(Saved.Wallet.minigardenMilk);
            bottle.Active = false;
        });
    }
}
