/*
 * Pairs each shot name with a script that brings a new game to one startup state. Most scripts go
 * through Title, which prepares the save and services before loading the scene; Over then opens
 * something on top of it. On moves the clock to a festive day through the shot's options, so the
 * date is set before the game exists.
 */
namespace Larkspur.Workshop;

/// <summary>The first scene, the title in its skins, and the overlays that any screen may show.</summary>
internal sealed class StartupShots : IGallerySection
{
    private static readonly DateTime Halloween = new(2021, 11, 10), Christmas = new(2021, 12, 20);

    public IEnumerable<Shot> Shots() =>
    [
        new("startup/first-scene", game => game.Launch().Step(60)),
        new("startup/first-launch-strip", game => FrameStrip.Show(game.Launch(), 0.3f)) { Options = FrameStrip.Options },
        new("startup/later-launch-strip", LaterLaunch) { Options = FrameStrip.Options },
        new("startup/title-loading", game => game.Load(SceneNames.Title).Step(60)),
        new("startup/title", game => Title(game)),
        new("startup/title-logged-in", game => Title(game).Tap("login").Wait(0.2f)),
        On(Halloween, "startup/title-halloween-sky", game => Title(game, seconds: 0.2f)),
        On(Halloween, "startup/title-halloween", game => Title(game)),
        On(Christmas, "startup/title-christmas", game => Title(game)),
        new("startup/overlay", Cover),
        On(Halloween, "startup/overlay-halloween", Cover),
        new("startup/toast", game => Over(game, Utils.showNoVideo)),
        new("startup/busy", game => Over(game, () => BusyPanel.Show())),
        new("startup/ad-video", game => Over(game, () => game.Open("ads/video"))),
        new("startup/ad-interstitial", game => Over(game, () => game.Open("ads/interstitial"))),
        new("startup/guide", game => Over(game, () => PointAt(game.Find("play")))),
    ];

    private static Shot On(DateTime day, string name, Action<HeadlessGame> show) =>
        new(name, show) { Options = options => options with { Now = day } };

    private static void LaterLaunch(HeadlessGame game)
    {
        // Must precede Launch, which starts the first scene and runs a frame.
        Prefs.SetInt(StartScene.FirstOpenPreference, 1);
        FrameStrip.Show(game.Launch(), 0.27f);
    }

    /// <summary>
    /// The short wait of 0.2 seconds catches the title early, the default of 5 once it has had time
    /// to play.
    /// </summary>
    private static HeadlessGame Title(HeadlessGame game, float seconds = 5)
    {
        SaveManager.Instance.GetWalletData().gameLevel = Global.OpenGhostLevel;
        // Load does not start the services for the title scene itself, so they are started here
        // first.
        return game.StartServices().Load(SceneNames.Title).Wait(seconds);
    }

    private static void Cover(HeadlessGame game) => Over(game, () => Loading.Create(Scenes.Canvas).LoadScene(SceneNames.Home, flag: false));

    /// <summary>
    /// Takes an action rather than a node because lookups such as Find("play") throw until the
    /// title is shown. The 1.2 seconds, 72 frames, let what was opened run before the picture is
    /// taken.
    /// </summary>
    private static void Over(HeadlessGame game, Action open)
    {
        Title(game);
        open();
        game.Wait(1.2f);
    }

    private static void PointAt(Node button)
    {
        var guide = Guide.Create(Scenes.Canvas);
        guide.SetTxt(LanguageMgr.Text("ad_garden"));
        guide.Show(showTap: true, new Vector2(240, 0));
        // The added 20 makes the area larger than the button in both width and height.
        guide.AddCeilRect(button.WorldPosition, button.WorldRect.Size + new Vector2(20));
        guide.SetHandClick(button.WorldPosition);
    }
}
