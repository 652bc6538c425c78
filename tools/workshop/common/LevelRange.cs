namespace Larkspur.Workshop;

internal static class LevelRange
{
    /// <summary>The levels of a text such as "7" or "1-50".</summary>
    /// <exception cref="BadInputException">The text names no levels of the game.</exception>
    public static IEnumerable<int> Parse(string text)
    {
        string[] ends = text.Split('-');
        return ends.Length <= 2 && int.TryParse(ends[0], out int from) && int.TryParse(ends[^1], out int to)
            && from >= 1 && from <= to && to <= Global.MaxLevel
            ? Enumerable.Range(from, to - from + 1)
            : throw new BadInputException($"{text}: expected levels from 1 to {Global.MaxLevel}, such as 7 or 1-50.");
    }
}
