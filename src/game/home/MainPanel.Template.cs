/*
 * Puts together the node tree of the home screen and fills the fields through which the controller
 * and its bars reach each other. Build makes the controller first, so that buttons can be bound to
 * its handlers, then the bars, and hangs them all on one root. Badges, room chooser and shield
 * start hidden and wait for other code to show them.
 */
namespace Larkspur.Game;

public sealed partial class MainPanel
{
    /// <summary>Components start in the order in which they are made: the controller, the top bar, then the side bars.</summary>
    [Scene(SceneNames.Home, "home/icons", "ui")]
    private static void Build(Node canvas)
    {
        var root = new Node("MainPanel") { Size = Screen.CanvasSize };
        var home = root.AddComponent<MainPanel>();
        home.mainBar = MainBar.Build();
        home.rightBar = RightBar.Build();
        home.leftBar = LeftBar.Build().Get<LeftBar>();

        home.sceneGrid = root.Add(new Node("sceneGrid"));
        root.Add(home.leftBar.Node);
        root.Add(home.rightBar.Node).AnchoredPosition += new Vector2(RightBarX, 0);
        root.Add(home.mainBar.Node).At(0, TopY);
        // The bar makes this row, but it hangs on the root. It must exist before the bar's Start,
        // which can go straight on to btn_Pass in InitPass.
        home.topBtnBar = root.Add(home.mainBar.BuildButtonRow()).At(-104, ButtonRowY);
        home.btn_Setting = root.Add(home.mainBar.BuildSettingsButton()).At(-56, TopY);
        home.progressBar = root.Add(ProgressBar.Build().At(0, -TopY)).Get<ProgressBar>();

        home.btn_Home = root.Add(CornerButton("rooms", "home/icons/house", home.OnHomeClick, 70));
        // The gap to the first button grows with the screen factor: at factor 1 this one stands at
        // 178.
        home.btn_SetHome = root.Add(CornerButton("look", "home/icons/roller", home.OnSetHomeClick, 70 + 108 * ScreenFit.Factor));
        home.btn_Exit = root.Add(Kit.Button("done", "done", home.OnExitClick, width: 220, height: 68).Anchored(Anchor.Bottom).At(0, -ExitY));
        home.btn_Play = root.Add(home.BuildPlayButton().Anchored(Anchor.BottomRight).At(-104, PlayY)).Get<Button>();

        home.homePanel = root.Add(HomePanel.Build().Hidden()).Get<HomePanel>();
        home.shieldPanel = root.Add(new Node("shield").Stretched().TakingHits().Hidden());
        canvas.Holding(SceneMusic.Build(SceneMusic.Home), root);
    }

    private static Node CornerButton(string name, string icon, Action onClick, float x) =>
        Kit.RoundButton(name, icon, onClick).Anchored(Anchor.BottomLeft).At(x, CornerButtonY);

    private Node BuildPlayButton()
    {
        // The word and the number stand in the middle together, however many digits there are.
        var shift = 6 * (3 - Saved.Wallet.gameLevel.ToString().Length);
        // Level 7 gives a shift of 12, so the word ends at -11 and the number begins at 45. Level
        // 1234 gives -6, so they meet around -29 and 27.
        var play = Kit.Picture("play", "home/play").Clickable(OnPlayClick).Breathing(1.03f).Holding(
            Kit.Title("Text", "play", 42, 120, 0, Palette.Green).At(0, 24),
            Kit.Label("level", "level", 21, 58).At(shift - 23, -27).Aligned(Anchor.Right));
        // Left empty here; Awake writes the level, so the field must be filled before Awake runs.
        text_Level = play.Add(Kit.Label("number", "", 22, 44).At(shift + 33, -27).Aligned(Anchor.Left)).Get<Text>();
        // "ghost" and "christmas" share one spot, so showing both would stack them.
        return play.Holding(
            LianShengWazi.Build().At(-92, 40).Hidden(),
            Badge("cool", "home/icons/coin_summer", -92, -4),
            Badge("miniice", "ui/icons/milk", -90, -44),
            Badge("ghost", "ui/icons/coin_halloween", 70, 74),
            Badge("christmas", "ui/icons/coin_christmas", 70, 74));

        static Node Badge(string name, string icon, float x, float y) => Kit.Picture(name, icon, 48).At(x, y).Hidden();
    }
}
