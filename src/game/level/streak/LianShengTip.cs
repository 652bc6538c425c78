/*
 * Shows the basket for the current streak and makes it hop once for each win, up to three. Build
 * prepares one clip per tier, and Start picks the clip and picture, or hides the node when there
 * is no streak. The component does not remove itself: GameTool.BringStreak destroys the one it
 * creates.
 */
namespace Larkspur.Game;

/// <summary>The streak's basket, shown for a moment at home and at the start of a level.</summary>
public sealed class LianShengTip : Component
{
    public const string Template = "Prefabs/LianshengTip";

    private Animator jiangliAni = null!;

    [Template(Template)]
    public static Node Build()
    {
        var tip = new LianShengTip
        {
            jiangliAni = new Animator([.. Enumerable.Range(1, WinStreak.TopTier).Select(Bounce)]) { PlaysWhenShown = false },
        };
        return Kit.Group(
            "tip",
            Fx.Shade(1100).At(0, 20),
            Kit.Rays("rays", 640).At(0, 50),
            Kit.Picture("basket", WinStreak.Basket(1), 330).At(0, 60),
            Kit.Twinkles("twinkles", 420, 320).At(0, 60),
            Kit.Ribbon("title", "streak_title", 520, RibbonColor.Violet).At(0, -140)).With(tip.jiangliAni).With(tip);
    }

    protected override void Start()
    {
        Utils.popScale(Node, 0, 0.8f);
        if (WinStreak.Tier == 0)
        {
            Node.Active = false;
            return;
        }

        Node.Child("basket").Get<Image>().Sprite = Resources.Sprite(WinStreak.Basket(WinStreak.Tier));
        // The name must match one from Bounce. For tier 2, the basket leaves the ground at 0.45
        // and 0.9 seconds, peaks 0.2 later and lands after 0.4, well within the 2-second clip.
        jiangliAni.Play($"animation{WinStreak.Tier}", loop: false);
    }

    /// <summary>One hop for each win.</summary>
    private static Clip Bounce(int tier) => new Clip($"animation{tier}", 2).MoveY(
        "basket",
        [.. Enumerable.Range(1, tier).SelectMany(hop => new Key[] { (hop * 0.45f, 0), (hop * 0.45f + 0.2f, 36), (hop * 0.45f + 0.4f, 0) })]);
}
