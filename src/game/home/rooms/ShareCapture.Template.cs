/*
 * Builds the popup around the photograph, which LoadSprite puts into its picture.
 */
namespace Larkspur.Game;

public sealed partial class ShareCapture
{
    [Template(TemplatePath)]
    private static Node Build() => Kit.Popup<ShareCapture>("room_complete", 820, 590, (popup, bg) =>
    {
        var print = bg.Add(Kit.Card("print", 704, 372).At(0, 28).Rotated(1.2f));
        popup.image = print.Add(Kit.Picture("photo", "story/cottage").Sized(672, 336).At(0, 3)).Get<Image>();
        bg.Add(Kit.Twinkles("twinkles", 820, 440).At(0, 40));
        bg.Add(Kit.Button("share", "share", popup.OnGoClick, ButtonColor.Teal).At(-150, -204));
        bg.Add(Kit.Button("close", "continue", popup.OnCloseClick, width: 280).At(130, -204).Breathing());
        bg.Add(Celebration.ConfettiBurst("confetti", life: 1.8f).At(0, 200));

        // Added to the popup itself after the window, so it covers the buttons and takes their
        // taps until ShareCallback hides it. The spinner is its child and appears with it.
        popup.image_bg = popup.Node.Add(Image.Solid("busy", Palette.Veil).TakingHits().Hidden());
        popup.image_loding = popup.image_bg.Add(Kit.Picture("spinner", "loading/spinner"));
    });
}
