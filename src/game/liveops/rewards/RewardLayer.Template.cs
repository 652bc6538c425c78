/*
 * Builds the reward popup's nodes and hands three of them to the fields that SetReward and OnClick
 * work with. The hidden rewardItem is the pattern copied for each reward, and its icon child is
 * looked up by name.
 */
namespace Larkspur.Game;

public sealed partial class RewardLayer
{
    [Template(Template)]
    public static Node Build() => Kit.Screen<RewardLayer>((popup, root) =>
    {
        root.Tinted(Palette.DeepVeil).Add(Kit.Rays("rays", 640).Faded(0.55f));
        root.Add(Kit.Twinkles("twinkles", 900, 420));
        root.Add(Kit.Group("title", Kit.Heading("heading", "reward_title", 500).At(0, 252)));
        popup.obj_reward = root.Add(Kit.Group("GameObject"));
        popup.rewardItem = root.Add(Kit.Group(
            "rewardItem",
            Kit.Picture("glow", "ui/glow", 250).At(0, 10).Breathing(1.15f),
            Kit.Picture("icon", Icons.Coin).At(0, 14).Bobbing(),
            Kit.Number("Text", "", 40, 180).At(0, -70)).Hidden());
        popup.obj_Tap = root.Add(Kit.TapHint("tap", "tap_to_collect").Hidden()).Get<Graphic>();
    });
}
