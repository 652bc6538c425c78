/*
 * Builds five pack popups from one class. A pack id is at once the index into Templates, Looks and
 * the offer table, so all three must keep the same order. Each builder stores its id in packIndex,
 * and BuyGoods reads it back to grant the matching offer.
 */
namespace Larkspur.Game;

/// <summary>One of the five timed packs.</summary>
public sealed class PackLayer : OfferPopup
{
    public const string Table = "PackSell/PackConfig";

    /// <summary>The templates by pack id.</summary>
    public static readonly IReadOnlyList<string> Templates =
        ["PackSell/EpicPack", "PackSell/LuckyPack", "PackSell/LuxuryPack", "PackSell/WarmPack", "PackSell/RemoveADs"];

    private static readonly IReadOnlyList<(string Name, RibbonColor Color)> Looks =
    [
        ("epic", RibbonColor.Violet), ("lucky", RibbonColor.Green), ("luxury", RibbonColor.Rose),
        ("warm", RibbonColor.Orange), ("quiet", RibbonColor.Teal),
    ];

    public int packIndex;

    protected override bool MayBeQueued => true;

    public static Offer OfferOf(int packId) =>
        Offer.FromTable(Table, packId, removesAds: packId is not (PackTimer.LUCKY_PACK or PackTimer.WARM_PACK));

    [TemplateSet]
    public static IEnumerable<(string Path, Func<Node> Build)> BuildAll() =>
        Templates.Select((path, id) => (path, new Func<Node>(() => Build(id))));

    public void BuyGoods()
    {
        var sideBar = MainPanel.mainPanel?.leftBar;
        // The flag keeps LeftBar.ShowPack from starting this pack again, and a length of 0 makes
        // PackTimer's next tick find no seconds left and end the offer. Both are set before Grant,
        // so its save covers them.
        if (packIndex == PackTimer.WARM_PACK)
        {
            Saved.Wallet.isWarmPack = true;
            sideBar?.packBtn.SetCountTime(0);
        }
        Grant(OfferOf(packIndex));
        sideBar?.SetScroll();
    }

    private static Node Build(int id) =>
        OfferKit.SidePopup<PackLayer>($"pack_{Looks[id].Name}", $"liveops/packs/{Looks[id].Name}", Looks[id].Color, (pack, bg) =>
        {
            pack.packIndex = id;
            OfferKit.AddOffer(bg, OfferOf(id), pack.BuyGoods);
            Kit.CloseButton(bg, pack.OnCloseClick);
        });
}
