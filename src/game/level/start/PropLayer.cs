/*
 * Sells the entry of Booster.All that Open is given, at the price of one or of three, and grants
 * diamonds for a video. Open passes the index and callback through InitTool, then Start shows the
 * offer from that index. Both buy buttons end in Buy, which changes the wallet and runs the
 * callback, or leads to the shop when diamonds are short.
 */
namespace Larkspur.Game;

/// <summary>Sells one or three of a booster or a tool for diamonds, and offers a few diamonds for a video.</summary>
public sealed partial class PropLayer : VideoDialog
{
    public const string Template = "Prefabs/PropLayer";

    private const int VideoDiamonds = 10;

    private Node btn_free = null!;
    private Node text_Diamond = null!;
    private Action? action;
    private int index_;

    /// <summary>
    /// The same index picks the entry here and the stock in Saved.Wallet.toolNums, so the two lists
    /// must keep one order. Tools follow the pre-level boosters: GameControl passes
    /// Booster.PreLevelCount + slot.
    /// </summary>
    private Booster OnSale => Booster.All[index_];
    private Node img_Title => Bg.Child("title");
    private Node img_Icon1 => Bg.Child("one/icons");
    private Node img_Icon3 => Bg.Child("three/icons");
    private Node img_buy1 => Bg.Child("one/buy1");
    private Node img_buy3 => Bg.Child("three/buy3");
    private Node img_Off => Bg.Child("three/off");

    public static void Open(Node parent, int index, Action? bought) =>
        Open(Template, parent)?.Get<PropLayer>().InitTool(index, bought);

    /// <summary>Chooses what is sold, by its index in <see cref="Booster.All"/>, and what runs after a purchase.</summary>
    public void InitTool(int index, Action? bought) => (index_, action) = (index, bought);

    public void OnBuyOneClick() => Buy(1, OnSale.PriceOfOne);

    public void OnBuyThreeClick() => Buy(3, OnSale.PriceOfThree);

    public void OnVideoClick() => RequestVideo();

    public void OnCloseClick() => Dismiss();

    protected override void Start()
    {
        ShowOffer();
        FitToScreen("ad100");
        PopIn();
        Utils.popScale(btn_free, 0.5f, 1);
        DialogParts.LowerDiamondBar(Node.Child("DiamondBar"));
    }

    protected override void VideoSuccess()
    {
        StatsSdk.EventSdk("video_prop_success", "level", Saved.Wallet.gameLevel);
        Node.Child("ad100").Active = false;
        // The wallet is credited at once; the bar's number waits until the flying diamonds arrive.
        Saved.Wallet.diamond += VideoDiamonds;
        var above = btn_free.WorldPosition + new Vector2(0, 5 * Screen.WorldUnit);
        Celebration.FlyReward(Host, RewardKind.Diamonds, above, text_Diamond.WorldPosition, () =>
        {
            EventMgr.Instance.TriggerEvent(EventType.ON_DIAMOND_CHANGED);
            // The popup may have closed during the flight, so its label is touched only while it
            // exists.
            if (!IsGone)
                OnDiamondChanged();
        });
    }

    private void OnDiamondChanged()
    {
        text_Diamond.SetText(Saved.Wallet.diamond);
        Saved.Write();
    }

    private void ShowOffer()
    {
        img_Title.SetText(LanguageMgr.Text(OnSale.Key));
        Bg.Child("detail").SetText(LanguageMgr.Text(OnSale.DetailKey));
        foreach (var icon in img_Icon1.Children.Concat(img_Icon3.Children))
            icon.Get<Image>().Sprite = Resources.Sprite(OnSale.Icon);
        img_buy1.SetText(OnSale.PriceOfOne);
        img_buy3.SetText(OnSale.PriceOfThree);
        // The share still paid is rounded up, so the discount is never overstated: at 9 for one
        // and 20 for three, 2000 / 27 is 74.07, becomes 75 and shows -25%.
        img_Off.SetText($"-{100 - (int)Math.Ceiling(100.0 * OnSale.PriceOfThree / (3 * OnSale.PriceOfOne))}%");
    }

    private void Buy(int count, int price)
    {
        Sound.Play("ui_booster");
        Close();
        if (Saved.Wallet.diamond < price)
        {
            OpenBeside(ShopLayer.Template);
            return;
        }

        Saved.Wallet.diamond -= price;
        Saved.Wallet.toolNums[index_] += count;
        Saved.Write();
        // The new numbers are in place before anyone is told, since listeners and the callback
        // read the wallet. During a level the callback selects the tool just bought.
        EventMgr.Instance.TriggerEvent(EventType.ON_DIAMOND_CHANGED);
        action?.Invoke();
    }
}
