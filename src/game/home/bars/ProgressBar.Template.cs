/*
 * Builds the progress bar in its three styles, with gift boxes placed along the track at the
 * counts that earn them. The standing bar and the fresh one that runs after a purchase share
 * Build; the fresh one adds a blocker against taps. The controlling half finds styles by index and
 * festival boxes by node name, so order and names here are part of its logic.
 */
namespace Larkspur.Game;

public sealed partial class ProgressBar
{
    private const float TrackWidth = 492;

    /// <summary>The three styles, of which <see cref="Init"/> shows one.</summary>
    public static Node Build()
    {
        var root = new Node("progressBar").Anchored(Anchor.Top);
        var bar = root.AddComponent<ProgressBar>();
        // pro_type and the festival room numbers index this order. StylePanel takes the parent of
        // "fill" as the style, so "fill" must stay its direct child.
        Node[] styles = [Style("mainProgress", "main"), Style("GhostProgress", "halloween"), Style("ChristmasProgress", "christmas")];
        bar.slider = Array.ConvertAll(styles, style => style.Child("fill").Get<Image>());
        bar.text_Progress = Array.ConvertAll(styles, style => style.Child("count").TextOf());

        var normal = styles[NormalStyle];
        // The middle is provisional: ShowBoxes moves box and preview to the rounded-down half, for
        // 7 steps to 3/7, or x of about -35.
        bar.img_reward1 = normal.Add(Preview("reward1", GiftReward.RoomHalfDone).At(BoxSpot(1, 2)));
        bar.img_reward2 = normal.Add(Preview("reward2", GiftReward.RoomFinished).At(BoxSpot(1, 1)));
        bar.btn_box1 = normal.Add(Box("box1", "gift_teal", bar.OnBox1Click).At(BoxSpot(1, 2)));
        bar.btn_box2 = normal.Add(Box("box2", "gift", bar.OnBox2Click).At(BoxSpot(1, 1)));
        bar.AddFestivalBoxes(styles[FestivalRoom.Halloween], "gift_green", "gift_teal", "gift_violet");
        bar.AddFestivalBoxes(styles[FestivalRoom.Christmas], "gift_blue", "gift_green", "gift");
        return root.Holding(styles);
    }

    /// <summary>While it runs it takes every tap: leaving the screen now would lose the gift, and the end of the room.</summary>
    [Template(TemplatePath)]
    private static Node BuildFresh() => Build().At(0, -140).Holding(new Node("blocker").Sized(4000, 4000).TakingHits());

    /// <summary>
    /// Measured from the middle of the track, so the ends are -246 and 246. The Max keeps a room
    /// without steps from dividing by zero.
    /// </summary>
    private static Vector2 BoxSpot(int count, int all) => new(TrackWidth * ((float)count / Math.Max(1, all) - 0.5f), 6);

    private static Node Style(string name, string look)
    {
        var fill = Kit.Picture("fill", $"home/progress_{look}_fill").At(0, 2);
        fill.Get<Image>().Fill = Fill.FromLeft;
        var count = Kit.Sliced("count", "ui/pill_dark", 112, 48, new Insets(22, 0)).Holding(Kit.Number("Text", "", 28, 92).At(0, 2));
        return Kit.Group(name, Kit.Picture("track", $"home/progress_{look}"), fill, count.At(-304, 2)).Scaled(ScreenFit.Factor).Hidden();
    }

    private static Node Box(string name, string picture, Action onClick) => Kit.Picture(name, $"ui/icons/{picture}", 72).Clickable(onClick);

    private static Node Preview(string name, int gift)
    {
        var tiles = GiftReward.Contents(gift).Select(reward => Kit.RewardTile($"{reward.Key}", reward.Key, reward.Value, 76)).ToList();
        // Each tile takes 76 plus a gap of 16, so two tiles give a width of 220. The tiles are
        // siblings of the bubble, so its vertical flip leaves them upright.
        var bubble = Kit.Bubble("bubble", tiles.Count * 92 + 36, 124).Scaled(1, -1).At(0, -114);
        return Kit.Group(name, bubble, Kit.Group("tiles", tiles).With(LayoutGroup.Row(16)).At(0, -116)).Hidden();
    }

    private void AddFestivalBoxes(Node style, params string[] pictures)
    {
        foreach (var (index, mark) in FestivalMarks.Index())
        {
            // The last mark counts as the full track: 5, 13 and 19 land at about -117, 91 and 246.
            var spot = BoxSpot(mark, FestivalMarks[^1]);
            // OnActiveRewardClick looks up "abox1/reward" and so on; the gift number is worked out
            // as in GiftAt, so preview and gift agree.
            style.Add(Kit.Group($"abox{index + 1}", Preview("reward", GiftReward.FestivalSmall + index)).At(spot));
            style.Add(Box($"box{index + 1}", pictures[index], () => OnActiveRewardClick(index)).At(spot));
        }
    }
}
