namespace Larkspur.Game;

/// <summary>The top bar: the wallet's counters, the season pass and the way in and out of the festival rooms.</summary>
public sealed partial class MainBar : Component
{
    public Text text_Energy = null!, text_Diamond = null!, text_Gold = null!;

    /// <summary>The counters of summer coins, milk, Halloween coins and Christmas coins.</summary>
    public Text text_GiftBar = null!, text_milknum = null!, text_ghostnum = null!, text_christmastnum = null!;

    /// <summary>Days left. The side bar writes those of the events.</summary>
    public Text text_Pass = null!, text_miniday = null!, text_ghostday = null!, text_christmasday = null!;
    public Button btn_Energy = null!, btn_Diamond = null!, btn_Gold = null!, btn_Setting = null!, btn_Pass = null!;

    /// <summary>The events' counters and the mini garden's entry. The side bar decides which of them show.</summary>
    public Button btn_GiftBar = null!, btn_MiniBar = null!, btn_GolstBar = null!, btn_ChristmasBar = null!, btn_MiniAct = null!;
    public Button btn_Festival = null!, btn_exitRoom = null!;

    /// <summary>The pictures of <see cref="btn_Festival"/>, by festival room.</summary>
    public Sprite[] sp_activeicons = [];

    /// <summary>A festival room can outlast its event, and leaving it must not bring back a button that leads nowhere.</summary>
    private bool festivalOffered;

    public void OnEnergyClick() => Open(SaveManager.Instance.IsFullLife() ? Notices.LifeFull : LifeLayer.Template);

    public void OnDiamondClick() => Open(ShopLayer.Template);

    public void OnGoldClick() => Open(MoreGold.Template);

    public void OnGiftBarClick() => Open(SummerInfo.Template);

    public void OnPassClick() => Open(SeasonLayer.Template);

    public void OnSettingClick() => Open(SettingLayer.Template);

    public void OnMiniClick() => Open(MiniGarden.Template);

    public void OnMiniBarClick() => Open(GardenerGuide.Template);

    public void OnGhostBarClick() => Open(GhostActiveLayer.Template);

    public void OnChristmasBarClick() => Open(ChristmasActiveLayer.Template);

    /// <summary>Enters the room of the running event or, for a player who has not reached it yet, shows what it holds.</summary>
    public void OnFestivaRoomClick()
    {
        Sound.Play("button");
        if (Global.OpenGhostActive || Global.OpenChristmasActive)
        {
            Saved.Progress.festivalRoom = Global.OpenGhostActive ? FestivalRoom.Halloween : FestivalRoom.Christmas;
            MainPanel.mainPanel!.JumpToFestivalScene();
        }
        else if (Global.GhostWindow.IsOpenToday)
        {
            Popup.Open(GhostRoomLayer.Template, Node.Parent!);
        }
        else if (Global.ChristmasWindow.IsOpenToday)
        {
            Popup.Open(ChristmasRoomLayer.Template, Node.Parent!);
        }
    }

    public void OnExitRoomClick()
    {
        Sound.Play("button");
        MainPanel.mainPanel!.JumpToScene();
        ExitRoomStatus();
    }

    /// <summary>Shows the festival button with that room's picture, or with <see cref="FestivalRoom.None"/> takes it away.</summary>
    public void OfferFestival(int room)
    {
        btn_Festival.Node.Active = festivalOffered = room != FestivalRoom.None;
        if (festivalOffered)
            btn_Festival.Node.Get<Image>().Sprite = sp_activeicons[room];
    }

    public void EnterRoomStatus() => SwapFestivalButton(inRoom: true);

    public void ExitRoomStatus() => SwapFestivalButton(inRoom: false);

    protected override void Start()
    {
        InitAdapt();
        Follow(EventType.ON_GOLD_CHANGED, OnGoldChanged);
        Follow(EventType.ON_FESTIVAL_CHANGED, OnFestivalChanged);
        Follow(EventType.ON_DIAMOND_CHANGED, OnDiamondChanged);
        Follow(EventType.REWARD_MINIGARDEN, OnMilkChanged);
        Follow(EventType.ON__GHOST_CHANGED, OnGhostChanged);
        Follow(EventType.ON__CHRISTMAS_CHANGED, OnChristmasChanged);
        this.Listen(EventType.ON_UPDATE_GAME, OnUpdateGame);

        if (Global.netDayOfYear != 0)
            InitPass();
        else
            IServerTime();
    }

    private void InitAdapt() => btn_Energy.Node.Scale = btn_Diamond.Node.Scale = btn_Gold.Node.Scale = new Vector2(ScreenFit.Factor);

    private void IServerTime() => NetworkTime.AskWebDay(this, InitPass);

    private void Follow(EventType change, Action refresh)
    {
        refresh();
        this.Listen(change, refresh);
    }

    private void OnGoldChanged() => text_Gold.Value = Saved.Wallet.gold.ToString();

    private void OnFestivalChanged() => text_GiftBar.Value = Saved.Wallet.festivalGold.ToString();

    private void OnDiamondChanged() => text_Diamond.Value = Saved.Wallet.diamond.ToString();

    private void OnMilkChanged() => text_milknum.Value = Saved.Wallet.minigardenMilk.ToString();

    private void OnGhostChanged() => text_ghostnum.Value = Saved.Wallet.ghostGold.ToString();

    private void OnChristmasChanged() => text_christmastnum.Value = Saved.Wallet.christmasGold.ToString();

    /// <summary>Gives a returning player the gift for an update, once.</summary>
    private void OnUpdateGame()
    {
        if (Prefs.GetInt("PlayerUser") == 0)
            return;
        var version = Prefs.GetInt("Version");
        Log.Info($"Version == {version}");
        if (version == 1 || SDKApiToolClass.getInstance().isUpdata())
            return;
        Prefs.SetInt("Version", 1);
        UIManager.Instance.AddUIList(Resources.Instantiate(UpdateReward.Template, Node.Parent!));
    }

    private void SwapFestivalButton(bool inRoom) =>
        Node.After(0.2f, () => (btn_exitRoom.Node.Active, btn_Festival.Node.Active) = (inRoom, !inRoom && festivalOffered));

    private void Open(string popup)
    {
        Sound.Play("button");
        Popup.Open(popup, Node.Parent!);
    }
}
