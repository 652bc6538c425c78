/*
 * Sends analytics events and derives further ones from them: level bands, and funnels for videos
 * and purchases. The Event overloads all end in the dictionary one, which goes through Service, so
 * switching hasInit off silences them together. EventSdk also reads the wallet, the first-login
 * day and two preferences, so what it adds depends on the player's state at the moment of the
 * call.
 */
using System.Globalization;

namespace Larkspur.Game;

/// <summary>Analytics events, with the funnels that are derived from their names.</summary>
public static class StatsSdk
{
    private const string FirstVideoPreference = "player_frist_video";
    private const string FirstPurchasePreference = "player_frist_pay";

    /// <summary>The funnels and the per-level events only follow players below this level.</summary>
    private const int EarlyLevels = 1000;

    /// <summary>Nothing is sent while this is off.</summary>
    public static bool hasInit = true;

    /// <summary>
    /// Looked up anew at each use, so a change of hasInit counts from the next call; null makes the
    /// callers' ?. skip the send.
    /// </summary>
    private static IAnalytics? Service => hasInit ? Providers.Current.Analytics : null;

    public static void Init() => Service?.Start(GameSettings.Current.AnalyticsAppKey, GameSettings.Current.StoreChannel);

    public static void Event(string name) => Event(name, new Dictionary<string, string>());

    public static void Event(string name, string parameter, int value) => Event(name, parameter, Decimal(value));

    public static void Event(string name, string parameter, string value) =>
        Event(name, new Dictionary<string, string> { [parameter] = value });

    public static void Event(string name, IReadOnlyDictionary<string, string> attributes) => Service?.Event(name, attributes);

    public static void StartLevel(int level)
    {
        Service?.StartLevel(Decimal(level));
        LevelEvent("start", level);
    }

    public static void FinishLevel(int level)
    {
        Service?.FinishLevel(Decimal(level));
        LevelEvent("success", level);
    }

    public static void FailLevel(int level)
    {
        Service?.FailLevel(Decimal(level));
        LevelEvent("fail", level);
    }

    /// <summary>Sends the event, then the video or purchase funnel when its name begins with that word.</summary>
    public static void EventSdk(string name, string parameter, int value)
    {
        Event(name, parameter, value);
        var wallet = Saved.Wallet;
        if (name.StartsWith("video", StringComparison.Ordinal))
        {
            // Sent at any level, as is the day event below; only video_all_level is held to early
            // players.
            if (IsFirstTime(FirstVideoPreference))
                Event("video_first_level", name, value);
            if (wallet.gameLevel < EarlyLevels)
                Event("video_all_level", "level", value);
            Event("video_all_day", "day", GameClock.DayOfYear - Saved.Single.newplayerLoginDay);
        }
        else if (name.StartsWith("purchase", StringComparison.Ordinal) && wallet.gameLevel < EarlyLevels)
        {
            // The level was tested before this, so a purchase at level 1000 or above does not use
            // up the first-time mark.
            if (IsFirstTime(FirstPurchasePreference))
            {
                Event("purchase_first_level", parameter, value);
                Event("purchase_first_coin", parameter, CoinBucket(wallet.gold));
            }
            Event("purchase_pack_coin", parameter, CoinBucket(wallet.gold));
        }
    }

    /// <summary>Opens the game's page in the store.</summary>
    public static void openAPPinMarket() => Providers.Current.Device.View("market://details?id=" + GameSettings.Current.PackageId);

    /// <summary>
    /// The arms are tried from the top, so each lower bound is implied: 999 gives "0-1000", 1000
    /// gives "1000-2000", and 30000 or more gives "30000-".
    /// </summary>
    public static string CoinBucket(int coins) => coins switch
    {
        < 1000 => "0-1000",
        < 2000 => "1000-2000",
        < 5000 => "2000-5000",
        < 10000 => "5000-10000",
        < 20000 => "10000-20000",
        < 30000 => "20000-30000",
        _ => "30000-",
    };

    /// <summary>A number as the services take it, whatever the player's locale.</summary>
    internal static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void LevelEvent(string outcome, int level)
    {
        // Level 1500 goes out as level_1001_2000; from 2000 on only the service's own level call
        // is made.
        if (level < 2 * EarlyLevels)
            Event(level < EarlyLevels ? "level_1_1000" : "level_1001_2000", outcome, level);
    }

    /// <summary>
    /// Asking also sets the mark, so a preference answers true once and must be asked only when the
    /// event is about to be sent.
    /// </summary>
    private static bool IsFirstTime(string preference)
    {
        if (Prefs.GetInt(preference) != 0)
            return false;
        Prefs.SetInt(preference, 1);
        return true;
    }
}
