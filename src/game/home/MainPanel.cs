namespace Larkspur.Game;

/// <summary>The controller of the home screen, and the hub through which its parts reach each other.</summary>
public sealed partial class MainPanel : Component
{
    /// <summary>Up to this level Play skips the level-start dialog.</summary>
    private const int LastDirectLevel = 6;
    private const int StepsBeforeRating = 12;

    /// <summary>The live controller, while the home screen is up.</summary>
    public static MainPanel? mainPanel;

    /// <summary>It outlives the scene, so that a player who left from a festival room comes back to it.</summary>
    public static bool isFestivalRoom;

    /// <summary>Opens the room chooser.</summary>
    public Node btn_Home = null!;

    /// <summary>Into look mode, and out of it.</summary>
    public Node btn_SetHome = null!, btn_Exit = null!;

    /// <summary>Its children "wazi", "cool", "miniice", "ghost" and "christmas" are badges that the side bar decides on.</summary>
    public Button btn_Play = null!;
    public ProgressBar progressBar = null!;
    public MainBar mainBar = null!;

    /// <summary>The parent of the room.</summary>
    public Node sceneGrid = null!;
    public Text text_Level = null!;
    public HomePanel homePanel = null!;
    public Node topBtnBar = null!;
    public RightBar rightBar = null!;
    public LeftBar leftBar = null!;
    public Node btn_Setting = null!;

    /// <summary>The room on show; null for the two frames in which rooms change.</summary>
    public StepMgr? stepMgr;

    /// <summary>Takes every tap but those on popups.</summary>
    public Node shieldPanel = null!;

    /// <summary>The room's last step is bought: input stays blocked from its gift until its photograph.</summary>
    public bool isallstep;

    /// <summary>No purchase, choice of a variant or celebration is under way, and look mode is off.</summary>
    public bool IsAtRest =>
        topBtnBar.TakesInput && !shieldPanel.Active && stepMgr?.openBuys.Exists(button => button.buyPanel is { IsRunning: true }) == false;

    private Node Canvas => Node.Parent!;

    public void OnHomeClick()
    {
        Sound.Play("button");
        homePanel.Node.Active = true;
    }

    public void OnPlayClick()
    {
        Sound.Play("button3");
        if (Global.curLevel <= LastDirectLevel && !SaveManager.Instance.IsNoEnoughLife())
            Loading.Go(Node, SceneNames.Level);
        else
            NextLevel.Open(Canvas);
    }

    protected override void Awake()
    {
        Global.curLevel = Saved.Wallet.gameLevel;
        text_Level.Value = Global.curLevel.ToString();
        Utils.SetDifficulty();
        Utils.GetNetDateTime();
    }

    protected override void Start()
    {
        Loading.Reveal(Canvas);
        mainPanel = this;

        // The side bar clears the flag before the room has loaded.
        if (isFestivalRoom)
            InitFestival();
        else
            StartRoutine(Init(afterWin: Global.playNext));
        InitAdapt();

        this.Listen(EventType.ON_NEXT_ROOM, OnNextRoom);
        this.Listen(EventType.HIDE_MAIN_BTN, HideMainBtn);
        this.Listen(EventType.SHOW_MAIN_BTN, ShowMainBtn);
        this.Listen(EventType.SET_PROGRESS, SetProgressBar);
        this.Listen(EventType.ON_GET_REWARD, rewards => OnGetReward((RewardDict)rewards!));
        this.Listen(EventType.COMPLETE_STEP_GUIDE, step => CompleteStepGuide((Step)step!));
    }

    protected override void OnDestroy()
    {
        mainPanel = null;
        Saved.Write();
    }

    private void SetProgressBar()
    {
        progressBar.Init();
        if (progressBar.m_current == StepsBeforeRating && Prefs.GetInt(RateLayer.RatedPreference) == 0)
            Popup.Open(RateLayer.Template, Canvas);
    }
}
