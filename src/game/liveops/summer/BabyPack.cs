/*
 * Builds the two-tier summer popup, with a timer fed from Global.CoolWindow, and passes the chosen
 * tier's offer to the inherited Grant.
 */
using static Larkspur.Game.RewardKind;

namespace Larkspur.Game;

/// <summary>The summer offer, in two tiers.</summary>
public sealed class BabyPack : OfferPopup
{
    public const string Template = "PackSell/CoolPack";

    public Text timeText = null!;

    /// <summary>
    /// Each read builds a new offer with its own dictionary, so the tier drawn by Build and the one
    /// granted on a click are equal in content but separate.
    /// </summary>
    public static Offer Small => new(new RewardDict { [Milk] = 100, [Diamonds] = 100, [Bombs] = 1, [UnlimitedLives] = 1 });

    public static Offer Big => new(
        new RewardDict
        {
            [Milk] = 500, [Diamonds] = 1000, [Bombs] = 5, [Rockets] = 5, [Rainbow] = 5, [Hammer] = 5, [Windmill] = 5, [UnlimitedLives] = 2,
        },
        RemovesAds: true);

    [Template(Template)]
    public static Node Build() => OfferKit.BannerPopup<BabyPack>("summer_pack", "liveops/summer/beach", RibbonColor.Teal, (pack, bg) =>
    {
        pack.timeText = OfferKit.AddTimer(bg, DaysLeft.Of(Global.CoolWindow));
        OfferKit.AddTiers(bg, 4, (Small, pack.BuyGoods1), (Big, pack.BuyGoods2));
        Kit.CloseButton(bg, pack.OnCloseClick);
    });

    public void BuyGoods1() => Grant(Small);

    public void BuyGoods2() => Grant(Big);
}
