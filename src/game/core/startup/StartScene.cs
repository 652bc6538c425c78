namespace Larkspur.Game;

/// <summary>The title. Its first entry in a process also starts the services and gets the home screen ready.</summary>
public sealed partial class StartScene : Component
{
    public const string FirstOpenPreference = "first_open";

    private const float BackKeyWindow = 1;

    public static StartScene? thisStartScene;

    /// <summary>The start's bar, on the cover; only the first entry has them.</summary>
    public Image? LoadBar;
    public Sprite[] sp_bg = [];
    public Node btn_Play = null!;
    public Node btn_Login = null!;
    public Node obj_bg = null!;
    public Node obj_Logo = null!;

    /// <summary>The home screen's background load; only the first entry has one.</summary>
    private SceneLoad? async;
    private bool isTouch;
    private TitleSkin skin;

    /// <summary>Counts down from a release of the back key; while it does, another press quits.</summary>
    private float _waitTime = BackKeyWindow;

    private Node? cover;

    public static TitleSkin SkinOfToday()
    {
        var level = Saved.Wallet.gameLevel;
        if (Global.GhostWindow.IsOpen && level >= Global.OpenGhostLevel)
            return TitleSkin.Halloween;
        return Global.ChristmasWindow.IsOpen && level >= Global.OpenChristmasLevel ? TitleSkin.Christmas : TitleSkin.Plain;
    }

    public void OnPlayClick()
    {
        if (isTouch)
            return;
        isTouch = true;
        AudioManger.getInstance().PlayButtonSound();

        // A first launch presses Play itself, under the cover, which stays until the home screen's overlay stands in its place.
        if (cover is { IsShown: true })
            cover.Child("bar").FadeTo(0, 0.3f);
        Loading.Create(Node).LoadScene(SceneNames.Home, flag: async is null);
        if (async is not null)
            Invoke(async.Activate, 0.5f);
    }

    /// <summary>Plays the entrance of the skin. The events' flags cannot tell which: one stays set after its event, until the next home.</summary>
    public void ShowTitle()
    {
        if (skin == TitleSkin.Plain)
            ShowUiAni();
        else
            ShowUiAni2();
    }

    /// <summary>The plain entrance: the logo drops in.</summary>
    public void ShowUiAni()
    {
        obj_Logo.Active = true;
        obj_Logo.AnchorYTo(-175, 0.6f).SetEase(Ease.OutBack).OnComplete(ShowButtons);
        LiftCover();
        if (!ScreenFit.IsWide)
            obj_bg.ScaleTo(ScreenFit.HeightRatio, 1);
    }

    /// <summary>The entrance of an event: the view sinks from the night sky to the house.</summary>
    public void ShowUiAni2()
    {
        LiftCover();
        obj_Logo.Active = true;
        obj_bg.AnchorYTo(360, 1.2f).SetEase(Ease.InBack).SetDelay(0.2f).OnComplete(ShowButtons);
    }

    /// <summary>Plays the entrance and moves past a finished room: the end of the start-up, or of the update prompt that held it.</summary>
    public void ResumeTitle()
    {
        ShowTitle();
        CorrectData();
    }

    /// <summary>Moves on to the next room if the game was closed between finishing a room and leaving it.</summary>
    public void CorrectData()
    {
        var progress = Saved.Progress;
        (progress.selectLevel, progress.selectRoom) = (progress.currentLevel, progress.currentRoom);
        var room = progress.levelDatas.ElementAtOrDefault(progress.currentLevel)?.roomDatas.ElementAtOrDefault(progress.currentRoom);

        // A record without steps is that of a room which has not been seen yet, not of a finished one.
        if (room is { steps.Count: > 0 } && room.steps.Values.All(step => step.isUnlock) && progress.MoveToNextRoom())
            Saved.Write();
    }

    /// <summary>Whether the player is to be told of a newer version.</summary>
    public bool OnUpdateGame(object? info = null)
    {
        var playerUser = Prefs.GetInt("PlayerUser");
        if (playerUser != 0)
            return SDKApiToolClass.getInstance().isUpdata();
        Log.Info("PlayerUser == " + playerUser);
        return false;
    }

    protected override void Start()
    {
        thisStartScene = this;
        obj_Logo.SetScale(ScreenFit.Factor);
        btn_Play.Parent!.SetScale(ScreenFit.Factor);
        skin = SkinOfToday();
        WearSkin();
        App.Current.TargetFrameRate = 60;
        if (Global.isSdkInit)
            ShowTitle();
        else
            StartUp();
        Providers.Current.Attribution.Event("af_app_open", new Dictionary<string, string>());
    }

    protected override void Update()
    {
        var input = App.Current.Input;
        if (_waitTime < BackKeyWindow)
        {
            _waitTime = _waitTime < Time.Delta ? BackKeyWindow : _waitTime - Time.Delta;
            if (input.BackPressed)
                App.Current.Quit();
        }
        if (input.BackReleased && _waitTime == BackKeyWindow)
            _waitTime -= Time.Delta;
    }

    protected override void OnDestroy() => thisStartScene = null;

    private void WearSkin()
    {
        Node.Child("air").Add(BuildAir(skin));
        if (skin == TitleSkin.Plain)
            return;
        Global.OpenGhostActive |= skin == TitleSkin.Halloween;
        Global.OpenChristmasActive |= skin == TitleSkin.Christmas;
        obj_Logo.Position = obj_Logo.Position with { Y = 185 };
        obj_bg.Get<Image>().Sprite = sp_bg[(int)skin];
        obj_bg.Get<Image>().SetNativeSize();
        obj_bg.Position = obj_bg.Position with { Y = -280 };
        if (!ScreenFit.IsWide)
            obj_bg.SetScale(ScreenFit.HeightRatio);
    }

    private void StartUp()
    {
        Saved.Single.OnLoginGame = false;
        Global.isSdkInit = true;
        SDKApiToolClass.getInstance().initAdSDK();
        (cover, LoadBar) = StartCover.Show(filled: StartCover.FirstShare);
        var home = async = Scenes.LoadInBackground(SceneNames.Home, RoomPicture.OfCurrentRoom());
        StartRoutine(LoadProgress.Follow(() => home.Progress, LoadBar, OnHomeLoaded, from: StartCover.FirstShare));
        LoginDays.Book();
    }

    private void OnHomeLoaded()
    {
        if (Prefs.GetInt(FirstOpenPreference) == 0)
        {
            Prefs.SetInt(FirstOpenPreference, 1);
            OnPlayClick();
        }
        else if (OnUpdateGame())
        {
            // The popup goes on with the entrance when it closes.
            LiftCover();
            Prefs.SetInt("Version", 0);
            Resources.Instantiate<UpdateGame>(UpdateGame.Template, Node).SetUpdateContent(CloudSdk.GetValue("update_content") ?? "");
        }
        else
        {
            ResumeTitle();
        }
    }

    /// <summary>Fades the cover away, and hides it then, so that it takes no taps.</summary>
    private void LiftCover()
    {
        if (cover is { } lifted)
            lifted.FadeTo(0, 0.2f).OnComplete(() => lifted.Active = false);
    }

    private void ShowButtons()
    {
        btn_Play.Active = btn_Login.Active = true;
        btn_Play.FadeTo(1, 0.5f);
        btn_Login.FadeTo(1, 0.5f).SetDelay(0.2f);
    }
}
