/*
 * Puts two separate purchases in one side popup: the Halloween bundle above, and the room's set on
 * a card below it. BuyGoods2 grants the bundle, while BuyGoods1 saves the ghostRoom2021 flag and
 * finishes the unlocking. Build reads that flag, so a set already owned shows a tick in place of
 * its button.
 */
using static Larkspur.Game.RewardKind;

namespace Larkspur.Game;

/// <summary>The Halloween bundle, and beneath it the offer of the room's fourth set.</summary>
public sealed class GhostPack : RoomOfferPopup
{
    public const string Template = "ghostActive/GhostPack";

    /// <summary>
    /// Goes whole to SidePopup and halved, as 42, to AddOffer, so the popup's size and the offer's
    /// shift change together.
    /// </summary>
    private const float Footer = 84;

    public static Offer Offer => new(
        new RewardDict { [HalloweenCoins] = 600, [Diamonds] = 300, [Rockets] = 3, [Bombs] = 2, [Windmill] = 2, [Hammer] = 2 },
        RemovesAds: true);

    protected override bool MayBeQueued => true;

    [Template(Template)]
    public static Node Build() => OfferKit.SidePopup<GhostPack>(
        "halloween_bundle", "liveops/halloween/bundle", RibbonColor.Violet, (pack, bg) =>
        {
            pack.text_day = OfferKit.AddTimer(bg, DaysLeft.Of(Global.GhostWindow));
            OfferKit.AddOffer(bg, Offer, pack.BuyGoods2, Footer / 2);
            var room = bg.Add(Kit.Card("room", 804, 82, "ui/card_gold").At(0, -224).Holding(
                Kit.Picture("icon", "liveops/icons/room_key", 72).At(-354, 3),
                Kit.Label("Text", "halloween_set_text", 21, 350, 60).Aligned(Anchor.Left).At(-136, 3),
                Kit.Button("look", "offer_look", pack.OnLookClick, ButtonColor.Teal, 160, 58).At(130, 2),
                Kit.Picture("owned", "ui/tick", 52).At(304, 3)));
            var unlock = Kit.Button("unlock", "offer_unlock", pack.BuyGoods1, ButtonColor.Orange, 170, 58);
            // Added after the tick at almost the same spot, so the button covers the tick for as
            // long as it is active.
            pack.btn_payroom = room.Add(unlock.At(304, 2)).Get<Button>();
            pack.btn_payroom.Node.Active = !Saved.Wallet.ghostRoom2021;
            Kit.CloseButton(bg, pack.OnCloseClick);
            pack.AddPreview(Festival.Halloween);
        }, Footer);

    /// <summary>Takes the room's set. The popup stays open for the bundle.</summary>
    public void BuyGoods1()
    {
        Sound.Play("ui_purchase");
        Saved.Wallet.ghostRoom2021 = true;
        FinishUnlocking();
    }

    public void BuyGoods2() => Grant(Offer);
}
