/*
 * Builds the side bar's nodes and hands them to the fields of LeftBar. The buttons go into a
 * single-column scroll list in the order they are added, while the two hint arrows stay outside it
 * so that they don't scroll along. Entry gives the pack and event buttons their common shape.
 */
namespace Larkspur.Game;

public sealed partial class LeftBar
{
    private const float HintRoom = 22;

    public static Node Build()
    {
        var root = new Node("leftBar").Anchored(Anchor.Left).Pivoted(Anchor.Left).At(0, 14).Sized(Width, 475);
        var bar = root.AddComponent<LeftBar>();
        // SetScroll later gets the HitArea of this node and switches it, so the node must have
        // one.
        bar.left_scroll = root.Add(ScrollView.Create("scroll", vertical: true).Stretched(0, HintRoom).TakingHits()).Get<ScrollView>();
        bar.Img_tips =
        [
            root.Add(Kit.Picture("hintUp", "ui/arrow_up", 26).Anchored(Anchor.Top).At(0, -10).Bobbing(3).Hidden()),
            root.Add(Kit.Picture("hintDown", "ui/arrow_down", 26).Anchored(Anchor.Bottom).At(0, 10).Bobbing(-3).Hidden()),
        ];

        var list = bar.left_scroll.Content.With(new LayoutGroup { Columns = 1, Spacing = new Vector2(8), Padding = new Insets(0, 6) });
        // The timer is made before its node, because the click handler and With both need it. Its
        // label exists only once the entry is built, so timeTxt is set last.
        bar.packBtn = new PackTimer();
        bar.packBtn.timeTxt = list.Add(Entry("pack", "liveops/icons/pack", bar.packBtn.OnClick).With(bar.packBtn)).TextOf();
        bar.streakBtn = list.Add(StreakTimer.Build()).Get<StreakTimer>();
        // Hangs on the streak button, so it is hidden along with it. ShowStreakTip pops it when
        // the tip has gone.
        bar.startWazi = bar.streakBtn.Node.Add(LianShengWazi.Build().Sized(40, 40).At(36, 32));

        // Event buttons start hidden, so SetScroll leaves them out of its count until an Init step
        // turns them on.
        Button EventButton(string name, string icon, Action onClick) =>
            list.Add(Entry(name, "liveops/icons/" + icon, onClick).Hidden()).Get<Button>();
        bar.momoBtn = EventButton("wheel", "wheel", bar.OnMomoClickEvent);
        bar.babyBtn = EventButton("summer", "summer", bar.OnBabyClickEvent);
        bar.miniBtn = EventButton("garden", "garden", bar.OnMiniClickEvent);
        bar.ghostBtn = EventButton("halloween", "halloween", bar.OnGolstClickEvent);
        bar.ghostSmallBtn = EventButton("treats", "treats", bar.OnGolstSamllClickEvent);
        bar.thanksBtn = EventButton("thanksgiving", "thanksgiving", bar.OnThanksClickEvent);
        bar.christmasBtn = EventButton("christmas", "christmas", bar.OnChristmasClickEvent);
        bar.christmasRoomBtn = EventButton("christmasRoom", "christmas_room", bar.OnChristmasRoomClickEvent);
        return root;
    }

    /// <summary>A button of the bar: a picture on a plate, over a tag with the child "Text".</summary>
    public static Node Entry(string name, string picture, Action onClick, string key = "") => Kit.Group(
        name,
        Kit.Picture("plate", "liveops/icons/plate").At(0, 8),
        Kit.Picture("icon", picture, 84).At(0, 14),
        Kit.Sliced("tag", "ui/pill_dark", 98, 30, new Insets(22, 0)).At(0, -38),
        Kit.Title("Text", key, 19, 84).At(0, -37)).Sized(104, 114).Clickable(onClick);
}
