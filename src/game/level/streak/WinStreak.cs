namespace Larkspur.Game;

/// <summary>Levels won in a row, each of the first three adding a special to the basket that the next level starts with.</summary>
public static class WinStreak
{
    public const int TopTier = 3;

    /// <summary>From 0, with no streak or before the feature opens, to <see cref="TopTier"/>.</summary>
    public static int Tier => Saved.Single.winStreakOpen ? Math.Clamp(Saved.Single.winCount, 0, TopTier) : 0;

    public static string Basket(int tier) => $"level/streak_{tier}";
}
