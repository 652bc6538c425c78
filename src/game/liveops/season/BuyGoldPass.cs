/*
 * Builds two pages on one component: the offer, with a button that runs BuyGoods, and an explainer
 * whose button only closes it. BuyGoods records the pass, raises the life limit and saves before
 * it touches any popup, then announces the purchase and opens the active page of GoldPassGuide.
 */
namespace Larkspur.Game;

/// <summary>The gold pass offer. The page that explains the season uses it too, without the take button.</summary>
public sealed class BuyGoldPass : CoveringPopup
{
    public const string Template = "Season/BuyGoldPass";
    public const string HowToTemplate = "Season/howto";

    /// <summary>What the gold pass brings.</summary>
    public static readonly IReadOnlyList<(string Icon, string Key)> Perks =
        [("reward/lihe5", "pass_perk_rewards"), (Icons.Heart, "pass_perk_lives"), ("m3game/box/box_fly", "pass_perk_flyer")];

    [Template(Template)]
    public static Node Build() => OfferKit.SidePopup<BuyGoldPass>("pass_gold", "liveops/season/gold_pass", RibbonColor.Orange, (popup, bg) =>
    {
        var perks = bg.Add(Kit.Inset("perks", OfferKit.ColumnWidth, 246).At(OfferKit.ColumnX, 2));
        foreach (var (i, perk) in Perks.Index())
        {
            // Rows are 76 apart, so the three perks sit at 76, 0 and -76; a fourth would need a
            // taller inset.
            perks.Add(Kit.Picture($"icon{i + 1}", perk.Icon, 68).At(-134, 76 - i * 76));
            perks.Add(Kit.Label($"perk{i + 1}", perk.Key, 22, 260, 64).Aligned(Anchor.Left).At(42, 76 - i * 76));
        }
        bg.Add(OfferKit.TakeButton("take", popup.BuyGoods, 280, Kit.ButtonHeight).At(OfferKit.ColumnX, -176).Breathing(1.03f));
        Kit.CloseButton(bg, popup.OnClose);
    });

    [Template(HowToTemplate)]
    public static Node BuildHowTo() => OfferKit.Explainer<BuyGoldPass>(
        "pass_howto", "liveops/season/climb", RibbonColor.Teal,
        [(OfferKit.LevelIcon, "pass_step_win"), (SeasonLayer.TicketIcon, "pass_step_tickets"), ("reward/lihe3", "pass_step_claim")],
        (popup, bg) =>
        {
            bg.Add(Kit.Button("play", "offer_got_it", popup.OnClose).At(0, OfferKit.BannerButtonY));
            Kit.CloseButton(bg, popup.OnClose);
        });

    public void BuyGoods()
    {
        Saved.Single.buyGoldPass = true;
        // The assignment runs from right to left: the limit becomes GoldPassLives, and the same
        // value fills the player's lives up to it.
        Saved.Wallet.energy = LifeMgr.Max_Life = LifeMgr.GoldPassLives;
        Saved.Write();
        ShowOpener();
        Close();
        // Raised after the flag, the limit and the save are in place, so listeners already read
        // the new state.
        EventMgr.Instance.TriggerEvent(EventType.ON_BUY_GOLDPASS);

        Sound.Play("ui_purchase");
        // The burst hangs beside the host, or on the host itself if that has no parent, and not on
        // this popup, which is closing.
        AutoDestroy.Spawn(Celebration.GiftBurst, Host.Parent ?? Host, 2);
        OpenBeside(GoldPassGuide.ActiveTemplate);
    }
}
