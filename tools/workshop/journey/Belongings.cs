namespace Larkspur.Workshop;

/// <summary>What a player has that must never shrink by itself: the next level, every count of the wallet and the furniture.</summary>
public sealed record Belongings(int Level, IReadOnlyList<(string Kind, long Count)> Counts, IReadOnlySet<string> Furniture)
{
    /// <summary>What the game holds now.</summary>
    public static Belongings Now()
    {
        var (wallet, single) = (Saved.Wallet, Saved.Single);
        List<(string, long)> counts =
        [
            ("coins", wallet.gold), ("diamonds", wallet.diamond), ("summer tokens", wallet.festivalGold),
            ("Halloween coins", wallet.ghostGold), ("Christmas coins", wallet.christmasGold), ("milk", wallet.minigardenMilk),
            .. wallet.toolNums.Select((count, index) => ($"booster {index}", (long)count)),
            ("seconds of unlimited lives", single.unlimitOpen ? single.unlimitNum : 0),
        ];
        var furniture = Saved.Progress.AllRooms()
            .SelectMany((room, place) => room.steps.Values.Where(step => step.isUnlock).Select(step => $"{place}/{step.stepName}"));
        return new Belongings(wallet.gameLevel, counts, furniture.ToHashSet());
    }

    /// <summary>What these lack of what the others have.</summary>
    public IEnumerable<string> Lacks(Belongings others)
    {
        if (Level < others.Level)
            yield return $"level {Level} in place of {others.Level}";
        foreach (var ((kind, count), (_, theirs)) in Counts.Zip(others.Counts))
        {
            if (count < theirs)
                yield return $"{count} {kind} in place of {theirs}";
        }
        foreach (var step in others.Furniture.Except(Furniture))
            yield return $"no {step}";
    }
}
