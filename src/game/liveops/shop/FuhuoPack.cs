/*
 * Sells two tiers of the revive offer, both read from the table that PackLayer uses. Build wires
 * the buttons, and the opener then hands Init one callback for a purchase and one for closing.
 * BuyGoods goes through Grant, while the close button goes through OnCloseClick, so each path runs
 * its own callback.
 */
namespace Larkspur.Game;

/// <summary>The revive pack: a last offer to whoever gives up a level. Either tier also brings the level back to life.</summary>
public sealed class FuhuoPack : OfferPopup
{
    public const string Template = "PackSell/FuhuoPack";

    /// <summary>
    /// Table index of tier 1. PackLayer's pack ids take 0 to 4, and tier 2 gives 5 + 2 - 1 = 6.
    /// </summary>
    private const int FirstEntry = 5;

    public int packIndex;
    public Sprite[] Lights = [];
    public Image? Light;

    private int m_time;
    private Action? callBack;
    private Action? closeCallBack;

    /// <param name="tier">1 or 2.</param>
    public static Offer OfferOf(int tier) => Offer.FromTable(PackLayer.Table, FirstEntry + tier - 1, removesAds: tier == 2);

    [Template(Template)]
    public static Node Build() => Kit.Popup<FuhuoPack>("pack_revive", 816, 610, (pack, bg) =>
    {
        var picture = bg.Add(Kit.Picture("picture", "liveops/packs/revive").At(0, 164));
        picture.MoveToBack();
        pack.Lights = Resources.Sprites("liveops/packs/lights0", "liveops/packs/lights1");
        pack.Light = picture.Add(Image.Create("lights", pack.Lights[0])).Get<Image>();
        bg.Add(Kit.Label("blurb", "pack_revive_text", 27, 700).At(0, 62));
        OfferKit.AddTiers(bg, 34, (OfferOf(1), () => pack.BuyGoods(1)), (OfferOf(2), () => pack.BuyGoods(2)));
        Kit.CloseButton(bg, pack.OnCloseClick);
    }, RibbonColor.Violet);

    public void Init(Action? revive, Action? close) => (callBack, closeCallBack) = (revive, close);

    public void BuyGoods(int tier)
    {
        packIndex = FirstEntry + tier - 1;
        Grant(OfferOf(tier));
        // Comes after Grant, so the rewards are handed over before the level is revived.
        callBack?.Invoke();
    }

    public override void OnCloseClick()
    {
        base.OnCloseClick();
        closeCallBack?.Invoke();
    }

    protected override void Start()
    {
        PopIn();
        // The counter modulo 2 gives 0, 1, 0 and so on, so Lights must hold two sprites.
        if (Light is { } light)
            InvokeRepeating(() => light.Sprite = Lights[m_time++ % 2], 0, 0.5f);
    }
}
