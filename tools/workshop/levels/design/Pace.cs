namespace Larkspur.Workshop;

/// <summary>How hard and how long each level is meant to be.</summary>
public static class Pace
{
    public const int LeastMoves = 15, MostMoves = 40;

    private const float Breezy = 0.8f, Hard = 0.55f, VeryHard = 0.47f;

    /// <summary>Two waves in every ten levels, with a rest after each crest. Entry 0 is for the levels that end in 1.</summary>
    private static readonly float[] EarlyWave = [0.86f, 0.78f, 0.72f, 0.84f, 0.66f, 0.84f, 0.78f, 0.72f, 0.68f, 0.6f];
    private static readonly float[] MiddleWave = [0.82f, 0.74f, 0.68f, 0.64f, 0.55f, 0.82f, 0.74f, 0.68f, 0.62f, 0.52f];
    private static readonly float[] LateWave = [0.8f, 0.72f, 0.66f, 0.6f, 0.52f, 0.8f, 0.7f, 0.64f, 0.58f, 0.47f];

    /// <summary>The share of its runs that the bot should win.</summary>
    public static float WinRate(int level) => level switch
    {
        <= 3 => 1,
        <= 10 => 0.9f,
        _ when Tutorials.Of(level).Count > 0 => Breezy,
        <= 50 => EarlyWave[(level - 1) % 10],
        <= 200 => MiddleWave[(level - 1) % 10],
        _ => LateWave[(level - 1) % 10],
    };

    /// <summary>The level file's <see cref="MapData.difficulty"/>.</summary>
    public static int Difficulty(int level) => WinRate(level) switch
    {
        <= VeryHard => 2,
        <= Hard => 1,
        _ => 0,
    };

    /// <summary>Whether the level is a rest, with an open board and long cascades.</summary>
    public static bool IsBreezy(int level) => WinRate(level) >= Breezy;

    /// <summary>How many moves the bot should need on average.</summary>
    public static float Length(int level) => level <= 30 || IsBreezy(level) ? 20 : Difficulty(level) > 0 ? 26 : 23;
}
