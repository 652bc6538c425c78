/*
 * Confirms that the player wants to leave the level, then books the loss through GameFinish.Leave
 * and loads the home screen. The close and keep-playing buttons only dismiss the dialog. Meanwhile
 * Update watches the level's state and closes the dialog if the level reaches its own ending
 * first.
 */
namespace Larkspur.Game;

/// <summary>Asks whether to leave the level, which costs a life.</summary>
public sealed class QuitLayer : Popup
{
    public const string Template = "Prefabs/QuitLayer";

    private ForfeitWarning warning = null!;
    private bool isLeaving;

    [Template(Template)]
    public static Node Build() => Kit.Popup<QuitLayer>("quit_title", 640, 470, (popup, bg) =>
    {
        var heart = Kit.Picture("heart", "level/heart_broken").Holding(Kit.Number("Text", "-1", 54, 0, Palette.Rose).At(104, -44));
        bg.Add(Kit.Inset("cost", 520, 210).At(0, 54).Holding(heart));
        var tips = bg.Add(Kit.Label("tips", "", 27, 520, 76).At(0, -108));
        tips.SetText(LanguageMgr.Text("quit_text"));
        bg.Add(Kit.Button("play", "keep_playing", popup.OnCancelClick, width: 300).AtFoot(-130));
        bg.Add(Kit.Button("quit", "quit", popup.OnQuitClick, ButtonColor.Teal, 240).AtFoot(155));
        bg.Add(Kit.CloseButton(popup.OnCloseClick));
        popup.warning = ForfeitWarning.AddTo(popup.Node, tips);
    });

    public void OnQuitClick()
    {
        if (isLeaving || warning.TryShow())
            return;
        // Leave refuses once the level is decided; the dialog then just closes, books no loss and
        // lets the ending run.
        if (!GameControl.gameControl.gameFinish.Leave())
        {
            Close();
            return;
        }
        isLeaving = true;
        SDKApiToolClass.getInstance().showInterstitial();
        Sound.Play("button");
        Loading.Go(Node, SceneNames.Home);
    }

    public void OnCloseClick() => Dismiss();

    public void OnCancelClick() => Dismiss();

    protected override void Start() => PopIn("play", "quit");

    /// <summary>The level's own ending goes on without the dialog: from the revive offer on, and once the result is fixed.</summary>
    protected override void Update()
    {
        var finish = GameControl.gameControl.gameFinish;
        // A successful Leave makes IsDecided true, so without the isLeaving test the dialog would
        // close itself while the home screen loads.
        if (!isLeaving && (finish.IsDecided || finish.isShow))
            Close();
    }
}
