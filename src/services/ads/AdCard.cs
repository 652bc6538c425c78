/*
 * Runs an ad's clock: Start sets the length by kind, Tick counts the seconds, and both the last
 * tick and the close button end in Close.
 */
namespace Larkspur.Services;

/// <summary>A house ad on screen. It counts down and closes by itself; closed sooner, it earns nothing.</summary>
public sealed partial class AdCard : Component
{
    public const float VideoSeconds = 3, InterstitialSeconds = 2;

    private bool rewarded;
    private Text countdown = null!;
    private Image timeLeft = null!;
    private int secondsLeft;

    internal Action<AdEvent>? Report { get; set; }

    protected override void Start()
    {
        var length = rewarded ? VideoSeconds : InterstitialSeconds;
        secondsLeft = (int)length;
        countdown.Value = secondsLeft.ToString();
        timeLeft.FillTo(0, length).SetEase(Ease.Linear);
        InvokeRepeating(Tick, 1, 1);
    }

    private void Tick()
    {
        // A rewarded card shows 3, 2, 1, 0, then reports EarnedReward ahead of Closed.
        countdown.Value = (--secondsLeft).ToString();
        if (secondsLeft > 0)
            return;
        if (rewarded)
            Report?.Invoke(AdEvent.EarnedReward);
        Close();
    }

    private void Close()
    {
        CancelInvoke();
        Report?.Invoke(AdEvent.Closed);
        // Cleared so that a repeated Close cannot report Closed twice.
        Report = null;
        Node.Destroy();
    }
}
