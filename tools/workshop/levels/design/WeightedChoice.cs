namespace Larkspur.Workshop;

internal static class WeightedChoice
{
    /// <summary>One of the items, each with a chance in proportion to its weight. The last one if none has any.</summary>
    public static T Pick<T>(this Random random, IEnumerable<T> items, Func<T, float> weight)
    {
        var weighed = items.Select(item => (Item: item, Weight: weight(item))).ToList();
        float rest = random.NextSingle() * weighed.Sum(entry => entry.Weight);
        return weighed.FirstOrDefault(entry => (rest -= entry.Weight) < 0, weighed[^1]).Item;
    }
}
