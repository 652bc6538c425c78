/*
 * Builds the node tree of the revive dialog and wires its buttons to the class's click handlers.
 * Build also sets Image_Icon, Btn_Play, Btn_Free and warning, which the rest of the class uses
 * without a null check. The names tips, goldpass and DiamondBar are looked up at run time, so
 * renaming one here breaks its lookup.
 */
namespace Larkspur.Game;

public sealed partial class FuhuoLayer
{
    [Template(Template)]
    public static Node Build() => Kit.Popup<FuhuoLayer>("revive_title", 640, 460, (popup, bg) =>
    {
        var offer = Kit.Picture("icon", "level/revive_0").At(0, 12).Holding(Kit.Number("Text", "+5", 62, 0, Palette.Teal).At(-2, 3));
        popup.Image_Icon = offer.Get<Image>();
        bg.Add(DialogParts.Showcase("offer", 520, 210, offer).At(0, 50));
        var tips = bg.Add(Kit.Label("tips", "", 26, 520, 70).At(0, -98));
        tips.SetText(LanguageMgr.Text("revive_text"));
        // The first price is only a starting value; SetFuhuoNum writes the one that applies.
        popup.Btn_Play = bg.Add(Kit.PriceButton("play", prices[0], popup.OnPlayOnClick, width: 230).At(-136, -185).Breathing());
        popup.Btn_Free = bg.Add(Kit.VideoButton("video", "revive_video", popup.OnFreeClick, 270).At(124, -185));
        bg.Add(Kit.Card("goldpass", 220, 340, "ui/card_gold").At(440, 0).Hidden().Holding(
            Kit.Title("title", "revive_pass_title", 30, 176, 0, Palette.Orange).At(0, 132),
            Kit.Rays("rays", 200).At(0, 54),
            Kit.Picture("icon", "home/icons/pass", 110).At(0, 54),
            Kit.Label("Text", "revive_pass_text", 21, 190, 76).At(0, -42),
            Kit.Button("learn", "learn_more", popup.OnLearnMoreClick, ButtonColor.Orange, 186, 64).At(0, -118)));
        bg.Add(Kit.CloseButton(popup.OnCloseClick));
        popup.warning = ForfeitWarning.AddTo(popup.Node, tips);
        popup.Node.Add(Kit.Counter("DiamondBar", Icons.Diamond).Anchored(Anchor.TopRight).At(-130, 50));
    });
}
