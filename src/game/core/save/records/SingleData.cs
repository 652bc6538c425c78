namespace Larkspur.Game;

/// <summary>Counters, flags and clocks of single features. Clocks are <see cref="GameClock.Seconds"/>; days are days of the year.</summary>
public sealed class SingleData
{
    /// <summary>Story dialogs seen.</summary>
    public int storySection;
    public int m3gGuide;

    /// <summary>When the life that is now refilling began to.</summary>
    public long lastTime;

    /// <summary>Unlimited lives are running: for <see cref="unlimitNum"/> seconds from <see cref="unlimitTime"/>.</summary>
    public bool unlimitOpen;
    public long unlimitTime;
    public int unlimitNum;

    /// <summary>Free-currency videos watched on <see cref="videoDay"/>.</summary>
    public int videoNum;
    public int videoDay;

    /// <summary>The timed pack on offer: for <see cref="packCountTime"/> seconds from <see cref="packTime"/> (0 or -1: none).</summary>
    public int packId;
    public int packCountTime;
    public long packTime;

    /// <summary>The win streak.</summary>
    public int winCount = -1;
    public bool winStreakOpen;

    /// <summary>The network day of the last daily reward.</summary>
    public int dailyDay = -1;

    /// <summary>The position in the row of daily rewards.</summary>
    public int dailyNum;
    public int dailyTotal;

    public int passLv;
    public int passExp;

    /// <summary>Levels lost or quit since the season pass last gained experience.</summary>
    public int passPlayCount;

    /// <summary>Despite its name, the network day on which the running pass ends; 0 when none runs.</summary>
    public int passStartDay;
    public bool buyGoldPass;
    public List<int> passFreeClaimList = [];
    public List<int> passGoldClaimList = [];

    /// <summary>An index into <see cref="LanguageMgr.TableNames"/>.</summary>
    public int languageId;

    /// <summary>Interstitials opened.</summary>
    public int insert_adNum;

    /// <summary>Rewarded videos opened.</summary>
    public int reward_adNum;

    public int openSummerTime;
    public int openMiniGardenTime;

    /// <summary>The day of the last start-up.</summary>
    public int playerRegressionDay;

    /// <summary>The last day for which the retention events were sent.</summary>
    public int playerLoginDay;

    /// <summary>The day of the first start-up.</summary>
    public int newplayerLoginDay = -1;

    public int openGhostGardenTime;
    public int openChristmasGardenTime;

    /// <summary>The day on which the Thanksgiving offer last opened by itself.</summary>
    public int ThanksGivingDay;

    /// <summary>The Christmas offer was shown since this launch.</summary>
    public bool OnLoginGame;
    public int ChristmasvideoNum;
    public int MaxChristmasGold;
}
