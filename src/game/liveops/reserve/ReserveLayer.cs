/*
 * Shows how full the gold reserve is and offers either to open it or just to leave. Build creates
 * both buttons hidden in the same place, and InitUi pops in one of them by comparing the saved
 * total with OpensAt. BuyGoods pays the amount read at that time and empties the reserve.
 */
namespace Larkspur.Game;

/// <summary>Shows the gold reserve, and pays it out once there is enough in it.</summary>
public sealed class ReserveLayer : OfferPopup
{
    public const string Template = "GoldReserve/ReserveLayer";

    public Image img_bar = null!;
    public Image img_xiaongzi = null!;
    public Text text_total = null!;
    public Text text_detail = null!;
    public Sprite[] spr_xzs = [];
    public Node buyBtn = null!;
    public Node okBtn = null!;

    /// <summary>
    /// The amount read when the popup started. BuyGoods pays this and not a fresh reading, so it
    /// matches the number on show.
    /// </summary>
    private int total;

    [Template(Template)]
    public static Node Build() => OfferKit.SidePopup<ReserveLayer>("reserve", "liveops/reserve/nook", RibbonColor.Rose, (popup, bg) =>
    {
        const float x = OfferKit.ColumnX;
        popup.spr_xzs = GoldReserve.Pictures;
        popup.img_xiaongzi = bg.Child("picture").Add(Image.Create("bank", popup.spr_xzs[0]).At(0, -74)).Get<Image>();

        var state = bg.Add(Kit.Inset("state", OfferKit.ColumnWidth, 246).At(x, 2));
        popup.text_total = state.Add(Kit.Counter("total", Icons.Diamond, 170).At(8, 80)).TextOf();
        popup.img_bar = state.Add(GoldReserve.BuildGauge(330).At(-6, 16)).Child("fill").Get<Image>();
        popup.text_detail = state.Add(Kit.Label("detail", "", 22, 340, 88).At(0, -66)).Get<Text>();

        popup.buyBtn = bg.Add(Kit.Button("take", "reserve_open", popup.BuyGoods, width: 280).At(x, -176).Hidden());
        popup.okBtn = bg.Add(Kit.Button("ok", "offer_got_it", popup.OnGoClick, width: 280).At(x, -176).Hidden());
        Kit.CloseButton(bg, popup.OnCloseClick);
    });

    public void OnGoClick() => Dismiss();

    public void BuyGoods()
    {
        // Relies on InitUi for the minimum, as the button that leads here appears only from
        // OpensAt up.
        Grant(new Offer(new RewardDict { [RewardKind.Diamonds] = total }));
        GoldReserve.Total = 0;
        // Hides the button's parent, and so everything grouped with it, if there is a home panel.
        MainPanel.mainPanel?.rightBar.btn_Reserve.Node.Parent!.Hidden();
    }

    protected override void Start()
    {
        PopIn();
        InitUi();
    }

    private void InitUi()
    {
        total = GoldReserve.Total;
        text_total.Value = total.ToString();
        img_bar.FillAmount = GoldReserve.Fullness;
        // A total of 320 is stage 1: the second picture, text gold_guide2, a bar at 0.64 and the
        // open button.
        img_xiaongzi.Sprite = spr_xzs[GoldReserve.Stage];
        text_detail.Value = LanguageMgr.Text($"gold_guide{GoldReserve.Stage + 1}");
        Utils.popScale(total >= GoldReserve.OpensAt ? buyBtn : okBtn, 0.2f);
    }
}
