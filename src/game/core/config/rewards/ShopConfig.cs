namespace Larkspur.Game;

/// <summary>A table of rewards: the shop's goods, the timed packs or the daily gifts.</summary>
public sealed class ShopConfig
{
    public List<RewardConfig> shopList = [];
}
