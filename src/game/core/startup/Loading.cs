namespace Larkspur.Game;

/// <summary>The overlay that covers a change of scene. One is made to leave a scene and a fresh one to enter the next.</summary>
public sealed partial class Loading : Component
{
    public const string TemplatePath = "Prefabs/Loading";

    private const float Tilt = 6;

    public Image img_bg = null!;
    public Image img_icon = null!;
    public Text text_loading = null!;

    /// <summary>Plain, then Halloween.</summary>
    public Sprite[] sp_bg = [], sp_icon = [];

    private string sceneName = "";

    private Node Logo => Node.Child("logo");

    public static Loading Create(Node parent) => Resources.Instantiate<Loading>(TemplatePath, parent);

    /// <summary>Whether an overlay is on the screen, coming or going.</summary>
    public static bool IsShown => Scenes.AllNodes().Exists(node => !node.IsDoomed && node.IsShown && node.GetOrNull<Loading>() != null);

    /// <summary>Whether an overlay is on its way to another scene.</summary>
    public static bool IsLeaving => Scenes.AllNodes().Exists(node => !node.IsDoomed && node.GetOrNull<Loading>() is { sceneName: not "" });

    /// <summary>
    /// Covers the screen and loads the scene, unless the game is on its way to one already: a tap that reaches a button on the way
    /// out, through a hint that came up meanwhile or in the same frame, must not load a second scene or spend twice what the first did.
    /// </summary>
    public static void Go(Node parent, string scene)
    {
        if (!IsLeaving)
            Create(parent).LoadScene(scene, true);
    }

    /// <summary>Uncovers a scene that has just been entered.</summary>
    public static void Reveal(Node parent) => Create(parent).Hide();

    /// <param name="scene">The scene to load.</param>
    /// <param name="flag">Off, the overlay only covers the screen and the caller changes the scene.</param>
    public void LoadScene(string scene, bool flag)
    {
        PlaceLogo();
        sceneName = scene;
        var cover = new Sequence(Node).Append(Node.Faded(0).FadeTo(1, 0.5f)).Wait(0.5f);
        if (flag)
            cover.Call(Scenes.LoadInBackground(scene).Activate);
        new Sequence(Node)
            .Wait(0.3f)
            .Append(Logo.RotateTo(2 * Tilt, 0.15f)).Join(Logo.ScaleTo(0.9f * ScreenFit.Factor, 0.15f))
            .Append(Logo.RotateTo(Tilt, 0.15f)).Join(Logo.ScaleTo(ScreenFit.Factor, 0.15f));
    }

    public void Hide()
    {
        PlaceLogo();
        Node.FadeTo(0, 0.5f).SetDelay(0.2f).OnComplete(Node.Destroy);
    }

    /// <summary>A short cover for a change within a scene.</summary>
    public void ShowAndHide()
    {
        PlaceLogo();
        new Sequence(Node).Append(Node.Faded(0).FadeTo(1, 0.2f)).Wait(0.4f).Append(Node.FadeTo(0, 0.2f)).OnComplete(Node.Destroy);
    }

    /// <summary>A routine that loads the scene of <see cref="LoadScene"/> in the background and then enters it.</summary>
    public IEnumerator<Wait> LoadAsyncScene()
    {
        var load = Scenes.LoadInBackground(sceneName);
        return LoadProgress.Follow(() => load.Progress, bar: null, load.Activate);
    }

    protected override void Start()
    {
        var skin = Global.OpenGhostActive ? 1 : 0;
        Dress(img_bg, sp_bg[skin], Logo, sp_icon[skin], Global.OpenGhostActive);
    }

    /// <summary>Puts on the skin.</summary>
    private static void Dress(Image backdrop, Sprite background, Node logo, Sprite emblem, bool halloween)
    {
        backdrop.Sprite = background;
        var icon = logo.Child("icon").Get<Image>();
        icon.Sprite = emblem;
        icon.SetNativeSize();
        logo.Child("text").Get<Text>().OutlineColor = halloween ? Color.Bytes(255, 96, 0) : Color.Bytes(255, 89, 70);
    }

    /// <summary>Sets the logo as it stands between its wobbles.</summary>
    private static void PlaceLogo(Node logo) => logo.Scaled(ScreenFit.Factor).Rotated(Tilt);

    private void PlaceLogo() => PlaceLogo(Logo);
}
