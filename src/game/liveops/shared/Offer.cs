namespace Larkspur.Game;

/// <summary>What taking an offer grants. Its popup is drawn from the same value, so it cannot promise anything else.</summary>
public sealed record Offer(RewardDict Rewards, bool RemovesAds = false)
{
    /// <summary>An entry of a designer's table of rewards.</summary>
    public static Offer FromTable(string path, int index, bool removesAds) =>
        Resources.Record<ShopConfig>(path)?.shopList.ElementAtOrDefault(index) is { } entry
            ? new Offer(RewardDict.From(entry.dict), removesAds)
            : throw new BadInputException($"{path}: there is no entry {index}.");
}
