/*
 * Builds the node tree of the gift box popup and the two clips that move it. Build hangs the box
 * in a giftBox group whose Animator holds both clips, and Init in the other half of the class
 * starts boxJump_3 by name for types other than RoomHalfDone. The clips address their targets by
 * path, and FitToScreen asks for title and giftBox, so those names must change together.
 */
namespace Larkspur.Game;

public sealed partial class GiftReward
{
    [Template(Template)]
    public static Node Build() => Kit.Screen<GiftReward>((_, root) =>
    {
        root.Tinted(Palette.DeepVeil).Add(Kit.Rays("rays", 640).Faded(0.7f));
        root.Add(Kit.Twinkles("twinkles", 520, 380));
        root.Add(Kit.Group("title", Kit.Heading("heading", "gift_title", 500).At(0, 252)));

        // The box's origin is its foot, so that it squashes against the ground.
        var box = Kit.Group("box", Kit.Picture("body", "reward/gift_body").At(0, 66), Kit.Picture("lid", "reward/gift_lid").At(0, 186));
        root.Add(Kit.Group("giftBox", box.At(0, -160)).With(new Animator(Shiver(), Jump())));
    });

    private static Clip Shiver() => new Clip("boxShiver", 2)
        .Scale("box", (0, 0), (0.35f, 1, Ease.OutBack), (1.6f, 1), (2, 1.18f))
        .Rotate("box", (0.5f, 0), (0.6f, 5), (0.75f, -5), (0.9f, 0), (1.2f, 0), (1.3f, 7), (1.42f, -7), (1.54f, 7), (1.66f, 0))
        .MoveY("box/lid", (1.7f, 0), (2, 50, Ease.InQuad));

    /// <summary>
    /// Both clips last two seconds, the same delay after which Init invokes OnReward, so a changed
    /// length needs the same change there. ScaleX and ScaleY pull in opposite directions to fake
    /// squash and stretch: at 0.43 the box is 0.86 high and 1.1 wide.
    /// </summary>
    private static Clip Jump() => new Clip("boxJump_3", 2)
        .Scale("box", (0, 0), (0.3f, 1, Ease.OutBack))
        .MoveY("box", (0.45f, 0), (0.65f, 50, Ease.OutQuad), (0.85f, 0, Ease.InQuad))
        .MoveY("box", (1, 0), (1.25f, 70, Ease.OutQuad), (1.5f, 0, Ease.InQuad))
        .ScaleY("box", (0.3f, 1), (0.43f, 0.86f), (0.6f, 1.08f), (0.92f, 0.84f), (1.15f, 1.12f), (1.7f, 0.76f), (2, 1.2f))
        .ScaleX("box", (0.3f, 1), (0.43f, 1.1f), (0.6f, 0.95f), (0.92f, 1.12f), (1.15f, 0.92f), (1.7f, 1.18f), (2, 1))
        .MoveY("box/lid", (1.1f, 0), (1.4f, 20), (1.55f, 0), (1.8f, 0), (2, 80, Ease.InQuad))
        .Rotate("box/lid", (1.8f, 0), (2, -14));
}
