/*
 * Sells the Thanksgiving bundle in a side popup. Build wires the buttons to the new component, and
 * a purchase goes from BuyGoods through a short delayed call to PaySuccess, which grants the same
 * Offer that was shown.
 */
namespace Larkspur.Game;

public sealed class ThanksGivingPack : OfferPopup
{
    public const string Template = "PackSell/ThanksGivingPack";

    public Text text_day = null!;

    public static Offer Offer => new(new RewardDict { [RewardKind.Diamonds] = 1100, [RewardKind.UnlimitedLives] = 1 }, RemovesAds: true);

    protected override bool MayBeQueued => true;

    [Template(Template)]
    public static Node Build() => OfferKit.SidePopup<ThanksGivingPack>(
        "thanksgiving", "liveops/thanksgiving/feast", RibbonColor.Orange, (pack, bg) =>
        {
            pack.text_day = OfferKit.AddTimer(bg, DaysLeft.OfThanksgiving());
            OfferKit.AddOffer(bg, Offer, pack.BuyGoods);
            Kit.CloseButton(bg, pack.OnClickClose);
        });

    public void BuyGoods()
    {
        // A second tap within the 0.02 seconds finds PaySuccess still pending and does nothing, so
        // two quick taps grant the bundle once.
        if (!IsInvoking(PaySuccess))
            Invoke(PaySuccess, 0.02f);
    }

    public void OnClickClose() => OnCloseClick();

    private void PaySuccess() => Grant(Offer);
}
