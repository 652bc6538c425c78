/*
 * Sells the Christmas bundle in a side popup with a countdown to the end of the Christmas window.
 * Build shows Offer and ties its button to BuyGoods, which grants it at once, without a delay.
 */
using static Larkspur.Game.RewardKind;

namespace Larkspur.Game;

/// <summary>The Christmas bundle.</summary>
public sealed class ChristmasPack : OfferPopup
{
    public const string Template = "ChristmasActive/ChristmasPack";

    public Text text_day = null!;

    /// <summary>
    /// Built anew at each read, so Build and BuyGoods hold separate but equal offers; a change here
    /// alters both what is shown and what is paid.
    /// </summary>
    public static Offer Offer => new(
        new RewardDict { [ChristmasCoins] = 700, [Diamonds] = 200, [Hammer] = 6, [Cross] = 5, [Windmill] = 5, [Bombs] = 5 },
        RemovesAds: true);

    protected override bool MayBeQueued => true;

    [Template(Template)]
    public static Node Build() => OfferKit.SidePopup<ChristmasPack>(
        "christmas_bundle", "liveops/christmas/bundle", RibbonColor.Rose, (pack, bg) =>
        {
            pack.text_day = OfferKit.AddTimer(bg, DaysLeft.Of(Global.ChristmasWindow));
            OfferKit.AddOffer(bg, Offer, pack.BuyGoods);
            Kit.CloseButton(bg, pack.OnCloseClick);
        });

    public void BuyGoods() => Grant(Offer);
}
