/*
 * Offers a player who is out of moves a revive for diamonds, for a video or through the gold pass.
 * GameFinish creates the dialog, calls Init with the three outcomes and then SetFuhuoNum with the
 * revives already used. The paths that settle the offer end in Finish, which runs the matching
 * outcome and closes. Opening the shop or showing the forfeit warning settles nothing, so the
 * dialog stays for another choice.
 */
namespace Larkspur.Game;

/// <summary>The revive dialog. It runs exactly one of its three actions and then closes.</summary>
public sealed partial class FuhuoLayer : VideoDialog
{
    public const string Template = "Prefabs/FuhuoLayer";

    /// <summary>In diamonds, by the number of paid revives already taken.</summary>
    public static readonly IReadOnlyList<int> prices = [60, 90, 120, 160, 200];

    private Node Btn_Play = null!;
    private Node Btn_Free = null!;
    private Image Image_Icon = null!;
    private ForfeitWarning warning = null!;
    private Action? callBack;
    private Action? videoCallBack;
    private Action? closeCallBack;
    private int m_fuhuoNum;

    private Node priceText => Btn_Play.Child("Text");
    private Node text_Diamond => Node.Child("DiamondBar/Text");

    public void Init(Action paid, Action watched, Action gaveUp) => (callBack, videoCallBack, closeCallBack) = (paid, watched, gaveUp);

    public void SetFuhuoNum(int fuhuoNum, int videoNum)
    {
        // The number must lie from 0 to 4, because it indexes prices; GameFinish caps its counter
        // at 4. With 2, the icon is level/revive_2 and the price is 120.
        m_fuhuoNum = fuhuoNum;
        Image_Icon.Sprite = Resources.Sprite($"level/revive_{fuhuoNum}");
        priceText.SetText(prices[fuhuoNum]);
        if (fuhuoNum > 0)
            Bg.Child("tips").SetText(LanguageMgr.Text("revive_text_gifts"));
        if (videoNum > 0)
        {
            Btn_Free.Active = false;
            Btn_Play.Position = new Vector2(0, -185);
        }
    }

    public void OnPlayOnClick()
    {
        if (Saved.Wallet.diamond < prices[m_fuhuoNum])
        {
            Sound.Play("button");
            OpenBeside(ShopLayer.Template);
            return;
        }

        Saved.Wallet.diamond -= prices[m_fuhuoNum];
        Saved.Write();
        Finish(callBack);
    }

    public void OnFreeClick() => RequestVideo();

    public void OnCloseClick()
    {
        Sound.Play("button3");
        // When TryShow returns true the dialog stays open, and giving up takes another press.
        if (!warning.TryShow())
            Finish(closeCallBack);
    }

    public void OnLearnMoreClick()
    {
        Sound.Play("button");
        if (Open(BuyGoldPass.Template, Host) is not { } pass)
            return;
        // Hidden only after the pass dialog has opened, so a failed Open leaves the offer on
        // screen.
        Node.Active = false;
        pass.Get<BuyGoldPass>().SetPreObj(Node);
    }

    protected override void VideoSuccess()
    {
        StatsSdk.EventSdk("video_fuhuo_success", "level", Saved.Wallet.gameLevel);
        Finish(videoCallBack);
    }

    protected override void Start()
    {
        PopIn();
        DialogParts.LowerDiamondBar(Node.Child("DiamondBar"));
        if (Global.OpenPassSwitch && !Saved.Single.buyGoldPass)
        {
            Bg.Position = new Vector2(-50, 0);
            Utils.popScale(Bg.Child("goldpass"), 0.4f, ScreenFit.Factor);
        }

        this.Listen(EventType.ON_GET_REWARD, OnGetReward);
        this.Listen(EventType.ON_BUY_GOLDPASS, OnBuyGoldSuccess);
    }

    private void OnGetReward(object? payload)
    {
        if (payload is not RewardDict { Count: > 0 } rewards)
            return;
        Sound.Play("ui_item_fly");
        if (rewards.ContainsKey(RewardKind.Diamonds))
            text_Diamond.SetText(Saved.Wallet.diamond);
    }

    /// <summary>
    /// Buying the pass counts as a paid revive, with the same five moves and gifts, but takes no
    /// diamonds here.
    /// </summary>
    private void OnBuyGoldSuccess(object? payload) => Finish(callBack);

    private void Finish(Action? outcome)
    {
        outcome?.Invoke();
        Close();
    }
}
