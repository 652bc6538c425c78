/*
 * Lets the player past a locked choice for 20 diamonds or a video, then runs the callback given to
 * SetAction. Buying is settled within OnBuyClick, while OnVideoClick only asks for the video and
 * VideoSuccess completes the exchange. The callback is therefore set before either button can be
 * used.
 */
namespace Larkspur.Game;

/// <summary>The gate before a locked variant: diamonds or a video open it.</summary>
public sealed class VideoFixture : VideoDialog
{
    public const string TemplatePath = "Prefabs/VideoFixture";
    public const int Price = 20;

    public Action? callBack;

    public void SetAction(Action action) => callBack = action;

    public void OnCloseClick()
    {
        Sound.Play("button");
        Close();
    }

    public void OnBuyClick()
    {
        // The gate closes before the balance is checked, so it is gone on both paths. With 19
        // diamonds the shop opens and nothing is charged; with exactly 20 the purchase goes
        // through and leaves 0.
        OnCloseClick();
        if (Saved.Wallet.diamond < Price)
        {
            OpenBeside(ShopLayer.Template);
            return;
        }
        Saved.Wallet.diamond -= Price;
        // Raised after the deduction, so that listeners who read the wallet find the new balance.
        EventMgr.Instance.TriggerEvent(EventType.ON_DIAMOND_CHANGED);
        StatsSdk.Event("design_20_buy");
        callBack?.Invoke();

        // After the callback, so that the file never holds the payment without what it bought.
        Saved.Write();
    }

    public void OnVideoClick()
    {
        Sound.Play("button");
        RequestVideo();
    }

    protected override void VideoSuccess()
    {
        StatsSdk.EventSdk("video_design_succes", "level", Saved.Wallet.gameLevel);
        callBack?.Invoke();
        Close();
    }

    [Template(TemplatePath)]
    private static Node Build() => Kit.Popup<VideoFixture>("special_design", 640, 500, (gate, bg) =>
    {
        var window = bg.Add(Kit.Inset("window", 530, 236).At(0, 36));
        window.Add(new Node("view") { ClipsChildren = true }.Sized(240, 260).At(-140, 16))
            .Add(Kit.Picture("karvin", "cast/karvin_smile", 300).At(-6, -6));
        window.Add(Kit.Label("text", "special_design_text", 26, 270, 200).At(112, 0));
        bg.Add(Kit.PriceButton("buy", Price, gate.OnBuyClick).At(-135, -150));
        bg.Add(Kit.VideoButton("video", gate.OnVideoClick).At(135, -150));
        Kit.CloseButton(bg, gate.OnCloseClick);
    }, RibbonColor.Violet);
}
