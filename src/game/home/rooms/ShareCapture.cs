namespace Larkspur.Game;

/// <summary>Shows the photograph of a finished room. However it is left, the next room follows.</summary>
public sealed partial class ShareCapture : Popup
{
    public const string TemplatePath = "Prefabs/Share";

    public Image image = null!;

    /// <summary>Covers the popup while the picture is being shared.</summary>
    public Node image_bg = null!;
    public Node image_loding = null!;

    public void LoadSprite(Sprite sprite) => image.Sprite = sprite;

    public void OnGoClick()
    {
        Sound.Play("button3");
        image_bg.Active = true;
        ShareMgr.sharePhoto(Utils.ScreenshotFile, ShareCallback);
    }

    public void OnCloseClick()
    {
        Sound.Play("button3");
        GoOn();
    }

    public void ShareCallback(string answer)
    {
        if (IsGone)
            return;
        image_bg.Active = false;
        Log.Info(answer);
        GoOn();
    }

    protected override void Start()
    {
        PopIn();
        image_loding.RotateBy(-180, 2).SetEase(Ease.Linear).SetLoops(Tween.Forever, LoopType.Incremental);
    }

    private void GoOn()
    {
        Close();
        EventMgr.Instance.TriggerEvent(EventType.ON_NEXT_ROOM);
    }
}
