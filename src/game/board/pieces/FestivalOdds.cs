namespace Larkspur.Game;

/// <summary>Decides whether a new piece carries the token of a running event. Tokens get rarer as the player collects them.</summary>
public static class FestivalOdds
{
    private const int SummerLimit = 10;
    private const int HolidayPlenty = 20;
    private const int HolidayLimit = 30;

    /// <summary>Christmas runs and the player can still earn its coins.</summary>
    public static bool ChristmasWanted =>
        Global.OpenChristmasActive && Saved.Wallet.christmasGold < Saved.Single.MaxChristmasGold;

    /// <summary>For a piece out of the colour bag.</summary>
    public static bool ForDrawnPiece(GameControl board)
    {
        if (Global.OpenGhostActive)
            return HolidayChance(board.m_ghostNum);
        if (ChristmasWanted)
            return HolidayChance(board.m_christmasNum);
        return Global.OpenFestivalActive && board.m_bearNum < SummerLimit && Chance(10);
    }

    /// <summary>For a piece whose colour was given.</summary>
    public static bool ForPlacedPiece(GameControl board) =>
        (Global.OpenFestivalActive && board.m_bearNum < SummerLimit && Chance(20))
        || (Global.OpenGhostActive && board.m_ghostNum < HolidayLimit && Chance(20))
        || (ChristmasWanted && board.m_christmasNum < HolidayLimit && Chance(20));

    private static bool HolidayChance(int collected) => collected < HolidayLimit && Chance(collected < HolidayPlenty ? 20 : 10);

    private static bool Chance(int percent) => Rand.Range(0, 100) < percent;
}
