/*
 * Builds the node tree of a house ad, while the other half of the class runs its clock. Build
 * picks an advert by number, lays out the stall, the texts and the timer, and hands the card the
 * references that Start and Tick write to. BuildStall makes the animated picture inside the frame.
 */
namespace Larkspur.Services;

public sealed partial class AdCard
{
    /// <summary>The neighbours who advertise, in turn: who, the key of their texts, their ribbon and what they show.</summary>
    private static readonly IReadOnlyList<(string Host, string Key, RibbonColor Ribbon, string[] Wares)> Adverts =
    [
        ("cast/orvik_happy", "ad_garden", RibbonColor.Green, ["m3game/box/box5", "m3game/box/box3", "m3game/box/box6"]),
        ("cast/minsa_happy", "ad_bakery", RibbonColor.Rose, ["m3game/box/box1", "m3game/target/14", "ui/icons/milk"]),
        ("cast/karvin_happy", "ad_antiques", RibbonColor.Violet, ["ui/icons/clock", "m3game/target/22", "ui/icons/gift_teal"]),
    ];

    [Template("ads/video", 0, true)]
    [Template("ads/interstitial", 1, false)]
    internal static Node Build(int number, bool rewarded) => Kit.Screen<AdCard>((card, root) =>
    {
        // The remainder takes the adverts in turn for a growing number: with three of them, 4 % 3
        // = 1 gives the bakery.
        var (host, key, ribbon, wares) = Adverts[number % Adverts.Count];
        card.rewarded = rewarded;
        var bg = root.Add(Kit.Frame("bg", 940, 560).Scaled(ScreenFit.Factor).At(0, -10));
        bg.Add(BuildStall(host, wares).At(0, 22));
        bg.Add(Kit.Heading("title", key + "_title", 540, ribbon).Anchored(Anchor.Top).At(0, -20));
        bg.Add(Kit.Bubble("slogan", 440, 140).At(170, 112)).Add(Kit.Label("Text", key, 28, 384, 96).At(0, 3));
        bg.Child("slogan/tail").Active = false;

        // Start empties this bar and writes the countdown below, so both fields must be set while
        // the card is built.
        card.timeLeft = bg.Add(Kit.Bar("time", 300, 34).At(176, -202)).Child("fill").Get<Image>();
        card.timeLeft.FillAmount = 1;
        card.countdown = bg.Add(Kit.Picture("clock", "ui/round_teal", 62).At(374, -202)).Add(Kit.Number("Text", "", 32).At(0, 3)).TextOf();
        bg.Add(Kit.Label("note", rewarded ? "ad_reward_note" : "ad_break_note", 24, 410).Aligned(Anchor.Left).At(-204, -200));
        Kit.CloseButton(bg, card.Close);
    });

    private static Node BuildStall(string host, string[] wares)
    {
        var stall = new Node("stall") { ClipsChildren = true }.Sized(840, 380);
        stall.Add(Kit.Picture("street", "ads/market"));
        stall.Add(Kit.Picture("host", host, 390).At(-240, -16).Bobbing(4));
        stall.Add(Kit.Picture("counter", "ads/counter").Anchored(Anchor.Bottom).Pivoted(Anchor.Bottom));
        for (var i = 0; i < wares.Length; i++)
        {
            // Each ware starts its hop 0.3 s after the one before. The third (i = 2) leaves at 0.7
            // s, peaks at 0.9 and lands at 1.15, within the 1.5 s loop; a fifth would land at
            // 1.75, too late.
            var hop = new Clip("hop", 1.5f, loops: true).MoveY("", (0, 0), (0.1f + i * 0.3f, 0), (0.3f + i * 0.3f, 26), (0.55f + i * 0.3f, 0));
            stall.Add(Kit.Picture("ware", wares[i], 112).At(35 + i * 135, -84).With(new Animator(hop)));
        }
        return stall.Holding(Kit.Picture("border", "ads/border"));
    }
}
