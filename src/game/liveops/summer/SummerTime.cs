namespace Larkspur.Game;

/// <summary>The prize wheel, which is spun with summer coins.</summary>
public sealed partial class SummerTime : Popup
{
    public const string Template = "summer/Summtime";

    private const float FullTurns = 7 * 360;

    public Node panObj = null!;
    public Node jiantouObj = null!;
    public Button spinBtn = null!;
    public Text summerNumText = null!;

    /// <summary>The rim's lights, which chase round while the wheel spins.</summary>
    public Animator shanyishan = null!;

    /// <summary>The slot drawn.</summary>
    public int rewardNo;

    /// <summary>The coins are spent and the prize is not shown yet, so there is no leaving.</summary>
    private bool spinning;

    public void OnSpinEvent()
    {
        if (Saved.Wallet.festivalGold < PrizeWheel.SpinPrice)
        {
            Sound.Play("button");
            OpenBeside(SummerInfo.Template);
            Close();
            return;
        }
        Saved.Wallet.festivalGold -= PrizeWheel.SpinPrice;
        ShowCoins();
        EventMgr.Instance.TriggerEvent(EventType.ON_FESTIVAL_CHANGED);

        // The prize is drawn now and credited with the coins, so that a game closed while the wheel turns saves both or neither.
        spinBtn.Node.Active = false;
        DoResult();
        var (_, kind, amount) = PrizeWheel.Slots[rewardNo];
        RewardLayer.SaveData(kind, amount);
        SetSpinning(true);
        Sound.Play("spin");
        new Sequence(Node)
            .Append(panObj.RotateTo(-(FullTurns + PrizeWheel.AngleOf(rewardNo)), 3.4f).SetEase(Ease.InOutQuad))
            .Wait(0.3f)
            .OnComplete(GetReward);
        jiantouObj.PunchRotation(15, 4, vibrato: 4, elasticity: 2).SetDelay(0.3f);
    }

    public void OnInfoEvent()
    {
        if (!spinning)
            CoveringPopup.OpenOver(Node, SummerInfo.Template);
    }

    public void OnCloseEvent()
    {
        if (spinning)
            return;
        Sound.Play("button");
        Close();
    }

    protected override void Start()
    {
        Utils.popScale(Bg, 0.2f, ScreenFit.Factor);
        ShowCoins();
    }

    private void ShowCoins() => summerNumText.Value = Saved.Wallet.festivalGold.ToString();

    private void DoResult() => rewardNo = PrizeWheel.SlotFor(Rand.Range(0, 100));

    private void SetSpinning(bool on)
    {
        spinning = shanyishan.Node.Active = on;
        spinBtn.Interactable = !on;
        Bg.Child("close").Alpha = Bg.Child("info").Alpha = on ? 0.4f : 1;
    }

    private void GetReward()
    {
        SetSpinning(false);
        StatsSdk.EventSdk("summer_spin_success", "level", Saved.Wallet.gameLevel);
        var (_, kind, amount) = PrizeWheel.Slots[rewardNo];
        Resources.Instantiate<SpinReward>(SpinReward.Template, Host).InitReward(kind, amount, ResetSpin, isCredited: true);
    }

    private void ResetSpin()
    {
        if (IsGone)
            return;
        Utils.popScale(spinBtn.Node, 1);
        panObj.Rotation = MathF.IEEERemainder(panObj.Rotation, 360);
        panObj.RotateTo(0, 1);
    }
}
