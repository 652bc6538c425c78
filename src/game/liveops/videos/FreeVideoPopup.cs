/*
 * Runs a popup that pays one prize per watched video up to a limit. Build lays out a bar with one
 * card per video, and Start calls Init to paint the saved progress on it. A finished video reaches
 * VideoSuccess, which raises the count, pays, saves and closes. Subclasses supply the limit, the
 * stored count and the prizes, and may override Pay.
 */
namespace Larkspur.Game;

/// <summary>Pays a fixed prize for each of a limited number of videos. One opening pays for one video.</summary>
public abstract class FreeVideoPopup : VideoDialog
{
    private const float BarWidth = 710;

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
        // Drops the hide left over from an earlier opening, which would otherwise close a reopened
        // bubble before its time.
        CancelInvoke(HideJiangli);
        obj_jiangli!.Active = !obj_jiangli.Active;
        if (obj_jiangli.Active)
            Invoke(HideJiangli, 3);
    }

    protected static Node Build<T>(string key, string picture, RibbonColor color) where T : FreeVideoPopup, new() =>
        OfferKit.BannerPopup<T>(key, picture, color, (popup, bg) =>
        {
            bg.Add(Kit.Label("blurb", key + "_text", 24, 700).At(0, -14));
            var bar = bg.Add(Kit.Bar("bar", BarWidth, 26, "ui/bar_fill_green").At(0, -156));
            popup.img_bar = bar.Child("fill").Get<Image>();
            // Limit and PrizeOf are read while the popup is being built, before Start, so an
            // override must not rely on anything Init sets up.
            for (var number = 1; number <= popup.Limit; number++)
                popup.AddPrize(bar, number);
            var watch = Kit.VideoButton("watch", "video_watch", popup.OnVideoClick, 280, 80);
            popup.btn_watch = bg.Add(watch.At(0, -218)).Get<Button>();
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
        // The cast avoids integer division: 2 of 5 videos fill 0.4 of the bar, not 0.
        img_bar.FillAmount = (float)Watched / Limit;
        btn_watch.Interactable = Watched < Limit;
        btn_watch.Node.Get<Image>().Greyed = !btn_watch.Interactable;
        for (var number = 1; number <= Limit; number++)
        {
            var card = Bg.Child($"bar/prize{number}");
            // With 2 watched, cards 1 and 2 are green and ticked, card 3 is gold as the next one,
            // and the rest are plain.
            var picture = number <= Watched ? "ui/card_green" : number == Watched + 1 ? "ui/card_gold" : "ui/card";
            card.Get<Image>().Sprite = Resources.Sprite(picture);
            card.Child("tick").Active = number <= Watched;
        }
        // The bubble is built hidden, so this toggle opens it and sets it to hide again;
        // obj_jiangli is null when no prize was wrapped.
        if (obj_jiangli != null && Watched < Limit)
            OnGiftClick();
    }

    protected override void VideoSuccess()
    {
        StatsSdk.EventSdk("video_free_dollar_success", AnalyticsParameter, Saved.Wallet.gameLevel);
        // The increment goes through the property, so the setter stores the new count before Pay
        // gets it as the video's number, counted from 1. Saved.Write comes after both, so the
        // write covers the count and the prize.
        Pay(++Watched);
        Saved.Write();
        Close();
    }

    protected virtual void Pay(int number)
    {
        var prize = PrizeOf(number);
        RewardLayer.Credit(prize);
        EventMgr.Instance.TriggerEvent(EventType.ON_GET_REWARD, prize);
    }

    private void HideJiangli() => obj_jiangli!.Active = false;

    /// <summary>Stands a prize over its stretch of the bar. One bigger than the first is wrapped up, with a bubble to peek at.</summary>
    private void AddPrize(Node bar, int number)
    {
        // With five videos a stretch is 142 wide, and the card centres run from -284 to 284 along
        // the bar.
        var (prize, stretch) = (new Offer(PrizeOf(number)), BarWidth / Limit);
        // Init looks the card up by this name, so both must keep the same pattern.
        var card = bar.Add(Kit.Card($"prize{number}", stretch - 6, 106).At(stretch * (number - 0.5f) - BarWidth / 2, 68));
        // Compares the number of reward kinds, not the amounts: a last prize with more of the same
        // kind stays unwrapped.
        if (prize.Rewards.Count > PrizeOf(1).Count)
        {
            card.Add(Kit.Picture("gift", "reward/lihe4", 88).At(0, 4).Clickable(OnGiftClick));
            var width = prize.Rewards.Count * 74 + 30;
            // Puts the bubble's right edge 70 right of the card's centre. Three kinds give a width
            // of 252, so the bubble moves 56 left and its tail moves 56 back to point at the card.
            obj_jiangli = card.Add(Kit.Bubble("hint", width, 108).At(70 - width / 2, 158).Hidden());
            obj_jiangli.Add(OfferKit.Goods(prize, width - 30, 78).At(0, 4));
            obj_jiangli.Child("tail").AnchoredPosition += new Vector2(width / 2 - 70, 0);
        }
        else
        {
            card.Add(OfferKit.Goods(prize, stretch - 14, 88).At(0, 5));
        }
        card.Add(Kit.Picture("tick", "ui/tick", 40).Anchored(Anchor.TopRight).At(-18, -14));
    }
}
