/*
 * Builds a column of popup buttons and fits it to the player's progress. Build makes the nodes and
 * binds each handler; Start then hides what the level or the preferences do not allow yet. Each
 * handler picks a popup template and hands it to Open, which opens it under the bar's own parent.
 */
namespace Larkspur.Game;

/// <summary>The buttons at the right edge of the home screen: free coins and the gold reserve.</summary>
public sealed class RightBar : Component
{
    private const int FirstVideoLevel = 9;
    private const int FirstReserveLevel = 20;

    public Button btn_Video = null!, btn_Reserve = null!, btn_ChristmasVideo = null!;
    public Text text_Reserve = null!;

    /// <summary>The pictures of <see cref="btn_Video"/>: plain, then Halloween.</summary>
    public Sprite[] sp_btnvideos = [];

    public static RightBar Build()
    {
        var root = new Node("rightBar").Anchored(Anchor.Right).At(0, 20).With(LayoutGroup.Column(22));
        var bar = root.AddComponent<RightBar>();
        bar.sp_btnvideos = Resources.Sprites("home/icons/video_coins", "home/icons/video_halloween");
        bar.btn_Video = root.Add(Image.Create("video", bar.sp_btnvideos[0]).Bobbing(4)).AddComponent(new Button(bar.OnVideoBtnClick));
        bar.btn_ChristmasVideo =
            root.Add(Kit.Picture("christmasVideo", "home/icons/video_christmas")).AddComponent(new Button(bar.OnChristmasBtnClick));
        bar.btn_Reserve = Kit.Picture("reserve", "home/icons/piggy").AddComponent(new Button(bar.OnReserveBtnClick));
        bar.text_Reserve = MainBar.AddCaption(bar.btn_Reserve, 0, -48);
        // Start switches this slot rather than the button, so the button needs a parent of its
        // own; directly under the root, its Parent would be the whole bar.
        root.Add(Kit.Group("reserveSlot", bar.btn_Reserve.Node).Sized(96, 96));
        return bar;
    }

    public void OnVideoBtnClick() => Open(Global.OpenGhostActive ? VideoCoinActive.Template : VideoCoin.Template);

    public void OnReserveBtnClick() => Open(ReserveLayer.Template);

    public void OnChristmasBtnClick() => Open(ChristmasVideoCoinActive.Template);

    protected override void Start()
    {
        // At level 8 the button is hidden, at 9 it stays.
        if (Global.curLevel < FirstVideoLevel)
            btn_Video.Node.Active = false;
        // Level 20 alone is not enough: without the preference entry the slot stays hidden.
        btn_Reserve.Node.Parent!.Active = Global.curLevel >= FirstReserveLevel && Prefs.Has(GoldReserve.Preference);
        text_Reserve.Value = GoldReserve.Total.ToString();
    }

    private void Open(string popup)
    {
        Sound.Play("button");
        Popup.Open(popup, Node.Parent!);
    }
}
