/*
 * Sells the small Halloween offer and records that it has been taken. BuyGoods sets the saved
 * flag, grants the goods and then retires the offer's button in the left bar, if there is one.
 */
using static Larkspur.Game.RewardKind;

namespace Larkspur.Game;

/// <summary>The small Halloween offer, which can be taken once.</summary>
public sealed class GhostSmallPack : OfferPopup
{
    public const string Template = "ghostActive/GhostSmallPack";

    public Text text_day = null!;

    /// <summary>
    /// Leaves RemovesAds at its default, unlike the big bundle in GhostPack, which sets it to true.
    /// </summary>
    public static Offer Offer => new(new RewardDict { [HalloweenCoins] = 250, [Bombs] = 1, [Rockets] = 1, [Rainbow] = 1 });

    [Template(Template)]
    public static Node Build() => OfferKit.SidePopup<GhostSmallPack>(
        "halloween_treats", "liveops/halloween/treats", RibbonColor.Orange, (pack, bg) =>
        {
            pack.text_day = OfferKit.AddTimer(bg, DaysLeft.Of(Global.GhostWindow));
            OfferKit.AddOffer(bg, Offer, pack.BuyGoods);
            Kit.CloseButton(bg, pack.OnCloseClick);
        });

    public void BuyGoods()
    {
        Saved.Wallet.isSmallGhostPack2021 = true;
        Grant(Offer);
        if (MainPanel.mainPanel?.leftBar is { } sideBar)
            sideBar.Retire(sideBar.ghostSmallBtn);
    }
}
