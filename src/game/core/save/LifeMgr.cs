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

    private static WalletData Wallet => SaveManager.Instance.GetWalletData();

    private static SingleData Clocks => SaveManager.Instance.GetSingleData();

    protected override void Start()
    {
        if (Clocks.buyGoldPass)
            Max_Life = GoldPassLives;
        CreditTimeAway();
        Timer();
        InvokeRepeating(Timer, 1, 1);
        this.Listen(EventType.ON_CHANGE_LANGUAGE, Timer);
    }

    private static void CreditTimeAway()
    {
        var periods = SecondsIntoPeriod() / COUNT_TIME;
        Wallet.energy = (int)Math.Min(Math.Max(Wallet.energy, 0) + periods, Max_Life);
        if (Wallet.energy < Max_Life)
            Clocks.lastTime += periods * COUNT_TIME;
    }

    /// <summary>A clock that was set back counts as no time at all, and the period starts anew.</summary>
    private static long SecondsIntoPeriod()
    {
        Clocks.lastTime = Math.Clamp(Clocks.lastTime, 0, GameClock.Seconds);
        return GameClock.Seconds - Clocks.lastTime;
    }

    private void Timer()
    {
        var unlimitedLeft = Clocks.unlimitNum + Clocks.unlimitTime - GameClock.Seconds;
        if (Clocks.unlimitOpen && unlimitedLeft <= 0)
            SaveManager.Instance.ResetUnlimit();
        unlimitObj.Active = Clocks.unlimitOpen;
        lifeTxt.Node.Active = !Clocks.unlimitOpen;
        if (Clocks.unlimitOpen)
        {
            timeTxt.Value = unlimitedLeft > Hour ? Countdown.Hours(unlimitedLeft) : Countdown.Minutes(unlimitedLeft);
            return;
        }

        if (Wallet.energy < Max_Life && SecondsIntoPeriod() > COUNT_TIME)
        {
            // More than one period has gone by when the machine slept, or when unlimited lives have just ended.
            CreditTimeAway();
            Clocks.lastTime = GameClock.Seconds;
        }
        lifeTxt.Value = Wallet.energy.ToString();
        timeTxt.Value = Wallet.energy < Max_Life ? Countdown.Minutes(COUNT_TIME - SecondsIntoPeriod()) : LanguageMgr.Text("Full");
    }
}
