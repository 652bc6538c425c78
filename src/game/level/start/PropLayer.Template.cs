/*
 * Lays out the shop popup for one booster or tool: two price cards, a diamond bar and a hanging
 * sign that offers a video. The click handlers are those in the other half of PropLayer, whose
 * ShowOffer later finds the title, detail, icons and prices by node name. Renaming a node here
 * therefore means changing its path there.
 */
namespace Larkspur.Game;

public sealed partial class PropLayer
{
    [Template(Template)]
    public static Node Build() => Kit.Popup<PropLayer>("", 680, 550, (popup, bg) =>
    {
        bg.Add(Kit.Label("detail", "", 26, 540, 66).At(0, 166));
        // The glow stays outside "icons" because ShowOffer puts the sold item's picture on each
        // child of that group.
        bg.Add(Kit.Card("one", 262, 326).At(-140, -46).Holding(
            Kit.Picture("glow", "ui/glow", 250).At(0, 56),
            Kit.Group("icons", Kit.Picture("icon", Icons.Coin, 140).At(0, 58)),
            Kit.Number("count", "x1", 40).At(72, -14),
            Kit.PriceButton("buy1", 0, popup.OnBuyOneClick, width: 214).At(0, -100)));
        bg.Add(Kit.Card("three", 262, 326, "ui/card_gold").At(140, -46).Holding(
            Kit.Rays("rays", 300).At(0, 56),
            Kit.Group(
                "icons",
                Kit.Picture("left", Icons.Coin, 100).At(-58, 76).Rotated(16),
                Kit.Picture("right", Icons.Coin, 100).At(58, 76).Rotated(-16),
                Kit.Picture("middle", Icons.Coin, 126).At(0, 42)),
            Kit.Number("count", "x3", 40).At(78, -14),
            Kit.Picture("off", "ui/burst", 88).At(118, 140).Rotated(-12).Holding(Kit.Number("Text", "", 24, 62, Palette.Red).At(0, 2)),
            Kit.PriceButton("buy3", 0, popup.OnBuyThreeClick, width: 214).At(0, -100)));
        bg.Add(Kit.CloseButton(popup.OnCloseClick));

        // Start and VideoSuccess use this label and the free button, so both are kept in fields
        // here.
        popup.text_Diamond = popup.Node.Add(DialogParts.DiamondBar()).Child("Text");
        popup.btn_free = Kit.VideoButton("video", "free", popup.OnVideoClick, 176, 70).At(0, -76);
        var sign = DialogParts.Sign("sign", 220, 270).At(0, -310)
            .Holding(Kit.RewardTile("reward", RewardKind.Diamonds, VideoDiamonds, 128).At(0, 42), popup.btn_free);
        // The first and last angles are both -1.2, so the loop repeats without a jump.
        var swing = new Clip("rope2", 3.6f, loops: true).Rotate("", (0, -1.2f), (1.8f, 1.2f), (3.6f, -1.2f));
        popup.Node.Add(Kit.Group("ad100", sign).Anchored(Anchor.TopRight).At(-146, 0).With(new Animator(swing)));
    });
}
