/*
 * Shows the prize drawn on the wheel and can pay it once more for a video. The caller must run
 * InitReward after Build, since it stores the prize and draws it through Pay. From there either
 * OnClaimEvent closes the popup at once, or VideoSuccess pays again and closes it after a short
 * wait. Both ways end in DestroyNode, and isClick keeps the second from starting after the first.
 */
namespace Larkspur.Game;

/// <summary>The wheel's prize. It is credited when the wheel is spun, and a second time for a video.</summary>
public sealed class SpinReward : VideoDialog
{
    public const string Template = "summer/SpinReward";

    public Node reward = null!;
    public Button claimBtn = null!;
    public Button videoBtn = null!;

    /// <summary>
    /// Running total of what this popup has shown, which goes out with ON_GET_REWARD; it is not the
    /// amount still to be saved.
    /// </summary>
    private readonly RewardDict rewardDict = [];
    private Action? m_action;
    private RewardKind m_type;
    private float m_num;

    /// <summary>The prize has been claimed or doubled.</summary>
    private bool isClick;

    [Template(Template)]
    public static Node Build() => Kit.Screen<SpinReward>((popup, root) =>
    {
        var fit = ScreenFit.Factor;
        root.Tinted(Palette.DeepVeil);
        popup.reward = root.Add(Kit.RewardTile("reward", RewardKind.Diamonds, 0, 210).At(0, 30 * fit));
        // The rays are sent to the back after the splash, so they end up behind it.
        popup.reward.Add(Kit.Picture("splash", "liveops/summer/splash").At(0, -10)).MoveToBack();
        popup.reward.Add(Kit.Rays("rays", 620)).MoveToBack();
        root.Add(Kit.Heading("title", "summer_prize", 520, RibbonColor.Orange).At(0, 256 * fit));
        popup.claimBtn = root.Add(Kit.Button("claim", "claim", popup.OnClaimEvent, width: 260).At(-150 * fit, -236 * fit)).Get<Button>();
        popup.videoBtn = root.Add(Kit.VideoButton("video", "summer_double", popup.OnVideoEvent, 260).At(150 * fit, -236 * fit)).Get<Button>();
    });

    /// <param name="action">Runs a moment after the popup has closed.</param>
    /// <param name="isCredited">The wheel has credited the prize already.</param>
    public void InitReward(RewardKind type, float num, Action? action, bool isCredited = false)
    {
        (m_type, m_num, m_action) = (type, num, action);
        reward.Child("icon").Get<Image>().Sprite = Resources.Sprite(Icons.Of(type));
        Pay(isCredited);
    }

    public void OnClaimEvent()
    {
        if (isClick)
            return;
        isClick = true;
        DestroyNode();
    }

    public void OnVideoEvent()
    {
        // isClick stays false while the video is requested, so the claim button still works if the
        // video does not succeed.
        if (!isClick)
            RequestVideo();
    }

    protected override void Start()
    {
        FitToScreen("title");
        Utils.popScale(reward, 0.1f, ScreenFit.Factor);
        Utils.popScale(claimBtn.Node, 0.6f, ScreenFit.Factor);
        Utils.popScale(videoBtn.Node, 0.8f, ScreenFit.Factor);
    }

    protected override void VideoSuccess()
    {
        StatsSdk.EventSdk("summer_spin_ad", "level", Saved.Wallet.gameLevel);
        // Set before the delayed close, so that a claim in those 1.2 seconds cannot run
        // DestroyNode a second time.
        isClick = true;
        Pay(isCredited: false);
        Sound.Play("ui_gift_showup");
        claimBtn.Node.Active = videoBtn.Node.Active = false;
        Invoke(DestroyNode, 1.2f);
    }

    private void Pay(bool isCredited)
    {
        // A credited prize skips only the saving. With 100 diamonds credited by the wheel, the
        // first call shows 100 and saves nothing; the video's call saves 100 and shows 200.
        if (!isCredited)
            RewardLayer.SaveData(m_type, m_num);
        rewardDict[m_type] = rewardDict.GetValueOrDefault(m_type) + m_num;
        reward.SetText(RewardDict.AmountText(m_type, rewardDict[m_type]));
        AutoDestroy.Spawn(Celebration.GiftBurst, Host.Parent ?? Host, 1);
    }

    private void DestroyNode()
    {
        // Scheduled on Host rather than on this popup, which is closed on the next step.
        if (m_action != null)
            Host.After(1.5f, m_action);
        Close();
        EventMgr.Instance.TriggerEvent(EventType.ON_GET_REWARD, rewardDict);
    }
}
