/*
 * Builds the wheel popup and fills the node fields that the spinning code animates. The wheel
 * stands on the left, the coin board and buttons on the right.
 */
namespace Larkspur.Game;

public sealed partial class SummerTime
{
    public const string CoinIcon = "home/icons/coin_summer";

    private const string Beach = "liveops/summer/wheel_beach";

    [Template(Template)]
    public static Node Build() => OfferKit.ScenePopup<SummerTime>("summer_wheel", Beach, RibbonColor.Orange, (wheel, bg) =>
    {
        const float x = 268;
        var stand = bg.Add(Kit.Group("stand").At(-200, -2).Scaled(0.94f));
        // The prizes are children of the wheel, so they turn with panObj, while the rim, lights
        // and pointer are its siblings and stay put.
        wheel.panObj = stand.Add(Kit.Picture("wheel", "liveops/summer/wheel").Holding(PrizeWheel.Slots.Select((_, i) => Slot(i))));
        stand.Add(Kit.Picture("rim", "liveops/summer/rim"));
        // Starts hidden; SetSpinning shows it for the length of a spin.
        wheel.shanyishan = stand.Add(Kit.Picture("lights", "liveops/summer/lights").Hidden())
            .AddComponent(new Animator(new Clip("chase", 0.24f, loops: true).Rotate("", (0, 0), (0.12f, 15, Ease.Hold), (0.24f, 15))));
        wheel.jiantouObj = stand.Add(Kit.Picture("pointer", "liveops/summer/pointer").Pivoted(new Vector2(0.5f, 0.67f)).At(0, 228));

        bg.Add(Kit.Panel("board", 350, 300).At(x, -10));
        wheel.summerNumText = bg.Add(Kit.Counter("coins", CoinIcon, 200).At(x + 10, 82)).TextOf();
        bg.Add(Kit.Label("blurb", "summer_wheel_text", 24, 290, 80).At(x, 6));
        wheel.spinBtn = bg.Add(Kit.PriceButton("spin", PrizeWheel.SpinPrice, wheel.OnSpinEvent, CoinIcon, 250).At(x, -86)).Get<Button>();
        // SetSpinning finds this button by the name "info" to fade it, so the two must change
        // together.
        bg.Add(Kit.Button("info", "pass_howto", wheel.OnInfoEvent, ButtonColor.Teal, 220, 58).At(x, -200));
        Kit.CloseButton(bg, wheel.OnCloseEvent);
    });

    private static Node Slot(int slot)
    {
        var (_, kind, amount) = PrizeWheel.Slots[slot];
        var angle = PrizeWheel.AngleOf(slot);
        // Angles run anticlockwise from the top, hence the negated sine. Slot 0 at 22.5 degrees
        // lands near (-54, 131), and its tile is turned by the same angle so that it stands
        // upright when the wheel brings it to the top.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return Kit.RewardTile($"slot{slot}", kind, amount, 84).At(-sin * 142, cos * 142).Rotated(angle);
    }
}
