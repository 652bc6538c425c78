/*
 * Lays out the daily reward popup: a progress bar with gift boxes, a grid of day cards, and the
 * claim and video buttons. Build takes the number of boxes and cards from BoxClaims and Days, and
 * stores the nodes in fields by the same index. The claimed veil, the rays behind the cards and
 * the close button start hidden.
 */
namespace Larkspur.Game;

public sealed partial class DailyLayer
{
    private const float BarWidth = 660;
    private const int DaysInRow = 4;

    /// <summary>
    /// Indexed by box, so BoxClaims may not have more entries than this. An opened picture must
    /// exist under the same path with "_open" added.
    /// </summary>
    private static readonly string[] BoxPictures = ["ui/icons/gift_green", "ui/icons/gift_teal", "ui/icons/gift_violet", "ui/icons/gift"];

    [Template(Template)]
    public static Node Build() => Kit.Popup<DailyLayer>("daily_title", 860, 620, (popup, bg) =>
    {
        var bar = bg.Add(Kit.Bar("bar", BarWidth, fillPath: "ui/bar_fill_green").At(-10, 180));
        popup.loadBar = bar.Child("fill").Get<Image>();
        popup.img_lihes = [.. BoxClaims.Select((claims, box) => bar.Add(BuildBox(box, claims)).Get<Image>())];
        popup.liheOpenSps = [.. BoxPictures.Select(path => Resources.Sprite(path + "_open"))];
        popup.dayItems = [.. Days.Select((_, index) => bg.Add(BuildDay(index)))];
        // A single veil the size of a day card, added after the cards so that it lies over them.
        popup.obj_hui = bg.Add(Kit.Group(
            "claimed",
            Kit.Card("veil", 176, 170, "ui/card_green").Faded(0.55f),
            Kit.Picture("tick", "reward/claimed").At(48, -38)).Hidden());
        popup.btn_Claim = bg.Add(Kit.Button("claim", "claim", popup.OnClaimClick).AtFoot(-140).Breathing());
        popup.btn_Double = bg.Add(Kit.VideoButton("double", "daily_double", popup.OnVideoClick, 260).AtFoot(140));
        bg.Add(Kit.CloseButton(popup.OnCloseClick).Hidden());
    });

    /// <summary>
    /// Places a box along the bar by its share of BarLength: no claims would be -330, half 0 and
    /// the full length 330. The cast to float keeps the division from rounding down to 0.
    /// </summary>
    private static Node BuildBox(int box, int claims) => Kit.Picture($"box{box}", BoxPictures[box], 70)
        .At(BarWidth * ((float)claims / BarLength - 0.5f), 14)
        .Holding(Kit.Number("Text", claims.ToString(), 24).At(0, -40));

    private static Node BuildDay(int index)
    {
        var label = Kit.Label("day", "", 24, 150).At(0, 60);
        label.SetText(LanguageMgr.Text("daily_day", index + 1));
        // Begins and ends at full alpha, so the loop repeats without a jump.
        var pulse = new Clip("pulse", 1.4f, loops: true).Alpha("", (0, 1), (0.5f, 0.2f), (1, 1));
        // Columns stand at -279, -93, 93 and 279. Index 5, the sixth day, has remainder 1 and so
        // goes to -93 in the lower row. The last day gets its own card colour.
        return Kit.Card($"day{index + 1}", 176, 170, index == Days.Length - 1 ? "ui/card_teal" : "ui/card")
            .At((index % DaysInRow - 1.5f) * 186, index < DaysInRow ? 48 : -130)
            .Holding(
                Kit.Group("guang", Kit.Rays("rays", 230)).With(new Animator(pulse)).Hidden(),
                label,
                Kit.RewardTile("reward", Days[index].Kind, Days[index].Amount, 106).At(0, -12));
    }
}
