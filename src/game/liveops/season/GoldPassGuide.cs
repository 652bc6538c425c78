/*
 * Builds two pages that close on a tap and share this class: a guide with five strips, and a
 * confirmation that BuyGoldPass opens after a purchase. The isguide flag tells them apart.
 * BuildActive clears it while building, and Start reads it to decide whether there are strips to
 * bring in.
 */
namespace Larkspur.Game;

/// <summary>A page about the gold pass that a tap closes: what it would bring, or that it has just been taken.</summary>
public sealed class GoldPassGuide : CoveringPopup, IClickHandler
{
    public const string Template = "Season/guide";
    public const string ActiveTemplate = "Season/ActiveGoldPass";

    /// <summary>
    /// Must equal the length of the list in Build, which is the ticket, the three entries of
    /// BuyGoldPass.Perks and the clock. Start looks up tiao1 to tiao5 by this count, so a new perk
    /// changes it too.
    /// </summary>
    private const int StripCount = 5;

    /// <summary>Whether the page is the guide, whose five strips come in one by one.</summary>
    public bool isguide = true;

    [Template(Template)]
    public static Node Build() => OfferKit.TapPage<GoldPassGuide>((_, root, bg) =>
    {
        (string Icon, string Key)[] strips =
            [(SeasonLayer.TicketIcon, "pass_guide_tickets"), .. BuyGoldPass.Perks, (Icons.Clock, "pass_guide_season")];
        bg.Add(Kit.Picture("picture", "liveops/season/lodge").At(-340, -14));
        bg.Add(Kit.Heading("title", "pass_gold", 480, RibbonColor.Orange).At(0, 272));
        foreach (var (i, strip) in strips.Index())
        {
            // The first and last strips get the plain card and the perks between them the gold
            // one. Strips are 88 high and 88 apart, so they touch, running from y 162 down to
            // -190.
            bg.Add(Kit.Card($"tiao{i + 1}", 660, 88, i is 0 or StripCount - 1 ? "ui/card" : "ui/card_gold").At(210, 162 - i * 88).Holding(
                Kit.Picture("icon", strip.Icon, 66).At(-278, 3),
                Kit.Label("Text", strip.Key, 24, 540, 64).Aligned(Anchor.Left).At(40, 3)));
        }
        root.Add(Kit.TapHint("Text_tap"));
    });

    [Template(ActiveTemplate)]
    public static Node BuildActive() => OfferKit.TapPage<GoldPassGuide>((page, root, bg) =>
    {
        // Without this, Start would look for strips that this page doesn't have.
        page.isguide = false;
        bg.Holding(
            Kit.Rays("rays", 640).At(0, 70),
            Kit.Picture("ticket", "liveops/season/ticket", 380).At(0, 70).Bobbing(),
            Kit.Twinkles("twinkles", 620, 320).At(0, 70),
            Kit.Heading("title", "pass_active", 600, RibbonColor.Orange).At(0, 262));
        foreach (var (i, perk) in BuyGoldPass.Perks.Index())
        {
            // Subtracting 1 centres exactly three cards, at x -384, 0 and 384.
            bg.Add(Kit.Card($"perk{i + 1}", 370, 112, "ui/card_gold").At((i - 1) * 384, -172).Holding(
                Kit.Picture("icon", perk.Icon, 74).At(-132, 3),
                Kit.Label("Text", perk.Key, 22, 254, 84).At(42, 3)));
        }
        root.Add(Kit.TapHint("Text_tap"));
    });

    public void OnClick(Pointer pointer) => OnClose();

    protected override void Start()
    {
        PopIn();
        if (!isguide)
            return;
        // The last strip starts at 0.2 + 0.15 * 4 = 0.8 seconds, so the hint at 1.2 follows them
        // all. A tap is not held back until then.
        Utils.popScale(Node.Child("Text_tap"), 1.2f, ScreenFit.Factor);
        for (var i = 0; i < StripCount; i++)
            Utils.popScale(Bg.Child($"tiao{i + 1}"), 0.2f + 0.15f * i);
    }
}
