namespace Larkspur.Game;

/// <summary>Which levels teach something, and by what steps. Their cells and boxes are records; their words are language keys.</summary>
public static class Tutorials
{
    public static IEnumerable<int> Levels => Enumerable.Range(1, Global.MaxLevel).Where(level => Of(level).Count > 0);

    public static IReadOnlyList<Lesson> Of(int level) => level switch
    {
        1 => [Lesson.Move, Lesson.Information],
        2 or 3 or 4 or 5 => [Lesson.Move, Lesson.Move],
        6 or 7 or 9 or 13 or 17 or 21 or 25 or 36 or 52 or 73 or 84 or 121 or 154 or 303 or 309 or 310 or 314 or 339 or 350 => [Lesson.Move],
        8 => [Lesson.Energy],
        12 or 24 or 27 or 32 => [Lesson.Tool, Lesson.Move],
        62 => [Lesson.Cells],
        96 or 302 => [Lesson.Cells, Lesson.Move],
        _ => [],
    };

    public static string PathOf(int level) => $"m3game/guide/level{level}";

    /// <summary>The language key of a step, counted from 0.</summary>
    public static string TextKey(int level, int step) => $"guide level{level}_{step + 1}";
}
