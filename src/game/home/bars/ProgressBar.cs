namespace Larkspur.Game;

/// <summary>
/// How many steps of the shown room are bought. One bar stays with the home screen, for look mode; a fresh one runs after each
/// purchase and hands out the gift that is due.
/// </summary>
public sealed partial class ProgressBar : Component
{
    public const string TemplatePath = "Prefabs/TopBar_Progress";

    public const int NoGift = 0;

    private const int NormalStyle = 0;

    /// <summary>The bought counts at which a festival room gives its three boxes. The step before the first two shows an offer.</summary>
    private static readonly int[] FestivalMarks = [5, 13, 19];

    /// <summary>The festival style in use.</summary>
    public Node? panelObj;

    /// <summary>One for each style: normal, Halloween, Christmas.</summary>
    public Image[] slider = [];
    public Text[] text_Progress = [];

    /// <summary>The boxes at the half-way mark and at the end, and what they hold.</summary>
    public Node btn_box1 = null!, btn_box2 = null!;
    public Node img_reward1 = null!, img_reward2 = null!;
    public int pro_type;

    /// <summary>The bought steps that <see cref="Init"/> last counted.</summary>
    public int m_current;

    private bool isShowReward;
    private int rewardType;

    /// <summary>The gift box that the purchase of a room's step brings, or 0. It is the same count that the fresh bar stops at.</summary>
    public static int GiftAt(int bought, int all, bool isFestival)
    {
        if (isFestival)
            return Array.IndexOf(FestivalMarks, bought) is var mark and >= 0 ? GiftReward.FestivalSmall + mark : NoGift;
        return bought == all / 2 ? GiftReward.RoomHalfDone : bought == all ? GiftReward.RoomFinished : NoGift;
    }

    public void Init()
    {
        SelectStyle();
        if (RoomAddress.Shown.Record is not { } record)
            return;
        m_current = record.BoughtCount();
        SetProgressValue(m_current, record.steps.Count);
        ShowBoxes(m_current, record.steps.Count);
    }

    /// <summary>Runs from the count before the last purchase to the present one.</summary>
    public void Next()
    {
        SelectStyle();
        var record = RoomAddress.Shown.Record!;
        var (bought, all) = (record.BoughtCount(), record.steps.Count);
        SetProgressValue(bought - 1, all);
        ShowBoxes(bought - 1, all);
        new Sequence(Node.Faded(0).Scaled(0.8f))
            .Append(Node.ScaleTo(1.1f, 0.2f)).Join(Node.FadeTo(1, 0.2f))
            .Append(Node.ScaleTo(1, 0.1f))
            .Call(() => AddProgress(bought, all));
    }

    public void OnBox1Click() => TogglePreview(img_reward1);

    public void OnBox2Click() => TogglePreview(img_reward2);

    public void HideReward() => img_reward1.Active = img_reward2.Active = isShowReward = false;

    public void HideActiveReward() => OnActiveRewardClick(-1);

    /// <summary>Toggles the preview of one festival box and hides the others.</summary>
    public void OnActiveRewardClick(int index)
    {
        for (var i = 0; i < FestivalMarks.Length && panelObj != null; i++)
        {
            var preview = panelObj.Child($"abox{i + 1}/reward");
            preview.Active = i == index && !preview.Active;
        }
    }

    private void TogglePreview(Node preview)
    {
        var show = !isShowReward;
        HideReward();
        preview.Active = isShowReward = show;
    }

    private void SelectStyle()
    {
        var room = FestivalRoom.Shown;
        StylePanel(NormalStyle).Active = room == FestivalRoom.None;
        if (room == FestivalRoom.Baby || (room != FestivalRoom.None && Global.OpenFestivalActive))
            return;

        // The two festival styles are numbered like their rooms.
        pro_type = room == FestivalRoom.None ? NormalStyle : room;
        panelObj = room == FestivalRoom.None ? null : StylePanel(pro_type);
        StylePanel(FestivalRoom.Halloween).Active = room == FestivalRoom.Halloween;
        StylePanel(FestivalRoom.Christmas).Active = room == FestivalRoom.Christmas;
    }

    private Node StylePanel(int style) => slider[style].Node.Parent!;

    private void SetProgressValue(int bought, int all)
    {
        slider[pro_type].FillAmount = (float)bought / Math.Max(1, all);
        text_Progress[pro_type].Value = $"{bought}/{all}";
    }

    private void ShowBoxes(int bought, int all)
    {
        btn_box1.Active = bought < all / 2;
        btn_box2.Active = bought != all;
        btn_box1.Position = img_reward1.Position = BoxSpot(all / 2, all);
    }

    private void AddProgress(int bought, int all)
    {
        Sound.Play("ui_progress");
        var text = text_Progress[pro_type];
        slider[pro_type].FillTo((float)bought / all, 0.5f).SetDelay(0.2f);
        text.Node.ScaleTo(1.2f, 0.2f).SetDelay(0.2f).OnComplete(() =>
        {
            text.Node.ScaleTo(1, 0.2f);
            text.Value = $"{bought}/{all}";
            if (MainPanel.isFestivalRoom)
                ReachFestivalCount(bought);
            else
                ReachCount(bought, all);
        });
    }

    private void ReachCount(int bought, int all)
    {
        var gift = GiftAt(bought, all, isFestival: false);
        if (gift == NoGift)
            Invoke(Hide, 0.6f);
        else
            Give(gift, gift == GiftReward.RoomHalfDone ? btn_box1 : btn_box2, isLast: gift == GiftReward.RoomFinished);
    }

    private void ReachFestivalCount(int bought)
    {
        if (GiftAt(bought, 0, isFestival: true) is var gift and not NoGift)
        {
            var mark = gift - GiftReward.FestivalSmall;
            StatsSdk.EventSdk("special_room", $"Xmas{FestivalRoom.Shown}", mark + 1);
            Give(gift, panelObj?.Child($"box{mark + 1}"), isLast: bought == FestivalMarks[^1]);
            return;
        }
        if (FestivalMarks[..^1].Contains(bought + 1))
        {
            Sound.Play("showpack");
            Popup.Open(ChristmasPack.Template, Node.Parent!);
        }
        Invoke(Hide, 0.6f);
    }

    private void Give(int gift, Node? box, bool isLast)
    {
        rewardType = gift;
        MainPanel.mainPanel!.isallstep |= isLast;
        if (box != null)
            new Sequence(box).Append(box.ScaleTo(1.5f, 0.3f)).Append(box.ScaleTo(1.2f, 0.2f));
        Invoke(Reward, 0.8f);
    }

    private void Hide()
    {
        Node.FadeTo(0.5f, 0.2f);
        Node.ScaleTo(0.8f, 0.2f).OnComplete(() =>
        {
            Node.Destroy();
            EventMgr.Instance.TriggerEvent(EventType.SET_PROGRESS);
        });
    }

    private void Reward()
    {
        Node.Destroy();
        EventMgr.Instance.TriggerEvent(EventType.REWARD_GIFTBOX, rewardType);
    }
}
