/*
 * Compares today's day of the year with the days kept in the save, sends the retention events and
 * sets the return preference, then writes the save once at the end.
 */
namespace Larkspur.Game;

/// <summary>Books each day's first start-up, for the retention analytics.</summary>
public static class LoginDays
{
    public const string ReturnPreference = "playerRegressionDay";

    private const int FollowedDays = 30;

    public static void Book()
    {
        var single = Saved.Single;
        var wallet = Saved.Wallet;
        var today = GameClock.DayOfYear;
        if (single.newplayerLoginDay == -1)
            single.newplayerLoginDay = single.playerLoginDay = today;

        var day = today - single.newplayerLoginDay;
        if (today != single.playerLoginDay && day is >= 1 and <= FollowedDays)
        {
            StatsSdk.Event("leave_coin", "day" + day, StatsSdk.CoinBucket(wallet.gold));
            StatsSdk.Event("level_user_start", "day" + day, wallet.gameLevel);
            single.playerLoginDay = today;
        }

        if (today != single.playerRegressionDay)
        {
            // The first booking stores yesterday, so a second start that day still gets in here.
            // On day 120 the first start writes 1 and stores 119; the next writes -1 and stores
            // 120.
            var firstEver = single.playerRegressionDay == 0;
            Prefs.SetInt(ReturnPreference, firstEver ? 1 : -1);
            single.playerRegressionDay = firstEver ? today - 1 : today;
        }
        Saved.Write();
    }
}
