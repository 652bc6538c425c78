using System.Text.Json;

namespace Larkspur.Game;

/// <summary>
/// Reads the season file, which is arrays all the way down: [[level, ...]], where a level is [label, need, gold cell, free cell]
/// and a cell is [gift box, [[kind, amount], ...]].
/// </summary>
public static class SeasonData
{
    public const string Path = "data/skiseason";
    public const int LevelCount = 30;

    /// <summary>The track, or null after logging what is wrong with the file.</summary>
    public static List<SeasonLevel>? Load()
    {
        try
        {
            return Parse(Resources.Text(Path));
        }
        catch (BadInputException fault)
        {
            Log.Error($"{Path}: {fault.Message}");
            return null;
        }
    }

    /// <summary>The experience for the level after <paramref name="passLv"/>. Where there is none, no experience is enough.</summary>
    public static int ExpNeeded(int passLv) => Load()?.ElementAtOrDefault(passLv)?.Need ?? int.MaxValue;

    /// <summary>The experience that a won level earns.</summary>
    public static int ExpOfWin(int failedTries) => Math.Max(3 - failedTries, 1);

    /// <exception cref="BadInputException">The text is not a whole, sound track.</exception>
    public static List<SeasonLevel> Parse(string? json)
    {
        try
        {
            using var file = JsonDocument.Parse(json ?? throw Fault("the file", "is missing"));
            var levels = Items(Items(file.RootElement, 1, "the file")[0], 0, "the track");
            if (levels.Length != LevelCount)
                throw Fault("the track", $"has {levels.Length} levels instead of {LevelCount}");
            return [.. levels.Select((level, k) => ReadLevel(level, $"level {k + 1}"))];
        }
        catch (JsonException error)
        {
            throw Fault("the file", $"is not JSON ({error.Message})");
        }
    }

    private static SeasonLevel ReadLevel(JsonElement level, string where)
    {
        var parts = Items(level, 4, where);
        var need = (int)Number(parts[1], where);
        if (need < 1)
            throw Fault(where, "needs no experience");
        return new SeasonLevel(need, ReadCell(parts[2], $"the gold cell of {where}"), ReadCell(parts[3], $"the free cell of {where}"));
    }

    private static SeasonCell ReadCell(JsonElement cell, string where)
    {
        var parts = Items(cell, 2, where);
        var (giftBox, rewards) = ((int)Number(parts[0], where), new RewardDict());
        foreach (var pair in Items(parts[1], giftBox > 0 ? 0 : 1, $"the reward list of {where}"))
        {
            var numbers = Items(pair, 2, $"a reward of {where}");
            var (kind, amount) = ((RewardKind)Number(numbers[0], where), Number(numbers[1], where));
            if (!Enum.IsDefined(kind))
                throw Fault(where, $"has the unknown kind {kind}");
            if (!rewards.TryAdd(kind, kind == RewardKind.UnlimitedLives ? amount : MathF.Truncate(amount)))
                throw Fault(where, $"repeats kind {(int)kind}");
        }
        return new SeasonCell(giftBox, rewards);
    }

    private static JsonElement[] Items(JsonElement array, int atLeast, string where) =>
        array.ValueKind == JsonValueKind.Array && array.GetArrayLength() >= atLeast
            ? [.. array.EnumerateArray()]
            : throw Fault(where, $"is not a list of {atLeast} or more");

    private static float Number(JsonElement number, string where) =>
        number.ValueKind == JsonValueKind.Number ? number.GetSingle() : throw Fault(where, $"has {number.GetRawText()} in place of a number");

    private static BadInputException Fault(string where, string what) => new($"{where} {what}");
}
