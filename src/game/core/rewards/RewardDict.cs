using System.Globalization;

namespace Larkspur.Game;

/// <summary>Amounts by kind, in the order in which they were added.</summary>
public sealed class RewardDict : OrderedDictionary<RewardKind, float>
{
    /// <summary>A designer's list as a dictionary. A kind that is listed twice is added up.</summary>
    public static RewardDict From(IEnumerable<RewardStep> steps)
    {
        var rewards = new RewardDict();
        foreach (var step in steps)
            rewards[(RewardKind)step.type] = rewards.GetValueOrDefault((RewardKind)step.type) + step.num;
        return rewards;
    }

    /// <summary>"x3", or for unlimited lives "30min" and "2h".</summary>
    public static string AmountText(RewardKind kind, float amount) => (kind, amount) switch
    {
        (RewardKind.UnlimitedLives, < 1) => $"{Shortest(amount * 60)}min",
        (RewardKind.UnlimitedLives, _) => $"{Shortest(amount)}h",
        _ => $"x{Shortest(amount)}",
    };

    private static string Shortest(float number) => number.ToString("G7", CultureInfo.InvariantCulture);
}
