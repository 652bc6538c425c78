namespace Larkspur.Game;

/// <summary>The lives display. It is also what turns elapsed time into lives; the next save of any caller stores them.</summary>
public sealed class LifeMgr : Component
{
    /// <summary>Seconds for one life to come back.</summary>
    public const int COUNT_TIME = 1200;
    public const int GoldPassLives = 8;

    private const int Hour = 3600;

    public static int Max_Life = 5;

    /// <summary>The countdown, or "Full".</summary>
    public Text timeTxt = null!;
    public Text lifeTxt = null!;

    /// <summary>Takes the place of the number while lives are unlimited.</summary>
    public Node unlimitObj = null!;

    protected override void Start()
    {
        if (Saved.Single.buyGoldPass)
            Max_Life = GoldPassLives;
        CreditTimeAway();
        Timer();
        InvokeRepeating(Timer, 1, 1);
        this.Listen(EventType.ON_CHANGE_LANGUAGE, Timer);
    }

    private static void CreditTimeAway()
    {
        var periods = SecondsIntoPeriod() / COUNT_TIME;
        Saved.Wallet.energy = (int)Math.Min(Math.Max(Saved.Wallet.energy, 0) + periods, Max_Life);
        if (Saved.Wallet.energy < Max_Life)
            Saved.Single.lastTime += periods * COUNT_TIME;
    }

    /// <summary>A clock that was set back counts as no time at all, and the period starts anew.</summary>
    private static long SecondsIntoPeriod()
    {
        Saved.Single.lastTime = Math.Clamp(Saved.Single.lastTime, 0, GameClock.Seconds);
        return GameClock.Seconds - Saved.Single.lastTime;
    }

    private void Timer()
    {
        var unlimitedLeft = Saved.Single.unlimitNum + Saved.Single.unlimitTime - GameClock.Seconds;
        if (Saved.Single.unlimitOpen && unlimitedLeft <= 0)
            SaveManager.Instance.ResetUnlimit();
        var isUnlimit = Saved.Single.unlimitOpen;
        (unlimitObj.Active, lifeTxt.Node.Active) = (isUnlimit, !isUnlimit);
        if (isUnlimit)
        {
            timeTxt.Value = unlimitedLeft > Hour ? Countdown.Hours(unlimitedLeft) : Countdown.Minutes(unlimitedLeft);
            return;
        }

        if (Saved.Wallet.energy < Max_Life && SecondsIntoPeriod() > COUNT_TIME)
        {
            // More than one period has gone by when the machine slept, or when unlimited lives have just ended.
            CreditTimeAway();
            Saved.Single.lastTime = GameClock.Seconds;
        }
        lifeTxt.Value = Saved.Wallet.energy.ToString();
        timeTxt.Value = Saved.Wallet.energy < Max_Life ? Countdown.Minutes(COUNT_TIME - SecondsIntoPeriod()) : LanguageMgr.Text("Full");
    }
}
