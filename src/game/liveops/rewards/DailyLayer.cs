namespace Larkspur.Game;

/// <summary>The daily reward: a cycle of eight days, and a bar of thirty claims with four gift boxes on the way.</summary>
public sealed partial class DailyLayer : VideoDialog
{
    public const string Template = "Prefabs/DailyLayer";

    private const int BarLength = 30;
    private const int NoGift = -1;

    private static readonly (RewardKind Kind, int Amount)[] Days =
    [
        (RewardKind.Hammer, 1), (RewardKind.Bombs, 1), (RewardKind.Rockets, 1), (RewardKind.Windmill, 1),
        (RewardKind.Cross, 1), (RewardKind.Rainbow, 1), (RewardKind.Bomb, 1), (RewardKind.Diamonds, 100),
    ];

    /// <summary>The claims at which the boxes open.</summary>
    private static readonly int[] BoxClaims = [8, 15, 22, BarLength];

    private Node btn_Claim = null!;
    private Node btn_Double = null!;
    private Node obj_hui = null!;
    private Node[] dayItems = [];
    private Image[] img_lihes = [];
    private Sprite[] liheOpenSps = [];
    private Image loadBar = null!;
    private Sprite? curDayBgSp;

    /// <summary>Today's day of the cycle, from 1.</summary>
    private int curIndex;
    private int totalNum;
    private bool isGetReward;

    /// <summary>The box that is due and not granted yet.</summary>
    private int giftIndex = NoGift;

    public void OnClaimClick() => Claim(multiple: 1);

    public void OnVideoClick()
    {
        Sound.Play("button");
        RequestVideo();
    }

    protected override void VideoSuccess()
    {
        StatsSdk.EventSdk("video_daily_success", "level", Saved.Wallet.gameLevel);
        Claim(multiple: 2);
    }

    protected override void Start()
    {
        Utils.popScale(Bg, 0, 0.94f * ScreenFit.Factor);
        var single = Saved.Single;
        isGetReward = single.dailyDay == Global.netDayOfYear;
        curIndex = isGetReward ? single.dailyNum : single.dailyNum % Days.Length + 1;
        totalNum = isGetReward ? single.dailyTotal : single.dailyTotal % BarLength;

        for (var day = 1; day <= (isGetReward ? curIndex : curIndex - 1); day++)
            AddDaGou(day);
        loadBar.FillAmount = (float)totalNum / BarLength;
        for (var box = 0; box < BoxClaims.Length && totalNum >= BoxClaims[box]; box++)
            img_lihes[box].Sprite = liheOpenSps[box];

        if (isGetReward)
        {
            Log.Info("签过");
            btn_Claim.Active = btn_Double.Active = false;
            Bg.Child("close").Active = true;
        }
        else
        {
            WillRewarding(curIndex);
            AdvanceBar();
        }

        Sound.Play("ui_daily");
    }

    protected override void OnDestroy() => UIManager.Instance.RemoveUIList(Node);

    /// <summary>
    /// Counts this opening on the bar. A box that falls due is credited and saved with the count at once: it opens a second and a
    /// half later, and a game closed meanwhile would otherwise keep the count and lose the box.
    /// </summary>
    private void AdvanceBar()
    {
        Saved.Single.dailyTotal = ++totalNum;
        giftIndex = Array.IndexOf(BoxClaims, totalNum);
        if (DueBox() is { } box)
        {
            RewardLayer.Credit(box);
            Saved.Write();
        }
        loadBar.FillTo((float)totalNum / BarLength, 0.5f).SetDelay(0.4f).OnComplete(OpenDueBox);
    }

    private void OpenDueBox()
    {
        if (giftIndex == NoGift)
            return;
        Sound.Play("ui_daily_open");
        img_lihes[giftIndex].Sprite = liheOpenSps[giftIndex];
        Resources.Instantiate("lizi/giftBox 1", img_lihes[giftIndex].Node);
        Invoke(GiftReward, 0.5f);
    }

    private void GiftReward()
    {
        if (giftIndex == NoGift)
            return;
        Sound.Play("ui_purchase");
        if (DueBox() is { } box)
            RewardLayer.ShowCredited(Host, box);
        giftIndex = NoGift;
    }

    private RewardDict? DueBox()
    {
        if (giftIndex == NoGift)
            return null;
        if (Resources.Record<ShopConfig>("reward/DailyPack")?.shopList.ElementAtOrDefault(giftIndex) is { } gift)
            return RewardDict.From(gift.dict);
        Log.Warning($"reward/DailyPack has no entry {giftIndex}.");
        return null;
    }

    private void AddDaGou(int day) => obj_hui.Copy(dayItems[day - 1]).Active = true;

    private void WillRewarding(int day)
    {
        var cell = dayItems[day - 1];
        curDayBgSp = cell.Get<Image>().Sprite;
        cell.Get<Image>().Sprite = Resources.Sprite("ui/card_gold");
        cell.Child("guang").Active = true;
    }

    /// <summary>The day is booked as claimed together with its reward, which the reward popup shows a moment later.</summary>
    private void Claim(int multiple)
    {
        if (isGetReward)
            return;
        Sound.Play("ui_daily_reward");
        Saved.Single.dailyDay = Global.netDayOfYear;
        Saved.Single.dailyNum = curIndex;
        var reward = RewardOf(curIndex, multiple);
        RewardLayer.Credit(reward);
        Saved.Write();
        isGetReward = true;
        btn_Claim.Active = btn_Double.Active = false;

        var cell = dayItems[curIndex - 1];
        cell.Get<Image>().Sprite = curDayBgSp;
        cell.Child("guang").Active = false;
        AddDaGou(curIndex);
        var sparks = Resources.Instantiate("lizi/sockets", Node);
        sparks.WorldPosition = cell.WorldPosition;
        sparks.Destroy(0.6f);
        Node.After(0.6f, () => GetReward(reward));
    }

    private static RewardDict RewardOf(int day, int multiple) => new() { [Days[day - 1].Kind] = Days[day - 1].Amount * multiple };

    private void GetReward(RewardDict reward)
    {
        Close();
        RewardLayer.ShowCredited(Host, reward, () =>
        {
            EventMgr.Instance.TriggerEvent(EventType.ON_UPDATE_GAME);
            EventMgr.Instance.TriggerEvent(EventType.ON_NEXT_UI);
        });

        // A quick claim closes the popup before a due box has had its turn.
        GiftReward();
    }

    /// <summary>The way out on a day that has been claimed already.</summary>
    private void OnCloseClick()
    {
        Dismiss();
        EventMgr.Instance.TriggerEvent(EventType.ON_NEXT_UI, Node);
    }
}
