namespace Larkspur.Game;

/// <summary>The dialog of a lost level. Opening it spends the life; it offers another try or the way home.</summary>
public sealed class LoseLayer : BoosterDialog
{
    public const string Template = "Prefabs/LoseLayer";

    /// <summary>The first booster unlocks later here than in the start dialog.</summary>
    private static readonly int[] UnlockLevels = [14, 18, 22];

    [Template(Template)]
    public static Node Build() => Kit.Popup<LoseLayer>("", 640, 540, (popup, bg) =>
    {
        popup.Node.Add(DialogParts.Ilvie("girlAni", "sad")).MoveToBack();
        bg.Add(Kit.Inset("failed", 520, 150).At(0, 120).Holding(
            Kit.Picture("heart", "level/heart_broken", 156).At(-166, -2),
            Kit.Title("title", "lose_title", 38, 310).At(82, 30),
            Kit.Label("Text", "lose_text", 23, 310, 60).At(82, -28)));
        bg.Add(Kit.Label("hint", "start_boosters", 26).At(0, 10));
        popup.AddBoosterSlots(bg, -90);
        bg.Add(Kit.Button("play", "retry", popup.OnPlayClick).AtFoot(-130).Breathing());
        bg.Add(StartLayer.FreeBoosterButton("retry", popup.OnVideoClick).AtFoot(130));
        bg.Add(Kit.CloseButton(popup.OnCloseClick));
    });

    /// <summary>Says why the level was lost, when it was not for want of moves.</summary>
    /// <param name="reasonKey">The text's key; null keeps the usual words.</param>
    public void Because(string? reasonKey)
    {
        if (reasonKey != null)
            Node.Child("bg/failed/Text").Get<LoadText>().Key = reasonKey;
    }

    public void OnCloseClick()
    {
        if (isTouch)
            return;
        Sound.Play("button3");
        ForgetChosenBoosters();
        Leave(SceneNames.Home);
    }

    protected override int UnlockLevel(int index) => UnlockLevels[index];

    protected override void VideoSuccess() => StartWithFreeBooster("video_lose_success");

    protected override void Start()
    {
        FitToScreen("girlAni");
        Node.Child("girlAni").Get<Image>().Sprite = DialogParts.IlvieInSeason(sad: true);
        PopIn();
        InitUi();
        GameControl.gameControl.gameFinish.Forfeit();
        Sound.Play("ui_lose");
        StatsSdk.FailLevel(Global.curLevel);
        Invoke(ShowAd, 0.3f);
    }

    protected override void OnNoLife() => OpenBeside(LifeLayer.Template);

    private static void ShowAd() => SDKApiToolClass.getInstance().showInterstitial();
}
