/*
 * Builds the goal banner in the state from which ShowAndHide animates it: strip and host parked
 * off the left side, goal boxes at scale zero.
 */
namespace Larkspur.Game;

public sealed partial class TargetLayer
{
    [Template("Prefabs/TargetLayer")]
    public static Node Build()
    {
        var root = Image.Solid("root", Color.Hex(0x141138, 0.5f)).TakingHits()
            .Playing(new Clip("dim", 0.25f).Alpha("", (0, 0), (0.25f, 1)));
        var banner = root.AddComponent<TargetLayer>();
        banner.bg = root.Add(Image.Create("bg", "m3game/hud/banner").At(-StripParkedX, -90).Holding(
            Kit.Label("title", "hud_collect_goals", 40, 640).At(150, 56)));

        // The boxes hang from the root and not from the strip, whose vertical squeeze in
        // ShowAndHide would otherwise distort them.
        Node[] boxes = [root.Add(GoalBox("target1", 50)), root.Add(GoalBox("target2", 250))];
        banner.targetBoxs = [.. boxes.Select(box => box.Get<Image>())];
        banner.targetText = [.. boxes.Select(box => box.Child("Text").Get<Text>())];

        // The order matters: Start takes index 1 while the ghost event is active and 2 for
        // Christmas.
        banner.sp_girl = Resources.Sprites("cast/ilvie_point", "cast/ilvie_halloween", "cast/ilvie_christmas");
        // With the pivot at the bottom, the host stays on the screen's lower edge when ShowAndHide
        // scales her.
        var host = Image.Create("girl", banner.sp_girl[0]).Anchored(Anchor.BottomLeft).Pivoted(Anchor.Bottom).At(HostParkedX, 0);
        banner.img_girl = root.Add(host).Get<Image>();
        return root;
    }

    private static Node GoalBox(string name, float x) => Fx.Picture(GameControl.GoalPicture(PieceColor.First), 108, name)
        .At(x, -127).Scaled(0)
        .Holding(Kit.Number("Text", "", 48, 110).At(56, -28));
}
