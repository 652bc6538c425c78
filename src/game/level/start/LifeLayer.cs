/*
 * Sells a full row of lives for diamonds, or gives one life after a video. Both ways change
 * Saved.Wallet and raise ON_GET_REWARD through Announce, so listeners learn of the gain. Start
 * rewrites the number on the heart once a second, because the count can change while the dialog is
 * open.
 */
namespace Larkspur.Game;

/// <summary>Refills the lives for diamonds, or gives one for a video.</summary>
public sealed class LifeLayer : VideoDialog
{
    public const string Template = "Prefabs/LifeLayer";
    public const int RefillPrice = 100;

    [Template(Template)]
    public static Node Build() => Kit.Popup<LifeLayer>("more_lives", 640, 480, (popup, bg) =>
    {
        var heart = Kit.Picture("heart", "level/heart_big").Breathing().Holding(Kit.Number("Text", "", 70, 0, Palette.Rose).At(0, 8));
        bg.Add(DialogParts.Showcase("lives", 520, 216, heart).At(0, 56));
        bg.Add(Kit.Label("refill", "lives_refill", 26, 230, 70).At(-130, -116));
        bg.Add(Kit.Label("oneMore", "lives_one_more", 26, 230, 70).At(130, -116));
        bg.Add(Kit.PriceButton("play", RefillPrice, popup.OnBuyLifeClick).AtFoot(-130));
        bg.Add(Kit.VideoButton("video", popup.OnVideoClick).AtFoot(130));
        bg.Add(Kit.CloseButton(popup.OnCloseClick));
    });

    public void OnBuyLifeClick()
    {
        Sound.Play("button");
        // Closing comes first, so the dialog goes away whether the lives are full, the shop opens
        // or the refill is sold.
        Close();

        // The lives go on growing back while the popup stands open, and a full row is not sold again.
        if (SaveManager.Instance.IsFullLife())
            return;
        // With 99 diamonds the shop opens and nothing is charged; with 100 the refill goes through
        // and leaves 0.
        if (Saved.Wallet.diamond < RefillPrice)
        {
            OpenBeside(ShopLayer.Template);
            return;
        }

        Saved.Wallet.diamond -= RefillPrice;
        // Sets the count instead of adding to it, so the price is the same whether one life is
        // missing or all of them.
        Saved.Wallet.energy = LifeMgr.Max_Life;
        Saved.Write();
        Announce(LifeMgr.Max_Life);
        EventMgr.Instance.TriggerEvent(EventType.ON_DIAMOND_CHANGED);
    }

    public void OnVideoClick() => RequestVideo();

    public void OnCloseClick() => Dismiss();

    protected override void Start()
    {
        PopIn("play", "video");
        InvokeRepeating(() => Bg.Child("lives/heart").SetText(Saved.Wallet.energy), 0, 1);
    }

    protected override void VideoSuccess()
    {
        StatsSdk.EventSdk("video_life_success", "level", Saved.Wallet.gameLevel);
        Announce(1);

        // The last missing life may have grown back while the video played.
        if (Saved.Wallet.energy < LifeMgr.Max_Life)
            Saved.Wallet.energy++;
        Close();
    }

    private static void Announce(int lives) =>
        EventMgr.Instance.TriggerEvent(EventType.ON_GET_REWARD, new RewardDict { [RewardKind.Lives] = lives });
}
