/*
 * Sells milk and boosters for the mini garden in a banner popup with two tiers. Build pairs each
 * tier with its own handler, and the handler grants the offer shown beside it.
 */
using static Larkspur.Game.RewardKind;

namespace Larkspur.Game;

/// <summary>The mini garden's offer, in two tiers.</summary>
public sealed class MiniPack : OfferPopup
{
    public const string Template = "PackSell/MiniPack";

    public Text timeText = null!;

    public static Offer Small => new(new RewardDict { [Milk] = 5, [Diamonds] = 100, [Bombs] = 1, [UnlimitedLives] = 1 });

    /// <summary>
    /// At the garden's costs of 5, 10 and 15, this milk fills the first two boxes of a new cycle,
    /// while Small's 5 fills just the first.
    /// </summary>
    public static Offer Big => new(
        new RewardDict
        {
            [Milk] = 15, [Diamonds] = 800, [Bombs] = 3, [Rockets] = 3, [Rainbow] = 3, [Hammer] = 3, [Windmill] = 3, [UnlimitedLives] = 2,
        },
        RemovesAds: true);

    [Template(Template)]
    public static Node Build() => OfferKit.BannerPopup<MiniPack>("garden_pack", "liveops/garden/pasture", RibbonColor.Green, (pack, bg) =>
    {
        pack.timeText = OfferKit.AddTimer(bg, DaysLeft.Of(Global.MiniWindow));
        OfferKit.AddTiers(bg, 4, (Small, pack.BuyGoods1), (Big, pack.BuyGoods2));
        Kit.CloseButton(bg, pack.OnCloseClick);
    });

    public void BuyGoods1() => Grant(Small);

    public void BuyGoods2() => Grant(Big);
}
