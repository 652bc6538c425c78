namespace Larkspur.Game;

/// <summary>Pays a fixed prize for each of a limited number of videos. One opening pays for one video.</summary>
public abstract class FreeVideoPopup : VideoDialog
{
    private const float BarWidth = 600;

    public Image img_bar = null!;
    public Button btn_watch = null!;

    /// <summary>The bubble that shows the last video's bigger prize, if there is one.</summary>
    public Node? obj_jiangli;

    protected abstract int Limit { get; }

    /// <summary>How many of the videos have been watched, as saved.</summary>
    protected abstract int Watched { get; set; }

    protected virtual string AnalyticsParameter => $"xmas{Saved.Progress.festivalRoom}";

    public void OnVideoClick()
    {
        Sound.Play("button");
        RequestVideo();
    }

    public void OnCloseClick() => Dismiss();

    public void OnGiftClick()
    {
        CancelInvoke(HideJiangli);
        obj_jiangli!.Active = !obj_jiangli.Active;
        if (obj_jiangli.Active)
            Invoke(HideJiangli, 3);
    }

    protected static Node Build<T>(string key, string picture, RibbonColor color) where T : FreeVideoPopup, new() =>
        OfferKit.BannerPopup<T>(key, picture, color, (popup, bg) =>
        {
            bg.Add(Kit.Label("blurb", key + "_text", 24, 700).At(0, -14));
            var bar = bg.Add(Kit.Bar("bar", BarWidth, 34, "ui/bar_fill_green").At(-16, -136));
            popup.img_bar = bar.Child("fill").Get<Image>();
            for (var number = 1; number <= popup.Limit; number++)
                popup.AddPrize(bar, number);
            var watch = Kit.VideoButton("watch", "video_watch", popup.OnVideoClick, 280);
            popup.btn_watch = bg.Add(watch.At(0, OfferKit.BannerButtonY)).Get<Button>();
            Kit.CloseButton(bg, popup.OnCloseClick);
        });

    /// <param name="number">Counted from 1.</param>
    protected abstract RewardDict PrizeOf(int number);

    protected override void Start()
    {
        PopIn("watch");
        Init();
    }

    protected virtual void Init()
    {
        img_bar.FillAmount = (float)Watched / Limit;
        btn_watch.Interactable = Watched < Limit;
        btn_watch.Node.Get<Image>().Greyed = !btn_watch.Interactable;
        for (var number = 1; number <= Math.Min(Watched, Limit); number++)
            Bg.Child($"bar/prize{number}/tick").Active = true;
        if (obj_jiangli != null && Watched < Limit)
            OnGiftClick();
    }

    protected override void VideoSuccess()
    {
        StatsSdk.EventSdk("video_free_dollar_success", AnalyticsParameter, Saved.Wallet.gameLevel);
        Pay(++Watched);
        Saved.Write();
        Close();
    }

    protected virtual void Pay(int number)
    {
        var prize = PrizeOf(number);
        foreach (var (kind, amount) in prize)
            RewardLayer.SaveData(kind, amount);
        EventMgr.Instance.TriggerEvent(EventType.ON_GET_REWARD, prize);
    }

    private void HideJiangli() => obj_jiangli!.Active = false;

    /// <summary>Stands a video's prize on the bar. One that is bigger than the first is wrapped up, with a bubble to peek at.</summary>
    private void AddPrize(Node bar, int number)
    {
        var prize = new Offer(PrizeOf(number));
        var stop = bar.Add(Kit.Group($"prize{number}").At(BarWidth * number / Limit - BarWidth / 2 - 14, 56));
        if (prize.Rewards.Count > PrizeOf(1).Count)
        {
            stop.Add(Kit.Picture("gift", "reward/lihe4", 84).At(0, 2).Clickable(OnGiftClick));
            var width = prize.Rewards.Count * 74 + 30;
            obj_jiangli = stop.Add(Kit.Bubble("hint", width, 108).At(80 - width / 2, 146).Hidden());
            obj_jiangli.Add(OfferKit.Goods(prize, width - 30, 74).At(0, 4));
            obj_jiangli.Child("tail").AnchoredPosition += new Vector2(width / 2 - 80, 0);
        }
        else
        {
            stop.Add(Kit.Inset("plate", 112, 78).At(0, 3)).Add(OfferKit.Goods(prize, 104, 66));
        }
        stop.Add(Kit.Picture("tick", "ui/tick", 38).At(44, 32).Hidden());
    }
}
