namespace Larkspur.Game;

/// <summary>The side bar's button for the running pack offer. It counts down by the saved start and length alone.</summary>
public sealed class PackTimer : Component
{
    public const int EPIC_PACK = 0, LUCKY_PACK = 1, LUXURY_PACK = 2, WARM_PACK = 3, REMOVEDADS = 4;

    private const long NoOffer = -1;
    private const int Hour = 3600, Day = 24 * Hour;

    public Text timeTxt = null!;

    /// <summary>Seconds left.</summary>
    public int totalTime = Hour;

    /// <summary>The offer's length in seconds.</summary>
    public int COUNT_TIME = 100;

    /// <summary>Whether the button breathes while it counts.</summary>
    public bool isIcon = true;
    public int packId;

    public static string Format(int seconds) => seconds switch
    {
        > Day => $"{seconds / Day:D2}d {seconds % Day / Hour:D2}h",
        > Hour => $"{seconds / Hour:D2}h {seconds % Hour / 60:D2}m",
        _ => Countdown.Minutes(seconds),
    };

    public void SetCountTime(int seconds) => Saved.Single.packCountTime = COUNT_TIME = seconds;

    /// <summary>Reads the running offer and starts its countdown, or hides the button if there is none.</summary>
    public void Init()
    {
        var single = Saved.Single;
        (packId, COUNT_TIME) = (single.packId, single.packCountTime);
        CancelInvoke();
        Node.KillTweens();

        var elapsed = GameClock.Seconds - single.packTime;
        if (single.packTime is NoOffer or 0)
            Node.Active = false;
        else if (elapsed < 0 || elapsed >= COUNT_TIME)
            EndOffer();
        else
            StartCountdown();
    }

    public void OnClick()
    {
        Sound.Play("showpack");
        if (PackLayer.Templates.ElementAtOrDefault(packId) is { } path)
            Popup.Open(path, MainPanel.mainPanel!.Node);
    }

    protected override void Start() => Init();

    private void StartCountdown()
    {
        Timer();
        InvokeRepeating(Timer, 1, 1);
        if (isIcon)
            new Sequence(Node).Append(Node.ScaleTo(1.04f, 0.6f)).Append(Node.ScaleTo(1, 0.6f)).SetLoops(Tween.Forever);
    }

    private void Timer()
    {
        totalTime = (int)Math.Clamp(COUNT_TIME + Saved.Single.packTime - GameClock.Seconds, 0, int.MaxValue);
        timeTxt.Value = Format(totalTime);
        if (totalTime == 0)
            EndOffer();
    }

    private void EndOffer()
    {
        CancelInvoke();
        Saved.Single.packTime = NoOffer;
        Saved.Write();
        Node.Active = false;
        Node.GetInParents<LeftBar>()?.SetScroll();
    }
}
